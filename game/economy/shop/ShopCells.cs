namespace Postcard.Game;

/// <summary>A heap of coins and its size.</summary>
public sealed class RuxShopCoinStyleItem : RuxShopItemBase
{
    public override void Init(RuxShopData data, string formName)
    {
        base.Init(data, formName);
        if (data.Reward is [var coins, ..]) ShowReward(coins, Node.Get<Image>("Image_Icon"), Node.Get<Label>("Text"));
    }

    protected override void OnFrame()
    {
        if (mShopData.InfoId == RuxShopService.FreeCoinsId) RefreshBtn();
    }
}

/// <summary>A bundle, with a slot for each of its items.</summary>
public class RuxShopGiftStyleItem : RuxShopItemBase
{
    public override void Init(RuxShopData data, string formName)
    {
        base.Init(data, formName);
        var slots = Node.Find("ItemList").Children;
        foreach (var (index, slot) in slots.Index()) slot.SetActive(index < data.Reward.Count);
        foreach (var (index, reward) in data.Reward.Index())
        {
            if (index < slots.Count) ShowReward(reward, slots[index].Get<Image>("Image"), slots[index].Below<Label>()[0]);
            else PimDebug.Error($"mItemArray[{index}] is null");
        }
    }
}

/// <summary>The gift that comes with a first purchase.</summary>
public sealed class RuxShopFreeGiftStyleItem : RuxShopGiftStyleItem;

/// <summary>The end of advertisements between levels.</summary>
public sealed class RuxShopNoAdsStyleItem : RuxShopItemBase;

/// <summary>The same, together with coins.</summary>
public sealed class RuxShopNoAdsGiftStyleItem : RuxShopGiftStyleItem;

/// <summary>The starter pack.</summary>
public sealed class RuxShopNewPackGiftStyleItem : RuxShopGiftStyleItem;

/// <summary>The cell that reveals the rest of its section.</summary>
public sealed class RuxShopDisplayItem : Component
{
    public void Init(int module, Action<RuxShopDisplayItem, int> onClick) => Node.Bind("", () => onClick(this, module));
}
