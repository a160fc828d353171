/*
 * Fills the configuration from JSON: ReadPackaged fetches the text from the packaged folder, and
 * Read assigns plain settings first and then merges the sections into the maps. ReadTexts stores
 * texts as they are, while EntryOf picks the kind of a typed entry. Reading again lays the new
 * values over the earlier ones, so keys that the new text lacks keep their values.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using DataType = Postcard.Framework.PimGroup.DataType;

namespace Postcard.Framework;

public partial class PimConfigComponent
{
    public const string FileName = "config.json";

    public void ReadPackaged() => Read(File.ReadAllText(Path.Combine(Surroundings.Current.PackagedFolder, FileName)));

    /// <summary>Takes the values that the text names and keeps the rest. An entry's kind follows from its JSON value.</summary>
    public void Read(string json)
    {
        var file = MapperJson.Parse(json) ?? throw new JsonException("The configuration is empty.");
        // A missing name and a JSON null both cast to null, which keeps the current value.
        ChannelName = (string?)file["channelName"] ?? ChannelName;
        VersionName = (string?)file["versionName"] ?? VersionName;
        DataVersion = (int?)file["dataVersion"] ?? DataVersion;
        CodeVersion = (int?)file["codeVersion"] ?? CodeVersion;
        GameId = (int?)file["gameId"] ?? GameId;
        // Enum.Parse respects case: "Bytes" is accepted, "bytes" throws.
        if ((string?)file["loadType"] is { } loadType) LoadType = Enum.Parse<PimLoadType>(loadType);
        ReadTexts(file["net"], netConfigs);
        ReadTexts(file["abTest"], mAbTestDic);
        ReadTexts(file["qr"], mQrConfigs);
        ReadTexts(file["testDevices"], mTestDeviceIds);
        ReadEntries(file["custom"], mCustomDic);
        ReadEntries(file["ads"], mAdConfigDic);
        ReadEntries(file["remote"], mRemoteConfigDic);
    }

    static void ReadTexts(JsonNode? section, PimStringDictionary texts)
    {
        // A missing section gives an empty loop and leaves the map untouched.
        foreach (var (key, value) in section?.AsObject() ?? []) texts[key] = value.AsText();
    }

    static void ReadEntries(JsonNode? section, PimGroupDictionary entries)
    {
        foreach (var (key, value) in section?.AsObject() ?? []) entries[key] = EntryOf(key, value);
    }

    /// <summary>
    /// The whole number test must precede the float test, as 3 passes both: 3 becomes an Int entry,
    /// 3.5 a Float entry. An array counts as a vector only with exactly three elements that are not
    /// null.
    /// </summary>
    static PimGroup EntryOf(string key, JsonNode? value) => value switch
    {
        JsonValue flag when flag.TryGetValue(out bool isOn) => new PimGroup(DataType.Bool, key, isOn),
        JsonValue number when number.TryGetValue(out int whole) => new PimGroup(DataType.Int, key, whole),
        JsonValue number when number.TryGetValue(out float real) => new PimGroup(DataType.Float, key, real),
        JsonArray and [{ } x, { } y, { } z] => new PimGroup(DataType.Vector3, key, new Vector3((float)x, (float)y, (float)z)),
        _ => new PimGroup(DataType.String, key, value.AsText()),
    };
}
