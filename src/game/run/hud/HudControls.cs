/*
 * Keeps a run's adjustable controls together; each must be supplied at creation and its reference
 * then stays, while the control itself can still change, as when PlayerSensorHolder shows or hides
 * _restoreRT every frame.
 */
namespace Korvell.Game.Run;

/// <summary>The controls of a run that the player can move and resize.</summary>
public sealed record HudControls
{
    public required UiRect _arrowsRT { get; init; }
    public required UiRect _wheelRT { get; init; }
    public required UiRect _accelButtonRT { get; init; }
    public required UiRect _accelSliderRT { get; init; }
    public required UiRect _brakeButtonRT { get; init; }
    public required UiRect _firstModRT { get; init; }
    public required UiRect _secondModRT { get; init; }
    public required UiRect _changeCamRT { get; init; }
    public required UiRect _restoreRT { get; init; }
    public required UiRect _settingsRT { get; init; }
}
