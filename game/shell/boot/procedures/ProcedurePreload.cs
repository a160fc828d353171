/*
 * Starts the loads the game needs before play and waits for them by means of one flag per load.
 * OnEnter subscribes to the load events and calls PreloadResources; Await sets a flag to false,
 * and Loaded sets it to true from an event or an asset callback. OnUpdate polls the flags, has the
 * tables checked against each other once none is false, and then enters ProcedureMain. A failure
 * from a load or from that check is kept in Failure, which blocks the change of state.
 */
using Machine = Postcard.Engine.StateMachine<Postcard.Engine.ProcedureManager>;

namespace Postcard.Game;

/// <summary>Loads the design tables and the dictionary. When one fails, start-up stays here and says why.</summary>
public sealed class ProcedurePreload : ProcedureBase
{
    /// <summary>
    /// Keyed by asset path for tables, dictionaries and configs, and by a prefixed name such as
    /// "Atlas.X" for other assets. Loaded must be given the same key that Await received, or the
    /// flag stays false and start-up never goes on.
    /// </summary>
    readonly Dictionary<string, bool> m_LoadedFlag = [];

    /// <summary>The log line of the first load that failed, or null.</summary>
    public string? Failure { get; private set; }

    static int[] LoadEvents =>
    [
        ConfigLoadedEvent.EventId, ConfigFailedEvent.EventId, TableLoadedEvent.EventId, TableFailedEvent.EventId,
        DictionaryLoadedEvent.EventId, DictionaryFailedEvent.EventId,
    ];

    protected override void OnEnter(Machine machine)
    {
        // Subscribed before the first load starts, so that an early answer is not missed.
        foreach (var id in LoadEvents) GameEntry.Event.Subscribe(id, OnLoadEvent);
        m_LoadedFlag.Clear();
        UpdateResourceEventArgs.Fire(this, UpdateResourceEventType.LoadResource);
        PreloadResources();
    }

    protected override void OnUpdate(Machine machine, float elapseSeconds, float realElapseSeconds)
    {
        // The order matters: the table check runs when no load is pending, and if it fails it sets
        // Failure, so it is not repeated on each update.
        if (Failure is not null || m_LoadedFlag.ContainsValue(false) || !TablesFitTogether()) return;
        PimDebug.Info("Res load end");
        PimDebug.Info("Enter the non-hot change process");
        machine.ChangeState<ProcedureMain>();
    }

    protected override void OnLeave(Machine machine, bool isShutdown)
    {
        // Goes through the same list as OnEnter, so an event added to LoadEvents is subscribed and
        // unsubscribed together.
        foreach (var id in LoadEvents) GameEntry.Event.Unsubscribe(id, OnLoadEvent);
    }

    public void PreloadResources()
    {
        PimDebug.Info("PreLoadResourcesStar");
        foreach (var name in PimDataTableNameList.DataTableNames) LoadDataTable(name);
        foreach (var name in PimPreloadingData.PreloadingAtlas)
            LoadAsset($"Atlas.{name}", PimAssetUtility.GetAtlasAsset(name, "Modules"));
        foreach (var name in PimPreloadingData.PreloadingEntitys)
            LoadAsset($"Entity.{name}", PimAssetUtility.GetEntityAsset(name));
        LoadDictionary("Default");
        // This has no flag, so OnUpdate does not wait for it.
        GameEntry.Resource.DecodeSoundsAhead();
        PimDebug.Info("PreLoadResourcesEnd");
        GameEntry.Setting.Save();
    }

    public void LoadDataTable(string name)
    {
        var asset = Await(PimAssetUtility.GetDataTableAsset(name, GameEntry.PimConfig.GetLoadType()));
        // Passing this as user data lets Note tell the step's own loads from those started
        // elsewhere.
        DataTableExtension.LoadDataTable(GameEntry.DataTable, name, asset, this);
    }

    public void LoadDictionary(string name) =>
        GameEntry.Localization.Read(Await(PimAssetUtility.GetDictionaryAsset(name, PimLoadType.Json)), this);

    public void LoadConfig(string name)
    {
        var asset = Await(PimAssetUtility.GetConfigAsset(name, GameEntry.PimConfig.GetLoadType()));
        GameEntry.Config.Read(asset, PimConstant.AssetPriority.ConfigAsset, this);
    }

    public void LoadUIForm(string name) => LoadAsset($"UIForm.{name}", PimAssetUtility.GetUIFormAsset(name));

    /// <summary>These two services check rules that span several tables when they are made; the screens' table is checked here.</summary>
    bool TablesFitTogether()
    {
        try
        {
            UIFormTable.Check([.. GameEntry.UI.Groups.Select(group => group.Name)]);
            _ = (RuxPhotoService.Instance, RuxJourneyService.Instance);
            return true;
        }
        catch (InvalidDataException error)
        {
            Failed("data table", "DataTables", error.Message);
            return false;
        }
    }

    void LoadAsset(string key, string asset)
    {
        Await(key);
        // Success reports the key, which has to match the flag, while failure reports the path,
        // which is of more use in the log.
        GameEntry.Resource.LoadAsset<object>(asset, _ => Loaded("asset", key), error => Failed("asset", asset, error));
    }

    /// <summary>
    /// Has to run before the load starts. If a load answered at once and the flag were set
    /// afterwards, it would go back to false and hold start-up for good.
    /// </summary>
    string Await(string asset)
    {
        m_LoadedFlag[asset] = false;
        return asset;
    }

    void OnLoadEvent(object sender, PimGameEventArgs e)
    {
        Note<TableLoadedEvent, TableFailedEvent>(e, "data table");
        Note<DictionaryLoadedEvent, DictionaryFailedEvent>(e, "dictionary");
        Note<ConfigLoadedEvent, ConfigFailedEvent>(e, "config");
    }

    void Note<TLoaded, TFailed>(PimGameEventArgs e, string kind)
        where TLoaded : AssetEvent<TLoaded>, new()
        where TFailed : AssetEvent<TFailed>, new()
    {
        // Events of other types, or with other user data, fall through both tests and change
        // nothing.
        if (e is TLoaded loaded && loaded.UserData == this) Loaded(kind, loaded.AssetName);
        if (e is TFailed failed && failed.UserData == this) Failed(kind, failed.AssetName, failed.ErrorMessage);
    }

    void Loaded(string kind, string asset)
    {
        m_LoadedFlag[asset] = true;
        PimDebug.Info($"Load {kind} '{asset}' OK.");
    }

    void Failed(string kind, string asset, string error)
    {
        var line = $"Can not load {kind} '{asset}' from '{asset}' with error message '{error}'.";
        Log.Error(line);
        // Later failures are logged, but the first one stays in Failure and on the screen, as it
        // may be the cause of the rest. The flag of a failed load also stays false.
        if (Failure is not null) return;
        Failure = line;
        Console.Error.WriteLine(line);
        PimDebug.Info("Res load fail ");
        // The player sees the bare name: a path ending in "Tables/Level.json" is shown as "Level".
        var tip = GameEntry.Localization.GetString("LoadingLayer.Failed", Path.GetFileNameWithoutExtension(asset), error);
        UpdateResourceEventArgs.Fire(this, UpdateResourceEventType.LoadResourceFailure, tip);
    }
}
