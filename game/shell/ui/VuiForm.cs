using System.Collections;

namespace Postcard.Game;

/// <summary>A screen of the game: open and close clips, the game's events, and news of its coming and going.</summary>
public abstract class VuiForm : PimVuiFormBase
{
    protected FormClipAnimation? mFormClipAnimation;

    /// <summary>True while another screen of its group lies above it.</summary>
    public bool isCover { get; private set; }

    /// <summary>Whether a running deal stands still while this screen is open.</summary>
    protected virtual bool PausesDeal => false;

    public static void SetMainFont(string? font) => m_MainFont = font ?? m_MainFont;

    public static IEnumerator OpenWait(float seconds, Action? action) => After(seconds, action);

    /// <summary>Plays the close clip first, when the screen has one.</summary>
    public override void Close(bool ignoreFade)
    {
        if (!IsOpen) return;
        if (mFormClipAnimation is null || !Node.ActiveInHierarchy) base.Close(ignoreFade);
        else mFormClipAnimation.PlayCloseAni(() => base.Close(ignoreFade));
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mFormClipAnimation = Node.TryGet<FormClipAnimation>();
    }

    /// <summary>The notch is handled for whole groups.</summary>
    protected override void OpeniPhoneX(Node rectTransform)
    {
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PimNotification.AddNotification(RuxConstant.Notification.EventId, OnDevEventHandle);
        if (PausesDeal) Push(RuxConstant.Notification.Game_Pause, true);
        if (mFormClipAnimation is null) OnOpenAnimEnd();
        else if (Stage.PaintsAhead) StartRoutine(PaintAheadThenOpen(mFormClipAnimation));
        else mFormClipAnimation.PlayOpenAni(OnOpenAnimEnd);
    }

    /// <summary>
    /// A screen's first painting can cost more than a frame has, so it is painted unseen, faded out, over the frames after
    /// its open has laid it out, and its open clip, which fades it in, starts once that is done.
    /// </summary>
    IEnumerator PaintAheadThenOpen(FormClipAnimation clips)
    {
        m_CanvasGroup.Alpha = 0;
        var painted = 0;
        do yield return null;
        while (!Stage.Rehearse(Node, ref painted));
        if (IsOpen && !clips.Player.IsPlaying) clips.PlayOpenAni(OnOpenAnimEnd);
    }

    protected virtual void OnOpenAnimEnd() => Announce(RuxConstant.Notification.UIFormOpen);

    /// <summary>Hears every event of the game, as a <see cref="PimEventArgs"/>, while the screen is open.</summary>
    protected virtual void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        Announce(RuxConstant.Notification.UIFormClose);
        PimNotification.RemoveNotification(RuxConstant.Notification.EventId, OnDevEventHandle);
        RuxResourceLoaderService.Instance.Upwards(Name);
        base.OnClose(isShutdown, userData);
        if (PausesDeal) Push(RuxConstant.Notification.Game_Pause, false);
    }

    protected override void OnCover()
    {
        base.OnCover();
        isCover = true;
    }

    protected override void OnReveal()
    {
        base.OnReveal();
        isCover = false;
    }

    protected virtual void OnClick_Close() => Close(true);

    protected void Push(string news, object? payload = null) =>
        PimNotification.Push(this, RuxConstant.Notification.EventId, news, payload);

    void Announce(string news) => Push(news, this);
}
