/*
 * Decides which pop-up comes next on the home screen, and which feature to announce or promote.
 * InitData must run first: it loads the saved histories, sorts the features and queues the
 * FunctionCheck entry. A feature passes through two stages, as CheckUnlcokPopUIForm marks it
 * announced and only then may CheckForcedPopUIForm promote it. Both stages share mPopupDataDic,
 * which is saved after each change.
 */
namespace Postcard.Game;

/// <summary>The queue of pop-ups that greet the player on the home screen, and the rules for promoting features.</summary>
public sealed class RuxForcedPopupService : GameService<RuxForcedPopupService>
{
    /// <summary>
    /// Saved histories are found under this key, so changing its text would leave the existing ones
    /// unread and announce features again.
    /// </summary>
    public const string FunctionUnlockStorageKey = "FunctionUnlockStorageKey";

    /// <summary>
    /// Sorted by the enum's number, not by time of adding: RewardPhoto (1) comes out before
    /// FunctionCheck (5) even if added later.
    /// </summary>
    readonly SortedList<RuxForcedPopType, RuxForcedPopModel> mForcedPopModelList = [];
    /// <summary>
    /// Keyed by the feature row's Id. A missing entry means the feature has not been marked as
    /// announced.
    /// </summary>
    PimSerializableDictionary<int, RuxPopupData> mPopupDataDic = [];
    List<PimFunctionInfo> mCheckList = [];

    RuxForcedPopupService() { }

    /// <summary>
    /// Numbers are matched against PopupType in the feature rows, so they must not be renumbered
    /// alone.
    /// </summary>
    enum PopRule { OnceADay = 1, AfterLevels = 2, AtStartUp = 3, AfterInterstitials = 4, Always = 5 }

    static RuxFunctionService Features => RuxFunctionService.Instance;

    static int InterstitialsWatched => RuxAdService.Instance.AdInterstitialNum;

    /// <summary>
    /// Evaluated anew each time it is enumerated, so it reflects unlocks made since InitData, in
    /// the order of mCheckList.
    /// </summary>
    IEnumerable<PimFunctionInfo> AvailableFeatures =>
        mCheckList.Where(row => Features.GetFunctionReviewShowState(row) && Features.CheckFunctionUnlock(row));

    public override void InitData()
    {
        mPopupDataDic = SavedRecord.Load<PimSerializableDictionary<int, RuxPopupData>>(FunctionUnlockStorageKey);
        // Lower Priority numbers are tried first; rows with equal numbers keep the order of the
        // source list.
        mCheckList = [.. Features.GetFunctionUnlockList().OrderBy(row => row.Priority)];
        AddForcedPopModel(new RuxForcedPopModel { ForcedPopType = RuxForcedPopType.FunctionCheck });
    }

    /// <summary>Ignored while one of the same type waits.</summary>
    public void AddForcedPopModel(RuxForcedPopModel model) => mForcedPopModelList.TryAdd(model.ForcedPopType, model);

    public void RemoveForcedPopModel(RuxForcedPopType type) => mForcedPopModelList.Remove(type);

    /// <summary>
    /// Only peeks, and gives null when the queue is empty. The entry stays first until it is
    /// removed or the queue is cleared.
    /// </summary>
    public RuxForcedPopModel? GetFirstForcedPopModel() => mForcedPopModelList.Values.FirstOrDefault();

    public void ClearForcedPopModelList() => mForcedPopModelList.Clear();

    public void SaveData() => SavedRecord.Save(FunctionUnlockStorageKey, mPopupDataDic);

    public bool CheckFunctionPopUnlocked(PimFunctionInfo row) =>
        mPopupDataDic.TryGetValue(row.Id, out var history) && history.FunctionPopUnlocked;

    public void SetFunctionPopUnlocked(PimFunctionInfo row)
    {
        HistoryOf(row).FunctionPopUnlocked = true;
        SaveData();
    }

    /// <summary>Announces one newly unlocked feature, and says whether there was one.</summary>
    public bool CheckUnlcokPopUIForm()
    {
        // The loop walks mCheckList and writes to mPopupDataDic, so marking rows on the way does
        // not disturb the enumeration.
        foreach (var row in AvailableFeatures.Where(row => !CheckFunctionPopUnlocked(row)))
        {
            // Marked before the flag is tested, so a feature that needs no announcement also
            // becomes open to promotion. If three new rows have the flags off, off and on, one
            // call marks all three and opens the form for the third.
            SetFunctionPopUnlocked(row);
            // IsB selects which of the row's two flags decides.
            if (!(RuxPlayerService.Instance.IsB() ? row.UnlockPopB : row.UnlockPopA)) continue;
            Popups.Open(UIFormId.FunctionUnlockForm, row.Id);
            return true;
        }
        return false;
    }

    /// <summary>Promotes the first announced feature whose turn it is and that has something to offer.</summary>
    public void CheckForcedPopUIForm(bool firstOpenHome)
    {
        // CheckPopRule covers timing only; whether there is something to offer is asked in the
        // loop, by TryPopUIForm.
        foreach (var row in AvailableFeatures.Where(row => CheckFunctionPopUnlocked(row) && CheckPopRule(row, firstOpenHome)))
        {
            // A feature with nothing to offer gives way to the next row, and its history stays
            // untouched so its turn is not used up.
            if (!TryPopUIForm(row.PopupFromId)) continue;
            SetPopupData(row);
            return;
        }
    }

    /// <summary>
    /// False without a history. A new history counts from zero: with PopupParam 5, AfterLevels is
    /// due from level 5, and after a promotion at level 12 it is due again from 17.
    /// AfterInterstitials with 3, last shown at 4 watched, is due at 7. A PopupType outside the
    /// enum is never due.
    /// </summary>
    public bool CheckPopRule(PimFunctionInfo row, bool firstOpenHome) =>
        mPopupDataDic.TryGetValue(row.Id, out var history) && (PopRule)row.PopupType switch
        {
            PopRule.OnceADay => !PimTimeUtils.IsToday(PimTimeUtils.GetDateTimeM(history.LastPopTime)),
            PopRule.AfterLevels => MainLevel >= history.LastPopLevel + row.PopupParam,
            PopRule.AtStartUp => firstOpenHome,
            PopRule.AfterInterstitials => InterstitialsWatched - history.LastPopAdInterstitial >= row.PopupParam,
            var rule => rule == PopRule.Always,
        };

    /// <summary>
    /// The result tells the caller whether the form was opened, and so whether to record a
    /// promotion.
    /// </summary>
    public bool TryPopUIForm(int uiFormId)
    {
        var form = (UIFormId)uiFormId;
        var (isDue, openData) = Promotion(form);
        if (isDue) Popups.Open(form, openData);
        return isDue;
    }

    /// <summary>
    /// Records the present moment, level and ad count together, as each timing rule measures from a
    /// different one of them.
    /// </summary>
    public void SetPopupData(PimFunctionInfo row)
    {
        var history = HistoryOf(row);
        history.PopTimes++;
        history.LastPopTime = Now;
        history.LastPopLevel = MainLevel;
        history.LastPopAdInterstitial = InterstitialsWatched;
        SaveData();
    }

    /// <summary>
    /// Pairs the question of whether a form is worth showing with the data to open it with. Forms
    /// not listed count as due and get no data, so a form with a condition of its own needs a line
    /// here.
    /// </summary>
    static (bool IsDue, object? OpenData) Promotion(UIFormId form) => form switch
    {
        UIFormId.NoAdsGiftForm => (!RuxAdService.Instance.CheckIsRemoveAd(), RuxShopService.NoAdsGiftId),
        UIFormId.VipProPackGiftForm => (false, null),
        UIFormId.NewPackGiftForm => (!RuxShopService.Instance.WasReceived(RuxShopService.NewPackId), null),
        UIFormId.FreeGiftForm => (!RuxShopService.Instance.WasReceived(RuxShopService.FreeBonusId), null),
        UIFormId.RateForm => (!RuxRateService.Instance.GetAlreadyShowRate(), null),
        UIFormId.NewContentForm => IfAny(RuxNewContentService.Instance.GetNewContentData()),
        UIFormId.HolidayPopForm => IfAny(RuxHolidayService.Instance.GetCurrentShowHolidayUnlockRole()),
        UIFormId.LimitArtisticForm => (RuxLimitArtisticService.Instance.HasUnseenSet(), null),
        UIFormId.LimitThemeGiftForm => (RuxLimitThemeService.Instance.HasUnseenSet(), null),
        _ => (true, null),
    };

    /// <summary>
    /// The found data is both the condition and the payload: null means there is nothing to show.
    /// </summary>
    static (bool, object?) IfAny(object? openData) => (openData is not null, openData);

    /// <summary>
    /// A new history is put into the dictionary before it is returned, so changes the caller makes
    /// to it are included in the next SaveData.
    /// </summary>
    RuxPopupData HistoryOf(PimFunctionInfo row) =>
        mPopupDataDic.TryGetValue(row.Id, out var history) ? history : mPopupDataDic[row.Id] = new RuxPopupData();
}
