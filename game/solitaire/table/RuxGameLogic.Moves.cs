/*
 * Turns presses, taps, drags and stock clicks into commands for Excutor. A tap asks the rules for
 * the best target, while a drag gathers cards in mDragCards and, on release, tries the pile tops
 * within reach; a successful one of either kind goes through PlayMove, and both finish with
 * CheckOutcome. A drag must run start, move, end, since the later steps work on the lists filled
 * at the start. AfterPlayerMove does the counting, sound and automatic collecting that follow a
 * card move or a draw.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Game;

// Taps, drags and the stock.
public sealed partial class RuxGameLogic
{
    public const float DragToAngleFactor = 30;
    public const float MaxDragAngle = 15;
    public const float ResetRotationDuration = 0.12f;
    public const float CardScale = 1.08f;

    /// <summary>
    /// Runs parallel to mDragOffsets: the same index means the same card, the lowest card first.
    /// UpdateCardPosition skips cards listed here, so a layout pass cannot pull them away from the
    /// finger.
    /// </summary>
    readonly List<RuxCardItem> mDragCards = [];
    readonly List<Vector2> mDragOffsets = [];
    Vector2 mLastLocalDragPos;

    /// <summary>False before the start, after the win, and while a booster or auto-complete has the cards.</summary>
    public bool AcceptsInput => isGameStart && !isGameComplete && !IsUsingSkill && !ActiveAutoCompleted;

    bool IsDragging => mDragCards.Count > 0;

    public void HandlePressByCard(RuxCardItem card)
    {
        HideHintCards();
        foreach (var lifted in card.GetChildCardsWithSelfList(true))
            if (!lifted.CardMove.IsMoving()) lifted.CardMove.Scale(CardScale);
    }

    /// <summary>Sets down what a press lifted and nothing then moved.</summary>
    public static void HandleReleaseByCard(RuxCardItem card)
    {
        foreach (var lifted in card.GetChildCardsWithSelfList(true))
            if (!lifted.CardMove.IsClickMoving()) lifted.CardMove.Scale(1);
    }

    public void HandleClickByCard(RuxCardItem card)
    {
        if (!CanTake(card)) return;
        // Three tries in order: the better place named by the rules, then an empty foundation for
        // a card already on one, then a shake. A null from FindCardItem is what tells that the
        // rules named no usable place.
        if (FindCardItem(Solitaire.GetBetterPlace(card.CardId)) is { } target) PlayMove(card, target);
        else if (card.CardInFoundationStack() && GetEmepyFoundation(card.rootCard!) is not 0 and var empty)
            ShiftFoundation(card, empty);
        else Excutor.Execute(GetShakeCardCommand(card.CardId), false);
        CheckOutcome();
    }

    bool CanTake(RuxCardItem card) => AcceptsInput && card.isOppened && !card.CardMove.IsClickMoving();

    void PlayMove(RuxCardItem card, RuxCardItem target)
    {
        var from = card.rootCard!;
        var to = target.rootCard ?? target;
        // Read before the command runs, because the move relinks the card and PreId would then
        // name its new neighbour.
        var parentIsOpen = FindCardItem(card.PreId)!.isOppened;
        var moveAll = from.CardId != DECK_PIVOT_OPEN;
        Excutor.ExecuteMoveCard(
            card.CardId, target.CardId, card.PreId, (int)from.CardType, (int)to.CardType, parentIsOpen, moveAll, true);
        AfterPlayerMove();
    }

    void AfterPlayerMove()
    {
        AddMoves();
        BoardSound.CardMove.Play();
        AutoCollectCard();
        CheckCommunityCardsAllOpen();
    }

    void ShiftFoundation(RuxCardItem card, int emptyId) => Excutor.ExecuteFoundationMove(card.rootCard!.CardId, emptyId);

    /// <summary>The next empty foundation after this one, wrapping around; 0 when there is none.</summary>
    int GetEmepyFoundation(RuxCardItem foundation)
    {
        // With four foundations and the card on index 2, the search runs 3, 0, 1, 2, 3. Its own
        // foundation holds the card and so is passed over.
        var start = FoundationContainer.IndexOf(foundation) + 1;
        var inTurn = FoundationContainer.Skip(start).Concat(FoundationContainer);
        return inTurn.FirstOrDefault(root => !root.hasChildCard)?.CardId ?? 0;
    }

    /// <summary>
    /// The win is tested first, so a finished deal does not get the dead-end offer.
    /// </summary>
    void CheckOutcome()
    {
        if (!CheckGameComplete() && CheckCanNotMove()) ShowCanNotMove();
    }

    public void HandleStartDragCard(RuxCardItem card, Vector2 screenPosition)
    {
        if (!CanTake(card)) return;
        ClearSelect();
        mLastLocalDragPos = ToBoard(screenPosition);
        foreach (var dragged in card.GetChildCardsWithSelfList(true))
        {
            // A running move is ended before the offset below is measured, so the offset does not
            // come from a card still in flight.
            dragged.CardMove.QuickFinishMove();
            dragged.CardMove.MoveDragCard(true);
            dragged.UpdateSortingOrder(RuxCardItem.FlightOrder);
            dragged.CardMove.Scale(CardScale);
            dragged.ShowHintEffect(true);
            mDragCards.Add(dragged);
            mDragOffsets.Add(dragged.Place - mLastLocalDragPos);
        }
    }

    public void HandleDragCard(Vector2 screenPosition)
    {
        if (!isGameStart || !IsDragging) return;
        var point = ToBoard(screenPosition);
        // The tilt follows the sideways travel since the last event: 0.2 board units give 6, and
        // from 0.5 on it stays at 15. Cards higher in the stack tilt less, for three cards by the
        // factors 1, 0.8 and 0.6.
        var tilt = Math.Clamp((point.X - mLastLocalDragPos.X) * DragToAngleFactor, -MaxDragAngle, MaxDragAngle);
        foreach (var (index, card) in mDragCards.Index())
            card.CardMove.DragTo(point + mDragOffsets[index], tilt * (1 - 0.6f * index / mDragCards.Count));
        mLastLocalDragPos = point;
    }

    public void HandleEndDragCard(RuxCardItem card)
    {
        if (!isGameStart || mDragCards is not [{ isOppened: true } first, ..]) return;
        // The release must come before the drop, because UpdateCardPosition ignores cards that are
        // still in mDragCards. The pattern above has already captured the first card, so clearing
        // the list does not lose it.
        ReleaseDrag();
        OnDropCard(first.CardId, first.PreId, GetNearestCards(first), first);
    }

    void ReleaseDrag()
    {
        foreach (var card in mDragCards)
        {
            card.ShowHintEffect(false);
            card.CardMove.MoveDragCard(false);
            card.CardMove.Straighten(ResetRotationDuration);
        }
        ClearSelect();
    }

    public void ClearSelect()
    {
        mDragCards.Clear();
        mDragOffsets.Clear();
    }

    public List<RuxCardItem> GetChildestCardsInStage() =>
        [.. FoundationContainer.Concat(TableuContainer).Select(root => root.GetChildestLastCard())];

    /// <summary>The pile tops within reach of a dropped card, the nearest first.</summary>
    public List<RuxCardItem> GetNearestCards(RuxCardItem card)
    {
        // Of tops at exactly the same distance only the first listed stays, with foundations
        // listed before columns.
        return [.. GetChildestCardsInStage().Where(IsInReach).DistinctBy(Distance).OrderBy(Distance)];

        float Distance(RuxCardItem top) => Vector2.Distance(card.Place, top.Place);

        // A card's own pile is never a candidate. Y grows upwards, so the dropped card may lie a
        // full card height below a top but only two thirds of one above it.
        bool IsInReach(RuxCardItem top) =>
            top.rootCard != card.rootCard
            && Math.Abs(card.Place.X - top.Place.X) <= NormalizeCardWidth
            && card.Place.Y - top.Place.Y is >= -NormalizeCardHeight and <= NormalizeCardHeight * 2 / 3;
    }

    /// <summary>
    /// Takes the nearest candidate that both the rules and CheckCanAdd accept; an empty list, or
    /// one without a match, sends the card back onto parentId.
    /// </summary>
    public void OnDropCard(int id, int parentId, List<RuxCardItem> candidates, RuxCardItem card)
    {
        if (candidates.Find(top => Solitaire.CanAttach(id, top.CardId) && CheckCanAdd(id, top.CardId)) is { } target)
            PlayMove(card, target);
        else
            FlyBack(id, parentId);
        CheckOutcome();
    }

    void FlyBack(int id, int parentId) =>
        Excutor.Execute(
            GetMoveCardCommand(id, parentId, parentId, moveAll: true, animate: true, vibrate: false, soundId: 7), false);

    /// <summary>
    /// A foundation takes one card at a time, so a card with others on it is refused there, while
    /// other piles pass. Both ids must belong to known cards.
    /// </summary>
    public bool CheckCanAdd(int id, int targetId)
    {
        var target = FindCardItem(targetId)!;
        if (!(target.rootCard ?? target).isFoundation || !FindCardItem(id)!.hasChildCard) return true;
        PimDebug.Log(">>>> only  signal card move A to foundation");
        return false;
    }

    public void OnClickDeck()
    {
        if (!AcceptsInput || Solitaire.IsDeckEmpty()) return;
        // With three-card draw and two cards left in the stock, two are drawn.
        Excutor.ExecuteShiftDeck(Math.Min(Draw3 ? 3 : 1, DeckHiddenContainer.GetChildCardCount()));
        AfterPlayerMove();
    }

    /// <summary>
    /// Works only on an empty deck, the reverse of OnClickDeck. The outcome is checked here because
    /// CheckCanNotMove waits for a turned deck, so a dead end may first show at this point.
    /// </summary>
    public void OnTurnDeck()
    {
        if (!AcceptsInput || !Solitaire.IsDeckEmpty()) return;
        Excutor.ExecuteTurnDeck();
        AddMoves();
        CheckCommunityCardsAllOpen();
        CheckOutcome();
    }

    /// <summary>
    /// An undo costs score and itself counts as a move. Hints are hidden first, since they point at
    /// the layout that is about to change.
    /// </summary>
    public void OnUndoPressed()
    {
        if (!AcceptsInput || !Excutor.HasCommands()) return;
        HideHintCards();
        Excutor.Unexecute();
        AddMoves();
        AddScore(-Score_Use_Undo);
        BoardSound.Undo.Play();
        CheckCommunityCardsAllOpen();
    }
}
