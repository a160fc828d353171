/*
 * Finds and shows hints, either when the idle timer runs out or when the player asks, and opens a
 * booster screen when no move is left. Both paths go through TryShowHint, which clears the old
 * hint, asks the rules through CheckHint and shows the first result. HideHintCards is the reset
 * point: it clears mInHint, which otherwise blocks ShowHint, and restarts the timer, so calling it
 * on a press or an undo also puts off the next automatic hint.
 */
using static Postcard.Game.RuxConstant.Game;
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

// Hints, and the offer of a booster at a dead end.
public sealed partial class RuxGameLogic
{
    readonly List<int> mHintIds = [];
    Tween? mHintTimer;
    bool mInHint;

    public bool AllowHint { get; private set; }

    public List<ContractCommand> HintList { get; private set; } = [];

    public int HintIndex { get; private set; }

    public void InitHintTimer()
    {
        mHintTimer?.Kill();
        if (AllowHint && PimGameEntryBase.Setting.GetBool(RuxConstant.Setting.Hint, true))
            mHintTimer = After(HintTimer, OnAutoHint);
    }

    public void OnAutoHint()
    {
        if (AcceptsInput && !IsGamePause && !TryShowHint()) ShowCanNotMove();
    }

    /// <summary>
    /// Unlike the timer, a press leads to the booster offer only once the deck is empty; before
    /// that, a press that finds nothing just shows nothing.
    /// </summary>
    public void OnHintsPressed()
    {
        if (AcceptsInput && !TryShowHint() && Solitaire.IsDeckEmpty()) ShowCanNotMove();
    }

    /// <summary>False when the player is stuck.</summary>
    bool TryShowHint()
    {
        HideHintCards();
        (HintList, HintIndex) = (CheckHint(), 0);
        ShowHint();
        return HintList.Count > 0 || Solitaire.IsComplete();
    }

    /// <summary>
    /// An empty list means no move on the table and none to be had from the deck. If only the deck
    /// holds a playable card, the result is a single draw command for the top stock card, so
    /// callers can treat drawing as one more hint.
    /// </summary>
    public List<ContractCommand> CheckHint()
    {
        PimDebug.Log(">>> CheckHint");
        var hints = Solitaire.GetHints();
        if (hints.Count > 0 || Solitaire.IsDeckEmpty() || !Solitaire.HasHintInDeck()) return hints;
        return [new(ContractCommand.State.ShiftDeckOnece, DeckHiddenContainer.GetChildestLastCard().CardId)];
    }

    public void ShowHint()
    {
        if (mInHint || HintIndex >= HintList.Count) return;
        mInHint = true;
        // The index moves on before the text is built, so the player sees it counted from 1: the
        // first of three moves is announced with 1 and 3.
        var hint = HintList[HintIndex++];
        if (hint.Action == ContractCommand.State.ShiftDeckOnece)
        {
            ShowDrawHint();
            Notify(Game_ShowHint, Localized("Game.Hints.Draw"));
            return;
        }
        Excutor.Execute(GetMoveHintCommand(hint.IdFrom, hint.IdTo), false);
        var moves = HintList.Count(each => each.Action == ContractCommand.State.Move);
        Notify(Game_ShowHint, Localized("Game.Hints.Moves", HintIndex, moves));
    }

    void ShowDrawHint()
    {
        if (Solitaire.IsDeckEmpty())
        {
            PlayFingerHint();
            return;
        }
        var top = DeckHiddenContainer.GetChildestLastCard();
        Excutor.Execute(GetMoveHintCommand(top.CardId, DECK_PIVOT_OPEN), false);
        top.ShowHintInterval();
    }

    public void ShowMoveHint(int id, int destination_id)
    {
        if (FindCardItem(id) is { } card && FindCardItem(destination_id) is { } target) ShowMoveHint(card, target);
        else PimDebug.Log($">>> can't find card! MoveSOLCard id {id} {destination_id}");
    }

    public void ShowMoveHint(RuxCardItem card, RuxCardItem target)
    {
        PimDebug.Log($">>>> hint move {card.CardId} {target.CardId}");
        var pile = target.rootCard ?? target;
        // The ghost lands where the pile's last card lies, and on a column one step lower so that
        // card stays visible. The root of an empty column is itself the target and gets no step.
        var landing = GetCardPosition(target.GetChildestLastCard(), pile);
        if (!target.isRoot && pile.isTableu) landing.Y -= NormalizeOffsetForAllChildsOpened;
        mHintIds.Add(Entities.ShowMoveHint(Id, card.CardId, landing));
    }

    public void PlayFingerHint() => mHintIds.Add(Entities.ShowFingerHint(Id, DeckHiddenContainer.Place));

    public void HideHintCards()
    {
        mInHint = false;
        InitHintTimer();
        Entities.HideAll(mHintIds);
    }

    /// <summary>
    /// A dead end is judged only after the clock has started and the deck has been turned, and not
    /// once the rules report the table cards open.
    /// </summary>
    public bool CheckCanNotMove() =>
        IsStartTime && CardItemDeck is { HasTurnDeck: true } && !IsTableCardsAllOpened() && CheckHint().Count == 0;

    public bool IsTableCardsAllOpened() => Solitaire.IsAllCardOpened();

    public bool IsCardsAllOpened() => mCardDic.Values.All(card => card.isRoot || card.isOppened);

    public bool IsInBackThreeDeckOpenContainer(int id) =>
        DeckOpenedContainer.GetChildCardsWithSelfList(false).TakeLast(3).Any(card => card.CardId == id);

    public void ShowCanNotMove()
    {
        if (Data.GameData.GMAutoPlay)
        {
            Notify(Game_GMFail);
            return;
        }
        // The order is the preference: with both in hand, MagicWand is the one suggested.
        // Array.Find gives 0 when nothing matches, so 0 means no booster in the tests below.
        int[] boosters = [MagicWand, RefreshWand];
        var held = Array.Find(boosters, item => RuxItemService.Instance.GetItemCount(item) > 0);
        // Nothing is sold to a player who can have it for free, as every player of the tutorial can.
        if (held == 0) held = Array.Find(boosters, item => GetBuffData(item) != null);
        if (held != 0) PimGameEntryBase.UI.OpenUIForm(UIFormId.GameUseItemForm, held);
        else
        {
            var offer = new RuxBuyItemFormData { ItemId = MagicWand, Title = Localized("Game.DeadEndTitle") };
            PimGameEntryBase.UI.OpenUIForm(UIFormId.BuyItemForm, offer);
        }
    }
}
