using Postcard.Content;

namespace Postcard.Dev;

/// <summary>The cards by name; each has its card id as its value.</summary>
public enum Card
{
    AceOfSpades = 1, TwoOfSpades, ThreeOfSpades, FourOfSpades, FiveOfSpades, SixOfSpades, SevenOfSpades,
    EightOfSpades, NineOfSpades, TenOfSpades, JackOfSpades, QueenOfSpades, KingOfSpades,
    AceOfHearts, TwoOfHearts, ThreeOfHearts, FourOfHearts, FiveOfHearts, SixOfHearts, SevenOfHearts,
    EightOfHearts, NineOfHearts, TenOfHearts, JackOfHearts, QueenOfHearts, KingOfHearts,
    AceOfClubs, TwoOfClubs, ThreeOfClubs, FourOfClubs, FiveOfClubs, SixOfClubs, SevenOfClubs,
    EightOfClubs, NineOfClubs, TenOfClubs, JackOfClubs, QueenOfClubs, KingOfClubs,
    AceOfDiamonds, TwoOfDiamonds, ThreeOfDiamonds, FourOfDiamonds, FiveOfDiamonds, SixOfDiamonds, SevenOfDiamonds,
    EightOfDiamonds, NineOfDiamonds, TenOfDiamonds, JackOfDiamonds, QueenOfDiamonds, KingOfDiamonds,
}

/// <summary>Orders of cards to deal in a test.</summary>
public static class Deals
{
    /// <summary>The columns show AS 3S 6S TS 2H 8H 2C, and the stock runs from 3C to KD.</summary>
    public static int[] InOrder => [.. Enumerable.Range(1, CardIds.Count)];

    /// <summary>No card can ever be moved.</summary>
    public static int[] DeadEnd => Arranged(tops: "2S 2H 2C 2D KS KC KH", hidden: "AS AH AC AD QS QH QC QD");

    public static IReadOnlyList<Deal> Shipped { get; } = DealFiles.Read(new Workspace(TestOptions.RepositoryFolder));

    /// <summary>
    /// The seven face-up cards, then the first face-down ones in dealing order and the first of the stock.
    /// The other cards fill the places that are left.
    /// </summary>
    public static int[] Arranged(string tops, string hidden = "", string stock = "")
    {
        var (faceUp, faceDown, drawn) = (Parse(tops), Parse(hidden), Parse(stock));
        var rest = new Queue<int>(InOrder.Except([.. faceUp, .. faceDown, .. drawn]));
        var cards = new List<int>();
        for (var column = 0; column < Position.Columns; column++)
            for (var row = 0; row <= column; row++) cards.Add(Take(row == column ? faceUp : faceDown));
        return [.. cards, .. drawn, .. rest];

        int Take(Queue<int> named) => named.TryDequeue(out var card) ? card : rest.Dequeue();

        static Queue<int> Parse(string names) =>
            new(names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Move.ParseCard));
    }
}
