namespace Postcard.Game;

/// <summary>An amount of one item, as every feature grants and shows it. Only the id and the count are saved.</summary>
public sealed class RuxRewardDataItem(int itemId, int count, string icon = "")
{
    public int ItemId = itemId;
    public int Count = count;

    PimItemInfo? mItemInfo;

    public RuxRewardDataItem() : this(0, 0) { }

    public PimItemInfo? ItemInfo => mItemInfo ??= RuxItemService.Instance.GetItemInfo(ItemId);

    /// <summary>A sprite of the item atlas; empty for an unknown item without an icon of its own.</summary>
    public string Icon => string.IsNullOrEmpty(icon) ? ItemInfo?.Icon ?? "" : icon;

    /// <summary>Pairs two ";"-separated lists by position, as far as the shorter one goes.</summary>
    public static IEnumerable<(string Id, string Count)> Pair(string? ids, string? counts) =>
        string.IsNullOrEmpty(ids) || string.IsNullOrEmpty(counts) ? [] : ids.Split(';').Zip(counts.Split(';'));
}

/// <summary>A bundle of rewards.</summary>
public sealed class RuxRewardData
{
    public RuxRewardDataItem[] items = [];
}
