namespace Postcard.Framework;

/// <summary>Makes objects from a type, a row class name or JSON text.</summary>
public static class PimClassFactory
{
    public static T? GetClass<T>(params object?[] args) where T : class => Activator.CreateInstance(typeof(T), args) as T;

    /// <summary>A new row of the class with this name, or null when there is none.</summary>
    public static object? GetClassByName(string name, params object?[] args)
    {
        var type = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name!.StartsWith(nameof(Postcard), StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(candidate => candidate.Name == name && candidate.IsAssignableTo(typeof(DataRow)));
        return type == null ? null : Activator.CreateInstance(type, args);
    }

    public static T? GetClassByName<T>(string? data) => FieldJson.Read<T>(data);

    public static T GetClassByJsonMapper<T>(string data) => MapperJson.Read<T>(data);
}

/// <summary>The framework's JSON format: by public field and property.</summary>
public class PimTorvenHelper : IRecordFormat
{
    public virtual string ToJson(object? obj) => MapperJson.Write(obj);

    public virtual T ToObject<T>(string json) => MapperJson.Read<T>(json);

    public virtual object ToObject(Type objectType, string json) =>
        throw new NotSupportedException("ToObject(Type objectType, string json)");
}
