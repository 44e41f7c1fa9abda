/*
 * Starts the real program in child processes and checks that it refuses to run on a bad setting,
 * or while another copy uses the same data folder. Each test has a temporary folder of its own,
 * and the exit code and errors are judged only once the process has ended.
 */
namespace Plovandra.Tests;

public sealed class RefusalTests : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// RealGame takes a word with an equals sign as a change to the environment, and others as
    /// arguments.
    /// </summary>
    [Theory]
    [InlineData("no display", "DISPLAY=", "WAYLAND_DISPLAY=", "SDL_VIDEO_DRIVER=")]
    [InlineData("OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE=2.1")]
    [InlineData("--size", "--size", "huge")]
    [InlineData("--size", "--size", "0x960")]
    [InlineData("--seed", "--seed", "lucky")]
    [InlineData("--fast", "--fast")]
    [InlineData("nowhere", "--content", "nowhere")]
    public void What_keeps_the_game_from_starting_gets_one_line_and_leaves_the_save_alone(
        string named, params string[] words)
    {
        File.WriteAllText(_data["prefs.json"], "precious");
        using var game = new RealGame(_data, words);

        AssertRefuses(game, named);
        Assert.Equal(["prefs.json"], _data.Names);
        Assert.Equal("precious", game.Read("prefs.json"));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_gives_way_until_the_first_is_gone()
    {
        string log;
        using (var first = new RealGame(_data))
        {
            first.WaitUntil(() => first.Read("game.log").Contains("Drawing with"));
            log = first.Read("game.log");

            using var second = new RealGame(_data);
            AssertRefuses(second, "already running");
            // The log still begins as it did, so the second copy has neither emptied nor replaced
            // it.
            Assert.StartsWith(log, first.Read("game.log"));
        }

        // The first was killed, and had no chance to tidy up; its log is what would tell why.
        using var third = new RealGame(_data);
        third.Close();
        Assert.StartsWith(log, third.Read("game.previous.log"));
    }

    private static void AssertRefuses(RealGame game, string named)
    {
        var (exitCode, errors) = game.WaitForExit();
        Assert.InRange(exitCode, 1, 2);
        // WaitForExit has trimmed the errors, so a newline at their end does not count as a second
        // line.
        Assert.Contains(named, Assert.Single(errors.Split('\n')));
    }
}
