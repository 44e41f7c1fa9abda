namespace Plovandra.Game;

public sealed partial class GameEntryPoint
{
    public const int ExtraMoves = 5;
    public const int ExtraMovesCost = 900;

    /// <summary>Whether the level is won while the closing shower still hides that from the record.</summary>
    public bool IsWinUnsaved { get; private set; }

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
        IsWinUnsaved = true;
        ultaManager.UltimateActionEndRound(Win).Forget();

        // The closing shower only shows a win that is already decided.
        StorageManager.SaveGame();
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

    /// <summary>Counts the win and puts its reward on the way to the village.</summary>
    public void SaveWinGame()
    {
        IsWinUnsaved = false;
        CountWin(Record);
        MainManager.Required.AddRewardToMeta();
        StorageManager.SaveGame();
    }

    /// <summary>Gives a copy of the record the win that the closing shower is still showing, with its reward.</summary>
    public void SettleDecidedWin(GameDataForSave record)
    {
        if (IsWinUnsaved)
        {
            CountWin(record);
            MainManager.CreditReward(record, MainManager.Required.RewardFor(record));
        }
    }

    protected override void OnQuit()
    {
        // The closing shower lasts some seconds, and the level was won before it began.
        if (IsWinUnsaved)
        {
            SaveWinGame();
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

    private static void CountWin(GameDataForSave record)
    {
        if (record.IsFirstAttemptWin)
        {
            record.IsWonInThisSession = true;
            record.FirstAttemptWinLevelsCount++;
        }

        record.IsFirstAttemptWin = true;
        record.CurMaxLevel++;
    }

    private static void Rumble() =>
        VibrationsManager.Instance?.SpawnContinuous(amplitude: 0.46f, frequency: 0.24f, duration: 0.4f);
}
