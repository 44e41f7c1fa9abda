/*
 * Plays the same scene twice with the software renderer, once drawing after every frame and once
 * drawing only when play is over, and compares the captured pictures byte by byte. Anything that
 * the renderer wrongly keeps from earlier frames shows up as a difference. The scripted moves and
 * the fixed frame time make both runs reach the same state.
 */
namespace Plovandra.Tests;

/// <summary>
/// The renderer redraws only what changes, and roughly when it must. None of that may show afterwards.
/// </summary>
public sealed class KeptPictureTests : IClassFixture<VirtualDisplay>
{
    /// <summary>Enough for all that was drawn roughly to be refined.</summary>
    private const int RestingFrames = 60;

    [Theory]
    [InlineData(Scenes.Level)]
    [InlineData(Scenes.Village)]
    public void A_scene_drawn_through_every_frame_of_play_ends_as_one_drawn_only_at_the_end(string scene)
    {
        var (kept, fresh) = (Play(scene, drawsEveryFrame: true), Play(scene, drawsEveryFrame: false));

        Assert.Equal(0, kept.Zip(fresh).Count(pixel => pixel.First != pixel.Second));
    }

    private static byte[] Play(string scene, bool drawsEveryFrame)
    {
        using var window = new HiddenWindow(Quality.Software);
        using var game = new Player
        {
            Host = new HeadlessHost { Renderer = window },
            WindowSize = (270, 480),
            FrameSeconds = 1f / 20f,
        };
        // Adding null to an event does nothing, so the second run has no drawing handler.
        game.FrameEnded += drawsEveryFrame ? () => game.World.Draw() : null;
        if (scene == Scenes.Level)
        {
            game.StartLevel(Playing.Veteran, Playing.MadeUp(field: ["B.I.....", "WW.SSFMM"]))
                .Drop(game.Tray[0], (2, 0));
        }
        else
        {
            game.Start(game.NewRecord(Playing.Veteran, Villages.MidGame)).PanTo((1, 1));
        }

        game.Wait(3f);
        // Both runs draw these frames, so rough parts are refined in each before the capture.
        for (var frame = 0; frame < RestingFrames; frame++)
        {
            game.Run(game.World.Draw);
        }

        using var picture = window.Capture();
        using var pixels = picture.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
