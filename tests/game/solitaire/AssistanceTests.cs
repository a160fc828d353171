/*
 * Checks the help that a game gives: hints, auto-collect, auto-complete, the offer at a dead end
 * and auto-play. Tests lay out a chosen deal, act through Game or Table, and compare piles, events
 * heard and entities shown. Deals.Arranged takes the column tops, the hidden cards and the stock,
 * so that just the wanted moves exist. Several checks depend on time: an idle hint comes after ten
 * seconds, so waits stay just below or go just beyond that.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Tests;

/// <summary>Hints, auto-collect, auto-complete, the dead end and the developer's auto-play.</summary>
public sealed class AssistanceTests : TableTest
{
    /// <summary>
    /// The rows show the order: a move between columns comes before one to a foundation, and a draw
    /// comes last. In the fifth row AS has left the first column empty, so KH may go there, written
    /// as -105, while AH goes to foundation -102.
    /// </summary>
    [Theory]
    [InlineData("AS 9D TC 5H 5D KS KC", "", "", "9D>TC AS>-101")]
    [InlineData("9D TC 2H 5H 5D KS KC", "", "", "9D>TC")]
    [InlineData("2S 2H 2C 2D KS KC KH", "5D AS", "", "draw 5D")]
    [InlineData("2S 2H 2C 2D KS KC KH", "5D AS", "D D", "AS>-101 AS>2H")]
    [InlineData("AS 2S AH 3H 7C 7S KH", "", "AS AH>2S", "2S>3H QC>KH KH>-105 AH>-102 draw")]
    public void Hints_come_in_their_fixed_order(string tops, string stock, string moves, string first)
    {
        Deal(Deals.Arranged(tops, "QS QH QC QD JS JH JC JD AC AD", stock));
        if (moves != "") Game.Play(moves);

        // A positive target is a card and is written by name; otherwise it is the id of a stack
        // and stays a number, such as -101.
        var hints = Table.CheckHint().Select(hint => hint.Action == ContractCommand.State.Move
            ? $"{Move.NameOf(hint.IdFrom)}>{(hint.IdTo > 0 ? Move.NameOf(hint.IdTo) : hint.IdTo)}"
            : $"draw {Move.NameOf(hint.IdFrom)}");

        // Only the start is compared, as further hints may follow.
        Assert.StartsWith(first, string.Join(' ', hints));
    }

    /// <summary>
    /// Only the ace can move, from the stock position given (0 is drawn first). Drawing in threes, the hint looks
    /// at the cards that a draw would turn up; failing that, the engine's deck is read in threes from its other end,
    /// and the hint names the top of the stock.
    /// </summary>
    [Theory]
    [InlineData(false, 7, "draw top")]
    [InlineData(true, 2, "draw AS")]
    [InlineData(true, 5, "draw AS")]
    [InlineData(true, 23, "draw AS")]
    [InlineData(true, 0, "draw AS")]
    [InlineData(true, 3, "draw top")]
    [InlineData(true, 1, "")]
    [InlineData(true, 22, "")]
    public void The_stock_is_hinted_for_a_card_that_the_draws_would_bring_up(bool drawThree, int position, string hint)
    {
        // The first 28 cards lie in the columns, so 28 + position is a place in the stock.
        // Swapping keeps the 52 cards distinct. At position 0 the ace is itself the top, so naming
        // the top gives AS.
        var cards = Deals.DeadEnd;
        var ace = Array.IndexOf(cards, (int)Card.AceOfSpades);
        (cards[ace], cards[28 + position]) = (cards[28 + position], cards[ace]);
        Deal(cards, drawThree);

        var hints = Table.CheckHint().Select(each => $"{each.Action} {Move.NameOf(each.IdFrom)}");

        // In the rows "top" stands for the first card to be drawn, cards[28]; an empty row expects
        // no hint.
        var expected = hint.Replace("top", Move.NameOf(cards[28])).Replace("draw", nameof(ContractCommand.State.ShiftDeckOnece));
        Assert.Equal(expected, string.Join(' ', hints));
    }

    [Fact]
    public void Ten_idle_seconds_show_a_hint_which_ends_by_itself_or_at_a_touch()
    {
        Deal(Deals.InOrder);
        Game.Wait(9.6);
        Assert.Equal(0, Heard(Game_ShowHint));
        Game.WaitUntil(() => Heard(Game_ShowHint) == 1, limitSeconds: 0.5);
        Game.Wait(1.2);
        // The hint ends 0.8 below the three, where a card laid on it would lie.
        var landing = Game.CardOf(Card.ThreeOfSpades).Place - new Vector2(0, 0.8f);
        Assert.Equal(landing, Assert.Single(Shown<RuxMoveHint>()).Place);
        Game.Wait(0.3);
        Assert.Equal((1, 0), (Heard(Game_ShowHintComplete), Shown<RuxMoveHint>().Count));

        Table.OnHintsPressed();
        Game.Wait(0.5);
        Game.TapStock();
        Game.Wait(2);
        // The count of finished hints stays at 1, so a hint cut short by a touch does not report
        // its end.
        Assert.Equal((1, 65), (Heard(Game_ShowHintComplete), Shown<RuxCardItem>().Count));
    }

    [Fact]
    public void A_finger_can_show_a_move_too()
    {
        Deal(Deals.InOrder);
        GameEntry.Entity.ShowFingerMoveHint(Table.Id, (int)Card.TwoOfHearts, new(2, -5));
        Game.Wait(1.6);
        Assert.Equal(new(2, -5), Assert.Single(Shown<RuxFingerMoveHint>()).Place);
        Game.Wait(0.5);
        // The same 65 card items as in the test before: the finger has gone and left no card
        // behind.
        Assert.Equal((0, 65), (Shown<RuxFingerMoveHint>().Count, Shown<RuxCardItem>().Count));
    }

    /// <summary>
    /// In the second row the red 2H could still be laid on 3S, so 3S stays and only AS and 2S are
    /// collected. In the first row nothing needs it and it goes too.
    /// </summary>
    [Theory]
    [InlineData(RuxGameType.Main, "9H", "AS 2S 3S")]
    [InlineData(RuxGameType.Main, "2H", "AS 2S")]
    [InlineData(RuxGameType.Challenge, "9H", "")]
    public void Auto_collect_spares_a_card_that_a_run_waits_for_and_is_off_in_a_challenge(
        RuxGameType type, string run, string collected)
    {
        Load();
        Game.StartDeal(type, TestGame.AddLevel(Deals.Arranged($"AS 2S 3S {run} KC KD KH", "QS QH QC", "9D")));
        Game.TapStock();
        // More than the ten idle seconds, so the check that a challenge gives no hint has a
        // meaning.
        Game.Wait(11);
        Assert.Equal(collected, Game.Pile(Foundation(0)));
        if (type == RuxGameType.Challenge) Assert.Equal(0, Heard(Game_ShowHint));
    }

    [Fact]
    public void Auto_collect_takes_no_card_out_of_the_players_hand()
    {
        Deal(Deals.InOrder);
        Set(RuxConstant.Setting.AutoCollect, true);
        Game.Tap(Table.CardItemDeck!.Node);
        var grip = Game.PlaceOf(Game.CardOf(Card.AceOfSpades).Node);
        Pointer.Down(grip);
        Pointer.Move(grip - new Vector2(0, 700));
        // Held for a second with auto-collect on, the ace still counts as lying in its column; it
        // may go only after the release.
        Game.Wait(1);
        Assert.Equal("AS", Game.Pile(Column(0)));

        Pointer.Up(Pointer.Position);
        Game.Wait(1.5);
        Assert.Equal("AS", Game.Pile(Foundation(0)));
        AssertCardsAreTidy();
    }

    [Fact]
    public void The_offer_of_auto_complete_is_withdrawn_by_an_undo()
    {
        ReachAutoComplete();
        Table.OnUndoPressed();
        Game.Frame();
        // Two updates are heard: one for the offer and one for its withdrawal.
        Assert.Equal((false, 2), (Table.ShowAutoCompleted, Heard(Game_UpdateAutoCompleted)));
    }

    [Fact]
    public void Auto_complete_wins_whatever_the_player_and_the_clock_do_meanwhile()
    {
        ReachAutoComplete();
        // Counts the cards not yet on a foundation. Each takes exactly one move, so the final
        // count proves that the interference below neither added a move nor took one back.
        var (moves, left) = (Game.Moves, Enum.GetValues<Card>().Count(card => !Game.CardOf(card).CardInFoundationStack()));
        Table.StartAutoComplete();
        // The limit of one second would run out during the run; no time-out may be heard all the
        // same.
        Table.Data.LimitTime = 1;
        while (!Table.isGameComplete)
        {
            Table.OnUndoPressed();
            Table.UseItem(new() { Item = ItemEnumType.Magic });
            Game.Tap(Table.CardItemDeck!.Node);
            Game.TapAt(Stage.WorldToScreen(Table.FindCardItem(Foundation(0))!.Node.Position));
            // Skipped once the game is complete, which can happen during the taps above.
            if (!Table.isGameComplete) AssertEngineAndTableAgree();
        }
        Game.WaitForSettlement();
        Assert.Equal((moves + left, 0), (Game.Moves, Heard(Game_TimeOut)));
    }

    /// <summary>
    /// A wand in hand is offered first, then a refresh; with neither, the wand is offered for sale.
    /// </summary>
    [Theory]
    [InlineData(1, 1, UIFormId.GameUseItemForm, Magic)]
    [InlineData(0, 1, UIFormId.GameUseItemForm, Refresh)]
    [InlineData(0, 0, UIFormId.BuyItemForm, Magic)]
    public void A_dead_end_offers_a_booster_once_the_stock_has_been_seen_through(
        int wands, int refreshes, UIFormId form, int item)
    {
        Deal(Deals.DeadEnd, drawThree: true);
        Hold(Magic, wands);
        Hold(Refresh, refreshes);
        Table.OnHintsPressed();
        // Eight draws of three turn over the 24 cards of the stock. Only the next tap, when it has
        // been seen through, may bring the offer.
        Game.Play("D D D D D D D D");
        Assert.False(Game.IsOpen(form));

        Game.TapStock();

        // The shop form is opened with an offer object, the other form with the bare item number,
        // so the item is read according to the type.
        Assert.Equal(item, OpenDataOf<object>(form) is RuxBuyItemFormData offer ? offer.ItemId : OpenDataOf<int>(form));
    }

    [Fact]
    public void Auto_play_plays_hints_until_it_is_paused_and_reports_a_dead_end_in_its_own_mode()
    {
        Deal(Deals.InOrder);
        Game.Send(Game_StartAutoPlay);
        Game.WaitUntil(() => Game.Moves == 5);
        Game.Send(Game_Pause, true);
        Game.Wait(1);
        // A whole second without a sixth move shows that the pause holds.
        Assert.Equal(5, Game.Moves);

        RuxGameService.Instance.Init(RuxGameType.Main, TestGame.AddLevel(Deals.DeadEnd), 0, gm: true);
        Game.WaitUntil(() => Heard(Game_GMFail) == 1, limitSeconds: 3);
    }
}
