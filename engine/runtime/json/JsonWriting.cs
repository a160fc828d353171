/*
 * Writes a value and what it contains as JSON through one Utf8JsonWriter. ToText lends it a buffer
 * that is kept per thread and turns the bytes into a string. Value chooses the form by runtime
 * type and is called again by Record, Map and Items for their contents, while JsonShape supplies
 * the members of a record for the mode.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Postcard.Engine;

/// <summary>Turns values into compact JSON text.</summary>
readonly struct JsonWriting(Utf8JsonWriter writer, JsonMode mode)
{
    /// <summary>
    /// The depth limit ends the writing of a record that contains itself with an exception, before
    /// the stack runs out. It equals the default limit of JsonDocument, which reads the text back.
    /// </summary>
    static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, MaxDepth = 64 };

    // Kept between calls, since a large record is written again at each of its changes.
    [ThreadStatic] static ArrayBufferWriter<byte>? spareBuffer;

    public static string ToText(object? value, JsonMode mode)
    {
        var buffer = spareBuffer ?? new ArrayBufferWriter<byte>();
        // The buffer is taken out while in use, so a write started from a hook of this one gets
        // its own. If writing throws, the half-filled buffer is not put back.
        spareBuffer = null;
        // Disposing the writer flushes it; before that, WrittenSpan could lack the end of the
        // text.
        using (var writer = new Utf8JsonWriter(buffer, Options)) new JsonWriting(writer, mode).Value(value);
        var text = Encoding.UTF8.GetString(buffer.WrittenSpan);
        buffer.ResetWrittenCount();
        spareBuffer = buffer;
        return text;
    }

    void Value(object? value)
    {
        // The order matters, because strings, JSON nodes and containers with hooks can also be
        // enumerable and must be caught before the collection cases.
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case int number: writer.WriteNumberValue(number); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case string text: writer.WriteStringValue(text); break;
            // Kept apart from double, so that 0.1f is written as 0.1 and not as
            // 0.10000000149011612.
            case float number when float.IsFinite(number): writer.WriteNumberValue(number); break;
            case double number when double.IsFinite(number): writer.WriteNumberValue(number); break;
            // JSON has no number for NaN or infinity and the writer rejects them, so they go out
            // as strings, which JsonReading converts back.
            case float or double or char: writer.WriteStringValue(TextOf(value)); break;
            case DateTime time: writer.WriteStringValue(time); break;
            // Enums land here too and are written as their number.
            case IConvertible number: writer.WriteNumberValue(number.ToDecimal(CultureInfo.InvariantCulture)); break;
            case JsonNode node: node.WriteTo(writer); break;
            case ISerializationHooks: Record(value); break;
            case IDictionary map: Map(map); break;
            case IEnumerable items: Items(items); break;
            default: Record(value); break;
        }
    }

    void Record(object record)
    {
        (record as ISerializationHooks)?.OnBeforeWrite();
        writer.WriteStartObject();
        foreach (var member in JsonShape.Of(record.GetType(), mode))
        {
            writer.WritePropertyName(member.EncodedName);
            Value(member.Get(record) ?? StandInForNull(member.Type));
        }
        writer.WriteEndObject();
    }

    /// <summary>A saved record comes back with an empty text or list where it had none.</summary>
    object? StandInForNull(Type type)
    {
        if (mode != JsonMode.Fields) return null;
        if (type == typeof(string)) return "";
        // Arrays and lists both implement IList, so a null int[] is written as [], while a null
        // record stays null.
        return type.IsAssignableTo(typeof(IList)) ? Array.Empty<object>() : null;
    }

    void Map(IDictionary map)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            // Keys have to be strings: the int 3 becomes "3", and an enum key its name, which
            // JsonReading.Scalar turns back into the key type.
            writer.WritePropertyName(TextOf(entry.Key));
            Value(entry.Value);
        }
        writer.WriteEndObject();
    }

    void Items(IEnumerable items)
    {
        writer.WriteStartArray();
        foreach (var item in items) Value(item);
        writer.WriteEndArray();
    }

    static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
