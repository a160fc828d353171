/*
 * Stages the shop, the VIP offers and the gift forms. Most pictures first put a service into the
 * wanted state, such as bought, claimed or without prices, and then open the form. Show opens it,
 * waits and settles, and Vip goes through Show with the type as the form's data. Methods also
 * build on one another, in which case the level is that of the picture being drawn and not that of
 * the method called.
 */
namespace Postcard.Dev;

static class ShopScreens
{
    [Screen("RuxShopNode", Level = 13)]
    static void ShopTab(TestGame game) => game.OpenHome(RuxFunctionType.Shop);

    [Screen("RuxShopNode-end", Level = 13)]
    static void EndOfShopTab(TestGame game)
    {
        ShopTab(game);
        game.Find("ShopNode/Scroll View").Get<ScrollView>().Progress = 1;
    }

    [Screen("RuxExternalShopForm", Level = 2)]
    static void Shop(TestGame game) => game.Open(UIFormId.ExternalShopForm);

    /// <summary>
    /// Clicks the button of each visible display item and settles before scrolling, since Progress
    /// = 1 should refer to the list as it is after the clicks.
    /// </summary>
    [Screen("RuxExternalShopForm-more", Level = 13)]
    static void WholeShop(TestGame game)
    {
        var shop = game.Open(UIFormId.ExternalShopForm).Node;
        foreach (var more in shop.Below<RuxShopDisplayItem>(includeInactive: false)) more.Node.Get<Button>().Click();
        game.Settle();
        game.Find("ShopNode/Scroll View").Get<ScrollView>().Progress = 1;
    }

    /// <summary>
    /// Claims the free coins until IsBuy turns false, so the loop relies on AddReceiveCount
    /// reaching a limit. The prices are cleared before the shop opens, which leaves it none to
    /// show.
    /// </summary>
    [Screen("RuxExternalShopForm-waiting", Level = 13)]
    static void SoldOutAndWithoutPrices(TestGame game)
    {
        var freeCoins = RuxShopService.Instance.GetAppShopData(RuxShopService.FreeCoinsId);
        while (freeCoins.IsBuy()) freeCoins.AddReceiveCount();
        RuxShopService.Instance.GetAppShopData(RuxShopService.NoAdsGiftId).AddReceiveCount();
        RuxPurchaseService.Instance.PurchasePrice.Clear();
        Shop(game);
    }

    [Screen("RuxVipNode", Level = 13)]
    static void VipTab(TestGame game)
    {
        game.OpenHome(RuxFunctionType.Vip);
        game.Wait(1);
    }

    /// <summary>
    /// The offer price is written into the existing price entry for type 2, found by its PayId, so
    /// that entry must be there already.
    /// </summary>
    [Screen("RuxExternalVipForm", Level = 13)]
    static void WeekWithOffer(TestGame game)
    {
        RuxPurchaseService.Instance.PurchasePrice[RuxVipService.Instance.GetVipInfo(2)!.PayId].mOfferPrice = "$0.99";
        Vip(game, 2);
    }

    /// <summary>
    /// The time is added to type 3 before that same type is opened, so the form meets it as owned.
    /// </summary>
    [Screen("RuxExternalVipForm-month", Level = 13)]
    static void OwnedMonth(TestGame game)
    {
        RuxVipService.Instance.AddVipTime(3, 30);
        Vip(game, 3);
    }

    [Screen("RuxExternalVipForm-life", Level = 13)]
    static void OwnedLife(TestGame game)
    {
        RuxVipService.Instance.AddVipTime(4, -1);
        Vip(game, 4);
    }

    [Screen("RuxNewPackGiftForm", Level = 13)]
    static void StarterPack(TestGame game) => Show(game, UIFormId.NewPackGiftForm);

    [Screen("RuxFreeGiftForm", Level = 13)]
    static void ThankYouGift(TestGame game) => Show(game, UIFormId.FreeGiftForm);

    [Screen("RuxNoAdsGiftForm", Level = 13)]
    static void NoAdsBundle(TestGame game) => Show(game, UIFormId.NoAdsGiftForm);

    [Screen("RuxNoAdsGiftForm-plain", Level = 13)]
    static void NoAds(TestGame game) => Show(game, UIFormId.NoAdsGiftForm, RuxShopService.NoAdsId);

    /// <summary>
    /// CheckOpen comes first so that the limited offer exists by the time its form asks for it; the
    /// theme collection below works the same way.
    /// </summary>
    [Screen("RuxLimitArtisticForm", Level = 30)]
    static void Gallery(TestGame game)
    {
        RuxLimitArtisticService.Instance.CheckOpen(isBuild: true);
        Show(game, UIFormId.LimitArtisticForm);
    }

    [Screen("RuxLimitThemeGiftForm", Level = 30)]
    static void Collection(TestGame game)
    {
        RuxLimitThemeService.Instance.CheckOpen(isBuild: true);
        Show(game, UIFormId.LimitThemeGiftForm);
    }

    [Screen("RuxLoginGiftsForm", Level = 30)]
    static void LoginPass(TestGame game) => Show(game, UIFormId.LoginGiftsForm);

    /// <summary>
    /// Buying and gaining come before the pass opens, and the reward form is dismissed in between
    /// so that it does not lie over the picture.
    /// </summary>
    [Screen("RuxLoginGiftsForm-bought", Level = 30)]
    static void BoughtLoginPass(TestGame game)
    {
        RuxLoginGiftsService.Instance.OnBuyGiftsSuccess();
        RuxLoginGiftsService.Instance.GainReward();
        DismissReward(game);
        LoginPass(game);
    }

    /// <summary>
    /// The day's record is changed in place and settled before the form opens, so the form starts
    /// from five ads with milestone 1 claimed.
    /// </summary>
    [Screen("RuxAdsRewardForm", Level = 30)]
    static void AdMilestones(TestGame game)
    {
        var day = RuxAdsRewardService.Instance.Data;
        (day.AdCount, day.Claimed) = (5, [1]);
        game.Settle();
        Show(game, UIFormId.AdsRewardForm);
    }

    static void Vip(TestGame game, int type) => Show(game, UIFormId.ExternalVipForm, type);

    /// <summary>
    /// The wait covers the opening motion, and Settle follows for whatever is still under way after
    /// it.
    /// </summary>
    static void Show(TestGame game, UIFormId id, object? data = null)
    {
        game.Open(id, data);
        game.Wait(0.8);
        game.Settle();
    }

    static void DismissReward(TestGame game)
    {
        game.Settle();
        GameEntry.UI.CloseUIForm(UIFormId.RewardForm);
    }
}
