using Korvell.Game.Core;
using Korvell.Game.Models.Cars;
using Korvell.Platform.Vehicles;

namespace Korvell.Game.Run;

/// <summary>The rules of a run and its results, on the player's car. Each concern has a file of its own.</summary>
public sealed partial class playerSensors : Sole<playerSensors>
{
    public const string PlayerTag = "Player";

    private readonly List<CarWheelCollider> steeredWheels = [];

    public required simpleMove m_SimpleMove { get; init; }

    /// <summary>Enabled for as long as slow motion lasts: it freezes the rotation and takes over from the steered wheels.</summary>
    public required SlowMotionSteering SlowMotionSteering { get; init; }

    /// <summary>The solid shell of the car, on an object of its own.</summary>
    public required Solid meshCol { get; init; }

    public required CarModel Model { get; init; }

    public Vehicle vehicleControler => m_SimpleMove.vehicleControler;

    public Body rigi => m_SimpleMove.rigi;

    public IReadOnlyList<CarWheelCollider> wheelCols => steeredWheels;

    public int currentCarInt { get; private set; }

    public void AddWheelCol(SceneObject wh) => steeredWheels.Add(wh.Require<CarWheelCollider>());

    public void RestorePlayer() => rigi.Sleep();

    protected override void OnCreate()
    {
        currentCarInt = ProfileKeys.CurrentCar.Value;
        rigi.CentreOfMass += CarSpawn.All[currentCarInt].WeightShift;
    }
}
