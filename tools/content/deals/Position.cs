/*
 * Holds a whole board in one byte array plus two deck counters, so a copy costs little.
 * AddTableauMoves and AddWasteMoves propose moves, TryPlay checks and makes one, and
 * PlayAndCollect repeats TryPlay for the cards that the table would collect by itself. Columns,
 * the deck and the foundations are regions of the array found by the offset constants. The spans
 * handed out are views of it, so they are good only until the next move.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Content;

/// <summary>A board that is cheap to copy, under the same rules as the game's table.</summary>
public sealed class Position
{
    public const int Columns = 7;
    /// <summary>
    /// Six face-down cards under a full run from king to ace: 6 + 13 = 19.
    /// </summary>
    const int TallestColumn = 19;
    const int DeckSize = 24;
    const int HeightsAt = Columns * TallestColumn;
    const int HiddenAt = HeightsAt + Columns;
    const int DeckAt = HiddenAt + Columns;
    const int RanksAt = DeckAt + DeckSize;
    const int AcesAt = RanksAt + 4;

    /// <summary>
    /// Regions in order: column cards from 0, column heights from 133, face-down counts from 140,
    /// deck from 147, collected cards per suit from 171 and the ace in each foundation place from
    /// 175, 179 bytes in all.
    /// </summary>
    readonly byte[] cells;

    // The deck lies in drawing order, and its first cards are the waste.
    int deckCount = DeckSize;
    int wasteCount;

    /// <summary>
    /// Expects all 52 cards: 28 for the columns, then 24 for the deck.
    /// </summary>
    public Position(IReadOnlyList<int> deal, bool drawThree)
    {
        cells = new byte[AcesAt + 4];
        DrawThree = drawThree;
        var next = 0;
        for (var column = 0; column < Columns; column++)
        {
            // Column 0 gets one card and column 6 seven, with all but the last face down.
            cells[HiddenAt + column] = (byte)column;
            while (cells[HeightsAt + column] <= column) Push(column, deal[next++]);
        }
        for (var place = 0; place < DeckSize; place++) cells[DeckAt + place] = (byte)deal[next++];
    }

    Position(Position other) =>
        (cells, DrawThree, deckCount, wasteCount) = ([.. other.cells], other.DrawThree, other.deckCount, other.wasteCount);

    public bool DrawThree { get; }

    public ReadOnlySpan<byte> Waste => cells.AsSpan(DeckAt, wasteCount);

    /// <summary>The next card to be drawn comes first.</summary>
    public ReadOnlySpan<byte> Stock => cells.AsSpan(DeckAt + wasteCount, deckCount - wasteCount);

    public int DeckCount => deckCount;

    /// <summary>
    /// 0 stands for an empty waste; FitsFoundation refuses it, so callers need no check of their
    /// own.
    /// </summary>
    public int WasteTop => Waste is [.., var top] ? top : 0;

    public int Collected => cells[RanksAt] + cells[RanksAt + 1] + cells[RanksAt + 2] + cells[RanksAt + 3];

    public bool IsWon => Collected == CardIds.Count;

    public Position Copy() => new(this);

    public ReadOnlySpan<byte> Column(int column) => cells.AsSpan(column * TallestColumn, cells[HeightsAt + column]);

    public int Hidden(int column) => cells[HiddenAt + column];

    /// <summary>The cards of the foundation in this place, the ace first. Aces take the places from the left.</summary>
    public IEnumerable<int> Foundation(int place) =>
        cells[AcesAt + place] is > 0 and var ace ? Enumerable.Range(ace, cells[RanksAt + CardIds.Suit(ace)]) : [];

    /// <summary>
    /// The count per suit is also the rank on top: after three cards only the four fits, and at 0
    /// only the ace.
    /// </summary>
    public bool FitsFoundation(int card) => card != 0 && cells[RanksAt + CardIds.Suit(card)] == CardIds.Rank(card) - 1;

    /// <summary>
    /// Leaves out the foundations' contents, which follow from the cards missing elsewhere, and the
    /// places of the aces, so boards differing only there count as equal. The draw mode is left out
    /// too, so compare only boards of one mode. Equal values make equal boards likely, not certain.
    /// </summary>
    public long Fingerprint()
    {
        var hash = 1469598103934665603 + wasteCount;
        for (var column = 0; column < Columns; column++)
        {
            foreach (var card in Column(column)) hash = (hash ^ card) * 1099511628211;
            // Ends each column with a value from 64 up, above any card id, so the same cards split
            // differently between columns feed the hash differently.
            hash = (hash ^ (64L + Hidden(column))) * 1099511628211;
        }
        foreach (var card in cells.AsSpan(DeckAt, deckCount)) hash = (hash ^ card) * 1099511628211;
        return hash;
    }

    /// <summary>The moves of the waste's top card.</summary>
    public void AddWasteMoves(List<Move> moves)
    {
        if (WasteTop == 0) return;
        if (FitsFoundation(WasteTop)) moves.Add(new(WasteTop));
        AddMovesToColumns(WasteTop, moves);
    }

    /// <summary>The tableau moves that collect, uncover, clear a column or free a card to collect.</summary>
    public void AddTableauMoves(List<Move> moves)
    {
        for (var column = 0; column < Columns; column++)
        {
            var cards = Column(column);
            if (cards.IsEmpty) continue;
            if (FitsFoundation(cards[^1])) moves.Add(new(cards[^1]));
            for (var place = Hidden(column); place < cards.Length; place++)
            {
                // A king already at the bottom of its column would only swap one empty column for
                // another.
                if (place == 0 && CardIds.Rank(cards[0]) == CardItemData.KING) continue;
                // A run moves whole, or splits where that frees a card to collect: from 9S 8H, 8H
                // may go onto 9C only if 9S fits its foundation now.
                if (place == Hidden(column) || FitsFoundation(cards[place - 1])) AddMovesToColumns(cards[place], moves);
            }
        }
    }

    void AddMovesToColumns(int card, List<Move> moves)
    {
        for (var column = 0; column < Columns; column++)
        {
            if (!Accepts(column, card)) continue;
            moves.Add(new(card, TopOrRoot(column)));
            // Only a king is accepted by an empty column, and only empty columns accept a king.
            // One of them is enough, as the others would lead to equivalent boards.
            if (Column(column).IsEmpty) return;
        }
    }

    int TopOrRoot(int column) => Column(column) is [.., var top] ? top : COMMUNITY_PIVOTS[column];

    bool Accepts(int column, int card) =>
        Column(column) is [.., var top] ? BuildsDown(card, top) : CardIds.Rank(card) == CardItemData.KING;

    /// <summary>
    /// Suits run spades, hearts, clubs, diamonds from 0, so black is even and red is odd, and an
    /// odd sum means two colours.
    /// </summary>
    static bool BuildsDown(int card, int onto) =>
        CardIds.Rank(onto) == CardIds.Rank(card) + 1 && (CardIds.Suit(card) + CardIds.Suit(onto)) % 2 == 1;

    /// <summary>Makes the move, or answers false and changes nothing when the rules forbid it.</summary>
    public bool TryPlay(Move move)
    {
        if (move.IsDraw) return TryDraw();
        Span<byte> run = stackalloc byte[CardIds.PerSuit];
        // The cards are copied out because Remove and Push change the array beneath them.
        run = run[..CopyRun(move.Card, run, out var from)];
        if (run.IsEmpty) return false;

        var to = move.IsToFoundation ? -1 : ColumnWithTop(move.Target);
        // A foundation takes one card, so a card with others on top of it is refused. Both checks
        // come before Remove, which keeps a refused move from changing anything.
        var allowed = move.IsToFoundation ? run.Length == 1 && FitsFoundation(move.Card) : to >= 0 && Accepts(to, move.Card);
        if (!allowed) return false;

        Remove(move.Card, from, run.Length);
        if (move.IsToFoundation) Collect(move.Card);
        else foreach (var card in run) Push(to, card);
        return true;
    }

    bool TryDraw()
    {
        // With the stock empty, the tap turns the waste over and draws nothing. No card moves,
        // since the deck keeps its drawing order. Near the end a draw takes what is left: 23 of 24
        // drawn goes to 24 even when drawing three.
        wasteCount = Stock.IsEmpty ? 0 : Math.Min(deckCount, wasteCount + (DrawThree ? 3 : 1));
        return deckCount > 0;
    }

    int ColumnWithTop(int target)
    {
        for (var column = 0; column < Columns; column++)
            if (TopOrRoot(column) == target) return column;
        return -1;
    }

    /// <summary>What a hand on this card would lift; nothing when the card cannot be reached.</summary>
    int CopyRun(int card, Span<byte> run, out int column)
    {
        for (column = 0; column < Columns; column++)
        {
            var place = Column(column).IndexOf((byte)card);
            // Covers both a card that isn't in this column, where place is -1, and one that lies
            // face down.
            if (place < Hidden(column)) continue;
            Column(column)[place..].CopyTo(run);
            return Column(column).Length - place;
        }
        column = -1;
        run[0] = (byte)card;
        // Outside the columns, a card can be reached on top of the waste or on top of its
        // foundation, from which it may come back.
        return card == WasteTop || cells[RanksAt + CardIds.Suit(card)] == CardIds.Rank(card) ? 1 : 0;
    }

    void Remove(int card, int column, int count)
    {
        if (column >= 0)
        {
            var height = cells[HeightsAt + column] -= (byte)count;
            // Turns up the next card when only face-down ones remain: 3 hidden and 2 lifted from 5
            // leaves height 3, so hidden becomes 2. A column with cards thus always has one face
            // up, which IsCollected relies on.
            if (height > 0 && height == Hidden(column)) cells[HiddenAt + column]--;
        }
        else if (card == WasteTop)
        {
            // Closes the gap by sliding the stock down one cell. This must precede the new counts,
            // because Stock is worked out from them.
            Stock.CopyTo(cells.AsSpan(DeckAt + wasteCount - 1));
            (wasteCount, deckCount) = (wasteCount - 1, deckCount - 1);
        }
        else if (--cells[RanksAt + CardIds.Suit(card)] == 0) cells.AsSpan(AcesAt).Replace((byte)card, (byte)0);
    }

    void Push(int column, int card) => cells[column * TallestColumn + cells[HeightsAt + column]++] = (byte)card;

    void Collect(int card)
    {
        // A suit's first card is its ace, which takes the leftmost free place. Remove frees that
        // place when the ace leaves again.
        if (cells[RanksAt + CardIds.Suit(card)]++ == 0) cells[AcesAt + cells.AsSpan(AcesAt).IndexOf((byte)0)] = (byte)card;
    }

    /// <summary>Makes the move and lets the table's auto-collect run out, noting all of it.</summary>
    public void PlayAndCollect(Move move, List<Move>? played = null)
    {
        do
        {
            if (!TryPlay(move)) throw new InvalidOperationException($"{move} is against the rules.");
            played?.Add(move);
            // NextToCollect answers 0 when nothing is left, which makes a draw move and so ends
            // the loop. Only the caller's first move can be a real draw.
            move = new(NextToCollect());
        }
        while (!move.IsDraw);
    }

    int NextToCollect()
    {
        for (var column = 0; column < Columns; column++)
            if (Column(column) is [.., var top] && IsCollected(top)) return top;
        return IsCollected(WasteTop) ? WasteTop : 0;
    }

    /// <summary>
    /// Aces and twos go as soon as they fit. A higher card waits while a column's face-up run could
    /// still move onto it: 5H stays as long as some run begins with 4S or 4C.
    /// </summary>
    bool IsCollected(int card)
    {
        if (!FitsFoundation(card)) return false;
        for (var column = 0; column < Columns && CardIds.Rank(card) > 2; column++)
            if (!Column(column).IsEmpty && BuildsDown(Column(column)[Hidden(column)], card)) return false;
        return true;
    }
}
