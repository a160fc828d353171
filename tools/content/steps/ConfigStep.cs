namespace Postcard.Content;

/// <summary>Packages the configuration as it stands: the JSON files in content/ and everything in content/config/.</summary>
public sealed class ConfigStep : IBuildStep
{
    public string Name => "config";

    public IEnumerable<Job> Plan(Workspace workspace) =>
        from file in workspace.Files("content", "*.json", deep: false).Concat(workspace.Files("content/config"))
        select Job.ForFile("packaged" + file["content".Length..], workspace.Stamp(file), () => workspace.ReadBytes(file));
}
