/*
 * Parses JSON text and builds a value of the wanted type by reflection. FromText starts Value at
 * the root of the document; Value picks a way by the type and is called again by Record, Map and
 * Items for what lies inside them. The mode travels along in the struct and decides which members
 * JsonShape lists for a record.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Postcard.Engine;

/// <summary>Turns JSON text into values of a wanted type. Text that does not fit is a <see cref="JsonException"/>.</summary>
readonly struct JsonReading(JsonMode mode)
{
    public static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip };

    public static object? FromText(Type type, string json, JsonMode mode)
    {
        using var document = JsonDocument.Parse(json, Options);
        // The conversions below throw several kinds of exception, such as
        // InvalidOperationException when a bool is wanted and a number is found. They are wrapped
        // here so that callers see the same JsonException that Parse throws for malformed text.
        try
        {
            return new JsonReading(mode).Value(type, document.RootElement);
        }
        catch (Exception error)
            when (error is InvalidOperationException or FormatException or OverflowException or InvalidCastException)
        {
            throw new JsonException($"The text is not a {type.Name}: {error.Message}", error);
        }
    }

    object? Value(Type type, JsonElement json)
    {
        // Must come before Nullable is unwrapped: a JSON null gives 0 for int but null for int?,
        // and after the unwrapping both would give 0.
        if (json.ValueKind == JsonValueKind.Null) return type.IsValueType ? Activator.CreateInstance(type) : null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        // A quoted number fails this test and is converted by Scalar instead, so "12" in quotes
        // also gives 12.
        if (type == typeof(int) && json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var number)) return number;
        if (type == typeof(bool) && json.ValueKind != JsonValueKind.String) return json.GetBoolean();
        if (type == typeof(DateTime)) return json.GetDateTime();
        if (type == typeof(object)) return Loose(json);
        // Takes in strings, enums and the remaining number types. A string member accepts any JSON
        // value: the number 12 arrives as the text 12, and an object as its raw JSON.
        if (type.IsAssignableTo(typeof(IConvertible))) return Scalar(type, TextOf(json));
        if (type.IsAssignableTo(typeof(JsonNode))) return JsonNode.Parse(json.GetRawText(), documentOptions: Options);
        // Stands before the collection tests, so a container with hooks is read from its fields
        // even if it is also a dictionary or a list. JsonWriting.Value keeps the same order, and
        // the two must agree.
        if (type.IsAssignableTo(typeof(ISerializationHooks))) return Record(type, json);
        if (type.IsAssignableTo(typeof(IDictionary))) return Map(type, json);
        return type.IsAssignableTo(typeof(IEnumerable)) ? Items(type, json) : Record(type, json);
    }

    /// <summary>
    /// Picks the narrowest of int, long and double: 3 becomes an int, 3000000000 a long and 1.5 a
    /// double. Null does not get here, since Value has dealt with it.
    /// </summary>
    object? Loose(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => Map(typeof(Dictionary<string, object>), json),
        JsonValueKind.Array => Items(typeof(List<object>), json),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number when json.TryGetInt32(out var small) => small,
        JsonValueKind.Number when json.TryGetInt64(out var large) => large,
        JsonValueKind.Number => json.GetDouble(),
        _ => json.GetBoolean(),
    };

    object Record(Type type, JsonElement json)
    {
        // A struct stays boxed in this variable until its members are set, so they all land in the
        // same copy.
        var record = New(type);
        foreach (var member in JsonShape.Of(type, mode))
        {
            // A member without a setter, or one that the text lacks, keeps what New gave it.
            if (member.Set != null && json.TryGetProperty(member.EncodedName.EncodedUtf8Bytes, out var value))
                member.Set(record, Value(member.Type, value));
        }
        (record as ISerializationHooks)?.OnAfterRead();
        return record;
    }

    object Map(Type type, JsonElement json)
    {
        var map = (IDictionary)New(type);
        var types = TypeArguments(type, typeof(IDictionary<,>)) ?? [typeof(string), typeof(object)];
        // JSON keys are text, so "3" becomes the int 3 for a map with int keys. The indexer lets
        // the last of two equal keys win, where Add would throw.
        foreach (var entry in json.EnumerateObject()) map[Scalar(types[0], entry.Name)] = Value(types[1], entry.Value);
        return map;
    }

    object Items(Type type, JsonElement json)
    {
        var itemType = TypeArguments(type, typeof(IEnumerable<>))?[0] ?? typeof(object);
        // The array has the exact item type, because it may be the result itself or the argument
        // of a constructor that takes a typed sequence.
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray()) items.SetValue(Value(itemType, item), index++);
        if (type.IsArray) return items;
        // An interface such as IReadOnlyList gets a List; another type needs a constructor that
        // accepts the array. The brackets pass the array as one argument, since an array of
        // strings would otherwise be spread over the parameters.
        return Activator.CreateInstance(type.IsInterface ? typeof(List<>).MakeGenericType(itemType) : type, [items])!;
    }

    static object Scalar(Type type, string text)
    {
        if (!type.IsEnum) return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        // TryParse accepts a name as well as a number in text form, which matters because
        // JsonWriting writes enum values as numbers.
        return Enum.TryParse(type, text, out var value) ? value : throw new FormatException($"'{text}' is not a {type.Name}.");
    }

    static string TextOf(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString()! : json.GetRawText();

    /// <summary>
    /// GetInterfaces leaves out the type itself, so it is put in front for the case that it is the
    /// generic interface.
    /// </summary>
    static Type[]? TypeArguments(Type type, Type generic) => type.GetInterfaces().Prepend(type)
        .FirstOrDefault(candidate =>
            candidate.IsGenericType && candidate.GetGenericTypeDefinition() == generic)?.GenericTypeArguments;

    static object New(Type type)
    {
        // A private constructor will do. Without a parameterless one the object starts zeroed, and
        // its field initializers do not run.
        var constructor =
            type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
    }
}
