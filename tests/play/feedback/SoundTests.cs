/*
 * Checks sound, vibration and music through what the headless host records: its list of voices,
 * which keeps stopped ones too, and its list of rumbles. Each case plays in a level and then reads
 * the clips, volumes and stopped flags.
 */
namespace Plovandra.Tests;

public sealed class SoundTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drop_is_heard_and_felt_only_while_the_switches_are_on(bool isOn)
    {
        using var game = Playing.Level(
            record: record => record.SettingsData.IsSoundOn = record.SettingsData.IsVibrationOn = isOn);
        game.Drop(game.Tray[0], at: (0, 0));
        game.Wait(1f);

        Assert.Equal(isOn, game.Host.Voices.Exists(voice => Sounds.PlacePiece.Contains(voice.Clip)));
        Assert.Equal(isOn, game.Host.Voices.Exists(voice => Sounds.WoodPlaced.Contains(voice.Clip)));
        Assert.Equal(isOn ? [1f / 9f] : [], game.Host.Rumbles.Select(rumble => rumble.Amplitude));
    }

    [Fact]
    public void A_queue_that_runs_out_of_sources_cuts_off_the_one_it_started_first()
    {
        using var game = Playing.Level();
        // Start-up has already put voices such as the music in the list, and they would upset the
        // count of four below.
        game.Host.Voices.Clear();
        var node = new Node();
        var queue = node.Attach(new AudioQueueMixer([node.Attach(new AudioSource(Sounds.Win[0]))]));
        game.Run(() => game.World.Scene.Add(node));
        for (var play = 0; play < 4; play++)
        {
            game.Run(() => GameAudio.Required.PlayNextSound(queue));
        }

        // The queue is given one source, yet three plays may overlap; the fourth stops the first
        // and leaves the later three sounding.
        Assert.Equal([true, false, false, false], game.Host.Voices.Select(voice => voice.IsStopped));
    }

    [Fact]
    public void The_music_fades_over_at_a_scene_change_and_goes_round_all_its_tracks_even_while_muted()
    {
        using var game = Playing.Level();
        List<HeadlessHost.Voice> Tracks() => game.Host.Voices.FindAll(voice => Sounds.Music.Contains(voice.Clip));
        Assert.Equal(1f, Tracks().Single().Volume);

        game.Run(MainManager.Required.Restart);
        game.Wait(0.25f);
        // Still a single track at about half volume: the old one fades before the next one starts.
        Assert.InRange(Tracks().Single().Volume, 0.3f, 0.7f);
        game.Wait(1f);
        Assert.Equal([true, false], Tracks().Select(voice => voice.IsStopped));

        game.Run(() => SettingsManager.Required.ChangeToggleMusic(false));
        game.FrameSeconds = 0.25f;
        game.WaitUntil(() => Tracks().Count == 4, atMostSeconds: 300f);
        Assert.Equal(0f, Tracks()[^1].Volume);
        // Four voices with three different clips: the playlist has come round to a clip it already
        // played.
        Assert.Equal(3, Tracks().DistinctBy(voice => voice.Clip).Count());
    }
}
