namespace Plovandra.Stage;

/// <summary>A square grid written as rows of characters that look like it: the top row is the far edge.</summary>
public sealed class CharacterGrid<T>(IReadOnlyDictionary<char, T> legend)
    where T : notnull
{
    /// <summary>The grid as [x, y]. Blanks between the characters mean nothing.</summary>
    public T[,] Read(ContentValue rows, int size)
    {
        var lines = rows.List(row => ReadRow(row, size));
        rows.Require(lines.Count == size, $"{size.ToText()} rows are expected, not {lines.Count.ToText()}");
        var grid = new T[size, size];
        foreach (var cell in grid.Coords())
        {
            grid.At(cell) = lines[size - 1 - cell.Y][cell.X];
        }

        return grid;
    }

    /// <summary>The rows as the JSON value of a top-level member.</summary>
    public string Write(int size, Func<Int2, T> valueAt)
    {
        var signs = legend.ToDictionary(entry => entry.Value, entry => entry.Key);
        var range = Enumerable.Range(0, size).ToList();
        var rows = range.Select(row => string.Join(' ', range.Select(x => signs[valueAt((x, size - 1 - row))])));
        return $"[\n{string.Join(",\n", rows.Select(row => $"    \"{row}\""))}\n  ]";
    }

    private List<T> ReadRow(ContentValue row, int size)
    {
        var signs = row.Text().Replace(" ", "", StringComparison.Ordinal);
        row.Require(signs.Length == size, $"{size.ToText()} cells are expected, not {signs.Length.ToText()}");
        return
        [
            .. signs.Select(sign => legend.TryGetValue(sign, out var value)
                ? value
                : throw row.Wrong($"'{sign}' is not one of {string.Join(' ', legend.Keys)}")),
        ];
    }
}
