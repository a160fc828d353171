/*
 * Joins the shared offer screen to RuxLimitArtisticService and shows each photo through the cell's
 * RuxRewardPhotoItem. A card gets this form in OnInit before UpdateContent gives it a photo.
 */
namespace Postcard.Game;

/// <summary>Offers six pictures or six living postcards.</summary>
public sealed class RuxLimitArtisticForm() : LimitedOfferForm("ContentNode/ListNode")
{
    protected override ILimitedOffer Offer => RuxLimitArtisticService.Instance;

    protected override void ReportOpening() => RuxAnalyticsService.Instance.SendLimitArtisticShow();

    protected override void ShowPhoto(Node cell, int photoId)
    {
        var card = cell.Get<RuxRewardPhotoItem>();
        card.OnInit(this);
        card.UpdateContent(photoId, showBg: true, isAuto: true, isLoopVideo: true);
    }
}
