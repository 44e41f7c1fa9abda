/*
 * Fills label templates and price rows from one Data, and passes the upgrade and close clicks on
 * to its callbacks. SetData first picks the layout for the maximum level or for an upgrade, then
 * fills what both share. LevelText serves as a template as well as an output, so ShowUpgrade has
 * to read it before SetData overwrites it.
 */
namespace Plovandra.Game;

/// <summary>
/// What the selected tile yields and what its upgrade costs. The field closes it when the selection ends.
/// </summary>
public sealed class UpgradeTileDialog : DialogBase<UpgradeTileDialog.Data>
{
    /// <summary>
    /// The label's own text must hold this token exactly, since Replace leaves a text without it
    /// unchanged and the name would not show.
    /// </summary>
    public const string TileNamePlaceholder = "{tileName}";
    public const string LevelPlaceholder = "{level}";

    public required Label CapacityText { get; init; }

    public required Label AfterCapacityText { get; init; }

    public required Label IncomeText { get; init; }

    public required Label AfterIncomeText { get; init; }

    public required Label HeaderText { get; init; }

    public required Label LevelText { get; init; }

    public required Label AfterLevelText { get; init; }

    public required IReadOnlyList<Image> ResourceImages { get; init; }

    /// <summary>The rows of the price.</summary>
    public required IReadOnlyList<ImageAndTextObject> UpgradeInfoObjects { get; init; }

    public required Button UpgradeButton { get; init; }

    public required IReadOnlyList<Node> HideOnMaxLevel { get; init; }

    public required IReadOnlyList<Node> ShowOnMaxLevel { get; init; }

    public bool IsProducing => Request.Resource != ResourceType.None;

    /// <summary>What the upgrade costs, as its rows show it.</summary>
    public IReadOnlyDictionary<ResourceType, int> Price =>
        Request.UpgradeCost.ToDictionary(static cost => cost.Key, cost => cost.Value * Request.CellsInFigureCount);

    public static string FormatIncome(int income) => OverviewResource.FormatIncome(income);

    public void ClickUpgrade() => Request.ClickUpgrade();

    public void ClickClose() => Request.ClickClose();

    protected override void SetData(Data data)
    {
        if (data.IsMaxLevel)
        {
            ShowMaxLevel();
        }
        else
        {
            ShowUpgrade(data);
        }

        // The header may hold both tokens: "{tileName} {level}" becomes "Farm 3" for a tile named
        // Farm at level 3.
        HeaderText.Text = WithLevel(HeaderText.Text.Replace(TileNamePlaceholder, data.TileName), data.CurrentLevel);
        CapacityText.Text = data.CapacityBefore.ToText();
        IncomeText.Text = FormatIncome(data.IncomeBefore);
        // This uses up the level token in LevelText, so it must stay after the call to
        // ShowUpgrade, which builds AfterLevelText from the same template.
        LevelText.Text = WithLevel(LevelText.Text, data.CurrentLevel);
        foreach (var image in ResourceImages)
        {
            image.Sprite = SpritesManager.Required.GetSprite(data.Resource);
        }

        // CanUpgrade is asked once, when the data is set; the button does not follow later changes
        // by itself.
        UpgradeButton.Interactable = data.CanUpgrade();
    }

    private static string WithLevel(string text, int level) => text.Replace(LevelPlaceholder, level.ToText());

    private void ShowUpgrade(Data data)
    {
        AfterCapacityText.Text = data.CapacityAfter.ToText();
        AfterIncomeText.Text = FormatIncome(data.IncomeAfter);
        // LevelText still holds its token here. At level 3 this label gets 4, and SetData then
        // puts 3 into LevelText.
        AfterLevelText.Text = WithLevel(LevelText.Text, data.CurrentLevel + 1);
        // Rows beyond the number of cost entries are hidden: with four rows and two costs, rows 0
        // and 1 show and rows 2 and 3 do not.
        foreach (var (index, row) in UpgradeInfoObjects.Index())
        {
            row.Node.Active = index < data.UpgradeCost.Count;
        }

        // Zip pairs rows with costs in the dictionary's own order and stops at the shorter side,
        // so the hidden rows are left unfilled.
        foreach (var (row, (resource, amount)) in UpgradeInfoObjects.Zip(data.UpgradeCost))
        {
            row.Image.Sprite = SpritesManager.Required.GetSprite(resource);
            // Price multiplies by the cell count: 20 for each cell and 3 cells show 60. It reads
            // Request, which must therefore already hold the data when SetData runs.
            row.Text.Text = Price[resource].ToText();
        }
    }

    /// <summary>
    /// Leaves the After labels and the price rows as they are; the two node lists alone decide what
    /// is seen at the maximum level.
    /// </summary>
    private void ShowMaxLevel()
    {
        foreach (var node in HideOnMaxLevel)
        {
            node.Active = false;
        }

        foreach (var node in ShowOnMaxLevel)
        {
            node.Active = true;
        }
    }

    public sealed record Data
    {
        public required Action ClickUpgrade { get; init; }

        public required Action ClickClose { get; init; }

        public required Func<bool> CanUpgrade { get; init; }

        public ResourceType Resource { get; init; }

        public int IncomeBefore { get; init; }

        public int IncomeAfter { get; init; }

        public int CapacityBefore { get; init; }

        public int CapacityAfter { get; init; }

        public required string TileName { get; init; }

        public int CurrentLevel { get; init; }

        public bool IsMaxLevel { get; init; }

        /// <summary>The price for each counted cell.</summary>
        public required IReadOnlyDictionary<ResourceType, int> UpgradeCost { get; init; }

        public int CellsInFigureCount { get; init; }
    }
}
