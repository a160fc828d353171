namespace Postcard.Game;

/// <summary>Offers four pictures.</summary>
public sealed class RuxLimitThemeGiftForm() : LimitedOfferForm("ContentNode/Image/ListNode")
{
    protected override ILimitedOffer Offer => RuxLimitThemeService.Instance;

    protected override void ReportOpening() => RuxAnalyticsService.Instance.SendTimeThemeOpen();

    protected override void ShowPhoto(Node cell, int photoId) => cell.Get<RuxLimitThemeItem>().InitData(photoId);
}

/// <summary>One picture of the set, which is fetched when it is missing.</summary>
public sealed class RuxLimitThemeItem : Component
{
    RuxPhotoDataTable mPhotoDataTable = null!;

    public void InitData(int id)
    {
        mPhotoDataTable = RuxPhotoService.Instance.GetPhotoDataTable(id)!;
        UpdatePhoto();
    }

    /// <summary>The picture belongs to the screen, which releases it when it closes.</summary>
    public void UpdatePhoto()
    {
        Node.Get<PhotoThumbnail>("Mask/Photo").Show(
            Node.Above<VuiForm>()!.Name, mPhotoDataTable.SmallUrl, Node.Get<RuxPhotoDownNode>("Mask/PhotoDownNode"), busy: true);
        var missing = MissingFiles.Small(mPhotoDataTable).ToList();
        if (missing.Count > 0) RuxResourceLoaderService.Instance.SilentDownLoadRes(missing);
    }
}
