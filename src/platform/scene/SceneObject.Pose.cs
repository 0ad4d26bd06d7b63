namespace Korvell.Platform.Scenes;

// Position, rotation and scale. The world pose is worked out when it is asked for and kept until something moves.
public sealed partial class SceneObject
{
    private PrecisePoint localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private WorldPose world;
    private bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition.Rounded;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    /// <summary>The scale along the object's own axes, on top of its parent's.</summary>
    public Vector3 Scale
    {
        get => localScale;
        set
        {
            localScale = value;
            PoseChanged();
        }
    }

    public Vector3 Position
    {
        get => World.Position.Rounded;
        set => PrecisePosition = value;
    }

    public PrecisePoint PrecisePosition
    {
        get => World.Position;
        set => SetLocalPose(InParentSpace(value), localRotation);
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => SetLocalPose(localPosition, InParentSpace(value));
    }

    public Vector3 WorldScale => World.Scale;
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    private ref readonly WorldPose World
    {
        get
        {
            if (worldIsStale)
            {
                world = Parent?.World.Place(localPosition, localRotation, localScale)
                    ?? new(localPosition, localRotation, localScale);
                worldIsStale = false;
            }

            return ref world;
        }
    }

    public void SetPose(PrecisePoint position, Quaternion rotation) =>
        SetLocalPose(InParentSpace(position), InParentSpace(rotation));

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    /// <summary>Turns a share of the way towards looking at a point.</summary>
    public void TurnTowards(Vector3 point, float share) =>
        Rotation = Quaternion.Slerp(Rotation, Rotations.Facing(point - Position), Blend.Clamp01(share));

    /// <summary>Swings the object around an axis through a point, turning it as it goes.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        SetPose(centre + turn.Turn(Position - centre), Quaternion.Normalize(turn * Rotation));
    }

    public Vector3 ToWorld(Vector3 localPoint) => (PrecisePosition + Rotation.Turn(localPoint * WorldScale)).Rounded;

    public Vector3 ToLocal(PrecisePoint worldPoint) => Rotation.TurnBack(worldPoint - PrecisePosition) / WorldScale;

    /// <summary>
    /// From the object's own space to world axes with <paramref name="origin"/> at zero, such as a camera's position.
    /// </summary>
    public Matrix4x4 MatrixFrom(PrecisePoint origin)
    {
        var matrix = Matrix4x4.CreateScale(WorldScale) * Matrix4x4.CreateFromQuaternion(Rotation);
        matrix.Translation = PrecisePosition - origin;
        return matrix;
    }

    private PrecisePoint InParentSpace(PrecisePoint point) => Parent?.World.Localise(point) ?? point;

    private Quaternion InParentSpace(Quaternion rotation) =>
        Parent is null ? rotation : Quaternion.Conjugate(Parent.Rotation) * rotation;

    private void SetLocalPose(PrecisePoint position, Quaternion rotation)
    {
        (localPosition, localRotation) = (position, rotation);
        PoseChanged();
    }

    private void PoseChanged()
    {
        worldIsStale = true;
        for (int i = 0; i < behaviours.Count; i++)
            behaviours[i].NotifyMoved();
        for (int i = 0; i < children.Count; i++)
            children[i].PoseChanged();
    }
}
