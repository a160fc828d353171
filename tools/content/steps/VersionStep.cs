using System.Text;
using System.Text.Json.Nodes;

namespace Postcard.Content;

/// <summary>
/// Publishes the game's own build and version records, which tell a starting game that it is up to date.
/// An address in the records that is not absolute is taken from the configured server address, so that the
/// server folder can be published anywhere by changing the configuration alone.
/// </summary>
public sealed class VersionStep : IBuildStep
{
    const string Config = "content/config.json";
    const string BuildRecord = "content/build_info.json";
    const string VersionRecord = "content/version_info.json";
    static readonly string[] Addresses = ["CheckVersionUrl", "StandaloneAppUrl", "ResourceUrl", "GameUpdateUrl"];
    static readonly System.Text.Json.JsonSerializerOptions Indented = new() { WriteIndented = true };

    public string Name => "versions";

    public IEnumerable<Job> Plan(Workspace workspace) =>
    [
        new Job("version files", workspace.Stamp(Config, BuildRecord, VersionRecord, "tools/content/steps/VersionStep.cs"),
            () => Make(workspace)),
    ];

    static IEnumerable<BuiltFile> Make(Workspace workspace)
    {
        var config = JsonNode.Parse(workspace.ReadText(Config));
        var version = $"{config?["versionName"]}";
        var server = ServerOf(config);
        var folder = $"server/version_{version.Replace('.', '_')}";
        var information = new JsonObject { ["release"] = Resolved(workspace, BuildRecord, server) };
        var base64 = Convert.ToBase64String(Encoding.UTF8.GetBytes(information.ToJsonString()));
        yield return new BuiltFile($"{folder}/app_version_info.txt", Encoding.ASCII.GetBytes(base64));
        yield return new BuiltFile($"{folder}/version_info.json", Encoding.UTF8.GetBytes(Resolved(workspace, VersionRecord, server).ToJsonString(Indented) + "\n"));
    }

    static Uri ServerOf(JsonNode? config)
    {
        var address = config?["net"]?["android_url"]?.GetValue<string>();
        if (!Uri.TryCreate(address, UriKind.Absolute, out var server) || server.Scheme is not ("http" or "https"))
            throw new ContentException($"{Config}: net.android_url must be an absolute http or https address, not \"{address}\".");
        return server;
    }

    static JsonObject Resolved(Workspace workspace, string file, Uri server)
    {
        if (JsonNode.Parse(workspace.ReadText(file)) is not JsonObject record)
            throw new ContentException($"{file}: the record must be one JSON object.");
        foreach (var key in Addresses)
            if (record[key] is JsonValue value && value.TryGetValue<string>(out var address) && address != "")
                record[key] = new Uri(server, address).AbsoluteUri;
        return record;
    }
}
