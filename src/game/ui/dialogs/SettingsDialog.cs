/*
 * Fills the three switches from the request when the dialog gets its data, and passes later
 * changes to the request's callbacks. A subclass with more to show overrides SetData and calls
 * this one too, or the shared switches stay unset.
 */
namespace Plovandra.Game;

/// <summary>The three switches that the level's and the village's settings share.</summary>
public abstract class SettingsDialog<TData> : DialogBase<TData>
    where TData : SettingsDialogData
{
    public required UIToggle MusicToggle { get; init; }

    public required UIToggle SoundToggle { get; init; }

    public required UIToggle VibrationToggle { get; init; }

    public void ToggleMusic(bool isOn) => Request.ChangeMusic(isOn);

    public void ToggleSfx(bool isOn) => Request.ChangeSound(isOn);

    public void ToggleVibrations(bool isOn) => Request.ChangeVibration(isOn);

    protected override void SetData(TData data)
    {
        // Init raises TurnedOn or TurnedOff as well, so listeners hear the saved value too.
        MusicToggle.Init(data.IsMusicOn);
        SoundToggle.Init(data.IsSoundOn);
        VibrationToggle.Init(data.IsVibrationOn);
    }
}
