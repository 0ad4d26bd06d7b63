using Korvell.Game.Core;

namespace Korvell.Game.Run;

// From tilt, the arrows or the on-screen wheel to the steering input.
public sealed partial class simpleMove
{
    public SteeringSettings Steering { get; private set; }

    /// <summary>The arrow that is held, as −1, 0 or 1, or the on-screen wheel's steering input.</summary>
    public float rotatingValue { get; private set; }

    public RotateWheelSterring? wheelSteering { get; set; }

    public void TurnButtonRight(bool hold) => rotatingValue = hold ? 1 : 0;

    public void TurnButtonLeft(bool hold) => rotatingValue = hold ? -1 : 0;

    private void GetInput() => vehicleControler.Steer = Steering.turningMethodInt switch
    {
        TurningMethod.Tilt => Steering.InputOfTilt(Engine.Input.Tilt.X),
        TurningMethod.Arrows => Steering.InputOfArrows(rotatingValue),
        _ => rotatingValue = Steering.InputOfWheel(wheelSteering?.rot ?? 0),
    };
}
