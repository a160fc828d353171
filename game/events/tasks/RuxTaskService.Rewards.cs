/*
 * Turns finished tasks into items and experience, and experience into milestone rewards. A claim
 * is checked against the state worked out from mTaskData, entered in that record, shown in a
 * pop-up and then saved, so a second call finds it already made. Task rewards and those carried
 * over go through GrantThenMilestones, which goes on to claim the milestones that have been
 * reached. InitData must have loaded the milestone rows and the record first.
 */
namespace Postcard.Game;

/// <summary>Claiming tasks, and the milestone chests that their experience fills.</summary>
public sealed partial class RuxTaskService
{
    public int GetCurrentExp() => mTaskData.CurrentExp;

    public PimTaskInfoMileStone? GetMilestone(int id) => Array.Find(mMilestones, milestone => milestone.Id == id);

    public PimTaskInfoMileStone[] GetAllMilestones() => mMilestones;

    /// <summary>
    /// A milestone has two thresholds, and IsB picks the one for this player. State, bar and labels
    /// all ask here, so they agree with one another.
    /// </summary>
    public int GetMilestoneThreshold(PimTaskInfoMileStone milestone) =>
        RuxPlayerService.Instance.IsB() ? milestone.Experience : milestone.AExperience;

    /// <summary>
    /// Claimed is tested first, so it holds whatever the experience is. An id without a row is
    /// Locked, and experience equal to the threshold is enough.
    /// </summary>
    public TaskState GetMilestoneState(int id)
    {
        if (mTaskData.ClaimedMilestoneIds.Contains(id)) return TaskState.Claimed;
        if (GetMilestone(id) is not { } milestone) return TaskState.Locked;
        return GetCurrentExp() < GetMilestoneThreshold(milestone) ? TaskState.Unfinished : TaskState.ReadyToClaim;
    }

    /// <summary>How full the bar is, in which every milestone takes an equal share.</summary>
    public float GetMilestoneVisualProgress()
    {
        var experience = GetCurrentExp();
        if (mMilestones.Length == 0 || experience <= 0) return 0;
        var previous = 0;
        foreach (var (index, threshold) in mMilestones.Select(GetMilestoneThreshold).Index())
        {
            // With thresholds 20, 50 and 100 and 35 experience, this stops at index 1 and gives (1
            // + 15 / 30) / 3 = 0.5. Previous is below the experience and threshold is not, so the
            // divisor is above zero.
            if (threshold >= experience)
                return (index + (float)(experience - previous) / (threshold - previous)) / mMilestones.Length;
            previous = threshold;
        }
        return 1;
    }

    public List<RuxRewardDataItem> GetMilestoneReward(int id) =>
        GetMilestone(id) is { } milestone ? ParseMilestoneReward(milestone.RewardList, milestone.RewardNum) : [];

    public void ClaimTaskReward(int taskId, int day)
    {
        if (GetTaskState(taskId, day) != TaskState.ReadyToClaim || GetTaskCategory(taskId) is not { } task)
        {
            PimDebug.Log($"[RuxTaskService] ClaimTaskReward: TaskId:{taskId} Day:{day} 状态不符合");
            return;
        }
        mTaskData.ClaimedVirtualTaskIds.Add(GetVirtualTaskId(taskId, day));
        // Must come before the grant: with no items to show, the milestones are checked at once
        // and would miss this experience.
        mTaskData.CurrentExp += task.Experience;
        GrantThenMilestones(ParseRewardString(task.Reward));
        SaveAndAnnounce();
        RuxAnalyticsService.Instance.SendTaskReward(taskId, day);
    }

    public void ClaimMilestoneReward(int id)
    {
        // Lets CheckClaimAllRetroactiveRewards pass in every id, as those not ready drop out here.
        if (GetMilestoneState(id) != TaskState.ReadyToClaim) return;
        mTaskData.ClaimedMilestoneIds.Add(id);
        if (GetMilestoneReward(id) is [_, ..] rewards) Popups.Reward(rewards);
        SaveAndAnnounce();
        RuxAnalyticsService.Instance.SendTaskMilestone(id);
    }

    public void CheckClaimAllRetroactiveRewards()
    {
        foreach (var milestone in mMilestones) ClaimMilestoneReward(milestone.Id);
    }

    public bool HasLastPeriodUnclaimedRewards() => mTaskData.LastPeriodUnclaimedRewards.Count > 0;

    /// <summary>Pays what is owed when the task screen opens: rewards carried over, then milestones left waiting.</summary>
    public void ClaimLastPeriodRewards()
    {
        var rewards = mTaskData.LastPeriodUnclaimedRewards;
        var virtualIds = mTaskData.LastPeriodUnclaimedVirtualTaskIds;
        GrantThenMilestones(rewards);
        if (rewards.Count == 0) return;
        // New lists are assigned instead of clearing the old ones, because the pop-up was handed
        // the old rewards and the loop below still reads the old ids.
        mTaskData.LastPeriodUnclaimedRewards = [];
        mTaskData.LastPeriodUnclaimedVirtualTaskIds = [];
        SaveAndAnnounce();
        foreach (var id in virtualIds)
            RuxAnalyticsService.Instance.SendTaskReward(id / VirtualIdsPerTask, id % VirtualIdsPerTask);
    }

    /// <summary>Reads "item:count".</summary>
    public List<RuxRewardDataItem> ParseRewardString(string? text)
    {
        // Anything but exactly two parts, such as null, "5" or "5:1:2", gives an empty list.
        if (text?.Split(':') is not [var id, var count]) return [];
        return ParseUpToError([(id, count)], $"RuxRewardDataItem: {text}, Error: ");
    }

    public List<RuxRewardDataItem> ParseMilestoneReward(string? listText, string? countText) => ParseUpToError(
        RuxRewardDataItem.Pair(listText, countText), $"ParseMilestoneReward. List:{listText} Num:{countText}. Error: ");

    /// <summary>
    /// Adds up counts by item id. New entries are copies, so raising a count in the target leaves
    /// the added list as it was.
    /// </summary>
    public void MergeRewardList(List<RuxRewardDataItem> target, IEnumerable<RuxRewardDataItem> added)
    {
        foreach (var reward in added)
        {
            if (target.Find(held => held.ItemId == reward.ItemId) is { } same) same.Count += reward.Count;
            else target.Add(new RuxRewardDataItem(reward.ItemId, reward.Count));
        }
    }

    /// <summary>
    /// Keeps what was read before the first bad number: 7 and 2 followed by "x" and 1 returns the
    /// one reward and logs the error.
    /// </summary>
    static List<RuxRewardDataItem> ParseUpToError(IEnumerable<(string Id, string Count)> pairs, string errorPrefix)
    {
        List<RuxRewardDataItem> rewards = [];
        try
        {
            foreach (var (id, count) in pairs) rewards.Add(new RuxRewardDataItem(int.Parse(id), int.Parse(count)));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            PimDebug.Error(errorPrefix + error.Message);
        }
        return rewards;
    }

    /// <summary>Milestones wait for the reward pop-up to close, as they need it themselves.</summary>
    void GrantThenMilestones(List<RuxRewardDataItem> rewards)
    {
        if (rewards.Count > 0) Popups.Reward(rewards, CheckClaimAllRetroactiveRewards);
        else CheckClaimAllRetroactiveRewards();
    }
}
