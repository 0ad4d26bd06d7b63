namespace Korvell.Game.Run;

/// <summary>
/// Steers in slow motion, when the wheels would answer far too late: the car glides sideways at a pace set in real time.
/// It is enabled for as long as slow motion lasts.
/// </summary>
public sealed class SlowMotionSteering : Behaviour
{
    /// <summary>Metres in a second of real time.</summary>
    private const float GlideSpeed = 2.4f;
    private const float ResponsePerRealSecond = 10;
    private const float InputForFullGlide = 0.5f;
    private const float SlowestTime = 0.05f;
    private const float LeftmostLine = -11;
    private const float RightmostLine = -1;

    public required simpleMove Control { get; init; }

    public required CarWheelCollider[] SteeredWheels { get; init; }

    protected override void OnEnable() => Glide(true);

    protected override void OnDisable()
    {
        Glide(false);
        Control.rigi.Velocity = Control.rigi.Velocity with { X = 0 };
    }

    protected override void OnPhysicsStep() => SlowMoMove();

    private void SlowMoMove()
    {
        var body = Control.rigi;
        float scale = MathF.Max(Time.Scale, SlowestTime);
        float wish = Math.Clamp(Control.vehicleControler.Steer / InputForFullGlide,
            body.Position.X > LeftmostLine ? -1 : 0, body.Position.X < RightmostLine ? 1 : 0);
        float sideways = Blend.Lerp(body.Velocity.X, wish * GlideSpeed / scale, ResponsePerRealSecond * Time.Delta / scale);
        body.Velocity = body.Velocity with { X = sideways };
    }

    private void Glide(bool on)
    {
        Control.rigi.FreezeRotation = on;
        foreach (var wheel in Control.vehicleControler.Wheels)
            wheel.SlidesFreely = on;
        foreach (var wheel in SteeredWheels)
        {
            wheel.Enabled = !on;
            wheel.AimStraight();
        }
    }
}
