namespace Postcard.Game;

/// <summary>Opens a <see cref="RuxPhotoVideoNode"/>.</summary>
public sealed class RuxPhotoVideoNodeData
{
    /// <summary>Null for the built-in picture.</summary>
    public RuxPhotoDataTable? PhotoDataTable;

    /// <summary>The photo's short clip takes the place of its big file.</summary>
    public bool IsShowShortVideo;

    public bool IsHideVideo = true;
}

/// <summary>Shows one photo: a picture, or a video with its small picture as the poster.</summary>
public sealed class RuxPhotoVideoNode : VuiFormNode
{
    const int PlaceholderStage = 2;

    Image mImage_Photo = null!;
    RuxVideoPlayer mVideoPlayer = null!;
    RuxPhotoVideoNodeData? mPhotoVideoNodeData;
    string mPhotoPath = "", mBgPath = "";

    RuxPhotoDataTable? Row => mPhotoVideoNodeData?.PhotoDataTable;

    public override void Init(PimVuiFormBase owner)
    {
        base.Init(owner);
        mImage_Photo = Node.Get<Image>("Image");
        mVideoPlayer = Node.Get<RuxVideoPlayer>("VideoPlayer");
    }

    /// <summary>Loads nothing; the picture shown so far stays until the next one is there.</summary>
    public override void Open(object? userData = null)
    {
        mVideoPlayer.Clear();
        base.Open(userData);
        mPhotoVideoNodeData = userData as RuxPhotoVideoNodeData ?? new();
        if (mPhotoVideoNodeData.IsHideVideo) HideVideoPlayer();
        if (Row is not { } row)
        {
            ClearPhoto();
            var placeholder = RuxPhotoService.Instance.GetBasePhoto(PlaceholderStage);
            UIUtils.ReplaceImageSpriteAsset(mVuiFormBase, mImage_Photo, "", placeholder);
            return;
        }
        mPhotoPath = row.SmallUrl;
        var bigFile = mPhotoVideoNodeData.IsShowShortVideo ? row.DisplayPic : row.BgPic;
        mBgPath = RuxResourceLoaderService.Instance.GetFullPath(row.ResPath, bigFile);
    }

    /// <summary>Opens the panel and shows the photo in full, whichever kind it is.</summary>
    public void Play(RuxPhotoDataTable? row, bool loop = true, Action<string>? returnLocalPath = null)
    {
        Open(new RuxPhotoVideoNodeData { PhotoDataTable = row });
        // The small picture is often in memory, and bridges the time in which the big one is decoded.
        if (row is { IsVideo: false } && GameEntry.ResourceLoader.HasDownImage(mPhotoPath)) SetSmallPhoto();
        SetPhoto();
        SetVideoPlayerLoop(loop);
        SetVideoPlayer(autoStartPlay: true, returnLocalPath: returnLocalPath);
    }

    public void ClearPhoto() => GameEntry.ResourceLoader.ClearTarget(mVuiFormBase.Name, mImage_Photo);

    public void SetSmallPhoto()
    {
        if (Row != null) Load(mPhotoPath);
    }

    public void SetPhoto()
    {
        if (Row is { ResType: RuxPhotoResType.Picture }) Load(mBgPath);
    }

    public void SetVideoPlayer(bool autoStartPlay, Action<RuxVideoPlayer>? prepareCompleted = null,
        Action<bool>? loopPointReached = null, Action<string>? returnLocalPath = null)
    {
        if (Row is not { IsVideo: true }) return;
        SetSmallPhoto();
        mVideoPlayer.SetData(mVuiFormBase.Name, mBgPath, OnPrepared, loopPointReached, returnLocalPath);

        void OnPrepared(RuxVideoPlayer player)
        {
            prepareCompleted?.Invoke(player);
            if (!autoStartPlay) return;
            player.Show();
            player.PlayVideoPlayer();
        }
    }

    public void SetVideoPlayerLoop(bool isLoop)
    {
        if (Row != null) mVideoPlayer.SetLoop(isLoop);
    }

    public void HideVideoPlayer() => mVideoPlayer.Hide();

    public void ShowVideoPlayer() => mVideoPlayer.Show();

    public override void Close()
    {
        base.Close();
        if (Row != null)
        {
            HideVideoPlayer();
            mVideoPlayer.Clear();
        }
        mPhotoVideoNodeData = null;
    }

    void Load(string url) => GameEntry.ResourceLoader.LoadImage(mVuiFormBase.Name, mImage_Photo, url);
}
