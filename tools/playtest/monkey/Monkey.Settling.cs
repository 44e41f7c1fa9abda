/*
 * Lets running effects finish, checks the game's state, then plays on with care to show that
 * progress is still possible. LetThingsSettle waits for quiet, runs the inspections and hands over
 * to GetOn, which repeats TakeCarefulStep until something counts as progress or the steps run out.
 * The monkey does this as one of its random deeds and once more before it quits.
 */
namespace Plovandra.Playtest;

// Now and then the monkey keeps its hands off, and a careful player takes over to show that the game still leads on.
public sealed partial class Monkey
{
    private const float SettlingFrameSeconds = 0.1f;
    private const float QuietSeconds = 2.5f;
    private const int MostCarefulSteps = 60;

    /// <summary>What a careful player presses to get back to the field, the likeliest first.</summary>
    private static readonly string[] WaysOn =
        ["Cancel", "Not now", "Decline", "Open", "Continue", "Claim", "Done", "Retry"];

    private static bool IsBusy =>
        FloatingResourcesManager.Required.IsAnyFlying || UltaManager.Instance is { _ultimateIsActive: true };

    private void LetThingsSettle()
    {
        var usual = _player.FrameSeconds;
        _player.FrameSeconds = SettlingFrameSeconds;
        _player.WaitUntil(() => _player.Scene != Scenes.Loading);
        WaitForQuiet();
        Inspection.FieldMatchesItsViews(_player);
        Inspection.TheLevelShowsItsHud(_player);
        GetOn();
        _player.FrameSeconds = usual;
    }

    private void WaitForQuiet()
    {
        var quietSince = Time.Now;
        // While the game is busy, quietSince is reset to now and the difference stays 0, so only
        // an unbroken calm of more than 2.5 s ends the wait.
        _player.WaitUntil(
            () => Time.Now - (quietSince = IsBusy ? Time.Now : quietSince) > QuietSeconds, what: "things to settle");
    }

    /// <summary>Gets as far as a move, a new scene, or a village that is only waiting for its player.</summary>
    private void GetOn()
    {
        var scene = _player.World.Scene;
        // Without an entry point this is null and the comparison in the loop is never true, so
        // only a new scene or a village at rest can end it well.
        var moves = GameEntryPoint.Instance?._gameData.MovesLeft;
        for (var step = 0; step < MostCarefulSteps; step++)
        {
            if (_player.World.Scene != scene
                || GameEntryPoint.Instance?._gameData.MovesLeft < moves
                || IsVillageAtRest())
            {
                return;
            }

            TakeCarefulStep();
            _player.Wait(0.5f);
        }

        throw new PlaytestException(
            $"The player is stuck in {_player.Scene}, with {_player.Dialog?.GetType().Name ?? "no dialog"} open.");
    }

    /// <summary>
    /// With no health left, the village counts as at rest even if the play button is out of reach.
    /// </summary>
    private bool IsVillageAtRest() =>
        MetaFieldManager.Instance is { CanDragCamera: true, CanOpenLockedZones: true }
        && _player.Dialog is null
        && (Player.CanReach(MetaUI.Required.PlayButton) || _player.Record.HealthCount == 0);

    private void TakeCarefulStep()
    {
        var buttons = Player.ReachableButtons().Where(button => button.Node.Find<Button>().Count() == 1).ToList();
        // The close picture beats the texts, and the order of WaysOn beats that of the buttons:
        // with Retry and Continue both reachable, Continue is chosen.
        var wayOn = WaysOn
            .Select(text => buttons.Find(button => button.Node.Find<Label>().Any(label => label.Text == text)))
            .Prepend(buttons.FindLast(
                button => button.Node.Find<Image>().Any(image => image.Sprite == Picture.Close.Sprite)))
            .FirstOrDefault(button => button is not null);
        var isCovered = _player.Dialog is not null || IsBoosterOut();
        if (!isCovered && TryFollowHint())
        {
            return;
        }

        // With nothing covering the scene, a running MetaTutorial keeps these buttons from being
        // tapped; the step may then pass without any input.
        if (wayOn is not null && (isCovered || _player.Find<MetaTutorial>() is null))
        {
            _player.Tap(Player.PointOf(wayOn));
        }
        else if (!isCovered && _player.Scene == Scenes.Level)
        {
            _robot.MoveHastily();
        }
    }
}
