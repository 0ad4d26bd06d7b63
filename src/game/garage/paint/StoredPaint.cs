using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>Each car's paint as the settings store keeps it.</summary>
public static class StoredPaint
{
    /// <summary>In the order of the <see cref="PaintKeys"/>' numbers.</summary>
    private static readonly Func<NPCcar, float>[] Numbers =
    [
        paint => paint.mainColor.R, paint => paint.mainColor.G, paint => paint.mainColor.B, paint => paint.reflection,
        paint => paint.specularColor.R, paint => paint.specularColor.G, paint => paint.specularColor.B,
        paint => paint.shinness, paint => paint.rimPower,
    ];

    /// <summary>The stored paint. What is missing is taken from the paint in which the car comes.</summary>
    public static NPCcar Load(int car)
    {
        var starter = NPCcarData.StarterPaint(car);
        float[] stored = [.. Numbers.Select((of, number) => PaintKeys.Number(car, number).Or(of(starter)))];
        return new NPCcar(
            mainColor: new(stored[0], stored[1], stored[2]),
            reflection: stored[3],
            specularColor: new(stored[4], stored[5], stored[6]),
            shinness: stored[7],
            rimPower: stored[8]);
    }

    public static void Save(int car, NPCcar paint)
    {
        foreach (var (number, of) in Numbers.Index())
            PaintKeys.Number(car, number).Value = of(paint);
    }
}
