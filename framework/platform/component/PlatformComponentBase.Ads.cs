/*
 * Shows, checks, loads and closes advertisements through Platform, and files the callers'
 * callbacks until a result arrives. Both ShowAd and ShowConfigAd go through AdmitAd, which refuses
 * a full-screen advertisement while another holds the lock. OnVideoAdReward receives the host's
 * result, frees the lock and passes the result to the callback filed for that place. AdParam
 * objects are pooled: the method that hands one to Platform also releases it, so callers must not
 * use a request after passing it on.
 */
namespace Postcard.Framework;

// Advertisements, and the lock that lets only one of them fill the screen at a time.
public partial class PlatformComponentBase
{
    /// <summary>
    /// In seconds, whereas mShowAdTime below is a clock reading in milliseconds.
    /// </summary>
    readonly float mUnlockShowTime = 30;
    bool mIsShowingAd;
    long mShowAdTime;

    public virtual bool CheckAd(AdsType type, string placeId) => Platform.CheckAd(type, placeId);

    public virtual void ShowAd(AdsType type, string placeId, Action<PimAdData>? callback, int x = 0, int y = 0)
    {
        if (AdmitAd(type, placeId, callback, " seconds")) Platform.ShowAd(type, placeId, x, y);
    }

    public virtual void CloseAd(AdsType type) => Platform.CloseAd(type);

    public virtual bool CheckConfigAd(AdsType type, string placeId) => CheckConfigAd(AdParam.CreateParam(type, placeId));

    public virtual bool CheckConfigAd(AdParamStruct request) => CheckConfigAd(PooledCopy(request));

    /// <summary>
    /// Takes over the request and releases it, so the caller must neither reuse it nor release it
    /// again. Null counts as not ready.
    /// </summary>
    public virtual bool CheckConfigAd(AdParam? request)
    {
        if (request is null) return false;
        var ready = Platform.CheckConfigAd(request);
        request.Release();
        return ready;
    }

    public virtual void LoadConfigAd(AdsType type, int paramIndex)
    {
        var request = AdParam.CreateParam(type, "");
        request.mParamIdx = paramIndex;
        Platform.LoadConfigAd(request);
        request.Release();
    }

    public virtual void ShowConfigAd(
        AdsType type, string placeId, Action<PimAdData>? callback, string? customJson = null,
        int x = 0, int y = 0, int width = 0, int height = 0)
    {
        var request = AdParam.CreateParam(type, placeId);
        request.mCustomJson = customJson;
        ShowConfigAd(Placed(request, x, y, width, height), callback);
    }

    /// <summary>
    /// PooledCopy leaves the position and size out, so Placed adds them from the struct.
    /// </summary>
    public virtual void ShowConfigAd(AdParamStruct request, Action<PimAdData>? callback) =>
        ShowConfigAd(Placed(PooledCopy(request), request.mPosX, request.mPosY, request.mWidth, request.mHeight), callback);

    public virtual void ShowConfigAd(AdParam request, Action<PimAdData>? callback)
    {
        if (AdmitAd(request.mType, request.mCpPlaceId, callback, "  seconds")) Platform.ShowConfigAd(request);
        // Released even when AdmitAd refused, since this method owns the request either way.
        request.Release();
    }

    public virtual void CloseConfigAd(AdsType type, string placeId)
    {
        var request = AdParam.CreateParam(type, placeId);
        Platform.CloseConfigAd(request);
        request.Release();
    }

    /// <summary>Receiver of an advertisement's result.</summary>
    public virtual void OnVideoAdReward(string text)
    {
        if (HostJson.Read<PimAdData>(text) is not { } result) return;
        // Showing and clicking are steps along the way: the advertisement is still up, so the lock
        // stays and the callback waits for a later status.
        if (result.mStatus is CallBackStatus.CALL_AD_SHOW or CallBackStatus.CALL_AD_CLICK) return;
        if (result.mType is AdsType.AT_Interstitial or AdsType.AT_RewardVideo or AdsType.AT_FullScreenVideo) mIsShowingAd = false;
        Answer(AdKey(result.mPlaceId), result);
    }

    /// <summary>Files the callback and takes the lock, or fails the callback while another advertisement holds it.</summary>
    bool AdmitAd(AdsType type, string placeId, Action<PimAdData>? callback, string unit)
    {
        // The order matters: ForceStaleLock runs, and logs, only when a full-screen request meets
        // a held lock. If it reports the lock stale, the new advertisement goes on to take the
        // lock over with a fresh time.
        if (type.IsFullScreen() && mIsShowingAd && !ForceStaleLock(unit))
        {
            callback?.Invoke(PimAdData.Report(type, placeId, CallBackStatus.CALL_FALIED));
            return false;
        }
        // Keyed by place, so a newer request for the same place replaces the callback of the older
        // one.
        if (callback is not null) mCallBacks[AdKey(placeId)] = result => callback((PimAdData)result!);
        if (!type.IsFullScreen()) return true;
        mIsShowingAd = true;
        mShowAdTime = PimTimeUtils.CurrentTimeMillis();
        return true;
    }

    /// <summary>
    /// Lets a lock lapse when no result came to free it. Taken 31,000 ms ago, its age is 31 and it
    /// is stale; at 29,500 ms the age is 29.5 and it holds.
    /// </summary>
    bool ForceStaleLock(string unit)
    {
        var age = (PimTimeUtils.CurrentTimeMillis() - mShowAdTime) / 1000f;
        var stale = mShowAdTime != 0 && age >= mUnlockShowTime;
        PimDebug.Log(stale
            ? $"Ad has been locked! More than {mUnlockShowTime}{unit} have passed, forcing unlock! Locked duration: {age}"
            : $"Ad has been locked! Locked duration: {age}");
        return stale;
    }

    /// <summary>
    /// The prefix keeps places apart from the other keys in mCallBacks, such as the login and
    /// purchase ones.
    /// </summary>
    static string AdKey(string placeId) => "AD_" + placeId;

    static AdParam PooledCopy(AdParamStruct values)
    {
        var request =
            AdParam.CreateParam(values.mType, values.mCpPlaceId ?? "", values.mGameCount, values.mRoundCount, values.mStage);
        request.mValue = values.mValue;
        return request;
    }

    static AdParam Placed(AdParam request, int x, int y, int width, int height)
    {
        (request.mPosX, request.mPosY, request.mWidth, request.mHeight) = (x, y, width, height);
        return request;
    }
}
