/*
 * Points the spotlight at the goal bar on start and leaves the ending to TapEndedTutorial.
 */
namespace Plovandra.Game;

/// <summary>One hint about the goal bar.</summary>
public sealed class TutorialObjectHidedAfterTap(SpotlightAnimConfig step1Config, Node tutorialHole) : TapEndedTutorial
{
    /// <summary>
    /// One is added to the saved level: a CurMaxLevel of 2 sends "Level3_Tutorial".
    /// </summary>
    public override void SendTutorialEventStep() =>
        SendStep($"Level{(StorageManager.GameDataMain.CurMaxLevel + 1).ToText()}_Tutorial");

    protected override void OnStart()
    {
        tutorialHole.SetParent(GameUI.Required.HolesForBgContainer);
        HideWitchAndSettings();
        Spotlight.ShowSpotlight(GoalView.Node, step1Config);
        Overlays.HideFinger();
        SendTutorialEventStep();
    }
}
