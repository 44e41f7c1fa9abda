namespace Plovandra.Game;

/// <summary>
/// Tells whether stored preferences hold a record that the game can play, if need be after <see cref="SaveRepair"/>.
/// Safe on any thread.
/// </summary>
public sealed class SaveCheck(IReadOnlySet<CellType> villageTypes)
{
    /// <exception cref="InvalidDataException">The record holds something that the game cannot use.</exception>
    /// <exception cref="System.Text.Json.JsonException">The text is not a record.</exception>
    public void Verify(PreferenceValues stored)
    {
        var version = stored.GetInt(VersionUtils.Key);
        Require(version >= 0, "the version is negative");

        // The two are always written together. Either alone would start a new game, and that over the backup too.
        Require(stored.Has(StorageManager.Key) == stored.Has(VersionUtils.Key), "the game or its version is missing");
        if (stored.Has(StorageManager.Key) && VersionUtils.IsCompatible(VersionUtils.Decode(version)))
        {
            var record = SaveFormat.Read(stored.GetString(StorageManager.Key));
            VerifyProfile(record);
            VerifyVillage(record);
        }
    }

    private static void Require(bool isSound, string problem)
    {
        if (!isSound)
        {
            throw new InvalidDataException($"In the record, {problem}.");
        }
    }

    private void VerifyProfile(GameDataForSave record)
    {
        string[] dates =
            [record.LastTimeRateUsShowed, record.LastHealthRecoveryTime, record.LastExitTime, record.LastGetPieceTime];
        Require(dates.All(DateText.IsValid), "a date cannot be read");

        // No repair could give back the levels won, but the backup may.
        Require(record.CurMaxLevel >= 0, "the level is negative");
        Require(
            record.ResourcesCount.Values.Append(record.SessionSeconds).All(float.IsFinite), "a number is too large");
    }

    /// <summary>The village itself mends a grid of another size, stray forms and unknown inventory pieces.</summary>
    private void VerifyVillage(GameDataForSave record)
    {
        var rows = record.FieldRows;
        Require(rows.All(row => row.RowCells?.Length == rows.Length), "the village is not square");
        Require(rows.All(row => row.RowCells.All(IsSound)), "a village cell is of no known kind");
        Require(record.FigureFormsData.All(form => form.FormCoordinates is not null), "a placed piece has no cells");
        Require(record.InventoryFigures.All(piece => piece.FormName is not null), "an inventory piece has no form");
    }

    private bool IsSound(CellTypeAndCountData cell) =>
        (cell.CellType == CellType.Empty || villageTypes.Contains(cell.CellType)) && float.IsFinite(cell.ResourceCount);
}
