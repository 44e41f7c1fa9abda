namespace Plovandra.Playtest;

/// <summary>Some cells of the 8×8 level field, one bit each, which makes weighing a move cheap.</summary>
internal readonly record struct CellSet(ulong Bits)
{
    public const int Side = 8;

    private const ulong FirstRow = 0xFF;
    private const ulong FirstColumn = 0x0101010101010101;
    private const ulong LastColumn = FirstColumn << (Side - 1);

    /// <summary>Every row and every column.</summary>
    public static readonly CellSet[] Lines =
    [
        .. Enumerable.Range(0, Side).Select(y => new CellSet(FirstRow << (y * Side))),
        .. Enumerable.Range(0, Side).Select(x => new CellSet(FirstColumn << x)),
    ];

    public int Count => BitOperations.PopCount(Bits);

    public bool IsEmpty => Bits == 0;

    /// <summary>The cells that share an edge with one of these.</summary>
    public CellSet Neighbours => Up | Right | Down | Left;

    /// <summary>The length of the fence that would go round these cells.</summary>
    public int Perimeter => (4 * Count) - Touches(this);

    private CellSet Up => new(Bits << Side);

    private CellSet Down => new(Bits >> Side);

    private CellSet Right => new((Bits & ~LastColumn) << 1);

    private CellSet Left => new((Bits & ~FirstColumn) >> 1);

    public static CellSet operator |(CellSet a, CellSet b) => new(a.Bits | b.Bits);

    public static CellSet operator &(CellSet a, CellSet b) => new(a.Bits & b.Bits);

    public static CellSet operator -(CellSet a, CellSet b) => new(a.Bits & ~b.Bits);

    public static CellSet Where<T>(T[,] grid, Func<T, bool> belongs)
    {
        var bits = 0UL;
        for (var x = 0; x < grid.GetLength(0); x++)
        {
            for (var y = 0; y < grid.GetLength(1); y++)
            {
                bits |= belongs(grid[x, y]) ? 1UL << (x + (y * Side)) : 0;
            }
        }

        return new CellSet(bits);
    }

    /// <summary>These cells further up and to the right. They must stay inside the field.</summary>
    public CellSet MovedBy(Int2 step) => new(Bits << (step.X + (step.Y * Side)));

    public bool Holds(CellSet others) => (others - this).IsEmpty;

    /// <summary>How many edges these cells share with the others.</summary>
    public int Touches(CellSet others) =>
        (Up & others).Count + (Right & others).Count + (Down & others).Count + (Left & others).Count;
}
