/*
 * Joins the fixed design rows of the makeovers with the player's saved record, and answers from
 * both. Whether a chapter is unlocked is not stored but worked out from the main level at each
 * question; free tries, answers to the offer, and paid and won chapters are stored. Methods that
 * change the record save it at once. InitData has to run first, since the list of chapters is
 * empty before it.
 */
namespace Postcard.Game;

/// <summary>The player's saved way through the makeovers.</summary>
public sealed class RuxChangeData
{
    /// <summary>
    /// Counts upwards; the tries that are left are FreeTries minus this number.
    /// </summary>
    public int UseFreeTimes;

    /// <summary>The home screen's offer of the newest chapter was turned down.</summary>
    public bool Skip;

    /// <summary>That offer was taken.</summary>
    public bool Play;

    /// <summary>Chapters that have been paid for once, and so start for nothing.</summary>
    public List<int> FreeLevelIds = [];

    public List<int> FinishLevelIds = [];
}

/// <summary>The makeover chapters: which are unlocked, offered, paid for and won, and their files.</summary>
public sealed class RuxChangeService : GameService<RuxChangeService>
{
    public const string ChangeStorageKey = "ChangeStorageKey";
    const int LockedChaptersFetchedAhead = 3;

    RuxChangeData mChangeData = new();
    List<PimChangeInfoMain> mChangeInfoMainList = [];

    RuxChangeService() { }

    static int FreeTries => IntParam("MakeupLevelFree");

    /// <summary>
    /// IsB decides which of the two level columns holds for this player. The level checks in this
    /// class go through here, so that they agree.
    /// </summary>
    public static int GetUnlockLevel(PimChangeInfoMain row) => RuxPlayerService.Instance.IsB() ? row.UnlockLv_B : row.UnlockLv_A;

    public static bool CheckResIsExist(PimChangeInfoMain row) => !FilesMissingFrom(row).Any();

    public override void InitData()
    {
        // The order of the rows matters: GetCurrentChangeId stops at the first locked row, and
        // GetNextChangeId takes that row as the next chapter. Unlock levels should therefore rise
        // along the list.
        mChangeInfoMainList = [.. DesignRows.All<PimChangeInfoMain>()];
        mChangeData = SavedRecord.Find<RuxChangeData>(ChangeStorageKey) ?? new();
        SaveChangeData();
    }

    public void SaveChangeData() => SavedRecord.Save(ChangeStorageKey, mChangeData);

    public PimChangeInfoMain? GetChangeInfoMain(int id) => DesignRows.Find<PimChangeInfoMain>(id);

    public List<PimChangeInfoMain> GetAllChangeInfoMain() => mChangeInfoMainList;

    /// <summary>
    /// The level itself must have been passed: a chapter with unlock level 10 is locked while
    /// MainLevel is 10 and opens at 11.
    /// </summary>
    public bool CheckUnlockLevel(PimChangeInfoMain row) => GetUnlockLevel(row) < MainLevel;

    /// <summary>The chapter that the last win unlocked, until the player has played or skipped it; else 0.</summary>
    public int GetCurMainLevelHasChangeLevel()
    {
        if (mChangeData.Skip || mChangeData.Play) return 0;
        // The equality holds at one level only. A chapter with unlock level 10 is offered while
        // MainLevel is 11, and no longer at 12, even if the player gave no answer.
        return mChangeInfoMainList.Find(row => GetUnlockLevel(row) + 1 == MainLevel && !GetChangeLevelIsFinish(row.Id))?.Id ?? 0;
    }

    /// <summary>The chapter on which the list opens.</summary>
    public int GetShowChangeId()
    {
        // Prefers an unlocked chapter that is still to be won, then the newest unlocked one, and
        // last the first locked one.
        if (GetCurrentChangeId(checkFinish: true) is > 0 and var unfinished) return unfinished;
        return GetCurrentChangeId(checkFinish: false) is > 0 and var newest ? newest : GetNextChangeId();
    }

    /// <summary>The newest unlocked chapter; with <paramref name="checkFinish"/>, the newest that is not won yet.</summary>
    public int GetCurrentChangeId(bool checkFinish) => mChangeInfoMainList
        .TakeWhile(CheckUnlockLevel)
        .Where(row => GetUnlockLevel(row) >= 0 && !(checkFinish && GetChangeLevelIsFinish(row.Id)))
        .Reverse()
        .MaxBy(GetUnlockLevel)?.Id ?? 0;

    /// <summary>
    /// Gives 0 once no chapter is locked.
    /// </summary>
    public int GetNextChangeId() => mChangeInfoMainList.Find(row => !CheckUnlockLevel(row))?.Id ?? 0;

    public bool HaveFreeTimes() => mChangeData.UseFreeTimes < FreeTries;

    /// <summary>
    /// Shows what is left, not what is used: with 3 tries, of which 1 is used, the text ends in
    /// (2/3).
    /// </summary>
    public string GetFreeText() => $"{Popups.Text("Change.FreeBtn")}({FreeTries - mChangeData.UseFreeTimes}/{FreeTries})";

    public void UseFreeTimes()
    {
        mChangeData.UseFreeTimes++;
        SaveChangeData();
    }

    public bool GetChangeLevelIsFree(int id) => mChangeData.FreeLevelIds.Contains(id);

    public void AddChangeLevelFree(int id) => AddOnce(mChangeData.FreeLevelIds, id);

    public bool GetChangeLevelIsFinish(int id) => mChangeData.FinishLevelIds.Contains(id);

    public void AddChangeLevelFinish(int id) => AddOnce(mChangeData.FinishLevelIds, id);

    public int GetCompletedChangeNum() => mChangeData.FinishLevelIds.Count;

    /// <summary>
    /// The flag is changed and saved before the push, so a listener that then asks for the current
    /// offer gets the new answer.
    /// </summary>
    public void UpdateSkip(bool skip)
    {
        mChangeData.Skip = skip;
        SaveChangeData();
        Push(RuxConstant.Notification.Change_Skip, true);
    }

    public void UpdatePlay(bool play)
    {
        mChangeData.Play = play;
        SaveChangeData();
        Push(RuxConstant.Notification.Change_Play, true);
    }

    /// <summary>
    /// Clears both answers so that GetCurMainLevelHasChangeLevel can offer a chapter again. Used
    /// tries, paid chapters and won chapters stay.
    /// </summary>
    public void Reset()
    {
        mChangeData.Skip = false;
        mChangeData.Play = false;
        SaveChangeData();
    }

    /// <summary>
    /// An unknown id gives an empty list, the same answer as for a chapter with all its files.
    /// </summary>
    public List<RuxDownloadResModel> GetDownloadResModeList(int id) =>
        GetChangeInfoMain(id) is { } row ? [.. FilesMissingFrom(row)] : [];

    public bool CheckHasResExist() => mChangeInfoMainList.Exists(CheckResIsExist);

    /// <summary>
    /// Needs at least one loaded row, as the index would throw on an empty list.
    /// </summary>
    public bool CheckFirstResIsExist() => CheckResIsExist(mChangeInfoMainList[0]);

    /// <summary>Fetches the first chapter that lacks a file, unless it lies too far ahead.</summary>
    public void SilentDownLoadRes(int priority)
    {
        // Counts locked chapters whose files are already there. If chapters 1 to 4 are unlocked
        // and 1 to 7 are complete, the walk ends at 7 and chapter 8 is not fetched; if 7 lacks a
        // file, it is fetched.
        var lockedSeen = 0;
        foreach (var row in mChangeInfoMainList)
        {
            if (!CheckResIsExist(row))
            {
                RuxResourceLoaderService.Instance.SilentDownLoadRes(FilesMissingFrom(row), priority);
                return;
            }
            if (!CheckUnlockLevel(row) && ++lockedSeen == LockedChaptersFetchedAhead) return;
        }
    }

    /// <summary>
    /// The follow-up starts over from the id and not from the old list, so that files which have
    /// arrived meanwhile are no longer asked for.
    /// </summary>
    public void CheckAndOpenChangeListForm(int id) => RuxResourceLoaderService.Instance.OpenWhenDownloaded(
        GetDownloadResModeList(id), UIFormId.ChangePlayForm, id, afterDialog: () => CheckAndOpenChangeListForm(id));

    /// <summary>
    /// A chapter is complete only with its head picture as well as its photos; the cover in the
    /// list waits for the photos alone.
    /// </summary>
    static IEnumerable<RuxDownloadResModel> FilesMissingFrom(PimChangeInfoMain row) =>
        MissingFiles.Picture(row.HeadRes, row.HeadPic, RuxPhotoType.Change, row.Id).Concat(MissingFiles.Of(row.Photos));

    /// <summary>
    /// A repeated id neither grows the list nor saves, so winning a chapter twice does not raise
    /// GetCompletedChangeNum.
    /// </summary>
    void AddOnce(List<int> ids, int id)
    {
        if (ids.Contains(id)) return;
        ids.Add(id);
        SaveChangeData();
    }
}
