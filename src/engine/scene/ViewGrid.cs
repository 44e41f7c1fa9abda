namespace Plovandra.Engine;

/// <summary>A grid of scene objects in which a destroyed one reads as null.</summary>
public sealed class ViewGrid<T>(Int2 size)
    where T : SceneObject
{
    private readonly T?[,] _views = new T?[size.X, size.Y];

    /// <summary>The living entries, the first index in the outer loop.</summary>
    public IEnumerable<T> Views => _views.Coords().Select(cell => this[cell]).OfType<T>();

    public T? this[Int2 cell]
    {
        get => _views.At(cell).IfAlive();
        set => _views[cell.X, cell.Y] = value;
    }
}
