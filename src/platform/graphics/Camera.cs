namespace Korvell.Platform.Graphics;

/// <summary>Looks along its object's +z.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view in metres when it has no perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 500;

    /// <summary>Of the cameras that draw to the screen, the one with the highest priority is shown.</summary>
    public int Priority { get; set; }

    /// <summary>The texture that the camera draws into instead of the screen.</summary>
    public CameraTexture? Target { get; set; }

    /// <summary>A plain colour to draw behind everything in place of the sky.</summary>
    public Colour? Background { get; set; }

    /// <summary>How far each layer is drawn; 0 means up to the far plane.</summary>
    public float[] CullDistances { get; set; } = new float[LayerSet.Count];

    public float Aspect => Target is null ? Engine.Display.Aspect : (float)Target.Width / Target.Height;

    /// <summary>What the camera sees, with the camera itself at the origin.</summary>
    public Frustum Frustum => new(Owner.Rotation, HalfExtentAt(0), HalfExtentAt(1) - HalfExtentAt(0), Near, Far);

    /// <summary>From world axes with the camera at the origin to clip space, where depth runs from −1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var (extent, depth) = (HalfExtentAt(1), Far - Near);
            var projection = Matrix4x4.CreateScale(1 / extent.X, 1 / extent.Y, 1);
            (projection.M33, projection.M43, projection.M34, projection.M44) = OrthographicSize is null
                ? ((Far + Near) / depth, -2 * Far * Near / depth, 1, 0)
                : (2 / depth, -(Far + Near) / depth, 0, 1);
            return Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation)) * projection;
        }
    }

    /// <summary>The ray through a point of the screen, in pixels from the bottom left.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var across = screenPoint / Engine.Display.Size * 2 - Vector2.One;
        var start = new Vector3(across * HalfExtentAt(0), 0);
        var ahead = new Vector3(across * HalfExtentAt(1), 1);
        return new Ray(Owner.Position + Owner.Rotation.Turn(start), Owner.Rotation.Turn(Vector3.Normalize(ahead - start)));
    }

    /// <summary>Where a point appears on the screen, in pixels; z is its depth, negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var local = Owner.Rotation.TurnBack(worldPoint - Owner.Position);
        var across = new Vector2(local.X, local.Y) / HalfExtentAt(local.Z);
        return new Vector3((across + Vector2.One) / 2 * Engine.Display.Size, local.Z);
    }

    protected override void OnEnable() => Engine.Graphics.Cameras.Add(this);

    protected override void OnDisable() => Engine.Graphics.Cameras.Remove(this);

    private Vector2 HalfExtentAt(float depth) =>
        new Vector2(Aspect, 1) * (OrthographicSize ?? (depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2))));
}
