/*
 * Shows, changes and hides a speech bubble through clips. ShowSpeak and ChangeSpeak both go
 * through Begin, which ends what ran before and stores the callback; HideSpeak then either plays
 * the hide clip or reports the step over at once. Typing and waits hang on the inherited token, so
 * replacing it is what stops them.
 */
using Plovandra.Game.Abstract;

namespace Plovandra.Game.UI;

/// <summary>The guide speaking over a darkened screen, with no spotlight.</summary>
public sealed class ShadowWithText(
    Label speakText,
    Clip showAnimationClip,
    Clip hideAnimationClip,
    Clip changeStartAnimationClip,
    Clip changeEndAnimationClip)
    : HasAnimationAndCallback
{
    private bool _isHidingAfter;

    public void ShowSpeak(string text, Action? onHideEnded, bool isHidingAfter)
    {
        Begin(showAnimationClip, onHideEnded);
        _isHidingAfter = isHidingAfter;
        TypeText(speakText, text, Token).Forget();
    }

    public void ChangeSpeak(string text, Action? onHideEnded, bool isHidingAfter)
    {
        Begin(changeStartAnimationClip, onHideEnded);
        FinishChange(text, isHidingAfter).Forget();
    }

    public void HideSpeak()
    {
        RecreateToken();
        if (_isHidingAfter)
        {
            Animation.Play(hideAnimationClip.Name);
            WaitForAnimationEnded(Token).Forget();
        }
        else
        {
            ReportEnded();
        }
    }

    public void HideSpeakWithoutCallback()
    {
        OnAnimationEnded = null;
        Animation.Play(hideAnimationClip.Name);
    }

    private void Begin(Clip clip, Action? onHideEnded)
    {
        Node.Active = true;
        // Replaced before the new callback is stored: a hide still waiting from the last step
        // would otherwise switch the node off and report this callback as ended.
        RecreateToken();
        OnAnimationEnded = onHideEnded;
        Animation.Play(clip.Name);
    }

    private async Task FinishChange(string text, bool isHidingAfter)
    {
        // A new Begin or a HideSpeak in the meantime cancels this wait, and the new text is then
        // not typed.
        await Wait.While(() => Animation.IsPlaying, Token);
        RecreateToken();
        TypeText(speakText, text, Token).Forget();
        Animation.Play(changeEndAnimationClip.Name);
        _isHidingAfter = isHidingAfter;
    }
}
