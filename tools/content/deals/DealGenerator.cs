/*
 * Picks deals whose difficulty never falls within a block of levels. Generate shuffles and rates
 * the pool in parallel, then Fill serves the blocks one after another. Each level takes its deal
 * out of the shared pool, so no candidate is used twice and earlier blocks choose first. Solve
 * turns down a candidate that lacks a win in either draw mode or, for a block's first levels, one
 * that the hints can't win.
 */
namespace Postcard.Content;

/// <summary>Shuffles and rates a large pool of deals, and gives each level the winnable one nearest to its difficulty.</summary>
public sealed class DealGenerator(int seed, int poolSize = 6000)
{
    const int SecondsPerChallengeMove = 3;

    /// <summary>Ids lie in blocks far apart, because a level is looked up by id alone.</summary>
    public static readonly Block[] Shipped =
    [
        new(RuxGameType.Newbie, FirstId: 5001, Count: 1, Easiest: 0, Hardest: 0, WonByHints: 1),
        new(RuxGameType.Main, FirstId: 1, Count: 100, Easiest: 0, Hardest: 80, WonByHints: RuxConstant.Main.ChapterLevelCount),
        new(RuxGameType.Change, FirstId: 2001, Count: 12, Easiest: 0, Hardest: 30),
        new(RuxGameType.Challenge, FirstId: 3001, Count: 28, Easiest: 10, Hardest: 50),
        new(RuxGameType.ShowTime, FirstId: 4001, Count: 20, Easiest: 0, Hardest: 35),
        new(RuxGameType.DatePack, FirstId: 7001, Count: 8, Easiest: 5, Hardest: 30),
    ];

    /// <summary>The levels of one game type. The first <c>WonByHints</c> of them need nothing but the hints.</summary>
    public sealed record Block(RuxGameType Type, int FirstId, int Count, int Easiest, int Hardest, int WonByHints = 0);

    sealed record Candidate(int[] Cards, int Difficulty);

    public List<Deal> Generate(IEnumerable<Block> blocks)
    {
        // AsOrdered keeps the pool in number order whichever thread ends first. The stable sort in
        // Fill then settles equal distances the same way on each run.
        var pool = Enumerable.Range(0, poolSize).AsParallel().AsOrdered().Select(Shuffle).ToList();
        return [.. blocks.SelectMany(block => Fill(block, pool)).OrderBy(deal => deal.Id)];
    }

    Candidate Shuffle(int number)
    {
        // Every candidate has its own generator, used for both shuffle and rating, so neither
        // depends on the other threads. Seeds 1 and 2 start at 1000003 and 2000006, far enough
        // apart for pools of 6000 to share no number.
        var random = new Random(unchecked(seed * 1_000_003 + number));
        var cards = Enumerable.Range(1, CardIds.Count).ToArray();
        random.Shuffle(cards);
        return new Candidate(cards, CasualPlayer.Difficulty(cards, random));
    }

    static IEnumerable<Deal> Fill(Block block, List<Candidate> pool)
    {
        var floor = 0;
        for (var index = 0; index < block.Count; index++)
        {
            // The rise starts gently and steepens.
            var progress = Math.Pow(index / Math.Max(1.0, block.Count - 1), 1.3);
            // For 100 levels from 0 to 80, index 0 wants 0, index 50 about 33 and index 99 wants
            // 80. This is a target, not a limit: the deal taken may lie on either side.
            var wanted = block.Easiest + (block.Hardest - block.Easiest) * progress;
            var nearestFirst = pool.Where(deal => deal.Difficulty >= floor).OrderBy(deal => Math.Abs(deal.Difficulty - wanted));
            var deal = nearestFirst.Select(candidate => Solve(block, index, candidate)).FirstOrDefault(solved => solved != null)
                ?? throw new ContentException($"No deal of the pool fits level {block.FirstId + index}; try another seed.");
            // Compares array references, which works because Solve hands the candidate's own array
            // on to the deal.
            pool.RemoveAll(candidate => candidate.Cards == deal.Cards);
            floor = deal.Difficulty;
            yield return deal;
        }
    }

    static Deal? Solve(Block block, int index, Candidate candidate)
    {
        if (index < block.WonByHints && !HintFollower.AlwaysWins(candidate.Cards)) return null;
        if (Solver.Solve(candidate.Cards, drawThree: true) is not { } drawThree) return null;
        if (Solver.Solve(candidate.Cards, drawThree: false) is not { } drawOne) return null;
        // One limit serves both draw modes, so the longer solution sets it.
        var time = block.Type == RuxGameType.Challenge ? TimeFor(Math.Max(drawOne.Count, drawThree.Count)) : 0;
        return new Deal(block.FirstId + index, block.Type, candidate.Cards, time, candidate.Difficulty, drawOne, drawThree);
    }

    /// <summary>
    /// Rounds up to a whole half minute: 100 moves give 300 seconds, 101 moves give 303 and so 330.
    /// </summary>
    static int TimeFor(int moves) => (moves * SecondsPerChallengeMove + 29) / 30 * 30;
}
