/*
 * Lists the holidays as banners, cloned once from a hidden template in OnInit and refilled at each
 * opening. Tapping a banner hands its holiday to the role screen, then pushes a notification that
 * makes this form close itself. The items therefore need no reference to the list's own type.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>Every holiday as a banner, the newest first.</summary>
public sealed class RuxHolidayListForm : VuiForm
{
    Button mBtn_Close = null!;
    Node mTrans_Content = null!, mTrans_MoreItem = null!;
    List<RuxHolidayItem> mItems = [];
    List<PimHolidayGiftMain> mMainList = [];

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mBtn_Close = Node.Bind("ContentNode/Close", OnClick_Close);
        mTrans_Content = Node.Find("ContentNode/Scroll/Viewport/Content");
        mTrans_MoreItem = mTrans_Content.Find("HolidayMoreItem");
        var template = mTrans_Content.Find("HolidayItem");
        // mItems is built from this list in the same order, and OnOpen pairs the two by position,
        // so neither may be sorted or filtered alone.
        mMainList = [.. RuxHolidayService.Instance.GetAllHolidayGiftMain().OrderByDescending(holiday => holiday.Id)];
        mItems = mMainList.ConvertAll(_ => template.Clone(mTrans_Content).Get<RuxHolidayItem>());
        // The clones were added after this card, so it has to be moved behind them to end the
        // list.
        mTrans_MoreItem.BringToFront();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        foreach (var (item, holiday) in mItems.Zip(mMainList)) item.SetData(this, holiday);
        ReLocalization();
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is PimEventArgs { EventType: Holiday_CloseHolidayList }) Close(true);
    }
}

/// <summary>A holiday's banner, with the number of its photos.</summary>
public sealed class RuxHolidayItem : Component
{
    VuiForm mGuiForm = null!;
    PimHolidayGiftMain mMain = null!;
    string mBannerPath = "";

    PhotoThumbnail mImage_Banner => field ??= Node.Get<PhotoThumbnail>("Banner");
    Label mText_Count => field ??= Node.Get<Label>("Image/Text");

    public void SetData(VuiForm form, PimHolidayGiftMain holiday)
    {
        (mGuiForm, mMain) = (form, holiday);
        // The template is hidden and its clones start that way too.
        Node.SetActive(true);
        UpdateBanner();
        var holidays = RuxHolidayService.Instance;
        Node.Get<Label>("Name").Text = Popups.Text(holiday.Name);
        // Adds up the photos of all the holiday's roles: two roles with 3 and 4 photos give "x7".
        // A photo listed under two roles would count twice.
        var photos = holidays.GetHolidayGiftRoles(holiday.Id).SelectMany(holidays.GetHolidayGiftPhotos);
        mText_Count.Text = $"x{photos.Count()}";
    }

    public void UpdateBanner()
    {
        var loader = RuxResourceLoaderService.Instance;
        mBannerPath = loader.GetFullPath(mMain.BannerRes, mMain.Banner);
        mImage_Banner.Show(mGuiForm.Name, mBannerPath, Node.Get<RuxPhotoDownNode>("PhotoDownNode"), busy: true);
        loader.SilentDownLoadRes(MissingFiles.Picture(mMain.BannerRes, mMain.Banner, RuxPhotoType.Holiday, mMain.Id));
    }

    public void OnClick_Enjoy()
    {
        var data = new RuxHolidayRoleFormData { HolidayId = mMain.Id };
        // A role screen that is already there is told to switch holiday instead of being opened a
        // second time.
        if (GameEntry.UI.HasUIForm(UIFormId.HolidayRoleForm)) PimNotification.Push(this, EventId, Holiday_OpenHoliday, data);
        else Popups.Open(UIFormId.HolidayRoleForm, data);
        PimNotification.Push(this, EventId, Holiday_CloseHolidayList);
    }

    protected override void OnWake() => Node.Bind("Enjoy", OnClick_Enjoy);
}
