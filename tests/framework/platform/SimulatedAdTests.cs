/*
 * Shows how the platform stands in for advertisements when it has no host. Start chooses by
 * configuration whether views appear, Show asks for one and winds a few frames, and results gather
 * in heard as place and status.
 */
namespace Postcard.Tests;

public sealed class SimulatedAdTests : PlatformRig
{
    readonly List<string> heard = [];

    /// <summary>
    /// The rig has made a platform with the spy host, which is replaced here by one without a host.
    /// The layouts are added so that the views can be built.
    /// </summary>
    public SimulatedAdTests()
    {
        NewPlatform(host: null);
        LayoutCatalog.AddSource(typeof(AdViewLayouts).Assembly);
    }

    [Fact]
    public void Without_a_host_a_video_counts_as_watched_when_its_view_is_closed()
    {
        Start(withViews: true);
        Run(0.2);
        // The second round shows that a view can be opened again after it was closed.
        foreach (var place in new[] { "a", "b" })
        {
            Show(AdsType.AT_RewardVideo, place);
            // Nothing may be reported while the view is open: the result comes only with the tap
            // on its close button.
            Assert.DoesNotContain(heard, result => result.StartsWith(place));
            Assert.Equal("AT_RewardVideo", View!.Get<Label>("Node/Text").Text);
            Tap(View.Find("Node/CloseButton"));
        }
        Assert.Equal(["a CALL_SUCCESS", "b CALL_SUCCESS"], heard);
        Assert.Null(View);
    }

    [Fact]
    public void With_no_views_it_counts_as_watched_at_once()
    {
        Start(withViews: false);
        Show(AdsType.AT_Interstitial, "a");
        Assert.Equal(["a CALL_SUCCESS"], heard);
    }

    [Fact]
    public void A_banner_closed_before_it_is_ready_never_appears()
    {
        Start(withViews: true);
        Platform.ShowConfigAd(AdsType.AT_Banner_Bottom, "early", result => heard.Add("early"));
        // No frame has run since the request, so the banner is not ready yet. Closing it must
        // cancel it and leave the callback unheard.
        Platform.CloseAd(AdsType.AT_Banner_Bottom);
        Run(0.2);
        Assert.Empty(heard);

        Show(AdsType.AT_Banner_Bottom, "late");
        Assert.True(Platform.BannerIsShowed && View is not null);
        Platform.CloseAd(AdsType.AT_Banner_Bottom);
        Run(0.2);
        Assert.True(!Platform.BannerIsShowed && View is null);
    }

    /// <summary>
    /// Throws if two views are active at once, so the tests also notice a view left behind.
    /// </summary>
    static Node? View => Stage.Interface.Children.SingleOrDefault(view => view.ActiveSelf);

    void Start(bool withViews)
    {
        // The switches are set before InitSdk starts the simulation.
        Configure("ads", new { CanShowVideoView = withViews, CanShowBannerView = withViews });
        Platform.InitSdk(0);
    }

    void Show(AdsType kind, string place)
    {
        Platform.ShowConfigAd(kind, place, result => heard.Add($"{place} {result.mStatus}"));
        Run(0.2);
    }
}
