/*
 * Gives typed access to a table of texts that a subclass supplies through its SettingsFile.
 * Numbers and booleans are stored as invariant text and objects as JSON, so every typed getter
 * ends in a text lookup followed by a parse. Setters change only the table in memory; the handler
 * that OnWake hooks to the frame's end sends the changes to disk.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Postcard.Engine;

/// <summary>The player's saved values by name, stored at the end of every frame in which they changed.</summary>
public abstract class SettingStore : Manager
{
    public virtual int Count => Table.Names.Count;

    /// <summary>
    /// Read anew on each access, so a subclass must keep returning the same instance, or values set
    /// through one would be missing from the next.
    /// </summary>
    protected abstract SettingsFile File { get; }

    protected virtual IRecordFormat Format { get; } = new FieldRecordFormat();

    SettingsTable Table => File.Table;

    public virtual bool Load() => File.Load();

    public virtual bool Save() => File.Save();

    /// <summary>A quit leaves the whole table in the file, with no journal beside it.</summary>
    public override void Shutdown() => Save();

    public virtual string[] GetAllSettingNames() => [.. Table.Names];

    public void GetAllSettingNames(List<string>? results)
    {
        if (results == null) throw new FrameworkException("Results is invalid.");
        results.Clear();
        results.AddRange(GetAllSettingNames());
    }

    public bool HasSetting(string name) => Table.Find(name) != null;

    public bool RemoveSetting(string name) => Table.Remove(name);

    public void RemoveAllSettings() => Table.Clear();

    public bool GetBool(string name) => GetInt(name) != 0;

    /// <summary>
    /// Any non-zero integer is true; a text that is no integer, such as "true", gives the default.
    /// </summary>
    public bool GetBool(string name, bool defaultValue) => GetInt(name, defaultValue ? 1 : 0) != 0;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    /// <summary>
    /// Goes through GetString, so a missing name logs a warning before giving 0; the overload with
    /// a default stays silent.
    /// </summary>
    public int GetInt(string name) => Number(GetString(name), 0);

    public int GetInt(string name, int defaultValue) => Number(Table.Find(name), defaultValue);

    public void SetInt(string name, int value) => SetString(name, value.ToString(CultureInfo.InvariantCulture));

    public float GetFloat(string name) => Number(GetString(name), 0f);

    public float GetFloat(string name, float defaultValue) => Number(Table.Find(name), defaultValue);

    public void SetFloat(string name, float value) => SetString(name, value.ToString(CultureInfo.InvariantCulture));

    public string? GetString(string name)
    {
        if (!HasSetting(name)) Log.Warning($"Setting '{name}' is not exist.");
        return Table.Find(name);
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string name, string? defaultValue) => Table.Find(name) ?? defaultValue;

    /// <summary>
    /// Null is stored as an empty text, so the name then exists and a getter's default no longer
    /// applies.
    /// </summary>
    public void SetString(string name, string? value) => Table.Set(name, value ?? "");

    public object? GetObject(Type type, string name) => GetString(name) is { } json ? Format.ToObject(type, json) : null;

    /// <summary>A fresh record when nothing is stored under the name.</summary>
    public T GetObject<T>(string name) where T : new() => GetObject<T?>(name, default) ?? new T();

    public object? GetObject(Type type, string name, object? defaultObject) =>
        Table.Find(name) is { } json ? Format.ToObject(type, json) : defaultObject;

    /// <summary>
    /// The default also stands in when the stored JSON yields null.
    /// </summary>
    public T GetObject<T>(string name, T defaultObject) =>
        Table.Find(name) is { } json && Format.ToObject<T>(json) is { } record ? record : defaultObject;

    public void SetObject(string name, object? obj) => SetString(name, Format.ToJson(obj));

    public void SetObject<T>(string name, T obj) => SetString(name, Format.ToJson(obj));

    protected override void OnWake()
    {
        // After a failed load the store still runs on whatever the table holds, so the frame
        // handler is hooked either way.
        if (!Load()) Log.Error("Load settings failure.");
        Stage.FrameEnded += SaveChanges;
    }

    protected override void OnDestroy()
    {
        Stage.FrameEnded -= SaveChanges;
        Shutdown();
    }

    void SaveChanges() => File.SaveChanges();

    /// <summary>
    /// A missing text and an unreadable one both give the fallback: 1.5 saved by SetFloat reads as
    /// 0 through GetInt(name).
    /// </summary>
    static T Number<T>(string? text, T fallback) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : fallback;
}
