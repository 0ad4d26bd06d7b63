/*
 * Works out size, transform and inherited state, parent before child. Collect does so downwards
 * for everything shown under a rectangle, while Resolve climbs to the root and places only the
 * chain down to one rectangle. Both go through Place, which ends by letting the arranger fill the
 * children's slots for their own Place to read. Extent, ToScreen and State hold what the last
 * Place left there.
 */
namespace Korvell.Platform.Ui;

// What layout has worked out for a rectangle. It is computed afresh whenever it is needed, so nothing can go stale.
public sealed partial class UiRect
{
    internal Vector2 Extent { get; private set; }

    internal Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    internal Inherited State { get; private set; }

    /// <summary>The place that the parent's row, column or grid has given it.</summary>
    internal Area? Slot { get; set; }

    internal Area Bounds => Area.Of(Extent).Through(ToScreen);

    internal bool Covers(Vector2 pixel) => Area.Of(Extent).Contains(ToLocal(pixel));

    internal float WantedWidth() => Size.X > 0 ? Size.X : Owner.Get<IHasContent>()?.ContentWidth() ?? 0;

    internal float WantedHeight(float width) => Size.Y > 0 ? Size.Y : Owner.Get<IHasContent>()?.ContentHeight(width) ?? 0;

    /// <summary>Lays out this rectangle and all that is shown under it, and lists them in drawing order.</summary>
    internal void Collect(UiRect? parent, List<UiRect> shown)
    {
        Place(parent);
        shown.Add(this);
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active && children[i].Get<UiRect>() is { } child && children[i].Get<Canvas>() is null)
                child.Collect(this, shown);
        }
    }

    /// <summary>
    /// A transform without an inverse, such as one with a scale of 0, gives a point far outside, so
    /// Covers is false.
    /// </summary>
    private Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(float.MinValue);

    private UiRect Resolve()
    {
        Place(Parent?.Resolve());
        return this;
    }

    private void Place(UiRect? parent)
    {
        if (parent is not null)
        {
            PlaceInside(parent);
        }
        else
        {
            var canvas = Owner.Get<Canvas>();
            float scale = canvas?.PixelsPerUnit ?? 1;
            Extent = canvas is { InWorld: false } ? Engine.Display.Size / scale : Size;
            ToScreen = Matrix3x2.CreateScale(scale);
            State = Inherited.Root(canvas is { InWorld: false } ? Area.Of(Engine.Display.Size) : Inherited.Everywhere);
        }

        State = State.With(Owner.Get<FadeGroup>(), Owner.Get<Control>());
        // Needs the final Extent, and must run before the children are placed.
        Owner.Get<IArranger>()?.Arrange(Extent);
    }

    private void PlaceInside(UiRect parent)
    {
        // A slot stays set after its child has left a layout, so the parent is checked as well.
        bool flows = !Floats && Slot is not null && parent.Owner.Get<ChildLayout>() is not null;
        var frame = flows ? Slot!.Value : new Area(parent.Extent * AnchorMin, parent.Extent * AnchorMax);
        var size = flows ? frame.Size : AnchoredSize(frame.Size);
        Extent = Vector2.Max(Owner.Get<AspectFitter>() is { Enabled: true } fitter ? fitter.Fit(size) : size, Vector2.Zero);

        // The pivot goes to the origin first, so scaling and turning leave it there and the
        // translation added below puts it exactly in place.
        var local = Matrix3x2.CreateTranslation(-Extent * Pivot) * Matrix3x2.CreateScale(Scale);
        if (Angle != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));

        local.Translation += frame.At(Pivot) + Position;
        ToScreen = local * parent.ToScreen;
        // Bounds are upright, so a turned parent clips to the box around it.
        State = parent.Clips ? parent.State with { Clip = parent.State.Clip.Intersect(parent.Bounds) } : parent.State;
    }

    private Vector2 AnchoredSize(Vector2 span)
    {
        // Where the anchors differ, Size adds to their span: 300 with -20 gives 280. Width comes
        // first because the height of content can depend on it.
        float width = AnchorMin.X == AnchorMax.X ? WantedWidth() : span.X + Size.X;
        return new Vector2(width, AnchorMin.Y == AnchorMax.Y ? WantedHeight(width) : span.Y + Size.Y);
    }
}
