/*
 * Shows the day's advertisement milestones and lets the player claim them. OnInit wires up the
 * nodes once; OnOpen loads the rows, sets the countdown and draws everything; after that OnUpdate
 * runs the clock and events from RuxAdsRewardService trigger partial redraws. The form fills each
 * RuxAdsRewardItem through the list's cell callback, and the item claims through the service,
 * whose event brings the form to redraw the rows. Count and claims are read from the service each
 * time, so neither class holds a copy that could go stale.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>Lists today's milestones for watched advertisements, and counts down to midnight.</summary>
public sealed class RuxAdsRewardForm : VuiForm
{
    PimScrollList mTaskList = null!;
    Label mText_Time = null!;
    PimAdsRewardInfo[] mRows = [];
    double mRemainSeconds, mSinceRedraw;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Image/Close", OnClick_Close);
        mText_Time = Node.Get<Label>("ContentNode/Time/Text");
        mTaskList = Node.Get<PimScrollList>("ContentNode/TaskList");
        mTaskList.onCellForRowAtIndexPath = (index, _, cell) => ((RuxAdsRewardItem)cell!).SetData(this, mRows[index]);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RuxAnalyticsService.Instance.SendAdsRewardOpen();
        // Seconds left until midnight by the net time: at 21:30:00 that is 9000. The clock is read
        // only here, and OnUpdate counts down from it.
        mRemainSeconds = (TimeSpan.FromDays(1) - PimTimeUtils.CurrentNetTime.TimeOfDay).TotalSeconds;
        ShowTime();
        // The rows must be in place before ShowProgress, which reads the last of them, and
        // ShowRows, which counts them.
        mRows = RuxAdsRewardService.Instance.GetAdsRewardInfos();
        ShowProgress();
        ShowRows();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        mRemainSeconds -= elapseSeconds;
        if ((mSinceRedraw += elapseSeconds) >= 1) ShowTime();
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is PimEventArgs { EventType: AdRewards_AddAdCount }) ShowProgress();
        else if (e is PimEventArgs { EventType: AdRewards_GetRewards }) ShowRows();
        else if (e is PimEventArgs { EventType: AdRewards_InitAdCount }) Close(true);
    }

    void ShowTime()
    {
        // Keeps the fraction beyond the full second, so that 1.02 leaves 0.02 and the redraws do
        // not drift. At zero or below the time turns into dashes.
        mSinceRedraw %= 1;
        var time = mRemainSeconds > 0 ? PimString.GetHourAndMinAndSec((long)mRemainSeconds) : "--:--:--";
        mText_Time.Text = GameEntry.Localization.GetString("AdsReward.Reset", time);
    }

    void ShowProgress()
    {
        // The last row's target is the goal of the whole bar, so the table needs at least one row
        // and its highest target last. With a count of 3 and a goal of 10 the bar is filled to
        // 0.3.
        var (count, goal) = (RuxAdsRewardService.Instance.Data.AdCount, mRows[^1].Progress);
        Node.Get<Image>("ContentNode/Image/Progress/Image").FillAmount = (float)count / goal;
        Node.Get<Label>("ContentNode/Image/Progress/Text").Text = $"{count}/{goal}";
    }

    void ShowRows() => mTaskList.SetChildCount(mRows.Length, forceRender: true);
}

/// <summary>One milestone: its reward, its target, and a button that claims it.</summary>
public sealed class RuxAdsRewardItem : UICell
{
    const int ClickSound = 1, RefuseSound = 16;

    PimAdsRewardInfo mRow = null!;

    static RuxAdsRewardService Rewards => RuxAdsRewardService.Instance;

    /// <summary>
    /// Cells may be filled again for another row or state, so every part is set on each call.
    /// Claimed wins over reached, which leaves exactly one of the three button looks active.
    /// </summary>
    public void SetData(RuxAdsRewardForm form, PimAdsRewardInfo row)
    {
        mRow = row;
        var (isClaimed, isReached) = (Rewards.IsClaimed(row.Id), Rewards.IsCanClaim(row.Id));
        Node.Get<Label>("CountText").Text = $"x{row.RewardCount}";
        Node.Get<Label>("TargetText").Text = GameEntry.Localization.GetString("AdsReward.Task", row.Progress);
        var reward = new RuxRewardDataItem(row.RewardId, row.RewardCount);
        UIUtils.ReplaceImageSpriteAsset(form, Node.Get<Image>("icon"), "Common_Item", reward.Icon);
        UIUtils.ReplaceImageSpriteAsset(form, Node.Get<Image>("Ad"), "AdsReward", $"ui_ADRewards_icon_{(isClaimed ? 2 : 1)}");
        var button = Node.Bind("Get", OnClick_Get).Node;
        button.Find("Claimed").SetActive(isClaimed);
        button.Find("Claim").SetActive(!isClaimed && isReached);
        button.Find("NoArchieved").SetActive(!isClaimed && !isReached);
        var text = button.Get<Label>("Text");
        text.Text = Popups.Text(isClaimed ? "AdsReward.Claimed" : isReached ? "AdsReward.Claim" : "AdsReward.Not");
        text.Color = isClaimed ? Palette.Teal : isReached ? Color.White : Palette.Muted;
    }

    void OnClick_Get()
    {
        // The state is read again at the click, since it may have changed after the cell was
        // drawn. ClaimReward does not check it, so this is what prevents a second payout.
        var (isClaimed, isReached) = (Rewards.IsClaimed(mRow.Id), Rewards.IsCanClaim(mRow.Id));
        GameEntry.Sound.PlaySoundById(!isClaimed && isReached ? ClickSound : RefuseSound);
        if (isClaimed) return;
        if (isReached) Rewards.ClaimReward(mRow);
        else Popups.Toast("AdsReward.ClickTips");
    }
}
