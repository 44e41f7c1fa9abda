namespace Plovandra.Game;

/// <summary>
/// Points at cells, given as (x, 0, y): with markers on the field, and by lifting views above the darkening.
/// </summary>
public static class TutorialHoleHelper
{
    private static readonly PerRun<TutorialHighlightHelper> HighlightHelper = new(() => new());

    public static void SpawnHoles(IReadOnlyList<Int3> cells, bool withHighlight)
    {
        HighlightObjectsHelper.Required.SpawnCells(cells);
        if (withHighlight)
        {
            HighlightCells(cells);
        }
    }

    /// <summary>Removes every marker and every highlight.</summary>
    public static void DestroyHoles()
    {
        HighlightObjectsHelper.Instance?.ClearCells();
        HighlightHelper.Value.ClearHighlights();
    }

    public static void HighlightObjects(IEnumerable<Node?> objs) => HighlightHelper.Value.HighlightObjects(objs);

    public static void HighlightCells(IEnumerable<Int3> cells) => HighlightHelper.Value.HighlightObjectsInCells(cells);
}
