using System.Globalization;

namespace Plovandra.Game;

/// <summary>The village's zone map: the zone of every cell and the parent of every zone.</summary>
public sealed class MetaStartLockedCellsFieldConfig
{
    public IReadOnlyList<IntAndVector2Int> LockedCellsGroups { get; set; } = [];

    /// <summary>The parent of zone 1, of zone 2 and so on. The first entry is never read.</summary>
    public IReadOnlyList<int> GroupsParents { get; set; } = [];

    public void CreateGrid(int[,] inputGrid) =>
        LockedCellsGroups = [.. inputGrid.Coords().Select(cell => new IntAndVector2Int(cell, inputGrid.At(cell)))];

    /// <exception cref="FormatException">A text is not a whole number; the parents stay as they were.</exception>
    public void SaveParents(IReadOnlyList<TextField> inputs) =>
        GroupsParents = [.. inputs.Select((input, index) => ParentOf(index + 1, input.Text))];

    private static int ParentOf(int zone, string text) => int.TryParse(text, CultureInfo.CurrentCulture, out var parent)
        ? parent
        : throw new FormatException($"The parent of zone {zone.ToText()} is not a whole number: \"{text}\".");
}
