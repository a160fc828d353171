/*
 * Stateless extension methods that mostly stand alone; the delays are the part that works
 * together. Each DelayDo wraps its wait and action in After and starts that as a routine on a
 * component. The overloads for a node borrow the node's EmptyScript, adding it on first use, so
 * CancelDelay on the node reaches these delays without touching routines that its other components
 * run.
 */
using System.Collections;
using System.Text;

namespace Postcard.Game;

/// <summary>Carries the delayed actions of a node.</summary>
public class EmptyScript : Component;

/// <summary>Small conveniences for texts, lists, nodes and asset packs.</summary>
public static class Extensions
{
    /// <summary>Null when the bytes are no pack.</summary>
    public static AssetPack? ToAssetPack(this byte[]? bytes)
    {
        try
        {
            // Null or empty input gives null without a log entry. Only InvalidDataException is
            // caught; anything else the constructor throws reaches the caller.
            return bytes is { Length: > 0 } ? new(bytes) : null;
        }
        catch (InvalidDataException error)
        {
            Log.Info(error.Message);
            return null;
        }
    }

    public static T? Read<T>(this AssetPack pack, string path) => pack.LoadText(path) is { } json ? FieldJson.Read<T>(json.Text) : default;

    public static string TOBase64(this string? text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text ?? ""));

    /// <summary>What is not Base64 comes back as it is.</summary>
    public static string FromBase64(this string? text)
    {
        if (text == null) return "";
        // Four Base64 characters decode to at most three bytes, so a buffer as long as the text is
        // always large enough.
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length) ? Encoding.UTF8.GetString(bytes, 0, length) : text;
    }

    /// <summary>Replaces in every text, and drops the repeats.</summary>
    public static List<string> Repace(this List<string> texts, string? oldText, string newText) =>
        [.. texts.Select(text => string.IsNullOrEmpty(oldText) ? text : text.Replace(oldText, newText)).Distinct()];

    public static string[] Repace(this string[] texts, string? oldText, string newText) => [.. texts.ToList().Repace(oldText, newText)];

    public static void DelayDo(this Component host, IEnumerator wait, Action? action) => host.StartRoutine(After(wait, action));

    public static void DelayDo(this Component host, Wait? wait, Action? action) => host.StartRoutine(After(wait, action));

    public static void DelayDo(this Node node, IEnumerator wait, Action? action) => node.GetOrAdd<EmptyScript>().DelayDo(wait, action);

    public static void DelayDo(this Node node, Wait? wait, Action? action) => node.GetOrAdd<EmptyScript>().DelayDo(wait, action);

    /// <summary>
    /// Stops every routine of the component, also those that were not started by DelayDo.
    /// </summary>
    public static void CancelDelay(this Component host) => host.StopAllRoutines();

    public static void CancelDelay(this Node node) => node.TryGet<EmptyScript>()?.CancelDelay();

    public static void FindType<T>(this Node node, Action<T>? action) where T : class => node.TryGet<T>().HasVaule(action);

    public static void FindType<T>(this Node node, string path, Action<T>? action) where T : class => node.TryFind(path)?.FindType(action);

    /// <summary>
    /// The result tells whether there was a value, even when the action is null and nothing ran.
    /// </summary>
    public static bool HasVaule<T>(this T? value, Action<T>? action)
    {
        if (value is null) return false;
        action?.Invoke(value);
        return true;
    }

    public static void ForEach<T>(this T[] items, Action<T>? action)
    {
        if (action != null) Array.ForEach(items, action);
    }

    /// <summary>Takes items out by lot until that many are left.</summary>
    public static List<T> Random<T>(this List<T> list, int number)
    {
        while (list.Count > Math.Max(0, number)) list.RemoveAt(Surroundings.Current.Random.Next(list.Count));
        // The caller's own list, already shortened, not a copy.
        return list;
    }

    public static T[] ToArray<T>(this T[,] table) => [.. table.Cast<T>()];

    /// <summary>The cells that a short last row leaves over hold the default value.</summary>
    public static T[,] ToArray<T>(this T[] items, int columnCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(columnCount);
        // Rounds the row count up: 7 items in 3 columns give (7 + 2) / 3 = 3 rows, and item 5
        // lands in row 1, column 2. No items give a table of 0 rows.
        var table = new T[(items.Length + columnCount - 1) / columnCount, columnCount];
        for (var i = 0; i < items.Length; i++) table[i / columnCount, i % columnCount] = items[i];
        return table;
    }

    static IEnumerator After(object? wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
