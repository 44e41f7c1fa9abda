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

    public static void SaveGame() => World.Current.Preferences.Set(Key, SaveFormat.Write(GameDataMain));

    public static void LoadGame() => GameDataMain = SaveFormat.Read(World.Current.Preferences.GetString(Key));

    public static bool HasSavedGame() => World.Current.Preferences.Has(Key);

    public static void CreateNewSaveData(MainMetaConfig mainMetaConfig)
    {
        GameDataMain = new GameDataForSave();
        MetaFieldManager.CreateLockedMetaField(mainMetaConfig.FieldSize);
        VersionUtils.SaveCurrentVersion();
        SaveGame();
    }
}
