namespace Korvell.Platform.Vehicles;

// The tyres squeal when they slide, when the car corners hard and when it brakes hard.
public sealed partial class VehicleSounds
{
    private static readonly (float Starts, float Full) Cornering = (5, 14), Braking = (5, 11);

    /// <summary>Below this many metres a second the tyres have too little to complain of.</summary>
    private const float Creeping = 4;

    /// <summary>How quickly the engine is heard to take the strain of a turn.</summary>
    private const float CorneringSeconds = 0.3f;

    private float lastSpeed;
    private float cornering;

    private float Squeal()
    {
        float slide = 0;
        foreach (var wheel in Vehicle.Wheels)
            slide = Math.Max(slide, wheel.Skid);

        var body = Vehicle.Body;
        float speed = body.Velocity.Length();
        float slowing = Time.Delta > 0 ? (lastSpeed - speed) / Time.Delta : 0;
        lastSpeed = speed;
        // Turning at a yaw rate ω at speed v asks the tyres for v·ω of sideways grip.
        float sideways = speed * MathF.Abs(body.AngularVelocity.Y);
        cornering += (Blend.Share(0, Cornering.Full, sideways) - cornering) * Math.Min(1, Time.Delta / CorneringSeconds);
        if (speed < Creeping)
            return slide;

        sideways = Blend.Share(Cornering.Starts, Cornering.Full, sideways);
        float stopping = Vehicle.Brake > 0 ? Blend.Share(Braking.Starts, Braking.Full, slowing) : 0;
        return Math.Max(slide, Math.Max(sideways, stopping));
    }
}
