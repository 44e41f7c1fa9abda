namespace Plovandra.Playtest;

// Following hints, and finding the pieces to take hold of.
public sealed partial class Robot
{
    private const float HintSeconds = 1f;

    private string? _tappedHint;

    /// <summary>Does what a tutorial's spotlight or hand asks for, if anything, and says whether it did.</summary>
    public bool FollowHint()
    {
        var hints = SpotlightsManager.Required;
        var spotlight = hints.SpotlightWithText;
        if (spotlight is { IsShown: true, SpotlitButton: { } button })
        {
            player.Tap(button);
        }
        else if (hints.FingerHint is var (start, end))
        {
            player.Drag(start, end);
        }
        else if (spotlight.IsShown && _tappedHint != spotlight.HintText.Text)
        {
            // Some hints go at a tap. One that stays is waiting for a move.
            player.Wait(HintSeconds);
            _tappedHint = spotlight.HintText.Text;
            player.Tap(Screen.Size / 2f);
        }
        else
        {
            return false;
        }

        player.Wait(HintSeconds);
        return true;
    }

    private static IEnumerable<PieceView> PieceViews() => NextPiecesView.Required._piecesContainers
        .Append(Field.AdditionalPieceContainer)
        .SelectMany(slot => slot.Children)
        .Select(child => child.Get<PieceView>())
        .OfType<PieceView>();

    private static Vector2 GripOn(int piece) =>
        Player.PointOf(PieceViews().Single(view => view.Data == Field.CurrentPieces[piece]).Node.Position);
}
