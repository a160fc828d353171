/*
 * Checks how long VIP types last and which perks and introductory prices follow from them. The
 * tests add time through SubscribeVip and Pay or through AddVipTime, then move the rig's clock or
 * restart the game, and read the perks, the events and the stored record.
 */
namespace Postcard.Tests;

public sealed class VipServiceTests : ServiceRig
{
    static RuxVipService Vip => RuxVipService.Instance;

    /// <summary>
    /// The order counts, because the first test compares the whole array by position.
    /// </summary>
    static bool[] Perks =>
    [
        Vip.NoInterstitialAd, Vip.NoFreeCoinAd, Vip.SelectPhotoMp4Free,
        Vip.NoMakoverLevelAd, Vip.DownloadNoAd, Vip.DownloadNoCost,
    ];

    [Fact]
    public void A_second_week_is_added_to_the_first_and_the_perks_end_with_it()
    {
        Vip.SubscribeVip(2);
        Pay(302);
        Assert.Equal(["VIP.GetTips"], Toasts());
        At(Start.AddDays(3));
        // The days are added to the running end and not to today: 7 + 7 gives Start plus 14 days,
        // where counting from day 3 would give day 10.
        Vip.AddVipTime(2, 7);

        Restart(Start.AddDays(14));
        Assert.Equal([true, false, true, false, true, false], Perks);
        // The end itself still belongs to the VIP time; the perks go one second later.
        At(Start.AddDays(14));
        Assert.Empty(Heard("Vip_Refresh"));
        At(Start.AddDays(14) + Second);
        Assert.Single(Heard("Vip_Refresh"));
        Assert.DoesNotContain(true, Perks);
        Restart();
        Assert.DoesNotContain(true, Perks);
    }

    [Fact]
    public void A_type_that_an_older_record_lacks_can_be_bought_and_a_lifetime_never_ends_even_when_days_are_added()
    {
        Settings.SetString("VipListDataKey", """{"VipList":[]}""");
        Vip.SubscribeVip(4);
        Pay(304);
        // A lifetime is stored as an ExpirationTime of -1, which added days must leave alone.
        Vip.AddVipTime(4, 30);
        Restart(Start.AddYears(30));
        Vip.RefreshVipTime();
        Assert.DoesNotContain(false, Perks);
        Assert.Equal("""{"VipList":[{"VipType":4,"SubTime":1772596800000,"ExpirationTime":-1}]}""", Stored("VipListDataKey"));
    }

    [Fact]
    public void The_introductory_price_is_for_types_not_owned_and_ends_with_the_top_type()
    {
        // The null entry has to be passed over, and type 4 gets no price here, so types 2 and 3
        // alone qualify.
        RuxPurchaseService.Instance.PushPaymentDataList(new PimPayList
        {
            mValue = [new() { mPayId = 302, mOfferPrice = "$1" }, null, new() { mPayId = 303, mOfferPrice = "$2" }],
        });
        int[] types = [2, 3, 4];
        Assert.Equal([2, 3], types.Where(Vip.CheckShowOffer));
        Vip.AddVipTime(2, 7);
        Assert.Equal([3], types.Where(Vip.CheckShowOffer));
        Vip.AddVipTime(4, -1);
        Assert.DoesNotContain(types, Vip.CheckShowOffer);
    }
}
