/*
 * Starts a level and ties its parts together. OnStart registers the instance, stores the move
 * limit, builds the tasks, sets up the field and then the powers, and only then reports the start
 * to analytics. One GameData object is handed to the field, the ultimate and the boosters, so they
 * all work on the same moves, tasks and progress. After set-up, control comes back through events:
 * the field, boosters and ultimate call OnMoveEnded or CheckGameGoal when something has changed
 * that may settle the level.
 */
namespace Plovandra.Game;

/// <summary>Builds the level, and decides whether it is won, lost or out of moves.</summary>
public sealed partial class GameEntryPoint(
    GameFieldManager gameFieldManager,
    SpawnRandomNature spawnRandomNature,
    MainGameConfig mainGameConfig,
    UltaManager ultaManager) : Component
{
    /// <summary>
    /// The highest CurMaxLevel still reported as "normal": 30 is normal and 31 is "hard".
    /// </summary>
    private const int LastNormalLevel = 30;

    private DateTime _startTime;

    public static GameEntryPoint? Instance => Instances<GameEntryPoint>.Current;

    public static GameEntryPoint Required => Instances<GameEntryPoint>.Required;

    public GameData _gameData { get; } = new();

    private static GameDataForSave Record => StorageManager.GameDataMain;

    private static GoalView GoalView => GameUI.Required.GoalView;

    /// <summary>Reports how the level ended. From then on it is decided, whatever icons are still to land.</summary>
    public static void SendLevelFinishEvent(string result)
    {
        // The flag is set before anything is sent, so code that runs from here on already sees the
        // level as ended. The time is cut to whole seconds: 92.7 is sent as 92.
        var level = Required;
        level._gameData.IsGameEnded = true;
        var data = LevelEventData();
        data["result"] = result;
        data["time"] = (int)(Time.DeviceNow - level._startTime).TotalSeconds;
        data["progress"] = TaskUtils.GetLevelProgress(level._gameData);
        KelvaneAnalyticsManager.Required.SendCustomEvent("level_finish", data, false);
    }

    public void CreateTasksForLevel(LevelConfig levelConfig)
    {
        // The level's own tasks take slots 0 to Count - 1 and the obstacle tasks follow on. With
        // two level tasks, the first obstacle goes to slot 2. The obstacle counts come from the
        // level's configuration, so this can run before the field is filled.
        AddTasks(0, levelConfig.Tasks);
        var cells = PiecesViewTable.Required.CellsList;
        SetTaskDescriptionsFromStartField(
            levelConfig, TaskUtils.StartFieldYields(levelConfig, mainGameConfig.FieldSize, cells));
    }

    /// <summary>Adds a task to clear each kind of obstacle, after the level's own.</summary>
    public void SetTaskDescriptionsFromStartField(
        LevelConfig levelConfig, IReadOnlyDictionary<ResourceType, int> yields) =>
        AddTasks(levelConfig.Tasks.Count, TaskUtils.Obstacles(yields));

    /// <summary>
    /// Binds a task to the view at its slot and records it in both task lists. Call it once per
    /// slot, since a second call would append the task again; the index must exist in TaskUIViews.
    /// </summary>
    public void SetTaskUI(int index, TaskInfoSubClass task)
    {
        var view = GoalView.TaskUIViews[index];
        view.SetData(task);
        _gameData.CurrentTasks.Add(new TaskInfoAndUI(task, view, task.Count));
        _gameData.ResourceTypesForTasks.Add(task.NeedResource);
    }

    protected override void OnStart()
    {
        Instances<GameEntryPoint>.Current = this;
        _startTime = Time.DeviceNow;
        SpotlightsManager.Instance?.SpotlightWithText.HideSpotlightInstant();
        CameraScaleToBounds.Required.Init();

        var levelConfig = MainManager.Required.CurrentLevelConfig;
        _gameData.MovesLeft = levelConfig.MovesCount;
        CreateTasksForLevel(levelConfig);
        SetUpField(levelConfig);
        SetUpPowers();
        GoalView.SetMovesCount(levelConfig.MovesCount);
        GameUI.Required.HideNeededContainers();
        DragManager.IsDragDisabled = false;

        var hasTutorial = TryStartTutorial(levelConfig);
        // Counted before the start event is sent, so that its level_count includes this game.
        Record.GamesCount++;
        SendLevelStartEvent(hasTutorial);
        spawnRandomNature.Generate();
        BackgroundMusicManager.Required.StopAndPlayEndlessMusic();
        if (DialogsManager.Required.IsDialogActive)
        {
            DialogsManager.Required.CloseAllDialogs();
        }
    }

    private static Dictionary<string, object?> LevelEventData() => new()
    {
        ["level_number"] = Record.CurMaxLevel,
        ["level_name"] = $"{(Record.CurMaxLevel + 1).ToText()}_level",
        ["level_count"] = Record.GamesCount,
        ["level_diff"] = Record.CurMaxLevel > LastNormalLevel ? "hard" : "normal",
    };

    private static void SendLevelStartEvent(bool hasTutorial)
    {
        var data = LevelEventData();
        data["level_type"] = hasTutorial ? "tutorial" : "normal";
        KelvaneAnalyticsManager.Required.SendCustomEvent("level_start", data, false);
    }

    private static bool TryStartTutorial(LevelConfig levelConfig)
    {
        // With no AdminManager the skip pattern doesn't match, so the tutorial runs. It is built
        // by calling the delegate, only once both checks have passed.
        if (levelConfig.TutorialObject is not { } tutorial || AdminManager.Instance is { IsSkipTutorials: true })
        {
            return false;
        }

        GameUI.Required.BlackBgContainer.Add(tutorial());
        return true;
    }

    private void AddTasks(int firstSlot, IEnumerable<KeyValuePair<ResourceType, int>> counts)
    {
        foreach (var (index, (resource, count)) in counts.Index())
        {
            SetTaskUI(firstSlot + index, new TaskInfoSubClass(TaskInfo.TaskType.getResource, resource, count));
        }
    }

    private void SetUpField(LevelConfig levelConfig)
    {
        // The order matters. Init makes the empty grids, InitFromLevel fills the queues from which
        // SetupGame deals the first tray, and PlaceStartingField writes into the grids. The
        // handlers are added last, so set-up itself can't trigger a goal check.
        gameFieldManager.Init(mainGameConfig, _gameData);
        gameFieldManager.InitFromLevel(levelConfig);
        gameFieldManager.SetupGame();
        gameFieldManager.PlaceStartingField(levelConfig);
        gameFieldManager.OnMoveEnded += OnMoveEnded;
        gameFieldManager.OnPieceDestroyedByHammer += CheckGameGoal;
        gameFieldManager.OnPieceParked += CheckGameGoal;
    }

    private void SetUpPowers()
    {
        ultaManager.Init(mainGameConfig, _gameData);
        BoostersManager.Required.Init(_gameData);
        BoostersManager.Required.OnBoosterEndedWorking += CheckGameGoal;
        BoostersManager.Required.OnPieceRotated += CheckGameGoal;
        ultaManager.OnUltimateEndedWorking += CheckGameGoal;
    }
}
