/*
 * Checks the clips for faults, for their promised length and for loudness against each other.
 * Render synthesises clips in parallel into arrays of samples, which SoundCheck and SoundLevels
 * then judge. The last two tests need no clips: they try the checker on made-up samples and the
 * pitch of note names.
 */
namespace Plovandra.Tests;

/// <summary>Renders the real clips and measures them.</summary>
public sealed class SoundsTests
{
    [Fact]
    public async Task Every_clip_is_clean_and_as_long_as_it_promised_before_it_was_rendered()
    {
        var rendered = await Render(Sounds.All);

        Assert.All(Sounds.All.Zip(rendered), pair =>
        {
            var (clip, samples) = pair;
            Assert.Empty(SoundCheck.Faults(samples).Select(fault => $"{clip.Name} {fault}"));
            // Samples of all channels share one array, hence the division by the channel count.
            // The cast comes first, which keeps the fraction of a second.
            Assert.Equal(clip.Length, (float)samples.Length / AudioClip.Channels / AudioClip.SampleRate, 0.001f);
        });
    }

    [Fact]
    public async Task Each_track_lasts_a_minute_and_stays_well_under_every_effect()
    {
        var effects = Array.ConvertAll(await Render(Sounds.Effects), samples => SoundLevels.Of(samples));

        Assert.All(Sounds.Music, track => Assert.True(track.Length >= 60));
        foreach (var track in await Render(Sounds.Music))
        {
            var music = SoundLevels.Of(track);
            Assert.All(effects, effect => Assert.True(SoundCheck.IsWellUnder(music, effect)));
        }
    }

    [Fact]
    public async Task A_move_that_breaks_everything_at_once_does_not_clip_at_the_height_of_the_music()
    {
        // The loudest sample of all the tracks is added to each mix below, as if both peaks fell
        // together.
        var musicPeak = (await Render(Sounds.Music)).Max(track => track.Max(Math.Abs));
        AudioClip[] breakage = [Sounds.PlacePiece[0], .. Sounds.BoxBreaks, .. Sounds.IceBreaks, .. Sounds.SlimeBreaks];
        AudioClip[] materials = [.. Sounds.WoodPlaced, .. Sounds.RockPlaced, .. Sounds.MetalPlaced];

        foreach (var material in materials)
        {
            var layers = await Render([.. breakage, material, Sounds.RowCollected[0]]);
            // Layers start together and are summed with their signs, as in a mix; one that has
            // ended adds 0. A mix peaking at 0.7 leaves the music 0.3.
            var peak = Enumerable.Range(0, layers.Max(layer => layer.Length))
                .Max(i => Math.Abs(layers.Sum(layer => i < layer.Length ? layer[i] : 0)));
            Assert.InRange(peak + musicPeak, 0, 1);
        }
    }

    [Theory]
    [InlineData(0, 0.5f, "clicks at one end")]
    [InlineData(AudioClip.SampleRate - 1, 0.5f, "clicks at one end")]
    [InlineData(100, 0.95f, "clips")]
    [InlineData(20000, 0.5f, "starts late")]
    [InlineData(100, float.NaN, "is silent or not a number")]
    public void The_check_names_what_is_wrong_with_a_bad_clip(int index, float sample, string fault)
    {
        // All other samples stay zero, so the one set decides the fault. More faults may be named
        // beside it, hence Contains.
        var samples = new float[AudioClip.SampleRate];
        samples[index] = sample;

        Assert.Contains(fault, SoundCheck.Faults(samples));
    }

    /// <summary>
    /// C4 lies nine semitones below A4: 440 × 2^(-9/12) = 261.63. B3 is just under it, as octave
    /// numbers change at C.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63f)]
    [InlineData("B3", 246.94f)]
    [InlineData("F2", 87.31f)]
    public void Note_names_are_in_concert_pitch(string note, float hertz) => Assert.Equal(hertz, Pitch.Of(note), 0.01f);

    /// <summary>
    /// Task.WhenAll returns results in the order of the tasks, which lets the caller pair them with
    /// the clips.
    /// </summary>
    private static Task<float[][]> Render(IEnumerable<AudioClip> clips) =>
        Task.WhenAll(clips.Select(clip => Task.Run(clip.Synthesise)));
}
