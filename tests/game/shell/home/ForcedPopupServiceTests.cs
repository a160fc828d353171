/*
 * Checks which popup is forced on the player at home and when: the queue's order, the announcing
 * of unlocked features, and the rules by which promotions return. The tests set level, settings
 * and time through the rig, call the service, then read which forms were opened and with what
 * data. Features are announced by CheckUnlcokPopUIForm and promotions opened by
 * CheckForcedPopUIForm, which needs the announcing done first.
 */
namespace Postcard.Tests;

public sealed class ForcedPopupServiceTests : ServiceRig
{
    /// <summary>
    /// Read anew on each use, so code after a Restart does not hold on to an earlier instance.
    /// </summary>
    static RuxForcedPopupService Queue => RuxForcedPopupService.Instance;

    [Fact]
    public void The_queue_holds_one_of_each_kind_with_the_won_photo_first()
    {
        Queue.AddForcedPopModel(new() { ForcedPopType = RuxForcedPopType.RewardPhoto, UserData = "first" });
        // A kind already queued is not replaced: the data of the first entry stays.
        Queue.AddForcedPopModel(new() { ForcedPopType = RuxForcedPopType.RewardPhoto, UserData = "second" });
        Assert.Equal("first", Queue.GetFirstForcedPopModel()!.UserData);
        Queue.RemoveForcedPopModel(RuxForcedPopType.RewardPhoto);
        // This entry was not added here; the queue holds it already, behind the photo.
        Assert.Equal(RuxForcedPopType.FunctionCheck, Queue.GetFirstForcedPopModel()!.ForcedPopType);
    }

    [Fact]
    public void Each_return_home_announces_one_feature_and_none_twice()
    {
        ReachLevel(11);
        foreach (var feature in new[] { RuxFunctionType.Journey, RuxFunctionType.Challenge })
        {
            Assert.True(Queue.CheckUnlcokPopUIForm());
            Assert.Equal([(int)feature], Opened(UIFormId.FunctionUnlockForm));
            Restart();
        }
        Assert.False(Queue.CheckUnlcokPopUIForm());
    }

    [Fact]
    public void A_promotion_needs_an_announced_feature_with_something_to_offer()
    {
        ReachLevel(30);
        Queue.CheckForcedPopUIForm(firstOpenHome: true);
        // At level 30 nothing has been announced yet, so no promotion may open.
        Assert.Empty(Opened(UIFormId.LimitArtisticForm));
        while (Queue.CheckUnlcokPopUIForm()) Settle();

        Queue.CheckForcedPopUIForm(false);
        Assert.Equal((1, 0), (Opened(UIFormId.LimitArtisticForm).Length, Opened(UIFormId.LimitThemeGiftForm).Length));
        // With both limited offers started, neither has anything left to offer, and the next check
        // has to move on to the holiday gift.
        RuxLimitArtisticService.Instance.StartLimitArtisticTime();
        RuxLimitThemeService.Instance.CheckOpen(true);
        RuxLimitThemeService.Instance.StartLimitArtisticTime();
        Queue.CheckForcedPopUIForm(false);
        Assert.IsType<PimHolidayGiftRole>(Assert.Single(Opened(UIFormId.HolidayPopForm)));
        Assert.Contains("""
            {"LastPopTime":1772596800000,"LastPopLevel":30,"LastPopAdInterstitial":0,"PopTimes":1,"FunctionPopUnlocked":true}
            """, Stored("FunctionUnlockStorageKey"));
    }

    [Fact]
    public void Promotions_come_again_after_a_day_some_levels_or_some_interstitials()
    {
        RuxFunctionType[] promoted = [RuxFunctionType.NewContent, RuxFunctionType.Holiday, RuxFunctionType.NoAds];
        foreach (var feature in promoted) Queue.SetPopupData(Row(feature));

        ReachLevel(15);
        // Each limit is missed by one step: level 15 of 16, 14 interstitials of 15, and one second
        // short of midnight. One step further on all three makes every promotion due.
        Settings.SetInt("AdInterstitialNumKey", 14);
        Restart(Midnight - Second);
        Assert.DoesNotContain(promoted, IsDue);

        ReachLevel(16);
        Settings.SetInt("AdInterstitialNumKey", 15);
        Restart(Midnight);
        Assert.Equal(promoted, promoted.Where(IsDue));
    }

    static PimFunctionInfo Row(RuxFunctionType feature) => DesignRows.Find<PimFunctionInfo>((int)feature)!;

    static bool IsDue(RuxFunctionType feature) => Queue.CheckPopRule(Row(feature), firstOpenHome: false);
}
