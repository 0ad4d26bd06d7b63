using Korvell.Game.Run;

namespace Korvell.Playtesting.Handling;

/// <summary>One car on an empty road, and the manoeuvres by which its handling is measured. Speeds are in km/h.</summary>
public sealed partial class TestDrive(RunPlan plan) : IDisposable
{
    /// <summary>The car already rolls while the countdown runs.</summary>
    public const float CountdownSeconds = 1.5f;

    private readonly Playtest game = Playtest.InRun(plan);

    public float TopSpeed => Car.topSpeed;

    private simpleMove Car => game.Car.m_SimpleMove;

    private Vector3 Position => Car.Owner.Position;

    public void Dispose() => game.Dispose();

    public float SecondsToReach(float speed) => SecondsUntil(() => Car.curSpeed >= speed);

    public float SecondsToCover(float metres)
    {
        float start = Position.Z;
        return SecondsUntil(() => Position.Z - start >= metres);
    }

    /// <summary>
    /// Hands off at full gas: the worst departure from the top speed, as a share of it, and from a straight line.
    /// </summary>
    public (float SpeedError, float Wander) Cruise()
    {
        SecondsToReach(0.99f * TopSpeed);
        float line = Position.X;
        return Worst(seconds: 4, () => new Vector2(Car.curSpeed / TopSpeed - 1, Position.X - line));
    }

    /// <summary>The seconds that it takes to gain the speed between two, and to lose it.</summary>
    public (float Pickup, float Braking) PickupAndBraking(float slow, float fast)
    {
        SecondsToReach(fast + 2);
        game.Hold(Key.S).WaitUntil(() => Car.curSpeed <= fast);
        float braking = SecondsUntil(() => Car.curSpeed <= slow);
        game.Release(Key.S);
        return (SecondsToReach(fast), braking);
    }

    private float SecondsUntil(Func<bool> condition)
    {
        double start = game.Engine.Time.Now;
        game.WaitUntil(condition, within: 90);
        return (float)(game.Engine.Time.Now - start);
    }

    /// <summary>The largest size that each of two figures reaches.</summary>
    private (float First, float Second) Worst(float seconds, Func<Vector2> figures)
    {
        var worst = Vector2.Zero;
        for (float time = 0; time < seconds; time += game.FrameSeconds)
        {
            game.Frames(1);
            worst = Vector2.Max(worst, Vector2.Abs(figures()));
        }

        return (worst.X, worst.Y);
    }
}
