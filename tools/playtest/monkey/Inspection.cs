/*
 * Compares what the game holds with what it shows, and throws a PlaytestException at the first
 * mismatch. FieldMatchesItsViews goes through the cells, then looks for stray views, then checks
 * either a level's tray or the village's record, depending on the kind of field. The checks only
 * read the game's state, and Require turns a broken condition into the exception.
 */
namespace Plovandra.Playtest;

/// <summary>What must hold whatever the player has done.</summary>
public static class Inspection
{
    private const float Tolerance = 0.05f;

    public static void NothingIsBelowZero(GameDataForSave record)
    {
        foreach (var (type, count) in record.ResourcesCount)
        {
            // Written as a negation so that NaN, for which >= is false, is caught too.
            if (!(count >= 0f))
            {
                throw new PlaytestException($"The stock of {type} is {count.ToText()}.");
            }
        }

        Require(record.HealthCount >= 0, "The lives are below zero.");
    }

    /// <summary>
    /// Once nothing moves, every cell shows what the grid holds, and nothing else stands on the field.
    /// </summary>
    public static void FieldMatchesItsViews(Player player)
    {
        var field = DragManager.GetCurrentFieldManager();
        foreach (var cell in field._field.Coords())
        {
            CellMatchesItsView(field._field.At(cell), field._cells[cell], cell);
        }

        // The views under the container, less those that the cells own, must leave nothing.
        var strays = FieldContainers.Required.FieldContainer.Find<CellView>().Except(field._cells.Views).ToList();
        Require(strays.Count == 0, $"A view of {strays.FirstOrDefault()?.CellType} belongs to no cell.");
        if (field is GameFieldManager level)
        {
            TrayMatchesItsViews(level);
        }
        else
        {
            VillageMatchesItsRecord(player);
        }
    }

    /// <summary>A level can be played on with no display at all, so nothing else would miss it.</summary>
    public static void TheLevelShowsItsHud(Player player)
    {
        var isInPlay = GameEntryPoint.Instance is { _gameData.IsGameEnded: false } && player.Dialog is null;
        // Climbs from the goal view to the root, as a faded group on any ancestor counts. Out of
        // play the walk starts at null and checks nothing, and a node without a group passes.
        for (var node = isInPlay ? GameUI.Required.GoalView.Node : null; node is not null; node = node.Parent)
        {
            Require(node.Get<Group>() is not { Alpha: < 1f }, $"{node} has faded and not come back.");
        }
    }

    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestException(otherwise);
        }
    }

    private static void CellMatchesItsView(CellType type, CellView? view, Int2 cell)
    {
        // The other three cells of a building share its view once the village has been loaded again.
        if (type == CellType.BuildingPart)
        {
            Require(view is not null, $"The building on {cell} has no view.");
            return;
        }

        // A missing view counts as Empty, so an empty cell passes without one while a filled cell
        // fails.
        var shown = view?.CellType ?? CellType.Empty;
        Require(shown == type, $"Cell {cell} holds {type} but shows {shown}.");
        if (view is not null)
        {
            // The grid's Y is the world's Z: cell (2, 3) rests at X 2 and Z 3.
            var place = new Vector3(cell.X, FieldContainers.Required.RestingHeight, cell.Y);
            Require(
                Vector3.Distance(view.Node.Position, place) < Tolerance && Math.Abs(view.Node.Scale - 1f) < Tolerance,
                $"The {type} of {cell} stands at {view.Node.Position}, at scale {view.Node.Scale.ToText()}.");
        }
    }

    /// <summary>
    /// Compared as sets, so the order of the pieces does not matter. Once the game has ended the
    /// tray is not checked.
    /// </summary>
    private static void TrayMatchesItsViews(GameFieldManager level) => Require(
        GameEntryPoint.Required._gameData.IsGameEnded
            || level.CurrentPieces.ToHashSet().SetEquals(World.FindAll<PieceView>().Select(view => view.Data)),
        "The tray shows other pieces than it holds.");

    private static void VillageMatchesItsRecord(Player player)
    {
        var (field, record) = (player.Village._field, player.Record);
        var formed = record.FigureFormsData.SelectMany(form => form.FormCoordinates).ToList();
        var tiles = field.Coords().Where(cell => VillageGrid.IsTile(field.At(cell))).ToHashSet();
        Require(
            field.Coords().All(cell => field.At(cell) == record.FieldRows.At(cell).CellType),
            "The record holds another village than the field.");
        // The count catches a cell claimed by two forms, which the set comparison alone would
        // miss: five coordinates over four tiles fail.
        Require(formed.Count == tiles.Count && tiles.SetEquals(formed), "The forms and the tiles do not match.");
        // The counts are compared only while no dialog is open.
        Require(
            player.Dialog is not null || player.Village.Inventory.Count == record.InventoryFigures.Count,
            "The inventory shows other pieces than the record holds.");
    }
}
