/*
 * Works out, at the moment of asking, whether a feature is shown and whether it has a red dot. A
 * feature is shown when it passes the review rule, is unlocked and has something to offer. The dot
 * further depends on the dot kinds in the feature's table row, matched against the entered state
 * or against WantsAttention. No answer is stored here, so a caller has to ask again after a
 * change.
 */
namespace Postcard.Game;

/// <summary>Asks each feature whether its icon or tab is shown, and whether it carries a red dot.</summary>
public sealed partial class RuxFunctionService
{
    public bool GetFunctionShowState(RuxFunctionType type) =>
        GetFunctionReviewShowState(type) && CheckFunctionUnlock(type) && HasSomethingToOffer(type);

    /// <summary>
    /// One matching kind is enough. With kinds 1 and 2 the dot shows until the feature is entered,
    /// and afterwards whenever WantsAttention holds. A hidden feature has no dot.
    /// </summary>
    public bool GetFunctionRedPointState(RuxFunctionType type) =>
        GetFunctionShowState(type) && DotKinds(type).Any(kind => kind switch
        {
            DotUntilEntered or DotUntilEnteredToday => !GetEnteredFunctionState(type),
            DotByCondition => WantsAttention(type),
            _ => kind == DotAlways,
        });

    /// <summary>
    /// A feature without a case here is left to the review and unlock rules alone.
    /// </summary>
    static bool HasSomethingToOffer(RuxFunctionType type) => type switch
    {
        RuxFunctionType.Change => RuxChangeService.Instance.CheckHasResExist(),
        RuxFunctionType.DatePack => !RuxDatePackService.Instance.IsAllGet(),
        RuxFunctionType.NoAds => !RuxShopService.Instance.IsBuyRemoveAdGift(),
        RuxFunctionType.NewPack => !RuxShopService.Instance.WasReceived(RuxShopService.NewPackId),
        RuxFunctionType.FreeBonus => !RuxShopService.Instance.WasReceived(RuxShopService.FreeBonusId),
        RuxFunctionType.LoginGifts => !RuxLoginGiftsService.Instance.AllGiftsGained(),
        RuxFunctionType.LimitArtistic => RuxLimitArtisticService.Instance.CheckOpen(isBuild: true),
        RuxFunctionType.LimitTheme => RuxLimitThemeService.Instance.CheckOpen(isBuild: true),
        RuxFunctionType.DailyTask => RuxTaskService.Instance.CheckOpen(),
        RuxFunctionType.TreasureChallenge => RuxTreasureService.Instance.CheckOpen(),
        _ => true,
    };

    /// <summary>
    /// Asked only for features whose row lists DotByCondition. Such a feature also needs a case
    /// here, or that kind never lights its dot.
    /// </summary>
    static bool WantsAttention(RuxFunctionType type) => type switch
    {
        RuxFunctionType.DatePack => RuxDatePackService.Instance.HasFreeReward(),
        RuxFunctionType.FreeBonus => RuxShopService.Instance.GetShopDataItemRedPointState(RuxShopService.FreeBonusId),
        RuxFunctionType.Challenge => RuxChallengeService.Instance.GetRedPointState(),
        RuxFunctionType.Journey => RuxJourneyService.Instance.CheckGlobalEntryRedDot(),
        RuxFunctionType.LoginGifts => RuxLoginGiftsService.Instance.GetRedPointState(),
        RuxFunctionType.MusePack => CanDrawCard(),
        RuxFunctionType.DailyTask =>
            RuxTaskService.Instance.GetAllReadyToClaimTaskCount() > 0 || RuxTaskService.Instance.HasLastPeriodUnclaimedRewards(),
        _ => false,
    };

    /// <summary>
    /// Any one of the three will do: enough coins, no wait left for the free draw, or the
    /// first-draw flag, which counts as true until it is stored otherwise.
    /// </summary>
    static bool CanDrawCard() =>
        RuxItemService.Instance.GetItemCount(ItemEnumType.Coin) >= IntParam("DrawCoin")
        || RuxMusePackService.Instance.FreeAdRemainingTime <= 0
        || Settings.GetBool(RuxConstant.DataNote.MusePackFirstDraw, true);
}
