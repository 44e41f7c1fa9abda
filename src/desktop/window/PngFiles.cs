/*
 * Encodes an image as PNG in memory, then writes it out, creating the target folder if it is
 * missing.
 */
using SkiaSharp;

namespace Plovandra.Desktop;

/// <summary>Writes pictures to disk.</summary>
public static class PngFiles
{
    private const int QuickCompression = 2;

    public static void SavePng(this SKImage image, string path)
    {
        using var pixels = image.PeekPixels();
        // Encoding comes before any writing, so a failure here leaves an existing file as it was.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))
            ?? throw new IOException($"The picture for {path} could not be encoded.");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, png.AsSpan());
    }
}
