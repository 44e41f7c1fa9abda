/*
 * Turns what the village owns into buildings and placed pieces. Craft makes each recipe's building
 * once, and Build then empties the inventory onto the field as far as there is room, with
 * NextToPlace choosing the piece and SpotFor its place. The set of crafted recipes links the two:
 * while a recipe is still open, Build may hold back a piece that it needs.
 */
namespace Plovandra.Playtest;

// Crafting buildings, and putting the inventory's pieces on the field.
public sealed partial class Villager
{
    private readonly HashSet<MetaCraftInfo> _crafted = [];

    private IReadOnlyList<MetaCraftInfo> Recipes => player.Content.Crafts.Crafts;

    /// <summary>
    /// Inactive views count too, so the inventory can be read while it is closed.
    /// </summary>
    private static List<InventoryCellView> Inventory() => [.. World.FindAll<InventoryCellView>(includeInactive: true)];

    /// <summary>The place where a piece lies snuggest, which keeps the open land in one piece.</summary>
    private static Int2? SpotFor(PieceData piece)
    {
        var field = Field._field;
        // Sums the empty cells around each cell that the piece would cover. The field does not
        // hold the piece yet, so its own cells can count, and a cell next to two of them counts
        // twice. The lowest sum wins: 2 beats 5, and of equals the first is taken.
        int OpenSides(Int2 origin) => MetaFieldManager.GetPlacedCells(piece, origin)
            .SelectMany(cell => FieldUtils.GetCellsAround(field, cell))
            .Count(next => field.At(next) == CellType.Empty);

        return field.Coords().Where(origin => FieldUtils.CanPlacePiece(field, piece, origin)).ToList() is [_, ..] spots
            ? spots.MinBy(OpenSides)
            : null;
    }

    /// <summary>Crafts each building once, as soon as it can.</summary>
    private void Craft()
    {
        foreach (var (index, recipe) in Recipes.Index())
        {
            // Adding to the set comes last, so a recipe is marked only when it is about to be
            // made, and a marked one is skipped.
            if (Hud.CraftButton.Node.Active
                && Field.HasPieceInInventory(recipe.NeededCell)
                && CanPay(recipe.NeededResources)
                && _crafted.Add(recipe))
            {
                player.Tap(Hud.CraftButton);
                // The dialog's entries are matched by position, so they must stand in the order of
                // Recipes.
                var button = player.WaitFor<MetaCraftDialog>().Node.Find<MetaCraft>().ElementAt(index).CraftButton;
                ScrollTo(button);
                player.Tap(button);
                player.Tap("Claim");
                Settle();
                var building = recipe.ResultCellTypeInfo.CellType;
                Expect(Field.HasPieceInInventory(building), $"No {recipe.CraftName} was made.");
                diary.Note($"{recipe.CraftName} crafted");
                diary.Reach(Milestone.FirstCraft);
            }
        }
    }

    private void Build()
    {
        // The views must match the record before a piece is chosen from them.
        player.WaitUntil(() => Inventory().Count == Record.InventoryFigures.Count, what: "the inventory to fill");
        if (NextToPlace() is null)
        {
            return;
        }

        player.OpenInventory();
        // Chosen anew after each placement, since that changes both the field and the inventory.
        // The pattern fails on null, which ends the loop.
        while (NextToPlace() is var (button, origin))
        {
            Place(button, origin);
        }

        player.CloseInventory();
        Settle();
    }

    private (InventoryCellView Button, Int2 Origin)? NextToPlace()
    {
        foreach (var ofOneType in Inventory().GroupBy(button => button.Data.Type.CellType))
        {
            // Holds back one piece of a type that an open recipe needs, once that tile or its
            // upgrade stands on the field: of three such pieces two are offered, of a single one
            // none.
            foreach (var button in ofOneType.Skip(IsKeptForCrafting(ofOneType.Key) ? 1 : 0))
            {
                if (SpotFor(button.Data) is { } origin)
                {
                    return (button, origin);
                }
            }
        }

        return null;
    }

    /// <summary>The first piece of a type is put to work; the next waits for its recipe.</summary>
    private bool IsKeptForCrafting(CellType type) =>
        Recipes.Except(_crafted).Any(recipe => recipe.NeededCell == type)
        && player.Content.Cells.InfoOf(type) is MetaCellTypeInfo tile
        && Field._field.Cast<CellType>().Any(built => built == type || built == tile.UpgradeCellType);

    private void Place(InventoryCellView button, Int2 origin)
    {
        var piece = button.Data;
        LookAt(new Vector3(origin.X, 0f, origin.Y));
        ScrollTo(button.EventTrigger);
        player.Build(button, origin);
        var cells = MetaFieldManager.GetPlacedCells(piece, origin);
        // Every cell under the piece must have become a tile, so a drop that did not take ends the
        // run.
        Expect(
            cells.TrueForAll(cell => VillageGrid.IsTile(Field._field.At(cell))),
            $"A {piece.Type.CellType} could not be put on {origin}.");
        Settle();
        diary.Reach(Milestone.FirstPiecePlaced);
    }
}
