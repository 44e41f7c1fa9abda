namespace Plovandra.Game;

public sealed partial class GameEntryPoint
{
    public const int ExtraMoves = 5;
    public const int ExtraMovesCost = 900;

    private bool _isWinUnsaved;

    public void OnMoveEnded()
    {
        GoalView.SetMovesCount(--_gameData.MovesLeft);
        CheckGameGoal();
    }

    /// <summary>Does nothing while stars fall or icons fly; the last of them asks again.</summary>
    public void CheckGameGoal()
    {
        if (ultaManager._ultimateIsActive || FloatingResourcesManager.Required._currentActiveAnimationsCount > 0)
        {
            return;
        }

        TaskUtils.CheckResourceCountForTasks(_gameData);
        if (CheckWinWithAction() || _gameData.IsGameEnded)
        {
            return;
        }

        if (CheckLose())
        {
            Lose();
        }
        else if (_gameData is { MovesLeft: <= 0, RejectedBuyMoves: false })
        {
            GameUI.Required.ShowOutOfMovesDialog();
        }
    }

    public bool CheckWin() => _gameData.CurrentTasks.Count == 0;

    public bool CheckLose() =>
        !ultaManager.IsCharged
        && (_gameData is { MovesLeft: <= 0, RejectedBuyMoves: true } || !gameFieldManager.CanPlaceAnyPiece());

    /// <summary>Starts the closing shower of stars if the level has just been won.</summary>
    public bool CheckWinWithAction()
    {
        if (!CheckWin() || _gameData.IsGameEnded || ultaManager._ultimateIsActive)
        {
            return false;
        }

        Decide("win");
        _isWinUnsaved = true;
        ultaManager.UltimateActionEndRound(Win).Forget();
        return true;
    }

    public void TryBuyMoves()
    {
        if (_gameData.IsGameEnded)
        {
            return;
        }

        if (Record.GetResource(ResourceType.Coins) < ExtraMovesCost)
        {
            GameUI.Required.ShowShopDialog();
            return;
        }

        Record.AddResource(ResourceType.Coins, -ExtraMovesCost);
        AddMoves();
        BoostersManager.Required.CanUseBoosters = true;
        DragManager.IsDragDisabled = false;
    }

    public void RejectMoves()
    {
        _gameData.RejectedBuyMoves = true;
        Lose();
    }

    public void AddMoves() => GoalView.SetMovesCount(_gameData.MovesLeft += ExtraMoves);

    public void Win()
    {
        SaveWinGame();
        MainManager.Required.AddRewardToMeta();
        gameFieldManager.SetWinState();
        GoalView.SetTasksActive(false);
        gameFieldManager.DestroyCurrentPieces();
        Rumble();
        _gameData.IsGameEnded = true;
        GameUI.Required.ShowWinDialog();
    }

    public void Lose()
    {
        if (_gameData.IsGameEnded)
        {
            return;
        }

        Decide("lose");
        Record.IsFirstAttemptWin = false;
        MainManager.Required.RemoveHealthAfterLose();
        GoalView.SetTasksActive(false);
        Rumble();
        GameUI.Required.ShowLoseDialog();
        GoalView.HideUltimateUI();
        gameFieldManager.SetLoseState();
    }

    public void SaveWinGame()
    {
        _isWinUnsaved = false;
        if (Record.IsFirstAttemptWin)
        {
            Record.IsWonInThisSession = true;
            Record.FirstAttemptWinLevelsCount++;
        }

        Record.IsFirstAttemptWin = true;
        MainManager.Required.IncreaseMaxLevel();
        StorageManager.SaveGame();
    }

    protected override void OnQuit()
    {
        // The closing shower lasts some seconds, and the level was won before it began.
        if (_isWinUnsaved)
        {
            SaveWinGame();
            MainManager.Required.AddRewardToMeta();
            MainManager.Required.CreditPendingReward();
            StorageManager.SaveGame();
        }
    }

    private static void Decide(string result)
    {
        SendLevelFinishEvent(result);
        DragManager.IsDragDisabled = true;
        BoostersManager.Required.PutAway();

        // Settings that were opened while the last icons flew would still offer to leave, at the cost of a life.
        DialogsManager.Required.CloseAllDialogs();
    }

    private static void Rumble() =>
        VibrationsManager.Instance?.SpawnContinuous(amplitude: 0.46f, frequency: 0.24f, duration: 0.4f);
}
