/*
 * Spawns one marker per given coordinate under the cells container and tracks them, so markers
 * from several calls add up until ClearCells destroys them all.
 */
namespace Plovandra.Game;

/// <summary>Puts markers on the cells of its scene's field.</summary>
public sealed class HighlightObjectsHelper(Func<Node> cellPrefab, Node cellsContainer)
    : Component, ISoleInstance<HighlightObjectsHelper>
{
    private readonly List<Node> _cells = [];

    public IReadOnlyList<Node> Markers => _cells;

    public void SpawnCells(IEnumerable<Int3> coords)
    {
        foreach (var coord in coords)
        {
            var marker = cellsContainer.Add(cellPrefab());
            // Flattened to the container's plane: (3, 2, 4) is placed at (3, 0, 4).
            marker.LocalPosition = coord with { Y = 0 };
            _cells.Add(marker);
        }
    }

    public void ClearCells()
    {
        _cells.ForEach(marker => marker.Destroy());
        _cells.Clear();
    }
}
