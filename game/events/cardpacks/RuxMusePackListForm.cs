/*
 * Shows one page per pack theme and sells draws from the page in view, for an advertisement or for
 * coins. OnOpen fills the recycling list and centres the saved theme; from then on
 * OnSnapNearestChanged keeps mCurIndex, the saved selection and the labels in line with the
 * nearest page. Both draw buttons end in Draw, which lets the service pick and grant the card and
 * then opens the tearing screen. UpdateBtnNode works out the button area from downloads,
 * ownership, unlocking and the pause between advertisement draws, and it is rerun by news and by
 * OnUpdate.
 */
using static Postcard.Game.RuxConstant;
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>A page of cards for each pack theme, and the two buttons that draw from the page in view.</summary>
public sealed class RuxMusePackListForm : VuiForm
{
    static readonly UIFormId[] DrawScreens = [UIFormId.MusePackDrawForm, UIFormId.MusePackRewardForm];

    Node mListNode = null!, mTrans_BtnNode = null!, mBtn_AdPay = null!, mBtn_CoinPay = null!;
    Node mTrans_AdIcon = null!, mTrans_Tag = null!, mTrans_CoinTag = null!;
    Button mBtn_Close = null!, mBtn_TipBtn = null!, mBtn_Left = null!, mBtn_Right = null!;
    Label mText_ResLoading = null!, mText_AdResets = null!, mText_ThemeName = null!, mText_Unlock = null!, mText_Page = null!;
    Label mText_AdPrice = null!, mText_CoinPrice = null!;
    RecyclingList mPages = null!;
    PimPackInfoTheme[] PackInfoThemes = [];
    /// <summary>
    /// The current index points into PackInfoThemes, and Theme is null when it falls outside, as
    /// with an empty array.
    /// </summary>
    int mThemeNum, mCurIndex;

    static RuxMusePackService Packs => RuxMusePackService.Instance;

    static int CoinPrice => RuxCommonParamService.Instance.GetIntValue("DrawCoin");

    static bool CanAfford => RuxItemService.Instance.GetItemCount(ItemEnumType.Coin) >= CoinPrice;

    /// <summary>
    /// True until a free draw has brought a card, since a missing setting counts as true.
    /// </summary>
    static bool IsFirstDraw => GameEntry.Setting.GetBool(DataNote.MusePackFirstDraw, true);

    /// <summary>
    /// The first draw ignores the pause, so the button stays usable for it whatever time remains.
    /// </summary>
    static bool IsCoolingDown => !IsFirstDraw && Packs.FreeAdRemainingTime > 0;

    /// <summary>
    /// Forms still loading count too; otherwise a second tap before the tearing screen appears
    /// would draw and charge again.
    /// </summary>
    static bool IsPresentingDraw => DrawScreens.Any(id => GameEntry.UI.HasUIForm(id) || GameEntry.UI.IsLoadingUIForm(id));

    PimPackInfoTheme? Theme => PackInfoThemes.ElementAtOrDefault(mCurIndex);

    /// <summary>The slot of a card on the pages that exist now.</summary>
    public Node? GetTargetCardTransform(int photoId) =>
        mPages.Content.Below<RuxMusePackItem>(includeInactive: false).Find(card => card.PhotoId == photoId)?.TargetTransform;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mBtn_Close = Node.Bind("ContentNode/Close", OnClick_Close);
        mListNode = Node.Find("ContentNode/ListNode");
        mBtn_TipBtn = mListNode.Bind("TipNode/TipBtn", () => Popups.Open(UIFormId.MusePackTipForm));
        mBtn_Left = mListNode.Bind("LeftBtn", OnClick_Left);
        mBtn_Right = mListNode.Bind("RightBtn", OnClick_Right);
        mText_ThemeName = mListNode.Get<Label>("ThemeNode/TitleText");
        mText_Unlock = mListNode.Get<Label>("UnlockText");
        mText_Page = mListNode.Get<Label>("PageText");
        mPages = mListNode.Get<RecyclingList>("ScrollView");
        mText_ResLoading = Node.Get<Label>("ContentNode/ResLoadingText");
        mTrans_BtnNode = Node.Find("ContentNode/ButtonNode");
        mBtn_AdPay = mTrans_BtnNode.Bind("AdButton", AdDraw).Node;
        mBtn_CoinPay = mTrans_BtnNode.Bind("CoinButton", CoinDraw).Node;
        mText_AdResets = mTrans_BtnNode.Get<Label>("AdTime");
        (mTrans_AdIcon, mTrans_Tag) = (mBtn_AdPay.Find("Icon"), mBtn_AdPay.Find("Tag"));
        mText_AdPrice = mBtn_AdPay.Get<Label>("Text");
        (mTrans_CoinTag, mText_CoinPrice) = (mBtn_CoinPay.Find("Tag"), mBtn_CoinPay.Get<Label>("Text"));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RuxAnalyticsService.Instance.SendPackOpen();
        PackInfoThemes = Packs.PackInfoThemes;
        mThemeNum = PackInfoThemes.Length;
        // Asks for the missing small pictures of every theme, not just the one in view; the
        // buttons of a theme stay hidden until its own are there.
        Packs.SilentDownLoadRes();
        mPages.Begin(mThemeNum, OnGetItemByIndex);
        // The saved theme is read before the handler is attached, because the handler overwrites
        // it with the page in view.
        mPages.Center(MoveToPageByThemeId(Packs.CurSelectThemeId));
        mPages.NearestChanged += OnSnapNearestChanged;
        // Called by hand so that labels and buttons are set even if centring left the nearest page
        // unchanged.
        OnSnapNearestChanged();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // Without this, each reopening would add one more call of the handler per page change.
        mPages.NearestChanged -= OnSnapNearestChanged;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // The news that the pause has ended is missed when the machine sleeps through it.
        if (IsCoolingDown != mText_AdResets.Node.ActiveSelf) UpdateBtnNode();
        else if (IsCoolingDown) UpdateCountdown();
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        // Of the downloads, just those of pack pictures matter here, as they change the count of
        // missing files.
        if (e is PimEventArgs { EventType: MusePack_GetReward or MusePack_CountDownRefresh or MusePack_Draw }
            or PimEventArgs { EventType: DownLoadResSuccess, UserData: RuxDownloadResModel { PhotoType: RuxPhotoType.PackInfo } })
            UpdateBtnNode();
    }

    /// <summary>True when a card came, and only then is the draw to be paid for.</summary>
    static bool Draw(PimPackInfoTheme theme, int drawType)
    {
        // The service has already granted the card and counted the draw when it returns, so the
        // screens that follow merely present it.
        if (Packs.Draw(theme.Id, drawType) is not { } card) return false;
        Popups.Open(UIFormId.MusePackDrawForm,
            new RuxMusePackDrawData { photoDataTable = card, themeId = theme.Id, drawType = drawType });
        return true;
    }

    /// <summary>
    /// FindIndex gives -1 for a theme that is no longer in the list, and Max turns that into the
    /// first page.
    /// </summary>
    int MoveToPageByThemeId(int themeId) => Math.Max(0, Array.FindIndex(PackInfoThemes, theme => theme.Id == themeId));

    ListCell? OnGetItemByIndex(int index)
    {
        if (PackInfoThemes.ElementAtOrDefault(index) is not { } theme) return null;
        var page = mPages.Take("MusePackPageItem");
        page.Node.Get<RuxMusePackPageItem>().SetData(this, theme.Id);
        return page;
    }

    void OnSnapNearestChanged()
    {
        // The index comes first, because UpdateBtnNode and Theme below read it.
        mCurIndex = mPages.Nearest;
        GameEntry.Setting.SetInt(DataNote.MusePackCurPage, mCurIndex);
        UpdateBtnNode();
        if (Theme is not { } theme) return;
        Packs.SetCurSelectThemeId(theme.Id);
        mText_Page.Text = $"{Popups.Text("Pack.Page")} {mCurIndex + 1}/{mThemeNum}";
        UpdatePageButtonState(mCurIndex);
        UpdateViewUi(theme);
    }

    void OnClick_Left() => mPages.SnapTo(Math.Max(0, mCurIndex - 1));

    void OnClick_Right() => mPages.SnapTo(Math.Min(mThemeNum - 1, mCurIndex + 1));

    void UpdatePageButtonState(int index)
    {
        // With three themes, page 0 hides the left arrow and page 2 the right one; a single theme
        // hides both.
        mBtn_Left.Node.SetActive(index > 0);
        mBtn_Right.Node.SetActive(index < mThemeNum - 1);
    }

    void UpdateViewUi(PimPackInfoTheme theme)
    {
        mText_Unlock.Text = PimString.Format(Popups.Text("FunctionUnlock.Text"), theme.UnlockLevel);
        mText_Unlock.Node.SetActive(!Packs.IsUnlock(theme.Id));
        mText_ThemeName.Text = Popups.Text(theme.Name);
    }

    /// <summary>How many small pictures of the theme in view are missing.</summary>
    int IsThemeResLoading() => Theme is { } theme ? Packs.ThemeCardList(theme.Id).SelectMany(MissingFiles.Small).Count() : 0;

    void UpdateBtnNode()
    {
        mText_CoinPrice.Text = CoinPrice.ToString();
        if (Theme is not { } theme) return;
        // With nine cards and two pictures missing, the text reads 7 of 9, and both the buttons
        // and the completion sign are hidden.
        var (missing, cards) = (IsThemeResLoading(), theme.Cards.Length);
        var isComplete = Packs.ThemeNotGetCardCount(theme.Id) <= 0;
        mText_ResLoading.Node.SetActive(missing > 0);
        mText_ResLoading.Text = PimString.Format(Popups.Text("Pack.Resloading"), cards - missing, cards);
        Node.Find("ContentNode/Complete").SetActive(missing == 0 && isComplete);
        // A locked theme with all its pictures shows neither the buttons nor, while cards are left
        // to win, the completion sign.
        mTrans_BtnNode.SetActive(missing == 0 && !isComplete && Packs.IsUnlock(theme.Id));

        mTrans_AdIcon.SetActive(!IsFirstDraw);
        mTrans_Tag.SetActive(!IsCoolingDown);
        mText_AdPrice.Text = Popups.Text(IsFirstDraw ? "Pack.FirstFree" : "Pack.Free");
        UIUtils.SetGray(mBtn_AdPay, IsCoolingDown);
        // OnUpdate compares this node's active state with IsCoolingDown to notice a change, so the
        // two must be set alike here.
        mText_AdResets.Node.SetActive(IsCoolingDown);
        UpdateCountdown();
    }

    void UpdateCountdown()
    {
        mTrans_CoinTag.SetActive(IsCoolingDown && CanAfford);
        // 3,725,000 milliseconds are shown as 01:02:05.
        mText_AdResets.Text = $@"{Popups.Text("Pack.ResetsIn")}{TimeSpan.FromMilliseconds(Packs.FreeAdRemainingTime):hh\:mm\:ss}";
    }

    void AdDraw()
    {
        if (Theme is not { } theme || IsPresentingDraw || IsCoolingDown) return;
        // The lambda holds the theme in view at the tap, so paging on during the advertisement
        // does not change which pack is drawn.
        if (!IsFirstDraw) RuxAdService.Instance.WatchFor(AdPlacement.CardPack, () => Draw(theme, RuxMusePackDrawData.AdDraw));
        else if (Draw(theme, RuxMusePackDrawData.FreeDraw)) GameEntry.Setting.SetBool(DataNote.MusePackFirstDraw, false);
    }

    void CoinDraw()
    {
        if (Theme is not { } theme || IsPresentingDraw) return;
        if (!CanAfford)
        {
            Popups.Open(UIFormId.ExternalShopForm);
            Popups.Toast("Common.GoldLack");
        }
        else if (Draw(theme, RuxMusePackDrawData.CoinDraw)) RuxItemService.Instance.AddItem(ItemEnumType.Coin, -CoinPrice);
    }
}

/// <summary>Explains the card packs.</summary>
public sealed class RuxMusePackTipForm : VuiForm
{
    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
    }
}
