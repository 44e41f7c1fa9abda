using Plovandra.Game.Kelvane;

namespace Plovandra.Stage;

/// <summary>The view and the clip of the ad that needs no outside service.</summary>
public static class PlaceholderAd
{
    public const float Seconds = 4f;

    public static AdsManager Create()
    {
        var screen = Canvas.OnScreen("Placeholder ad", CanvasOrder.Services).Box;
        var view = screen.Put(Place.Fill(), "View");
        view.Active = false;
        var clip = AdCartoon.Paint(view, Seconds);
        var manager = screen.Attach(new AdsManager(view.Attach(new ClipPlayer(clip)), clip));
        view.Put(new Button { Sinks = false }, Place.Fill()).Wire(manager.OnClickedAd);
        return manager;
    }
}
