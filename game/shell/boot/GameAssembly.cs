namespace Postcard.Game;

/// <summary>The two places at which a test or a tool steps into the start-up.</summary>
public sealed record LaunchHooks
{
    /// <summary>Runs when the registry is filled and the settings are read, before the first procedure.</summary>
    public Action? BeforeLaunch { get; init; }

    /// <summary>Runs once the tables are loaded, in place of the loading bar's finish and the first screen.</summary>
    public Action? InsteadOfEntering { get; init; }
}

/// <summary>The one place where the game is put together. Its caller then drives the <see cref="Stage"/>.</summary>
public static class GameAssembly
{
    static readonly string[] FormGroups = ["Default", "Second", OneAtATime.GroupName, "Transition", "Top"];
    static readonly string[] EntityGroups = ["Game", "UI"];

    public static void Start(Surroundings surroundings, IHostApplication host, LaunchHooks? hooks = null)
    {
        Surroundings.Current = surroundings;
        LayoutCatalog.AddSource(typeof(GameAssembly).Assembly);
        var scene = BuildLaunchScene(host, hooks ?? new());
        Managers.Stopped += OnStopped;

        void OnStopped(ShutdownType type)
        {
            if (type == ShutdownType.Quit) Stage.RequestQuit();
            else Stage.Background.Post(Reload);
        }

        void Reload()
        {
            foreach (var root in scene) root.Destroy();
            Statics.ResetAboveEngine();
            scene = BuildLaunchScene(host, hooks ?? new());
        }
    }

    static Node[] BuildLaunchScene(IHostApplication host, LaunchHooks hooks)
    {
        var forms = new Node("UI Form Instances").Fill().With<CanvasScaler>();
        var entities = new Node("Entities");
        var builtin = new Node("Builtin").Holding(new Node("UI").Holding(new Node("UICamera").With<Camera>()));
        foreach (var manager in CreateManagers(host, forms, entities)) builtin.Add(manager);

        var launch = new Node("Launch").Holding(builtin, new Node("Main Camera").With<Camera>(), entities);
        launch.SetParent(Stage.Root);
        // First in the scene, so that at quit the managers close the screens while those are still whole.
        launch.SiblingIndex = 0;
        launch.Add<GameEntry>();
        Node[] layers = [forms, BootLayouts.LoadingLayer(), BootLayouts.InitVideoLayer()];
        Stage.Interface.Holding(layers);

        hooks.BeforeLaunch?.Invoke();
        // Posted, so that every component has started before the first procedure is entered.
        Stage.Background.Post(() => GameEntry.Procedure.Begin(typeof(ProcedureLaunch),
            new ProcedureLaunch(), new ProcedureSplash(), new ProcedureCheckVersion(), new ProcedureUpdateResource(),
            new ProcedurePreload(), new ProcedureMain(hooks.InsteadOfEntering), new ProcedureChangeScene()));
        return [launch, .. layers];
    }

    /// <summary>In the order in which they run each frame; they shut down in the reverse order.</summary>
    static Manager[] CreateManagers(IHostApplication host, Node formRoot, Node entityRoot)
    {
        var events = new EventManager();
        var config = new PimConfigComponent();
        config.ReadPackaged();
        var downloads = new DownloadManager();
        var resources = new ResourceManager { Fetcher = downloads, ResourceMode = ResourceModeOf(config) };
        return
        [
            events, config, downloads, resources, new BaseManager(), new DefaultSettingHelper(), new DataNodeManager(),
            new DataTableManager(), new DebuggerManager(), new NetworkManager(), new ObjectPoolManager(), new ConfigManager(),
            new LocalizationManager { Helper = new PimLocalizationJsonHelper() }, new WebRequestManager(),
            new SoundManager(resources), new SceneManager(resources), new PlatformComponent { Host = host },
            new PimResourceLoaderComponent(), BuiltinDataComponent.FromPackagedFiles(), new BuiltinDataComponentGame(),
            CreateEntities(resources, entityRoot), CreateForms(resources, formRoot),
            new StateMachineManager(), new ProcedureManager(),
        ];
    }

    static ResourceMode ResourceModeOf(PimConfigComponent config) =>
        Enum.TryParse<ResourceMode>(config.CustomStr("ResourceMode"), out var mode) ? mode : ResourceMode.Updatable;

    static FormManager CreateForms(ResourceManager resources, Node root)
    {
        var forms = new FormManager(resources, root);
        foreach (var (depth, name) in FormGroups.Index()) forms.AddGroup(name, depth, new VuiGroupHelper());
        return forms;
    }

    static EntityManager CreateEntities(ResourceManager resources, Node root)
    {
        var entities = new EntityManager(resources, root);
        foreach (var name in EntityGroups) entities.AddGroup(name);
        return entities;
    }
}
