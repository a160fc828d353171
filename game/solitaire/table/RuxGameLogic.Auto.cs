/*
 * Plays cards without the player, by timers that lead from one move to the next. Auto-collect
 * sends one safe card home after a pause, auto-complete takes the lowest card left until none is,
 * and auto-play follows a random hint at each step. Starting auto-complete stops the other two,
 * and AutoCollectCard does nothing while either of them runs. Auto-collect and auto-play keep
 * their timer's handle so that it can be killed.
 */
using static Postcard.Game.RuxConstant.Game;
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

// The table playing by itself: auto-collect, auto-complete and the developer's aids.
public sealed partial class RuxGameLogic
{
    const float AutoMovePause = 0.2f;
    const float AutoCompletePause = 0.05f;

    Tween? mQuickAutoCollectMove;
    Tween? mAutoPlayRoutine;
    readonly List<RuxCardItem> cardItemAutoMove = [];

    public bool AllowAutoCollect { get; private set; }

    /// <summary>Auto-complete is on offer.</summary>
    public bool ShowAutoCompleted { get; private set; }

    /// <summary>Auto-complete is running.</summary>
    public bool ActiveAutoCompleted { get; private set; }

    public bool isAutoPlay { get; private set; }

    /// <summary>
    /// Each call restarts the pause, so a burst of calls leads to one attempt, 0.2 seconds after
    /// the last.
    /// </summary>
    public void AutoCollectCard()
    {
        var wanted = AllowAutoCollect && PimGameEntryBase.Setting.GetBool(RuxConstant.Setting.AutoCollect, true);
        if (!wanted || isAutoPlay || ActiveAutoCompleted) return;
        StopAutoCollectCard();
        if (!isGameComplete) mQuickAutoCollectMove = After(AutoMovePause, CollectOneCard);
    }

    public void StopAutoCollectCard() => mQuickAutoCollectMove?.Kill();

    void CollectOneCard()
    {
        if (!AcceptsInput) return;
        // Column tops are tried before the waste, and the first safe card is taken.
        var card = GetCardAutoMove().Append(DeckOpenedContainer.GetChildestLastCard()).FirstOrDefault(IsSafeToCollect);
        if (card == null) return;
        // Never out of the player's hand, and a card still in the air would ignore the tap.
        if (IsDragging || card.CardMove.IsClickMoving()) AutoCollectCard();
        else HandleClickByCard(card);
    }

    /// <summary>
    /// Aces and twos go without a second look. From rank 3 up a card stays while it is wanted as a
    /// place: a red 7 waits if a 6 of suit 0 or 2 heads a run in a column.
    /// </summary>
    bool IsSafeToCollect(RuxCardItem card) => IsCanToBase(card) && (card.Rank < 3 || !IsDiffrentColorInTableuAndHearder(card));

    /// <summary>The column tops, in a list that the next call fills again.</summary>
    public List<RuxCardItem> GetCardAutoMove()
    {
        cardItemAutoMove.Clear();
        cardItemAutoMove.AddRange(TableuContainer.Where(root => root.hasChildCard).Select(root => root.GetChildestLastCard()));
        return cardItemAutoMove;
    }

    /// <summary>
    /// An empty foundation, whose last card is its own root, takes only an ace. A started one takes
    /// the next rank of its suit, so a 5 needs the 4 on top.
    /// </summary>
    public bool IsCanToBase(RuxCardItem card) =>
        !card.IsJoker && FoundationContainer.Select(root => root.GetChildestLastCard())
            .Any(top => top.isRoot ? card.Ace : top.Suit == card.Suit && top.Rank == card.Rank - 1);

    /// <summary>Whether a card that could be put on this one heads a run, and so is waiting for such a place.</summary>
    public bool IsDiffrentColorInTableuAndHearder(RuxCardItem card) =>
        ((int[])(card.isRedSuit ? [0, 2] : [1, 3])).Select(suit => FindCardItem(CardIds.Of(suit, card.Rank - 1)))
            .Any(lower => lower is { rootCard.isTableu: true } && IsHeader(lower));

    /// <summary>
    /// Both alternatives describe the card before this one: it must be the pile's root or face
    /// down. If it cannot be found, the answer is false.
    /// </summary>
    public bool IsHeader(RuxCardItem card) =>
        card is { isOppened: true, isRoot: false } && FindCardItem(card.PreId) is { isRoot: true } or { isOppened: false };

    public void CheckCommunityCardsAllOpen()
    {
        // A booster takes the piles apart; it asks again when it has done.
        if (!AcceptsInput || Solitaire.IsCommunityHasAllopenCard() == ShowAutoCompleted) return;
        // Reached only when the engine's answer has changed, so this also withdraws an offer that
        // no longer holds.
        OfferAutoComplete(!ShowAutoCompleted);
        if (ShowAutoCompleted && Data.GameData.GMAutoPlay) RunAutoComplete();
    }

    void OfferAutoComplete(bool offered)
    {
        ShowAutoCompleted = offered;
        Notify(Game_UpdateAutoCompleted);
    }

    public void StartAutoComplete()
    {
        if (!AcceptsInput) return;
        BoardSound.AutoComplete.Play();
        RunAutoComplete();
        Notify(Game_ActiveAutoComplete);
    }

    void RunAutoComplete()
    {
        StopAutoPlay();
        StopAutoCollectCard();
        HideHintCards();
        ReleaseDrag();
        ActiveAutoCompleted = true;
        CompleteNextCard();
    }

    /// <summary>Takes the lowest card that is not home yet, wherever it lies.</summary>
    void CompleteNextCard()
    {
        // Taking the lowest rank keeps the foundations in order: when a 5 is the lowest card left,
        // all the 4s are home. A suit's pile is therefore ready for its card, and an ace finds an
        // empty one.
        var next = Enumerable.Range(1, CardIds.Count).Select(id => mCardDic[id]).Where(card => !card.CardInFoundationStack())
            .MinBy(card => card.Rank);
        if (next == null)
        {
            ActiveAutoCompleted = false;
            CheckGameComplete();
            return;
        }
        var score = next.rootCard!.isTableu ? Score_Tableu_MoveToFoundation : Score_Deck_MoveToFoundation;
        var foundation = GetAutoCollectFoundation(next.Suit)!;
        Excutor.Execute(
            CreateMoveCardCommand(next.CardId, foundation.CardId, next.PreId, moveAll: false, animate: true, score), true);
        AddMoves();
        // The card may come from the stock or from under others, still face down, so it is shown
        // face up as it goes.
        next.OpenCardAnim(true, 0);
        After(AutoCompletePause, CompleteNextCard);
    }

    /// <summary>
    /// The first card on a foundation tells its suit. Without a pile of this suit the first empty
    /// one is given, and null if there is none.
    /// </summary>
    public RuxCardItem? GetAutoCollectFoundation(int suit) =>
        FoundationContainer.Find(root => FindCardItem(root.NextId)?.Suit == suit)
        ?? FoundationContainer.Find(root => !root.hasChildCard);

    /// <summary>
    /// The state is tested after the pause, not before, as the deal may have ended or auto-play
    /// begun in between.
    /// </summary>
    public void StartAutoPlay() => After(AutoMovePause, () =>
    {
        if (!isGameStart || isGameComplete || isAutoPlay) return;
        isAutoPlay = true;
        PimDebug.Log("Start Auto Play");
        AutoPlayStep();
    }).Unscaled();

    public void StopAutoPlay()
    {
        isAutoPlay = false;
        mAutoPlayRoutine?.Kill();
    }

    void AutoPlayStep()
    {
        // The next step is booked first, so that StopAutoPlay below can cancel it. A step that
        // finds the table busy simply leaves the work to the next.
        mAutoPlayRoutine = After(AutoMovePause, AutoPlayStep);
        if (!AcceptsInput || IsDragging) return;
        var hints = CheckHint();
        if (hints.Count == 0)
        {
            StopAutoPlay();
            if (!Solitaire.IsComplete()) ShowCanNotMove();
            return;
        }
        var hint = hints[PimMath.RandomRange(0, hints.Count)];
        if (hint.Action == ContractCommand.State.ShiftDeckOnece) CardItemDeck!.Press();
        else AutoPlayMove(mCardDic[hint.IdFrom], FindCardItem(hint.IdTo));
    }

    public void AutoPlayMove(RuxCardItem card, RuxCardItem? target)
    {
        if (!CanTake(card)) return;
        // Without a target no card moves, but the outcome is still checked.
        if (target != null) PlayMove(card, target);
        CheckOutcome();
    }

    public void DirectPass()
    {
        if (!isGameStart || isGameComplete) return;
        // The flag goes up before the deal is finished, so a second call returns at once. The
        // cards themselves are not looked at.
        isGameComplete = true;
        FinishDeal();
    }
}
