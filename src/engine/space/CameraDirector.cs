/*
 * Each late update blends the camera from a stored pose towards the running viewpoint earliest in
 * the list, whose pose is read afresh, so a moving one is followed even after the glide.
 */
namespace Plovandra.Engine;

/// <summary>Keeps a camera at the first of its viewpoints that is running, and glides over when that changes.</summary>
public sealed class CameraDirector(Camera camera, params IReadOnlyList<Viewpoint> viewpoints) : Component, IAfterFrame
{
    private const float BlendSeconds = 0.45f;

    private Viewpoint? _live;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _from;
    private float _blended = 1f;

    public void LateUpdate()
    {
        if (FirstRunning() is not { } viewpoint)
        {
            return;
        }

        if (viewpoint != _live)
        {
            // Starting from the camera's present pose keeps a switch in mid-glide from jumping.
            _from = (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);
            // The first viewpoint is taken at once, without a glide.
            _blended = _live is null ? 1f : 0f;
            _live = viewpoint;
        }

        // A delta of 0.045 adds 0.1, so ten such frames finish a glide.
        _blended = Math.Min(_blended + (Time.Delta / BlendSeconds), 1f);
        var share = Maths.SmoothStep(_blended);
        camera.Node.Position = Vector3.Lerp(_from.Position, viewpoint.Node.Position, share);
        camera.Node.Rotation = Quaternion.Slerp(_from.Rotation, viewpoint.Node.Rotation, share);
        camera.FieldOfView = float.Lerp(_from.FieldOfView, viewpoint.FieldOfView, share);
    }

    /// <summary>
    /// Places the camera at creation, before any frame's late update.
    /// </summary>
    protected override void OnCreate() => LateUpdate();

    private Viewpoint? FirstRunning()
    {
        for (var i = 0; i < viewpoints.Count; i++)
        {
            if (viewpoints[i] is { Enabled: true, Node.IsActiveInWorld: true })
            {
                return viewpoints[i];
            }
        }

        return null;
    }
}
