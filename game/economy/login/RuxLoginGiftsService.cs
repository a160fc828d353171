/*
 * Tracks which gift the player is on, whether it is bought, and how many of its days are claimed.
 * A purchase sets the unlock flag and pushes an event; the listening form answers with GainReward,
 * which pays at most one day per date. When the days run out, CheckMoveNextGifts starts the next
 * gift with fresh progress. Progress is saved after each of these changes.
 */
namespace Postcard.Game;

/// <summary>A pass that, once bought, pays one reward a day. Missed days cost nothing.</summary>
public sealed class RuxLoginGiftsService : GameService<RuxLoginGiftsService>
{
    public const string SaveKey = "LoginGifts_SaveData";

    SaveData mSaveData = new();
    ILookup<int, PimLoginGiftsReward> mRewardDic = null!;
    int mLastGiftId;

    RuxLoginGiftsService() { }

    /// <summary>Days of the current gift claimed so far.</summary>
    public int DayIndex => mSaveData.DayIndex;

    public bool UnlockGifts => mSaveData.UnlockGifts;

    /// <summary>
    /// A lookup returns an empty sequence for an unknown id, so a gift without rows counts as
    /// finished.
    /// </summary>
    bool IsCurrentGiftFinished => DayIndex >= mRewardDic[mSaveData.CurrentGiftId].Count();

    static int Today
    {
        get
        {
            var now = PimTimeUtils.CurrentNetTime;
            // Packs the date into one comparable number: 5 March 2024 becomes 20240305.
            return now.Year * 10000 + now.Month * 100 + now.Day;
        }
    }

    public override void InitData()
    {
        // Sorting comes before grouping because a lookup keeps the source order within each group.
        // GainReward relies on this when it uses the count of claimed days as a list position.
        mRewardDic = DesignRows.All<PimLoginGiftsReward>().OrderBy(row => row.DayIndex).ToLookup(row => row.GiftId);
        // The number of rows serves as the last id, so gift ids must run from 1 without gaps.
        mLastGiftId = DesignRows.All<PimLoginGiftsMain>().Length;
        mSaveData = SavedRecord.Load<SaveData>(SaveKey);
    }

    public void Save() => SavedRecord.Save(SaveKey, mSaveData);

    public PimLoginGiftsMain? GetCurrentMainInfo() => DesignRows.Find<PimLoginGiftsMain>(mSaveData.CurrentGiftId);

    public List<PimLoginGiftsReward> GetCurrentRewardInfos() => GetRewardsForGift(mSaveData.CurrentGiftId);

    public List<PimLoginGiftsReward> GetRewardsForGift(int giftId) => [.. mRewardDic[giftId]];

    public void CheckMoveNextGifts()
    {
        if (!IsCurrentGiftFinished || mSaveData.CurrentGiftId >= mLastGiftId) return;
        // A new record also resets the purchase and the claim date: the next gift must be bought,
        // and can pay on the very day it is bought.
        mSaveData = new SaveData { CurrentGiftId = mSaveData.CurrentGiftId + 1 };
        Save();
    }

    public void BuyGifts()
    {
        if (GetCurrentMainInfo() is { } gift) RuxPurchaseService.Instance.Buy(gift.PayId, OnBuyGiftsSuccess);
    }

    public void OnBuyGiftsSuccess()
    {
        mSaveData.UnlockGifts = true;
        Save();
        Push(RuxConstant.Notification.LoginGifts_BuyGifts);
    }

    /// <summary>
    /// Tests for a different date, not a later one.
    /// </summary>
    public bool CanGainReward() => UnlockGifts && !IsCurrentGiftFinished && mSaveData.LastLoginDate != Today;

    public void GainReward()
    {
        if (!CanGainReward()) return;
        // The old count picks the row and then goes up: with 2 days claimed, position 2 is the
        // third day's reward.
        var reward = GetCurrentRewardInfos()[mSaveData.DayIndex++];
        mSaveData.LastLoginDate = Today;
        // Progress is stored before the reward is granted and the event pushed, so a listener that
        // calls back into GainReward is turned away.
        Save();
        Grant(reward);
        RuxAnalyticsService.Instance.SendLoginGiftGain(reward.Id);
        Push(RuxConstant.Notification.LoginGifts_GainGifts);
        RuxFunctionService.Instance.RefreshRedPoint(RuxFunctionType.LoginGifts);
    }

    /// <summary>
    /// At 23:59:30 this gives 30, at exactly midnight 86400.
    /// </summary>
    public int GetSecondsToNextDay() => (int)(TimeSpan.FromDays(1) - PimTimeUtils.CurrentNetTime.TimeOfDay).TotalSeconds;

    public bool GetRedPointState() => CanGainReward();

    public bool AllGiftsGained() => mLastGiftId > 0 && mSaveData.CurrentGiftId == mLastGiftId && IsCurrentGiftFinished;

    /// <summary>
    /// Earlier gifts count as gained because the current id moves on only from a finished gift. The
    /// Contains test keeps ids without rewards from passing.
    /// </summary>
    public bool CheckGiftGained(int giftId) =>
        mRewardDic.Contains(giftId)
        && (giftId < mSaveData.CurrentGiftId || giftId == mSaveData.CurrentGiftId && IsCurrentGiftFinished);

    /// <summary>
    /// A row with both kinds pays the photo alone; a row with neither still uses up its day.
    /// </summary>
    static void Grant(PimLoginGiftsReward reward)
    {
        if (reward.ResReward > 0)
        {
            Popups.ShowPhotos(reward.ResReward);
            RuxPhotoService.Instance.SetPhotoCollectTimeData(reward.ResReward, false);
        }
        else if (reward.Reward > 0)
        {
            Popups.Reward([new RuxRewardDataItem(reward.Reward, reward.Count)]);
        }
    }

    /// <summary>How far the player is through the gifts.</summary>
    public sealed class SaveData
    {
        public int CurrentGiftId = 1;
        public bool UnlockGifts;
        public int DayIndex;

        /// <summary>The day of the last claim, as yyyymmdd.</summary>
        public int LastLoginDate;
    }
}
