namespace Plovandra.Stage;

/// <summary>What floats over the island, facing the camera: the groups' marks and the offer of a zone.</summary>
public static class VillageSigns
{
    private const float OfferHeight = 0.9f;

    /// <summary>Pixels by which the offer rises for each cell across its zone, so that it hides none of it.</summary>
    private const float OfferLift = 48f;

    /// <summary>How near the offer may come to the screen's edges: clear of the top bar and of the buttons.</summary>
    private static readonly Rect OfferMargins = new(new(20f, 400f), new(20f, 330f));

    public static void Build(Node scene)
    {
        var canvas = scene.Spawn(Canvas.InWorld("Signs", CanvasOrder.World)).Box;
        (canvas.Position, canvas.Euler) = (Vector3.UnitY * OfferHeight, VillageCameras.RuleAngles);
        canvas.Scale = VillageCameras.UnitsPerPixel;
        var marks = canvas.Put(Place.Sized(0f, 0f), "Marks");
        canvas.Attach(new MetaWorldCanvasView(ZoneOffer(canvas), marks, Mark, Vector3.Zero));
    }

    private static ResourceMarkView Mark()
    {
        var mark = new Box(Place.Sized(128f, 156f) with { Pivot = new(0.5f, 0f) }, "Mark");
        mark.Attach(new Image(new SignSprite(Radius: 38f, Tail: 16f)));
        var button = mark.Attach(new Button());
        var track = mark.Well(Place.Top(0f, -106f, 104f, 40f), Palette.Dusk, PlateSprite.Round);
        var fill = track.Icon(new BarSprite(Color.White), Place.Fill(3f));
        var icon = mark.Icon(null, Place.Top(0f, -47f, 86f, 86f));
        var count = track.Text("", Texts.Outlined(36f), Place.Fill(2f, -6f, 2f, -4f));
        var view = mark.Attach(new ResourceMarkView(fill, icon, count, button));
        button.Wire(view.CollectResources);
        return view;
    }

    private static UnlockFieldCellsView ZoneOffer(Box canvas)
    {
        var offer = canvas.Put(Place.Sized(0f, 0f), "Zone offer");
        offer.Active = false;
        var bubble = offer.Surface(
            new SignSprite(Radius: 48f, Tail: 28f), Place.Sized(470f, 300f) with { Pivot = new(0.5f, 0f) });
        var title = bubble.Row(Place.Top(0f, -58f, 380f, 70f), spacing: 14f);
        title.Word("New land", Texts.Ink(48f), widest: 250f);
        var size = title.Word("", Texts.Ink(48f).In(Palette.Violet), widest: 120f);
        var (button, price) = bubble.PriceButton(Place.Top(0f, -178f, 420f, 140f), Picture.MagicCube, "Open");
        button.Wire(static () => MetaFieldManager.Required.UnlockCellForButton());

        var animator = offer.Attach(new ClipPlayer(Motions.PopIn(bubble, UnlockFieldCellsView.AppearClip)));
        var view = offer.Attach(new UnlockFieldCellsView(offer, animator, price, size, button));
        offer.Attach(new EveryFrame(() =>
        {
            button.Interactable = MetaFieldManager.Spendable(ResourceType.MagicCube) >= view.Cost;
            KeepOnScreen(bubble, Vector2.UnitY * OfferLift * MathF.Sqrt(view.Cost));
        }));
        return view;
    }

    /// <summary>A tap on a far cloud offers the zone that must be opened first, which may lie out of view.</summary>
    private static void KeepOnScreen(Box bubble, Vector2 rest)
    {
        bubble.AnchoredPosition = rest;
        var area = bubble.ScreenArea;
        if (area.Size.X > 0f)
        {
            var push = Vector2.Max(OfferMargins.Min - area.Min, Vector2.Zero)
                + Vector2.Min(Screen.Size - OfferMargins.Max - area.Max, Vector2.Zero);
            bubble.AnchoredPosition += push * bubble.Scale * bubble.Size.X / area.Size.X;
        }
    }
}
