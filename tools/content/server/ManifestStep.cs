using System.Security.Cryptography;
using System.Text.Json;

namespace Postcard.Content;

/// <summary>Lists the server's encrypted files with their sums, by which the game notices that one has changed.</summary>
public sealed class ManifestStep : IBuildStep
{
    public const string Folder = "server/resources";
    public const string Manifest = Folder + "/ResoucesConfig.json";

    public string Name => "manifest";

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        // The journal's stamps stand for the files' bytes, which are too many to read in a build that has nothing to do.
        var made = new Journal(workspace.OutputFolder).Entries.Where(entry => entry.Files.Any(IsResource)).ToList();
        var files = made.SelectMany(entry => entry.Files).Where(IsResource).Order(StringComparer.Ordinal).ToList();
        var stamps = string.Concat(made.Select(entry => entry.Stamp).Order(StringComparer.Ordinal));
        var stamp = Workspace.StampOfText(stamps + workspace.Stamp("tools/content/server/ManifestStep.cs"));
        return [Job.ForFile(Manifest, stamp, () => Write(workspace, files))];
    }

    static bool IsResource(string file) => file.StartsWith(Folder + "/", StringComparison.Ordinal) && file != Manifest;

    static byte[] Write(Workspace workspace, List<string> files) => JsonSerializer.SerializeToUtf8Bytes(new
    {
        ResourceVersion = "1.0.0",
        ResourcesList = files.Select(file => new
        {
            Name = file[(Folder.Length + 1)..],
            MD5 = Convert.ToHexStringLower(MD5.HashData(File.ReadAllBytes(workspace.OutputPathOf(file)))),
        }),
    });
}
