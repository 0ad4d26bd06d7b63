/*
 * Creates the chosen car one frame after the scene starts, ties it to the road and the follower,
 * and then passes the on-screen controls on to it. OnStart launches SetUp, which fills
 * m_playerSensors; until then the relays find null and do nothing. Gas and turning input is
 * filtered by settings cached in ReadSettings, so a changed setting counts only after
 * RefreshSterring.
 */
using Korvell.Game.Core;
using Korvell.Game.Road;
using Korvell.Game.Road.Spare;

namespace Korvell.Game.Run;

/// <summary>Puts the chosen car into the run's scene, and relays the on-screen controls to it.</summary>
public sealed partial class InfoGetter : Sole<InfoGetter>
{
    private GasMode accelInt;
    private TurningMethod turnMethodInt;

    public static SceneObject? playersCar => Current?.m_playerSensors?.Owner;

    /// <summary>None for the first frame of the scene, like <see cref="m_SimpleMove"/>.</summary>
    public playerSensors? m_playerSensors { get; private set; }

    public simpleMove? m_SimpleMove => m_playerSensors?.m_SimpleMove;

    /// <summary>
    /// Has to be set before SetUp resumes from its one-frame wait, because it is handed to the car
    /// only once, there.
    /// </summary>
    public RotateWheelSterring? wheelsSteering { get; set; }

    /// <summary>Reads the control settings again, here and in the car, which loses control until it is given back.</summary>
    public void RefreshSterring()
    {
        ReadSettings();
        m_SimpleMove?.SetUpControls();
    }

    public void TurnCarRight(bool hold)
    {
        if (turnMethodInt == TurningMethod.Arrows)
            m_SimpleMove?.TurnButtonRight(hold);
    }

    public void TurnCarLeft(bool hold)
    {
        if (turnMethodInt == TurningMethod.Arrows)
            m_SimpleMove?.TurnButtonLeft(hold);
    }

    /// <summary>
    /// Unlike gas and turning, braking depends on no setting, and the lamps follow the pedal.
    /// </summary>
    public void BrakeCar(bool brake)
    {
        m_SimpleMove?.Breaking(brake);
        m_SimpleMove?.BrakeLights(brake);
    }

    /// <summary>The gas pedal: held for gas.</summary>
    public void AccelerateButt(bool accel)
    {
        if (accelInt == GasMode.Button)
            m_SimpleMove?.ButtonAccelerate(accel);
    }

    /// <summary>
    /// Ignored unless the slider is the chosen gas control, so it cannot overwrite what the pedal
    /// does.
    /// </summary>
    public void AccelerateSlider(float value)
    {
        if (accelInt == GasMode.Slider)
            m_SimpleMove?.accelValue = value;
    }

    public void HoldSlider(bool held)
    {
        if (accelInt == GasMode.Slider)
            m_SimpleMove?.HoldGas(held);
    }

    protected override void OnStart() => Scheduler.Start(SetUp());

    private IEnumerator<Wait> SetUp()
    {
        var entry = CarSpawn.All[ProfileKeys.CurrentCar.Value];
        yield return Wait.Frame;

        var car = Engine.Resources.Create<SceneObject>(entry.Path);
        car.Position = entry.Position;
        car.SetParent(Owner.Parent, keepWorldPose: true);
        m_playerSensors = car.Require<playerSensors>();
        m_playerSensors.m_SimpleMove.wheelSteering = wheelsSteering;
        ReadSettings();
        FollowWithTheWorld(car);
    }

    /// <summary>
    /// The car's prefab must carry a PoolRoad, and this object a WorldPooller, a FollowPlayer and
    /// an Instantiator. The road and the car's PoolRoad are linked both ways.
    /// </summary>
    private void FollowWithTheWorld(SceneObject car)
    {
        var road = Owner.Require<WorldPooller>();
        road.targetObject = car;
        Owner.Require<FollowPlayer>().followTo = car;

        var holder = car.Require<PoolRoad>();
        holder.myWorldPool = road;
        holder.myInstantiator = Owner.Require<Instantiator>();
    }

    private void ReadSettings()
    {
        accelInt = ControlKeys.Gas.Value;
        turnMethodInt = SteeringSettings.Load().turningMethodInt;
    }
}
