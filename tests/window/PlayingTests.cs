/*
 * Runs the real program on a virtual display and drives it from outside with the mouse, signals
 * and window commands. Each test judges by what the program leaves in a temporary data folder: its
 * log, analytics, saved record or recorded sound. For the sound tests SDL writes to a file instead
 * of a device, which Recorded reads back and IsSounding samples while the game still runs. Where a
 * click needs an exact place, a rehearsal of the same scene supplies it.
 */
using System.Runtime.InteropServices;

namespace Plovandra.Tests;

public sealed class PlayingTests : IClassFixture<VirtualDisplay>, IDisposable
{
    private const string SoundFile = "sound.raw";

    private readonly TemporaryFolder _data = new();

    /// <summary>The environment in which all that the game plays goes into a file.</summary>
    private string[] Recording => ["SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={_data[SoundFile]}"];

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_new_player_drags_the_first_piece_into_its_gap_with_the_mouse()
    {
        using var game = RealGame.Start(_data, Scenes.Level);

        game.MakeFirstMove();
        game.Close();

        Assert.All(
            ["attribution", "app", "typed"],
            name => Assert.Contains("technical", game.Read($"analytics/{name}.jsonl")));
    }

    [Fact]
    public void Start_up_reads_the_font_folders_ahead_although_no_name_on_the_screen_needs_them()
    {
        using var game = RealGame.Start(_data, Scenes.Level);

        // Only a read that start-up began is logged; one that a name began would go unsaid.
        game.WaitUntil(() => game.Read("game.log").Contains(FallbackFonts.FoldersRead));
        game.Close();
    }

    [Fact]
    public void A_quit_while_the_font_folders_are_still_being_read_ends_the_read_before_the_log_closes()
    {
        // Declared before the game, so it is disposed after it, and the fonts are not deleted
        // while the program may still be reading them.
        using var home = new TemporaryFolder();
        FillWithFaces(Directory.CreateDirectory(home["fonts"]).FullName);
        // The crowded folder makes the read last for seconds, so the close that follows falls in
        // the middle of it. The closing message can reach the log only if the quit ends the read
        // first.
        using var game = RealGame.Start(_data, Scenes.Level, $"XDG_DATA_HOME={home.Root}");

        game.Close();

        Assert.Contains(FallbackFonts.ReadEnded, game.Read("game.log"));
    }

    [Fact]
    public void One_instant_click_finds_its_button_in_a_window_that_has_been_resized()
    {
        Int2 wide = (780, 600);
        // The rehearsal needs the final window size before it starts, since the button's place
        // depends on the layout.
        var saver = _data.OnDisk();
        (saver.WindowSize, saver.Host.Clock.Now) = (wide, DateTime.Now);
        var play = Rehearsal.Of(saver.Start(saver.NewRecord(Playing.Veteran)), _ => Rehearsal.PixelOf("Play"));
        using var game = RealGame.Start(_data, Scenes.Village);

        VirtualDisplay.Run("xdotool", "windowmove", game.Window, 0, 0);
        // With --sync the command returns only after the size has changed. The single click below
        // has no second try, so the game must also have come to rest.
        VirtualDisplay.Run("xdotool", "windowsize", "--sync", game.Window, wide.X, wide.Y);
        RealGame.AwaitRest();
        game.Click(play);

        game.WaitUntil(() => game.HasShown(Scenes.Level));
        game.Close();
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_is_an_orderly_quit(string signal)
    {
        using var game = RealGame.Start(_data, Scenes.Level);

        game.Signal(signal);

        game.AssertOrderlyEnd();
        // A new player's record has this flag cleared only if the quit saved it.
        Assert.False(_data.OnDisk().Stored.FirstLaunch);
    }

    [Fact]
    public void Music_reaches_the_device_and_rests_while_the_window_is_out_of_sight()
    {
        using var game = RealGame.Start(_data, Scenes.Level, Recording);
        // IsSounding gives null until half a second is recorded. Comparing with true or false
        // keeps waiting on null, so a short file is not mistaken for silence.
        game.WaitUntil(() => IsSounding() == true);

        VirtualDisplay.Run("xdotool", "windowunmap", game.Window);
        game.WaitUntil(() => IsSounding() == false);

        VirtualDisplay.Run("xdotool", "windowmap", game.Window);
        game.WaitUntil(() => IsSounding() == true);
        game.Close();
    }

    [Theory]
    [InlineData(true, 0.1f, 0.9f)]
    [InlineData(false, 0f, 0f)]
    public void Without_music_four_lines_clear_loudly_but_unclipped_or_with_sound_off_in_silence(
        bool isSoundOn, float lowestPeak, float highestPeak)
    {
        var saver = _data.OnDisk();
        saver.Store(saver.NewRecord(0, record =>
        {
            record.SettingsData.IsMusicOn = false;
            record.SettingsData.IsSoundOn = isSoundOn;
        }));
        using var game = RealGame.Start(_data, Scenes.Level, Recording);

        game.MakeFirstMove();
        game.Close();

        // With the music off, the peak comes from the sound effects alone. The lower bound shows
        // that they were heard, the upper one that they stay clear of full scale.
        Assert.InRange(Recorded().Max(Math.Abs), lowestPeak, highestPeak);
    }

    [Fact]
    public void The_editor_leaves_the_data_folder_alone()
    {
        using var game = new RealGame(_data, "--editor");

        CloseButton.Click(game.Window);

        Assert.Equal(0, game.WaitForExit().ExitCode);
        // Not even a log or a lock file may appear.
        Assert.Empty(_data.Names);
    }

    /// <summary>
    /// Links to the machine's largest font file, so many that reading them takes seconds; a link takes no room.
    /// </summary>
    private static void FillWithFaces(string folder)
    {
        const int Links = 30_000;
        var largest = Directory.EnumerateFiles("/usr/share/fonts", "*.tt?", SearchOption.AllDirectories)
            .MaxBy(file => new FileInfo(file).Length) ?? throw new FileNotFoundException("The machine has no fonts.");
        // Hard links cannot cross file systems, so the font is first copied into the folder and
        // the links point to that copy. It counts as number 0, which is why the loop starts at 1.
        var copy = Path.Combine(folder, "0" + Path.GetExtension(largest));
        File.Copy(largest, copy);
        for (var link = 1; link < Links; link++)
        {
            // The C function link returns 0 on success.
            Assert.Equal(0, HardLink(copy, Path.Combine(folder, $"{link}{Path.GetExtension(largest)}")));
        }
    }

    [DllImport("libc", EntryPoint = "link")]
    private static extern int HardLink(string existing, string link);

    /// <summary>
    /// The file holds raw 32-bit floats. Cast drops an incomplete one at the end, which can occur
    /// while the game is still writing.
    /// </summary>
    private float[] Recorded() => [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(_data[SoundFile]).AsSpan())];

    /// <summary>
    /// Whether the last half second that the device was given holds anything; null before there is that much.
    /// </summary>
    private bool? IsSounding()
    {
        // Counts the samples of all channels together, as they lie interleaved in the file.
        const int HalfSecond = AudioClip.SampleRate * AudioClip.Channels / 2;
        var samples = Recorded();
        return samples.Length < HalfSecond ? null : samples[^HalfSecond..].Any(sample => sample != 0f);
    }
}
