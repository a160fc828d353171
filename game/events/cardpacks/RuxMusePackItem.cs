/*
 * Fills the card slots of a theme page and keeps each slot in step with what the player owns and
 * what has been downloaded. The page pairs its slots with the theme's card ids, and SetData clears
 * a slot's old state before UpdatePhoto draws it. UpdatePhoto either asks for the missing small
 * picture or shows the card, and news of a finished download or a changed collection runs it
 * again. Ownership and unlocking are read from RuxMusePackService at every update rather than
 * stored in the slot.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>The border and tag of a pack card, which differ for pictures and videos.</summary>
static class PackCardLook
{
    const string Atlas = "MusePack";

    public static void ShowFrame(VuiForm form, Image border, Image tag, RuxPhotoDataTable card)
    {
        UIUtils.ReplaceImageSpriteAsset(form, border, Atlas, card.IsVideo ? "ui_MuseB_box_4" : "ui_MuseB_box_2");
        UIUtils.ReplaceImageSpriteAsset(form, tag, Atlas, card.IsVideo ? "ui_MuseB_icon_3" : "ui_MuseB_icon_2");
    }
}

/// <summary>The page of one theme.</summary>
public sealed class RuxMusePackPageItem : Component
{
    VuiForm mFormBase = null!;
    PimPackInfoTheme ThemeInfo = null!;

    public void SetData(VuiForm form, int themeId)
    {
        (mFormBase, ThemeInfo) = (form, RuxMusePackService.Instance.GetPackInfoTheme(themeId));
        var cards = ThemeInfo.Cards;
        // Zip stops at the shorter side: with six slots and five cards, the sixth slot is left as
        // it was.
        foreach (var (slot, photoId) in Node.Below<RuxMusePackItem>().Zip(cards)) slot.SetData(form, themeId, photoId);
    }
}

/// <summary>The slot of one card: its back until the card is drawn, and then its picture.</summary>
public sealed class RuxMusePackItem : NewsListener
{
    const int ClickSound = 2;
    const float OwnedScale = 0.97f;

    /// <summary>The backs of a picture and of a video card, which also stand in for a picture that is on its way.</summary>
    public Sprite? mSprite_MP3, mSprite_MP4;

    VuiForm mFormBase = null!;
    RuxPhotoDataTable? mPhotoDataTable;
    int mThemeId;
    /// <summary>
    /// Set once the slot has shown the back of a card not yet owned; SetData clears it. It tells a
    /// card won while the page is up from one owned beforehand.
    /// </summary>
    bool mIsSetNewPhoto;

    public int PhotoId { get; private set; }

    public Node TargetTransform => mTrans_PhotoInfo;

    Node mTrans_PhotoInfo => field ??= Node.Find("PhotoInfo");
    Image mImage_Border => field ??= mTrans_PhotoInfo.Get<Image>("BorderImg");
    Image mImage_Tag => field ??= mTrans_PhotoInfo.Get<Image>("TagImg");
    Node mTrans_GetPhotoSke => field ??= mTrans_PhotoInfo.Find("E_NewCard_1");
    Node mTrans_GetMp4Ske => field ??= mTrans_PhotoInfo.Find("E_NewCard_2");

    bool IsOwned => RuxMusePackService.Instance.IsGetCard(PhotoId);

    RuxPhotoDownNode Badge => Node.Get<RuxPhotoDownNode>("PhotoInfo/PhotoDownNode");

    public void SetData(VuiForm form, int themeId, int photoId)
    {
        (mFormBase, mThemeId, PhotoId, mIsSetNewPhoto) = (form, themeId, photoId, false);
        mPhotoDataTable = RuxPhotoService.Instance.GetPhotoDataTable(photoId);
        mTrans_GetPhotoSke.SetActive(false);
        mTrans_GetMp4Ske.SetActive(false);
        // This must precede UpdatePhoto, which may start a load into the same image.
        GameEntry.ResourceLoader.ClearTarget(form.Name, Node.Get<Image>("PhotoInfo/Photo"));
        UpdatePhoto();
    }

    public void UpdatePhoto()
    {
        if (mPhotoDataTable is not { } card) return;
        SetUi(card);
        Badge.Init(BackOf(card), BackOf(card));
        // The download's success news leads back here through OnNews, where the files are checked
        // afresh.
        if (MissingFiles.Small(card).ToList() is [_, ..] missing)
        {
            Badge.AddState(RuxPhotoDownState.Small, autoDowning: true);
            RuxResourceLoaderService.Instance.SilentDownLoadRes(missing);
        }
        else SetPhoto(card);
    }

    public void OnClick()
    {
        GameEntry.Sound.PlaySoundById(ClickSound);
        if (mPhotoDataTable is not { } card || !IsOwned) return;
        // With big files missing, View is handed to the download instead of being called here.
        if (MissingFiles.Big(card).ToList() is [_, ..] missing)
            RuxResourceLoaderService.Instance.HandDownLoadRes(missing,
                () => Badge.AddState(RuxPhotoDownState.Big, autoDowning: true), View);
        else View();

        void View() => Popups.ViewPhoto(card.Id);
    }

    protected override void OnWake() => Node.Bind("", OnClick);

    protected override void OnNews(PimEventArgs news)
    {
        // UserData is matched as a file first, so news without one, or a slot without a card,
        // gives false.
        var isOwnFile = news is { EventType: DownLoadResSuccess, UserData: RuxDownloadResModel file }
            && mPhotoDataTable is { } card && RuxActivityUtility.CheckDownloadResModel(file, card);
        if (isOwnFile || news.EventType == MusePack_RefreshPhotoList) UpdatePhoto();
    }

    Sprite? BackOf(RuxPhotoDataTable card) => card.IsVideo ? mSprite_MP4 : mSprite_MP3;

    void SetUi(RuxPhotoDataTable card)
    {
        mImage_Border.Node.SetActive(IsOwned);
        mImage_Tag.Node.SetActive(IsOwned);
        PackCardLook.ShowFrame(mFormBase, mImage_Border, mImage_Tag, card);
        Node.Find("MaskImg").SetActive(!RuxMusePackService.Instance.IsUnlock(mThemeId));
    }

    void SetPhoto(RuxPhotoDataTable card)
    {
        var photo = Node.Get<Image>("PhotoInfo/Photo");
        photo.Node.Scale = new(IsOwned ? OwnedScale : 1);
        if (!IsOwned)
        {
            mIsSetNewPhoto = true;
            photo.Sprite = BackOf(card);
            return;
        }
        // A card first shown as a back and then drawn gets its effect here; one already owned at
        // SetData does not, as the flag is still false.
        if (mIsSetNewPhoto) (card.IsVideo ? mTrans_GetMp4Ske : mTrans_GetPhotoSke).SetActive(true);
        GameEntry.ResourceLoader.LoadImage(mFormBase.Name, photo, card.SmallUrl);
    }
}
