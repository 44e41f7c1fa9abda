namespace Plovandra.Stage;

/// <summary>The sign over a locked zone: its size, its price and, when that is too high, how to meet it.</summary>
public sealed class ZoneOffer
{
    private const float Width = 470f;
    private const float Height = 300f;
    private const float AdviceHeight = 52f;

    /// <summary>Pixels by which the sign rises for each cell across its zone, so that it hides none of it.</summary>
    private const float Lift = 44f;

    /// <summary>How near the sign may come to the screen's edges: clear of the top bar and of the buttons.</summary>
    private static readonly Rect Margins = new(new(20f, 400f), new(20f, 330f));

    private readonly Box _root;
    private readonly Box _bubble;
    private readonly Label _size;
    private readonly Label _price;
    private readonly Label _advice;
    private readonly Button _open;

    private ZoneOffer(Box canvas)
    {
        _root = canvas.Put(Place.Sized(0f, 0f), "Zone offer");
        _root.Active = false;
        _bubble = _root.Surface(
            new SignSprite(Radius: 48f, Tail: 28f), Place.Sized(Width, Height) with { Pivot = new(0.5f, 0f) });
        var title = _bubble.Row(Place.Top(0f, -58f, 380f, 70f), spacing: 14f);
        title.Word("New land", Texts.Ink(48f), widest: 250f);
        _size = title.Word("", Texts.Ink(48f).In(Palette.Violet), widest: 120f);
        (_open, _price) = _bubble.PriceButton(Place.Top(0f, -178f, 420f, 140f), Picture.MagicCube, "Open");
        var adviceStyle = Texts.Ink(35f).In(Palette.Red.Deep());
        _advice = _bubble.Text("Win levels for cubes", adviceStyle, Place.Top(0f, -274f, 420f, AdviceHeight));
    }

    public static UnlockFieldCellsView Build(Box canvas)
    {
        var offer = new ZoneOffer(canvas);
        var root = offer._root;
        offer._open.Wire(static () => MetaFieldManager.Required.UnlockCellForButton());
        var animator = root.Attach(new ClipPlayer(Motions.PopIn(offer._bubble, UnlockFieldCellsView.AppearClip)));
        var view = root.Attach(new UnlockFieldCellsView(root, animator, offer._price, offer._size, offer._open));
        root.Attach(new EveryFrame(() =>
        {
            offer.ShowAffordable(MetaFieldManager.Spendable(ResourceType.MagicCube) >= view.Cost);
            offer.KeepOnScreen(Vector2.UnitY * Lift * MathF.Sqrt(view.Cost));
        }));
        Exit.Moving(root, Motions.PopOut(offer._bubble).Pose);
        return view;
    }

    private void ShowAffordable(bool isAffordable)
    {
        _open.Interactable = isAffordable;
        _advice.Node.Active = !isAffordable;
        _bubble.Resize(new Vector2(Width, isAffordable ? Height : Height + AdviceHeight));
    }

    /// <summary>A tap on a far cloud offers the zone that must be opened first, which may lie out of view.</summary>
    private void KeepOnScreen(Vector2 rest)
    {
        _bubble.AnchoredPosition = rest;
        var area = _bubble.ScreenArea;
        if (area.Size.X > 0f)
        {
            var push = Vector2.Max(Margins.Min - area.Min, Vector2.Zero)
                + Vector2.Min(Screen.Size - Margins.Max - area.Max, Vector2.Zero);
            _bubble.AnchoredPosition += push * _bubble.Scale * _bubble.Size.X / area.Size.X;
        }
    }
}
