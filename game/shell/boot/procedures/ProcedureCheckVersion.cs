/*
 * Settles on one version record and one source for files, then moves start-up on. OnEnter goes
 * offline at once without a network; otherwise the build info supplies the address for the version
 * request, and the version answer supplies the prefix for downloads. Both routes meet in
 * UpdateFrom and UpdateVersion, which refreshes the version list if needed and enters
 * ProcedureUpdateResource. A resource mode other than Updatable goes from the version answer to
 * ProcedurePreload instead. The requests answer through callbacks, so OnEnter keeps the machine in
 * m_procedureOwner for them.
 */
using System.Text;
using System.Text.Json.Nodes;
using Machine = Postcard.Engine.StateMachine<Postcard.Engine.ProcedureManager>;

namespace Postcard.Game;

/// <summary>Asks the server which build and resources are current, and falls back on local ones when it cannot say.</summary>
public sealed class ProcedureCheckVersion : PimCheckVersionBase
{
    public const string SavedVersionKey = "versionInfoStr";
    const int MaxRetries = 3;

    Machine m_procedureOwner = null!;
    /// <summary>
    /// Counts the retries of the version request and of the version list together; a version answer
    /// that parses sets it back to 0.
    /// </summary>
    int RetryTime;
    PimEnumNetWorkState localNetwork;

    static ResourceManager Resource => GameEntry.Resource;

    protected override void OnEnter(Machine machine)
    {
        m_procedureOwner = machine;
        m_PimVersionInfo = null;
        Resource.ShippedVersion = GameEntry.BuiltinData.VersionInfo?.InternalResourceVersion ?? 0;
        localNetwork = GameEntry.Platform.GetNetWorkState();
        if (localNetwork == PimEnumNetWorkState.No) GoOffline();
        else RequestBuildInfo();
    }

    void RequestBuildInfo()
    {
        Report(UpdateResourceEventType.UpdateBuildInfo);
        var config = GameEntry.PimConfig;
        config.NetConfigs.TryGetValue("android_url", out var server);
        var url = $"{server}version_{config.GetDownslopeVersionName()}/app_version_info.txt";
        PimDebug.Info(url);
        GameEntry.Platform.RequestConfigPimVersionInfo(url, OnBuildInfo);
    }

    void OnBuildInfo(CallBackStatus status, JsonNode? node)
    {
        // An unsuccessful or unreadable answer goes offline without a retry, because the next
        // request takes its address from this record.
        m_BuildInfo = status == CallBackStatus.CALL_SUCCESS ? BuiltinDataComponent.Parse<BuildInfo>(node?.ToJsonString()) : null;
        if (m_BuildInfo is null)
        {
            GoOffline();
            return;
        }
        // A blank address leaves the configured one in force.
        if (!string.IsNullOrWhiteSpace(m_BuildInfo.ResourceUrl))
        {
            GameEntry.PimConfig.NetConfigs["ResourceUrl"] = m_BuildInfo.ResourceUrl;
            GameEntry.ResourceLoader?.Init(m_BuildInfo.ResourceUrl);
        }
        RequestVersion();
    }

    void RequestVersion()
    {
        var url = m_BuildInfo?.CheckVersionUrl ?? "";
        PimDebug.Info("BuildInfo.CheckVersionUrl:" + url);
        Report(UpdateResourceEventType.UpdateResourceFile);
        PimNetService.Instance.CustomRequest(new PimCustomWebRequest(url, answer => OnVersion(answer.Bytes), failure =>
        {
            Log.Warning($"Check version failure, error message '{failure.ErrorMessage}'.");
            Retry(RequestVersion);
        }));
    }

    void OnVersion(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        if (BuiltinDataComponent.Parse<PimVersionInfo>(text) is not { } version)
        {
            Log.Error("Parse VersionInfo failure.");
            Retry(RequestVersion);
            return;
        }
        m_PimVersionInfo = version;
        // The raw text is kept so that UpdateLocalInfo can parse it again in a run without a
        // server. ProcedurePreload calls Setting.Save later in start-up.
        GameEntry.Setting.SetString(SavedVersionKey, text);
        RetryTime = 0;
        PimDebug.Info($"Latest game version is '{version.LatestGameVersion}', local game version is "
            + $"'{GameEntry.PimConfig.VersionName}', framework version is '{typeof(Procedure).Assembly.GetName().Version}'.");
        // A forced update comes before the other cases and changes no state, so start-up waits
        // here while the player fetches the new build.
        if (version.ForceGameUpdate) GotoUpdateApp();
        else if (Resource.ResourceMode != ResourceMode.Updatable) m_procedureOwner.ChangeState<ProcedurePreload>();
        else UpdateFrom($"{version.GameUpdateUrl?.TrimEnd('/')}/{GetResourceVersionName()}/{GetPlatformPath()}");
    }

    void UpdateFrom(string prefix)
    {
        // Local folders come through here as well as web addresses, so a path such as a\b becomes
        // a/b.
        Resource.UpdatePrefixUri = prefix.Replace('\\', '/');
        UpdateVersion();
    }

    public void UpdateVersion()
    {
        Report(UpdateResourceEventType.CheckResourceFile);
        // With no record there is nothing to compare, and with a matching list nothing to fetch;
        // both cases go straight on. Otherwise the state changes when the new list has arrived.
        if (m_PimVersionInfo is not { } version || Resource.CheckVersionList(version.InternalResourceVersion))
        {
            m_procedureOwner.ChangeState<ProcedureUpdateResource>();
            return;
        }
        var stamp = new VersionListStamp(
            version.VersionListLength, version.VersionListHashCode, version.VersionListZipLength, version.VersionListZipHashCode);
        Resource.UpdateVersionList(stamp, OnVersionListUpdated, OnVersionListFailed);
    }

    void OnVersionListUpdated(string uri)
    {
        PimDebug.Info($"Update latest version list from '{uri}' success.");
        m_procedureOwner.ChangeState<ProcedureUpdateResource>();
    }

    void OnVersionListFailed(string uri, string error)
    {
        Log.Warning($"Update latest version list from '{uri}' failure, error message '{error}'.");
        Retry(UpdateVersion);
    }

    void Retry(Action request)
    {
        // The count is compared before it grows, so calls with 0, 1 and 2 repeat the request, as
        // MaxRetries is 3, and the fourth failure in a row goes offline. The reset gives the
        // offline route a fresh set of retries.
        if (RetryTime++ < MaxRetries)
        {
            request();
            return;
        }
        RetryTime = 0;
        GoOffline();
    }

    void GoOffline()
    {
        Report(UpdateResourceEventType.NotNetwork);
        UpdateLocalInfo();
    }

    /// <summary>A saved record counts only when all its files are here, for nothing more can be fetched.</summary>
    public void UpdateLocalInfo()
    {
        var builtIn = GameEntry.BuiltinData.VersionInfo;
        var saved = BuiltinDataComponent.Parse<PimVersionInfo>(GameEntry.Setting.GetString(SavedVersionKey, ""));
        // The tests run from left to right, so the files are checked just for a record that parsed
        // and beats the built-in one.
        var useSaved = saved is not null && IsNewer(saved, builtIn) && Resource.HasCompleteVersion(saved.InternalResourceVersion);
        m_PimVersionInfo = useSaved ? saved : builtIn;
        // The prefix must follow the chosen record: a saved one describes files in the writable
        // folder, a built-in one those in the read-only folder.
        var prefix = useSaved ? Resource.ReadWritePath : Resource.ReadOnlyPath;
        PimDebug.Info("UpdateLocalInfo " + prefix);
        UpdateFrom(prefix);
    }

    static bool IsNewer(PimVersionInfo saved, PimVersionInfo? builtIn)
    {
        if (builtIn is null) return true;
        var (savedGame, builtInGame) = (saved.LatestGameVersion ?? "", builtIn.LatestGameVersion ?? "");
        // CompareVersion is asked in both directions. If both answers are true the game versions
        // count as equal and the resource number decides: 12 beats 11, while 11 against 11 keeps
        // the built-in record.
        if (!PimStringUtils.CompareVersion(builtInGame, savedGame)) return true;
        return PimStringUtils.CompareVersion(savedGame, builtInGame)
            && saved.InternalResourceVersion > builtIn.InternalResourceVersion;
    }

    public void GotoUpdateApp()
    {
        var url = m_BuildInfo?.StandaloneAppUrl;
        // The address packed with the game steps in when the server gave none, as when the build
        // info was never received.
        if (string.IsNullOrEmpty(url)) url = GameEntry.BuiltinData.BuildInfo?.StandaloneAppUrl ?? "";
        Log.Error("DownloadApp:" + url);
        GameEntry.Platform.DownloadApp(url);
    }

    /// <summary>Tells the player of a mandatory update before opening its page.</summary>
    public void PromptForcedUpdate()
    {
        const string title = "The game has been updated, please go and download the new version";
        // A missing build info also differs from 1, so it leads to the version request and not to
        // the prompt.
        if (m_BuildInfo?.Stronger != 1) RequestVersion();
        else ConfirmForm.OpenForm(title, "", GameEntry.Localization.GetString("UpdateResource.Confirm"), _ => GotoUpdateApp());
    }

    void Report(UpdateResourceEventType step) => UpdateResourceEventArgs.Fire(this, step);
}
