/*
 * Supplies the device's language and fills the localization manager from JSON text. A dictionary
 * is filtered down to the objects of the manager's current language, and their members become keys
 * and texts. Reading stops at the first text that the manager refuses, and malformed data gives a
 * warning and false rather than an exception.
 */
using System.Text.Json;

namespace Postcard.Framework;

/// <summary>Reads dictionaries that are a JSON array of objects, each with a "Language" and that language's texts.</summary>
public sealed class PimLocalizationJsonHelper : LocalizationHelper
{
    const string LanguageMember = "Language";

    /// <summary>
    /// Each entry is a two-letter code, a space and a Language name, cut at fixed positions. A
    /// longer code, a repeated code or an unknown name would throw while the type is initialised.
    /// </summary>
    static readonly Dictionary<string, Language> DeviceLanguages = (
        "af Afrikaans,ar Arabic,eu Basque,be Belarusian,bg Bulgarian,ca Catalan,cs Czech,da Danish,nl Dutch,et Estonian,"
        + "fo Faroese,fi Finnish,fr French,de German,el Greek,he Hebrew,hu Hungarian,is Icelandic,id Indonesian,it Italian,"
        + "ja Japanese,ko Korean,lv Latvian,lt Lithuanian,no Norwegian,nb Norwegian,nn Norwegian,pl Polish,"
        + "pt PortuguesePortugal,ro Romanian,ru Russian,sr SerboCroatian,hr SerboCroatian,sk Slovak,sl Slovenian,es Spanish,"
        + "sv Swedish,th Thai,tr Turkish,uk Ukrainian,vi Vietnamese,zh ChineseSimplified")
        .Split(',').ToDictionary(pair => pair[..2], pair => Enum.Parse<Language>(pair[3..]));

    /// <summary>
    /// "zh-Hant-TW" splits into zh, hant, tw and gives Traditional; "zh-Hans-HK" gives Simplified,
    /// because only the second part is checked. "pt_BR" goes by pt alone, and an unlisted code
    /// falls back to English.
    /// </summary>
    public override Language SystemLanguage => Surroundings.Current.LanguageTag.ToLowerInvariant().Split('-', '_', '.') switch
    {
        [""] => Language.Unspecified,
        ["zh", "tw" or "hk" or "mo" or "hant", ..] => Language.ChineseTraditional,
        var parts => DeviceLanguages.GetValueOrDefault(parts[0], Language.English),
    };

    public override bool ParseData(LocalizationManager localizationManager, string dictionaryString, object? userData)
    {
        // Blank text, like a JSON null below, counts as an empty dictionary and not as a failure.
        if (string.IsNullOrWhiteSpace(dictionaryString)) return true;
        try
        {
            using var document = JsonDocument.Parse(dictionaryString);
            if (document.RootElement.ValueKind == JsonValueKind.Null) return true;
            var current = localizationManager.Language.ToString();
            // Evaluated lazily: texts added before a failure stay in the manager. If no object has
            // the current language, nothing is added and the result is still true.
            return document.RootElement.EnumerateArray()
                .Where(texts => TextOf(texts.GetProperty(LanguageMember)) == current)
                .SelectMany(texts => texts.EnumerateObject())
                .All(text => text.Name == LanguageMember || Add(localizationManager, text));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            Log.Warning($"Can not parse dictionary data with exception '{error}'.");
            return false;
        }
    }

    static bool Add(LocalizationManager manager, JsonProperty text)
    {
        if (manager.AddText(text.Name, TextOf(text.Value))) return true;
        Log.Warning($"Can not add raw string with key '{text.Name}' which may be invalid or duplicate.");
        return false;
    }

    /// <summary>
    /// Values that are not strings keep their JSON spelling, so 5 becomes "5" and true becomes
    /// "true".
    /// </summary>
    static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
