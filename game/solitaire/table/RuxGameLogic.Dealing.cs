/*
 * Sets up a deal and brings it to the table. ShowGame prepares what lasts for the whole game,
 * ShowSingleStageGame what starts afresh with a stage. A new level comes through ShowNewStageGame,
 * a stored one through the public CreateCards; both only request the entities. OnAttached counts
 * them in, and the last arrival runs CompleteBoard, which brings up the game form. The board stays
 * hidden until DealCardAni or SkipDealCardAnim reveals it, and both end by notifying
 * Game_OnDealCardComplete.
 */
using static Postcard.Game.RuxConstant.Game;
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

// From a level to cards on the table.
public sealed partial class RuxGameLogic
{
    const float OutlineFadeTime = 0.15f;
    const float OutlineStagger = 0.05f;
    const int SlidingCards = 14;
    const float SlideInAt = 0.35f;
    const float DealAt = 0.69f;
    const float DealFlightTime = 0.4f;
    const float DealtAt = 1.37f;

    /// <summary>Everything shown for this deal, including what has not arrived yet.</summary>
    readonly List<int> boardEntityIds = [];

    /// <summary>
    /// Falls to 0 while a board is being built, and is negative once it is complete.
    /// </summary>
    int mAttachedCount;

    public void ShowGame()
    {
        StartDownloads();
        InitItems();
        AllowHint = AllowAutoCollect = GameType != RuxGameType.Challenge;
        // Score and boosters are set here and not in ShowSingleStageGame, so a further stage keeps
        // them.
        Data.Score = 0;
        Data.MutipleStage = GameType == RuxGameType.ShowTime;
        // Only a show-time game has stages, one for each photo, and it needs show information for
        // its PhotoId.
        if (Data.MutipleStage)
            Data.MaxStage = RuxShowtimeService.Instance.GetShowInfoMain(Data.GameData.PhotoId)!.PhotoList.Length;
        ShowSingleStageGame();
    }

    void StartDownloads()
    {
        if (GameType == RuxGameType.Challenge) RuxChallengeService.Instance.SilentDownLoadRes();
        if (GameType == RuxGameType.ShowTime) RuxShowtimeService.Instance.SilentDownLoadRes(2);
        if (GameType == RuxGameType.Newbie) RuxChangeService.Instance.SilentDownLoadRes(1);
        if (GameType is RuxGameType.Newbie or RuxGameType.Main) RuxGameService.Instance.SilentDownLoadRes(true);
    }

    public void ShowMutipleStageGame() => ShowSingleStageGame();

    public void ShowSingleStageGame()
    {
        // The old deal's flags, pauses, spacing and save go before the new level is read, so that
        // none of them acts on the new cards.
        isAutoPlay = isGameStart = isGameComplete = ShowAutoCompleted = ActiveAutoCompleted = false;
        IsStartTime = IsGamePause = IsUsingSkill = mInHint = false;
        pausedBy.Clear();
        mRootSpacing.Clear();
        mGroupMaterialController.ResetAlpha();
        RuxArchiveService.Instance.ClearSaveData();
        ShowNewStageGame();
    }

    public void ShowNewStageGame()
    {
        Data.FillData();
        // Without a usable level the method leaves here, before the start is reported or any card
        // requested.
        if (Data.ParseLevel() is not { } cards)
        {
            GiveUpLevel();
            return;
        }
        PimDebug.LogError($"Current Level Id: {Data.LevelId}");
        PimGameEntryBase.DataNode.SetInt32Value(RuxConstant.DataNote.CurrentLevelId, Data.LevelId);
        PimGameEntryBase.DataNode.SetInt32Value(RuxConstant.DataNote.LastLevelId, Data.LevelId);
        PimGameEntryBase.DataNode.SetInt32Value(RuxConstant.DataNote.MoveCardTimes, 0);
        RuxAnalyticsService.Instance.SendLevelStartEvent(Data.LevelId, GameType);

        // Every card starts in the stock, and DealTableau fills the columns later. The entities
        // are requested only in the next frame, so the engine set up below is ready before the
        // first one arrives.
        CreateCards([.. cards.Select(card => (card, DECK_PIVOT))]);
        solitaire = Pool.Take<Solitaire>();
        RuxArchiveService.Instance.Init(solitaire, Data);
        solitaire.SetDeck(cards, COMMUNITY_PIVOTS.Length, THRON_PIVOTS.Length, this);
    }

    void GiveUpLevel()
    {
        PimDebug.Error($"Level {Data.LevelId} does not hold 52 distinct cards.");
        // Without this the unusable level would stay cached as the chosen one.
        Data.ClearCacheLevelId();
        AfterTransition(RuxGameService.Instance.QuitGame);
    }

    /// <summary>Builds the board of a stored deal, whose deck lists the waste, top first, among the stock.</summary>
    public void CreateCards(Dictionary<int, List<CardItemData>> piles)
    {
        var cards = piles.SelectMany(pile => pile.Value.Select(card => (Card: card, PileId: pile.Key)))
            .ToLookup(each => each is (Card: { IsOpened: true }, PileId: DECK_PIVOT));
        // Cards join a pile bottom first, so the waste, listed from its top, is turned round: a
        // waste listed as 9, 4 arrives as 4, 9 and ends with the 9 on top. The other cards keep
        // their order.
        CreateCards([.. cards[false], .. cards[true].Reverse().Select(each => (each.Card, DECK_PIVOT_OPEN))]);
    }

    void CreateCards(List<(CardItemData Card, int PileId)> cards)
    {
        mGameNode.SetActive(false);
        // One for each card, one for each pile's root and one for the deck: 52 cards and 13 piles
        // would make 66. It is set before anything is requested, so no arrival is missed.
        mAttachedCount = cards.Count + Piles.Count() + 1;
        NextFrame(() =>
        {
            // The roots are requested before the cards, because Register puts a card into a pile
            // only if its root is known by then.
            CreateCardContainer();
            foreach (var (card, pileId) in cards) boardEntityIds.Add(Entities.ShowCardItem(Id, Id, card, Vector2.Zero, pileId));
        });
    }

    void CreateCardContainer()
    {
        boardEntityIds.Add(Entities.ShowCardItemsDeck(Id, Data.GetRootCardPosition(RuxCardType.StackArea)));
        foreach (var (id, type, index) in Piles)
        {
            Func<int, int, int, int, Vector2, int> show = type switch
            {
                RuxCardType.StackArea => Entities.ShowCardStackArea,
                RuxCardType.StackArea_Open => Entities.ShowCardStackArea_Open,
                RuxCardType.Foundation => Entities.ShowCardPlaceArea,
                _ => Entities.ShowCardDisplayArea,
            };
            boardEntityIds.Add(show(Id, id, -1, -1, Data.GetRootCardPosition(type, index)));
        }
    }

    protected override void OnAttached(EntityLogic child, Node parent, object? userData)
    {
        base.OnAttached(child, parent, userData);
        if (child is RuxCardItemsDeck deck) CardItemDeck = deck;
        else if (child is RuxCardItem card) Register(card);
        else return;
        // Only the deck and the cards, roots included, get this far; other attachments are not
        // counted.
        if (OnAttackedCardCallback()) CompleteBoard();
    }

    void Register(RuxCardItem card)
    {
        mCardDic[card.CardId] = card;
        if (!card.isRoot && FindCardItem(card.AttachRootId) is { } root) AddCards(card, root, false);
    }

    /// <summary>Counts one arrival, and tells whether it was the last.</summary>
    public bool OnAttackedCardCallback()
    {
        if (--mAttachedCount != 0) return false;
        // Later arrivals count on down from -1 and do not meet 0, so the board is not completed a
        // second time.
        mAttachedCount = -1;
        return true;
    }

    /// <summary>
    /// Runs when every root is in mCardDic, as InitContainers looks them up without a test.
    /// </summary>
    void CompleteBoard()
    {
        RefreshGameNode();
        InitContainers();
        AfterTransition(() =>
        {
            ShowGameForm();
            Notify(Game_OnMapLoadComplete);
        });
    }

    /// <summary>
    /// With a transition on screen the action is handed to its closing; otherwise it runs at once.
    /// </summary>
    static void AfterTransition(Action action)
    {
        if (PimGameEntryBase.UI.HasUIForm(UIFormId.TransitionForm)) RuxFormService.Instance.CloseTransition(AdsType.None, action);
        else action();
    }

    void RefreshGameNode()
    {
        mGameNode.Scale = new(Data.GetGameNodeScale());
        mGameNode.LocalPosition = Data.GetGameNodePos();
    }

    void InitContainers()
    {
        FoundationContainer = [.. THRON_PIVOTS.Select(id => mCardDic[id])];
        // The order of the pivots is the order of the columns, and DealTableau takes the number of
        // cards from it.
        TableuContainer = [.. COMMUNITY_PIVOTS.Select(id => mCardDic[id])];
    }

    void ShowGameForm()
    {
        if (PimGameEntryBase.UI.HasUIForm(UIFormId.GameForm)) Notify(Game_RefreshGameForm, Data.GameData);
        else PimGameEntryBase.UI.OpenUIForm(UIFormId.GameForm, Data.GameData);
    }

    public void DealCardAni()
    {
        // The cards are first shrunk and placed below, so that the board does not show them at
        // their old places when it appears.
        NextFrame(() => mGameNode.SetActive(true));
        // Held back until DealtAt, so that piles are not laid out again while their cards are
        // flying.
        SuspendDirtyFlush();
        // Two counts run side by side, one over the foundations and the stock, one over the
        // columns. Both start at 0, so the second outline of each begins at 0.05.
        foreach (var (index, root) in FoundationContainer.Append(DeckHiddenContainer).Index().Concat(TableuContainer.Index()))
            root.ShowRootBgAnimation(OutlineFadeTime, OutlineStagger * index);
        CardItemDeck!.SetAlpha(0);

        var stock = DeckHiddenContainer.GetChildCardsWithSelfList(false);
        foreach (var (index, card) in stock.Index()) SlideIntoStock(card, index);
        BoardSound.Deal.Play();
        After(DealAt, () => DealTableau(stock));
        After(DealtAt, () =>
        {
            ResumeDirtyFlush();
            CardItemDeck.FadeToAlpha(1, 0.2f, 0);
            Notify(Game_OnDealCardComplete);
        });
    }

    /// <summary>A few cards stand in for the whole pack as it slides in.</summary>
    void SlideIntoStock(RuxCardItem card, int index)
    {
        var place = DeckHiddenContainer.Place;
        card.Node.Scale = Vector2.Zero;
        card.Place = place;
        // Cards from the fifteenth on stay at scale zero until DealTableau shows them. The
        // fourteenth begins to grow at 0.35 + 0.13 = 0.48, before the dealing at 0.69.
        if (index >= SlidingCards) return;
        var delay = SlideInAt + 0.01f * index;
        card.Place = place + new Vector2(2, 0);
        card.Node.TweenScale(1, 0.05f).Delayed(delay).For(this);
        card.CardMove.Move(place, 0.2f, delay + 0.03f, Ease.OutQuad, null);
    }

    void DealTableau(List<RuxCardItem> stock)
    {
        foreach (var card in stock) card.Node.Scale = Vector2.One;
        // The stack turns the list round, so the last card of the stock, its top, is dealt first.
        var pack = new Stack<RuxCardItem>(stock);
        foreach (var (column, root) in TableuContainer.Index())
        {
            // A column gets one card more than its index, so seven columns take 28 cards and leave
            // 24 of 52 in the stock.
            for (var row = 0; row <= column; row++)
            {
                var card = pack.Pop();
                AddCards(card, root, true);
                MoveCardAni(card, root, 0.03f * column + 0.01f * row, null, DealFlightTime, Ease.OutQuad);
                // A column turns 0.01 after its last card has landed. For index 6 that card leaves
                // at 0.24, lands at 0.64 and turns at 0.65; counted from DealAt this is 1.34, just
                // before DealtAt.
                card.OpenCardAnim(row == column, DealFlightTime + 0.01f * (column + 1) + 0.03f * column);
            }
        }
        CardItemDeck!.RefreshDeckCardCount();
    }

    /// <summary>
    /// Register has already put the cards into their piles, so only outlines, places and the deck's
    /// count are left to set. The closing notification is the same as after an animated deal.
    /// </summary>
    public void SkipDealCardAnim()
    {
        mGameNode.SetActive(true);
        foreach (var (id, _, _) in Piles) mCardDic[id].ShowRootBgDirect();
        UpdateRootCardPosition();
        CardItemDeck!.RefreshDeckCardCount();
        Notify(Game_OnDealCardComplete);
    }
}
