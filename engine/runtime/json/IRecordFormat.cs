/*
 * Lets a store write and read records through an interface; FieldRecordFormat passes the calls on
 * to FieldJson, which reads an empty text as null.
 */
namespace Postcard.Engine;

/// <summary>How a store turns records into JSON and back.</summary>
public interface IRecordFormat
{
    string ToJson(object? obj);

    T? ToObject<T>(string json);

    object? ToObject(Type objectType, string json);
}

sealed class FieldRecordFormat : IRecordFormat
{
    public string ToJson(object? obj) => FieldJson.Write(obj);

    public T? ToObject<T>(string json) => FieldJson.Read<T>(json);

    public object? ToObject(Type objectType, string json) => FieldJson.Read(objectType, json);
}
