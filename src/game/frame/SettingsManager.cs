/*
 * Opens the settings dialogs with the current switch values and with callbacks that write changes
 * back into the loaded save data. The music callback also applies its switch at once, while sound
 * and vibration only store a flag. Nothing here writes the save, and the save data must be loaded
 * or created before the switches are read.
 */
namespace Plovandra.Game;

/// <summary>Opens the settings dialogs and applies their switches, which are stored with the next save.</summary>
public sealed class SettingsManager : Component, ISoleInstance<SettingsManager>
{
    private static readonly PerRun<Uri?> PrivacyUrl = new(() => null);

    public static Uri? _privacy_url
    {
        get => PrivacyUrl.Value;
        set => PrivacyUrl.Value = value;
    }

    private static SettingsData Switches => StorageManager.GameDataMain.SettingsData;

    /// <summary>
    /// Turning music off sets its volume to zero and lets the track play on. LoadingManager also
    /// calls this at start-up, to apply the stored switch.
    /// </summary>
    public void SetSettings() => BackgroundMusicManager.Required.ChangeIsPlayingMusic(Switches.IsMusicOn);

    public void ChangeToggleMusic(bool isOn)
    {
        Switches.IsMusicOn = isOn;
        SetSettings();
    }

    public void ChangeToggleSound(bool isOn) => Switches.IsSoundOn = isOn;

    public void ChangeToggleVibration(bool isOn) => Switches.IsVibrationOn = isOn;

    public void ShowGameSettingsDialog() => Show<GameSettingsDialog>(new GameSettingsDialog.Data
    {
        ChangeMusic = ChangeToggleMusic,
        ChangeSound = ChangeToggleSound,
        ChangeVibration = ChangeToggleVibration,
        GoToMeta = AskGoToMeta,
        IsMusicOn = Switches.IsMusicOn,
        IsSoundOn = Switches.IsSoundOn,
        IsVibrationOn = Switches.IsVibrationOn,
    });

    public bool ShowMetaSettingsDialog() => Show<MetaSettingsDialog>(new MetaSettingsDialog.Data
    {
        ChangeMusic = ChangeToggleMusic,
        ChangeSound = ChangeToggleSound,
        ChangeVibration = ChangeToggleVibration,
        ChangeNotifications = isOn => Log.Info($"notifications: {isOn}"),
        ClickTerms = OpenPrivacyPolicy,
        IsMusicOn = Switches.IsMusicOn,
        IsSoundOn = Switches.IsSoundOn,
        IsVibrationOn = Switches.IsVibrationOn,
        IsNotificationsOn = false,
    });

    /// <summary>
    /// Leaving a level costs a life, so the method that takes it runs only from the dialog's exit
    /// click.
    /// </summary>
    public void AskGoToMeta() =>
        Show<ExitGameDialog>(new ExitGameDialog.Data { ClickExit = MainManager.Required.RemoveHealthAndGoToMeta });

    /// <summary>
    /// The data is passed as a plain object, so the compiler does not check that it belongs to
    /// TDialog; each caller has to pair them correctly.
    /// </summary>
    private static bool Show<TDialog>(object data) =>
        DialogsManager.Required.ShowDialogWithData(new DialogWithData(typeof(TDialog), data));

    private static void OpenPrivacyPolicy()
    {
        // The address is null until something sets it, and until then a click does nothing.
        if (_privacy_url is { } address)
        {
            World.Current.Host.OpenPage(address);
        }
    }
}
