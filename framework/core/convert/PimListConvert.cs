/*
 * Reads elements of loosely typed lists by position. The typed readers fetch through objectValue,
 * which answers a null list or a position past the end with the type's default, and then convert
 * with PimObjectConvert. They take no default of their own, so a missing number cannot be told
 * from a stored 0. The rest are helpers on whole lists, of which addList also changes the maps it
 * is given.
 */
using static Postcard.Framework.PimObjectConvert;

namespace Postcard.Framework;

/// <summary>Reads the element at a position as a wanted type; a missing list or element reads as zero or null.</summary>
public static class PimListConvert
{
    /// <summary>
    /// Only the upper end is checked, so the position must be zero or more.
    /// </summary>
    public static T? objectValue<T>(this IList<T>? list, int index) => list != null && index < list.Count ? list[index] : default;

    public static bool boolValue<T>(this IList<T>? list, int index) => toBool(list.objectValue(index));

    public static int intValue<T>(this IList<T>? list, int index) => toInt(list.objectValue(index));

    public static float floatValue<T>(this IList<T>? list, int index) => toFloat(list.objectValue(index));

    public static string? stringValue<T>(this IList<T>? list, int index) => toString(list.objectValue(index));

    public static Vector2 vector2Value<T>(this IList<T>? list, int index) => toVector2(list.objectValue(index));

    public static Vector3 vector3Value<T>(this IList<T>? list, int index) => toVector3(list.objectValue(index));

    public static Vector4 vector4Value<T>(this IList<T>? list, int index) => toVector4(list.objectValue(index));

    public static Rect rectValue<T>(this IList<T>? list, int index) => toRect(list.objectValue(index));

    public static List<object?>? listValue<T>(this IList<T>? list, int index) => toList(list.objectValue(index));

    public static Dictionary<string, T>? dictionaryValue<T>(this IList<object?>? list, int index) =>
        toDictionary<T>(list.objectValue(index));

    public static Dictionary<string, object?>? dictionaryValue(this IList<object?>? list, int index) =>
        list.dictionaryValue<object?>(index);

    /// <summary>
    /// The new list shares its elements with the old one; null stays null.
    /// </summary>
    public static List<T>? copy<T>(this IList<T>? thisList) => thisList?.ToList();

    public static bool isEmpty<T>(this IList<T>? thisList) => thisList is not { Count: > 0 };

    /// <summary>
    /// Items are converted until the first match, so "7" matches 7, null matches 0, and no match
    /// gives -1.
    /// </summary>
    public static int indexOfInt<T>(this List<T> thisList, int i) => thisList.FindIndex(item => toInt(item) == i);

    /// <summary>Merges two lists of maps by position, changing the maps of the first.</summary>
    public static List<object?>? addList(this List<object?>? thisList, List<object?>? otherList)
    {
        // The other list itself is returned, not a copy.
        if (thisList.isEmpty()) return otherList;
        if (otherList.isEmpty() || otherList == thisList) return thisList;
        var merged = new List<object?>();
        // [{a: 1}] with [{a: 2}, {b: 3}] gives [{a: 2}, {b: 3}], where the first map is the
        // changed one of thisList.
        for (var i = 0; i < Math.Max(thisList!.Count, otherList!.Count); i++)
        {
            // Both are null past the end of their list or where the element is no map.
            var (mine, other) = (thisList.dictionaryValue(i), otherList.dictionaryValue(i));
            mine.addEntriesFromDictionary(other);
            // A position without a map in either list is left out, so later maps move forward in
            // the result.
            if ((mine ?? other) is { } map) merged.Add(map);
        }
        return merged;
    }
}
