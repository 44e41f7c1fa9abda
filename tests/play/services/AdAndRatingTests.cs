/*
 * Checks the doubled idle income, the settings' links and consent form, and the request for a
 * rating. ServiceMood decides whether the ad or the store's rating service works, fails or never
 * answers. The tests act through taps and then compare the record, the dialog on screen and the
 * reported events; the rating tests also move the clock or start from a chosen number of wins.
 */
namespace Plovandra.Tests;

public sealed class AdAndRatingTests
{
    [Theory]
    [InlineData(ServiceMood.Works, false, 2, "rv_finish")]
    [InlineData(ServiceMood.Works, true, 1, "rv_finish_failed")]
    [InlineData(ServiceMood.Fails, false, 1, null)]
    public void Only_an_ad_watched_to_its_end_doubles_the_idle_income(
        ServiceMood ads, bool isClosedEarly, int factor, string? reported)
    {
        using var game = new Player { Options = new() { Services = new() { Ads = ads } } };
        game.Start(game.NewRecord(Playing.Veteran, RipeForest));
        // The amount in the forest is read before the claim, as the measure for the income paid
        // afterwards.
        var stored = game.Record.FieldRows[3].RowCells[3].ResourceCount;
        Assert.True(stored > 0f);
        game.Tap("Claim x2");
        game.Wait(1f);
        if (isClosedEarly)
        {
            game.Tap(Picture.Close);
        }

        game.WaitUntil(() => game.Find<TestAdScreen>() is null);
        game.Settle();

        // A factor of 1 means that the plain income is still paid when the ad fails or is closed
        // early.
        Assert.Equal(factor * stored, game.Record.GetResource(ResourceType.Wood));
        // SingleOrDefault throws if both events were sent, and gives null if neither was, as
        // expected of an ad that fails.
        Assert.Equal(
            reported, new[] { "rv_finish", "rv_finish_failed" }.SingleOrDefault(name => game.Events(name).Count > 0));
    }

    [Fact]
    public void Letting_go_where_the_ads_cross_was_is_no_click_so_a_tap_there_at_once_opens_the_settings()
    {
        // The player reaches for the cross a moment before the ad closes by itself, and lets go once it has gone.
        const float JustBefore = 0.1f;
        using var game = Playing.Village(RipeForest);
        game.Tap("Claim x2");
        game.WaitUntil(() => game.Find<TestAdScreen>() is not null);
        var ad = game.Find<TestAdScreen>()!;
        // The place of the cross is noted while the ad exists, since the release and the second
        // tap come after it is gone.
        var cross = Player.PointOf(ad.Node.Find<Button>().Single());
        game.WaitUntil(() => ad.Node.Find<Label>().Any(label => label.Text == "It's yours!"));
        game.Wait(TestAdScreen.ThanksSeconds - JustBefore);
        var pressedAt = game.Host.Clock.Now;
        game.Press(cross);
        game.WaitUntil(() => ad.IsDestroyed);
        game.Release();

        game.Tap(cross);
        // This guards the test itself: with more time between the presses, the second could not be
        // mistaken for part of a double click and the test would prove nothing.
        Assert.True(
            game.Host.Clock.Now - pressedAt < TimeSpan.FromSeconds(InputQueue.DoubleClickSeconds),
            "The second press came too late to be taken for the rest of a double click.");
        game.Wait(Motions.PopInSeconds);
        Assert.IsType<MetaSettingsDialog>(game.Dialog);
    }

    [Fact]
    public void The_settings_open_the_terms_and_offer_the_consent_form_until_it_has_been_answered()
    {
        using var game = Playing.Village();
        game.Tap(Picture.Settings);
        game.Tap(Picture.Terms);
        game.Tap(Picture.Shield);
        game.Tap("Allow");
        game.CloseByCross();
        // The settings are opened afresh, so that their texts reflect the answer just given.
        game.Tap(Picture.Settings);
        game.WaitFor<MetaSettingsDialog>();

        Assert.Equal([game.Content.Settings.PrivacyPolicy], game.Host.OpenedPages);
        Assert.DoesNotContain("Consent", game.DialogTexts);
    }

    /// <summary>
    /// The number of wins counts the levels already won, so 4 means that the fifth is being played.
    /// Three wins are too few even after a first-attempt win, and four are not enough without one.
    /// </summary>
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, false, false)]
    [InlineData(4, true, true)]
    public void A_rating_is_asked_for_after_two_wins_in_a_row_from_the_fifth_level_on(
        int wins, bool wonLast, bool isAsked)
    {
        // Seven Wood cells and the piece dropped at (0, 0) make the eight that the task asks for,
        // so one move wins the level.
        using var game = Playing.Level(
            field: [".WWWWWWW"],
            tasks: new() { [ResourceType.Wood] = 8 },
            wins: wins,
            record: record => record.IsFirstAttemptWin = wonLast);
        game.Drop(game.Tray[0], at: (0, 0));
        game.Tap("Claim");
        game.Wait(2f);

        Assert.Equal(isAsked, game.Dialog is RateUsDialog);
    }

    /// <summary>
    /// Five stars end the asking even after 9999 hours. A poor rating holds it back for a time
    /// between 71 and 73 hours, and closing without an answer does not hold it back at all.
    /// </summary>
    [Theory]
    [InlineData("Love it!", 5, 9999, false)]
    [InlineData("Not really", 1, 71, false)]
    [InlineData("Not really", 1, 73, true)]
    [InlineData(null, 0, 0, true)]
    public void Each_answer_is_reported_once_and_decides_when_to_ask_again(
        string? answer, int result, int hoursLater, bool isAskedAgain)
    {
        using var game = Playing.Village();
        void Ask() => game.Run(() => RateUsManager.Required.TryShowDialog("enter_meta"));
        Ask();
        var dialog = game.WaitFor<RateUsDialog>();
        // A null answer matches the button without a label, which closes the dialog. The double
        // tap tries to answer twice, and Single below fails if two reports were sent.
        game.DoubleTap(
            Player.ReachableButtons().Single(button => button.Node.Find<Label>().FirstOrDefault()?.Text == answer));
        if (result == 5)
        {
            game.Tap("Submit");
        }

        game.WaitUntil(() => dialog.IsDestroyed);
        Assert.True(game.Village.CanOpenLockedZones);
        Assert.Equal(
            $$"""{"show_reason":"enter_meta","rate_result":{{result}}}""",
            game.Events("rate_us").Single().GetRawText());

        // The time passes between the two runs, so the waiting period has to be worked out from
        // what was saved.
        game.Relaunch(TimeSpan.FromHours(hoursLater));
        Ask();
        Assert.Equal(isAskedAgain, game.Dialog is RateUsDialog);
    }

    [Fact]
    public void A_rating_given_while_the_store_is_slow_takes_no_second_answer_and_can_still_be_closed()
    {
        using var game = new Player { Options = new() { Services = new() { Review = ServiceMood.NeverAnswers } } };
        game.Start(game.NewRecord(Playing.Veteran));
        // The stamp is taken before the dialog opens, to show that an answer still waiting on the
        // store does not move it.
        var stamp = game.Record.LastTimeRateUsShowed;
        game.Run(() => RateUsManager.Required.TryShowDialog("enter_meta"));
        var dialog = game.WaitFor<RateUsDialog>();
        var good = """{"show_reason":"enter_meta","rate_result":5}""";

        game.Tap("Love it!");
        // The first answer is already reported, so this one must neither replace it nor add a
        // report.
        game.Tap("Not really");
        game.Wait(1f);
        Assert.Equal([good], game.Events("rate_us").Select(data => data.GetRawText()));
        Assert.Equal(stamp, game.Record.LastTimeRateUsShowed);

        game.CloseByCross();
        Assert.Equal([good], game.Events("rate_us").Select(data => data.GetRawText()));
        // Closing ends the wait: the player counts as rated and the village can be used again,
        // although the store never answered.
        Assert.True(dialog.IsDestroyed && game.Record.WasRated && game.Village.CanOpenLockedZones);
    }

    /// <summary>A forest that holds all it can, so that the village offers its idle income twice for an ad.</summary>
    private static void RipeForest(GameDataForSave record)
    {
        record.Draw(openZones: 1, "...f", "....", "....", "....");
        record.Ripen(1f);
    }
}
