using System.Diagnostics;

namespace Postcard.Dev;

/// <summary>How long the published game takes, on a first run, to put a picture in its window and to come to rest.</summary>
sealed class StartScenario : IBenchScenario
{
    const int Runs = 3;

    /// <summary>What <see cref="VirtualDisplay.WaitForStillPicture"/> waits beyond the last change.</summary>
    const double StillFor = 1;

    public string Name => "start";

    public IEnumerable<Figure> Measure(string contentFolder)
    {
        var (drawn, settled) = (new List<double>(), new List<double>());
        for (var run = 0; run < Runs; run++)
        {
            using var display = new VirtualDisplay();
            using var home = new TemporaryFolder();
            var clock = Stopwatch.StartNew();
            using var game = new GameProcess(home.Path, display);
            Patience.Until("a first picture", () => display.Picture().AsSpan().ContainsAnyExcept((byte)0));
            drawn.Add(clock.Elapsed.TotalSeconds);
            display.WaitForStillPicture();
            settled.Add(clock.Elapsed.TotalSeconds - StillFor);
        }
        yield return new("start_first_picture_median_s", Bench.Percentile(drawn, 50), "s");
        yield return new("start_settled_median_s", Bench.Percentile(settled, 50), "s");
    }
}
