/*
 * Fills a recipe's row with its texts, a posed preview of the result and one entry for each thing
 * needed. SetData also binds the preview to the craft callback, which Craft later runs, so Craft
 * does nothing before SetData.
 */
namespace Plovandra.Game;

/// <summary>One recipe's row in the craft dialog.</summary>
public sealed class MetaCraft(
    Func<MetaCraftResource> resourcePrefab,
    Node resourcesContainer,
    Label nameText,
    Label descriptionText,
    Label bonusText,
    Image bonusResourceIcon,
    Button craftButton,
    Layer pieceLayer,
    Node pieceContainer) : Component
{
    private Action? _craft;

    public Button CraftButton => craftButton;

    /// <summary>
    /// Meant to run once per row: each call spawns another preview and more entries, and the button
    /// is only ever switched off here, so it must start out interactable.
    /// </summary>
    public void SetData(MetaCraftInfo craftInfo, Action<CellView> craft, bool hasCell)
    {
        var preview = ApplyResultCell(craftInfo.ResultPrefab);
        _craft = () => craft(preview);
        nameText.Text = craftInfo.CraftName;
        descriptionText.Text = craftInfo.Description;
        bonusText.Text = $"+{craftInfo.BonusPercents.ToText()}%";
        bonusResourceIcon.Sprite = SpritesManager.Required.GetSprite(craftInfo.BonusResource);
        resourcesContainer.Spawn(resourcePrefab()).SetData(craftInfo.NeededCell, hasCell);
        craftButton.Interactable &= hasCell;
        foreach (var (resource, needed) in craftInfo.NeededResources)
        {
            // The fraction is cut off before comparing, so a stock of 9.8 counts as 9 and does not
            // meet a need of 10.
            var stock = (int)MetaFieldManager.Spendable(resource);
            resourcesContainer.Spawn(resourcePrefab()).SetData(resource, stock, needed);
            craftButton.Interactable &= stock >= needed;
        }
    }

    public void Craft() => _craft?.Invoke();

    private CellView ApplyResultCell(Func<CellView> cellPrefab)
    {
        var preview = pieceContainer.Spawn(cellPrefab());
        preview.ApplyCenterPivot();
        preview.CenterPivot.LocalPosition = Vector3.Zero;
        preview.CenterPivot.SetLayerOfAll(pieceLayer);
        return preview;
    }
}
