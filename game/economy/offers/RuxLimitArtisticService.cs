/*
 * Supplies the shared limited offer with its tables, parameters and choice of kind, while the base
 * class draws the set, runs the clock and grants the photos. A payment started by ToPay comes back
 * to OnPayResult, which grants the set or shows the failure text.
 */
namespace Postcard.Game;

/// <summary>The limited photo offer: six videos and six pictures by turns.</summary>
public sealed class RuxLimitArtisticService
    : LimitedOfferService<RuxLimitArtisticService, RuxLimitArtisticCacheData, LimitArtisticType>
{
    public const string LimitArtisticKey = "LimitArtisticKey";
    public const int mRefreshCount = 6;

    RuxLimitArtisticService() : base(new LimitedOfferTerms(
        RuxFunctionType.LimitArtistic, LimitArtisticKey, mRefreshCount, "LimitedArtisticShowTime", "LimitedArtisticCD",
        RuxConstant.Notification.LimitArtistic_Ref, RuxConstant.Notification.LimitArtistic_BuySuccess))
    { }

    protected override IEnumerable<PhotoRow> PhotoRows => DesignRows.All<PimLimitArtisticLimit320B>();

    protected override IEnumerable<LimitedOfferRow> PriceRows => DesignRows.All<PimLimitArtisticB320>();

    public void OnBuySuccess() => GrantSet();

    /// <summary>
    /// Turns to the other kind, but turns back when that one has fewer than 6 unbought photos:
    /// after pictures, 4 unbought videos lead to pictures again. If those are short too, the base
    /// class offers nothing.
    /// </summary>
    protected override void ChooseKind()
    {
        SwitchKind();
        if (Unbought().Count() < mRefreshCount) SwitchKind();
    }

    protected override void OnPayResult(PimPayData result)
    {
        if (RuxPurchaseService.IsPaid(result)) OnBuySuccess();
        else Popups.Toast(RuxPurchaseService.FailText);
    }

    void SwitchKind() =>
        Data.CurType = Data.CurType == LimitArtisticType.Image ? LimitArtisticType.Video : LimitArtisticType.Image;
}
