/*
 * Builds the village's top bar across two columns: lives, coins, cubes and settings go in the one
 * that stays in view in the shop, the avatar, storehouse and stocks in the other. AddCounter makes
 * every counter, and the labels are gathered in one dictionary for CountersPanelView, which is
 * therefore made last. The storehouse button also steers the stock row, whose counters show only
 * while it is active.
 */
namespace Plovandra.Stage;

/// <summary>The avatar, lives, coins, cubes and settings, and below them the storehouse with what it holds.</summary>
public sealed class StatusBar
{
    private const float Row = -86f;
    private const float StockRow = -256f;
    private const float CounterHeight = 78f;

    private static readonly ResourceType[] Stocks =
        [ResourceType.Wood, ResourceType.Rocks, ResourceType.Food, ResourceType.Metal];

    /// <param name="aboveShop">The column for what stays in view in the shop.</param>
    /// <param name="column">The column for the rest.</param>
    public StatusBar(Box aboveShop, Box column)
    {
        var bar = aboveShop.Put(Place.Fill(), "Counters");
        Group = bar.Attach(new Group());
        Lives = AddLives(bar);
        var coins = AddCounter(bar, Picture.Coin, Place.TopLeft(552f, Row, 252f, CounterHeight));
        var cubes = AddCounter(bar, Picture.MagicCube, Place.TopLeft(822f, Row, 196f, CounterHeight));
        // The whole coin counter is the button that opens the shop; the plus on it is only a
        // picture.
        coins.Box.Attach(new Button()).Opens(static _ => MetaTabsPanel.Required.OpenShop());
        coins.Box.Icon(new PlateSprite(Palette.Green, PlateSprite.Round), Place.Left(52f, -30f, 50f, 52f))
            .Box.Face().Icon(Picture.Plus, Place.Fill(2f));
        Settings = aboveShop.IconButton(Picture.Settings, Palette.Blue, Place.TopRight(-82f, Row - 4f, 120f, 124f))
            .Opens(static hud => hud.OpenSettings());

        Profile = column.PlateButton(Palette.Gold, Place.TopLeft(96f, -96f, 144f, 160f), radius: 38f)
            .Opens(static hud => hud.OpenProfile());
        Avatar = Profile.Box.Face().Icon(null, Place.Fill(4f));
        Storehouse = column.IconButton(Picture.Storehouse, Palette.Cream, Place.TopLeft(96f, StockRow, 132f, 136f))
            .Opens(static hud => hud.OpenResources());
        Storehouse.Node.Attach(new EveryFrame(() => Storehouse.Interactable = MetaFieldManager.Required.IsProducing));
        var texts = AddStocks(column);
        // AddStocks returns the four stock labels, and with these two the view gets six, each
        // found by its resource.
        texts[ResourceType.Coins] = coins.Text;
        texts[ResourceType.MagicCube] = cubes.Text;
        Counters = bar.Attach(new CountersPanelView(texts, cubes.Icon.Node, coins.Icon.Node));
    }

    public Group Group { get; }

    public HealthView Lives { get; }

    public CountersPanelView Counters { get; }

    public Button Settings { get; }

    public Button Profile { get; }

    public Image Avatar { get; }

    public Button Storehouse { get; }

    private static IconAndText AddCounter(Box parent, Picture icon, Place place)
    {
        var counter = parent.Counter(icon, place);
        counter.Box.Attach(new PopsOnChange(counter.Icon.Node, counter.Text));
        return counter;
    }

    private static HealthView AddLives(Box bar)
    {
        // The timer's well spans -114 to -170 and the lives counter ends at -86 - 39 = -125, so
        // the timer tucks 11 units into it.
        var timer = bar.Well(Place.TopLeft(306f, Row - 56f, 150f, 56f), Palette.Ink, radius: 20f);
        var lives = AddCounter(bar, Picture.Heart, Place.TopLeft(296f, Row, 170f, CounterHeight));
        return lives.Box.Attach(new HealthView(lives.Text, timer.Attach(new Label("", Texts.Outlined(29f)))));
    }

    /// <summary>A small counter for each resource, from the day that the player first has it.</summary>
    private Dictionary<ResourceType, Label> AddStocks(Box column)
    {
        // Four counters of 188 and three gaps of 32 take 848 of the 850 units, so a fifth stock
        // would not fit in the row.
        var row = column.Add(new Flow(Place.TopLeft(632f, StockRow + 14f, 850f, 60f), Axis.X, 32f) { Align = 0f });
        var counters = Stocks.ToDictionary(
            static stock => stock, stock => AddCounter(row, ResourcePictures.Of(stock), Place.Sized(188f, 62f)));
        row.Attach(new EveryFrame(() =>
        {
            foreach (var (stock, counter) in counters)
            {
                // Both must hold: a resource that has been seen still stays hidden while the
                // storehouse button is inactive.
                counter.Box.Active = Storehouse.Node.Active && StorageManager.GameDataMain.SeenResource[stock];
            }
        }));
        return counters.ToDictionary(static entry => entry.Key, static entry => entry.Value.Text);
    }
}
