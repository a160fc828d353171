/*
 * Forwards the game's platform operations to an IHostApplication, replacing the self-answering
 * behaviour of the base class. Simple arguments pass straight through, enums become their numbers
 * and request records become JSON text. A few answers about the installation are remembered after
 * the first useful reply, while other queries reach the host on each call. Exception reports are
 * the one case with real work: the trace text is parsed into frames first, and a failure there is
 * logged rather than thrown. Operations without an override, such as IDFA and CheckVersion, keep
 * the base behaviour.
 */
using System.Diagnostics;

namespace Postcard.Framework;

/// <summary>The bridge that turns every operation into a call of the host application, with records as JSON text.</summary>
public class PimJniComponent(IHostApplication host, string className, string baseClassName) : PimPlatformInterface
{
    /// <summary>
    /// These four fields remember host answers for the life of this instance. An empty text or 0
    /// means that no useful answer has come yet.
    /// </summary>
    string mUniqueIdentifier = "";
    string mVersionName = "";
    string mPackageName = "";
    int mVersionCode;

    /// <summary>
    /// The two class names are only kept for callers to read; no call to the host uses them.
    /// </summary>
    public string ClassName => className;
    public string BaseClassName => baseClassName;

    public override bool IsDebug() => host.IsDebug();
    public override bool IsIphoneX() => host.IsIphoneX();
    public override bool IsVisitor() => host.IsVisitor();
    public override string GetChannel() => host.GetChannel();
    public override string GetVersionName() => Remembered(ref mVersionName, host.GetVersion);
    public override string PackageName() => Remembered(ref mPackageName, host.PackageName);
    public override string UniqueIdentifier() => Remembered(ref mUniqueIdentifier, host.UniqueIdentifier);
    /// <summary>
    /// Because 0 stands for "not known yet", a host that answers 0 is asked again on the next call,
    /// while an answer such as 12 is stored and returned from then on.
    /// </summary>
    public override int GetVersionCode() => mVersionCode != 0 ? mVersionCode : mVersionCode = host.GetVersionCode();
    public override string DataTowerId() => host.DataTowerId();
    public override string GetAlbumPath() => host.GetAlbumPath();

    /// <summary>
    /// The base method is not called, so the placeholder views are never loaded and
    /// CanShowVideoView and CanShowBannerView stay false on this bridge. The ad methods below are
    /// overridden as well and need none of that state.
    /// </summary>
    public override void InitSdk(int type) => host.InitSdk(type);
    public override void HideLogo() => host.HideLogo();
    /// <summary>
    /// The host receives three times the requested time, so a call with 20 reaches it as 60.
    /// </summary>
    public override void Vibrate(int time) => host.Vibrate(time * 3);
    public override void Login(int type) => host.OnLogin(type);
    public override void OnLoginOut() => host.OnLoginOut();
    public override void ToShare(string title, string content, string url) => host.ToShare(title, content, url);
    public override void Rate(int stars) => host.Rate(stars);
    public override void CopyToClipboard(string text) => host.CustomMethod(PimConstant.ActionName.CopyTextToClipboard, text);
    public override void ExitGame() => host.CustomMethod(PimConstant.ActionName.ExitGame, "");
    public override void DownloadApp(string url) => host.DownloadApp(url);
    public override void OnCheckHotfix() => host.OnCheckHotfix();
    public override void ChangeOrientation(int orientation) => host.ChangeOrientation(orientation);
    public override void StatOpenAppTime(string key, string network) => host.StatOpenAppTime(key, network);
    public override void PushRemoteConfigData(string json) => host.OnPushRemoteConfigData(json);

    /// <summary>
    /// The host sees only the number of the enum member, so renumbering AdsType would make it act
    /// on a different kind of advertisement.
    /// </summary>
    public override bool CheckAd(AdsType type, string placeId) => host.CheckAd((int)type, placeId);
    public override void ShowAd(AdsType type, string placeId, int x, int y) => host.ShowAd((int)type, placeId, x, y);
    public override void CloseAd(AdsType type) => host.CloseAd((int)type);
    public override bool CheckConfigAd(AdParam request) => host.CheckConfigAd(HostJson.Write(request));
    public override void LoadConfigAd(AdParam request) => host.OnLoadConfigAd(HostJson.Write(request));
    public override void ShowConfigAd(AdParam request) => host.ShowConfigAd(HostJson.Write(request));
    public override void CloseConfigAd(AdParam request) => host.CloseConfigAd(HostJson.Write(request));

    public override void ToPay(int payId, int payType) => host.ToPay(payId, payType);
    /// <summary>
    /// The payment text comes from the request's own Serialization2, not from HostJson.Write as
    /// with the ad requests.
    /// </summary>
    public override void ToPay(PimPayParam request) => host.ToPay(request.Serialization2());

    public override void OnEventCount(string name, string json) => host.OnEventCount(name, json);
    public override void OnTrack(string name, string json) => host.OnTrack(name, json);
    public override void OnTrackTimer(string name, string json) => host.OnTrackTimer(name, json);
    public override void OnEventUserProperty(string name, string value) => host.OnEventUserProperty(name, value);
    /// <summary>
    /// The host takes these two arguments as a kind and a JSON text, so the value given here should
    /// already be JSON.
    /// </summary>
    public override void OnUserProperty(string name, string value) => host.OnUserProperty(name, value);

    public override void OnProcessAction(string status, string p1, string p2, string p3, float score) =>
        host.OnProcessAction(status, p1, p2, p3, score);

    public override void OnResourceAction(int resourceType, string currency, float amount, string itemType, string itemId) =>
        host.OnResourceAction(resourceType, currency, amount, itemType, itemId);

    public override void CustomMethod(string action, string? parameter) => host.CustomMethod(action, parameter);
    public override string CustomMethodByString(string action, string parameter) => host.CustomMethodByString(action, parameter);
    public override void CustomProjectMethod(string name, string parameter) => host.ProjectMethod(name, parameter);
    public override string CustomProjectMethodByString(string name, string parameter) =>
        host.ProjectMethodByString(name, parameter);

    public override void BuylyCatchException(string content) => host.BuylyCatchException(content);

    /// <summary>
    /// A missing trace becomes an empty text, so the overload below never receives null from here.
    /// </summary>
    public override void RecordCustomException(string name, string reason, StackTrace? trace) =>
        RecordCustomException(name, reason, trace?.ToString() ?? "");

    public override void RecordCustomException(string name, string reason, string trace)
    {
        // Parsing and converting stay inside the try, because this is often called while another
        // failure is being handled and must not throw a second one at the caller.
        try
        {
            // The runtime writes "file:line 12" where the frame pattern expects "file:12".
            var frames = PimString.ParseStackTraceString(trace.Replace(":line ", ":"));
            // The spread builds the whole frame list before the host is called, so one frame that
            // cannot be converted means that nothing is sent, not a shortened trace.
            host.LogException($"{name}:{reason}", [.. frames.Select(ToFrame)]);
        }
        catch (Exception failure)
        {
            // The failure ends here as a warning, and the caller is not told that its report was
            // lost.
            PimDebug.LogWarning("RecordCustomException" + failure.Message);
        }
    }

    /// <summary>
    /// The frame must hold all four keys and a line that is a whole number. Otherwise the lookup or
    /// int.Parse throws, and the catch in RecordCustomException takes it.
    /// </summary>
    static HostStackFrame ToFrame(Dictionary<string, string> frame) =>
        new(frame["class"], frame["method"], frame["file"], int.Parse(frame["line"]));

    /// <summary>
    /// The field comes in by reference, so the host's answer is stored and returned in one step. An
    /// empty answer is not remembered, and the host is asked again next time.
    /// </summary>
    static string Remembered(ref string answer, Func<string> ask) => answer.Length > 0 ? answer : answer = ask();
}
