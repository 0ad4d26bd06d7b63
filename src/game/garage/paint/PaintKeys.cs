/*
 * Turns a paint into nine float settings per car and back, through one table that pairs each key
 * name with the value it holds. Save writes along the table; Load reads along it and rebuilds the
 * paint by position.
 */
namespace Korvell.Game.Garage;

/// <summary>Each car's paint in the settings store, as nine numbers.</summary>
public static class PaintKeys
{
    /// <summary>
    /// Load picks values by index, so a reordered row would land in the wrong field. The names form
    /// the stored keys, so a renamed one no longer finds its saved value.
    /// </summary>
    private static readonly (string Name, Func<NPCcar, float> Of)[] Numbers =
    [
        ("Main Color R ", paint => paint.mainColor.R),
        ("Main Color G ", paint => paint.mainColor.G),
        ("Main Color B ", paint => paint.mainColor.B),
        ("Reflection ", paint => paint.reflection),
        ("Spec Color R ", paint => paint.specularColor.R),
        ("Spec Color G ", paint => paint.specularColor.G),
        ("Spec Color B ", paint => paint.specularColor.B),
        ("Shininess ", paint => paint.shinness),
        ("Rim Power ", paint => paint.rimPower),
    ];

    /// <summary>The stored paint. What is missing is taken from the paint in which the car comes.</summary>
    public static NPCcar Load(int car)
    {
        // The fallback works number by number: car 1 comes in preset 20, so a missing "Reflection
        // 1" gives 0.45 even when its colours are stored.
        var starter = NPCcarData.StarterPaint(car);
        float[] stored = [.. Numbers.Select(number => KeyOf(number.Name, car).Or(number.Of(starter)))];
        return new NPCcar(
            mainColor: new(stored[0], stored[1], stored[2]),
            reflection: stored[3],
            specularColor: new(stored[4], stored[5], stored[6]),
            shinness: stored[7],
            rimPower: stored[8]);
    }

    public static void Save(int car, NPCcar paint)
    {
        foreach (var (name, of) in Numbers)
            KeyOf(name, car).Value = of(paint);
    }

    private static StoreKey<float> KeyOf(string name, int car) => StoreKey.Setting(name + car, 0f);
}
