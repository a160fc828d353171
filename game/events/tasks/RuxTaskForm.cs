/*
 * Shows the day tabs, the tasks of the selected day and the chests of the experience ladder.
 * RuxTaskService holds the progress, and each SevenDaysTask_Update message redraws the form from
 * it. Opening first claims what the last period left over, then loads the current day's list; the
 * tab itself is raised when the opening animation ends. A tap on a tab returns through
 * OnClickDayItem, which lowers the other tabs and reloads the list.
 */
namespace Postcard.Game;

/// <summary>The seven days of tasks, below the ladder of chests that their experience climbs.</summary>
public sealed class RuxTaskForm : VuiForm
{
    /// <summary>
    /// Milestone ids, used both to look up the rewards and as the value of clickBoxIndex. mTipsPos
    /// holds their tip places in the same order.
    /// </summary>
    const int SmallChest = 4, GreatChest = 5;
    const float mTimeRefreshInterval = 1;

    static readonly Vector2[] mTipsPos = [new(208, 320), new(312, 258)];

    Label mText_Time = null!;
    RuxTaskTotalProgress mTotalProgress = null!;
    List<RuxTaskDayItem> mDayItems = [];
    List<RuxTaskItemInfo> mTaskItems = [];
    List<RuxTaskDisplayData> mDayTaskList = [];
    Node mRewardTip = null!;
    int mSelectedDay = 1;
    int clickBoxIndex;
    bool isShowBox;
    float mTimeElapsed;

    static RuxTaskService Tasks => RuxTaskService.Instance;

    public override void Close(bool ignoreFade)
    {
        base.Close(ignoreFade);
        ClickBoxInfoBg();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
        var panel = Node.Find("ContentNode/Bg");
        mText_Time = panel.Get<Label>("Time");
        mTotalProgress = panel.Get<RuxTaskTotalProgress>("TotalProgress");
        mDayItems = panel.Find("TaskDayList").Below<RuxTaskDayItem>();
        mTaskItems = panel.Find("TaskList").Below<RuxTaskItemInfo>();
        panel.Bind("TotalProgress/RewardList/RewardBox", OnClickMinBoxIcon);
        panel.Bind("TotalProgress/BoxIcon", OnClickBoxIcon);
        mRewardTip = panel.Bind("RewardTipNode", ClickBoxInfoBg).Node;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RuxAnalyticsService.Instance.SendTaskOpen();
        Tasks.ClaimLastPeriodRewards();
        ClickBoxInfoBg();
        mSelectedDay = Tasks.GetCurrentDay();
        RefreshUI();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        mTimeElapsed += elapseSeconds;
        if (mTimeElapsed < mTimeRefreshInterval) return;
        // The remainder is kept so that the refreshes do not drift: 1.02 seconds leave 0.02 for
        // the next round.
        mTimeElapsed %= mTimeRefreshInterval;
        RefreshTime();
    }

    protected override void OnOpenAnimEnd()
    {
        base.OnOpenAnimEnd();
        RefreshDayItemClick();
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is not PimEventArgs { EventType: RuxConstant.Notification.SevenDaysTask_Update }) return;
        RefreshUI();
        RefreshDayItemClick();
    }

    void RefreshUI()
    {
        RefreshTime();
        mTotalProgress.RefreshUI();
        // A tab gets its day from its place in the tree, the first being day 1. SetData leaves the
        // selection as it is.
        foreach (var (index, tab) in mDayItems.Index()) tab.SetData(Name, index + 1, OnClickDayItem);
        RefreshTaskList();
    }

    void RefreshTime() => mText_Time.Text = Tasks.GetActivityRemainingTimeString();

    void RefreshTaskList()
    {
        mDayTaskList = Tasks.GetDailyTaskList(mSelectedDay);
        foreach (var (index, cell) in mTaskItems.Index())
        {
            // SetData decides for itself whether a used cell is visible; cells beyond the end of
            // the list are hidden here. Tasks beyond the last cell are not shown.
            if (index < mDayTaskList.Count) cell.SetData(Name, mDayTaskList[index]);
            else cell.Node.SetActive(false);
        }
    }

    /// <summary>
    /// Days count from 1 and the list from 0, so mSelectedDay has to lie between 1 and the number
    /// of tabs.
    /// </summary>
    void RefreshDayItemClick() => mDayItems[mSelectedDay - 1].ShowClick();

    void OnClickDayItem(int day)
    {
        // Skips the tab that called, which has already raised itself: for day 3 that is index 2.
        // HideClick does nothing on tabs that are already down.
        foreach (var tab in mDayItems.Where((_, index) => index + 1 != day)) tab.HideClick();
        mSelectedDay = day;
        RefreshTaskList();
    }

    void OnClickMinBoxIcon() => ClickBoxInfo(SmallChest, mTipsPos[0]);

    void OnClickBoxIcon() => ClickBoxInfo(GreatChest, mTipsPos[1]);

    void ClickBoxInfo(int milestoneId, Vector2 position)
    {
        // A second tap on the same chest closes the tip. A tap on the other one refills and moves
        // it, since both share a single node.
        if (clickBoxIndex == milestoneId)
        {
            ClickBoxInfoBg();
            return;
        }
        (clickBoxIndex, isShowBox) = (milestoneId, true);
        mRewardTip.SetActive(true);
        var list = mRewardTip.Get<RuxItemList>("ItemList");
        list.SetData(Tasks.GetMilestoneReward(milestoneId));
        list.Node.LocalPosition = position;
    }

    void ClickBoxInfoBg()
    {
        mRewardTip.SetActive(false);
        (clickBoxIndex, isShowBox) = (0, false);
    }
}
