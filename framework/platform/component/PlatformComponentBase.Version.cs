using System.Text.Json.Nodes;

namespace Postcard.Framework;

// Fetches the version-information file and applies what it says about this device and the remote overlay.
public partial class PlatformComponentBase
{
    const int MaxRetryTime = 3;

    JsonObject? tempPushData;

    /// <summary>Repeats used so far; the budget is shared by every request of the run.</summary>
    public int RetryTime { get; private set; }

    /// <summary>Answers once: with success and this device's build record, or with failure.</summary>
    public void RequestConfigPimVersionInfo(string url, Action<CallBackStatus, JsonNode?>? callback)
    {
        PimDebug.Log(url);
        PimNetService.Instance.CustomRequest(new PimCustomWebRequest(
            url, answer => ApplyVersionFile(answer.Bytes, callback), _ => RepeatVersionRequest(url, callback)));
    }

    /// <summary>Applies the flags of every entry for this device, and returns the last of them.</summary>
    public JsonObject? ContainsGaid(JsonNode? allowed, string deviceId)
    {
        var entries = VersionFile.EntriesFor(allowed, deviceId);
        entries.ForEach(ParsePushConfig);
        return entries.LastOrDefault();
    }

    public void ParsePushConfig(JsonObject entry)
    {
        ParsePushData(entry, "gm_filter_track");
        ParsePushData(entry, "gm_debug");
    }

    public void ParsePushData(JsonObject entry, string key)
    {
        if (VersionFile.Flag(entry, key) is not { } value) return;
        Config.AddCustomData(key, value);
        (tempPushData ??= [])[key] = value;
    }

    public virtual void ParseConfig(JsonNode? config) => VersionFile.ApplyOverlay(config);

    public void PushData(bool push)
    {
        tempPushData ??= [];
        if (!push) return;
        PushRemoteConfigData(HostJson.Write(tempPushData));
        tempPushData = null;
    }

    public void PushDataAdd(string key, object value)
    {
    }

    public virtual void PushRemoteConfigData(string json) => Platform.PushRemoteConfigData(json);

    void ApplyVersionFile(byte[]? body, Action<CallBackStatus, JsonNode?>? callback)
    {
        if (VersionFile.Decode(body) is not { } file)
        {
            PimDebug.LogWarning0("The version information is not Base64 text of a JSON object.");
            callback?.Invoke(CallBackStatus.CALL_FALIED, null);
            return;
        }
        PushData(false);
        var entry = ContainsGaid(file["allowed"], Config.DeviceUniqueIdentifier);
        if (entry is not null) Config.Isallowed = true;
        if (file.ContainsKey("config")) ParseConfig(file["config"]);
        PushData(true);
        callback?.Invoke(CallBackStatus.CALL_SUCCESS, file[VersionFile.Flag(entry, "debug_res") == true ? "debug" : "release"]);
    }

    void RepeatVersionRequest(string url, Action<CallBackStatus, JsonNode?>? callback)
    {
        if (RetryTime >= MaxRetryTime)
        {
            callback?.Invoke(CallBackStatus.CALL_FALIED, null);
            return;
        }
        RetryTime++;
        RequestConfigPimVersionInfo(url, callback);
    }
}
