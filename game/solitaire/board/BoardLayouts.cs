/*
 * Builds the node trees for the table, the cards, the four kinds of pile and the deck counter,
 * each under the name in its Layout attribute. BoardParts supplies the pictures and particles, and
 * BoardLayouts puts them together. The entity classes later find these nodes by name and sometimes
 * by position among their siblings, so names and child order are part of the contract. Drawing
 * orders here must fit between those that RuxCardItem computes for cards in piles.
 */
using static Postcard.Game.BoardParts;
using static Postcard.Game.Palette;
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Game;

/// <summary>The pieces that the layouts of the board are made of. Places are in board units.</summary>
static class BoardParts
{
    public const int TopOrder = 30000;

    /// <summary>
    /// A null sprite gives an empty picture whose image is to be set later, such as a card's rank
    /// and suit.
    /// </summary>
    public static Node Picture(string name, string? sprite, int order = 0) =>
        new Node(name).With(new BoardSprite { Sprite = sprite == null ? null : Atlas.Find(sprite), Order = order });

    /// <summary>A node whose own lengths are canvas units, as those of text and particles are.</summary>
    public static Node Fine(string name) => new Node(name).Scaled(1 / Stage.UnitsPerBoardUnit);

    /// <summary>Gold and white above everything, unless the particles say otherwise.</summary>
    public static Node Sparks(string name, Particles particles)
    {
        // Particles that set their own order keep it, as the suit signs do to stay behind the
        // foundations.
        if (!particles.HasOwnOrder) particles.Order = TopOrder;
        // Only particles without a sprite are coloured, so the suit signs keep the colours of
        // their image.
        if (particles.Sprite == null) particles.Colors = [Gold, Gold.Lighter(0.5f), Color.White];
        return Fine(name).With(particles);
    }
}

/// <summary>The table, the cards and the places of the piles.</summary>
static class BoardLayouts
{
    /// <summary>
    /// Below the column cards, whose orders start from 1000.
    /// </summary>
    const int OutlineOrder = 500;
    /// <summary>
    /// Between the waste, based at 4000, and the foundations, based at 5000, so the signs come out
    /// from behind the pile.
    /// </summary>
    const int BehindFoundationsOrder = 4900;
    /// <summary>
    /// Above cards resting on a foundation, yet below a card in flight, which has 10000 added.
    /// </summary>
    const int SaluteOrder = 9000;

    /// <summary>
    /// Wider than the card by the interval between cards, so the touch area reaches past the card's
    /// edge.
    /// </summary>
    static Vector2 CardSize => new(NormalizeCardWidth + NormalizeCardIntervalX, NormalizeCardHeight);

    /// <summary>
    /// Cards and piles attach to the inner node by its path, and the controller that fades them
    /// sits on that same node.
    /// </summary>
    [Layout("GameNode")]
    static Node Table() => new Node().Holding(
        new Node(BoardEntity.GameNodePath).With<GroupMaterialController>().Holding(
            Sparks("ShuffleSparkles", new Particles
            {
                PlayOnEnable = false, Burst = 30, Rate = 60, Duration = 1.3f, Spread = new(160, 200),
                Speed = (420, 980), Life = (0.5f, 0.9f), Size = (30, 76), Order = OutlineOrder + 2,
            }).At(GameCenter.X, GameCenter.Y)));

    /// <summary>
    /// RuxCardItem looks up Hint and Mask with TryFind, so renaming either would silently stop its
    /// effect instead of failing.
    /// </summary>
    [Layout("CardItem")]
    static Node Card() =>
        new Node().With<Group>().With<RuxCardItemImage>().With<RuxCardItemMove>().With(new Collider { Size = CardSize }).Holding(
            Picture("Face", "Game_Card/card_face").Holding(
                Picture("Rank", null).At(-0.32f, 0.78f),
                Picture("Suit", null).At(0.385f, 0.78f).Scaled(0.58f),
                Picture("Art", null).At(0, -0.33f)),
            Picture("Back", null),
            Picture("Hint", "Game_Card/card_highlight").Hidden(),
            Picture("Mask", "Game_Card/card_mask").Hidden());

    [Layout("CardStackArea")]
    static Node Stock() => Pile("pile_stock");

    [Layout("CardStackAreaOpen")]
    static Node Waste() => Pile(null);

    [Layout("CardDisplayArea")]
    static Node Column() => Pile("pile_tableau");

    /// <summary>
    /// The salutes must stay in the order of the suit numbers, with Bg before them: ShowSalute
    /// skips the first child and compares the index of the rest with Suit, so Spades answers to 0
    /// and Diamonds to 3.
    /// </summary>
    [Layout("CardPlaceArea")]
    static Node Foundation() =>
        Pile("pile_foundation").Holding(Salute("Spades"), Salute("Hearts"), Salute("Clubs"), Salute("Diamonds"));

    /// <summary>
    /// The outline and its icon share one Group, whose alpha RuxCardItem sets to hide or fade in
    /// the empty place.
    /// </summary>
    static Node Pile(string? icon) => new Node().Holding(
        Picture("Bg", "Game_Card/pile_outline", OutlineOrder).With<Group>()
            .Holding(Picture("icon", icon == null ? null : $"Game_Card/{icon}", OutlineOrder + 1)));

    /// <summary>A ring of light that swells from the card, and little suit signs that spray out from behind it.</summary>
    static Node Salute(string suit)
    {
        // In 0.4 seconds the ring grows from 1 to 1.22 times its size while it fades from full to
        // nothing.
        var ring =
            new Clip("Show").Alpha("Ring", (0, 1), (0.4f, 0, Ease.InQuad)).Scale("Ring", (0, 1), (0.4f, 1.22f, Ease.OutCubic));
        return new Node(suit).Hidden().With(new Rig { Animations = [ring] }).Holding(
            Picture("Ring", "Game_Card/card_highlight", SaluteOrder),
            Sparks("Signs", new Particles
            {
                PlayOnEnable = false, Burst = 14, Order = BehindFoundationsOrder,
                Sprite = Atlas.Find($"Game_Board/spark_{suit.ToLowerInvariant()}"),
                Spread = new(70, 130), Speed = (520, 900), Drag = 3.5f, Gravity = 420, Life = (0.6f, 0.9f), Size = (40, 66),
            }),
            Sparks("Glitter", new Particles
            {
                PlayOnEnable = false, Burst = 10, Spread = new(150, 220), Speed = (240, 560), Drag = 3, Life = (0.35f, 0.65f),
                Size = (26, 56), Order = SaluteOrder + 1,
            }));
    }

    /// <summary>
    /// The collider lies above the cards so that the counter gets the touch; the box is one order
    /// lower, to stay behind its number.
    /// </summary>
    [Layout("CardItemsDeck")]
    static Node Deck() => new Node().With(new Collider { Size = CardSize, Order = TopOrder }).Holding(
        Fine("Bg").At(0, -0.76f).Sized(76, 46).With(new Box { Color = Ink, Radius = 23, Order = TopOrder - 1 }),
        Fine("Num").At(0, -0.76f).Sized(76, 46)
            .With(new Label { FontSize = 32, Weight = FontWeight.Bold, Wraps = false, Order = TopOrder }));
}
