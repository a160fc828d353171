namespace Postcard.Game;

/// <summary>What the two screens that start a makeover share: the VIP banner, and the three ways to pay for a chapter.</summary>
public abstract class RuxChangeOfferForm : VuiForm
{
    RuxVipBannerNode mVipBannerNode = null!;
    Node mBtn_Free = null!, mBtn_AdPlay = null!, mBtn_Play = null!;

    protected static RuxChangeService Makeovers => RuxChangeService.Instance;

    /// <summary>The node that holds "Free", "AdPlay" and "Play".</summary>
    protected abstract string ButtonsPath { get; }

    protected abstract void RefreshButton();

    protected abstract void Play();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mVipBannerNode = Node.Get<RuxVipBannerNode>("VipBannerNode");
        mVipBannerNode.Init(this);
        Node.Bind("ContentNode/Close", OnClick_Close);
        var buttons = Node.Find(ButtonsPath);
        mBtn_Free = buttons.Bind("Free", OnClick_Free).Node;
        mBtn_AdPlay = buttons.Bind("AdPlay", OnClick_AdPlay).Node;
        mBtn_Play = buttons.Bind("Play", Play).Node;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mVipBannerNode.OnOpen();
        Makeovers.SilentDownLoadRes(0);
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        base.OnDevEventHandle(sender, e);
        mVipBannerNode.OnDevEventHandle(sender, e);
        if (e is PimEventArgs { EventType: RuxConstant.Notification.Vip_Refresh }) RefreshButton();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        mVipBannerNode.Close();
        base.OnClose(isShutdown, userData);
    }

    /// <summary>Shows the one button that starts the chapter; without a chapter, none.</summary>
    protected void ShowStartButton(PimChangeInfoMain? chapter)
    {
        var shown = chapter is null ? null
            : Makeovers.GetChangeLevelIsFree(chapter.Id) || RuxVipService.Instance.NoMakoverLevelAd ? mBtn_Play
            : Makeovers.HaveFreeTimes() ? mBtn_Free
            : mBtn_AdPlay;
        foreach (var button in (Node[])[mBtn_Play, mBtn_Free, mBtn_AdPlay]) button.SetActive(button == shown);
        if (shown == mBtn_Free) mBtn_Free.Get<Label>("Text").Text = Makeovers.GetFreeText();
    }

    /// <summary>The chapter is paid for from now on, so its button changes and a second click costs nothing.</summary>
    protected void MarkPaid(PimChangeInfoMain chapter)
    {
        Makeovers.AddChangeLevelFree(chapter.Id);
        RefreshButton();
    }

    void OnClick_AdPlay() => RuxAdService.Instance.WatchFor(AdPlacement.Makeover, Play);

    void OnClick_Free()
    {
        Play();
        Makeovers.UseFreeTimes();
    }
}
