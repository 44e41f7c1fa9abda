/*
 * Copies a snapshot of the player's records into labels, and writes an edited name straight back
 * to the record. The name label holds the last accepted name, so OnNameChanged can restore the
 * input from it. An avatar change is only passed on, through the callback in the data.
 */
namespace Plovandra.Game;

/// <summary>The player's name, avatar and records.</summary>
public sealed class ProfileDialog : DialogBase<ProfileDialog.Data>
{
    public required Label WinsText { get; init; }

    public required Label LevelsText { get; init; }

    public required Label BestText { get; init; }

    public required Label BuiltText { get; init; }

    public required Label PlayerNameText { get; init; }

    public required TextField PlayerNameInput { get; init; }

    public required Image AvatarImage { get; init; }

    public void OnNameChanged(string newName)
    {
        // An empty or all-space name is refused: the input returns to the label's text and the
        // record is left alone.
        if (string.IsNullOrWhiteSpace(newName))
        {
            PlayerNameInput.Text = PlayerNameText.Text;
        }
        else
        {
            PlayerNameText.Text = newName;
            StorageManager.GameDataMain.PlayerName = newName;
        }
    }

    public void ClickEditAvatar()
    {
        // The dialog is told to hide before the callback runs, because in the village that
        // callback opens the avatar editor.
        HideByButton();
        Request.ClickEditAvatar();
    }

    public void ExitFromDialog() => SetFieldInteraction(true);

    protected override void SetData(Data data)
    {
        WinsText.Text = data.Wins.ToText();
        LevelsText.Text = data.Levels.ToText();
        BestText.Text = data.WeeksBest.ToText();
        BuiltText.Text = data.BuiltCells.ToText();
        PlayerNameText.Text = data.PlayerName;
        PlayerNameInput.Text = data.PlayerName;
        AvatarImage.Sprite = data.AvatarSprite;
    }

    public sealed record Data
    {
        public int Wins { get; init; }

        public int Levels { get; init; }

        public int WeeksBest { get; init; }

        public int BuiltCells { get; init; }

        public required string PlayerName { get; init; }

        public required Sprite AvatarSprite { get; init; }

        public required Action ClickEditAvatar { get; init; }
    }
}
