/*
 * Runs the page on which the player picks a day, plays its deal, changes its photo or buys the
 * gift. ShowWeek is the hub: opening the page, a new day or week seen in OnUpdate and a bought
 * gift all lead to it, and it redraws from the service's current week. mSelectDayData is the
 * chosen day's record, from which the buttons, the photo and the highlight are drawn. A play
 * passes through OnClik_Play, CheckAndPlay and Play, which apply the rules, fetch files and start
 * the deal.
 */
using static Postcard.Game.RuxConstant;

namespace Postcard.Game;

/// <summary>The Challenge page of the home screen: the week's seven days, and the rules of playing them.</summary>
public sealed partial class RuxChallengeNode : VuiFormNode
{
    const int NoDay = -1;
    const int RewardSound = 6;

    readonly Dictionary<int, RuxChallengeItem> mChallengeItemDic = [];
    Node mContent = null!, mLack = null!, mTips = null!, mPlay = null!, mRefresh = null!, mBuy = null!;
    RuxChallengeDayData mSelectDayData = new();
    RuxChallengeWeekData? shownWeek;
    DateTime shownDate;
    bool isLaunching;

    static RuxChallengeService Challenge => RuxChallengeService.Instance;

    static PimChallengeInfoWeek Terms => Challenge.ChallengeInfoWeek;

    static DateTime Today => PimTimeUtils.CurrentNetTime.Date;

    static bool HasGift => Challenge.IsBuyWeekGift();

    /// <summary>
    /// The limit counts today's deals, whichever day is selected. With a limit of 3, a count of 3
    /// closes play on all unwon days until tomorrow, unless the gift is held.
    /// </summary>
    static bool IsOutOfPlays => !HasGift && Challenge.GetToDayBattleCount() >= Terms.ChallengeNum;

    static int RefreshCost => HasGift ? Terms.DiscountCostNum : Terms.RefreshCostNum;

    bool IsSelectedDayWon => mSelectDayData.RewardState != RuxChallengeDayData.NotWon;

    /// <summary>
    /// This compares references, which works because both sides come from the service's one array
    /// of days.
    /// </summary>
    bool IsTodaySelected => mSelectDayData == Challenge.GetToDayData();

    public override void Init(PimVuiFormBase owner)
    {
        base.Init(owner);
        mPhotoVideoNode = Node.Get<RuxPhotoVideoNode>("Image_Bg/PhotoVideoNode");
        mPhotoVideoNode.Init(owner);
        Node.Bind("ContentNode/Button_Setting", OnClick_Setting);
        var bottom = Node.Find("ContentNode/BottomNode");
        (mContent, mLack) = (bottom.Find("Content"), bottom.Find("Lack"));
        mTips = bottom.Bind("Tips", OnClick_Tips).Node;
        mPlay = mContent.Bind("Button_Play", OnClik_Play).Node;
        mRefresh = mContent.Bind("Button_Refresh", OnClick_Refresh).Node;
        mBuy = mContent.Bind("Gift/Button_Buy", OnClick_Buy).Node;
        mContent.Bind("Gift/Button_Rule", OnClick_Rule);
        // Cells lie Monday first, so index 0 gets key 1 and index 6 gets (6 + 1) % 7 = 0, which is
        // Sunday.
        foreach (var (index, cell) in mContent.Find("Scroll View/Viewport/Content").Below<RuxChallengeItem>().Index())
            mChallengeItemDic[(index + 1) % RuxChallengeService.WeeKDays] = cell;
    }

    public override void Open(object? userData = null)
    {
        base.Open(userData);
        isLaunching = false;
        // Play leaves the day's number here, so the page reopens on the day just played. It is
        // cleared once read, and a later opening falls back to today.
        var playedDay = GameEntry.DataNode.GetInt32Value(DataNote.ChallengeDayOfWeek, NoDay);
        GameEntry.DataNode.SetInt32Value(DataNote.ChallengeDayOfWeek, NoDay);
        ShowWeek(playedDay);
    }

    public override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is not PimEventArgs news) return;
        // This comes before the visibility check because a purchase can begin a new week, which
        // may bring the content back into view.
        if (news.EventType == Notification.ChallengeBuyGift) OnGiftBought();
        if (!mContent.ActiveSelf) return;
        if (news.EventType == Notification.ChallengeRefreshBattleCount) RefreshButtons();
        if (news.EventType == Notification.ChallengeRefreshDatState) RefreshItemLock();
        if (news is { EventType: Notification.DownLoadResSuccess, UserData: RuxDownloadResModel file }) OnDownloaded(file);
    }

    /// <summary>A new day or week can begin while the page is in view.</summary>
    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // While a deal is launching, the selection must not jump to another day.
        if (shownWeek is null || isLaunching) return;
        if (!Challenge.IsSameWeek(Challenge.GetCurWeekData().ActiveDate.Date, Today)) Challenge.CheckWeekRefresh();
        // The week is compared by reference: a new week is a new object. ShowWeek stores both
        // values, so each change redraws the page once.
        if (shownWeek != Challenge.GetCurWeekData() || shownDate != Today) ShowWeek(NoDay);
    }

    public override void Localization()
    {
        if (shownWeek is null || !mContent.ActiveSelf) return;
        RefreshGift();
        RefreshPlay();
    }

    /// <summary>The page stays in view while it slides away; only its video stops.</summary>
    public override void Close() => mPhotoVideoNode.Close();

    static bool BindWeek()
    {
        // One bound photo is enough to treat the whole week as bound, so reopening the page keeps
        // its photos.
        if (Challenge.GetWeekBinIdList().Count > 0) return true;
        // Each of the seven days needs a photo of its own, and with fewer the page shows its Lack
        // node instead.
        if (Challenge.GetAvailablePhotoList().Count < RuxChallengeService.WeeKDays) return false;
        // Days are bound one at a time, and each choice leaves out the photos already given to
        // earlier days.
        foreach (var day in Challenge.GetCurWeekData().DayDatas) Challenge.SetDayBindPhotoId(day.DayOfWeek, isRandom: false);
        return true;
    }

    /// <summary>Pays the free reward of every day that was won since the last look.</summary>
    static void CheckGetReaward()
    {
        List<PimChallengeInfoReward> owed = [];
        foreach (var day in Challenge.GetCurWeekData().DayDatas.Where(day => day.RewardState == RuxChallengeDayData.Won))
        {
            if (DesignRows.Find<PimChallengeInfoReward>(day.WeekValue) is { } row) owed.Add(row);
            // A day without a reward row is marked as well, so it is not examined again at the
            // next look.
            Challenge.SetDayState(day.DayOfWeek, RuxChallengeDayData.FreeRewardGranted);
        }
        if (owed.Count == 0) return;
        // Amounts of the same item are added up: two won days worth 10 and 20 of one item show as
        // a single 30.
        var byItem = owed.GroupBy(row => row.FreeItem, row => row.FreeGoldNum);
        Popups.Reward([.. byItem.Select(item => new RuxRewardDataItem(item.Key, item.Sum()))]);
    }

    static void OnClick_Setting() => Popups.Open(UIFormId.SettingForm);

    static void OnClick_Buy() => Challenge.BuyWeekGift();

    void OnClick_Rule() => mTips.SetActive(true);

    void OnClick_Tips() => mTips.SetActive(false);

    void ShowWeek(int selectedDay)
    {
        (shownWeek, shownDate) = (Challenge.GetCurWeekData(), Today);
        var isBound = BindWeek();
        mLack.SetActive(!isBound);
        mContent.SetActive(isBound);
        if (!isBound)
        {
            mPhotoVideoNode.Close();
            return;
        }
        // NoDay matches no record, so the selection becomes today.
        mSelectDayData = Challenge.GetDayData(selectedDay) ?? Challenge.GetToDayData()!;
        RefreshPhotoBg();
        RefreshGift();
        RefreshButtons();
        // Rewards are settled before the cells are filled, so the cells show the states just set.
        CheckGetReaward();
        RefreshItem();
    }

    void OnGiftBought()
    {
        Popups.Toast("Challenge.GetTips");
        GameEntry.Sound.PlaySoundById(RewardSound);
        // If paying began a new week, the old selection belongs to a week that is gone, and today
        // is chosen instead.
        ShowWeek(shownWeek == Challenge.GetCurWeekData() ? mSelectDayData.DayOfWeek : NoDay);
    }

    void RefreshGift()
    {
        mBuy.SetActive(!HasGift);
        mContent.Find("Gift/Held").SetActive(HasGift);
        RuxPayButton.ShowPrice(mBuy, Terms.PayId);
        // A value of -1 stands for no discount and hides the badge.
        mBuy.Find("Discount").SetActive(Terms.DiscountNum != -1);
        mBuy.Get<Label>("Discount/Text").Text = PimString.Format(Popups.Text("Shop.Discount"), Terms.DiscountNum);
    }

    void RefreshButtons()
    {
        RefreshRefresh();
        RefreshPlay();
    }

    void RefreshRefresh()
    {
        // A won day keeps its photo, and a refresh is offered only while an unowned, unbound photo
        // is left to swap in.
        mRefresh.SetActive(!IsSelectedDayWon && !IsOutOfPlays && Challenge.GetAvailablePhotoList().Count > 0);
        mRefresh.Get<Label>("Cost/Text").Text = RefreshCost.ToString();
    }

    void RefreshPlay()
    {
        mContent.Find("NoCount").SetActive(IsOutOfPlays);
        mPlay.SetActive(!IsOutOfPlays);
        var isCounted = !IsSelectedDayWon && !HasGift;
        mPlay.Find("Num").SetActive(isCounted);
        // Without the gift, an unwon day other than today costs an advertisement.
        mPlay.Find("Ad").SetActive(isCounted && !IsTodaySelected);
        mPlay.Get<Label>("Num/Text_Num").Text = $"<color=#FFE04D>{Challenge.GetToDayBattleCount()}</color>/{Terms.ChallengeNum}";
        mPlay.Get<Label>("Text_Play").Text = Popups.Text(IsSelectedDayWon ? "Challenge.Enjoy" : "Challenge.Play");
    }

    void RefreshItem()
    {
        foreach (var (day, cell) in mChallengeItemDic)
        {
            cell.SetData(mVuiFormBase, day, OnClickItem);
            cell.SetSelect(mSelectDayData.DayOfWeek);
        }
    }

    void RefreshItemLock()
    {
        foreach (var cell in mChallengeItemDic.Values) cell.RefreshRewardState();
    }

    void OnClickItem(int dayOfWeek)
    {
        mSelectDayData = Challenge.GetDayData(dayOfWeek)!;
        RefreshButtons();
        RefreshPhotoBg();
        foreach (var cell in mChallengeItemDic.Values) cell.SetSelect(dayOfWeek);
    }

    void OnClick_Refresh()
    {
        if (Challenge.GetAvailablePhotoList().Count == 0) return;
        // The price depends on the gift, and a player who can't pay it is sent to the shop with
        // nothing changed.
        if (RuxItemService.Instance.GetItemCount(Terms.RefreshCostItem) < RefreshCost)
        {
            Popups.Toast("Common.GoldLack");
            Popups.Open(UIFormId.ExternalShopForm);
            return;
        }
        RuxItemService.Instance.AddItem(Terms.RefreshCostItem, -RefreshCost);
        Challenge.SetDayBindPhotoId(mSelectDayData.DayOfWeek, isRandom: true);
        // This fetches ahead from the photos still unbound, since the choice at the next refresh
        // prefers downloaded ones.
        Challenge.SilentDownLoadNoCurWeekRes();
        RefreshPhotoBg();
        Popups.Toast("Challenge.RefreshTips");
    }

    void OnClik_Play()
    {
        // The won case comes first, so a won photo can be viewed even when today's plays are used
        // up.
        if (IsSelectedDayWon) Enjoy();
        else if (IsOutOfPlays || mSelectDayData.IsStillToCome) return;
        else if (HasGift || IsTodaySelected) CheckAndPlay();
        else RuxAdService.Instance.WatchFor(AdPlacement.Challenge, CheckAndPlay);
    }

    void Enjoy()
    {
        if (mPhotoDataTable is { } photo && !MissingFiles.Big(photo).Any()) Popups.ViewPhoto(photo.Id);
    }

    void CheckAndPlay()
    {
        if (mPhotoDataTable is not { } photo) return;
        // A file named by both lists is requested once.
        var missing = MissingClip(photo).Concat(MissingFiles.Of(photo)).DistinctBy(file => file.ResPath).ToList();
        if (missing.Count == 0) Play();
        else RuxResourceLoaderService.Instance.HandDownLoadRes(missing, null, Play);
    }

    void Play()
    {
        // A second tap, or a download that ends after one, must not count and launch another deal.
        // Open clears the flag.
        if (isLaunching) return;
        isLaunching = true;
        // The callback runs later, so it keeps the day chosen now rather than reading the field
        // again.
        var day = mSelectDayData;
        // The deal is counted at launch, not on a win, so an abandoned deal also uses up a play.
        Challenge.AddToDatBattleCount();
        RuxFormService.Instance.OpenTransition(day.PhotoId, AdsType.None, () =>
        {
            GameEntry.DataNode.SetInt32Value(DataNote.ChallengeDayOfWeek, day.DayOfWeek);
            var level = RuxPlayerService.Instance.GetGameLevel(RuxGameType.Challenge);
            RuxGameService.Instance.Init(RuxGameType.Challenge, level, day.PhotoId);
        });
    }
}
