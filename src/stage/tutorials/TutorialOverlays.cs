/*
 * Builds the node tree for tutorial overlays in code and hands its parts to the components that
 * run them. Create makes two canvases, one for the spotlight and the shadow speaker and a higher
 * one for the hand. Both overlays start inactive, and each has a group whose alpha and pointer
 * blocking the shared Show and Hide clips drive. KeepsToScreen corrects the spotlight's speaker
 * and highlights after each frame.
 */
using Plovandra.Game.UI;

namespace Plovandra.Stage;

/// <summary>The spotlight, the shadow speaker and the pointing hand.</summary>
public static class TutorialOverlays
{
    private const float ShowSeconds = 0.35f;
    private const float HideSeconds = 0.2f;
    private const float HoleRadius = 64f;
    private const float HoleSoftness = 26f;

    /// <summary>Enough to cover the widest window from any point in it.</summary>
    private const float CoverSize = 20000f;

    private static readonly Color Darkness = Palette.Shade with { A = 0.54f };
    /// <summary>
    /// The hand's pivot as shares of its size, so that placing the hand places its fingertip: 53.2
    /// and 174.8 along the two axes of a picture of 190.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.28f, 0.92f);

    public static SpotlightsManager Create()
    {
        var node = new Node("Tutorial overlays");
        var screen = new ScreenCanvas(node, "Overlays", CanvasOrder.Tutorials).Root;
        var hand = new ScreenCanvas(node, "Hand", CanvasOrder.Tutorials + 2).Root
            .Icon(Picture.Hand, Place.Sized(190f, 190f) with { Pivot = Fingertip });
        hand.Node.Active = false;
        return node.Attach(new SpotlightsManager(hand.Box, hand)
        {
            CenterScreenAnchor = screen.Put(Place.Sized(0f, 0f), "Centre"),
            SpotlightWithText = Spotlight(screen),
            ShadowWithText = Shadow(screen),
        });
    }

    /// <summary>
    /// The cover, the centre and the highlights hang from the hole and move with it, while the
    /// speaker hangs from a separate head.
    /// </summary>
    private static SpotlightWithText Spotlight(Box screen)
    {
        var (overlay, group) = Overlay(screen, "Spotlight");
        var shadow = overlay.Put(Place.Sized(0f, 0f), "Shadow");
        var hole = shadow.Put(new Mask(HoleRadius, HoleSoftness), Place.Sized(0f, 0f)).Box;
        var cover = hole.Put(new CutoutMaskUI(Darkness), Place.Sized(CoverSize, CoverSize)).Box;
        var centre = hole.Put(new Group(), Place.Fill());
        ((Box)centre.Node).BlocksPointer = true;

        // Highlighted cells stand above the darkening, but must not cover a control that shows through its hole.
        var highlights = hole.Put(new CutoutMaskUI(), Place.Sized(0f, 0f)).Box;
        highlights.Attach(new RenderTextureDrawer());
        var head = overlay.Put(Place.Sized(0f, 0f), "Head");
        var speaker = new Speaker(head, Place.Sized(0f, 0f));
        speaker.Box.Attach(new KeepsToScreen(speaker.Box, highlights));

        return overlay.Attach(new SpotlightWithText
        {
            Animation = overlay.Attach(new ClipPlayer(
                Show(SpotlightWithText.SHOW, group, speaker), Hide(SpotlightWithText.HIDE, group))),
            MainCanvasGroup = group,
            ShadowTransform = shadow,
            ShadowCenter = hole,
            Cover = cover,
            CenterImageCanvasGroup = centre,
            HeadShift = head,
            HeadFinPosAnchor = overlay.Put(Place.Sized(0f, 0f), "Anchor"),
            TextBubble = speaker.Bubble,
            TextBubbleCanvas = speaker.Bubble.Attach(new Group()),
            HintText = speaker.Text,
        });
    }

    private static ShadowWithText Shadow(Box screen)
    {
        var (overlay, group) = Overlay(screen, "Shadow speaker");
        overlay.Dim();
        var speaker = new Speaker(overlay, Place.Sized(0f, 0f));
        var (show, hide) = (Show("show", group, speaker), Hide("hide", group));
        // These two scale only the bubble, so it can leave and return while the portrait and the
        // darkness stay.
        var (duck, rise) = (Motions.PopOut(speaker.Bubble, "duck"), Motions.PopIn(speaker.Bubble, "rise"));
        return overlay.Attach(new ShadowWithText(speaker.Text, show, hide, duck, rise)
        {
            Animation = overlay.Attach(new ClipPlayer(show, hide, duck, rise)),
        });
    }

    private static (Box Overlay, Group Group) Overlay(Box screen, string name)
    {
        var overlay = screen.Put(Place.Fill(), name);
        overlay.Active = false;
        return (overlay, overlay.Attach(new Group()));
    }

    /// <summary>
    /// Alpha runs from 0 to 1 and scale from 0.6 to 1, where OutBack briefly overshoots before it
    /// settles. The pointer is blocked from the first step on.
    /// </summary>
    private static Clip Show(string name, Group group, Speaker speaker) => new(name, ShowSeconds, t =>
    {
        group.Alpha = Eases.OutQuad(t);
        group.Interactable = group.BlocksPointer = true;
        speaker.Box.Scale = float.Lerp(0.6f, 1f, Eases.OutBack(t));
    });

    private static Clip Hide(string name, Group group) => new(name, HideSeconds, t =>
    {
        // The minimum prevents a flash when hiding starts before showing has ended: at an alpha of
        // 0.4 it stays there until t passes 0.6, then falls to 0. Pointers pass through from the
        // first step.
        group.Alpha = Math.Min(group.Alpha, 1f - t);
        group.BlocksPointer = false;
    });

    /// <summary>
    /// Undoes what the hole's moves would do to two things that hang from it: the speaker stays between the window's
    /// sides, and the highlights' picture stays on the screen that it was taken of.
    /// </summary>
    private sealed class KeepsToScreen(Box speaker, Box highlights) : Component, IAfterFrame
    {
        public void LateUpdate()
        {
            // Only X is overwritten, so the speaker still follows its parents up and down. This
            // has to run after the frame's moves, or they would shift it again.
            speaker.Position = speaker.Position with { X = Screen.Size.X / 2f };
            // Read anew each time, so that a resized window is followed.
            highlights.Resize(Screen.Size);
            highlights.Position = (Screen.Size / 2f).WithZ(0f);
        }
    }
}
