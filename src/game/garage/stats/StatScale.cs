using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>
/// How a stat is drawn: the value that fills its bar, whether less is better, the format of its number,
/// what a mod's stat amounts to on a car without the mod, and whether it is a speed, shown in the player's units.
/// </summary>
public sealed record StatScale(
    float Best, bool IsInverse = false, string Format = "F0", float WithoutMod = 0, bool IsSpeed = false)
{
    private static readonly StatScale Quantity = new(300);
    private static readonly StatScale Consumption = new(20, IsInverse: true);
    private static readonly StatScale Regeneration = new(25);
    private static readonly StatScale TimeFlow = new(0.1f, IsInverse: true, "F2", WithoutMod: 1);
    private static readonly StatScale BlastRadius = new(90);
    private static readonly StatScale NitroPower = new(40);

    /// <summary>The best health, armour, top speed, engine torque and brake torque of any car.</summary>
    private static readonly StatScale[] maxValueForTinyRaw = [new(540), new(84), new(360, IsSpeed: true), new(500), new(12000)];

    /// <summary>By mod and stat.</summary>
    private static readonly StatScale[][] maxValueForTinyMods =
    [
        [Quantity, Consumption, Regeneration, TimeFlow],
        [Quantity, Consumption, Regeneration],
        [Quantity, Consumption, Regeneration, BlastRadius],
        [Quantity, Consumption, Regeneration],
        [Quantity, Consumption, Regeneration, NitroPower],
    ];

    public static int StatCount(int category) => OfCategory(category).Length;

    public static StatScale Of(int category, int stat) => OfCategory(category)[stat];

    public float Fill(float value) => IsInverse ? Best / value : value / Best;

    public string Text(float value) => Figures.Number(IsSpeed ? value * Units.Factor : value, Format);

    /// <summary>A gain over the bought value. That of an inverse stat is a fall, and carries its own sign.</summary>
    public string Difference(float change) => (IsInverse ? "-" : "+") + Text(MathF.Abs(change));

    private static StatScale[] OfCategory(int category) =>
        Categories.ModOf(category) is { } mod ? maxValueForTinyMods[(int)mod] : maxValueForTinyRaw;
}
