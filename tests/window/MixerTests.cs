/*
 * Feeds made-up clips through the mixer without a sound device and examines the samples that come
 * out, for clipping, for jumps that would click, and for clips that are not ready yet. Clip builds
 * a stereo clip from a function of the sample index, and Hear collects the mixer's next blocks in
 * one list.
 */
namespace Plovandra.Tests;

public sealed class MixerTests
{
    /// <summary>The largest step between two samples of a steady signal that is not heard as a click.</summary>
    private const float Smooth = 0.01f;

    private readonly ClipLibrary _clips = new(new HeadlessHost());
    private readonly Mixer _mixer;

    public MixerTests() => _mixer = new Mixer(_clips);

    [Fact]
    public void Loud_sounds_together_are_turned_down_whole_and_never_clip()
    {
        // Samples alternate between the channels, so i / 2 gives both the same value. Five copies
        // would add up to a peak of 4.5.
        var wave = Clip(i => 0.9f * MathF.Sin(i / 2 * 0.05f));
        for (var copy = 0; copy < 5; copy++)
        {
            _mixer.Start(wave, 0f, 1f);
        }

        var heard = Hear(blocks: 40);

        Assert.InRange(heard.Max(Math.Abs), 0.9f, 1f);

        // A wave whose tops were cut off would spend most of its time up there.
        Assert.InRange(heard.Count(sample => Math.Abs(sample) > 0.95f), 1, heard.Count / 4);
    }

    [Fact]
    public void Joining_late_changing_volume_pausing_and_stopping_all_glide()
    {
        var voice = _mixer.Start(Clip(_ => 0.8f), fromSeconds: 0.1f, volume: 1f);
        (Action Change, float Level)[] changes =
        [
            (() => { }, 0.8f),
            (() => voice.Volume = 0.25f, 0.2f),
            (() => _mixer.IsPaused = true, 0f),
            (() => _mixer.IsPaused = false, 0.2f),
            (voice.Stop, 0f),
        ];

        // The leading zero makes the very first step count as well: starting at 0.8 without a
        // glide would be a jump 80 times the limit.
        List<float> heard = [0f];
        foreach (var (change, level) in changes)
        {
            change();
            heard.AddRange(Hear(blocks: 10));
            Assert.Equal(level, heard[^1], tolerance: 0.001f);
        }

        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0f, Smooth);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_is_silent_and_then_plays_from_its_start()
    {
        var making = new TaskCompletionSource<short[]>();
        var voice = new Voice(making.Task, 0f, 1f);
        var block = new float[4];

        // The result says whether the voice has more to play. Its position must not advance while
        // the task is pending, or the first samples would be skipped once they arrive.
        Assert.True(voice.AddTo(block, isPaused: false));
        Assert.Equal([0f, 0f, 0f, 0f], block);

        making.SetResult([short.MaxValue, -short.MaxValue]);
        Assert.False(voice.AddTo(block, isPaused: false));
        Assert.Equal([1f, -1f, 0f, 0f], block);
    }

    private AudioClip Clip(Func<int, float> sample)
    {
        var clip = new AudioClip("test", 1f, () => [.. Enumerable.Range(0, 2 * AudioClip.SampleRate).Select(sample)]);
        // Without this wait the mixer would play silence until the clip is made, and the levels
        // heard would depend on timing.
        _clips.SamplesOf(clip).Wait();
        return clip;
    }

    private List<float> Hear(int blocks) =>
        [.. Enumerable.Range(0, blocks).SelectMany(_ => _mixer.NextBlock().ToArray())];
}
