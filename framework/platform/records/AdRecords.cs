namespace Postcard.Framework;

public enum AdsType
{
    None = 0,
    AT_Banner_Top = 1,
    AT_Banner_Bottom = 2,
    AT_Interstitial = 3,
    AT_RewardVideo = 4,
    AT_FullScreenVideo = 6,
    AT_NativeBanner = 8,
    AT_Reward_IntVideo = 12,
}

public static class AdKinds
{
    public static bool IsFullScreen(this AdsType kind) =>
        kind is AdsType.AT_Interstitial or AdsType.AT_RewardVideo or AdsType.AT_FullScreenVideo or AdsType.AT_Reward_IntVideo;

    public static bool IsBanner(this AdsType kind) =>
        kind is AdsType.AT_Banner_Top or AdsType.AT_Banner_Bottom or AdsType.AT_NativeBanner;
}

/// <summary>An advertisement request. The platform component returns it to the pool, so a caller must not keep it.</summary>
public sealed class AdParam : IPooled
{
    public string mCpPlaceId = "";
    public AdsType mType;
    public int mPosX;
    public int mPosY;
    public int mValue;
    public int mHeight;
    public int mWidth;
    public int mGameCount;
    public int mRoundCount;
    public int mStage;
    public int mParamIdx;
    public string? mCustomJson;

    public static AdParam CreateParam() => Pool.Take<AdParam>();

    public static AdParam CreateParam(AdsType kind, string placeId, int gameCount = 0, int roundCount = 0, int stage = 0)
    {
        var request = CreateParam();
        request.mType = kind;
        request.mCpPlaceId = placeId;
        request.mGameCount = gameCount;
        request.mRoundCount = roundCount;
        request.mStage = stage;
        return request;
    }

    public void Clear()
    {
        mCpPlaceId = "";
        mType = AdsType.None;
        mPosX = mPosY = mValue = mHeight = mWidth = mGameCount = mRoundCount = mStage = mParamIdx = 0;
        mCustomJson = null;
    }

    public void Release() => Pool.Return(this);
}

/// <summary>An advertisement request that the caller may keep.</summary>
public struct AdParamStruct
{
    public string? mCpPlaceId;
    public AdsType mType;
    public int mPosX;
    public int mPosY;
    public int mValue;
    public int mGameCount;
    public int mRoundCount;
    public int mStage;
    public int mHeight;
    public int mWidth;
}

/// <summary>The host's answer to an advertisement request, or its report on a banner.</summary>
public sealed class PimAdData : PimModelBase
{
    public AdsType mType;
    public CallBackStatus mStatus;
    public string adUnitId = "";
    public string adSourceName = "";
    public string adSourceId = "";
    public string ecpm = "";
    public string mPlaceId = "";
    public string mErrorCode = "";
    public string mErrorMessage = "";

    public static PimAdData Report(AdsType kind, string placeId, CallBackStatus status) =>
        new() { mType = kind, mPlaceId = placeId, mStatus = status };
}

/// <summary>One screen's wish for a banner, or for none.</summary>
public sealed class PimShowBannerData : IPooled
{
    public int UIFormId;
    public AdsType TargetAdsType;
    public AdsType ShowAdsType;
    public string SceneId = "";
    public int GameCount;
    public int RoundCount;
    public int Stage;
    public bool NotShowBanner;

    public static PimShowBannerData CreateParam() => Pool.Take<PimShowBannerData>();

    public void Clear()
    {
        UIFormId = GameCount = RoundCount = Stage = 0;
        TargetAdsType = ShowAdsType = AdsType.None;
        SceneId = "";
        NotShowBanner = false;
    }

    public void Release() => Pool.Return(this);
}
