namespace Postcard.Framework;

/// <summary>Invokes the game's receiver of that name with one text. Main thread only.</summary>
public delegate void HostMessage(string receiver, string text);

/// <summary>One line of a reported stack trace.</summary>
public sealed record HostStackFrame(string Class, string Method, string File, int Line);

/// <summary>
/// The application that the game runs inside. Queries are answered at once; everything else is answered later, as JSON text,
/// through the game's named receivers. A call that a host has no use for may be left out.
/// </summary>
public interface IHostApplication
{
    /// <summary>The drawing order of whatever a host shows: above every screen of the game.</summary>
    const int ViewOrder = 1_000_000;

    /// <summary>Called once, before any other call.</summary>
    void Connect(HostMessage game);

    void InitSdk(int type);

    bool IsDebug();
    bool IsIphoneX();
    bool IsVisitor();
    string GetChannel();
    string GetVersion();
    int GetVersionCode();
    string PackageName();
    string UniqueIdentifier();
    string DataTowerId();
    string GetAlbumPath();

    bool CheckAd(int type, string placeId);
    void ShowAd(int type, string placeId, int x, int y);
    void CloseAd(int type);
    bool CheckConfigAd(string json);
    void ShowConfigAd(string json);
    void CloseConfigAd(string json);

    void ToPay(int payId, int payType);
    void ToPay(string json);

    void OnEventCount(string name, string json);
    void OnTrack(string name, string json);
    void OnTrackTimer(string name, string json);
    void OnEventUserProperty(string name, string value);
    void OnUserProperty(string kind, string json);
    void OnProcessAction(string status, string p1, string p2, string p3, float score);
    void OnResourceAction(int resourceType, string currency, float amount, string itemType, string itemId);
    void LogException(string message, IReadOnlyList<HostStackFrame> frames);
    void OnPushRemoteConfigData(string json);

    void OnLogin(int type);
    void OnLoginOut();
    void DownloadApp(string url);

    void CustomMethod(string action, string? parameter);
    string CustomMethodByString(string action, string parameter);

    void HideLogo() { }
    void Vibrate(int time) { }
    void OnLoadConfigAd(string json) { }
    void ToShare(string title, string content, string url) { }
    void Rate(int stars) { }
    void OnCheckHotfix() { }
    void BuylyCatchException(string content) { }
    void ChangeOrientation(int orientation) { }
    void StatOpenAppTime(string key, string network) { }
    void ProjectMethod(string name, string parameter) { }
    string ProjectMethodByString(string name, string parameter) => "";
}
