namespace Postcard.Engine;

/// <summary>
/// A named place in the scene, with children and components. A node comes to life when it hangs, active all the way,
/// below <see cref="Stage.Root"/>; until then it is only a template and its components hear nothing.
/// </summary>
public sealed partial class Node(string name = "Node")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own flag.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the node is on the stage and it and all above it are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            value = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[value] == this) return;
            siblings.Remove(this);
            siblings.Insert(value, this);
            Reshaped();
        }
    }

    internal static Node NewRoot() => new("Stage") { isRoot = true, ActiveInHierarchy = true };

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Makes this node the last child of another. It keeps its local place unless told to keep its place in the world.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        if (parent == Parent) return;
        if (parent != null && parent.IsAtOrBelow(this)) throw new InvalidOperationException($"'{Path}' cannot hang below itself.");
        var (position, scale, rotation) = keepWorldPlace ? (Position, WorldScale, WorldRotation) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPlace) PlaceInWorld(position, scale, rotation);
        Reshaped();
        RefreshActive();
    }

    public bool IsAtOrBelow(Node ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>The node at a path such as "Menu/Bottom/Undo". A wrong path is a fault of the layout, so it fails at once.</summary>
    public Node Find(string path) => TryFind(path) ?? throw new KeyNotFoundException($"'{Path}' has no widget at '{path}'.");

    public Node? TryFind(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
        {
            var part = path.AsSpan(step);
            if (!part.IsEmpty && (node = node.ChildNamed(part)) == null) return null;
        }
        return node;
    }

    /// <summary>This node and all below it, parents before their children.</summary>
    public IEnumerable<Node> SelfAndBelow(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                if (includeInactive || node.children[i].ActiveSelf) pending.Push(node.children[i]);
        }
    }

    /// <summary>Takes the node and everything below it out of the scene for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshActive();
        foreach (var component in components.ToArray()) component.Die();
        foreach (var child in children.ToArray()) child.Destroy();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Path;

    Node? ChildNamed(ReadOnlySpan<char> wanted)
    {
        foreach (var child in children)
            if (wanted.SequenceEqual(child.Name)) return child;
        return null;
    }

    void RefreshActive()
    {
        // All flags change before any component hears of it, so that a waking component finds its children alive.
        List<Component>? affected = null;
        SpreadActive(ref affected);
        if (affected == null) return;
        Stage.InvalidateLayout();
        foreach (var component in affected) component.RefreshRunning();
    }

    void SpreadActive(ref List<Component>? affected)
    {
        var active = ActiveSelf && !IsDestroyed && (isRoot || Parent is { ActiveInHierarchy: true });
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        (affected ??= []).AddRange(components);
        foreach (var child in children) child.SpreadActive(ref affected);
    }
}
