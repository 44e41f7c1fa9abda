namespace Plovandra.Game;

/// <summary>The canvas that stands in the village and carries the groups' marks and the zone offer.</summary>
public sealed class MetaWorldCanvasView(
    UnlockFieldCellsView unlockFieldCellsView,
    Node resourcesMarksContainer,
    Func<ResourceMarkView> resourceMarkViewPrefab,
    Vector3 worldCanvasRotation) : Component, ISoleInstance<MetaWorldCanvasView>
{
    private readonly Pool<ResourceMarkView> _resourcesMarksPool =
        new(() => resourcesMarksContainer.Spawn(resourceMarkViewPrefab()));

    public UnlockFieldCellsView UnlockFieldCellsView => unlockFieldCellsView;

    public static void PlaceAbove(ResourceMarkView mark, Vector3 pos) => mark.Node.Position = pos + Vector3.UnitY;

    /// <summary>A mark for the group in a slot. It shows once it is given an amount worth collecting.</summary>
    public ResourceMarkView SpawnResourceMark(Vector3 pos, Color resourceColor, int index)
    {
        var mark = _resourcesMarksPool.Get();
        mark.Hide();
        PlaceAbove(mark, pos);
        mark.Node.LocalEuler = worldCanvasRotation;
        mark.SetColor(resourceColor);
        mark.SetResourceMarkInfo(0, 0f, ResourceType.None, index);
        return mark;
    }

    public void ReleaseResourceMark(ResourceMarkView mark) => _resourcesMarksPool.Release(mark);
}
