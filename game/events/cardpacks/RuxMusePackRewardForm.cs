/*
 * Presents the card that the service has just granted and sends the player back to the pack list.
 * OnOpen sets the screen up for a new card or a repeat, and UpdateContent shows the picture or
 * starts its download. Taking a repeat closes the screen at once; taking a new card runs
 * PlayFlyAnimationAndClose, whose flight ends in Land, where the list is told to refresh. The form
 * is reused, so OnOpen restores what the flight has hidden and OnClose ends what may still be
 * moving.
 */
using System.Collections;
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>The drawn card: a new one flies to its slot when it is taken, and a repeat shows the coins that it became.</summary>
public sealed class RuxMusePackRewardForm : VuiForm
{
    const int CoinSound = 4, RewardSound = 6;
    const float FlySeconds = 0.5f, FallbackScale = 0.3f;

    Node mContent = null!, mCard = null!, mTrans_RewardNode = null!, mTrans_GoldPos = null!;
    Node mTrans_New = null!, mTrans_ButtonNode = null!, mGo_Gold = null!;
    Label mText_RewardCount = null!;
    /// <summary>
    /// The clone in flight. It belongs to this form, which destroys it in OnClose, so closing early
    /// leaves no stray card.
    /// </summary>
    Node? mFlyingCard;
    Group mButtonGroup = null!, mVeil = null!;
    RuxPhotoVideoNode mPhotoNode = null!;
    RuxPhotoDownNode mDownNode = null!;
    ClipAnimation mClipAnimation = null!;
    int mPhotoId;
    /// <summary>
    /// The first is true for a repeat; the second is raised by the first tap on the button and
    /// blocks further ones until the next opening.
    /// </summary>
    bool intGet, isCloseing;

    public RuxPhotoModel? PhotoModel => RuxPhotoService.Instance.GetPhotoModel(mPhotoId);

    /// <summary>
    /// Looked up by mPhotoId on each read, so UpdateContent has to set the id before anything uses
    /// the row.
    /// </summary>
    public RuxPhotoDataTable PhotoDataTable => RuxPhotoService.Instance.GetPhotoDataTable(mPhotoId)!;

    /// <summary>The card shows only its small picture, so it never has a video file.</summary>
    public string? VideoPath => null;

    public void UpdateContent(int photoId, bool showBg, bool isAuto, bool isLoopVideo)
    {
        mPhotoId = photoId;
        PackCardLook.ShowFrame(this, mCard.Get<Image>("Rect"), mCard.Get<Image>("TagImg"), PhotoDataTable);
        mPhotoNode.ClearPhoto();
        UpdatePhoto();
    }

    /// <summary>
    /// Runs again on each download success that belongs to this card, and shows the picture once no
    /// small file is missing.
    /// </summary>
    public void UpdatePhoto()
    {
        mPhotoNode.Open(new RuxPhotoVideoNodeData { PhotoDataTable = PhotoDataTable });
        mDownNode.Init();
        if (MissingFiles.Small(PhotoDataTable).ToList() is [_, ..] missing)
        {
            mDownNode.AddState(RuxPhotoDownState.Small, autoDowning: true);
            RuxResourceLoaderService.Instance.SilentDownLoadRes(missing);
        }
        else mPhotoNode.SetSmallPhoto();
    }

    public IEnumerator ShowGoldFlyAni(ItemEnumType itemType, Node from, Node to, int num)
    {
        GameEntry.Sound.PlaySoundById(CoinSound);
        for (var i = 0; i < num; i++)
        {
            Utils.CreateFlyAni(from, to, FlyAniEnd);
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(0.5f);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mContent = Node.Find("ContentNode");
        (mCard, mTrans_RewardNode) = (mContent.Find("Photo"), mContent.Find("Reward"));
        mTrans_GoldPos = mContent.Find("CoinNode/Image_Icon");
        (mTrans_New, mText_RewardCount) = (mCard.Find("NewImg"), mTrans_RewardNode.Get<Label>("Count"));
        (mTrans_ButtonNode, mGo_Gold) = (mContent.Find("ButtonNode"), mContent.Find("Gold"));
        (mButtonGroup, mVeil) = (mTrans_ButtonNode.Get<Group>(), Node.Get<Group>("Veil"));
        mPhotoNode = mCard.Get<RuxPhotoVideoNode>("Mask/Photo");
        mPhotoNode.Init(this);
        mDownNode = mCard.Get<RuxPhotoDownNode>("Mask/PhotoDownNode");
        mClipAnimation = Node.Get<ClipAnimation>();
        mContent.Bind("ButtonNode/Download", OnGetBtnClicked);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Newness must come from the service's record of the last draw: the card is already
        // collected by now, so asking whether it is owned would call every card a repeat.
        var packs = RuxMusePackService.Instance;
        // The draw data is required, and opening the form without it throws here.
        var card = ((RuxMusePackDrawData)userData!).photoDataTable;
        (isCloseing, intGet) = (false, !packs.IsDrawNewCard);
        GameEntry.Sound.PlaySoundById(RewardSound);
        // An earlier flight may have faded both groups to 0 and switched the card off.
        mButtonGroup.Alpha = mVeil.Alpha = 1;
        mCard.SetActive(true);
        mTrans_New.SetActive(!intGet);
        mVeil.Node.Find("New").SetActive(!intGet);
        mVeil.Node.Find("Repeat").SetActive(intGet);
        mTrans_RewardNode.SetActive(intGet);
        mText_RewardCount.Text = $"+{(card.IsVideo ? packs.Mp4ConversionCoin : packs.PhotoConversionCoin)}";
        if (intGet) mClipAnimation.RestartAnim(0);
        UpdateContent(card.Id, false, false, false);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        Utils.ClearFlyAni(mTrans_GoldPos);
        // Tweens end before the clone is destroyed, so none is left moving a node that is gone.
        this.KillTweens();
        DropFlyingCard();
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is PimEventArgs { EventType: DownLoadResSuccess, UserData: RuxDownloadResModel file }
            && RuxActivityUtility.CheckDownloadResModel(file, PhotoDataTable)) UpdatePhoto();
    }

    void OnGetBtnClicked()
    {
        if (isCloseing) return;
        isCloseing = true;
        // The service adds a repeat's coins without news; this push announces them when the player
        // takes them.
        Push(RefreshItemData, ItemEnumType.Coin);
        if (!intGet)
        {
            PlayFlyAnimationAndClose();
            return;
        }
        mTrans_RewardNode.SetActive(false);
        Close(true);
    }

    void PlayFlyAnimationAndClose()
    {
        mButtonGroup.Alpha = 0;
        // The list may be closed, or no live page may hold the card; either way there is no
        // target, and Land runs without a flight.
        var list = GameEntry.UI.GetUIForm(UIFormId.MusePackListForm) as RuxMusePackListForm;
        if (list?.GetTargetCardTransform(mPhotoId) is not { } slot)
        {
            Land();
            return;
        }
        var copy = mFlyingCard = mCard.Clone(mContent);
        copy.Find("NewImg").SetActive(false);
        mCard.SetActive(false);
        // A clone 700 wide bound for a slot 140 wide shrinks to a scale of 0.2, and one without a
        // width uses FallbackScale. The veil is gone after 0.25 seconds, halfway through the
        // flight.
        Tween.Sequence(this)
            .Then(copy.TweenPosition(slot.Position, FlySeconds).Eased(Ease.InOutQuad))
            .With(copy.TweenScale(copy.Width > 0 ? slot.Width / copy.Width : FallbackScale, FlySeconds).Eased(Ease.InOutQuad))
            .With(mVeil.TweenAlpha(0, FlySeconds / 2))
            .OnComplete(Land);
    }

    /// <summary>The flown card fades with the screen, while its slot takes up the picture beneath it.</summary>
    void Land()
    {
        // Each slot of the list answers by updating itself, and the one for this card now finds it
        // owned.
        Push(MusePack_RefreshPhotoList);
        Close(true);
    }

    void DropFlyingCard()
    {
        mFlyingCard?.Destroy();
        mFlyingCard = null;
    }

    void FlyAniEnd()
    {
        Push(RefreshItemData, ItemEnumType.Coin);
        Close(true);
    }
}
