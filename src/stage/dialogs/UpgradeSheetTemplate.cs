/*
 * Builds the sheet for upgrading a tile: rows that set the present figures beside the next ones,
 * and an offer with prices and a button. UpgradeTileDialog receives these parts, along with lists
 * of what to hide and show at the top level. Apart from that, IsProducing swaps the rows for a
 * note, and the price colours are worked out again each frame. Slide moves the whole sheet for
 * both clips.
 */
namespace Plovandra.Stage;

/// <summary>
/// The selected tile's sheet. It slides up from the bottom and dims nothing, so that the tile stays in view.
/// </summary>
internal static class UpgradeSheetTemplate
{
    private const float Height = 720f;
    /// <summary>
    /// Extra height that stays below the screen's bottom edge when the sheet is open, so contents
    /// must fit in the upper 720.
    /// </summary>
    private const float Sunk = 100f;
    /// <summary>
    /// Two lines of two slots take 2 * 80 + 8 = 168 of the well's 172, so a third line would not
    /// fit.
    /// </summary>
    private const int PriceRows = 4;

    public static UpgradeTileDialog Build()
    {
        var body = new Box(Place.Fill(), "Upgrade sheet");
        // The pivot is on the bottom edge, so the position set in Slide is that of the sheet's
        // bottom.
        var sheet = body.Panel(Place.Bottom(0f, 0f, Screen.Reference.X, Height + Sunk) with { Pivot = new(0.5f, 0f) });
        var header = sheet.Ribbon(
            UpgradeTileDialog.TileNamePlaceholder, Place.Top(0f, -14f, 800f, 156f), Palette.Orange);
        // Exactly three rows of 110 and two gaps of 10.
        var rows = sheet.Column(Place.Top(0f, -290f, 920f, 350f), 10f);
        var level = Figure(rows, "Level", UpgradeTileDialog.LevelPlaceholder, Picture.Star);
        var income = Figure(rows, "Per hour", "", null);
        var capacity = Figure(rows, "Stores up to", "", null);
        var offer = sheet.Put(Place.Top(0f, -582f, 920f, 200f), "Offer");
        var prices = offer.Well(Place.Left(255f, 0f, 510f, 172f)).Grid(Place.Fill(), perLine: 2, spacing: 8f);
        var upgrade = offer.TextButton("Upgrade", Palette.Green, Place.Right(-195f, -4f, 390f, 156f));

        // At the top level the level row goes completely, while income and capacity lose only the
        // arrow and the next value and keep the present one.
        var dialog = new UpgradeTileDialog
        {
            ForceOverlay = true,
            HeaderText = header,
            LevelText = level.Now,
            AfterLevelText = level.After,
            IncomeText = income.Now,
            AfterIncomeText = income.After,
            CapacityText = capacity.Now,
            AfterCapacityText = capacity.After,
            ResourceImages = [income.Icon, capacity.Icon],
            UpgradeInfoObjects = [.. Enumerable.Range(0, PriceRows).Select(_ => Price(prices))],
            UpgradeButton = upgrade,
            HideOnMaxLevel = [offer, level.Row, income.Gain, capacity.Gain],
            ShowOnMaxLevel = [TopLevel(sheet)],
        };
        // This and the next line test the same flag in opposite ways, so the rows and the note
        // that share this space are not shown together.
        sheet.Attach(new ShownWhile(rows, () => dialog.IsProducing));
        sheet.Attach(new ShownWhile(SawmillNote(sheet), () => !dialog.IsProducing));
        upgrade.Wire(dialog.ClickUpgrade);
        sheet.CloseButton(Place.TopRight(-76f, -30f, 124f, 124f)).Wire(dialog.ClickClose);

        // Closed, the bottom is at -920 and the top of the 820 high sheet at -100, which also
        // hides the ribbon that rises 64 above it. Open, the bottom rests at -100.
        void Slide(float shown) => sheet.AnchoredPosition = new(0f, float.Lerp(-Height - (2f * Sunk), -Sunk, shown));
        return DialogFrame.HostUnwaiting(
            dialog,
            body,
            new Clip("show", Motions.PopInSeconds, t => Slide(1f - MathF.Pow(1f - t, 3f))),
            new Clip("leave", Motions.PopOutSeconds, t => Slide(1f - Eases.InQuad(t))));
    }

    private static (Box Row, Image Icon, Label Now, Box Gain, Label After) Figure(
        Flow rows, string name, string value, Picture? picture)
    {
        var row = rows.Well(Place.Sized(920f, 110f));
        var icon = row.Icon(picture?.Sprite, Place.Left(70f, -2f, 84f, 84f));
        row.Text(name, Texts.Ink(44f).Left, Place.Left(290f, 0f, 310f, 70f));
        // The value (180) and the gain (270) fill the 450 exactly, so the alignment matters only
        // once the gain is hidden and the value is left alone.
        var values = row.Add(new Flow(Place.Right(-240f, 0f, 450f, 90f), Axis.X) { Align = 1f });
        var now = values.Text(value, Texts.Ink(52f), Place.Sized(180f, 80f));
        var gain = values.Put(Place.Sized(270f, 90f), "Gain");
        gain.Icon(Picture.ArrowRight, Place.Left(34f, -2f, 58f, 58f));
        return (row, icon, now, gain, gain.Text("", DialogParts.Gain, Place.Right(-94f, 0f, 188f, 80f)));
    }

    private static ImageAndTextObject Price(Flow prices)
    {
        var price = prices.Amount(null, Texts.Ink(50f), Place.Sized(236f, 80f));
        // Checked each frame because the stock can change while the sheet is open.
        price.Box.Attach(new EveryFrame(() => price.Text.Color = IsShort(price) ? Palette.Red.Deep() : Palette.Ink));
        return price.Box.Attach(new ImageAndTextObject(price.Icon, price.Text));
    }

    /// <summary>
    /// Finds the resource by comparing sprites, since the slot holds only a picture and a text.
    /// With 20 to spend, "30" is short; with 30 it is not. Text that is no whole number, or a
    /// picture that matches no resource, counts as not short.
    /// </summary>
    private static bool IsShort(IconAndText price) => int.TryParse(price.Text.Text, out var amount)
        && StorageManager.GameDataMain.GetAllResources().Keys.Any(stock =>
            ResourcePictures.Of(stock).Sprite == price.Icon.Sprite && MetaFieldManager.Spendable(stock) < amount);

    /// <summary>Stands in for the figures of the one building that makes nothing itself.</summary>
    private static Box SawmillNote(Box sheet)
    {
        var note = sheet.Well(Place.Top(0f, -290f, 920f, 330f));
        note.Icon(Picture.TileSawmill, Place.Left(170f, 0f, 270f, 270f));
        note.Text("Forests on the marked cells give more wood.", Texts.Body.Left, Place.Fill(340f, 20f, 30f, 20f));
        return note;
    }

    /// <summary>
    /// Lies where the offer was and starts hidden; the dialog gets it through ShowOnMaxLevel.
    /// </summary>
    private static Box TopLevel(Box sheet)
    {
        var note = sheet.Amount(Picture.Trophy.Sprite, Texts.Heading, Place.Top(0f, -560f, 860f, 140f));
        note.Text.Text = "Top level reached!";
        note.Box.Active = false;
        return note.Box;
    }
}
