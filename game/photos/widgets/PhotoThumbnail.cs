namespace Postcard.Game;

/// <summary>
/// Shows a small picture in the image of its node as soon as it is in the cache, and never the one that a recycled cell showed
/// before. It fetches nothing itself.
/// </summary>
public sealed class PhotoThumbnail : DownloadListener
{
    string owner = "", smallUrl = "";
    RuxPhotoDataTable? photo;
    RuxPhotoDownNode? badge;
    bool isBusy, isWaiting;

    /// <summary>One of its files has arrived, and it has redrawn itself.</summary>
    public Action? Arrived { get; set; }

    /// <summary>The badge learns which files are missing; with <paramref name="busy"/> it shows that at once.</summary>
    public void Show(string formName, RuxPhotoDataTable? row, RuxPhotoDownNode? badge = null, bool busy = false) =>
        Begin(formName, row?.SmallUrl ?? "", row, badge, busy);

    /// <summary>For a picture from outside the catalogue, such as a head or a banner.</summary>
    public void Show(string formName, string url, RuxPhotoDownNode? badge = null, bool busy = false) =>
        Begin(formName, url, null, badge, busy);

    public void Clear() => Begin(owner, "", null, badge, false);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isWaiting) Refresh();
    }

    protected override void OnDownloaded(RuxDownloadResModel file)
    {
        if (file.ResPath != smallUrl && file.ResPath != photo?.BigUrl) return;
        Refresh();
        Arrived?.Invoke();
    }

    void Begin(string formName, string url, RuxPhotoDataTable? row, RuxPhotoDownNode? downBadge, bool busy)
    {
        GameEntry.ResourceLoader.ClearTarget(owner, Node.Get<Image>());
        (owner, smallUrl, photo, badge, isBusy) = (formName, url, row, downBadge, busy);
        Refresh();
    }

    void Refresh()
    {
        badge?.Init();
        isWaiting = false;
        if (smallUrl.Length == 0) return;
        var loader = GameEntry.ResourceLoader;
        if (loader.HasDownImage(smallUrl)) loader.LoadImage(owner, Node.Get<Image>(), smallUrl);
        else Lack(RuxPhotoDownState.Small);
        if (photo != null && MissingFiles.Big(photo).Any()) Lack(RuxPhotoDownState.Big);
    }

    void Lack(RuxPhotoDownState part)
    {
        isWaiting = true;
        badge?.AddState(part, isBusy);
    }
}
