using System.Text;
using Postcard.Content;
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Dev;

// Starting, playing and winning deals.
public sealed partial class TestGame
{
    const int OwnLevelId = 9001;

    static readonly UIFormId[] Interruptions =
    [
        UIFormId.GameGuideForm, UIFormId.ChangeRuleForm, UIFormId.ChallengeRuleForm,
        UIFormId.GameUseItemForm, UIFormId.BuyItemForm,
    ];

    static readonly UIFormId[] Settlements = [UIFormId.GameSuccessForm, UIFormId.ChangeSuccessForm, UIFormId.ShowtimeSuccessForm];

    public RuxGameLogic Table =>
        RuxGameService.Instance.GetGameLogic() ?? throw new TestGameException($"There is no table. {Situation}");

    public int Moves => Table.Data.Moves;

    public bool IsSettling => Settlements.Any(IsOpen);

    /// <summary>A player of level 13 with these cards just dealt, and with auto-collect off.</summary>
    public static TestGame InDeal(int[] cards, TestOptions? options = null, bool drawThree = false) => Create(options, game =>
    {
        game.Load();
        game.ReachLevel(13);
        GameEntry.Setting.SetBool(RuxConstant.Setting.AutoCollect, false);
        GameEntry.Setting.SetBool(RuxConstant.Setting.IsOneCardSet, !drawThree);
        game.StartDeal(RuxGameType.Main, AddLevel(cards));
    });

    /// <summary>Puts the test's own level into the level table, in place of its last, and answers the id.</summary>
    public static int AddLevel(int[] cards, int seconds = 0)
    {
        var levels = GameEntry.DataTable.Get<PimLevelInfo>();
        var rows = levels.Where(row => row.Id != OwnLevelId).Select(row => $"\t{row.Id}\t{row.Value}\t{row.Type}\t{row.Time}")
            .Append($"\t{OwnLevelId}\t{string.Join(',', cards)}\t{(int)RuxGameType.LoopPack}\t{seconds}");
        levels.Parse("LevelInfo.txt", Encoding.UTF8.GetBytes(string.Join('\n', rows)));
        return OwnLevelId;
    }

    /// <summary>The id of a main level's picture or video.</summary>
    public static int MainPhoto(bool video) =>
        GameEntry.DataTable.Get<PimPhotoInfoUSMainB>().First(row => (row.ResType == RuxPhotoResType.Video) == video).Id;

    /// <summary>Starts a game, by default on the player's level of that type, and waits until it can be played.</summary>
    public void StartDeal(RuxGameType type = RuxGameType.Main, int? levelId = null, int photoId = 0, bool backTrack = false)
    {
        RuxGameService.Instance.Init(type, levelId ?? RuxPlayerService.Instance.GetGameLevel(type), photoId, backTrack);
        WaitForDeal();
    }

    /// <summary>Waits until the deal that was asked for lies on the table and takes input.</summary>
    public void WaitForDeal()
    {
        Frame(2);
        WaitUntil(() => RuxGameService.Instance.GetGameLogic() is { isGameStart: true, isGameComplete: false });
        WaitForCards();
        Settle();
    }

    public RuxCardItem CardOf(Card card) => Table.FindCardItem((int)card)!;

    public bool IsFaceUp(Card card) => CardOf(card).isOppened;

    /// <summary>The cards of a pile, bottom first, as in "2S 3S 2H".</summary>
    public string Pile(int pileId) =>
        string.Join(' ', Table.FindCardItem(pileId)!.GetChildCardsWithSelfList(false).Select(card => Move.NameOf(card.CardId)));

    /// <summary>Taps the card, and waits until the table has come to rest.</summary>
    public void Tap(Card card)
    {
        Tap(CardOf(card).Node);
        WaitForCards();
    }

    public void TapStock()
    {
        Tap(Table.CardItemDeck!.Node);
        WaitForCards();
    }

    public void Drag(Card card, Card onto) => Drag(card, (int)onto);

    /// <summary>Drags the card onto another card or onto the place of a pile.</summary>
    public void Drag(Card card, int ontoId)
    {
        Drag(CardOf(card).Node, Table.FindCardItem(ontoId)!.Node);
        WaitForCards();
    }

    /// <summary>Waits until no card flies or turns and no booster runs. Auto-collect may still be about to move one.</summary>
    public void WaitForCards() => WaitUntil(() => !Table.IsUsingSkill && Enum.GetValues<Card>().All(IsAtRest));

    bool IsAtRest(Card card) =>
        CardOf(card) is not { } item || (!item.CardMove.IsMoving() && item.allowClick == item.isOppened && item.Node.Turn == 0);

    public void UseBooster(ItemEnumType item)
    {
        Send(Game_UseItem, new RuxGameUseItemData { Item = item, Free = true });
        WaitForCards();
    }

    /// <summary>Pushes one of the game's events, and plays the frames in which it is heard.</summary>
    public void Send(string name, object? payload = null, object? sender = null)
    {
        PimNotification.Push(sender ?? this, EventId, name, payload);
        Frame(2);
    }

    /// <summary>Plays moves written as in the solutions file, such as "AS D 2H>3S", with the pointer.</summary>
    public void Play(string moves)
    {
        foreach (var move in moves.Split(' ')) Play(Move.Parse(move));
    }

    public void Play(Move move)
    {
        if (move.IsDraw) TapStock();
        else if (!move.IsToFoundation) Drag((Card)move.Card, move.Target);
        else if (!IsCollectedMeanwhile((Card)move.Card)) Tap((Card)move.Card);
    }

    /// <summary>Auto-collect may set off with the card a few frames after the table came to rest.</summary>
    bool IsCollectedMeanwhile(Card card)
    {
        Frame(3);
        WaitForCards();
        return CardOf(card).CardInFoundationStack();
    }

    /// <summary>
    /// Plays the level's stored solution with the pointer, until the deal is won or the condition holds.
    /// Rule screens and offers that come up are closed, and special cards are taken.
    /// </summary>
    public void PlaySolution(Func<bool>? until = null)
    {
        foreach (var move in Deals.Shipped.Single(deal => deal.Id == Table.Data.LevelId).Solution(Table.Draw3))
        {
            ClearTheWay();
            if (Table.isGameComplete || until?.Invoke() == true) return;
            Play(move);
        }
        ClearTheWay();
        if (!Table.isGameComplete) throw new TestGameException($"The solution of level {Table.Data.LevelId} did not win.");
    }

    /// <summary>Declares the deal won, through all its stages, and waits until the settlement screen is open.</summary>
    public void WinQuickly()
    {
        ClearTheWay();
        while (Table.Data.HasStagesLeft)
        {
            Send(Game_DirectPass);
            WaitForDeal();
        }
        Send(Game_DirectPass);
        WaitForSettlement();
    }

    /// <summary>Taps the auto-complete button, which must be on offer, and waits until the deal is won.</summary>
    public void FinishDeal()
    {
        Wait(0.3);
        Tap("GameForm/AutoComplete");
        WaitUntil(() => Table.isGameComplete);
    }

    public void WaitForSettlement() => WaitUntil(() => IsSettling);

    /// <summary>Sends the rule screens and offers over the board away, and takes a special card that was turned up.</summary>
    public void ClearTheWay()
    {
        Settle();
        foreach (var id in Interruptions.Where(IsOpen)) Dismiss(id);
        var last = Events.FindLast(news => news.Name is Game_CollectChangeCard or Game_CollectChangeCard_Complete);
        if (last.Name == Game_CollectChangeCard) TakeSpecialCard();
    }

    /// <summary>A rule screen is tapped away as a player does, the first tap ending its reveal; offers are closed.</summary>
    void Dismiss(UIFormId id)
    {
        if (Screen(id) is not RuxRuleForm)
        {
            GameEntry.UI.CloseUIForm(id);
            return;
        }
        for (var taps = 0; IsOpen(id); taps++)
        {
            if (taps == 3) throw new TestGameException($"{id} does not close when it is tapped.");
            Tap($"{id}/Image_Bg");
            Wait(0.5);
        }
        Settle();
    }

    void TakeSpecialCard()
    {
        Wait(1.5);
        if (GameEntry.UI.GetUIForm(UIFormId.GameChangePopForm) is null or BlankScreen) Send(Game_CollectChangeCard_Complete);
        else Tap("GameChangePopForm/Get");
        Wait(4);
        if (IsOpen(UIFormId.GameChangePopForm)) GameEntry.UI.CloseUIForm(UIFormId.GameChangePopForm);
    }
}
