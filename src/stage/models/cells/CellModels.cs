/*
 * Maps a cell type to its look. For returns the stored model or has Build make it, by calling the
 * class that draws that family of cells; a type not named there goes on to VillageCellModels.
 * BurstColor is a separate lookup that needs no model and falls back to steel, as it does for
 * Stone and LockedCoreCell.
 */
using System.Collections.Concurrent;

namespace Plovandra.Stage;

/// <summary>The model of every type of cell, each built when it is first asked for.</summary>
public static class CellModels
{
    /// <summary>
    /// Models are shared by all callers. If two threads ask for a new type at once, Build may run
    /// twice, but both get the one model that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<CellType, CellModel> Built = [];

    public static CellModel For(CellType type) => Built.GetOrAdd(type, Build);

    /// <summary>The colour of the bits that fly when a cell breaks.</summary>
    public static Color BurstColor(CellType type) => type switch
    {
        CellType.Wood => Hues.Grass,
        CellType.Wheat or CellType.GoldMine => Hues.Gold,
        CellType.Metal => ResourceTiles.Clay,
        CellType.Box => Hues.Timber,
        CellType.Ice => Hues.Shallows,
        CellType.Crystal or CellType.CrystalMine => Hues.Amethyst.At(0.5f),
        CellType.Slime => CoverableCells.Goo.At(0.6f),
        CellType.Dynamite => Hues.Berry,
        _ => Hues.Steel,
    };

    private static CellModel Build(CellType type) => type switch
    {
        CellType.Empty or CellType.BuildingPart => new CellModel(new Mesh([], [])),
        CellType.Wood => ResourceTiles.Wood(),
        CellType.Stone => ResourceTiles.Stone(),
        CellType.Wheat => ResourceTiles.Wheat(),
        CellType.Metal => ResourceTiles.Metal(),
        CellType.Ice => CoverableCells.Ice(),
        CellType.Crystal => CoverableCells.Crystal(),
        CellType.Slime => CoverableCells.Slime(),
        CellType.Box => BlockingCells.Crate(),
        CellType.GoldMine => BlockingCells.GoldMine(),
        CellType.CrystalMine => BlockingCells.CrystalMine(),
        CellType.LockedCoreCell => BlockingCells.Locked(),
        CellType.Dynamite => BlockingCells.Dynamite(),
        _ => VillageCellModels.Build(type),
    };
}
