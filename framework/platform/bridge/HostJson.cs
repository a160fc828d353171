using System.Text.Json;
using System.Text.Json.Nodes;

namespace Postcard.Framework;

/// <summary>
/// JSON that crosses the bridge or the network. Text from outside that is not what was expected reads as nothing.
/// </summary>
public static class HostJson
{
    // A tree with a repeated member would otherwise throw only later, when it is first looked into.
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static string Write(object value) => FieldJson.Write(value);

    public static T? Read<T>(string? text) where T : class => Lenient(() => FieldJson.Read<T>(text));

    public static JsonNode? ReadNode(string? text) => Lenient(() => JsonNode.Parse(text ?? "", documentOptions: Strict));

    public static JsonObject? ReadObject(string? text) => ReadNode(text) as JsonObject;

    /// <summary>A text callback that hands the record on.</summary>
    public static Action<string> Into<T>(Action<T>? callback) where T : class => text =>
    {
        if (Read<T>(text) is { } record) callback?.Invoke(record);
    };

    static T? Lenient<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
