/*
 * Builds the dialogs that show amounts: a reward, the earnings of an absence, collecting from the
 * village and the storehouse overview. Those with lists pass the dialog a factory for one entry
 * along with the list to fill. GrowingList then makes the panel taller by the list's height on
 * start, so the heights given here are those of a panel with an empty list. Buttons and other
 * parts placed from the bottom or top keep their distance from that edge.
 */
namespace Plovandra.Stage;

/// <summary>The dialogs that list resources, or hand them out.</summary>
internal static class ResourceDialogs
{
    /// <summary>
    /// Both columns are offsets from the centre, used for the headings on the panel and for the
    /// numbers in the rows. They line up because panel and rows share that centre.
    /// </summary>
    private const float StockColumn = -20f;
    private const float IncomeColumn = 250f;

    public static OfferRewardDialog OfferReward()
    {
        var frame = new DialogFrame();
        frame.Stage.Radiance(y: 300f);
        frame.Stage.Confetti();
        var panel = frame.Window("Thank you!", 860f);
        panel.Illustration(Picture.OfferSpecial, Palette.Gold).Twinkles(Place.Sized(700f, 360f));
        // Three cards of 236 with gaps of 22 are 752 wide and fit the content width. Four cards
        // make two lines, 2 × 230 + 22 = 482, so the panel grows from 860 to 1342.
        var rewards = panel.GrowingList(fromTop: 578f, perLine: 3, spacing: 22f);

        var dialog = frame.Host(new OfferRewardDialog(() => Reward(rewards), rewards));
        panel.TextButton("Claim", Palette.Green, DialogFrame.MainAction).Wire(dialog.ClickDefaultClaim).Node.Pulsing();
        return dialog;
    }

    public static RetentionDialog Retention()
    {
        var frame = new DialogFrame();
        var panel = frame.Window("Welcome back!", 1090f);
        panel.Illustration(Picture.WelcomeBack);
        panel.Message("Your village has been busy:", height: 90f);
        var made = panel.GrowingList(fromTop: 668f, perLine: 3, spacing: 22f);
        var watch = panel.PlateButton(Palette.Green, DialogFrame.Action(1));
        // Loading and Ready are two full-size faces of the same button. Both go to the dialog
        // along with the button, so it can switch between them.
        var loading = watch.Box.Put(Place.Fill(), "Loading");
        loading.Caption("Loading…", Picture.Clock);
        var ready = watch.Box.Put(Place.Fill(), "Ready");
        ready.Caption("Claim x2", Picture.Video);

        var dialog = frame.Host(new RetentionDialog(() => Reward(made), made, watch, loading, ready));
        watch.Wire(dialog.ClickDoubleClaim);
        panel.TextButton("Claim", Palette.Blue, DialogFrame.SecondAction).Wire(dialog.ClickDefaultClaim);
        return dialog;
    }

    /// <summary>
    /// The multiplier is used here for the button's label. The dialog is not given it, so this
    /// argument does not set what is paid out.
    /// </summary>
    public static CollectAllDialog CollectAll(float adMultiplier)
    {
        var frame = new DialogFrame();
        var panel = frame.Window("Collect all", 1140f);
        panel.Illustration(Picture.WelcomeBack, Palette.Green);
        panel.Message("Gather everything that your\nvillage has made, all at once.");

        var dialog = frame.Host(new CollectAllDialog());
        panel.TextButton($"Collect x{adMultiplier.ToText()}", Palette.Green, DialogFrame.Action(1), Picture.Video)
            .Wire(dialog.CollectAllWithAds);
        panel.TextButton("Collect", Palette.Blue, DialogFrame.SecondAction).Wire(dialog.CollectAll);
        panel.CloseButton().Wire(dialog.HideByButton);
        return dialog;
    }

    public static OverviewDialog Overview()
    {
        var frame = new DialogFrame();
        var panel = frame.Window("Storehouse", 760f);
        var sky = panel.Sky(Place.Top(0f, -250f, DialogFrame.ContentWidth, 280f), Palette.Blue);
        sky.Icon(Picture.TileForest, Place.Centre(-250f, -20f, 190f, 190f));
        sky.Icon(Picture.TileWheatField, Place.Centre(250f, -20f, 190f, 190f));
        sky.Icon(Picture.Storehouse, Place.Sized(240f, 240f));
        panel.Text("In stock", Texts.Note, Place.Top(StockColumn, -440f, 280f, 56f));
        panel.Text("Per hour", Texts.Note, Place.Top(IncomeColumn, -440f, 240f, 56f));
        // One row per resource. Three rows take 3 × 144 + 2 × 14 = 460, which brings the panel
        // from 760 to 1220.
        var rows = panel.GrowingList(fromTop: 478f, perLine: 1, spacing: 14f);

        var dialog = frame.Host(new OverviewDialog(OverviewRow, rows));
        panel.TextButton("Ok", Palette.Green, DialogFrame.MainAction)
            .Wire(dialog.ExitFromDialog).Wire(dialog.HideByButton);
        panel.CloseButton().Wire(dialog.ExitFromDialog).Wire(dialog.HideByButton);
        return dialog;
    }

    /// <summary>The next card of a list, which pops in a moment after the one before it.</summary>
    private static ResourceCount Reward(Flow list)
    {
        var card = DialogParts.RewardCard(236f, 230f);
        // The delay comes from the cards already in the list: 0.2 for the first, then 0.28 and
        // 0.36. The card is not added here, so the stagger depends on the caller adding each one
        // before asking for the next.
        card.Box.PoppingIn(0.2f + (list.Children.Count * 0.08f));
        return card.AsResourceCount();
    }

    /// <summary>
    /// Makes a row with an empty icon and two empty numbers, stock and income, and gives all three
    /// to the widget that fills them. Like Reward, it leaves adding the row to the caller.
    /// </summary>
    private static OverviewResource OverviewRow()
    {
        var row = new Box(Place.Sized(DialogFrame.ContentWidth, 144f), "Resource");
        row.Well(Place.Fill());
        var icon = row.Icon(null, Place.Left(110f, -2f, 116f, 116f));
        var stock = row.Text("", Texts.Ink(58f), Place.Centre(StockColumn, 0f, 290f, 90f));
        var income = row.Text("", DialogParts.Gain, Place.Centre(IncomeColumn, 0f, 230f, 90f));
        return row.Attach(new OverviewResource(icon, stock, income));
    }
}
