namespace Postcard.Framework;

/// <summary>
/// The only door between the game and the host application: requests go out by the bridge, answers come to receivers.
/// </summary>
public partial class PlatformComponentBase : Manager
{
    readonly Dictionary<string, Action<PimModelBase?>> mCallBacks = [];
    readonly HashSet<string> mActionStatus = [];
    PimPlatformInterface? mPlatform;
    string mClassName = "";
    string mBaseClassName = "";
    bool? mIsDebug;
    (float Music, float Sound)? volumesBeforePause;

    /// <summary>Handed in before the first request. With none, the bridge answers by itself.</summary>
    public IHostApplication? Host { get; set; }

    public PimPlatformInterface Platform
    {
        get
        {
            if (mPlatform is null) InitPlatform();
            return mPlatform!;
        }
    }

    static PimConfigComponent Config => PimGameEntryBase.PimConfig;

    public virtual void ChangingClassName()
    {
        mClassName = Config.CustomStr("CustomJniClassName");
        mBaseClassName = Config.CustomStr("CustomJniBaseClassName");
    }

    public virtual void InitPlatform()
    {
        ChangingClassName();
        mPlatform = Host is null ? new PimPlatformInterface() : new PimJniComponent(Host, mClassName, mBaseClassName);
        Host?.Connect(Receive);
    }

    /// <summary>Invokes the public receiver of that name, which takes one text or nothing.</summary>
    public void Receive(string receiver, string text)
    {
        if (GetType().GetMethod(receiver, [typeof(string)]) is { } withText) withText.CreateDelegate<Action<string>>(this)(text);
        else if (GetType().GetMethod(receiver, []) is { } bare) bare.CreateDelegate<Action>(this)();
        else PimDebug.LogWarning($"The host called the unknown receiver '{receiver}'.");
    }

    public virtual bool IsDebug()
    {
        mIsDebug ??= Platform.IsDebug();
        if (mIsDebug.Value && PimGameEntryBase.Debugger is { ActiveWindow: false } debugger) debugger.ActiveWindow = true;
        return mIsDebug.Value;
    }

    public virtual void InitSdk(int type)
    {
        if (mActionStatus.Add($"InitSdk{type}")) Platform.InitSdk(type);
    }

    public virtual void Vibrate(int time) => Platform.Vibrate(time);
    public virtual string IDFA() => Platform.IDFA();
    public virtual string IDFV() => Platform.IDFV();
    public virtual void OpenPrivateService(string type) => Platform.OpenPrivateService(type);
    public void HideLogo() => Platform.HideLogo();
    public void CheckVersion() => Platform.CheckVersion();
    public void ExitGame() => Platform.ExitGame();
    public bool IsIphoneX() => Platform.IsIphoneX();
    public bool IsIpad() => Device.Model.Trim().StartsWith("ipa", StringComparison.OrdinalIgnoreCase);
    public string GetChannel() => Platform.GetChannel();
    public void ToShare(string title, string content, string url) => Platform.ToShare(title, content, url);
    public void Rate(int stars) => Platform.Rate(stars);
    public void CopyToClipboard(string text) => Platform.CopyToClipboard(text);
    public string GetVersionName() => Platform.GetVersionName();
    public int GetVersionCode() => Platform.GetVersionCode();
    public string PackageName() => Platform.PackageName();
    public string UniqueIdentifier() => Platform.UniqueIdentifier();
    public string DataTowerId() => Platform.DataTowerId();

    /// <summary>
    /// Opens the game's download page. The address comes from a server, so nothing but a web page is let through.
    /// </summary>
    public void DownloadApp(string? url)
    {
        if (WebLink.Parse(url) is { } page) Platform.DownloadApp(page.AbsoluteUri);
        else PimDebug.LogWarning0($"Refused to open '{url}': it is not a web address.");
    }

    public virtual void EnterForeground()
    {
    }

    /// <summary>Receiver: "1" pauses and silences the game, anything else undoes that.</summary>
    public virtual void SimulateBackgroundAction(string text)
    {
        if (text == "1")
        {
            PimGameEntryBase.Base.PauseGame();
            var volumes = (SwapVolume("Music", 0), SwapVolume("Sound", 0));
            volumesBeforePause ??= volumes;
            return;
        }
        if (volumesBeforePause is not var (music, sound)) return;
        volumesBeforePause = null;
        PimGameEntryBase.Base.ResumeGame();
        SwapVolume("Music", music);
        SwapVolume("Sound", sound);
    }

    static float SwapVolume(string groupName, float volume)
    {
        if (PimGameEntryBase.Sound?.GetSoundGroup(groupName) is not { } group) return 0;
        var former = group.Volume;
        group.Volume = volume;
        return former;
    }

    /// <summary>The callback leaves the registry before it runs, so that a request made inside it keeps its own.</summary>
    void Answer(string key, PimModelBase? result)
    {
        if (mCallBacks.Remove(key, out var callback)) callback(result);
    }
}
