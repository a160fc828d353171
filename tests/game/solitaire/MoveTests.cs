/*
 * Checks the rules of a deal by playing on a running table and comparing what lies there
 * afterwards. Each test first calls Deal, with the known order or an arranged one, and then plays
 * by move strings such as "2H>3S", by taps or by drags. Results are read back as pile strings,
 * move counts, scores and card positions, and some tests also compare the table with its engine.
 * Cards need game time to fly, so a test waits before it reads where they came to rest.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Tests;

/// <summary>Dealing, taps, drags, the stock, scores and undo.</summary>
public sealed class MoveTests : TableTest
{
    [Fact]
    public void A_level_is_dealt_column_by_column_and_takes_no_input_until_the_cards_lie()
    {
        Deal(Deals.InOrder);
        var dealt = Layout();
        // The seven columns take 1 to 7 cards, 28 of the 52, which leaves 24 in the stock. The
        // last name of a pile is its top card, so 3C is the first to be drawn.
        Assert.EndsWith("| AS | (2S) 3S | (4S) (5S) 6S | (7S) (8S) (9S) TS | (JS) (QS) (KS) (AH) 2H "
            + "| (3H) (4H) (5H) (6H) (7H) 8H | (9H) (TH) (JH) (QH) (KH) (AC) 2C", dealt);
        Assert.EndsWith("4C 3C", Game.Pile(Stock));
        Game.Play("AS D");

        RuxGameService.Instance.Restart();
        // The cards are still being dealt after 1.2 seconds, so this tap on the stock must be
        // lost. Had it drawn a card, the layout and the move count below would differ.
        Game.Wait(1.2);
        Game.Tap(Table.CardItemDeck!.Node);
        Assert.False(Table.isGameStart);
        Game.Wait(0.3);

        Assert.True(Table.isGameStart);
        Assert.Equal((dealt, 0, false), (Layout(), Game.Moves, RuxArchiveService.Instance.HasRecord));
        Assert.Equal("24", Table.CardItemDeck.Node.Get<Label>("Num").Text);
    }

    /// <summary>
    /// AS earns 15 and leaves its column empty, while AH, which also turns up KS, adds 20 (25 - 5).
    /// The last row needs twelve draws because the eleven cards 3C to KC come before AD.
    /// </summary>
    [Theory]
    [InlineData("AS", 15)]
    [InlineData("2H>3S", 5)]
    [InlineData("2H>3S AH", 25)]
    [InlineData("2H>3S AH 2H 2H>3S", 40)]
    [InlineData("D D D D D 7C>8H", 5)]
    [InlineData("D D D D D D D D D D D D AD", 10)]
    public void Moves_score_and_undo_takes_each_back(string moves, int score)
    {
        Deal(Deals.InOrder);
        var layouts = new Stack<string>();
        foreach (var move in moves.Split(' '))
        {
            // Saved before the move, so the stack hands the layouts back in the order in which
            // undo has to reach them.
            layouts.Push(Layout());
            Game.Play(move);
        }
        Assert.Equal((score, layouts.Count), (Table.Data.Score, Game.Moves));

        while (layouts.TryPop(out var before))
        {
            Table.OnUndoPressed();
            Assert.Equal(before, Layout());
            AssertEngineAndTableAgree();
        }
        // One undo too many finds nothing to take back and must not count. The undos that worked
        // do count: four plays and four undos make 8 moves.
        Table.OnUndoPressed();
        Assert.Equal((0, 2 * moves.Split(' ').Length), (Table.Data.Score, Game.Moves));
    }

    [Fact]
    public void Draw_three_takes_what_is_left_and_the_turned_waste_comes_in_the_same_order()
    {
        Deal(Deals.Arranged("2S 2H 2C 2D KS KC KH", stock: "5D 6D AS"), drawThree: true);
        // The first draw brings 5D 6D AS, and AS leaves 21 cards in the stock and 2 in the waste.
        // Seven draws then empty the stock and the eighth turns the 23 cards of the waste over.
        Game.Play("D AS D D D D D D D D");
        Assert.Equal(("", true), (Game.Pile(Waste), Table.CardItemDeck!.HasTurnDeck));
        // Seven draws of three take 21 of the 23 cards, so the next tap finds only two.
        Game.Play("D D D D D D D");
        Assert.Equal(2, CardsOf(Stock).Count);

        Game.TapStock();
        var waste = Game.Pile(Waste);
        Assert.StartsWith("5D 6D", waste);
        // Measured leftwards from the top card at 8.27: the upper three are fanned 0.7 apart, and
        // the fourth lies level with the third.
        Assert.Equal([1.4f, 1.4f, 0.7f, 0], CardsOf(Waste)[^4..].Select(card => MathF.Round(8.27f - card.Place.X, 2) + 0));

        Game.TapStock();
        Table.OnUndoPressed();
        Assert.Equal(waste, Game.Pile(Waste));
        Table.OnUndoPressed();
        Assert.Equal(2, CardsOf(Stock).Count);
        AssertEngineAndTableAgree();
    }

    [Fact]
    public void A_dragged_run_sticks_to_the_pointer_and_flies_back_from_where_it_does_not_fit()
    {
        Deal(Deals.Arranged("AS 2S AH 9C 9D 9H 9S"));
        // Empties column 0 and puts AH on 2S, so the drags below move a run of two.
        Game.Play("AS AH>2S");
        var (before, two) = (Layout(), Game.CardOf(Card.TwoOfSpades));
        var (home, grip) = (two.Place, Game.PlaceOf(two.Node));

        Pointer.Down(grip);
        Pointer.Move(grip + new Vector2(200, -500));
        // The pointer went 200 right and 500 down on the screen, which is 2 and 5 units on the
        // table.
        Assert.True(Vector2.Distance(home + new Vector2(2, -5), two.Place) < 0.02f);
        Pointer.Up(grip + new Vector2(200, -500));
        Game.WaitForCards();
        // None of these fits: 2S would suit the foundation but carries AH, 9C cannot lie on
        // another nine, and only a king may start the empty column.
        Game.Drag(Card.TwoOfSpades, Card.AceOfSpades);
        Game.Drag(Card.NineOfClubs, Card.NineOfDiamonds);
        Game.Drag(Card.NineOfClubs, Column(0));
        Game.Wait(0.3);

        Assert.Equal((before, 2), (Layout(), Game.Moves));
        AssertCardsAreTidy();
    }

    [Fact]
    public void A_tap_without_a_place_shakes_a_card_or_shifts_its_foundation_and_is_no_move()
    {
        Deal(Deals.InOrder);
        Game.Tap(Card.TenOfSpades);
        Assert.Contains("refuse", Game.Sounds);

        Game.Tap(Card.AceOfSpades);
        // The second tap shifts the ace to the next foundation without counting as a move, yet
        // undo still takes that shift back.
        Game.Tap(Card.AceOfSpades);
        Assert.Equal(("AS", 1), (Game.Pile(Foundation(1)), Game.Moves));
        Table.OnUndoPressed();
        Assert.Equal("AS", Game.Pile(Foundation(0)));
        AssertEngineAndTableAgree();
    }

    /// <summary>
    /// In the first row columns 0 and 1 are empty and KS stands in column 3, so column 1 is nearer.
    /// In the second KS stands in column 1 with columns 0 and 2 both one step away, and the left
    /// one wins.
    /// </summary>
    [Theory]
    [InlineData("AS AH 9D KS 9H 9S 8S", "AC", "AS AH AC", 1)]
    [InlineData("AS KS AH 9C 9H 9S 8S", "5D AD AC", "AS AH AC AD", 0)]
    public void A_tapped_king_takes_the_nearest_empty_column_and_the_left_one_of_two(
        string tops, string hidden, string moves, int column)
    {
        Deal(Deals.Arranged(tops, hidden));
        Game.Play(moves);
        Game.Tap(Card.KingOfSpades);
        Assert.Equal("KS", Game.Pile(Column(column)));
    }

    [Fact]
    public void A_covered_card_of_the_waste_or_of_a_foundation_cannot_be_taken()
    {
        Deal(Deals.Arranged("AS 2S 3S 3H 9C 9D 9H", stock: "8H KD"));
        Game.Play("D D AS 2S");
        // 8H would fit on 9C and 2S on 3H, so it is only the card on top, KD or 3S, that keeps
        // them where they are.
        Game.Tap(Card.EightOfHearts);
        Game.Tap(Game.CardOf(Card.ThreeOfSpades).Node);
        Game.Tap(Game.CardOf(Card.TwoOfSpades).Node);

        Assert.Equal(("8H KD", "AS 2S 3S"), (Game.Pile(Waste), Game.Pile(Foundation(0))));
    }

    [Fact]
    public void A_column_that_is_too_long_tightens_its_steps_down_to_a_floor()
    {
        Deal(Deals.InOrder);
        // The column's natural height is 3.6, which a limit of 9 leaves alone. A limit of 3
        // squeezes it to exactly 3, but 0.1 gets no further than 0.72.
        var column = Table.FindCardItem(Column(6))!;
        (float Limit, float Height)[] cases = [(9, 3.6f), (3, 3), (0.1f, 0.72f)];
        foreach (var (limit, height) in cases)
        {
            Table.Data.DisplayAreaMaxHeight = limit;
            Table.UpdateCardPositionInRoot(column, false);
            Assert.Equal(height, column.Place.Y - column.GetChildestLastCard().Place.Y, 0.001f);
        }
    }

    [Fact]
    public void The_left_hand_setting_mirrors_a_running_deal_even_after_a_restart_cut_a_relayout_short()
    {
        Deal(Deals.InOrder);
        // Leaves an animated relayout of the waste pending when the restart comes. If its state
        // outlived the old deal, the later mirroring could miss that pile.
        Table.MarkRootDirty(Table.DeckOpenedContainer, immediate: false, animate: true);
        PimNotification.PushNow(this, EventId, Game_Restart);
        RuxGameService.Instance.Restart();
        Game.WaitForDeal();
        Game.TapStock();

        Set(RuxConstant.Setting.LeftHandSet, true);
        Game.Send(Game_ChangeLeftHandMode);
        Game.Frame();

        Card[] cards = [Card.FourOfClubs, Card.ThreeOfClubs, Card.AceOfSpades, Card.TwoOfClubs];
        // Column 0 now stands at 9.73 and column 6 at 0.73, where the stock is too. The card in
        // the waste must have moved over as well.
        Assert.Equal([0.73f, 3.73f, 9.73f, 0.73f], cards.Select(card => MathF.Round(Game.CardOf(card).Place.X, 2)));
    }
}
