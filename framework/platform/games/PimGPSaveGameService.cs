/*
 * Sends saved-game requests to the platform component and keeps the latest snapshot and snapshot
 * list received. Writing and resolving take a callback for their own answer. Loading takes none:
 * snapshots come in through OnGetSnapshot and OnGetMultipleSnapshots, which store them and then
 * call the assigned delegate.
 */
namespace Postcard.Framework;

/// <summary>Saved games kept by the host, with typed answers.</summary>
public sealed class PimGPSaveGameService : PimInstance<PimGPSaveGameService>
{
    /// <summary>
    /// A plain property, not an event: assigning it replaces the former listener, and it stays
    /// assigned after an answer.
    /// </summary>
    public Action<PimSnapshotData>? OnGetSnapshotCallBack { get; set; }
    public Action<PimSnapshotDataList>? OnGetMultipleSnapshotsCallBack { get; set; }
    public PimSnapshotData? PimSnapshotData { get; private set; }
    public PimSnapshotDataList? PimSnapshotDataList { get; private set; }

    static PlatformComponentBase Platform => PimGameEntryBase.Platform;

    public void OnGetSnapshot(string json)
    {
        if (HostJson.Read<PimSnapshotData>(json) is not { } snapshot) return;
        // Stored before the callback, so that the listener already finds the new value in the
        // property. Text that yields no snapshot keeps the old one and calls nobody.
        PimSnapshotData = snapshot;
        OnGetSnapshotCallBack?.Invoke(snapshot);
    }

    public void OnGetMultipleSnapshots(string json)
    {
        if (HostJson.Read<PimSnapshotDataList>(json) is not { } snapshots) return;
        PimSnapshotDataList = snapshots;
        OnGetMultipleSnapshotsCallBack?.Invoke(snapshots);
    }

    public void WriteSnapshot(object? record, Action<PimSnapshotResult>? callback)
    {
        // A null record sends nothing, and the callback is not called. An argument typed as string
        // picks the other overload and goes out unchanged.
        if (record is not null) WriteSnapshot(HostJson.Write(record), callback);
    }

    public void WriteSnapshot(string saveData, Action<PimSnapshotResult>? callback) =>
        Platform.WriteSnapshot(saveData, HostJson.Into(callback));

    public void ResolvedSnapshot(bool keepSavedCopy, Action<PimSnapshotResult>? callback) =>
        Platform.ResolvedSnapshot(keepSavedCopy, HostJson.Into(callback));

    public void LoadSnapshot(string saveName) => Platform.LoadSnapshot(saveName);

    public void LoadSnapshotByPlayerId() => Platform.LoadSnapshotByPlayerId();

    public void ShowSavedGamesUI() => Platform.ShowSavedGamesUI();
}
