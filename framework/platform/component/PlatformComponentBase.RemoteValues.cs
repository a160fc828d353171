/*
 * Keeps the configuration entries that arrive as JSON text and classifies the installation from
 * its stored attribution. Received entries are merged into one dictionary, which the GetConfig
 * methods read with a zero, false or empty fallback. Deep link and attribution texts change the
 * local user record, save it and raise isReset, which makes the next CheckUsereAttributes judge
 * again rather than return its remembered answer.
 */
using System.Text.Json.Nodes;

namespace Postcard.Framework;

public enum UsereAttributes { UNone = 0, UDefault = 1, USpecial1 = 2 }

// What the host pushes: remote values, and where the installation came from.
public partial class PlatformComponentBase
{
    readonly Dictionary<string, PimFBCData> mConfigData = [];
    UsereAttributes usereAttribute;
    /// <summary>
    /// Raised when attribution is saved and lowered by Settle; while it is up, a remembered
    /// attribute does not end the check early.
    /// </summary>
    bool isReset;

    static PimUserLocalData LocalUser => PimUserLocalMgr.Instance.PimUserLocalData;

    public virtual void FireBaseRemoteConfigData(string text)
    {
        // Entries merge by key: a repeated key takes the later entry, and a key missing from this
        // text keeps its old one.
        foreach (var value in HostJson.Read<PimArray<PimFBCData?>>(text)?.mValue ?? [])
        {
            if (value?.mKey is { } key) mConfigData[key] = value;
        }
    }

    public PimFBCData? GetPimFBCData(string key) => mConfigData.GetValueOrDefault(key);
    public int GetConfigInt(string key) => GetPimFBCData(key)?.Int ?? 0;
    public long GetConfigLong(string key) => GetPimFBCData(key)?.Long ?? 0;
    /// <summary>
    /// Widens the entry's Int reading, so it can differ from GetConfigLong, which takes Long.
    /// </summary>
    public long GetConfigOldLong(string key) => GetConfigInt(key);
    public string GetConfigStr(string key) => GetPimFBCData(key)?.Value ?? "";
    public double GetConfigDouble(string key) => GetPimFBCData(key)?.Double ?? 0;
    public bool GetConfigBool(string key) => GetPimFBCData(key)?.Bool ?? false;
    public string GetConfigJson(string key) => GetConfigStr(key);

    public void DeepLinkData(string text) => OnDeepLinkData(text);

    public void OnDeepLinkData(string text)
    {
        if (HostJson.Read<PimDeepLinkData>(text) is not { mIsDeferred: true }) return;
        LocalUser.mIsDeferred = true;
        SaveAttribution();
    }

    public void OnAttributionData(string text)
    {
        if (HostJson.Read<PimAttributionData>(text) is not { } attribution) return;
        LocalUser.mNetwork = attribution.mNetwork;
        SaveAttribution();
    }

    public virtual UsereAttributes CheckUsereAttributes()
    {
        if (usereAttribute != UsereAttributes.UNone && !isReset) return usereAttribute;
        if (Config.RemoteBoolValue("review"))
        {
            PimDebug.Log("CheckUsereAttributes is review");
            return usereAttribute = UsereAttributes.UDefault;
        }
        var network = LocalUser.mNetwork ?? "";
        if (IsFiltered(network)) return Settle(UsereAttributes.UDefault, $"CheckUsereAttributes filter mNetwork={network}");
        // A network that is empty or "Organic", without a deferred link, gives no new verdict: the
        // answer stays UNone, or the earlier value after a reset. With mIsDeferred set, the same
        // "Organic" goes on to USpecial1.
        if (!LocalUser.mIsDeferred && network is ("" or "Organic")) return usereAttribute;
        return Settle(UsereAttributes.USpecial1, "CheckUsereAttributes is USpecial1");
    }

    /// <summary>
    /// Names match exactly, case included; a remote value that is not a JSON array filters nothing.
    /// </summary>
    static bool IsFiltered(string network) =>
        network != ""
        && HostJson.ReadNode(Config.RemoteStringValue("filter_attributes")) is JsonArray networks
        && networks.Any(listed => listed?.ToString() == network);

    UsereAttributes Settle(UsereAttributes attribute, string why)
    {
        isReset = false;
        PimDebug.Log(why);
        return usereAttribute = attribute;
    }

    void SaveAttribution()
    {
        PimUserLocalMgr.Instance.SavePimUserLocalData();
        isReset = true;
    }
}
