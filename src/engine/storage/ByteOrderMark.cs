namespace Plovandra.Engine;

/// <summary>The mark that some text editors put in front of a UTF-8 file, and that is no part of its text.</summary>
public static class ByteOrderMark
{
    private static ReadOnlySpan<byte> Utf8 => "\uFEFF"u8;

    /// <summary>The file's bytes after the mark, or all of them when it has none.</summary>
    public static ReadOnlySpan<byte> Skip(ReadOnlySpan<byte> file) => file.StartsWith(Utf8) ? file[Utf8.Length..] : file;
}
