/*
 * Supplies the hammer's button, resource and step name to BoosterTutorialView, which runs the
 * whole lesson from showing the spotlight to cleaning up.
 */
namespace Plovandra.Game;

/// <summary>Introduces the hammer.</summary>
public sealed class TutorialHammerView(Node boosterContainer, SpotlightAnimConfig stepConfig)
    : BoosterTutorialView(boosterContainer, stepConfig)
{
    protected override Button BoosterButton => Buttons._hummerButton;

    protected override ResourceType Booster => ResourceType.HammerBooster;

    protected override void SendTutorialEventStep() => SendStep("_hammerTutorial");
}
