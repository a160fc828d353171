/*
 * Shows the photo of the selected day and fetches the files it lacks. RefreshPhotoBg clears the
 * old photo and starts FetchAndShow, which requests one batch of files and shows the photo as soon
 * as enough is present. OnDownloaded strikes arrivals off mDownloadResModelList and calls
 * FetchAndShow again, so an emptied clip batch leads on to the remaining files.
 */
namespace Postcard.Game;

// The selected day's photo behind the page. Its short clip, when it has one, is fetched before its other files.
public sealed partial class RuxChallengeNode
{
    RuxPhotoVideoNode mPhotoVideoNode = null!;
    RuxPhotoDataTable? mPhotoDataTable;
    List<RuxDownloadResModel> mDownloadResModelList = [];

    static bool HasClip(RuxPhotoDataTable photo) => !string.IsNullOrEmpty(photo.DisplayPic);

    /// <summary>
    /// This is evaluated anew at each enumeration, so repeated calls see files that have arrived in
    /// between.
    /// </summary>
    static IEnumerable<RuxDownloadResModel> MissingClip(RuxPhotoDataTable photo)
    {
        var url = RuxResourceLoaderService.Instance.GetFullPath(photo.ResPath, photo.DisplayPic);
        if (HasClip(photo) && !RuxResourceLoaderService.Instance.IsResExist(url, ResType.Video))
            yield return new(url, ResType.Video, photo.PhotoType, photo.Id);
    }

    void RefreshPhotoBg()
    {
        mPhotoVideoNode.Close();
        mPhotoVideoNode.ClearPhoto();
        mPhotoDataTable = RuxPhotoService.Instance.GetPhotoDataTable(mSelectDayData.PhotoId);
        mDownloadResModelList = [];
        if (mPhotoDataTable is { } photo) FetchAndShow(photo);
    }

    void OnDownloaded(RuxDownloadResModel file)
    {
        // Files outside the current batch, such as those of a day selected earlier, remove nothing
        // and are ignored.
        if (mDownloadResModelList.RemoveAll(awaited => awaited.ResPath == file.ResPath) > 0) FetchAndShow(mPhotoDataTable!);
    }

    void FetchAndShow(RuxPhotoDataTable photo)
    {
        // A list that still holds files means a batch is under way, so nothing is requested twice.
        if (mDownloadResModelList.Count == 0)
        {
            mDownloadResModelList = [.. MissingClip(photo).Any() ? MissingClip(photo) : MissingFiles.Of(photo)];
            RuxResourceLoaderService.Instance.SilentDownLoadRes(mDownloadResModelList);
        }
        var showsClip = photo.IsVideo && HasClip(photo);
        // A photo with a clip waits for the clip alone, others for their big files. A node already
        // in view is left as it is.
        if (mPhotoVideoNode.Node.ActiveSelf || (showsClip ? MissingClip(photo) : MissingFiles.Big(photo)).Any()) return;
        mPhotoVideoNode.Open(new RuxPhotoVideoNodeData { PhotoDataTable = photo, IsShowShortVideo = showsClip });
        if (!MissingFiles.Small(photo).Any()) mPhotoVideoNode.SetSmallPhoto();
        mPhotoVideoNode.SetPhoto();
        mPhotoVideoNode.SetVideoPlayerLoop(true);
        mPhotoVideoNode.SetVideoPlayer(true);
    }
}
