/*
 * Takes shop offers from press to reward: real purchases, advertisement offers, free coins and
 * one-time goods. An offer id leads to a payment id, the store's answer is checked against the
 * pending purchase, and only then are rewards saved and pop-ups shown. Each offer's state is
 * stored under its own key as three parts joined by #.
 */
namespace Postcard.Tests;

public sealed class ShopServiceTests : ServiceRig
{
    static RuxShopService Shop => RuxShopService.Instance;

    static RuxPurchaseService Purchases => RuxPurchaseService.Instance;

    [Fact]
    public void A_second_purchase_is_refused_while_the_first_is_pending()
    {
        Press(3001);
        // Refused because the first purchase has no answer yet; once that is paid, the next one
        // goes through.
        Press(3005);
        Assert.Equal(["Common.Buy.Fail"], Toasts());
        Pay(101);
        Assert.Equal((1300, 1), (Coins, Purchases.AccumulatePurchaseNum));
        Assert.Single(Heard("PurchaseSuccess"));

        Press(3002);
        Pay(102);
        Assert.Equal(4600, Coins);
    }

    /// <summary>
    /// A success for product 105 while 101 is pending, and a failure of 101 itself, both reach the
    /// caller as a failure and end the pending purchase.
    /// </summary>
    [Theory]
    [InlineData(105, CallBackStatus.CALL_SUCCESS)]
    [InlineData(101, CallBackStatus.CALL_FALIED)]
    public void A_failure_or_a_result_for_another_product_is_not_a_payment(int payId, CallBackStatus status)
    {
        PimPayData? answer = null;
        Purchases.ToPay(101, result => answer = result);
        StoreAnswers(payId, status);
        Assert.Equal((CallBackStatus.CALL_FALIED, 0, false),
            (answer?.mStatus, Purchases.AccumulatePurchaseNum, Purchases.IsPending));
        Assert.Equal(["Common.Buy.Fail"], Toasts());
    }

    [Fact]
    public void While_purchases_are_closed_nothing_is_asked_or_answered()
    {
        SetRemote("first_review_close_pay", "true");
        Purchases.ToPay(101, _ => Assert.Fail("called back"));
        Assert.Equal(["Common.Buy.Fail"], Toasts());
        Assert.Empty(PurchasesAsked());
    }

    [Fact]
    public void Paid_photos_are_owned_before_any_pop_up_closes()
    {
        // Adds photo 80001 to the reward row of the 3000 coins, so that the offer includes
        // something to own.
        EditTable("ShopInfo", @"(1001\t3000\tcoins_3)\t-1", "$1\t80001");
        Press(2010);
        Pay(210);
        // Restarts with the reward pop-up still open, so the photo and coins must already be in
        // storage.
        Restart();
        Assert.Equal((true, 3300), (Photos.IsPhotoCollect(80001), Coins));
        Assert.Equal((true, true), (Shop.IsBuyRemoveAd(), Shop.IsBuyRemoveAdGift()));
        Assert.Equal("1772596800000#0#1", Stored("ShopStorageKey2010"));
    }

    [Fact]
    public void A_packs_photos_are_presented_after_its_items()
    {
        Press(2002);
        Pay(202);
        Assert.Equal([(1001, 2500), (3001, 5), (3002, 5)], ShownReward());
        Assert.Empty(Opened(UIFormId.RewardMutiplePhotoForm));
        // The photos are queued behind the items: their form opens only when this one closes.
        Close(UIFormId.RewardForm);
        Assert.Equal([80001, 80002, 80003], (int[])Assert.Single(Opened(UIFormId.RewardMutiplePhotoForm))!);
    }

    [Fact]
    public void Ad_removal_cannot_be_paid_for_twice()
    {
        Press(2001);
        Pay(201);
        Assert.Equal(["NoAdsGift.BuySuccessTips"], Toasts());
        Restart(Start.AddYears(1));
        Press(2001);
        Assert.Empty(PurchasesAsked());
        // The two offers that remove advertisements are told apart: buying 2001 removes them but
        // doesn't count as the gift, 2010.
        Assert.Equal((true, false), (Shop.IsBuyRemoveAd(), Shop.IsBuyRemoveAdGift()));
    }

    [Fact]
    public void The_bonus_waits_for_a_purchase_and_then_leaves_the_home_screen()
    {
        ReachLevel(12);
        // Before any purchase the bonus gives nothing; after one, the same press adds 500 to the
        // 1300 coins and the feature disappears.
        Press(1002);
        Assert.Equal((300, false), (Coins, Features.GetFunctionRedPointState(RuxFunctionType.FreeBonus)));
        Press(3001);
        Pay(101);
        Assert.True(Features.GetFunctionRedPointState(RuxFunctionType.FreeBonus));
        Press(1002);
        Assert.Equal((1800, true), (Coins, Photos.IsPhotoCollect(90001)));
        Assert.False(Features.GetFunctionShowState(RuxFunctionType.FreeBonus));
    }

    [Fact]
    public void An_offer_for_three_advertisements_is_granted_by_the_third()
    {
        EditTable("ShopInfo", @"(FreeCoins\t-1\t3)\t1", "$1\t3");
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal((300, i), (Coins, Shop.GetAppShopData(1001).BuyCount));
            Press(1001);
            Watch("sp_005");
        }
        // The third view pays 60 coins and sets the count back to 0. The first two send the
        // progress event, the last one the purchase event.
        Assert.Equal((360, 0), (Coins, Shop.GetAppShopData(1001).BuyCount));
        Assert.Equal((2, 1), (Heard("ShopAdNumUpdate").Length, Heard("ShopBuyUpdate").Length));
    }

    [Theory]
    [InlineData(0, 12 * 3600)]
    [InlineData(3600, 3600)]
    public void Free_coins_run_out_and_come_back_when_their_period_ends(int reset, int secondsLater)
    {
        // Allows two purchases per period and sets its length: with 0 the offer returns 12 hours
        // after the start, with 3600 after one hour.
        EditTable("ShopInfo", @"\t5\t0\t10$", $"\t2\t{reset}\t10");
        RuxVipService.Instance.AddVipTime(3, 30);
        for (var i = 0; i < 3; i++) Press(1001);
        // Two payments of 60 on top of 300; the third press gave nothing.
        Assert.Equal(420, Coins);

        Restart(Start.AddSeconds(secondsLater - 1));
        var offer = Shop.GetAppShopData(1001);
        Assert.False(offer.IsBuy());
        At(Start.AddSeconds(secondsLater));
        // Passing the time isn't enough: the offer is renewed when CheckReset runs, which also
        // sends the event.
        offer.CheckReset();
        Assert.True(offer.IsBuy());
        Assert.Equal([offer], Heard("ShopReset"));
    }

    [Fact]
    public void A_damaged_part_of_an_offers_state_reads_as_zero()
    {
        Settings.SetString("ShopStorageKey2001", "x#?#1");
        Settings.SetString("ShopStorageKey2010", "5");
        // Unreadable parts count as zero one by one, so the 1 at the end still marks 2001 as
        // bought; a lone "5" has no third part.
        Assert.Equal((true, false), (Shop.IsBuyRemoveAd(), Shop.IsBuyRemoveAdGift()));
        Assert.Equal("0#0#0", Stored("ShopStorageKey3001"));
    }

    /// <summary>
    /// Takes an offer id, which differs from the id that Pay expects: offer 3001 is paid for as
    /// product 101.
    /// </summary>
    static void Press(int offerId) => Shop.ToPay(Shop.GetAppShopData(offerId), 0);
}
