namespace Plovandra.Desktop;

/// <summary>Which parts of a kept picture have to be drawn again, on a coarse grid with a bit for each tile.</summary>
internal sealed class StaleTiles(Int2 size)
{
    public const int Side = 32;

    private readonly uint[] _rows = new uint[Side];
    private readonly List<Patch> _patches = [];

    /// <summary>The share of the picture that is stale.</summary>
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

    public void MarkAll() => MarkRows(0, Side);

    public void MarkRows(int first, int count) => _rows.AsSpan(first, count).Fill(uint.MaxValue);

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

    /// <summary>Gathers the stale tiles into rectangles, and counts them as fresh from now on.</summary>
    public List<Patch> TakePatches()
    {
        _patches.Clear();
        for (var y = 0; y < Side; y++)
        {
            while (_rows[y] != 0)
            {
                var x = BitOperations.TrailingZeroCount(_rows[y]);
                var width = BitOperations.TrailingZeroCount(~(_rows[y] >> x));
                var (run, top) = (Run(x, width), y);
                while (top < Side && (_rows[top] & run) == run)
                {
                    _rows[top++] &= ~run;
                }

                _patches.Add(new Patch(Corner(x, y), Corner(x + width, top)));
            }
        }

        return _patches;
    }

    private static uint Run(int first, int count) => uint.MaxValue >> (Side - count) << first;

    private static Int2 TileAt(Vector2 share)
    {
        var tile = Vector2.Clamp(share * Side, Vector2.Zero, new Vector2(Side - 1));
        return new Int2((int)tile.X, (int)tile.Y);
    }

    private Int2 Corner(int x, int y) => new(x * size.X / Side, y * size.Y / Side);
}
