/*
 * Lets the player browse the roles of one holiday and the photos of the selected role, and buy the
 * role or view a photo. State runs downwards: the holiday gives mRoles, the role index gives
 * mPhotos, and the photo index gives the picture on show, so a change at one level refreshes the
 * levels below it. Selections, purchases, finished downloads and a switch of holiday arrive as
 * notifications in OnDevEventHandle, which picks the matching refresh. The list cells are filled
 * by callbacks that read the same fields.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>Browses a holiday's roles and their photos, in that holiday's skin, and sells the selected role.</summary>
public sealed class RuxHolidayRoleForm : VuiForm
{
    /// <summary>
    /// The height of one head in the column; HolidayLayout builds the head cell with it too.
    /// </summary>
    public const float HeadPitch = 170;

    const float HeadBgExtra = 250;

    Node mTrans_Root = null!, mBtn_Buy = null!, mBtn_Enjoy = null!, mRect_HeadBg = null!, mRect_HeadList = null!;
    Button mBtn_Close = null!, mBtn_Holiday = null!;
    Image mImage_Close = null!, mImage_PhotoBg = null!, mImage_Buy = null!, mImage_HeadBg = null!, mImage_HeadBgLine = null!;
    ClipAnimation mBuyAnim = null!;
    PimScrollList mScrollList_Head = null!, mScrollList_Photo = null!;
    RuxPhotoVideoNode mPhotoVideoNode = null!;
    RuxPhotoDownNode mPhotoDownNode = null!;
    HolidayDecoration mDecoration = null!;
    RuxHolidayRoleFormData mData = new();
    PimHolidayGiftMain mMain = null!;
    List<PimHolidayGiftRole> mRoles = [];
    List<RuxPhotoDataTable> mPhotos = [];
    /// <summary>
    /// Positions in mRoles and mPhotos. They mean nothing once their list is replaced, so
    /// RefreshView and RefreshRoleView set them again.
    /// </summary>
    int mCurrentSelectedRoleIndex, mCurrentSelectedPhotoIndex;
    bool mShowHeadList;

    static RuxHolidayService Holidays => RuxHolidayService.Instance;

    /// <summary>
    /// Null when the holiday has no roles, which the buttons and the photo list allow for.
    /// </summary>
    PimHolidayGiftRole? Role => mRoles.ElementAtOrDefault(mCurrentSelectedRoleIndex);

    RuxPhotoDataTable? Photo => mPhotos.ElementAtOrDefault(mCurrentSelectedPhotoIndex);

    /// <summary>
    /// Asks the service at each use and keeps no copy, so RefreshBtn alone is enough to show a
    /// purchase.
    /// </summary>
    bool OwnsRole => Role is { } role && Holidays.CheckRoleUnlocked(role.Id);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mTrans_Root = Node.Find("ContentNode");
        mDecoration = new(this);
        mPhotoVideoNode = mTrans_Root.Get<RuxPhotoVideoNode>("PhotoVideoNode");
        mPhotoVideoNode.Init(this);
        mPhotoDownNode = mTrans_Root.Get<RuxPhotoDownNode>("PhotoDownNode");
        mBtn_Close = mTrans_Root.Bind("Close", OnClick_Close);
        mBtn_Holiday = mTrans_Root.Bind("Holiday", OnClick_Holiday);
        mBtn_Buy = mTrans_Root.Bind("BuyNode/Buy", OnClick_Buy).Node;
        mBtn_Enjoy = mTrans_Root.Bind("Enjoy", OnClick_Enjoy).Node;
        mImage_Close = mBtn_Close.Node.Get<Image>("Image");
        mImage_Buy = mBtn_Buy.Get<Image>("Image");
        mImage_PhotoBg = mTrans_Root.Get<Image>("PhotoBg");
        mImage_HeadBg = mTrans_Root.Get<Image>("HeadBg");
        mImage_HeadBgLine = mTrans_Root.Get<Image>("HeadBgLine");
        mRect_HeadBg = mImage_HeadBg.Node;
        mBuyAnim = mTrans_Root.Get<ClipAnimation>("BuyNode");
        mScrollList_Head = mTrans_Root.Get<PimScrollList>("HeadList");
        mRect_HeadList = mScrollList_Head.Node;
        // The callback reads the fields when a cell is drawn, so mMain, mRoles and the selected
        // index must be up to date before the list is given its count.
        mScrollList_Head.onCellForRowAtIndexPath = (index, _, cell) =>
            ((RuxHolidayRoleHeadItem)cell!).SetData(this, mMain, mRoles[index], index, mCurrentSelectedRoleIndex);
        mScrollList_Photo = mTrans_Root.Get<PimScrollList>("PhotoList");
        mScrollList_Photo.onCellForRowAtIndexPath = (index, _, cell) =>
            ((RuxHolidayRolePhotoItem)cell!).SetData(this, mMain, Role!, mPhotos[index], index, mCurrentSelectedPhotoIndex);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mData = (RuxHolidayRoleFormData)userData!;
        // Removes the photo of an earlier opening, which would otherwise stay in view while the
        // new one is still missing.
        mPhotoVideoNode.ClearPhoto();
        RefreshView();
        RuxAnalyticsService.Instance.SendHolidayOpen();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        mDecoration.Clear();
        mPhotoVideoNode.Close();
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is not PimEventArgs news) return;
        switch (news.EventType, news.UserData)
        {
            // A tap on the role already selected is ignored, so its photo selection is kept. The
            // heads are only told the new index; the column isn't built again and keeps its scroll
            // position.
            case (Holiday_RefreshRoleSelect, int index) when index != mCurrentSelectedRoleIndex:
                mCurrentSelectedRoleIndex = index;
                RefreshRoleView();
                foreach (var head in mScrollList_Head.Node.Below<RuxHolidayRoleHeadItem>()) head.UpdateSelected(index);
                break;
            case (Holiday_RefreshPhotoSelect, int index) when index != mCurrentSelectedPhotoIndex:
                mCurrentSelectedPhotoIndex = index;
                RefreshPhotoView();
                foreach (var cell in mScrollList_Photo.Node.Below<RuxHolidayRolePhotoItem>()) cell.UpdateSelected(index);
                break;
            case (Holiday_PhotoSelectFail, _):
                // A photo that could not be selected draws attention to the Buy button by playing
                // its nudge from the start.
                mBuyAnim.RestartAnim(0);
                break;
            // Only a different holiday is taken over. For the same one, the selected role and
            // photo stay as they are.
            case (Holiday_OpenHoliday, RuxHolidayRoleFormData data) when data.HolidayId != mData.HolidayId:
                mData = data;
                RefreshView();
                break;
            case (Holiday_BuyCallback, _):
                RefreshBtn();
                break;
            // With no photo selected the path compared is null.
            case (DownLoadResSuccess, RuxDownloadResModel file) when file.ResPath == Photo?.BigUrl:
                RefreshPhotoView();
                break;
        }
    }

    static void OnClick_Holiday() => Popups.Open(UIFormId.HolidayListForm);

    void RefreshView()
    {
        mMain = Holidays.GetHolidayGiftMain(mData.HolidayId)!;
        mRoles = Holidays.GetHolidayGiftRoles(mMain.Id);
        // This is the form's only request for files. RefreshPhotoView merely shows that a photo is
        // missing and relies on the notification of a finished download.
        Holidays.SlientDownload(mMain);
        // FindIndex gives -1 when the data names no role of this holiday, as when it comes from
        // the holiday list with only a HolidayId; Max turns that into 0, the first role.
        mCurrentSelectedRoleIndex = Math.Max(0, mRoles.FindIndex(role => role.Id == mData.RoleId));
        mTrans_Root.Get<Label>("Title").Text = Popups.Text(mMain.Name);
        Skin(mImage_Close, mMain.RoleCloseUI);
        Skin(mImage_PhotoBg, mMain.RolePhotoBgUI);
        Skin(mImage_Buy, mMain.RoleBuyUI);
        RefreshRoleView();
        RefreshHeads();
        mDecoration.Show(mMain);
    }

    void RefreshHeads()
    {
        mShowHeadList = mRoles.Count > 1;
        // Done before the early return, so that a holiday with a single role doesn't keep the
        // heads of the one before.
        mScrollList_Head.ChildCount = 0;
        foreach (var part in (Node[])[mRect_HeadBg, mImage_HeadBgLine.Node, mRect_HeadList]) part.SetActive(mShowHeadList);
        if (!mShowHeadList) return;
        Skin(mImage_HeadBg, mMain.RoleHeadBgUI);
        Skin(mImage_HeadBgLine, mMain.RoleHeadBgLineUI);
        // Two roles give a list of 2 * 170 = 340 and a background of 340 + 250 = 590. The column
        // grows with the number of roles and has no upper limit here.
        mRect_HeadBg.Height = mRoles.Count * HeadPitch + HeadBgExtra;
        mRect_HeadList.Height = mRoles.Count * HeadPitch;
        mScrollList_Head.SetChildCount(mRoles.Count, forceRender: true);
        // Read after the height was set above, so that the view port matches the new column when
        // the jump to the selected head follows.
        mScrollList_Head.ViewPort = mScrollList_Head.Node.Size;
        mScrollList_Head.JumpToViewItem(mCurrentSelectedRoleIndex, 0f);
    }

    void RefreshRoleView()
    {
        // Must come before RefreshPhotoView, which reads Photo: the old index belongs to the
        // former role's list and could point past the end of the new one.
        mCurrentSelectedPhotoIndex = 0;
        mPhotos = Role is { } role ? Holidays.GetHolidayGiftPhotos(role) : [];
        RefreshBtn();
        RefreshPhotoView();
        // Drawing is forced because the next role may have just as many photos, and the cells must
        // still change.
        mScrollList_Photo.SetChildCount(mPhotos.Count, forceRender: true);
        mScrollList_Photo.BackTop();
    }

    void RefreshPhotoView()
    {
        // Resets the download mark first, so a photo that is present doesn't show the state of the
        // one before it.
        mPhotoDownNode.Init();
        if (Photo is not { } photo) return;
        if (MissingFiles.Big(photo).Any()) mPhotoDownNode.AddState(RuxPhotoDownState.All, autoDowning: true);
        else mPhotoVideoNode.Play(photo);
    }

    void RefreshBtn()
    {
        mBtn_Enjoy.SetActive(OwnsRole);
        // With a role selected, exactly one of the two buttons shows; without one, both are
        // hidden.
        mBtn_Buy.SetActive(Role is not null && !OwnsRole);
        if (Role is { } role) RuxPayButton.ShowPrice(mBtn_Buy, role.PayId);
    }

    void Skin(Image image, string sprite) => UIUtils.ReplaceImageSpriteAsset(this, image, mMain.Module, sprite);

    /// <summary>
    /// Role can't be null on a tap, since RefreshBtn hides Buy when no role is selected.
    /// </summary>
    void OnClick_Buy() => Holidays.ToPay(Role!);

    void OnClick_Enjoy()
    {
        // Photo may be null even for an owned role, if that role has no photos; the tap then does
        // nothing.
        if (OwnsRole && Photo is { } photo) Popups.ViewPhoto(photo.Id);
    }
}
