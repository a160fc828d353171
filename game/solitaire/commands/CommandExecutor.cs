/*
 * Runs each move as a command and leaves a record of it in RuxArchiveService, from which undo
 * builds an equal command again and reverses it. Commands go back to the pool right after use, so
 * nothing but the record outlives a move. Init must come before the first move, because it
 * supplies the factory and registers the undo handlers; Clear takes both away.
 */
namespace Postcard.Game;

/// <summary>Runs commands and records the moves that can be undone.</summary>
public sealed class CommandExecutor
{
    ICreateBaseCommands? createBaseCommands;

    static RuxArchiveService Archive => RuxArchiveService.Instance;

    /// <summary>
    /// Read anew at each move and undo, so the handlers use the factory of the latest Init; without
    /// one they throw.
    /// </summary>
    ICreateBaseCommands Factory => createBaseCommands ?? throw new InvalidOperationException("The table is not shown.");

    public void Init(ICreateBaseCommands factory)
    {
        createBaseCommands = factory;
        Archive.RegisterUndoHandler(ArchiveActionType.MoveCard, UnexecuteMoveCard);
        Archive.RegisterUndoHandler(ArchiveActionType.FoundationMove, UnexecuteFoundationMove);
        Archive.RegisterUndoHandler(ArchiveActionType.ShiftDeck, UnexecuteShiftDeck);
        Archive.RegisterUndoHandler(ArchiveActionType.TurnDeck, UnexecuteTurnDeck);
    }

    void UnexecuteMoveCard(ArchiveRecord entry) =>
        UndoWith<MoveCardRecord>(entry, Factory.CreateMoveCardAndTryOpenParentCommand);

    void UnexecuteFoundationMove(ArchiveRecord entry) =>
        UndoWith<FoundationMoveRecord>(entry, Factory.CreateFoundtionMoveCommand);

    void UnexecuteShiftDeck(ArchiveRecord entry) =>
        UndoWith<ShiftDeckRecord>(entry, record => Factory.CreateShiftDeckCommand(record.Times));

    void UnexecuteTurnDeck(ArchiveRecord entry) => UndoWith<TurnDeckRecord>(entry, _ => Factory.CreateTurnDeckCommand());

    /// <summary>
    /// The command built here was never executed. That works because UnExecute needs just the
    /// values of the record, not any state left by Execute.
    /// </summary>
    void UndoWith<TRecord>(ArchiveRecord entry, Func<TRecord, ICommand> rebuild) where TRecord : class, new()
    {
        // If no record can be read, one with default values takes its place.
        var command = rebuild(FieldJson.Read<TRecord>(entry.RecordData) ?? new TRecord());
        command.UnExecute();
        Pool.Return(command);
        AnnounceUndo();
    }

    public void Clear()
    {
        createBaseCommands = null;
        Archive.UnregisterAllUndoHandler();
    }

    /// <summary>
    /// Adds nothing to the archive, even when canUndo is true: that flag only sends the
    /// notification, and the Execute methods for the single moves do the recording.
    /// </summary>
    public void Execute(ICommand command, bool canUndo)
    {
        command.Execute();
        Pool.Return(command);
        if (canUndo) AnnounceUndo();
    }

    public void ExecuteMoveCard(
        int cardId, int targetId, int parentId, int fromCardType, int toCardType, bool isOpen, bool moveAllChild, bool anim)
    {
        var record = new MoveCardRecord
        {
            CardId = cardId,
            TargetCardId = targetId,
            ParentCardId = parentId,
            ParentIsOpened = isOpen,
            FromCardType = fromCardType,
            ToCardType = toCardType,
            MoveAllChild = moveAllChild,
            Animate = anim,
        };
        Execute(Factory.CreateMoveCardAndTryOpenParentCommand(record), true);
        // Recorded after the run, so a command that throws leaves nothing to undo.
        Archive.RecordMoveCard(record);
    }

    public void ExecuteFoundationMove(int cardId, int targetId)
    {
        var record = new FoundationMoveRecord { CardId = cardId, TargetFoundationId = targetId };
        Execute(Factory.CreateFoundtionMoveCommand(record), true);
        Archive.RecordFoundationMove(record);
    }

    public void ExecuteShiftDeck(int times)
    {
        Execute(Factory.CreateShiftDeckCommand(times), true);
        // The number of draws is enough for undo, which takes the same number back without knowing
        // the card ids.
        Archive.RecordShiftDeck(new ShiftDeckRecord { Times = times });
    }

    public void ExecuteTurnDeck()
    {
        Execute(Factory.CreateTurnDeckCommand(), true);
        Archive.RecordTurnDeck();
    }

    public void Unexecute() => Archive.UndoLast();

    /// <summary>
    /// Forgets the moves without reversing them; factory and handlers stay, so play can go on.
    /// </summary>
    public void Reset()
    {
        Archive.ClearRecords();
        AnnounceUndo();
    }

    public bool HasCommands() => Archive.HasRecord;

    void AnnounceUndo() =>
        PimNotification.Push(this, RuxConstant.Notification.EventId, RuxConstant.Notification.Game_UpdateUndo);
}
