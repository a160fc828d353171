namespace Postcard.Game;

public enum LimitArtisticType { Image = 1, Video = 2 }

public enum LimitThemeType { Image = 1, Video = 2 }

/// <summary>The set of photos that a limited offer has drawn. Times are Unix seconds of the device's clock.</summary>
public abstract class LimitedOfferData<TKind>(TKind firstKind) where TKind : struct, Enum
{
    public bool IsPay;

    /// <summary>No new set is drawn before this time.</summary>
    public long CoolTime;

    public long EndTime;
    public TKind CurType = firstKind;
    public List<int> ArtisticLists = [];

    /// <summary>Every photo ever bought through the offer.</summary>
    public List<int> BuyLists = [];

    /// <summary>The player has seen the set, so its clock runs.</summary>
    public bool IsStartTime;
}

/// <summary>The saved state of the limited photo offer.</summary>
public sealed class RuxLimitArtisticCacheData() : LimitedOfferData<LimitArtisticType>(LimitArtisticType.Image);

/// <summary>The saved state of the limited theme offer.</summary>
public sealed class RuxLimitThemeCacheData() : LimitedOfferData<LimitThemeType>(LimitThemeType.Image);
