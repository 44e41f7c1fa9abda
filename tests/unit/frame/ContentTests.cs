/*
 * Checks that GameContent.Load names the file and the place of a mistake in the content. xUnit
 * creates a new instance for each test case, so the constructor gives each its own temporary copy
 * of the default folder and Dispose deletes it. A test damages the copy by editing or deleting
 * files, loads it and examines the exception's message. The last test loads the copy undamaged to
 * see which level follows a number of wins.
 */
using System.Text.RegularExpressions;

namespace Plovandra.Tests;

public sealed class ContentTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public ContentTests()
    {
        foreach (var file in Directory.EnumerateFiles(GameContent.DefaultFolder, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps subfolders such as levels and pictures, and the folder must
            // exist before File.Copy, which creates none.
            var copy = new FileInfo(Path.Combine(_folder, Path.GetRelativePath(GameContent.DefaultFolder, file)));
            copy.Directory?.Create();
            File.Copy(file, copy.FullName);
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The columns are the file, a regular expression, its replacement and a text that the message
    /// must contain.
    /// </summary>
    [Theory]
    [InlineData("levels/07.json", "\"moves\":", "\"moves\"", "line ")]
    [InlineData("levels/07.json", "\"idea\"", "\"ideas\"", "ideas")]
    [InlineData("levels/07.json", "\"moves\": \\d+", "\"moves\": 0", "moves")]
    [InlineData("levels/01.json", "smallSquare", "blob", "blob")]
    [InlineData("levels/01.json", "LevelOne", "Nonsense", "tutorial")]
    [InlineData("levels/01.json", "# # # W", "# ? # W", "field")]
    [InlineData("level-field.json", ", 4\\]", "]", "pointsPerCellByLines")]
    [InlineData("cells.json", "\"Ice\": .*", "", "Ice")]
    [InlineData("zones.json", "\"X\": \"\\w\"", "\"X\": \"A\"", "shares no edge")]
    [InlineData("settings.json", "https://", "file://", "privacyPolicy")]
    [InlineData("pictures/coin.svg", "</svg>", "", "SVG")]
    public void A_mistake_is_reported_with_its_file_and_its_place(string file, string pattern, string by, string named)
    {
        var path = Path.Combine(_folder, file);
        // Only the first match is replaced. A pattern that matches nothing leaves the file intact,
        // so the load succeeds and Assert.Throws fails.
        File.WriteAllText(path, new Regex(pattern).Replace(File.ReadAllText(path), by, count: 1));

        var message = Assert.Throws<ContentException>(() => GameContent.Load(_folder)).Message;
        Assert.StartsWith(path, message);
        Assert.Contains(named, message);
    }

    [Fact]
    public void Of_several_bad_levels_the_first_by_number_is_reported()
    {
        // Three levels are broken at once, so the report has to follow the level number and not
        // chance, whatever order the files are read in.
        foreach (var number in new[] { "07", "40", "59" })
        {
            var path = Path.Combine(_folder, "levels", $"{number}.json");
            File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), "\"moves\": \\d+", "\"moves\": 0"));
        }

        var message = Assert.Throws<ContentException>(() => GameContent.Load(_folder)).Message;
        Assert.StartsWith(Path.Combine(_folder, "levels", "07.json"), message);
    }

    [Fact]
    public void A_gap_in_the_levels_is_reported_and_a_bad_key_is_never_repeated()
    {
        File.Delete(Path.Combine(_folder, "levels", "12.json"));
        Assert.Contains("12.json", Assert.Throws<ContentException>(() => GameContent.Load(_folder)).Message);

        // Level 12 is still missing here, so this load meets two faults and has to report the one
        // in the settings.
        var settings = Path.Combine(_folder, "settings.json");
        File.WriteAllText(settings, File.ReadAllText(settings).Replace("\"ads\": \"\"", "\"ads\": \"secret\""));
        var message = Assert.Throws<ContentException>(() => GameContent.Load(_folder)).Message;
        Assert.Contains("ads", message);
        Assert.DoesNotContain("secret", message);
    }

    [Theory]
    [InlineData(59, 59)]
    [InlineData(60, 30)]
    [InlineData(89, 59)]
    [InlineData(90, 30)]
    public void The_second_half_of_the_campaign_repeats_for_ever(int wins, int index)
    {
        // Levels 30 to 59 form the cycle: 89 wins give 30 + (89 - 30) % 30 = 59, and 90 wins give
        // 30 again.
        var campaign = GameContent.Load(_folder).Campaign;
        Assert.Same(campaign.Levels[index], campaign.LevelAfter(wins));
    }
}
