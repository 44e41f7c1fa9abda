using System.Text.RegularExpressions;

namespace Plovandra.Stage;

/// <summary>Reads the pictures and hands them out: <c>Picture.Coin.Sprite</c>.</summary>
public static partial class Pictures
{
    private static Dictionary<Picture, Sprite> _sprites = [];

    extension(Picture picture)
    {
        public Sprite Sprite => _sprites[picture];

        public string FileName => $"{WordStart().Replace(picture.ToString(), "-").ToLowerInvariant()}.svg";
    }

    public static void Load(string folder) => _sprites = Enum.GetValues<Picture>().ToDictionary(
        picture => picture,
        Sprite (picture) => new SvgSprite(File.ReadAllText(Path.Combine(folder, picture.FileName))));

    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordStart();
}
