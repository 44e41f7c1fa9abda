namespace Plovandra.Game.UI;

// The ways in which a spotlight that is already shown goes on to its next step.
public sealed partial class SpotlightWithText
{
    private const float HalfMoveSeconds = 0.5f;
    private const float DuckedHeadScale = 0.9f;

    /// <summary>Changes the hint and moves the head, leaving the hole where it is.</summary>
    public void MoveHead(
        Node target, SpotlightAnimConfig animDataConfig, Action? onHideEnded, bool isHidingByAnyTap, bool isHidingAfter)
    {
        Activate(isHidingAfter);
        if (IsShown)
        {
            MoveHeadOnly(animDataConfig).Forget();
        }
        else
        {
            ShowSpotlightAt(target, animDataConfig);
        }

        AwaitTap(onHideEnded, isHidingByAnyTap);
    }

    public void JumpSpotlightFromVeryBigOnButton(
        Button target, SpotlightAnimConfig animDataConfig, Action? onButtonPressed, bool isHidingAfter)
    {
        Activate(isHidingAfter);
        JumpSpotlightFromVeryBig(target.Node, animDataConfig).Forget();
        AwaitPress(target, onButtonPressed);
    }

    /// <summary>Puts the hole on a target and takes it from whatever size it has to the step's.</summary>
    public async Task JumpSpotlightFromVeryBig(Node target, SpotlightAnimConfig config)
    {
        _resting = null;
        ShadowTransform.Position = HeadFinPosAnchor.Position = ScreenPointOf(target);
        await JumpSpotlightEnd(config);
    }

    /// <summary>Swings the hole over to a point, closing it on the way and opening it again.</summary>
    public async Task MoveSpotlight(Vector3 targetPos, SpotlightAnimConfig config)
    {
        RecreateToken();
        _resting = null;
        TypeHint(config);
        var (from, head, size) = (ShadowTransform.Position, HeadShift.AnchoredPosition, ShadowCenter.Size);
        void Pose(float way, Vector2 openSize, float open)
        {
            ShadowTransform.Position = Swing(from, targetPos, Maths.SmoothStep(way));
            HeadShift.AnchoredPosition = Vector2.Lerp(head, config.HeadShift, Maths.SmoothStep(way));
            ShadowCenter.Resize(openSize * open);
            HeadShift.Scale = float.Lerp(DuckedHeadScale, 1f, open);
        }

        await Over(HalfMoveSeconds, t => Pose(t / 2f, size, 1f - Maths.SmoothStep(t)), Destruction);
        await Over(HalfMoveSeconds, t => Pose(0.5f + (t / 2f), config.SpotlightSize, Maths.SmoothStep(t)), Destruction);
    }

    /// <summary>
    /// Poses every frame, and last of all for the very end, so that a slow machine leaves nothing half open.
    /// </summary>
    private static async Task Over(float seconds, Action<float> pose, CancellationToken token)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            pose(elapsed / seconds);
            await Wait.EndOfFrame(token);
        }

        pose(1f);
    }

    /// <summary>Part of the way along an arc about the screen's origin.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float share)
    {
        var angle = float.Lerp(MathF.Atan2(from.Y, from.X), MathF.Atan2(to.Y, to.X), share);
        return new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * float.Lerp(from.Length(), to.Length(), share);
    }

    private async Task JumpSpotlight(Node target, SpotlightAnimConfig config)
    {
        _resting = null;
        HeadFinPosAnchor.Position = ScreenPointOf(target);
        MoveHeadPos(config).Forget();
        await JumpSpotlightStart();
        ShadowTransform.Position = ScreenPointOf(target);
        await JumpSpotlightEnd(config);
        RestOn(target, config);
    }

    private Task JumpSpotlightStart()
    {
        var size = ShadowCenter.Size;
        return Over(
            HalfMoveSeconds,
            t =>
            {
                ShadowCenter.Resize(size * (1f - Maths.SmoothStep(t)));
                DuckSpeaker(t);
            },
            Token);
    }

    private Task JumpSpotlightEnd(SpotlightAnimConfig config)
    {
        var size = ShadowCenter.Size;
        return RaiseSpeaker(
            config, t => ShadowCenter.Resize(Vector2.Lerp(size, config.SpotlightSize, Maths.SmoothStep(t))));
    }

    private Task MoveHeadPos(SpotlightAnimConfig config)
    {
        var from = HeadShift.AnchoredPosition;
        return Over(2f * HalfMoveSeconds, t => MoveHeadFrom(from, config, t), Token);
    }

    private async Task MoveHeadOnly(SpotlightAnimConfig config)
    {
        _resting = null;
        await Over(HalfMoveSeconds, DuckSpeaker, Token);
        await MoveHeadEnd(config);
    }

    private Task MoveHeadEnd(SpotlightAnimConfig config)
    {
        var from = HeadShift.AnchoredPosition;
        return RaiseSpeaker(config, t => MoveHeadFrom(from, config, 0.5f + (t / 2f)));
    }

    /// <summary>
    /// Brings the head and an empty bubble back, together with some other motion, and then types the hint.
    /// </summary>
    private async Task RaiseSpeaker(SpotlightAnimConfig config, Action<float> alongside)
    {
        ResizeBubbleForText(HintText, config.GetLocalizedText);
        await Over(
            HalfMoveSeconds,
            t =>
            {
                alongside(t);
                ShowSpeaker(Maths.SmoothStep(t), Maths.SmoothStep((2f * t) - 1f));
            },
            Token);
        TypeHint(config);
    }

    private void DuckSpeaker(float t) => ShowSpeaker(1f - Maths.SmoothStep(t), 1f - Maths.SmoothStep(2f * t));

    private void ShowSpeaker(float size, float bubbleAlpha)
    {
        HeadShift.Scale = float.Lerp(DuckedHeadScale, 1f, size);
        TextBubble.Scale = size;
        TextBubbleCanvas.Alpha = bubbleAlpha;
    }

    private void MoveHeadFrom(Vector2 from, SpotlightAnimConfig config, float t) =>
        HeadShift.AnchoredPosition = Vector2.Lerp(from, HeadGoal(config), Maths.SmoothStep(t));

    private Vector2 HeadGoal(SpotlightAnimConfig config) => HeadFinPosAnchor.AnchoredPosition + config.HeadShift;
}
