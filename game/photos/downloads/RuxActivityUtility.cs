/*
 * Asks MissingFiles which of a photo's small and big files are not in the cache, and matches
 * downloads to photos by address.
 */
namespace Postcard.Game;

/// <summary>Questions about the two files of one photo.</summary>
public static class RuxActivityUtility
{
    public static bool CheckPhotoIsResExist(RuxPhotoDataTable row) => !MissingFiles.Of(row).Any();

    /// <summary>
    /// Works on a copy, so the caller's row keeps its own type.
    /// </summary>
    public static List<RuxDownloadResModel> GetDownloadResModelList(RuxPhotoDataTable row, int photoType) =>
        [.. MissingFiles.Of(row with { PhotoType = photoType })];

    public static bool CheckDownloadResModel(RuxDownloadResModel model, RuxPhotoDataTable row) =>
        model.ResPath == row.SmallUrl || model.ResPath == row.BigUrl;
}
