using System.Text.Json;
using System.Text.Json.Nodes;

namespace Postcard.Engine;

/// <summary>Has a field that is not public written to JSON and read from it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;

/// <summary>A container that is stored as its fields, which it fills before a write and unpacks after a read.</summary>
public interface ISerializationHooks
{
    void OnBeforeWrite();

    void OnAfterRead();
}

/// <summary>JSON of a record's public and [Saved] fields in declared order: the form of everything that is saved.</summary>
public static class FieldJson
{
    public static string Write(object? value) => JsonWriting.ToText(value, JsonMode.Fields);

    /// <summary>Null for an empty text; members that the text lacks keep their defaults.</summary>
    public static T? Read<T>(string? json) => Read(typeof(T), json) is T value ? value : default;

    public static object? Read(Type type, string? json) =>
        string.IsNullOrEmpty(json) ? null : JsonReading.FromText(type, json, JsonMode.Fields);
}

/// <summary>JSON of a record's public fields and properties, and the loose tree: the form of what is exchanged.</summary>
public static class MapperJson
{
    public static string Write(object? value) => JsonWriting.ToText(value, JsonMode.FieldsAndProperties);

    public static T Read<T>(string json) => (T)Read(typeof(T), json)!;

    public static object? Read(Type type, string json) => JsonReading.FromText(type, json, JsonMode.FieldsAndProperties);

    /// <summary>Null for a blank text.</summary>
    public static JsonNode? Parse(string? json) =>
        string.IsNullOrWhiteSpace(json) ? null : JsonNode.Parse(json, documentOptions: JsonReading.Options);

    /// <summary>The value of a string, and the JSON text of anything else.</summary>
    public static string AsText(this JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.String ? node.ToString() : Write(node);
}
