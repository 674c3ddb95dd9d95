namespace Vesperine.Engine;

/// <summary>Sets children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;

    public float RowHeight { get; set; } = 100f;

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

        var rows = (count + Columns - 1) / Columns;
        this.Widget.Extent = this.Widget.Extent with { Y = 2f * Padding + rows * RowHeight + Math.Max(rows - 1, 0) * Spacing };
    }

    internal override void Arrange(Widget own)
    {
        var area = own.Area;
        var width = (area.Width - 2f * Padding - (Columns - 1) * Spacing) / Columns;
        var cell = 0;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Member(i) is { } child)
            {
                var (row, column) = Math.DivRem(cell++, Columns);
                var top = area.Y + area.Height - Padding - row * (RowHeight + Spacing);
                child.Slot = new Rect(area.X + Padding + column * (width + Spacing), top - RowHeight, width, RowHeight);
            }
        }
    }
}
