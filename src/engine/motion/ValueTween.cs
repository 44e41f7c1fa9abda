namespace Plovandra.Engine;

/// <summary>
/// Moves one value. <paramref name="begin"/> runs when its turn comes, so it starts from where earlier tweens left off,
/// and returns what to do with each eased share of the way.
/// </summary>
internal sealed class ValueTween(SceneObject target, float seconds, Ease? ease, Func<Action<float>> begin)
    : Tween(target)
{
    private readonly Ease _ease = ease ?? Eases.OutQuad;
    private Action<float>? _apply;

    private protected override float LoopSeconds => Math.Max(seconds, 0f);

    private protected override void Show(float time) =>
        (_apply ??= begin())(_ease(time >= LoopSeconds ? 1f : time / LoopSeconds));
}
