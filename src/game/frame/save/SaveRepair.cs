namespace Plovandra.Game;

/// <summary>Mends a record that reads but holds what play could never have put there, and keeps the rest.</summary>
public static class SaveRepair
{
    /// <summary>Beyond any player's reach, and far enough from overflow to go on counting.</summary>
    public const int MostOfAnything = 1_000_000_000;

    /// <summary>Play leaves about a minute at most. Far more would be reported as a minute in every frame.</summary>
    private const float MostSessionSeconds = 3600f;

    public static void Mend(GameDataForSave record, MainMetaConfig village)
    {
        var found = SaveFormat.Write(record);
        MendCounts(record);
        MendZones(record, village);

        // The village's tutorial starts while this is 0, and could never end once the first zone is open.
        if (record.PlacedInMetaPiecesCount == 0 && !record.RemainedLockedZones.Contains(Zones.FirstZone))
        {
            record.PlacedInMetaPiecesCount = 1;
        }

        if (SaveFormat.Write(record) != found)
        {
            Log.Warning("The record held impossible values, which have been mended.");
        }
    }

    private static int Count(int stored, int most = MostOfAnything) => Math.Clamp(stored, 0, most);

    private static void MendCounts(GameDataForSave record)
    {
        record.CurMaxLevel = Count(record.CurMaxLevel);
        record.GamesCount = Count(record.GamesCount);
        record.HealthCount = Count(record.HealthCount);
        record.PlacedInMetaPiecesCount = Count(record.PlacedInMetaPiecesCount);
        record.GotPiecesCount = Count(record.GotPiecesCount);
        record.FirstAttemptWinLevelsCount = Count(record.FirstAttemptWinLevelsCount);
        record.UncollectedLootboxes = Count(record.UncollectedLootboxes);
        record.MetaHummerCount = Count(record.MetaHummerCount);
        record.SessionMinutes = Count(record.SessionMinutes);
        record.SessionSeconds = record.SessionSeconds is >= 0f and <= MostSessionSeconds ? record.SessionSeconds : 0f;
        record.ResourcesCount = record.ResourcesCount.ToDictionary(
            stock => stock.Key, stock => Math.Clamp(stock.Value, 0f, MostOfAnything));
    }

    /// <summary>A zone stays locked only if the list and the clouds agree that it is.</summary>
    private static void MendZones(GameDataForSave record, MainMetaConfig village)
    {
        if (record.FieldRows.Length == 0)
        {
            // A record without a grid gets a locked one, which only locked zones can open again.
            record.FieldRows = VillageGrid.Rows(village.FieldSize, static _ => VillageGrid.Locked);
            record.RemainedLockedZones = new GameDataForSave().RemainedLockedZones;
            record.FigureFormsData.Clear();
        }

        var zones = Zones.CellsByZone(village.LockedCellsFieldConfig, village.FieldSize);
        record.RemainedLockedZones = [.. record.RemainedLockedZones.Distinct().Where(zones.ContainsKey)];

        // The village itself lays the clouds over a grid of another size.
        if (record.FieldRows.Length == village.FieldSize)
        {
            record.RemainedLockedZones.RemoveAll(
                zone => zones[zone].Exists(cell => record.FieldRows.At(cell).CellType != CellType.LockedMetaCell));
            record.FieldRows = VillageGrid.Resized(
                record.FieldRows, village.FieldSize, [.. record.RemainedLockedZones.SelectMany(zone => zones[zone])]);
        }
    }
}
