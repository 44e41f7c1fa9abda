/*
 * Builds a hammer node whose grip holds the model, and attaches a HummerManager that gets its
 * timings and offset from the constants here.
 */
namespace Plovandra.Stage;

/// <summary>The hammer that either field swings.</summary>
public static class HammerRig
{
    private const float Size = 1.7f;
    private const float GripToHead = 1.1f * Size;
    private const float Lift = 0.2f;
    private const float Yaw = 10f;
    private const float SwingSeconds = 0.24f;

    public static HummerManager Create()
    {
        var node = new Node("Hammer");
        // Scaled to nothing, so the hammer is unseen until the grip grows; the model's 1.7 sits on
        // its own node, so a grip scale of 1 shows full size.
        var grip = node.Add(new Node("Grip") { Scale = 0f });
        grip.Show(LevelModels.Hammer).Node.Scale = Size;
        return node.Attach(new HummerManager(grip)
        {
            _appearDuration = Sounds.HammerBlowSeconds - (SwingSeconds / 2f),
            _hitDuration = SwingSeconds,
            _hammerZInitAngle = 5f,
            _hammerYRotateAngle = Yaw,
            _hammerCellShift = Vector3.Transform(Vector3.UnitX * GripToHead, Maths.Euler(0f, Yaw, 0f))
                + (Vector3.UnitY * Lift),
        });
    }
}
