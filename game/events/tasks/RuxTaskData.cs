namespace Postcard.Game;

/// <summary>The things that tasks count.</summary>
public enum RuxTaskType
{
    MainLevel = 0,

    /// <summary>Boosters used.</summary>
    CategoryElimination = 1,

    VideoAd = 2,

    /// <summary>Minutes in the game.</summary>
    OnlineTime = 3,

    ChallengeLevel = 4,
}

public enum TaskState { Locked, Unfinished, ReadyToClaim, Claimed }

/// <summary>One count, over the whole period.</summary>
public sealed class RuxTaskTypeData
{
    public RuxTaskType Type;
    public int Value;
}

/// <summary>The saved period of seven days. Times are Unix milliseconds.</summary>
public sealed class RuxTaskData
{
    public long StartTime;
    public long EndTime;
    public PimSerializableDictionary<RuxTaskType, RuxTaskTypeData> TaskTypeDataDic = [];
    public int CurrentExp;
    public List<int> ClaimedVirtualTaskIds = [];
    public List<int> ClaimedMilestoneIds = [];
    public List<RuxRewardDataItem> LastPeriodUnclaimedRewards = [];
    public List<int> LastPeriodUnclaimedVirtualTaskIds = [];

    /// <summary>The latest day of the period on which the game ran.</summary>
    public int MaxActiveDay;
}

/// <summary>One line of a day's task list.</summary>
public sealed class RuxTaskDisplayData
{
    /// <summary>Players of group A see the task too.</summary>
    public bool AShow;

    public int TaskId;
    public int Day;
    public TaskState State;
    public string DescKey = "";
    public int CurrentProgress;
    public int TargetProgress;
    public int Experience;
    public List<RuxRewardDataItem> Rewards = [];
}
