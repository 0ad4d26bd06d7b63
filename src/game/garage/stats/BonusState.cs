namespace Korvell.Game.Garage;

/// <summary>The look of a bonus marker.</summary>
public enum BonusState
{
    Owned,
    BelowLevel,
    Previewed,
}
