namespace Postcard.Content;

/// <summary>
/// Finds a short win by best-first search. It plays with auto-collect on and lists the collected cards as moves,
/// so the same list wins whether the player has that setting on or off.
/// </summary>
public static class Solver
{
    const int MostPositions = 30_000;

    sealed record Step(Position Position, Step? Previous, List<Move> Moves, int Length);

    /// <summary>A winning list of moves, or null when none was found within the search's patience.</summary>
    public static List<Move>? Solve(IReadOnlyList<int> deal, bool drawThree)
    {
        var open = new PriorityQueue<Step, int>([(new Step(new Position(deal, drawThree), null, [], 0), 0)]);
        var seen = new HashSet<long>();
        while (seen.Count < MostPositions && open.TryDequeue(out var step, out _))
        {
            foreach (var next in Continuations(step))
            {
                if (next.Position.IsWon) return MovesTo(next);
                if (seen.Add(next.Position.Fingerprint())) open.Enqueue(next, next.Length + WorkLeft(next.Position));
            }
        }
        return null;
    }

    public static bool Wins(IReadOnlyList<int> deal, bool drawThree, IEnumerable<Move> moves)
    {
        var position = new Position(deal, drawThree);
        return moves.All(position.TryPlay) && position.IsWon;
    }

    /// <summary>Every tableau move, and every play of a deck card together with the draws that reach it.</summary>
    static IEnumerable<Step> Continuations(Step step)
    {
        var moves = new List<Move>();
        var position = step.Position.Copy();
        var draws = new List<Move>();
        var wasteSizes = new HashSet<int>();
        position.AddTableauMoves(moves);
        while (wasteSizes.Add(position.Waste.Length))
        {
            position.AddWasteMoves(moves);
            foreach (var move in moves) yield return After(step, position.Copy(), [.. draws], move);
            moves.Clear();
            if (position.DeckCount == 0) yield break;

            position.PlayAndCollect(Move.Draw, draws);
            if (draws[^1].IsDraw) continue;
            yield return new Step(position, step, draws, step.Length + draws.Count);
            yield break;
        }
    }

    static Step After(Step step, Position position, List<Move> played, Move move)
    {
        position.PlayAndCollect(move, played);
        return new Step(position, step, played, step.Length + played.Count);
    }

    /// <summary>A generous guess at the moves still needed; a card that lies on a lower one of its suit costs extra.</summary>
    static int WorkLeft(Position position)
    {
        var work = 2 * (CardIds.Count - position.Collected) + 4 * position.DeckCount;
        for (var column = 0; column < Position.Columns; column++)
        {
            var cards = position.Column(column);
            work += 8 * position.Hidden(column);
            for (var upper = 1; upper < cards.Length; upper++)
                for (var lower = 0; lower < upper; lower++)
                    if (CardIds.Suit(cards[lower]) == CardIds.Suit(cards[upper]) && cards[lower] < cards[upper]) work += 2;
        }
        return work;
    }

    static List<Move> MovesTo(Step? step) => step == null ? [] : [.. MovesTo(step.Previous), .. step.Moves];
}
