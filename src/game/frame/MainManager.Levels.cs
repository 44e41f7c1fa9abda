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

    public void AddRewardToMeta()
    {
        _currentRewardedCubes += CurrentLevelConfig.MagicCubesCount;
        _currentRewardedCoins += CurrentLevelConfig.GoldAmount;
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

    public void CreditPendingReward()
    {
        var (cubes, coins) = GetRewardToMeta();
        if (cubes > 0 || coins > 0)
        {
            Record.AddResource(ResourceType.MagicCube, cubes);
            Record.AddResource(ResourceType.Coins, coins);
        }
    }
}
