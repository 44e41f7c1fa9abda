/*
 * Ties a button to one piece and hands itself to MetaBuildManager when a drag begins.
 */
namespace Plovandra.Game;

/// <summary>An inventory button, out of which its piece is dragged.</summary>
public sealed class InventoryCellView(Image iconImage, EventTrigger eventTrigger) : Component
{
    /// <summary>
    /// SetPieceInfo must come first, since reading this without a piece throws.
    /// </summary>
    public PieceData Data
    {
        get => field ?? throw new InvalidOperationException("The inventory button has been given no piece.");
        private set;
    }

    public Image IconImage => iconImage;

    public EventTrigger EventTrigger => eventTrigger;

    public void SetPieceInfo(PieceData data) => Data = data;

    public void OnBeginDrag() => MetaBuildManager.CreatePieceInMeta(this);
}
