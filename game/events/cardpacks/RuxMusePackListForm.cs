using static Postcard.Game.RuxConstant;
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>A page of cards for each pack theme, and the two buttons that draw from the page in view.</summary>
public sealed class RuxMusePackListForm : VuiForm
{
    static readonly UIFormId[] DrawScreens = [UIFormId.MusePackDrawForm, UIFormId.MusePackRewardForm];

    Node mListNode = null!, mTrans_BtnNode = null!, mBtn_AdPay = null!, mBtn_CoinPay = null!;
    Label mText_ResLoading = null!, mText_AdResets = null!;
    RecyclingList mPages = null!;
    PimPackInfoTheme[] PackInfoThemes = [];
    int mCurIndex;

    static RuxMusePackService Packs => RuxMusePackService.Instance;

    static int CoinPrice => RuxCommonParamService.Instance.GetIntValue("DrawCoin");

    static bool CanAfford => RuxItemService.Instance.GetItemCount(ItemEnumType.Coin) >= CoinPrice;

    static bool IsFirstDraw => GameEntry.Setting.GetBool(DataNote.MusePackFirstDraw, true);

    static bool IsCoolingDown => !IsFirstDraw && Packs.FreeAdRemainingTime > 0;

    static bool IsPresentingDraw => DrawScreens.Any(id => GameEntry.UI.HasUIForm(id) || GameEntry.UI.IsLoadingUIForm(id));

    PimPackInfoTheme? Theme => PackInfoThemes.ElementAtOrDefault(mCurIndex);

    /// <summary>The slot of a card on the pages that exist now.</summary>
    public Node? GetTargetCardTransform(int photoId) =>
        mPages.Content.Below<RuxMusePackItem>(includeInactive: false).Find(card => card.PhotoId == photoId)?.TargetTransform;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
        mListNode = Node.Find("ContentNode/ListNode");
        mListNode.Bind("TipNode/TipBtn", () => Popups.Open(UIFormId.MusePackTipForm));
        mListNode.Bind("LeftBtn", OnClick_Left);
        mListNode.Bind("RightBtn", OnClick_Right);
        mPages = mListNode.Get<RecyclingList>("ScrollView");
        mText_ResLoading = Node.Get<Label>("ContentNode/ResLoadingText");
        mTrans_BtnNode = Node.Find("ContentNode/ButtonNode");
        mBtn_AdPay = mTrans_BtnNode.Bind("AdButton", AdDraw).Node;
        mBtn_CoinPay = mTrans_BtnNode.Bind("CoinButton", CoinDraw).Node;
        mText_AdResets = mTrans_BtnNode.Get<Label>("AdTime");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RuxAnalyticsService.Instance.SendPackOpen();
        PackInfoThemes = Packs.PackInfoThemes;
        Packs.SilentDownLoadRes();
        mPages.Begin(PackInfoThemes.Length, OnGetItemByIndex);
        mPages.Center(MoveToPageByThemeId(Packs.CurSelectThemeId));
        mPages.NearestChanged += OnSnapNearestChanged;
        OnSnapNearestChanged();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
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
        if (e is PimEventArgs { EventType: MusePack_GetReward or MusePack_CountDownRefresh or MusePack_Draw }
            or PimEventArgs { EventType: DownLoadResSuccess, UserData: RuxDownloadResModel { PhotoType: RuxPhotoType.PackInfo } })
            UpdateBtnNode();
    }

    /// <summary>True when a card came, and only then is the draw to be paid for.</summary>
    static bool Draw(PimPackInfoTheme theme, int drawType)
    {
        if (Packs.Draw(theme.Id, drawType) is not { } card) return false;
        Popups.Open(UIFormId.MusePackDrawForm,
            new RuxMusePackDrawData { photoDataTable = card, themeId = theme.Id, drawType = drawType });
        return true;
    }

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
        mCurIndex = mPages.Nearest;
        GameEntry.Setting.SetInt(DataNote.MusePackCurPage, mCurIndex);
        UpdateBtnNode();
        if (Theme is not { } theme) return;
        Packs.SetCurSelectThemeId(theme.Id);
        mListNode.Get<Label>("PageText").Text = $"{Popups.Text("Pack.Page")} {mCurIndex + 1}/{PackInfoThemes.Length}";
        UpdatePageButtonState(mCurIndex);
        UpdateViewUi(theme);
    }

    void OnClick_Left() => mPages.SnapTo(Math.Max(0, mCurIndex - 1));

    void OnClick_Right() => mPages.SnapTo(Math.Min(PackInfoThemes.Length - 1, mCurIndex + 1));

    void UpdatePageButtonState(int index)
    {
        mListNode.Find("LeftBtn").SetActive(index > 0);
        mListNode.Find("RightBtn").SetActive(index < PackInfoThemes.Length - 1);
    }

    void UpdateViewUi(PimPackInfoTheme theme)
    {
        var unlock = mListNode.Get<Label>("UnlockText");
        unlock.Text = PimString.Format(Popups.Text("FunctionUnlock.Text"), theme.UnlockLevel);
        unlock.Node.SetActive(!Packs.IsUnlock(theme.Id));
        mListNode.Get<Label>("ThemeNode/TitleText").Text = Popups.Text(theme.Name);
    }

    /// <summary>How many small pictures of the theme in view are missing.</summary>
    int IsThemeResLoading() => Theme is { } theme ? Packs.ThemeCardList(theme.Id).SelectMany(MissingFiles.Small).Count() : 0;

    void UpdateBtnNode()
    {
        mBtn_CoinPay.Get<Label>("Text").Text = CoinPrice.ToString();
        if (Theme is not { } theme) return;
        var (missing, cards) = (IsThemeResLoading(), theme.Cards.Length);
        var isComplete = Packs.ThemeNotGetCardCount(theme.Id) <= 0;
        mText_ResLoading.Node.SetActive(missing > 0);
        mText_ResLoading.Text = PimString.Format(Popups.Text("Pack.Resloading"), cards - missing, cards);
        Node.Find("ContentNode/Complete").SetActive(missing == 0 && isComplete);
        mTrans_BtnNode.SetActive(missing == 0 && !isComplete && Packs.IsUnlock(theme.Id));

        mBtn_AdPay.Find("Icon").SetActive(!IsFirstDraw);
        mBtn_AdPay.Find("Tag").SetActive(!IsCoolingDown);
        mBtn_AdPay.Get<Label>("Text").Text = Popups.Text(IsFirstDraw ? "Pack.FirstFree" : "Pack.Free");
        UIUtils.SetGray(mBtn_AdPay, IsCoolingDown);
        mText_AdResets.Node.SetActive(IsCoolingDown);
        UpdateCountdown();
    }

    void UpdateCountdown()
    {
        mBtn_CoinPay.Find("Tag").SetActive(IsCoolingDown && CanAfford);
        mText_AdResets.Text = $@"{Popups.Text("Pack.ResetsIn")}{TimeSpan.FromMilliseconds(Packs.FreeAdRemainingTime):hh\:mm\:ss}";
    }

    void AdDraw()
    {
        if (Theme is not { } theme || IsPresentingDraw || IsCoolingDown) return;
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
