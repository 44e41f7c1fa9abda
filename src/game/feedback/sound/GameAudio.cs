/*
 * Plays a scene's effects: a caller picks one of the mixers held here and hands it back to a play
 * method, which starts it only if the saved sound switch is on at that moment. The play is not
 * awaited. The mixer takes its next source, waits for it to end and stops it by itself, so calls
 * can overlap.
 */
namespace Plovandra.Game;

/// <summary>
/// A scene's sounds, one queue for each thing that can happen. They play only while sound is switched on.
/// </summary>
public sealed class GameAudio : Component, ISoleInstance<GameAudio>
{
    public required AudioQueueMixer PlacePiece { get; init; }

    public required AudioQueueMixer PiecesAppear { get; init; }

    public required AudioQueueMixer BoxBreaks { get; init; }

    public required AudioQueueMixer IceBreaks { get; init; }

    public required AudioQueueMixer SlimeBreaks { get; init; }

    public required AudioQueueMixer WoodPlaced { get; init; }

    public required AudioQueueMixer RockPlaced { get; init; }

    public required AudioQueueMixer WheatPlaced { get; init; }

    public required AudioQueueMixer MetalPlaced { get; init; }

    public required AudioQueueMixer HousePlaced { get; init; }

    public required AudioQueueMixer CubesStart { get; init; }

    public required AudioQueueMixer CubesMiddle { get; init; }

    public required AudioQueueMixer CubesEnd { get; init; }

    public required AudioQueueMixer CloudsRemove { get; init; }

    public required AudioQueueMixer Win { get; init; }

    public required AudioQueueMixer Lose { get; init; }

    public required AudioQueueMixer ResourceCollected { get; init; }

    public required AudioQueueMixer RowCollected { get; init; }

    public required AudioQueueMixer UseHammer { get; init; }

    public required AudioQueueMixer UseDynamite { get; init; }

    public required AudioQueueMixer UseShuffle { get; init; }

    public required AudioQueueMixer StarsLong { get; init; }

    public required AudioQueueMixer StarsEach { get; init; }

    public required AudioQueueMixer LootboxAppear { get; init; }

    public required AudioQueueMixer LootboxOpen { get; init; }

    /// <summary>
    /// Read from the save data at each use, so a switch changed in the settings counts from the
    /// next request on.
    /// </summary>
    private static bool IsSoundOn => StorageManager.GameDataMain.SettingsData.IsSoundOn;

    public void PlayNextSound(AudioQueueMixer mixer)
    {
        if (IsSoundOn)
        {
            mixer.PlayNext().Forget();
        }
    }

    /// <summary>
    /// The token reaches only the delay; once the mixer has started, cancelling it no longer
    /// affects the sound. The returned task ends when the sound starts, not when it has finished.
    /// </summary>
    public async Task PlayNextSoundWithDelay(AudioQueueMixer mixer, float delay, CancellationToken cancellationToken)
    {
        if (IsSoundOn)
        {
            await Wait.Seconds(delay, cancellationToken);
            mixer.PlayNext().Forget();
        }
    }

    public void ForceStop(AudioQueueMixer mixer) => mixer.StopCurrentAudioSource(false);
}
