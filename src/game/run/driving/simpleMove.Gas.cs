using Korvell.Game.Core;

namespace Korvell.Game.Run;

// From the chosen gas control, and cruise control, to the gas input.
public sealed partial class simpleMove
{
    public GasMode? gasMode { get; private set; }

    /// <summary>The gas of the chosen control: the pedal held or not, the slider's place, or constant gas, which stays on.</summary>
    public float accelValue { get; set; } = 1;

    /// <summary>Whether the player holds the gas control, which takes over from cruise control meanwhile.</summary>
    public bool gasHeld { get; private set; }

    /// <summary>While it is on it gives the gas, unless the player holds the gas control.</summary>
    public CruiseControl? Cruise { get; set; }

    /// <summary>The gas that goes to the wheels at and above the slowest speed.</summary>
    public float GasAboveSlowest => useNitro ? 1
        : Cruise is { tempomatUsed: true } cruise && !gasHeld ? cruise.GasAt(curSpeed)
        : accelValue;

    public void ButtonAccelerate(bool enabled)
    {
        accelValue = enabled ? 1 : 0;
        gasHeld = enabled;
    }

    public void HoldGas(bool held) => gasHeld = held;

    /// <summary>
    /// The slider starts at the bottom, as the button starts let go, so that W is felt from the start as it pushes the
    /// slider up: at the top it would leave W nothing to do and the car always at full gas.
    /// </summary>
    public const float SliderStart = 0;

    /// <summary>
    /// A new mode starts from what its control gives untouched: constant gas on, the pedal let go, the slider at the bottom.
    /// The car gets no gas before its countdown has ended.
    /// </summary>
    private void ReadGasMode()
    {
        var mode = ControlKeys.Gas.Value;
        if (mode != gasMode)
            (accelValue, gasHeld) = (mode switch { GasMode.Button => 0, GasMode.Slider => SliderStart, _ => 1 }, false);
        gasMode = mode;
        vehicleControler.Gas = PlayerSensorHolder.tutorialEnded ? vehicleControler.Gas : 0;
    }

    private void Accelerate()
    {
        if (PlayerSensorHolder.tutorialEnded)
            vehicleControler.Gas = curSpeed < SlowestSpeed ? 1 : GasAboveSlowest;
    }
}
