namespace Postcard.Framework;

/// <summary>What an entity is given when it is shown.</summary>
public class EntityData : IPooled
{
    public EntityData()
    {
    }

    public EntityData(int entityId, int typeId) => Fill(entityId, typeId);

    /// <summary>Takes a fresh negative id, which cannot meet the ids of the tables.</summary>
    public EntityData(int typeId) : this(EntityExtensionBase.NextSerialId(), typeId)
    {
    }

    public int Id { get; private set; }

    public int TypeId { get; private set; }

    /// <summary>The id of the design row that the entity shows.</summary>
    public int InfoId { get; set; }

    public Vector2 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>A drawing order, for the entity's own use.</summary>
    public int Order { get; set; }

    public Node? ParentTransform { get; set; }

    /// <summary>0 for none.</summary>
    public int ParentEntityId { get; set; }

    public void SetEntityId(int id) => Id = id;

    public void SetTypeId(int typeId) => TypeId = typeId;

    public void Fill(int id, int typeId) => (Id, TypeId) = (id, typeId);

    public virtual void Clear()
    {
        Fill(0, 0);
        (Position, Rotation, ParentTransform, ParentEntityId) = (default, default, null, 0);
    }

    public void Recycle() => Pool.Return(this);
}

public class EntityDataAutoId(int typeId) : EntityData(typeId);
