/*
 * Reads loosely typed maps, such as parsed JSON, without a null or type check at each call. A
 * typed reader fetches the raw value through Stored and passes it to the matching method of
 * PimObjectConvert, which applies the default to null and throws on a value it cannot convert. The
 * list readers with an element type in their name build new lists through Each, and the readers of
 * numbered maps build new maps through ByNumber; these return an empty result instead of null.
 * Helpers that copy a map or its keys need a map that is not null, while the readers accept null.
 */
using static Postcard.Framework.PimObjectConvert;

namespace Postcard.Framework;

/// <summary>Reads the value under a key as a wanted type, with a default for a missing map or value.</summary>
public static class PimDictionaryConvert
{
    /// <summary>
    /// The default covers a missing map or key only; a key stored with null returns that null,
    /// where the typed readers would give their default.
    /// </summary>
    public static V? objectValue<K, V>(this IDictionary<K, V>? dictionary, K key, V? defaultValue = default) =>
        dictionary != null && dictionary.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>
    /// Numbers count as true unless they are zero. Of texts, only "true" and "false" in any case
    /// convert; "1" throws.
    /// </summary>
    public static bool boolValue<K, V>(this IDictionary<K, V>? dictionary, K key, bool defaultValue = false) =>
        toBool(Stored(dictionary, key), defaultValue);

    /// <summary>
    /// With the default 5, a missing key gives 5 in a map of objects but 0 in a map of int, whose
    /// lookup already yields 0. A fraction is rounded with halves going to the even number: 2.5
    /// gives 2 and 3.5 gives 4.
    /// </summary>
    public static int intValue<K, V>(this IDictionary<K, V>? dictionary, K key, int defaultValue = 0) =>
        toInt(Stored(dictionary, key), defaultValue);

    public static long longValue<K, V>(this IDictionary<K, V>? dictionary, K key, long defaultValue = 0) =>
        toLong(Stored(dictionary, key), defaultValue);

    /// <summary>
    /// Converts by way of double, so a text such as "1.5" is read with a point whatever the
    /// system's culture.
    /// </summary>
    public static float floatValue<K, V>(this IDictionary<K, V>? dictionary, K key, float defaultValue = 0) =>
        toFloat(Stored(dictionary, key), defaultValue);

    public static double doubleValue<K, V>(this IDictionary<K, V>? dictionary, K key, double defaultValue = 0) =>
        toDouble(Stored(dictionary, key), defaultValue);

    public static string? stringValue<K, V>(this IDictionary<K, V>? dictionary, K key, string? defaultValue = null) =>
        toString(Stored(dictionary, key), defaultValue);

    /// <summary>
    /// Accepts only a stored Vector2; a list of two numbers throws here and belongs to
    /// vector2ListValue.
    /// </summary>
    public static Vector2 vector2Value<K, V>(this IDictionary<K, V>? dictionary, K key, Vector2 defaultValue = default) =>
        toVector2(Stored(dictionary, key), defaultValue);

    public static Vector3 vector3Value<K, V>(this IDictionary<K, V>? dictionary, K key, Vector3 defaultValue = default) =>
        toVector3(Stored(dictionary, key), defaultValue);

    public static Vector4 vector4Value<K, V>(this IDictionary<K, V>? dictionary, K key, Vector4 defaultValue = default) =>
        toVector4(Stored(dictionary, key), defaultValue);

    public static Rect rectValue<K, V>(this IDictionary<K, V>? dictionary, K key, Rect defaultValue = default) =>
        toRect(Stored(dictionary, key), defaultValue);

    /// <summary>
    /// Hands out the stored list itself, so changes to it reach the map. The element type must
    /// match exactly: a List&lt;object?&gt; asked for as List&lt;int&gt; gives null, not the
    /// default.
    /// </summary>
    public static List<T>? listValue<K, V, T>(this IDictionary<K, V>? dictionary, K key, List<T>? defaultValue = null) =>
        toList(Stored(dictionary, key), defaultValue);

    /// <summary>
    /// C# takes type arguments all or none, so this overload lets a caller name the element type
    /// alone.
    /// </summary>
    public static List<T>? listValue<T>(
        this IDictionary<string, object?>? dictionary, string key, List<T>? defaultValue = null) =>
        toList(Stored(dictionary, key), defaultValue);

    public static List<object?>? listValue(
        this IDictionary<string, object?>? dictionary, string key, List<object?>? defaultValue = null) =>
        toList(Stored(dictionary, key), defaultValue);

    /// <summary>
    /// The stored map must be exactly a Dictionary&lt;string, T&gt;, as its values are not
    /// converted one by one.
    /// </summary>
    public static Dictionary<string, T>? dictionaryValue<T>(
        this IDictionary<string, object?>? dictionary, string key, Dictionary<string, T>? defaultValue = null) =>
        toDictionary(Stored(dictionary, key), defaultValue);

    public static Dictionary<string, object?>? dictionaryValue(
        this IDictionary<string, object?>? dictionary, string key, Dictionary<string, object?>? defaultValue = null) =>
        toDictionary(Stored(dictionary, key), defaultValue);

    /// <summary>
    /// Missing elements read as 0: [3] gives (3, 0). The default applies only when there is no list
    /// at all.
    /// </summary>
    public static Vector2 vector2ListValue(
        this IDictionary<string, object?>? dictionary, string key, Vector2 defaultValue = default) =>
        dictionary.listValue(key) is { } list ? new Vector2(list.floatValue(0), list.floatValue(1)) : defaultValue;

    /// <summary>
    /// Converts element by element into a new list: [1, "2", null] gives [1, 2, 0]. The source has
    /// to be a List&lt;object?&gt;; a stored List&lt;int&gt; gives an empty list.
    /// </summary>
    public static List<int> intListValue(this IDictionary<string, object?>? dictionary, string key) =>
        Each(Stored(dictionary, key), item => toInt(item));

    /// <summary>
    /// An inner value that is no list becomes an empty list, which keeps the positions: [[1, 2], 5]
    /// gives [[1, 2], []].
    /// </summary>
    public static List<List<int>> intListListValue(this IDictionary<string, object?>? dictionary, string key) =>
        Each(Stored(dictionary, key), inner => Each(inner, item => toInt(item)));

    public static List<float> floatListValue(this IDictionary<string, object?>? dictionary, string key) =>
        Each(Stored(dictionary, key), item => toFloat(item));

    public static List<List<float>> floatListListValue(this IDictionary<string, object?>? dictionary, string key) =>
        Each(Stored(dictionary, key), inner => Each(inner, item => toFloat(item)));

    public static List<double> doubleListValue(this IDictionary<string, object?>? dictionary, string key) =>
        Each(Stored(dictionary, key), item => toDouble(item));

    public static List<List<double>> doubleListListValue(this IDictionary<string, object?>? dictionary, string key) =>
        Each(Stored(dictionary, key), inner => Each(inner, item => toDouble(item)));

    /// <summary>
    /// Null elements stay null, unlike in the number lists, where they turn into 0.
    /// </summary>
    public static List<string?> stringListValue(this IDictionary<string, object?>? dictionary, string key) =>
        Each(Stored(dictionary, key), item => toString(item));

    public static List<List<string?>> stringListListValue(this IDictionary<string, object?>? dictionary, string key) =>
        Each(Stored(dictionary, key), inner => Each(inner, item => toString(item)));

    /// <summary>
    /// Keys are converted as well as values: {"7": "3"} gives {7: 3}.
    /// </summary>
    public static Dictionary<int, int> intDictValue(this IDictionary<string, object?>? dictionary, string key) =>
        ByNumber(Stored(dictionary, key), value => toInt(value));

    public static Dictionary<int, float> intFloatDictValue(this IDictionary<string, object?>? dictionary, string key) =>
        ByNumber(Stored(dictionary, key), value => toFloat(value));

    /// <summary>
    /// True also for a key whose stored value is null.
    /// </summary>
    public static bool containsKey<K, V>(this IDictionary<K, V>? dictionary, K key) => dictionary?.ContainsKey(key) == true;

    /// <summary>
    /// The result is the stored flag, not whether the key was found: a missing key and a stored
    /// false both give false.
    /// </summary>
    public static bool tryGetBoolValue<K, V>(this IDictionary<K, V>? dictionary, K key) => dictionary.boolValue(key);

    public static bool isEmpty<K, V>(this IDictionary<K, V>? dictionary) => dictionary is not { Count: > 0 };

    /// <summary>
    /// Copies the entries but not the objects in them, and the new map uses the default key
    /// comparer even if the source had another.
    /// </summary>
    public static Dictionary<K, V> copy<K, V>(this IDictionary<K, V> dictionary) where K : notnull => new(dictionary);

    /// <summary>
    /// The array is a snapshot, so the map may be changed while a caller loops over it.
    /// </summary>
    public static K[] getKeys<K, V>(this IDictionary<K, V> dictionary) => [.. dictionary.Keys];

    public static V[] getValues<K, V>(this IDictionary<K, V> dictionary) => [.. dictionary.Values];

    public static List<K> getKeysList<K, V>(this IDictionary<K, V> dictionary) => [.. dictionary.Keys];

    public static List<V> getValuesList<K, V>(this IDictionary<K, V> dictionary) => [.. dictionary.Values];

    /// <summary>Removes every key that the filter holds.</summary>
    public static IDictionary<K, V>? filterBy<K, V>(this IDictionary<K, V>? dictionary, IDictionary<K, V>? filter)
    {
        // Looping over the copied keys allows the same map as both arguments, which empties it.
        // The first map is changed in place and returned.
        foreach (var key in filter?.getKeys() ?? []) dictionary?.Remove(key);
        return dictionary;
    }

    public static void addEntriesFromDictionary<K, V>(this IDictionary<K, V>? dictionary, IDictionary<K, V>? entries)
    {
        // Merging a map into itself would change nothing, and would write to the map during its
        // own enumeration.
        if (dictionary == null || entries == null || dictionary == entries) return;
        // The added entries win: {a: 1, b: 2} with {b: 3, c: 4} becomes {a: 1, b: 3, c: 4}.
        foreach (var (key, value) in entries) dictionary[key] = value;
    }

    /// <summary>In a map of plain numbers, a missing key reads as zero rather than as nothing.</summary>
    static object? Stored<K, V>(IDictionary<K, V>? dictionary, K key) => dictionary == null ? null : dictionary.objectValue(key);

    /// <summary>
    /// Null and values of another kind both come out of toList as null, and the fallback turns them
    /// into an empty list.
    /// </summary>
    static List<T> Each<T>(object? list, Converter<object?, T> convert) => toList(list)?.ConvertAll(convert) ?? [];

    static Dictionary<int, T> ByNumber<T>(object? map, Func<object?, T> convert)
    {
        var result = new Dictionary<int, T>();
        // Keys that convert to the same number, such as "1" and "01", share one entry, and the one
        // enumerated last wins. A key that is no number throws.
        foreach (var (key, value) in toDictionary(map) ?? []) result[toInt(key)] = convert(value);
        return result;
    }
}
