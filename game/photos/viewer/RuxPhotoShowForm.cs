/*
 * Shows one photo and lets the viewer like it, set it as the background or save it. OnOpen takes
 * the photo from its data, has the panel play it and sets up the three buttons; a tap then changes
 * the state through RuxPhotoService and redraws its own button from that state. News of a changed
 * like or of the perk redraws the button concerned, so a change made elsewhere shows up here.
 */
namespace Postcard.Game;

/// <summary>One photo over the whole stage, to be liked, chosen as the background or saved.</summary>
public sealed class RuxPhotoShowForm : VuiForm
{
    const string IconAtlas = "Photo";

    RuxPhotoVideoNode mPhotoVideoNode = null!;
    Image mImage_SetLikeIcon = null!, mImage_SetBgIcon = null!;
    Node mBtn_Save = null!;
    Button mBtn_SetLike = null!;
    RuxPhotoShowData mPhotoShowData = null!;
    RuxPhotoDataTable? mPhotoDataTable;
    /// <summary>
    /// Null until the video player reports its file; a picture leaves it null.
    /// </summary>
    string? mVideoLoaclPath;

    static RuxPhotoService Photos => RuxPhotoService.Instance;

    RuxPhotoModel Model => mPhotoShowData.PhotoModel;

    bool IsBackground => Photos.GetBgPhotoId() == Model.Id;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        var content = Node.Find("ContentNode");
        mPhotoVideoNode = content.Get<RuxPhotoVideoNode>("PhotoVideoNode");
        mPhotoVideoNode.Init(this);
        content.Bind("Button_Close", OnClick_Close);
        mBtn_SetLike = content.Bind("Button_SetLike", OnClick_SetLike);
        mImage_SetLikeIcon = mBtn_SetLike.Node.Get<Image>();
        mImage_SetBgIcon = content.Bind("Button_SetBg", OnClick_SetBg).Node.Get<Image>();
        mBtn_Save = content.Bind("Button_Save", OnClick_Save).Node;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mPhotoShowData = (RuxPhotoShowData)userData!;
        mPhotoDataTable = Photos.GetPhotoDataTable(Model.Id);
        mVideoLoaclPath = null;
        // Play keeps the old picture until the new one has loaded, so the last photo must be
        // cleared first.
        mPhotoVideoNode.ClearPhoto();
        mPhotoVideoNode.Play(mPhotoDataTable, loop: true, path => mVideoLoaclPath = path);
        RefreshSaveText();
        RefreshLikeIcon();
        RefreshBgIcon();
        // The icon sits on the button's own node, so this hides the whole button for photos of
        // other types.
        mImage_SetLikeIcon.Node.SetActive(Photos.IsAlbumShowType(Model.PhotoType));
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is PimEventArgs { EventType: RuxConstant.Notification.PhotoDataUpdateLike, UserData: int id } && id == Model.Id)
            RefreshLikeIcon();
        // The shop, to which too few coins lead, also sells the perk that makes saving free.
        if (e is PimEventArgs { EventType: RuxConstant.Notification.Vip_Refresh }) RefreshSaveText();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        mPhotoVideoNode.Close();
        base.OnClose(isShutdown, userData);
    }

    void OnClick_SetLike()
    {
        // Read before the change, as the new state, the toast and the sparkles all follow from the
        // old one.
        var wasLiked = Model.IsLike;
        Photos.SetPhotoLikeState(Photos.GetPhotoModel(Model.Id), !wasLiked);
        Popups.Toast(wasLiked ? "Photo.RemoveLike" : "Photo.SetLike");
        RefreshLikeIcon();
        if (!wasLiked) mImage_SetLikeIcon.Node.Get<Particles>("Sparkles").Play();
    }

    void OnClick_SetBg()
    {
        // IsBackground asks the service anew each time, so the toast must come before the change.
        // If photo 12 is the background, a tap reports it restored and sets 0 in place of 12.
        Popups.Toast(IsBackground ? "Photo.RestoredBackground" : "Photo.SetBackGround");
        Photos.SetBgPhotoId(IsBackground ? 0 : Model.Id);
        RefreshBgIcon();
    }

    void OnClick_Save() => Photos.SaveImageOrVideoToPhoto(Model, mVideoLoaclPath, null, RefreshSaveText);

    void RefreshSaveText() => SavePrice.Show(mBtn_Save, Model);

    void RefreshLikeIcon() => ShowIcon(mImage_SetLikeIcon, Model.IsLike ? "ui_Album_btn_5" : "ui_Album_btn_4");

    void RefreshBgIcon() => ShowIcon(mImage_SetBgIcon, IsBackground ? "ui_Album_btn_6" : "ui_Album_btn_7");

    void ShowIcon(Image image, string sprite) => UIUtils.ReplaceImageSpriteAsset(this, image, IconAtlas, sprite);
}
