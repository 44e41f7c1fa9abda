namespace Plovandra.Stage;

/// <summary>The tiles and buildings of the village.</summary>
internal static class VillageCellModels
{
    public static CellModel Build(CellType type) => type switch
    {
        CellType.Forest or CellType.ForestLevel2 => ResourceTiles.Wood(),
        CellType.Mountain or CellType.MountainLevel2 => ResourceTiles.Stone(),
        CellType.FieldOfWheat or CellType.FieldOfWheatLevel2 or CellType.Farm => ResourceTiles.Wheat(),
        CellType.MetalMines or CellType.MetalMinesLevel2 => ResourceTiles.Metal(),
        CellType.Mine => BlockingCells.GoldMine(),
        CellType.Village => House(Hues.RedTiles),
        CellType.VillageLevel2 => House(Hues.BlueTiles),
        CellType.Sawmill => House(Hues.Straw),
        CellType.Smithy or CellType.MiniCity =>
            Tiles.With(Hues.Sand, Hues.Soil, pen => pen.Scaled(0.5f).Cottage(Hues.BlueTiles)),
        CellType.LockedMetaCell => new(MeshBuilder.Build(pen => pen.Bush(Paint.Shaded(Color.White, 0.15f)))),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This type of cell has no model."),
    };

    private static CellModel House(Paint tiles) => new(MeshBuilder.Build(pen =>
    {
        var middle = pen.At(0.5f, 0f, 0.5f);
        middle.Scaled(2.05f, 1f, 2.05f).Tile(Hues.Grass, Hues.Soil);
        middle.Up(Tiles.Top).Cottage(tiles);
    }));
}
