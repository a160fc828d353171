namespace Postcard.Game;

/// <summary>One change of a deal. Its inverse depends only on its fields, so undo can rebuild it from a record.</summary>
public interface ICommand : IPooled
{
    void Execute();
    void UnExecute();
    string ToNameString();
}

/// <summary>Builds the whole command of each move that can be undone.</summary>
public interface ICreateBaseCommands
{
    ICommand CreateMoveCardAndTryOpenParentCommand(MoveCardRecord record);
    ICommand CreateFoundtionMoveCommand(FoundationMoveRecord record);
    ICommand CreateShiftDeckCommand(int times);
    ICommand CreateTurnDeckCommand();
}

/// <summary>What commands do to the rules engine and the score.</summary>
public interface IManagerBaseCommands
{
    void Move(int idFrom, int idTo, bool moveAllChild);
    void TurnCardSolit(int id, bool isOpen);
    void ShiftDeck();
    void UndoShiftDeck();
    void ReverseDeck(bool isopenCard);
    void Score(int score);
    void FoundationMove(int id, int destId);
}

/// <summary>What commands do to the cards on the table.</summary>
public interface IViewBaseCommands
{
    void MoveCard(int id, int destination_id, bool animation, bool moveAllChild, bool vibrate, int soundId);
    void ShowMoveHint(int id, int destination_id);
    void TurnCard(int id, bool isOpen);
    void FlyMagicWand(int id, int destId);
    void FlyFreshWand();
    void ShakeCard(int id);
    int ShiftDeck(bool forward);
    void TurnDeck(bool forward);
    void MoveToNextFoundation(int id, int destId);
}

/// <summary>Gives the piles of the running deal as records.</summary>
public interface ISnapshotProvider
{
    List<CardContainerRecord>? GetCurrentSnapshot();
}

/// <summary>A pooled command that acts on a target with some values.</summary>
public abstract class Command<TTarget, TValues> : ICommand
{
    protected TTarget Target { get; private set; } = default!;

    protected TValues Values { get; private set; } = default!;

    public ICommand ReSet(TTarget target, TValues values = default!)
    {
        (Target, Values) = (target, values);
        return this;
    }

    public abstract void Execute();

    public virtual void UnExecute() { }

    public string ToNameString() => GetType().Name;

    public virtual void Clear() { }
}

/// <summary>Two commands as one: run in order, undone in reverse, released together.</summary>
public sealed class CommandsPair : ICommand
{
    ICommand? command1;
    ICommand? command2;

    public ICommand ReSet(ICommand first, ICommand? second)
    {
        (command1, command2) = (first, second);
        return this;
    }

    public void Execute()
    {
        command1?.Execute();
        command2?.Execute();
    }

    public void UnExecute()
    {
        command2?.UnExecute();
        command1?.UnExecute();
    }

    public string ToNameString() => nameof(CommandsPair);

    public void Release()
    {
        if (command1 != null) Pool.Return(command1);
        if (command2 != null) Pool.Return(command2);
        (command1, command2) = (null, null);
    }

    public void Clear() => Release();
}
