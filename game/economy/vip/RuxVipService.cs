/*
 * Keeps the ownership of VIP types in one saved list and answers questions about price and perks
 * from it. InitData loads the table and the list, then clears what has run out, at once and again
 * on a timer. SubscribeVip goes through the purchase service, and a paid result leads to
 * AddVipTime, which extends the entry, announces Vip_Refresh and saves. Ownership rests on SubTime
 * being above 0, so the queries see an expiry only after RefreshVipTime has reset the entry.
 */
namespace Postcard.Game;

/// <summary>Sells VIP time, lets it run out, and says which perks the player has.</summary>
public sealed class RuxVipService : GameService<RuxVipService>
{
    public const string VipListDataKey = "VipListDataKey";
    public const int TopType = 4;
    const int Lifetime = -1;
    const int RewardSound = 6;

    PimVIPInfoMain[] mVipInfos = [];
    RuxVipListData mVipListData = new();

    RuxVipService() { }

    /// <summary>
    /// The number is a place in a row's Permission array, so reordering that column of the table
    /// changes what these properties mean.
    /// </summary>
    public bool NoInterstitialAd => CheckPermission(0);

    public bool NoFreeCoinAd => CheckPermission(1);

    public bool SelectPhotoMp4Free => CheckPermission(2);

    public bool NoMakoverLevelAd => CheckPermission(3);

    public bool DownloadNoAd => CheckPermission(4);

    public bool DownloadNoCost => CheckPermission(5);

    /// <summary>
    /// Evaluated anew at each use, so it follows changes to the list without being refreshed.
    /// </summary>
    IEnumerable<int> OwnedTypes => mVipListData.VipList.Where(vip => vip.IsOwned).Select(vip => vip.VipType);

    public override void InitData()
    {
        mVipInfos = DesignRows.All<PimVIPInfoMain>();
        mVipListData = SavedRecord.Load(VipListDataKey, () => new RuxVipListData
        {
            VipList = [.. mVipInfos.Select(row => new RuxVipData { VipType = row.VipType })],
        });
        // At once, or the question that woke the service would be answered from a subscription long over.
        RefreshVipTime();
        Timer.Every(1, RefreshVipTime);
    }

    public void SaveData() => SavedRecord.Save(VipListDataKey, mVipListData);

    public void RefreshVipTime()
    {
        foreach (var vip in mVipListData.VipList)
        {
            // A lifetime is stored as -1 and must be kept out here, or it would count as long
            // past.
            if (vip.IsOwned && vip.ExpirationTime > 0) CheckVipTimeOut(vip);
        }
    }

    public bool CheckVipTimeOut(RuxVipData vip)
    {
        if (vip.ExpirationTime >= Now) return false;
        // Both fields return to 0 before the event goes out, so that listeners find the type not
        // owned and a later purchase counts from its own moment.
        vip.SubTime = 0;
        vip.ExpirationTime = 0;
        Push(RuxConstant.Notification.Vip_Refresh);
        return true;
    }

    public void SubscribeVip(int vipType)
    {
        if (GetVipInfo(vipType) is not { } row) return;
        RuxPurchaseService.Instance.ToPay(row.PayId, result =>
        {
            PimDebug.Log(">>> ToPay callbreak");
            if (!RuxPurchaseService.IsPaid(result)) return;
            AddVipTime(vipType, row.VipTime);
            PimGameEntryBase.Sound.PlaySoundById(RewardSound);
            Popups.Toast("VIP.GetTips");
        });
    }

    /// <summary>Time bought while the type is owned is added to its end; -1 days is a lifetime.</summary>
    public void AddVipTime(int vipType, int days)
    {
        var vip = GetVipData(vipType);
        if (vip.SubTime == 0) vip.SubTime = Now;
        // A first purchase counts from now and a further one from the present end: 7 days add
        // 604,800,000 ms to either. A lifetime on either side stays a lifetime, as adding days to
        // -1 would give a date in 1970.
        var from = vip.ExpirationTime == 0 ? vip.SubTime : vip.ExpirationTime;
        vip.ExpirationTime = days == Lifetime || from == Lifetime ? Lifetime : from + days * TimeSpan.MillisecondsPerDay;
        Push(RuxConstant.Notification.Vip_Refresh);
        SaveData();
    }

    /// <summary>
    /// Hands out the entry of the saved list itself, so changes to it are changes to the saved
    /// state. An unknown type gets a new unowned entry, saved at once.
    /// </summary>
    public RuxVipData GetVipData(int vipType)
    {
        if (mVipListData.VipList.Find(vip => vip.VipType == vipType) is { } known) return known;
        var added = new RuxVipData { VipType = vipType };
        mVipListData.VipList.Add(added);
        SaveData();
        return added;
    }

    public PimVIPInfoMain? GetVipInfo(int vipType) => mVipInfos.FirstOrDefault(row => row.VipType == vipType);

    public int GetMaxEffectiveVIP() => OwnedTypes.DefaultIfEmpty(0).Max();

    /// <summary>Whether the store's introductory price applies to the type.</summary>
    public bool CheckShowOffer(int vipType)
    {
        // No offer is made for an owned or unknown type, nor for a lower type once the top one is
        // owned.
        if (GetMaxEffectiveVIP() == TopType || OwnedTypes.Contains(vipType) || GetVipInfo(vipType) is not { } row) return false;
        return !string.IsNullOrEmpty(RuxPurchaseService.Instance.PurchasePrice.GetValueOrDefault(row.PayId)?.mOfferPrice);
    }

    /// <summary>The introductory price while it applies, else the usual one; null while it is unknown.</summary>
    public string? GetBestPrice(PimVIPInfoMain row) => CheckShowOffer(row.VipType)
        ? RuxPurchaseService.Instance.PurchasePrice[row.PayId].mOfferPrice
        : RuxPurchaseService.Instance.GetPriceText(row.PayId);

    /// <summary>
    /// An empty price is returned bare, so that no phrase is built round a blank.
    /// </summary>
    public string GetPriceStr(int vipType, string price) =>
        vipType == TopType || string.IsNullOrEmpty(price) ? price : PimString.Format(Popups.Text("VIP.Price2"), price);

    public bool CheckEffectiveVIP() => OwnedTypes.Any();

    /// <summary>
    /// Owned types whose row has a PayId of 0 do not count here, though CheckEffectiveVIP counts
    /// them.
    /// </summary>
    public bool CheckEffectivePayVIP() => OwnedTypes.Any(type => GetVipInfo(type) is { PayId: not 0 });

    /// <summary>
    /// One owned type that grants the perk is enough. An index past the end of Permission yields 0
    /// and so counts as not granted.
    /// </summary>
    public bool CheckPermission(int index) =>
        OwnedTypes.Any(type => DesignRows.Find<PimVIPInfoMain>(type)?.Permission.ElementAtOrDefault(index) == 1);
}
