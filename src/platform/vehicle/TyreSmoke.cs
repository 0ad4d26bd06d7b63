namespace Korvell.Platform.Vehicles;

/// <summary>Puffs smoke from under the wheel on the same object while its tyre scrubs.</summary>
public sealed class TyreSmoke(Wheel wheel, Body body) : Behaviour
{
    private const float PuffsPerSecond = 22;

    /// <summary>Smoke is dragged along in the car's wake, where a camera behind the car can see it.</summary>
    private const float Wake = 0.7f;

    private readonly ParticleEmitter smoke = new() { Style = ParticleStyle.TyreSmoke };

    protected override void OnCreate() => Owner.Child("Tyre smoke", new(0, -wheel.Radius * 0.2f, 0)).Add(smoke);

    protected override void OnFrame() => (smoke.Rate, smoke.Drift) = (wheel.Skid * PuffsPerSecond, body.Velocity * Wake);
}
