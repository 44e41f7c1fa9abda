/*
 * Builds the development screen in code and hands its parts to an AdminManager, which does the
 * work behind the buttons. Create lays out the hidden container first, then the tab beside it, and
 * wires events last, since the handlers are methods of the manager. AddEntries and AddSwitch fill
 * the panel, while LevelButton is passed on as a factory for the manager to call.
 */
namespace Plovandra.Stage;

/// <summary>The development panel and the tab that opens it.</summary>
public static class AdminPanel
{
    private const float EntryWidth = 430f;
    /// <summary>
    /// Ten entries in lines of two make five lines: 5 * 96 + 4 * 10 = 520, the full height of their
    /// flow. An eleventh needs more room or lower buttons.
    /// </summary>
    private const float EntryHeight = 96f;
    /// <summary>
    /// Seven buttons and six gaps take 7 * 118 + 6 * 10 = 886, the width given to the level flow in
    /// Create. Change these numbers together with PerLine.
    /// </summary>
    private const float LevelButtonSize = 118f;
    private const float Gap = 10f;

    /// <param name="isShown">Whether the tab shows. The panel is there either way, since the game reads it.</param>
    public static AdminManager Create(MainManagerConfig campaign, bool isShown)
    {
        // Not a canvas that the panel can hide, or there would be no way to switch the others back on.
        var screen = Canvas.OnScreen("Development panel", CanvasOrder.DevTools).Box;
        var container = screen.Put(Place.Fill(), "Panel");
        container.Active = false;
        container.Dim();
        // Fills the container around the panel. A press on it switches the tab off instead of
        // hiding the container directly, so the tab's state and the panel stay in step.
        var backdrop = container.Put(new Button { Sinks = false }, Place.Fill());
        var panel = container.Panel(Place.Centre(0f, 0f, 1020f, 1530f), Palette.Slate);
        panel.Text("Development", Texts.Heading.Left, Place.TopLeft(330f, -100f, 520f, 80f));
        var version = panel.Text("", Texts.Note.Right, Place.TopRight(-220f, -100f, 300f, 60f));
        var entries = panel.Add(new Flow(Place.Top(0f, -410f, 920f, 520f), Axis.X, Gap) { PerLine = 2 });
        var levels = panel.Well(Place.Bottom(0f, 335f, 920f, 520f)).ScrollList(Axis.Y, Place.Fill(8f), padding: Gap);
        // A child of the screen and not of the container, so it remains when the panel is hidden
        // and can open it again.
        var tab = screen.Put(new Toggle(), Place.Left(40f, 300f, 100f, 100f));
        var plate = tab.Box.Icon(new PlateSprite(Palette.Slate, PlateSprite.Round), Place.Fill()).Box;
        plate.Face().Icon(Picture.Wrench, Place.Fill(8f));
        // Hides the tab alone; the manager and its container are created in both cases.
        tab.Node.Active = isShown;

        var admin = screen.Attach(new AdminManager(campaign, version)
        {
            LevelButton = LevelButton,
            LevelButtonsContainer = levels.Content.Add(
                new Flow(Place.Sized(886f, 0f), Axis.X, Gap) { PerLine = 7, Align = 0f, FitsHeight = true }),
            AdminPanelContainer = container,
            AdminToggle = tab,
        });
        tab.Changed += admin.ChangeAdminPanelState;
        backdrop.Wire(() => tab.Set(false));
        AddEntries(entries, admin);
        // SetTutorialSkip takes no value, so it is called on a change in either direction. The
        // switch below passes its new state on.
        AddSwitch(panel, "Skip tutorials", y: -740f, _ => admin.SetTutorialSkip());
        AddSwitch(panel, "Hide the interface", y: -845f, admin.SetUICanvasDisabled);
        return admin;
    }

    /// <summary>
    /// The order of the array is the order on the panel, filled two to a line.
    /// </summary>
    private static void AddEntries(Box entries, AdminManager admin)
    {
        (string Text, Color Color, Action Action)[] all =
        [
            ("Resources", Palette.Green, admin.AddResources),
            ("Boosters", Palette.Green, admin.AddBoosters),
            ("Life +1", Palette.Red, admin.AddOneHealthAdminButton),
            ("Life -1", Palette.Red, admin.RemoveOneHealthAdminButton),
            ("Full lives", Palette.Red, admin.RestoreAllHPForAdminButton),
            ("Test ad", Palette.Orange, admin.ShowRewardedAd),
            ("New pieces", Palette.Blue, admin.GenerateNewPiecesForButton),
            ("Restart", Palette.Blue, admin.RestartGame),
            ("Village", Palette.Violet, admin.GoToMetaAdminButton),
            ("Free piece", Palette.Violet, admin.ResetFreeCellTime),
        ];
        foreach (var (text, color, action) in all)
        {
            entries.TextButton(text, color, Place.Sized(EntryWidth, EntryHeight)).Wire(action);
        }
    }

    /// <summary>
    /// The label is a child of the toggle's box, so its negative offset places it to the left of
    /// the switch and it moves along with it.
    /// </summary>
    private static void AddSwitch(Box panel, string text, float y, Action<bool> changed)
    {
        var row = panel.Put(Place.Top(0f, y, 880f, 96f));
        var toggle = row.WiredSwitch(Place.Right(-110f, 0f, 220f, 96f));
        toggle.Box.Text(text, Texts.Heading.Left, Place.Left(-340f, 0f, 640f, 80f));
        toggle.Changed += changed;
    }

    /// <summary>
    /// Makes a new button with an empty label and no action; both are left to the code that calls
    /// the factory.
    /// </summary>
    private static Button LevelButton()
    {
        var plate = new Box(Place.Sized(LevelButtonSize, LevelButtonSize), "Level");
        plate.Attach(new Image(new PlateSprite(Palette.Blue, 30f)));
        plate.Face().Text("", Texts.Outlined(48f), Place.Fill());
        return plate.Attach(new Button());
    }
}
