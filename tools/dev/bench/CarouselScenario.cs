namespace Postcard.Dev;

/// <summary>The home carousel dragged to and fro through a chapter of won postcards, with every feature icon on show.</summary>
sealed class CarouselScenario : IBenchScenario
{
    const int WarmUpFrames = 300, TimedFrames = 1500;
    const float Reach = 3600, FramesPerSweep = 150;

    public string Name => "carousel";

    public IEnumerable<Figure> Measure(string contentFolder)
    {
        using var game = TestGame.AtLevel(30, new() { ContentFolder = contentFolder });
        using var canvas = new BenchCanvas();
        Texture.DecodeScale = null;
        RuxChangeService.Instance.SilentDownLoadRes(0);
        RuxTreasureService.Instance.StartNewCycle();
        game.RecordPastLevels();
        game.OpenHome();

        var grip = game.PlaceOf(game.HomeCard(0).Find("Button"));
        var frame = 0;
        Pointer.Move(grip);
        Pointer.Down(grip);
        var times = canvas.TimeFrames(WarmUpFrames + TimedFrames, () =>
        {
            Pointer.Move(grip + new Vector2(Reach * (1 - MathF.Cos(MathF.PI * frame++ / FramesPerSweep)) / 2, 0));
            Stage.Tick(1 / 60.0);
        })[WarmUpFrames..];
        yield return new("carousel_frame_median_ms", Bench.Percentile(times, 50), "ms");
        yield return new("carousel_frame_p99_ms", Bench.Percentile(times, 99), "ms");
    }
}
