/*
 * Teaches in two placements, both heard by the same handler. The first placement clears the holes
 * and spotlight and, after a pause, opens the second step; the placement after that restores the
 * HUD and destroys the tutorial. _tutorialStep tells the handler which of the two has happened.
 */
namespace Plovandra.Game;

/// <summary>Two moves that show how a mine grows crystals and how a piece breaks them.</summary>
public sealed class LevelCrystalMinesTutorial(
    SpotlightAnimConfig nearCrystalMineAnimConfig,
    SpotlightAnimConfig onCrystalAnimConfig,
    IReadOnlyList<Int3> firstStepCells,
    Func<IReadOnlyList<Int3>> secondStepCells) : LevelTutorial
{
    private const float PauseBetweenSteps = 0.5f;

    /// <summary>
    /// Stays 0 until the second step is shown, then 1.
    /// </summary>
    private int _tutorialStep;

    protected override void OnStart()
    {
        Field.OnCellPlaced += HideFirstStepTutorial;
        HideWitchAndSettings();
        GoalView.Node.Active = false;
        TutorialHoleHelper.DestroyHoles();
        ShowStep(firstStepCells, nearCrystalMineAnimConfig);
    }

    private static void ShowStep(IReadOnlyList<Int3> cells, SpotlightAnimConfig config)
    {
        ShowCentreSpotlight(config);
        TutorialHoleHelper.SpawnHoles(cells, withHighlight: true);
        HighlightCurrentPiece();
    }

    private void HideFirstStepTutorial(Int2 origin, bool[,] shape)
    {
        TutorialHoleHelper.DestroyHoles();
        Spotlight.HideSpotlight().Forget();
        if (_tutorialStep == 0)
        {
            CallAfter(PauseBetweenSteps, ShowThirdStepTutorial);
        }
        else
        {
            HideThirdStepTutorial();
        }
    }

    private void ShowThirdStepTutorial()
    {
        _tutorialStep = 1;
        // The cells are asked for only now, so they can depend on the field as the first move left
        // it.
        ShowStep(secondStepCells(), onCrystalAnimConfig);
    }

    private void HideThirdStepTutorial()
    {
        GoalView.Node.Active = true;
        ShowWitchAndSettings();
        // The subscription has to outlive the first move, so it is dropped only here, before the
        // node goes.
        Field.OnCellPlaced -= HideFirstStepTutorial;
        Node.Destroy();
    }
}
