namespace Korvell.Game.Run;

/// <summary>A speed from which a rule applies. Slow cars reach it at a share of their own top speed.</summary>
public readonly record struct SpeedThreshold(float Kph, float ShareOfTopSpeed)
{
    public static readonly SpeedThreshold HighSpeed = new(130, 0.7f);
    public static readonly SpeedThreshold ModRecharge = new(100, 0.5f);
    public static readonly SpeedThreshold NearMiss = new(70, 0.3f);

    public float For(float topSpeed) => MathF.Min(Kph, ShareOfTopSpeed * topSpeed);
}
