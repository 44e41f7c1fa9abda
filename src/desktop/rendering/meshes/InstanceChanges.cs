using System.Runtime.InteropServices;

namespace Plovandra.Desktop;

/// <summary>Tells what has come and gone since the last frame. What has moved has done both.</summary>
internal sealed class InstanceChanges
{
    private readonly List<MeshInstance> _before = [];
    private readonly Dictionary<MeshInstance, int> _balance = [];
    private readonly List<MeshInstance> _changed = [];

    public List<MeshInstance> Since(List<MeshInstance> now)
    {
        _balance.Clear();
        for (var i = 0; i < Math.Max(now.Count, _before.Count); i++)
        {
            if (i >= now.Count || i >= _before.Count || now[i] != _before[i])
            {
                Count(now, i, 1);
                Count(_before, i, -1);
            }
        }

        // Those that only slid along the list cancel out.
        _changed.Clear();
        foreach (var (instance, balance) in _balance)
        {
            if (balance != 0)
            {
                _changed.Add(instance);
            }
        }

        _before.Clear();
        _before.AddRange(now);
        return _changed;
    }

    private void Count(List<MeshInstance> list, int index, int change)
    {
        if (index < list.Count)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(_balance, list[index], out _) += change;
        }
    }
}
