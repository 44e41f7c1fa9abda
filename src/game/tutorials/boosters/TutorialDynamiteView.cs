/*
 * Supplies the bomb's button, resource and step name to BoosterTutorialView, which runs the whole
 * lesson from showing the spotlight to cleaning up.
 */
namespace Plovandra.Game;

/// <summary>Introduces the bomb.</summary>
public sealed class TutorialDynamiteView(Node boosterContainer, SpotlightAnimConfig stepConfig)
    : BoosterTutorialView(boosterContainer, stepConfig)
{
    protected override Button BoosterButton => Buttons._dinamyteButton;

    protected override ResourceType Booster => ResourceType.BombBooster;

    protected override void SendTutorialEventStep() => SendStep("_dynamiteTutorial");
}
