using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Plovandra.Desktop;

/// <summary>
/// The samples of every clip that has been asked for, at 16 bits: the music is most of the game's memory.
/// </summary>
internal sealed class ClipLibrary(ILogger log)
{
    private readonly ConcurrentDictionary<AudioClip, Lazy<Task<short[]>>> _samples = [];

    public Task<short[]> SamplesOf(AudioClip clip) =>
        _samples.GetOrAdd(clip, new Lazy<Task<short[]>>(() => Task.Run(() => Make(clip)))).Value;

    /// <summary>
    /// Makes clips ahead of their first playing, one at a time so that the frames keep the other cores.
    /// </summary>
    public async Task Prepare(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
        {
            await SamplesOf(clip).ConfigureAwait(false);
        }

        // Mixing a track takes several times the memory of the result, which the system would otherwise not get back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private short[] Make(AudioClip clip)
    {
        try
        {
            return Array.ConvertAll(clip.Synthesise(), sample => (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        }
        catch (Exception failure)
        {
            log.LogError(failure, "The sound {Name} could not be made, and stays silent.", clip.Name);
            return [];
        }
    }
}
