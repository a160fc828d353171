/*
 * Buys from the shop page and from the pop-ups tied to it, and checks coins, photos and the offers
 * that remain. A purchase is a tap that starts it, followed by CancelPurchase or ConfirmPurchase,
 * which decides how it ends. Coins are compared with the count taken after the home page has
 * opened, so the tests don't depend on the starting sum.
 */
namespace Postcard.Tests;

public sealed class ShopScreenTests
{
    static int Coins => RuxItemService.Instance.GetItemCount(ItemEnumType.Coin);

    [Fact]
    public void Free_coins_come_for_an_advertisement_and_a_coin_pack_for_a_purchase_that_outlasts_a_crash()
    {
        using var game = TestGame.AtLevel(30);
        game.OpenHome(RuxFunctionType.Shop);
        var coins = Coins;
        game.TapShopOffer(RuxShopService.FreeCoinsId);
        game.WatchAd();
        game.CollectReward();
        Assert.Equal(coins + 60, Coins);

        game.TapShopOffer(3001);
        game.CancelPurchase();
        // The 60 coins of the advertisement stay, and a cancelled purchase does not enter the
        // purchase count.
        Assert.Equal((coins + 60, 0), (Coins, RuxPurchaseService.Instance.AccumulatePurchaseNum));
        Assert.Equal(Popups.Text("Common.Buy.Fail"), game.TextOf("MsgDialog/MessageTxt"));

        // The failure message has to be gone before the next try, or the later check that no
        // message is open would find this one.
        game.WaitUntil(() => !game.IsOpen(UIFormId.MsgDialog));
        // The shop is left and entered again twice before buying, so a result handled once per
        // visit would show in the totals as more than 1000 coins or more than one purchase.
        foreach (var tab in new[] { RuxFunctionType.Home, RuxFunctionType.Shop, RuxFunctionType.Vip, RuxFunctionType.Shop }) game.TapTab(tab);
        game.TapShopOffer(3001);
        game.ConfirmPurchase();
        Assert.False(game.IsOpen(UIFormId.MsgDialog));
        game.Restart(crash: true);
        Assert.Equal((coins + 1060, 1), (Coins, RuxPurchaseService.Instance.AccumulatePurchaseNum));
    }

    [Fact]
    public void Ad_removal_is_bought_on_its_own_page_and_then_leaves_the_shop()
    {
        using var game = TestGame.AtLevel(30);
        game.OpenHome(RuxFunctionType.Shop);
        // This offer opens its own page first, so the purchase begins with that page's button and
        // not with the tap in the shop.
        game.TapShopOffer(RuxShopService.NoAdsId);
        game.WaitForScreen(UIFormId.NoAdsGiftForm);
        game.Tap("NoAdsGiftForm/Button_Buy");
        game.CancelPurchase();
        Assert.Equal((true, false), (game.IsOpen(UIFormId.NoAdsGiftForm), RuxShopService.Instance.IsBuyRemoveAd()));

        game.Tap("NoAdsGiftForm/Button_Buy");
        game.ConfirmPurchase();
        game.WaitUntil(() => !game.IsOpen(UIFormId.NoAdsGiftForm));
        Assert.True(RuxShopService.Instance.IsBuyRemoveAd());
        // Only the plain offer goes; the gift that also belongs to ad removal stays on sale.
        Assert.DoesNotContain(Offers(game), id => id == RuxShopService.NoAdsId);
        Assert.Contains(Offers(game), id => id == RuxShopService.NoAdsGiftId);
    }

    [Fact]
    public void The_starter_pack_pop_up_sells_its_items_and_photos_once_and_the_thank_you_gift_leads_to_the_shop()
    {
        using var game = TestGame.AtLevel(30);
        game.OpenHome();
        var coins = Coins;
        game.OpenFromHome(RuxFunctionType.NewPack, UIFormId.NewPackGiftForm);
        game.Tap("NewPackGiftForm/ContentNode/Button_Buy");
        game.ConfirmPurchase();
        game.WaitUntil(() => !game.IsOpen(UIFormId.NewPackGiftForm));
        // The two rewards come one after the other: the items have to be collected before the
        // photo screen opens.
        game.CollectReward();
        game.WaitForScreen(UIFormId.RewardMutiplePhotoForm);
        Assert.Equal(coins + 2500, Coins);
        Assert.All([80001, 80002, 80003], id => Assert.True(RuxPhotoService.Instance.IsPhotoCollect(id)));
        // IsBuy() is false once the pack has been paid for, so it must not be read as "has been
        // bought".
        Assert.False(RuxShopService.Instance.GetAppShopData(RuxShopService.NewPackId).IsBuy());

        // The photo screen is closed directly, which brings the home page and its icons back for
        // the next steps.
        GameEntry.UI.CloseUIForm(UIFormId.RewardMutiplePhotoForm);
        game.Settle();
        Assert.False(game.IsShown($"HomeForm/{RuxHomeNode.IconName(RuxFunctionType.NewPack)}"));
        game.OpenFromHome(RuxFunctionType.FreeBonus, UIFormId.FreeGiftForm);
        game.Tap("FreeGiftForm/ContentNode/Gift/Button_Go");
        game.WaitForScreen(UIFormId.ExternalShopForm);
        Assert.False(game.IsOpen(UIFormId.FreeGiftForm));
    }

    static IEnumerable<int> Offers(TestGame game) => game.ShopOffers.Select(cell => cell.ShopData.InfoId);
}
