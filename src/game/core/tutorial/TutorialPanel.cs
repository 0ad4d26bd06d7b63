namespace Korvell.Game.Core;

/// <summary>The tutorial's panels. The keyboard steps through those of a screen in this order.</summary>
public enum TutorialPanel
{
    Welcome,
    Playground,
    StoryMap,
    VisitWorkshop,
    Workshop,
    RawStats,
    NotEnoughMoney,
    LookAround,

    /// <summary>Shows whatever text <see cref="Tutorial.ShowTutMessage"/> is given.</summary>
    Message,
    Driving,
    Controls,
    DealerHelp,
    RawStatsHelp,
    PaintHelp,
    ModsHelp,
    MapChooser,
    RawBonuses,
}
