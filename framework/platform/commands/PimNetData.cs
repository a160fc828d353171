/*
 * Carries one command from the moment it is asked for until its answer is stored. Serialize turns
 * the request data into text and, unless the address is a foreign one, has Envelope wrap it
 * together with the player, area, device and version. DeSerialize later puts the parsed answer
 * into ResponseData. The player, the area and the index counter are static, so requests share
 * them, and the envelope reads player and area when it is built, not when the request is created.
 */
using System.Text.Json.Nodes;

namespace Postcard.Framework;

public enum ERequestStatus { RS_NONE = 0, RS_MYDATA = 1, RS_URL = 2, RS_END = 3 }

public enum ERequestConnectType { RCT_NONE = 0, RCT_Http = 1, RCT_SocketIO = 2, RCT_WSocket = 3 }

/// <summary>One request to a command server and, later, its answer.</summary>
public class PimNetData(
    string command, object? requestData, Action<CallBackStatus, object?>? callback,
    bool queue = false, bool asyn = false, bool isToJson = true) : PimModelBase
{
    static int nextIndex = 1;

    /// <summary>
    /// Puts the shared state back on a reset, so numbering restarts at 1 and no player carries
    /// over.
    /// </summary>
    static PimNetData() => Statics.OnReset(() => (nextIndex, isDefaults, PlayerId, AreaId) = (1, false, "", 0));

    public static bool isDefaults { get; set; }
    public static string PlayerId { get; set; } = "";
    public static int AreaId { get; set; }

    public override int Id => 0;
    public string Command { get; set; } = command;
    public object? RequestData { get; set; } = requestData;
    public object? ResponseData { get; set; }
    public Action<CallBackStatus, object?>? CallBackFc { get; set; } = callback;
    public bool Queue { get; set; } = queue;
    public bool Asyn { get; set; } = asyn;
    public string UrlStr { get; set; } = "";
    public long Time { get; set; } = PimTimeUtils.CurrentTimeMillis();
    public ERequestStatus RequestStatus { get; set; } = ERequestStatus.RS_MYDATA;
    public ERequestConnectType RequestConnectType { get; set; } = ERequestConnectType.RCT_Http;
    public string SerializedStr { get; set; } = "";
    public string ChannelId { get; set; } = PimGameEntryBase.Platform.GetChannel();
    public int GameId { get; set; }
    public bool IsToJson { get; set; } = isToJson;
    public int Index { get; set; } = nextIndex++;

    /// <summary>The request is a plain GET of a foreign address, with no envelope.</summary>
    public bool ThirdPartyUrl { get; set; }

    public string Serialize()
    {
        // Text set beforehand wins and goes out exactly as it is, with no new Time and no
        // envelope. Serialize doesn't store its own result, so a later call builds the text again.
        if (SerializedStr != "") return SerializedStr;
        if (Queue) return "";
        Time = PimTimeUtils.CurrentTimeMillis();
        var payload = IsToJson ? HostJson.Write(RequestData ?? new JsonObject()) : RequestData?.ToString() ?? "";
        return ThirdPartyUrl ? payload : Envelope(payload);
    }

    public void DeSerialize<T>(string? text) where T : class
    {
        if (!string.IsNullOrEmpty(text)) ResponseData = HostJson.Read<T>(text);
    }

    string Envelope(string payload)
    {
        var config = PimGameEntryBase.PimConfig;
        // mTimestamp carries Index, not Time: the first request after a reset sends "1". Payload
        // text that ReadNode gives null for is sent as a plain string, and a GameId of 0 falls
        // back to the configured one.
        return HostJson.Write(new JsonObject
        {
            ["mCommand"] = Command,
            ["mTimestamp"] = $"{Index}",
            ["mChannelId"] = ChannelId,
            ["mData"] = payload == "" ? new JsonObject() : HostJson.ReadNode(payload) ?? payload,
            ["mDeviceId"] = config.DeviceUniqueIdentifier,
            ["mPlayerId"] = PlayerId,
            ["mAreaId"] = $"{AreaId}",
            ["mVersion"] = config.VersionName,
            ["mGameId"] = GameId != 0 ? GameId : config.GameId,
        });
    }
}
