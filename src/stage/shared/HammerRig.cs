namespace Plovandra.Stage;

/// <summary>The hammer that either field swings.</summary>
public static class HammerRig
{
    private const float Size = 1.7f;
    private const float GripToHead = 1.1f * Size;

    /// <summary>It leans away from the camera, which would otherwise see only the top of its head.</summary>
    private const float Lean = 50f;

    private const float SwingSeconds = 0.24f;

    public static HummerManager Create()
    {
        var node = new Node("Hammer") { LocalEuler = Vector3.UnitX * Lean };
        var grip = node.Add(new Node("Grip") { Scale = 0f });
        var hand = node.Add(new Node("Hand") { Scale = 0f });
        hand.Show(LevelModels.Hammer).Node.Scale = Size;
        node.Attach(new EveryFrame(() => Follow(hand, grip)));
        return node.Attach(new HummerManager(grip)
        {
            _appearDuration = Sounds.HammerBlowSeconds - (SwingSeconds / 2f),
            _hitDuration = SwingSeconds,
            _hammerZInitAngle = 15f,
            _hammerYRotateAngle = 0f,
            _hammerCellShift = new Vector3(GripToHead, 1f, 0.1f),
        });
    }

    /// <summary>The swing comes from the right. Where that would leave the screen, it is shown mirrored.</summary>
    private static void Follow(Node hand, Node grip)
    {
        var toHead = Vector3.UnitX * -GripToHead;
        var isMirrored = Camera.Main?.WorldToScreen(grip.Position + toHead).X > Screen.Size.X / 2f;
        hand.LocalScale = grip.LocalScale;
        hand.Position = isMirrored ? grip.Position + (2f * toHead) : grip.Position;
        hand.LocalRotation = isMirrored ? Quaternion.Conjugate(grip.LocalRotation) : grip.LocalRotation;
    }
}
