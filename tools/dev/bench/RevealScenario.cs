namespace Postcard.Dev;

/// <summary>A deal won for a living postcard: from the last card to the settlement, while the video is revealed.</summary>
sealed class RevealScenario : IBenchScenario
{
    const int Rounds = 3, FramesAfter = 120;

    public string Name => "reveal";

    public IEnumerable<Figure> Measure(string contentFolder)
    {
        // The first round compiles the code and starts the decoder for the first time.
        var times = Enumerable.Range(0, Rounds + 1).Select(_ => Round(contentFolder)).Skip(1).SelectMany(round => round).ToList();
        yield return new("video_reveal_frame_median_ms", Bench.Percentile(times, 50), "ms");
        yield return new("video_reveal_frame_p99_ms", Bench.Percentile(times, 99), "ms");
    }

    static List<double> Round(string contentFolder)
    {
        using var game = TestGame.AtLevel(1, new() { ContentFolder = contentFolder });
        Texture.DecodeScale = null;
        using var canvas = new BenchCanvas();
        game.StartDeal(photoId: TestGame.MainPhoto(video: true));
        game.PlaySolution(until: () => game.Table.ShowAutoCompleted);
        game.Table.StartAutoComplete();
        game.WaitUntil(() => game.Table.isGameComplete);

        var times = new List<double>();
        while (!game.IsSettling) times.AddRange(canvas.TimeFrames(1, () => game.Frame()));
        times.AddRange(canvas.TimeFrames(FramesAfter, () => game.Frame()));
        return times;
    }
}
