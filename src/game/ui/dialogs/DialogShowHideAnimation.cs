namespace Plovandra.Game;

/// <summary>Plays the clips with which a dialog comes and goes, once each. Without a clip it takes no time.</summary>
public sealed class DialogShowHideAnimation(ClipPlayer animation, Clip? showClip, Clip? hideClip) : Component
{
    private bool _isShown;

    public Task Show() => Become(isShown: true, showClip);

    public Task Hide() => Become(isShown: false, hideClip);

    private Task Become(bool isShown, Clip? clip)
    {
        var isChange = isShown != _isShown;
        _isShown = isShown;
        return isChange && clip is not null ? animation.PlayToEnd(clip.Name, Destruction) : Task.CompletedTask;
    }
}
