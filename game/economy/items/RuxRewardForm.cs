/*
 * Shows the granted rewards as cards, then closes, with a coin flight first when coins and
 * diamonds are the only items. OnOpen lays out the cards and starts a short timer; OnShown then
 * decides how many flights there will be and lets the OK button work. OnClick_OK either closes at
 * once or launches one flight for each coin card, and OnLanding counts them down to the close.
 * AnnounceAndClose tells listeners which items changed. Nothing is granted here, so closing early
 * loses no reward.
 */
namespace Postcard.Game;

/// <summary>Presents items that have already been granted. Open it through <see cref="RuxFormService.ShowReward"/>.</summary>
public sealed class RuxRewardForm : VuiForm
{
    const int RewardSound = 6, CoinSound = 4;
    const int CoinsAnEntry = 5;
    const float ShowSeconds = 0.1f;

    /// <summary>The most that the cards may cover; a longer list is drawn smaller.</summary>
    static readonly Vector2 Room = new(980, 960);

    readonly List<CoinFlight> flights = [];
    List<RuxRewardDataItem> mRewards = [];
    /// <summary>
    /// Cards are kept and reused from one opening to the next, so there may be more of them than
    /// rewards. The layout must supply at least one, because extra cards are cloned from the first.
    /// </summary>
    List<RuxRewardItem> mItems = [];
    Grid mItemList = null!;
    Node mBtn_OK = null!, mFlyTarget = null!, mFlySource = null!;
    Timer? showTimer;
    bool mIsShowing, mIsClosing;
    int mFlyCount;

    /// <summary>
    /// Card and reward belong together by index. Take drops spare cards, which would otherwise
    /// index past the end of mRewards.
    /// </summary>
    IEnumerable<RuxRewardItem> CoinCards => mItems.Take(mRewards.Count).Where((_, index) => IsCoin(mRewards[index]));

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mBtn_OK = Node.Bind("ContentNode/Button_OK", OnClick_OK).Node;
        mItemList = Node.Get<Grid>("ContentNode/ItemList");
        mItems = mItemList.Node.Below<RuxRewardItem>();
        mFlyTarget = Node.Find("ContentNode/CoinNode_Gold/Image_Icon");
        mFlySource = Node.Find("ContentNode/Gold");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameEntry.Sound.PlaySoundById(RewardSound);
        (mFlyCount, mIsShowing, mIsClosing) = (0, true, false);
        // The reversed copy leaves the caller's list untouched. Null or an argument of another
        // type gives an empty list, which opens a form without cards.
        mRewards = [.. Enumerable.Reverse(userData as List<RuxRewardDataItem> ?? [])];
        Node.Find("ContentNode/Tips").SetActive(false);
        ShowCards();
        showTimer = Timer.After(ShowSeconds, OnShown, this);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // A timer or flight left running would call back into a closed form: OnShown would enable
        // the button, and OnLanding would close it again.
        showTimer?.Cancel();
        flights.ForEach(flight => flight.Stop());
        flights.Clear();
        Utils.ClearFlyAni(mFlyTarget);
        Utils.ClearFlyAni(Node.Find("ContentNode/ItemPos"));
        base.OnClose(isShutdown, userData);
    }

    static bool IsCoin(RuxRewardDataItem reward) => reward.ItemId == (int)ItemEnumType.Coin;

    void ShowCards()
    {
        var (cell, effectScale) = mRewards.Count == 1 ? (new Vector2(520, 616), 80) : (new Vector2(390, 462), 55);
        // An empty list counts as one card, since zero columns would divide by zero in Arrange.
        Arrange(cell, Math.Max(1, mRewards.Count));
        while (mItems.Count < mRewards.Count) mItems.Add(mItems[0].Node.Clone(mItemList.Node).Get<RuxRewardItem>());
        // Hides leftovers of a longer earlier list; the loop below turns back on just as many
        // cards as there are rewards.
        mItems.ForEach(card => card.Node.SetActive(false));
        foreach (var (card, reward) in mItems.Zip(mRewards))
        {
            card.SetData(this, reward, effectScale);
            card.Node.SetActive(true);
        }
    }

    /// <summary>
    /// Up to three cards share one row; more form a near-square grid. Seven cards give ceil(2.65) =
    /// 3 columns and (7 + 2) / 3 = 3 rows. With cells of 390 by 462 and no spacing that is 1170 by
    /// 1386, so the scale is min(980 / 1170, 960 / 1386), about 0.69.
    /// </summary>
    void Arrange(Vector2 cell, int count)
    {
        var columns = count <= 3 ? count : (int)Math.Ceiling(Math.Sqrt(count));
        (mItemList.CellSize, mItemList.Columns) = (cell, columns);
        var fit = Room / (new Vector2(columns, (count + columns - 1) / columns) * (cell + mItemList.Spacing));
        // The cap of 1 keeps a short list from being enlarged to fill the room.
        mItemList.Node.Scale = new(Math.Min(1, Math.Min(fit.X, fit.Y)));
    }

    void OnShown()
    {
        // One other item in the list is enough to cancel the flight: coins with a gift close
        // directly, coins with diamonds fly.
        var onlyMoney = mRewards.TrueForAll(reward => IsCoin(reward) || reward.ItemId == (int)ItemEnumType.Diamond);
        mFlyCount = onlyMoney ? CoinCards.Count() : 0;
        if (CoinCards.FirstOrDefault() is { } first) mFlySource.Position = first.Node.Position;
        mIsShowing = false;
        // An earlier opening may have hidden the button when its coins took off.
        mBtn_OK.SetActive(true);
    }

    void OnClick_OK()
    {
        // Clicks before OnShown are dropped because mFlyCount is not yet known; clicks after the
        // first would launch or close twice.
        if (mIsShowing || mIsClosing) return;
        mIsClosing = true;
        if (mFlyCount == 0)
        {
            AnnounceAndClose();
            return;
        }
        mBtn_OK.SetActive(false);
        // The number of flights must equal mFlyCount, which OnShown took from this same sequence.
        // Hiding a card does not change the sequence, as it filters on the reward.
        foreach (var card in CoinCards)
        {
            card.Node.SetActive(false);
            flights.Add(new(mFlySource, mFlyTarget, CoinsAnEntry, onGone: OnLanding));
        }
        GameEntry.Sound.PlaySoundById(CoinSound);
    }

    void OnLanding()
    {
        if (--mFlyCount == 0) AnnounceAndClose();
    }

    void AnnounceAndClose()
    {
        // Reversing again restores the caller's order. An item listed twice is announced twice.
        foreach (var reward in Enumerable.Reverse(mRewards))
            Push(RuxConstant.Notification.RefreshItemData, (ItemEnumType)reward.ItemId);
        Close(true);
    }
}

/// <summary>One card of the reward pop-up.</summary>
public sealed class RuxRewardItem : Component
{
    public void SetData(Form form, RuxRewardDataItem reward, float effectScale)
    {
        Node.Find("Item/Effect/E_Props").Scale = new(effectScale);
        Node.Get<Label>("Item/Pop/Count").Text = $"x{reward.Count}";
        UIUtils.ReplaceImageSpriteAsset(form, Node.Get<Image>("Item/Pop/BgImage/PropImage"), "Common_Item", reward.Icon);
    }

    public void ShowAnim() { }

    public void HideAnim() { }
}
