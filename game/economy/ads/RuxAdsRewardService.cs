/*
 * Counts the advertisements watched in a day and keeps track of the milestones claimed for them.
 * InitData loads the record and starts a new one if it belongs to another day; AddAdCount and
 * ClaimReward change it. Each change ends in AnnounceAndSave, which refreshes the red point, tells
 * listeners and stores the record.
 */
namespace Postcard.Game;

/// <summary>One day's watched advertisements and the milestones claimed for them.</summary>
public sealed class RuxAdsRewardData
{
    /// <summary>
    /// The moment at which this day's record was begun, in Unix milliseconds. A new record has 0,
    /// which is not today, so the first start begins a day and saves it.
    /// </summary>
    public long LastLoginTime;
    public int AdCount;
    public List<int> Claimed = [];
}

/// <summary>Rewards for the number of advertisements watched in a day.</summary>
public sealed class RuxAdsRewardService : GameService<RuxAdsRewardService>
{
    public const string AdsRewardKey = "AdsRewardKey";

    RuxAdsRewardService() { }

    public RuxAdsRewardData Data { get; private set; } = new();

    public override void InitData()
    {
        Data = SavedRecord.Find<RuxAdsRewardData>(AdsRewardKey) ?? new();
        CheckRefreshData();
    }

    /// <summary>The milestones count the advertisements of one day.</summary>
    void CheckRefreshData()
    {
        if (!PimTimeUtils.IsToday(PimTimeUtils.GetDateTimeM(Data.LastLoginTime))) InitAdRewardData();
    }

    public PimAdsRewardInfo[] GetAdsRewardInfos() => DesignRows.All<PimAdsRewardInfo>();

    public void AddAdCount()
    {
        // Advertisements watched while the feature is locked are not counted.
        if (!RuxFunctionService.Instance.CheckFunctionUnlock(RuxFunctionType.AdsReward)) return;
        Data.AdCount++;
        AnnounceAndSave(RuxConstant.Notification.AdRewards_AddAdCount);
    }

    /// <summary>The caller makes sure that the milestone is reached and unclaimed.</summary>
    public void ClaimReward(PimAdsRewardInfo row)
    {
        Data.Claimed.Add(row.Id);
        RuxAnalyticsService.Instance.SendAdsRewardGet(row.Id);
        Popups.Reward([new RuxRewardDataItem(row.RewardId, row.RewardCount)]);
        AnnounceAndSave(RuxConstant.Notification.AdRewards_GetRewards);
    }

    public bool IsClaimed(int id) => Data.Claimed.Contains(id);

    /// <summary>
    /// True from the target on, for claimed milestones too: with a target of 5, a count of 4 fails
    /// and 5 passes. An unknown id gives null, and the comparison is then false.
    /// </summary>
    public bool IsCanClaim(int id) => DesignRows.Find<PimAdsRewardInfo>(id)?.Progress <= Data.AdCount;

    /// <summary>
    /// Without loaded rows this is true, while HaveClaimReward is false.
    /// </summary>
    public bool IsAllClaim() => GetAdsRewardInfos().All(row => IsClaimed(row.Id));

    public bool HaveClaimReward() => GetAdsRewardInfos().Any(row => !IsClaimed(row.Id) && IsCanClaim(row.Id));

    void InitAdRewardData()
    {
        Data = new RuxAdsRewardData { LastLoginTime = Now };
        AnnounceAndSave(RuxConstant.Notification.AdRewards_InitAdCount);
    }

    /// <summary>
    /// Change Data before calling this, because the red point and the listeners read it.
    /// </summary>
    void AnnounceAndSave(string eventName)
    {
        RuxFunctionService.Instance.RefreshRedPoint(RuxFunctionType.AdsReward);
        Push(eventName);
        SavedRecord.Save(AdsRewardKey, Data);
    }
}
