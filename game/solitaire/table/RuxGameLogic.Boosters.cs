/*
 * Counts the booster uses granted for a deal and carries out the magic wand. UseItem lets a
 * booster act and charges for it only if it did. The wand works in stages: UseMagicWand settles
 * the table and raises IsUsingSkill, OnMagicWandPicked moves the card in the engine and the view,
 * and EndSkill lowers the flag once the animation is over. Scores are added directly, not by
 * command, since there is nothing left to undo.
 */
using static Postcard.Game.RuxConstant.Game;
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>A request for a booster.</summary>
public sealed class RuxGameUseItemData
{
    public ItemEnumType Item;

    /// <summary>A free use of this deal pays for it, not the inventory.</summary>
    public bool Free;

    /// <summary>Runs only if the booster acted: the place to spend a free use or count a task.</summary>
    public Action? OnActed;
}

// The boosters' bookkeeping, and the magic wand. Boosters bypass the undo stack, and so empty it.
public sealed partial class RuxGameLogic
{
    const int MagicWand = (int)ItemEnumType.Magic;
    const int RefreshWand = (int)ItemEnumType.Refresh;

    readonly Dictionary<int, RuxGameItemBuffData> mBuffList = [];

    public bool IsUsingSkill { get; private set; }

    public void InitItems()
    {
        mBuffList.Clear();
        foreach (var buffId in RuxItemService.Instance.GetAllUsableBuffList())
        {
            AddBuff(buffId);
            RuxItemService.Instance.UseItemBuff(buffId);
        }
        // The -1 makes the wand unlimited in this game type.
        if (GameType == RuxGameType.Newbie) AddBuff(MagicWand, -1);
    }

    public void AddBuff(int buffId)
    {
        if (RuxItemService.Instance.GetItemBuffInfo(buffId) is { } buff) AddBuff(buff.ItemId, buff.UseTimes);
    }

    public void AddBuff(int itemId, int count)
    {
        var uses = mBuffList[itemId] = GetBuffData(itemId) ?? new RuxGameItemBuffData();
        // Limits add up: 2 and then 3 allow 5 uses. A negative limit means no limit, and once set
        // it stays, whatever is added.
        if (uses.LimitUseTimes >= 0) uses.LimitUseTimes = count < 0 ? count : uses.LimitUseTimes + count;
    }

    public RuxGameItemBuffData? GetBuffData(int itemId) => mBuffList.GetValueOrDefault(itemId);

    public void UseBuffItem(int itemId)
    {
        if (GetBuffData(itemId) is not { } uses) return;
        uses.UseTimes++;
        // An unlimited entry is counted, but neither removed nor announced.
        if (uses.LimitUseTimes < 0) return;
        // With a limit of 2 the first use leaves the entry and the second removes it, after which
        // GetBuffData answers null.
        if (uses.UseTimes >= uses.LimitUseTimes) mBuffList.Remove(itemId);
        Notify(Game_ItemBuffRefresh, itemId);
    }

    public void UseItem(RuxGameUseItemData use)
    {
        if (AcceptsInput) InternalUseItem(use);
    }

    void InternalUseItem(RuxGameUseItemData use)
    {
        // A wand that finds no card, or an item of another kind, answers false and costs nothing.
        // The magic wand answers true as it sets off, so payment and OnActed do not wait for the
        // card to land.
        var acted = (int)use.Item switch { MagicWand => UseMagicWand(), RefreshWand => UseRefreshWand(), _ => false };
        if (!acted) return;
        if (!use.Free) RuxItemService.Instance.AddItem(use.Item, -1, true);
        use.OnActed?.Invoke();
    }

    /// <summary>Brings every card to rest, so that the booster has the table to itself.</summary>
    void BeginSkill()
    {
        HideHintCards();
        StopAutoCollectCard();
        ReleaseDrag();
        foreach (var card in mCardDic.Values.Where(card => !card.isRoot))
        {
            card.FinishFlip();
            card.CardMove.Scale(1);
            UpdateCardPosition(card, false);
        }
        IsUsingSkill = true;
    }

    void EndSkill()
    {
        // The flag is lowered before the check, which returns without an answer while input is not
        // accepted.
        IsUsingSkill = false;
        CheckCommunityCardsAllOpen();
    }

    public bool UseMagicWand()
    {
        // Asked before BeginSkill, so that a wand with nothing to do leaves hints, drags and
        // animations alone.
        if (Solitaire.GetMagicCard() is not { } magic) return false;
        BeginSkill();
        Excutor.Execute(GetFlyMagicWandCommand(magic.IdFrom, magic.IdTo), false);
        return true;
    }

    public void FlyMagicWand(int id, int destId)
    {
        if (FindCardItem(id) is not { } card) return;
        card.ShowHintEffect(true);
        boardEntityIds.Add(Entities.ShowMagicWand(Id, Vector2.Zero, card.Place, id, destId));
    }

    public void OnMagicWandPicked(int cardId, int targetId)
    {
        if (FindCardItem(cardId) is not { rootCard: { } from } card || FindCardItem(targetId) is not { } target) return;
        // The target may be a pile's root, which has no rootCard, or a card lying on the pile;
        // both lead to the same root.
        var to = target.rootCard ?? target;
        var duration = CardMoveTime;
        // A card already on a foundation stays there, yet the steps below still run, or
        // IsUsingSkill would remain set.
        if (!from.isFoundation) Solitaire.Move(cardId, targetId, false);
        if (from.isTableu) duration = PullFromColumn(card, from, to);
        else if (!from.isFoundation) PullFromDeck(card, from, to);

        Excutor.Reset();
        AddMoves();
        BoardSound.Magic.Play();
        After(duration, () =>
        {
            card.ShowHintEffect(false);
            EndSkill();
            CheckGameComplete();
        });
    }

    /// <summary>Lifts the card out of its column and flies it home; answers how long that takes.</summary>
    float PullFromColumn(RuxCardItem card, RuxCardItem from, RuxCardItem to)
    {
        var delay = card.isOppened ? 0 : CardTurnTime;
        // A face-down card turns itself. A face-up one uncovers its predecessor only if nothing
        // lies on it, for otherwise those cards stay in the column and cover the predecessor. This
        // reads the view's links, so it must come before AddCards changes them.
        var turned = !card.isOppened ? card : card.hasChildCard ? null : FindCardItem(card.PreId);
        var score = Score_Tableu_MoveToFoundation;
        if (turned is { isRoot: false, isOppened: false })
        {
            // A predecessor waits for CardMoveTime, until the card that covered it has been
            // lifted.
            TurnUp(turned, turned == card ? 0 : CardMoveTime);
            score += Score_Tableu_OpenCard;
        }
        AddScore(score);

        MarkRootDirty(from, immediate: true, animate: true);
        UpdateChildCardSortingOrder(from, false, RuxCardItem.FlightOrder);
        card.CardMove.Move(card.Place + new Vector2(0, NormalizeCardHeight), CardMoveTime, 0, Ease.OutQuad, null);
        After(CardMoveTime, () =>
        {
            // Until now the view has kept the card in its column, though the engine moved it
            // before the lift.
            AddCards(card, to, true);
            UpdateChildCardSortingOrder(from, false, 0);
            MoveCardAni(card, to, delay, from);
        });
        // Lift and flight take CardMoveTime each; a card that was face down waits CardTurnTime
        // between them.
        return delay + 2 * CardMoveTime;
    }

    void PullFromDeck(RuxCardItem card, RuxCardItem from, RuxCardItem to)
    {
        AddCards(card, to, true);
        MoveCardAni(card, to);
        AddScore(Score_Deck_MoveToFoundation);
        UpdateChildCardSortingOrder(from, false, 0);
        // A waste card is face up already, so only the waste is laid out again. A stock card must
        // also be turned, and the shown quantity renewed.
        if (from == DeckOpenedContainer)
        {
            MarkRootDirty(from, immediate: false, animate: true);
            return;
        }
        TurnUp(card, 0);
        Notify(Game_UpdateCardQuantity);
    }

    /// <summary>
    /// Engine and view are turned together; with only one of them, the rules and the picture would
    /// disagree.
    /// </summary>
    void TurnUp(RuxCardItem card, float delay)
    {
        Solitaire.TurnCard(card.CardId, true);
        card.OpenCardAnim(true, delay);
    }
}
