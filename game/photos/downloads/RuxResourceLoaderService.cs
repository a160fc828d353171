namespace Postcard.Game;

/// <summary>Fetches photo files, quietly or behind the download dialog, and announces how each one ends.</summary>
public sealed class RuxResourceLoaderService : GameService<RuxResourceLoaderService>
{
    readonly List<RuxDownloadResModel> mCurDownList = [];
    string mResourceUrl = "";

    RuxResourceLoaderService() { }

    static PimResourceLoaderComponentBase Loader => GameEntry.ResourceLoader;

    public override void InitData() => mResourceUrl = PimGameEntryBase.PimConfig.NetConfigs.stringValue("ResourceUrl") ?? "";

    public string GetFullPath(string path, string name)
    {
        var relative = path + name;
        if (relative.StartsWith('/') || mResourceUrl.Length == 0) return relative;
        return mResourceUrl.EndsWith('/') ? mResourceUrl + relative : $"{mResourceUrl}/{relative}";
    }

    public bool IsResExist(string fullPath, ResType resType) => Loader.HasDownResource(fullPath, resType);

    /// <summary>Without a network nothing is queued, and no event follows.</summary>
    public void SilentDownLoadRes(IEnumerable<RuxDownloadResModel> list, int priority = 0)
    {
        if (Platform.GetNetWorkState() == PimEnumNetWorkState.No) return;
        foreach (var model in list.ToList()) ResDownload(model, priority);
    }

    /// <summary>Quietly completes the first of the photos that lacks a file, and no other.</summary>
    public void SilentDownLoadFirst(IEnumerable<int> photoIds) =>
        SilentDownLoadRes(photoIds.Select(id => MissingFiles.Of([id])).FirstOrDefault(files => files.Any()) ?? []);

    /// <summary>Always ends in a success or a failure event, also for a file that is here or on its way already.</summary>
    public void ResDownload(RuxDownloadResModel model, int priority = 0)
    {
        if (!mCurDownList.Exists(queued => queued.ResPath == model.ResPath)) mCurDownList.Add(model);
        Loader.PreDownload(model.ResPath, model.ResType, OnFinishDownload, priority);
    }

    public void HandDownLoadRes(List<RuxDownloadResModel> list, Action? onClickDown, Action? onOpenAndDownFinish)
    {
        const UIFormId dialog = UIFormId.DownloadResourceForm;
        if (PimGameEntryBase.UI.HasUIForm(dialog)) PimGameEntryBase.UI.CloseUIForm(dialog);
        Popups.Open(dialog, new RuxDownloadResourceFormData
        {
            NeedHandDownLoadList = list,
            OnClickDown = onClickDown,
            OnOpenAndDownFinish = onOpenAndDownFinish,
        });
    }

    /// <summary>Opens a screen that needs the files: at once when none is missing, else after the download dialog.</summary>
    public void OpenWhenDownloaded(
        IEnumerable<RuxDownloadResModel> missing, UIFormId form, object? openData = null, Action? afterDialog = null)
    {
        if (missing.ToList() is [_, ..] files) HandDownLoadRes(files, null, afterDialog ?? Open);
        else Open();

        void Open() => Popups.Open(form, openData);
    }

    public void OnFinishDownload(CallBackStatus status, string url, PimResourceLoaderCacheData? cacheData)
    {
        if (status is not (CallBackStatus.CALL_SUCCESS or CallBackStatus.CALL_FALIED)) return;
        PimDebug.Log($"OnFinishDownload  {status}:{url}");
        if (mCurDownList.Find(queued => queued.ResPath == url) is not { } model) return;
        mCurDownList.Remove(model);
        var arrived = status == CallBackStatus.CALL_SUCCESS;
        Push(arrived ? RuxConstant.Notification.DownLoadResSuccess : RuxConstant.Notification.DownLoadResFail, model);
    }

    /// <summary>The files on their way for one type of photo, or for all with 0.</summary>
    public List<RuxDownloadResModel> GetCurDownList(int photoType = 0) =>
        mCurDownList.FindAll(model => photoType == 0 || model.PhotoType == photoType);

    /// <summary>Lets go of the pictures and videos that a screen has shown.</summary>
    public void Upwards(string formName) => Loader.UnspawnCacheData(formName);
}
