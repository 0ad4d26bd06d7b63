namespace Korvell.Playtesting;

// Into and out of the settings menu.
public sealed partial class Playtest
{
    /// <summary>Opens a tab of the settings: from the garage's button or, in a run, through the pause menu.</summary>
    public Playtest OpenSettings(string tab)
    {
        var opened = Sees("Navigation/Settings") ? Tap("Navigation/Settings") : Press(Key.Escape).Wait(0.5f).Tap("Settings");
        return opened.Wait(0.4f).Tap($"Tabs/{tab}").Wait(0.3f);
    }

    public Playtest SaveSettings() => Tap("Menu/Save").Wait(0.3f);
}
