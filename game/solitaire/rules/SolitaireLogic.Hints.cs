/*
 * Looks for moves to suggest, for the card the magic wand should fetch, and for any use left in
 * the deck. GetHints runs the pattern methods over the table view; each yields null where nothing
 * fits, and the Add helpers drop nulls and repeats. HasHintInDeck instead asks the engine's own
 * data, through FindSOLSolverPlace. GetMagicCard stands apart, as it may choose a card that is
 * covered or face down.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Game;

// Hints are local patterns tried in a fixed order; nothing looks ahead and nothing is ranked.
public sealed partial class SolitaireLogic
{
    static readonly string[] SuitNames = ["hei tao", "hong tao", "mei hua", "fang kuang"];

    IEnumerable<ICardView> ColumnTops => Columns.Select(Top);

    IEnumerable<ICardView> FoundationTops => Foundations.Select(Top);

    public List<ContractCommand> GetHints()
    {
        var hints = new List<ContractCommand>();
        // The order of these calls is the order of the hints in the list, so moving one changes
        // which hint comes first.
        AddContractCommands(CheckTurnCard(), hints);
        AddContractCommands(PutSOLCardIntoFoundation(), hints);
        AddContractCommands(PutSOLCardIntoFoundationBy2(), hints);
        AddContractCommands(GetFromFoundationThenTurnSOLCard(), hints);
        AddContractCommand(MoveEmptyTableuStacks(), hints);
        AddContractCommands(GetFirstAndLastOpenCommunitySOLCardHints(Top(Root(DECK_PIVOT_OPEN))), hints);
        // Names the card to draw and leaves IdTo at -1, as a draw has no target.
        if (FindCardWorthDrawing() is { } card) hints.Add(new(ContractCommand.State.ShiftDeckOnece, card.CardId));
        return hints;
    }

    public static void AddContractCommand(ContractCommand? cmd, List<ContractCommand> to)
    {
        // Commands are records and compare by value, so the same move found by two patterns is
        // listed once.
        if (cmd != null && !to.Contains(cmd)) to.Add(cmd);
    }

    public static void AddContractCommands(IEnumerable<ContractCommand?> from, List<ContractCommand> to)
    {
        foreach (var cmd in from) AddContractCommand(cmd, to);
    }

    static ContractCommand? Hint(ICardView card, ICardView? target) =>
        target == null ? null : new(ContractCommand.State.Move, card.CardId, target.CardId);

    ICardView? FoundationFor(ICardView card) => FoundationTops.FirstOrDefault(top => CanAttach(card, top));

    ICardView? ColumnFor(ICardView card) => ColumnTops.FirstOrDefault(top => CanAttach(card, top));

    ICardView? FirstCommunityPlace(ICardView card) => FindPlacesInCommunity(card) is [var id, ..] ? Table.FindCardItem(id) : null;

    /// <summary>Per column, the face-up card whose leaving would turn up a face-down one.</summary>
    IEnumerable<ICardView> TurnCandidates() =>
        Columns.SelectMany(root =>
            CardsOn(root).Where(card => !card.isOppened).Select(Above).OfType<ICardView>().Where(card => card.isOppened).Take(1));

    /// <summary>
    /// An uncovered candidate prefers a foundation; a covered one brings its run along, so only a
    /// column is tried.
    /// </summary>
    IEnumerable<ContractCommand?> CheckTurnCard() =>
        TurnCandidates().Select(card => Hint(card, (IsCovered(card) ? null : FoundationFor(card)) ?? ColumnFor(card)));

    IEnumerable<ContractCommand?> PutSOLCardIntoFoundation() => ColumnTops.Select(top => Hint(top, FoundationFor(top)));

    /// <summary>
    /// Looks for a card that a foundation would take but for the one on top of it, and suggests
    /// moving that cover. With a heart 6 wanted and a spade 5 on it, the hint sends the 5 to a
    /// diamond 6 elsewhere.
    /// </summary>
    IEnumerable<ContractCommand?> PutSOLCardIntoFoundationBy2() =>
        from card in Columns.SelectMany(CardsOn)
        where card.isOppened && IsCovered(card) && FoundationTops.Any(top => CanPutCardToPlaceAreaCards(card, top, false))
        let cover = Above(card)!
        select Hint(cover, ColumnFor(cover));

    List<(ICardView Card, ICardView Place)> GetFromFoundationCanPutInTableuStacks() =>
        [.. from card in FoundationTops let place = ColumnFor(card) where place != null select (card, place)];

    /// <summary>
    /// Brings a foundation card down so that a candidate can follow it. With a black 5 on a closed
    /// card, a red 6 on a foundation and a black 7 on another column, the hint is the 6 onto the 7.
    /// The place must be in another column, as the candidate cannot move onto its own pile.
    /// </summary>
    IEnumerable<ContractCommand?> GetFromFoundationThenTurnSOLCard()
    {
        var returns = GetFromFoundationCanPutInTableuStacks();
        return TurnCandidates().Select(candidate => returns
            .Where(back => back.Place.rootCard != candidate.rootCard && BuildsDown(candidate, back.Card))
            .Select(back => Hint(back.Card, back.Place))
            .FirstOrDefault());
    }

    /// <summary>
    /// Suggests moving a fully open column, by its bottom card, onto another column's top, which
    /// leaves an empty column.
    /// </summary>
    ContractCommand? MoveEmptyTableuStacks() =>
        (from cards in Columns.Select(CardsOn)
         where cards.Count > 0 && cards.All(card => card.isOppened)
         from top in ColumnTops
         where top.rootCard != cards[0].rootCard && BuildsDown(cards[0], top)
         select Hint(cards[0], top)).FirstOrDefault();

    /// <summary>
    /// GetHints passes the top of the waste; FindCardWorthDrawing passes other deck cards just to
    /// see whether the list stays empty.
    /// </summary>
    List<ContractCommand> GetFirstAndLastOpenCommunitySOLCardHints(ICardView deckCard)
    {
        var hints = new List<ContractCommand>();
        // An empty waste gives its root, which cannot be moved.
        if (deckCard.isRoot) return hints;
        AddContractCommand(PutSOLCardInfoFoundationOrTableuFromDeck(deckCard), hints);
        AddContractCommands(MoveKingEmptyTableuStacks(deckCard), hints);
        AddContractCommand(GetFromDeckThenTurnSOLCard(deckCard), hints);
        AddContractCommand(PutSOLCardInfoDeskOrTableuFromDeck(deckCard), hints);
        AddContractCommand(GetFromFoundationThenAcceptDeck(deckCard), hints);
        return hints;
    }

    ContractCommand? PutSOLCardInfoFoundationOrTableuFromDeck(ICardView card) =>
        Hint(card, FoundationFor(card) ?? FirstCommunityPlace(card));

    IEnumerable<ContractCommand?> MoveKingEmptyTableuStacks(ICardView deckCard)
    {
        // Null when no column is empty, and then Hint turns every king below into null.
        var empty = Columns.FirstOrDefault(root => !IsCovered(root));
        var candidates = ColumnTops.Where(top => top.PreId >= 0).Append(deckCard);
        return candidates.Where(card => card.Rank == CardItemData.KING).Select(king => Hint(king, empty));
    }

    ContractCommand? GetFromDeckThenTurnSOLCard(ICardView card)
    {
        // A red 6 from the deck is worth placing on a black 7 if a black 5 that hides a closed
        // card in another column could then follow.
        if (ColumnFor(card) is not { } place) return null;
        return TurnCandidates().Any(next => next.rootCard != place.rootCard && BuildsDown(next, card)) ? Hint(card, place) : null;
    }

    ContractCommand? PutSOLCardInfoDeskOrTableuFromDeck(ICardView card)
    {
        if (ColumnFor(card) is { } top) return Hint(card, top);
        var place = FirstCommunityPlace(card);
        if (place != null) PimDebug.LogWarning(">>>>>  ？？？");
        return Hint(card, place);
    }

    /// <summary>
    /// Here the foundation card comes down to carry the deck card: a red 6 goes onto a black 7,
    /// ready for a black 5 from the deck.
    /// </summary>
    ContractCommand? GetFromFoundationThenAcceptDeck(ICardView card) =>
        GetFromFoundationCanPutInTableuStacks().Where(back => CanAttach(card, back.Card))
            .Select(back => Hint(back.Card, back.Place))
            .FirstOrDefault();

    ICardView? FindCardWorthDrawing()
    {
        var stock = CardsOn(Root(DECK_PIVOT));
        var waste = CardsOn(Root(DECK_PIVOT_OPEN));
        // The stock is reversed because its top, the card drawn first, is last in the list. Seven
        // cards in drawing order give the third, sixth and seventh, as a short last draw counts
        // too.
        if (Table.Draw3) return EveryThird(Enumerable.Reverse(stock)).Concat(EveryThird(waste)).FirstOrDefault(IsUseful);
        // When drawing one at a time, a useful card anywhere in the stock means the next card is
        // the one to draw. Otherwise the waste is searched without its top, which GetHints has
        // already tried.
        return stock.Any(IsUseful) ? stock[^1] : waste.SkipLast(1).FirstOrDefault(IsUseful);

        bool IsUseful(ICardView card) => GetFirstAndLastOpenCommunitySOLCardHints(card).Count > 0;
    }

    /// <summary>The cards that land on top when these are drawn in threes.</summary>
    static IEnumerable<T> EveryThird<T>(IEnumerable<T> cards) => cards.Chunk(3).Select(draw => draw[^1]);

    public bool HasHintInDeck() =>
        (Table.Draw3 ? EveryThird(Data.Deck) : Data.Deck).Any(card => FindSOLSolverPlace(card.CardId).Count > 0);

    /// <summary>Those of the card's places that would bring the deal forward.</summary>
    List<int> FindSOLSolverPlace(int id)
    {
        var places = FindAllPlaces(id).ConvertAll(Data.IdAnalizator);
        var found = Data.IdAnalizator(id);
        if (places.Count == 0 || found.isInThron) return [];

        var useful = places.Where(place => place.isInThron && (found.isInDeck || (found.isInCommunity && found.isLast)));
        // A king at the bottom of a column would only swap one empty column for another, so a
        // first card gets no column. For other kings one empty column is enough, as all are alike.
        if (found.card!.IsKing)
            useful = found.isFirst ? useful : useful.Concat(places.Where(place => place.isInCommunityBase).Take(1));
        else
        {
            if (found.card.IsAce) useful = useful.Concat(places.Where(place => place.isInThronBase).Take(1));
            // A bottom card has the pile's id as parent, whose lookup holds a blank closed card,
            // so emptying a column counts as uncovering too.
            var uncovers = found.isInCommunity && !Data.IsCardOpen(found.parentId);
            if (found.isInDeck || uncovers) useful = useful.Concat(places.Where(place => place.isInCommunity));
        }
        return [.. useful.Select(place => place.id)];
    }

    /// <summary>The card that the foundations need most, wherever it lies: an ace, or the next of the lowest.</summary>
    public ContractCommand? GetMagicCard()
    {
        // Includes covered and closed cards, with columns before stock and stock before waste.
        var cards = Columns.Append(Root(DECK_PIVOT)).Append(Root(DECK_PIVOT_OPEN)).SelectMany(CardsOn).ToList();
        foreach (var ace in cards.Where(card => card.Rank == CardItemData.ACE))
            if (FindPlacesInThronBase(ace) is [var root, ..]) return GetAceCommand(ace, root);

        // Reached when no ace outside the foundations has a place. With tops of rank 4, 2, 5 and
        // 3, the 3 in the suit of the 2 is wanted.
        var lowest = FoundationTops.MinBy(top => top.Rank)!;
        // With a king as the lowest top the rank sought would be 14, which no card has, so the
        // result is null.
        if (cards.Find(card => card.Suit == lowest.Suit && card.Rank == lowest.Rank + 1) is not { } next) return null;
        PimDebug.Log($"draw {SuitNames[next.Suit]} {next.Rank}");
        return new(ContractCommand.State.FlyAndTurnCard, next.CardId, lowest.CardId);
    }

    static ContractCommand GetAceCommand(ICardView ace, int rootId) =>
        new(ContractCommand.State.FlyAndTurnCard, ace.CardId, rootId);
}
