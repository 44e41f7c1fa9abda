/*
 * Gives each cell type in the editor its colour; types that share one, such as Slime and Wood, are
 * told apart by the name on the button.
 */
namespace Plovandra.Game;

/// <summary>A cell of a level's start field in the editor.</summary>
public sealed class RedactorFieldButton(Label nameText, Image background)
    : RedactorButton<CellType>(nameText, background)
{
    public static IReadOnlyDictionary<CellType, Color> Colors { get; } = new Dictionary<CellType, Color>
    {
        [CellType.Empty] = White,
        [CellType.Box] = Red,
        [CellType.Ice] = Blue,
        [CellType.GoldMine] = Yellow,
        [CellType.CrystalMine] = Magenta,
        [CellType.Slime] = Green,
        [CellType.Wood] = Green,
        [CellType.Stone] = Grey,
        [CellType.LockedMetaCell] = Blue,
        [CellType.LockedCoreCell] = Blue,
        [CellType.Wheat] = Yellow,
        [CellType.Metal] = Cyan,
        [CellType.Crystal] = Magenta,
    };

    /// <summary>
    /// A type missing from the table throws KeyNotFoundException, so a new CellType needs an entry
    /// there.
    /// </summary>
    protected override Color ColorOf(CellType value) => Colors[value];
}
