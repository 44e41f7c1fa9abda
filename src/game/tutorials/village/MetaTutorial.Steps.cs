/*
 * Runs the tutorial as a chain of eight steps. A Show method puts up the hint and records the step
 * through Enter; for most steps the press of the spotlit button calls the matching Hide method,
 * which cleans up, waits where it must and shows the next step. Step 1 waits for the zone's popup
 * instead, and steps 5 and 6 follow the drag and the placing of a piece. The step number also
 * matters elsewhere, since Update keeps locked zones shut in every step but the first.
 */
namespace Plovandra.Game;

public sealed partial class MetaTutorial
{
    private const int CubesForFirstZone = 25;
    private const float RelockDelay = 0.1f;
    private const int DraggingStep = 6;
    private static readonly Vector3 FirstZoneCentre = new(5f, 0f, 5f);
    private static readonly Vector3 FirstBuildingSpot = new(4f, 0f, 3.5f);

    private static UnlockFieldCellsView ZonePopup => MetaWorldCanvasView.Required.UnlockFieldCellsView;

    /// <summary>
    /// Raises a short stock to what the first zone needs and leaves a larger one alone: 10 cubes
    /// become 25, 40 stay 40.
    /// </summary>
    private static void TryAddMissingResources()
    {
        if (StorageManager.GameDataMain.GetResource(ResourceType.MagicCube) <= CubesForFirstZone)
        {
            StorageManager.GameDataMain.SetResource(ResourceType.MagicCube, CubesForFirstZone);
            Field.UpdateResourcesCountUIText();
            Log.Warning("Missing cubes in tutorial!");
        }
    }

    private async Task ShowFirstStepTutorial()
    {
        TutorialHoleHelper.DestroyHoles();
        TutorialHoleHelper.SpawnHoles(OpenedCloudCells, withHighlight: false);
        ShowCentreSpotlight(Configs.TapZone);
        _ = Overlays.StartFingerClickAnimation(() => OnScreen(FirstZoneCentre));
        Enter(1);
        // The popup's button coming up is the sign that the player has tapped the zone.
        // Destruction ends the wait if the tutorial goes first.
        await Wait.Until(() => ZonePopup.UnlockButton.Node.IsActiveInWorld, Destruction);

        // Until the next hint is up, a quick press could use or close the popup that it is going to point at.
        ZonePopup.UnlockButton.Enabled = Field.CanOpenLockedZones = false;
        // Once the hide clip is over, IsShown is false, so step 2 shows its hole afresh on the
        // button instead of jumping there.
        await Spotlight.HideSpotlight();
        Overlays.HideFinger();

        // Cubes that are still on their way from the last win are not missing, and must not be made up for.
        await Wait.While(() => FloatingResourcesManager.Required.IsAnyFlying, Destruction);
        ZonePopup.UnlockButton.Enabled = true;
        ShowSecondStepTutorial();
    }

    private void ShowSecondStepTutorial()
    {
        TryAddMissingResources();
        TutorialHoleHelper.HighlightObjects([PieceCellsContainer]);
        TutorialHoleHelper.SpawnHoles(SecondStepCells, withHighlight: true);
        Spotlight.ShowSpotlightOnButton(
            ZonePopup.UnlockButton, Configs.Unlock, () => HideSecondStepTutorial().Forget());
        Enter(2);
    }

    private async Task HideSecondStepTutorial()
    {
        TutorialHoleHelper.DestroyHoles();
        Overlays.HideFinger();
        var flights = FloatingResourcesManager.Required;
        // Starts as true and is cleared by the first landing of whatever type. Subscribing before
        // the hide clip matters, because a landing during that clip would otherwise be missed and
        // the wait below would not end.
        var areCubesFlying = true;
        void Landed(ResourceType type) => areCubesFlying = false;
        flights.OnAnimationEnd += Landed;
        try
        {
            await Spotlight.HideSpotlight();
            await Wait.While(() => areCubesFlying, Destruction);
        }
        finally
        {
            // Runs even when Destruction cancels a wait, so the flights manager keeps no handler
            // of a destroyed tutorial.
            flights.OnAnimationEnd -= Landed;
        }

        ShowThirdStepTutorial();
    }

    private void ShowThirdStepTutorial()
    {
        HoleImages.GetFreeTetramineButton.Active = Hud.GetPieceButtonView.Node.Active = true;
        Spotlight.ShowSpotlightOnButton(GetPieceButton, Configs.TakePiece, () => HideThirdStepTutorial().Forget());
        CallAfter(RelockDelay, LockFieldInteract);
        // SetHolesPositions disabled this button at the start, so the step could not be finished
        // without this.
        GetPieceButton.Enabled = true;
        Enter(3);
    }

    private async Task HideThirdStepTutorial()
    {
        Field.GenerateAndOpenLootbox(null);
        HoleImages.GetFreeTetramineButton.Active = false;
        await Spotlight.HideSpotlight();
        // Both conditions must clear: a piece has reached the inventory and no dialog is active.
        // With one piece but a dialog still open, the wait goes on.
        await Wait.While(
            () => StorageManager.GameDataMain.InventoryFigures.Count == 0 || DialogsManager.Required.IsDialogActive,
            Destruction);
        // Dialogs are able to hand the field back to the player, so it is locked again once none
        // is active.
        LockFieldInteract();
        ShowFourthStepTutorial();
    }

    private void ShowFourthStepTutorial()
    {
        Hud.BuildButton.Node.Active = Hud.BuildButton.Enabled = HoleImages.BuildButton.Active = true;
        Spotlight.ShowSpotlightOnButton(Hud.BuildButton, Configs.Build, () => HideFourthStepTutorial().Forget());
        Enter(4);
    }

    private async Task HideFourthStepTutorial()
    {
        await Spotlight.HideSpotlight();
        ShowFifthStepTutorial();
    }

    private void ShowFifthStepTutorial()
    {
        DragManager.IsDragDisabled = false;
        TutorialHoleHelper.SpawnHoles(OpenedCloudCells, withHighlight: true);
        var cell = FirstPieceCell();
        // Must be set before the hint is built, since its text depends on the tile.
        _builtTile = TileOf(cell.Data);
        ShowCentreSpotlight(Configs.Drag(_builtTile));
        SetupInventoryCell(cell);

        // Any piece will do: one that is placed first may leave no room for the one that the hand points at.
        Field.OnCellPlacedTrigger += HideSixthStepTutorial;
        Enter(5);
    }

    /// <summary>
    /// Prefers a village piece and otherwise takes the first cell found. There must be at least one
    /// cell, or the index throws; step 3 has waited for a piece in the inventory. Inactive cells
    /// count too.
    /// </summary>
    private static InventoryCellView FirstPieceCell()
    {
        var cells = World.FindAll<InventoryCellView>(includeInactive: true).ToList();
        return cells.Find(cell => cell.Data.Type.CellType == CellType.Village) ?? cells[0];
    }

    private static MetaCellTypeInfo TileOf(PieceData piece) =>
        PiecesViewTable.Required.CellsList.MetaInfoOf(piece.Type.CellType);

    private void SetupInventoryCell(InventoryCellView cell)
    {
        Overlays.StartFingerDragAnimation(
            () => cell.EventTrigger.Box.ScreenArea.Centre, () => OnScreen(FirstBuildingSpot));
        PutHoleOn(cell.Node, HoleImages.TetraminesToBuild);
        // This handler stays on the cell after step 6, which is why ShowSixthStepTutorial checks
        // the step.
        cell.EventTrigger.BeginDrag += ShowSixthStepTutorial;
    }

    private void ShowSixthStepTutorial()
    {
        // A drag moves step 5 to 6, and another drag in step 6 enters it again, but one begun in
        // step 7 must not take the tutorial back.
        if (_tutorialStep <= DraggingStep)
        {
            Enter(DraggingStep);
        }
    }

    private void HideSixthStepTutorial()
    {
        // Removed first, so that only one placed piece moves the tutorial on.
        Field.OnCellPlacedTrigger -= HideSixthStepTutorial;

        // The player may have built with another piece than the one the hand pointed at.
        if (Field._currentDraggedPieceButton is { } built)
        {
            _builtTile = TileOf(built.Data);
        }

        // Only the cell that the hand points at reports its drag. If another piece was placed, the
        // step is still 5, and 6 is entered here so that it is sent before 7.
        if (_tutorialStep < DraggingStep)
        {
            ShowSixthStepTutorial();
        }

        TutorialHoleHelper.DestroyHoles();
        HoleImages.BuildButton.Active = false;
        ShowSeventhStepTutorial();
        Overlays.HideFinger();
    }

    private void ShowSeventhStepTutorial()
    {
        Enter(7);
        var close = Hud.CloseInventoryButton;
        HoleImages.TetraminesToBuild.Active = false;
        close.AddListener(() => Field.CanOpenLockedZones = false);
        close.Node.Active = HoleImages.ButtonExitInventory.Active = true;
        // The tile is not null here: step 5 set it before this chain could be reached, and a
        // placed piece may since have replaced it.
        Spotlight.ShowSpotlightOnButton(close, Configs.CloseInventory(_builtTile!), HideSeventhStepTutorial);
    }

    private void HideSeventhStepTutorial()
    {
        Hud.BuildButton.Enabled = GetPieceButton.Enabled = false;
        // Saved before the last hint, so a player who leaves during step 8 has still completed the
        // tutorial.
        StorageManager.GameDataMain.IsTutorialCompleted = true;
        StorageManager.SaveGame();
        Hud.PlayButton.Enabled = true;
        Hud.PlayButton.RemoveAllListeners();
        // The spotlight was not hidden, so its hole jumps to Play if it is shown. All this runs
        // inside OnTargetButtonPressed, whose Unhook comes afterwards and takes the spotlight's
        // listener off Play again.
        ShowEighthStepTutorial();
    }

    /// <summary>
    /// Play's own action leaves for the level; the callback only runs if something else hides the spotlight.
    /// </summary>
    private void ShowEighthStepTutorial()
    {
        Enter(8);
        Hud.PlayButton.Node.Active = HoleImages.ButtonPlay.Active = true;
        Spotlight.ShowSpotlightOnButton(Hud.PlayButton, Configs.Play, () => HideEighthStepTutorial().Forget());
        HoleImages.ButtonExitInventory.Active = false;
    }

    private async Task HideEighthStepTutorial()
    {
        HoleImages.ButtonPlay.Active = false;
        await Spotlight.HideSpotlight();
        SetUIEnabled(true);
        // Update would clear this and the camera flag again on its next run, as the step is still
        // 8. The tutorial therefore destroys its node below with no wait in between.
        Field.CanOpenLockedZones = true;
        Field.PlayCoreGame();
        Node.Destroy();
    }
}
