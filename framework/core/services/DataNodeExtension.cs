/*
 * Reads and writes integers and strings by path in a DataNodeManager, giving the caller's default
 * when Get returns null.
 */
namespace Postcard.Framework;

/// <summary>Typed access to the short-lived values in the data-node tree.</summary>
public static class DataNodeExtension
{
    /// <summary>
    /// The cast only unboxes and converts nothing, so a value stored as a long throws
    /// InvalidCastException here.
    /// </summary>
    public static int GetInt32Value(this DataNodeManager component, string path, int defaultValue = 0) =>
        (int?)component.Get(path) ?? defaultValue;

    public static void SetInt32Value(this DataNodeManager component, string path, int value) => component.Set(path, value);

    public static string GetStringValue(this DataNodeManager component, string path, string defaultValue = "") =>
        (string?)component.Get(path) ?? defaultValue;

    public static void SetStringValue(this DataNodeManager component, string path, string value) => component.Set(path, value);
}
