namespace Postcard.Framework;

/// <summary>The base of the game's entities: placed by its record, and releasing its pictures when it hides.</summary>
public abstract class Entity : EntityLogic
{
    public EntityData? EntityData { get; private set; }

    public ClipPlayer? CachedAnimation { get; private set; }

    public Rig? CachedAnimator { get; private set; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        CachedAnimation = Node.TryGet<ClipPlayer>();
        CachedAnimator = Node.Below<Rig>().FirstOrDefault();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        EntityData = userData as EntityData;
        Place(this, EntityData);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        UIUtils.UnloadDependencyObjFromAsset(Name);
    }

    /// <summary>Puts the entity's drawing back on the layer it came with; an entity that moves between layers says how.</summary>
    protected virtual void ResetLayer() { }

    internal static void Place(EntityLogic entity, EntityData? data)
    {
        if (data is null)
        {
            Log.Error("Entity data is invalid.");
            return;
        }
        entity.Name = $"[Entity {entity.Id}]";
        entity.Node.LocalPosition = data.Position;
        entity.Node.Rotation = float.RadiansToDegrees(2 * MathF.Atan2(data.Rotation.Z, data.Rotation.W));
    }
}
