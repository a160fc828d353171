/*
 * Fills the special card screen from its open data and runs it through two steps, showing and
 * taking. OnInit looks up the nodes once, OnOpen resets them and sets suit, rank and picture, and
 * OnClick_Get announces the collected card and closes after a delay. The deal stays paused until
 * that close, so the change behind the screen plays out undisturbed.
 */
namespace Postcard.Game;

/// <summary>Shows a special card that was turned up, and then holds the deal still while the picture behind it changes.</summary>
public sealed class RuxGameChangePopForm : VuiForm
{
    /// <summary>
    /// Positions in the clip list that GameDialogLayouts.SpecialCard builds.
    /// </summary>
    const int ShowClip = 0, TakeClip = 1;
    const int SpecialCardSound = 19;
    const float RevealSeconds = 3.8f;

    Button mBtn_Get = null!;
    ClipAnimation mClipAnimation = null!;
    Image mImage_Photo = null!, mImage_Suit = null!, mImage_SuitIcon = null!;
    Node mEffect = null!;
    /// <summary>
    /// Set by the first tap, because the form stays open for RevealSeconds afterwards and could be
    /// tapped again.
    /// </summary>
    bool isTaken;

    protected override bool PausesDeal => true;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mClipAnimation = Node.Get<ClipAnimation>();
        mImage_Photo = Node.Get<Image>("ContentNode/Mask/Image");
        mImage_Suit = Node.Get<Image>("ContentNode/SuitImageNumber");
        mImage_SuitIcon = Node.Get<Image>("ContentNode/Suit Icon");
        mEffect = Node.Find("E_SpecialCard");
        mBtn_Get = Node.Bind("ContentNode/Btns/Get", OnClick_Get);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Cleared on each opening, or a form opened again would ignore its button.
        isTaken = false;
        mClipAnimation.RestartAnim(ShowClip);
        mEffect.SetActive(false);
        var card = (RuxGameChangePopFormData)userData!;
        var (suit, rank) = (CardIds.Suit(card.CardId), CardIds.Rank(card.CardId));
        UIUtils.ReplaceImageSpriteAsset(this, mImage_Suit, RuxGameUtility.CardAtlas, RuxGameUtility.GetThemeNumImage(suit, rank));
        UIUtils.ReplaceImageSpriteAsset(this, mImage_SuitIcon, RuxGameUtility.CardAtlas,
            RuxGameUtility.GetThemeSuitIconImage(suit));
        ShowPicture(card);
    }

    void ShowPicture(RuxGameChangePopFormData card)
    {
        // The silhouette beneath shows until the picture is there.
        mImage_Photo.Sprite = null;
        var photos = RuxPhotoService.Instance;
        if (card.GameType == RuxGameType.Newbie)
            UIUtils.ReplaceImageSpriteAsset(this, mImage_Photo, "", photos.GetBasePhoto(card.Stage));
        // Game types other than Newbie and Change get no picture and keep the silhouette.
        if (card.GameType != RuxGameType.Change) return;
        // The list pattern rejects a missing list and an empty one, so Length - 1 below is at
        // least 0.
        if (RuxChangeService.Instance.GetChangeInfoMain(card.PhotoId)?.Photos is not [_, ..] steps) return;
        // Stages past the end repeat the last photo: with three photos, stage 5 gives index 2.
        var photo = photos.GetPhotoDataTable(steps[Math.Min(card.Stage, steps.Length - 1)]);
        GameEntry.ResourceLoader.LoadImage(RuxConstant.Game.GameResources, mImage_Photo, photo?.SmallUrl);
    }

    void OnClick_Get()
    {
        if (isTaken) return;
        isTaken = true;
        mClipAnimation.RestartAnim(TakeClip);
        mEffect.SetActive(true);
        GameEntry.Sound.PlaySoundById(SpecialCardSound);
        // Sent at the tap and not at the close, so listeners can work while the card fades and the
        // deal is still held.
        Push(RuxConstant.Notification.Game_CollectChangeCard_Complete);
        StartRoutine(After(RevealSeconds, () => Close(true)));
    }
}
