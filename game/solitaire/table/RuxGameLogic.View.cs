/*
 * Carries out the commands that move, turn, shake and deal cards: it looks cards up by id and
 * leaves the visible effect to the card or the deck. A move goes through MoveCards, which links
 * the cards into their new pile first and then either flies each one with MoveCardAni or settles
 * it at once. An id that finds no card changes nothing.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Game;

// What commands do to the cards on the table.
public sealed partial class RuxGameLogic : IViewBaseCommands
{
    /// <summary>Flies a card, already linked into its new pile, to its place there.</summary>
    public void MoveCardAni(
        RuxCardItem card, RuxCardItem targetRoot, float delay = 0, RuxCardItem? previousRoot = null,
        float moveTime = CardMoveTime, Ease ease = Ease.InOutSine)
    {
        card.ResetShake();
        card.ForceUpdateSortingOrder(RuxCardItem.FlightOrder);
        card.LockSortingOrder = true;
        card.CardMove.Move(GetCardPosition(card, targetRoot), moveTime, delay, ease, () =>
        {
            card.ClearAndUpdateSortingOrder();
            if (targetRoot.isFoundation) card.ShowSalute();
            card.CardMove.Scale(1);
            // Read on landing, so a card relinked during its flight refreshes the pile it is in by
            // then. The opened waste is left out because MoveCard marks it itself.
            foreach (var root in (RuxCardItem?[])[previousRoot, card.rootCard])
                if (root?.CardId != DECK_PIVOT_OPEN) MarkRootDirty(root, immediate: false, animate: true);
        });
    }

    public void MoveCard(int id, int destination_id, bool animation, bool moveAllChild, bool vibrate, int soundId)
    {
        if (FindCardItem(id) is not { } card || FindCardItem(destination_id) is not { } destination)
        {
            PimDebug.Log($">>> can't find card! MoveCard id {id} {destination_id}");
            return;
        }
        // Both roots are taken before the cards are relinked, since card.rootCard is about to
        // change. A destination without a root serves as the root itself.
        var (from, to) = (card.rootCard, destination.rootCard ?? destination);
        var waste = DeckOpenedContainer;
        // Out of the waste only the named card goes, even when moveAllChild is set.
        MoveCards(moveAllChild && from != waste ? card.GetChildCardsWithSelfList(true) : [card], to, from, animation);
        if (from == waste || to == waste) MarkRootDirty(waste, immediate: false, animation);
    }

    void MoveCards(List<RuxCardItem> cards, RuxCardItem to, RuxCardItem? from, bool animation)
    {
        // All cards are linked before the first flight starts, so in a run of three the first
        // card's target is worked out with the whole run in place.
        foreach (var card in cards) AddCards(card, to, animation);
        foreach (var card in cards)
        {
            if (animation) MoveCardAni(card, to, previousRoot: from);
            else card.ClearAndUpdateSortingOrder();
        }
    }

    public void MoveToNextFoundation(int id, int destId)
    {
        if (FindCardItem(id) is { } from && FindCardItem(destId) is { } to)
            MoveCards(from.GetChildCardsWithSelfList(false), to, null, animation: true);
    }

    public void TurnCard(int id, bool isOpen)
    {
        PimDebug.Log($"turn card id{id}");
        FindCardItem(id)?.OpenCardAnim(isOpen, 0);
    }

    public void ShakeCard(int id)
    {
        // A root card or an unknown id fails this pattern, so it neither shakes nor plays the
        // refusal.
        if (FindCardItem(id) is not { isRoot: false } card) return;
        foreach (var shaken in card.GetChildCardsWithSelfList(true))
        {
            shaken.Shake();
            shaken.CardMove.Scale(1);
        }
        BoardSound.Refuse.Play();
    }

    /// <summary>
    /// Needs a deal on the table, because StopEverything sets CardItemDeck to null.
    /// </summary>
    public int ShiftDeck(bool forward) => CardItemDeck!.ShiftDeck(forward);

    public void TurnDeck(bool forward)
    {
        if (CardItemDeck!.DeckHasChildCard(forward)) CardItemDeck.TurnDeck(forward);
        else PimDebug.Log(">>> TurnDeck ");
    }
}
