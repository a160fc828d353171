using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Postcard.Framework;

/// <summary>Reads "app_version_info.txt": Base64 text of a JSON object with "allowed", "config", "release" and "debug".</summary>
static class VersionFile
{
    public static JsonObject? Decode(byte[]? body)
    {
        try
        {
            return HostJson.ReadObject(PimString.Base64Decode(Encoding.UTF8.GetString(body ?? [])));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public static List<JsonObject> EntriesFor(JsonNode? allowed, string deviceId) =>
        [.. (allowed as JsonArray ?? []).OfType<JsonObject>().Where(entry => entry["gaid"]?.ToString() == deviceId)];

    public static bool? Flag(JsonObject? entry, string key) =>
        entry?[key] is JsonValue value && value.TryGetValue(out bool flag) ? flag : null;

    public static void ApplyOverlay(JsonNode? config)
    {
        if (config is not JsonObject members)
        {
            PimDebug.Error("The 'config' value is not an object.");
            return;
        }
        foreach (var (key, value) in members)
        {
            if (ToEntry(key, value) is { } entry) PimGameEntryBase.PimConfig.AddRemoteConfigDic(key, entry);
            else PimDebug.LogWarning0($"Config key '{key}' has a non-boolean value and will be ignored.");
        }
    }

    static PimGroup? ToEntry(string key, JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.True or JsonValueKind.False => new PimGroup(PimGroup.DataType.Bool, key, (bool)value, ""),
        JsonValueKind.Number when value.AsValue().TryGetValue(out int number) =>
            new PimGroup(PimGroup.DataType.Int, key, number, ""),
        JsonValueKind.String => new PimGroup(PimGroup.DataType.String, key, value.ToString(), ""),
        JsonValueKind.Object => new PimGroup(PimGroup.DataType.String, key, HostJson.Write(value), ""),
        _ => null,
    };
}
