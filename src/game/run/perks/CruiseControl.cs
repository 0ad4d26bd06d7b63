namespace Korvell.Game.Run;

/// <summary>The perk that holds the car just above the speed from which driving counts as high speed.</summary>
public sealed class CruiseControl(float topSpeed)
{
    public float tempomatSpeed { get; } = SpeedThreshold.HighSpeed.For(topSpeed) + 1;

    public bool tempomatUsed { get; private set; }

    public void Toggle() => tempomatUsed = !tempomatUsed;

    public float GasAt(float speed) => speed > tempomatSpeed ? 0 : 1;
}
