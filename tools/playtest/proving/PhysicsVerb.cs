/*
 * Stages a road with 60 cars at full gas, lets them run in, then times 2000 engine steps one at a
 * time. The median time and the mean allocation per step go to the report, with a target for both.
 */
using System.Diagnostics;

namespace Korvell.Playtesting;

/// <summary>Measures a physics step, wheels included, with a road full of driving cars.</summary>
internal sealed class PhysicsVerb : Verb
{
    private const int Cars = 60;
    private const int Steps = 2000;

    public override string Name => "physics";

    public override void Run(string[] arguments, Report report)
    {
        using var game = Playtest.Stage(scene =>
        {
            ProvingGround.AddRoad(scene, pieces: 80);
            for (int i = 0; i < Cars; i++)
            {
                // Rows of four, 20 apart: car 5 gets 5 % 4 = 1 and 5 / 4 = 1, so x is 2.5 and z is
                // 20.
                var car = ProvingGround.AddCar(scene, new Vector3(i % 4 * 2.5f, 0, i / 4 * 20));
                car.Gas = 1;
                car.Drivetrain.TopSpeed = 60;
            }
        });

        // Long enough for the runtime to finish compiling.
        game.FrameSeconds = game.Engine.Time.PhysicsStep;
        game.Wait(125);
        double[] milliseconds = new double[Steps];
        // Read after the array exists, so that its 16,000 bytes stay out of the count.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Steps; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Engine.Step(game.FrameSeconds);
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        long bytesPerStep = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Steps;
        double median = milliseconds.Order().ElementAt(Steps / 2);
        report.Target($"step with {Cars} cars", $"{median:F3} ms", median < 0.5, "under 0.5 ms");
        report.Target("allocated per step", $"{bytesPerStep} bytes", bytesPerStep == 0, "none");
    }
}
