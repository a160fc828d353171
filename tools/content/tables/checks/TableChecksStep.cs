using System.Text.Json;

namespace Postcard.Content;

/// <summary>Stops the build when a table breaks a rule that the game relies on, or names something that does not exist.</summary>
public sealed class TableChecksStep : IBuildStep
{
    const string Dictionary = "content/texts/English.json";

    public string Name => "checks";

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var assets = string.Join('\n', Sprites(workspace).Concat(Sounds()).Concat(OwnPhotos(workspace)));
        var stamp = workspace.Stamp(ContentTables.Folder, Dictionary, "tools/content/tables", "game/tables");
        return [new Job("tables", stamp + Workspace.StampOfText(assets), () => Check(workspace))];
    }

    public static ContentAssets AssetsOf(Workspace workspace) =>
        new([.. TextKeys(workspace)], [.. Sprites(workspace)], [.. Sounds()], [.. OwnPhotos(workspace)]);

    static BuiltFile[] Check(Workspace workspace)
    {
        var breaches = TableChecks.Run(ContentTables.Read(workspace), AssetsOf(workspace));
        return breaches.Count == 0 ? [] : throw new ContentException(string.Join('\n', breaches));
    }

    // One language is enough: the texts step has seen to it that all have the same keys.
    static IEnumerable<string> TextKeys(Workspace workspace) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(workspace.ReadText(Dictionary))!.Keys;

    static IEnumerable<string> Sprites(Workspace workspace) =>
        workspace.Files("content/art", "*.svg").Select(file => file["content/art/".Length..^".svg".Length]);

    static IEnumerable<string> OwnPhotos(Workspace workspace) => workspace.Files("content/photos").Select(PicturesStep.StemOf);

    static IEnumerable<string> Sounds() => SoundBook.All.Select(sound => sound.Name);
}

/// <summary>What the tables may name outside themselves. A sprite is written "atlas/name", a photo without its ending.</summary>
public sealed record ContentAssets(
    HashSet<string> TextKeys, HashSet<string> Sprites, HashSet<string> Sounds, HashSet<string> OwnPhotos);
