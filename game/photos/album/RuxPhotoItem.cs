namespace Postcard.Game;

/// <summary>A photo in the album. A tap fetches what it lacks, and then shows it.</summary>
public sealed class RuxPhotoItem : UICell
{
    PhotoThumbnail mImage_Photo = null!;
    RuxPhotoDownNode mPhotoDownNode = null!;
    Node mGo_Play = null!, mTrans_Gif = null!;
    Label mText_Date = null!;
    PimVuiFormBase mForm = null!;
    Action<int> mOnClick = null!;

    public RuxPhotoDataTable PhotoDataTable { get; private set; } = null!;

    /// <summary>The photo of a dated pack comes with a deal, which can be played once.</summary>
    public static bool AwaitsDeal(RuxPhotoDataTable row) =>
        row.PhotoType == RuxPhotoType.DatePack && !RuxDatePackService.Instance.GetDatePackItemDataById(row.Id).Played;

    public void SetData(PimVuiFormBase form, int index, RuxPhotoSortModel entry, Action<int> onClick)
    {
        (mForm, Idx, mOnClick) = (form, index, onClick);
        PhotoDataTable = RuxPhotoService.Instance.GetPhotoDataTable(entry.PhotoModel.Id)!;
        mTrans_Gif.SetActive(PhotoDataTable.IsVideo);
        mText_Date.Text = PimTimeUtils.GetDateTimeM(entry.PhotoModel.CollectTime).ToString("yyyy.MM.dd");
        UpdatePhoto();
        mGo_Play.SetActive(AwaitsDeal(PhotoDataTable));
    }

    public void UpdatePhoto() => mImage_Photo.Show(mForm.Name, PhotoDataTable, mPhotoDownNode);

    public void UpdateLikeState()
    {
    }

    public void UpdateNewState()
    {
    }

    public void OnClick()
    {
        // A list that is still gliding may pass this cell on to another photo while the dialog is open.
        var index = Idx;
        if (MissingFiles.Of(PhotoDataTable).ToList() is [_, ..] missing)
            RuxResourceLoaderService.Instance.HandDownLoadRes(missing, mPhotoDownNode.SetShowDowing, () => mOnClick(index));
        else mOnClick(index);
    }

    public void OnClick_Play()
    {
        if (!AwaitsDeal(PhotoDataTable)) return;
        var photoId = PhotoDataTable.Id;
        RuxFormService.Instance.OpenTransition(photoId, AdsType.None, () => RuxGameService.Instance.Init(
            RuxGameType.DatePack, RuxPlayerService.Instance.GetGameLevel(RuxGameType.DatePack), photoId));
    }

    protected override void OnWake()
    {
        Node.Bind("Button", OnClick);
        Node.Bind("Play/BtnPlay", OnClick_Play);
        mImage_Photo = Node.Get<PhotoThumbnail>("Image_Photo");
        mPhotoDownNode = Node.Get<RuxPhotoDownNode>("PhotoDownNode");
        mGo_Play = Node.Find("Play");
        mTrans_Gif = Node.Find("Gif");
        mText_Date = Node.Get<Label>("Text_Date");
    }
}
