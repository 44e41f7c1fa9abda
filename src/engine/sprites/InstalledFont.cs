using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace Plovandra.Engine;

/// <summary>
/// One face of a font file on the machine, known only by what choosing it takes: where it is, how it looks and which
/// characters it has. The file stays closed until a character needs it.
/// </summary>
internal sealed class InstalledFont
{
    private const string HarfBuzz = "libHarfBuzzSharp";
    private const uint NoCharacter = uint.MaxValue;
    private const int NormalWeight = 400;
    private const int NormalWidth = 5;
    private const ushort Italic = 1 << 0;
    private const ushort Oblique = 1 << 9;

    private static readonly Tag Metrics = Tag.Parse("OS/2");
    private static readonly Tag PostScript = Tag.Parse("post");

    /// <summary>The first and the last character of each run that the face has, in order.</summary>
    private readonly uint[] _firsts;
    private readonly uint[] _lasts;

    private InstalledFont(string path, int index, Face face, List<(uint First, uint Last)> characters)
    {
        (Path, Index) = (path, index);
        (_firsts, _lasts) = ([.. characters.Select(run => run.First)], [.. characters.Select(run => run.Last)]);

        // As Skia reads them, so that the faces compare as its typefaces would.
        using (var metrics = face.ReferenceTable(Metrics))
        {
            var table = metrics.AsSpan();
            Weight = table.Length >= 8 ? BinaryPrimitives.ReadUInt16BigEndian(table[4..]) : NormalWeight;
            Width = table.Length >= 8 ? BinaryPrimitives.ReadUInt16BigEndian(table[6..]) : NormalWidth;
            var selection = table.Length >= 64 ? BinaryPrimitives.ReadUInt16BigEndian(table[62..]) : 0;
            IsSlanted = (selection & (Italic | Oblique)) != 0;
        }

        using var postScript = face.ReferenceTable(PostScript);
        var post = postScript.AsSpan();
        IsFixedPitch = post.Length >= 16 && BinaryPrimitives.ReadUInt32BigEndian(post[12..]) != 0;
    }

    public string Path { get; }

    /// <summary>Which face of the file, for a collection of several.</summary>
    public int Index { get; }

    public int Weight { get; }

    /// <summary>From 1, the most condensed, through 5, normal, to 9.</summary>
    public int Width { get; }

    public bool IsSlanted { get; }

    public bool IsFixedPitch { get; }

    /// <summary>The faces of a font file that have any character at all; none where the file cannot be read.</summary>
    public static List<InstalledFont> Read(string path)
    {
        try
        {
            return ReadMapped(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // One file gone or locked leaves the others, as Skia passes over what it cannot open.
            return [];
        }
    }

    public bool Has(int rune)
    {
        var at = Array.BinarySearch(_firsts, (uint)rune);
        var run = at >= 0 ? at : ~at - 1;
        return run >= 0 && (uint)rune <= _lasts[run];
    }

    /// <summary>How far the face is from upright letters of normal width at the weight.</summary>
    public int Unlikeness(int weight) =>
        Math.Abs(Weight - weight)
        + (100 * Math.Abs(Width - NormalWidth))
        + (IsSlanted ? 1000 : 0)
        + (IsFixedPitch ? 500 : 0);

    /// <summary>The typeface that draws the face; null where Skia cannot read the file.</summary>
    public SKTypeface? Open() => SKTypeface.FromFile(Path, Index);

    private static List<InstalledFont> ReadMapped(string path)
    {
        var fonts = new List<InstalledFont>();
        var length = new FileInfo(path).Length;
        if (length is 0 or > int.MaxValue)
        {
            return fonts;
        }

        // Mapped, not read, so that only the pages of the tables asked for are ever loaded, and none stay.
        using var mapping = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        using var view = mapping.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        var start = view.SafeMemoryMappedViewHandle.DangerousGetHandle() + (nint)view.PointerOffset;
        using var file = new Blob(start, (int)length, MemoryMode.ReadOnly);
        for (var index = 0; index < file.FaceCount; index++)
        {
            using var face = new Face(file, index);
            if (Characters(face) is { Count: > 0 } characters)
            {
                fonts.Add(new InstalledFont(path, index, face, characters));
            }
        }

        return fonts;
    }

    private static List<(uint First, uint Last)> Characters(Face face)
    {
        var characters = new List<(uint, uint)>();
        var set = CreateSet();
        try
        {
            CollectCharacters(face.Handle, set);
            var (first, last) = (NoCharacter, NoCharacter);
            while (NextRun(set, ref first, ref last) != 0)
            {
                characters.Add((first, last));
            }
        }
        finally
        {
            DestroySet(set);
        }

        return characters;
    }

    [DllImport(HarfBuzz, EntryPoint = "hb_set_create")]
    private static extern nint CreateSet();

    [DllImport(HarfBuzz, EntryPoint = "hb_set_destroy")]
    private static extern void DestroySet(nint set);

    [DllImport(HarfBuzz, EntryPoint = "hb_face_collect_unicodes")]
    private static extern void CollectCharacters(nint face, nint set);

    [DllImport(HarfBuzz, EntryPoint = "hb_set_next_range")]
    private static extern int NextRun(nint set, ref uint first, ref uint last);
}
