namespace Plovandra.Game;

public sealed partial class MainManager
{
    public const int LevelsBeforeVillage = 3;

    private int _currentRewardedCubes;
    private int _currentRewardedCoins;

    public static bool IsVillageOpen => Record.CurMaxLevel >= LevelsBeforeVillage;

    /// <summary>Where the player goes between levels: the village, or straight on while it is still closed.</summary>
    public static string HomeScene => IsVillageOpen ? Scenes.Village : Scenes.Level;

    public LevelConfig CurrentLevelConfig => mainConfig.LevelAfter(Record.CurMaxLevel);

    public void IncreaseMaxLevel() => Record.CurMaxLevel++;

    public bool HasPendingReward => _currentRewardedCubes > 0 || _currentRewardedCoins > 0;

    public void AddRewardToMeta()
    {
        var (cubes, coins) = RewardFor(Record);
        _currentRewardedCubes += cubes;
        _currentRewardedCoins += coins;
    }

    /// <summary>What a record that has just counted a win is paid for it: the next level's purse.</summary>
    public (int Cubes, int Coins) RewardFor(GameDataForSave record)
    {
        var next = mainConfig.LevelAfter(record.CurMaxLevel);
        return (next.MagicCubesCount, next.GoldAmount);
    }

    /// <summary>Hands over the reward that has been waiting for the village, once.</summary>
    public (int Cubes, int Coins) GetRewardToMeta()
    {
        var reward = (_currentRewardedCubes, _currentRewardedCoins);
        _currentRewardedCubes = 0;
        _currentRewardedCoins = 0;
        return reward;
    }

    public void GoToMeta() => World.Current.LoadScene(HomeScene);

    public void Restart() => World.Current.LoadScene(Record.HealthCount > 0 ? World.Current.Scene.Name : HomeScene);

    public void RemoveHealthAndGoToMeta()
    {
        RemoveHealthAfterLose();
        GameEntryPoint.SendLevelFinishEvent("leave");

        // An offer of moves may be waiting its turn, and dialogs outlive their scene.
        DialogsManager.Required.CloseAllDialogs();
        GoToMeta();
    }

    public void CreditPendingReward() => CreditReward(Record, GetRewardToMeta());

    /// <summary>Gives a copy of the record the reward that is still waiting for the village.</summary>
    public void SettlePendingReward(GameDataForSave record) =>
        CreditReward(record, (_currentRewardedCubes, _currentRewardedCoins));

    public static void CreditReward(GameDataForSave record, (int Cubes, int Coins) reward)
    {
        if (reward.Cubes > 0 || reward.Coins > 0)
        {
            record.AddResource(ResourceType.MagicCube, reward.Cubes);
            record.AddResource(ResourceType.Coins, reward.Coins);
        }
    }
}
