namespace Korvell.Game.Settings;

/// <summary>Where an option stands in the menu and when it is loaded: declared once, beside the option itself.</summary>
public sealed record OptionPlace(SettingsTab Page, LoadGroup Group)
{
    /// <summary>The icon before its name, if any.</summary>
    public string? Icon { get; init; }

    /// <summary>On a page of two columns, whether it stands in the right one.</summary>
    public bool Right { get; init; }

    /// <summary>While this is false the row is not shown, as for the settings of a steering method not chosen.</summary>
    public Func<bool> ShownWhile { get; init; } = () => true;

    public bool LoadsOnlyInRun => Group is >= LoadGroup.HudPanels and <= LoadGroup.CornerButtons;
}
