/*
 * Supplies the shared limited offer with the theme tables and parameters and a set size of 4. The
 * base class draws the set and keeps the clock; a paid result comes back through OnPayResult to
 * OnBuySuccess, which reports the purchase and grants the set.
 */
namespace Postcard.Game;

/// <summary>The limited theme offer: four pictures at a time.</summary>
public sealed class RuxLimitThemeService : LimitedOfferService<RuxLimitThemeService, RuxLimitThemeCacheData, LimitThemeType>
{
    public const string LimitThemeKey = "LimitThemeKey";
    public const int mRefreshCount = 4;

    RuxLimitThemeService() : base(new LimitedOfferTerms(
        RuxFunctionType.LimitTheme, LimitThemeKey, mRefreshCount, "LimitedThemeShowTime", "LimitedThemeCD",
        RuxConstant.Notification.LimitTheme_Ref, RuxConstant.Notification.LimitTheme_BuySuccess))
    { }

    protected override IEnumerable<PhotoRow> PhotoRows => DesignRows.All<PimLimitThemeLimitTheme330B>();

    protected override IEnumerable<LimitedOfferRow> PriceRows => DesignRows.All<PimLimitThemeB330>();

    public PimLimitThemeLimitTheme330B? GetPhotoInfoById(int id) => DesignRows.Find<PimLimitThemeLimitTheme330B>(id);

    public void OnBuySuccess(PimPayData payData)
    {
        RuxAnalyticsService.Instance.SendTimeThemeBuy();
        GrantSet();
    }

    /// <summary>
    /// The kind also selects the rows for Unbought and the price for GetPayId, so it stays Image
    /// for every set.
    /// </summary>
    protected override void ChooseKind() => Data.CurType = LimitThemeType.Image;

    protected override void OnPayResult(PimPayData result)
    {
        // A failed payment changes nothing in the offer; RuxPurchaseService has shown the failure
        // text before this runs.
        if (RuxPurchaseService.IsPaid(result)) OnBuySuccess(result);
    }
}
