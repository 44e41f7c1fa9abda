/*
 * Builds the two settings dialogs, one for a level in play and one for the village, on the same
 * three switch rows. Each builder lays out the window, passes the finished controls to the dialog
 * and only then wires them, since the handlers are methods of a dialog that cannot be made before
 * its controls. A flipped switch raises Changed, which drives its UIToggle, whose TurnedOn and
 * TurnedOff events reach the dialog's toggle method as true or false.
 */
namespace Plovandra.Stage;

/// <summary>The settings of the level and of the village.</summary>
internal static class SettingsDialogs
{
    private const float RowHeight = 144f;
    private const float RowSpacing = 16f;
    /// <summary>
    /// Distance from the top of the panel to the upper edge of the first row, not to its centre.
    /// </summary>
    private const float RowsTop = 120f;

    public static GameSettingsDialog Level()
    {
        var frame = new DialogFrame();
        var panel = frame.Window("Settings", 1020f, Palette.Blue);
        var exit = panel.TextButton("Leave", Palette.Red, DialogFrame.SecondAction, Picture.Exit);
        var (music, sound, vibration) = SharedRows(panel);

        // LockedExit is passed as a method, so the greyed box is made only if the dialog calls it.
        var dialog = frame.Host(new GameSettingsDialog(exit, LockedExit)
        {
            MusicToggle = music,
            SoundToggle = sound,
            VibrationToggle = vibration,
        });
        // Has to follow the initializer above, because it reads the toggles back from the dialog.
        BindShared(dialog);
        exit.Wire(dialog.GoToMeta);
        panel.TextButton("Continue", Palette.Green, DialogFrame.Action(1), Picture.Play).Wire(dialog.HideByButton);
        panel.CloseButton().Wire(dialog.HideByButton);
        return dialog;
    }

    public static MetaSettingsDialog Village()
    {
        var frame = new DialogFrame();
        var panel = frame.Window("Settings", 1080f, Palette.Blue);
        var (music, sound, vibration) = SharedRows(panel);
        // Index 3 continues straight below the shared rows, which take 0 to 2.
        var notifications = Row(panel, 3, "Notifications", Picture.Bell);
        var links = panel.Row(Place.Bottom(0f, 190f, DialogFrame.ContentWidth, 210f), 22f);
        var support = Link(links, "Support", Picture.Support);
        var terms = Link(links, "Terms", Picture.Terms);
        var consent = Link(links, "Consent", Picture.Shield);

        var dialog = frame.Host(new MetaSettingsDialog(notifications, consent.Node)
        {
            MusicToggle = music,
            SoundToggle = sound,
            VibrationToggle = vibration,
        });
        BindShared(dialog);
        Bind(notifications, dialog.ToggleNotifications);

        // There is no support channel to open yet.
        support.Wire(dialog.ClickSupport).Interactable = false;
        terms.Wire(dialog.ClickTerms);

        // The form can be shown only once in a run.
        consent.Wire(dialog.ClickGDPR).Wire(() => consent.Interactable = false);
        // Wire returns the button, so one press carries both handlers.
        panel.CloseButton().Wire(dialog.CloseSettings).Wire(dialog.HideByButton);
        return dialog;
    }

    private static (UIToggle Music, UIToggle Sound, UIToggle Vibration) SharedRows(Box panel) => (
        Row(panel, 0, "Music", Picture.Music),
        Row(panel, 1, "Sound", Picture.Sound),
        Row(panel, 2, "Vibration", Picture.Vibration));

    private static UIToggle Row(Box panel, int index, string name, Picture picture)
    {
        // Offset of the row's centre, counted down from the top: row 0 gives -120 - 72 = -192, and
        // row 3 gives -192 - 3 * 160 = -672.
        var y = -RowsTop - (RowHeight / 2f) - (index * (RowHeight + RowSpacing));
        var row = panel.Well(Place.Top(0f, y, DialogFrame.ContentWidth, RowHeight));
        row.Plate(Palette.Violet, Place.Left(78f, -5f, 112f, 116f), 32f).Face().Icon(picture, Place.Fill(7f));
        row.Text(name, Texts.Ink(50f).Left, Place.Fill(160f, 0f, 270f, 0f));
        var (toggle, onState, offState) = row.Switch(Place.Right(-142f, -5f, 224f, 106f));
        var uiToggle = toggle.Node.Attach(new UIToggle(toggle, onState, offState));
        toggle.Changed += uiToggle.OnToggle;
        return uiToggle;
    }

    private static Button Link(Flow links, string name, Picture picture)
    {
        var button = links.PlateButton(Palette.Blue, Place.Sized(252f, 206f));
        var face = button.Box.Face();
        face.Icon(picture, Place.Top(0f, -62f, 96f, 96f));
        face.Text(name, Texts.Outlined(40f), Place.Bottom(0f, 36f, 216f, 56f));
        return button;
    }

    /// <summary>
    /// Takes the same place as the Leave button, so that either can stand there without moving the
    /// layout.
    /// </summary>
    private static Box LockedExit()
    {
        var locked = new Box(DialogFrame.SecondAction, "Locked exit");
        locked.Card(Place.Fill(), Palette.Slate).Caption("Leave", Picture.Lock);
        return locked;
    }

    /// <summary>
    /// Generic because the two dialogs carry different data types, while the three toggles and
    /// their handlers belong to the shared base.
    /// </summary>
    private static void BindShared<TData>(SettingsDialog<TData> dialog)
        where TData : SettingsDialogData
    {
        Bind(dialog.MusicToggle, dialog.ToggleMusic);
        Bind(dialog.SoundToggle, dialog.ToggleSfx);
        Bind(dialog.VibrationToggle, dialog.ToggleVibrations);
    }

    private static void Bind(UIToggle toggle, Action<bool> change)
    {
        toggle.TurnedOn += () => change(true);
        toggle.TurnedOff += () => change(false);
    }
}
