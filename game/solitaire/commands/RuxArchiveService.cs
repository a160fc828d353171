/*
 * Keeps the moves of a deal as a list whose last entry is the newest, and hands that entry to the
 * handler registered for its type when a move is undone. The service knows nothing of cards:
 * CommandExecutor registers the handlers and adds the records, which are stored as JSON text.
 * Records, handlers and the snapshot provider are cleared by separate methods, so ending a deal
 * completely takes more than one call.
 */
using System.Text.Json;

namespace Postcard.Game;

/// <summary>The undo stack. It lives in memory only: a deal in progress is not saved.</summary>
public sealed class RuxArchiveService : PimInstance<RuxArchiveService>
{
    public const string SaveFilePath = "last_game_save";
    public const float mSaveDelaySeconds = 0.5f;

    /// <summary>
    /// The record classes hold public fields, which System.Text.Json skips unless IncludeFields is
    /// set.
    /// </summary>
    static readonly JsonSerializerOptions Indented = new() { IncludeFields = true, WriteIndented = true };

    readonly List<ArchiveRecord> m_Records = [];
    readonly Dictionary<ArchiveActionType, Action<ArchiveRecord>> m_UndoHandlers = [];
    ISnapshotProvider? m_SnapshotProvider;

    public RuxGameLogicData? mGameData { get; private set; }

    public bool HasRecord => m_Records.Count > 0;

    public ArchiveRecord? LastArchiveRecord => m_Records.LastOrDefault();

    public void Init(ISnapshotProvider provider, RuxGameLogicData gameLogicData) =>
        (m_SnapshotProvider, mGameData) = (provider, gameLogicData);

    public void Clear() => (m_SnapshotProvider, mGameData) = (null, null);

    /// <summary>
    /// A second handler for the same type replaces the first.
    /// </summary>
    public void RegisterUndoHandler(ArchiveActionType type, Action<ArchiveRecord> handler) => m_UndoHandlers[type] = handler;

    public void UnregisterAllUndoHandler() => m_UndoHandlers.Clear();

    public void RecordMoveCard(MoveCardRecord rec) => Record(ArchiveActionType.MoveCard, FieldJson.Write(rec));

    public void RecordFoundationMove(FoundationMoveRecord rec) => Record(ArchiveActionType.FoundationMove, FieldJson.Write(rec));

    public void RecordShiftDeck(ShiftDeckRecord rec) => Record(ArchiveActionType.ShiftDeck, FieldJson.Write(rec));

    public void RecordTurnDeck() => Record(ArchiveActionType.TurnDeck, "");

    void Record(ArchiveActionType type, string json) => m_Records.Add(new ArchiveRecord { Type = type, RecordData = json });

    public bool UndoLast()
    {
        // With an empty list or no handler for the type, nothing is undone and the entry stays.
        if (m_Records is not [.., var newest] || !m_UndoHandlers.TryGetValue(newest.Type, out var undo)) return false;
        // Removed before the handler runs, so that HasRecord is already right when the handler
        // announces the undo: with one entry left it answers false.
        m_Records.RemoveAt(m_Records.Count - 1);
        undo(newest);
        return true;
    }

    public void ClearRecords() => m_Records.Clear();

    /// <summary>
    /// The undo handlers stay registered.
    /// </summary>
    public void ClearSaveData()
    {
        ClearRecords();
        Clear();
    }

    /// <summary>The moment at which a running deal could be saved. It is deliberately not.</summary>
    public void SaveToDisk(bool immediate) { }

    public ArchiveSaveData? LoadFromDisk()
    {
        var saved = FieldJson.Read<ArchiveSaveData>(PimGameEntryBase.Setting.GetString(SaveFilePath, ""));
        // Without saved data, or with data that has no record list, the current undo stack is left
        // alone; otherwise the saved one replaces it.
        if (saved?.Records == null) return saved;
        m_Records.Clear();
        m_Records.AddRange(saved.Records);
        return saved;
    }

    public void ExportRecordsJson()
    {
        // Without a provider the snapshot is null and the records are still logged.
        var export = new ArchiveSaveData { Records = m_Records, CurrentSnapshot = m_SnapshotProvider?.GetCurrentSnapshot() };
        PimDebug.Log(JsonSerializer.Serialize(export, Indented));
    }
}
