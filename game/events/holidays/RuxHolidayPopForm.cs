using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>Offers one role of the current holiday, with its first photo.</summary>
public sealed class RuxHolidayPopForm : VuiForm
{
    Node mContent = null!;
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
        mContent.Bind("Buy", OnClick_Buy);
        mContent.Bind("Close", OnClick_Close);
    }

    protected override void OnOpen(object? userData)
    {
        mRole = (PimHolidayGiftRole)userData!;
        mMain = Holidays.GetHolidayGiftMain(mRole.HolidayId)!;
        mPhoto = Holidays.GetHolidayGiftPhotos(mRole)[0];
        base.OnOpen(userData);
        ShowSkin();
        ShowTexts();
        mPhotoVideoNode.ClearPhoto();
        UpdatePhoto();
    }

    protected override void OnOpenAnimEnd()
    {
        base.OnOpenAnimEnd();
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
        if (e is PimEventArgs { EventType: DownLoadResSuccess, UserData: RuxDownloadResModel file }
            && file.ResPath == mPhoto.BigUrl)
            UpdatePhoto();
        if (e is not PimEventArgs { EventType: Holiday_BuyCallback }) return;
        Popups.Open(UIFormId.HolidayRoleForm, new RuxHolidayRoleFormData { HolidayId = mMain.Id, RoleId = mRole.Id });
        Close(true);
    }

    void ShowSkin()
    {
        Skin("Title", "", mMain.PopTitleUI);
        Skin("Decoration", "", mMain.PopDecorationUI);
        Skin("Mask", "", mMain.PopMaskUI);
        Skin("Close/Image", mMain.Module, mMain.PopCloseUI);
        Skin("Buy/Image", mMain.Module, mMain.PopBuyUI);
        Skin("Tips", mMain.Module, mMain.PopTipsUI);

        void Skin(string path, string atlas, string sprite) =>
            UIUtils.ReplaceImageSpriteAsset(this, mContent.Get<Image>(path), atlas, sprite);
    }

    void ShowTexts()
    {
        mContent.Get<Label>("Name").Text = Popups.Text(mMain.Name);
        var tip = mContent.Get<Label>("Tips/Text");
        tip.Text = Popups.Text(mMain.PopTipsText);
        (tip.Color, tip.OutlineColor) = (TipColor(0, Color.White), TipColor(1, Color.Black));
        RuxPayButton.ShowPrice(mContent.Find("Buy"), mRole.PayId);

        Color TipColor(int index, Color fallback) =>
            Color.TryParse(mMain.PopTipsColor.ElementAtOrDefault(index), out var color) ? color : fallback;
    }

    void UpdatePhoto()
    {
        mPhotoDownNode.Init();
        if (MissingFiles.Big(mPhoto).ToList() is [_, ..] missing)
        {
            mPhotoDownNode.AddState(RuxPhotoDownState.All, autoDowning: true);
            RuxResourceLoaderService.Instance.SilentDownLoadRes(missing);
        }
        else mPhotoVideoNode.Play(mPhoto);
    }

    void OnClick_Buy() => Holidays.ToPay(mRole);
}
