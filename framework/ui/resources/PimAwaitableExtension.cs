/*
 * Turns loads that report through callbacks or notifications into tasks. Assets, scenes and
 * entities take callbacks, so each call captures its own completion slot. Web requests and
 * downloads report through shared notifications, so their slots wait in dictionaries under the
 * serial id, and the handlers take out the one that matches. Failures of either kind become
 * exceptions on the task.
 */
namespace Postcard.Framework;

/// <summary>
/// The managers' loads as tasks, which end on the main thread and fail with a <see cref="FrameworkException"/>.
/// </summary>
public static class PimAwaitableExtension
{
    /// <summary>
    /// Slots of requests under way, by the serial id that the manager's Add returned.
    /// </summary>
    static readonly Dictionary<int, TaskCompletionSource<byte[]>> WebRequests = [];
    static readonly Dictionary<int, TaskCompletionSource<bool>> Downloads = [];

    /// <summary>
    /// A reset forgets the slots without ending their tasks, so code awaiting one of them does not
    /// resume.
    /// </summary>
    static PimAwaitableExtension() => Statics.OnReset(() =>
    {
        WebRequests.Clear();
        Downloads.Clear();
    });

    public static Task<T> AwaitLoadAsset<T>(this ResourceManager resources, string assetName) where T : class =>
        Await<T>(slot => resources.LoadAsset<T>(
            assetName, asset => OnLoadAssetSuccess(slot, asset), error => OnLoadAssetFailure(slot, error)));

    /// <summary>
    /// Results come in the order of the names. If one load fails the combined task fails too, but
    /// only after the others have ended; an empty array completes at once.
    /// </summary>
    public static Task<object[]> AwaitLoadAssets(this ResourceManager resources, string[] assetNames) =>
        Task.WhenAll(Array.ConvertAll(assetNames, resources.AwaitLoadAsset<object>));

    /// <summary>
    /// The result is only ever true: a failed load throws when awaited and does not return false.
    /// </summary>
    public static Task<bool> AwaitLoadScene(this SceneManager scenes, string sceneAssetName) =>
        Await<bool>(slot =>
            scenes.Load(sceneAssetName, () => OnLoadSceneSuccess(slot), error => OnLoadSceneFailure(slot, error)));

    /// <summary>The layout is the one named after the logic type, unless another is given.</summary>
    public static Task<EntityLogic> AwaitShowEntity(
        this EntityManager entities, Type logicType, int priority, EntityData data, string? assetName = null,
        string group = "Game") =>
        Await<EntityLogic>(slot =>
            entities.Show(
                data.Id, logicType, PimAssetUtility.GetEntityAsset(assetName ?? logicType.Name), group, data,
                entity => OnShowEntitySuccess(slot, entity), error => OnShowEntityFailure(slot, error)));

    public static Task<byte[]> AwaitAddWebRequest(this WebRequestManager requests, string uri, byte[]? postData = null)
    {
        // Added on each call and not removed here. Should a handler run twice for one event, the
        // second run finds the slot gone and does nothing.
        PimNotification.AddNotification(WebRequestSucceededEvent.EventId, OnWebRequestSuccess);
        PimNotification.AddNotification(WebRequestFailedEvent.EventId, OnWebRequestFailure);
        // The id is known only when Add returns, so the slot is stored after that, and the event
        // must come later than this call to find it.
        return (WebRequests[requests.Add(uri, postData)] = new()).Task;
    }

    public static Task<bool> AwaitAddDownload(this DownloadManager downloads, string downloadPath, string downloadUri)
    {
        PimNotification.AddNotification(DownloadSucceededEvent.EventId, OnDownloadSuccess);
        PimNotification.AddNotification(DownloadFailedEvent.EventId, OnDownloadFailure);
        // Follows the same order as the web request: handlers first, then Add, then the slot under
        // the returned id.
        return (Downloads[downloads.Add(downloadPath, downloadUri)] = new()).Task;
    }

    public static void OnWebRequestSuccess(object sender, PimGameEventArgs e)
    {
        // Requests started elsewhere have no slot here and are passed over. Removing the slot
        // before completing it also matters because SetResult throws on a task that has already
        // ended.
        if (e is WebRequestSucceededEvent done && WebRequests.Remove(done.SerialId, out var slot)) slot.SetResult(done.Bytes);
    }

    public static void OnWebRequestFailure(object sender, PimGameEventArgs e)
    {
        if (e is WebRequestFailedEvent failed && WebRequests.Remove(failed.SerialId, out var slot))
            Fail(slot, failed.ErrorMessage);
    }

    public static void OnDownloadSuccess(object sender, PimGameEventArgs e)
    {
        // The task carries no data, only the fact that the download has ended well.
        if (e is DownloadSucceededEvent done && Downloads.Remove(done.SerialId, out var slot)) slot.SetResult(true);
    }

    public static void OnDownloadFailure(object sender, PimGameEventArgs e)
    {
        if (e is DownloadFailedEvent failed && Downloads.Remove(failed.SerialId, out var slot)) Fail(slot, failed.ErrorMessage);
    }

    /// <summary>
    /// A slot can be completed once, so the manager must call just one of the two callbacks, and
    /// only once.
    /// </summary>
    static void OnLoadAssetSuccess<T>(TaskCompletionSource<T> slot, T asset) => slot.SetResult(asset);

    static void OnLoadAssetFailure<T>(TaskCompletionSource<T> slot, string error) => Fail(slot, error);

    static void OnLoadSceneSuccess(TaskCompletionSource<bool> slot) => slot.SetResult(true);

    static void OnLoadSceneFailure(TaskCompletionSource<bool> slot, string error) => Fail(slot, error);

    static void OnShowEntitySuccess(TaskCompletionSource<EntityLogic> slot, EntityLogic entity) => slot.SetResult(entity);

    static void OnShowEntityFailure(TaskCompletionSource<EntityLogic> slot, string error) => Fail(slot, error);

    /// <summary>Each call has a slot of its own, so that two loads under way at once cannot answer each other's caller.</summary>
    static Task<T> Await<T>(Action<TaskCompletionSource<T>> start)
    {
        // Made with default options, so code that awaits the task may go on inside SetResult,
        // within the manager's own callback. Long work there holds up the manager.
        var slot = new TaskCompletionSource<T>();
        // The slot exists before the load starts, so a manager that calls back at once, before
        // start returns, is handled as well.
        start(slot);
        return slot.Task;
    }

    /// <summary>
    /// Only the message survives from the manager; awaiting the task rethrows this exception.
    /// </summary>
    static void Fail<T>(TaskCompletionSource<T> slot, string error) => slot.SetException(new FrameworkException(error));
}
