/*
 * Scrolls a list of video chapters through one full cycle in 600 frames and times each tick with
 * its draw. Each frame then sleeps for what is left of its share of a second, which keeps the loop
 * near the game's frame rate.
 */
using System.Threading;

namespace Postcard.Dev;

/// <summary>Scrolling up and down a guide's seven chapters, each of which is a video.</summary>
sealed class StoryChaptersScenario : IBenchScenario
{
    const int Frames = 600;

    public string Name => "stories";

    public IEnumerable<Figure> Measure(string contentFolder)
    {
        using var game = TestGame.AtLevel(99, new() { ContentFolder = contentFolder });
        using var canvas = new BenchCanvas();
        (Texture.DecodeScale, VideoPlayer.Streams) = (1, true);
        game.OpenStories(actorId: 1);
        var chapters = game.Find("JourneyInfoNode/Scroll View").Get<ScrollView>();

        List<double> times = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            // The cosine takes Progress from 1 at frame 0 through 0.5 at frame 150 to 0 at frame
            // 300, then back up.
            chapters.Progress = 0.5f + MathF.Cos(MathF.Tau * frame / Frames) / 2;
            times.AddRange(canvas.TimeFrames(1, () => Stage.Tick(1.0 / TestGame.FramesPerSecond)));
            // The decoders work in real time.
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000.0 / TestGame.FramesPerSecond - times[^1])));
        }
        yield return new("story_chapters_frame_median_ms", Bench.Percentile(times, 50), "ms");
        yield return new("story_chapters_frame_p99_ms", Bench.Percentile(times, 99), "ms");
    }
}
