/*
 * Runs one feature icon: whether it is visible, whether it shows a name or a countdown, its red
 * point and its click. OnWake fetches the nodes, and Init then stores the feature and the click
 * handler and refreshes everything. RefShowTimeState sets mShowTime, by which OnFrame decides
 * whether to renew the countdown about once a second.
 */
namespace Postcard.Game;

/// <summary>The icon of one feature on the home page, over its name or its countdown.</summary>
public sealed class RuxHomeIcon : Component
{
    const float interval = 1;
    const string OfferOver = "00:00";

    RuxFunctionType mFunctionType;
    Action<RuxFunctionType>? mOnClick;
    Label mText_Name = null!, mText_Time = null!;
    Node mGo_Time = null!, mRedPoint = null!;
    Image mImage_Icon = null!;
    bool mShowTime;
    PimVuiFormBase mGuiForm = null!;
    float timer;

    static RuxFunctionService Features => RuxFunctionService.Instance;

    /// <summary>
    /// Falls below zero once the end time has passed, which CheckShowTime takes as no countdown.
    /// </summary>
    static long DatePackMillisLeft => RuxDatePackService.Instance.GetEndTime() - PimTimeUtils.CurrentTimeMillis();

    public void Init(PimVuiFormBase owner, RuxFunctionType type, Action<RuxFunctionType> onClick)
    {
        (mGuiForm, mFunctionType, mOnClick) = (owner, type, onClick);
        Refresh();
        RefreshRedPoint();
    }

    /// <summary>
    /// The show state comes first, because its question may start an event's next round, whose time
    /// the last step then reads.
    /// </summary>
    public void Refresh()
    {
        RefreshShowState();
        RefreshIcon();
        RefShowTimeState();
    }

    /// <summary>
    /// The order of the two conditions matters: &amp;&amp; skips its right side when the left is
    /// false, so with the feature's state in front a hidden event would not be asked.
    /// </summary>
    public void RefreshShowState() => Node.SetActive(IsRunningEvent() && Features.GetFunctionShowState(mFunctionType));

    public void RefreshIcon() => FeatureLooks.RefreshIcon(mGuiForm, mImage_Icon, mFunctionType);

    public void RefShowTimeState()
    {
        mShowTime = CheckShowTime();
        mGo_Time.SetActive(mShowTime);
        mText_Name.Node.SetActive(!mShowTime);
        if (mShowTime) RefreshTimeText();
        else RefreshNameText();
    }

    /// <summary>
    /// The last case is true for TreasureChallenge alone, which counts down whenever its icon is
    /// shown; features not listed show their name.
    /// </summary>
    public bool CheckShowTime() => mFunctionType switch
    {
        RuxFunctionType.DatePack => DatePackMillisLeft > 0,
        RuxFunctionType.LimitArtistic => RuxLimitArtisticService.Instance.GetLimitArtisticData().IsStartTime,
        RuxFunctionType.LimitTheme => RuxLimitThemeService.Instance.GetLimitArtisticData().IsStartTime,
        _ => mFunctionType == RuxFunctionType.TreasureChallenge,
    };

    public void RefreshTimeText()
    {
        // The division drops the part of a second: 61,999 milliseconds count as 61 seconds.
        mText_Time.Text = mFunctionType switch
        {
            RuxFunctionType.DatePack => PimString.GetHourAndMinAndSec(DatePackMillisLeft / 1000),
            RuxFunctionType.LimitArtistic => RuxLimitArtisticService.Instance.GetLimitArtisticTime(),
            RuxFunctionType.LimitTheme => RuxLimitThemeService.Instance.GetLimitArtisticTime(),
            RuxFunctionType.TreasureChallenge => PimString.GetHourAndMinAndSec(RuxTreasureService.Instance.GetTimeLeftSeconds()),
            _ => PimString.GetHourAndMinAndSec(0),
        };
        // Lets an icon disappear when its offer ends while the page stays open, without waiting
        // for a full Refresh.
        if (mText_Time.Text == OfferOver) RefreshShowState();
    }

    public void RefreshNameText() => mText_Name.Text = FeatureLooks.NameOf(mFunctionType);

    public void RefreshRedPoint() => mRedPoint.SetActive(Features.GetFunctionRedPointState(mFunctionType));

    protected override void OnWake()
    {
        (mText_Name, mText_Time) = (Node.Get<Label>("Text_Name"), Node.Get<Label>("Time/Text"));
        (mGo_Time, mRedPoint, mImage_Icon) = (Node.Find("Time"), Node.Find("RedPoint"), Node.Get<Image>("Image_Icon"));
        Node.Get<Button>().SetListener(OnClick);
    }

    protected override void OnFrame()
    {
        if (!mShowTime) return;
        // The time is added after this check. With frames of 0.25 seconds the text is renewed on
        // the fifth frame and then on every fourth; whatever exceeds the second is dropped.
        if (timer >= interval)
        {
            RefreshTimeText();
            timer = 0;
        }
        timer += Stage.Delta;
    }

    /// <summary>Asked even while the feature is hidden, because asking is what starts an event's next round.</summary>
    bool IsRunningEvent() => mFunctionType switch
    {
        RuxFunctionType.LimitArtistic => RuxLimitArtisticService.Instance.CheckOpen(isBuild: true),
        RuxFunctionType.LimitTheme => RuxLimitThemeService.Instance.CheckOpen(isBuild: true),
        RuxFunctionType.DailyTask => RuxTaskService.Instance.CheckOpen(),
        RuxFunctionType.TreasureChallenge => RuxTreasureService.Instance.CheckOpen(),
        _ => true,
    };

    void OnClick()
    {
        // The state may have changed since the icon was last refreshed, so it is asked again
        // before the feature counts as entered.
        if (!Features.GetFunctionShowState(mFunctionType)) return;
        // Done before the handler runs, so that the handler already finds the feature marked as
        // entered.
        Features.SetEnteredFunctionState(mFunctionType, true);
        mOnClick?.Invoke(mFunctionType);
    }
}
