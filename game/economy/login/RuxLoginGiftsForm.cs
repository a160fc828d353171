/*
 * Shows the current gift of the login pass, sells it, and claims the day's reward while the bought
 * pass is running. OnOpen moves to the next gift if the current one is finished, fills the day
 * buttons and calls RefreshView. RefreshView sets up price, countdown and tips, tries to claim,
 * and selects a day. Buying and claiming come back as events: a purchase triggers a claim, and a
 * claim triggers another RefreshView. The service holds the progress; the form keeps just the
 * reward rows and the selected day.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>Sells the login pass and shows its days. Drawing a bought pass is what claims today's gift.</summary>
public sealed class RuxLoginGiftsForm : VuiForm
{
    Node mBuy = null!, mTime = null!;
    Label mText_Time = null!, mText_Tips = null!;
    RuxLoginGiftsReward mReward = null!;
    RuxLoginGiftsDayButton[] mDayButtons = [];
    List<PimLoginGiftsReward> mRewardInfos = [];
    Timer? mTimer;
    int mSelectedDayIndex;

    static RuxLoginGiftsService Gifts => RuxLoginGiftsService.Instance;

    /// <summary>
    /// Buttons beyond the reward rows are hidden and were given no row, so updating their state
    /// would hit a null.
    /// </summary>
    IEnumerable<RuxLoginGiftsDayButton> FilledDays => mDayButtons.Take(mRewardInfos.Count);

    public void RefreshView()
    {
        // RefreshView runs repeatedly while the form is open; without this, each run would leave
        // one more timer ticking.
        mTimer?.Cancel();
        var claimedDays = Gifts.UnlockGifts ? Gifts.DayIndex : 0;
        var isRunning = Gifts.UnlockGifts && claimedDays < mRewardInfos.Count;
        mBuy.SetActive(!Gifts.UnlockGifts);
        mTime.SetActive(isRunning);
        if (!Gifts.UnlockGifts) RuxPayButton.ShowPrice(mBuy, Gifts.GetCurrentMainInfo()?.PayId ?? 0);
        if (isRunning)
        {
            mTimer = Timer.Every(1, RefreshNextTime, this);
            // The timer is set to tick a second later, so the text is filled at once.
            RefreshNextTime();
            // A successful claim raises the event that calls RefreshView again. That does not
            // loop, because the claim has stored today's date and the next attempt returns early.
            Gifts.GainReward();
        }
        // claimedDays was read before the claim, so this pass selects the day being paid: with 2
        // days claimed, day 3. The minimum holds a finished pass on its last day.
        OnClick_DayButton(Math.Min(claimedDays + 1, mRewardInfos.Count));
        int[] tips = isRunning ? [3, 4] : Gifts.UnlockGifts ? [3] : [1, 2];
        mText_Tips.Text = string.Join('\n', tips.Select(number => Popups.Text($"LoginGifts.Tips{number}")));
    }

    public void RefreshNextTime() =>
        mText_Time.Text = Popups.Text("LoginGifts.TimeTips") + PimString.GetHourAndMinAndSec(Gifts.GetSecondsToNextDay());

    public void OnClick_DayButton(int day)
    {
        mSelectedDayIndex = day;
        RefreshRewardView();
        RefreshDayButtonSelected();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
        mBuy = Node.Bind("ContentNode/Btns/Buy", () => Gifts.BuyGifts()).Node;
        mTime = Node.Find("ContentNode/Btns/Time");
        mText_Time = mTime.Get<Label>("Text");
        mText_Tips = Node.Get<Label>("ContentNode/Rewards/Text");
        mReward = Node.Get<RuxLoginGiftsReward>("ContentNode/Rewards");
        mReward.Init(this);
        // The buttons come first; the other children are the links between them.
        var days = Node.Find("ContentNode/DayBtn").Children;
        mDayButtons = [.. days.Take(days.Count / 2 + 1).Select(day => day.Get<RuxLoginGiftsDayButton>())];
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RuxAnalyticsService.Instance.SendLoginRewardOpen();
        // Must precede the loading of rows, since it can change which gift is current.
        Gifts.CheckMoveNextGifts();
        mRewardInfos = Gifts.GetCurrentRewardInfos();
        foreach (var (index, button) in mDayButtons.Index()) button.Node.SetActive(index < mRewardInfos.Count);
        foreach (var (button, reward) in mDayButtons.Zip(mRewardInfos)) button.SetData(this, reward, OnClick_DayButton);
        RefreshView();
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        // The view is not redrawn here; that follows from the event that the claim pushes.
        if (e is PimEventArgs { EventType: LoginGifts_BuyGifts }) Gifts.GainReward();
        else if (e is PimEventArgs { EventType: LoginGifts_GainGifts }) RefreshView();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        mTimer?.Cancel();
        base.OnClose(isShutdown, userData);
    }

    void RefreshRewardView()
    {
        // Days count from 1, list positions from 0. A gift without rows selects day 0, and
        // position -1 yields null, so the large view stays as it is.
        if (mRewardInfos.ElementAtOrDefault(mSelectedDayIndex - 1) is { } reward) mReward.ShowReward(reward);
        foreach (var button in FilledDays) button.UpdateGainState();
    }

    void RefreshDayButtonSelected()
    {
        foreach (var button in FilledDays) button.SetSelectedState(mSelectedDayIndex);
    }
}
