/*
 * Shows one of two opposite states by the time left: zero or less means ready, and anything above
 * it means a countdown.
 */
namespace Plovandra.Game;

/// <summary>The free piece's button: ready, or counting down to the next one.</summary>
public sealed class GetPieceButtonView(Node readyState, Node timerState, Label timerText, Button getPieceButton)
    : Component
{
    public Button GetPieceButton => getPieceButton;

    public static void GetPiece() => MetaFieldManager.Required.GetPiece();

    public void UpdateGetPieceTimer(TimeSpan timeLeft)
    {
        SetGetPieceButtonActive(timeLeft <= TimeSpan.Zero);
        // The text is left alone once the time is up, because the timer's node was hidden just
        // above.
        if (timeLeft > TimeSpan.Zero)
        {
            timerText.Text = TimeConverter.ConvertToTimeString(timeLeft);
        }
    }

    public void SetGetPieceButtonActive(bool isActive) =>
        (readyState.Active, timerState.Active) = (isActive, !isActive);
}
