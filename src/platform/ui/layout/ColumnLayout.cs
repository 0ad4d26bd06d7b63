/*
 * Fills the slots of the shown children in two passes: one adds up fixed heights and growth, the
 * other steps down from the top, with y pointing up. UiRect reads those slots when it places each
 * child. The content methods measure the same children for a column without a size of its own.
 */
namespace Korvell.Platform.Ui;

/// <summary>Lines its children up from top to bottom. A child without a width is as wide as the column.</summary>
public sealed class ColumnLayout : ChildLayout
{
    public override void Arrange(Vector2 size)
    {
        var items = Items();
        var inner = size - 2 * Padding;
        float spare = inner.Y - Gaps(items.Count);
        float shares = 0f;
        foreach (var item in items)
        {
            spare -= item.Growth > 0 ? 0 : item.WantedHeight(WidthOf(item, inner.X));
            shares += item.Growth;
        }

        // Growing children use up the spare room, so Align.Y matters only without them: with 40
        // spare and an Align.Y of 0.5 the stack starts 20 below the top padding.
        float top = size.Y - Padding.Y - (shares > 0 ? 0 : spare * (1 - Align.Y));
        foreach (var item in items)
        {
            float width = WidthOf(item, inner.X);
            // With 80 spare, growths of 1 and 3 give 20 and 60; a negative spare gives 0.
            float height = item.Growth > 0 ? Math.Max(spare, 0) * item.Growth / shares : item.WantedHeight(width);
            float left = Padding.X + (inner.X - width) * Align.X;
            item.Slot = new Area(new Vector2(left, top - height), new Vector2(left + width, top));
            top -= height + Spacing;
        }
    }

    public override float ContentWidth()
    {
        float width = 0f;
        foreach (var item in Items())
            width = Math.Max(width, item.WantedWidth());

        return width + 2 * Padding.X;
    }

    public override float ContentHeight(float width)
    {
        var items = Items();
        float height = Gaps(items.Count) + 2 * Padding.Y;
        foreach (var item in items)
            height += item.WantedHeight(WidthOf(item, width - 2 * Padding.X));

        return height;
    }

    private static float WidthOf(UiRect item, float room) => item.Size.X > 0 ? item.Size.X : room;
}
