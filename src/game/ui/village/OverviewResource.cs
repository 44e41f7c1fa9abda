namespace Plovandra.Game;

/// <summary>A row of the storehouse: a resource, its stock and its income.</summary>
public sealed class OverviewResource(Image resourceImage, Label countText, Label incomeText) : Component
{
    public static string FormatIncome(int income) => income > 0 ? $"+{income.ToText()}" : income.ToText();

    public void SetData(OverviewResourceInfo info)
    {
        resourceImage.Sprite = SpritesManager.Required.GetSprite(info.ResourceType);
        countText.Text = info.Count.ToText();
        incomeText.Text = FormatIncome(info.Income);
    }
}
