namespace Korvell.Game.Progression;

/// <summary>What a story goal counts. Distances are in metres and mod use in seconds; two kinds serve only as bonus goals.</summary>
public enum GoalKind
{
    Distance,
    WrongWay,
    HighSpeed,
    Score,
    NearMisses,
    ModUse,
    Combo,
    InTime,
    NoHit,
    None = 99,
}
