/*
 * Runs the VIP page: Init looks up the nodes by path, Open picks a type and builds the perk lines,
 * and a click on another type moves the selection and redraws. RefreshView is the centre of it,
 * showing either the buy button or the membership panel depending on whether the chosen type is
 * owned. The service's Vip_Refresh event leads back to RefreshView, so a purchase or an expiry
 * changes the page while it is open. Init must come before Open, because Open uses the nodes found
 * there.
 */
namespace Postcard.Game;

/// <summary>The three VIP types side by side, the perks of the chosen one, and its price or the time that it has left.</summary>
public sealed class RuxVipNode : VuiFormNode
{
    public const float FadeSeconds = 0.2f;
    /// <summary>
    /// The types are 2, 3 and 4, so a type's place in mVipItems is the type minus FirstType.
    /// </summary>
    const int FirstType = 2, TypeCount = 3;

    RuxVipItem[] mVipItems = [];
    Node mSelect = null!, mPermissionRoot = null!, mActive = null!;
    Label mText_Title = null!, mText_Describe = null!, mText_Time = null!;
    Button mBtn_Buy = null!;
    PimVIPInfoBenefits[] mBenefits = [];
    List<RuxVipPermissionItem> mPermissionItem = [];
    RuxVipData curVipData = null!;
    int curVipType;
    /// <summary>
    /// True while the chosen type is owned and has an end, which is when OnUpdate has a countdown
    /// to redraw.
    /// </summary>
    bool updateRemainTime;

    static RuxVipService Vip => RuxVipService.Instance;

    public override void Init(PimVuiFormBase owner)
    {
        base.Init(owner);
        mVipItems = [.. Enumerable.Range(1, TypeCount).Select(number => Node.Get<RuxVipItem>($"ItemList/Vip{number}"))];
        mSelect = Node.Find("ItemList/Select");
        mText_Title = Node.Get<Label>("Permission/Title/Text");
        mPermissionRoot = Node.Find("Permission/Scroll/Viewport/Content");
        mText_Describe = Node.Get<Label>("Describe/Viewport/Content");
        mActive = Node.Find("Active");
        mText_Time = mActive.Get<Label>("RemainTime/Time");
        mBtn_Buy = Node.Bind("Button_Buy", OnClick_Buy);
        Node.Bind("Link/BtnPrivate", () => GameEntry.Platform.PrivacyPolicy());
        Node.Bind("Link/BtnService", () => GameEntry.Platform.OpenSubscribeUrl());
    }

    public override void Open(object? userData = null)
    {
        base.Open(userData);
        foreach (var (index, item) in mVipItems.Index()) item.SetData(FirstType + index, OnClick_Vip);
        // A type passed by the caller wins, then the highest owned one, then the top type;
        // GetMaxEffectiveVIP gives 0 when nothing is owned. The result must lie between 2 and 4,
        // or RefreshVipData indexes outside mVipItems.
        curVipType = userData as int? ?? (Vip.GetMaxEffectiveVIP() is > 0 and var owned ? owned : RuxVipService.TopType);
        mBenefits = [.. DesignRows.All<PimVIPInfoBenefits>().OrderBy(benefit => benefit.Dispaly)];
        mPermissionItem = Utils.Instantiate(mPermissionRoot, mBenefits.Length).ConvertAll(cell => cell.Get<RuxVipPermissionItem>());
        foreach (var (cell, benefit) in mPermissionItem.Zip(mBenefits)) cell.InitData(benefit, mVuiFormBase.Name);
        mText_Title.Alpha = 0;
        RefreshVipData();
        RefreshView();
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (updateRemainTime) UpdateRemainTime();
    }

    public override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        base.OnDevEventHandle(sender, e);
        if (e is not PimEventArgs { EventType: RuxConstant.Notification.Vip_Refresh }) return;
        RefreshView();
        foreach (var item in mVipItems) item.Refresh();
    }

    /// <summary>The page stays in view while it slides away.</summary>
    public override void Close()
    {
        // With the list empty, a RefreshView that comes before the next Open changes no perk
        // lines.
        mPermissionItem = [];
        mText_Title.KillTweens();
    }

    public void RefreshVipData()
    {
        // The frame and the buttons share the parent ItemList, so a button's position can be
        // copied as it is. Type 3 gives index 1, the middle button.
        mSelect.AnchoredPosition = mVipItems[curVipType - FirstType].Node.AnchoredPosition;
        mBtn_Buy.Node.Find("Group/Text").SetActive(curVipType != RuxVipService.TopType);
    }

    public void RefreshView()
    {
        var row = Vip.GetVipInfo(curVipType)!;
        // Permission is read by the benefit's Id and not by its place on the page, which follows
        // Dispaly: Id 3 reads Permission[2]. The place serves only to stagger the fade.
        foreach (var (index, cell) in mPermissionItem.Index()) cell.SetState(row.Permission[mBenefits[index].Id - 1] == 1, index);
        mText_Describe.Text = Popups.Text(row.VipSubscribe);
        FadeTitle();
        curVipData = Vip.GetVipData(curVipType);
        // An end of -1 means a lifetime and fails this test, which brings up the LifeTime line
        // instead. For a type not owned that line is switched on too, but its parent mActive is
        // off.
        updateRemainTime = curVipData is { IsOwned: true, ExpirationTime: >= 0 };
        mBtn_Buy.Node.SetActive(!curVipData.IsOwned);
        mActive.SetActive(curVipData.IsOwned);
        mActive.Find("RemainTime").SetActive(updateRemainTime);
        mActive.Find("LifeTime").SetActive(!updateRemainTime);
        if (updateRemainTime) UpdateRemainTime();
        if (!curVipData.IsOwned) ShowPrice(row);
    }

    public void UpdateRemainTime()
    {
        // The end can pass between two of the service's timer checks, so the difference is held at
        // 0 until ownership is cleared. A remainder of 90,061,000 ms reads "1D 01:01:01".
        var left = TimeSpan.FromMilliseconds(Math.Max(0, curVipData.ExpirationTime - PimTimeUtils.CurrentTimeMillis()));
        mText_Time.Text = $"{left.Days}D {left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    public void OnClick_Vip(int type)
    {
        if (type == curVipType) return;
        curVipType = type;
        RefreshVipData();
        RefreshView();
    }

    public void OnClick_Buy()
    {
        // A type below the highest owned one starts no purchase: with 3 owned, 2 does nothing and
        // 4 goes on to pay.
        if (curVipType >= Vip.GetMaxEffectiveVIP()) Vip.SubscribeVip(curVipType);
    }

    void FadeTitle()
    {
        mText_Title.KillTweens();
        Tween.Sequence(mText_Title)
            .Then(mText_Title.TweenAlpha(0, FadeSeconds))
            .Call(() => mText_Title.Text = Popups.Text("VIP.Privilege"))
            .Then(mText_Title.TweenAlpha(1, FadeSeconds));
    }

    void ShowPrice(PimVIPInfoMain row)
    {
        // A product of -1 means that the row has no separate one to show, and the price of PayId
        // is used.
        var shownProduct = Vip.CheckShowOffer(curVipType) ? row.Day2PayId : row.Day1PayId;
        var price = RuxPurchaseService.Instance.GetPriceText(shownProduct == -1 ? row.PayId : shownProduct);
        var button = mBtn_Buy.Node;
        mBtn_Buy.Interactable = Vip.GetMaxEffectiveVIP() < curVipType;
        UIUtils.SetGray(button, price is null || !mBtn_Buy.Interactable);
        button.Find("Loading").SetActive(price is null);
        button.Get<Label>("Group/Text_Price").Text = Vip.GetPriceStr(row.VipType, price ?? "");
    }
}
