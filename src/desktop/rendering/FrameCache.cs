using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plovandra.Desktop;

/// <summary>Keeps things of the graphics driver for as long as frames go on asking for them.</summary>
internal sealed class FrameCache<TKey, TValue>(int framesKept)
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> _entries = [];
    private long _frame;

    public bool TryUse(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            value = null;
            return false;
        }

        (value, entry.LastUsed) = (entry.Value, _frame);
        return true;
    }

    /// <summary>Whether the key is kept, without counting that as a use.</summary>
    public bool Contains(TKey key) => _entries.ContainsKey(key);

    public TValue Put(TKey key, TValue value)
    {
        _entries.GetValueOrDefault(key).Value?.Dispose();
        _entries[key] = (value, _frame);
        return value;
    }

    /// <summary>
    /// Frees what has lain unused for too long or, when memory is short, all that this frame did not use.
    /// </summary>
    public void EndFrame(bool isShortOfMemory = false)
    {
        var oldest = _frame++ - (isShortOfMemory ? 0 : framesKept);
        foreach (var (key, (value, lastUsed)) in _entries)
        {
            if (lastUsed < oldest)
            {
                value.Dispose();
                _entries.Remove(key);
            }
        }
    }
}
