namespace Korvell.Game.Settings;

/// <summary>
/// The frames in which the stored settings are read and put into effect, in this order: what changes the picture, the
/// run's controls (only in a run, where they exist), then the rest. Options whose defaults follow another share its frame.
/// </summary>
public enum LoadGroup
{
    Screen,
    AntiAliasing,
    Lookup,
    Bloom,
    Curves,
    Vignette,
    Wind,
    Shadows,
    Units,
    Language,
    HudPanels,
    Steering,
    Sensitivity,
    DeadZone,
    Gas,
    Pedals,
    CornerButtons,
    Volumes,
    Master,
    Display,
}
