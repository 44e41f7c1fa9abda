/*
 * Checks the shop as opened from a level and from the village: its balance, its cards, what a
 * purchase brings and where closing leads. Most of the tests enter through OpenShop, then use
 * BuyButton and Amounts to press a card's price or read its resource counts. The last test needs
 * no open shop: it builds a card by hand and looks only at its label.
 */
namespace Plovandra.Tests;

public sealed class ShopDialogTests
{
    [Fact]
    public void The_levels_shop_shows_the_balance_opens_at_its_packs_and_leads_back_to_the_offer_of_moves()
    {
        // The fraction is there to show that the balance is cut, not rounded: 640.7 reads 640,
        // where rounding would give 641.
        using var game = Playing.Level(record: record => record.SetResource(ResourceType.Coins, 640.7f));
        game.Run(GameUI.Required.ShowShopDialog);
        var shop = game.WaitFor<RealShopDialog>();

        Assert.Contains("640", game.DialogTexts);
        Assert.Null(game.Find<BuyPieceForCoinsOffer>());
        // No scrolling comes before this, so reaching the last pack proves that the list opened
        // there.
        Assert.True(Player.CanReach(BuyButton(shop.Node.Find<RealShopResourceOffer>().Last())));
        game.CloseByCross();
        // The test never showed this offer itself; closing the shop is what brings it up.
        Assert.IsType<OutOfMovesDialog>(game.Dialog);
    }

    [Fact]
    public void The_villages_shop_takes_the_settings_buttons_place_and_can_be_opened_again_at_once()
    {
        using var game = Playing.Village();
        OpenShop(game);
        Assert.False(MetaUI.Required.SettingsButton.IsRunning);

        game.Tap(Picture.Close);
        // Read straight after the tap, with no wait, because the button has to be back while the
        // shop is still leaving.
        Assert.True(MetaUI.Required.SettingsButton.IsRunning);
        OpenShop(game);
        game.Tap(Picture.TabVillage);
        game.Wait(1f);
        Assert.Null(game.Find<RealShopOffer>());
        Assert.True(Player.CanReach(MetaUI.Required.SettingsButton));
    }

    [Fact]
    public void The_special_offer_is_listed_in_full_on_its_card_and_its_reward_and_then_leaves_the_shop()
    {
        using var game = Playing.Village();
        var offer = game.Content.ShopOffers.SpecialOffers[0];
        var amounts = offer.Resources.Values.Select(amount => amount.ToText()).ToList();
        var card = OpenShop(game).Node.Find<RealShopOffer>().First();
        Assert.Equal(amounts, Amounts(card));

        game.Tap(BuyButton(card));
        game.Tap("Buy");
        Assert.Equal(amounts, Amounts(game.WaitFor<OfferRewardDialog>()));
        game.Tap("Claim");
        game.Run(DialogsManager.Required.CloseAllDialogs);
        game.WaitForNoDialog();

        // Only the bundles may remain; if the bought card were still listed, the count would be
        // higher.
        Assert.Equal(game.Content.ShopOffers.BundleOffers.Count, OpenShop(game).Node.Find<RealShopOffer>().Count());
    }

    [Theory]
    [InlineData(-1, typeof(RealShopDialog))]
    [InlineData(0, typeof(LootboxDialog))]
    public void The_piece_card_is_reported_whether_or_not_the_coins_are_enough(int spare, Type dialogAfter)
    {
        // The price comes from the shipped content, so the cases stay one coin short and exactly
        // enough when it changes.
        var coins = Player.Shipped.ShopOffers.BuyPieceForCoinsCost + spare;
        using var game = Playing.Village(record => record.SetResource(ResourceType.Coins, coins));
        var card = OpenShop(game).Node.Find<BuyPieceForCoinsOffer>().Single();
        game.ScrollDialog(-20f);
        Assert.Equal(spare < 0, game.DialogTexts.Contains("Not enough coins"));

        game.Tap(BuyButton(card));
        game.Wait(1f);
        Assert.IsType(dialogAfter, game.Dialog);
        // The event is expected once in both cases, so a tap that could not be paid for is
        // reported too.
        Assert.Single(game.Events("shop_open"), data => data.TryGetProperty("Random piece", out _));
    }

    [Fact]
    public void Dragging_the_list_by_a_price_button_scrolls_it_and_buys_nothing()
    {
        using var game = Playing.Village();
        var shop = OpenShop(game);
        var from = Player.PointOf(BuyButton(shop.Node.Find<RealShopOffer>().First()));
        game.Drag(from, from + (Vector2.UnitY * 300f), frames: 20);
        game.Wait(1f);

        // The drag covers 300 and has to move the list by more than 200, so a slight shift does
        // not pass for scrolling.
        Assert.True(shop.ScrollRect.Scrolled > 200f);
        Assert.Null(game.Find<ServiceSheet>());
    }

    [Theory]
    [InlineData(ResourceType.Coins, 3, "x3")]
    [InlineData(ResourceType.InfiniteHPMinutes, 90, "01:30")]
    [InlineData(ResourceType.InfiniteHPMinutes, 0, "00:00")]
    [InlineData(ResourceType.InfiniteHPMinutes, 1500, "01:00")]
    public void A_cards_own_label_shows_a_count_or_a_duration(ResourceType type, int amount, string text)
    {
        using var game = Playing.Village();
        var label = new Label("", Texts.Body);
        var card = new RealShopOffer(new Label("", Texts.Body), new Node())
        {
            ResourcesText = new Dictionary<ResourceType, Label> { [type] = label },
        };
        // Health has no label of its own on this card, so SetData must also cope with a resource
        // that has nowhere to be shown. Minutes read as hours and minutes: 90 gives 01:30.
        var resources = new Dictionary<ResourceType, int> { [ResourceType.Health] = 1, [type] = amount };
        var offer = new SpecialOfferData { Type = InApsTypes.Bundle1, Resources = resources, Prefab = () => card };

        card.SetData(offer, _ => { });
        Assert.Equal(text, label.Text);
    }

    private static RealShopDialog OpenShop(Player game)
    {
        game.Tap(Picture.TabShop);
        return game.WaitFor<RealShopDialog>();
    }

    /// <summary>
    /// Single makes this hold only for cards with exactly one button.
    /// </summary>
    private static Button BuyButton(Component card) => card.Node.Find<Button>().Single();

    /// <summary>
    /// The texts are read when the sequence is enumerated, so compare it while the card or dialog
    /// is still there.
    /// </summary>
    private static IEnumerable<string> Amounts(Component list) =>
        list.Node.Find<ResourceCount>().Select(count => count.Node.Find<Label>().Single().Text);
}
