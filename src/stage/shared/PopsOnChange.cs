/*
 * Compares the label's text with that of the frame before, and on a difference enlarges the
 * target, which then eases back to its normal scale.
 */
namespace Plovandra.Stage;

/// <summary>Gives a node a little jolt whenever a text changes.</summary>
public sealed class PopsOnChange(Node target, Label watched) : Component, IAfterFrame
{
    private const float PoppedScale = 1.25f;
    private const float SettleRate = 12f;

    private string? _seen;

    public void LateUpdate()
    {
        // The first frame only records the text, so the label's first text causes no jolt.
        var hasChanged = _seen is not null && _seen != watched.Text;
        _seen = watched.Text;
        target.Scale = hasChanged ? PoppedScale : float.Lerp(target.Scale, 1f, Maths.Clamp01(Time.Delta * SettleRate));
    }
}
