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
        TapBuy(game, RuxShopService.FreeCoinsId);
        game.WatchAd();
        game.CollectReward();
        Assert.Equal(coins + 60, Coins);

        TapBuy(game, 3001);
        game.CancelPurchase();
        Assert.Equal((coins + 60, 0), (Coins, RuxPurchaseService.Instance.AccumulatePurchaseNum));
        Assert.Equal(Popups.Text("Common.Buy.Fail"), game.TextOf("MsgDialog/MessageTxt"));

        game.WaitUntil(() => !game.IsOpen(UIFormId.MsgDialog));
        foreach (var tab in new[] { RuxFunctionType.Home, RuxFunctionType.Shop, RuxFunctionType.Vip, RuxFunctionType.Shop }) game.TapTab(tab);
        TapBuy(game, 3001);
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
        TapBuy(game, RuxShopService.NoAdsId);
        game.WaitForScreen(UIFormId.NoAdsGiftForm);
        game.Tap("NoAdsGiftForm/Button_Buy");
        game.CancelPurchase();
        Assert.Equal((true, false), (game.IsOpen(UIFormId.NoAdsGiftForm), RuxShopService.Instance.IsBuyRemoveAd()));

        game.Tap("NoAdsGiftForm/Button_Buy");
        game.ConfirmPurchase();
        game.WaitUntil(() => !game.IsOpen(UIFormId.NoAdsGiftForm));
        Assert.True(RuxShopService.Instance.IsBuyRemoveAd());
        Assert.DoesNotContain(Offers(game), id => id == RuxShopService.NoAdsId);
        Assert.Contains(Offers(game), id => id == RuxShopService.NoAdsGiftId);
    }

    [Fact]
    public void The_starter_pack_pop_up_sells_its_items_and_photos_once_and_the_thank_you_gift_leads_to_the_shop()
    {
        using var game = TestGame.AtLevel(30);
        game.OpenHome();
        var coins = Coins;
        HomeIcon.Open(game, RuxFunctionType.NewPack, UIFormId.NewPackGiftForm);
        game.Tap("NewPackGiftForm/ContentNode/Button_Buy");
        game.ConfirmPurchase();
        game.WaitUntil(() => !game.IsOpen(UIFormId.NewPackGiftForm));
        game.CollectReward();
        game.WaitForScreen(UIFormId.RewardMutiplePhotoForm);
        Assert.Equal(coins + 2500, Coins);
        Assert.All([80001, 80002, 80003], id => Assert.True(RuxPhotoService.Instance.IsPhotoCollect(id)));
        Assert.False(RuxShopService.Instance.GetAppShopData(RuxShopService.NewPackId).IsBuy());

        GameEntry.UI.CloseUIForm(UIFormId.RewardMutiplePhotoForm);
        game.Settle();
        Assert.False(game.IsShown($"HomeForm/{RuxHomeNode.IconName(RuxFunctionType.NewPack)}"));
        HomeIcon.Open(game, RuxFunctionType.FreeBonus, UIFormId.FreeGiftForm);
        game.Tap("FreeGiftForm/ContentNode/Gift/Button_Go");
        game.WaitForScreen(UIFormId.ExternalShopForm);
        Assert.False(game.IsOpen(UIFormId.FreeGiftForm));
    }

    /// <summary>Scrolls the shop until the cell's button can be reached, and taps it.</summary>
    static void TapBuy(TestGame game, int offerId)
    {
        var button = Cell(game, offerId).Node.Find("Btn_Buy");
        for (var turn = 0; !CanReach(game, button); turn++)
        {
            Assert.True(turn < 40, $"offer {offerId} never comes into reach");
            game.Wheel("ShopNode/Scroll View", -1);
            game.Wait(0.2);
        }
        game.Tap(button);
        game.Settle();
    }

    static bool CanReach(TestGame game, Node button)
    {
        try
        {
            game.PlaceOf(button);
            return true;
        }
        catch (TestGameException)
        {
            return false;
        }
    }

    static IEnumerable<int> Offers(TestGame game) =>
        game.Find("ShopNode").Below<RuxShopItemBase>(includeInactive: false).Select(cell => cell.ShopData.InfoId);

    static RuxShopItemBase Cell(TestGame game, int offerId) =>
        game.Find("ShopNode").Below<RuxShopItemBase>(includeInactive: false).Single(cell => cell.ShopData.InfoId == offerId);

}
