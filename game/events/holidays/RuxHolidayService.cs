/*
 * Decides which holiday is on show and keeps the list of roles the player owns. InitData loads
 * that list, then picks a holiday through RefreshHoliday, which a repeating timer runs again and
 * which announces a change. A purchase goes from ToPay through the purchase service to
 * OnBuySuccess, which records the role, grants its photos, saves, announces it and picks the
 * holiday anew. Holidays, roles and photo groups come from the design rows. InitData must run
 * before CurrentHoliday is read.
 */
namespace Postcard.Game;

/// <summary>The holiday roles that the player has bought.</summary>
public sealed class RuxHolidayData
{
    public List<int> UnlockRoles = [];
}

/// <summary>Opens the role browser on a holiday, and on one of its roles unless that is 0.</summary>
public sealed class RuxHolidayRoleFormData
{
    public int HolidayId;
    public int RoleId;
}

/// <summary>Chooses the holiday to show by the month, and sells its roles, each a set of photos.</summary>
public sealed class RuxHolidayService : GameService<RuxHolidayService>
{
    public const string HolidayStorageKey = "HolidayStorageKey";
    const int NoHoliday = -1;

    RuxHolidayData mData = new();
    /// <summary>
    /// The id of CurrentHoliday. It starts at 0, so the first refresh counts as a change for any
    /// holiday with another id.
    /// </summary>
    int mCurrentHolidayId;
    /// <summary>
    /// True when no holiday has a role left to buy; CheckAndOpenForm then opens the list of
    /// holidays instead of the role browser.
    /// </summary>
    bool mUnlockAllGift;

    RuxHolidayService() { }

    public PimHolidayGiftMain CurrentHoliday { get; private set; } = null!;

    public override void InitData()
    {
        // The record has to be loaded first, because the choice of holiday depends on the roles
        // owned.
        mData = SavedRecord.Load<RuxHolidayData>(HolidayStorageKey);
        RefreshHoliday();
        Timer.Every(1, RefreshHoliday);
    }

    public void SaveHolidayData()
    {
        SavedRecord.Save(HolidayStorageKey, mData);
        Settings.Save();
    }

    public void RefreshHoliday()
    {
        var id = GetCurrentShowHolidayId();
        // Set ahead of the early return below, since the last purchase can sell everything out
        // while the shown holiday stays the same.
        mUnlockAllGift = id == NoHoliday;
        var holiday = GetHolidayGiftMain(id) ?? GetLastHoliday();
        // Without this return, listeners would be told of a change on every tick of the timer.
        if (holiday.Id == mCurrentHolidayId) return;
        CurrentHoliday = holiday;
        mCurrentHolidayId = holiday.Id;
        Push(RuxConstant.Notification.Holiday_RefreshShowHoliday);
    }

    /// <summary>The newest holiday with something left to buy, one in season before any other; -1 when there is none.</summary>
    public int GetCurrentShowHolidayId()
    {
        var month = PimTimeUtils.CurrentNetTime.Month;
        var forSale = GetAllHolidayGiftMain().Where(holiday => !CheckRolesUnlocked(holiday));
        // Tuples compare the season first and the id only on a tie, with true above false. In
        // month 12, holiday 3 with 12 in its Time beats holiday 7 without it; if neither is in
        // season, 7 wins.
        return forSale.MaxBy(holiday => (holiday.Time.Contains(month), holiday.Id))?.Id ?? NoHoliday;
    }

    /// <summary>
    /// Needs at least one holiday in the design rows, as First throws on an empty sequence.
    /// </summary>
    public PimHolidayGiftMain GetLastHoliday() => GetAllHolidayGiftMain().OrderByDescending(holiday => holiday.Id).First();

    public PimHolidayGiftMain? GetHolidayGiftMain(int id) => DesignRows.Find<PimHolidayGiftMain>(id);

    public PimHolidayGiftMain[] GetAllHolidayGiftMain() => DesignRows.All<PimHolidayGiftMain>();

    public List<PimHolidayGiftRole> GetHolidayGiftRoles(int holidayId) =>
        [.. DesignRows.All<PimHolidayGiftRole>().Where(role => role.HolidayId == holidayId)];

    public List<RuxPhotoDataTable> GetHolidayGiftPhotos(PimHolidayGiftRole role) =>
        [.. RuxPhotoService.Instance.GetPhotoDataTables(PhotoIdsOf(role))];

    public bool CheckRoleUnlocked(int roleId) => mData.UnlockRoles.Contains(roleId);

    public bool CheckRolesUnlocked(PimHolidayGiftMain holiday) => CheckRolesUnlocked(GetHolidayGiftRoles(holiday.Id));

    /// <summary>
    /// All is true of an empty sequence, so a holiday without roles counts as bought out and is not
    /// put up for sale.
    /// </summary>
    public bool CheckRolesUnlocked(IEnumerable<PimHolidayGiftRole> roles) => roles.All(role => CheckRoleUnlocked(role.Id));

    public bool CheckRoleFirstResDownloaded(PimHolidayGiftRole? role) =>
        role is not null && GetHolidayGiftPhotos(role) is [var first, ..] && RuxActivityUtility.CheckPhotoIsResExist(first);

    public void CheckAndOpenForm()
    {
        // Take(1) keeps this to the head and the first photo of each role; SlientDownload is the
        // one that fetches the whole set.
        var roleFiles = GetHolidayGiftRoles(mCurrentHolidayId)
            .SelectMany(role => MissingHead(role).Concat(MissingFiles.Of(PhotoIdsOf(role).Take(1))));
        RuxResourceLoaderService.Instance.SilentDownLoadRes(MissingBanner(CurrentHoliday).Concat(roleFiles));
        if (mUnlockAllGift) Popups.Open(UIFormId.HolidayListForm);
        else Popups.Open(UIFormId.HolidayRoleForm, new RuxHolidayRoleFormData { HolidayId = mCurrentHolidayId });
    }

    /// <summary>Fetches everything of a holiday, the small files first.</summary>
    public void SlientDownload(PimHolidayGiftMain holiday)
    {
        var roles = GetHolidayGiftRoles(holiday.Id);
        // Made into a list because it is walked twice below; a lazy query would look the photos up
        // again.
        var photos = roles.SelectMany(GetHolidayGiftPhotos).ToList();
        RuxResourceLoaderService.Instance.SilentDownLoadRes(
        [
            .. MissingBanner(holiday),
            .. roles.SelectMany(MissingHead),
            .. photos.SelectMany(MissingFiles.Small),
            .. photos.SelectMany(MissingFiles.Big),
        ]);
    }

    /// <summary>A random role of the shown holiday that is still for sale.</summary>
    public PimHolidayGiftRole? GetCurrentShowHolidayUnlockRole()
    {
        var forSale = GetHolidayGiftRoles(mCurrentHolidayId).FindAll(role => !CheckRoleUnlocked(role.Id));
        return forSale.Count > 0 ? PickRandom(forSale) : null;
    }

    public void ToPay(PimHolidayGiftRole role) => RuxPurchaseService.Instance.Buy(role.PayId, () => OnBuySuccess(role));

    public void OnBuySuccess(PimHolidayGiftRole role)
    {
        // A purchase reported a second time stops here, so the id is stored once and the photos
        // and messages are not repeated.
        if (CheckRoleUnlocked(role.Id)) return;
        mData.UnlockRoles.Add(role.Id);
        RuxAnalyticsService.Instance.SendHodidayBuy(role.Id);
        RuxPhotoService.Instance.Grant(PhotoIdsOf(role));
        SaveHolidayData();
        // The role is recorded before this message, so photo cells that check ownership on
        // receiving it find the role unlocked.
        Push(RuxConstant.Notification.Holiday_BuyCallback, role.Id);
        RefreshHoliday();
    }

    /// <summary>
    /// Roles and photos are joined by photo group alone, so two roles with the same group share
    /// their photos. The order of the design rows decides which photo Take(1) picks.
    /// </summary>
    static IEnumerable<int> PhotoIdsOf(PimHolidayGiftRole role) =>
        DesignRows.All<PimHolidayGiftPhoto>().Where(photo => photo.PhotoGroup == role.PhotoGroup).Select(photo => photo.Id);

    static IEnumerable<RuxDownloadResModel> MissingBanner(PimHolidayGiftMain holiday) =>
        MissingFiles.Picture(holiday.BannerRes, holiday.Banner, RuxPhotoType.Holiday, holiday.Id);

    static IEnumerable<RuxDownloadResModel> MissingHead(PimHolidayGiftRole role) =>
        MissingFiles.Picture(role.HeadRes, role.HeadPic, RuxPhotoType.Holiday, role.Id);
}
