/*
 * Divides the widget's width evenly among the columns and writes a slot for each child that takes
 * part in the layout. Measure runs before the widget is placed and sets only its height, while
 * Arrange runs afterwards, because it reads the placed area. Both count members first, so hidden
 * children leave no gap.
 */
namespace Vesperine.Engine;

/// <summary>Sets children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>
    /// Must be at least 1, since the row count and the cell width are divided by it.
    /// </summary>
    public int Columns { get; set; } = 1;

    public float RowHeight { get; set; } = 100f;

    /// <summary>Sets a last row that is not full in the middle rather than on the left.</summary>
    public bool CentresLastRow { get; set; }

    internal override void Measure()
    {
        if (!FitsContent)
        {
            return;
        }

        var count = 0;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            count += Member(i) is null ? 0 : 1;
        }

        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows, and no children give 0.
        var rows = (count + Columns - 1) / Columns;
        this.Widget.Extent = this.Widget.Extent with { Y = 2f * Padding + rows * RowHeight + Math.Max(rows - 1, 0) * Spacing };
    }

    internal override void Arrange(Widget own)
    {
        var area = own.Area;
        var width = (area.Width - 2f * Padding - (Columns - 1) * Spacing) / Columns;
        var count = 0;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            count += Member(i) is null ? 0 : 1;
        }

        var lastRow = (count - 1) / Columns;
        // Counts the empty cells of the last row: 7 children in 3 columns leave 2, which moves
        // that row right by one whole cell step.
        var shortBy = CentresLastRow ? Columns - (count - lastRow * Columns) : 0;
        var cell = 0;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Member(i) is { } child)
            {
                var (row, column) = Math.DivRem(cell++, Columns);
                // With y pointing up, rows descend from the top edge, and the slot's corner lies
                // one row height lower.
                var top = area.Y + area.Height - Padding - row * (RowHeight + Spacing);
                var left = area.X + Padding + column * (width + Spacing) + (row == lastRow ? shortBy * (width + Spacing) / 2f : 0f);
                child.Slot = new Rect(left, top - RowHeight, width, RowHeight);
            }
        }
    }
}
