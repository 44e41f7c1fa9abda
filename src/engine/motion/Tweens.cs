/*
 * Builds value tweens out of a getter, a setter and a way to mix two values. Between is the shared
 * core, and Number is Between with float.Lerp; only MoveAlong goes round it, as a path needs no
 * start value. Making a tween reads nothing from its target: the getter waits for the first show,
 * and each show then writes a value worked out from that one start.
 */
namespace Plovandra.Engine;

/// <summary>The tweens there are. Moves are in world space, scales in local space.</summary>
public static class Tweens
{
    /// <summary>Tweens any number that belongs to <paramref name="target"/>.</summary>
    public static Tween Number(
        SceneObject target, Func<float> get, Action<float> set, float to, float seconds, Ease? ease = null) =>
        Between(target, get, set, to, float.Lerp, seconds, ease);

    extension(Node node)
    {
        public Tween MoveTo(Vector3 to, float seconds, Ease? ease = null) =>
            Between(node, () => node.Position, p => node.Position = p, to, Vector3.Lerp, seconds, ease);

        // The setter reads the position afresh and replaces one axis, so tweens on different axes
        // can run side by side, whereas the vector overload writes all three.
        public Tween MoveTo(Axis axis, float to, float seconds, Ease? ease = null) => Number(
            node, () => node.Position[(int)axis], v => node.Position = node.Position.Set(axis, v), to, seconds, ease);

        // The path clamps its share, so an ease that overshoots, such as OutBack, rests at the end
        // of the path instead of passing it.
        public Tween MoveAlong(SplinePath path, float seconds, Ease? ease = null) =>
            new ValueTween(node, seconds, ease, () => share => node.Position = path.At(share));

        public Tween ScaleTo(float to, float seconds, Ease? ease = null) =>
            node.ScaleTo(new Vector3(to), seconds, ease);

        public Tween ScaleTo(Vector3 to, float seconds, Ease? ease = null) =>
            Between(node, () => node.LocalScale, s => node.LocalScale = s, to, Vector3.Lerp, seconds, ease);

        public Tween ScaleTo(Axis axis, float to, float seconds, Ease? ease = null) => Number(
            node,
            () => node.LocalScale[(int)axis],
            v => node.LocalScale = node.LocalScale.Set(axis, v),
            to,
            seconds,
            ease);

        /// <summary>Turns to a local rotation in degrees, the short way round.</summary>
        public Tween RotateTo(Vector3 degrees, float seconds, Ease? ease = null) => Between(
            node,
            () => node.LocalRotation,
            r => node.LocalRotation = r,
            Maths.Euler(degrees),
            Quaternion.Slerp,
            seconds,
            ease);
    }

    extension(Graphic graphic)
    {
        public Tween ColorTo(Color to, float seconds, Ease? ease = null) =>
            Between(graphic, () => graphic.Color, c => graphic.Color = c, to, Color.Lerp, seconds, ease);

        public Tween FadeTo(float alpha, float seconds, Ease? ease = null) =>
            Number(graphic, () => graphic.Alpha, a => graphic.Alpha = a, alpha, seconds, ease);
    }

    /// <summary>
    /// Gives back a changed copy, which the caller has to assign. The number behind the axis must
    /// be a valid element index, 0 to 2.
    /// </summary>
    private static Vector3 Set(this Vector3 vector, Axis axis, float value) => vector.WithElement((int)axis, value);

    private static ValueTween Between<T>(
        SceneObject target, Func<T> get, Action<T> set, T to, Func<T, T, float, T> mix, float seconds, Ease? ease) =>
        new(target, seconds, ease, () =>
        {
            // Read once and kept by the returned action, so every loop of the tween runs from the
            // same start.
            var from = get();
            // The share is not clamped here: OutBack gives about 1.09 at half time, which takes a
            // number going from 10 to 20 to about 20.9.
            return share => set(mix(from, to, share));
        });
}
