namespace Plovandra.Game;

/// <summary>Where the interface finds the picture of a resource or of a cell type.</summary>
public sealed class SpritesManager(
    IReadOnlyDictionary<ResourceType, Sprite> resourcesSprites,
    IReadOnlyDictionary<CellType, Sprite> cellsIcons,
    Sprite lineSprite) : Component, ISoleInstance<SpritesManager>
{
    public Sprite LineSprite => lineSprite;

    public Sprite GetSprite(ResourceType resource) => resourcesSprites[resource];

    public Sprite GetSprite(CellType cell) => cellsIcons[cell];
}
