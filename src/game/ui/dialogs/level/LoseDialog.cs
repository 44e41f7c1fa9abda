/*
 * Puts the remaining lives into the label and runs the callback of the chosen button before
 * hiding. The base class plays the jingle picked here.
 */
namespace Plovandra.Game;

/// <summary>Shows the lives that are left after a lost level, and offers another try.</summary>
public sealed class LoseDialog(Label hpText) : LevelResultDialog<LoseDialog.Data>
{
    public const string HpPlaceholder = "{hp}";

    public void ClickRetry()
    {
        Request.ClickRetry();
        HideByButton();
    }

    public void ClickExit()
    {
        Request.ClickExit();
        HideByButton();
    }

    /// <summary>
    /// The label's own text is the pattern: only {hp} is replaced and the words around it stay. The
    /// marker is then gone, so a second call would change nothing.
    /// </summary>
    protected override void SetData(Data data) => hpText.Text = hpText.Text.Replace(HpPlaceholder, data.Hp.ToText());

    protected override AudioQueueMixer Jingle(GameAudio audio) => audio.Lose;

    public sealed record Data
    {
        public required Action ClickRetry { get; init; }

        public required Action ClickExit { get; init; }

        public int Hp { get; init; }
    }
}
