/*
 * Builds the chest dialog as a showcase, with its parts standing on the stage instead of a panel.
 * Until it is opened the chest loops a rattle; the open clip then squashes it, swaps the lids and
 * lets out the light. Chest makes both clips, which pose the same boxes as functions of time, and
 * Build hands the animator, the two button states and the piece's motion to the LootboxDialog.
 * MouthY, PieceY and LidAt tie picture, light and piece together, so change them with all their
 * uses in view.
 */
namespace Plovandra.Stage;

/// <summary>A chest that rattles, bursts open with light, and lets its piece rise above it.</summary>
internal static class LootboxTemplate
{
    private const float ChestSize = 680f;
    /// <summary>
    /// The chest's hinge, the flash, the stars, the piece's container and the button over the chest
    /// are all placed at or from this height.
    /// </summary>
    private const float MouthY = -280f;
    private const float PieceY = 360f;
    private const float OpenSeconds = 1.2f;

    /// <summary>The share of the opening at which the lid flies up.</summary>
    private const float LidAt = 0.3f;

    // Where the chest's pictures have their foot and the lid's hinge, in shares of their height.
    private const float Foot = 0.083f;
    /// <summary>
    /// Foot and Hinge belong to the chest pictures. If the pictures are redrawn with other
    /// proportions, both shares must be measured again, or the lid will turn about the wrong point.
    /// </summary>
    private const float Hinge = 0.454f;

    public static LootboxDialog Build()
    {
        var frame = new DialogFrame { IsShowcase = true };
        var stage = frame.Stage;
        stage.Icon(Picture.Glow, Place.Centre(0f, MouthY, 1150f, 1150f)).Color = Palette.Violet.Lit();
        var light = Light(stage);
        var chest = Chest(stage, light);
        stage.Ribbon("Mystery piece", Place.Centre(0f, 800f, 900f, 190f), Palette.Orange);
        var twinkles = stage.Twinkles(Place.Centre(0f, PieceY, 800f, 620f));
        twinkles.Active = false;
        var (openState, open) = State(stage, "What could be inside?", "Open");
        var (continueState, proceed) = State(stage, "A new piece for your village!", "Continue");

        // The piece's timing and travel derive from the chest's. AppearDelay is 1.2 × 0.3 = 0.36
        // seconds, the moment the lid flies up, and AddedYPos is 360 + 280 - 90 = 550.
        var dialog = frame.Host(new LootboxDialog
        {
            OpenState = openState,
            ContinueState = continueState,
            ChestAnimator = chest,
            PieceContainer = stage.Put(Place.Centre(0f, MouthY, 0f, 0f), "Piece"),
            Particles = twinkles,
            FinalRotation = new(-38f, 0f, 0f),
            FromScale = 0f,
            ToScale = 280f,
            StartYPos = 40f,
            AddedYPos = PieceY - MouthY - 90f,
            AppearDelay = OpenSeconds * LidAt,
            AppearDuration = 0.7f,
            RotationSpeed = 16f,
        });
        open.Wire(dialog.ClickOpen);
        // A button without a picture over the chest itself does the same as the green one. As a
        // child of openState it goes away together with that state.
        openState.Put(new Button(), Place.Centre(0f, MouthY, 560f, 560f)).Wire(dialog.ClickOpen);
        proceed.Wire(dialog.ClickContinue);
        return dialog;
    }

    /// <summary>
    /// The light starts switched off. Pose turns it on when the lid opens and grows it from there.
    /// </summary>
    private static Box Light(Box stage)
    {
        var light = stage.Radiance(PieceY - 60f);
        light.Icon(Picture.Glow, Place.Sized(1200f, 1200f));
        light.Active = false;
        return light;
    }

    private static Animator Chest(Box stage, Box light)
    {
        // Finds where the foot must stand for the hinge to come out at MouthY: -280 - 680 × (0.454
        // - 0.083) is about -532. With the pivot at the foot, the chest squashes and tilts against
        // the ground.
        var footY = MouthY - (ChestSize * (Hinge - Foot));
        var chest = stage.Put(Place.Centre(0f, footY, ChestSize, ChestSize) with { Pivot = new(0.5f, Foot) }, "Chest");
        // The pivot leaves the filled area as it is but makes the open lid stretch from its hinge.
        // The open lid is put before the base and the closed one after it, which sets their order
        // in depth.
        var onHinge = Place.Fill() with { Pivot = new(0.5f, Hinge) };
        var openLid = chest.Icon(Picture.ChestLidOpen, onHinge).Box;
        chest.Icon(Picture.ChestBase, Place.Fill());
        var closedLid = chest.Icon(Picture.ChestLidClosed, onHinge).Box;
        var flash = stage.Icon(Picture.Glow, Place.Centre(0f, MouthY + 80f, 1100f, 1100f));
        var riddle = stage.Icon(Picture.MysteryPiece, Place.Centre(0f, PieceY - 20f, 560f, 490f)).Box.Bobbing(14f);
        var stars = stage.StarBurst(Place.Centre(0f, MouthY, 0f, 0f));

        // Sets the whole scene from t alone, so any moment can be shown without the ones before
        // it. Up to LidAt the chest crouches; from there on the lids swap and it springs back.
        void Pose(float t)
        {
            var (crouch, burst) = (Motions.Stretch(t, 0f, LidAt), Motions.Stretch(t, LidAt, 0.62f));
            var isOpen = t >= LidAt;
            closedLid.Active = !isOpen;
            openLid.Active = isOpen;
            light.Active = isOpen;
            stars.Active = isOpen;
            // The sign flips at the opening. With crouch at 1 the chest is 1.084 wide and 0.86
            // high; with burst at 0 it jumps to 0.916 and 1.14. The factor 1 - burst lets the
            // wobble die out at normal size.
            var squash = isOpen ? -0.14f * MathF.Cos(burst * 8f) * (1f - burst) : 0.14f * crouch;
            chest.LocalScale = new(1f + (squash * 0.6f), 1f - squash, 1f);
            chest.LocalEuler = Vector3.UnitZ * (isOpen ? 0f : 4f * Motions.Wave(crouch * 3f));
            openLid.LocalScale = new(1f, float.Lerp(0.3f, 1f, Eases.OutBack(burst)), 1f);
            riddle.Scale = 1f - Eases.InBack(crouch);
            light.Scale = Eases.OutQuad(Motions.Stretch(t, LidAt, 0.8f));
            flash.Alpha = isOpen ? 1f - Motions.Stretch(t, LidAt, 0.85f) : 0f;
        }

        void Rattle(float t)
        {
            // Resets lids, light, stars and riddle to the closed look, which matters if the chest
            // was opened before. It must come first, since Pose also writes the tilt that is set
            // below.
            Pose(0f);
            var fit = Motions.Stretch(t, 0.3f, 0.6f);
            chest.LocalEuler = Vector3.UnitZ * 4f * Motions.Wave(fit * 3f) * Motions.Wave(fit / 2f);
        }

        // The opening is stored under the dialog's own key, while the rattle starts by itself on
        // enabling. Of its 1.8 seconds, the shaking takes the part from 0.54 to 1.08.
        var states = new Dictionary<string, Clip> { [LootboxDialog.Open] = new("open", OpenSeconds, Pose) };
        return chest.Attach(new Animator(states) { PlaysOnEnable = new("rattle", 1.8f, Rattle, Loops: true) });
    }

    private static (Box State, Button Button) State(Box stage, string caption, string action)
    {
        var state = stage.Put(Place.Fill(), action);
        state.Text(caption, Texts.Outlined(54f), Place.Centre(0f, -625f, 960f, 80f)).Node.PoppingIn();
        // The holder pops in and the button inside it pulses, so the two animations work on
        // different nodes.
        var holder = state.Put(Place.Centre(0f, -780f, 620f, 164f)).PoppingIn();
        var button = holder.TextButton(action, Palette.Green, Place.Fill());
        button.Node.Pulsing();
        return (state, button);
    }
}
