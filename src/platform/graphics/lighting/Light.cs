namespace Korvell.Platform.Graphics;

public enum LightKind
{
    /// <summary>Parallel light from far away. Of several, only the strongest shines.</summary>
    Sun,

    /// <summary>Lights up the sky itself and everything under it, as lightning does.</summary>
    Sky,
    Point,
    Spot,
}

public enum ShadowKind
{
    None,
    Hard,
    Soft,
}

/// <summary>A light at its object, shining along the object's forward direction.</summary>
public sealed class Light : Behaviour
{
    public LightKind Kind { get; set; } = LightKind.Point;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>At 1, a surface that faces the light from close by shows its own colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance in metres at which a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>Only a sun casts shadows, and none better than <see cref="Quality.Shadows"/> allows.</summary>
    public ShadowKind Shadows { get; set; } = ShadowKind.Soft;

    /// <summary>
    /// Whether a sun that casts no true shadows lays each <see cref="MeshView.Silhouette"/> on the ground at y = 0.
    /// </summary>
    public bool ThrowsSilhouettes { get; set; }

    protected override void OnEnable() => Engine.Graphics.Lights.Add(this);

    protected override void OnDisable() => Engine.Graphics.Lights.Remove(this);
}
