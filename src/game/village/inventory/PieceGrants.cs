namespace Plovandra.Game;

/// <summary>
/// Remembers which pieces have been written into the saved inventory. A piece is saved when it is granted, so nothing
/// can lose it, and its lootbox may then close in any scene without adding it a second time.
/// </summary>
public static class PieceGrants
{
    private static readonly PerRun<HashSet<PieceData>> Granted = new(() => new(ReferenceEqualityComparer.Instance));

    /// <summary>Saves a piece that is granted away from the village, unless it has been saved before.</summary>
    public static void Keep(PieceData piece)
    {
        if (Claim(piece))
        {
            StorageManager.GameDataMain.InventoryFigures.Add(EntryOf(piece));
            StorageManager.SaveGame();
        }
    }

    /// <summary>True only the first time for each piece; the caller then saves it.</summary>
    internal static bool Claim(PieceData piece) => Granted.Value.Add(piece);

    internal static FormAndCellTypeData EntryOf(PieceData piece) => new(piece.FormName, piece.Type.CellType);
}
