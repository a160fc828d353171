using System.Reflection;

namespace Postcard.Tests;

/// <summary>A host that never answers by itself and notes each call as "Name argument argument".</summary>
public class SpyHost : DispatchProxy
{
    public List<string> Calls { get; } = [];

    /// <summary>Answers to queries by method name; any other query gets false, 0 or "".</summary>
    public Dictionary<string, Func<object?[], object>> Answers { get; } = [];

    public static SpyHost Create() => (SpyHost)Create<IHostApplication, SpyHost>();

    /// <summary>The calls of those methods so far, which are then forgotten.</summary>
    public string[] Take(params string[] methods)
    {
        string[] taken = [.. Calls.Where(call => methods.Contains(call.Split(' ')[0]))];
        Calls.Clear();
        return taken;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? arguments)
    {
        Calls.Add(string.Join(' ', [method!.Name, .. arguments ?? []]));
        if (Answers.TryGetValue(method.Name, out var answer)) return answer(arguments ?? []);
        if (method.ReturnType == typeof(void)) return null;
        return method.ReturnType == typeof(string) ? "" : Activator.CreateInstance(method.ReturnType);
    }
}
