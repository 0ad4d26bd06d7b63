namespace Korvell.Game.Run;

/// <summary>The perk that holds the car just above the speed from which driving counts as high speed.</summary>
public sealed class CruiseControl(float topSpeed)
{
    public float Speed { get; } = SpeedThreshold.HighSpeed.For(topSpeed) + 1;

    public bool IsOn { get; set; }

    public float GasAt(float speed) => speed > Speed ? 0 : 1;
}
