/*
 * Puts cars through timed manoeuvres in a simulated run and reports each figure against a limit.
 * Each chosen car is measured twice, stock and with its upgrades set to 9, and the two results are
 * then compared for pickup and braking. Within a measurement one drive serves the manoeuvres in
 * turn, so each starts from the speed and place where the last left the car; mouse steering gets
 * drives of its own.
 */
using Korvell.Game.Core;

namespace Korvell.Playtesting.Handling;

/// <summary>
/// Drives every car, stock and fully upgraded, with the real keys and mouse, and holds it to the handling targets.
/// </summary>
internal sealed class HandlingVerb : Verb
{
    private const int TopLevel = 9;

    public override string Name => "handling";

    public override string Arguments => "[CAR]";

    public override void Run(string[] arguments, Report report)
    {
        foreach (int car in arguments.Length > 0 ? [Number(arguments, 0)] : Enumerable.Range(0, CarKeys.CarCount))
        {
            var stock = Measure($"car {car} stock", new RunPlan { Car = car }, report);
            var tuned = Measure($"car {car} upgraded", new RunPlan { Car = car, Upgrades = TopLevel }, report);
            report.Target($"car {car} 30 to 70 km/h", $"{stock.Pickup:F2} s, upgraded {tuned.Pickup:F2} s",
                tuned.Pickup < stock.Pickup, "faster");
            report.Target($"car {car} 70 to 30 km/h", $"{stock.Braking:F2} s, upgraded {tuned.Braking:F2} s",
                tuned.Braking < stock.Braking, "sooner");
        }

        using var drive = new TestDrive(new RunPlan());
        // Counts from where the car has reached its slowest speed after the countdown. Past 90 s
        // the wait throws instead of returning a figure.
        float seconds = drive.SecondsToCover(1000);
        report.Target("car 0 stock, first 1000 m", $"{seconds:F1} s", seconds < 45, "under 45 s");
    }

    private static (float Pickup, float Braking) Measure(string car, RunPlan plan, Report report)
    {
        SteerWithMouse(car, plan, report);
        using var drive = new TestDrive(plan);
        // Must come first on this drive, as the clock starts only now, with the car already
        // rolling; the constant adds the countdown before it.
        float seconds = drive.SecondsToReach(0.9f * drive.TopSpeed) + TestDrive.CountdownSeconds;
        report.Target($"{car}, to 90 % of {drive.TopSpeed} km/h", $"{seconds:F1} s", seconds <= 12, "12 s");

        var (speedError, wander) = drive.Cruise();
        report.Target($"{car}, top speed held within", $"{speedError:P1}", speedError <= 0.03f, "3 %");
        report.Target($"{car}, wanders hands-off", $"{wander:F2} m", wander < 0.1f, "under 0.1 m");

        // A top speed of 200 gives 200, 130 and 60, each with a change left and one back: six in
        // all. Without the list, each Max below would drive them again.
        var changes = new[] { drive.TopSpeed, (drive.TopSpeed + 60) / 2, 60 }.SelectMany(drive.ChangeLanesAt).ToList();
        var (slowest, slide) = (changes.Max(change => change.Seconds), changes.Max(change => change.Slide));
        report.Target($"{car}, crosses a lane in", $"{slowest:F2} s", slowest <= 1, "1 s");
        report.Target($"{car}, slides on", $"{slide:F2} m", slide <= 1, "1 m");

        var (yaw, roll) = drive.Slalom();
        report.Target($"{car}, wild steering", $"yaw {yaw:F0}°, roll {roll:F1}°", yaw < 25 && roll < 10, "under 25° and 10°");

        // Braking is timed first, from 70 down to 30, and pickup on the way back up.
        return drive.PickupAndBraking(30, 70);
    }

    private static void SteerWithMouse(string car, RunPlan plan, Report report)
    {
        foreach (var method in new[] { TurningMethod.Arrows, TurningMethod.Wheel })
        {
            // The steering method is set through the plan, so each needs a fresh run; the copy
            // leaves the caller's plan as it was.
            using var drive = new TestDrive(plan with { Arrange = () => ControlKeys.Turning.Value = method });
            float miss = drive.FollowLanesWithMouse(method);
            report.Target($"{car}, {method} off its lane by", $"{miss:F2} m", miss < 0.4f, "under 0.4 m");
        }
    }
}
