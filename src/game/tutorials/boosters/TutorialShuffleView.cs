/*
 * Supplies the shuffle's button, resource and step name to BoosterTutorialView, which runs the
 * whole lesson from showing the spotlight to cleaning up.
 */
namespace Plovandra.Game;

/// <summary>Introduces the shuffle.</summary>
public sealed class TutorialShuffleView(Node boosterContainer, SpotlightAnimConfig stepConfig)
    : BoosterTutorialView(boosterContainer, stepConfig)
{
    protected override Button BoosterButton => Buttons.ShuffleButton;

    protected override ResourceType Booster => ResourceType.ShuffleBooster;

    protected override void SendTutorialEventStep() => SendStep("_shuffleTutorial");
}
