/*
 * Picks the model for a type of village cell by handing over to the class that draws it. Only the
 * matching arm runs, and nothing is kept here, so each call asks the builder again. A type without
 * an arm throws, so a new CellType needs its line here before it can be shown.
 */
using Plovandra.Game;

namespace Plovandra.Stage;

/// <summary>The tiles and buildings of the village.</summary>
internal static class VillageCellModels
{
    public static CellModel Build(CellType type) => type switch
    {
        CellType.Forest => ForestTiles.Young(),
        CellType.ForestLevel2 => ForestTiles.Old(),
        CellType.Mountain => MountainTiles.Crags(),
        CellType.MountainLevel2 => MountainTiles.Summits(),
        CellType.FieldOfWheat => WheatTiles.Sown(),
        CellType.FieldOfWheatLevel2 => WheatTiles.Ripe(),
        CellType.MetalMines => OreTiles.Outcrop(),
        CellType.MetalMinesLevel2 => OreTiles.Lode(),
        CellType.Village => Settlements.Hamlet(),
        CellType.VillageLevel2 => Settlements.MarketVillage(),
        CellType.MiniCity => Settlements.Town(),
        CellType.Sawmill => Workshops.Sawmill(),
        CellType.Smithy => Workshops.Smithy(),
        CellType.Mine => Workshops.Mine(),
        CellType.Farm => Workshops.Farm(),
        CellType.LockedMetaCell => Clouds.Bank(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This type of cell has no model."),
    };
}
