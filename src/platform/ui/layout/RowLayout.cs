/*
 * Boils the row's width down to three numbers in Share: spare room, width per unit of growth and a
 * squeeze factor. WidthOf applies them to one child. Arrange and ContentHeight both use this pair,
 * so heights are measured at the widths that the children get for the same row width.
 */
namespace Korvell.Platform.Ui;

/// <summary>Lines its children up from left to right. A child without a height is as tall as the row.</summary>
public sealed class RowLayout : ChildLayout
{
    public override void Arrange(Vector2 size)
    {
        var items = Items();
        var inner = size - 2 * Padding;
        var (spare, perShare, squeeze) = Share(items, inner.X);
        float x = Padding.X + spare * Align.X;
        foreach (var item in items)
        {
            var extent = new Vector2(WidthOf(item, perShare, squeeze), item.Size.Y > 0 ? item.Size.Y : inner.Y);
            var corner = new Vector2(x, Padding.Y + (inner.Y - extent.Y) * Align.Y);
            item.Slot = new Area(corner, corner + extent);
            x += extent.X + Spacing;
        }
    }

    public override float ContentWidth()
    {
        var items = Items();
        float width = Gaps(items.Count) + 2 * Padding.X;
        foreach (var item in items)
            width += item.WantedWidth();

        return width;
    }

    public override float ContentHeight(float width)
    {
        var items = Items();
        var (_, perShare, squeeze) = Share(items, width - 2 * Padding.X);
        float height = 0f;
        foreach (var item in items)
            height = Math.Max(height, item.WantedHeight(WidthOf(item, perShare, squeeze)));

        return height + 2 * Padding.Y;
    }

    /// <summary>
    /// Growth outranks a set Size.X, which outranks content; only content is squeezed.
    /// </summary>
    private static float WidthOf(UiRect item, float perShare, float squeeze) =>
        item.Growth > 0 ? item.Growth * perShare : item.Size.X > 0 ? item.Size.X : item.WantedWidth() * squeeze;

    /// <summary>Spare room goes to the children that grow; a lack of it is taken from those that follow their content.</summary>
    private (float Spare, float PerShare, float Squeeze) Share(List<UiRect> items, float width)
    {
        float room = width - Gaps(items.Count);
        var (content, shares) = (0f, 0f);
        foreach (var item in items)
        {
            // With both factors 0 only a set width counts, so the difference from a squeeze of 1
            // is the child's content width.
            float fixedWidth = WidthOf(item, perShare: 0, squeeze: 0);
            room -= fixedWidth;
            content += WidthOf(item, perShare: 0, squeeze: 1) - fixedWidth;
            shares += item.Growth;
        }

        // With 200 left for 300 of content the squeeze is 2/3 and growing children get nothing. If
        // the fixed widths alone overflow, Spare is negative and Align.X decides which end sticks
        // out.
        if (room < content)
            return (Math.Min(room, 0), 0, content > 0 ? Math.Max(room, 0) / content : 1);

        // With 300 left, 100 of content and growths of 1 and 3, one share is 50 wide and nothing
        // is spare.
        return shares > 0 ? (0, (room - content) / shares, 1) : (room - content, 0, 1);
    }
}
