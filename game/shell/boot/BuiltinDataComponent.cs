/*
 * Reads three packaged JSON files into memory when the component is made and parses them later on
 * request. InitBuildInfo fills BuildInfo and VersionInfo, while InitDefaultDictionary passes its
 * text to GameEntry.Localization and so needs the registry to be filled first. An absent file
 * becomes a null asset and malformed JSON a null record; both end in a log entry.
 */
using System.Text.Json;

namespace Postcard.Game;

/// <summary>The texts that ship with the application and are needed before any asset has loaded.</summary>
public sealed class BuiltinDataComponent : Manager
{
    public TextAsset? m_BuildInfoTextAsset;
    public TextAsset? m_DefaultDictionaryTextAsset;

    /// <summary>The version record of the packaged resources.</summary>
    public TextAsset? mAndroidBuildInfoTextAsset;

    public BuildInfo? BuildInfo { get; private set; }

    public PimVersionInfo? VersionInfo { get; private set; }

    public static BuiltinDataComponent FromPackagedFiles() => new()
    {
        m_BuildInfoTextAsset = Packaged("build_info.json"),
        mAndroidBuildInfoTextAsset = Packaged("version_info.json"),
        m_DefaultDictionaryTextAsset = Packaged("texts/Builtin.json"),
    };

    public void InitBuildInfo()
    {
        // The pattern fails for a null asset as well as for one with zero bytes.
        if (m_BuildInfoTextAsset is not { Bytes.Length: > 0 })
        {
            Log.Info("Build info can not be found or empty.");
            return;
        }
        BuildInfo = Parse<BuildInfo>(m_BuildInfoTextAsset.Text);
        // The version record is read only after the build record has parsed, so on a first call a
        // null VersionInfo covers the failure of either.
        if (BuildInfo is not null) VersionInfo = Parse<PimVersionInfo>(mAndroidBuildInfoTextAsset?.Text);
        if (VersionInfo is null) Log.Warning("Parse build info failure.");
    }

    public void InitDefaultDictionary()
    {
        if (m_DefaultDictionaryTextAsset is not { Bytes.Length: > 0 }) Log.Info("Default dictionary can not be found or empty.");
        else if (!GameEntry.Localization.ParseData(m_DefaultDictionaryTextAsset.Text))
            Log.Warning("Parse default dictionary failure.");
    }

    /// <summary>Null for anything that is not such a record.</summary>
    internal static T? Parse<T>(string? json) where T : class
    {
        try
        {
            // Blank text gives null without reaching the reader. Only a JsonException is turned
            // into null; other exceptions pass to the caller.
            return string.IsNullOrWhiteSpace(json) ? null : MapperJson.Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static TextAsset? Packaged(string file)
    {
        var path = Path.Combine(Surroundings.Current.PackagedFolder, file);
        return File.Exists(path) ? new TextAsset(File.ReadAllBytes(path)) : null;
    }
}
