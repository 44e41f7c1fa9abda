/*
 * Runs the base class's show, then the clip to its end, and then hides the dialog. A click hides
 * it sooner, but only while IsCanSkipAds is true.
 */
namespace Plovandra.Game;

/// <summary>Plays a placeholder ad and goes when it ends.</summary>
public sealed class AdDialog(ClipPlayer adAnimation, Clip adClip) : DialogBase
{
    public override async Task Show(Action onClose)
    {
        await base.Show(onClose);
        await adAnimation.PlayToEnd(adClip.Name, Destruction);
        HideByButton();
    }

    public void OnClick()
    {
        if (Kelvane.AdsManager.Required.IsCanSkipAds)
        {
            HideByButton();
        }
    }
}
