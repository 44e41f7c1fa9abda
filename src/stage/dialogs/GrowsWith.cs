namespace Plovandra.Stage;

/// <summary>Makes a panel taller by the height of a list in it, once the dialog has filled that list.</summary>
internal sealed class GrowsWith(Flow list) : Widget
{
    protected override void OnStart() => Box.Resize(Box.Size + (Vector2.UnitY * list.Size.Y));
}
