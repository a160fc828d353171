/*
 * Wraps the entity manager with helpers that choose how an entity must be hidden, and hands out
 * ids for new records. HideEntity reads the entity's record to see whether it was attached to
 * another entity or moved below another node, and undoes that before hiding. The ids come from a
 * counter that runs downwards and starts again on a reset.
 */
namespace Postcard.Framework;

/// <summary>Finding, hiding and attaching entities by their records.</summary>
public static class EntityExtensionBase
{
    static int s_SerialId;

    /// <summary>
    /// After a reset the next id is -1 again.
    /// </summary>
    static EntityExtensionBase() => Statics.OnReset(() => s_SerialId = 0);

    public static int GenerateSerialId(EntityManager entityComponent) => NextSerialId();

    /// <summary>
    /// Null if there is no such entity, and also if the one found is not an Entity, such as an
    /// HPimEntityLogic.
    /// </summary>
    public static Entity? GetGameEntity(EntityManager entityComponent, int entityId) => entityComponent.Find(entityId) as Entity;

    public static void HideEntity(EntityManager entityComponent, Entity entity)
    {
        // A parent entity takes precedence over a parent node when the record has both. These two
        // branches hide by the record's Id, which must therefore match the entity's own.
        if (entity.EntityData is { ParentEntityId: not 0 } attached) DetachAndHideEntity(entityComponent, attached.Id);
        else if (entity.EntityData is { ParentTransform: not null } moved) HideChangeParentEntity(entityComponent, moved.Id);
        else entityComponent.Hide(entity.Id);
    }

    public static void DetachAndHideEntity(EntityManager entityComponent, int entityId)
    {
        entityComponent.Detach(entityId);
        entityComponent.Hide(entityId);
    }

    public static void HideChangeParentEntity(EntityManager entityComponent, int entityId)
    {
        // Moved back below its group's node before hiding, so that it does not stay under the
        // borrowed parent.
        if (entityComponent.Find(entityId) is { } entity) entity.Node.SetParent(entity.GroupNode);
        entityComponent.Hide(entityId);
    }

    public static void ForceHideEntity(EntityManager entityComponent, int entityId) => entityComponent.Hide(entityId);

    public static void AttachEntity(
        EntityManager entityComponent, Entity entity, int ownerId, string? parentTransformPath = null, object? userData = null) =>
        entityComponent.Attach(entity.Id, ownerId, parentTransformPath, userData);

    /// <summary>
    /// Decrements first, so the ids run -1, -2, -3 and 0 is not handed out.
    /// </summary>
    internal static int NextSerialId() => --s_SerialId;
}
