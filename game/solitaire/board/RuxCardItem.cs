/*
 * Represents a card or a pile's root as an entity, and keeps each pile as a chain of ids. A root
 * comes first and NextId leads upwards; neighbours are looked up through the table, mLogic, so the
 * chain can be followed only while that is known. OnShow fills the state, dresses the card and
 * attaches it, after which OnAttachTo gives it its place. Whoever relinks a card must set rootCard
 * as well, since the index and drawing order are worked out from the root, and then update the
 * order.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Game;

/// <summary>One playing card, or the root of a pile, linked to its neighbours by their ids.</summary>
public sealed partial class RuxCardItem : BoardEntity, ICardView
{
    /// <summary>Added to the drawing order of a card in the air, which lifts it above every pile.</summary>
    public const int FlightOrder = 10000;

    RuxCardItemData mData = null!;
    RuxGameLogic? mLogic;
    Collider? collider;

    public int CardId { get; private set; }

    public int Suit { get; private set; }

    public int Rank { get; private set; }

    public bool isOppened { get; private set; }

    public bool IsJoker { get; private set; }

    public int PreId { get; set; }

    public int NextId { get; set; }

    /// <summary>The root of its pile. A root names itself once it has received a card.</summary>
    public RuxCardItem? rootCard { get; set; }

    ICardView? ICardView.rootCard => rootCard;

    public bool LockSortingOrder { get; set; }

    /// <summary>Playing cards only.</summary>
    public RuxCardItemImage CardImage { get; private set; } = null!;

    /// <summary>Playing cards only.</summary>
    public RuxCardItemMove CardMove { get; private set; } = null!;

    public RuxCardType CardType => mData.CardType;

    public int AttachRootId => mData.AttachRootId;

    public bool isRoot => CardType != RuxCardType.Normal;

    public bool isTableu => CardType == RuxCardType.Tableu;

    public bool isFoundation => CardType == RuxCardType.Foundation;

    public bool clickable => isOppened;

    public bool King => Rank == CardItemData.KING;

    public bool Ace => Rank == CardItemData.ACE;

    public bool isRedSuit => CardIds.IsRedSuit(Suit);

    public bool isBlackSuit => CardIds.IsBlackSuit(Suit);

    /// <summary>
    /// ReSetCard leaves 0, so zero and negative ids both mean that nothing lies above.
    /// </summary>
    public bool hasChildCard => NextId > 0;

    /// <summary>
    /// A root has no collider set here, so it reads false and ignores what is assigned.
    /// </summary>
    public bool allowClick
    {
        get => collider?.Enabled ?? false;
        set => collider?.Enabled = value;
    }

    /// <summary>
    /// Hint cards hang below another entity than the table they take their looks from.
    /// </summary>
    bool IsGhost => mData.OwnerId != mData.LogicId;

    RuxCardItem? Above => hasChildCard ? mLogic?.FindCardItem(NextId) : null;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        // Comes first, because CardType, isRoot and IsGhost all read it.
        mData = (RuxCardItemData)userData!;
        var card = mData.CardItemData;
        (CardId, Suit, Rank, isOppened) = (card.CardId, card.Suit, card.Rank, card.IsOpened);
        IsJoker = LockSortingOrder = false;
        // Clears links left from an earlier use; the table sets them again when the card joins a
        // pile.
        ReSetCard();
        // Needed before the card is dressed, as its back and touch handler depend on the table.
        mLogic = Entities.GetGameEntity(mData.LogicId) as RuxGameLogic;
        if (isRoot) HideOutline();
        else DressAsCard();
        foreach (var graphic in Node.Below<Graphic>()) graphic.Material = mLogic?.GroupMaterial;
        // Comes last, since attaching leads to OnAttachTo, which needs the data and the table.
        AttachTo(mData.OwnerId, IsGhost ? null : GameNodePath);
    }

    void DressAsCard()
    {
        (CardImage, CardMove, collider) = (Node.Get<RuxCardItemImage>(), Node.Get<RuxCardItemMove>(), Node.Get<Collider>());
        (Node.Turn, Node.Shift) = (0, Vector2.Zero);
        MaskShown = false;
        UpdateCardBack();
        SetAlpha(1);
        OpenCard(isOppened);
        ShowHintEffect(false);
        Node.GetOrAdd<RuxCardTouchHandler>().Init(this, mLogic);
    }

    protected override void OnAttachTo(EntityLogic owner, Node parent, object? userData)
    {
        base.OnAttachTo(owner, parent, userData);
        // A root stands where its data says, a playing card where the table puts it. A ghost is
        // left for its owner to place.
        if (isRoot) Place = mData.Pos;
        else if (!IsGhost) mLogic?.UpdateCardPosition(this, false);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        if (isRoot) StopRootEffects();
        else
        {
            CardMove.ResetMove();
            CardImage.KillTweens();
        }
        // After the effects are stopped, the links go, so a hidden card no longer leads to its old
        // neighbours.
        ReSetCard();
        base.OnHide(isShutdown, userData);
    }

    public void ReSetCard() => (rootCard, PreId, NextId) = (null, 0, 0);

    public RuxCardItem? GetRootCard() => rootCard;

    public bool CardInFoundationStack() => rootCard is { isFoundation: true };

    public int GetChildCardCount() => GetChildCardsWithSelfList(false).Count;

    public List<RuxCardItem> GetChildCardsWithSelfList(bool useSelf)
    {
        var cards = new List<RuxCardItem>();
        // Walks up the chain, so the list runs from bottom to top. It ends at the first id the
        // table cannot find.
        for (var card = useSelf ? this : Above; card != null; card = card.Above) cards.Add(card);
        return cards;
    }

    public RuxCardItem GetChildestLastCard() => Above?.GetChildestLastCard() ?? this;

    /// <summary>Its place in the pile, from 1.</summary>
    public int GetSelfIndex() => rootCard?.GetChildCardsWithSelfList(true).IndexOf(this) ?? 0;

    /// <summary>
    /// A card without a pile or in flight is skipped; ForceUpdateSortingOrder goes past both
    /// checks.
    /// </summary>
    public void UpdateSortingOrder(int add)
    {
        if (rootCard != null && !LockSortingOrder) ForceUpdateSortingOrder(add);
    }

    public void ForceUpdateSortingOrder(int add)
    {
        // The root has index 0 and the first card 1. The third card of a column whose id is 2
        // below the first gets 1000 + 400 + 30 = 1430. The collider takes the order that the image
        // returns, so touch follows drawing.
        if (!isRoot) collider!.Order = CardImage.UpdateSortingOrder(PileOrder() + 10 * GetSelfIndex() + add);
    }

    public void ClearAndUpdateSortingOrder()
    {
        // The lock must go first, or UpdateSortingOrder would do nothing.
        LockSortingOrder = false;
        UpdateSortingOrder(0);
    }

    /// <summary>
    /// Columns and foundations are 200 apart and cards 10, so up to 19 cards stay below the next
    /// pile's base. A card without a root gets 0.
    /// </summary>
    int PileOrder() => rootCard?.CardType switch
    {
        RuxCardType.Tableu => 1000 + 200 * (COMMUNITY_PIVOTS[0] - rootCard.CardId),
        RuxCardType.StackArea => 3000,
        RuxCardType.StackArea_Open => 4000,
        RuxCardType.Foundation => 5000 + 200 * (THRON_PIVOTS[0] - rootCard.CardId),
        _ => 0,
    };
}
