/*
 * Keeps the weekly challenge's saved state: the current week's seven days and the weeks whose gift
 * was bought. InitData loads it and has to run before the rest, which relies on ChallengeInfoWeek
 * and the loaded week. CheckWeekRefresh replaces the week object when a new week is due, so
 * callers should fetch it again rather than hold on to it. Setters save at once, and those that
 * the page must react to also push an event.
 */
namespace Postcard.Game;

/// <summary>The weekly challenge: a deal and a photo for each day, and a gift that lasts the week.</summary>
public sealed class RuxChallengeService : GameService<RuxChallengeService>
{
    public const string ChallengeDataKey = "ChallengeDataKey";
    public const int WeeKDays = 7;

    RuxChallengeData mChallengeData = new();

    RuxChallengeService() { }

    public PimChallengeInfoWeek ChallengeInfoWeek { get; private set; } = null!;

    static DateTime Today => PimTimeUtils.CurrentNetTime.Date;

    static RuxPhotoService Photos => RuxPhotoService.Instance;

    RuxChallengeWeekData Week => mChallengeData.CurWeekData;

    public override void InitData()
    {
        ChallengeInfoWeek = DesignRows.All<PimChallengeInfoWeek>()[0];
        // A player without a record starts with a week that begins today.
        mChallengeData = SavedRecord.Load(ChallengeDataKey, () => new RuxChallengeData { CurWeekData = WeekFromToday() });
    }

    /// <summary>Begins a new week when one is due, first paying out the specials that were bought and not claimed.</summary>
    public void CheckWeekRefresh(Action? onCheckFinish = null)
    {
        List<RuxRewardDataItem> owed = [];
        // With a week noticed on Wednesday, Sunday is 4 days later and 4 < 7, so it still runs.
        // The next Monday is 5 days later and 5 is not below 1, so a new week begins.
        if (!IsSameWeek(Week.ActiveDate.Date, Today))
        {
            // The question is whether the old week's gift was bought, not today's. The specials
            // must be gathered before the reset, which discards the old days.
            if (IsBuyWeekGift(Week.ActiveDate.Date)) owed = UnclaimedSpecials();
            ResetCurWeekData();
        }
        // The callback runs in either case: after the reward pop-up, or at once when nothing is
        // owed.
        if (owed.Count > 0) Popups.Reward(owed, onCheckFinish);
        else onCheckFinish?.Invoke();
    }

    void ResetCurWeekData()
    {
        mChallengeData.CurWeekData = WeekFromToday();
        SaveData();
    }

    /// <summary>A first date that lies after the second counts too, so setting the clock back begins no week.</summary>
    public bool IsSameWeek(DateTime first, DateTime second) =>
        (second.Date - first.Date).Days < RuxChallengeDayData.WeekValueOf((int)second.DayOfWeek);

    public bool IsBuyWeekGift() => IsBuyWeekGift(Today);

    public bool IsBuyWeekGift(DateTime date) => mChallengeData.BuyDateList.Exists(bought => IsSameWeek(bought.Date, date));

    public void BuyWeekGift() => RuxPurchaseService.Instance.Buy(ChallengeInfoWeek.PayId, BuyWeekGiftSuccess);

    public void BuyWeekGiftSuccess()
    {
        // The week may have ended while the tab was open, and the gift belongs to the week in which it is paid.
        CheckWeekRefresh();
        // A purchase is recorded under the week's start date, not the day of payment, so a
        // repeated success call finds the same date and adds nothing.
        var week = Week.ActiveDate.Date;
        if (mChallengeData.BuyDateList.Exists(bought => bought.Date == week)) return;
        mChallengeData.BuyDateList.Add(new RuxChallengeDate(week));
        SaveAndAnnounce(RuxConstant.Notification.ChallengeBuyGift);
    }

    public RuxChallengeWeekData GetCurWeekData() => Week;

    public RuxChallengeDayData? GetDayData(int dayOfWeek) => Array.Find(Week.DayDatas, day => day.DayOfWeek == dayOfWeek);

    public RuxChallengeDayData? GetToDayData() => GetDayData((int)Today.DayOfWeek);

    public int GetToDayBattleCount() => GetToDayData()?.BattleCount ?? 0;

    public void AddToDatBattleCount()
    {
        // The count stops at the limit. Gift holders may play on, but their further deals are not
        // added.
        if (GetToDayData() is not { } today || today.BattleCount >= ChallengeInfoWeek.ChallengeNum) return;
        today.BattleCount++;
        SaveData();
        Push(RuxConstant.Notification.ChallengeRefreshBattleCount);
    }

    public int GetDayState(int dayOfWeek) => GetDayData(dayOfWeek)?.RewardState ?? RuxChallengeDayData.NotWon;

    public void SetDayState(int dayOfWeek, int state)
    {
        if (GetDayData(dayOfWeek) is not { } day) return;
        day.RewardState = state;
        SaveAndAnnounce(RuxConstant.Notification.ChallengeRefreshDatState);
    }

    /// <summary>
    /// A PhotoId of 0 means that the day has no photo yet.
    /// </summary>
    public List<int> GetWeekBinIdList() => [.. Week.DayDatas.Select(day => day.PhotoId).Where(id => id != 0)];

    public void SetDayBindPhotoId(int dayOfWeek, bool isRandom)
    {
        // The choice is made while the day still holds its old photo, so a refresh doesn't hand
        // the same one back as long as another new photo is left.
        if (GetDayData(dayOfWeek) is { } day) day.PhotoId = ChoosePhoto(isRandom);
        SaveData();
    }

    /// <summary>The challenge photos that the player lacks and that no day of this week has.</summary>
    public List<RuxPhotoDataTable> GetAvailablePhotoList()
    {
        var bound = GetWeekBinIdList();
        return AllPhotos().FindAll(photo => !Photos.IsPhotoCollect(photo.Id) && !bound.Contains(photo.Id));
    }

    public void SilentDownLoadRes()
    {
        // This week's photos come first, and others are fetched only once nothing of these is
        // missing.
        var files = MissingFiles.Of(GetWeekBinIdList()).ToList();
        if (files.Count > 0) RuxResourceLoaderService.Instance.SilentDownLoadRes(files);
        else SilentDownLoadNoCurWeekRes();
    }

    public void SilentDownLoadNoCurWeekRes() =>
        RuxResourceLoaderService.Instance.SilentDownLoadFirst(GetAvailablePhotoList().Select(photo => photo.Id));

    /// <summary>
    /// The red point follows the same condition as the claim button: the gift is held and a won
    /// day's special is unclaimed.
    /// </summary>
    public bool GetRedPointState() => IsBuyWeekGift() && Week.DayDatas.Any(day => day.AreSpecialsWaiting);

    static List<RuxPhotoDataTable> AllPhotos() => Photos.GetPhotoDataTableList(RuxPhotoType.Challenge, isAB: false);

    /// <summary>
    /// Days run 1 to 6 and then 7 % 7 = 0, which keeps Monday first while matching the numbers of
    /// DateTime.DayOfWeek. ActiveDate is today, even when that is not a Monday.
    /// </summary>
    static RuxChallengeWeekData WeekFromToday() => new()
    {
        ActiveDate = new RuxChallengeDate(Today),
        DayDatas = [.. Enumerable.Range(1, WeeKDays).Select(day => new RuxChallengeDayData { DayOfWeek = day % WeeKDays })],
    };

    /// <summary>Best is a new photo that is here, then any new one, then any at all.</summary>
    int ChoosePhoto(bool isRandom)
    {
        var downloaded = Photos.GetCachedNotHavePhotoList(RuxPhotoType.Challenge, isAB: false);
        var ids = downloaded.Select(photo => photo.Id).Except(GetWeekBinIdList()).ToList();
        if (ids.Count == 0) ids = GetAvailablePhotoList().ConvertAll(photo => photo.Id);
        // The last resort may repeat a photo that is owned or already bound, and it picks at
        // random whatever isRandom says.
        if (ids.Count == 0) return PickRandom(AllPhotos()).Id;
        // The first binding of a week takes photos in list order, while a paid refresh draws one
        // at random.
        return isRandom ? PickRandom(ids) : ids[0];
    }

    List<RuxRewardDataItem> UnclaimedSpecials()
    {
        // Days without a reward row drop out at OfType. Amounts are summed per item, so three days
        // of 50 of the same item pay 150, and the list is fixed before its keys and sums are read
        // as two parallel lists.
        var byItem = Week.DayDatas
            .Where(day => day.AreSpecialsWaiting)
            .Select(day => DesignRows.Find<PimChallengeInfoReward>(day.WeekValue))
            .OfType<PimChallengeInfoReward>()
            .GroupBy(row => row.SpecialsItem, row => row.SpecialsGoldNum)
            .ToList();
        return RuxItemService.Instance.ToRewardData([.. byItem.Select(item => item.Key)], [.. byItem.Select(item => item.Sum())]);
    }

    void SaveData() => SavedRecord.Save(ChallengeDataKey, mChallengeData);

    void SaveAndAnnounce(string eventName)
    {
        // The record is saved before listeners hear of the change, and the red point is worked out
        // last from the new state.
        SaveData();
        Push(eventName);
        RuxFunctionService.Instance.RefreshRedPoint(RuxFunctionType.Challenge);
    }
}
