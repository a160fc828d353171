/*
 * Runs an advertisement from request to result. CheckAd decides whether one may show, ShowAd
 * announces the start, opens a loading form for a moment and then either plays it through the host
 * or pretends that it was watched, and the result comes back through the callback. WatchFor and
 * CheckAndShowVideoAd add the rewarded rules on top, ShowInterstitialAd those for breaks in play.
 * Two counters of successful views live here and in the settings store. A path that pushes
 * AdPlayStart must also reach AnnounceEnd, since listeners get the two as a pair.
 */
namespace Postcard.Game;

/// <summary>The one door to advertisements: decides whether one may show, covers the wait and counts those watched.</summary>
public sealed class RuxAdService : GameService<RuxAdService>
{
    const string AdInterstitialNumKey = "AdInterstitialNumKey";
    const string SavePhotoNumKey = "SavePhotoNumKey";
    const string FailText = "Common.Ad.FailTips";
    const double LoadingSeconds = 0.8;

    RuxAdService() { }

    public int AdInterstitialNum { get; private set; }

    public int SavePhotoNum { get; private set; }

    static bool IsMusicMuted => Settings.GetBool(RuxConstant.Setting.MusicMuted, false);

    public override void InitData()
    {
        AdInterstitialNum = Settings.GetInt(AdInterstitialNumKey, 0);
        SavePhotoNum = Settings.GetInt(SavePhotoNumKey, 0);
    }

    /// <summary>Shows a rewarded advertisement and runs <paramref name="onWatched"/> only when the reward is earned.</summary>
    public void WatchFor(string placeId, Action onWatched, Action<bool>? checkBack = null, string? customJson = null)
    {
        CheckAndShowVideoAd(AdsType.AT_RewardVideo, placeId, checkBack, OnResult, customJson);

        // A closed or failed advertisement ends here without a call to onWatched;
        // CheckAndShowVideoAd has shown the toast by then.
        void OnResult(PimAdData result)
        {
            if (WasWatched(result)) onWatched();
        }
    }

    /// <summary>An advertisement that may not show is reported to <paramref name="checkBack"/> alone.</summary>
    public void CheckAndShowVideoAd(
        AdsType type, string placeId, Action<bool>? checkBack, Action<PimAdData>? callBack, string? customJson = null)
    {
        PimDebug.Log($"type:{type},placeId:{placeId}");
        var allowed = CheckAd(type, placeId, customJson);
        // The answer comes before anything is shown, so true means only that the attempt begins,
        // not that a reward was earned. When it is false, callBack is not run at all.
        checkBack?.Invoke(allowed);
        if (allowed) ShowAd(type, placeId, OnResult, customJson);
        else if (type == AdsType.AT_RewardVideo) Popups.Toast(FailText);

        void OnResult(PimAdData result)
        {
            if (type == AdsType.AT_RewardVideo && !WasWatched(result)) Popups.Toast(FailText);
            callBack?.Invoke(result);
        }
    }

    /// <summary>A skipped interstitial reports success, so that the game goes on.</summary>
    public void ShowInterstitialAd(string placeId, Action<PimAdData>? callBack, string? customJson = null)
    {
        const AdsType type = AdsType.AT_Interstitial;
        // A skip for VIP or a failed check calls back directly, with no start or end event and no
        // change to the counter.
        var skipped = RuxVipService.Instance.NoInterstitialAd || !CheckAd(type, placeId, customJson);
        if (skipped) callBack?.Invoke(Success(type, placeId));
        else ShowAd(type, placeId, callBack, customJson);
    }

    public bool CheckAd(AdsType type, string placeId, string? customJson = null)
    {
        // A removed interstitial counts as allowed, because ShowAd then reports success without
        // playing it.
        if (Platform.IsSA() || IsRemoved(type)) return true;
        // The host's configuration sets the threshold. With IntUnlockLevel at 5, level 5 is
        // refused (4 < 5) and level 6 goes on to the host's own check (5 < 5 fails).
        if (type == AdsType.AT_Interstitial && MainLevel - 1 < Platform.GetConfigInt("IntUnlockLevel")) return false;
        return Platform.CheckConfigAd(Request(type, placeId, customJson));
    }

    public void ShowAd(AdsType type, string placeId, Action<PimAdData>? callBack, string? customJson = null)
    {
        if (FillsScreen(type)) Push(RuxConstant.Notification.AdPlayStart);
        // Nothing is shown to a player who bought removal, yet listeners still get a start and an
        // end around the callback. The counter stays as it is.
        if (IsRemoved(type))
        {
            callBack?.Invoke(Success(type, placeId));
            AnnounceEnd(type);
            return;
        }
        // Read before the wait, so the choice between pretending and playing is settled when the
        // request is made.
        var skip = Platform.IsSA();
        Popups.Open(UIFormId.AdLoadingForm);
        Timer.After(LoadingSeconds, () =>
        {
            PimGameEntryBase.UI.CloseUIForm(UIFormId.AdLoadingForm);
            if (skip) Pretend(type, placeId, callBack);
            else Play(type, placeId, callBack, customJson);
        });
    }

    public bool CheckIsRemoveAd() => RuxShopService.Instance.IsBuyRemoveAd();

    public string GetCustomJson(int level) => FieldJson.Write(new RuxAdCustomJsonData { level_name = level });

    /// <summary>
    /// Outside a level the data node has no id and the level is given as 0.
    /// </summary>
    public string GetCurrentLevelJson() =>
        GetCustomJson(PimGameEntryBase.DataNode.GetInt32Value(RuxConstant.DataNote.CurrentLevelId, 0));

    public void CloseAd(AdsType type, string placeId) => Platform.CloseConfigAd(type, placeId);

    /// <summary>
    /// Only these two types push start and end events and touch the music; the others run without
    /// either.
    /// </summary>
    static bool FillsScreen(AdsType type) => type is AdsType.AT_Interstitial or AdsType.AT_RewardVideo;

    static bool WasWatched(PimAdData result) => result.mStatus == CallBackStatus.CALL_SUCCESS;

    static PimAdData Success(AdsType type, string placeId) => PimAdData.Report(type, placeId, CallBackStatus.CALL_SUCCESS);

    static AdParam Request(AdsType type, string placeId, string? customJson)
    {
        var request = AdParam.CreateParam(type, placeId);
        request.mCustomJson = customJson;
        return request;
    }

    /// <summary>
    /// Removal covers interstitials only, so rewarded advertisements still play after the purchase.
    /// </summary>
    bool IsRemoved(AdsType type) => type == AdsType.AT_Interstitial && CheckIsRemoveAd();

    /// <summary>
    /// Counts and rewards as a real view would. The callback runs before the end event here,
    /// whereas Play announces the end first.
    /// </summary>
    void Pretend(AdsType type, string placeId, Action<PimAdData>? callBack)
    {
        var result = Success(type, placeId);
        OnCallBackSuccess(result);
        callBack?.Invoke(result);
        AnnounceEnd(type);
    }

    void Play(AdsType type, string placeId, Action<PimAdData>? callBack, string? customJson)
    {
        if (FillsScreen(type) && !IsMusicMuted) PimGameEntryBase.Sound.PauseMusic(0);
        PimDebug.Log($"ShowAd：{type}   PlaceId：{placeId}");
        Platform.ShowConfigAd(Request(type, placeId, customJson), result =>
        {
            // The type comes from the result, so the end matches the start only if the host
            // reports the type it was asked for.
            if (FillsScreen(result.mType) && !IsMusicMuted) PimGameEntryBase.Sound.ResumeSound();
            AnnounceEnd(result.mType);
            // Counting comes before the callback, so the caller already sees the new totals.
            if (WasWatched(result)) OnCallBackSuccess(result);
            callBack?.Invoke(result);
        });
    }

    void AnnounceEnd(AdsType type)
    {
        if (FillsScreen(type)) Push(RuxConstant.Notification.AdPlayEnd);
    }

    void OnCallBackSuccess(PimAdData result)
    {
        // The increment comes first, so the stored number equals the property: from 4, both become
        // 5.
        if (result.mType == AdsType.AT_Interstitial) Settings.SetInt(AdInterstitialNumKey, ++AdInterstitialNum);
        if (result.mType != AdsType.AT_RewardVideo) return;
        // It is unlocking photos that earns free saves, not the advertisement before a save.
        if (result.mPlaceId == AdPlacement.UnlockPhoto) Settings.SetInt(SavePhotoNumKey, ++SavePhotoNum);
        RuxTaskService.Instance.SetTaskType(RuxTaskType.VideoAd, 1);
    }
}
