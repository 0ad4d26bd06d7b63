using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>How a stat is drawn: the value that fills its bar, whether less is better, and the format of its number.</summary>
public sealed record StatScale(float Best, bool IsInverse = false, string Format = "F0")
{
    private static readonly StatScale[] Reserve = [new(300), new(20, IsInverse: true), new(25)];

    // The best values of any car, by category and stat.
    private static readonly StatScale[][] Scales =
    [
        [new(540), new(84), new(360), new(500), new(12000)],
        [.. Reserve, new(0.1f, IsInverse: true, "F2")],
        Reserve,
        [.. Reserve, new(90)],
        Reserve,
        [.. Reserve, new(40)],
    ];

    public static int StatCount(int category) => Scales[category].Length;

    public static StatScale Of(int category, int stat) => Scales[category][stat];

    public float Fill(float value) => IsInverse ? Best / value : value / Best;

    public string Text(float value) => value.ToString(Format);

    /// <summary>A gain over the bought value. That of an inverse stat is a fall, and carries its own sign.</summary>
    public string Difference(float change) => (IsInverse ? "-" : "+") + Text(MathF.Abs(change));
}
