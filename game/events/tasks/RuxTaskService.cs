/*
 * Keeps one saved record for a period of seven days, with the counts, claimed ids, experience and
 * rewards carried over. InitData loads the rows and the record, then starts a timer whose
 * CheckTimeRefresh renews an ended period or notes a newly reached day. SetTaskType raises the
 * counts. Task states are not stored but worked out when asked for, from the counts, the current
 * day and the claimed ids. Counting and claiming end in SaveAndAnnounce, which saves and then
 * notifies.
 */
namespace Postcard.Game;

/// <summary>The seven-day tasks: counts what the player does, and renews the period when it ends.</summary>
public sealed partial class RuxTaskService : GameService<RuxTaskService>
{
    public const string TaskDataKey = "TaskDataKey";
    public const int PeriodDays = 7;
    /// <summary>
    /// Leaves two decimal digits for the day. Ids are saved in this form, so with another value the
    /// saved ones would stand for other tasks.
    /// </summary>
    const int VirtualIdsPerTask = 100;

    RuxTaskData mTaskData = new();
    PimTaskInfoCategory[] mTaskCategories = [];
    PimTaskInfoMileStone[] mMilestones = [];
    Timer? mPeriodTimer;
    Timer? mOnlineTimer;

    RuxTaskService() { }

    public override void InitData()
    {
        mTaskCategories = DesignRows.All<PimTaskInfoCategory>();
        mMilestones = DesignRows.All<PimTaskInfoMileStone>();
        mTaskData = SavedRecord.Load(TaskDataKey, PeriodFromToday);
        // Runs after the rows are loaded, since an ended period is settled by going through
        // mTaskCategories and would carry no task rewards over without them.
        CheckTimeRefresh();
        mPeriodTimer = Timer.Every(1, CheckTimeRefresh);
    }

    public override void DoDestroy()
    {
        // The timers stop before the record is emptied, or a later tick could save the empty state
        // over the player's own.
        mPeriodTimer?.Cancel();
        mOnlineTimer?.Cancel();
        mTaskData = new();
        mTaskCategories = [];
        mMilestones = [];
    }

    public bool CheckOpen() => RuxFunctionService.Instance.CheckFunctionUnlock(RuxFunctionType.DailyTask);

    /// <summary>Adds to a count.</summary>
    public void SetTaskType(RuxTaskType type, int value)
    {
        // Nothing is counted while the feature is locked, and a type without an entry in the
        // record is dropped, not added.
        if (!CheckOpen() || !mTaskData.TaskTypeDataDic.TryGetValue(type, out var count)) return;
        count.Value += value;
        SaveAndAnnounce();
    }

    public void StartOnlineTimeing()
    {
        // Starting again replaces the running timer, so repeated calls don't count the same time
        // twice.
        mOnlineTimer?.Cancel();
        mOnlineTimer = Timer.Every(60, () => SetTaskType(RuxTaskType.OnlineTime, 1));
    }

    public int GetTaskTypeCount(RuxTaskType type) => mTaskData.TaskTypeDataDic.TryGetValue(type, out var count) ? count.Value : 0;

    public int GetCurrentDay()
    {
        // Compares dates, not hours: with a start on the 1st, any time on the 3rd gives 2 + 1 = 3.
        // The clamp gives 1 for a clock before the start and 7 once the period is over.
        var daysPassed = (PimTimeUtils.CurrentNetTime.Date - PimTimeUtils.MillisToDateTime(mTaskData.StartTime).Date).Days;
        return Math.Clamp(daysPassed + 1, 1, PeriodDays);
    }

    public TimeSpan GetActivityRemainingTime() => TimeSpan.FromMilliseconds(Math.Max(0, mTaskData.EndTime - Now));

    /// <summary>
    /// The cases go from zero to days to the rest: 26 hours give "01d 02h " and 90 seconds give
    /// "00h 01m 30s".
    /// </summary>
    public string GetActivityRemainingTimeString() => GetActivityRemainingTime() switch
    {
        { Ticks: 0 } => "00:00:00",
        { Days: > 0 } left => $"{left.Days:D2}d {left.Hours:D2}h ",
        var left => $"{left.Hours:D2}h {left.Minutes:D2}m {left.Seconds:D2}s",
    };

    /// <summary>
    /// A target of 0 means that the task is not set for that day. Unlike TasksOf, this does not
    /// filter by player, and AShow hands the flag on instead.
    /// </summary>
    public List<RuxTaskDisplayData> GetDailyTaskList(int day) =>
    [
        .. mTaskCategories.Where(task => task.GetDay(day) > 0).Select(task => Describe(task, day))
            .OrderBy(line => GetStateSortWeight(line.State)).ThenBy(line => line.TaskId),
    ];

    public TaskState GetTaskState(int taskId, int day)
    {
        if (mTaskData.ClaimedVirtualTaskIds.Contains(GetVirtualTaskId(taskId, day))) return TaskState.Claimed;
        if (day > GetCurrentDay() || GetTaskCategory(taskId) is not { } task) return TaskState.Locked;
        // An unknown count is null, and comparing null gives false, so such a task stays
        // Unfinished.
        return CountOf(task, nameof(GetTaskState)) >= task.GetDay(day) ? TaskState.ReadyToClaim : TaskState.Unfinished;
    }

    /// <summary>
    /// Task 12 on day 3 becomes 1203, which ClaimLastPeriodRewards divides back into 12 and 3. A
    /// task can thus be claimed once for each of its days.
    /// </summary>
    public int GetVirtualTaskId(int taskId, int day) => taskId * VirtualIdsPerTask + day;

    public int GetStateSortWeight(TaskState state) => state switch
    {
        TaskState.ReadyToClaim => 1,
        TaskState.Unfinished => 2,
        TaskState.Locked => 3,
        TaskState.Claimed => 4,
        _ => 5,
    };

    public PimTaskInfoCategory? GetTaskCategory(int id) => Array.Find(mTaskCategories, task => task.Id == id);

    public PimTaskInfoCategory[] GetAllTaskCategories() => mTaskCategories;

    /// <summary>
    /// All is true for a day without tasks, so such a day counts as done. The length check keeps
    /// that from happening while no rows are loaded.
    /// </summary>
    public bool IsDayAllCompletedAndClaimed(int day) =>
        mTaskCategories.Length > 0 && day <= GetCurrentDay()
        && TasksOf(day).All(task => GetTaskState(task.Id, day) == TaskState.Claimed);

    public int GetReadyToClaimTaskCount(int day) => day > GetCurrentDay() ? 0 : ReadyTasksOf(day).Count();

    public int GetAllReadyToClaimTaskCount() =>
        Enumerable.Range(1, GetCurrentDay()).Sum(GetReadyToClaimTaskCount)
        + mMilestones.Count(milestone => GetMilestoneState(milestone.Id) == TaskState.ReadyToClaim);

    /// <summary>
    /// A period begun on a Monday afternoon starts at that day's midnight and ends at the next
    /// Monday's. Each type gets an entry here, which SetTaskType relies on.
    /// </summary>
    static RuxTaskData PeriodFromToday()
    {
        var start = PimTimeUtils.DateTimeToMillis(PimTimeUtils.CurrentNetTime.Date);
        var end = start + PeriodDays * TimeSpan.MillisecondsPerDay;
        var period = new RuxTaskData { StartTime = start, EndTime = end, MaxActiveDay = 1 };
        foreach (var type in Enum.GetValues<RuxTaskType>()) period.TaskTypeDataDic[type] = new RuxTaskTypeData { Type = type };
        return period;
    }

    /// <summary>Only tasks that this player can see count, or a red dot would point at one that cannot be claimed.</summary>
    IEnumerable<PimTaskInfoCategory> TasksOf(int day) =>
        mTaskCategories.Where(task => task.GetDay(day) > 0 && (task.ATask == 1 || RuxPlayerService.Instance.IsB()));

    IEnumerable<PimTaskInfoCategory> ReadyTasksOf(int day) =>
        TasksOf(day).Where(task => GetTaskState(task.Id, day) == TaskState.ReadyToClaim);

    /// <summary>Null for a task that counts something unknown.</summary>
    int? CountOf(PimTaskInfoCategory task, string asker)
    {
        if (Enum.IsDefined((RuxTaskType)task.Key)) return GetTaskTypeCount((RuxTaskType)task.Key);
        PimDebug.Error($"[RuxTaskService] {asker} {task.Key} NOT FOUND");
        return null;
    }

    /// <summary>
    /// Progress stops at the target, so a count of 8 against 5 shows 5, and an unknown count shows
    /// 0.
    /// </summary>
    RuxTaskDisplayData Describe(PimTaskInfoCategory task, int day) => new()
    {
        AShow = task.ATask == 1,
        TaskId = task.Id,
        Day = day,
        State = GetTaskState(task.Id, day),
        DescKey = task.Language,
        CurrentProgress = Math.Min(CountOf(task, nameof(GetDailyTaskList)) ?? 0, task.GetDay(day)),
        TargetProgress = task.GetDay(day),
        Experience = task.Experience,
        Rewards = ParseRewardString(task.Reward),
    };

    void CheckTimeRefresh()
    {
        if (!CheckOpen()) return;
        if (mTaskData.EndTime < Now)
        {
            ResetData();
            Push(RuxConstant.Notification.SevenDaysTask_Reset);
        }
        else if (GetCurrentDay() > mTaskData.MaxActiveDay)
        {
            // Saved because ResetData needs the furthest day seen while the period ran; by then
            // GetCurrentDay gives 7 even if the player stopped on day 4.
            mTaskData.MaxActiveDay = GetCurrentDay();
            SaveData();
        }
    }

    /// <summary>Rewards that were earned and not claimed go along into the new period.</summary>
    void ResetData()
    {
        var next = PeriodFromToday();
        // A value outside 1 to 6 makes the loop go through all seven days.
        var daysReached = mTaskData.MaxActiveDay is >= 1 and < PeriodDays ? mTaskData.MaxActiveDay : PeriodDays;
        for (var day = 1; day <= daysReached; day++)
        {
            foreach (var task in ReadyTasksOf(day))
            {
                MergeRewardList(next.LastPeriodUnclaimedRewards, ParseRewardString(task.Reward));
                next.LastPeriodUnclaimedVirtualTaskIds.Add(GetVirtualTaskId(task.Id, day));
            }
        }
        // Rewards still unpaid from earlier periods are added in, so 2 of an item now and 3 from
        // before become 5.
        MergeRewardList(next.LastPeriodUnclaimedRewards, mTaskData.LastPeriodUnclaimedRewards);
        next.LastPeriodUnclaimedVirtualTaskIds.AddRange(mTaskData.LastPeriodUnclaimedVirtualTaskIds);
        // The swap comes after the loop, because ReadyTasksOf reads the counts, claims and start
        // time of the old record.
        mTaskData = next;
        SaveData();
    }

    void SaveData() => SavedRecord.Save(TaskDataKey, mTaskData);

    void SaveAndAnnounce()
    {
        SaveData();
        Push(RuxConstant.Notification.SevenDaysTask_Update);
    }
}
