/*
 * Builds the dialogs for losing, running out of moves, leaving a level and winning back a life.
 * Each method takes a new DialogFrame, fills a panel with picture, text and buttons, and hosts a
 * dialog object in it. Handlers are wired after hosting, since they are methods of that dialog.
 * Lose and OutOfMoves also read the stored game data while building, so their wording or layout
 * depends on the state at that moment.
 */
namespace Plovandra.Stage;

/// <summary>The dialogs of a level that is not going well.</summary>
internal static class LevelDialogs
{
    /// <summary>
    /// Measured from the corner of the illustration that the seal is put on, not from the panel.
    /// </summary>
    private static Place SealPlace => Place.BottomRight(-115f, 110f, 210f, 210f);

    /// <summary>
    /// Without a village there is one button, so the panel is 1060 high instead of 1190. With one,
    /// Leave takes the lower place and Retry moves up a row.
    /// </summary>
    public static LoseDialog Lose()
    {
        var record = StorageManager.GameDataMain;
        var hasVillage = MainManager.IsVillageOpen;
        // Lives count here only once the village is open. The flag picks the message and nothing
        // else: Retry is built and wired either way.
        var mustWait = hasVillage && record.HealthCount <= 0;
        var frame = new DialogFrame();
        var panel = frame.Window("Level failed", hasVillage ? 1190f : 1060f, Palette.Blue);
        panel.Illustration(Picture.Lose, Palette.Violet);
        panel.Message(mustWait ? "A new life is on its way." : "Chin up! Shall we try again?", height: 90f);
        var lives = panel.Amount(Picture.Heart.Sprite, Texts.Heading, Place.Top(0f, -715f, 700f, 92f)).Text;
        // The label starts with the dialog's placeholder in it, and the dialog receives the label
        // itself, so the placeholder has to stay in this text if the wording changes.
        lives.Text = $"Lives left: {LoseDialog.HpPlaceholder}";

        var dialog = frame.Host(new LoseDialog(lives));
        // Action(1) lies 310 from the bottom and Action(0) 170, which leaves room for SecondAction
        // at 150 below the former.
        panel.TextButton("Retry", Palette.Green, DialogFrame.Action(hasVillage ? 1 : 0), Picture.Retry)
            .Wire(dialog.ClickRetry);
        // Leave is always built and wired, and merely switched off when there is no village.
        panel.TextButton("Leave", Palette.Blue, DialogFrame.SecondAction, Picture.Home)
            .Wire(dialog.ClickExit).Node.Active = hasVillage;
        return dialog;
    }

    public static OutOfMovesDialog OutOfMoves()
    {
        var frame = new DialogFrame();
        var panel = frame.Window("Out of moves", 1100f);
        // The same figure feeds the seal and the message, so the two cannot disagree.
        var moves = GameEntryPoint.ExtraMoves.ToText();
        panel.Illustration(Picture.OutOfMoves).Seal($"+{moves}", Palette.Green, SealPlace);
        panel.Message($"Get {moves} more moves and\nfinish the level!");
        var warning = panel.Amount(Picture.Heart.Sprite, Texts.Note, Place.Top(0f, -770f, 700f, 56f));
        warning.Text.Text = "Giving up costs a life";
        // Only the size of the usual place is replaced, 720 wide instead of 620, to fit the
        // caption and the price side by side.
        var wideAction = DialogFrame.MainAction with { ExtraSize = new(720f, 164f) };
        var (buy, cost) = panel.PriceButton(wideAction, Picture.Coin, "Play on");
        var coins = frame.Stage.Counter(Picture.Coin, Place.Centre(0f, -650f, 340f, 84f));
        // The cast drops any fraction of a coin before the amount is turned into text.
        coins.Text.Text = ((int)StorageManager.GameDataMain.GetResource(ResourceType.Coins)).ToText();

        var dialog = frame.Host(new OutOfMovesDialog(cost));
        buy.Wire(dialog.ClickBuy).Node.Pulsing(0.02f);
        panel.CloseButton().Wire(dialog.ClickCLose);
        return dialog;
    }

    public static ExitGameDialog ExitGame()
    {
        var frame = new DialogFrame();
        var panel = frame.Window("Leave level?", 1140f);
        panel.Illustration(Picture.Leave, Palette.Violet);
        panel.Message("You will lose a life and\nyour progress in this level.");

        var dialog = frame.Host(new ExitGameDialog());
        panel.TextButton("Keep playing", Palette.Green, DialogFrame.Action(1)).Wire(dialog.HideByButton);
        panel.TextButton("Leave", Palette.Red, DialogFrame.SecondAction, Picture.Exit).Wire(dialog.ClickExit);
        panel.CloseButton().Wire(dialog.HideByButton);
        return dialog;
    }

    public static RecoveryHealthDialog RecoveryHealth()
    {
        var frame = new DialogFrame();
        var panel = frame.Window("Need a life?", 1010f);
        panel.Illustration(Picture.HeartsPile).Seal("+1", Palette.Green, SealPlace);
        panel.Message("Out of lives? Watch a short video\nand play again.");

        var dialog = frame.Host(new RecoveryHealthDialog());
        panel.TextButton("Continue", Palette.Green, DialogFrame.MainAction, Picture.Video)
            .Wire(dialog.RecoveryHealthWithAds);
        panel.CloseButton().Wire(dialog.HideByButton);
        return dialog;
    }
}
