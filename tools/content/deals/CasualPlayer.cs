namespace Postcard.Content;

/// <summary>
/// The measure of difficulty: a player who never plans or undoes, takes any useful move at random,
/// and now and then overlooks them all and draws.
/// </summary>
public static class CasualPlayer
{
    const int Games = 100;
    const double OverlookChance = 0.15;
    const int DrawsBeforeGivingUp = 60;
    const int MostMoves = 500;

    /// <summary>How many of a hundred games of this deal the casual player loses, drawing one card at a time.</summary>
    public static int Difficulty(IReadOnlyList<int> deal, Random random) =>
        Enumerable.Range(0, Games).Count(_ => !Wins(new Position(deal, drawThree: false), random));

    static bool Wins(Position position, Random random)
    {
        var moves = new List<Move>();
        for (int played = 0, draws = 0; played < MostMoves && draws < DrawsBeforeGivingUp && !position.IsWon; played++)
        {
            moves.Clear();
            position.AddTableauMoves(moves);
            position.AddWasteMoves(moves);
            if (moves.Count == 0 && position.DeckCount == 0) return false;

            var drawing = moves.Count == 0 || (position.DeckCount > 0 && random.NextDouble() < OverlookChance);
            position.PlayAndCollect(drawing ? Move.Draw : moves[random.Next(moves.Count)]);
            draws = drawing ? draws + 1 : 0;
        }
        return position.IsWon;
    }
}
