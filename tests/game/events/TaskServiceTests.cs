/*
 * Checks the seven-day tasks: progress, claims, milestones, the change of period and the reading
 * of reward texts. Progress is reported by type through SetTaskType, and claims turn it into coins
 * and experience, which in turn reaches milestones. What is left unclaimed when a period ends is
 * stored and paid later by ClaimLastPeriodRewards. The constructor raises the player to level 4
 * before each test, because the feature is locked below it.
 */
namespace Postcard.Tests;

public sealed class TaskServiceTests : ServiceRig
{
    const int WinLevels = 1;

    /// <summary>
    /// Counted from the midnight before Start, so the first period is shorter than seven full days.
    /// </summary>
    static readonly DateTime PeriodEnd = Start.Date.AddDays(7);

    public TaskServiceTests() => ReachLevel(4);

    static RuxTaskService Tasks => RuxTaskService.Instance;

    [Fact]
    public void Counts_run_on_through_the_days_each_of_which_opens_at_midnight()
    {
        Tasks.SetTaskType(RuxTaskType.MainLevel, 5);
        At(Midnight - Second);
        Assert.Equal([TaskState.ReadyToClaim, TaskState.Locked, TaskState.Locked], FirstThreeDays());
        At(Midnight);
        Assert.Equal([TaskState.ReadyToClaim, TaskState.ReadyToClaim, TaskState.Locked], FirstThreeDays());
        Restart(Midnight.AddDays(1));
        Tasks.ClaimTaskReward(WinLevels, 1);
        Tasks.ClaimTaskReward(WinLevels, 1);
        // The same five wins satisfy days 1 and 2, but day 3 asks for more. The second claim pays
        // nothing: 300 + 50 = 350.
        Assert.Equal([TaskState.Claimed, TaskState.ReadyToClaim, TaskState.Unfinished], FirstThreeDays());
        Assert.Equal((350, 20), (Coins, Tasks.GetCurrentExp()));

        Tasks.SetTaskType(RuxTaskType.VideoAd, 9);
        // The claimable task comes first and the claimed one last, and progress stops at the
        // target: five wins show as 2, nine advertisements as 1.
        Assert.Equal([(3, 1), (2, 0), (4, 0), (1, 2)],
            Tasks.GetDailyTaskList(1).Select(task => (task.TaskId, task.CurrentProgress)));
    }

    [Fact]
    public void Minutes_in_the_game_count_once_the_feature_is_unlocked()
    {
        // Takes back the level that the constructor gave, so the first 61 seconds pass while the
        // feature is locked and add no minute to the later two.
        ReachLevel(3);
        Player.SetLoginTime();
        Run(61);
        ReachLevel(4);
        Run(120);
        Assert.Equal(2, Tasks.GetTaskTypeCount(RuxTaskType.OnlineTime));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_tasks_that_the_group_sees_and_the_day_has_are_waiting(bool isB, int waiting)
    {
        Player.SetUserABState(isB);
        Tasks.SetTaskType(RuxTaskType.ChallengeLevel, 1);
        At(Midnight);
        Assert.Equal(waiting, Tasks.GetAllReadyToClaimTaskCount());
    }

    [Theory]
    [InlineData("the pop-up closes")]
    [InlineData("the screen opens after a restart")]
    [InlineData("the claim has no pop-up")]
    public void A_reached_milestone_is_granted_when(string occasion)
    {
        // Strips the coins from both tasks, so their claims open no pop-up and the milestone has
        // to be granted at once: 300 + 80 = 380.
        if (occasion == "the claim has no pop-up") EditTable("TaskInfoCategory", "1001:(50|40)", "");
        Tasks.SetTaskType(RuxTaskType.MainLevel, 2);
        Tasks.SetTaskType(RuxTaskType.CategoryElimination, 1);
        Tasks.ClaimTaskReward(1, 1);
        Tasks.ClaimTaskReward(2, 1);
        if (occasion == "the claim has no pop-up")
        {
            Assert.Equal(380, Coins);
            return;
        }
        // While the claim's pop-up is open, the milestone is reached but not yet paid.
        Assert.Equal(TaskState.ReadyToClaim, Tasks.GetMilestoneState(1));
        if (occasion == "the pop-up closes") Close(UIFormId.RewardForm);
        else
        {
            Restart();
            Tasks.ClaimLastPeriodRewards();
        }
        // 300 at the start, 50 and 40 for the two tasks and 80 for the milestone make 470.
        Assert.Equal((TaskState.Claimed, 470), (Tasks.GetMilestoneState(1), Coins));
    }

    [Fact]
    public void Unclaimed_rewards_of_the_days_played_are_carried_over_and_paid_once()
    {
        Tasks.SetTaskType(RuxTaskType.MainLevel, 99);
        // Brings the player to day 3. The 99 wins would satisfy later days as well, but only days
        // that were reached are carried over.
        At(Start.AddDays(2));
        Restart(Start.AddDays(8));
        Tasks.SetTaskType(RuxTaskType.VideoAd, 1);
        Restart(Start.AddDays(20));
        Assert.True(Tasks.HasLastPeriodUnclaimedRewards());
        // The ids are the task times 100 plus the day: 301 is task 3 on day 1, from the second
        // period, and 101 to 103 are task 1 on days 1 to 3, from the first. Both periods are still
        // waiting together.
        Assert.EndsWith("""
            "LastPeriodUnclaimedRewards":[{"ItemId":3002,"Count":1},{"ItemId":1001,"Count":150}],
            "LastPeriodUnclaimedVirtualTaskIds":[301,101,102,103],"MaxActiveDay":1}
            """.ReplaceLineEndings(""), Stored("TaskDataKey"));

        Restart();
        Tasks.ClaimLastPeriodRewards();
        Tasks.ClaimLastPeriodRewards();
        Assert.Equal([(3002, 1), (1001, 150)], ShownReward());
        Assert.Equal(450, Coins);
    }

    [Fact]
    public void The_period_counts_down_and_is_renewed_just_after_its_end()
    {
        Tasks.SetTaskType(RuxTaskType.MainLevel, 1);
        foreach (var (left, text) in new[] { ("1.05:00:00", "01d 05h "), ("05:07:09", "05h 07m 09s"), ("00:00:00", "00:00:00") })
        {
            At(PeriodEnd - TimeSpan.Parse(left));
            Assert.Equal(text, Tasks.GetActivityRemainingTimeString());
        }
        // The exact end still counts as day 7; the reset comes a second later.
        Assert.Equal(7, Tasks.GetCurrentDay());
        At(PeriodEnd + Second);
        Assert.Single(Heard("SevenDaysTask_Reset"));
        Assert.Equal((1, 0), (Tasks.GetCurrentDay(), Tasks.GetTaskTypeCount(RuxTaskType.MainLevel)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 0.2)]
    [InlineData(55, 0.3)]
    [InlineData(999, 1)]
    public void Every_milestone_takes_an_equal_share_of_the_bar(int experience, double progress)
    {
        // The record carries the end of the running period, so its experience counts as current.
        Settings.SetString("TaskDataKey", $$"""{"EndTime":{{Millis(PeriodEnd)}},"CurrentExp":{{experience}}}""");
        Assert.Equal(progress, Tasks.GetMilestoneVisualProgress(), precision: 5);
    }

    [Fact]
    public void Reward_texts_are_read_as_far_as_they_make_sense()
    {
        Assert.All(new[] { "", "1001", "1:2:3", "1001:x" }, text => Assert.Empty(Tasks.ParseRewardString(text)));
        // Reading stops at the first bad entry and does not skip it, so the 7 is not paired with
        // 3001. Below, the shorter list sets the length.
        Assert.Equal([5], Tasks.ParseMilestoneReward("1001;x;3001", "5;6;7").Select(reward => reward.Count));
        Assert.Equal([5, 6], Tasks.ParseMilestoneReward("1001;3002;3001", "5;6").Select(reward => reward.Count));
        Assert.Equal(2, TakeErrors().Length);
    }

    static TaskState[] FirstThreeDays() => [.. Enumerable.Range(1, 3).Select(day => Tasks.GetTaskState(WinLevels, day))];
}
