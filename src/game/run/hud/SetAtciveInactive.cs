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

    /// <summary>Turning to another window presses the button, or the car would drive on with nobody at the wheel.</summary>
    protected override void OnFrame()
    {
        if (Engine.Input.PlayerIsAway && Time.Scale > 0 && !objToActivate.Visible && Owner.Require<Button>().IsWithinReach)
            SetObjectToActiveInactive();
    }
}
