using Plovandra.Game.UI;

namespace Plovandra.Game;

/// <summary>What every tutorial works with: the spotlight, the hand and the analytics event of a step.</summary>
public abstract class Tutorial : Component
{
    protected static SpotlightsManager Overlays => SpotlightsManager.Required;

    protected static SpotlightWithText Spotlight => Overlays.SpotlightWithText;

    protected static void ShowCentreSpotlight(SpotlightAnimConfig config) =>
        Spotlight.ShowSpotlight(Overlays.CenterScreenAnchor, config);

    protected static Vector2 OnScreen(Vector3 worldPoint) => Camera.Main?.WorldToScreen(worldPoint) ?? default;

    protected static void HintTapOn(Button button) =>
        Overlays.StartFingerClickAnimation(() => button.Box.ScreenArea.Centre);

    /// <summary>Hangs a hole image on the middle of a control, so that it goes wherever that does.</summary>
    protected static void PutHoleOn(Node target, Node hole, bool isShown = true)
    {
        target.Add(hole);
        hole.LocalPosition = Vector3.Zero;
        hole.Active = isShown;
    }

    protected static void SendStep(string stepName) => KelvaneAnalyticsManager.Required.SendCustomEvent(
        "tutorial", new Dictionary<string, object?> { ["step_name"] = stepName }, true);
}
