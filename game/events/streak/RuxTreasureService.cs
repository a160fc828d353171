/*
 * Runs the one-day cycle of win-streak chests. OnLevelWin adds keys, starting a cycle if none is
 * active; OnLevelLose empties the current chest; ClaimReward pays out a full one and moves to the
 * next stage. Progress lives in m_SaveData, and each of these changes ends in SaveAndAnnounce,
 * which stores it and tells listeners to read it again. InitData must run first, as it loads the
 * record, the keys per win and the number of stages.
 */
namespace Postcard.Game;

public enum StreakStageState { Locked, Current, ReadyToClaim, Claimed }

/// <summary>The saved cycle of the win-streak chests.</summary>
public sealed class RuxStreakSaveData
{
    /// <summary>The end of the cycle, in UTC ticks of the device's clock.</summary>
    public long ExpireTimeTicks;

    /// <summary>
    /// Counted from 1 once a cycle has started, and one past the last stage when all the chests are
    /// claimed.
    /// </summary>
    public int CurrentStage;
    public int CurrentKeys;
    public bool HasUnclaimedReward;
}

/// <summary>Win-streak chests: for a day, wins gather keys toward one chest after another, and a loss drops them.</summary>
public sealed class RuxTreasureService : GameService<RuxTreasureService>
{
    public const string SaveKey = "Rux_Treasure_SaveData";
    const string FirstEnterKey = "IsFirstEnterTreasure";
    const int UnreachableKeys = 999;

    RuxStreakSaveData m_SaveData = new();
    /// <summary>
    /// InitData replaces this by the number of design rows. Chests are looked up by stage number,
    /// so the row ids have to run from 1 without gaps.
    /// </summary>
    int m_MaxStage = 5;

    RuxTreasureService() { }

    public int KEYS_PER_WIN { get; private set; }

    static long DeviceTicks => Surroundings.Current.Clock.UtcNow.Ticks;

    static bool IsUnlocked => RuxFunctionService.Instance.CheckFunctionUnlock(RuxFunctionType.TreasureChallenge);

    /// <summary>
    /// False while a full chest waits or when no chest is left, and wins and losses then leave the
    /// keys alone.
    /// </summary>
    bool IsGatheringKeys => m_SaveData.CurrentStage <= m_MaxStage && !m_SaveData.HasUnclaimedReward;

    public override void InitData()
    {
        KEYS_PER_WIN = IntParam("Game_Success_Streak_Key_Num");
        if (DesignRows.All<PimTreasureInfo>().Length is > 0 and var stages) m_MaxStage = stages;
        else PimDebug.Error("RuxTreasureService InitData: PimTreasureInfo DataTable is null or empty!");
        m_SaveData = SavedRecord.Find<RuxStreakSaveData>(SaveKey) ?? new();
    }

    public void SaveData() => SavedRecord.Save(SaveKey, m_SaveData);

    /// <summary>Shows the rules once in every cycle.</summary>
    public void CheckIsFirstEnter()
    {
        if (!Settings.GetBool(FirstEnterKey, true)) return;
        Popups.Open(UIFormId.TreasureRuleForm);
        Settings.SetBool(FirstEnterKey, false);
    }

    public bool CheckOpen() => IsUnlocked && IsActivityActive();

    /// <summary>
    /// A new record has an expiry of 0 and so reads as expired, which lets the first win start a
    /// cycle.
    /// </summary>
    public bool IsActivityActive() => DeviceTicks < m_SaveData.ExpireTimeTicks;

    public void StartNewCycle()
    {
        // The cycle lasts 24 hours from this moment, not until midnight. Replacing the whole
        // record also drops the old stage, keys and any reward not yet claimed.
        m_SaveData = new RuxStreakSaveData { ExpireTimeTicks = DeviceTicks + TimeSpan.TicksPerDay, CurrentStage = 1 };
        Settings.SetBool(FirstEnterKey, true);
        SaveAndAnnounce();
    }

    public void OnLevelWin()
    {
        if (!IsUnlocked) return;
        // The win that starts a cycle also counts toward its first chest, because the method goes
        // on from here.
        if (!IsActivityActive()) StartNewCycle();
        if (!IsGatheringKeys) return;
        var target = GetTargetKeys(m_SaveData.CurrentStage);
        // Surplus keys are not carried over: at 4 of 5 with 2 keys a win, the count stops at 5.
        // The cap is also what lets the next line test for equality.
        m_SaveData.CurrentKeys = Math.Min(m_SaveData.CurrentKeys + KEYS_PER_WIN, target);
        m_SaveData.HasUnclaimedReward = m_SaveData.CurrentKeys == target;
        SaveAndAnnounce();
    }

    public void OnLevelLose()
    {
        // Without keys there is nothing to lose, so neither a save nor a message is made.
        if (!IsActivityActive() || !IsGatheringKeys || m_SaveData.CurrentKeys <= 0) return;
        m_SaveData.CurrentKeys = 0;
        SaveAndAnnounce();
    }

    public void ClaimReward()
    {
        if (!m_SaveData.HasUnclaimedReward) return;
        // Read before CurrentStage moves on, or the next chest's rewards would be paid. The expiry
        // is not checked here, so a full chest can be claimed until a new cycle replaces the
        // record.
        var rewards = GetRewardList(m_SaveData.CurrentStage);
        RuxItemService.Instance.AddItems(rewards, push: true);
        RuxFormService.Instance.ShowReward(rewards);
        m_SaveData.HasUnclaimedReward = false;
        m_SaveData.CurrentStage++;
        m_SaveData.CurrentKeys = 0;
        SaveAndAnnounce();
    }

    public int GetTargetKeys(int stage)
    {
        if (Chest(stage) is { } chest) return chest.RequireKeys;
        PimDebug.Info($"RuxTreasureService: Cannot find ID {Math.Min(stage, m_MaxStage)} in PimTreasureInfo table.");
        return UnreachableKeys;
    }

    public List<RuxRewardDataItem> GetRewardList(int stage)
    {
        var chest = Chest(stage);
        List<RuxRewardDataItem> rewards = [];
        foreach (var pair in RuxRewardDataItem.Pair(chest?.RewardList, chest?.RewardNum))
        {
            // A pair that does not parse is logged and left out, and the rest of the rewards are
            // still given.
            if (int.TryParse(pair.Id, out var id) && int.TryParse(pair.Count, out var count)) rewards.Add(new(id, count));
            else PimDebug.Info($"RuxTreasureService: Invalid reward format in stage {stage} config.");
        }
        return rewards;
    }

    public string GetChestIcon(int stage) => Chest(stage)?.ChestIcon ?? "";

    public long GetTimeLeftSeconds() => Math.Max(0, m_SaveData.ExpireTimeTicks - DeviceTicks) / TimeSpan.TicksPerSecond;

    public float GetCurrentStageProgress()
    {
        // Without this case, Chest would fall back to the last row, and 0 keys against its target
        // would draw an empty bar after the final claim.
        if (m_SaveData.CurrentStage > m_MaxStage) return 1;
        var target = GetTargetKeys(m_SaveData.CurrentStage);
        // The cast keeps the fraction: 3 of 4 keys give 0.75, where integer division would give 0.
        return target <= 0 ? 0 : Math.Clamp((float)m_SaveData.CurrentKeys / target, 0, 1);
    }

    public StreakStageState GetStageState(int stageIndex)
    {
        if (stageIndex < m_SaveData.CurrentStage) return StreakStageState.Claimed;
        if (stageIndex > m_SaveData.CurrentStage) return StreakStageState.Locked;
        return m_SaveData.HasUnclaimedReward ? StreakStageState.ReadyToClaim : StreakStageState.Current;
    }

    public int GetCurrentStage() => m_SaveData.CurrentStage;

    public int GetCurrentKeys() => m_SaveData.CurrentKeys;

    public bool HasUnclaimedReward() => m_SaveData.HasUnclaimedReward;

    public int GetMaxStage() => m_MaxStage;

    /// <summary>
    /// A stage past the end gets the last chest's row, so stage 6 of 5 still has an icon and
    /// rewards to show.
    /// </summary>
    PimTreasureInfo? Chest(int stage) => DesignRows.Find<PimTreasureInfo>(Math.Min(stage, m_MaxStage));

    void SaveAndAnnounce()
    {
        SaveData();
        Push(RuxConstant.Notification.Streak_DataChanged);
    }
}
