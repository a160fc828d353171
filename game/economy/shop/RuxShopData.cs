/*
 * Pairs a row of the shop table with the player's counters for it and keeps these in the settings
 * under a key of their own. The constructor loads saved counters, or saves zeros for a new offer,
 * and loading also starts a new period if the old one is over. After that the owner must call
 * CheckReset, as neither IsBuy nor the counting methods look at whether the period has ended.
 */
namespace Postcard.Game;

/// <summary>How an offer of the shop is paid for.</summary>
public enum RuxPayType
{
    Purchase = 1,
    Coin = 2,
    AD = 3,
    VipFree = 4,
    AccumulatePurchase = 5,
}

/// <summary>One offer of the shop and what the player has had of it in the current period.</summary>
public sealed class RuxShopData
{
    public const string ShopStorageKey = "ShopStorageKey{0}";

    public RuxShopData(PimShopInfo row)
    {
        ShopInfo = row;
        Reward = RuxItemService.Instance.ToRewardData(row.Packitem, row.Itemcount, row.Showicon);
        if (PimGameEntryBase.Setting.HasSetting(Key)) Load();
        else SaveData();
    }

    public PimShopInfo ShopInfo { get; }

    public int InfoId => ShopInfo.Id;

    public List<RuxRewardDataItem> Reward { get; }

    /// <summary>
    /// A first id of -1 marks an offer without photos, as does an empty list.
    /// </summary>
    public int[] PhotoIds => ShopInfo.Photo is [not -1, ..] ids ? ids : [];

    /// <summary>The last grant or reset, in Unix milliseconds.</summary>
    public long LastBuyTime { get; private set; }

    /// <summary>Advertisements watched toward the next grant.</summary>
    public int BuyCount { get; private set; }

    public int ReceiveCount { get; private set; }

    string Key => string.Format(ShopStorageKey, InfoId);

    /// <summary>
    /// A negative Reset never ends the period, 0 ends it with the day, and a positive one counts
    /// seconds: with 3600, a grant at 5,000,000 ms runs out at 8,600,000 ms.
    /// </summary>
    bool IsPeriodOver => ShopInfo.Reset switch
    {
        < 0 => false,
        0 => !PimTimeUtils.IsToday(PimTimeUtils.GetDateTimeM(LastBuyTime)),
        var seconds => (PimTimeUtils.CurrentTimeMillis() - LastBuyTime) / 1000 >= seconds,
    };

    /// <summary>The offer can still be had.</summary>
    public bool IsBuy() => ShopInfo.LimitCount <= 0 || ReceiveCount < ShopInfo.LimitCount;

    public void SaveData() => PimGameEntryBase.Setting.SetString(Key, $"{LastBuyTime}#{BuyCount}#{ReceiveCount}");

    public void CheckReset()
    {
        if (IsPeriodOver) ResetBuyData();
    }

    public void ResetBuyData()
    {
        StartOver(receiveCount: 0);
        PimNotification.Push(this, RuxConstant.Notification.EventId, RuxConstant.Notification.ShopReset, this);
    }

    /// <summary>
    /// A grant uses up the watched advertisements and restarts the period from now.
    /// </summary>
    public void AddReceiveCount() => StartOver(ReceiveCount + 1);

    /// <summary>
    /// LastBuyTime stays as it is, so watching does not extend the period.
    /// </summary>
    public void AddBuyCount()
    {
        BuyCount++;
        SaveData();
    }

    public void ClearReceiveCount()
    {
        ReceiveCount = 0;
        SaveData();
    }

    void StartOver(int receiveCount)
    {
        LastBuyTime = PimTimeUtils.CurrentTimeMillis();
        BuyCount = 0;
        ReceiveCount = receiveCount;
        SaveData();
    }

    void Load()
    {
        var parts = PimGameEntryBase.Setting.GetString(Key, "")!.Split('#');
        // The text is time#watched#received, as SaveData writes it; a part that is missing or
        // unreadable counts as 0.
        LastBuyTime = long.TryParse(parts[0], out var time) ? time : 0;
        BuyCount = int.TryParse(parts.ElementAtOrDefault(1), out var watched) ? watched : 0;
        ReceiveCount = int.TryParse(parts.ElementAtOrDefault(2), out var received) ? received : 0;
        CheckReset();
    }
}
