using System.Text;
using System.Text.Json;

namespace Plovandra.Stage;

/// <summary>
/// Reads and rewrites the JSON files of the content, in which comments and trailing commas are welcome.
/// </summary>
public static class ContentFile
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// A member that <paramref name="read"/> never asks for is refused, as it is most likely misspelt.
    /// </summary>
    /// <exception cref="ContentException">The file is missing or wrong.</exception>
    public static T Read<T>(string path, Func<ContentValue, T> read) => Peek(path, root =>
    {
        var result = read(root);
        root.RefuseUnread();
        return result;
    });

    /// <summary>Reads some of a file and lets the rest be.</summary>
    /// <exception cref="ContentException">The file is missing or wrong.</exception>
    public static T Peek<T>(string path, Func<ContentValue, T> read)
    {
        using var document = Parse(path);
        return read(new ContentValue(document.RootElement, path, "", []));
    }

    /// <exception cref="ContentException">The file cannot be read.</exception>
    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var isMissing = failure is FileNotFoundException or DirectoryNotFoundException;
            throw new ContentException(path, "", isMissing ? "the file is missing" : failure.Message);
        }
    }

    /// <summary>Gives top-level members new JSON values and keeps every other character of the file.</summary>
    /// <exception cref="ContentException">The file is missing or wrong, or cannot be written.</exception>
    public static void Replace(string path, params IReadOnlyList<(string Member, string Json)> changes)
    {
        Peek(path, root => changes.Select(change => root[change.Member]).ToList());
        var bytes = Encoding.UTF8.GetBytes(ReadText(path));
        foreach (var (member, json) in changes)
        {
            var (start, end) = Locate(bytes, member);
            bytes = [.. bytes[..start], .. Encoding.UTF8.GetBytes(json), .. bytes[end..]];
        }

        Overwrite(path, bytes);
    }

    /// <summary>
    /// Puts <paramref name="bytes"/> in the place of a file at one stroke. When that fails, the file and the folder
    /// beside it are left as they were.
    /// </summary>
    /// <exception cref="ContentException">The file cannot be written.</exception>
    public static void Overwrite(string path, byte[] bytes)
    {
        try
        {
            var draft = CreateBeside(path, "draft", bytes);
            try
            {
                File.Move(draft, path, overwrite: true);
            }
            catch
            {
                File.Delete(draft);
                throw;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, "", failure.Message);
        }
    }

    /// <summary>
    /// Writes a new file beside <paramref name="path"/>, under a name that nothing in the folder has yet, and returns
    /// that name. Whatever the folder already holds, the user's own files among it, stays as it is.
    /// </summary>
    public static string CreateBeside(string path, string purpose, byte[] bytes)
    {
        for (var count = 1; ; count++)
        {
            var name = $"{path}.{purpose}-{count.ToText()}~";
            FileStream file;
            try
            {
                file = new FileStream(name, FileMode.CreateNew, FileAccess.Write);
            }
            catch (IOException) when (Path.Exists(name))
            {
                continue;
            }

            try
            {
                using (file)
                {
                    file.Write(bytes);
                }
            }
            catch
            {
                File.Delete(name);
                throw;
            }

            return name;
        }
    }

    private static JsonDocument Parse(string path)
    {
        try
        {
            return JsonDocument.Parse(ReadText(path), Lenient);
        }
        catch (JsonException failure)
        {
            var line = (failure.LineNumber ?? 0) + 1;
            var column = (failure.BytePositionInLine ?? 0) + 1;
            throw new ContentException(
                path,
                $"line {line.ToText()}, column {column.ToText()}",
                "this is not valid JSON; look for a missing comma, quote or bracket just before it");
        }
    }

    private static (int Start, int End) Locate(byte[] json, string member)
    {
        var reader = new Utf8JsonReader(
            json, new() { CommentHandling = Lenient.CommentHandling, AllowTrailingCommas = true });
        reader.Read();
        while (reader.Read() && !reader.ValueTextEquals(member))
        {
            reader.Skip();
        }

        reader.Read();
        var start = (int)reader.TokenStartIndex;
        reader.Skip();
        return (start, (int)reader.BytesConsumed);
    }
}
