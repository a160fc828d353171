/*
 * Defines the cards and piles that the rules engine works on, and the arithmetic that turns a card
 * id into suit and rank. Cards and piles come from a pool through Create, which fills in every
 * field, so they should not be built with new. IdResult carries the answer to a lookup, with -1 in
 * its number fields where nothing applies.
 */
namespace Postcard.Game;

/// <summary>How a card id, 1 to 52, spells its suit (spade, heart, club, diamond) and rank.</summary>
public static class CardIds
{
    public const int Count = 52;
    public const int PerSuit = 13;

    /// <summary>
    /// Suit 2, rank 5 gives 2 * 13 + 5 = 31. Going back, 30 / 13 = 2 and 30 % 13 + 1 = 5; taking
    /// one off first keeps a king, such as 13, in its own suit.
    /// </summary>
    public static int Of(int suit, int rank) => suit * PerSuit + rank;

    public static int Suit(int id) => (id - 1) / PerSuit;

    public static int Rank(int id) => (id - 1) % PerSuit + 1;

    /// <summary>
    /// Masking out bit 1 leaves 1 for suits 1 and 3, and 0 for suits 0 and 2. A suit of -1 is
    /// neither red nor black.
    /// </summary>
    public static bool IsRedSuit(int suit) => (suit & ~2) == 1;

    public static bool IsBlackSuit(int suit) => (suit & ~2) == 0;
}

/// <summary>One card of the rules engine.</summary>
public sealed class CardItemData : IPooled
{
    public const int ACE = 1;
    public const int KING = 13;

    public int CardId;
    public int Rank;
    public int Suit;
    public bool IsOpened;

    public bool IsRed => CardIds.IsRedSuit(Suit);

    public bool IsAce => Rank == ACE;

    public bool IsKing => Rank == KING;

    public static CardItemData Create(int id, int rank, int suit, bool isOpened)
    {
        var card = Pool.Take<CardItemData>();
        card.ReSet(id, rank, suit, isOpened);
        return card;
    }

    public static CardItemData FaceDown(int id) => Create(id, CardIds.Rank(id), CardIds.Suit(id), false);

    public void ReSet(int id, int rank, int suit, bool isOpened) => (CardId, Rank, Suit, IsOpened) = (id, rank, suit, isOpened);

    public void Clear() => ReSet(0, 0, 0, false);

    public override string ToString() =>
        $"[Card: Id={CardId}, Rank={Rank}, Suit={Suit}, IsOpened={IsOpened}, IsRed={IsRed}, IsAce={IsAce}, IsKing={IsKing}]";
}

/// <summary>One pile of the rules engine, bottom card first.</summary>
public sealed class CardContainer : IPooled
{
    public int Id { get; private set; }

    public List<CardItemData> Element { get; private set; } = [];

    public static CardContainer Create(int id, List<CardItemData> element)
    {
        var pile = Pool.Take<CardContainer>();
        pile.Reset(id, element);
        return pile;
    }

    public void Reset(int id, List<CardItemData> element) => (Id, Element) = (id, element);

    public void SetElement(List<CardItemData> element) => Element = element;

    /// <summary>
    /// Empties the very list that was handed in, because the pile keeps the reference and makes no
    /// copy.
    /// </summary>
    public void Clear() => Element.Clear();
}

/// <summary>Where a card or pile id was found on the board.</summary>
public sealed class IdResult
{
    public int id = -1;
    public bool isFind;
    public bool isBase;
    public bool isInThronBase;
    public bool isInCommunityBase;
    public bool isInDeckBase;
    public bool isCard;
    public bool isInDeck;
    public bool isInThron;
    public bool isInCommunity;
    /// <summary>
    /// A blank, closed card, so that reading the card of a failed lookup or of a pile root gives a
    /// closed card and not a null.
    /// </summary>
    public CardItemData? card = CardItemData.Create(-1, -1, -1, false);
    public int containerIndex = -1;
    public int elementIndex = -1;
    public bool isFirst;
    public bool isLast;
    public int parentId = -1;
    /// <summary>
    /// 0 for the last card of a pile; -1 when the lookup found no card.
    /// </summary>
    public int nextId = -1;

    public void Clear()
    {
        id = containerIndex = elementIndex = parentId = nextId = -1;
        isFind = isBase = isInThronBase = isInCommunityBase = isInDeckBase = false;
        isCard = isInDeck = isInThron = isInCommunity = isFirst = isLast = false;
        if (card != null) Pool.Return(card);
        card = null;
    }
}
