/*
 * Slides a shape, held as a bit set, over the 8×8 field, so that a caller can go through its
 * positions or ask whether one of them lies wholly on free cells.
 */
namespace Plovandra.Playtest;

/// <summary>Every position that a shape can take on the level field.</summary>
internal sealed class Footprints
{
    /// <summary>
    /// A 2×3 shape gets 7 × 6 = 42 origins; stopping there keeps MovedBy from pushing bits over an
    /// edge.
    /// </summary>
    private Footprints(CellSet cells, int width, int depth) => All =
    [
        .. from x in Enumerable.Range(0, CellSet.Side - width + 1)
           from y in Enumerable.Range(0, CellSet.Side - depth + 1)
           let origin = new Int2(x, y)
           select (origin, cells.MovedBy(origin)),
    ];

    public (Int2 Origin, CellSet Cells)[] All { get; }

    public static Footprints Of(bool[,] shape) =>
        new(CellSet.Where(shape, isSet => isSet), shape.GetLength(0), shape.GetLength(1));

    public bool FitIn(CellSet free)
    {
        foreach (var (_, cells) in All)
        {
            if (free.Holds(cells))
            {
                return true;
            }
        }

        return false;
    }
}
