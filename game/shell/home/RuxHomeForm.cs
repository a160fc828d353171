/*
 * Keeps five pages in a row under one root and moves that root so that the selected page is in
 * view. A tab that turns on reaches OnSelected, which closes the old page, opens the new one and
 * starts the slide. Only the current page is passed updates, events and localization. Once the
 * opening animation has ended, the weekly challenge check runs and then calls back to start the
 * pop-ups.
 */
namespace Postcard.Game;

/// <summary>The hub between deals: five pages side by side, and a bar of tabs that slides them into view.</summary>
public sealed partial class RuxHomeForm : VuiForm
{
    const float SlideSeconds = 0.3f;

    /// <summary>From left to right.</summary>
    public static readonly RuxFunctionType[] Tabs =
        [RuxFunctionType.Shop, RuxFunctionType.Challenge, RuxFunctionType.Home, RuxFunctionType.Photo, RuxFunctionType.Vip];

    readonly Dictionary<RuxFunctionType, RuxMenuToggle> mToggleDic = [];
    readonly Dictionary<RuxFunctionType, VuiFormNode> mNodeDic = [];
    ToggleGroup mToggleGroup = null!;
    Node mTrans_Mask = null!, mRootRect = null!;
    /// <summary>
    /// Decides CurrentPage. OnSelected sets it and OnClose clears it.
    /// </summary>
    RuxFunctionType mMenuType;
    RuxHomeFormData mHomeFormData = new();

    VuiFormNode? CurrentPage => mNodeDic.GetValueOrDefault(mMenuType);

    /// <summary>The tab or the icon that stands for the feature, if it has one.</summary>
    public Node? GetFunctionTransform(RuxFunctionType type) =>
        mToggleDic.GetValueOrDefault(type)?.Node ?? ((RuxHomeNode)mNodeDic[RuxFunctionType.Home]).GetFunctionTransform(type);

    public override void Localization()
    {
        base.Localization();
        CurrentPage?.Localization();
        foreach (var toggle in mToggleDic.Values) toggle.Localization();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mToggleGroup = Node.Get<ToggleGroup>("ContentNode/Image_Bg/ToggleGroup");
        mTrans_Mask = Node.Find("ContentNode/Mask");
        mRootRect = Node.Find("ContentNode/RootNode");
        foreach (var type in Tabs)
        {
            mToggleDic[type] = mToggleGroup.Node.Get<RuxMenuToggle>($"Toggle_{type}");
            var page = mNodeDic[type] = mRootRect.Get<VuiFormNode>($"{type}Node");
            page.Node.AnchoredPosition = new(PageX(type), 0);
            page.Init(this);
            page.Node.SetActive(true);
        }
    }

    protected override void OnOpen(object? userData)
    {
        mTrans_Mask.SetActive(false);
        // The open data is required, as InitToggle reads the tab to select from it.
        mHomeFormData = (RuxHomeFormData)userData!;
        // The pages start clips and timers as they open, which needs them on the stage.
        Node.SetActive(true);
        InitToggle();
        if (mHomeFormData.HomeSource == RuxHomeSource.FirstOpen)
            UpdateResourceEventArgs.Fire(this, UpdateResourceEventType.CloseLoading);
        base.OnOpen(userData);
        GameEntry.Platform.CMPPolicyRequest();
    }

    protected override void OnOpenAnimEnd()
    {
        base.OnOpenAnimEnd();
        mHomeFormData.OnMenuFormOpenComplete?.Invoke();
        RuxChallengeService.Instance.CheckWeekRefresh(CheckShowFormOrPop);
        // Prepares the screens that the home page leads to only now, after the opening animation.
        foreach (var screen in RuxHomeNode.LeadsTo) GameEntry.UI.PrepareUIForm(screen);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        CurrentPage?.OnUpdate(elapseSeconds, realElapseSeconds);
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        base.OnDevEventHandle(sender, e);
        // A closed forced pop-up makes room for the next one in the queue.
        if (e is PimEventArgs { EventType: RuxConstant.Notification.ForcePopFormClose }) ShowFormOrPop();
        CurrentPage?.OnDevEventHandle(sender, e);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        CurrentPage?.Close();
        // Forgets the tab, or OnSelected would take reopening on it as no change and leave its
        // page closed.
        mMenuType = 0;
        base.OnClose(isShutdown, userData);
        // InitToggle turns the tabs off before it selects one, which the group must allow on the
        // next opening.
        mToggleGroup.AllowNone = true;
        PopupQueue.ClearForcedPopModelList();
    }

    /// <summary>
    /// Counts from the middle tab: with a width of 1000, Shop is at -2000, Home at 0 and Vip at
    /// 2000. The root moves to the negative of this to bring the page to the centre.
    /// </summary>
    float PageX(RuxFunctionType type) => (Array.IndexOf(Tabs, type) - Tabs.Length / 2) * Node.Width;

    /// <summary>
    /// Resets the tabs and selects the one asked for, or Home if the type has no tab. The selection
    /// runs OnSelected, which opens the page.
    /// </summary>
    void InitToggle()
    {
        foreach (var (type, toggle) in mToggleDic) toggle.Init(type, OnSelected);
        mToggleDic.GetValueOrDefault(mHomeFormData.MenuType, mToggleDic[RuxFunctionType.Home]).SetSelect();
        // From here on a tap on the selected tab cannot leave the bar without a selection.
        mToggleGroup.AllowNone = false;
        // Selecting the tab has started a slide. Completing it at once makes the screen open on
        // its page instead of sliding to it.
        mRootRect.KillTweens(complete: true);
    }

    void OnSelected(RuxFunctionType type, bool isOn)
    {
        // A tab switching off needs no work here, because the tab switching on closes the old
        // page.
        if (!isOn || type == mMenuType) return;
        CurrentPage?.Close();
        mMenuType = type;
        RuxFunctionService.Instance.SetEnteredFunctionState(type, true);
        CurrentPage?.Open();
        // Stops a slide still under way, so that quick taps don't leave two tweens moving the
        // root.
        mRootRect.KillTweens();
        mRootRect.TweenLocalX(-PageX(type), SlideSeconds);
    }
}
