/*
 * Checks for a press in each Update and then closes the tutorial through HideAndDestroy, which
 * subclasses can extend with cleanup before calling the base.
 */
namespace Plovandra.Game;

/// <summary>A tutorial that the next touch ends.</summary>
public abstract class TapEndedTutorial : LevelTutorial, IPerFrame
{
    public void Update()
    {
        if (Pointer.WentDown)
        {
            HideAndDestroy();
        }
    }

    public abstract void SendTutorialEventStep();

    protected virtual void HideAndDestroy()
    {
        Spotlight.HideSpotlight().Forget();
        Node.Destroy();
        ShowWitchAndSettings();
    }
}
