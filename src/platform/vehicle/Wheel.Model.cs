/*
 * Poses the model each frame from what the physics step leaves behind: the spring's travel and the
 * rolling speed.
 */
namespace Korvell.Platform.Vehicles;

// Bounces, steers and spins the visible wheel.
public sealed partial class Wheel
{
    /// <summary>
    /// Each pose starts from this, not from the last one, so bounce and steering never pile up.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) modelAtRest;
    private float spin;

    protected override void OnFrame()
    {
        if (Model is null || !body.IsAwake)
            return;
        // Wrapped within one turn, so that a long drive keeps the float precise.
        spin = (spin + rollingSpeed / Radius * Time.Delta) % MathF.Tau;
        var turn = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(SteerAngle), spin, 0);
        Model.LocalPosition = modelAtRest.Position + Vector3.UnitY * Rise;
        Model.LocalRotation = turn * modelAtRest.Rotation;
    }

    private void RememberModel()
    {
        if (Model is not null)
            modelAtRest = (Model.LocalPosition, Model.LocalRotation);
    }
}
