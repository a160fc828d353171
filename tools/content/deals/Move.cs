namespace Postcard.Content;

/// <summary>
/// One action of a player, written "D" (tap the stock), "7H" (to its foundation), "7H>8S" (onto a card)
/// or "KH>3" (onto the empty third column). The target is a card id, a column's pile id, or 0 for the foundation.
/// </summary>
public readonly record struct Move(int Card, int Target = 0)
{
    const string Ranks = "A23456789TJQK";
    const string Suits = "SHCD";

    public static Move Draw => default;

    public bool IsDraw => Card == 0;

    public bool IsToFoundation => Card != 0 && Target == 0;

    public static Move Parse(string text) => text.Split('>') switch
    {
        ["D"] => Draw,
        [var card] => new(ParseCard(card)),
        [var card, [var column]] => new(ParseCard(card), RuxConstant.Game.COMMUNITY_PIVOTS[column - '1']),
        [var card, var target] => new(ParseCard(card), ParseCard(target)),
        _ => throw new FormatException($"'{text}' is not a move."),
    };

    public static int ParseCard(string name) =>
        name is [var rank, var suit] && Ranks.Contains(rank) && Suits.Contains(suit)
            ? CardIds.Of(Suits.IndexOf(suit), Ranks.IndexOf(rank) + 1)
            : throw new FormatException($"'{name}' is not a card.");

    public static string NameOf(int card) => $"{Ranks[CardIds.Rank(card) - 1]}{Suits[CardIds.Suit(card)]}";

    public override string ToString()
    {
        if (IsDraw) return "D";
        if (IsToFoundation) return NameOf(Card);
        return $"{NameOf(Card)}>{(Target > 0 ? NameOf(Target) : Array.IndexOf(RuxConstant.Game.COMMUNITY_PIVOTS, Target) + 1)}";
    }
}
