/*
 * Shows one need as "have/needed" with an icon, and both public overloads end in the private one,
 * which picks the colour.
 */
namespace Plovandra.Game;

/// <summary>One thing that a recipe needs, and how much of it the player has.</summary>
public sealed class MetaCraftResource(
    Image resourceIcon, Label countText, Color hasResourceColor, Color noResourceColor) : Component
{
    public void SetData(ResourceType resource, int currentCount, int neededCount) =>
        SetData(SpritesManager.Required.GetSprite(resource), currentCount, neededCount);

    /// <summary>
    /// A needed cell is counted as one of one, so it reads 1/1 or 0/1.
    /// </summary>
    public void SetData(CellType cell, bool has) => SetData(SpritesManager.Required.GetSprite(cell), has ? 1 : 0, 1);

    private void SetData(Sprite resource, int currentCount, int neededCount)
    {
        resourceIcon.Sprite = resource;
        countText.Text = $"{currentCount.ToText()}/{neededCount.ToText()}";
        // Having exactly enough counts as enough: 5/5 takes hasResourceColor, 4/5 the other.
        countText.Color = currentCount < neededCount ? noResourceColor : hasResourceColor;
    }
}
