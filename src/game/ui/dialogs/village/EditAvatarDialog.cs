/*
 * Shows the player's name and avatar, and spawns a button for each avatar to choose from. A tap
 * changes the picture and reports the choice at once, and the dialog stays open until ClickClose.
 */
namespace Plovandra.Game;

/// <summary>Lets the player pick an avatar.</summary>
public sealed class EditAvatarDialog(
    Label playerNameText, Func<(Button Button, Image Image)> avatarPrefab, Node avatarsContainer, Image avatarImage)
    : DialogBase<EditAvatarDialog.Data>
{
    public void ClickChangeAvatar(int avatarId)
    {
        // The id is a position in PossibleAvatars. One outside the list throws here, before the
        // callback hears of it.
        avatarImage.Sprite = Request.PossibleAvatars[avatarId];
        Request.ClickChangeAvatar(avatarId);
    }

    public void ClickClose()
    {
        HideByButton();
        Request.ClickClose();
    }

    protected override void SetData(Data data)
    {
        playerNameText.Text = data.PlayerName;
        avatarImage.Sprite = data.PossibleAvatars[data.CurrentAvatar];
        // Index numbers the sprites from 0, as CurrentAvatar does. Each pass has its own avatarId,
        // so each button keeps its own number.
        foreach (var (avatarId, avatar) in data.PossibleAvatars.Index())
        {
            var tile = avatarPrefab();
            tile.Image.Sprite = avatar;
            avatarsContainer.Spawn(tile.Button).AddListener(() => ClickChangeAvatar(avatarId));
        }
    }

    public sealed record Data
    {
        public required string PlayerName { get; init; }

        public required Action ClickClose { get; init; }

        public required Action<int> ClickChangeAvatar { get; init; }

        public required IReadOnlyList<Sprite> PossibleAvatars { get; init; }

        public int CurrentAvatar { get; init; }
    }
}
