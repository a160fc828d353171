namespace Postcard.Game;

/// <summary>The game's door to the host: takes its price list and privacy answer, and answers the feature switches.</summary>
public sealed class PlatformComponent : PlatformComponentBase
{
    public const string PrivacyKey = "AgreeToPrivacy";
    public const int PrivacyUnanswered = -1;

    static PimConfigComponent Config => GameEntry.PimConfig;

    public override void PaymentDataList(string text)
    {
        if (HostJson.Read<PimPayList>(text) is { } prices) RuxPurchaseService.Instance.PushPaymentDataList(prices);
    }

    public void AgreeToPrivacy(string text)
    {
        if (int.TryParse(text, out var state)) SetAgreeToPrivacyState(state);
    }

    public void SetAgreeToPrivacyState(int state) => GameEntry.Setting.SetInt(PrivacyKey, state);

    public int GetAgreeToPrivacyState() => GameEntry.Setting.GetInt(PrivacyKey, PrivacyUnanswered);

    public override void SubmitScore(int type, long score, string leaderboardId)
    {
    }

    public override void LeaderboardsData(int type)
    {
    }

    /// <summary>Whether the developer panel may be shown.</summary>
    public bool IsSB() => Config.IsGM || (Config.Isallowed && Config.RemoteBoolValue("gm"));

    /// <summary>Whether the store is reviewing this build, which hides some features.</summary>
    public bool IsReview() => (Config.IsGM && Config.CustomBool("IsReview")) || Config.RemoteBoolValue("review");

    /// <summary>Whether purchases are closed.</summary>
    public bool IsCP() => Config.RemoteBoolValue("first_review_close_pay");

    /// <summary>Whether adverts succeed without showing.</summary>
    public bool IsSA() => (Config.IsGM && Config.CustomBool("Skip_Ad")) || GameEntry.DataNode.GetInt32Value("SkipAd", 0) == 1;

    /// <summary>The main level after which a player's group no longer changes, or -1.</summary>
    public int ABFixedLevel() => int.TryParse(Config.RemoteStringValue("ab_fixed_level"), out var level) ? level : -1;
}
