namespace Plovandra.Desktop;

/// <summary>Some parts of a picture, on a coarse grid with a bit for each tile.</summary>
internal sealed class TileSet(Int2 size)
{
    private const int Side = 64;
    private const int MostPatches = 14;

    private readonly ulong[] _rows = new ulong[Side];
    private readonly List<Patch> _patches = [];

    /// <summary>The share of the picture that the tiles cover.</summary>
    public float Share
    {
        get
        {
            var count = 0;
            foreach (var row in _rows)
            {
                count += BitOperations.PopCount(row);
            }

            return (float)count / (Side * Side);
        }
    }

    public void MarkAll() => Array.Fill(_rows, ulong.MaxValue);

    public void Mark(TileSet other)
    {
        for (var y = 0; y < Side; y++)
        {
            _rows[y] |= other._rows[y];
        }
    }

    public void Unmark(TileSet other)
    {
        for (var y = 0; y < Side; y++)
        {
            _rows[y] &= ~other._rows[y];
        }
    }

    /// <summary>Takes rows from another set, top first, until this one covers more than a share.</summary>
    public void TakeFrom(TileSet other, float upToShare)
    {
        for (var y = Side - 1; y >= 0; y--)
        {
            var taken = other._rows[y];
            (_rows[y], other._rows[y]) = (_rows[y] | taken, 0);
            if (taken != 0 && Share > upToShare)
            {
                return;
            }
        }
    }

    /// <param name="area">In shares of the picture's size.</param>
    public void Mark(Rect area)
    {
        if (!area.Overlaps(new Rect(Vector2.Zero, Vector2.One)))
        {
            return;
        }

        // A pixel more on every side, since a tile's edge may fall in the middle of one.
        var pixel = Vector2.One / new Vector2(size.X, size.Y);
        var (min, max) = (TileAt(area.Min - pixel), TileAt(area.Max + pixel));
        for (var y = min.Y; y <= max.Y; y++)
        {
            _rows[y] |= Run(min.X, max.X - min.X + 1);
        }
    }

    /// <summary>
    /// Fills in ever larger squares until the set is only a few rectangles, since each has a cost of its own.
    /// </summary>
    public void Simplify()
    {
        for (var square = 2; square <= Side && CountPatches() > MostPatches; square *= 2)
        {
            for (var y = 0; y < Side; y += square)
            {
                FillSquares(_rows.AsSpan(y, square));
            }
        }
    }

    /// <summary>Empties the set into a few rectangles.</summary>
    public List<Patch> TakePatches() => Gather(_rows);

    private static void FillSquares(Span<ulong> band)
    {
        var marked = 0ul;
        foreach (var row in band)
        {
            marked |= row;
        }

        for (var x = 0; x < Side; x += band.Length)
        {
            marked |= (marked & Run(x, band.Length)) == 0 ? 0 : Run(x, band.Length);
        }

        band.Fill(marked);
    }

    private static ulong Run(int first, int count) => ulong.MaxValue >> (Side - count) << first;

    private static Int2 TileAt(Vector2 share)
    {
        var tile = Vector2.Clamp(share * Side, Vector2.Zero, new Vector2(Side - 1));
        return new Int2((int)tile.X, (int)tile.Y);
    }

    private int CountPatches()
    {
        Span<ulong> copy = stackalloc ulong[Side];
        _rows.CopyTo(copy);
        return Gather(copy).Count;
    }

    private List<Patch> Gather(Span<ulong> rows)
    {
        _patches.Clear();
        for (var y = 0; y < Side; y++)
        {
            while (rows[y] != 0)
            {
                var x = BitOperations.TrailingZeroCount(rows[y]);
                var width = BitOperations.TrailingZeroCount(~(rows[y] >> x));
                var (run, top) = (Run(x, width), y);
                while (top < Side && (rows[top] & run) == run)
                {
                    rows[top++] &= ~run;
                }

                _patches.Add(new Patch(Corner(x, y), Corner(x + width, top)));
            }
        }

        return _patches;
    }

    private Int2 Corner(int x, int y) => new(x * size.X / Side, y * size.Y / Side);
}
