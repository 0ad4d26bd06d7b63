namespace Korvell.Platform.Graphics;

/// <summary>Looks along its object's +z.</summary>
public sealed partial class Camera : Behaviour
{
    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view in metres when it has no perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 500;
    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>Of the cameras that draw to the screen, the one with the highest priority is shown.</summary>
    public int Priority { get; set; }

    /// <summary>The texture that the camera draws into instead of the screen.</summary>
    public CameraTexture? Target { get; set; }

    /// <summary>How far each layer is drawn; 0 means up to the far plane.</summary>
    public float[] CullDistances { get; set; } = new float[LayerSet.Count];

    public float Aspect => Target is null ? Engine.Display.Aspect : (float)Target.Width / Target.Height;

    /// <summary>What the camera sees, with the camera itself at the origin.</summary>
    public Frustum Frustum => new(Owner.Rotation, HalfExtentAt(0), HalfExtentAt(1) - HalfExtentAt(0), Near, Far);

    /// <summary>The ray through a point of the screen, in pixels from the bottom left.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var across = (screenPoint / Engine.Display.Size * 2) - Vector2.One;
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
