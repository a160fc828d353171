using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Postcard.Framework;

/// <summary>
/// Hands out a loosely typed value as a wanted type. Null gives the default; a value that does not convert is an error.
/// </summary>
public static partial class PimObjectConvert
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static bool toBool(object? obj, bool defaultValue = false) =>
        obj == null ? defaultValue : Convert.ToBoolean(obj, Invariant);

    public static int toInt(object? obj, int defaultValue = 0) => obj == null ? defaultValue : Convert.ToInt32(obj, Invariant);

    public static long toLong(object? obj, long defaultValue = 0) => obj == null ? defaultValue : Convert.ToInt64(obj, Invariant);

    public static double toDouble(object? obj, double defaultValue = 0) =>
        obj == null ? defaultValue : Convert.ToDouble(obj, Invariant);

    public static float toFloat(object? obj, float defaultValue = 0) => (float)toDouble(obj, defaultValue);

    [return: NotNullIfNotNull(nameof(obj))]
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? toString(object? obj, string? defaultValue = null) =>
        obj == null ? defaultValue : Convert.ToString(obj, Invariant) ?? "";

    public static Dictionary<string, object?>? toDictionary(object? obj, Dictionary<string, object?>? defaultValue = null) =>
        toDictionary<object?>(obj, defaultValue);

    /// <summary>Null, not the default, for a value of another kind.</summary>
    public static Dictionary<string, T>? toDictionary<T>(object? obj, Dictionary<string, T>? defaultValue = null) =>
        obj == null ? defaultValue : obj as Dictionary<string, T>;

    public static List<object?>? toList(object? obj, List<object?>? defaultValue = null) => toList<object?>(obj, defaultValue);

    /// <summary>Null, not the default, for a value of another kind.</summary>
    public static List<T>? toList<T>(object? obj, List<T>? defaultValue = null) => obj == null ? defaultValue : obj as List<T>;

    public static List<object?>? toObjectList(object? obj, List<object?>? defaultValue = null) =>
        obj == null ? defaultValue : toList(obj) ?? [obj];

    public static Vector2 toVector2(object? obj, Vector2 defaultValue = default) => (Vector2?)obj ?? defaultValue;

    public static Vector3 toVector3(object? obj, Vector3 defaultValue = default) => (Vector3?)obj ?? defaultValue;

    public static Vector4 toVector4(object? obj, Vector4 defaultValue = default) => (Vector4?)obj ?? defaultValue;

    public static Rect toRect(object? obj, Rect defaultValue = default) => (Rect?)obj ?? defaultValue;

    /// <summary>Also true of a scene object that has been destroyed.</summary>
    public static bool isNull(object? o) =>
        o is null or Node { IsDestroyed: true } or Component { IsDestroyed: true } || o.Equals(null);

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>Merges b into a: maps by key and lists by position, in place; anything else is replaced.</summary>
    public static void replaceValue<T>(ref T a, T b) => a = (T)Merge(a, b)!;

    static object? Merge(object? target, object? source)
    {
        if (toDictionary(target) is { } map)
        {
            foreach (var (key, value) in toDictionary(source)?.ToArray() ?? [])
                map[key] = Merge(map.GetValueOrDefault(key), value);
            return map;
        }
        if (toList(target) is not { } list) return source;
        foreach (var (index, item) in (toList(source)?.ToArray() ?? []).Index())
        {
            if (item == null) continue;
            if (index < list.Count) list[index] = Merge(list[index], item);
            else list.Add(item);
        }
        return list;
    }
}
