/*
 * Works out by reflection which members of a type appear in its JSON, with delegates to get and
 * set them. JsonWriting and JsonReading both ask Of, so they agree on names and members. Find runs
 * for a new pair of type and mode, and its result is then kept for the life of the process.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Postcard.Engine;

enum JsonMode { Fields, FieldsAndProperties }

sealed record JsonMember(string Name, Type Type, Func<object?, object?> Get, Action<object?, object?>? Set)
{
    /// <summary>
    /// Encoded once here, so that writing a record need not escape its names again.
    /// </summary>
    public JsonEncodedText EncodedName { get; } = JsonEncodedText.Encode(Name);
}

/// <summary>The members of a record type that appear in its JSON, those of its base classes first.</summary>
static class JsonShape
{
    /// <summary>
    /// Reflection does not return the private fields of a base class for a derived type, so Fields
    /// asks class by class. DeclaredOnly keeps inherited public fields from turning up twice on
    /// that walk.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<(Type Type, JsonMode Mode), JsonMember[]> Known = [];

    public static JsonMember[] Of(Type type, JsonMode mode) =>
        Known.GetOrAdd((type, mode), static key => Find(key.Type, key.Mode));

    static JsonMember[] Find(Type type, JsonMode mode)
    {
        // The properties of a container, or of a vector, only repeat its fields.
        var fieldsOnly = mode == JsonMode.Fields || type.IsAssignableTo(typeof(ISerializationHooks));
        // Containers with hooks keep their [Saved] fields in both modes, since their content may
        // lie in private ones.
        if (fieldsOnly || type.Namespace == typeof(Vector3).Namespace) return [.. Fields(type, withSaved: true)];
        // Of two members with the same name the first stays, a field before a property, so the
        // object gets that key once.
        return [.. Fields(type, withSaved: false).Concat(Properties(type)).DistinctBy(member => member.Name)];
    }

    static IEnumerable<JsonMember> Fields(Type? type, bool withSaved) =>
        type == null ? [] : Fields(type.BaseType, withSaved).Concat(DeclaredFields(type, withSaved));

    static IEnumerable<JsonMember> DeclaredFields(Type type, bool withSaved) =>
        from field in type.GetFields(Declared)
        where field.IsPublic || (withSaved && field.IsDefined(typeof(SavedAttribute)))
        where !field.IsDefined(typeof(NonSerializedAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate))
        orderby field.MetadataToken
        select new JsonMember(field.Name, field.FieldType, field.GetValue, field.SetValue);

    /// <summary>
    /// A property that cannot be written has no setter: it appears in the JSON, and reading skips
    /// it.
    /// </summary>
    static IEnumerable<JsonMember> Properties(Type type) =>
        from property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
        where property.GetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0
        where !property.PropertyType.IsAssignableTo(typeof(Delegate))
        select new JsonMember(
            property.Name, property.PropertyType, property.GetValue, property.CanWrite ? property.SetValue : null);
}
