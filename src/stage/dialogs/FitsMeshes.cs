namespace Plovandra.Stage;

/// <summary>
/// Scales and moves a node once, so that the meshes under it fill this box, however large they were modelled.
/// </summary>
internal sealed class FitsMeshes(Node holder) : Widget
{
    protected override void OnStart()
    {
        var seen = MeshView.BoundsUnder(holder).Extents * 2f;
        holder.Scale *= Box.ScreenArea.Size.X / Math.Max(seen.X, seen.Y);
        holder.Position += (Box.ScreenArea.Centre - MeshView.BoundsUnder(holder).Centre.XY()).WithZ(0f);
    }
}
