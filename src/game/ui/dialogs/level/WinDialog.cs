/*
 * Writes the coins and cubes of the request onto the labels. A claim runs the callback and then
 * hides the dialog, which pays out nothing itself. The base class plays the jingle picked here
 * when the dialog is shown.
 */
namespace Plovandra.Game;

/// <summary>Shows what a won level pays.</summary>
public sealed class WinDialog(Label coinsText, Label cubesText) : LevelResultDialog<WinDialog.Data>
{
    public void ClickClaim()
    {
        Request.ClickClaim();
        HideByButton();
    }

    protected override void SetData(Data data)
    {
        coinsText.Text = data.Coins.ToText();
        cubesText.Text = data.Cubes.ToText();
    }

    protected override AudioQueueMixer Jingle(GameAudio audio) => audio.Win;

    public sealed record Data
    {
        public required Action ClickClaim { get; init; }

        public int Coins { get; init; }

        public int Cubes { get; init; }
    }
}
