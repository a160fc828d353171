/*
 * Keeps one card in step with the files on disk. OnInit finds the nodes and must come first,
 * because the other methods use them unchecked. UpdateContent stores which photo to show and how,
 * and UpdatePhoto redraws the whole card from those stored fields, then requests whatever is
 * missing. When a matching download arrives, OnDownloaded runs UpdatePhoto again, so the card
 * completes itself without its owner calling back.
 */
namespace Postcard.Game;

/// <summary>A card that shows one photo and quietly fetches the files that it lacks.</summary>
public sealed class RuxRewardPhotoItem : DownloadListener
{
    Node mGif = null!;
    RuxPhotoVideoNode mPhotoNode = null!;
    RuxPhotoDownNode mDownNode = null!;
    Action<bool>? mUpdatePhotoCallback;
    int mPhotoId;
    bool mShowBg, mIsAuto, mIsLoopVideo;
    string? mVideoPath;

    /// <summary>The local file of this photo's video; null while it is unknown.</summary>
    public string? VideoPath => mVideoPath;

    public RuxPhotoModel PhotoModel { get; private set; } = null!;

    public RuxPhotoDataTable PhotoDataTable { get; private set; } = null!;

    /// <summary>The callback is told after every update whether all files are there.</summary>
    public void OnInit(PimVuiFormBase form, Action<bool>? updatePhotoCallback = null)
    {
        mGif = Node.Find("Gif");
        mPhotoNode = Node.Get<RuxPhotoVideoNode>("Mask/Photo");
        mDownNode = Node.Get<RuxPhotoDownNode>("Mask/PhotoDownNode");
        mPhotoNode.Init(form);
        mUpdatePhotoCallback = updatePhotoCallback;
    }

    /// <summary>With <paramref name="showBg"/> it shows the big picture or video, otherwise only the small picture.</summary>
    public void UpdateContent(int photoId, bool showBg = false, bool isAuto = false, bool isLoopVideo = false)
    {
        (mPhotoId, mShowBg, mIsAuto, mIsLoopVideo) = (photoId, showBg, isAuto, isLoopVideo);
        mPhotoNode.ClearPhoto();
        UpdatePhoto();
    }

    public void UpdatePhoto()
    {
        var photos = RuxPhotoService.Instance;
        // An id without a record throws before the assignment is made, so PhotoDataTable keeps its
        // former value.
        PhotoDataTable = photos.GetPhotoDataTable(mPhotoId) ?? throw new KeyNotFoundException($"There is no photo {mPhotoId}.");
        PhotoModel = photos.GetPhotoDataInfo(PhotoDataTable.PhotoType, mPhotoId);
        // Forgotten on every update, because only the callback in ShowBigFile sets it again; it
        // stays null while the big file is absent or not wanted.
        mVideoPath = null;
        mPhotoNode.Open(new RuxPhotoVideoNodeData { PhotoDataTable = PhotoDataTable });
        mGif.SetActive(PhotoDataTable.IsVideo);

        mDownNode.Init();
        if (photos.IsResExist(mPhotoId, isBg: false)) mPhotoNode.SetSmallPhoto();
        else mDownNode.AddState(RuxPhotoDownState.Small);
        // A missing big file is marked even if showBg is false, so a card that shows only the
        // small picture can still report a download.
        if (!photos.IsResExist(mPhotoId, isBg: true)) mDownNode.AddState(RuxPhotoDownState.Big);
        else if (mShowBg) ShowBigFile();
        mDownNode.SetShowDowing();

        var missing = MissingFiles.Of(PhotoDataTable).ToList();
        if (missing.Count > 0) RuxResourceLoaderService.Instance.SilentDownLoadRes(missing);
        // Reports the count taken before the request: with two files missing it passes false, and
        // true comes only from an update that finds none missing.
        mUpdatePhotoCallback?.Invoke(missing.Count == 0);
    }

    protected override void OnDownloaded(RuxDownloadResModel file)
    {
        // Despite its type, PhotoDataTable is null until the first update, so a download that
        // arrives earlier is ignored.
        if (PhotoDataTable != null && RuxActivityUtility.CheckDownloadResModel(file, PhotoDataTable)) UpdatePhoto();
    }

    void ShowBigFile()
    {
        mPhotoNode.SetPhoto();
        mPhotoNode.SetVideoPlayerLoop(mIsLoopVideo);
        mPhotoNode.SetVideoPlayer(mIsAuto, returnLocalPath: path => mVideoPath = path);
    }
}
