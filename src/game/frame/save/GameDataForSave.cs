using System.Text.Json.Serialization;

namespace Plovandra.Game;

/// <summary>All of the player's progress. The names and the order of its members are the save format.</summary>
public sealed class GameDataForSave
{
    public const int ZoneCount = 24;

    /// <summary>Until this is set, every launch starts afresh.</summary>
    public bool IsTutorialCompleted { get; set; }

    /// <summary>The levels won, which is also the index of the next one.</summary>
    public int CurMaxLevel { get; set; }

    public int GamesCount { get; set; }

    public Dictionary<ResourceType, float> ResourcesCount { get; set; } = new()
    {
        [ResourceType.Wood] = 0f,
        [ResourceType.Rocks] = 0f,
        [ResourceType.Food] = 0f,
        [ResourceType.MagicCube] = 0f,
        [ResourceType.Coins] = 0f,
        [ResourceType.Metal] = 0f,
        [ResourceType.ShuffleBooster] = 0f,
        [ResourceType.HammerBooster] = 0f,
        [ResourceType.RotateBooster] = 0f,
        [ResourceType.BombBooster] = 0f,
    };

    public Dictionary<ResourceType, bool> SeenResource { get; set; } = new()
    {
        [ResourceType.Wood] = false,
        [ResourceType.Rocks] = false,
        [ResourceType.Food] = false,
        [ResourceType.MagicCube] = false,
        [ResourceType.Coins] = false,
        [ResourceType.Metal] = false,
    };

    public List<int> RemainedLockedZones { get; set; } = [.. Enumerable.Range(1, ZoneCount)];

    public string PlayerName { get; set; } = "PlayerName12345";

    public int HealthCount { get; set; } = MainManager.MAX_HEALTH_COUNT;

    /// <summary>The village pieces handed out so far.</summary>
    public int PlacedInMetaPiecesCount { get; set; }

    /// <summary>The lootboxes opened so far.</summary>
    public int GotPiecesCount { get; set; }

    public int ProfileAvatar { get; set; }

    /// <summary>Set by every win and cleared by every loss.</summary>
    public bool IsFirstAttemptWin { get; set; }

    public int FirstAttemptWinLevelsCount { get; set; }

    public bool FirstLaunch { get; set; } = true;

    public string LastLaunchGameVersion { get; set; } = VersionUtils.AppVersion;

    public bool IsWonInThisSession { get; set; }

    public bool IsSpecialOfferBought { get; set; }

    public bool WasRated { get; set; }

    public bool HasNoAds { get; set; }

    public bool IsIntersUnlocked { get; set; }

    /// <summary>Lootboxes that wait for the next visit to the village.</summary>
    public int UncollectedLootboxes { get; set; }

    public bool IsFirstPaymentLogged { get; set; }

    public float SessionSeconds { get; set; }

    public int SessionMinutes { get; set; }

    /// <summary>The device's time at the last bad rating.</summary>
    public string LastTimeRateUsShowed { get; set; } = DateText.Earliest;

    public List<FormPositionsData> FigureFormsData { get; set; } = [];

    public List<FormAndCellTypeData> InventoryFigures { get; set; } = [];

    /// <summary>The village grid: cell (x, y) is <c>FieldRows[x].RowCells[y]</c>.</summary>
    public MetaFieldData[] FieldRows { get; set; } = [];

    public string LastHealthRecoveryTime { get; set; } = DateText.Earliest;

    /// <summary>The time from which idle production is counted.</summary>
    public string LastExitTime { get; set; } = DateText.Earliest;

    /// <summary>The time from which the next free piece may be taken.</summary>
    public string LastGetPieceTime { get; set; } = DateText.Earliest;

    public int MetaHummerCount { get; set; } = 100000;

    public SettingsData SettingsData { get; set; } = new();

    [JsonIgnore]
    public DateTime LastHealthRecoveryTimeDateTime => DateText.Parse(LastHealthRecoveryTime);

    [JsonIgnore]
    public DateTime LastExitTimeDateTime => DateText.Parse(LastExitTime);

    [JsonIgnore]
    public DateTime LastGetPieceTimeDateTime => DateText.Parse(LastGetPieceTime);

    /// <summary>Changes the stock and marks the resource as seen. A negative count spends.</summary>
    public void AddResource(ResourceType resource, float count)
    {
        if (SeenResource.ContainsKey(resource))
        {
            SeenResource[resource] = true;
        }

        ResourcesCount[resource] += count;
    }

    public void SetResource(ResourceType resource, float count) => AddResource(resource, count - GetResource(resource));

    public float GetResource(ResourceType resource) => ResourcesCount[resource];

    public Dictionary<ResourceType, float> GetAllResources() => ResourcesCount;
}
