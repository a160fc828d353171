/*
 * Checks how the platform component arbitrates full-screen advertisements and banners. The tests
 * ask for advertisements through Platform, play the host's part by feeding back JSON reports, and
 * compare the results heard and the host calls recorded by Spy. Show fills the shared list of
 * results, Report sends the host's answer, and Requests turns the recorded calls into short text.
 */
using static Postcard.Framework.AdsType;
using static Postcard.Framework.CallBackStatus;

namespace Postcard.Tests;

public sealed class AdTests : PlatformRig
{
    readonly List<string> heard = [];

    [Fact]
    public void One_full_screen_advertisement_runs_at_a_time()
    {
        Show(AT_RewardVideo, "a");
        Run(10);
        Report(AT_RewardVideo, "a", CALL_AD_SHOW);
        // While "a" is running, "b" fails at once without reaching the host, so its result is
        // heard first.
        Show(AT_Interstitial, "b");
        Report(AT_RewardVideo, "a", CALL_SUCCESS);
        // The first success has used up the callback, so this repeat adds nothing to the list.
        Report(AT_RewardVideo, "a", CALL_SUCCESS);
        Show(AT_Interstitial, "c");
        Assert.Equal(["b CALL_FALIED", "a CALL_SUCCESS"], heard);
        Assert.Equal(["show a", "show c"], Requests());
    }

    [Fact]
    public void A_rewarded_interstitial_holds_the_lock_until_it_is_thirty_seconds_old()
    {
        Show(AT_Reward_IntVideo, "a");
        Report(AT_Reward_IntVideo, "a", CALL_SUCCESS);
        // Success alone does not free the lock: "b" is refused at 29 seconds and "c" is let
        // through at 31. Then "c" holds the lock itself, so "d" is refused.
        Run(29);
        Show(AT_RewardVideo, "b");
        Run(2);
        Show(AT_RewardVideo, "c");
        Show(AT_RewardVideo, "d");
        Assert.Equal(["show a", "show c"], Requests());
    }

    [Fact]
    public void An_advertisement_requested_inside_a_result_gets_its_own_result()
    {
        // The callback asks for the same place again. The finished request must be cleared before
        // its callback runs, or the new one would be lost with it.
        Platform.ShowConfigAd(AT_RewardVideo, "a", _ => Show(AT_RewardVideo, "a"));
        Report(AT_RewardVideo, "a", CALL_SUCCESS);
        Report(AT_RewardVideo, "a", CALL_CLOSE);
        Assert.Equal(["a CALL_CLOSE"], heard);
    }

    [Fact]
    public void A_closing_screen_gives_the_banner_back_to_the_screen_below()
    {
        MakeReady(AT_Banner_Bottom, AT_NativeBanner);
        Platform.ShowBottomBanner(1, AT_Banner_Bottom, "");
        Platform.ShowBottomBanner(2, AT_NativeBanner, "");
        Platform.NotShowBanner(3);
        Assert.Equal(["show bottom", "close bottom", "show native", "close native"], Requests());

        // Screen 1 is covered, so this close is ignored. It stays in the list and gets its banner
        // back once 3 and 2 have closed.
        Platform.CloseBottomBanner(1);
        Assert.Empty(Requests());
        foreach (var form in new[] { 3, 2, 1 }) Platform.CloseBottomBanner(form);
        Assert.Equal(["show native", "close native", "show bottom", "close bottom"], Requests());
        Assert.Empty(Platform.ShowBannerFormList);
    }

    [Fact]
    public void The_other_kind_of_banner_serves_while_the_wanted_one_is_not_ready()
    {
        MakeReady(AT_NativeBanner);
        Platform.ShowBottomBanner(1, AT_Banner_Bottom, "");
        // The native banner is already up in place of the bottom one, so neither this screen nor
        // its closing needs another request.
        Platform.ShowBottomBanner(2, AT_NativeBanner, "");
        Platform.CloseBottomBanner(2);
        Assert.Equal(["show native"], Requests());
    }

    [Fact]
    public void A_banner_that_appears_late_over_a_screen_that_wants_none_is_closed()
    {
        // With no kinds given, the host answers that neither banner is ready.
        MakeReady();
        Platform.NotShowBanner(1);
        // The host reports a banner that was not asked for here, and the current screen wants
        // none.
        Platform.AdStatusListen(HostJson.Write(PimAdData.Report(AT_Banner_Bottom, "bottom", CALL_AD_SHOW)));
        Assert.Equal(["close bottom"], Requests());
    }

    void MakeReady(params AdsType[] kinds)
    {
        // These place names are what Requests later reads back to tell the two banners apart.
        Platform.SetChangeBannerCpPlaceId("bottom", "native");
        Spy.Answers["CheckConfigAd"] = json => kinds.Contains(HostJson.Read<AdParam>((string?)json[0])!.mType);
    }

    void Show(AdsType kind, string place) => Platform.ShowConfigAd(kind, place, result => heard.Add($"{place} {result.mStatus}"));

    void Report(AdsType kind, string place, CallBackStatus status) =>
        Platform.OnVideoAdReward(HostJson.Write(PimAdData.Report(kind, place, status)));

    IEnumerable<string> Requests() =>
        from call in Spy.Take("ShowConfigAd", "CloseConfigAd")
        let parts = call.Split(' ', 2)
        select $"{(parts[0] == "ShowConfigAd" ? "show" : "close")} {HostJson.Read<AdParam>(parts[1])!.mCpPlaceId}";
}
