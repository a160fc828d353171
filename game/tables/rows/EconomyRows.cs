namespace Postcard.Game;

/// <summary>A reward for watching so many advertisements in a day.</summary>
public sealed class PimAdsRewardInfo : TableRow
{
    public int Progress { get; private set; }
    public int RewardId { get; private set; }
    public int RewardCount { get; private set; }
}

/// <summary>A product, with the price shown when the store reports none.</summary>
public sealed class PimPurchaseInfo : TableRow
{
    public string Price { get; private set; } = "";
}

/// <summary>An offer of the shop: how it is paid, what it grants and how often.</summary>
public sealed class PimShopInfo : TableRow
{
    public string Name { get; private set; } = "";
    public int FuncJumpFormId { get; private set; }
    public int PayType { get; private set; }
    public int PayParam { get; private set; }
    public int DiscountNum { get; private set; }
    public int BonusNum { get; private set; }
    public int Module { get; private set; }
    public bool Display { get; private set; }
    public int[] Packitem { get; private set; } = [];
    public int[] Itemcount { get; private set; } = [];
    public string[] Showicon { get; private set; } = [];
    public int[] Photo { get; private set; } = [];
    public int LimitCount { get; private set; }
    public int Reset { get; private set; }
    public int Order { get; private set; }
}

/// <summary>An item of the inventory and its price in coins.</summary>
[Remarks]
public sealed class PimItemInfo : TableRow
{
    public string Icon { get; private set; } = "";
    public string ItemName { get; private set; } = "";
    public string ItemExplain { get; private set; } = "";
    public int CoinNum { get; private set; }
}

/// <summary>A buff that makes a booster free for a time (type 1) or for some deals (type 2).</summary>
[Remarks]
public sealed class PimItemBuffInfo : TableRow
{
    public int ItemId { get; private set; }
    public int BuffType { get; private set; }
    public int UseTimes { get; private set; }
}

/// <summary>A bundle of two items for a broken win streak.</summary>
[Remarks]
public sealed class PimItemInfoStreakBroken : TableRow
{
    ColumnFamily<int> m_Item;
    ColumnFamily<int> m_ItemNum;

    public int Item1 { get; private set; }
    public int ItemNum1 { get; private set; }
    public int Item2 { get; private set; }
    public int ItemNum2 { get; private set; }
    public int PayId { get; private set; }

    public int ItemCount => m_Item.Count;
    public int GetItem(int id) => m_Item.Numbered(id);
    public int GetItemAt(int index) => m_Item.At(index);

    public int ItemNumCount => m_ItemNum.Count;
    public int GetItemNum(int id) => m_ItemNum.Numbered(id);
    public int GetItemNumAt(int index) => m_ItemNum.At(index);

    protected override void GeneratePropertyArray()
    {
        m_Item = new("Item", firstNumber: 1, [Item1, Item2]);
        m_ItemNum = new("ItemNum", firstNumber: 1, [ItemNum1, ItemNum2]);
    }
}

/// <summary>The price of a limited offer's set of pictures (type 1) or videos (type 2).</summary>
[Remarks]
public abstract class LimitedOfferRow : TableRow
{
    public int ResourcesType { get; private set; }
    public int PayId { get; private set; }
}

/// <summary>A price of the limited photo offer.</summary>
public sealed class PimLimitArtisticB320 : LimitedOfferRow;

/// <summary>A price of the limited theme offer.</summary>
public sealed class PimLimitThemeB330 : LimitedOfferRow;

/// <summary>A login pass and its product.</summary>
public sealed class PimLoginGiftsMain : TableRow
{
    public int PayId { get; private set; }
}

/// <summary>One day's item or photo of a login pass.</summary>
public sealed class PimLoginGiftsReward : TableRow
{
    public int Reward { get; private set; }
    public int Count { get; private set; }
    public int ResReward { get; private set; }
    public int DayIndex { get; private set; }
    public int GiftId { get; private set; }
}

/// <summary>A type of VIP: its product, its length in days and its perks.</summary>
[Remarks]
public sealed class PimVIPInfoMain : TableRow
{
    public int PayId { get; private set; }
    public int[] OldPayId { get; private set; } = [];
    public int Day1PayId { get; private set; }
    public int Day2PayId { get; private set; }
    public int ItemInfoId { get; private set; }
    public int VipType { get; private set; }
    public int VipTime { get; private set; }
    public int[] Permission { get; private set; } = [];
    public string VipTitle { get; private set; } = "";
    public string VipSubscribe { get; private set; } = "";
    public string VipFirstOffer { get; private set; } = "";
}

/// <summary>A line of the list of VIP perks.</summary>
[Remarks]
public sealed class PimVIPInfoBenefits : TableRow
{
    public int Dispaly { get; private set; }
    public string VIPKey { get; private set; } = "";
    public string VIPIcon { get; private set; } = "";
}
