namespace Korvell.Platform.Graphics;

/// <summary>Everything in the loaded scenes that can be drawn. A renderer only reads it.</summary>
public sealed class GraphicsWorld
{
    private readonly List<ViewSensor> pendingSensors = [];
    private readonly List<(PrecisePoint Eye, Frustum Frustum)> views = [];
    private readonly Atmosphere clearDay = new();

    public Registry<MeshView> MeshViews { get; } = new();
    public Registry<Camera> Cameras { get; } = new();
    public Registry<Light> Lights { get; } = new();
    public Registry<SpriteSource> SpriteSources { get; } = new();
    public Registry<Wind> Winds { get; } = new();
    public Quality Quality { get; } = new();

    /// <summary>The atmosphere that was enabled last, or a clear day.</summary>
    public Atmosphere Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : clearDay;

    /// <summary>The camera whose picture fills the screen.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
            {
                if (camera.Target is null && (main is null || camera.Priority > main.Priority))
                    main = camera;
            }

            return main;
        }
    }

    internal List<Atmosphere> Atmospheres { get; } = [];
    internal Registry<Shelter> Shelters { get; } = new();

    /// <summary>Whether the place is under a roof, such as a tunnel's.</summary>
    public bool IsSheltered(PrecisePoint place)
    {
        foreach (var shelter in Shelters.Items)
        {
            if (shelter.Covers(place))
                return true;
        }

        return false;
    }
    internal Registry<ViewSensor> Sensors { get; } = new();

    internal void UpdateVisibility()
    {
        views.Clear();
        foreach (var camera in Cameras)
            views.Add((camera.Owner.PrecisePosition, camera.Frustum));

        // Listeners switch objects off, which changes the registry.
        pendingSensors.Clear();
        pendingSensors.AddRange(Sensors.Items);
        foreach (var sensor in pendingSensors)
            sensor.Report(IsSeen(sensor));
    }

    private bool IsSeen(ViewSensor sensor)
    {
        foreach (var (eye, frustum) in views)
        {
            if (frustum.Touches(sensor.LocalBounds.Transformed(sensor.Owner.MatrixFrom(eye))))
                return true;
        }

        return false;
    }
}
