/*
 * Checks what hits do to a car and what single upgrades change about its health, brake, cruise
 * control and engine. With writes one stat's level while the run is being arranged, and
 * RunIntoACar supplies a hit at a chosen closing speed; the tests then read health, lamps, speed
 * or position from the running car. The fall and the post tests need no upgrade and start their
 * runs directly.
 */
using Korvell.Game.Core;
using Korvell.Game.Road;
using Korvell.Game.VehicleTables;

namespace Korvell.Tests.Game.Run;

public sealed class DamageAndPerkTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    [InlineData(7, false)]
    public void AHitDentsTheCarAndBreaksTheLampsThatItTouchedUnlessTheyAreArmoured(int armour, bool breaks)
    {
        using var game = With(RawStat.Armour, armour).SteerTo(-5);
        // The mesh is kept from before the hit, because a dent is recognised by the renderer
        // holding a different mesh object afterwards.
        var sound = game.Car.Effects.Looks.carPaintRenderer.Mesh;
        RunIntoACar(game, closingSpeed: 22);
        game.WaitUntil(() => game.Car.Health.Share < 1, within: 1).Frames(2);

        // Only the first two lamps may break, as the hit comes from the front; the other two must
        // stay whole even without armour.
        Assert.Equal([breaks, breaks, false, false], game.Car.m_disableLight.Select(lamp => lamp.alreadyBroken));
        Assert.NotSame(sound, game.Car.Effects.Looks.carPaintRenderer.Mesh);
    }

    [Fact]
    public void TheShieldTakesOneLethalHitAndAReviveMendsAllAndCountsNoDistance()
    {
        using var game = With(RawStat.Armour, 9).SteerTo(-5);
        // This damage prepares a lethal hit, so that surviving the next crash can be put down to
        // the shield. Despite its name, shieldShot is true while the shield is ready and false
        // once it is spent.
        game.Car.Health.Take(65);
        RunIntoACar(game, closingSpeed: 40);
        Assert.False(game.WaitUntil(() => !game.Car.Health.shieldShot, within: 1).Car.died);

        RunIntoACar(game.Wait(1).SteerTo(-9).Wait(1), closingSpeed: 50);
        game.WaitUntil(() => game.Sees("Offer"), within: 2).Wait(0.3f);
        // Position and distance are noted while the offer stands. Time runs at 0.003 of its normal
        // rate there, so the car hardly moves before Enter is pressed.
        var (car, z, distance) = (game.Car, game.Car.Owner.Position.Z, game.Car.sessionMileageFloat);
        Assert.Equal((false, true, 0.003f), (car.Health.shieldShot, car.Smoke.fireParticles.IsRunning, game.Engine.Time.Scale));

        game.Press(Key.Enter).WaitUntil(() => !car.died, within: 2).Frames(1);

        Assert.Equal((1, true, false), (car.Health.Share, car.Health.shieldShot, car.Smoke.worldSpaceSmokeParticle.IsRunning));
        // The revive sets the car down 50 further on, yet the distance must stay as noted, so the
        // jump cannot help towards a goal.
        Assert.Equal(z + 50, car.Owner.Position.Z, 0.1f);
        Assert.Equal(distance, car.sessionMileageFloat, 0.001f);
        Assert.InRange(game.Wait(3).Car.Owner.Position.X, -1.2f, -0.8f);
        Assert.True(car.curSpeed > 25);
    }

    [Theory]
    [InlineData(7, 0.48f)]
    [InlineData(8, 0.5f)]
    [InlineData(9, 0.53f)]
    public void HealthComesBackByItsPerk(int level, float share)
    {
        using var game = With(RawStat.Health, level);
        // The damage is 52% of the stat's value, so the share starts at 0.48. Ten seconds later
        // level 7 still has 0.48, level 8 has gained 0.02 and level 9 has gained 0.05.
        game.Car.Health.Take(0.52f * CarTables.Current[RawStat.Health].Value);
        Assert.Equal(share, game.Wait(10).Car.Health.Share, 0.0051f);
    }

    [Fact]
    public void TheInstantBrakeStopsTheCarOnceInTwentySeconds()
    {
        using var game = With(RawStat.BrakeTorque, 7).Wait(6);
        Assert.InRange(game.Press(Key.Space).Car.curSpeed, 0, 3);
        // Nineteen seconds after the first use the brake must refuse, and one second later it must
        // work. The refused press therefore must not start the wait afresh.
        Assert.InRange(game.Wait(19).Press(Key.Space).Car.curSpeed, 90, 400);
        Assert.InRange(game.Wait(1).Press(Key.Space).Car.curSpeed, 0, 3);
    }

    [Theory]
    [InlineData(GasMode.Constant, false)]
    [InlineData(GasMode.Button, true)]
    [InlineData(GasMode.Slider, true)]
    public void CruiseControlHoldsJustAboveHighSpeedAndEndsWithTheGasOfTheChosenControl(GasMode gas, bool holdsTheGas)
    {
        using var game = With(RawStat.TopSpeed, 8, car: 2, gas).Press(Key.T).Wait(20);
        // The held speed is 70% of top speed but at most 130, plus 1: a top speed of 150 gives
        // 106, and one of 200 gives 131 instead of 141.
        Assert.Equal(MathF.Min(130, 0.7f * game.Car.topSpeed) + 1, game.Car.curSpeed, 1f);

        // Cruise control is switched off at a moment when it gives no gas, so the speed gained
        // afterwards has to come from the chosen control. Constant gas must return by itself,
        // while the other two need W.
        game.WaitUntil(() => game.Car.vehicleControler.Gas == 0).Press(Key.T);
        if (holdsTheGas)
            game.Hold(Key.W);
        game.Wait(12);
        Assert.InRange(game.Car.curSpeed, 0.95f * game.Car.topSpeed, 400);
    }

    [Fact]
    public void ACarThatFallsOffTheWorldIsPutBackOnTheMargin()
    {
        using var game = Playtest.InRun().Wait(1);
        game.Car.Owner.Position = new Vector3(-5, -7, 10);
        game.Wait(1.1f);
        // The car comes back on the margin at X -1 and 20 further along, from Z 10 to Z 30.
        Assert.True(Vector3.Distance(new Vector3(-1, 0.38f, 30), game.Car.Owner.Position) < 0.3f, $"{game.Car.Owner.Position}");
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(Mod.Taran, false)]
    public void APostLiftsTheCarPastItAndHurtsOnlyAnUnprotectedOne(Mod? mod, bool hurts)
    {
        using var game = Playtest.InRun(new RunPlan { FirstMod = mod }).SteerTo(-5).Wait(4);
        var post = new SceneObject("Post") { Layer = Layers.Obstacle, Position = game.Car.Owner.Position + Vector3.UnitZ * 10 };
        game.Engine.Scenes.Active.Add(post.With(Solid.Box(new Vector3(0.3f, 4, 0.3f)), new wallOffset { offset = default }));

        // Both rows must pass through died and out of it again, since the post lifts a protected
        // car too; only the health share tells them apart.
        game.Hold(Key.Q).WaitUntil(() => game.Car.died, within: 1).WaitUntil(() => !game.Car.died, within: 1.1f);

        Assert.Equal(hurts, game.Car.Health.Share < 1);
        Assert.InRange(game.Car.Owner.Position.Z - post.Position.Z, 6, 10);
    }

    [Fact]
    public void TheEnginePerksHalveTheShiftAndAddATurbo()
    {
        // Each level is read from a game of its own that is disposed before the next one starts,
        // which works because EngineAt returns plain values. Level 7 halves the delay, and level 8
        // keeps that and adds the turbo.
        var (plain, quick, top) = (EngineAt(6), EngineAt(7), EngineAt(8));
        Assert.Equal([(plain.Delay, false), (plain.Delay / 2, false), (plain.Delay / 2, true)], [plain, quick, top]);

        static (float Delay, bool Turbo) EngineAt(int level)
        {
            using var game = With(RawStat.EngineTorque, level, car: 2);
            return (game.Car.vehicleControler.Drivetrain.ShiftDelay, game.Car.vehicleControler.Drivetrain.HasTurbo);
        }
    }

    /// <summary>
    /// The level is set inside Arrange, so CarTables.Current is looked up when the plan is carried
    /// out and not while it is being built.
    /// </summary>
    private static Playtest With(RawStat stat, int level, int car = 0, GasMode gas = GasMode.Constant) =>
        Playtest.InRun(new RunPlan
        {
            Car = car,
            Gas = gas,
            Mode = RidingMode.Backward,
            Arrange = () => CarTables.Current[stat].Level = level,
        });

    private static void RunIntoACar(Playtest game, float closingSpeed)
    {
        var other = game.Wait(3).PutTraffic(game.Car.Owner.Position.X, ahead: 7).Owner.Require<Body>();
        game.Frames(2);
        // The other car's velocity is derived from the player's, so the closing speed holds
        // however fast the run is going: with the player at 30 and a closing speed of 22, the
        // other car moves at 8.
        other.Velocity = game.Car.rigi.Velocity - Vector3.UnitZ * closingSpeed;
    }
}
