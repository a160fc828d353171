/*
 * Plays deals from start to end to show that the table, its engine, the stored solutions and the
 * hints fit together. The solution and hint tests deal with DealAtOnce and call the table directly
 * with long frames, whereas the tutorial and random tests use the pointer and ordinary waiting.
 * The random test compares engine and table after its steps and checks the lie of the cards
 * whenever the table has been left to rest.
 */
namespace Postcard.Tests;

/// <summary>Whole deals on the real table: by their stored solutions, by hints, and at random.</summary>
public sealed class WholeDealTests : TableTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_stored_solution_wins_on_the_real_table(bool drawThree)
    {
        Load();
        // Settings are written after Load, which creates the game, and before the deals that read
        // them.
        Set(RuxConstant.Setting.IsOneCardSet, !drawThree);
        Set(RuxConstant.Setting.SoundMuted, true);
        foreach (var deal in Deals.Shipped)
        {
            DealAtOnce(deal.Id);
            foreach (var move in deal.Solution(drawThree))
            {
                if (move.IsDraw) Table.CardItemDeck!.ClickDeck();
                else Drop(move.Card, move.IsToFoundation ? Table.Solitaire.GetBetterPlace(move.Card) : move.Target);
            }
            // Read straight after the last step, so the stored moves alone must finish the deal.
            Assert.True(Table.isGameComplete, $"Level {deal.Id} was not won.");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_is_won_with_the_pointer_while_auto_collect_plays_along(bool drawThree)
    {
        Load();
        Set(RuxConstant.Setting.IsOneCardSet, !drawThree);
        Game.StartDeal(RuxGameType.Newbie, 0);
        Game.PlaySolution();
        Game.WaitForSettlement();
        Assert.Equal(2, Table.GetChangeLevelCompleteCardsCount());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_tutorial_and_the_first_chapter_are_won_by_tapping_what_the_hints_show(bool drawThree, bool autoCollect)
    {
        Load();
        Set(RuxConstant.Setting.IsOneCardSet, !drawThree);
        Set(RuxConstant.Setting.AutoCollect, autoCollect);
        foreach (var level in Enumerable.Range(1, RuxConstant.Main.ChapterLevelCount).Prepend(5001))
        {
            DealAtOnce(level);
            while (!Table.isGameComplete)
            {
                // Hints that undo one another would never finish a deal; the limit turns that into
                // a failure that names the level.
                Assert.True(Game.Moves < 400, $"The hints of level {level} go round in circles.");
                var hint = Table.CheckHint()[0];
                if (hint.Action == ContractCommand.State.Move) Table.HandleClickByCard(Table.FindCardItem(hint.IdFrom)!);
                else Table.CardItemDeck!.ClickDeck();
                // The next hint must be asked of a table that auto collect has finished changing.
                LetAutoCollectRunOut();
            }
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Hasty_random_play_keeps_the_engine_and_the_table_in_agreement(int seed, bool drawThree)
    {
        // The seed fixes the whole run, so a failure can be played again with the same row.
        var random = new Random(seed);
        Load(new() { Seed = seed });
        Set(RuxConstant.Setting.IsOneCardSet, !drawThree);
        Game.StartDeal(levelId: 30 * seed);
        for (var step = 1; step <= 900; step++)
        {
            DoSomething(random);
            // Zero to five frames are far fewer than a flight needs, so the next input often meets
            // cards in motion.
            Game.Frame(random.Next(6));
            if (step % 30 == 0) LetTheTableRest();
            // The upper bound is exclusive, so the levels run from 1 to 100.
            if (Table.isGameComplete) Game.StartDeal(levelId: random.Next(1, 101));
            // The comparison is left out while a booster is at work, and is made again from the
            // first step after it.
            if (!Table.IsUsingSkill) AssertEngineAndTableAgree();
            if (step % 30 == 0) AssertCardsAreTidy();
        }
    }

    void LetTheTableRest()
    {
        // Rests until 2.2 seconds pass without a new move. Starting at -1 guarantees a first wait,
        // and a table that still moves after ten rounds fails.
        for (var (moves, rounds) = (-1, 0); moves != Game.Moves; rounds++)
        {
            Assert.True(rounds < 10, "The table plays on by itself.");
            moves = Game.Moves;
            Game.Wait(2.2);
        }
    }

    void DoSomething(Random random)
    {
        // Stays null while the table takes no input or has no card move to suggest.
        var hint = Table.AcceptsInput ? Table.CheckHint().Find(each => each.Action == ContractCommand.State.Move) : null;
        // The cases share out 100 numbers: 22 for the stock, 23 for taps, 13 for blind drags, 20
        // for hinted moves, 12 for undo, and the rest for hints, boosters and auto-complete.
        switch (random.Next(100))
        {
            case < 22: Game.Tap(Table.CardItemDeck!.Node); break;
            case < 45: Game.TapAt(Somewhere()); break;
            case < 58: Game.DragBetween(Somewhere(), Somewhere()); break;
            case < 78 when hint != null: Game.DragBetween(TopEdgeOf(hint.IdFrom), TopEdgeOf(hint.IdTo)); break;
            // Catches 58 to 77 when there is no hint; without it those numbers would fall through
            // to undo and nearly triple its share.
            case < 78: break;
            case < 90: Table.OnUndoPressed(); break;
            case < 96: Table.OnHintsPressed(); break;
            case < 98: Table.UseItem(new() { Item = ItemEnumType.Magic, Free = true }); break;
            case < 99: Table.UseItem(new() { Item = ItemEnumType.Refresh, Free = true }); break;
            default:
                if (Table.ShowAutoCompleted) Table.StartAutoComplete();
                break;
        }

        // Any of the 52 cards may be picked, also covered or face-down ones, so many inputs must
        // be refused.
        Vector2 Somewhere() => TopEdgeOf(random.Next(1, 53));

        // Aims 0.9 above the card's centre, at the strip that still shows when the next card of a
        // column overlaps it.
        Vector2 TopEdgeOf(int id) => Stage.WorldToScreen(Table.FindCardItem(id)!.Node.ToWorld(new(0, 0.9f)));
    }

    /// <summary>Long frames, because only the rules are looked at.</summary>
    void DealAtOnce(int level)
    {
        // The level is checked too, because the table of the previous deal may still accept input
        // when the wait begins.
        RuxGameService.Instance.Init(RuxGameType.Main, level, 0);
        do Game.Skip(TimeSpan.FromSeconds(0.7));
        while (RuxGameService.Instance.GetGameLogic() is not { AcceptsInput: true } table || table.Data.LevelId != level);
    }

    void Drop(int id, int targetId)
    {
        var card = Table.FindCardItem(id)!;
        var moves = Game.Moves;
        // Asks the touch handler first, since calling OnDropCard directly skips the check that a
        // real drag would meet.
        Assert.True(card.isOppened && card.Node.Get<RuxCardTouchHandler>().CheckCard(), $"{Move.NameOf(id)} cannot be taken.");
        Table.OnDropCard(id, card.PreId, Table.GetChildestCardsInStage().FindAll(top => top.CardId == targetId), card);
        // Exactly one more move: a refused drop would leave the count as it was.
        Assert.Equal(moves + 1, Game.Moves);
    }

    void LetAutoCollectRunOut()
    {
        // Goes on until a round of about half a second adds no move. The second skip is left out
        // once the first has won the deal.
        for (var moves = -1; moves != Game.Moves && !Table.isGameComplete;)
        {
            moves = Game.Moves;
            Game.Skip(TimeSpan.FromSeconds(0.26));
            if (!Table.isGameComplete) Game.Skip(TimeSpan.FromSeconds(0.26));
        }
    }
}
