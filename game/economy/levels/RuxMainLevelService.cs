/*
 * Holds one record for each main level, with its two photos, the player's choice, unlocks and time
 * of winning, and starts deals from it. Records are loaded on first request and kept in mCells;
 * the setters go through Change, which alters the kept record and saves it whole.
 * CheckOpenSelectPhoto reads the record to decide between the selection form and the deal.
 * InitData must run before photos are picked, since it also loads the candidate lists.
 */
namespace Postcard.Game;

/// <summary>Keeps the two photos that each main level offers, and starts main deals.</summary>
public sealed partial class RuxMainLevelService : GameService<RuxMainLevelService>
{
    const string BackTrackKey = "StorageKey_BackTrackEnterLevel";
    const int VideoChoiceIndex = 1;

    readonly Dictionary<int, MainLevelCellData> mCells = [];

    RuxMainLevelService() { }

    static RuxPhotoService Photos => RuxPhotoService.Instance;

    public override void InitData()
    {
        // Dropping the kept records makes the next request read the saved ones again.
        mCells.Clear();
        InitCandidates();
    }

    public MainLevelCellData GetMainLevelCellData(int levelId)
    {
        if (mCells.TryGetValue(levelId, out var cell)) return cell;
        // A level without a saved record gets an empty one, which stays in memory and is not
        // written until something changes it. Callers receive the kept object itself, so a change
        // made outside Change would show everywhere but not be saved.
        return mCells[levelId] = SavedRecord.Find<MainLevelCellData>(CellKey(levelId)) ?? new() { LevelId = levelId };
    }

    /// <summary>
    /// Chapters count from 1 and the index from 0. If a chapter had 10 levels, chapter 3 with index
    /// 4 would be level 2 * 10 + 1 + 4 = 25.
    /// </summary>
    public MainLevelCellData GetMainLevelCellData(int chapter, int index) =>
        GetMainLevelCellData((chapter - 1) * RuxConstant.Main.ChapterLevelCount + 1 + index);

    public void SetMainLevelSelectResType(int levelId, int resType) => Change(levelId, cell => cell.SelectedIndex = resType);

    public void SetMainLevelPhotoUnlock(int levelId, int resType) => Change(levelId, cell => cell.Unlocked |= UnlockBit(resType));

    public bool GetMainLevelPhotoUnlock(int levelId, int resType) =>
        GetMainLevelPhotoUnlock(GetMainLevelCellData(levelId), resType);

    /// <summary>
    /// The picture needs no stored bit, so a level with Unlocked at 0 still offers it.
    /// </summary>
    public bool GetMainLevelPhotoUnlock(MainLevelCellData cell, int resType) =>
        resType == RuxPhotoResType.Picture || (cell.Unlocked & UnlockBit(resType)) != 0;

    public string GetMainLevelPassTime(int levelId) =>
        PimTimeUtils.GetDateTimeM(GetMainLevelCellData(levelId).PassTime).ToString("yyyy.MM.dd");

    /// <summary>
    /// Winning a level again replaces the earlier time.
    /// </summary>
    public void SetMainLevelPass(int levelId) => Change(levelId, cell => cell.PassTime = Now);

    public int GetUseFreeTimes(int index) => Settings.GetInt(FreeTimesKey(index), 0);

    /// <summary>Only videos are counted: choosing the picture is always free.</summary>
    public void AddUseFreeTimes(int index)
    {
        if (index == VideoChoiceIndex) Settings.SetInt(FreeTimesKey(index), GetUseFreeTimes(index) + 1);
    }

    /// <summary>
    /// The choice made for the level the player is on now, or 0 before it; GetPreloadList uses it
    /// to restock that kind first.
    /// </summary>
    public int GetLockPhotoResType() => GetMainLevelCellData(MainLevel).SelectedIndex;

    /// <summary>Plays the level behind its chosen photo, or lets the player choose first.</summary>
    public void CheckOpenSelectPhoto(int levelId)
    {
        var cell = GetMainLevelCellData(levelId);
        // A choice alone is not enough: if any file has gone missing, the form opens instead of a
        // deal without its photo.
        if (cell.SelectedIndex < RuxPhotoResType.Picture || !CheckCacheVaild(cell)) Popups.Open(UIFormId.SelectPhotoForm);
        else StartDeal(levelId, cell.SelectedIndex == RuxPhotoResType.Picture ? cell.ImageId : cell.VideoId);
    }

    public void StartEndlessLevel()
    {
        var owned = Photos.GetHavePhotoList(RuxPhotoType.Main);
        if (owned.Count == 0) return;
        // The level number lies one past the configured ones: 200 configured levels give 201.
        // Without an owned main photo there is no backdrop, and nothing starts.
        StartDeal(RuxPlayerService.Instance.GetLevelInfoConfigs(RuxGameType.Main).Length + 1, PickRandom(owned).Id);
    }

    public void SetBackTrackEnterLevel()
    {
        // The first call wins. HasSetting is asked because a player on level 1 stores 0, which the
        // getter also returns when nothing is stored.
        if (Settings.HasSetting(BackTrackKey)) return;
        var lastWon = MainLevel - 1;
        RuxAnalyticsService.Instance.SendRecallOpen(lastWon);
        Settings.SetInt(BackTrackKey, lastWon);
    }

    public int GetBackTrackEnterLevel() => Settings.GetInt(BackTrackKey, 0);

    /// <summary>
    /// HasCandidates comes first so that an id of 0 is not looked up.
    /// </summary>
    public bool CheckCacheVaild(MainLevelCellData cell) =>
        cell.HasCandidates && Photos.HasBothFiles(cell.ImageId) && Photos.HasBothFiles(cell.VideoId);

    static string CellKey(int levelId) => $"StorageKey_MainLevel_{levelId}";

    static string FreeTimesKey(int index) => $"SelectPhotoStorageKey_{index}";

    /// <summary>
    /// Type 1 gives bit value 1, type 2 gives 2. Type 0 must not come here: C# masks the shift of
    /// -1 to 31, which yields the sign bit.
    /// </summary>
    static int UnlockBit(int resType) => 1 << (resType - 1);

    /// <summary>
    /// The deal is set up in the callback handed to the transition, not before the transition is
    /// opened.
    /// </summary>
    static void StartDeal(int levelId, int photoId)
    {
        RuxFormService.Instance.OpenTransition(photoId, AdsType.None, Start, 1);

        void Start() => RuxGameService.Instance.Init(RuxGameType.Main, levelId, photoId, false, false);
    }

    void Change(int levelId, Action<MainLevelCellData> change)
    {
        var cell = GetMainLevelCellData(levelId);
        change(cell);
        SavedRecord.Save(CellKey(levelId), cell);
    }
}
