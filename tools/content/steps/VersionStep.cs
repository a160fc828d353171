using System.Text;
using System.Text.Json.Nodes;

namespace Postcard.Content;

/// <summary>Publishes the game's own build and version records, which tell a starting game that it is up to date.</summary>
public sealed class VersionStep : IBuildStep
{
    const string Config = "content/config.json";
    const string BuildRecord = "content/build_info.json";
    const string VersionRecord = "content/version_info.json";

    public string Name => "versions";

    public IEnumerable<Job> Plan(Workspace workspace) =>
    [
        new Job("version files", workspace.Stamp(Config, BuildRecord, VersionRecord, "tools/content/steps/VersionStep.cs"),
            () => Make(workspace)),
    ];

    static IEnumerable<BuiltFile> Make(Workspace workspace)
    {
        var version = $"{JsonNode.Parse(workspace.ReadText(Config))?["versionName"]}";
        var folder = $"server/version_{version.Replace('.', '_')}";
        var information = new JsonObject { ["release"] = JsonNode.Parse(workspace.ReadText(BuildRecord)) };
        var base64 = Convert.ToBase64String(Encoding.UTF8.GetBytes(information.ToJsonString()));
        yield return new BuiltFile($"{folder}/app_version_info.txt", Encoding.ASCII.GetBytes(base64));
        yield return new BuiltFile($"{folder}/version_info.json", workspace.ReadBytes(VersionRecord));
    }
}
