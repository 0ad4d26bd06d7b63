namespace Korvell.Platform.Physics;

// Keeps the simulated pose and the pose of the object in step.
public sealed partial class Body
{
    private (PrecisePoint Position, Quaternion Rotation) previous, current;
    private bool isShowingPose;
    private bool hasNewPose;

    /// <summary>
    /// Where the simulation has the object's origin. The object itself trails by up to a step, to move smoothly.
    /// </summary>
    public Vector3 Position => current.Position.Rounded;

    public Quaternion Rotation => current.Rotation;

    internal PrecisePoint PrecisePosition => current.Position;

    protected override void OnMoved()
    {
        if (!isShowingPose)
            Teleport();
    }

    /// <summary>Takes points from a part's unscaled space to the solver's body, whose origin is the centre of mass.</summary>
    internal Matrix4x4 SpaceOf(SceneObject part)
    {
        var toBody = Quaternion.Inverse(Owner.Rotation);
        var offset = Vector3.Transform(part.PrecisePosition - Owner.PrecisePosition, toBody);
        return Matrix4x4.CreateFromQuaternion(toBody * part.Rotation) * Matrix4x4.CreateTranslation(offset - CentreOfMass);
    }

    /// <summary>Hands the pose to the solver anew, as after a shift of its origin.</summary>
    internal void Place()
    {
        // A body that has just been set going counts as awake only from the next step.
        bool wasAsleep = IsFree && !IsAwake && Velocity == Vector3.Zero;
        Rigid!.Position = Engine.Physics.ToSolver(current.Position) + Rotation.Turn(CentreOfMass);
        Rigid.Orientation = Rotation;
        if (wasAsleep)
            Sleep();
    }

    internal void EndStep()
    {
        previous = current;
        if (!IsAwake)
        {
            // A car that dozes off in this step would keep the push that its springs gave it against gravity.
            Rigid!.Data.Velocity = Rigid.Data.AngularVelocity = default;
            return;
        }

        Quaternion rotation = Rigid!.Orientation;
        current = (Engine.Physics.ToWorld((Vector3)Rigid.Position - rotation.Turn(CentreOfMass)), rotation);
        hasNewPose = true;
    }

    /// <summary>Puts the object a fraction of the way through the last step.</summary>
    internal void ShowPose(float fraction)
    {
        if (!hasNewPose)
            return;
        isShowingPose = true;
        Owner.SetPose(previous.Position + (current.Position - previous.Position) * fraction,
            Quaternion.Lerp(previous.Rotation, current.Rotation, fraction));
        isShowingPose = false;
        hasNewPose = previous != current;
    }

    private void Teleport()
    {
        if (Rigid is null)
            return;
        previous = current = (Owner.PrecisePosition, Owner.Rotation);
        Place();
    }
}
