using System.Text.Json;

namespace Postcard.Game;

/// <summary>Keeps a record in the settings store as the JSON of its public fields.</summary>
public static class SavedRecord
{
    /// <summary>Where the text of an unreadable record is put aside, so that it can still be rescued.</summary>
    public static string DamagedKey(string key) => key + ".Damaged";

    /// <summary>The stored record; without a readable one, a default record, which is saved at once.</summary>
    public static T Load<T>(string key) where T : class, new() => Load(key, () => new T());

    /// <inheritdoc cref="Load{T}(string)"/>
    public static T Load<T>(string key, Func<T> createDefault) where T : class
    {
        if (Find<T>(key) is { } stored) return stored;
        var record = createDefault();
        Save(key, record);
        return record;
    }

    /// <summary>The stored record, or null when there is none or it cannot be read.</summary>
    public static T? Find<T>(string key) where T : class
    {
        var text = PimGameEntryBase.Setting.GetString(key, "");
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            return FieldJson.Read<T>(text) ?? throw new JsonException("It holds no record.");
        }
        catch (JsonException error)
        {
            PimDebug.Error($"The record '{key}' cannot be read and is kept as '{DamagedKey(key)}': {error.Message}");
            PimGameEntryBase.Setting.SetString(DamagedKey(key), text);
            PimGameEntryBase.Setting.RemoveSetting(key);
            return null;
        }
    }

    public static void Save(string key, object record) => PimGameEntryBase.Setting.SetString(key, FieldJson.Write(record));
}
