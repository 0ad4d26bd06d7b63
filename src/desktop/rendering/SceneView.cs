using Korvell.Desktop.Gpu;

namespace Korvell.Desktop.Rendering;

/// <summary>What the passes of one camera's picture share. Every position is relative to that camera.</summary>
public sealed class SceneView
{
    private const float SunStrength = 1.05f;

    public Camera Camera { get; private set; } = null!;
    public GraphicsWorld World { get; private set; } = null!;
    public Atmosphere Atmosphere => World.Atmosphere;
    public PrecisePoint Eye { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public double Seconds { get; private set; }

    /// <summary>A camera's texture is drawn upside down, so that its top row comes first like that of any other.</summary>
    public bool IsFlipped => Camera.Target is not null;

    public Vector3 TowardsSun { get; private set; }
    public Vector3 Sunlight { get; private set; }

    /// <summary>The light that comes from the whole sky on top of the ambient, such as lightning.</summary>
    public Vector3 Flash { get; private set; }

    public ShadowKind Shadows { get; private set; }

    public bool HasSilhouettes { get; private set; }

    /// <summary>Light adds up as the square of what is displayed, near enough.</summary>
    public static Vector3 Linear(Colour colour) => colour.Rgb * colour.Rgb;

    public void Aim(Engine engine, Camera camera)
    {
        (Camera, World, Eye, Seconds) = (camera, engine.Graphics, camera.Owner.PrecisePosition, engine.Time.Now);
        ViewProjection = camera.ViewProjection * Matrix4x4.CreateScale(1, IsFlipped ? -1 : 1, 1);

        Light? sun = null;
        Flash = Vector3.Zero;
        foreach (var light in World.Lights)
        {
            if (light.Kind == LightKind.Sky)
                Flash += Linear(light.Colour) * Math.Max(light.Intensity, 0);
            else if (light.Kind == LightKind.Sun && light.Intensity >= (sun?.Intensity ?? 0))
                sun = light;
        }

        TowardsSun = sun is null ? Vector3.UnitY : -sun.Owner.Forward;
        Sunlight = sun is null ? Vector3.Zero : Linear(sun.Colour) * (sun.Intensity * SunStrength);
        Shadows = sun is null || IsFlipped ? ShadowKind.None : (ShadowKind)Math.Min((int)sun.Shadows, (int)World.Quality.Shadows);
        HasSilhouettes = Shadows == ShadowKind.None && sun is { ThrowsSilhouettes: true } && Atmosphere.Night < 1;
    }

    /// <summary>Lets go of the camera and the world until the next <see cref="Aim"/>.</summary>
    public void Forget() => (Camera, World) = (null!, null!);

    /// <summary>A colour of the sky as it is displayed now, brightened by any flash.</summary>
    public Vector3 Flashed(Colour colour) => Vector3.SquareRoot(Linear(colour) + Flash * 0.4f);

    /// <summary>Sets the view and the values of air.glsl.</summary>
    public void Describe(ShaderProgram program)
    {
        var sky = Atmosphere.Sky;
        program.Set("viewProjection", ViewProjection);
        program.Set("zenith", Flashed(sky.Zenith));
        program.Set("horizon", Flashed(sky.Horizon));
        program.Set("halo", sky.Halo.Rgb);
        program.Set("towardsDisc", sky.DiscDirection is { } direction ? Vector3.Normalize(direction) : TowardsSun);
        program.Set("fogRange", new Vector2(Atmosphere.FogStart, 1 / Math.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 1)));
    }
}
