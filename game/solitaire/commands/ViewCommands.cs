namespace Postcard.Game;

/// <summary>Moves a card or a run on the table.</summary>
public sealed class MoveCardCommand
    : Command<IViewBaseCommands,
        (int id, int dest_id, int parent_id, bool moveAllChild, bool animation, bool vibrate, int soundId)>
{
    public override void Execute() =>
        Target.MoveCard(Values.id, Values.dest_id, Values.animation, Values.moveAllChild, Values.vibrate, Values.soundId);

    public override void UnExecute() =>
        Target.MoveCard(Values.id, Values.parent_id, Values.animation, Values.moveAllChild, false, 0);
}

/// <summary>Shifts a whole foundation on the table.</summary>
public sealed class FoundtionMoveCommand : Command<IViewBaseCommands, (int id, int dest_id)>
{
    public override void Execute() => Target.MoveToNextFoundation(Values.id, Values.dest_id);

    public override void UnExecute() => Target.MoveToNextFoundation(Values.dest_id, Values.id);
}

/// <summary>Turns a card face up on the table.</summary>
public sealed class TurnCardCommand : Command<IViewBaseCommands, (int Id, bool WasOpen)>
{
    public override void Execute() => Target.TurnCard(Values.Id, true);

    public override void UnExecute() => Target.TurnCard(Values.Id, Values.WasOpen);
}

/// <summary>Passes one card between stock and waste on the table; the value is true for a draw.</summary>
public sealed class ShiftDeckCommand : Command<IViewBaseCommands, bool>
{
    public override void Execute() => Target.ShiftDeck(Values);

    public override void UnExecute() => Target.ShiftDeck(!Values);
}

/// <summary>Turns the whole deck over on the table; the value is true from waste to stock.</summary>
public sealed class TurnDeckCommand : Command<IViewBaseCommands, bool>
{
    public override void Execute() => Target.TurnDeck(Values);

    public override void UnExecute() => Target.TurnDeck(!Values);
}

/// <summary>Shows where a card could go.</summary>
public sealed class MoveHintCommand : Command<IViewBaseCommands, (int id, int dest_id)>
{
    public override void Execute() => Target.ShowMoveHint(Values.id, Values.dest_id);
}

/// <summary>Shakes the card of the given id, which has nowhere to go.</summary>
public sealed class ShakeCardCommand : Command<IViewBaseCommands, int>
{
    public override void Execute() => Target.ShakeCard(Values);
}

/// <summary>Sends the magic wand to a card.</summary>
public sealed class FlyMagicWandCommand : Command<IViewBaseCommands, (int Id, int DestId)>
{
    public override void Execute() => Target.FlyMagicWand(Values.Id, Values.DestId);
}

/// <summary>Gathers and redeals the hidden cards, once.</summary>
public sealed class FlyFreshWandCommand : Command<IViewBaseCommands, ValueTuple>
{
    bool executed;

    public bool IsExecuted() => executed;

    public override void Execute()
    {
        if (executed) throw new InvalidOperationException("Cant execute command already executed");
        Target.FlyFreshWand();
        executed = true;
    }

    public override void UnExecute()
    {
        if (!executed) throw new InvalidOperationException("Cant undo command not executed yet");
    }

    public override void Clear() => executed = false;
}
