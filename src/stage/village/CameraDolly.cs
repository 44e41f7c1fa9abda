namespace Plovandra.Stage;

/// <summary>Carries the cameras after their rig: at once under a panning hand, in a glide when it jumps.</summary>
public sealed class CameraDolly(Node rig) : Component, IAfterFrame
{
    private const float GlideRate = 9f;

    /// <summary>The village aims its rig just after it opens, and should not be seen to.</summary>
    private const int OpeningFrames = 3;

    private int _frames;
    private Vector3 _rigWas;

    public void LateUpdate()
    {
        var panned = Pointer.IsDown ? rig.Position - _rigWas : Vector3.Zero;
        var share = _frames++ < OpeningFrames ? 1f : 1f - MathF.Exp(-GlideRate * Time.Delta);
        Node.Position = Vector3.Lerp(Node.Position + panned, rig.Position, share);
        _rigWas = rig.Position;
    }
}
