/*
 * Publishes the managers as static properties, so that game code can reach them without holding
 * references. OnWake first copies the built-in managers and then sets up what depends on them,
 * such as the canvas scaler, which is found through UI. The managers must already be in the scene
 * at that moment, which GameAssembly ensures by adding this component last to the launch node. A
 * reset of the statics drops the references before a new scene is built.
 */
namespace Postcard.Game;

/// <summary>Fills the registry when the launch scene wakes, and sees the application through pause and quit.</summary>
public sealed class GameEntry : PimGameEntryBase
{
    public const int FrameRate = 60;
    const float PortraitRatio = 9 / 16f;
    const float maxOLTime = 60;

    /// <summary>
    /// Registered in the static constructor, so it is done once however often the launch scene is
    /// rebuilt.
    /// </summary>
    static GameEntry() => Statics.OnReset(() =>
    {
        (BuiltinData, BuiltinDataGame, Analytics, ResourceLoader) = (null!, null!, null!, null!);
        OriginalMatchWidthOrHeight = 0;
    });

    /// <summary>
    /// Narrows the base property by a cast. It has no setter, so InitCustomComponents assigns
    /// through PimGameEntryBase.
    /// </summary>
    public static new PlatformComponent Platform => (PlatformComponent)PimGameEntryBase.Platform;

    public static BuiltinDataComponent BuiltinData { get; private set; } = null!;

    public static BuiltinDataComponentGame BuiltinDataGame { get; private set; } = null!;

    public static PimAnalyticsBase Analytics { get; internal set; } = null!;

    public static new PimResourceLoaderComponent ResourceLoader { get; internal set; } = null!;

    public static float OriginalMatchWidthOrHeight { get; private set; }

    public float currentOLTime { get; private set; }

    /// <summary>
    /// Counts seconds up to and including 60 and then restarts at 0: 59 gives 60, and from 60 the
    /// sum 61 exceeds the limit. A full cycle therefore has 61 steps.
    /// </summary>
    public void TimeRepeat() => currentOLTime = currentOLTime + 1 > maxOLTime ? 0 : currentOLTime + 1;

    protected override void OnWake()
    {
        InitBuiltinComponents();
        InitCustomComponents();
        PimLogHelper.LogMessageReceived();
        // Counts once at once, so the value is already 1 when the timer first fires.
        TimeRepeat();
        Timer.Every(1, TimeRepeat, this);
        DataNode.Set(PimConstant.Player.NeedOffLine, true);
        Base.FrameRate = FrameRate;
    }

    protected override void OnAppPause(bool paused) => Mixer.Paused = paused;

    protected override void OnAppQuit()
    {
        // Without a store the quit goes on and only the time of leaving is lost.
        if (PimDictionaryData.Instance is not { } store) PimDebug.Error("PimDictionaryData.Instance is null");
        else store.SetValue(PimConstant.Player.OffLineData, PimTimeUtils.CurrentTime(true));
    }

    static void InitBuiltinComponents()
    {
        Base = Managers.Get<BaseManager>();
        DataNode = Managers.Get<DataNodeManager>();
        DataTable = Managers.Get<DataTableManager>();
        Debugger = Managers.Get<DebuggerManager>();
        Download = Managers.Get<DownloadManager>();
        Entity = Managers.Get<EntityManager>();
        Event = Managers.Get<EventManager>();
        Fsm = Managers.Get<StateMachineManager>();
        Localization = Managers.Get<LocalizationManager>();
        Network = Managers.Get<NetworkManager>();
        ObjectPool = Managers.Get<ObjectPoolManager>();
        Procedure = Managers.Get<ProcedureManager>();
        Resource = Managers.Get<ResourceManager>();
        Scene = Managers.Get<SceneManager>();
        Setting = Managers.Get<SettingStore>();
        Sound = Managers.Get<SoundManager>();
        UI = Managers.Get<FormManager>();
        WebRequest = Managers.Get<WebRequestManager>();
        Config = Managers.Get<ConfigManager>();
    }

    void InitCustomComponents()
    {
        PimConfig = Managers.Get<PimConfigComponent>();
        PimGameEntryBase.Platform = Managers.Get<PlatformComponent>();
        BuiltinData = Managers.Get<BuiltinDataComponent>();
        BuiltinDataGame = Managers.Get<BuiltinDataComponentGame>();
        UICamera = Node.Get<Camera>("Builtin/UI/UICamera");
        // Relies on UI from InitBuiltinComponents; GameAssembly puts the scaler on the root node
        // of the forms.
        CanvasScaler = UI.InstanceRoot.Get<CanvasScaler>();
        // Only screens wider than 9:16 are changed: 1536 by 2048 gives 0.75 and sets 1, while 1080
        // by 1920 gives exactly 0.5625 and keeps the scaler's own value. The result is recorded
        // next, so it must be settled by then.
        if (Display.Size.X / Display.Size.Y > PortraitRatio) CanvasScaler.MatchWidthOrHeight = 1;
        OriginalMatchWidthOrHeight = CanvasScaler.MatchWidthOrHeight;
        MainCamera = Node.Get<Camera>("Main Camera");
        Analytics = PimAnalyticsBase.Create();
        ResourceLoader = Managers.Get<PimResourceLoaderComponent>();
    }
}
