using Korvell.Game.Core;
using Korvell.Game.VehicleTables;
using Korvell.Platform.Vehicles;

namespace Korvell.Game.Run;

/// <summary>Puts the car's bought stats into its vehicle, and the player's gas, brake and steering each physics step.</summary>
public sealed partial class simpleMove : Behaviour
{
    /// <summary>Below this speed in km/h the car always accelerates and cannot brake.</summary>
    public const float SlowestSpeed = 25;

    private const float FinishingBrake = 0.5f;
    private const float StoppedBelow = 1;
    private const float SecondsUntilEngineOff = 1;

    /// <summary>The engine's torque without nitro, and the percentage that nitro adds.</summary>
    private float quasiMaxTorque;
    private float nitroPower;

    public required Vehicle vehicleControler { get; init; }

    /// <summary>The tables of the car that this is.</summary>
    public required StatsForVehicle Stats { get; init; }

    public required CarLights[] carLights { get; init; }

    public Body rigi => vehicleControler.Body;

    /// <summary>In km/h, as of this frame.</summary>
    public float curSpeed { get; private set; }

    public float topSpeed => vehicleControler.Drivetrain.TopSpeed;

    public float maxTorque
    {
        get => vehicleControler.Drivetrain.Torque;
        private set => vehicleControler.Drivetrain.Torque = value;
    }

    /// <summary>While false the vehicle keeps the inputs it had.</summary>
    public bool mayControl { get; set; }

    public bool brake { get; set; }

    public bool useNitro { get; private set; }

    /// <summary>Reads the car's stats and the control settings afresh, and takes control away until it is given again.</summary>
    public void SetUpControls()
    {
        var stats = Stats;
        maxTorque = quasiMaxTorque = stats[RawStat.EngineTorque].Value;
        // A present's power beyond the top of the car's own table can only come of a damaged save.
        var nitro = stats[Mod.Nitro, ModStat.Factor];
        var present = GiftKeys.PresentStat(stats.Car, Mod.Nitro, ModStat.Factor).Within(0, nitro.TopValue);
        nitroPower = MathF.Max(nitro.Value, present.Value);
        vehicleControler.Drivetrain.TopSpeed = stats[RawStat.TopSpeed].Value;
        vehicleControler.BrakeTorque = stats[RawStat.BrakeTorque].Value;
        ReadGasMode();
        Steering = SteeringSettings.Load();
        mayControl = false;
    }

    public void Breaking(bool setBrake) => brake = setBrake;

    public void BrakeLights(bool brak)
    {
        foreach (var light in carLights)
        {
            if (light.myLight == CarLights.lighta.brakeLight)
                light.EnableLight(brak);
        }
    }

    public void ApplyNitro(bool plus)
    {
        useNitro = plus;
        vehicleControler.Boost = plus ? 1 : 0;
        maxTorque = plus ? maxTorque * (1 + nitroPower / 100) : quasiMaxTorque;
    }

    /// <summary>Stops the car for good at the end of a mission, passed or not.</summary>
    public void SlowDownAfterSuccesfullMission()
    {
        mayControl = false;
        vehicleControler.Brake = FinishingBrake;
        vehicleControler.Gas = 0;
        BrakeLights(true);
        Scheduler.Start(TurnOffEngine());
        rigi.IsKinematic = true;
    }

    protected override void OnCreate() => SetUpControls();

    protected override void OnFrame() => curSpeed = rigi.Speed;

    protected override void OnPhysicsStep()
    {
        if (!mayControl)
            return;
        GetInput();
        Accelerate();
        Brake();
    }

    private void Brake() => vehicleControler.Brake = brake && curSpeed > SlowestSpeed ? 1 : 0;

    private IEnumerator<Wait> TurnOffEngine()
    {
        yield return Wait.Until(() => curSpeed < StoppedBelow);
        yield return Wait.Seconds(SecondsUntilEngineOff);
        vehicleControler.Drivetrain.IsRunning = false;
    }
}
