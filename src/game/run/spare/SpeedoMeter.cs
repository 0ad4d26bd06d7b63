/*
 * Turns the distance its object moves between frames into a speed, a needle angle and a running
 * total. OnCreate shows zero speed and schedules EnableThis, which stores a starting position and
 * lets OnFrame run. Each frame then measures from the position stored before it.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Run.Spare;

/// <summary>A needle speedometer and odometer for its own object. It starts disabled and wakes a moment later.</summary>
public sealed class SpeedoMeter : Behaviour
{
    private const float WakesAfter = 0.2f;
    /// <summary>
    /// At a speed of 100 the needle heads for -75 degrees.
    /// </summary>
    private const float NeedleDegreesPerUnit = -225f / 300;

    /// <summary>
    /// Indexed by the value of myMeasurementSystem, so both must keep the same order.
    /// </summary>
    private static readonly float[] UnitsPerMetreASecond = [3.6f, 2.2369f, 1];

    private PrecisePoint previousPosition;

    public SpeedoMeter() => Enabled = false;

    public enum myMeasurementSystem
    {
        km_h,
        mp_h,
        m_s,
    }

    public myMeasurementSystem measurementSystem { get; init; }
    public required Label speedText { get; init; }
    public required Label totalDistance { get; init; }
    public required UiRect tipCounter { get; init; }
    public float tipUpdateSpeed { get; init; } = 5;

    /// <summary>In kilometres.</summary>
    public double currentDistanceTraveled { get; set; }

    protected override void OnCreate()
    {
        Show(speed: 0);
        After(WakesAfter, EnableThis);
    }

    // Once a frame, because that is how often the object moves.
    protected override void OnFrame()
    {
        // Avoids dividing by zero below; previousPosition is left alone, so a move made meanwhile
        // counts in the next frame that has time.
        if (Time.Delta == 0)
            return;
        float metres = (Owner.PrecisePosition - previousPosition).Length();
        float speed = metres / Time.Delta * UnitsPerMetreASecond[(int)measurementSystem];
        previousPosition = Owner.PrecisePosition;
        currentDistanceTraveled += metres / Units.MetresPerKilometre;
        tipCounter.Angle = Blend.Lerp(tipCounter.Angle, speed * NeedleDegreesPerUnit, Time.Delta * tipUpdateSpeed);
        Show(speed);
    }

    private void EnableThis()
    {
        // Otherwise the first frame would count movement from before waking as distance.
        previousPosition = Owner.PrecisePosition;
        Enabled = true;
    }

    private void Show(float speed)
    {
        speedText.Text = Figures.Number(speed, "000");
        totalDistance.Text = Figures.Number(currentDistanceTraveled, "000000.0");
    }
}
