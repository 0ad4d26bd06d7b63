using Korvell.Game.Core;

namespace Korvell.Playtesting.Handling;

// The steering manoeuvres.
public sealed partial class TestDrive
{
    private const float LaneWidth = 2;

    /// <summary>
    /// Left by a lane and back again at a steady speed: how long each took, and how far the car slid on afterwards.
    /// </summary>
    public IEnumerable<(float Seconds, float Slide)> ChangeLanesAt(float speed)
    {
        game.SteerTo(-5);
        game.BeforeFrame += HoldSpeed;
        game.WaitUntil(() => MathF.Abs(Car.curSpeed - speed) < 2).Wait(0.5f);
        var changes = new[] { Key.A, Key.D }.Select(ChangeLane).ToList();
        game.BeforeFrame -= HoldSpeed;
        game.Release(Key.S);
        return changes;

        void HoldSpeed() => game.Engine.Input.SetKey(Key.S, Car.curSpeed > speed + 1);
    }

    /// <summary>
    /// Throws the car from side to side, ever faster, while it gathers speed: the worst yaw and roll in degrees.
    /// </summary>
    public (float Yaw, float Roll) Slalom()
    {
        game.SteerTo(-6).Hold(Key.S).WaitUntil(() => Car.curSpeed < 30).Release(Key.S);
        float time = 0;
        var worst = Worst(seconds: 14, () =>
        {
            time += game.FrameSeconds;
            float swing = MathF.Cos(time * (2.5f + 0.4f * time));
            game.Engine.Input.SetKey(Key.A, swing > 0);
            game.Engine.Input.SetKey(Key.D, swing < 0);
            var angles = Car.Owner.Rotation.ToEuler();
            return new Vector2(Rotations.Signed(angles.Y), Rotations.Signed(angles.Z));
        });
        game.Release(Key.A).Release(Key.D);
        return worst;
    }

    /// <summary>
    /// Steers to a lane on the left and then one on the right, and lets go: the furthest the car then lies from either.
    /// </summary>
    public float FollowLanesWithMouse(TurningMethod method)
    {
        SecondsToReach(0.8f * TopSpeed);
        return new float[] { -7, -3 }.Max(lane =>
        {
            // A player learns to let go early, by the distance that the car is still going to drift.
            int way = Math.Sign(lane - Position.X);
            if (method == TurningMethod.Arrows)
                game.Hold(way < 0 ? "Arrows/Left" : "Arrows/Right");
            else
                game.Hold("Wheel").MoveMouse(game.Engine.Input.Pointer + new Vector2(way * 40, 0));
            game.WaitUntil(() => way * (Position.X + game.Car.wheelCols[0].Lead - lane) > -0.1f, within: 5).LetGo().Wait(5);
            return FurthestFrom(lane, seconds: 1);
        });
    }

    private (float Seconds, float Slide) ChangeLane(Key key)
    {
        float start = Position.X;
        game.Engine.Input.SetKey(key, down: true);
        float seconds = SecondsUntil(() => (Position.X - start) * (key == Key.A ? -1 : 1) >= LaneWidth);
        float letGo = Position.X;
        game.Engine.Input.SetKey(key, down: false);
        return (seconds, FurthestFrom(letGo, seconds: 2));
    }

    private float FurthestFrom(float line, float seconds) => Worst(seconds, () => new Vector2(Position.X - line)).First;
}
