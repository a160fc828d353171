using System.Globalization;

namespace Postcard.Framework;

/// <summary>The host's word on an achievement.</summary>
public sealed class PimAchievementData : PimModelBase
{
    public string? id;
    public int state;
    public bool unlocked;
}

/// <summary>Where the installation came from; "Organic" when from nowhere in particular.</summary>
public sealed class PimAttributionData : PimModelBase
{
    public string mNetwork = "";
    public int mStatus;
}

/// <summary>The link through which the game was opened or installed.</summary>
public sealed class PimDeepLinkData : PimModelBase
{
    public string? mDeeplink;
    public string? mPassthrough;
    public bool mIsDeferred;
}

/// <summary>The host's answer to a login.</summary>
public sealed class PimNetLoginData : PimModelBase
{
    public int mState;
    public string? openid;
    public string? name;
    public string? iconurl;
    public string? mNickName;
    public string? mUid;
    public int mType;

    public PimNetLoginData()
    {
    }

    public PimNetLoginData(string openId, string nickName) => (openid, name) = (openId, nickName);

    public string? PlayerName => mNickName;
    public string? PlayerId => mUid;
    public int Type => mType;
    public string? OpenId => openid;
    public string? NickName => name;
    public string? Icon => iconurl;
}

public enum PimDataType { Int = 1, Long = 2, Double = 3, Bool = 4, Json = 5, String = 6 }

/// <summary>One remote value pushed by the host. A text that is not of the kind asked for reads 0 or false.</summary>
public sealed class PimFBCData : PimModelBase
{
    public PimDataType mDataType;
    public int mSource;
    public string? mKey;
    public string? mValue;

    int? asInt;
    long? asLong;
    bool? asBool;
    double? asDouble;

    public string? Value => mValue;
    public int Int => asInt ??= Parse<int>(NumberStyles.Integer);
    public long Long => asLong ??= Parse<long>(NumberStyles.Integer);
    public double Double => asDouble ??= Parse<double>(NumberStyles.Any);
    public bool Bool => asBool ??= bool.TryParse(mValue, out var flag) && flag;

    T Parse<T>(NumberStyles styles) where T : struct, INumber<T> =>
        T.TryParse(mValue, styles, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
}
