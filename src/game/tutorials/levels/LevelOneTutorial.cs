/*
 * Leads the player through a drag and then a look at the tasks. OnStart shows the drag step; the
 * first placed piece closes it and, after a pause, opens the tasks step, which the next press
 * ends. Update keeps the piece hole over the first tray slot and watches for that press, while
 * _canSkipTutorial and _tutorialStep decide whether it counts.
 */
namespace Plovandra.Game;

/// <summary>The very first lesson: drag a piece into the gap, then see what the tasks are.</summary>
public sealed class LevelOneTutorial(
    Node pieceContainer,
    Node goalViewContainer,
    IReadOnlyList<Int3> firstStepCells,
    SpotlightAnimConfig step1Config,
    SpotlightAnimConfig step2Config) : LevelTutorial, IPerFrame
{
    private const float PauseBetweenSteps = 1f;
    private static readonly Vector3 Gap = new(3.5f, 0f, 3.5f);

    private bool _canSkipTutorial;
    /// <summary>
    /// Also forms the event name: 1 sends "1_firstLevelTutoial" and 2 sends "2_firstLevelTutoial".
    /// </summary>
    private int _tutorialStep = 1;

    private static Vector2 FirstTraySlot => OnScreen(Tray._piecesContainers[0].Position);

    public void Update()
    {
        pieceContainer.Position = FirstTraySlot.WithZ(0f);
        if (Pointer.WentDown)
        {
            TrySkipStep();
        }
    }

    public void SendTutorialEventStep() => SendStep($"{_tutorialStep.ToText()}_firstLevelTutoial");

    protected override void OnStart()
    {
        Field.OnCellPlaced += HideFirstStepTutorial;
        ShowFirstStepTutorial();
    }

    private void ShowFirstStepTutorial()
    {
        Tray.SetTinyPortalActive(false);
        GoalView.Node.Active = false;
        ShowCentreSpotlight(step1Config);
        TutorialHoleHelper.DestroyHoles();
        TutorialHoleHelper.SpawnHoles(firstStepCells, withHighlight: true);
        HighlightCurrentPiece();
        SendTutorialEventStep();
        // Placed before it is activated, so that it does not show at an old position until the
        // next Update.
        pieceContainer.Position = FirstTraySlot.WithZ(0f);
        pieceContainer.Active = true;
        goalViewContainer.Active = false;
        Overlays.StartFingerDragAnimation(() => FirstTraySlot, () => OnScreen(Gap));
    }

    private void HideFirstStepTutorial(Int2 origin, bool[,] shape) => HideFirstStepTutorialAsync().Forget();

    private async Task HideFirstStepTutorialAsync()
    {
        // Dropped before the first await, so that a second placement cannot start this sequence
        // again.
        Field.OnCellPlaced -= HideFirstStepTutorial;
        Overlays.HideFinger();
        GoalView.Node.Active = true;
        HideWitchAndSettings();
        await Spotlight.HideSpotlight();
        TutorialHoleHelper.DestroyHoles();
        Field.ClearAllLockedCells();
        // Presses still do nothing during the pause, because the step remains 1 until the tasks
        // step opens.
        _canSkipTutorial = true;
        pieceContainer.Active = false;
        await Wait.Seconds(PauseBetweenSteps, Destruction);
        ShowThirdStepTutorial();
    }

    private void ShowThirdStepTutorial()
    {
        var tasks = GameUI.Required._tasksContainer;
        TutorialHoleHelper.HighlightObjects([GoalView.Node]);
        Spotlight.ShowSpotlight(tasks, step2Config);
        // From here on a press passes the check in TrySkipStep.
        _tutorialStep = 2;
        PutHoleOn(tasks, goalViewContainer);
        SendTutorialEventStep();
    }

    private void TrySkipStep()
    {
        if (_canSkipTutorial && _tutorialStep == 2)
        {
            HideThirdStepTutorial().Forget();
        }
    }

    private async Task HideThirdStepTutorial()
    {
        TutorialHoleHelper.DestroyHoles();
        Time.Scale = 1f;
        // This hole hangs on the tasks container since PutHoleOn, so it has to be destroyed
        // separately from the tutorial's node.
        goalViewContainer.Destroy();
        Node.Destroy();
        // What follows the wait uses only static members, so it does not depend on the node
        // destroyed above.
        await Spotlight.HideSpotlight();
        ShowWitchAndSettings();
        Tray.SetTinyPortalActive(true);
    }
}
