/*
 * Works out each slot from the child's index alone, once the whole block of cells, padding
 * included, has been aligned in the given size.
 */
namespace Korvell.Platform.Ui;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : ChildLayout
{
    public required int Columns { get; set; }

    public required Vector2 Cell { get; set; }

    public override void Arrange(Vector2 size)
    {
        var content = new Vector2(ContentWidth(), ContentHeight(size.X));
        var topLeft = (size - content) * Align + new Vector2(Padding.X, content.Y - Padding.Y);
        var items = Items();
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // With 3 columns, child 4 is in row 1, column 1; the last -Cell.Y leads from the
            // cell's top to its bottom left corner.
            var corner = topLeft + new Vector2(column * (Cell.X + Spacing), -row * (Cell.Y + Spacing) - Cell.Y);
            items[i].Slot = new Area(corner, corner + Cell);
        }
    }

    public override float ContentWidth() => Columns * Cell.X + Gaps(Columns) + 2 * Padding.X;

    public override float ContentHeight(float width)
    {
        // Rounds up, so 7 children in 3 columns take 3 rows. Columns must not be 0, which throws
        // even without children.
        int rows = (Items().Count + Columns - 1) / Columns;
        return rows * Cell.Y + Gaps(rows) + 2 * Padding.Y;
    }
}
