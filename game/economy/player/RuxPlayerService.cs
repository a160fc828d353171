/*
 * Keeps the player's progress in one saved record and answers which level, chapter and content
 * group apply. InitData must run first, since it loads the record and the level past which group A
 * sees B's content. Level changes go through SetGameLevel, which stores, notes and saves them;
 * UpGameLevel and GetGameLevel call it too. The group is kept apart in Settings and, once
 * SetUserABState has fixed it, is not changed here again.
 */
namespace Postcard.Game;

/// <summary>The player's level in every kind of game, the first login and the player's group.</summary>
public sealed class RuxPlayerService : GameService<RuxPlayerService>
{
    public const string UserDataKey = "UserDataKey";
    const int GroupUndecided = 0;
    const int GroupA = 1;
    const int GroupB = 2;
    const int StagesPerShowtime = 4;

    readonly Dictionary<RuxGameType, PimLevelInfo[]> mLevelsByType = [];
    RuxUserData mUserData = new();
    int mABChangelevel;

    RuxPlayerService() { }

    /// <summary>When this run entered the game, in Unix milliseconds.</summary>
    public long LoginTime { get; set; }

    static bool HasSpecialAttribute => Platform.CheckUsereAttributes() == UsereAttributes.USpecial1;

    /// <summary>Past the last main level, the chapter stays the last one.</summary>
    int MainLevelsBehind => Math.Min(mUserData.Level, GetLevelInfoConfigs(RuxGameType.Main).Length) - 1;

    public override void InitData()
    {
        mUserData = SavedRecord.Load<RuxUserData>(UserDataKey);
        mABChangelevel = IntParam("AToBLevel");
        mLevelsByType.Clear();
    }

    public int GetLevel() => GetGameLevel(RuxGameType.Main);

    /// <summary>
    /// A getter that can write: a stored 0 is replaced by the first level's id and saved, which for
    /// Main also pushes UpdateLevel. A kind without a stored level gets the first id unsaved; an
    /// undefined kind or one without rows gets 0.
    /// </summary>
    public int GetGameLevel(RuxGameType type)
    {
        var stored = StoredLevel(type);
        if (stored is not (null or 0)) return stored.Value;
        if (!Enum.IsDefined(type) || GetLevelInfoConfigs(type) is not [var first, ..]) return 0;
        if (stored == 0) SetGameLevel(type, first.Id);
        return first.Id;
    }

    public void SetGameLevel(RuxGameType type, int levelId)
    {
        switch (type)
        {
            case RuxGameType.Main:
                SetMainLevel(levelId);
                break;
            case RuxGameType.Change:
                mUserData.ChangeLevel = levelId;
                RuxAnalyticsService.Instance.SendUserPropertyChangeNum();
                break;
            case RuxGameType.Challenge:
                mUserData.ChallengeLevel = levelId;
                break;
            case RuxGameType.ShowTime:
                mUserData.ShowtimeLevel = levelId;
                break;
            case RuxGameType.LoopPack:
                mUserData.LoopPackLevel = levelId;
                break;
            case RuxGameType.DatePack:
                mUserData.DatePackLevel = levelId;
                break;
            // This kind keeps no number: 0 clears the mark and anything else sets it.
            case RuxGameType.Newbie:
                mUserData.NewbieFinish = levelId != 0;
                break;
        }
        GrantLog.Note($"{type}Level", levelId);
        SaveData();
    }

    /// <summary>Moves on after a win. One past the last level means that all are done.</summary>
    public void UpGameLevel(RuxGameType type)
    {
        if (type == RuxGameType.Newbie) SetGameLevel(type, 1);
        if (StoredLevel(type) is null) return;
        var last = GetLevelInfoConfigs(type).LastOrDefault()?.Id ?? 0;
        var current = GetGameLevel(type);
        var step = type == RuxGameType.ShowTime ? StagesPerShowtime : 1;
        // With a last level of 10, ShowTime goes from 9 to min(13, 11) = 11, which marks the end;
        // a further win changes nothing, as 11 is above 10.
        if (current <= last) SetGameLevel(type, Math.Min(current + step, last + 1));
    }

    public bool IsNewbieFinish() => mUserData.NewbieFinish;

    /// <summary>
    /// The array is the cached one itself, in table order, so callers must not change it. InitData
    /// empties the cache, and the rows are then read again.
    /// </summary>
    public PimLevelInfo[] GetLevelInfoConfigs(RuxGameType type)
    {
        if (mLevelsByType.TryGetValue(type, out var levels)) return levels;
        return mLevelsByType[type] = [.. DesignRows.All<PimLevelInfo>().Where(level => level.Type == (int)type)];
    }

    /// <summary>
    /// With 5 levels to a chapter, level 12 has 11 behind it: 11 / 5 + 1 gives chapter 3, and
    /// GetCurChapterIndex gives 11 % 5 = 1, counted from 0.
    /// </summary>
    public int GetCurChapter() => MainLevelsBehind / RuxConstant.Main.ChapterLevelCount + 1;

    public int GetCurChapterIndex() => MainLevelsBehind % RuxConstant.Main.ChapterLevelCount;

    public void SetLoginTime()
    {
        LoginTime = Now;
        // Only the first login sets the creation time; 0 means that there has been none.
        if (mUserData.CreateTime == 0)
        {
            mUserData.CreateTime = LoginTime;
            SaveData();
        }
        RuxTaskService.Instance.StartOnlineTimeing();
    }

    public long GetCreateTime() => mUserData.CreateTime;

    public int GetUserABState() => Settings.GetInt(RuxConstant.Setting.UserABState, GroupUndecided);

    /// <summary>Fixes the player's group, unless it is fixed already.</summary>
    public void SetUserABState(bool isB)
    {
        if (GetUserABState() == GroupUndecided) Settings.SetInt(RuxConstant.Setting.UserABState, isB ? GroupB : GroupA);
    }

    /// <summary>
    /// Until the group is fixed, the platform's attribute decides at each call, so the answer can
    /// still change.
    /// </summary>
    public bool IsB() => GetUserABState() switch
    {
        GroupUndecided => HasSpecialAttribute,
        var group => group == GroupB,
    };

    /// <summary>A player of group A who has come far enough to be given the content of group B.</summary>
    public bool CheckAToB() => !IsB() && mABChangelevel < GetLevel();

    public bool SeesContentB() => IsB() || CheckAToB();

    /// <summary>
    /// True while updates still point at one of the local folders. The folder paths get forward
    /// slashes first, or one with backslashes would not match a prefix written with forward
    /// slashes.
    /// </summary>
    public bool IsNotSetUpdateUrl()
    {
        var resource = PimGameEntryBase.Resource;
        return resource.UpdatePrefixUri == resource.ReadOnlyPath.Replace('\\', '/')
            || resource.UpdatePrefixUri == resource.ReadWritePath.Replace('\\', '/');
    }

    /// <summary>Null for a kind of game that counts no levels.</summary>
    int? StoredLevel(RuxGameType type) => type switch
    {
        RuxGameType.Main => mUserData.Level,
        RuxGameType.Change => mUserData.ChangeLevel,
        RuxGameType.Challenge => mUserData.ChallengeLevel,
        RuxGameType.ShowTime => mUserData.ShowtimeLevel,
        RuxGameType.LoopPack => mUserData.LoopPackLevel,
        RuxGameType.DatePack => mUserData.DatePackLevel,
        _ => null,
    };

    void SetMainLevel(int levelId)
    {
        mUserData.Level = levelId;
        var fixedLevel = Platform.ABFixedLevel();
        // A limit of -1 never fixes the group. With a limit of 20, level 20 leaves it open and
        // level 21 fixes it by the attribute held then.
        if (fixedLevel != -1 && levelId > fixedLevel) SetUserABState(HasSpecialAttribute);
        Push(RuxConstant.Notification.UpdateLevel);
        RuxAnalyticsService.Instance.SendUserPropertyLevel();
    }

    void SaveData() => SavedRecord.Save(UserDataKey, mUserData);
}
