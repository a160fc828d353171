namespace Postcard.Engine;

public sealed partial class Node
{
    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Reshaped();
        component.RefreshRunning();
        return component;
    }

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    public T GetOrAdd<T>() where T : Component, new() => TryGet<T>() ?? Add<T>();

    public T Get<T>() where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"'{Path}' has no {typeof(T).Name}.");

    public T Get<T>(string path) where T : class => Find(path).Get<T>();

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T? TryGet<T>(string path) where T : class => TryFind(path)?.TryGet<T>();

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? Above<T>() where T : class => TryGet<T>() ?? Parent?.Above<T>();

    /// <summary>Every such component on this node and below it, in drawing order.</summary>
    public List<T> Below<T>(bool includeInactive = true) where T : class =>
        [.. SelfAndBelow(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>
    /// A deep copy under the given parent. Components are made anew and take over what a layout can set (public fields and
    /// publicly settable properties, but no callbacks); references into the copied tree lead to their copies.
    /// </summary>
    public Node Clone(Node? parent = null)
    {
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(twins);
        foreach (var (original, twin) in twins)
            if (original is Component) ComponentCopier.Copy(original, twin, twins);
        copy.SetParent(parent);
        return copy;
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        Reshaped();
    }

    Node CopyTree(Dictionary<object, object> twins)
    {
        var copy = new Node(Name) { ActiveSelf = ActiveSelf };
        copy.CopyPlace(this);
        twins[this] = copy;
        foreach (var component in components) twins[component] = copy.Add(component.GetType());
        foreach (var child in children) child.CopyTree(twins).SetParent(copy);
        return copy;
    }
}
