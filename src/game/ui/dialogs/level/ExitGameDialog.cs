namespace Plovandra.Game;

/// <summary>Asks before a level is left, which costs a life.</summary>
public sealed class ExitGameDialog : DialogBase<ExitGameDialog.Data>
{
    public void ClickExit()
    {
        Request.ClickExit();
        HideByButton();
    }

    public sealed record Data
    {
        public required Action ClickExit { get; init; }
    }
}
