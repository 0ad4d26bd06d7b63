/*
 * Keeps one colour as hue, saturation and brightness, paints it as a field of shades beside a hue
 * strip, and changes it as a finger moves. A press chooses the part it works, and the drags that
 * follow stay with that part even when the finger strays over the other. Drawing reads the same
 * three numbers, so both markers follow a change from either side.
 */
namespace Korvell.Platform.Ui;

/// <summary>Picks a colour: saturation and value in a field, hue on a strip beside it.</summary>
public sealed class ColourPicker : Graphic, IPressListener, IDragListener
{
    private const float FieldShare = 0.82f;
    private const float StripStart = 0.88f;
    private const int Cells = 12;

    private Vector3 hsv = new(0, 0, 1);
    private bool onStrip;

    /// <summary>Called when the player picks a colour, not when <see cref="Value"/> is set.</summary>
    public Action<Colour>? Changed { get; set; }

    public Colour Value
    {
        get => Colour.FromHsv(hsv.X, hsv.Y, hsv.Z);
        set
        {
            var (hue, saturation, brightness) = value.ToHsv();
            // A grey has no hue of its own, so the last one stays and the strip's marker does not
            // jump when white or black is set.
            hsv = new Vector3(saturation > 0 ? hue : hsv.X, saturation, brightness);
        }
    }

    void IPressListener.OnPress(Finger finger)
    {
        // The border is the middle of the gap, 0.85: a press at 0.84 works the field, one at 0.86
        // the strip.
        onStrip = Along(finger).X > (FieldShare + StripStart) / 2;
        Engine.Ui.NoteWorked(this);
        OnDrag(finger);
    }

    public void OnDrag(Finger finger)
    {
        // Stretches the field to the range 0 to 1, so 0.41 of the width gives saturation 0.5. A
        // finger beyond an edge counts as on it.
        var along = Vector2.Clamp(Along(finger) / new Vector2(FieldShare, 1), Vector2.Zero, Vector2.One);
        hsv = onStrip ? hsv with { X = along.Y } : new Vector3(hsv.X, along.X, along.Y);
        Changed?.Invoke(Value);
    }

    void IPressListener.OnRelease(Finger finger, bool clicked)
    {
    }

    void IDragListener.OnDragEnd(Finger finger)
    {
    }

    internal override void Draw(Painter painter, Area area)
    {
        var shades = area with { Max = area.At(new Vector2(FieldShare, 1)) };
        var strip = area with { Min = area.At(new Vector2(StripStart, 0)) };
        for (float row = 0f; row < Cells; row++)
        {
            var (low, high) = (row / Cells, (row + 1) / Cells);
            painter.Convex([Shade(0, low), Shade(1, low), Shade(1, high), Shade(0, high)]);
            // Hue 0 and hue 1 are the same red, so one tall quad would show a single colour; the
            // rows bring out the hues between.
            painter.Convex([Hue(0, low), Hue(1, low), Hue(1, high), Hue(0, high)]);
        }

        DrawMarker(painter, Area.Around(shades.At(new Vector2(hsv.Y, hsv.Z)), new Vector2(18)), Value);
        DrawMarker(painter, Area.Around(Hue(0.5f, hsv.X).Position, new Vector2(strip.Size.X + 6, 10)), Hue(0, hsv.X).Colour);

        ColouredPoint Shade(float x, float y) => new(shades.At(new Vector2(x, y)), Colour.FromHsv(hsv.X, x, y));
        ColouredPoint Hue(float x, float y) => new(strip.At(new Vector2(x, y)), Colour.FromHsv(y, 1, 1));
    }

    protected override void OnCreate() => Rect.CatchesPointer = true;

    private static void DrawMarker(Painter painter, Area place, Colour colour)
    {
        // Negative shrinking grows the box, so the largest must come first for the smaller ones to
        // leave a black and a white rim.
        painter.Box(place.Shrunk(-5), Colour.Black);
        painter.Box(place.Shrunk(-3), Colour.White);
        painter.Box(place, colour);
    }

    private Vector2 Along(Finger finger) => Rect.FromScreen(finger.Position) / Rect.ActualSize;
}
