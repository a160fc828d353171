/*
 * Follows VIP purchases on two screens: the VIP page, where the types are bought one after
 * another, and the banner on the photo selection screen. After a purchase or a call of AddVipTime
 * the tests compare what is shown with RuxVipService. The helpers at the end read the banner
 * through its dots and through the page nearest to the view.
 */
namespace Postcard.Tests;

public sealed class VipScreenTests
{
    static RuxVipService Vip => RuxVipService.Instance;

    static int Coins => RuxItemService.Instance.GetItemCount(ItemEnumType.Coin);

    [Fact]
    public void Each_type_is_bought_on_the_page_and_brings_its_perks()
    {
        using var game = TestGame.AtLevel(30);
        game.OpenHome(RuxFunctionType.Vip);
        game.BuyVip("Vip1", confirm: false);
        // A maximum of 0 means that no type is owned; after the next purchase, entry Vip1 of the
        // page reads as type 2.
        Assert.Equal((0, true), (Vip.GetMaxEffectiveVIP(), game.IsShown("VipNode/Button_Buy")));

        game.BuyVip("Vip1");
        Assert.Equal((2, true, false), (Vip.GetMaxEffectiveVIP(), Vip.NoInterstitialAd, Vip.NoFreeCoinAd));
        // The week is already running when it is read, so the pattern leaves the last digit open
        // and accepts 1 to 10 seconds gone.
        Assert.Matches(@"^6D 23:59:5\d$", game.TextOf("VipNode/Active/RemainTime/Time"));

        game.BuyVip("Vip2");
        Assert.True(Vip.NoFreeCoinAd);
        game.TapTab(RuxFunctionType.Shop);
        var coins = Coins;
        game.TapShopOffer(RuxShopService.FreeCoinsId);
        // No advertisement is watched between the tap and the reward, which is the NoFreeCoinAd
        // perk at work.
        game.CollectReward();
        Assert.Equal(coins + 60, Coins);

        game.TapTab(RuxFunctionType.Vip);
        game.Tap("VipNode/ItemList/Vip1");
        game.Settle();
        Assert.False(game.IsShown("VipNode/Button_Buy"));
        game.BuyVip("Vip3");
        Assert.Equal((4, true), (Vip.GetMaxEffectiveVIP(), Vip.DownloadNoCost));
        // A lifetime has no end to count down to, so another label takes the place of the
        // remaining time.
        Assert.Equal((false, true), (game.IsShown("VipNode/Active/RemainTime"), game.IsShown("VipNode/Active/LifeTime")));

        game.Restart(crash: true);
        Assert.Equal((4, true, true), (Vip.GetMaxEffectiveVIP(), Vip.NoFreeCoinAd, Vip.NoInterstitialAd));
    }

    [Fact]
    public void The_banner_offers_the_types_above_the_players_and_goes_with_the_last()
    {
        using var game = TestGame.AtLevel(13);
        game.Open(UIFormId.SelectPhotoForm);
        Assert.Equal(2, Dots(game));
        // Long enough for the banner to turn by itself from the month to the lifetime page.
        game.Wait(3.2);
        Assert.Equal("VIP.QuickLift", ShownTitle(game));

        // With the month owned, one page is left: the dots must shrink with it, the remaining dot
        // must be the selected one, and after another 3.2 seconds the same page must still be in
        // view.
        Vip.AddVipTime(RuxVipBannerNode.MonthType, 30);
        game.Settle();
        Assert.Equal((1, "VIP.QuickLift"), (Dots(game), ShownTitle(game)));
        Assert.True(game.Find("SelectPhotoForm/VipBannerNode/ScrollView/DotsRoot").Children.Single(dot => dot.ActiveSelf).Find("DotSelect").ActiveSelf);
        game.Wait(3.2);
        Assert.Equal("VIP.QuickLift", ShownTitle(game));

        game.Tap(ShownPage(game).Find("Button_Buy"));
        game.ConfirmPurchase();
        Assert.False(game.IsShown("SelectPhotoForm/VipBannerNode"));

        // Once hidden, news of the types is no concern of the banner's.
        Vip.AddVipTime(RuxVipBannerNode.MonthType, 30);
        game.Settle();
        Assert.False(game.IsShown("SelectPhotoForm/VipBannerNode"));
    }

    static int Dots(TestGame game) =>
        game.Find("SelectPhotoForm/VipBannerNode/ScrollView/DotsRoot").Children.Count(dot => dot.ActiveSelf);

    /// <summary>
    /// The cell is looked up anew on each call, because the page in view changes as the banner
    /// turns.
    /// </summary>
    static Node ShownPage(TestGame game)
    {
        var list = game.Find("SelectPhotoForm/VipBannerNode/ScrollView").Get<RecyclingList>();
        return list.CellAt(list.Nearest)!.Node;
    }

    /// <summary>The key of the title on the page in view.</summary>
    static string ShownTitle(TestGame game)
    {
        // The label holds translated text, so the key is found by translating both candidates;
        // Single fails if the title matches neither.
        var title = ShownPage(game).Get<Label>("Text_Title").Text;
        return new[] { "VIP.QuickMonth", "VIP.QuickLift" }.Single(key => Popups.Text(key) == title);
    }
}
