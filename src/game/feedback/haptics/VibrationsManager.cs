/*
 * Passes rumbles to the host's haptics, through Play, which reads the player's setting at each
 * call. A change of the setting thus counts from the next vibration on.
 */
namespace Plovandra.Game;

/// <summary>Makes the device vibrate, while vibration is switched on.</summary>
public sealed class VibrationsManager(Rumble diceSource) : Component, ISoleInstance<VibrationsManager>
{
    private const float EmphasisSeconds = 0.08f;

    /// <summary>
    /// Every declared event gets the same rumble, so a lookup by a declared type finds an entry.
    /// </summary>
    private readonly Dictionary<VibrationType, Rumble> _vibrationsD =
        Enum.GetValues<VibrationType>().ToDictionary(type => type, _ => diceSource);

    public void SpawnVibration(VibrationType type) => Play(_vibrationsD[type]);

    public void SpawnVibrationEmhpasis(float amplitude, float frequency) =>
        Play(new Rumble(amplitude, frequency, EmphasisSeconds));

    public void SpawnContinuous(float amplitude, float frequency, float duration) =>
        Play(new Rumble(amplitude, frequency, duration));

    /// <summary>
    /// Doesn't look at the setting, so it also reaches the haptics while vibration is switched off.
    /// </summary>
    public void StopAll() => World.Current.Host.Haptics.Stop();

    private static void Play(Rumble rumble)
    {
        if (StorageManager.GameDataMain.SettingsData.IsVibrationOn)
        {
            World.Current.Host.Haptics.Play(rumble);
        }
    }
}
