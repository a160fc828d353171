/*
 * Keeps the player's journey record and decides which actors and chapters are open. InitData loads
 * the record and matches it with the actor table, and must run before any question is asked. After
 * that, changes to the record pass through Change, which saves at once. An actor can be open by
 * its own unlock type, a chapter by the main level, an unlimited actor or the purchase of
 * everything. Red dots mark open chapters that the player has not visited.
 */
namespace Postcard.Game;

/// <summary>The stories: which actors and chapters are open to the player.</summary>
public sealed partial class RuxJourneyService : GameService<RuxJourneyService>
{
    public const string JourneyDataKey = "JourneyDataKey2";

    /// <summary>The chapters of every actor.</summary>
    public const int JourneyPart = 7;

    RuxJourneyData mJourneyData = new();
    PimJourneyActor201[] mJourneyActor201s = [];

    RuxJourneyService() { }

    public int UnlockAllPayId { get; private set; }

    static IEnumerable<int> Chapters => Enumerable.Range(0, JourneyPart);

    public override void InitData()
    {
        mJourneyActor201s = DesignRows.All<PimJourneyActor201>();
        mStepsByChapterKey = DesignRows.All<PimJourneyStory201>().ToLookup(step => step.PhotoReward);
        UnlockAllPayId = IntParam("JourneyUnlockAll");
        mJourneyData = SavedRecord.Find<RuxJourneyData>(JourneyDataKey) ?? new();
        foreach (var actor in mJourneyActor201s)
        {
            // Later code indexes both arrays with 0 to 6 unchecked, so a row that is too short
            // stops the start here instead of failing in some screen.
            if (actor.PhotoReward.Length < JourneyPart || actor.PhotoUnlock.Length < JourneyPart)
                throw new InvalidDataException($"Table JourneyActor201 gives actor {actor.Id} too few chapters.");
            // New actors in the table get an entry, but entries of removed actors stay. That is
            // why KnownActor asks for both an entry and a row.
            if (GetJourneyInfoData(actor.Id) is null) mJourneyData.InfoDataList.Add(new RuxJourneyInfoData { Id = actor.Id });
        }
        SaveData();
    }

    public void SaveData() => SavedRecord.Save(JourneyDataKey, mJourneyData);

    /// <summary>
    /// Returns the live entry, not a copy, so whoever alters it must also save the record.
    /// </summary>
    public RuxJourneyInfoData? GetJourneyInfoData(int id) => mJourneyData.InfoDataList.Find(entry => entry.Id == id);

    /// <summary>A saved actor whom the table no longer has counts as none.</summary>
    public int CurSelectId() => KnownActor(mJourneyData.SelectId)?.Id ?? 0;

    /// <summary>
    /// Saves the choice but pushes nothing. RuxJourneyForm changes its panel only on JourneySelect
    /// or JourneyBackList.
    /// </summary>
    public void SetSeletId(int id) => Change(() => mJourneyData.SelectId = id);

    public bool IsFirstEnter() => mJourneyData.isFirstEnter;

    public void SetFirstEnter(bool isFirstEnter) => Change(() => mJourneyData.isFirstEnter = isFirstEnter);

    public bool IsBuyAll() => mJourneyData.IsBuyAll;

    public void SetBuyAll(bool isBuyAll) => Change(() => mJourneyData.IsBuyAll = isBuyAll);

    public int GetAdCount() => mJourneyData.AdCount;

    /// <summary>
    /// A negative num spends advertisements, and the sum stops at 0: 2 with -3 gives 0.
    /// </summary>
    public void AddAdCount(int num) => Change(() => mJourneyData.AdCount = Math.Max(0, mJourneyData.AdCount + num));

    /// <summary>
    /// The entry must come from GetJourneyInfoData, since Change saves the record and not the
    /// object passed in.
    /// </summary>
    public void AddUnlockAdCount(RuxJourneyInfoData entry) => Change(() => entry.UnlockAdCount++);

    public List<PimJourneyActor201> GetJourneyActorList() => [.. mJourneyActor201s];

    public PimJourneyActor201? GetJourneyActor201(int id) => DesignRows.Find<PimJourneyActor201>(id);

    /// <summary>A free actor, or one whose level is passed, is unlocked for good by this question.</summary>
    public bool IsUnlock(int id)
    {
        if (GetJourneyInfoData(id) is not { } entry) return false;
        // Coins, advertisements and purchases are left to SetUnlock. The level must be passed, not
        // just reached: a Price of 10 unlocks at main level 11. Once true, the flag is not worked
        // out again.
        if (!entry.IsUnlock && GetJourneyActor201(id) is { UnlockType: JourneyUnlockType.Free or JourneyUnlockType.Level } actor)
            Change(() => entry.IsUnlock = actor.UnlockType == JourneyUnlockType.Free || MainLevel > actor.Price);
        return entry.IsUnlock;
    }

    public void SetUnlock(int id, bool unlimit)
    {
        // unlimit replaces the earlier value, so passing false also ends an unlimited state. The
        // push comes after the save, and goes out for an unknown id too.
        if (GetJourneyInfoData(id) is { } entry) Change(() => (entry.IsUnlock, entry.Unlimit) = (true, unlimit));
        Push(RuxConstant.Notification.JourneyUnlockActor, id);
    }

    public bool GetUnlimitState(int id) => IsBuyAll() || GetJourneyInfoData(id) is { Unlimit: true };

    public int GetIndexUnlockLevel(int actorId, int index) => KnownActor(actorId)?.PhotoUnlock[index] ?? 0;

    /// <summary>
    /// Buying everything opens a chapter even for an actor that is still locked. Otherwise the
    /// actor must be unlocked, and then either be unlimited or have the chapter's level passed: a
    /// level of 20 opens at main level 21.
    /// </summary>
    public bool IsIndexUnlock(int actorId, int index) =>
        IsBuyAll() || IsUnlock(actorId) && (GetUnlimitState(actorId) || MainLevel > GetIndexUnlockLevel(actorId, index));

    /// <summary>
    /// Comparing with false matters: without an entry the left side is null, so an unknown actor
    /// gets no dot even after everything is bought.
    /// </summary>
    public bool CheckChapterRedDot(int actorId, int index) =>
        IsIndexUnlock(actorId, index) && GetJourneyInfoData(actorId)?.VisitedChapters.Contains(index) == false;

    public bool CheckAnyChapterRedDotForActor(int actorId) => Chapters.Any(index => CheckChapterRedDot(actorId, index));

    /// <summary>
    /// IsUnlock is asked separately because, once everything is bought, the chapters of a locked
    /// actor also count as open.
    /// </summary>
    public bool CheckGlobalEntryRedDot() =>
        mJourneyData.InfoDataList.Exists(entry => IsUnlock(entry.Id) && CheckAnyChapterRedDotForActor(entry.Id));

    public void MarkChapterAsVisited(int actorId, int index)
    {
        // A repeated visit ends here, without another save or push.
        if (GetJourneyInfoData(actorId) is not { } entry || entry.VisitedChapters.Contains(index)) return;
        Change(() => entry.VisitedChapters.Add(index));
        Push(RuxConstant.Notification.JourneyRedDotUpdate);
    }

    PimJourneyActor201? KnownActor(int id) => GetJourneyInfoData(id) is null ? null : GetJourneyActor201(id);

    void Change(Action change)
    {
        change();
        SaveData();
    }
}
