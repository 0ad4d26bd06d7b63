namespace Korvell.Game.Run;

/// <summary>
/// The look of a mod's or a perk's button: a ring for its charge, a glow while it works, a faint icon while it cannot.
/// </summary>
public sealed class AbilityButton(Func<playerSensors, AbilityButton.State?> read, Arc ring, Panel glow, Picture icon) : Gauge
{
    private const float UnreadyOpacity = 0.35f;

    protected override void Show(playerSensors car)
    {
        var state = read(car) ?? default;
        ring.Fill = state.Charge;
        glow.Visible = state.IsWorking;
        icon.Alpha = state.IsReady || state.IsWorking ? 1 : UnreadyOpacity;
    }

    public readonly record struct State(float Charge, bool IsReady, bool IsWorking);
}
