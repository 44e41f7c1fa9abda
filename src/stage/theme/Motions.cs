namespace Plovandra.Stage;

/// <summary>
/// The small motions of the interface: as clips, and as calls that make a node play one whenever it becomes active.
/// </summary>
public static class Motions
{
    public const float PopInSeconds = 0.3f;
    public const float PopOutSeconds = 0.18f;

    public static Clip PopIn(Node node, string name = "show", float delay = 0f) => new(
        name,
        delay + PopInSeconds,
        t => node.Scale = Eases.OutBack(Maths.Clamp01(((t * (delay + PopInSeconds)) - delay) / PopInSeconds)));

    public static Clip PopOut(Node node, string name = "hide") =>
        new(name, PopOutSeconds, t => node.Scale = 1f - Eases.InBack(t));

    /// <summary>How far a clip at <paramref name="t"/> has come through one stretch of itself, from 0 to 1.</summary>
    public static float Stretch(float t, float from, float to) => Maths.Clamp01((t - from) / (to - from));

    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>One frame's worth of a steady approach, which stops at its goal.</summary>
    public static float Towards(float now, float to, float perSecond) =>
        now + Math.Clamp(to - now, -perSecond * Time.Delta, perSecond * Time.Delta);

    extension<T>(T node)
        where T : Node
    {
        public T Playing(Clip clip)
        {
            node.Attach(new ClipPlayer(clip) { PlaysOnEnable = clip });
            return node;
        }

        public T PoppingIn(float delay = 0f) => node.Playing(PopIn(node, delay: delay));

        public T Pulsing(float amount = 0.035f, float seconds = 1.3f) =>
            node.Playing(new Clip("pulse", seconds, t => node.Scale = 1f + (amount * Wave(t)), Loops: true));

        public T Spinning(float secondsPerTurn = 18f) => node.Playing(new Clip(
            "spin", secondsPerTurn, t => node.LocalEuler = Vector3.UnitZ * t * -360f, Loops: true));

        public T Swaying(float degrees = 4f, float seconds = 2.4f) => node.Playing(
            new Clip("sway", seconds, t => node.LocalEuler = Vector3.UnitZ * degrees * Wave(t), Loops: true));
    }

    /// <summary>
    /// Floats up and down about the place that the box has now; not for a child of a row or a column.
    /// </summary>
    public static Box Bobbing(this Box box, float pixels = 8f, float seconds = 2.2f)
    {
        var rest = box.AnchoredPosition;
        return box.Playing(new Clip(
            "bob", seconds, t => box.AnchoredPosition = rest + (Vector2.UnitY * pixels * Wave(t)), Loops: true));
    }
}
