/*
 * Checks the deals read from the workspace, and the solver and generator behind them. Each stored
 * solution is replayed by Solver.Wins, for drawing one and drawing three, and the levels are
 * compared with the blocks that DealGenerator.Shipped describes. The other tests play single moves
 * on a Position and generate small sets from a seed, without the stored deals.
 */
namespace Postcard.Tests;

/// <summary>The shipped deals, and the solver and generator that made them.</summary>
public sealed class DealTests
{
    static readonly List<Deal> Shipped = DealFiles.Read(Workspace.Find());
    static readonly int[] InOrder = [.. Enumerable.Range(1, 52)];

    [Fact]
    public void Every_stored_solution_wins_under_the_solvers_rules_and_not_when_cut_short()
    {
        foreach (var deal in Shipped)
        {
            Assert.True(Solver.Wins(deal.Cards, false, deal.DrawOne), $"level {deal.Id}, draw one");
            Assert.True(Solver.Wins(deal.Cards, true, deal.DrawThree), $"level {deal.Id}, draw three");
            // Without its last move a solution must fail, which shows that Wins demands a finished
            // game and not only legal moves.
            Assert.False(Solver.Wins(deal.Cards, false, deal.DrawOne.SkipLast(1)));
        }
    }

    [Fact]
    public void The_levels_of_a_type_are_consecutive_grow_harder_and_end_before_another_type_begins()
    {
        foreach (var block in DealGenerator.Shipped)
        {
            var deals = Shipped.FindAll(deal => deal.Type == block.Type);
            Assert.Equal(Enumerable.Range(block.FirstId, block.Count), deals.Select(deal => deal.Id));
            // Compared with its own sorted copy, so equal neighbours are allowed but no drop is.
            Assert.Equal(deals.Select(deal => deal.Difficulty).Order(), deals.Select(deal => deal.Difficulty));
            // The id right after a block must be free, so that running past the last level of a
            // type never meets a level of another.
            Assert.DoesNotContain(Shipped, deal => deal.Id == block.FirstId + block.Count);
            Assert.All(deals, deal => Assert.Equal(block.Type == RuxGameType.Challenge, deal.Time > 0));
        }
        // Joined to text because arrays compare by reference; two equal deals would make the count
        // smaller.
        Assert.Equal(Shipped.Count, Shipped.DistinctBy(deal => string.Join(',', deal.Cards)).Count());
    }

    [Theory]
    [InlineData("2S")] // face down
    [InlineData("3S")] // its foundation is not ready
    [InlineData("AS>3S")] // not the next rank
    [InlineData("AS 3S>1")] // only a king enters an empty column
    [InlineData("AS 3C>4S")] // still in the stock
    [InlineData("D D 3C>4S")] // covered on the waste
    public void The_solver_refuses_the_last_move_of(string moves)
    {
        var position = new Position(InOrder, drawThree: false);
        // TryPlay changes the position, so ToList is needed to play the moves once and in order.
        var answers = moves.Split(' ').Select(Move.Parse).Select(position.TryPlay).ToList();
        // The first refusal must be the last move. For "AS 3S>1" the answers are true and false,
        // and the index 1 equals 2 - 1.
        Assert.Equal(answers.Count - 1, answers.IndexOf(false));
    }

    [Fact]
    public void One_seed_always_gives_the_same_winnable_deals()
    {
        DealGenerator.Block[] blocks = [new(RuxGameType.Main, FirstId: 1, Count: 2, Easiest: 10, Hardest: 50)];
        List<Deal> Generate(int seed) => new DealGenerator(seed, poolSize: 20).Generate(blocks);

        var deals = Generate(7);

        Assert.Equal(deals.Select(deal => deal.Cards), Generate(7).Select(deal => deal.Cards));
        Assert.NotEqual(deals[0].Cards, Generate(8)[0].Cards);
        Assert.All(deals, deal => Assert.True(Solver.Wins(deal.Cards, true, deal.DrawThree)));
    }
}
