namespace Postcard.Game;

public enum RuxCardType { Normal = 1, Tableu = 2, Foundation = 3, StackArea = 4, StackArea_Open = 5 }

/// <summary>An entity that needs nothing beyond its kind and place.</summary>
public sealed class RuxEntityData(int typeId) : EntityData(typeId);

/// <summary>An entity that hangs below another.</summary>
public class RuxSubNodeData(int typeId) : EntityData(typeId)
{
    public int OwnerId;
}

/// <summary>A playing card, or the root of a pile.</summary>
public sealed class RuxCardItemData(int typeId, CardItemData card) : RuxSubNodeData(typeId)
{
    public CardItemData CardItemData = card;

    /// <summary>The table. It is also the owner, except of a hint's ghost cards.</summary>
    public int LogicId;

    public RuxCardType CardType;
    public Vector2 Pos;

    /// <summary>The pile that a new card joins, or -1.</summary>
    public int AttachRootId;

    public override void Clear()
    {
        base.Clear();
        Pool.Return(CardItemData);
    }
}

/// <summary>The run that a hint shows moving, and where its bottom card should land.</summary>
public sealed class RuxMoveHintData(int typeId) : RuxSubNodeData(typeId)
{
    public int CardId;
    public Vector2 TargetPos;
}

/// <summary>The card that the wand picks, where it lies (<c>ToPos</c>) and where it goes.</summary>
public sealed class RuxMagicWandData(int typeId) : RuxSubNodeData(typeId)
{
    public int CardId;
    public int ToId;
    public Vector2 FormPos;
    public Vector2 ToPos;
}

/// <summary>The game whose photo lies behind the board.</summary>
public sealed class RuxScreenPhotoData(int typeId, RuxGameData game) : EntityData(typeId)
{
    public RuxGameData GameData = game;
}

/// <summary>The photo of a video player or a wipe.</summary>
public sealed class RuxScreenVideoPlayerData(int typeId) : RuxSubNodeData(typeId)
{
    public RuxPhotoDataTable? PhotoData;
}
