/*
 * Nests boxes whose pivots sit at her joints, so moving one carries what hangs on it: the cloud
 * and body ride on the drift, the hair, arm and head on the body, the eyes and hat on the head. A
 * looping idle clip calls Pose, which sets the bones afresh from t alone, so the clip can restart
 * at any point. A second clip pops the whole figure in on enable.
 */
namespace Plovandra.Stage;

/// <summary>The witch on her cloud: pictures on a few bones, which breathe, blink, sway and wave.</summary>
public sealed class WitchRig
{
    private const float IdleSeconds = 9f;

    /// <summary>The size of each of her pictures, in whose coordinates (y down) the joints are given.</summary>
    private static readonly Vector2 Sheet = new(400f, 520f);
    private static readonly Vector2 Feet = new(200f, 510f);
    private static readonly Vector2 Neck = new(200f, 290f);
    private static readonly Vector2 Shoulder = new(234f, 318f);
    private static readonly Vector2 EyeLine = new(200f, 226f);
    private static readonly Vector2 HatBase = new(200f, 150f);

    private static readonly Curve Hop = new((0f, 0f), (0.025f, 1f), (0.055f, 0f));
    /// <summary>
    /// Keys are a fraction of the idle loop and a strength: with 9 seconds to the loop, the wave is
    /// at full strength from 0.18 to 0.81 seconds and gone by 1.26.
    /// </summary>
    private static readonly Curve Greeting = new((0f, 0f), (0.02f, 1f), (0.09f, 1f), (0.14f, 0f));
    /// <summary>
    /// Fractions of the loop as well; 0.52 and 0.56 lie 0.36 seconds apart, which makes a double
    /// blink.
    /// </summary>
    private static readonly float[] Blinks = [0.2f, 0.52f, 0.56f, 0.86f];

    private readonly Box _drift;
    private readonly Box _body;
    private readonly Box _hair;
    private readonly Box _arm;
    private readonly Box _head;
    private readonly Box _eyes;
    private readonly Box _hat;

    public WitchRig(Box parent, Place place)
    {
        Root = parent.Put(place, "Witch");
        Button = Root.Attach(new Button { Sinks = false });
        _drift = Root.Put(Place.Fill());
        _drift.Icon(Picture.Cloud, Place.Bottom(0f, 24f, Root.Size.X * 0.95f, Root.Size.X * 0.55f));
        _body = Bone(_drift, Feet);
        _hair = Bone(_body, Neck, Picture.WitchHair);
        _body.Icon(Picture.WitchBody, Place.Fill());
        _arm = Bone(_body, Shoulder, Picture.WitchArm);
        _head = Bone(_body, Neck, Picture.WitchHead);
        _eyes = Bone(_head, EyeLine, Picture.WitchEyes);
        _hat = Bone(_head, HatBase, Picture.WitchHat);

        var idle = new Clip(GoalView.IdleClip, IdleSeconds, Pose, Loops: true);
        Bones = _drift.Attach(new ClipPlayer(idle) { PlaysOnEnable = idle });
        ShowClip = Motions.PopIn(Root);
        Entrance = Root.Attach(new ClipPlayer(ShowClip) { PlaysOnEnable = ShowClip });
    }

    public Box Root { get; }

    public Button Button { get; }

    public ClipPlayer Bones { get; }

    public ClipPlayer Entrance { get; }

    public Clip ShowClip { get; }

    private static Box Bone(Box parent, Vector2 joint, Picture? picture = null)
    {
        // A pivot is a share of the size with y counted upwards, so y is turned over: Neck (200,
        // 290) becomes about (0.5, 0.44).
        var pivot = new Vector2(joint.X, Sheet.Y - joint.Y) / Sheet;
        return parent.Icon(picture?.Sprite, Place.Fill() with { Pivot = pivot }).Box;
    }

    private static void Lean(Box bone, float degrees) => bone.LocalEuler = Vector3.UnitZ * degrees;

    // The clip opens with a hop and a wave, so a tap, which restarts it, gets a greeting.
    private void Pose(float t)
    {
        var breath = Motions.Wave(t * 3f);
        _drift.AnchoredPosition = Vector2.UnitY * 5f * Motions.Wave(t * 2f);
        _body.AnchoredPosition = Vector2.UnitY * 16f * Hop.At(t);
        _body.LocalScale = new Vector3(1f - (0.008f * breath), 1f + (0.018f * breath), 1f);
        Lean(_body, 1.5f * Motions.Wave(t * 2f));
        // Subtracting delays the wave, so the sway spreads from the body: the head trails it by
        // 0.54 seconds, the hair by 0.81 and the hat by 1.17.
        Lean(_head, 3.5f * Motions.Wave((t * 2f) - 0.12f));
        Lean(_hair, 4f * Motions.Wave((t * 2f) - 0.18f));
        Lean(_hat, 2.5f * Motions.Wave((t * 2f) - 0.26f));
        Lean(_arm, 4f + (3f * breath) + (11f * Greeting.At(t) * Motions.Wave(t * 22f)));

        // Seconds to the nearest blink, before or after it. At 0 the eyes keep 0.16 of their
        // height, at 0.045 they have 0.58, and from 0.09 on they are open, so a blink lasts 0.18
        // seconds.
        var sinceBlink = Blinks.Min(at => Math.Abs(t - at)) * IdleSeconds;
        var openness = Maths.Clamp01(sinceBlink / 0.09f);
        _eyes.LocalScale = Vector3.One with { Y = float.Lerp(0.16f, 1f, openness) };

        // Squeezed eyes only read as lashes once they are dark.
        _eyes.Get<Image>()?.Color = Color.Lerp(Palette.Ink, Color.White, openness);
    }
}
