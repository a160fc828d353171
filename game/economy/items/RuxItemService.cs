/*
 * Keeps item counts and buffs in two saved dictionaries, and in memory the coin and diamond
 * changes that no counter has shown yet. InitData loads the saved ones. After that, counts change
 * only through AddItem, on which AddItems and PayCoins are built. AddItemBuff adds or extends
 * buffs, UseItemBuff uses up counted ones, and a timer drops timed ones once they end.
 */
namespace Postcard.Game;

/// <summary>The inventory: coins, boosters and the buffs that make boosters free.</summary>
public sealed class RuxItemService : GameService<RuxItemService>
{
    public const string ItemStorageKey = "ItemStorageKey";
    public const string ItemBuffStorageKey = "ItemBuffStorageKey";
    const int TimedBuff = 1;
    const int CountedBuff = 2;

    /// <summary>
    /// The change per item since its counter last caught up, negative after spending. It is not
    /// saved, so after a restart the counters begin at the real count.
    /// </summary>
    readonly Dictionary<int, int> mNotYetShown = [];
    PimSerializableDictionary<int, int> mItems = [];
    PimSerializableDictionary<int, RuxItemBuffData> mBuffs = [];

    RuxItemService() { }

    public override void InitData()
    {
        mItems = SavedRecord.Load(ItemStorageKey, StartingItems);
        mBuffs = SavedRecord.Load<PimSerializableDictionary<int, RuxItemBuffData>>(ItemBuffStorageKey);
        CheckBuffTimeOut();
        Timer.Every(0.1, CheckBuffTimeOut);
    }

    public int GetItemCount(int itemId) => mItems.TryGetValue(itemId, out var count) ? count : 0;

    public int GetItemCount(ItemEnumType item) => GetItemCount((int)item);

    public void AddItem(ItemEnumType item, int count, bool push = true) => AddItem((int)item, count, push);

    /// <summary>A negative count spends. The caller makes sure that there is enough.</summary>
    public void AddItem(int itemId, int count, bool push = true)
    {
        var item = (ItemEnumType)itemId;
        // The VIP items are not held as counts, so they leave no entry and cause no notification.
        if (item is ItemEnumType.VipMonth or ItemEnumType.VipLife) return;
        mItems[itemId] = GetItemCount(itemId) + count;
        GrantLog.Note(item.ToString(), mItems[itemId]);
        // Gathered even when push is false. With 100 coins and 50 added, GetItemCount gives 150
        // and GetNoUpdateItemCount still 100, until ClearNoUpdateItems is called.
        if (item is ItemEnumType.Coin or ItemEnumType.Diamond)
            mNotYetShown[itemId] = mNotYetShown.GetValueOrDefault(itemId) + count;
        if (item == ItemEnumType.Coin) RuxAnalyticsService.Instance.SendUserPropertyCoinNum();
        if (push) Push(RuxConstant.Notification.RefreshItemData, item);
        SavedRecord.Save(ItemStorageKey, mItems);
    }

    public void AddItems(IEnumerable<RuxRewardDataItem>? rewards, bool push = true)
    {
        foreach (var reward in rewards ?? []) AddItem(reward.ItemId, reward.Count, push);
    }

    /// <summary>Takes the coins; a player who has too few is told so, and shown the shop.</summary>
    public bool PayCoins(int price)
    {
        if (GetItemCount(ItemEnumType.Coin) < price)
        {
            // The shop opens first, so that the message comes after it.
            Popups.Open(UIFormId.ExternalShopForm);
            Popups.Toast("Common.GoldLack");
            return false;
        }
        // The test above keeps the coins from falling below zero.
        AddItem(ItemEnumType.Coin, -price);
        return true;
    }

    public PimItemInfo? GetItemInfo(int itemId) => DesignRows.Find<PimItemInfo>(itemId);

    /// <summary>Reads three parallel reward columns of a table, in which -1 stands for none.</summary>
    public List<RuxRewardDataItem> ToRewardData(int[]? ids, int[] counts, string[]? icons = null)
    {
        List<RuxRewardDataItem> rewards = [];
        // Only the first id is tested for -1; a list that starts with it counts as empty.
        if (ids is null or [] or [-1, ..]) return rewards;
        for (var i = 0; i < ids.Length; i++)
        {
            // Ids 1001, 0, 3001 with counts 50, 0 give a single reward of 50 coins: the 0 is
            // skipped, and 3001, which has no count, is logged and left out.
            if (ids[i] == 0) continue;
            var icon = icons?.ElementAtOrDefault(i) is { } name and not "-1" ? name : "";
            if (i < counts.Length) rewards.Add(new RuxRewardDataItem(ids[i], counts[i], icon));
            else PimDebug.Error("Reward Count = 0");
        }
        return rewards;
    }

    /// <summary>The count that the counter showed last, from which it rolls to the real one.</summary>
    public int GetNoUpdateItemCount(int itemId) => GetItemCount(itemId) - mNotYetShown.GetValueOrDefault(itemId);

    /// <summary>
    /// To be called when a counter has caught up; from then on both counts agree.
    /// </summary>
    public void ClearNoUpdateItems(int itemId) => mNotYetShown.Remove(itemId);

    public PimItemBuffInfo? GetItemBuffInfo(int buffId) => DesignRows.Find<PimItemBuffInfo>(buffId);

    /// <summary>The count is seconds for a timed buff and deals for a counted one.</summary>
    public void AddItemBuff(int buffId, int count)
    {
        if (GetItemBuffInfo(buffId) is not { } info) return;
        if (!mBuffs.TryGetValue(buffId, out var buff)) mBuffs[buffId] = buff = new RuxItemBuffData();
        if (info.BuffType == CountedBuff) buff.UseTimes += count;
        // A running buff is extended from its end, not from now: 60 seconds added with 30 left
        // make 90. The long factor keeps a large count from overflowing int.
        if (info.BuffType == TimedBuff)
            buff.ExpirationTime = (buff.ExpirationTime > 0 ? buff.ExpirationTime : Now) + count * 1000L;
        SaveBuffs();
        Push(RuxConstant.Notification.RefreshItemBuffData);
    }

    public void UseItemBuff(int buffId)
    {
        // Timed buffs are left alone here, as they end by the clock.
        if (GetItemBuffInfo(buffId)?.BuffType != CountedBuff || !mBuffs.TryGetValue(buffId, out var buff)) return;
        // Listeners are told only when the last use is gone, but each use is saved.
        if (--buff.UseTimes <= 0)
        {
            mBuffs.Remove(buffId);
            Push(RuxConstant.Notification.RefreshItemBuffData);
        }
        SaveBuffs();
    }

    public List<int> GetAllUsableBuffList() => [.. mBuffs.Keys];

    public void ClearAllItemBuff()
    {
        mBuffs.Clear();
        SaveBuffs();
        Push(RuxConstant.Notification.RefreshItemBuffData);
    }

    /// <summary>
    /// Used only when no readable record exists, so a new Init_Gold does not touch the coins of a
    /// player who has one.
    /// </summary>
    static PimSerializableDictionary<int, int> StartingItems() => new() { [(int)ItemEnumType.Coin] = IntParam("Init_Gold") };

    void CheckBuffTimeOut()
    {
        if (mBuffs.Count == 0) return;
        // A counted buff keeps an ExpirationTime of 0 and is passed over. The ids are gathered
        // before the removal, so the dictionary is not changed while it is searched.
        var expired = GetAllUsableBuffList().FindAll(id => mBuffs[id].ExpirationTime > 0 && mBuffs[id].ExpirationTime < Now);
        foreach (var id in expired) mBuffs.Remove(id);
        // The removal is not saved here; InitData runs this same check right after loading, which
        // drops ended buffs again.
        if (expired.Count > 0) Push(RuxConstant.Notification.RefreshItemBuffData);
    }

    void SaveBuffs() => SavedRecord.Save(ItemBuffStorageKey, mBuffs);
}
