namespace Postcard.Game;

/// <summary>One hint, or the move of the magic wand.</summary>
public sealed record ContractCommand(ContractCommand.State Action = default, int IdFrom = -1, int IdTo = -1)
{
    public enum State { Nothing, Move, ShiftDeckOnece, ShiftDeckTwice, ShiftDeckThird, ReverseDeck, FlyAndTurnCard }

    public ContractCommand Copy() => this with { };

    public string Log() => $"ContractCommand: Action={Action}, IdFrom={IdFrom}, IdTo={IdTo}";
}
