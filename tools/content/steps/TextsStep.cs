/*
 * Reads two sets of texts for each language, the main one and the builtin one, and gathers the
 * faults of both before it writes anything, so that one run reports them together. If there are
 * none, each language gets a main dictionary of its own, while the builtin texts of all languages
 * go into a single file. All of this is one job, because the checks compare the languages with
 * each other.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Postcard.Content;

/// <summary>Checks that every language has every text, and writes the dictionaries that the game loads.</summary>
public sealed partial class TextsStep : IBuildStep
{
    const string Folder = "content/texts";
    const string LanguageMember = "Language";

    sealed record Translation(string File, string Language, SortedDictionary<string, string> Texts);

    public string Name => "texts";

    public IEnumerable<Job> Plan(Workspace workspace) =>
        [new Job("dictionaries", workspace.Stamp(Folder, "tools/content/steps/TextsStep.cs"), () => Make(workspace))];

    static IEnumerable<BuiltFile> Make(Workspace workspace)
    {
        // Distinct folds files of the same name into one language. Both lists below follow this
        // order, and Zip relies on that to pair a language's main texts with its own builtin ones.
        var languages = workspace.Files(Folder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file))
            .Distinct().ToList();
        var main = languages.Select(language => Read(workspace, Folder, language)).ToList();
        var builtin = languages.Select(language => Read(workspace, Folder + "/builtin", language)).ToList();
        var faults = Gaps(main).Concat(Gaps(builtin)).Concat(main.Zip(builtin, SharedKeys).SelectMany(found => found)).ToList();
        if (faults.Count > 0)
            throw new ContentException(string.Join('\n', faults));

        return main.Select(one => new BuiltFile($"packaged/texts/{one.Language}/Default.json", Write([one])))
            .Append(new BuiltFile("packaged/texts/Builtin.json", Write(builtin)));
    }

    static Translation Read(Workspace workspace, string folder, string language)
    {
        var translation = new Translation($"{folder}/{language}.json", language, new(StringComparer.Ordinal));
        // A missing file counts as an empty one, so Gaps can list each key that the language
        // lacks.
        if (!File.Exists(workspace.PathOf(translation.File)))
            return translation;
        try
        {
            using var json = JsonDocument.Parse(workspace.ReadText(translation.File));
            foreach (var member in json.RootElement.EnumerateObject())
            {
                // JsonDocument keeps duplicate members, so TryAdd is what finds them. "Language"
                // is reserved because Write adds a member of that name. A null value becomes an
                // empty text, which Gaps reports as missing; a number makes GetString throw, which
                // is caught below.
                if (member.Name == LanguageMember || !translation.Texts.TryAdd(member.Name, member.Value.GetString() ?? ""))
                    throw new ContentException($"{translation.File}: the key \"{member.Name}\" is already taken.");
            }
            return translation;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            throw new ContentException($"{translation.File}: {failure.Message}");
        }
    }

    static IEnumerable<string> Gaps(List<Translation> translations)
    {
        foreach (var key in translations.SelectMany(one => one.Texts.Keys).Distinct())
        {
            // The placeholders of all languages are pooled, so no language is the reference: if
            // one has "{0} of {1}" and another only "{0}", the second is told that it lacks {1}.
            var wanted = translations.SelectMany(one => Placeholders(one.Texts.GetValueOrDefault(key, ""))).Distinct().ToList();
            foreach (var (file, _, texts) in translations)
            {
                if (texts.GetValueOrDefault(key) is not { Length: > 0 } text)
                    yield return $"{file}: \"{key}\" is missing.";
                else if (wanted.Except(Placeholders(text)).FirstOrDefault() is { } number)
                    yield return $"{file}: \"{key}\" lacks the placeholder {{{number}}}.";
            }
        }
    }

    static IEnumerable<string> SharedKeys(Translation main, Translation builtin) =>
        main.Texts.Keys.Where(builtin.Texts.ContainsKey).Select(key => $"{main.File}: \"{key}\" is also in {builtin.File}.");

    static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Groups[1].Value);

    /// <summary>
    /// The language comes first and the texts follow in ordinal order of their keys, whatever their
    /// order in the source file, so moving lines there does not change the output.
    /// </summary>
    static byte[] Write(IEnumerable<Translation> translations) =>
        JsonSerializer.SerializeToUtf8Bytes(
            translations.Select(one =>
                new OrderedDictionary<string, string>(one.Texts.Prepend(new(LanguageMember, one.Language)))),
            new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    /// <summary>
    /// Captures the number alone: "{0}", "{1:N0}" and "{2,5}" give 0, 1 and 2, while "{name}" is no
    /// placeholder.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)(?:[,:][^}]*)?\}")]
    private static partial Regex Placeholder();
}
