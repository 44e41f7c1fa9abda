/*
 * Builds the profile, with name field and records, and the picker for another avatar. Both panels
 * begin with the same Portrait, whose image and name label start empty and are passed to the
 * dialog. The picker's tiles are made on demand by a factory, and each marks itself by comparing
 * its picture with the portrait's. So the portrait's sprite is the one place where the current
 * choice is held while picking.
 */
namespace Plovandra.Stage;

/// <summary>The profile and its avatar picker.</summary>
internal static class ProfileDialogs
{
    private const int LongestName = 20;

    public static ProfileDialog Profile()
    {
        var frame = new DialogFrame();
        var panel = frame.Window("Profile", 1340f, Palette.Blue);
        var (avatar, name) = Portrait(panel);
        var input = NameInput(panel);
        // Sized for four records: two cards of 392 and a gap of 16 make exactly the content width
        // of 800, and two rows of 170 with a gap take 356 of the 360.
        var records = panel.Grid(Place.Top(0f, -880f, DialogFrame.ContentWidth, 360f), perLine: 2, spacing: 16f);

        // Each Record call adds a card to the grid, and initializers run from top to bottom, so
        // the order of these lines is the order of the cards on the screen.
        var dialog = frame.Host(new ProfileDialog
        {
            AvatarImage = avatar,
            PlayerNameText = name,
            PlayerNameInput = input,
            LevelsText = Record(records, "Levels won", Picture.Flag),
            WinsText = Record(records, "First-try wins", Picture.Trophy),
            BestText = Record(records, "Week's best", Picture.Medal),
            BuiltText = Record(records, "Village pieces", Picture.Build),
        });
        // Edits reach the dialog as they are reported by the field, not just on leaving.
        input.Edited += dialog.OnNameChanged;
        avatar.Node.Attach(new Button()).Wire(dialog.ClickEditAvatar);
        avatar.Box.Plate(Palette.Gold, Place.BottomRight(-4f, 34f, 104f, 108f), PlateSprite.Round)
            .Face().Icon(Picture.Pencil, Place.Fill(8f));
        // Done and the close button are wired alike, to ExitFromDialog as well as HideByButton. A
        // further way out needs both too.
        panel.TextButton("Done", Palette.Green, DialogFrame.MainAction)
            .Wire(dialog.ExitFromDialog).Wire(dialog.HideByButton);
        panel.CloseButton().Wire(dialog.ExitFromDialog).Wire(dialog.HideByButton);
        return dialog;
    }

    public static EditAvatarDialog EditAvatar()
    {
        var frame = new DialogFrame();
        var panel = frame.Window("Choose avatar", 1540f, Palette.Blue);
        var (avatar, name) = Portrait(panel);
        var well = panel.Well(Place.Top(0f, -900f, DialogFrame.ContentWidth, 720f));
        var tiles = well.Grid(Place.Fill(), perLine: 3, spacing: 24f);

        // The dialog gets a factory instead of tiles, along with the grid to put them in. Three
        // tiles of 204 with two gaps of 24 are 660 wide, which fits the well.
        var dialog = frame.Host(new EditAvatarDialog(name, () => AvatarTile(avatar), tiles, avatar));
        panel.TextButton("Done", Palette.Green, DialogFrame.MainAction).Wire(dialog.ClickClose);
        panel.CloseButton().Wire(dialog.ClickClose);
        return dialog;
    }

    /// <summary>
    /// Returns the two parts that change. The image has no sprite and the label no text until the
    /// dialog sets them.
    /// </summary>
    private static (Image Avatar, Label Name) Portrait(Box panel)
    {
        var sky = panel.Sky(Place.Top(0f, -315f, DialogFrame.ContentWidth, 410f), Palette.Violet);
        return (
            sky.Icon(null, Place.Top(0f, -165f, 270f, 270f)),
            sky.Text("", Texts.Outlined(58f), Place.Bottom(0f, 56f, 720f, 84f)));
    }

    private static TextField NameInput(Box panel)
    {
        var sprite = new WellSprite(Color.White) { IsOutlined = true };
        var field = panel.Icon(sprite, Place.Top(0f, -610f, DialogFrame.ContentWidth, 120f)).Box;
        field.Text("Name", Texts.Note.Left, Place.Left(100f, -2f, 130f, 60f));
        field.Icon(Picture.Pencil, Place.Right(-66f, -2f, 68f, 68f));
        // The insets keep the typed text clear of the caption on the left and the pencil on the
        // right.
        var text = field.Text("", Texts.Ink(48f), Place.Fill(170f, 14f, 130f, 10f));
        var caret = field.Put(new Image(Palette.Violet), Place.Sized(5f, 60f));
        return field.Attach(new TextField(text, caret) { MaxLength = LongestName });
    }

    /// <summary>
    /// Returns the label for the value, not the one with the record's name, which stays fixed.
    /// </summary>
    private static Label Record(Flow records, string name, Picture picture)
    {
        var card = records.Well(Place.Sized(392f, 170f));
        card.Icon(picture, Place.Left(76f, -2f, 112f, 112f));
        card.Text(name, Texts.Note.Left with { Size = 32f, Wraps = false }, Place.Fill(146f, 22f, 14f, 98f));
        return card.Text("", Texts.Ink(62f).Left, Place.Fill(146f, 66f, 14f, 16f));
    }

    /// <summary>
    /// The ring is made before the picture and the check after it, so one lies behind and the other
    /// in front. The tile is not added to a list here; that is left to whoever calls the factory.
    /// </summary>
    private static (Button Button, Image Image) AvatarTile(Image chosen)
    {
        var tile = new Box(Place.Sized(204f, 204f), "Avatar");
        var ring = tile.Card(Place.Fill(-20f, -15f, -20f, -32f), Palette.Gold, radius: 52f);
        var image = tile.Icon(null, Place.Fill());
        var check = tile.Card(Place.BottomRight(-20f, 20f, 84f, 88f), radius: PlateSprite.Round).PoppingIn();
        check.Face().Icon(Picture.Check, Place.Fill(4f));
        tile.Attach(new ShownWhile(ring, IsChosen));
        tile.Attach(new ShownWhile(check, IsChosen));
        return (tile.Attach(new Button()), image);

        // Asked anew by both ShownWhile widgets, so the marks move when the portrait's sprite
        // changes and no tile has to be told. Two images without a sprite also count as equal.
        bool IsChosen() => image.Sprite == chosen.Sprite;
    }
}
