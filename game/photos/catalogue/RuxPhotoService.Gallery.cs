namespace Postcard.Game;

/// <summary>Saving to the gallery: a picture costs an advertisement and a video coins, each only once.</summary>
public sealed partial class RuxPhotoService
{
    const string PictureAlbum = "Pim_PhotoImage";
    const string VideoAlbum = "Pim_PhotoVideo";
    const string SaveFailedText = "Common.SavePhoto.Fail";

    public int SaveVideoCostNum { get; private set; }

    /// <summary>Pictures are saved for nothing after every so many advertisements for photos; 0 and 1 mean never.</summary>
    public int SavePhotoAdNum { get; private set; }

    bool HasEarnedFreeSave =>
        SavePhotoAdNum is not (0 or 1)
        && RuxAdService.Instance.SavePhotoNum is > 0 and var watched && watched % SavePhotoAdNum == 0;

    /// <summary>A VIP perk or an earlier save spares the player the advertisement or the coins.</summary>
    public bool IsSavePaidFor(RuxPhotoModel model, bool isVideo) =>
        model.Downloaded || (isVideo ? RuxVipService.Instance.DownloadNoCost : RuxVipService.Instance.DownloadNoAd);

    /// <summary>Takes payment, opens the screen that writes the file, and then runs <paramref name="callback"/>.</summary>
    public void SaveImageOrVideoToPhoto(
        RuxPhotoModel photoModel, string? videoLocalPath, Action<bool>? checkCallback = null, Action? callback = null)
    {
        if (!IsResExist(photoModel.Id, isBg: true))
        {
            Popups.Toast(SaveFailedText);
            return;
        }
        var resType = GetPhotoDataTable(photoModel.Id)?.ResType;
        if (resType == RuxPhotoResType.Video)
            CheckPermission(GalleryMedia.Video, () => SaveVideoToLocal(photoModel, videoLocalPath, callback));
        else if (resType == RuxPhotoResType.Picture)
            CheckPermission(GalleryMedia.Picture, () => SavePhotoToLocal(photoModel, checkCallback, callback));
    }

    /// <summary>Writes the original file to the gallery in the background, and only then tells the player how it went.</summary>
    public void WriteToGallery(RuxScreenShotFormData data)
    {
        if (GetPhotoDataTable(data.PhotoModel.Id) is not { } photo) return;
        var stamp = Surroundings.Current.LocalNow.ToString("_yyyyMMddHHmmss");
        if (photo.IsVideo && data.ResType == ResType.Video)
        {
            Write(() => DeviceGallery.SaveVideo(File.ReadAllBytes(data.VideoLoaclPath!), VideoAlbum, $"{VideoAlbum}{stamp}.mp4"));
            return;
        }
        var cachedFile = MediaCourier.DiskCachePath(photo.IsVideo ? photo.SmallUrl : photo.BigUrl, ResType.Image);
        Write(() => DeviceGallery.SavePicture(EncryptionUtils.DecryptFile(cachedFile), PictureAlbum, PictureAlbum + stamp));
    }

    static void Write(Func<string?> save) => Stage.Background.Run(
        save, path => Popups.Toast(path is null ? SaveFailedText : "Photo.PhotoSaved"), _ => Popups.Toast(SaveFailedText));

    static void CheckPermission(GalleryMedia media, Action then)
    {
        switch (DeviceGallery.CheckPermission(media))
        {
            case GalleryPermission.Granted:
                then();
                break;
            case GalleryPermission.Denied:
                Popups.Toast("Photo.SavePhotoPermision");
                break;
            default:
                DeviceGallery.RequestPermission(media, answer =>
                {
                    if (answer == GalleryPermission.Granted) then();
                });
                break;
        }
    }

    void SavePhotoToLocal(RuxPhotoModel model, Action<bool>? checkCallback, Action? callback)
    {
        if (IsSavePaidFor(model, isVideo: false)) InternalSavePhotoToLocal(model, callback);
        else WatchAdSavePhoto(model, checkCallback, callback);
    }

    void WatchAdSavePhoto(RuxPhotoModel model, Action<bool>? checkCallback, Action? callback)
    {
        if (HasEarnedFreeSave) InternalSavePhotoToLocal(model, callback);
        else
            RuxAdService.Instance.WatchFor(AdPlacement.SavePhoto, () => InternalSavePhotoToLocal(model, callback), checkCallback);
    }

    void SaveVideoToLocal(RuxPhotoModel model, string? videoLocalPath, Action? callback)
    {
        if (!File.Exists(videoLocalPath)) Popups.Toast(SaveFailedText);
        else if (IsSavePaidFor(model, isVideo: true) || CostSaveVideo())
            InternalSaveVideoToLocal(model, videoLocalPath, callback);
    }

    void InternalSavePhotoToLocal(RuxPhotoModel model, Action? callback) =>
        StartSave(new() { PhotoModel = model, ResType = ResType.Image }, callback);

    void InternalSaveVideoToLocal(RuxPhotoModel model, string videoLocalPath, Action? callback) =>
        StartSave(new() { PhotoModel = model, ResType = ResType.Video, VideoLoaclPath = videoLocalPath }, callback);

    bool CostSaveVideo() => RuxItemService.Instance.PayCoins(SaveVideoCostNum);

    /// <summary>The photo counts as paid for before the file is written, so another try after a failure is free.</summary>
    void StartSave(RuxScreenShotFormData data, Action? callback)
    {
        RuxAnalyticsService.Instance.SendDownSavePicEvent(data.PhotoModel.Id);
        Popups.Open(UIFormId.ScreenshotForm, data);
        data.PhotoModel.Downloaded = true;
        SavePhotoData();
        callback?.Invoke();
    }
}
