/*
 * Spawns a card for each recipe and presents what is crafted. Craft reports the recipe, locks the
 * panel and starts Present, which pulses the cell, flies it to its anchor and then shows the claim
 * button. ClickClaimPiece flies the cell on to the build button, closes the dialog and turns the
 * field's interaction back on. _craftingCell links the two halves and is null until something is
 * crafted.
 */
namespace Plovandra.Game;

/// <summary>Lists the recipes, and presents the building that the player crafts from one.</summary>
public sealed class MetaCraftDialog : DialogBase<MetaCraftDialog.Data>
{
    private const float PulseScale = 1.4f;
    /// <summary>
    /// Relative to the scale before the pulse, not to its peak. A cell of scale 1 grows to 1.4,
    /// settles at 1.35 and is then presented at 1.35 times 3, which is 4.05.
    /// </summary>
    private const float SettledScale = 1.35f;
    private const float PulseSeconds = 0.2f;
    private const float PauseSeconds = 0.1f;
    private const float PresentedGrowth = 3f;
    private const float PresentSeconds = 0.8f;
    private const float ClaimSpinFactor = 5f;
    private const float ClaimSeconds = 0.6f;

    private Node? _craftingCell;
    /// <summary>
    /// Spin gets a function that reads this field, not the number, so that the change from 8 to 40
    /// on a claim can reach a spin already under way.
    /// </summary>
    private float _cellRotateSpeed = 8f;

    public required Func<MetaCraft> CraftPrefab { get; init; }

    public required Node CraftsContainer { get; init; }

    public required Group PanelCanvasGroup { get; init; }

    public required Node CraftingCellAnchor { get; init; }

    public required Node BuildButtonAnchor { get; init; }

    public required Node ClaimButton { get; init; }

    public required Clip HidePanelClip { get; init; }

    public void Craft(MetaCraftInfo craftInfo, CellView craftingCell)
    {
        Request.Craft(craftInfo);
        // A second craft would overwrite _craftingCell while the first is still being presented.
        PanelCanvasGroup.Interactable = false;
        _craftingCell = craftingCell.CenterPivot;
        Present(_craftingCell).Forget();
    }

    public void ClickClaimPiece()
    {
        // Ignored before a craft and once the dialog is hiding.
        if (!IsHiding && _craftingCell is { } cell)
        {
            ClaimAndClose(cell).Forget();
        }
    }

    public void ExitFromDialog() => SetFieldInteraction(true);

    protected override void SetData(Data data)
    {
        foreach (var recipe in data.Crafts)
        {
            // Without a MetaFieldManager the result is null, which is not true, so the recipe
            // counts as lacking its cell.
            var hasCell = MetaFieldManager.Instance?.HasPieceInInventory(recipe.NeededCell) == true;
            CraftsContainer.Spawn(CraftPrefab()).SetData(recipe, cell => Craft(recipe, cell), hasCell);
        }
    }

    private async Task Present(Node cell)
    {
        // The cell leaves its card for the dialog's own node, so that it can stay in view when the
        // panel goes.
        cell.SetParent(Node);
        Spin(cell, () => _cellRotateSpeed).Forget();
        await new Sequence(this)
            .Then(cell.ScaleTo(cell.LocalScale * PulseScale, PulseSeconds))
            .Then(cell.ScaleTo(cell.LocalScale * SettledScale, PulseSeconds))
            .Pause(PauseSeconds);

        // The same player runs the hide clip, which must not be cut off if the dialog was sent away meanwhile.
        if (IsHiding)
        {
            return;
        }

        Node.Get<ClipPlayer>()?.Play(HidePanelClip.Name);
        await Fly(cell, CraftingCellAnchor, cell.LocalScale * PresentedGrowth, PresentSeconds);
        ClaimButton.Active = true;
    }

    private async Task ClaimAndClose(Node cell)
    {
        // Not awaited, so the dialog hides while the cell flies. Closing waits for the flight
        // only, or the cell would vanish on its way.
        HideAnimation().Forget();
        _cellRotateSpeed *= ClaimSpinFactor;
        await Fly(cell, BuildButtonAnchor, Vector3.Zero, ClaimSeconds);
        CloseInstant();
        SetFieldInteraction(true);
    }

    /// <summary>
    /// Moves and scales over the same time, so the cell reaches its place and its size together.
    /// </summary>
    private Sequence Fly(Node cell, Node anchor, Vector3 scale, float seconds) =>
        new Sequence(this).Then(cell.MoveTo(anchor.Position, seconds)).With(cell.ScaleTo(scale, seconds));

    public sealed record Data
    {
        public required IReadOnlyList<MetaCraftInfo> Crafts { get; init; }

        public required Action<MetaCraftInfo> Craft { get; init; }
    }
}
