namespace Postcard.Game;

public enum ArchiveActionType { MoveCard, FoundationMove, ShiftDeck, TurnDeck }

/// <summary>One entry of the undo stack: the kind of move and its record as JSON.</summary>
public sealed class ArchiveRecord
{
    public ArchiveActionType Type;
    public string RecordData = "";
}

/// <summary>A card or a run that went from its parent onto a target.</summary>
public sealed class MoveCardRecord
{
    public int CardId;
    public int TargetCardId;
    public int ParentCardId;
    public bool ParentIsOpened;
    public int FromCardType;
    public int ToCardType;
    public bool MoveAllChild;
    public bool Animate;
}

/// <summary>A foundation that was shifted to an empty place; both ids are pile ids.</summary>
public sealed class FoundationMoveRecord
{
    public int CardId;
    public int TargetFoundationId;
}

/// <summary>A draw of one to three cards.</summary>
public sealed class ShiftDeckRecord
{
    public int Times;
}

/// <summary>A turn of the waste into the stock.</summary>
public sealed class TurnDeckRecord;

/// <summary>A joker sent to a pile.</summary>
public sealed class FlyJokerRecord
{
    public int TargetRootId;
}

/// <summary>One card of a snapshot.</summary>
public sealed class CardRecord
{
    public int CardId;
    public bool IsOpened;
}

/// <summary>One pile of a snapshot, bottom card first.</summary>
public sealed class CardContainerRecord
{
    public int ContainerId;
    public List<CardRecord> Cards = [];
}

/// <summary>A deal in progress.</summary>
public sealed class ArchiveSaveData
{
    public int GameType;
    public int LevelId;
    public int Moves;
    public int Score;
    public float UseTime;
    public List<ArchiveRecord>? Records = [];
    public List<CardContainerRecord>? CurrentSnapshot = [];
}
