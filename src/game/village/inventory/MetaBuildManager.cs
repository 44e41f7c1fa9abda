namespace Plovandra.Game;

/// <summary>Makes the views of inventory pieces: one to drag, and one to pose for the icon.</summary>
public static class MetaBuildManager
{
    public static void CreatePieceInMeta(InventoryCellView inventoryCell)
    {
        // A second drag would take the place of a piece that is still gliding down, and the wrong button would go.
        if (MetaFieldManager.Required is { IsHoldingPiece: false } field)
        {
            var view = CreatePiece(inventoryCell.Data);
            view.AppearFromInventoryAsync().Forget();
            field.SpawnPieceFromInventory(view, inventoryCell);
        }
    }

    public static PieceView CreatePiece(PieceData nextPiece)
    {
        var view = World.Current.Scene.Spawn(PiecesViewTable.Required.PieceViewPrefab());
        view.SetData(nextPiece, 1f);
        return view;
    }

    public static async Task SetInventoryCellIcon(InventoryCellView inventoryCell) =>
        inventoryCell.IconImage.Sprite =
            await IconRendererManager.Required.GetIconAsSprite(CreatePiece(inventoryCell.Data).Node);
}
