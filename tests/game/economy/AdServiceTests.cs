/*
 * Checks when an advertisement pays out, is refused or is skipped, and how watched ones build up
 * toward free saves, tasks and milestones. A request goes to the ad service, the rig plays the
 * host's part through Watch, and the status handed back lands in a shared list. Restarts separate
 * what was saved from what was only in memory.
 */
namespace Postcard.Tests;

public sealed class AdServiceTests : ServiceRig
{
    /// <summary>
    /// Collects one status per callback, in order, so a missing or doubled callback shows up as a
    /// wrong length.
    /// </summary>
    readonly List<CallBackStatus> answers = [];

    static RuxAdService Ads => RuxAdService.Instance;

    [Fact]
    public void A_watched_advertisement_counts_for_tasks_and_only_a_photo_unlock_toward_free_saves()
    {
        ReachLevel(4);
        foreach (var place in new[] { "sp_004", "sp_006" })
        {
            AskForReward(place);
            Assert.Single(Opened(UIFormId.AdLoadingForm));
            Watch(place);
        }
        Assert.Equal([CallBackStatus.CALL_SUCCESS, CallBackStatus.CALL_SUCCESS], answers);
        Assert.Equal((2, 2), (Heard("AdPlayStart").Length, Heard("AdPlayEnd").Length));
        Assert.False(PimGameEntryBase.UI.HasUIForm(UIFormId.AdLoadingForm));
        Restart();
        // Both places were watched but the count is 1: sp_006 adds to it, sp_004 does not. The
        // task count below takes both.
        Assert.Equal((1, "1"), (Ads.SavePhotoNum, Stored("SavePhotoNumKey")));
        Assert.Equal(2, RuxTaskService.Instance.GetTaskTypeCount(RuxTaskType.VideoAd));
    }

    [Fact]
    public void A_failed_advertisement_calls_back_and_a_refused_one_does_not()
    {
        AskForReward("sp_006");
        Watch("sp_006", CallBackStatus.CALL_FALIED);
        Assert.Equal(["Common.Ad.FailTips"], Toasts());
        Host.Answers["CheckConfigAd"] = _ => false;
        AskForReward("sp_006");
        Run(1);
        Assert.Equal(["Common.Ad.FailTips"], Toasts());
        // Still one entry after two requests: the failure called back, the refusal by
        // CheckConfigAd did not.
        Assert.Equal([CallBackStatus.CALL_FALIED], answers);
        Assert.Equal(0, Ads.SavePhotoNum);
    }

    [Fact]
    public void The_developers_switch_rewards_after_the_wait_without_the_host()
    {
        PimGameEntryBase.DataNode.SetInt32Value("SkipAd", 1);
        AskForReward("sp_006");
        // The reward arrives between 0.6 and 0.9 seconds after the request, so the list is still
        // empty here.
        Run(0.6);
        Assert.Empty(answers);
        Run(0.3);
        Assert.Equal([CallBackStatus.CALL_SUCCESS], answers);
        Assert.Equal(1, Ads.SavePhotoNum);
        Assert.Empty(Host.Take("CheckConfigAd", "ShowConfigAd"));
    }

    [Theory]
    [InlineData("too early")]
    [InlineData("vip")]
    [InlineData("removed")]
    public void An_interstitial_that_is_skipped_lets_the_game_go_on_at_once(string reason)
    {
        // Sets the unlock level to 5. Level 6 gets an interstitial and level 5 does not, so the
        // level has to be passed, not just reached.
        GameEntry.Platform.FireBaseRemoteConfigData("""{"mValue":[{"mKey":"IntUnlockLevel","mValue":"5"}]}""");
        ReachLevel(6);
        // One interstitial is really shown first, which brings the stored number to 1; the skipped
        // one must succeed at once and leave it there.
        Ads.ShowInterstitialAd("cp_001", null, Ads.GetCustomJson(6));
        Watch("cp_001");

        if (reason == "too early") ReachLevel(5);
        if (reason == "vip") RuxVipService.Instance.AddVipTime(2, 7);
        if (reason == "removed") RuxShopService.Instance.GetReward(RuxShopService.Instance.GetAppShopData(2010));
        Ads.ShowInterstitialAd("cp_001", result => answers.Add(result.mStatus), null);
        Assert.Equal([CallBackStatus.CALL_SUCCESS], answers);
        Assert.Equal("1", Stored("AdInterstitialNumKey"));
    }

    [Fact]
    public void Milestones_count_only_while_unlocked_and_start_over_on_a_new_days_start()
    {
        // Sent while the feature is still locked, so it must not count toward the milestones
        // claimed below.
        RuxAdsRewardService.Instance.AddAdCount();
        EditTable("FunctionInfo", @"(AdsReward\t-1\tfalse)\t-1", "$1\t0");
        var milestones = RuxAdsRewardService.Instance;
        for (var i = 0; i < 3; i++) milestones.AddAdCount();
        Assert.Equal([1, 2], Enumerable.Range(0, 7).Where(milestones.IsCanClaim));
        milestones.ClaimReward(milestones.GetAdsRewardInfos()[0]);
        Assert.Equal([(1001, 30)], ShownReward());

        // One second before midnight the claim survives a restart, with 300 starting coins plus
        // 30; from midnight on it is gone.
        Restart(Midnight - Second);
        Assert.Equal((330, true), (Coins, RuxAdsRewardService.Instance.IsClaimed(1)));
        Restart(Midnight);
        Assert.False(RuxAdsRewardService.Instance.HaveClaimReward());
        Assert.Single(Heard("AdRewards_InitAdCount"));
    }

    void AskForReward(string place) =>
        Ads.CheckAndShowVideoAd(AdsType.AT_RewardVideo, place, null, result => answers.Add(result.mStatus));
}
