/*
 * Stores the piles as lists of cards, finds where an id lies and moves cards about. A pile's kind
 * follows from its position in Holder: 0 is the deck, 1 to 4 the foundations, 5 to 11 the columns.
 * Most changes first ask IdAnalizator, which accepts card ids and pile ids, and then edit the list
 * it points to. Legality of a move is not checked here, so callers must settle that before they
 * change the board.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Game;

/// <summary>
/// The board as plain data: the deck, four foundations ("thron") and seven columns ("community").
/// The deck is one list, from the top of the waste down through the waste and up through the stock to its top.
/// </summary>
public sealed class SolitaireData : IPooled
{
    public const int THRON_SLOTS_COUNT = 4;
    public const int COMMUNITY_SLOTS_COUNT = 7;
    public const int DECK_INDEX = 0;
    public const int THRON_MIN_INDEX = 1;
    public const int THRON_MAX_INDEX = 4;
    public const int COMMUNITY_MIN_INDEX = 5;
    public const int COMMUNITY_MAX_INDEX = 11;
    public const int CONTAINER_COUNT = 12;

    public CardContainer[] Holder { get; private set; } = [];

    public int DeckIndex => DECK_INDEX;

    public List<CardItemData> Deck => Holder[DECK_INDEX].Element;

    public static bool IsThronIndex(int index) => index is >= THRON_MIN_INDEX and <= THRON_MAX_INDEX;

    public static bool IsCommunityIndex(int index) => index is >= COMMUNITY_MIN_INDEX and <= COMMUNITY_MAX_INDEX;

    /// <summary>Deals from the end of the list. The board always has seven columns and four foundations.</summary>
    public void SetDeck(List<CardItemData> deck, int tableauColumns, int foundationColumns)
    {
        // A copy, because dealing removes cards from the list and the caller's deck should stay
        // whole.
        var rest = new List<CardItemData>(deck);
        // The columns take 1 to 7 cards, 28 in all, so a deck of 52 leaves 24 for the stock. A
        // shorter deck than 28 throws.
        var columns = COMMUNITY_PIVOTS.Select((id, column) => CardContainer.Create(id, TakeFromEnd(rest, column + 1))).ToList();
        Holder = [CardContainer.Create(DECK_PIVOT, rest), .. THRON_PIVOTS.Select(id => CardContainer.Create(id, [])), .. columns];
    }

    /// <summary>
    /// The map's enumeration order becomes the pile index, so it has to yield deck, foundations,
    /// columns. The lists are kept, not copied.
    /// </summary>
    public void SetDeck(Dictionary<int, List<CardItemData>> map) =>
        Holder = [.. map.Select(pile => CardContainer.Create(pile.Key, pile.Value))];

    static List<CardItemData> TakeFromEnd(List<CardItemData> cards, int count)
    {
        // From [1, 2, 3, 4, 5], a count of 3 takes [3, 4, 5] and returns [5, 4, 3]: the card dealt
        // first lies at the bottom.
        var taken = cards[^count..];
        cards.RemoveRange(cards.Count - count, count);
        taken.Reverse();
        return taken;
    }

    public IdResult IdAnalizator(int id)
    {
        // Waste and stock share one pile, so both roots lead to the deck; the result still carries
        // the id that was asked for.
        var pileId = id == DECK_PIVOT_OPEN ? DECK_PIVOT : id;
        for (var index = 0; index < Holder.Length; index++)
        {
            if (Holder[index].Id == pileId) return FoundPile(id, index);
            var place = Holder[index].Element.FindIndex(card => card.CardId == id);
            if (place >= 0) return FoundCard(index, place);
        }
        return new IdResult();
    }

    static IdResult FoundPile(int id, int index) => new()
    {
        id = id,
        isFind = true,
        isBase = true,
        isInDeckBase = index == DECK_INDEX,
        isInThronBase = IsThronIndex(index),
        isInCommunityBase = IsCommunityIndex(index),
        containerIndex = index,
    };

    IdResult FoundCard(int index, int place)
    {
        // In a pile [7, 20], card 20 has parent 7 and next 0, while card 7 has the pile's id as
        // parent and 20 as next.
        var cards = Holder[index].Element;
        var isLast = place == cards.Count - 1;
        return new IdResult
        {
            id = cards[place].CardId,
            isFind = true,
            isCard = true,
            card = cards[place],
            containerIndex = index,
            elementIndex = place,
            isInDeck = index == DECK_INDEX,
            isInThron = IsThronIndex(index),
            isInCommunity = IsCommunityIndex(index),
            isFirst = place == 0,
            isLast = isLast,
            parentId = place == 0 ? Holder[index].Id : cards[place - 1].CardId,
            nextId = isLast ? 0 : cards[place + 1].CardId,
        };
    }

    public bool Move(int idFrom, int idTo, bool moveAllChild)
    {
        var from = IdAnalizator(idFrom);
        var to = IdAnalizator(idTo);
        if (!from.isCard || !to.isFind || idFrom == idTo) return false;

        var source = Holder[from.containerIndex].Element;
        // For the middle card of [a, b, c] this is [b, c] with its children and [b] without.
        var moved = source.GetRange(from.elementIndex, moveAllChild ? source.Count - from.elementIndex : 1);
        source.RemoveRange(from.elementIndex, moved.Count);
        var target = Holder[to.containerIndex].Element;
        // The front of the deck list is the top of the waste, so cards go in there one by one and
        // a run is reversed: [a, b] onto [x] gives [b, a, x]. Other piles grow at the end and keep
        // the order.
        foreach (var card in moved) target.Insert(to.containerIndex == DECK_INDEX ? 0 : target.Count, card);
        return true;
    }

    public bool MoveToHeadList(int id) => TakeOut(id, (pile, card) => pile.Insert(0, card));

    public bool MoveToEndList(int id) => TakeOut(id, (pile, card) => pile.Add(card));

    public bool RemoveCard(int id) => TakeOut(id, null);

    /// <summary>
    /// Takes the card out before putBack sees the pile, so the card is never in it twice. With null
    /// it is simply removed.
    /// </summary>
    bool TakeOut(int id, Action<List<CardItemData>, CardItemData>? putBack)
    {
        var found = IdAnalizator(id);
        if (!found.isCard) return false;
        var pile = Holder[found.containerIndex].Element;
        pile.RemoveAt(found.elementIndex);
        putBack?.Invoke(pile, found.card!);
        return true;
    }

    public bool AddCard(CardItemData card, int idTo)
    {
        var to = IdAnalizator(idTo);
        // Adds at the end for the deck too, which is the top of the stock; Move puts cards on the
        // waste.
        if (to.isFind) Holder[to.containerIndex].Element.Add(card);
        return to.isFind;
    }

    /// <summary>
    /// An unknown id or a pile id yields a blank card, so turning it changes nothing on the board.
    /// </summary>
    public void TurnCard(int id, bool isOpen) => IdAnalizator(id).card!.IsOpened = isOpen;

    public void FoundationMove(int id, int destId)
    {
        var from = IdAnalizator(id);
        var to = IdAnalizator(destId);
        // Both ids must be foundation roots; a card id does nothing. The target's list is replaced
        // and not merged, so it should be empty beforehand.
        if (!from.isInThronBase || !to.isInThronBase) return;
        var cards = Holder[from.containerIndex].Element;
        Holder[from.containerIndex].SetElement([]);
        Holder[to.containerIndex].SetElement(cards);
    }

    /// <summary>Refills the named piles with the cards of the given ids, wherever those lie now.</summary>
    public void FreshCards(Dictionary<int, List<int>> cardsDic)
    {
        // Collected before any pile is refilled, since a card may pass from one named pile to
        // another. A pile that gives up a card must be named too, or the card ends up in both. An
        // id not on the board throws.
        var cards = Holder.SelectMany(pile => pile.Element).ToDictionary(card => card.CardId);
        foreach (var pile in Holder)
            if (cardsDic.TryGetValue(pile.Id, out var ids)) pile.SetElement([.. ids.Select(id => cards[id])]);
    }

    public bool IsCardOpen(int id) => IdAnalizator(id).card!.IsOpened;

    public int GetParentID(int id) => IdAnalizator(id).parentId;

    public List<CardContainerRecord> ConvertToRecord() =>
    [
        .. Holder.Select(pile => new CardContainerRecord
        {
            ContainerId = pile.Id,
            Cards = [.. pile.Element.Select(card => new CardRecord { CardId = card.CardId, IsOpened = card.IsOpened })],
        }),
    ];

    public void DebugInfoCards()
    {
        foreach (var pile in Holder)
        {
            var cards = pile.Element.Select(card => IdAnalizator(card.CardId))
                .Select(found => $"  {found.id}/{found.parentId}/{found.nextId}/{found.card!.IsOpened}");
            PimDebug.Log($"DebugInfoCards rootid {pile.Id}{string.Concat(cards)}");
        }
    }

    public void Clear()
    {
        foreach (var pile in Holder) Pool.Return(pile);
        Holder = [];
    }
}
