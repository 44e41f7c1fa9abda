namespace Plovandra.Engine;

/// <summary>Two-dimensional arrays as grids of cells.</summary>
public static class Grids
{
    extension<T>(T[,] grid)
    {
        public Int2 Size => new(grid.GetLength(0), grid.GetLength(1));

        /// <summary>Every index pair, the first index in the outer loop.</summary>
        public IEnumerable<Int2> Coords()
        {
            for (var x = 0; x < grid.GetLength(0); x++)
            {
                for (var y = 0; y < grid.GetLength(1); y++)
                {
                    yield return new Int2(x, y);
                }
            }
        }

        public ref T At(Int2 cell) => ref grid[cell.X, cell.Y];
    }
}
