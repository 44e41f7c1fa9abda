namespace Plovandra.Engine;

/// <summary>
/// The data folder, as files named by relative paths. Failures are <see cref="IOException"/>s. Safe on any thread.
/// </summary>
public interface IStorage
{
    /// <summary>Writing takes no time worth a thread, so it is done on the frame's, where it is repeatable.</summary>
    bool IsInstant => false;

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces a file so that a crash leaves either all of the old one or all of the new.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Adds to the end of a file and returns its new size.</summary>
    long Append(string name, byte[] bytes);
}
