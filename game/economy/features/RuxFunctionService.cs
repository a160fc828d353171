/*
 * Reads unlock levels, the review rule and dot kinds from the function table, and keeps a saved
 * record of the features the player has entered. InitData loads that record and starts a check
 * that runs every second; on a new day it sets features with a daily dot back to not entered. The
 * entered state changes only in SetEnteredFunctionState, which notifies and then saves. Overloads
 * by type or id find the row and hand it to the row overload; without a row the feature is locked
 * and hidden.
 */
namespace Postcard.Game;

/// <summary>Decides which features are unlocked, and remembers which the player has opened.</summary>
public sealed partial class RuxFunctionService : GameService<RuxFunctionService>
{
    public const string FunctionDataKey = "FunctionDataKey";
    const int DotUntilEntered = 1;
    const int DotByCondition = 2;
    const int DotUntilEnteredToday = 3;
    const int DotAlways = 4;

    RuxFunctionData mData = new();

    RuxFunctionService() { }

    public override void InitData()
    {
        mData = SavedRecord.Load<RuxFunctionData>(FunctionDataKey);
        CheckNewDay();
        Timer.Every(1, CheckNewDay);
    }

    public int GetFunctionUnlockLevel(RuxFunctionType type) => GetFunctionUnlockLevel((int)type);

    public int GetFunctionUnlockLevel(int id) => Row(id) is { } row ? GetFunctionUnlockLevel(row) : 0;

    /// <summary>The main level to be won first; negative for a feature that never unlocks.</summary>
    public int GetFunctionUnlockLevel(PimFunctionInfo row) =>
        RuxPlayerService.Instance.SeesContentB() ? row.UnlocklevelB : row.UnlocklevelA;

    public bool CheckFunctionUnlock(RuxFunctionType type) => CheckFunctionUnlock((int)type);

    public bool CheckFunctionUnlock(int id) => Row(id) is { } row && CheckFunctionUnlock(row);

    /// <summary>
    /// The level has to be passed, not just reached: with level 5 the feature is locked while
    /// MainLevel is 5 and opens at 6.
    /// </summary>
    public bool CheckFunctionUnlock(PimFunctionInfo row) =>
        GetFunctionUnlockLevel(row) is >= 0 and var level && level < MainLevel;

    public bool GetFunctionReviewShowState(RuxFunctionType type) => GetFunctionReviewShowState((int)type);

    public bool GetFunctionReviewShowState(int id) => Row(id) is { } row && GetFunctionReviewShowState(row);

    public bool GetFunctionReviewShowState(PimFunctionInfo row) => !(row.IsCheckReview && Platform.IsReview());

    public void SetEnteredFunctionState(RuxFunctionType type, bool entered)
    {
        // Features without an until-entered dot keep no state, so for them the call does nothing.
        if (!DotKinds(type).Any(kind => kind is DotUntilEntered or DotUntilEnteredToday)) return;
        if (!mData.FunctionPointDataDic.TryGetValue((int)type, out var point))
            mData.FunctionPointDataDic[(int)type] = point = new RuxFunctionPointData { FunType = (int)type };
        // An unchanged state stops here, which spares the notification and the write.
        if (point.EnteredState == entered) return;
        point.EnteredState = entered;
        RefreshRedPoint(type);
        SaveData();
    }

    public bool GetEnteredFunctionState(RuxFunctionType type) =>
        mData.FunctionPointDataDic.TryGetValue((int)type, out var point) && point.EnteredState;

    public void RefreshRedPoint(RuxFunctionType type) => Push(RuxConstant.Notification.FunctionRedPointRefresh, type);

    public List<PimFunctionInfo> GetFunctionUnlockList() => [.. DesignRows.All<PimFunctionInfo>()];

    static PimFunctionInfo? Row(int id) => DesignRows.Find<PimFunctionInfo>(id);

    /// <summary>
    /// No row, an empty list and a list that starts with -1 all end as an empty array, so callers
    /// can search the result without a check.
    /// </summary>
    static int[] DotKinds(RuxFunctionType type) => Row((int)type)?.RedPointType is [not -1, ..] kinds ? kinds : [];

    void CheckNewDay()
    {
        // A LastTime of 0 means that no day was noticed yet, and counts as a new day.
        if (mData.LastTime != 0 && PimTimeUtils.IsToday(PimTimeUtils.GetDateTimeM(mData.LastTime))) return;
        // Stored before the reset, so the next tick finds today's date and does not reset again.
        mData.LastTime = Now;
        SaveData();
        RefreshTime();
    }

    void RefreshTime()
    {
        // The keys are copied first, so the loop does not walk the dictionary while
        // SetEnteredFunctionState works on it.
        foreach (var type in mData.FunctionPointDataDic.Keys.Select(id => (RuxFunctionType)id).ToList())
        {
            if (DotKinds(type).Contains(DotUntilEnteredToday)) SetEnteredFunctionState(type, false);
        }
    }

    void SaveData() => SavedRecord.Save(FunctionDataKey, mData);
}
