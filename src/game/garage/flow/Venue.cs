namespace Korvell.Game.Garage;

/// <summary>
/// A place of the garage scene. The first three are grounds, where the car and the camera are; the others are screens
/// that open over a ground, or over one another.
/// </summary>
public enum Venue
{
    Garage,
    Driving,
    Workshop,
    CarStats,
    Dealer,
    RawStats,
    Paint,
    Mods,

    /// <summary>The five small mod cards, dealt out beside the parked car.</summary>
    ModList,
    Equipping,
    Playground,
    MapChooser,
    StoryMap,
    Funders,
    Settings,
    Quit,
}
