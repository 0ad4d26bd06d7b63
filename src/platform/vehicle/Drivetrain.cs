namespace Korvell.Platform.Vehicles;

/// <summary>
/// Engine, turbo and automatic gearbox of an arcade car. The gears are spread over the car's own top speed,
/// so a slow saloon works through them as a racer does.
/// </summary>
public sealed class Drivetrain
{
    public const float IdleRpm = 1000;
    public const float RedLineRpm = 7000;

    /// <summary>
    /// Pull grows with the root of torque: six times the torque is thrilling, six times the pull is not drivable.
    /// </summary>
    private const float PullPerRootTorque = 0.52f;
    private const float BoostGain = 0.9f;
    private const float TurboGain = 0.18f;
    private const float TurboSpoolSeconds = 1.2f;
    private const float DownshiftPoint = 0.85f;
    private const float RevResponse = 12;

    /// <summary>
    /// A car this fast reaches the red line in its top gear. A slower one cruises at lower revs, so that a tuned car is heard
    /// to go faster than it went before, however its gears are spread.
    /// </summary>
    private const float RedLineSpeed = 360;

    /// <summary>The least share of the rev range that a car uses, however slow it is.</summary>
    private const float NarrowestRevs = 0.45f;

    /// <summary>Each gear's highest speed as a share of the top speed, and how hard it pulls.</summary>
    private static readonly (float Reach, float Pull)[] Gears =
        [(0.26f, 1.5f), (0.45f, 1.2f), (0.65f, 1), (0.84f, 0.85f), (1.12f, 0.75f)];

    private float shiftTimeLeft;

    public float Torque { get; set; } = 150;

    /// <summary>In km/h. Above it the engine gives no drive.</summary>
    public float TopSpeed { get; set; } = 150;

    /// <summary>The seconds without drive that a change up takes.</summary>
    public float ShiftDelay { get; set; } = 0.2f;

    public bool HasTurbo { get; set; }

    public bool IsRunning { get; set; } = true;

    /// <summary>Counted from 0.</summary>
    public int Gear { get; private set; }

    public float Rpm { get; private set; } = IdleRpm;

    /// <summary>The gas that reaches the engine, from 0 to 1: none during a change of gear.</summary>
    public float Throttle { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float TurboPressure { get; private set; }

    /// <summary>The revs at the end of each gear, which grow with the root of the top speed.</summary>
    public float HighestRpm => RedLineRpm * Math.Clamp(MathF.Sqrt(TopSpeed / RedLineSpeed), NarrowestRevs, 1);

    /// <summary>Runs one physics step and returns the acceleration asked of the tyres, in m/s².</summary>
    internal float Step(float speed, float gas, float boost, float seconds)
    {
        float pace = speed / TopSpeed;
        Shift(pace, seconds);
        float revs = float.Lerp(IdleRpm, HighestRpm, MathF.Min(1, pace / Gears[Gear].Reach));
        Rpm = float.Lerp(Rpm, IsRunning ? revs : 0, MathF.Min(1, RevResponse * seconds));

        // Boost keeps pulling through a gear change.
        Throttle = IsRunning && (shiftTimeLeft <= 0 || boost > 0) ? gas : 0;
        TurboPressure = float.Lerp(TurboPressure, HasTurbo ? Throttle : 0, seconds / TurboSpoolSeconds);
        if (pace > 1)
            return 0;
        float extra = 1 + BoostGain * boost + TurboGain * TurboPressure;
        return Throttle * PullPerRootTorque * MathF.Sqrt(Torque) * Gears[Gear].Pull * extra;
    }

    private void Shift(float pace, float seconds)
    {
        shiftTimeLeft -= seconds;
        if (Gear < Gears.Length - 1 && pace > Gears[Gear].Reach)
        {
            Gear++;
            shiftTimeLeft = ShiftDelay;
        }
        else if (Gear > 0 && pace < Gears[Gear - 1].Reach * DownshiftPoint)
        {
            Gear--;
        }
    }
}
