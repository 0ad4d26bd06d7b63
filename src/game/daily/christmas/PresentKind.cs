namespace Korvell.Game.Daily;

/// <summary>What a Christmas present holds. The numbers are part of the saved keys.</summary>
public enum PresentKind
{
    SmallGemOffer,
    Gems,
    Money,
    Mods,
    LargeGemOffer,
}
