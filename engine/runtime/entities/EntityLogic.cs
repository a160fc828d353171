namespace Postcard.Engine;

/// <summary>The behaviour of a thing on the board. It sits on its layout's root, and the entity manager drives it.</summary>
public abstract class EntityLogic : Component
{
    public int Id { get; internal set; }

    public string Name
    {
        get => Node.Name;
        set => Node.Name = value;
    }

    public string AssetName { get; internal set; } = "";

    /// <summary>The node of its group, below which it hangs unless it is attached.</summary>
    public Node GroupNode { get; internal set; } = null!;

    /// <summary>True from the manager's show to its hide.</summary>
    public bool IsShown { get; internal set; }

    /// <summary>The entity that it is attached to.</summary>
    public EntityLogic? AttachedTo { get; internal set; }

    internal List<EntityLogic> Attached { get; } = [];

    /// <summary>Once for each instance, before its first show; its components are awake by then.</summary>
    protected internal virtual void OnInit(object? userData) { }

    /// <summary>In the frame after the hide; from then on the instance may be shown again.</summary>
    protected internal virtual void OnRecycle() { }

    protected internal virtual void OnShow(object? userData) => InternalSetVisible(true);

    protected internal virtual void OnHide(bool isShutdown, object? userData) => InternalSetVisible(false);

    /// <summary>The owner hears of an attachment before the child does.</summary>
    protected internal virtual void OnAttached(EntityLogic childEntity, Node parentTransform, object? userData) { }

    protected internal virtual void OnDetached(EntityLogic childEntity, object? userData) { }

    protected internal virtual void OnAttachTo(EntityLogic parentEntity, Node parentTransform, object? userData) =>
        Node.SetParent(parentTransform, keepWorldPlace: true);

    protected internal virtual void OnDetachFrom(EntityLogic parentEntity, object? userData) =>
        Node.SetParent(GroupNode, keepWorldPlace: true);

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    protected virtual void InternalSetVisible(bool visible) => Node.SetActive(visible);
}
