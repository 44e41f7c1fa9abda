/*
 * Decides whether a booster may be used, charges for it and runs the shuffle. Init hands over the
 * level's GameData, which CanUseBooster reads to refuse boosters once the game has ended. The Can
 * methods go through CanUse, which looks up the unlock level and the stock; Spend takes one from
 * that same stock and refreshes the buttons. Using the hammer only sets a mode on the level, and
 * the charge waits for BreakCellWithHammer.
 */
namespace Plovandra.Game;

/// <summary>The rules of the four boosters. None of them takes a move.</summary>
public sealed partial class BoostersManager(Func<Particles> dynamiteBoomFx, GameBoostersPanels gameBoostersPanels)
    : Component, ISoleInstance<BoostersManager>
{
    private const float PopInScale = 0.3f;
    private const float PopInSeconds = 0.3f;

    private GameData _gameData = new();

    /// <summary>A bomb has gone off, or a shuffle has moved cells.</summary>
    public event Action? OnBoosterEndedWorking;

    /// <summary>False while more moves are on offer.</summary>
    public bool CanUseBoosters { get; set; } = true;

    private static GameDataForSave Record => StorageManager.GameDataMain;

    private static BoostersConfig Config => ConfigsManager.Required.BoostersConfig;

    private static GameFieldManager Level => GameFieldManager.Required;

    private static GameBoostersButtons Buttons => GameUI.Required.GameBoostersButtons;

    public void Init(GameData gameData)
    {
        _gameData = gameData;
        Buttons.SetBoosterButtons(Config, Record.CurMaxLevel);
        // Passes over disabled buttons, so a locked booster goes on showing its unlock level and
        // not a count.
        Buttons.UpdateCounters(Record);
    }

    /// <summary>
    /// Unlock levels count from 1, so a booster of level 5 opens once CurMaxLevel is 4. The cast
    /// drops fractions: a stock of 0.9 counts as none.
    /// </summary>
    public bool CanUseBooster(int unlockLvl, float hasAmount) =>
        !_gameData.IsGameEnded && Record.CurMaxLevel >= unlockLvl - 1 && (int)hasAmount > 0;

    public bool CanHammer() => CanUse(BoosterType.Hammer);

    public bool CanDynamite() => CanUse(BoosterType.Bomb, promised: _burningBombs);

    public bool CanShuffle() => CanUse(BoosterType.Shuffle);

    public bool CanRotate() => CanUse(BoosterType.Rotate);

    /// <summary>Backs out of whichever booster is in hand, free of charge.</summary>
    public void PutAway()
    {
        // Each step does no harm when its booster is not in hand: without a selected piece,
        // AbandonRotation only resets the state.
        Level.SetDestroyPieceMode(false);
        Level.DisablePlaceDynamiteMode();
        AbandonRotation();
        gameBoostersPanels.CloseOpenPanel();
    }

    public void UseHammer()
    {
        if (CanHammer() && CanUseBoosters)
        {
            Level.SetDestroyPieceMode(true);
        }
    }

    public void BreakCellWithHammer()
    {
        Spend(BoosterType.Hammer);
        CancelHammer();
    }

    public void CancelHammer()
    {
        Level.SetDestroyPieceMode(false);
        gameBoostersPanels.CancelHammer();
    }

    /// <summary>The shuffle: lifts every resource off the field and deals the same ones out again.</summary>
    public async Task UseRandomField()
    {
        if (!CanShuffle() || !CanUseBoosters)
        {
            return;
        }

        GameAudio.Required.PlayNextSound(GameAudio.Required.UseShuffle);
        var cells = FieldUtils.CellsWhere(Level._field, FieldUtils.IsResourceCell);
        if (cells.Count == 0)
        {
            // With no resource on the field the shuffle ends here, before anything is charged.
            return;
        }

        // Paid for before the wait, or the last one could be used twice.
        Spend(BoosterType.Shuffle);
        // Noted before the cells are destroyed, because Scatter deals from this list.
        var types = cells.Select(cell => Level._field.At(cell)).GroupBy(type => type).SelectMany(same => same).ToList();
        await Task.WhenAll(cells.ConvertAll(Level.DestroyCell));
        // The component may have been destroyed during the wait, and then there is no level left
        // to deal to.
        if (!IsDestroyed)
        {
            Scatter(types);
            Level.ExplodeCellsInRows();
            OnBoosterEndedWorking?.Invoke();
        }
    }

    private static void Scatter(List<CellType> types)
    {
        var cells = PiecesViewTable.Required.CellsList;
        // Pairs each type with one empty cell in random order and stops at the shorter list.
        foreach (var (type, cell) in types.Zip(Rng.Shuffled(FieldUtils.GetAllEmptyCells(Level._field))))
        {
            Level.CheckCellTypesBeforePlacePiece(cell);
            var view = Level.PlaceOneSizePiece(cells.CoreInfoOf(type), cell, setNewInfo: true);
            Level.CheckClosestCells(cell);
            view.Node.Scale = PopInScale;
            view.Animate(view.Node.ScaleTo(1f, PopInSeconds, Eases.OutBack));
        }
    }

    private static void Spend(BoosterType booster)
    {
        // Floored at 0, so spending from a stock of 0.5 leaves 0 and not a debt.
        Record.ResourcesCount[booster.Stock] = Math.Max(Record.GetResource(booster.Stock) - 1f, 0f);
        Buttons.UpdateCounters(Record);
    }

    /// <summary>
    /// Promised units are still in the stock but already spoken for: 2 bombs with 2 burning give 0,
    /// which refuses a third.
    /// </summary>
    private bool CanUse(BoosterType booster, int promised = 0) =>
        CanUseBooster(booster.UnlockLevel(Config), Record.GetResource(booster.Stock) - promised);
}
