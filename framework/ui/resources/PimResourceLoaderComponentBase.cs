/*
 * Takes the public load calls and runs the upkeep of the cache. Each load method packs its
 * arguments into a ResourceCall for Load, which answers from memory or queues a request;
 * PreDownload asks the disk cache instead and queues only what is missing there. OnStart prepares
 * MediaCourier before the first load, and Tick then frees resources and, at set intervals, saves
 * the checksums and releases tasks. The checksums are also saved on pause and on quit, because new
 * ones otherwise live in memory only.
 */
namespace Postcard.Framework;

/// <summary>
/// Shows remote pictures, sounds and videos in their targets, and fetches files ahead of need. Every call is answered once,
/// with success or failure: at once when the URL is empty or the file is at hand, otherwise in a later frame.
/// </summary>
public partial class PimResourceLoaderComponentBase : Manager
{
    public const string ManifestName = "ResoucesConfig.json";

    const string NoAddressWarning = "Configure NetConfig parameter key as ResourceUrl in Corvel ->Customs ->config";

    public string m_SaveFileFolderPath = "ResourcesLoader";
    /// <summary>
    /// Seconds between saves of the checksums; IsDue treats zero or less as switched off.
    /// </summary>
    public float m_ResourceAutoSaveMD5Interval = 60;
    public float m_ResourceAutoReleaseInterval = 60;
    public float m_ResourceAutoTaskReleaseInterval = 60;
    public int m_ResourceCapacity = 16;
    /// <summary>
    /// Upper limit for HasFreeAgent. Register ignores it for a file that is already cached, so more
    /// requests than this can be loading at once.
    /// </summary>
    public int m_LoadResourceAgentCount = 10;
    public Material? m_DefaultMaskMaterial;

    float m_LastAutoSaveElapseSeconds;
    float m_LastReleaseTasksElapseSeconds;

    /// <summary>Fetches the manifest of this address, which then replaces any earlier one.</summary>
    public virtual void Init(string? baseUrl)
    {
        if (baseUrl.IsNullOrEmpty()) Log.Warning(NoAddressWarning);
        MediaCourier.Init(baseUrl.IsNullOrEmpty() ? "" : $"{baseUrl.TrimEnd('/')}/{ManifestName}");
    }

    /// <summary>
    /// Loads with a target are foreground requests: StartWaiting ranks them above all
    /// pre-downloads, whatever the priority says.
    /// </summary>
    public void LoadImage(
        string markName, Image? image, string? url, bool setNativeSize = false,
        PimLoadCallback? callback = null, int priority = 0) =>
        Load(url, new(ResType.Image, callback) { MarkName = markName, Target = image, isSetNativeSize = setNativeSize },
            priority);

    public void LoadSprite(
        string markName, SpriteGraphic? sprite, string? url, bool setNativeSize = false,
        PimLoadCallback? callback = null, int priority = 0) =>
        Load(url, new(ResType.SpriteRenderer, callback) { MarkName = markName, Target = sprite, isSetNativeSize = setNativeSize },
            priority);

    /// <summary>Plays the sound in a loop.</summary>
    public void LoadAudio(
        string markName, AudioSource? source, string? url, PimLoadCallback? callback = null, int priority = 0) =>
        Load(url, new(ResType.Audio, callback) { MarkName = markName, Target = source }, priority);

    /// <summary>The caller plays the file that the entry's <c>VideoUrl</c> names.</summary>
    public void LoadVideo(
        string markName, VideoPlayer? player, string? url, PimLoadCallback? callback = null, int priority = 0) =>
        Load(url, new(ResType.Video, callback) { MarkName = markName, Target = player }, priority);

    /// <summary>Fetches the file into the disk cache only.</summary>
    public void PreDownload(string? url, ResType resType, PimLoadCallback? callback = null, int priority = 0)
    {
        // Success for a file on disk comes with a null entry, since nothing has been loaded into
        // memory.
        if (url.IsNullOrEmpty()) callback?.Invoke(CallBackStatus.CALL_FALIED, url ?? "", null);
        else if (HasDownResource(url, resType)) callback?.Invoke(CallBackStatus.CALL_SUCCESS, url, null);
        else Register(url, new ResourceCall(resType, callback) { IsPreDownload = true }, priority);
    }

    public bool HasDownResource(string url, ResType resType) => MediaCourier.DiskCacheContains(url, resType);

    public bool HasDownImage(string url) => HasDownResource(url, ResType.Image);

    /// <summary>
    /// Images and sprites share the picture store, so this gives the same answer as HasDownImage.
    /// </summary>
    public bool HasDownSprite(string url) => HasDownResource(url, ResType.SpriteRenderer);

    public bool HasDownVideo(string url) => HasDownResource(url, ResType.Video);

    public bool HasDownAudio(string url) => HasDownResource(url, ResType.Audio);

    public void CheckMask(Component? target)
    {
        // A video player is no graphic itself, so the one on its node is used; without a graphic
        // nothing happens.
        var graphic = target is VideoPlayer ? target.Node.TryGet<SpriteGraphic>() : target as SpriteGraphic;
        if (m_DefaultMaskMaterial != null) graphic?.Material = m_DefaultMaskMaterial;
    }

    public void SetMaskOpacity(float opacity) => m_DefaultMaskMaterial?.Set("_Opacity", opacity);

    public void SetVideoPlayer(VideoPlayer player, string url) => CheckMask(player);

    public override void Tick(float elapsed, float realElapsed)
    {
        AutoReleaseUnusedResources();
        AutoSaveResourceMD5(realElapsed);
        if (IsDue(ref m_LastReleaseTasksElapseSeconds, m_ResourceAutoTaskReleaseInterval, realElapsed)) AutoReleaseUnusedTasks();
    }

    void AutoSaveResourceMD5(float realElapsed)
    {
        if (IsDue(ref m_LastAutoSaveElapseSeconds, m_ResourceAutoSaveMD5Interval, realElapsed)) MediaCourier.settings.SaveMD5();
    }

    protected override void OnStart()
    {
        var config = Managers.Get<PimConfigComponent>();
        // The key must be in place before the first load, because a load picks up the current
        // cipher when it starts reading the file or decoding the download.
        MediaCourier.SetEncryptionKey(
            config.CustomStr(PimConstant.Config.CustomResourceEncSalt), config.CustomStr(PimConstant.Config.CustomResourceEncPW));
        MediaCourier.settings.diskSaveLocation = $"{Surroundings.Current.DataFolder}/{m_SaveFileFolderPath}";
        Init(config.NetConfigs.stringValue("ResourceUrl"));
        PimFileUtils.DeleteDirectory(VideoFolder);
    }

    protected override void OnAppPause(bool paused)
    {
        // The system may end a paused app without OnAppQuit, so this can be the last chance to
        // save.
        if (paused) MediaCourier.settings.SaveMD5();
    }

    protected override void OnAppQuit()
    {
        m_LoadTask.Clear();
        MediaCourier.settings.SaveMD5();
    }

    static bool IsDue(ref float waited, float interval, float passed)
    {
        // A disabled timer returns before it adds anything. With an interval of 60, a wait of 59.5
        // and 1 passed make 60.5, which is due; the wait restarts at 0 and the extra 0.5 is
        // dropped, so one long frame fires once, not several times.
        if (interval <= 0 || (waited += passed) < interval) return false;
        waited = 0;
        return true;
    }
}
