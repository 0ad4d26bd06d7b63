namespace Korvell.Game.Garage.Views;

/// <summary>The buttons of the garage's navigation bar, from left to right.</summary>
internal enum NavigationSlot
{
    Quit,
    Settings,
    Funders,
    Friends,
    Leaderboards,
    Achievements,
    Gift,
    Shop,
    Dealer,
    Workshop,
    Play,
}
