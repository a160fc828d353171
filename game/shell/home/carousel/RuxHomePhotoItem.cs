/*
 * Switches a carousel card between three looks, the photo, the silhouette and the waiting look, of
 * which ShowOnly leaves one visible. Init has to run before SetData, and SetData before a photo is
 * loaded, because each uses what the one before has stored. WaitsFor notes the missing files of
 * the card's photos, and OnDownloaded strikes them off until the last arrival calls UpdatePhoto.
 */
namespace Postcard.Game;

/// <summary>A card that shows a photo, a silhouette, or that it waits for its files.</summary>
public class RuxHomePhotoItem : RuxHomeNodeItem
{
    protected readonly List<string> mDownloadList = [];
    protected Node mGo_PhotoTag = null!;
    protected HomeItemData? mPhotoItemData;

    Image mImage_Photo = null!;
    Node mGo_Photo = null!, mGo_Download = null!, mGo_Silhouette = null!;
    GaussianBlur mBlur = null!;
    PimVuiFormBase mGuiForm = null!;
    int fillings;

    public override void Init()
    {
        base.Init();
        (mImage_Photo, mBlur) = (mRoot.Get<Image>("Photo/Image"), mRoot.Get<GaussianBlur>("Photo/Image"));
        (mGo_Download, mGo_Silhouette) = (mRoot.Find("Photo/Download"), mRoot.Find("Photo/Silhouette"));
        mGo_Photo = mImage_Photo.Node;
        mGo_PhotoTag = mGo_Photo.Find("Tag");
    }

    public override void SetData(PimVuiFormBase owner, HomeItemData? data)
    {
        (mGuiForm, mPhotoItemData) = (owner, data);
        // A reused card must not react to files that its previous level was waiting for.
        mDownloadList.Clear();
        mRoot.SetActive(data != null);
    }

    public virtual void UpdatePhoto()
    {
    }

    public virtual void ShowSilhouette() => ShowOnly(mGo_Silhouette);

    protected override void OnDownloaded(RuxDownloadResModel file)
    {
        // Two photos may have entered the same path, so all its entries go at once. A file this
        // card did not wait for removes nothing and therefore never calls UpdatePhoto, even when
        // the list is already empty.
        if (mDownloadList.RemoveAll(url => url == file.ResPath) > 0 && mDownloadList.Count == 0) UpdatePhoto();
    }

    protected void CheckPhotoResIsExist(RuxPhotoDataTable photo) =>
        mDownloadList.AddRange(MissingFiles.Of(photo).Select(file => file.ResPath));

    /// <summary>Shows the waiting look, and says so, when any of the photos lacks a file.</summary>
    protected bool WaitsFor(IEnumerable<int> photoIds)
    {
        mDownloadList.Clear();
        foreach (var photo in RuxPhotoService.Instance.GetPhotoDataTables(photoIds)) CheckPhotoResIsExist(photo);
        if (mDownloadList.Count > 0) ShowOnly(mGo_Download);
        return mDownloadList.Count > 0;
    }

    protected void ShowPhoto(int photoId, bool blurred)
    {
        if (RuxPhotoService.Instance.GetPhotoDataTable(photoId) is not { } photo)
        {
            ShowSilhouette();
            return;
        }
        ShowOnly(mGo_Photo);
        mImage_Photo.Sprite = null;
        // Numbers the requests. If request 1 returns after request 2 has started, 1 no longer
        // equals the counter and the blur is skipped.
        var filling = ++fillings;
        GameEntry.ResourceLoader.LoadImage(mGuiForm.Name, mImage_Photo, photo.SmallUrl, false, (status, _, _) =>
        {
            // The card may have been given to another level while the picture loaded.
            if (status == CallBackStatus.CALL_SUCCESS && blurred && filling == fillings) mBlur.RenderImage();
        });
    }

    void ShowOnly(Node look)
    {
        foreach (var other in (Node[])[mGo_Photo, mGo_Download, mGo_Silhouette]) other.SetActive(other == look);
    }
}
