using System.Collections.Concurrent;

namespace Plovandra.Engine;

/// <summary>A data folder in memory, which outlives a world so that the next one can launch from it.</summary>
public sealed class MemoryStorage : IStorage
{
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>While set, writes fail as they would on a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>Files whose writes fail as on a full disk while the others are written, as when they lie on another.</summary>
    public ISet<string> Refused { get; } = new HashSet<string>();

    /// <summary>While set, how many more writes reach the disk before it is full, as when it fills or the game dies.</summary>
    public int? WritesLeft { get; set; }

    /// <summary>Files whose reads fail, as when the player may not read them.</summary>
    public ISet<string> Unreadable { get; } = new HashSet<string>();

    public bool IsInstant => true;

    public byte[]? Read(string name) =>
        Unreadable.Contains(name) ? throw new IOException("Permission denied") : Files.GetValueOrDefault(name);

    public void Write(string name, byte[] bytes)
    {
        if (IsFull || Refused.Contains(name) || WritesLeft <= 0)
        {
            throw new IOException("No space left on device");
        }

        WritesLeft--;
        Files[name] = bytes;
    }

    public long Append(string name, byte[] bytes)
    {
        Write(name, [.. Read(name) ?? [], .. bytes]);
        return Files[name].Length;
    }
}
