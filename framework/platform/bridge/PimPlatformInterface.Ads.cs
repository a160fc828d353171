/*
 * Imitates advertisements when no host is there, so that the game's ad flow can run to its end.
 * InitSdk reads the settings, finds the placeholder views and soon afterwards marks banners as
 * ready. ShowAd and CloseAd work through short timers and report to the platform component just as
 * a host would answer later. A show reports its status first; a banner then counts as watched at
 * once, a video when its close button is pressed.
 */
using static Postcard.Framework.AdsType;

namespace Postcard.Framework;

// Without a host, placeholder views in the game's own interface stand in for advertisements.
public partial class PimPlatformInterface
{
    const float ReportDelay = 0.01f;

    /// <summary>
    /// Holds only banner shows requested before banners were ready, at most one per type. Other
    /// shows are not kept here and cannot be cancelled by CloseAd.
    /// </summary>
    readonly Dictionary<AdsType, Timer> mDoAdShowTimers = [];
    readonly float mBannerDelay = 0.01f;
    readonly float mBannerDelayInit = 0.01f;
    /// <summary>
    /// The views stay null when their setting is off, while the prefab is loading, or after loading
    /// has failed.
    /// </summary>
    Node? mBottomBannerNode;
    Node? mTopBannerNode;
    Node? mVideoNode;
    bool bannersAreReady;

    public bool CanShowVideoView { get; private set; }

    public bool CanShowBannerView { get; private set; }

    public virtual void InitSdk(int type)
    {
        CanShowVideoView = PimGameEntryBase.PimConfig.AdConfigBool("CanShowVideoView");
        CanShowBannerView = PimGameEntryBase.PimConfig.AdConfigBool("CanShowBannerView");
        if (CanShowBannerView)
        {
            FindView("BottomBannerNode", "BottomBannerNode", view => mBottomBannerNode = view);
            FindView("TopBannerNode", "TopBannerNode", view => mTopBannerNode = view);
        }
        if (CanShowVideoView) FindView("AdVideoViewNode", "VideoNode", view => mVideoNode = view);
        // Readiness depends on this delay alone, not on whether the banner views have loaded.
        After(mBannerDelayInit, () => bannersAreReady = true);
    }

    public virtual bool CheckAd(AdsType type, string placeId) => CheckAdByEdit(type);

    public virtual void ShowAd(AdsType type, string placeId, int x, int y)
    {
        var ad = PimAdData.Report(type, placeId, CallBackStatus.CALL_AD_SHOW);
        // A banner requested too early takes the path below. With both delays at 0.01 s, one
        // requested 0.004 s after InitSdk falls due at 0.014 s, after the readiness mark at 0.010
        // s.
        if (!type.IsBanner() || bannersAreReady)
        {
            After(ReportDelay, () => ShowAdByUI(ad));
            return;
        }
        // A repeated early request replaces the waiting one, so the banner is shown and reported
        // once, with the latest place id.
        mDoAdShowTimers.GetValueOrDefault(type)?.Cancel();
        mDoAdShowTimers[type] = After(mBannerDelay, () =>
        {
            // The entry goes first, so that a later CloseAd reports and hides the banner instead
            // of cancelling a timer that has already fired.
            mDoAdShowTimers.Remove(type);
            ShowAdByUI(ad);
        });
    }

    public virtual void CloseAd(AdsType type) => CloseAdAdByEdit(type);

    public virtual bool CheckConfigAd(AdParam request) => CheckAdByEdit(request.mType);

    public virtual void LoadConfigAd(AdParam request) => CloseAdAdByEdit(request.mType);

    /// <summary>
    /// This goes through the virtual ShowAd, so a subclass that overrides only ShowAd changes both
    /// ways of showing.
    /// </summary>
    public virtual void ShowConfigAd(AdParam request) => ShowAd(request.mType, request.mCpPlaceId, request.mPosX, request.mPosY);

    public virtual void CloseConfigAd(AdParam request) => CloseAdAdByEdit(request.mType);

    static bool IsVideo(AdsType type) => type is AT_Interstitial or AT_RewardVideo or AT_Reward_IntVideo;

    static Timer After(float seconds, Action due) => Timer.After(seconds, due, PimGameEntryBase.Base);

    static void FindView(string setting, string layout, Action<Node> found)
    {
        // A view set in the configuration is used as it is and found at once. Otherwise the prefab
        // is loaded and found is called from the load callback; on an error it is not called at
        // all.
        if (PimGameEntryBase.PimConfig.AdConfigObject(setting) is Node configured)
        {
            found(configured);
            return;
        }
        var asset = PimAssetUtility.GetPrefabAsset(layout, "AdInterface");
        PimGameEntryBase.Resource.LoadAsset<Template>(asset, template => found(Hang(template.Instantiate())),
            error => PimDebug.Error($"Can not load atlas '{asset}' from '{asset}' with error message '{error}'."));
    }

    /// <summary>
    /// The view is hung up hidden and above the game's screens; Reveal makes it visible later.
    /// </summary>
    static Node Hang(Node view)
    {
        view.Fill().Hidden().With(new Layer { Order = IHostApplication.ViewOrder }).SetParent(Stage.Interface);
        return view;
    }

    static void Reveal(Node? view, AdsType type)
    {
        if (view is null) return;
        view.SetActive(true);
        view.Below<PimUILocalization>().ForEach(text => text.SetText());
        view.TryGet<Label>("Node/Text")?.Text = $"{type}";
    }

    static void ReportWatched(PimAdData ad)
    {
        ad.mStatus = CallBackStatus.CALL_SUCCESS;
        Component.OnVideoAdReward(ad.Serialization2());
    }

    /// <summary>
    /// Banners wait for the readiness mark, and types that are neither banner nor video are
    /// available at once. A video is refused only when CanShowVideoView is on and its view has not
    /// been found; with the setting off it is available and ShowVideo rewards it directly.
    /// </summary>
    bool CheckAdByEdit(AdsType type) =>
        type.IsBanner() ? bannersAreReady : !IsVideo(type) || !CanShowVideoView || mVideoNode is not null;

    /// <summary>
    /// The top banner has its own view, the other banner types share the bottom one, and the rest
    /// have none.
    /// </summary>
    Node? BannerView(AdsType type) => type == AT_Banner_Top ? mTopBannerNode : type.IsBanner() ? mBottomBannerNode : null;

    void ShowAdByUI(PimAdData ad)
    {
        // The status must be serialized before ReportWatched, which overwrites mStatus in the same
        // record.
        Component.AdStatusListen(ad.Serialization2());
        if (IsVideo(ad.mType)) ShowVideo(ad);
        if (!ad.mType.IsBanner()) return;
        ReportWatched(ad);
        Reveal(BannerView(ad.mType), ad.mType);
    }

    void ShowVideo(PimAdData ad)
    {
        // Without a close button the player could never dismiss the view, so it stays hidden and
        // the reward is reported at once.
        if (mVideoNode?.TryGet<Button>("Node/CloseButton") is not { } close)
        {
            if (mVideoNode is not null) PimDebug.Log("The editor close button is not found. It is not displayed by default.");
            ReportWatched(ad);
            return;
        }
        Reveal(mVideoNode, ad.mType);
        close.SetListener(() =>
        {
            mVideoNode.SetActive(false);
            ReportWatched(ad);
        });
    }

    /// <summary>A banner that has not yet appeared is dropped without a report.</summary>
    void CloseAdAdByEdit(AdsType type)
    {
        if (mDoAdShowTimers.Remove(type, out var pendingShow)) pendingShow.Cancel();
        else After(ReportDelay, () => CloseAdByUI(type));
    }

    /// <summary>
    /// The close report carries an empty place id. For a video only the report is sent, since
    /// BannerView gives null.
    /// </summary>
    void CloseAdByUI(AdsType type)
    {
        Component.AdStatusListen(PimAdData.Report(type, "", CallBackStatus.CALL_CLOSE).Serialization2());
        BannerView(type)?.SetActive(false);
    }
}
