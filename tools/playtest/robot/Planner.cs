namespace Plovandra.Playtest;

/// <summary>
/// The robot's head: looks one move ahead and weighs tasks, lines and room as a decent player does. The levels' move
/// counts are set by its results, so a change here means tuning them all again.
/// </summary>
/// <param name="wanted">The cell types that bring an open task nearer.</param>
public sealed class Planner(CellType[,] field, IReadOnlyList<PieceData> pieces, IReadOnlySet<CellType> wanted)
{
    // Tasks, for each cell.
    private const float Covering = 6f;
    private const float BreakingABox = 6f;
    private const float Mining = 4f;
    private const float Collecting = 1f;
    private const float SlimeLeftToSpread = -3f;
    private const int CrystalsEnough = 4;

    // Lines.
    private const float Clearing = 18f;
    private const float Filling = 0.1f;

    // Room.
    private const float BigPiecesFirst = 2f;
    private const float RaggedEdge = -1f;
    private const float Pinhole = -1f;
    private const float PieceShutOut = -8f;
    private const float DeadEnd = -100f;

    /// <summary>Stars scatter blocks, so on a fuller field the ultimate is kept for when nothing fits.</summary>
    private const int RoomForStars = 42;

    private readonly Outlook _now = Outlook.Of(field, wanted);
    private readonly Footprints[] _footprints = [.. pieces.Select(piece => Footprints.Of(piece.Cells))];

    /// <summary>The best thing to do, or null when there is nothing.</summary>
    public Plan? Choose(bool isUltimateReady, bool canPark)
    {
        var best = BestPlacement();
        if (isUltimateReady && (best is null || _now.Free.Count >= RoomForStars))
        {
            return new Plan.FireUltimate();
        }

        var misfit = Array.FindIndex(_footprints, footprints => !footprints.FitIn(_now.Free));
        return canPark && misfit >= 0 ? new Plan.Park(misfit) : best;
    }

    private static float LinesWorth(Outlook outlook)
    {
        var worth = 0f;
        foreach (var line in CellSet.Lines)
        {
            var filled = (outlook.Filled & line).Count;
            worth += filled == CellSet.Side
                ? Clearing + (Collecting * ((outlook.Wanted - outlook.CrystalMines) & line).Count)
                : Filling * filled * filled;
        }

        return worth;
    }

    private static float RoomWorth(Outlook outlook) =>
        (RaggedEdge * outlook.Free.Perimeter)
        + (Pinhole * (outlook.Free - outlook.Free.Neighbours).Count)
        + (SlimeLeftToSpread * (outlook.Slime & outlook.Empty.Neighbours).Count);

    private Plan.Place? BestPlacement()
    {
        Plan.Place? best = null;
        var bestWorth = float.MinValue;
        for (var piece = 0; piece < pieces.Count; piece++)
        {
            foreach (var (origin, cells) in _footprints[piece].All)
            {
                if (_now.Free.Holds(cells) && Worth(piece, cells) is var worth && worth > bestWorth)
                {
                    best = new Plan.Place(piece, origin);
                    bestWorth = worth;
                }
            }
        }

        return best;
    }

    private float Worth(int piece, CellSet cells)
    {
        var placed = _now.With(cells, wanted.Contains(pieces[piece].Type.CellType));
        var after = placed.WithLinesCleared();
        return TasksWorth(cells)
            + LinesWorth(placed)
            + RoomWorth(after)
            + OtherPiecesWorth(after, piece)
            + (BigPiecesFirst * cells.Count);
    }

    private float TasksWorth(CellSet cells)
    {
        var mines = _now.Crystals.Count < CrystalsEnough ? _now.GoldMines | _now.CrystalMines : _now.GoldMines;
        return (Covering * (cells & _now.Wanted).Count)
            + (BreakingABox * (cells.Neighbours & _now.Boxes).Count)
            + (Mining * cells.Touches(mines & _now.Wanted));
    }

    private float OtherPiecesWorth(Outlook after, int played)
    {
        var shutOut = 0;
        for (var piece = 0; piece < pieces.Count; piece++)
        {
            shutOut += piece == played || _footprints[piece].FitIn(after.Free) ? 0 : 1;
        }

        return shutOut > 0 && shutOut == pieces.Count - 1 ? DeadEnd : PieceShutOut * shutOut;
    }
}
