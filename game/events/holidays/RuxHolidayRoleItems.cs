/*
 * Draws the two kinds of cell in the role browser, heads and photos, in the sprites and effects of
 * the holiday on show. The form fills a cell through SetData, and UpdateSelected can later move
 * the selection frame without a full redraw. A click changes nothing in the cell itself: it goes
 * out as a notification, and the selection is left to whoever listens. A photo cell also listens
 * while it is enabled, so a purchase lifts its veil without another SetData.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>What the role browser's two kinds of cell share: a button, a place in their list and the holiday's skin.</summary>
public abstract class HolidayRoleCell : UICell
{
    /// <summary>
    /// These references stay null until SetData runs, so a cell must be filled before it is clicked
    /// or updated.
    /// </summary>
    protected VuiForm mGuiForm = null!;
    protected PimHolidayGiftMain mMain = null!;
    protected PimHolidayGiftRole mRole = null!;
    protected int mIndex;

    protected abstract void OnClick();

    protected override void OnWake() => Node.Bind("Btn", OnClick);

    protected void Push(string news, object? payload = null) => PimNotification.Push(this, EventId, news, payload);

    protected void Skin(string path, string sprite) =>
        UIUtils.ReplaceImageSpriteAsset(mGuiForm, Node.Get<Image>(path), mMain.Module, sprite);

    /// <summary>A selection frame carries the effects of all holidays.</summary>
    protected void ChooseEffect(string frame, string effectName)
    {
        // Names are compared exactly, so a name that matches none of the effects turns them all
        // off.
        foreach (var effect in Node.Find(frame).Below<Particles>()) effect.Node.SetActive(effect.Node.Name == effectName);
    }
}

/// <summary>The head of a role.</summary>
public sealed class RuxHolidayRoleHeadItem : HolidayRoleCell
{
    public void SetData(VuiForm form, PimHolidayGiftMain holiday, PimHolidayGiftRole role, int index, int selectIndex)
    {
        (mGuiForm, mMain, mRole, mIndex) = (form, holiday, role, index);
        // The fields have to be assigned before this point, because Skin reads the form and the
        // holiday, and UpdateSelected reads the index.
        Skin("Btn/Rect", holiday.RoleHeadRectUI);
        Skin("Btn/Select", holiday.RoleHeadSelectUI);
        UpdateSelected(selectIndex);
        Node.Get<PhotoThumbnail>("Btn/Image")
            .Show(form.Name, RuxResourceLoaderService.Instance.GetFullPath(role.HeadRes, role.HeadPic));
        ChooseEffect("Btn/Select", holiday.RoleHeadSelectParticle);
    }

    public void UpdateSelected(int index)
    {
        Node.Find("Btn/Rect").SetActive(index != mIndex);
        Node.Find("Btn/Select").SetActive(index == mIndex);
    }

    protected override void OnClick() => Push(Holiday_RefreshRoleSelect, mIndex);
}

/// <summary>A photo of the selected role. Until the role is bought, all but the first are veiled.</summary>
public sealed class RuxHolidayRolePhotoItem : HolidayRoleCell
{
    RuxPhotoDataTable? mPhoto;

    bool IsOwned => RuxHolidayService.Instance.CheckRoleUnlocked(mRole.Id);

    public void SetData(VuiForm form, PimHolidayGiftMain holiday, PimHolidayGiftRole role, RuxPhotoDataTable photo, int index,
        int selectIndex)
    {
        (mGuiForm, mMain, mRole, mPhoto, mIndex) = (form, holiday, role, photo, index);
        Skin("Btn/Selected", holiday.RolePhotoSelectRectUI);
        Skin("Btn/Selected/Image", holiday.RolePhotoSelectIconUI);
        Node.Find("Btn/Gif").SetActive(photo.IsVideo);
        UpdateUnlock();
        UpdateSelected(selectIndex);
        UpdatePhoto();
        ChooseEffect("Btn/Selected", holiday.RolePhotoSelectParticle);
    }

    public void UpdateUnlock()
    {
        // Ownership is asked anew on each call instead of being stored, so calling this again
        // after a purchase is enough to lift the veil.
        var isVeiled = !IsOwned && mIndex > 0;
        Node.Find("Btn/Mask").SetActive(isVeiled);
        Node.Find("Btn/Lock").SetActive(isVeiled);
    }

    public void UpdateSelected(int index) => Node.Find("Btn/Selected").SetActive(index == mIndex);

    public void UpdatePhoto() =>
        Node.Get<PhotoThumbnail>("Btn/Photo")
            .Show(mGuiForm.Name, mPhoto, Node.Get<RuxPhotoDownNode>("Btn/PhotoDownNode"), busy: true);

    /// <summary>
    /// OnDisable must remove the same event and handler, or a disabled cell would go on receiving
    /// messages.
    /// </summary>
    protected override void OnEnable() => PimNotification.AddNotification(EventId, OnDevEventHandle);

    protected override void OnDisable() => PimNotification.RemoveNotification(EventId, OnDevEventHandle);

    protected override void OnClick()
    {
        // An unowned role refuses a click on any of its photos, the unveiled first one included.
        // The failure message carries no index.
        if (!IsOwned)
        {
            Push(Holiday_PhotoSelectFail);
            return;
        }
        // Missing files only raise a hint; the selection goes ahead all the same.
        if (MissingFiles.Of(mPhoto!).Any()) Popups.Toast("Holiday.DownloadTips");
        Push(Holiday_RefreshPhotoSelect, mIndex);
    }

    void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        // A null mPhoto means that SetData has not run, and then there is no role to ask about.
        // The role id in the message is not needed, since ownership is read again anyway.
        if (e is PimEventArgs { EventType: Holiday_BuyCallback } && mPhoto is not null) UpdateUnlock();
    }
}
