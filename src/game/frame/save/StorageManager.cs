namespace Plovandra.Game;

/// <summary>Holds the save record and moves it to and from the preferences.</summary>
public static class StorageManager
{
    public const string Key = "tetrisGame";

    private static readonly PerRun<GameDataForSave> Record = new(() => new GameDataForSave());

    /// <summary>Loading replaces the object, so reach it through here every time.</summary>
    public static GameDataForSave GameDataMain
    {
        get => Record.Value;
        set => Record.Value = value;
    }

    /// <summary>
    /// Writes the record as it will be once what is decided has reached it: a won level that its closing shower is
    /// still showing, the reward on its way to the village and what icons in the air still carry to or from a stock.
    /// The record in play catches up as the player watches; a save never waits for it.
    /// </summary>
    public static void SaveGame() => World.Current.Preferences.Set(Key, SaveFormat.Write(Settled(GameDataMain)));

    public static void LoadGame() => GameDataMain = SaveFormat.Read(World.Current.Preferences.GetString(Key));

    public static bool HasSavedGame() => World.Current.Preferences.Has(Key);

    private static GameDataForSave Settled(GameDataForSave record)
    {
        var (level, main, flights) = (GameEntryPoint.Instance, MainManager.Instance, FloatingResourcesManager.Instance);
        if (level?.IsWinUnsaved != true && main?.HasPendingReward != true && flights?.IsCarryingStock != true)
        {
            return record;
        }

        // A copy, so that the counters in play still count up as the icons land.
        var settled = SaveFormat.Read(SaveFormat.Write(record));
        level?.SettleDecidedWin(settled);
        main?.SettlePendingReward(settled);
        flights?.SettleStock(settled);
        return settled;
    }

    public static void CreateNewSaveData(MainMetaConfig mainMetaConfig)
    {
        GameDataMain = new GameDataForSave();
        MetaFieldManager.CreateLockedMetaField(mainMetaConfig.FieldSize);
        VersionUtils.SaveCurrentVersion();
        SaveGame();
    }
}
