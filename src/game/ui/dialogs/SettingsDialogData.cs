namespace Plovandra.Game;

/// <summary>The saved switches, and what to call when the player changes one.</summary>
public abstract record SettingsDialogData
{
    public required Action<bool> ChangeMusic { get; init; }

    public required Action<bool> ChangeSound { get; init; }

    public required Action<bool> ChangeVibration { get; init; }

    public bool IsMusicOn { get; init; }

    public bool IsSoundOn { get; init; }

    public bool IsVibrationOn { get; init; }
}
