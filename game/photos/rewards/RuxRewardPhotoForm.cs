/*
 * Grants a single photo on opening, then offers to save it, to become a VIP or to claim it. OnOpen
 * fills the card first, because the later steps ask the card whether it holds a video and which
 * model it has. RefreshOffers derives the state of both offers from that and from the VIP level,
 * and runs again after a VIP change or through the save's callback. A claim locks the buttons,
 * plays a leaving clip and closes the form from the clip's callback.
 */
namespace Postcard.Game;

/// <summary>Grants one photo and presents it, with offers to save it and to become a VIP.</summary>
public sealed class RuxRewardPhotoForm : VuiForm
{
    /// <summary>
    /// Places in the mClips list that RewardPhotoLayouts.Single builds.
    /// </summary>
    const int OpenClip = 0, ClaimClip = 1, ClaimToAlbumClip = 2;
    const int VipForPictures = 3, VipThatNeedsNoPictureOffer = 2, FirstLevelWithPictureOffer = 3;

    Button mBtn_Vip = null!, mBtn_Download = null!, mBtn_Claim = null!;
    Node mGo_Vip_Normal = null!, mGo_Vip_S = null!;
    Node mObj_AdDownload = null!, mObj_FreeDownload = null!, mObj_DiamondDownload = null!;
    Label mText_DiamondPrice = null!;
    RuxRewardPhotoItem mPhotoItem = null!;
    RuxClipAnimation mClipAni = null!;
    RuxRewardPhotoItemData mData = null!;
    bool mClose;

    static RuxPhotoService Photos => RuxPhotoService.Instance;

    bool IsVideo => mPhotoItem.PhotoDataTable.IsVideo;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        var buttons = Node.Find("ContentNode/ButtonNode");
        mBtn_Vip = buttons.Bind("Vip", OnClick_Vip);
        mBtn_Download = buttons.Bind("Download", OnClick_Download);
        mBtn_Claim = buttons.Bind("Claim", OnClick_Claim);
        (mGo_Vip_Normal, mGo_Vip_S) = (mBtn_Vip.Node.Find("Normal"), mBtn_Vip.Node.Find("S"));
        mObj_AdDownload = mBtn_Download.Node.Find("Ad");
        mObj_FreeDownload = mBtn_Download.Node.Find("Normal");
        mObj_DiamondDownload = mBtn_Download.Node.Find("Diamond");
        mText_DiamondPrice = mObj_DiamondDownload.Get<Label>("Count");
        mPhotoItem = Node.Get<RuxRewardPhotoItem>("ContentNode/Photo");
        // Only the look of the button follows the card's report here; whether it can be pressed is
        // set in OnOpen and OnClick_Claim.
        mPhotoItem.OnInit(this, isComplete => UIUtils.SetGray(mBtn_Download.Node, !isComplete));
        mClipAni = Node.Get<RuxClipAnimation>();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Undoes the lock that the claim of an earlier opening left on these buttons.
        mBtn_Download.Interactable = mBtn_Vip.Interactable = true;
        mClipAni.PlayAni(OpenClip);
        (mClose, mData) = (false, (RuxRewardPhotoItemData)userData!);
        GameEntry.Sound.PlaySoundById(RewardPhotoSound.Present);
        mText_DiamondPrice.Text = $"-{Photos.SaveVideoCostNum}";
        // Has to precede RefreshOffers, which reads the row and the model of the card's photo.
        mPhotoItem.UpdateContent(mData.PhotoId, showBg: true);
        RefreshOffers();
        Photos.SetPhotoCollectTimeData(mData.PhotoId);
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        // A new VIP level can remove the VIP offer and change what saving costs.
        if (e is PimEventArgs { EventType: RuxConstant.Notification.Vip_Refresh }) RefreshOffers();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // Sent on every closing, whether by claim or from outside, and only after the base class
        // has done its part.
        Push(RuxConstant.Notification.ForcePopFormClose);
    }

    void RefreshOffers()
    {
        var vip = RuxVipService.Instance.GetMaxEffectiveVIP();
        var level = RuxPlayerService.Instance.GetGameLevel(RuxGameType.Main);
        // A video is offered to everyone below the top VIP type. For a picture the player must be
        // below VIP 2 and at main level 3 or higher: VIP 1 at level 5 sees the offer, at level 2
        // not.
        var offersVip = IsVideo
            ? vip < RuxVipService.TopType
            : vip < VipThatNeedsNoPictureOffer && level >= FirstLevelWithPictureOffer;
        mBtn_Vip.Node.SetActive(offersVip);
        mGo_Vip_Normal.SetActive(!IsVideo);
        mGo_Vip_S.SetActive(IsVideo);

        // Exactly one face shows: the free one if saving is paid for, else the advert for a
        // picture or the price for a video.
        var isFree = Photos.IsSavePaidFor(mPhotoItem.PhotoModel, IsVideo);
        mObj_FreeDownload.SetActive(isFree);
        mObj_AdDownload.SetActive(!isFree && !IsVideo);
        mObj_DiamondDownload.SetActive(!isFree && IsVideo);
    }

    void OnClick_Vip() => Popups.Open(UIFormId.ExternalVipForm, IsVideo ? RuxVipService.TopType : VipForPictures);

    /// <summary>
    /// RefreshOffers goes along as a callback because a save can change whether the next one is
    /// paid for.
    /// </summary>
    void OnClick_Download() => Photos.SaveImageOrVideoToPhoto(mPhotoItem.PhotoModel, mPhotoItem.VideoPath, null, RefreshOffers);

    void OnClick_Claim()
    {
        if (mClose) return;
        mClose = true;
        // Keeps a save or a VIP screen from being started while the card is leaving.
        mBtn_Download.Interactable = mBtn_Vip.Interactable = false;
        // A clip that is still playing would make the next one be ignored.
        mClipAni.JumpToLastFrame(OpenClip);
        // Photos of the main game fly to the album, others fade away. CloseCallback and Close are
        // handed to the clip instead of being run here, and the callback comes before the closing.
        mClipAni.PlayAni(mPhotoItem.PhotoDataTable.PhotoType == RuxPhotoType.Main ? ClaimToAlbumClip : ClaimClip, () =>
        {
            Log.Guard(mData.CloseCallback);
            Close(true);
        });
        GameEntry.Sound.PlaySoundById(RewardPhotoSound.Claim);
    }
}
