namespace Korvell.Platform.Ui;

/// <summary>
/// Where an object lies inside its parent, in canvas units. Left alone it fills the parent; in a row, column or grid it
/// takes its turn unless it <see cref="Floats"/>.
/// </summary>
public sealed partial class UiRect : UiBehaviour
{
    public Vector2 AnchorMin { get; set; } = Anchor.BottomLeft;

    public Vector2 AnchorMax { get; set; } = Anchor.TopRight;

    /// <summary>The point of this rectangle that is positioned, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Added to the span of the anchors. Where both are 0, the size follows the content.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle { get; set; }

    /// <summary>This rectangle's share of the room that is left in its row or column.</summary>
    public float Growth { get; set; }

    /// <summary>Placed by its anchors even inside a row, column or grid.</summary>
    public bool Floats { get; set; }

    /// <summary>Stops the pointer from reaching whatever lies below.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Hides the parts of its children that stick out.</summary>
    public bool Clips { get; set; }

    public UiRect? Parent => Owner.Get<Canvas>() is null ? Owner.Parent?.Get<UiRect>() : null;

    /// <summary>The size that layout gives it, in canvas units.</summary>
    public Vector2 ActualSize => Resolve().Extent;

    /// <summary>Its bounds in pixels.</summary>
    public Area ScreenArea => Resolve().Bounds;

    /// <summary>Whether any of it can be seen, unless something covers it.</summary>
    public bool IsInSight => Owner.IsLive && !ScreenArea.Intersect(State.Clip).IsEmpty && State.Opacity > 0.05f;

    /// <summary>The pivot in pixels. Setting it moves the rectangle there.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(Resolve().Extent * Pivot, ToScreen);
        set => Position += Parent is { } parent ? parent.FromScreen(value) - parent.FromScreen(ScreenPosition) : default;
    }

    /// <summary>A point of the screen in this rectangle's units, measured from its bottom left corner.</summary>
    public Vector2 FromScreen(Vector2 pixel) => Resolve().ToLocal(pixel);

    public bool Contains(Vector2 pixel) => Resolve().Covers(pixel);
}
