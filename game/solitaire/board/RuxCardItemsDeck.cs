/*
 * Handles the stock pile's taps, count label and backing, and carries out draws and turns on the
 * table. A tap goes through Press and ClickDeck to the game logic, which decides on the move;
 * ShiftDeck and TurnDeck then relink and animate the cards, forwards for a move and backwards for
 * its undo. Stock and waste are root cards owned by the logic, with their cards chained below them
 * as children. OnShow must have run before any of this, since it sets the logic and the data.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>Takes the taps on the stock, shows how many cards it holds, and passes cards between stock and waste.</summary>
public sealed class RuxCardItemsDeck : BoardEntity, IPressHandler
{
    const float TapLockTime = 0.02f;

    RuxGameLogic mLogic = null!;
    RuxSubNodeData mData = null!;
    Label mText_Num = null!;
    Graphic mSprite_Bg = null!;
    /// <summary>
    /// Seconds left of the tap lock; it counts down only while mDeckCanClick is false.
    /// </summary>
    float mDeckClickCd;
    bool mDeckCanClick;

    /// <summary>How often the waste has been turned back into the stock, net of undos.</summary>
    public int TurnDeckTimes { get; private set; }

    public bool HasTurnDeck => TurnDeckTimes > 0;

    RuxCardItem Stock => mLogic.DeckHiddenContainer;

    RuxCardItem Waste => mLogic.DeckOpenedContainer;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mText_Num = Node.Get<Label>("Num");
        mSprite_Bg = Node.Get<Graphic>("Bg");
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        mData = (RuxSubNodeData)userData!;
        mLogic = (RuxGameLogic)Entities.GetGameEntity(mData.OwnerId)!;
        (mDeckCanClick, TurnDeckTimes) = (true, 0);
        mSprite_Bg.Material = mLogic?.GroupMaterial;
        ApplyVisibilitySetting();
        Listen();
        // Comes after mData is set, because OnAttachTo reads the position from it.
        AttachTo(mData.OwnerId, GameNodePath);
    }

    protected override void OnAttachTo(EntityLogic owner, Node parent, object? userData)
    {
        base.OnAttachTo(owner, parent, userData);
        Place = mData.Position;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // The lock opens once the rest falls below zero. With updates of 0.016 s, 0.02 s goes to
        // 0.004 and then to -0.012, so the second update opens it.
        if (!mDeckCanClick) mDeckCanClick = (mDeckClickCd -= elapseSeconds) < 0;
    }

    protected override void OnEventHandle(object? sender, PimEventArgs news)
    {
        switch (news.EventType)
        {
            case Game_UpdateCardQuantity: RefreshDeckCardCount(); break;
            case Game_UpdateCardQuantityState: ApplyVisibilitySetting(); break;
            case Game_ActiveAutoComplete: SetAlpha(0); break;
        }
    }

    public void OnPointerDown(PointerEvent e) => Press();

    public void Press()
    {
        // Guards taps only: ClickDeck can be called directly and then ignores the lock.
        if (!mLogic.AcceptsInput || !mDeckCanClick) return;
        (mDeckCanClick, mDeckClickCd) = (false, TapLockTime);
        ClickDeck();
    }

    /// <summary>True when the tap turned the waste over.</summary>
    public bool ClickDeck()
    {
        mLogic.HideHintCards();
        // Asked before the logic acts, because the move changes both piles and with them the
        // answer.
        var recycles = DeckHasChildCard(forward: true);
        if (recycles) mLogic.OnTurnDeck();
        else mLogic.OnClickDeck();
        return recycles;
    }

    /// <summary>Answers the id of the card that moved, or of the pile that had none.</summary>
    public int ShiftDeck(bool forward)
    {
        var (card, destination) = forward ? (Stock.GetChildestLastCard(), Waste) : (Waste.GetChildestLastCard(), Stock);
        // An empty pile answers with its own root, which must stay where it is; its id is still
        // returned.
        if (!card.isRoot)
        {
            mLogic.AddCards(card, destination, true);
            mLogic.MoveCardAni(card, destination);
            card.OpenCardAnim(forward, 0);
        }
        RefreshDeckCardCount();
        mLogic.UpdateCardPositionInRoot(Waste, true);
        return card.CardId;
    }

    /// <summary>
    /// Forward asks whether the waste can be turned (stock empty, waste not), backward whether that
    /// turn can be undone (stock filled, waste empty). With both piles empty the answer is false
    /// either way.
    /// </summary>
    public bool DeckHasChildCard(bool forward) => Stock.hasChildCard != forward && Waste.hasChildCard == forward;

    public void TurnDeck(bool forward)
    {
        // Undo counts down, but not below zero.
        TurnDeckTimes = Math.Max(0, TurnDeckTimes + (forward ? 1 : -1));
        if (forward) MoveDeckCard(Waste, Stock, openCard: false);
        else MoveDeckCard(Stock, Waste, openCard: true);
        RefreshDeckCardCount();
    }

    void MoveDeckCard(RuxCardItem from, RuxCardItem to, bool openCard)
    {
        var cards = from.GetChildCardsWithSelfList(false);
        // One more than the cards moved, which keeps the delays below under 0.1 s.
        var chain = cards.Count + 1;
        // The card that was last in the list is linked first, so the pile ends up in opposite
        // order, and a second turn restores it.
        cards.Reverse();
        foreach (var card in cards) mLogic.AddCards(card, to, true);
        foreach (var (index, card) in cards.Index())
        {
            // Three cards on the way to the stock make a chain of 4, so they leave after 0.025,
            // 0.05 and 0.075 s, and their orders lie 60, 40 and 20 above FlightOrder. On the way
            // back they all leave at once.
            var delay = openCard ? 0 : 0.1f * (index + 1) / chain;
            mLogic.MoveCardAni(card, to, delay);
            card.OpenCardAnim(openCard, delay);
            // The waste keeps its stacking while it lifts off, though its links are reversed already.
            card.ForceUpdateSortingOrder(RuxCardItem.FlightOrder + (openCard ? 0 : 20 * (chain - 1 - index)));
        }
    }

    public void RefreshDeckCardCount() => mText_Num.Text = Stock.GetChildCardCount().ToString();

    void ApplyVisibilitySetting()
    {
        // The number shows until the player's setting says otherwise.
        var shown = PimGameEntryBase.Setting.GetBool(RuxConstant.Setting.ShowCardQuantity, true);
        mText_Num.Node.SetActive(shown);
        mSprite_Bg.Node.SetActive(shown);
    }

    public void SetAlpha(float alpha) => mSprite_Bg.Alpha = mText_Num.Alpha = alpha;

    public void FadeToAlpha(float alpha, float duration, float delay) =>
        Tween.Value(() => mSprite_Bg.Alpha, alpha, duration, SetAlpha).Delayed(delay).For(this);

    /// <summary>Fades the number; its backing fades with the board.</summary>
    public void FadeTo(float alpha)
    {
        // Finishes a running FadeToAlpha first, so that the backing has its final alpha when the
        // next line multiplies by it. With a backing at 0.5, FadeTo(0.8) takes the number to 0.4.
        this.KillTweens(complete: true);
        mText_Num.TweenAlpha(alpha * mSprite_Bg.Alpha, GroupMaterialController.FadeTime).For(this);
    }
}
