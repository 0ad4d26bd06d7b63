namespace Korvell.Game.Progression;

/// <summary>What became of a story mission's bonus, which is paid only the first time that it is won.</summary>
public enum BonusOutcome
{
    NotWon,
    Paid,
    AlreadyTaken,
}
