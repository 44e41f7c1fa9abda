/*
 * Shows one booster panel at a time and passes its buttons on to BoostersManager. Opening runs
 * through OpenIf to SetBoosterActive, which has Prepare light up what the booster can act on and
 * then swaps the goal view for the panel. Closing uses SetBoosterActive too, taking the highlights
 * down and bringing the goal view back. The rotate panel has two halves, and BoostersManager calls
 * SetUseRotateActive to switch to the second once a piece is picked.
 */
namespace Plovandra.Game;

/// <summary>The panel that each booster shows in place of the top bar, and what its buttons do.</summary>
public sealed class GameBoostersPanels : Component
{
    /// <summary>The half of the rotate panel that asks for a piece.</summary>
    public required Node RotateSelect { get; init; }

    /// <summary>The half of the rotate panel that turns it.</summary>
    public required Node RotateUse { get; init; }

    public required IReadOnlyDictionary<BoosterType, Node> BoostersWindows { get; init; }

    private static BoostersManager Manager => BoostersManager.Required;

    public void OpenShuffle() => OpenIf(Manager.CanShuffle(), BoosterType.Shuffle);

    public void ConfirmShuffle()
    {
        // Not awaited, so the panel closes while the cells are still being lifted. The call runs
        // as far as its first wait before returning, so the charge is already made by then.
        Manager.UseRandomField().Forget();
        CancelShuffle();
    }

    public void CancelShuffle() => SetBoosterActive(BoosterType.Shuffle, false);

    public void OpenBomb()
    {
        Manager.UseDynamite();
        OpenIf(Manager.CanDynamite(), BoosterType.Bomb);
    }

    public void ConfirmDynamite()
    {
        Manager.UseDynamite();
        CancelBomb();
    }

    public void CancelBomb() => SetBoosterActive(BoosterType.Bomb, false);

    public void OpenHammer()
    {
        Manager.UseHammer();
        OpenIf(Manager.CanHammer(), BoosterType.Hammer);
    }

    public void ConfirmHammer()
    {
        Manager.UseHammer();
        CancelHammer();
    }

    public void CancelHammer() => SetBoosterActive(BoosterType.Hammer, false);

    public void OpenRotate() => OpenIf(Manager.CanRotate(), BoosterType.Rotate);

    /// <summary>
    /// The first call makes the booster wait for a piece; another call while it is under way turns
    /// the piece back and ends it.
    /// </summary>
    public void ConfirmRotate() => Manager.UseRotatePiece();

    public void CancelRotate() => SetBoosterActive(BoosterType.Rotate, false);

    public void RotateLeft() => Manager.RotatePieceLeft();

    public void RotateRight() => Manager.RotatePieceRight();

    /// <summary>Keeps the turn and closes the panel. A piece that has not been turned stays in hand.</summary>
    public void ApplyRotate()
    {
        Manager.ApplyRotation();
        // ApplyRotation leaves the state alone when the yaw is back where it began, as after four
        // right turns (4 × 90 = 360, which wraps to 0). Only a turn that was kept returns it to
        // LockRotate.
        if (Manager.RotationState == BoostersManager.RotateBoosterStates.LockRotate)
        {
            CancelRotate();
        }
    }

    public void SetUseRotateActive(PieceView piece)
    {
        ShowRotateHalf(hasPiece: true);
        // The tray's highlights go first, so that only the picked piece stays lit.
        TutorialHoleHelper.DestroyHoles();
        TutorialHoleHelper.HighlightObjects([piece.Node]);
    }

    public void ToggleBoosterPanelActive(BoosterType booster) =>
        SetBoosterActive(booster, !BoostersWindows[booster].Active);

    public void CloseOpenPanel()
    {
        // With no panel open nothing runs, so highlights put up by other code and the goal view
        // stay as they are.
        foreach (var (booster, _) in BoostersWindows.Where(window => window.Value.Active))
        {
            SetBoosterActive(booster, false);
        }
    }

    public void SetBoosterActive(BoosterType booster, bool isActive)
    {
        if (isActive)
        {
            Prepare(booster);
        }
        else
        {
            TutorialHoleHelper.DestroyHoles();
        }

        GameUI.Required.GoalView.Node.Active = !isActive;
        foreach (var (type, window) in BoostersWindows)
        {
            // When closing, the booster's name makes no difference: every window goes off,
            // whichever one was open.
            window.Active = isActive && type == booster;
        }
    }

    private void OpenIf(bool isAllowed, BoosterType booster)
    {
        if (isAllowed)
        {
            SetBoosterActive(booster, true);
        }
    }

    private void ShowRotateHalf(bool hasPiece)
    {
        RotateSelect.Active = !hasPiece;
        RotateUse.Active = hasPiece;
    }

    private void Prepare(BoosterType booster)
    {
        var level = GameFieldManager.Required;
        switch (booster)
        {
            case BoosterType.Rotate:
                // Each opening starts again at the half that asks for a piece, even if the panel
                // was last closed on the other.
                ShowRotateHalf(hasPiece: false);
                TutorialHoleHelper.HighlightObjects(NextPiecesView.Required._piecesContainers);
                break;
            case BoosterType.Shuffle:
                // Lights the cells that pass IsResourceCell, the same test by which UseRandomField
                // picks what to lift.
                TutorialHoleHelper.HighlightCells(
                    level.AllFieldCells().FindAll(cell => FieldUtils.IsResourceCell(level._field[cell.X, cell.Z])));
                break;
            case BoosterType.Hammer:
                TutorialHoleHelper.HighlightCells(level.AllHammerableCells());
                break;
            case BoosterType.Bomb:
                TutorialHoleHelper.SpawnHoles(level.AllFieldCells(), true);
                break;
        }
    }
}
