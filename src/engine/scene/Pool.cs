/*
 * Reuses the most recently returned living object first, calling the factory only when none is
 * left.
 */
namespace Plovandra.Engine;

/// <summary>Keeps scene objects for reuse. It neither shows nor hides them.</summary>
public sealed class Pool<T>(Func<T> create)
    where T : SceneObject
{
    private const int FirstCapacity = 10;
    private const int MostKept = 10000;

    private readonly Stack<T> _idle = new(FirstCapacity);

    public T Get()
    {
        // Objects can be destroyed while idle; those are dropped here.
        while (_idle.TryPop(out var item))
        {
            if (!item.IsDestroyed)
            {
                return item;
            }
        }

        return create();
    }

    public void Release(T item)
    {
        if (_idle.Contains(item))
        {
            throw new InvalidOperationException($"A {typeof(T).Name} was returned to its pool twice.");
        }

        // A full pool forgets the item without destroying it.
        if (_idle.Count < MostKept)
        {
            _idle.Push(item);
        }
    }
}
