/*
 * Plays a deal by obeying the first hint of the rules engine until it is won, stuck or too long.
 * AlwaysWins starts a fresh Position for each mix of settings, and Wins alternates between asking
 * and playing. For each move a new Table translates the Position into the linked cards and pile
 * lists that Solitaire reads, and HintedMove translates the answer back into a Move. Position
 * stays the only record of the game.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Content;

/// <summary>A beginner who does whatever the game's own first hint shows.</summary>
public static class HintFollower
{
    /// <summary>
    /// Hints can go round in circles, for instance by drawing through the same stock again, so the
    /// count ends such a game as a loss.
    /// </summary>
    const int MostMoves = 220;

    /// <summary>Whether hints win in both draw modes, with and without auto-collect, by taps and by drags.</summary>
    public static bool AlwaysWins(IReadOnlyList<int> deal)
    {
        bool[] either = [true, false];
        // Eight games in all, stopping at the first loss.
        return either.All(drawThree => either.All(collects => either.All(taps => Wins(new(deal, drawThree), collects, taps))));
    }

    static bool Wins(Position position, bool autoCollect, bool taps)
    {
        for (var played = 0; played < MostMoves && !position.IsWon; played++)
        {
            // The table is a snapshot that is not updated by a move, so each turn needs a new one.
            if (new Table(position).HintedMove(taps) is not { } move) return false;
            if (autoCollect) position.PlayAndCollect(move);
            else if (!position.TryPlay(move)) return false;
        }
        return position.IsWon;
    }

    /// <summary>A position laid out as the rules engine expects to find it.</summary>
    sealed class Table : ITableView
    {
        readonly Dictionary<int, Card> cards = [];
        readonly Dictionary<int, List<CardItemData>> piles = [];

        public Table(Position position)
        {
            Draw3 = position.DrawThree;
            // Position lists the next card to be drawn first, while a pile ends with its top card,
            // hence the reversal.
            var stock = Lay(DECK_PIVOT, Ids(position.Stock).Reverse(), hidden: position.Stock.Length);
            var waste = Lay(DECK_PIVOT_OPEN, Ids(position.Waste));
            // Read from its end, this list gives the order in which cards come up. With a and b
            // drawn and c, d, e to come it is b, a, e, d, c: first c, d, e, then a and b again
            // once the waste is turned over.
            piles[DECK_PIVOT] = [.. Enumerable.Reverse(waste), .. stock];
            foreach (var (place, id) in THRON_PIVOTS.Index()) piles[id] = Lay(id, position.Foundation(place));
            foreach (var (column, id) in COMMUNITY_PIVOTS.Index())
                piles[id] = Lay(id, Ids(position.Column(column)), position.Hidden(column));
        }

        public bool Draw3 { get; }

        public ICardView? FindCardItem(int id) => cards.GetValueOrDefault(id);

        public Move? HintedMove(bool taps)
        {
            var rules = new Solitaire();
            rules.SetDeck(piles, this);
            if (rules.GetHints() is not [var hint, ..]) return null;
            if (hint.Action != ContractCommand.State.Move) return Move.Draw;
            // A tap names only the card, so the engine picks the place; a drag goes where the hint
            // points.
            var target = taps ? rules.GetBetterPlace(hint.IdFrom) : hint.IdTo;
            if (FindCardItem(target) is not { } onto) return null;
            // Move writes any foundation as 0, while a column keeps the id of its top card or,
            // when empty, of its pile.
            return new Move(hint.IdFrom, onto.rootCard!.isFoundation ? 0 : target);
        }

        static IEnumerable<int> Ids(ReadOnlySpan<byte> pile) => pile.ToArray().Select(card => (int)card);

        /// <summary>
        /// Links each card to the one below it, starting from a root that carries the pile's id and
        /// stands for the empty place. The first hidden cards lie face down: with hidden at 2, the
        /// third card is the first face up.
        /// </summary>
        List<CardItemData> Lay(int pileId, IEnumerable<int> ids, int hidden = 0)
        {
            var root = cards[pileId] = new Card(pileId, 0, false, null);
            var below = root;
            var records = new List<CardItemData>();
            foreach (var id in ids)
            {
                below.NextId = id;
                below = cards[id] = new Card(id, below.CardId, records.Count >= hidden, root);
                records.Add(CardItemData.Create(id, below.Rank, below.Suit, below.isOppened));
            }
            return records;
        }
    }

    sealed class Card(int id, int below, bool faceUp, Card? root) : ICardView
    {
        public int CardId => id;
        public int Rank => isRoot ? -1 : CardIds.Rank(id);
        public int Suit => isRoot ? -1 : CardIds.Suit(id);
        public int PreId => below;
        public int NextId { get; set; }
        public bool isOppened => faceUp;
        public bool isRoot => root == null;
        public bool isTableu => COMMUNITY_PIVOTS.Contains(id);
        public bool isFoundation => THRON_PIVOTS.Contains(id);
        public bool IsJoker => false;
        public ICardView rootCard => root ?? this;
    }
}
