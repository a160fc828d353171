/*
 * Plays whole deals and times three stretches of each: dealing, dragging and auto-complete.
 * PlayRound returns the frame times keyed by stretch, and Measure drops the first round and pools
 * the rest into a median and a 99th percentile per key. The moves between the stretches are played
 * off the clock. A last deal, started after those figures, counts the frames between a press on
 * the deck and the card's move.
 */
namespace Postcard.Dev;

/// <summary>The real table and game screen over a real photo: dealing, dragging a card about, and auto-complete.</summary>
sealed class DealScenario : IBenchScenario
{
    const int Rounds = 4;
    const int DragFrames = 240;

    public string Name => "deal";

    public IEnumerable<Figure> Measure(string contentFolder)
    {
        using var game = TestGame.AtLevel(1, new() { ContentFolder = contentFolder });
        Texture.DecodeScale = null;
        using var canvas = new BenchCanvas();
        game.StartDeal(photoId: TestGame.MainPhoto(video: false));

        // The first round compiles the code and decodes the pictures.
        var rounds = Enumerable.Range(0, Rounds + 1).Select(_ => PlayRound(game, canvas)).ToList()[1..];
        foreach (var name in rounds[0].Keys)
        {
            // The samples of the four kept rounds are pooled before the percentile is taken, so
            // one slow frame in one round still counts as a single sample among them all.
            var times = rounds.SelectMany(round => round[name]).ToList();
            yield return new($"{name}_frame_median_ms", Bench.Percentile(times, 50), "ms");
            yield return new($"{name}_frame_p99_ms", Bench.Percentile(times, 99), "ms");
        }
        yield return new("click_to_move_frames", FramesUntilADrawShows(game), "frames");
    }

    static Dictionary<string, List<double>> PlayRound(TestGame game, BenchCanvas canvas)
    {
        var times = new Dictionary<string, List<double>>();
        RuxGameService.Instance.Init(RuxGameType.Main, 1, TestGame.MainPhoto(video: false));
        game.Frame(2);
        times["dealing"] = TimeUntil(() => game.Table.isGameStart);

        game.PlaySolution(until: () => game.Moves >= 30);
        game.Wait(2);
        // Picks the column with the most face-up cards after the 30 moves, and the drag below
        // grips the first of them.
        var run = game.Table.TableuContainer.Select(root => root.GetChildCardsWithSelfList(false).FindAll(card => card.isOppened))
            .MaxBy(cards => cards.Count)!;
        times["dragging"] = Drag(game, canvas, game.PlaceOf(run[0].Node));

        // The solution is played again from a restarted deal, off the clock, up to the point where
        // auto-complete is offered.
        RuxGameService.Instance.Restart();
        game.WaitForDeal();
        game.PlaySolution(until: () => game.Table.ShowAutoCompleted);
        // The time of this frame is dropped, so the first draw on the canvas after the untimed
        // moves is not counted as auto-complete.
        canvas.TimeFrames(1, () => game.Frame());
        game.Table.StartAutoComplete();
        times["auto_complete"] = TimeUntil(() => game.Table.isGameComplete);
        return times;

        List<double> TimeUntil(Func<bool> done)
        {
            // The number of frames is not fixed: it is as many as the game needs to reach the
            // condition, which is checked before each frame.
            var frames = new List<double>();
            while (!done()) frames.AddRange(canvas.TimeFrames(1, () => game.Frame()));
            return frames;
        }
    }

    static List<double> Drag(TestGame game, BenchCanvas canvas, Vector2 from)
    {
        canvas.TimeFrames(1, () => Pointer.Down(from));
        var angle = 0f;
        var times = canvas.TimeFrames(DragFrames, () =>
        {
            // The 240 steps of 0.08 radians add up to 19.2, about three laps of an ellipse around
            // the middle of the stage. The press before them and the release after them are not in
            // the returned times.
            angle += 0.08f;
            Pointer.Move(Stage.Size / 2 + new Vector2(400 * MathF.Cos(angle), 500 * MathF.Sin(angle)));
            game.Frame();
        });
        Pointer.Up(from);
        return times;
    }

    /// <summary>1 when the card has left its place in the first frame drawn after the click.</summary>
    static int FramesUntilADrawShows(TestGame game)
    {
        RuxGameService.Instance.Restart();
        game.WaitForDeal();
        var card = game.Table.DeckHiddenContainer.GetChildestLastCard();
        var (place, click) = (card.Place, Stage.FrameCount);
        Pointer.Down(game.PlaceOf(game.Table.CardItemDeck!.Node));
        game.WaitUntil(() => card.Place != place);
        return (int)(Stage.FrameCount - click);
    }
}
