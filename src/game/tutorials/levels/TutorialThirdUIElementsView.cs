/*
 * Waits for the first placement, then puts the spotlight and finger on the ultimate button.
 * Pressing it runs EndAsync, which clears the locked cells, restores the portal and witch, and
 * removes the tutorial.
 */
namespace Plovandra.Game;

/// <summary>Lets the first piece fill the ultimate bar, and has the player fire it.</summary>
public sealed class TutorialThirdUIElementsView(Node goalViewContainer, SpotlightAnimConfig step1Config) : LevelTutorial
{
    private const int PointsForFirstUltimate = 5;

    protected override void OnStart()
    {
        GoalView.UltimateProgressBar.MaxValue = PointsForFirstUltimate;
        Field.OnCellPlaced += ShowUltimateStepTutorial;
        goalViewContainer.SetParent(GameUI.Required._ultimateContainer);
        Tray.SetTinyPortalActive(false);
    }

    private void ShowUltimateStepTutorial(Int2 origin, bool[,] shape)
    {
        GoalView.Witch.Active = false;
        Spotlight.ShowSpotlightOnButton(GoalView.UltimateButton, step1Config, End);
        HintTapOn(GoalView.UltimateButton);
        // Only the first placement opens the step; later ones must not show it again.
        Field.OnCellPlaced -= ShowUltimateStepTutorial;
    }

    private void End() => EndAsync().Forget();

    private async Task EndAsync()
    {
        Overlays.HideFinger();
        Field.ClearAllLockedCells();
        await Spotlight.HideSpotlight();
        Tray.SetTinyPortalActive(true);
        ShowWitch();
        // OnStart moved this hole under the ultimate container, so it does not go with the
        // tutorial's node.
        goalViewContainer.Destroy();
        Node.Destroy();
    }
}
