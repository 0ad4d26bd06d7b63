namespace Korvell.Game.Road.Spare;

/// <summary>A chase camera that eases towards a place beside its target, and turns to look at it.</summary>
public sealed class CameraFollowController : Behaviour
{
    public required SceneObject objectToFollow { get; init; }

    /// <summary>Along the target's own axes.</summary>
    public Vector3 offset { get; init; }

    public float followSpeed { get; init; } = 10;
    public float lookSpeed { get; init; } = 10;

    protected override void OnPhysicsStep()
    {
        var facing = Rotations.Facing(objectToFollow.Position - Owner.Position);
        var place = objectToFollow.Position + objectToFollow.Rotation.Turn(offset);
        Owner.SetPose(Blend.Lerp(Owner.Position, place, followSpeed * Time.Delta),
            Quaternion.Lerp(Owner.Rotation, facing, Blend.Clamp01(lookSpeed * Time.Delta)));
    }
}
