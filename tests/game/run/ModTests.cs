/*
 * Checks the mods a car takes into a run, alone and in pairs. AtSpeed equips them through
 * Equipped, steers to -5 and waits ten seconds, so the mods start from a fast car in its lane.
 * Holding Q works the first mod and E the second; the tests read charge, protection, time scale or
 * the other car's motion while the keys are down and again after their release.
 */
using Korvell.Game.Core;
using Korvell.Game.VehicleTables;

namespace Korvell.Tests.Game.Run;

public sealed class ModTests
{
    [Theory]
    [InlineData(0, 0.5f, TurningMethod.Tilt)]
    [InlineData(9, 0.1f, TurningMethod.Tilt)]
    [InlineData(9, 0.1f, TurningMethod.Arrows)]
    [InlineData(9, 0.1f, TurningMethod.Wheel)]
    public void SlowMotionCrossesALaneInASecondAndStaysOnTheRoadEvenWithTheRam(int level, float timeScale, TurningMethod method)
    {
        using var game = AtSpeed(Mod.SlowMotion, Mod.Taran, method: method);
        // AtSpeed has put all mod stats at level 9, so only this factor is changed, and that must
        // happen before Q starts the mod.
        CarTables.Current[Mod.SlowMotion, ModStat.Factor].Level = level;
        var time = game.Engine.Time;
        float start = game.Car.Owner.Position.X;
        game.Hold(Key.Q).Hold(Key.E).Hold(Key.A, 1).Wait(0.3f);
        // The physics step shrinks with the time scale: 0.1 gives a step of 0.001, which keeps 100
        // steps to each unslowed second and the motion smooth.
        Assert.Equal((timeScale, 0.01f * timeScale), (time.Scale, time.PhysicsStep));
        Assert.InRange(start - game.Car.Owner.Position.X, 1.3f, 2.7f);

        game.Hold(Key.A, 3).Release(Key.Q).Release(Key.E).Wait(1);
        Assert.Equal((1, 0.01f), (time.Scale, time.PhysicsStep));
        // Steering left for three more seconds must end at the edge of the road and not beyond it,
        // with no health lost.
        Assert.InRange(game.Car.Owner.Position.X, -11.6f, -9);
        Assert.Equal(1, game.Car.Health.Share);
    }

    [Theory]
    [InlineData(Mod.Invincibility, false)]
    [InlineData(Mod.Taran, true)]
    public void AProtectedCarComesThroughAHeadOnMeetingUnharmedAndAtSpeed(Mod mod, bool throwsTheOtherCar)
    {
        using var game = AtSpeed(mod);
        // The material is kept to show that protection swaps it and that releasing the key brings
        // back the very same object, not a copy.
        var paint = game.Car.Effects.Looks.carPaintRenderer.Material;
        var other = game.PutTraffic(-5.4f, ahead: 25, oncoming: true).Owner.Require<Body>();
        game.Hold(Key.Q).Wait(0.8f);

        // Oncoming traffic moves towards lower Z, so a positive velocity means that the ram has
        // thrown the other car back the way it came.
        Assert.Equal((1, throwsTheOtherCar), (game.Car.Health.Share, other.Velocity.Z > 0));
        Assert.InRange(game.Car.curSpeed, 0.85f * game.Car.topSpeed, 1.05f * game.Car.topSpeed);
        Assert.NotSame(paint, game.Car.Effects.Looks.carPaintRenderer.Material);
        Assert.Same(paint, game.Release(Key.Q).Car.Effects.Looks.carPaintRenderer.Material);
    }

    [Fact]
    public void ABlastThrowsTrafficAsideOncePerPressAndNeedsItsFullCost()
    {
        using var game = AtSpeed(Mod.Boom, level: 0);
        var other = game.PutTraffic(-8, ahead: 4).Owner.Require<Body>();
        game.Frames(1).Hold(Key.Q).Frames(3);
        // The other car stands three to the left of the player, so being thrown aside means a
        // velocity towards lower X.
        Assert.True(other.Velocity.X < -5, $"{other.Velocity}");

        game.Wait(1).Release(Key.Q).Wait(4).Press(Key.Q);
        // Holding the key for over a second counts as one use. The later press comes before the
        // charge covers the full cost, so it must neither add a use nor spend the charge.
        Assert.Equal(1, game.Car.modUseTime);
        Assert.InRange(game.Car.Mods[0]!.Charge, 11, 13);
    }

    [Fact]
    public void NitroAcceleratesHarderTheMorePowerWasBought()
    {
        // Q is held in all three runs, even the one without nitro, so only the equipment differs.
        // Each step up must bring more than 1 of extra speed, which keeps small variations from
        // passing as a gain.
        float[] speeds = [SpeedAfter(null), SpeedAfter(0), SpeedAfter(9)];
        Assert.True(speeds[0] + 1 < speeds[1] && speeds[1] + 1 < speeds[2], string.Join(", ", speeds));

        static float SpeedAfter(int? level)
        {
            using var game = Playtest.InRun(Equipped(level is null ? null : Mod.Nitro, null, level ?? 0));
            return game.Hold(Key.Q, 0.8f).Car.curSpeed;
        }
    }

    [Fact]
    public void AnEmptyModEndsWithoutEndingTheOthersProtectionAndRechargesOnlyWhenBothAreLetGo()
    {
        using var game = AtSpeed(Mod.Invincibility, Mod.Taran, level: 0);
        var first = game.Car.Mods[0]!;
        game.Hold(Key.Q).Wait(0.7f).Hold(Key.E).Wait(0.5f);
        // Q is still down but the first mod has run dry after 1.2 seconds, so the protection seen
        // here can come only from the second.
        Assert.Equal((0, false, true), (first.Charge, first.IsInUse, game.Car.carImmortal));

        game.Release(Key.E).Release(Key.Q).Wait(2);
        Assert.False(game.Car.carImmortal);
        // Two seconds of recharging give 6, or 3 a second. Had it begun when the mod ran dry,
        // about 0.3 seconds before E was let go, the charge would be near 6.9 and miss the
        // tolerance.
        Assert.Equal(6, first.Charge, 0.3f);
        // The first mod ran for 0.9 seconds and the second for 0.5, and the time in which they
        // overlapped counts for both.
        Assert.Equal(0.9f + 0.5f, game.Car.modUseTime, 0.06f);
        Assert.False(game.Hold(Key.Q).Car.carImmortal);
    }

    private static Playtest AtSpeed(Mod first, Mod? second = null, int level = 9, TurningMethod method = TurningMethod.Tilt) =>
        Playtest.InRun(Equipped(first, second, level, method)).SteerTo(-5).Wait(10);

    private static RunPlan Equipped(Mod? first, Mod? second, int level, TurningMethod method = TurningMethod.Tilt) => new()
    {
        FirstMod = first,
        SecondMod = second,
        Arrange = () =>
        {
            ControlKeys.Turning.Value = method;
            // The level goes to the stats of all mods and not just the equipped ones, so a test
            // can pick any pair without naming their stats.
            foreach (var upgrade in Categories.Mods.SelectMany(mod => CarTables.Current.Category(mod.Category())))
                upgrade.Level = level;
        },
    };
}
