/*
 * Sells a single holiday role that the caller passes as user data. OnOpen finds the role's holiday
 * and first photo, applies the skin and texts, and plays the photo or waits for its download.
 * Payment goes through RuxHolidayService, and the outcome comes back as a notification, on which
 * the form opens the role screen and closes.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>Offers one role of the current holiday, with its first photo.</summary>
public sealed class RuxHolidayPopForm : VuiForm
{
    Node mContent = null!;
    Button mBtn_Buy = null!, mBtn_Close = null!;
    Image mImage_Title = null!, mImage_Mask = null!, mImage_Close = null!, mImage_Decoration = null!, mImage_Tips = null!;
    Image mImage_Buy = null!;
    Label mText_Tips = null!;
    RuxPhotoVideoNode mPhotoVideoNode = null!;
    RuxPhotoDownNode mPhotoDownNode = null!;
    HolidayDecoration mDecoration = null!;
    PimHolidayGiftMain mMain = null!;
    PimHolidayGiftRole mRole = null!;
    RuxPhotoDataTable mPhoto = null!;

    static RuxHolidayService Holidays => RuxHolidayService.Instance;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mContent = Node.Find("ContentNode");
        mDecoration = new(this);
        mPhotoVideoNode = mContent.Get<RuxPhotoVideoNode>("Mask/PhotoVideoNode");
        mPhotoVideoNode.Init(this);
        mPhotoDownNode = mContent.Get<RuxPhotoDownNode>("Mask/PhotoDownNode");
        mBtn_Buy = mContent.Bind("Buy", OnClick_Buy);
        mBtn_Close = mContent.Bind("Close", OnClick_Close);
        (mImage_Title, mImage_Mask) = (mContent.Get<Image>("Title"), mContent.Get<Image>("Mask"));
        (mImage_Close, mImage_Buy) = (mBtn_Close.Node.Get<Image>("Image"), mBtn_Buy.Node.Get<Image>("Image"));
        (mImage_Decoration, mImage_Tips) = (mContent.Get<Image>("Decoration"), mContent.Get<Image>("Tips"));
        mText_Tips = mImage_Tips.Node.Get<Label>("Text");
    }

    protected override void OnOpen(object? userData)
    {
        // The user data must be a role whose holiday exists and which has at least one photo,
        // because the first is taken by index.
        mRole = (PimHolidayGiftRole)userData!;
        mMain = Holidays.GetHolidayGiftMain(mRole.HolidayId)!;
        mPhoto = Holidays.GetHolidayGiftPhotos(mRole)[0];
        base.OnOpen(userData);
        ShowSkin();
        ShowTexts();
        // The form can be opened again for another role. If that role's photo is still missing,
        // UpdatePhoto plays nothing, so the earlier photo has to be cleared first.
        mPhotoVideoNode.ClearPhoto();
        UpdatePhoto();
    }

    protected override void OnOpenAnimEnd()
    {
        base.OnOpenAnimEnd();
        // The effect waits for the opening animation to end. OnClose clears it, which also drops
        // one that is still loading.
        mDecoration.Show(mMain);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        mPhotoVideoNode.Close();
        mDecoration.Clear();
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        // A finished download matters only when it is this offer's big photo; UpdatePhoto then
        // runs again and finds the file present.
        if (e is PimEventArgs { EventType: DownLoadResSuccess, UserData: RuxDownloadResModel file }
            && file.ResPath == mPhoto.BigUrl)
            UpdatePhoto();
        if (e is not PimEventArgs { EventType: Holiday_BuyCallback }) return;
        // The role's id goes along so that the role screen selects the role just offered instead
        // of the first one.
        Popups.Open(UIFormId.HolidayRoleForm, new RuxHolidayRoleFormData { HolidayId = mMain.Id, RoleId = mRole.Id });
        Close(true);
    }

    void ShowSkin()
    {
        Skin(mImage_Title, "", mMain.PopTitleUI);
        Skin(mImage_Decoration, "", mMain.PopDecorationUI);
        Skin(mImage_Mask, "", mMain.PopMaskUI);
        Skin(mImage_Close, mMain.Module, mMain.PopCloseUI);
        Skin(mImage_Buy, mMain.Module, mMain.PopBuyUI);
        Skin(mImage_Tips, mMain.Module, mMain.PopTipsUI);

        void Skin(Image image, string atlas, string sprite) => UIUtils.ReplaceImageSpriteAsset(this, image, atlas, sprite);
    }

    void ShowTexts()
    {
        mContent.Get<Label>("Name").Text = Popups.Text(mMain.Name);
        mText_Tips.Text = Popups.Text(mMain.PopTipsText);
        (mText_Tips.Color, mText_Tips.OutlineColor) = (TipColor(0, Color.White), TipColor(1, Color.Black));
        RuxPayButton.ShowPrice(mBtn_Buy.Node, mRole.PayId);

        // Entry 0 colours the text and entry 1 its outline. An entry that can't be parsed gives
        // white for the text or black for the outline, and a list that is too short raises no
        // index error.
        Color TipColor(int index, Color fallback) =>
            Color.TryParse(mMain.PopTipsColor.ElementAtOrDefault(index), out var color) ? color : fallback;
    }

    void UpdatePhoto()
    {
        mPhotoDownNode.Init();
        // The pattern matches only a list with at least one entry. It is made a list because the
        // files are both tested for and passed on to the loader.
        if (MissingFiles.Big(mPhoto).ToList() is [_, ..] missing)
        {
            mPhotoDownNode.AddState(RuxPhotoDownState.All, autoDowning: true);
            RuxResourceLoaderService.Instance.SilentDownLoadRes(missing);
        }
        else mPhotoVideoNode.Play(mPhoto);
    }

    /// <summary>
    /// Nothing changes on screen here; the form reacts when Holiday_BuyCallback arrives.
    /// </summary>
    void OnClick_Buy() => Holidays.ToPay(mRole);
}
