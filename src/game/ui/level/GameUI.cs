/*
 * Switches the level's containers on by the player's progress and builds the data for the dialogs
 * that the level opens. Each dialog gets its numbers and callbacks from the record, MainManager or
 * the running level, and goes through Show to DialogsManager. The out-of-moves dialog and the shop
 * are linked: closing the shop calls ShowOutOfMovesDialog again.
 */
namespace Plovandra.Game;

/// <summary>The level's heads-up display, and the opener of its dialogs.</summary>
public sealed class GameUI : Component, ISoleInstance<GameUI>
{
    /// <summary>
    /// These limits are compared with CurMaxLevel and include the level itself: at 2 the moves and
    /// the ultimate show, while the boosters do not.
    /// </summary>
    private const int FirstLevelWithMoves = 1;
    private const int FirstLevelWithUltimate = 2;
    private const int FirstLevelWithBoosters = 3;

    public required Box _mainCanvas { get; init; }

    public required Box HolesForBgContainer { get; init; }

    /// <summary>Where the level's tutorial is made.</summary>
    public required Box BlackBgContainer { get; init; }

    public required GameBoostersButtons GameBoostersButtons { get; init; }

    public required GameBoostersPanels BoostersPanels { get; init; }

    public required Box _tasksContainer { get; init; }

    public required Box _boostersContainer { get; init; }

    public required Box _movesContainer { get; init; }

    public required Box _ultimateContainer { get; init; }

    public required GoalView GoalView { get; init; }

    private static GameDataForSave Record => StorageManager.GameDataMain;

    private static MainManager Main => MainManager.Required;

    /// <summary>The first levels bring the parts of the display in one at a time.</summary>
    public void HideNeededContainers()
    {
        _movesContainer.Active = Record.CurMaxLevel >= FirstLevelWithMoves;
        _ultimateContainer.Active = Record.CurMaxLevel >= FirstLevelWithUltimate;
        _boostersContainer.Active = Record.CurMaxLevel >= FirstLevelWithBoosters;
    }

    public void ShowSettings()
    {
        // The request is dropped, not postponed, while the ultimate is active.
        if (!UltaManager.Required._ultimateIsActive)
        {
            SettingsManager.Required.ShowGameSettingsDialog();
        }
    }

    public void ShowLoseDialog() => Show<LoseDialog>(
        new LoseDialog.Data { ClickRetry = Main.Restart, ClickExit = Main.GoToMeta, Hp = Record.HealthCount });

    public void ShowWinDialog() => Show<WinDialog>(new WinDialog.Data
    {
        ClickClaim = Main.GoToMeta,
        Coins = Main.CurrentLevelConfig.GoldAmount,
        Cubes = Main.CurrentLevelConfig.MagicCubesCount,
    });

    public void ShowOutOfMovesDialog()
    {
        var level = GameEntryPoint.Required;
        // The shop's close button leads here too, so the game may have ended by the time this is
        // called; then nothing is frozen or shown.
        if (level._gameData.IsGameEnded)
        {
            return;
        }

        // The level is frozen before the dialog shows: the booster is put away, then boosters and
        // drags are switched off. This method does not switch them on again.
        BoostersManager.Required.PutAway();
        BoostersManager.Required.CanUseBoosters = false;
        // The flag is static and so outlives the level; MetaEntryPoint clears it when the village
        // starts.
        DragManager.IsDragDisabled = true;
        Show<OutOfMovesDialog>(new OutOfMovesDialog.Data
        {
            Cost = GameEntryPoint.ExtraMovesCost,
            BuyMoves = level.TryBuyMoves,
            ClickClose = level.RejectMoves,
        });
    }

    /// <summary>
    /// Closing leads back to the out-of-moves dialog and not to the level, so the player still has
    /// to buy moves or refuse them. The cast drops a fraction of the balance: 120.7 is passed as
    /// 120.
    /// </summary>
    public void ShowShopDialog() => Show<RealShopDialog>(new RealShopDialog.Data
    {
        ClickClose = ShowOutOfMovesDialog,
        Balance = (int)Record.GetResource(ResourceType.Coins),
        IsCore = true,
        BuyPieceForCoins = Main.BuyPiece,
        BuyOffer = Main.BuyBundleOffer,
        BuyResource = Main.BuyMetaResource,
        ScrollToBottom = true,
    });

    public void OpenLootboxDialog(PieceData rewardingPiece) =>
        Show<LootboxDialog>(new LootboxDialog.Data { RewardingPiece = rewardingPiece });

    /// <summary>
    /// The data travels as a plain object, so the compiler does not check that it is the Data of
    /// TDialog; each caller must pair them rightly.
    /// </summary>
    private static void Show<TDialog>(object data) =>
        DialogsManager.Required.ShowDialogWithData(new DialogWithData(typeof(TDialog), data));
}
