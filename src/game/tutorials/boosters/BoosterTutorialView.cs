/*
 * Runs the shared lesson for one booster, while subclasses supply the button, the resource and the
 * analytics step. OnStart hangs the hole on the button, opens the spotlight with dragging
 * disabled, and tops up the stock. Pressing the button leads to HideTutorialAsync, which restores
 * the controls and destroys the tutorial.
 */
namespace Plovandra.Game;

/// <summary>Hands the player a few of a new booster and has them press its button.</summary>
public abstract class BoosterTutorialView(Node boosterContainer, SpotlightAnimConfig stepConfig) : LevelTutorial
{
    private const int Gift = 5;
    private const float HintDelay = 0.5f;

    /// <summary>
    /// Keeps the delayed hint from bringing the finger back when the button is pressed within the
    /// half second.
    /// </summary>
    private bool _isPressed;

    protected static GameBoostersButtons Buttons => GameUI.Required.GameBoostersButtons;

    protected abstract Button BoosterButton { get; }

    protected abstract ResourceType Booster { get; }

    protected abstract void SendTutorialEventStep();

    protected override void OnStart()
    {
        PutHoleOn(BoosterButton.Node, boosterContainer);
        ShowBoosterStepTutorial();
        Init();
    }

    private void ShowBoosterStepTutorial()
    {
        DragManager.IsDragDisabled = true;
        HideWitchAndSettings();
        Spotlight.ShowSpotlightOnButton(BoosterButton, stepConfig, HideTutorial);
        Overlays.HideFinger();
        CallAfter(HintDelay, ShowHint);
        SendTutorialEventStep();
    }

    private void ShowHint()
    {
        if (!_isPressed)
        {
            HintTapOn(BoosterButton);
        }
    }

    private void Init()
    {
        // Topped up, never set: boosters that were bought stay.
        var record = StorageManager.GameDataMain;
        // A stock of 2 becomes 5, while a stock of 8 stays 8.
        record.ResourcesCount[Booster] = Math.Max(record.ResourcesCount[Booster], Gift);
        if (BoostersManager.Instance is not null)
        {
            Buttons.UpdateCounters(record);
        }
    }

    private void HideTutorial() => HideTutorialAsync().Forget();

    private async Task HideTutorialAsync()
    {
        _isPressed = true;
        Overlays.HideFinger();
        Field.ClearAllLockedCells();
        boosterContainer.Active = false;
        await Spotlight.HideSpotlight();
        ShowWitchAndSettings();
        DragManager.IsDragDisabled = false;
        Tray.SetTinyPortalActive(true);
        // PutHoleOn moved this node under the booster button, so destroying the tutorial's own
        // node would not remove it.
        boosterContainer.Destroy();
        Node.Destroy();
    }
}
