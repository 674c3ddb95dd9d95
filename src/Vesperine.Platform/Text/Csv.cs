using nietras.SeparatedValues;

namespace Vesperine.Platform;

/// <summary>Splits comma-separated text into a grid.</summary>
public static class Csv
{
    private static readonly SepReaderOptions Options = new Sep(',').Reader(o => o with { HasHeader = false, DisableColCountCheck = true });

    /// <summary>The rows that are not blank, all as wide as the widest; missing cells are null.</summary>
    /// <exception cref="FormatException">A quote is left open, which swallows the rest of the text into one cell.</exception>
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
                var cell = row[column].ToString();
                if (cell is ['"'] or ['"', .., not '"'])
                {
                    throw new FormatException($"the quote opened in row {rows.Count + 1} is not closed");
                }

                cells[column] = Unquote(cell);
            }

            rows.Add(cells);
        }

        var width = rows.Select(row => row.Length).DefaultIfEmpty().Max();
        return [.. rows.Select(row => row.Concat(new string?[width - row.Length]).ToArray())];
    }

    private static string Unquote(string cell) => (cell is ['"', .. var inner, '"'] ? inner : cell).Replace("\"\"", "");
}
