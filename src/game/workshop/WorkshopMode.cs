namespace Korvell.Game.Workshop;

/// <summary>What the workshop is selling at the moment.</summary>
public enum WorkshopMode
{
    RawStats,
    Mods,
    Paint,
    Dealer,
    None = 89,
}
