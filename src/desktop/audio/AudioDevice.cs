/*
 * Opens the default playback stream and lets SDL pull the mix through it. The constructor builds
 * the mixer, then the stream, whose callback, Feed, runs outside the game's calls and finds the
 * mixer through a handle. Start queues voices on that mixer, and IsPaused fades them. Without a
 * stream the object still works, but Start only hands out one silent voice. Dispose must undo this
 * in order: fade, stream, subsystem, handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Plovandra.Desktop;

/// <summary>Feeds the mix to the system's sound output, or plays nothing where there is none.</summary>
internal sealed unsafe class AudioDevice : IAudioOutput, IDisposable
{
    /// <summary>
    /// Five times the 12 ms that a voice takes to glide from full volume to nothing, so blocks
    /// already queued have time to play out too.
    /// </summary>
    private const int FadeOutMilliseconds = 60;

    private static readonly IVoice Silence = new Voice(Task.FromResult<short[]>([]), 0f, 0f);

    private readonly Mixer _mixer;
    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Native code holds only a number for the mixer. This handle keeps the object alive and
    /// findable for as long as Feed may be called.
    /// </summary>
    private GCHandle<Mixer> _mixerHandle;

    public AudioDevice(ILogger log)
    {
        var clips = new ClipLibrary(log);
        _mixer = new Mixer(clips);
        _mixerHandle = new GCHandle<Mixer>(_mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioClip.Channels,
            freq = AudioClip.SampleRate,
        };
        var mixer = GCHandle<Mixer>.ToIntPtr(_mixerHandle);
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer)
            : null;
        if (_stream is null)
        {
            log.LogInformation("There is no sound device, so the game runs in silence ({Reason}).", SDL_GetError());
            return;
        }

        SDL_ResumeAudioStreamDevice(_stream);
        // Not awaited, so the window need not wait for it. A clip that is started before its turn
        // is made at once, and this pass then finds it ready.
        _ = clips.Prepare(Sounds.All);
    }

    /// <inheritdoc cref="Mixer.IsPaused"/>
    public bool IsPaused
    {
        set => _mixer.IsPaused = value;
    }

    public IVoice Start(AudioClip clip, float fromSeconds, float volume) =>
        _stream is null ? Silence : _mixer.Start(clip, fromSeconds, volume);

    public void Dispose()
    {
        if (_stream is not null)
        {
            // Destroying the stream while voices sound would cut the wave off with a click.
            IsPaused = true;
            Thread.Sleep(FadeOutMilliseconds);
            SDL_DestroyAudioStream(_stream);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // Comes after the stream is gone, since a later Feed would look up a freed handle.
        _mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = Mixer.BlockLength * sizeof(float);
        // Only whole blocks are put in, so a request for one and a half blocks gets two, and the
        // stream keeps the surplus for the next request.
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            // The block is pinned only for the call that copies it into the stream; the mixer
            // reuses the array afterwards.
            fixed (float* block = GCHandle<Mixer>.FromIntPtr(mixer).Target.NextBlock())
            {
                SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
            }
        }
    }
}
