namespace Korvell.Platform.Ui;

/// <summary>Builds trees of rectangles in one expression: every step hands back the element that it was given.</summary>
public static class UiTree
{
    public static UiRect Node(string name) => new SceneObject(name).Add(new UiRect());

    public static T Node<T>(string name, T element) where T : Behaviour => Node(name).Owner.Add(element);

    extension<T>(T element) where T : Behaviour
    {
        public T With(params IEnumerable<Behaviour> children)
        {
            foreach (var child in children)
                child.Owner.SetParent(element.Owner);

            return element;
        }

        /// <summary>Adds another behaviour to the same object.</summary>
        public T Also(Behaviour behaviour) => element.Set(_ => element.Owner.Add(behaviour));

        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }

        /// <summary>Hands the element out of the middle of an expression, for wiring.</summary>
        public T Out(out T self) => self = element;

        public T Named(string name) => element.Set(_ => element.Owner.Name = name);

        public T Hidden() => element.ShownIf(false);

        public T ShownIf(bool shown) => element.Set(_ => element.Owner.Active = shown);

        /// <summary>Gives a fixed size; 0 leaves that axis to the content, or to the row or column around it.</summary>
        public T Sized(float width, float height) => element.Shape(rect =>
        {
            rect.Size = new Vector2(width, height);
            if (!rect.Floats)
                rect.AnchorMin = rect.AnchorMax = Anchor.Centre;
        });

        /// <summary>Pins a point of the element to the same point of its parent, moved right by x and up by y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => element.Shape(rect =>
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.Position = new Vector2(x, y);
            rect.Floats = true;
        });

        public T Pivoted(Vector2 pivot) => element.Shape(rect => rect.Pivot = pivot);

        /// <summary>Fills the parent but for a margin.</summary>
        public T Stretch(float margin = 0) => element.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float bottom, float right, float top) => element.Region(0, 0, 1, 1).Shape(rect =>
        {
            rect.Size = -new Vector2(left + right, bottom + top);
            rect.Position = new Vector2(left, bottom) + rect.Size * rect.Pivot;
        });

        /// <summary>Covers a part of the parent, given in fractions of its width and height.</summary>
        public T Region(float left, float bottom, float right, float top) => element.Shape(rect =>
        {
            rect.AnchorMin = new Vector2(left, bottom);
            rect.AnchorMax = new Vector2(right, top);
            rect.Size = rect.Position = Vector2.Zero;
            rect.Floats = true;
        });

        /// <summary>Runs along the parent's top, bottom, left or right side.</summary>
        public T Dock(Vector2 side, float thickness, float margin = 0) => element.Shape(rect =>
        {
            var along = side.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            rect.AnchorMin = side - along / 2;
            rect.AnchorMax = side + along / 2;
            rect.Pivot = side;
            rect.Size = (Vector2.One - along) * thickness - along * 2 * margin;
            rect.Position = (Anchor.Centre - side) * 2 * margin;
            rect.Floats = true;
        });

        /// <summary>Takes a share of the room that is left in a row or column.</summary>
        public T Grow(float share = 1) => element.Shape(rect => rect.Growth = share);

        public T Turned(float degrees) => element.Shape(rect => rect.Angle = degrees);

        public T Clipping() => element.Shape(rect => rect.Clips = true);

        public T CatchingPointer(bool catches = true) => element.Shape(rect => rect.CatchesPointer = catches);

        private T Shape(Action<UiRect> change) => element.Set(_ => change(element.Owner.Require<UiRect>()));
    }

    public static T OnKey<T>(this T control, params Key[] keys) where T : Control => control.Set(_ => control.Keys = keys);

    public static T Tinted<T>(this T graphic, Colour colour) where T : Graphic => graphic.Set(_ => graphic.Colour = colour);

    public static T Aligned<T>(this T layout, Vector2 anchor) where T : ChildLayout => layout.Set(_ => layout.Align = anchor);

    public static T Padded<T>(this T layout, float x, float y) where T : ChildLayout =>
        layout.Set(_ => layout.Padding = new Vector2(x, y));
}
