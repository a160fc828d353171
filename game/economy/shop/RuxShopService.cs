/*
 * Holds the shop's offers and carries each from payment to grant. InitData builds the list and the
 * lookup by id, and both must exist before an offer is asked for. ToPay branches on the pay type,
 * and its paths meet in GetReward, directly or in a callback once an ad or a purchase is done.
 * GetReward records the receipt, grants the goods and pushes ShopBuyUpdate, to which the cells
 * respond.
 */
namespace Postcard.Game;

/// <summary>Takes payment for the shop's offers and grants their items and photos.</summary>
public sealed class RuxShopService : GameService<RuxShopService>
{
    public const int FreeCoinsId = 1001;
    public const int FreeBonusId = 1002;
    public const int NoAdsId = 2001;
    public const int NewPackId = 2002;
    public const int NoAdsGiftId = 2010;

    Dictionary<int, RuxShopData> mShopDataHash = [];

    RuxShopService() { }

    public List<RuxShopData> ShopDataList { get; private set; } = [];

    public override void InitData()
    {
        ShopDataList = [.. DesignRows.All<PimShopInfo>().Select(row => new RuxShopData(row))];
        // Ids must be unique, as a duplicate makes ToDictionary throw.
        mShopDataHash = ShopDataList.ToDictionary(offer => offer.InfoId);
    }

    /// <summary>
    /// Returns a new list each time. Offers with an equal Order keep their order in the table.
    /// </summary>
    public List<RuxShopData> GetShopDataListByOrder() => [.. ShopDataList.OrderBy(offer => offer.ShopInfo.Order)];

    public RuxShopData GetAppShopData(int id) => mShopDataHash[id];

    /// <summary>Does nothing for an offer that is used up. Without a pay id, the offer's own is taken.</summary>
    public void ToPay(RuxShopData data, int payId = 0)
    {
        if (!data.IsBuy()) return;
        // PayParam changes its meaning with the type: a number of purchases to reach, a number of
        // ads, or the id to buy.
        switch ((RuxPayType)data.ShopInfo.PayType)
        {
            // With too few purchases no case matches, and nothing happens.
            case RuxPayType.AccumulatePurchase when HasEnoughPurchases(data):
                GetReward(data);
                break;
            case RuxPayType.AD when RuxVipService.Instance.NoFreeCoinAd:
                CountAd(data, announce: false);
                break;
            case RuxPayType.AD:
                RuxAdService.Instance.WatchFor(AdPlacement.Shop, () => CountAd(data, announce: true));
                break;
            case RuxPayType.Purchase:
                RuxPurchaseService.Instance.Buy(payId > 0 ? payId : data.ShopInfo.PayParam, () => GetReward(data));
                break;
        }
    }

    /// <summary>Everything is granted before any pop-up closes, so that quitting loses nothing.</summary>
    public void GetReward(RuxShopData data)
    {
        // Counted before the push below, so listeners that ask IsBuy or WasReceived see the new
        // state.
        data.AddReceiveCount();
        RuxPhotoService.Instance.Grant(data.PhotoIds);
        if (data.Reward.Count > 0) Popups.Reward(data.Reward, () => ShowPhotos(data));
        if (data.InfoId == NoAdsId) Popups.Toast("NoAdsGift.BuySuccessTips");
        Push(RuxConstant.Notification.ShopBuyUpdate, data);
    }

    public bool GetRedPointState() => GetShopDataItemRedPointState(FreeBonusId);

    /// <summary>
    /// The id is tested first, so other ids return false without a lookup.
    /// </summary>
    public bool GetShopDataItemRedPointState(int id) =>
        id == FreeBonusId
        && RuxFunctionService.Instance.GetFunctionShowState(RuxFunctionType.FreeBonus)
        && GetAppShopData(id).IsBuy()
        && HasEnoughPurchases(GetAppShopData(id));

    public void RefreshRedPoint(int id)
    {
        // The shop's own point is refreshed for each id, the bonus's only for the bonus.
        if (id == FreeBonusId) RuxFunctionService.Instance.RefreshRedPoint(RuxFunctionType.FreeBonus);
        RuxFunctionService.Instance.RefreshRedPoint(RuxFunctionType.Shop);
    }

    /// <summary>
    /// An unknown id throws in the lookup.
    /// </summary>
    public bool WasReceived(int id) => GetAppShopData(id).ReceiveCount > 0;

    public bool IsBuyRemoveAd() => WasReceived(NoAdsId) || IsBuyRemoveAdGift();

    public bool IsBuyRemoveAdGift() => WasReceived(NoAdsGiftId);

    static bool HasEnoughPurchases(RuxShopData data) =>
        RuxPurchaseService.Instance.AccumulatePurchaseNum >= data.ShopInfo.PayParam;

    static void ShowPhotos(RuxShopData data)
    {
        if (data.PhotoIds.Length > 0) Popups.ShowPhotos(data.PhotoIds);
    }

    void CountAd(RuxShopData data, bool announce)
    {
        data.AddBuyCount();
        // With PayParam 3, BuyCount 1 and 2 only announce progress and 3 grants the reward.
        // GetReward pushes its own news, so the two are never both sent.
        if (data.BuyCount >= data.ShopInfo.PayParam) GetReward(data);
        else if (announce) Push(RuxConstant.Notification.ShopAdNumUpdate, data);
    }
}
