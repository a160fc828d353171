/*
 * Keeps each pile as a chain of card ids and works out where its cards lie. A pile starts at a
 * root, itself a RuxCardItem in mCardDic, and PreId and NextId lead from card to card, with 0
 * after the last. Relinking and laying out are separate steps: MarkRootDirty either lays a pile
 * out at once or queues it for one shared flush in the next frame. A layout pass computes the
 * column's spacing first and then places each card through GetCardPosition. SuspendDirtyFlush and
 * ResumeDirtyFlush hold back new flushes while a batch of changes is made.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Game;

// The links between the cards, and where each card of a pile lies.
public sealed partial class RuxGameLogic : ITableView
{
    const float TightestOpenOffset = 0.18f;
    const float TightestHideOffset = 0.12f;

    readonly Dictionary<int, RuxCardItem> mCardDic = [];
    /// <summary>
    /// ComputeRootSpacing fills this for columns only; GetCardPosition falls back to the natural
    /// steps for a root without an entry.
    /// </summary>
    readonly Dictionary<int, RootSpacing> mRootSpacing = [];

    /// <summary>The roots to be laid out again, each with whether that is animated.</summary>
    readonly Dictionary<RuxCardItem, bool> mDirtyRoots = [];

    Routine? mFlushDirtyRoutine;
    int mSuspendDirtyFlush;

    /// <summary>A column's step after a face-up and after a face-down card.</summary>
    readonly record struct RootSpacing(float openOffset, float hideOffset)
    {
        public static RootSpacing Natural => new(NormalizeOffsetForAllChildsOpened, NormalizeOffsetForAllChilds);

        public float After(RuxCardItem card) => card.isOppened ? openOffset : hideOffset;
    }

    public List<RuxCardItem> TableuContainer { get; private set; } = [];

    public List<RuxCardItem> FoundationContainer { get; private set; } = [];

    /// <summary>
    /// Throws until the root is in mCardDic, unlike FindCardItem, which answers null for an unknown
    /// id.
    /// </summary>
    public RuxCardItem DeckHiddenContainer => mCardDic[DECK_PIVOT];

    public RuxCardItem DeckOpenedContainer => mCardDic[DECK_PIVOT_OPEN];

    public RuxCardItem? FindCardItem(int id) => mCardDic.GetValueOrDefault(id);

    ICardView? ITableView.FindCardItem(int id) => FindCardItem(id);

    public bool HasCardItem(int id) => mCardDic.ContainsKey(id);

    /// <summary>Links this one card on top of a pile; the cards that lay on it close the gap.</summary>
    public void AttachCard(RuxCardItem from, RuxCardItem to)
    {
        // A card already in the target pile stays where it is, so this cannot be used to reorder a
        // pile.
        if (from.isRoot || (from.rootCard != null && from.rootCard == to.rootCard)) return;
        DetachCard(from);
        LinkOnTop(from, to);
        from.UpdateSortingOrder(0);
    }

    public void DetachCard(RuxCardItem card)
    {
        if (card.isRoot) return;
        // With A, B and C stacked, detaching B links A to C. An id that belongs to no card, such
        // as the 0 after the top one, finds null and is skipped. Both links are needed here, so
        // ReSetCard comes last.
        if (FindCardItem(card.PreId) is { } below) below.NextId = card.NextId;
        if (FindCardItem(card.NextId) is { } above) above.PreId = card.PreId;
        card.ReSetCard();
    }

    static void LinkOnTop(RuxCardItem card, RuxCardItem pile)
    {
        // On an empty pile the root is its own last card, so the new card's PreId becomes the
        // root's id.
        var top = pile.GetChildestLastCard();
        (top.NextId, card.PreId, card.NextId) = (card.CardId, top.CardId, 0);
        // A root names itself as its rootCard, so the next line works whether the pile is given by
        // its root or by a card in it.
        if (pile.isRoot) pile.rootCard = pile;
        card.rootCard = pile.rootCard;
    }

    public void AddCards(RuxCardItem from, RuxCardItem to, bool animation)
    {
        AttachCard(from, to);
        from.SetAlpha(1);
        to.SetAlpha(1);
        if (!animation) UpdateCardPosition(from, false);
    }

    /// <summary>For rebuilding piles whose chains were cut: the card's old links are simply overwritten.</summary>
    public void FreshAddCards(RuxCardItem from, RuxCardItem toRoot, bool open)
    {
        // The chain must have been cut at the root first, as ShowFreshWandEffect does, or the card
        // would land on top of the old pile.
        LinkOnTop(from, toRoot);
        from.OpenCard(open);
    }

    public Vector2 GetCardPosition(RuxCardItem card, RuxCardItem root)
    {
        if (root.CardType is RuxCardType.Foundation or RuxCardType.StackArea) return root.Place;
        var cards = root.GetChildCardsWithSelfList(false);
        // A card that is not in the pile is measured as if it were the last one. In an empty pile
        // that makes the index -1, which gives the root's own place in both cases below.
        var index = cards.IndexOf(card) is >= 0 and var found ? found : cards.Count - 1;
        // The waste fans out to the left by at most two steps: of five cards the top one lies on
        // the root's place, the next one step left and the other three two steps left.
        if (root.CardType == RuxCardType.StackArea_Open)
            return root.Place - new Vector2(Math.Min(2, cards.Count - 1 - index) * NormalizeOffsetDeckOpen, 0);
        var spacing = mRootSpacing.GetValueOrDefault(root.CardId, RootSpacing.Natural);
        return root.Place - new Vector2(0, cards.Take(index).Sum(spacing.After));
    }

    /// <summary>Squeezes a column that is too long: its face-down steps first, its face-up steps only if need be.</summary>
    public void ComputeRootSpacing(RuxCardItem root)
    {
        mRootSpacing.Remove(root.CardId);
        if (root.CardType is not (RuxCardType.Normal or RuxCardType.Tableu)) return;
        // The last card is left out because nothing lies on it, so its step adds no length.
        var covered = root.GetChildCardsWithSelfList(false).SkipLast(1).ToList();
        var faceUp = covered.Count(card => card.isOppened);
        var spacing = RootSpacing.Natural;
        // The order matters: Squeezed measures with the current spacing, so the second call sees
        // only the excess the first could not absorb. A column 0.3 too long with three face-down
        // steps takes 0.1 off each, but stops at 0.12.
        spacing = spacing with { hideOffset = Squeezed(spacing.hideOffset, covered.Count - faceUp, TightestHideOffset) };
        spacing = spacing with { openOffset = Squeezed(spacing.openOffset, faceUp, TightestOpenOffset) };
        mRootSpacing[root.CardId] = spacing;

        float Squeezed(float step, int steps, float tightest)
        {
            var excess = covered.Sum(spacing.After) - Data.DisplayAreaMaxHeight;
            return excess <= 0 || steps == 0 ? step : Math.Max(tightest, step - excess / steps);
        }
    }

    public void UpdateCardPosition(RuxCardItem card, bool animate)
    {
        if (card.rootCard == null || mDragCards.Contains(card)) return;
        var place = GetCardPosition(card, card.rootCard);
        card.ResetShake();
        if (animate)
        {
            card.CardMove.UpdatePosition(place);
            return;
        }
        // A running move is ended first, or it could carry the card away from the place set next.
        card.CardMove.QuickFinishMove();
        card.Place = place;
    }

    public void UpdateCardPositionInRoot(RuxCardItem root, bool animate)
    {
        // Spacing comes first because GetCardPosition reads it for each card.
        ComputeRootSpacing(root);
        foreach (var card in root.GetChildCardsWithSelfList(false)) UpdateCardPosition(card, animate);
    }

    public static void UpdateChildCardSortingOrder(RuxCardItem card, bool withSelf, int order) =>
        card.GetChildCardsWithSelfList(withSelf).ForEach(each => each.UpdateSortingOrder(order));

    /// <summary>Asks for a pile to be laid out again. All requests of one frame are served together in the next.</summary>
    public void MarkRootDirty(RuxCardItem? root, bool immediate, bool animate)
    {
        if (root == null) return;
        // While flushing is suspended, even an immediate request is queued.
        if (immediate && mSuspendDirtyFlush == 0)
        {
            UpdateCardPositionInRoot(root, animate);
            mDirtyRoots.Remove(root);
            return;
        }
        // Once one request asks for animation, a later one for the same root cannot take it away
        // before the flush.
        mDirtyRoots[root] = animate || mDirtyRoots.GetValueOrDefault(root);
        ScheduleFlush();
    }

    void ScheduleFlush()
    {
        if (mSuspendDirtyFlush == 0 && mDirtyRoots.Count > 0) mFlushDirtyRoutine ??= NextFrame(FlushDirtyRoots);
    }

    void FlushDirtyRoots()
    {
        mFlushDirtyRoutine = null;
        // The requests are copied and cleared before the layout, so one that arises during it is
        // queued for a new flush instead of changing the collection being walked.
        var dirty = mDirtyRoots.ToArray();
        mDirtyRoots.Clear();
        foreach (var (root, animate) in dirty) UpdateCardPositionInRoot(root, animate);
    }

    public void SuspendDirtyFlush() => mSuspendDirtyFlush++;

    /// <summary>
    /// Suspensions nest, and only the resume that brings the count to 0 schedules a flush. The
    /// floor keeps a resume that comes after ClearDirtyFlush from driving the count negative.
    /// </summary>
    public void ResumeDirtyFlush()
    {
        mSuspendDirtyFlush = Math.Max(0, mSuspendDirtyFlush - 1);
        ScheduleFlush();
    }

    public void ClearDirtyFlush()
    {
        mFlushDirtyRoutine?.Stop();
        mFlushDirtyRoutine = null;
        mDirtyRoots.Clear();
        mSuspendDirtyFlush = 0;
    }

    /// <summary>Puts the piles where the hand setting wants them; their cards follow in the next frame.</summary>
    public void UpdateRootCardPosition()
    {
        HideHintCards();
        if (CardItemDeck != null) CardItemDeck.Place = Data.GetRootCardPosition(RuxCardType.StackArea);
        foreach (var (id, type, index) in Piles)
        {
            // Roots that are not in mCardDic yet are passed over, so this can run before the table
            // is built.
            if (FindCardItem(id) is not { } root) continue;
            root.Place = Data.GetRootCardPosition(type, index);
            MarkRootDirty(root, immediate: false, animate: false);
        }
    }

    static IEnumerable<(int Id, RuxCardType Type, int Index)> Piles =>
    [
        (DECK_PIVOT, RuxCardType.StackArea, 0),
        (DECK_PIVOT_OPEN, RuxCardType.StackArea_Open, 0),
        .. THRON_PIVOTS.Select((id, index) => (id, RuxCardType.Foundation, index)),
        .. COMMUNITY_PIVOTS.Select((id, index) => (id, RuxCardType.Tableu, index)),
    ];
}
