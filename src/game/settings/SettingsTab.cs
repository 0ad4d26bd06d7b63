namespace Korvell.Game.Settings;

/// <summary>The menu's pages, in the order of their tabs.</summary>
public enum SettingsTab
{
    Game,
    Sound,
    Graphics,
    Controls,
    Hud,
}
