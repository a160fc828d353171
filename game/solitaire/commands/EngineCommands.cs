namespace Postcard.Game;

/// <summary>Moves a card or a run in the rules engine.</summary>
public sealed class MoveCardSolitCommand : Command<IManagerBaseCommands, (int id, int dest_id, int parent_id, bool moveAllChild)>
{
    public override void Execute() => Target.Move(Values.id, Values.dest_id, Values.moveAllChild);

    public override void UnExecute() => Target.Move(Values.id, Values.parent_id, Values.moveAllChild);
}

/// <summary>Shifts a whole foundation in the rules engine.</summary>
public sealed class FoundtionMoveSolitCommand : Command<IManagerBaseCommands, (int Id, int DestId)>
{
    public override void Execute() => Target.FoundationMove(Values.Id, Values.DestId);

    public override void UnExecute() => Target.FoundationMove(Values.DestId, Values.Id);
}

/// <summary>Turns a card face up in the rules engine.</summary>
public sealed class TurnCardSolitCommand : Command<IManagerBaseCommands, (int Id, bool WasOpen)>
{
    public override void Execute() => Target.TurnCardSolit(Values.Id, true);

    public override void UnExecute() => Target.TurnCardSolit(Values.Id, Values.WasOpen);
}

/// <summary>Draws one card in the rules engine.</summary>
public sealed class ShiftDeckSolitCommand : Command<IManagerBaseCommands, ValueTuple>
{
    public override void Execute() => Target.ShiftDeck();

    public override void UnExecute() => Target.UndoShiftDeck();
}

/// <summary>Turns the waste back into the stock in the rules engine.</summary>
public sealed class TurnDeckSolitCommand : Command<IManagerBaseCommands, ValueTuple>
{
    public override void Execute() => Target.ReverseDeck(false);

    public override void UnExecute() => Target.ReverseDeck(true);
}

/// <summary>Adds the points of a move.</summary>
public sealed class ScoringCommand : Command<IManagerBaseCommands, int>
{
    public override void Execute() => Target.Score(Values);

    public override void UnExecute() => Target.Score(-Values);
}
