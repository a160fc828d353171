using System.Reflection;

namespace Postcard.Engine;

/// <summary>
/// Registers a layout under an asset name: on a static method that returns a node, or on a static class with such a
/// method named <c>Build</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true)]
public sealed class LayoutAttribute(string assetName) : Attribute
{
    public string AssetName => assetName;
}

/// <summary>The asset of a screen, entity or effect: a recipe for its tree of nodes.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public const string InstanceSuffix = "(Built)";

    public string Name => name;

    public Node Instantiate() => build().Named(name + InstanceSuffix);
}

/// <summary>Finds layouts by asset name, so that no list of them has to be kept.</summary>
public static class LayoutCatalog
{
    const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, Lazy<Dictionary<string, Template>>> Sources = [];
    static readonly Dictionary<string, Template> Added = [];

    static LayoutCatalog() => Statics.OnReset(() =>
    {
        Added.Clear();
        Replacement = null;
    });

    /// <summary>Asked by name before the registered layouts; it answers null to leave a name to them.</summary>
    public static Func<string, Func<Node>?>? Replacement { get; set; }

    /// <summary>The assembly is searched once, when a layout is first asked for.</summary>
    public static void AddSource(Assembly assembly) => Sources.TryAdd(assembly, new(() => Scan(assembly)));

    /// <summary>Registers a layout by hand, in front of any of that name.</summary>
    public static void Add(string assetName, Func<Node> build) => Added[assetName] = new(assetName, build);

    public static Template? Find(string assetName) => Added.GetValueOrDefault(assetName)
        ?? (Replacement?.Invoke(assetName) is { } build ? new Template(assetName, build) : null)
        ?? Sources.Values.Select(source => source.Value.GetValueOrDefault(assetName)).FirstOrDefault(found => found != null);

    static Dictionary<string, Template> Scan(Assembly assembly) => (
        from type in assembly.GetTypes()
        where type is { IsAbstract: true, IsSealed: true }
        from method in type.GetMethods(Static)
        where method.ReturnType == typeof(Node)
        from mark in MarksOf(method).Concat(method.Name == "Build" && method.GetParameters().Length == 0 ? MarksOf(type) : [])
        select new Template(mark.AssetName, method.CreateDelegate<Func<Node>>())).ToDictionary(template => template.Name);

    static IEnumerable<LayoutAttribute> MarksOf(MemberInfo member) => member.GetCustomAttributes<LayoutAttribute>(inherit: false);
}
