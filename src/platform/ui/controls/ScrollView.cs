namespace Korvell.Platform.Ui;

/// <summary>A window on content that is taller than it, moved by dragging or with the wheel. Disabled, it stands still.</summary>
public sealed class ScrollView : UiBehaviour, IDragListener, IArranger
{
    private const float UnitsPerNotch = 110;
    private const float GlideDecay = 5;
    private const float SlowestGlide = 10;

    private float speed;
    private bool isDragged;

    /// <summary>A child whose height is given, or follows what it holds.</summary>
    public required UiRect Content { get; init; }

    /// <summary>A child docked to the right edge that shows which part is in view.</summary>
    public UiRect? Thumb { get; init; }

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset { get; set; }

    /// <summary>Scrolls so that a part of the content lies in the middle, as far as the ends allow.</summary>
    public void Reveal(UiRect item)
    {
        var fromMiddle = Rect.FromScreen(item.ScreenArea.Centre) - Rect.ActualSize / 2;
        Offset -= fromMiddle.Y;
        speed = 0;
    }

    void IArranger.Arrange(Vector2 size)
    {
        float window = size.Y;
        float length = Math.Max(Content.WantedHeight(size.X), window);
        Offset = Math.Clamp(Offset, 0, length - window);
        Content.AnchorMin = Anchor.TopLeft;
        Content.AnchorMax = Anchor.TopRight;
        Content.Pivot = Anchor.TopLeft;
        Content.Position = new Vector2(0, Offset);
        if (Thumb is not null && length > 0)
        {
            var (from, to) = (Offset / length, (Offset + window) / length);
            Thumb.Scale = length > window + 1 ? Vector2.One : Vector2.Zero;
            Thumb.AnchorMin = new Vector2(1, 1 - to);
            Thumb.AnchorMax = new Vector2(1, 1 - from);
        }
    }

    void IDragListener.OnDrag(Finger finger)
    {
        var moved = Rect.FromScreen(finger.Position) - Rect.FromScreen(finger.Position - finger.Delta);
        Offset += moved.Y;
        speed = float.Lerp(speed, moved.Y / Math.Max(Engine.Time.RealDelta, 0.001f), 0.5f);
        isDragged = true;
    }

    void IDragListener.OnDragEnd(Finger finger) => isDragged = false;

    internal void Turn(float notches)
    {
        Offset -= notches * UnitsPerNotch;
        speed = 0;
    }

    protected override void OnCreate() => Rect.Clips = Rect.CatchesPointer = true;

    protected override void OnDisable() => (speed, isDragged) = (0, false);

    protected override void OnFrame()
    {
        // Under a resting finger the speed dies quickly, so that letting go after a stop does not fling the list.
        speed *= MathF.Exp(-GlideDecay * (isDragged ? 4 : 1) * Engine.Time.RealDelta);
        if (!isDragged && Math.Abs(speed) > SlowestGlide)
            Offset += speed * Engine.Time.RealDelta;
    }
}
