/*
 * Answers which shapes may lie near a point without testing them all. The constructor gathers
 * items in a list per cell, then packs the lists into one array that the indexer slices without
 * copying. Column and Row turn coordinates into cell numbers, both while building and for lookups,
 * so the two agree on where a point belongs.
 */
namespace Vesperine.Engine;

/// <summary>A square grid over the ground that lists, for each cell, the triangles or edges touching it.</summary>
internal sealed class CellIndex
{
    private readonly PlanePoint _origin;
    /// <summary>
    /// Cell i owns the items from _starts[i] up to _starts[i + 1]; counts of 2, 0 and 3 give 0, 2,
    /// 2, 5.
    /// </summary>
    private readonly int[] _starts;
    private readonly int[] _items;

    /// <param name="shapes">Each item's number and its corners, anticlockwise.</param>
    public CellIndex(PlanePoint min, PlanePoint max, double cellSize, IEnumerable<(int Item, PlanePoint[] Corners)> shapes)
    {
        _origin = min;
        CellSize = cellSize;
        // The extra column holds points exactly on the far border: a width of 8 with cells of 4
        // makes 3 columns.
        Columns = (int)((max.X - min.X) / cellSize) + 1;
        Rows = (int)((max.Z - min.Z) / cellSize) + 1;

        var cells = new List<int>?[Columns * Rows];
        foreach (var (item, corners) in shapes)
        {
            var (lastColumn, lastRow) = (Column(corners.Max(c => c.X)), Row(corners.Max(c => c.Z)));
            var firstRow = Row(corners.Min(c => c.Z));
            for (var column = Column(corners.Min(c => c.X)); column <= lastColumn; column++)
            {
                for (var row = firstRow; row <= lastRow; row++)
                {
                    // The loops cover the shape's bounding box; this drops box cells that the
                    // shape misses.
                    if (Touches(corners, column, row))
                        (cells[row * Columns + column] ??= []).Add(item);
                }
            }
        }

        _starts = new int[cells.Length + 1];
        for (var i = 0; i < cells.Length; i++)
            _starts[i + 1] = _starts[i] + (cells[i]?.Count ?? 0);
        // Must follow the same cell order as the running totals above.
        _items = [.. cells.SelectMany(cell => cell ?? [])];
    }

    public double CellSize { get; }

    public int Columns { get; }

    public int Rows { get; }

    public ReadOnlySpan<int> this[int column, int row]
    {
        get
        {
            var cell = row * Columns + column;
            return _items.AsSpan(_starts[cell], _starts[cell + 1] - _starts[cell]);
        }
    }

    /// <summary>
    /// Coordinates beyond the grid land in its border cells.
    /// </summary>
    public int Column(double x) => Math.Clamp((int)((x - _origin.X) / CellSize), 0, Columns - 1);

    public int Row(double z) => Math.Clamp((int)((z - _origin.Z) / CellSize), 0, Rows - 1);

    private bool Touches(PlanePoint[] corners, int column, int row)
    {
        var center = _origin + new PlanePoint(column + 0.5, row + 0.5) * CellSize;
        for (var i = 0; i < corners.Length; i++)
        {
            var side = corners[(i + 1) % corners.Length] - corners[i];
            // Half a cell times this sum is how far the cell reaches across the side, so a centre
            // further out means the whole cell is outside. The extra 0.001 keeps cells that barely
            // touch. A two-corner edge is tested in both directions, leaving a band around it.
            if (PlanePoint.Cross(side, center - corners[i]) < -0.501 * CellSize * (Math.Abs(side.X) + Math.Abs(side.Z)))
                return false;
        }

        return true;
    }
}
