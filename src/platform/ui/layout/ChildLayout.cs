namespace Korvell.Platform.Ui;

/// <summary>Common ground of rows, columns and grids: they place the shown children that do not float.</summary>
public abstract class ChildLayout : UiBehaviour, IArranger, IHasContent
{
    private readonly List<UiRect> items = [];

    public float Spacing { get; set; }

    /// <summary>Room kept free at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when they leave room, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public abstract void Arrange(Vector2 size);

    public abstract float ContentWidth();

    public abstract float ContentHeight(float width);

    protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    protected List<UiRect> Items()
    {
        items.Clear();
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active && children[i].Get<UiRect>() is { Floats: false } item)
                items.Add(item);
        }

        return items;
    }
}
