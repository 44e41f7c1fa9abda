using Plovandra.Desktop;
using SkiaSharp;

namespace Plovandra.Playtest;

/// <summary>A player with a camera, at one stop of the tour.</summary>
public sealed class Visit(Player player, HiddenWindow window, string folder)
{
    private const int StripColumns = 4;
    private const int StripWidth = 1600;

    /// <summary>Not launched yet, so that a stop can first give it a save or options.</summary>
    public Player Player => player;

    /// <summary>What the device's clock says.</summary>
    public DateTime Now => player.Host.Clock.GetLocalNow().DateTime;

    /// <summary>Saves the screen as it is now.</summary>
    public void Snap(string name)
    {
        using var image = Capture();
        Save(image, name);
    }

    /// <summary>Lets some seconds pass and saves them as one sheet of small frames, read like a page.</summary>
    public void Strip(string name, float seconds, int frames = 8)
    {
        var columns = Math.Min(frames, StripColumns);
        var width = StripWidth / columns;
        var height = width * player.WindowSize.Y / player.WindowSize.X;
        using var sheet = SKSurface.Create(new SKImageInfo(StripWidth, height * (((frames - 1) / columns) + 1)));
        for (var i = 0; i < frames; i++)
        {
            player.Wait(i == 0 ? 0f : seconds / (frames - 1));
            using var frame = Capture();
            var place = SKRect.Create(i % columns * width, i / columns * height, width, height);
            sheet.Canvas.DrawImage(frame, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var image = sheet.Snapshot();
        Save(image, name);
    }

    private SKImage Capture()
    {
        player.Run(player.World.Draw);
        return window.Capture();
    }

    private void Save(SKImage image, string name)
    {
        var path = Path.Combine(folder, $"{name}.png");
        image.SavePng(path);
        Console.WriteLine(path);
    }
}
