/*
 * Keeps the managers, cameras and other shared objects in static slots, so they belong to the
 * process and not to an instance. The instance ties them to the component's life: it answers atlas
 * requests while enabled and shuts the managers down when destroyed. The slots are emptied by
 * Init, or by Forget, which runs on a reset of statics and clears the rest as well. A new slot
 * must be added to one of these two, or it keeps its old object after a reset.
 */
namespace Postcard.Framework;

/// <summary>
/// The registry through which all code reaches the managers. The game's entry fills it once; until then its slots are null.
/// </summary>
public class PimGameEntryBase : Component
{
    /// <summary>
    /// A static constructor runs before the first use of any slot, so the reset is registered
    /// before there is anything to forget.
    /// </summary>
    static PimGameEntryBase() => Statics.OnReset(Forget);

    /// <summary>
    /// Set when the entry is destroyed. Init leaves it alone; Forget lowers it again.
    /// </summary>
    public static bool IsDestroy { get; set; }

    public static BaseManager Base { get; set; } = null!;

    public static DataNodeManager DataNode { get; set; } = null!;

    public static DataTableManager DataTable { get; set; } = null!;

    public static DebuggerManager Debugger { get; set; } = null!;

    public static DownloadManager Download { get; set; } = null!;

    public static EntityManager Entity { get; set; } = null!;

    public static EventManager Event { get; set; } = null!;

    public static StateMachineManager Fsm { get; set; } = null!;

    public static LocalizationManager Localization { get; set; } = null!;

    public static NetworkManager Network { get; set; } = null!;

    public static ObjectPoolManager ObjectPool { get; set; } = null!;

    public static ProcedureManager Procedure { get; set; } = null!;

    public static ResourceManager Resource { get; set; } = null!;

    public static SceneManager Scene { get; set; } = null!;

    public static SettingStore Setting { get; set; } = null!;

    public static SoundManager Sound { get; set; } = null!;

    public static FormManager UI { get; set; } = null!;

    public static WebRequestManager WebRequest { get; set; } = null!;

    public static ConfigManager Config { get; set; } = null!;

    public static PimConfigComponent PimConfig { get; set; } = null!;

    public static PlatformComponentBase Platform { get; set; } = null!;

    public static Camera UICamera { get; set; } = null!;

    public static Camera MainCamera { get; set; } = null!;

    public static CanvasScaler CanvasScaler { get; set; } = null!;

    public static object? HotfixVm { get; set; }

    public static PimResourceLoaderComponentBase? ResourceLoader { get; set; }

    /// <summary>Empties the slots of the framework's managers and the platform.</summary>
    public static void Init()
    {
        // The cameras, CanvasScaler, PimConfig, HotfixVm and ResourceLoader are not touched here
        // and outlive a call to Init.
        Base = null!;
        DataNode = null!;
        DataTable = null!;
        Debugger = null!;
        Download = null!;
        Entity = null!;
        Event = null!;
        Fsm = null!;
        Localization = null!;
        Network = null!;
        ObjectPool = null!;
        Procedure = null!;
        Resource = null!;
        Scene = null!;
        Setting = null!;
        Sound = null!;
        UI = null!;
        WebRequest = null!;
        Platform = null!;
        Config = null!;
    }

    public static void Shutdown(ShutdownType shutdownType)
    {
        // The interface cache is cleaned before the managers go, and kept for ShutdownType.None.
        // The slots themselves stay filled.
        if (shutdownType != ShutdownType.None) UIUtils.CleanCache();
        Managers.Shutdown(shutdownType);
    }

    /// <summary>Open screens hear "Language" once the new texts have loaded.</summary>
    public static void SetLanguage(Language language)
    {
        // The language is set before the dictionary is requested, so the load runs with the new
        // one in place. Both slots must be filled by then.
        Localization.Language = language;
        PimConfig.LoadDictionary("Default");
    }

    /// <summary>
    /// Paired with OnDisable; without the removal, each new enabling would add another handler to
    /// the static event.
    /// </summary>
    protected override void OnEnable() => Atlas.Requested += UIUtils.ReplaceAtlas2;

    protected override void OnDisable() => Atlas.Requested -= UIUtils.ReplaceAtlas2;

    protected override void OnDestroy()
    {
        // Raised first, so code that runs during the shutdown below can already see it.
        IsDestroy = true;
        // Calls the managers directly and not the Shutdown above, so UIUtils.CleanCache is not
        // called from here.
        Managers.Shutdown();
        ResourceLoader?.UnspawnAllCacheData();
        PimDebug.LogW0("GameEntry OnDestroy");
        Timer.CancelAll();
    }

    static void Forget()
    {
        // Init covers most slots; the lines after it clear those that Init leaves.
        Init();
        IsDestroy = false;
        PimConfig = null!;
        (UICamera, MainCamera, CanvasScaler) = (null!, null!, null!);
        HotfixVm = null;
        ResourceLoader = null;
    }
}
