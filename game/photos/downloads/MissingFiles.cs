namespace Postcard.Game;

/// <summary>Lists the files that are not in the cache yet. Lazily, so asking for any stops at the first.</summary>
public static class MissingFiles
{
    public static IEnumerable<RuxDownloadResModel> Of(IEnumerable<int> photoIds) =>
        RuxPhotoService.Instance.GetPhotoDataTables(photoIds).SelectMany(Of);

    /// <summary>The small picture, then the big file.</summary>
    public static IEnumerable<RuxDownloadResModel> Of(RuxPhotoDataTable photo) => Small(photo).Concat(Big(photo));

    public static IEnumerable<RuxDownloadResModel> Small(RuxPhotoDataTable photo) =>
        IfMissing(photo.SmallUrl, ResType.Image, photo.PhotoType, photo.Id);

    public static IEnumerable<RuxDownloadResModel> Big(RuxPhotoDataTable photo) =>
        IfMissing(photo.BigUrl, RuxPhotoService.Instance.GetBgResType(photo.ResType), photo.PhotoType, photo.Id);

    /// <summary>A picture from outside the catalogue, such as a banner.</summary>
    public static IEnumerable<RuxDownloadResModel> Picture(string folder, string name, int photoType, int infoId) =>
        IfMissing(RuxResourceLoaderService.Instance.GetFullPath(folder, name), ResType.Image, photoType, infoId);

    static IEnumerable<RuxDownloadResModel> IfMissing(string url, ResType kind, int photoType, int infoId)
    {
        if (!RuxResourceLoaderService.Instance.IsResExist(url, kind))
            yield return new RuxDownloadResModel(url, kind, photoType, infoId);
    }
}
