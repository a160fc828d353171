/*
 * Answers which photo belongs to a step of a chapter, and whether the player has unlocked it.
 * Steps come from a lookup that InitData fills, keyed by the value in the actor's PhotoReward for
 * that chapter. Unlocked steps are separate flags in Settings, not part of the saved journey
 * record. The counts compare those flags with the steps in the table.
 */
namespace Postcard.Game;

/// <summary>The steps of a chapter, and which of them the player has reached.</summary>
public sealed partial class RuxJourneyService
{
    /// <summary>
    /// The places are actor, chapter index and step number, as in JourneyStoryUnlock_2_0_5. Another
    /// format would lose sight of the flags already saved.
    /// </summary>
    public const string JourneyStoryUnlockKey = "JourneyStoryUnlock_{0}_{1}_{2}";
    const int FirstStep = 1;

    ILookup<int, PimJourneyStory201> mStepsByChapterKey = null!;

    /// <summary>
    /// Integer division: a PassMaxLevel of 0 to 6 gives chapter 0, and 15 gives chapter 2. With no
    /// entry for the selected actor it is 0.
    /// </summary>
    int CurChapter => (GetJourneyInfoData(CurSelectId())?.PassMaxLevel ?? 0) / JourneyPart;

    /// <summary>
    /// An unknown actor gives an empty list. The index is not checked here: InitData guarantees
    /// that 0 to JourneyPart - 1 exist.
    /// </summary>
    public List<PimJourneyStory201> GetJourneyStory201List(int actorId, int index) =>
        KnownActor(actorId) is { } actor ? [.. mStepsByChapterKey[actor.PhotoReward[index]]] : [];

    /// <summary>
    /// Matches the step's own StoryNum, which starts at 1, and not its position in the list.
    /// </summary>
    public PimJourneyStory201? GetJourneyStory201(int actorId, int index, int storyNum) =>
        GetJourneyStory201List(actorId, index).Find(step => step.StoryNum == storyNum);

    public int GetPhotoId(int actorId, int index, int storyNum) => GetJourneyStory201(actorId, index, storyNum)?.StoryRes ?? 0;

    public int GetFirstPhotoId(int actorId, int index) => GetPhotoId(actorId, index, FirstStep);

    public int CurFirstPhotoId() => GetFirstPhotoId(CurSelectId(), CurChapter);

    public string GetPhotoUnlockKey(int actorId, int index, int storyNum) =>
        string.Format(JourneyStoryUnlockKey, actorId, index, storyNum);

    public bool IsPhotoUnlock(int actorId, int index, int storyNum) =>
        Settings.GetBool(GetPhotoUnlockKey(actorId, index, storyNum), false);

    public void SetPhotoUnlock(int actorId, int index, int storyNum)
    {
        Settings.SetBool(GetPhotoUnlockKey(actorId, index, storyNum), true);
        // The push names no photo, so listeners have to read the flags again.
        Push(RuxConstant.Notification.JourneyUnlockPhoto);
    }

    public int GetPhotoUnlockIndexCount(int actorId, int index) =>
        GetJourneyStory201List(actorId, index).Count(step => IsPhotoUnlock(actorId, index, step.StoryNum));

    public int GetPhotoUnlockCount(int actorId) => Chapters.Sum(index => GetPhotoUnlockIndexCount(actorId, index));

    /// <summary>
    /// A chapter without steps counts as complete, 0 of 0, so an unknown actor gives true.
    /// </summary>
    public bool GetActorPhotoAllUnlock(int actorId) =>
        Chapters.All(index => GetPhotoUnlockIndexCount(actorId, index) == GetJourneyStory201List(actorId, index).Count);

    public void UnlockAllJourneyData()
    {
        foreach (var entry in mJourneyData.InfoDataList)
        {
            SetUnlock(entry.Id, unlimit: false);
            // For a saved actor that the table no longer has, the length is null and the
            // comparison false, so the loop is skipped.
            for (var index = 0; index < GetJourneyActor201(entry.Id)?.PhotoReward.Length; index++)
            {
                foreach (var step in GetJourneyStory201List(entry.Id, index)) SetPhotoUnlock(entry.Id, index, step.StoryNum);
            }
        }
        SaveData();
    }

    /// <summary>Fetches the first step of the selected actor's chapter that still lacks a file.</summary>
    public void JourneySilentDown()
    {
        var photos = RuxPhotoService.Instance;
        var stepPhotoIds = GetJourneyStory201List(CurSelectId(), CurChapter).Select(step => step.StoryRes);
        // The filter leaves out photos already collected, and the loader takes the first of the
        // rest.
        RuxResourceLoaderService.Instance.SilentDownLoadFirst(stepPhotoIds.Where(id => !photos.IsPhotoCollect(id)));
    }
}
