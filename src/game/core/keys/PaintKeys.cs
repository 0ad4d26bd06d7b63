namespace Korvell.Game.Core;

/// <summary>Each car's paint, as nine numbers in the settings store.</summary>
public static class PaintKeys
{
    private static readonly string[] Names =
    [
        "Main Color R ", "Main Color G ", "Main Color B ", "Reflection ",
        "Spec Color R ", "Spec Color G ", "Spec Color B ", "Shininess ", "Rim Power ",
    ];

    public static int NumberCount => Names.Length;

    /// <param name="number">
    /// From 0: the main colour's red, green and blue, the reflection, the specular colour's red, green and blue, the
    /// shininess and the rim's power.
    /// </param>
    /// <remarks>Each is from 0 to 1; one stored outside that reads as missing.</remarks>
    public static StoreKey<float> Number(int car, int number) => StoreKey.Setting(Names[number] + car, 0f).Within(0, 1);
}
