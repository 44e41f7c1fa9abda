/*
 * Lets a tester change the saved record and the running game from buttons. OnCreate shows the
 * version and builds one button per configured level; the other handlers are public methods that
 * edit Record or call the game's managers. A handler that touches a scene's own display or field
 * first checks that its manager exists, so the record can be edited in any scene. Of these
 * handlers, only ChangeLevelToNeeded calls SaveGame itself.
 */
namespace Plovandra.Game;

/// <summary>The development panel: jumps between levels and hands out whatever a test needs.</summary>
public sealed class AdminManager(MainManagerConfig mainManagerConfig, Label versionText)
    : Component, ISoleInstance<AdminManager>, IPerFrame
{
    private const int ResourceGrant = 100;
    private const int ExtraCubes = 20;
    private const int ExtraCoins = 100;
    private const int BoosterGrant = 5;

    private static readonly ResourceType[] Boosters =
        [ResourceType.ShuffleBooster, ResourceType.RotateBooster, ResourceType.HammerBooster, ResourceType.BombBooster];

    private bool _isDisabled;

    public required Func<Button> LevelButton { get; init; }

    public required Node LevelButtonsContainer { get; init; }

    public required Node AdminPanelContainer { get; init; }

    /// <summary>While it is on, no piece can be dragged.</summary>
    public required Toggle AdminToggle { get; init; }

    public bool IsSkipTutorials { get; private set; }

    /// <summary>
    /// Looked up at each use, so a handler edits whichever record StorageManager holds at that
    /// moment.
    /// </summary>
    private static GameDataForSave Record => StorageManager.GameDataMain;

    public void Update()
    {
        // The alpha is set again each time, so a canvas that appears later is hidden too, and any
        // other alpha given to these groups is overwritten.
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            if (Canvas.All[i].Node is { Tag: Tags.UICanvas } canvas)
            {
                canvas.Get<Group>()?.Alpha = _isDisabled ? 0f : 1f;
            }
        }
    }

    public void ChangeAdminPanelState(bool isOn) => AdminPanelContainer.Active = isOn;

    /// <summary>
    /// Takes a zero-based level: the button labelled 1 passes 0. A jump back lowers CurMaxLevel as
    /// well, and the new value is saved before the scene is loaded.
    /// </summary>
    public void ChangeLevelToNeeded(int level)
    {
        var overlays = SpotlightsManager.Required;
        overlays.HideFinger();
        // The hiding is not awaited, so the jump goes on without it and a failure there is only
        // logged.
        overlays.SpotlightWithText.HideSpotlight().Forget();
        overlays.ShadowWithText.HideSpeak();
        Record.CurMaxLevel = level;
        DialogsManager.Required.CloseAllDialogs();
        StorageManager.SaveGame();
        World.Current.LoadScene(Scenes.Level);
    }

    public void GoToMetaAdminButton()
    {
        DialogsManager.Required.CloseAllDialogs();
        SpotlightsManager.Required.SpotlightWithText.HideSpotlight().Forget();
        World.Current.LoadScene(Scenes.Village);
    }

    public void AddResources()
    {
        // Looping over a copy of the keys lets AddResource change the dictionary meanwhile.
        foreach (var type in Record.ResourcesCount.Keys.ToList())
        {
            Record.AddResource(type, ResourceGrant);
        }

        // These come on top of the loop's grant: when the record already lists both, cubes get 100
        // + 20 and coins 100 + 100.
        Record.AddResource(ResourceType.MagicCube, ExtraCubes);
        Record.AddResource(ResourceType.Coins, ExtraCoins);
        if (MetaUI.Instance is { } hud)
        {
            hud.CountersPanelView.SetMagicCubes((int)Record.GetResource(ResourceType.MagicCube));
            MetaFieldManager.Required.UpdateResourcesCountUIText();
        }
    }

    public void ShowRewardedAd() => KelvaneAdsManager.Required.AdsProvider.ShowRewardedAd(
        "admin_panel", AddResources, () => Log.Error("Rewarded show fail"));

    public void AddBoosters()
    {
        foreach (var booster in Boosters)
        {
            Record.ResourcesCount[booster] += BoosterGrant;
        }

        // This count lives outside ResourcesCount, so the loop above cannot reach it.
        Record.MetaHummerCount += BoosterGrant;
        if (BoostersManager.Instance is not null)
        {
            GameUI.Required.GameBoostersButtons.UpdateCounters(Record);
        }
    }

    public void RestoreAllHPForAdminButton() => SetLives(MainManager.MAX_HEALTH_COUNT);

    public void AddOneHealthAdminButton() => SetLives(Record.HealthCount + 1);

    public void RemoveOneHealthAdminButton()
    {
        // With no lives left the button does nothing, so it cannot ask for a count below zero.
        if (Record.HealthCount > 0)
        {
            MainManager.Required.RemoveHealthAfterLose();
        }
    }

    public void GenerateNewPiecesForButton() => GameFieldManager.Instance?.GenerateNewPieces();

    public void RestartGame()
    {
        if (GameFieldManager.Instance is not null)
        {
            MainManager.Required.Restart();
        }
    }

    public void ResetFreeCellTime() => Record.LastGetPieceTime = DateText.Earliest;

    /// <summary>Flips the skipping of tutorials. Turning it on also lets the record outlive the next launch.</summary>
    public void SetTutorialSkip()
    {
        IsSkipTutorials = !IsSkipTutorials;
        // The |= only ever sets the flag: turning skipping on and off again leaves
        // IsTutorialCompleted true.
        Record.IsTutorialCompleted |= IsSkipTutorials;
    }

    /// <summary>
    /// Only stores the choice; the canvases change at the next Update.
    /// </summary>
    public void SetUICanvasDisabled(bool isDisabled) => _isDisabled = isDisabled;

    protected override void OnCreate()
    {
        versionText.Text = $"v{VersionUtils.AppVersion}";
        Node.Persist();
        SetupLevelButtons();
    }

    private static void SetLives(int count)
    {
        MainManager.Required.SetHealthCount(count);
        MainManager.Required.UpdateHealthTimerUI();
    }

    private void SetupLevelButtons()
    {
        // The loop variable is new in each round, so every listener keeps its own level.
        foreach (var level in Enumerable.Range(0, mainManagerConfig.Levels.Count))
        {
            var button = LevelButtonsContainer.Spawn(LevelButton());
            button.AddListener(() => ChangeLevelToNeeded(level));
            button.Node.Find<Label>().First().Text = (level + 1).ToText();
        }
    }
}
