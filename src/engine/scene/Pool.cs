namespace Plovandra.Engine;

/// <summary>Keeps scene objects for reuse. It neither shows nor hides them.</summary>
public sealed class Pool<T>(Func<T> create, int capacity = 10, int mostKept = 10000)
    where T : SceneObject
{
    private readonly Stack<T> _idle = new(capacity);

    public T Get()
    {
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

        if (_idle.Count < mostKept)
        {
            _idle.Push(item);
        }
    }
}
