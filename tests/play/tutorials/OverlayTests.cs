/*
 * Checks the timing and final state of two tutorial overlays, the spotlight with its text bubble
 * and the shadow speaker. Each test starts a level, calls the overlay inside game.Run, and
 * advances time with Wait or Step before asserting, because moves, hiding and typing are spread
 * over frames. Both overlays are reached through the shared SpotlightsManager, and some tests
 * lengthen the frame to show that the outcome does not depend on it.
 */
using Plovandra.Game.UI;

namespace Plovandra.Tests;

public sealed class OverlayTests
{
    /// <summary>
    /// The two configs differ in every value, so an assertion can tell which of them a move
    /// applied.
    /// </summary>
    private static readonly SpotlightAnimConfig First = new(new(600f, 600f), new(0f, 500f), "First");
    private static readonly SpotlightAnimConfig Second = new(new(200f, 100f), new(0f, -300f), "Second");

    private static SpotlightsManager Hints => SpotlightsManager.Required;

    private static SpotlightWithText Spotlight => Hints.SpotlightWithText;

    private static Button Hammer => GameUI.Required.GameBoostersButtons._hummerButton;

    [Theory]
    [InlineData("a jump", true)]
    [InlineData("a jump from very big", true)]
    [InlineData("a swing", true)]
    [InlineData("a move of the head alone", false)]
    public void A_shown_spotlight_ends_up_wholly_at_its_next_step_after(string move, bool movesHole)
    {
        using var game = Playing.Level();
        game.Run(() => Spotlight.ShowSpotlight(Hints.CenterScreenAnchor, First));
        game.Wait(1f);

        // Slow frames, which step over the ends of the moves.
        game.FrameSeconds = 0.3f;
        game.Run(move switch
        {
            "a jump" => () => Spotlight.ShowSpotlightOnButton(Hammer, Second, null),
            "a jump from very big" => () => Spotlight.JumpSpotlightFromVeryBigOnButton(Hammer, Second, null, false),
            "a swing" => () => Spotlight.MoveSpotlight(Player.PointOf(Hammer).WithZ(0f), Second).Forget(),
            _ => () => Spotlight.MoveHead(Hammer.Node, Second, null, true, false),
        });
        game.Wait(3f);

        var hole = Spotlight.ShadowCenter;
        // Moving only the head changes the words but leaves the hole where First put it, at the
        // screen centre and 600 by 600.
        var target = movesHole ? Player.PointOf(Hammer) : Screen.Size / 2f;
        Assert.InRange(Vector2.Distance(target, hole.ScreenArea.Centre), 0f, 1f);
        Assert.Equal((movesHole ? Second : First).SpotlightSize, hole.Size);
        Assert.Equal(("Second", 6), (Spotlight.HintText.Text, Spotlight.HintText.VisibleCharacters));
        Assert.Equal(1f, Spotlight.TextBubble.Scale);
    }

    /// <summary>
    /// The first hide comes before the overlay is up and is ignored. The second starts a real hide,
    /// but the show right after it cancels that, so ends is still 0 and visibility 1. Only the last
    /// hide runs through and raises ends to 1.
    /// </summary>
    [Fact]
    public void A_tap_on_the_overlay_counts_once_it_is_up_and_a_show_during_its_hide_keeps_it_up()
    {
        using var game = Playing.Level();
        var ends = 0;
        void Show() => Spotlight.ShowSpotlight(Hints.CenterScreenAnchor, First, () => ends++, isHidingAfter: true);
        game.Run(Show);
        game.Run(Spotlight.HideButton);
        game.Wait(1f);
        game.Run(Spotlight.HideButton);
        game.Run(Show);
        game.Wait(1f);
        Assert.Equal((0, 1f), (ends, Spotlight.Visibility));

        game.Run(Spotlight.HideButton);
        game.Wait(1f);
        Assert.Equal((1, 0f), (ends, Spotlight.Visibility));
    }

    /// <summary>
    /// The ten characters, space included, need 0.15 seconds, so two frames of 0.1 finish them and
    /// several letters have to appear within a single frame.
    /// </summary>
    [Fact]
    public void A_hint_is_typed_at_fifteen_milliseconds_a_letter_whatever_the_frame_rate()
    {
        using var game = Playing.Level();
        game.FrameSeconds = 0.1f;
        game.Run(() => Spotlight.ShowSpotlight(Hints.CenterScreenAnchor, new(default, default, "Ten letter")));
        Assert.Equal(0, Spotlight.HintText.VisibleCharacters);
        game.Step();
        Assert.Equal(4, Spotlight.HintText.VisibleCharacters);
        game.Step();
        Assert.Equal(10, Spotlight.HintText.VisibleCharacters);
    }

    [Fact]
    public void The_shadow_speaker_changes_its_words_and_calls_back_once_after_it_has_gone()
    {
        using var game = Playing.Level();
        var (speaker, calls) = (Hints.ShadowWithText, new List<string>());
        game.Run(() => speaker.ShowSpeak("Hello", () => calls.Add("first"), isHidingAfter: false));
        // Changing the speech replaces the callback along with the words: "first" is not called,
        // and "second" waits until the speaker has gone and is not repeated by another hide.
        game.Run(() => speaker.ChangeSpeak("Goodbye", () => calls.Add("second"), isHidingAfter: true));
        game.Wait(1f);
        Assert.Equal("Goodbye", speaker.Node.Find<Label>().Single().Text);

        game.Run(speaker.HideSpeak);
        Assert.Empty(calls);
        game.Wait(1f);
        game.Run(speaker.HideSpeak);
        game.Wait(1f);
        Assert.Equal(["second"], calls);
        Assert.False(speaker.Node.Active);
    }
}
