/*
 * Measures drawing without a game: it puts a photo, a half-transparent cover and 52 cards straight
 * onto the stage. Each timed frame moves all the cards and then ticks the stage, and TimeFrames
 * draws the result. The Order values stack the scene, with the photo at -2, the cover at -1 and
 * the cards from 0 to 51.
 */
using System.Numerics;

namespace Postcard.Dev;

/// <summary>The drawing at its busiest: 52 face-up cards, all on the move, over a dimmed photo.</summary>
sealed class MovingBoardScenario : IBenchScenario
{
    const int WarmUpFrames = 60, TimedFrames = 1200;
    static readonly string[] Suits = ["Spades", "Hearts", "Clubs", "Diamonds"], Courts = ["Jack", "Queen", "King"];

    public string Name => "board";

    public IEnumerable<Figure> Measure(string contentFolder)
    {
        using var canvas = new BenchCanvas();
        var art = Path.Combine(contentFolder, "packaged", "art");
        // Sprites are keyed by file name without extension and shared between the cards, so each
        // picture is opened once, before the clock starts. AddCard looks its parts up by these
        // names, and a missing one throws.
        var sprites = Directory.GetFiles(Path.Combine(art, "Game_Card")).ToDictionary(
            file => Path.GetFileNameWithoutExtension(file), file => new Sprite(Texture.Open(File.ReadAllBytes(file))!));
        AddPhoto(art);
        var cards = Enumerable.Range(0, 52).Select(index => AddCard(sprites, index)).ToArray();

        var times = canvas.TimeFrames(WarmUpFrames + TimedFrames, () => Move(cards))[WarmUpFrames..];
        yield return new("board_frame_median_ms", Bench.Percentile(times, 50), "ms");
        yield return new("board_frame_p99_ms", Bench.Percentile(times, 99), "ms");
    }

    static void Move(Node[] cards)
    {
        for (var i = 0; i < cards.Length; i++)
        {
            // Cards circle around a grid seven wide, and adding i shifts each one's phase so that
            // they do not move in step. Card 9 is in column 2 of row 1, so it swings around x -1.4
            // and y 5, by 0.4 sideways and 1 up and down.
            var angle = (float)Stage.Time * 2 + i;
            cards[i].LocalPosition = new(i % 7 * 1.4f - 4.2f + MathF.Sin(angle) * 0.4f, 7 - i / 7 * 2 + MathF.Cos(angle));
        }
        Stage.Tick(1 / 60.0);
    }

    /// <summary>A painted picture of the whole canvas, as a won deal shows it, under the dimming cover.</summary>
    static void AddPhoto(string art)
    {
        var photo = new Sprite(Texture.Open(File.ReadAllBytes(Path.Combine(art, "Backdrops", "home.jpg")))!);
        var size = new Vector2(Stage.Width, Stage.Height) / Stage.UnitsPerBoardUnit;
        new Node("Photo").With(new BoardSprite { Sprite = photo, Size = size, Order = -2 }).SetParent(Stage.Root);
        new Node("Cover").Sized(size.X, size.Y)
            .With(new Box { Color = Stage.ClearColor.WithAlpha(0.5f), Order = -1 }).SetParent(Stage.Root);
    }

    static Node AddCard(Dictionary<string, Sprite> sprites, int index)
    {
        // The index runs suit by suit, 13 cards each, and the suits alternate black and red. Index
        // 23 gives Hearts and rank 11, so its parts are the red number 11 and the Jack of Hearts
        // picture; ranks up to 10 show a large pip instead.
        var (suit, rank) = (Suits[index / 13], index % 13 + 1);
        var pip = $"ui_Card-Color-{suit}-s6";
        Node Part(string name) => new Node(name).With(new BoardSprite { Sprite = sprites[name], Order = index });

        var card = Part("card_face").Holding(
            Part($"ui_Card-{(index / 13 % 2 == 0 ? "Black" : "Red")}-Num-{rank:D2}-s6").At(-0.32f, 0.78f),
            Part(pip).At(0.385f, 0.78f).Scaled(0.58f),
            Part(rank > 10 ? $"ui_Card-Texture-{Courts[rank - 11]}{suit}-s6" : pip).At(0, -0.33f));
        card.SetParent(Stage.Root);
        return card;
    }
}
