/*
 * Builds the dialogs for a plain message, a mock advertisement, a rating request and a hint on
 * getting pieces. Each method fills a panel, hosts its dialog and then wires the buttons to that
 * dialog's methods. Text leaves its wording blank for the dialog to fill, Ad runs a timed clip,
 * and the other two have fixed texts.
 */
namespace Plovandra.Stage;

/// <summary>The dialogs that only tell or ask the player something.</summary>
internal static class MessageDialogs
{
    private const float AdSeconds = 5f;

    public static TextDialog Text()
    {
        var frame = new DialogFrame();
        var panel = frame.Window("", 1100f);
        // The window's only label at this point is the one on its ribbon. The search has to stay
        // ahead of Message, which adds another label to the same panel.
        var title = panel.Find<Label>().First();
        panel.Illustration(Picture.Message);
        var message = panel.Message("", height: 250f);
        var button = panel.PlateButton(Palette.Green, DialogFrame.MainAction);

        // Title, message and button caption are all created empty and handed over, so the dialog
        // can write them without searching the panel.
        var dialog = frame.Host(new TextDialog(title, message, button.Box.Caption("")));
        button.Wire(dialog.HideByButton);
        return dialog;
    }

    public static AdDialog Ad()
    {
        var frame = new DialogFrame();
        var panel = frame.Window("Test ad", 1300f, Palette.Blue);
        var sky = panel.Sky(Place.Top(0f, -580f, DialogFrame.ContentWidth, 940f), Palette.Blue);
        var island = sky.Icon(Picture.TitleScene, Place.Bottom(0f, 380f, 720f, 720f)).Box.Bobbing();
        sky.Icon(Picture.Logo, Place.Top(0f, -140f, 620f, 234f)).Box.Pulsing();
        var bar = panel.Bar(Palette.Gold, Place.Bottom(0f, 190f, 700f, 56f));
        panel.Text("Not a real advertisement", Texts.Note, Place.Bottom(0f, 116f, 700f, 56f));
        // As t runs from 0 to 1 in five seconds, the bar fills and the island grows to 1.08 times
        // its size.
        var clip = new Clip("ad", AdSeconds, t =>
        {
            bar.Value = t;
            island.Scale = 1f + (t * 0.08f);
        });

        // The clip has a player of its own on the panel, apart from the one that Host makes for
        // showing and hiding. The dialog gets both player and clip.
        var dialog = frame.Host(new AdDialog(panel.Attach(new ClipPlayer(clip)), clip));
        // Put last and filling the panel, this button takes a press anywhere on the ad. What a
        // press does is left to the dialog.
        panel.Put(new Button { Sinks = false }, Place.Fill()).Wire(dialog.OnClick);
        return dialog;
    }

    public static RateUsDialog RateUs()
    {
        var frame = new DialogFrame();
        var panel = frame.Window("Having fun?", 1140f);
        panel.Illustration(Picture.Rate);
        panel.Message("If you like Plovandra, a rating\nwould make our day!");

        // The close button has its own handler, so closing is told apart from both answers.
        var dialog = frame.Host(new RateUsDialog());
        panel.TextButton("Love it!", Palette.Green, DialogFrame.Action(1), Picture.Star).Wire(dialog.RateGood);
        panel.TextButton("Not really", Palette.Blue, DialogFrame.SecondAction).Wire(dialog.RateBad);
        panel.CloseButton().Wire(dialog.CloseWithEvent);
        return dialog;
    }

    public static BuyPieceDialog BuyPiece()
    {
        var frame = new DialogFrame();
        var panel = frame.Window("More pieces", 1010f);
        panel.Illustration(Picture.MysteryPiece, Palette.Gold);
        panel.Message("Open the free chest, or buy\na mystery piece in the shop.");

        var dialog = frame.Host(new BuyPieceDialog());
        panel.TextButton("Got it", Palette.Green, DialogFrame.MainAction).Wire(dialog.HideByButton);
        panel.CloseButton().Wire(dialog.HideByButton);
        return dialog;
    }
}
