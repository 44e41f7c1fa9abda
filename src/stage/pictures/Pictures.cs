/*
 * Loads one SVG file for each picture name and serves the sprites from a dictionary. Load must
 * finish before a Sprite is asked for, because the lookup throws for a picture that is not there.
 * Load calls Read for each picture, which derives the file name, runs Check on the text and only
 * then wraps it in a sprite.
 */
using System.Text.RegularExpressions;
using System.Xml;

namespace Plovandra.Stage;

/// <summary>Reads the pictures and hands them out: <c>Picture.Coin.Sprite</c>.</summary>
public static partial class Pictures
{
    private static readonly XmlReaderSettings NoOutsideEntities = new() { DtdProcessing = DtdProcessing.Ignore };

    /// <summary>
    /// Replaced in one step once every file has passed, so a failed Load leaves the earlier set in
    /// place.
    /// </summary>
    private static Dictionary<Picture, Sprite> _sprites = [];

    extension(Picture picture)
    {
        public Sprite Sprite => _sprites[picture];

        // TileWheatField becomes tile-wheat-field.svg.
        public string FileName => $"{WordStart().Replace(picture.ToString(), "-").ToLowerInvariant()}.svg";
    }

    /// <exception cref="ContentException">A picture is missing or wrong.</exception>
    public static void Load(string folder) =>
        _sprites = Enum.GetValues<Picture>().ToDictionary(picture => picture, picture => Read(folder, picture));

    private static Sprite Read(string folder, Picture picture)
    {
        var path = Path.Combine(folder, picture.FileName);
        var svg = ContentFile.ReadText(path);
        try
        {
            Check(path, svg);
        }
        catch (XmlException failure)
        {
            throw new ContentException(path, "", $"this is not well-formed SVG. {failure.Message}");
        }

        return new SvgSprite(svg);
    }

    // Understanding a picture takes far longer than reading through it, so that waits until it is first drawn.
    private static void Check(string path, string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg), NoOutsideEntities);
        reader.MoveToContent();
        if (reader.LocalName != "svg" || !ViewBox().IsMatch(reader.GetAttribute("viewBox") ?? ""))
        {
            throw new ContentException(
                path, "its first element", "<svg> with a viewBox such as \"0 0 128 128\" is expected");
        }

        // Skipping the root reads through to its end, which is what makes broken markup inside it
        // throw XmlException.
        reader.Skip();
    }

    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordStart();

    /// <summary>
    /// The first two numbers may be negative or zero, but width and height must start with 1 to 9,
    /// so "0 0 0 128" is refused.
    /// </summary>
    [GeneratedRegex(@"^\s*(-?[\d.]+[\s,]+){2}[1-9][\d.]*[\s,]+[1-9][\d.]*\s*$")]
    private static partial Regex ViewBox();
}
