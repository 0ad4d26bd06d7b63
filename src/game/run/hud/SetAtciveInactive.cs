namespace Korvell.Game.Run;

/// <summary>The pause button.</summary>
public sealed class SetAtciveInactive : Sole<SetAtciveInactive>
{
    public required pauseMenu objToActivate { get; init; }

    public void SetObjectToActiveInactive()
    {
        if (objToActivate.Visible)
        {
            objToActivate.MakeInactive();
        }
        else if (playerSensors.Current?.IsOver != true)
        {
            objToActivate.MakeActive();
        }
    }

    public void EnableDisableScript(bool enable) => Owner.Require<Button>().Enabled = enable;
}
