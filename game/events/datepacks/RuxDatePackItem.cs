/*
 * Presents one tier of a dated pack and carries out its purchase. SetData compares the tier's
 * index with the pack's progress to show it as taken, on offer or locked. A click leads through
 * OnClick_Buy to Get, at once for a free tier or after payment. Get grants the goods, plays the
 * Take clip and then calls the form, which calls Unlock on the next tier.
 */
namespace Postcard.Game;

/// <summary>One tier of a dated pack: taken, on offer, or locked behind the tier before it.</summary>
public sealed class RuxDatePackItem : Component
{
    const int FillClip = 0, TakeClip = 1;

    Node mObj = null!, mBuy = null!, mMask = null!;
    Rig mLock = null!;
    ClipAnimation mClipAnimation = null!;
    RuxDatePackItemData mPackData = new();
    PimDatePackInfoMain mPackInfo = null!;
    List<RuxRewardDataItem> mRewardList = [];
    Action<int, List<RuxRewardDataItem>>? mOnClickGet;
    int mIndex;
    bool mIsLock;

    int PayId => mPackInfo.GetPayIdAt(mIndex);

    /// <summary>
    /// GetState is the number of tiers taken. At 1, index 0 is taken, index 1 is on offer and index
    /// 2 is locked.
    /// </summary>
    bool IsTaken => mPackData.GetState > mIndex;

    public void SetData(VuiForm form, int index, RuxDatePackItemData packData, Action<int, List<RuxRewardDataItem>> onClickGet)
    {
        (mIndex, mPackData, mOnClickGet, mIsLock) = (index, packData, onClickGet, false);
        mPackInfo = RuxDatePackService.Instance.GetDatePackInfo(packData.PackId)!;
        Play(FillClip);
        mObj.SetActive(!IsTaken);
        // A taken tier shows only its banner, so its button and rewards are left unfilled.
        if (IsTaken) return;

        mLock.Play("Idle", loop: true);
        mMask.SetActive(packData.GetState < index);
        mLock.Node.SetActive(packData.GetState < index);
        RefreshButton();
        mRewardList = RuxItemService.Instance.ToRewardData(mPackInfo.GetListRewardAt(index), mPackInfo.GetListCountAt(index));
        foreach (var (cell, reward) in Utils.Instantiate(mObj.Find("Rewards"), mRewardList.Count).Zip(mRewardList))
            cell.Get<RuxDatePackRewardItem>().SetData(form, reward);
    }

    public void RefreshButton()
    {
        // A PayId of 0 marks a free tier. Otherwise the price may not be known yet, and the button
        // turns grey with its loading sign until RefreshButton runs again.
        var price = PayId == 0
            ? Popups.Text("Date.Free")
            : RuxPurchaseService.Instance.PurchasePrice.GetValueOrDefault(PayId)?.mPrice;
        var isUnknown = string.IsNullOrEmpty(price);
        mBuy.Get<Label>("Text").Text = price ?? "";
        mBuy.Find("loading").SetActive(isUnknown);
        UIUtils.SetGray(mBuy, isUnknown);
    }

    public void OnClick_Buy()
    {
        // Clicks are dropped while the padlock opens and, once Get has moved the progress on,
        // while the Take clip still shows the button.
        if (mIsLock || IsTaken) return;
        // The mask decides rather than the record, which moves on while the tier before is still being presented.
        if (mMask.ActiveSelf)
        {
            mLock.Play("Lock");
            mLock.Queue("Idle", loop: true);
        }
        else if (PayId == 0) Get();
        else RuxPurchaseService.Instance.Buy(PayId, () =>
        {
            Get();
            RuxAnalyticsService.Instance.SendDateBuy(mPackData.PackId);
        });
    }

    /// <summary>Everything is granted here, so that closing the screen during the clip loses nothing but the pop-up.</summary>
    public void Get()
    {
        // The counters are not told yet, so they don't jump ahead of the reward pop-up.
        RuxItemService.Instance.AddItems(mRewardList, push: false);
        RuxDatePackService.Instance.UpdateDatePackGetState(mPackData.PackId);
        // The photo counts as collected with the last tier, before its own screen opens.
        if (mIndex == RuxDatePackService.TierCount - 1) RuxPhotoService.Instance.SetPhotoCollectTimeData(mPackInfo.PhotoId);
        Play(TakeClip, () =>
        {
            mObj.SetActive(false);
            mOnClickGet?.Invoke(mIndex, mRewardList);
        });
    }

    public void Unlock()
    {
        // The mask goes at once but the padlock is still moving, so this flag alone holds back a
        // purchase until the clip ends.
        mIsLock = true;
        mMask.SetActive(false);
        mLock.Play("Show").Completed += () =>
        {
            // The price may have arrived since SetData, so the button is brought up to date before
            // it can be clicked.
            RefreshButton();
            mLock.Node.SetActive(false);
            mIsLock = false;
        };
    }

    protected override void OnWake()
    {
        mObj = Node.Find("obj");
        mBuy = mObj.Bind("Buy", OnClick_Buy).Node;
        mMask = mBuy.Find("Mask");
        mLock = mBuy.Get<Rig>("Lock");
        mClipAnimation = Node.Get<ClipAnimation>();
    }

    void Play(int clip, Action? then = null)
    {
        mClipAnimation.Clear();
        mClipAnimation.PlayAni(clip, then);
    }
}

/// <summary>One item of a tier.</summary>
public sealed class RuxDatePackRewardItem : Component
{
    Image? mIcon;
    Label? mText;

    /// <summary>
    /// The parts are looked up once and kept, so repeated SetData calls don't search again.
    /// </summary>
    public void Init() => (mIcon, mText) = (mIcon ?? Node.Get<Image>("icon"), mText ?? Node.Get<Label>("Text"));

    public void SetData(VuiForm form, RuxRewardDataItem reward)
    {
        Init();
        mText!.Text = $"+{reward.Count}";
        UIUtils.ReplaceImageSpriteAsset(form, mIcon, "Common_Item", reward.Icon);
    }
}
