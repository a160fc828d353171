/*
 * Passes calls on to the engine of the current deal. One of the SetDeck forms must come first: it
 * takes a logic and a board from the pool and ties them to the table view. Before that, and after
 * Clear, whatever goes through Logic or Data throws. Questions about play go to the logic, while
 * changes to piles go straight to the data, which does not test them against the rules.
 */
namespace Postcard.Game;

/// <summary>The door to the rules engine of one deal.</summary>
public sealed class Solitaire : IPooled, ISnapshotProvider
{
    SolitaireLogic? logic;

    SolitaireLogic Logic => logic ?? throw new InvalidOperationException("No cards have been dealt.");

    SolitaireData Data => Logic.Data;

    public void SetDeck(List<CardItemData> deck, int tableauColumns, int foundationColumns, ITableView table) =>
        NewBoard(table).SetDeck(deck, tableauColumns, foundationColumns);

    public void SetDeck(Dictionary<int, List<CardItemData>> map, ITableView table) => NewBoard(table).SetDeck(map);

    SolitaireData NewBoard(ITableView table)
    {
        logic = Pool.Take<SolitaireLogic>();
        logic.SetData(Pool.Take<SolitaireData>(), table);
        return logic.Data;
    }

    /// <summary>
    /// Reads the field and not the throwing property, so a snapshot asked for before the deal is
    /// null.
    /// </summary>
    public List<CardContainerRecord>? GetCurrentSnapshot() => logic?.Data.ConvertToRecord();

    public bool CanAttach(int idFrom, int idTo) => Logic.CanAttach(idFrom, idTo);

    public int ShouldOpenDownCard(int id) => Logic.ShouldOpenDownCard(id);

    public bool HasBetterPlace(int id) => Logic.HasBetterPlace(id);

    public List<int> GetBetterPlaceByList(int id) => Logic.FindUserPlacePublic(id);

    public int GetBetterPlace(int id) => Logic.GetBetterPlace(id);

    public List<ContractCommand> GetHints() => Logic.GetHints();

    public bool HasHintInDeck() => Logic.HasHintInDeck();

    public ContractCommand? GetMagicCard() => Logic.GetMagicCard();

    public int ShiftDeck() => Logic.ShiftDec();

    public void UndoShiftDeck() => Logic.UndoShiftDeck();

    public void ReverseDeck(bool isopenCard) => Logic.ReverseDeck(isopenCard);

    /// <summary>
    /// Does not ask CanAttach; an unknown card or target leaves the board as it was, and the caller
    /// is not told.
    /// </summary>
    public void Move(int idFrom, int idTo, bool moveAllChild) => Data.Move(idFrom, idTo, moveAllChild);

    public void TurnCard(int id, bool isOpen) => Data.TurnCard(id, isOpen);

    public void FoundationMove(int id, int destId) => Data.FoundationMove(id, destId);

    public void FreshCards(Dictionary<int, List<int>> cardsDic) => Data.FreshCards(cardsDic);

    public bool IsComplete() => Logic.IsComplete();

    public bool IsCommunityHasAllopenCard() => Logic.IsCommunityHasAllopenCard();

    public bool IsAllCardOpened() => Logic.IsAllCardOpened();

    public bool IsDeckEmpty() => Logic.IsDeckEmpty();

    /// <summary>
    /// Takes card ids and pile ids alike. An unknown id has container index -1, which is in no
    /// range, so the answer is false.
    /// </summary>
    public bool IsIdInAFoundation(int id) => SolitaireData.IsThronIndex(Data.IdAnalizator(id).containerIndex);

    public bool IsIdInTableu(int id) => SolitaireData.IsCommunityIndex(Data.IdAnalizator(id).containerIndex);

    /// <summary>
    /// The deck list holds waste and stock together, so one closed card in either makes this false.
    /// </summary>
    public bool IsDeckOpenedAllCards() => Logic.IsDeckEmpty() || Data.Deck.All(card => card.IsOpened);

    public int DeckTotalCardsCount() => Data.Deck.Count;

    public bool IsCardOpen(int id) => Data.IsCardOpen(id);

    public int GetParentID(int id) => Data.GetParentID(id);

    public bool AddCard(CardItemData card, int idTo) => Data.AddCard(card, idTo);

    public bool RemoveCard(int id) => Data.RemoveCard(id);

    public void DebugDataInfo() => Data.DebugInfoCards();

    /// <summary>
    /// Harmless without a deal or when called twice, since the field is nulled after the logic is
    /// returned.
    /// </summary>
    public void Clear()
    {
        if (logic != null) Pool.Return(logic);
        logic = null;
    }
}
