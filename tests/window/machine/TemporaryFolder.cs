namespace Plovandra.Tests;

/// <summary>An empty folder that lasts as long as a test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("plovandra-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>The names of everything in it, at any depth.</summary>
    public IEnumerable<string> Names => Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(Root, path))
        .Order();

    /// <summary>A headless player whose data folder this is.</summary>
    public Player OnDisk() => new() { Host = new HeadlessHost { Storage = new DiskStorage(Root) } };

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
