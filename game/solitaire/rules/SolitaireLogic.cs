/*
 * Answers rule questions for a Klondike deal and names the targets a card can move to. Piles are
 * chains: a root stands for the pile, NextId leads upward and PreId downward, and Above, Top and
 * CardsOn walk that chain for the other methods. SetData has to come first, because the queries
 * read the board or the table it stores; Clear ends the use and gives the board back to the pool.
 * CanAttach judges one proposed move, while FindAllPlaces searches the piles and GetBetterPlace
 * picks one result. Only the draw methods change anything, namely the faces and order of the deck
 * list.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Game;

/// <summary>The rules of Klondike, answered from the cards as they lie on the table.</summary>
public sealed partial class SolitaireLogic : IPooled
{
    SolitaireData? data;
    ITableView? mLogic;

    /// <summary>
    /// The null-forgiving mark is only a promise to the compiler: before SetData and after Clear
    /// this is null, and using it throws. Table works the same way.
    /// </summary>
    public SolitaireData Data => data!;

    ITableView Table => mLogic!;

    IEnumerable<ICardView> Columns => COMMUNITY_PIVOTS.Select(Root);

    IEnumerable<ICardView> Foundations => THRON_PIVOTS.Select(Root);

    /// <summary>
    /// Takes over the board, since Clear later returns it to the pool; the table is only
    /// referenced.
    /// </summary>
    public void SetData(SolitaireData board, ITableView table) => (data, mLogic) = (board, table);

    public void Clear()
    {
        // Dropping both references after the return keeps a second Clear from returning the same
        // board twice.
        if (data != null) Pool.Return(data);
        (data, mLogic) = (null, null);
    }

    /// <summary>Draws one card and answers its id, or -1 from an empty deck.</summary>
    public int ShiftDec()
    {
        if (Data.Deck is not [.., var top]) return NULL_CARD;
        top.IsOpened = true;
        // The drawn card goes from the end of the list to the head, so [a, b, c] becomes [c, a, b]
        // and the next draw takes b.
        Data.MoveToHeadList(top.CardId);
        return top.CardId;
    }

    /// <summary>
    /// Exact inverse of ShiftDec: the card drawn last lies at the head, so it is turned down and
    /// sent back to the end. An empty deck is left alone.
    /// </summary>
    public void UndoShiftDeck()
    {
        if (Data.Deck is not [var top, ..]) return;
        top.IsOpened = false;
        Data.MoveToEndList(top.CardId);
    }

    /// <summary>Drawing rotates the deck list, so turning the waste over changes only the faces.</summary>
    public void ReverseDeck(bool isopenCard) => Data.Deck.ForEach(card => card.IsOpened = isopenCard);

    /// <summary>
    /// On an empty foundation Top returns the root itself, so the root's own rank is what gets
    /// compared.
    /// </summary>
    public bool IsComplete() => Foundations.All(root => Top(root).Rank == CardItemData.KING);

    /// <summary>
    /// A column without cards passes, because All is true for an empty list.
    /// </summary>
    public bool IsAllCardOpened() => Columns.All(root => CardsOn(root).All(card => card.isOppened));

    /// <summary>
    /// With three-card draw, open columns are not enough: the stock and the open pile may also hold
    /// at most one card each.
    /// </summary>
    public bool IsCommunityHasAllopenCard() =>
        IsAllCardOpened()
        && (!Table.Draw3 || (CardsOn(Root(DECK_PIVOT)).Count <= 1 && CardsOn(Root(DECK_PIVOT_OPEN)).Count <= 1));

    public bool IsDeckEmpty() => !IsCovered(Root(DECK_PIVOT));

    /// <summary>
    /// Looks only at PreId and not at the face of the card beneath, so the caller has to know
    /// whether it still needs turning.
    /// </summary>
    public int ShouldOpenDownCard(int id) => Table.FindCardItem(id) is { PreId: > 0 } card ? card.PreId : NULL_CARD;

    public bool CanAttach(int idFrom, int idTo) => CanAttach(Table.FindCardItem(idFrom), Table.FindCardItem(idTo));

    public bool CanAttach(ICardView? cardFrom, ICardView? cardTo)
    {
        if (cardFrom == null || cardTo == null)
        {
            PimDebug.Log($">>> CanAttach null {cardFrom == null} / {cardTo == null}");
            return false;
        }
        // Two roots are refused here as well when neither has a rootCard, since null equals null.
        // A joker moves only when nothing lies on it.
        if (cardFrom.rootCard == cardTo.rootCard || (cardFrom.IsJoker && IsCovered(cardFrom))) return false;
        // The target may be a root or a card in a pile; either way the pile's root decides which
        // rules apply.
        return (cardTo.isRoot ? cardTo : cardTo.rootCard) switch
        {
            { isFoundation: true } =>
                CanPutCardToPlaceArea(cardFrom, cardTo) || CanPutCardToPlaceAreaCards(cardFrom, cardTo, false),
            { isTableu: true } =>
                CanPutSOLCardToCommunityBase(cardFrom, cardTo) || CanPutSOLCardToCommunitySOLCards(cardFrom, cardTo),
            _ => false,
        };
    }

    static bool CanPutCardToPlaceArea(ICardView card, ICardView target) =>
        !card.IsJoker && target.isRoot && !IsCovered(target) && card.Rank == CardItemData.ACE;

    /// <summary>
    /// Foundations climb by one in suit, so a seven of hearts goes on the six of hearts. With
    /// checkChild a covered card fails; the search passes true, while CanAttach passes false and
    /// leaves the cover unchecked.
    /// </summary>
    static bool CanPutCardToPlaceAreaCards(ICardView card, ICardView target, bool checkChild) =>
        !card.IsJoker
        && target.rootCard is null or { isFoundation: true }
        && !(checkChild && IsCovered(card))
        && card.Suit == target.Suit
        && card.Rank == target.Rank + 1;

    static bool CanPutSOLCardToCommunityBase(ICardView card, ICardView target) =>
        target.isTableu && !IsCovered(target) && (card.Rank == CardItemData.KING || card.IsJoker);

    /// <summary>
    /// A joker fits on anything and accepts anything; other cards must build down.
    /// </summary>
    static bool CanPutSOLCardToCommunitySOLCards(ICardView card, ICardView target) =>
        card.IsJoker || target.IsJoker || BuildsDown(card, target);

    /// <summary>Every target for the card, the best first.</summary>
    public List<int> FindAllPlaces(int id)
    {
        // An unknown id and the root of a pile both end here with no places.
        if (Table.FindCardItem(id) is not { isRoot: false } card) return [];
        if (card.Rank == CardItemData.ACE) return card.rootCard is { isFoundation: true } ? [] : FindPlacesInThronBase(card);
        // A foundation hides the column moves: they are searched only when no foundation takes the
        // card.
        if (FindPlacesInThron(card) is { Count: > 0 } foundations) return foundations;
        return card.Rank == CardItemData.KING ? FindPlacesInCommunityBase(card) : FindPlacesInCommunity(card);
    }

    public List<int> FindUserPlacePublic(int id) => FindAllPlaces(id);

    public bool HasBetterPlace(int id) => FindAllPlaces(id).Count > 0;

    /// <summary>Where a tap sends the card, or -1.</summary>
    public int GetBetterPlace(int id)
    {
        var places = FindAllPlaces(id);
        if (places.Count == 0) return NULL_CARD;
        var card = Table.FindCardItem(id)!;
        // The explicit default matters, because a plain FirstOrDefault on integers would answer 0
        // instead of NULL_CARD.
        if (card.IsJoker) return IsCovered(card) ? NULL_CARD : places.FirstOrDefault(place => place != id, NULL_CARD);
        // Jokers are kept for last: for [joker, black nine] a red eight goes to the nine, and to
        // the joker only when no other target exists.
        return places.FirstOrDefault(place => !Table.FindCardItem(place)!.IsJoker, places[0]);
    }

    /// <summary>
    /// The first foundation that is empty or starts with the ace's suit, in the order of
    /// THRON_PIVOTS.
    /// </summary>
    List<int> FindPlacesInThronBase(ICardView ace) =>
        Ids(Foundations.Where(root => Above(root) is not { } bottom || bottom.Suit == ace.Suit).Take(1));

    List<int> FindPlacesInThron(ICardView card) =>
        Ids(Foundations.Select(Top).Where(top => CanPutCardToPlaceAreaCards(card, top, true)));

    List<int> FindPlacesInCommunityBase(ICardView king)
    {
        var others = Columns.Where(root => root != king.rootCard).ToList();
        var empty = others.Where(root => !IsCovered(root));
        // From a column, the empty column with the closest root id wins; with own id 5 and empties
        // 2 and 6, the distances 3 and 1 choose 6. From elsewhere the pivot order stands.
        if (king.rootCard is { isTableu: true } own) empty = empty.OrderBy(root => Math.Abs(root.CardId - own.CardId));
        return empty.FirstOrDefault() is { } nearest ? [nearest.CardId] : Ids(others.Select(Top).Where(top => top.IsJoker));
    }

    /// <summary>
    /// An empty column contributes its root as the top, which is how a joker finds empty columns.
    /// </summary>
    List<int> FindPlacesInCommunity(ICardView card) =>
        Ids(Columns.Where(root => root != card.rootCard).Select(Top).Where(top => CanPutSOLCardToCommunitySOLCards(card, top)));

    static bool BuildsDown(ICardView card, ICardView onto) =>
        onto.Rank == card.Rank + 1 && CardIds.IsRedSuit(card.Suit) != CardIds.IsRedSuit(onto.Suit);

    /// <summary>
    /// Asked of a root, this tells whether the pile holds a card.
    /// </summary>
    static bool IsCovered(ICardView card) => card.NextId > 0;

    static List<int> Ids(IEnumerable<ICardView> cards) => [.. cards.Select(card => card.CardId)];

    ICardView Root(int pileId) => Table.FindCardItem(pileId)!;

    ICardView? Above(ICardView card) => IsCovered(card) ? Table.FindCardItem(card.NextId) : null;

    ICardView Top(ICardView card)
    {
        while (Above(card) is { } above) card = above;
        return card;
    }

    /// <summary>
    /// Lists the pile from the bottom card upward, without the root.
    /// </summary>
    List<ICardView> CardsOn(ICardView root)
    {
        var cards = new List<ICardView>();
        for (var card = Above(root); card != null; card = Above(card)) cards.Add(card);
        return cards;
    }
}
