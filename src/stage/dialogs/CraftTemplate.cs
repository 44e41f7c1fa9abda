/*
 * Builds the workshop dialog from two parts in one frame: a window with the scrolling recipes, and
 * a showcase that starts hidden. Build makes both, then the MetaCraftDialog that switches between
 * them, and wires the buttons last because their handlers are methods of that dialog. Recipe is
 * the factory for a row, and Preview and Need supply the model and the ingredient entries within
 * it.
 */
namespace Plovandra.Stage;

/// <summary>The workshop: a list of recipes, which makes way for the building that was crafted.</summary>
internal static class CraftTemplate
{
    /// <summary>
    /// Has to fit the list: the window's 1030 less 36 and a padding of 10 on both sides leaves 938.
    /// </summary>
    private const float RowWidth = 930f;
    private const float RowHeight = 312f;
    /// <summary>
    /// Shared by heading and description to keep them in line. The preview's well is centred at 110
    /// and 196 wide, so it ends at 208 and leaves a gap of 18.
    /// </summary>
    private const float TextLeft = 226f;
    /// <summary>
    /// The height around which the rays and twinkles are centred. The crafted building's anchor in
    /// Build is derived from it, 130 lower at -90, so they move together.
    /// </summary>
    private const float ShowcaseY = 40f;

    public static MetaCraftDialog Build()
    {
        var frame = new DialogFrame { IsShowcase = true };
        var panel = frame.Window("Workshop", 1790f, width: 1030f);
        panel.AnchoredPosition = new(0f, -42f);
        var list = panel.ScrollList(Axis.Y, Place.Fill(36f, 100f, 36f, 62f), spacing: 6f, padding: 10f);
        var (showcase, claim) = Showcase(frame.Stage);
        // Made before the dialog, as the same clip goes to the dialog, which holds it as
        // HidePanelClip, and to the frame that hosts it.
        var hidePanel = Motions.PopOut(panel, "hide panel");

        // Recipes are made on demand and capture the list's box, which Preview needs for its
        // visibility test. ClaimButton receives the whole showcase, so activating it brings up the
        // ribbon and effects along with the button. The two anchors have no size, since they only
        // mark positions.
        var dialog = frame.Host(
            new MetaCraftDialog
            {
                CraftPrefab = () => Recipe(list.Box),
                CraftsContainer = list.Content,
                PanelCanvasGroup = panel.Attach(new Group()),
                CraftingCellAnchor = frame.Root.Put(Place.Centre(0f, ShowcaseY - 130f, 0f, 0f)),
                BuildButtonAnchor = frame.Root.Put(Place.Bottom(-416f, 290f, 0f, 0f)),
                ClaimButton = showcase,
                HidePanelClip = hidePanel,
            },
            hidePanel);
        claim.Wire(dialog.ClickClaimPiece);
        // Two handlers on one button: leaving the dialog's state and hiding its window are
        // separate calls, and both are needed to close it.
        panel.CloseButton(Place.TopRight(-50f, -40f, 124f, 124f)).Wire(dialog.ExitFromDialog).Wire(dialog.HideByButton);
        return dialog;
    }

    private static (Box Showcase, Button Claim) Showcase(Box stage)
    {
        var showcase = stage.Put(Place.Fill(), "Showcase").PoppingIn();
        showcase.Radiance(ShowcaseY);
        showcase.Confetti();
        showcase.Twinkles(Place.Centre(0f, ShowcaseY, 960f, 900f));
        showcase.Ribbon("New building!", Place.Centre(0f, 740f, 900f, 190f), Palette.Orange);
        showcase.Text("It is ready to be placed.", Texts.Outlined(54f), Place.Centre(0f, -560f, 960f, 80f));
        var claim = showcase.TextButton("Claim", Palette.Green, Place.Centre(0f, -720f, 620f, 164f));
        claim.Node.Pulsing();
        // Hidden only after it is complete; the dialog gets it as ClaimButton.
        showcase.Active = false;
        return (showcase, claim);
    }

    private static MetaCraft Recipe(Box list)
    {
        var row = new Box(Place.Sized(RowWidth, RowHeight), "Recipe");
        var face = row.Card(Place.Fill(), Color.Lerp(Palette.Cream, Color.White, 0.4f)).Face();
        var preview = Preview(face.Well(Place.TopLeft(110f, -102f, 196f, 184f), Palette.Blue.Pastel()), list);
        var heading = face.Add(new Flow(Place.Fill(TextLeft, 8f, 220f, 204f), Axis.X, 12f) { Align = 0f });
        var name = heading.Word("", Texts.Ink(50f).Left, widest: 220f);
        var bonusIcon = heading.Icon(null, Place.Sized(56f, 56f));
        var bonus = heading.Word("", DialogParts.Gain with { Size = 42f }, widest: 160f);
        var description = face.Text("", Texts.Body.Left with { Size = 37f }, Place.Fill(TextLeft, 78f, 226f, 90f));
        var button = face.TextButton("Craft", Palette.Green, Place.TopRight(-116f, -106f, 210f, 136f));
        var needs = face.Well(Place.Fill(12f, 202f, 12f, 8f), radius: 24f).Row(Place.Fill(), spacing: 30f);

        // Takes Need as a factory and the row below as its container, so a recipe can have as many
        // ingredient entries as it asks for. The texts and the icon are created empty above and
        // handed over here.
        var recipe = row.Attach(new MetaCraft(
            Need, needs, name, description, bonus, bonusIcon, button, Layers.Dialogs3d, preview));
        // Wired afterwards, since the handler belongs to the recipe and the recipe needs the
        // button to be created.
        button.Wire(recipe.Craft);
        return recipe;
    }

    private static Node Preview(Box well, Box list)
    {
        var preview = well.Add(new Node("Preview") { LocalRotation = DialogParts.ShowcaseTurn });
        well.Attach(new FitsMeshes(preview));

        // No mask cuts a mesh, so one that is scrolled away is hidden.
        well.Attach(new ShownWhile(preview, () => list.ScreenArea.Contains(well.Position.XY())));
        return preview;
    }

    private static MetaCraftResource Need()
    {
        // Starts with no width and grows with its content, so entries with short and long counts
        // sit evenly spaced in the row.
        var need = new Flow(Place.Sized(0f, 64f), Axis.X, spacing: 4f) { FitsWidth = true };
        var icon = need.Icon(null, Place.Sized(60f, 60f));
        var count = need.Word("", Texts.Ink(36f), widest: 160f);
        return need.Attach(new MetaCraftResource(icon, count, Palette.Ink, Palette.Red.Deep()));
    }
}
