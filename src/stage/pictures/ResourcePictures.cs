/*
 * Maps resources and board cells to pictures through two overloads that share nothing but their
 * name and their way of failing. Both are plain lookups without state, and the argument's type
 * picks the overload. A value without an arm throws instead of falling back to some default
 * picture, so a new resource or cell needs its arm here before it can be shown.
 */
namespace Plovandra.Stage;

/// <summary>Which picture stands for which resource and which cell.</summary>
public static class ResourcePictures
{
    /// <summary>
    /// None is a valid input here and yields the picture for any resource. The names do not always
    /// match across the two enums: TetrisPieces gives Pieces, MetaPiece gives VillagePiece and
    /// Health gives Heart, so a picture cannot be found from the resource's name alone.
    /// </summary>
    public static Picture Of(ResourceType resource) => resource switch
    {
        ResourceType.None => Picture.AnyResource,
        ResourceType.Wood => Picture.Wood,
        ResourceType.Rocks => Picture.Rocks,
        ResourceType.Food => Picture.Food,
        ResourceType.Metal => Picture.Metal,
        ResourceType.TetrisPieces => Picture.Pieces,
        ResourceType.Box => Picture.Box,
        ResourceType.Ice => Picture.Ice,
        ResourceType.Gold => Picture.Gold,
        ResourceType.Crystal => Picture.Crystal,
        ResourceType.Slime => Picture.Slime,
        ResourceType.MetaPiece => Picture.VillagePiece,
        ResourceType.Health => Picture.Heart,
        ResourceType.Coins => Picture.Coin,
        ResourceType.MagicCube => Picture.MagicCube,
        ResourceType.Lootbox => Picture.Lootbox,
        ResourceType.HammerBooster => Picture.Hammer,
        ResourceType.BombBooster => Picture.Bomb,
        ResourceType.ShuffleBooster => Picture.Shuffle,
        ResourceType.RotateBooster => Picture.Rotate,
        ResourceType.InfiniteHPMinutes => Picture.InfiniteHeart,
        _ => throw new ArgumentOutOfRangeException(nameof(resource), resource, "This resource has no picture."),
    };

    /// <summary>
    /// Several cells may share a picture, so the mapping cannot be reversed: a forest of either
    /// level gives TileForest, and CrystalMine and Crystal both give Crystal. Cells that match a
    /// resource reuse its picture, as Stone does with Rocks and Wheat with Food.
    /// </summary>
    public static Picture Of(CellType cell) => cell switch
    {
        CellType.Empty => Picture.AllTiles,
        CellType.Wood => Picture.Wood,
        CellType.Stone => Picture.Rocks,
        CellType.Wheat => Picture.Food,
        CellType.Metal => Picture.Metal,
        CellType.Box => Picture.Box,
        CellType.Ice => Picture.Ice,
        CellType.GoldMine => Picture.Gold,
        CellType.CrystalMine or CellType.Crystal => Picture.Crystal,
        CellType.Slime => Picture.Slime,
        CellType.LockedCoreCell => Picture.Lock,
        CellType.Dynamite => Picture.Bomb,
        CellType.LockedMetaCell => Picture.Cloud,
        CellType.Village or CellType.VillageLevel2 or CellType.BuildingPart => Picture.TileVillage,
        CellType.Forest or CellType.ForestLevel2 => Picture.TileForest,
        CellType.Mountain or CellType.MountainLevel2 => Picture.TileMountain,
        CellType.FieldOfWheat or CellType.FieldOfWheatLevel2 => Picture.TileWheatField,
        CellType.MetalMines or CellType.MetalMinesLevel2 => Picture.TileMetalMine,
        CellType.Sawmill => Picture.TileSawmill,
        CellType.Smithy => Picture.TileSmithy,
        CellType.MiniCity => Picture.TileTown,
        CellType.Mine => Picture.TileMine,
        CellType.Farm => Picture.TileFarm,
        _ => throw new ArgumentOutOfRangeException(nameof(cell), cell, "This cell has no picture."),
    };
}
