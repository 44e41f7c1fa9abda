/*
 * Builds the victory dialog in layers from back to front: rays and confetti, the panel, the witch,
 * the banner and the twinkles. The rewards are empty labels handed to WinDialog, and the claim
 * button is wired once that dialog exists. Growing delays bring the banner in first, then the
 * witch, the coins and the cubes.
 */
namespace Plovandra.Stage;

/// <summary>The end of a won level: the witch cheers over the rewards, in rays and confetti.</summary>
internal static class WinDialogTemplate
{
    public static WinDialog Build()
    {
        var frame = new DialogFrame();
        var stage = frame.Stage;
        stage.Radiance(y: 300f);
        stage.Confetti();
        var panel = stage.Panel(Place.Centre(0f, -330f, DialogFrame.PanelWidth, 820f));
        Witch(stage);
        stage.Put(Place.Centre(0f, 750f, 820f, 210f)).PoppingIn(0.1f).Ribbon("Victory!", Place.Fill(), Palette.Orange);
        stage.Twinkles(Place.Centre(0f, 400f, 960f, 620f));

        // Read once while building, so a later change of the level does not alter the text.
        var level = StorageManager.GameDataMain.CurMaxLevel.ToText();
        panel.Text($"Level {level} complete", Texts.Ink(60f), Place.Top(0f, -150f, DialogFrame.ContentWidth, 84f));
        var rewards = panel.Row(Place.Top(0f, -370f, DialogFrame.ContentWidth, 310f), 44f);
        var coins = Reward(rewards, Picture.Coin, delay: 0.35f);
        var cubes = Reward(rewards, Picture.MagicCube, delay: 0.5f);

        var dialog = frame.Host(new WinDialog(coins, cubes));
        panel.TextButton("Claim", Palette.Green, DialogFrame.MainAction).Wire(dialog.ClickClaim).Node.Pulsing();
        return dialog;
    }

    private static void Witch(Box stage)
    {
        // She stands on her ribbon, so that is where she springs from and bounces on.
        var feet = stage.Put(Place.Centre(0f, 70f, 0f, 0f), "Witch").PoppingIn(0.12f);
        // The pivot, 13% up the picture, sits on the zero-sized feet box, so stretching leaves
        // that point still.
        var witch = feet.Icon(Picture.Win, Place.Centre(0f, 0f, 880f, 660f) with { Pivot = new(0.5f, 0.13f) }).Box;
        witch.Playing(new Clip("cheer", 0.9f, t => witch.LocalScale = Squash(Motions.Wave(t)), Loops: true));

        // A wave of 1 gives 0.992 by 1.022: slightly narrower as she gets taller.
        static Vector3 Squash(float wave) => new(1f - (wave * 0.008f), 1f + (wave * 0.022f), 1f);
    }

    private static Label Reward(Flow row, Picture picture, float delay)
    {
        var card = DialogParts.RewardCard(300f, 310f);
        card.Icon.Sprite = picture.Sprite;
        // Adding the delay gives the two icons different values, 2.35 and 2.5, so they do not sway
        // in step.
        card.Icon.Box.Swaying(5f, 2f + delay);
        row.Add(card.Box).PoppingIn(delay);
        return card.Text;
    }
}
