/*
 * Holds three independent on/off switches, each of which starts out as on.
 */
namespace Plovandra.Game;

/// <summary>The player's switches.</summary>
public sealed class SettingsData
{
    public bool IsSoundOn { get; set; } = true;

    public bool IsMusicOn { get; set; } = true;

    public bool IsVibrationOn { get; set; } = true;
}
