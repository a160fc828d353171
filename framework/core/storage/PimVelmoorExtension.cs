/*
 * Joins the items with a separator on the way in and splits them on the way out, so no item may
 * contain the separator itself. The overloads with defaults use them only when the key is absent;
 * an empty text found there counts as present and reads as an empty array.
 */
namespace Postcard.Framework;

/// <summary>Arrays kept as single texts in the engine's preferences. Storing an empty array answers false.</summary>
public static class PimVelmoorExtension
{
    const char NumberSeparator = '|';
    const char LineFeed = '\n';

    static SettingsTable Table => Preferences.File.Table;

    public static bool SetIntArray(string key, int[] values)
    {
        // {3, 5} is stored as "3|5", and an empty array as an empty text.
        Table.Set(key, string.Join(NumberSeparator, values));
        return values.Length > 0;
    }

    /// <summary>
    /// One part that is no integer makes the whole read throw.
    /// </summary>
    public static int[] GetIntArray(string key) => Array.ConvertAll(GetStringArray(key, NumberSeparator), PimString.Parse<int>);

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        Has(key) ? GetIntArray(key) : [.. Enumerable.Repeat(defaultValue, defaultSize)];

    /// <summary>
    /// Takes the first defaultSize items as a new array; a size above defaults.Length throws.
    /// </summary>
    public static int[] GetIntArrayDefaultInts(string key, int[] defaults, int defaultSize) =>
        Has(key) ? GetIntArray(key) : defaults[..defaultSize];

    public static bool SetStringArray(string key, string[] texts) => SetStringArray(key, LineFeed, texts);

    public static bool SetStringArray(string key, char separator, string[] texts)
    {
        // An empty array writes nothing, so the earlier value stays.
        if (texts.Length > 0) Table.Set(key, string.Join(separator, texts));
        return texts.Length > 0;
    }

    public static string[] GetStringArray(string key, char separator = LineFeed) =>
        Table.Find(key) is { Length: > 0 } text ? text.Split(separator) : [];

    public static string[] GetStringArray(string key, string defaultValue, int defaultSize) =>
        GetStringArray(key, LineFeed, defaultValue, defaultSize);

    public static string[] GetStringArray(string key, char separator, string defaultValue, int defaultSize) =>
        Has(key) ? GetStringArray(key, separator) : [.. Enumerable.Repeat(defaultValue, defaultSize)];

    static bool Has(string key) => Table.Find(key) != null;
}
