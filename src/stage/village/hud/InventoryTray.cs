/*
 * Builds the screen in which the player places pieces, and keeps its filter faces and messages
 * current. The constructor lays out a panel that starts switched off, then the buttons above it; a
 * callback run every frame picks the text to show. Piece cards come from Card, which leaves it to
 * the caller to put them in the row, while the shop card is added here and shares that row. A
 * press on a filter goes through Filter, which has MetaFieldManager choose the pieces and then
 * repaints the faces held in _filterFaces.
 */
namespace Plovandra.Stage;

/// <summary>The build state: a scrolling row of pieces with its filters, the hammer and the way out.</summary>
public sealed class InventoryTray
{
    private const float Height = 470f;
    /// <summary>
    /// The panel is centred at (470 - 110) / 2 = 180 and is 580 tall, so it runs from -110 to 470:
    /// Height is what shows, and this much stays below the edge.
    /// </summary>
    private const float Sunk = 110f;
    private const float ButtonsAbove = 160f;
    private const float CardWidth = 226f;
    private const float CardHeight = 236f;

    /// <summary>A drag that rises at least this steeply takes a piece; a flatter one scrolls the row.</summary>
    private const float LeastRise = 0.42f;

    private static readonly (ResourceType Family, Picture Icon)[] Families =
    [
        (ResourceType.None, Picture.AllTiles),
        (ResourceType.Coins, Picture.Coin),
        (ResourceType.Wood, Picture.Wood),
        (ResourceType.Rocks, Picture.Rocks),
        (ResourceType.Food, Picture.Food),
        (ResourceType.Metal, Picture.Metal),
    ];

    private readonly ScrollView _list;
    private readonly Dictionary<ResourceType, Image> _filterFaces = [];

    public InventoryTray(Box column)
    {
        // The slide is 470 + 160 = 630 long because the hammer, centred at 554 and 150 tall,
        // reaches up to 629; a shorter one would leave its top in view.
        Root = column.Put(Place.Fill(), "Build state").Sliding(Height + ButtonsAbove);
        Root.Active = false;
        Panel = Root.Panel(Place.Bottom(0f, (Height - Sunk) / 2f, Screen.Reference.X, Height + Sunk));
        Panel.Attach(new BlockCameraDragForElementView(useDragCheck: false));
        var title = Panel.Text("Drag a piece onto the grass", Texts.Heading, Place.Top(0f, -104f, 900f, 80f));
        Filters = Panel.Row(Place.Top(0f, -104f, 960f, 112f), spacing: 14f);
        Array.ForEach(Families, filter => AddFilter(filter.Family, filter.Icon));

        var well = Panel.Well(Place.Top(0f, -308f, 976f, CardHeight + 44f));
        var empty = well.Text("", Texts.Note, Place.Fill(CardWidth + 60f, 20f, 40f, 20f));
        _list = well.ScrollList(Axis.X, Place.Fill(6f, 0f, 6f, 0f), spacing: 10f, padding: 14f);
        _list.Node.Attach(new BlockCameraDragForElementView(useDragCheck: true));
        AddPiece = AddShopCard();

        var above = Height + 84f;
        Hammer = Root.IconButton(Picture.Hammer, Palette.Orange, Place.BottomLeft(104f, above, 150f, 150f))
            .Wire(static () => MetaFieldManager.Required.StartDestroyMode());
        Done = Root.TextButton("Done", Palette.Green, Place.BottomRight(-190f, above, 320f, 140f))
            .Wire(static () => MetaUI.Required.OpenRuleState());
        // Both ways out also put the filter back to None, so the tray is not left narrowed to one
        // family when it is next opened.
        Done.Wire(() => Filter(ResourceType.None));
        AddPiece.Wire(() => Filter(ResourceType.None));
        Root.Attach(new EveryFrame(() =>
        {
            title.Node.Active = !Filters.Active;
            empty.Text = EmptyText();
        }));
    }

    public Box Root { get; }

    public Box Panel { get; }

    public Box Filters { get; }

    public Box Cards => _list.Content;

    public Button AddPiece { get; }

    public Button Hammer { get; }

    public Button Done { get; }

    public InventoryCellView Card()
    {
        var card = new Box(Place.Sized(CardWidth, CardHeight), "Piece");
        card.Attach(new Image(new PlateSprite(Palette.Cream.Lighter(0.5f)) { IsGlossy = false }));
        // With nothing to scroll (a Range of 0) a drag in any direction takes the piece; otherwise
        // it must rise.
        var trigger = card.Attach(new EventTrigger { DragFilter = way => way.Y > LeastRise || _list.Range == 0f });
        var icon = card.Icon(null, Place.Centre(0f, -4f, 280f, 280f));
        var view = card.Attach(new InventoryCellView(icon, trigger));
        trigger.BeginDrag += view.OnBeginDrag;
        card.Attach(new CardIcon(view, Root));
        return view;
    }

    private static PlateSprite FilterFace(bool isChosen) =>
        new(isChosen ? Palette.Gold : Palette.Sand, Radius: 32f) { IsGlossy = isChosen };

    /// <summary>
    /// The shop card lives in the same row, so it is left out of the search. Pieces can be owned
    /// and yet have no active card under the chosen filter, hence the two messages.
    /// </summary>
    private string EmptyText()
    {
        if (Cards.Children.Any(card => card.Active && card != AddPiece.Node))
        {
            return "";
        }

        return MetaFieldManager.Required.Inventory.Count > 0
            ? "You have no pieces of this kind."
            : "No pieces left. A free one comes every few hours.";
    }

    private Button AddShopCard()
    {
        var button = Cards.PlateButton(Palette.Violet, Place.Sized(CardWidth - 40f, CardHeight));
        button.Box.Icon(Picture.Lootbox, Place.Top(0f, -88f, 132f, 132f));
        button.Box.Text("More", Texts.Outlined(42f), Place.Bottom(0f, 60f, 150f, 56f));
        return button.Wire(static () => MetaTabsPanel.Required.OpenShopOnPiece());
    }

    private void AddFilter(ResourceType family, Picture icon)
    {
        var face = Filters.Icon(FilterFace(family == ResourceType.None), Place.Sized(146f, 112f));
        _filterFaces[family] = face;
        face.Box.Face().Icon(icon, Place.Fill(4f));
        face.Box.Attach(new Button()).Wire(() => Filter(family));
    }

    private void Filter(ResourceType chosen)
    {
        MetaFieldManager.Required.FilterInventoryPieces((int)chosen);
        // The chosen family may fill less of the row, so an old scroll offset could leave its
        // cards out of view.
        _list.Scrolled = 0f;
        foreach (var (family, face) in _filterFaces)
        {
            face.Sprite = FilterFace(family == chosen);
        }
    }
}
