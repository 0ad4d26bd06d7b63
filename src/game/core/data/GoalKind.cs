namespace Korvell.Game.Core;

/// <summary>What a story goal counts: distances in metres, mod use in seconds. In time and no hit are bonus goals.</summary>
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
