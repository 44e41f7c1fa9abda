namespace Plovandra.Game.KelvaneGamesPlugin;

/// <summary>Keeps a box that fills the screen clear of whatever the device covers.</summary>
public sealed class SafeArea : Widget
{
    private const float RefitSeconds = 5f;

    public void UpdateSafeArea() => Box.Place = Box.Place with
    {
        AnchorMin = Screen.SafeArea.Min / Screen.Size,
        AnchorMax = Screen.SafeArea.Max / Screen.Size,
    };

    protected override void OnCreate() => CallEvery(RefitSeconds, firstAfter: 0f, UpdateSafeArea);
}
