using Korvell.Game.Core;
namespace Korvell.Game.Settings;

/// <summary>Gives the speedometer its stored size from the run's first frame, before the settings have been loaded.</summary>
public sealed class UIScaler : Behaviour
{
    public required UiRect speedometerPanel { get; init; }

    protected override void OnEnable() => speedometerPanel.Scale = new Vector2(HudKeys.SpeedometerScale.Value);
}
