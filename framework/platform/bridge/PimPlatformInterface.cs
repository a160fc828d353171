/*
 * Answers the game's platform calls locally, so that the game can run with no host behind it.
 * Queries return fixed values or ones read from the configuration, the debugger or the device.
 * Login and payment call the platform component back at once, because the game waits for their
 * results, and the remaining operations do nothing. PimJniComponent overrides most of this to
 * reach a real host, while the iPhone and browser bridges inherit it unchanged.
 */
using System.Diagnostics;

namespace Postcard.Framework;

/// <summary>
/// The bridge to the host application. This base answers every call by itself, for a game that runs without one.
/// </summary>
public partial class PimPlatformInterface
{
    /// <summary>
    /// Looked up on each use, so a callback that fires later reaches the component registered at
    /// that moment.
    /// </summary>
    static PlatformComponentBase Component => PimGameEntryBase.Platform;

    /// <summary>
    /// Without a debugger the answer is false; with one it follows whether the debugger window is
    /// active.
    /// </summary>
    public virtual bool IsDebug() => PimGameEntryBase.Debugger?.ActiveWindow ?? false;
    public virtual bool IsIphoneX() => false;
    public virtual bool IsVisitor() => false;
    public virtual string GetChannel() => PimGameEntryBase.PimConfig.ChannelName;
    public virtual string GetVersionName() => "1.0.0";
    public virtual int GetVersionCode() => 0;
    public virtual string PackageName() => "";
    /// <summary>
    /// This and the two identifiers below give the same device id, so they cannot be told apart
    /// here.
    /// </summary>
    public virtual string UniqueIdentifier() => Device.UniqueId;
    public virtual string IDFA() => Device.UniqueId;
    public virtual string IDFV() => Device.UniqueId;
    public virtual string DataTowerId() => "";
    public virtual string GetAlbumPath() => "";
    /// <summary>
    /// An empty text is the answer for each action, so callers have to accept it as "no result".
    /// </summary>
    public virtual string CustomMethodByString(string action, string parameter) => "";
    public virtual string CustomProjectMethodByString(string name, string parameter) => "";

    /// <summary>
    /// LoginData runs before Login returns, so a caller must have its own state ready beforehand.
    /// The configured device identifier serves as the login identity, with an empty second value.
    /// </summary>
    public virtual void Login(int type) =>
        Component.LoginData(HostJson.Write(new PimNetLoginData(PimGameEntryBase.PimConfig.DeviceUniqueIdentifier, "")));

    /// <summary>
    /// This goes on to the record overload, so a subclass that overrides that one receives both
    /// kinds of payment. The cast does not check payType; a number with no enum member is passed
    /// along.
    /// </summary>
    public virtual void ToPay(int payId, int payType) =>
        ToPay(new PimPayParam { mPayId = payId, mPayType = (PimPayType)payType });

    /// <summary>With no store to take the money, the purchase fails rather than leaving its caller waiting.</summary>
    public virtual void ToPay(PimPayParam request) =>
        Component.PaymentReturnData(HostJson.Write(new PimPayData
        {
            mPayId = request.mPayId,
            mPayType = request.mPayType,
            mPayPlatform = request.mPayPlatform,
            mStatus = CallBackStatus.CALL_FALIED,
        }));

    /// <summary>
    /// The empty bodies below let game code call these operations without first asking whether a
    /// host exists. A new one must also be overridden in PimJniComponent, or its calls will be
    /// dropped there too.
    /// </summary>
    public virtual void HideLogo() { }
    public virtual void Vibrate(int time) { }
    public virtual void CheckVersion() { }
    public virtual void ToShare(string title, string content, string url) { }
    public virtual void OnEventCount(string name, string json) { }
    public virtual void OnTrack(string name, string json) { }
    public virtual void OnTrackTimer(string name, string json) { }
    public virtual void OnEventUserProperty(string name, string value) { }
    public virtual void OnUserProperty(string name, string value) { }
    public virtual void Rate(int stars) { }
    public virtual void CopyToClipboard(string text) { }
    public virtual void OpenPrivateService(string type) { }
    public virtual void DownloadApp(string url) { }
    public virtual void OnCheckHotfix() { }
    public virtual void ExitGame() { }
    public virtual void OnLoginOut() { }
    public virtual void CustomMethod(string action, string? parameter) { }
    public virtual void CustomProjectMethod(string name, string parameter) { }
    public virtual void BuylyCatchException(string content) { }
    /// <summary>
    /// A bare null as the third argument fits both overloads and does not compile; it needs a cast
    /// or a typed variable.
    /// </summary>
    public virtual void RecordCustomException(string name, string reason, StackTrace? trace) { }
    public virtual void RecordCustomException(string name, string reason, string trace) { }
    public virtual void ChangeOrientation(int orientation) { }
    public virtual void StatOpenAppTime(string key, string network) { }
    public virtual void OnProcessAction(string status, string p1, string p2, string p3, float score) { }
    public virtual void OnResourceAction(int resourceType, string currency, float amount, string itemType, string itemId) { }
    public virtual void PushRemoteConfigData(string json) { }
}

/// <summary>The bridge of an iPhone build, which has no host of its own yet.</summary>
public class PimIOSComponet : PimPlatformInterface;

/// <summary>The bridge of a browser build, which has no host of its own yet.</summary>
public class PimWebComponet : PimPlatformInterface;
