/*
 * Arranges the active children of its node in a nearly square grid, with one card size throughout
 * and a shorter last row centred.
 */
namespace Postcard.Game;

/// <summary>Lays the cards that are switched on out in centred rows, as large as their number allows.</summary>
public sealed class CardSpread : LayoutComponent
{
    const float Gap = 30, Proportion = 1.5f;

    public override void Arrange()
    {
        var cards = Node.Children.Where(card => card.ActiveSelf).ToArray();
        if (cards.Length == 0) return;
        // Five cards give a root of about 2.24, so three to a row: rows of 3 and 2.
        var rows = cards.Chunk((int)Math.Ceiling(Math.Sqrt(cards.Length))).ToArray();
        // A row has one gap fewer than cards, so one gap is added to the whole before sharing. For
        // three cards in a width of 980: 1010 / 3 - 30, about 306.
        var room = (Node.Size + new Vector2(Gap)) / new Vector2(rows[0].Length, rows.Length) - new Vector2(Gap);
        // The tighter direction decides, so the proportion holds and the grid fits both ways.
        var size = new Vector2(1, Proportion) * MathF.Floor(Math.Min(room.X, room.Y / Proportion));
        foreach (var (line, row) in rows.Index())
        {
            foreach (var (place, card) in row.Index())
            {
                card.Size = size;
                // Counted in steps from the centre: with two rows, the first lies half a step up
                // and the second half a step down.
                var fromMiddle = new Vector2(place - (row.Length - 1) / 2f, (rows.Length - 1) / 2f - line);
                card.AnchoredPosition = (size + new Vector2(Gap)) * fromMiddle;
            }
        }
    }
}
