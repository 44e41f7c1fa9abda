/*
 * Lays out the buttons shown while the player is neither building nor removing tiles, all under
 * one box that slides in and out as a whole. The constructor makes them once; the lives and the
 * piece count are read afresh every frame by callbacks, so nothing has to tell the panel of a
 * change. Build and Play act through Wire alone, while Craft and the free piece use Opens, which
 * closes the cell's UI first.
 */
namespace Plovandra.Stage;

/// <summary>The buttons of the village at rest: building, crafting, the free piece and Play.</summary>
public sealed class RulePanel
{
    private const float Row = 290f;
    private const float SideX = 124f;
    private const float SideWidth = 200f;
    private const float SideHeight = 200f;
    private const float BadgeSize = 68f;

    public RulePanel(Box column)
    {
        // The 290 + 400 = 690 units of slide clear the highest button: Craft is centred at 510 and
        // ends at 610.
        Root = column.Put(Place.Fill(), "Rule state").Sliding(Row + (2f * SideHeight));
        Build = SideButton(Root, "Build", Picture.Build, Palette.Orange, Row).Wire(
            static () => MetaUI.Required.OpenBuildState());
        AddPieceCount(Build.Box);
        Craft = SideButton(Root, "Craft", Picture.Craft, Palette.Blue, Row + SideHeight + 20f)
            .Opens(static hud => hud.OpenCraftsDialog());
        FreePiece = AddFreePiece(Root);

        Play = Root.PlateButton(Palette.Green, Place.Bottom(0f, Row, 540f, SideHeight), radius: 56f)
            .Wire(static () => MetaFieldManager.Required.PlayCoreGame());
        Play.Box.Pulsing(amount: 0.015f, seconds: 1.8f);
        var face = Play.Box.Face();
        face.Text("Play", Texts.Outlined(86f), Place.Centre(0f, 22f, 440f, 112f));
        PlayText = face.Text("", Texts.Outlined(42f).In(Palette.Cream), Place.Centre(0f, -53f, 440f, 54f));
        var noLives = Root.Badge("Out of lives", Place.Bottom(0f, Row + (SideHeight / 2f) + 12f, 320f, 76f)).Box;
        noLives.PoppingIn().Active = false;
        Play.Node.Attach(new EveryFrame(() =>
        {
            // With 0 lives Play cannot be pressed and the badge stands above it; both follow from
            // one test, so they cannot disagree.
            Play.Interactable = StorageManager.GameDataMain.HealthCount > 0;
            noLives.Active = !Play.Interactable;
        }));
    }

    public Box Root { get; }

    public Button Build { get; }

    public Button Craft { get; }

    public GetPieceButtonView FreePiece { get; }

    public Button Play { get; }

    public Label PlayText { get; }

    private static Button SideButton(Box parent, string text, Picture icon, Color color, float y)
    {
        var button = parent.PlateButton(color, Place.BottomLeft(SideX, y, SideWidth, SideHeight));
        Dress(button.Box, text, icon);
        return button;
    }

    private static IconAndText Dress(Box plate, string text, Picture icon) => new(
        plate,
        plate.Icon(icon, Place.Top(0f, -64f, 124f, 124f)),
        plate.Text(text, Texts.Outlined(42f), Place.Bottom(0f, 56f, SideWidth - 44f, 56f)));

    private static void AddPieceCount(Box build)
    {
        var badge = build.Badge("", Place.TopRight(-12f, -12f, BadgeSize, BadgeSize));
        // Attached to the button and not to the badge, so reading the count does not depend on the
        // badge, which is switched off at 0.
        build.Attach(new EveryFrame(() =>
        {
            var count = MetaFieldManager.Required.Inventory.Count;
            badge.Box.Active = count > 0;
            badge.Text.Text = count.ToText();
        }));
    }

    private static GetPieceButtonView AddFreePiece(Box parent)
    {
        // One bare button carries two plates of its full size, of which ready starts shown and
        // waiting hidden. GetPieceButtonView is given both, and the waiting plate's text with
        // them.
        var button = parent.Put(new Button(), Place.BottomRight(-SideX, Row, SideWidth, SideHeight));
        var ready = Dress(button.Box.Plate(Palette.Violet, Place.Fill()), "Free!", Picture.Gift);
        ready.Icon.Box.Swaying(degrees: 8f, seconds: 1.1f);
        var waiting = Dress(button.Box.Plate(Palette.Slate, Place.Fill()), "", Picture.Gift);
        waiting.Box.Active = false;
        waiting.Icon.Box.Icon(Picture.Clock, Place.BottomRight(-10f, 30f, 64f, 64f));
        button.Opens(static _ => GetPieceButtonView.GetPiece());
        return button.Node.Attach(new GetPieceButtonView(ready.Box, waiting.Box, waiting.Text, button));
    }
}
