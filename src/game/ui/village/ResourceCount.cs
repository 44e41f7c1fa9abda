namespace Plovandra.Game;

/// <summary>A resource's icon with a count beside it.</summary>
public sealed class ResourceCount(Image image, Label countText) : Component
{
    public void SetData(ResourceType resource, string count)
    {
        image.Sprite = SpritesManager.Required.GetSprite(resource);
        countText.Text = count;
    }
}
