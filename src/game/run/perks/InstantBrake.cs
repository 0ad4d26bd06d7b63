namespace Korvell.Game.Run;

/// <summary>The charge of the perk that stops the car on the spot.</summary>
public sealed class InstantBrake
{
    private const float instantBreakTimeValue = 20;

    private float instantBreakCurTimeValue = instantBreakTimeValue;

    /// <summary>From 0 just after use to 1.</summary>
    public float Charge => Blend.Clamp01(instantBreakCurTimeValue / instantBreakTimeValue);

    public bool IsReady => Charge == 1;

    public void Use() => instantBreakCurTimeValue = 0;

    public void Recharge(float seconds) => instantBreakCurTimeValue += seconds;

    public void Refill() => instantBreakCurTimeValue = instantBreakTimeValue;
}
