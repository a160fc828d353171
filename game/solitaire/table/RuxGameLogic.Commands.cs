/*
 * Composes moves as nested CommandsPair objects, the rules engine's command first and the matching
 * view command second. The Create methods hold the recipes; the Get methods take a command from
 * the pool and give it this object and its arguments. Building changes nothing on the table: the
 * executor has to run the result. The commands then reach the game through IManagerBaseCommands,
 * whose members here pass the call on to Solitaire or AddScore.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Game;

// How a move is composed of commands, and what those do to the rules engine.
public sealed partial class RuxGameLogic : ICreateBaseCommands, IManagerBaseCommands
{
    /// <summary>
    /// Both halves go through the same steps, the move and then the turn of the uncovered card, so
    /// engine and view end alike. The score comes last, around the pair.
    /// </summary>
    public ICommand CreateMoveCardAndTryOpenParentCommand(MoveCardRecord record)
    {
        var (id, target, parent, all) = (record.CardId, record.TargetCardId, record.ParentCardId, record.MoveAllChild);
        var model = GetMoveCardSolitCommand(id, target, parent, all);
        var view = GetMoveCardCommand(id, target, parent, all, record.Animate, vibrate: true, soundId: 8);
        // A parent that is face up already, or an id of 0 or less, asks for no turn.
        var turnsParent = parent > 0 && !record.ParentIsOpened;
        if (turnsParent)
        {
            // The false is the card's state before the turn, not the one it gets.
            model = GetCommandsPair(model, GetTurnCardSolitCommand(parent, false));
            view = GetCommandsPair(view, GetTurnCardCommand(parent, false));
        }
        var score = ScoreOf((RuxCardType)record.FromCardType, (RuxCardType)record.ToCardType, turnsParent);
        return WithScore(GetCommandsPair(model, view), score);
    }

    /// <summary>
    /// The bonus is for uncovering a card in a column. Column to foundation with a turn gives
    /// Score_Tableu_MoveToFoundation plus Score_Tableu_OpenCard; column to column with a turn gives
    /// the bonus alone, and without one 0.
    /// </summary>
    static int ScoreOf(RuxCardType from, RuxCardType to, bool turnsParent)
    {
        var bonus = turnsParent && from == RuxCardType.Tableu ? Score_Tableu_OpenCard : 0;
        return bonus + (from, to) switch
        {
            (RuxCardType.StackArea_Open, RuxCardType.Tableu) => Score_Deck_MoveToTableu,
            (RuxCardType.StackArea_Open, RuxCardType.Foundation) => Score_Deck_MoveToFoundation,
            (RuxCardType.Tableu, RuxCardType.Foundation) => Score_Tableu_MoveToFoundation,
            _ => 0,
        };
    }

    /// <summary>
    /// The caller sets the score, and no parent is turned. Auto-complete uses this form, as it
    /// shows each card face up by itself.
    /// </summary>
    public ICommand CreateMoveCardCommand(int id, int target, int parent, bool moveAll, bool animate, int score)
    {
        var model = GetMoveCardSolitCommand(id, target, parent, moveAll);
        return WithScore(GetCommandsPair(model, GetMoveCardCommand(id, target, parent, moveAll, animate, false, 0)), score);
    }

    /// <summary>
    /// A score of 0 adds no command, so the move stays as it was.
    /// </summary>
    ICommand WithScore(ICommand move, int score) => score == 0 ? move : GetCommandsPair(move, GetScoringCommand(score));

    public ICommand CreateFoundtionMoveCommand(FoundationMoveRecord record) => GetCommandsPair(
        GetFoundtionMoveSolitCommand(record.CardId, record.TargetFoundationId),
        GetFoundtionMoveCommand(record.CardId, record.TargetFoundationId));

    /// <summary>
    /// Works by nesting: 3 gives one shift paired with a pair of two more. Any number but 2 or 3, 0
    /// included, gives a single shift. Each level takes its own commands from the pool, so none
    /// appears twice in the tree.
    /// </summary>
    public ICommand CreateShiftDeckCommand(int times)
    {
        var one = GetCommandsPair(GetShiftDeckSolitCommand(), GetShiftDeckCommand(true));
        return times is 2 or 3 ? GetCommandsPair(one, CreateShiftDeckCommand(times - 1)) : one;
    }

    /// <summary>
    /// Carries no scoring command, like the deck shifts and the moves between foundations.
    /// </summary>
    public ICommand CreateTurnDeckCommand() => GetCommandsPair(GetTurnDeckSolitCommand(), GetTurnDeckCommand(true));

    /// <summary>
    /// ReSet fills in both halves, since a pooled pair may have served an earlier move.
    /// </summary>
    static ICommand GetCommandsPair(ICommand first, ICommand second) => Pool.Take<CommandsPair>().ReSet(first, second);

    ICommand GetMoveCardSolitCommand(int id, int target, int parent, bool moveAll) =>
        Pool.Take<MoveCardSolitCommand>().ReSet(this, (id, target, parent, moveAll));

    /// <summary>
    /// The first four arguments must match those of the engine's command; the others only concern
    /// how the move is presented.
    /// </summary>
    ICommand GetMoveCardCommand(int id, int target, int parent, bool moveAll, bool animate, bool vibrate, int soundId) =>
        Pool.Take<MoveCardCommand>().ReSet(this, (id, target, parent, moveAll, animate, vibrate, soundId));

    ICommand GetTurnCardSolitCommand(int id, bool wasOpen) => Pool.Take<TurnCardSolitCommand>().ReSet(this, (id, wasOpen));

    ICommand GetTurnCardCommand(int id, bool wasOpen) => Pool.Take<TurnCardCommand>().ReSet(this, (id, wasOpen));

    ICommand GetScoringCommand(int score) => Pool.Take<ScoringCommand>().ReSet(this, score);

    ICommand GetShiftDeckSolitCommand() => Pool.Take<ShiftDeckSolitCommand>().ReSet(this);

    ICommand GetShiftDeckCommand(bool forward) => Pool.Take<ShiftDeckCommand>().ReSet(this, forward);

    ICommand GetFoundtionMoveSolitCommand(int id, int destId) => Pool.Take<FoundtionMoveSolitCommand>().ReSet(this, (id, destId));

    ICommand GetFoundtionMoveCommand(int id, int destId) => Pool.Take<FoundtionMoveCommand>().ReSet(this, (id, destId));

    ICommand GetTurnDeckSolitCommand() => Pool.Take<TurnDeckSolitCommand>().ReSet(this);

    ICommand GetTurnDeckCommand(bool forward) => Pool.Take<TurnDeckCommand>().ReSet(this, forward);

    /// <summary>
    /// Has no engine counterpart here, nor do the hint and wand commands below. The magic wand's
    /// effect on the rules comes in OnMagicWandPicked.
    /// </summary>
    ICommand GetShakeCardCommand(int id) => Pool.Take<ShakeCardCommand>().ReSet(this, id);

    ICommand GetMoveHintCommand(int id, int destId) => Pool.Take<MoveHintCommand>().ReSet(this, (id, destId));

    ICommand GetFlyMagicWandCommand(int id, int destId) => Pool.Take<FlyMagicWandCommand>().ReSet(this, (id, destId));

    ICommand GetFlyFreshWandCommand() => Pool.Take<FlyFreshWandCommand>().ReSet(this);

    /// <summary>
    /// These members can be called only through the interface. Those that pass on to Solitaire
    /// change the engine alone, so using one without its view command would leave the shown cards
    /// behind.
    /// </summary>
    void IManagerBaseCommands.Move(int idFrom, int idTo, bool moveAllChild) => Solitaire.Move(idFrom, idTo, moveAllChild);

    void IManagerBaseCommands.TurnCardSolit(int id, bool isOpen) => Solitaire.TurnCard(id, isOpen);

    void IManagerBaseCommands.ShiftDeck() => Solitaire.ShiftDeck();

    void IManagerBaseCommands.UndoShiftDeck() => Solitaire.UndoShiftDeck();

    void IManagerBaseCommands.ReverseDeck(bool isopenCard) => Solitaire.ReverseDeck(isopenCard);

    void IManagerBaseCommands.Score(int score) => AddScore(score);

    void IManagerBaseCommands.FoundationMove(int id, int destId) => Solitaire.FoundationMove(id, destId);

    /// <summary>
    /// Asks the engine, which can be ahead of a card that is still flying.
    /// </summary>
    public bool IsIdInAFoundation(int id) => Solitaire.IsIdInAFoundation(id);

    public bool IsIdInTableu(int id) => Solitaire.IsIdInTableu(id);
}
