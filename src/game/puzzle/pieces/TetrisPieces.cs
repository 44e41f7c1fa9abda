/*
 * Maps shape names to grids of filled cells, parsed once from short text masks when the class is
 * initialised. Callers look a shape up by its exact, case-sensitive name, and an unknown name
 * throws.
 */
namespace Plovandra.Game;

/// <summary>Every shape that a piece can have.</summary>
public static class TetrisPieces
{
    public const string OneBlock = "oneBlock";

    /// <summary>
    /// A lookup hands out the stored array itself, so writing to it would change that shape for all
    /// pieces that use it; turning a piece makes a new grid instead.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, bool[,]> PieceShapesTable = new Dictionary<string, bool[,]>
    {
        ["bigIhorizontal"] = Shape("1111"),
        ["bigI"] = Shape("1/1/1/1"),
        ["Ihorizontal"] = Shape("111"),
        ["I"] = Shape("1/1/1"),
        ["smallIhorizontal"] = Shape("11"),
        ["smallI"] = Shape("1/1"),
        [OneBlock] = Shape("1"),
        ["smallSquare"] = Shape("11/11"),
        ["bigSquare"] = Shape("111/111/111"),
        ["plus"] = Shape("010/111/010"),
        ["donut"] = Shape("111/101/111"),
        ["rainbow"] = Shape("111/101/101"),
        ["smile"] = Shape("101/101/111"),
        ["cornerLeftDown"] = Shape("10/11"),
        ["cornerRightDown"] = Shape("01/11"),
        ["cornerLeftUp"] = Shape("11/10"),
        ["cornerRightUp"] = Shape("11/01"),
        ["TSmall"] = Shape("111/010"),
        ["TSmall_1"] = Shape("10/11/10"),
        ["TSmall_2"] = Shape("010/111"),
        ["TSmall_3"] = Shape("01/11/01"),
        ["oneAndTwoHorizontal"] = Shape("100/101"),
        ["oneAndTwo"] = Shape("10/00/11"),
        ["T"] = Shape("111/010/010"),
        ["TRotated"] = Shape("100/111/100"),
        ["S"] = Shape("011/110"),
        ["SRotated"] = Shape("10/11/01"),
        ["Z"] = Shape("110/011"),
        ["ZRotated"] = Shape("01/11/10"),
        ["J"] = Shape("100/111"),
        ["L"] = Shape("001/111"),
        ["U"] = Shape("101/111"),
        ["URotated"] = Shape("111/101"),
        ["LUpside"] = Shape("11/10/10"),
        ["LUpsideInvert"] = Shape("11/01/01"),
    };

    // Each group of digits is one x, and runs along y.
    private static bool[,] Shape(string mask)
    {
        var rows = mask.Split('/');
        // The first group sets the length along y: a shorter later group would throw, and extra
        // digits in a longer one would be ignored. "100/111" gives a 2 by 3 grid with (0, 0), (1,
        // 0), (1, 1) and (1, 2) filled.
        var shape = new bool[rows.Length, rows[0].Length];
        foreach (var cell in shape.Coords())
        {
            shape.At(cell) = rows[cell.X][cell.Y] == '1';
        }

        return shape;
    }
}
