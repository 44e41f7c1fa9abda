namespace Plovandra.Game;

/// <summary>Plays the music tracks one after another for as long as the game runs.</summary>
public sealed class BackgroundMusicManager(AudioQueueMixer audioQueueMixer)
    : Component, ISoleInstance<BackgroundMusicManager>
{
    private CancellationTokenSource? _cts;

    public AudioQueueMixer _audioQueueMixer => audioQueueMixer;

    /// <summary>Fades over to the next track and goes on from there.</summary>
    public void StopAndPlayEndlessMusic()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = CancellationTokenSource.CreateLinkedTokenSource(Destruction);
        PlayEndlessly(_cts.Token).Forget();
    }

    public void ChangeIsPlayingMusic(bool isOn) => audioQueueMixer.StopCurrentAudioSource(isOn);

    public void SetMusicVolume(float multiplier) => audioQueueMixer.VolumeMultiplier = multiplier;

    protected override void OnCreate() => Node.Persist();

    private async Task PlayEndlessly(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await audioQueueMixer.PlayNextBlended(token);
        }
    }
}
