/*
 * Reads, replaces and extends files under one folder. Write and Append both go through Change,
 * which resolves the name, takes the lock, creates the folder and runs the given step on the full
 * path. Refused access surfaces as IOException throughout, so callers have one kind of failure to
 * catch.
 */
namespace Plovandra.Desktop;

/// <summary>The files of a real folder.</summary>
internal sealed class DiskStorage(string folder) : IStorage
{
    /// <summary>
    /// Held for a whole change, so two writes of the same name cannot share its temporary file.
    /// </summary>
    private readonly Lock _writing = new();

    /// <summary>
    /// A missing file or folder gives null, while a file that exists but cannot be read throws, so
    /// a caller can tell a first launch from a failure.
    /// </summary>
    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(folder, name));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    /// <summary>
    /// The old contents stay whole until the new ones are complete, because the bytes go to a file
    /// beside the target that then takes its name.
    /// </summary>
    public void Write(string name, byte[] bytes) => Change(name, path =>
    {
        var temporary = $"{path}.tmp";
        // Opened outside the try, so a temporary file that could not be opened is not deleted
        // either.
        var file = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        try
        {
            using (file)
            {
                file.Write(bytes);
                // Without this the new name could reach the disk before the bytes do, and a power
                // cut would leave a damaged file.
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            Forget(temporary);
            throw;
        }

        return bytes.Length;
    });

    /// <summary>
    /// Returns the file's whole length after the addition: 10 bytes added to 90 give 100.
    /// </summary>
    public long Append(string name, byte[] bytes) => Change(name, path =>
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write);
        file.Write(bytes);
        return file.Length;
    });

    // The failure that made the temporary file useless is the one to report, not one in removing it.
    private static void Forget(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    private long Change(string name, Func<string, long> change)
    {
        var path = Path.Combine(folder, name);
        try
        {
            lock (_writing)
            {
                // Made from the full path, not just the folder, so a name may contain subfolders.
                Directory.CreateDirectory(Path.GetDirectoryName(path) ?? folder);
                return change(path);
            }
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
