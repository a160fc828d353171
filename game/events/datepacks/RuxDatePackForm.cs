/*
 * Runs the dated pack screen from opening to the final photo. OnOpen lets the service settle the
 * current pack, then copies its details and end time and hands each tier its data. OnUpdate only
 * counts down, while the tiers handle buying themselves and report back through OnClickGet, which
 * unlocks the next tier or, after the last, opens the photo screen.
 */
namespace Postcard.Game;

/// <summary>The current dated pack: its photo, the time left and its three tiers. The pack is read only on opening.</summary>
public sealed class RuxDatePackForm : VuiForm
{
    const float interval = 1;
    /// <summary>
    /// This is 24 hours and one second, so a full 24 hours left still shows as a clock and only
    /// longer times as days.
    /// </summary>
    const long DaysFromMillis = 86_401_000;

    Label mText_Time = null!;
    RuxPhotoVideoNode mPhotoVideoNode = null!;
    RuxDatePackItem[] mItems = [];
    PimDatePackInfoMain mPackInfo = null!;
    long mEndTime;
    float timer;

    static RuxDatePackService Packs => RuxDatePackService.Instance;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Image/Close", OnClick_Close);
        mText_Time = Node.Get<Label>("ContentNode/Image/Time/Text");
        mPhotoVideoNode = Node.Get<RuxPhotoVideoNode>("ContentNode/Bg/Mask/PhotoVideoNode");
        mPhotoVideoNode.Init(this);
        mItems = [.. Enumerable.Range(1, RuxDatePackService.TierCount)
            .Select(tier => Node.Get<RuxDatePackItem>($"ContentNode/Bg/Item{tier}"))];
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // This must come before CurPackId and the end time are read, as they are kept for the
        // whole visit.
        Packs.CheckOpen();
        RuxAnalyticsService.Instance.SendDateOpen();
        (mPackInfo, mEndTime, timer) = (Packs.GetDatePackInfo(Packs.CurPackId)!, Packs.GetEndTime(), interval);
        mPhotoVideoNode.Play(RuxPhotoService.Instance.GetPhotoDataTable(mPackInfo.PhotoId));
        foreach (var (index, item) in mItems.Index()) item.SetData(this, index, Packs.GetCurDatePackItemData(), OnClickGet);
        Packs.SlientDownload();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        timer += elapseSeconds;
        // The timer starts at a full interval, so the first update writes the text without a
        // second's wait. Without an end time the text is left alone.
        if (timer < interval || mEndTime <= 0) return;
        timer = 0;
        // The time left is worked out from the clock at each tick, so slow frames add no drift,
        // and past the end it stays at 0.
        var left = mEndTime - PimTimeUtils.CurrentTimeMillis();
        var time = left < DaysFromMillis
            ? PimString.GetHourAndMinAndSec(Math.Max(0, left / 1000))
            : PimString.GetDay(left / 1000, "d");
        mText_Time.Text = PimString.Format(Popups.Text("Date.Reset"), time);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        mPhotoVideoNode.Close();
        // Coins of a tier whose pop-up never came are still unknown to the counters.
        Push(RuxConstant.Notification.RefreshItemData, ItemEnumType.Coin);
    }

    /// <summary>
    /// The next step waits for the reward pop-up, so the padlock opens where the player can see it.
    /// </summary>
    void OnClickGet(int index, List<RuxRewardDataItem> rewards) => RuxFormService.Instance.ShowReward(rewards, () =>
    {
        if (index + 1 < mItems.Length)
        {
            mItems[index + 1].Unlock();
            return;
        }
        Popups.Open(UIFormId.DatePackRewardPhotoForm, new RuxRewardPhotoItemData { PhotoId = mPackInfo.PhotoId });
        Close(true);
    });
}
