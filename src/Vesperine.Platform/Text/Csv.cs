using nietras.SeparatedValues;

namespace Vesperine.Platform;

/// <summary>Splits comma-separated text into a grid.</summary>
public static class Csv
{
    private static readonly SepReaderOptions Options = new Sep(',').Reader(o => o with { HasHeader = false, DisableColCountCheck = true });

    /// <summary>The rows that are not blank, all as wide as the widest; missing cells are null.</summary>
    public static string?[][] SplitGrid(string text)
    {
        var rows = new List<string?[]>();
        using var reader = Options.FromText(text.TrimStart('\uFEFF'));
        foreach (var row in reader)
        {
            if (row.Span.IsWhiteSpace())
            {
                continue;
            }

            var cells = new string?[row.ColCount];
            for (var column = 0; column < cells.Length; column++)
            {
                cells[column] = Unquote(row[column].ToString());
            }

            rows.Add(cells);
        }

        var width = rows.Select(row => row.Length).DefaultIfEmpty().Max();
        return [.. rows.Select(row => row.Concat(new string?[width - row.Length]).ToArray())];
    }

    private static string Unquote(string cell) => (cell is ['"', .. var inner, '"'] ? inner : cell).Replace("\"\"", "");
}
