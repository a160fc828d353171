/*
 * Runs the refresh wand from the check that it can be used to the end of its animation.
 * ShowFreshWandEffect records the piles, cuts their chains and starts the timed shuffle; when that
 * ends, Redeal rebuilds the chains and hands the new order to Solitaire. Between the cut and the
 * redeal the piles read as empty, so the whole run lies between BeginSkill and EndSkill.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Game;

// The refresh wand: every hidden card is gathered and dealt back at random into the same places.
public sealed partial class RuxGameLogic
{
    /// <summary>
    /// Times are seconds from the start of the effect. ShuffleTime, SpreadAt and RefreshTime must
    /// stay in rising order, so that cards are linked again before SpreadBack asks for their
    /// places.
    /// </summary>
    const float GatherTime = 0.3f;
    const float ShuffleTime = 1.6f;
    const float SwingReach = 0.5f;
    const float SpreadAt = 1.7f;
    const float RefreshTime = 2.05f;

    int promisedCardId;

    public bool UseRefreshWand()
    {
        if (Solitaire.IsAllCardOpened() || (!DeckHiddenContainer.hasChildCard && !DeckOpenedContainer.hasChildCard))
        {
            PimDebug.Log(">>> no  refreshwand  card");
            PimGameEntryBase.UI.OpenUIForm(UIFormId.MsgDialog, Localized("Item.Disabled"));
            return false;
        }
        BeginSkill();
        Excutor.Execute(GetFlyFreshWandCommand(), false);
        Excutor.Reset();
        AddMoves();
        return true;
    }

    public void FlyFreshWand() => ShowFreshWandEffect();

    public void ShowFreshWandEffect()
    {
        BoardSound.Shuffle.Play();
        // The rules can name this card only while the piles are whole.
        promisedCardId = Solitaire.GetMagicCard()?.IdFrom ?? NULL_CARD;
        RuxCardItem[] roots = [DeckHiddenContainer, DeckOpenedContainer, .. TableuContainer];
        // The lists are taken before the roots are cut, since afterwards the chains can no longer
        // be walked from them. Foundations take no part.
        var piles = roots.ToDictionary(root => root, root => root.GetChildCardsWithSelfList(false));
        foreach (var root in roots) root.NextId = 0;
        FlyFreshWandActionMove([.. roots.SelectMany(root => piles[root])], () => Redeal(piles));
    }

    public void FlyFreshWandActionMove(List<RuxCardItem> cards, Action redeal)
    {
        var starts = cards.ConvertAll(card => card.Place);
        foreach (var card in cards) card.ShowBack(true);
        foreach (var card in cards.TakeLast(2)) card.ForceUpdateSortingOrder(RuxCardItem.FlightOrder);
        After(GatherTime, shuffleSparkles.Play);
        Tween.Value(0, ShuffleTime, ShuffleTime, seconds =>
        {
            foreach (var (index, card) in cards.Index()) PoseInShuffle(card, starts[index], cards.Count - 1 - index, seconds);
        }).Eased(Ease.Linear).For(this);
        After(ShuffleTime, () =>
        {
            redeal();
            // Redealing may have turned cards face up, so the backs are shown again until
            // SpreadBack reveals the true faces.
            foreach (var card in cards) card.ShowBack(true);
        });
        After(SpreadAt, () => cards.ForEach(SpreadBack));
        After(RefreshTime, EndSkill);
    }

    /// <summary>All cards close in on the centre, where the top two lean out and pass each other three times.</summary>
    static void PoseInShuffle(RuxCardItem card, Vector2 start, int depth, float seconds)
    {
        // Squaring slows the arrival: after 0.15 seconds left is 0.5, and a quarter of the way
        // remains.
        var left = 1 - Math.Min(1, seconds / GatherTime);
        // Depth counts down from the top, so 0 and 1 are the two cards that were raised to
        // FlightOrder; they lean to opposite sides.
        var side = depth switch { 0 => 1, 1 => -1, _ => 0 };
        var swing = seconds < ShuffleTime ? side * MathF.Sin(3 * MathF.Tau * seconds / ShuffleTime) : 0;
        card.Place = Vector2.Lerp(GameCenter, start, left * left) + new Vector2(swing * SwingReach, 0);
        card.Node.Rotation = -swing * MaxDragAngle;
    }

    void SpreadBack(RuxCardItem card)
    {
        card.SetAlpha(1);
        card.ShowBack(!card.isOppened);
        card.ClearAndUpdateSortingOrder();
        UpdateCardPosition(card, true);
    }

    void Redeal(Dictionary<RuxCardItem, List<RuxCardItem>> before)
    {
        var (stock, waste) = (DeckHiddenContainer, DeckOpenedContainer);
        // The pool holds the whole waste and the face-down cards of the other piles. With a stock
        // that is all face down, the counts dealt below add up to its size, so the last column
        // uses it up exactly.
        var pool = before.SelectMany(pile => pile.Value.Where(card => pile.Key == waste || !card.isOppened)).ToList();
        var kept = TableuContainer.ToDictionary(root => root, root => before[root].FindAll(card => card.isOppened));

        // The waste is dealt first so that the promised card, if it is in the pool, becomes the
        // first one laid there. With an empty waste it gets no preference.
        DealFromPool(waste, before[waste].Count, open: true);
        DealFromPool(stock, before[stock].Count, open: false);
        foreach (var column in TableuContainer)
        {
            // A column of five with two face-up cards gets three from the pool, then its own two
            // back on top in their old order.
            DealFromPool(column, before[column].Count - kept[column].Count, open: false);
            foreach (var card in kept[column]) FreshAddCards(card, column, true);
        }
        var piles = TableuContainer.ToDictionary(root => root.CardId, IdsOn);
        // The rules receive waste and stock as one list with the waste reversed: waste 1, 2, 3 and
        // stock 4, 5 become 3, 2, 1, 4, 5.
        piles[DECK_PIVOT] = [.. Enumerable.Reverse(IdsOn(waste)), .. IdsOn(stock)];
        Solitaire.FreshCards(piles);

        void DealFromPool(RuxCardItem root, int count, bool open)
        {
            while (count-- > 0) FreshAddCards(GetRandomUnknowCard(pool, magicFirst: open), root, open);
        }

        static List<int> IdsOn(RuxCardItem root) => root.GetChildCardsWithSelfList(false).ConvertAll(card => card.CardId);
    }

    public RuxCardItem GetRandomUnknowCard(List<RuxCardItem> pool, bool magicFirst)
    {
        // Taking a card removes it from the pool, so it is dealt once, and after the promised card
        // is gone the choice falls to chance. The pool must not be empty.
        var promised = magicFirst ? pool.Find(card => card.CardId == promisedCardId) : null;
        var taken = promised ?? pool[PimMath.RandomRange(0, pool.Count)];
        pool.Remove(taken);
        return taken;
    }
}
