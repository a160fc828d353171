namespace Postcard.Dev;

/// <summary>The home carousel swiped to and fro through a chapter of won postcards, with every feature icon on show.</summary>
sealed class CarouselScenario : IBenchScenario
{
    const int WarmUpFrames = 300, TimedFrames = 1500, FramesPerSwipe = 60, DragFrames = 25, SwipesEachWay = 4;
    const float Reach = 500;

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
        var times = canvas.TimeFrames(WarmUpFrames + TimedFrames, () =>
        {
            Swipe(grip, frame++);
            Stage.Tick(1 / 60.0);
        })[WarmUpFrames..];
        yield return new("carousel_frame_median_ms", Bench.Percentile(times, 50), "ms");
        yield return new("carousel_frame_p99_ms", Bench.Percentile(times, 99), "ms");
    }

    /// <summary>Drags, lets go and waits for the cards to settle; a few times one way, then back.</summary>
    static void Swipe(Vector2 grip, int frame)
    {
        var (swipe, step) = Math.DivRem(frame, FramesPerSwipe);
        var direction = swipe / SwipesEachWay % 2 == 0 ? 1 : -1;
        var place = grip + new Vector2(direction * Reach * Math.Min(step, DragFrames) / DragFrames, 0);
        Pointer.Move(place);
        if (step == 0) Pointer.Down(place);
        if (step == DragFrames) Pointer.Up(place);
    }
}
