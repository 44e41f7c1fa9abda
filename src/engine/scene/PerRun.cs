namespace Plovandra.Engine;

/// <summary>
/// A static value that starts afresh with every launch, so that nothing but the storage outlives a quit.
/// </summary>
public sealed class PerRun<T>(Func<T> fresh)
{
    private int _run = -1;
    private T _value = default!;

    public T Value
    {
        get
        {
            if (_run != World.RunNumber)
            {
                Value = fresh();
            }

            return _value;
        }

        set => (_value, _run) = (value, World.RunNumber);
    }
}
