namespace Plovandra.Playtest;

/// <summary>The level field as the robot pictures it, to try a move in its head.</summary>
/// <param name="Free">Where a piece may go: empty cells, ice, crystals and slime.</param>
/// <param name="Blocks">The resource cells, which a full line takes away.</param>
/// <param name="Wanted">The cells of every kind that an open task asks for.</param>
internal readonly record struct Outlook(
    CellSet Free,
    CellSet Empty,
    CellSet Blocks,
    CellSet Boxes,
    CellSet Slime,
    CellSet Crystals,
    CellSet GoldMines,
    CellSet CrystalMines,
    CellSet Wanted)
{
    /// <summary>The cells that count towards a full line.</summary>
    public CellSet Filled => Blocks | GoldMines | CrystalMines;

    public static Outlook Of(CellType[,] field, IReadOnlySet<CellType> wanted)
    {
        CellSet All(CellType type) => CellSet.Where(field, cell => cell == type);
        return new Outlook(
            CellSet.Where(field, FieldUtils.CanPlaceOnCell),
            All(CellType.Empty),
            CellSet.Where(field, FieldUtils.IsResourceCell),
            All(CellType.Box),
            All(CellType.Slime),
            All(CellType.Crystal),
            All(CellType.GoldMine),
            All(CellType.CrystalMine),
            CellSet.Where(field, wanted.Contains));
    }

    /// <summary>The field once a piece lies on it and has broken the boxes beside it, before any line clears.</summary>
    public Outlook With(CellSet piece, bool isWanted)
    {
        var broken = Boxes & piece.Neighbours;
        return this with
        {
            Free = (Free - piece) | broken,
            Empty = (Empty - piece) | broken,
            Blocks = Blocks | piece,
            Boxes = Boxes - broken,
            Slime = Slime - piece,
            Crystals = Crystals - piece,
            Wanted = (isWanted ? Wanted | piece : Wanted - piece) - broken,
        };
    }

    public Outlook WithLinesCleared()
    {
        var filled = Filled;
        var cleared = default(CellSet);
        foreach (var line in CellSet.Lines)
        {
            cleared |= filled.Holds(line) ? line & Blocks : default;
        }

        return this with
        {
            Free = Free | cleared,
            Empty = Empty | cleared,
            Blocks = Blocks - cleared,
            Wanted = Wanted - cleared,
        };
    }
}
