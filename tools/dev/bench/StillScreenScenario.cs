using System.Threading;

namespace Postcard.Dev;

/// <summary>What the published game costs in a real window while its picture does not change.</summary>
sealed class StillScreenScenario : IBenchScenario
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3), Watching = TimeSpan.FromSeconds(10);

    public string Name => "still";

    public IEnumerable<Figure> Measure(string contentFolder)
    {
        using var display = new VirtualDisplay();
        using var home = new TemporaryFolder();
        using var game = new GameProcess(home.Path, display);
        display.WaitForStillPicture();
        Thread.Sleep(Settling);

        yield return new("still_screen_cpu_percent", game.ProcessorPercentOver(Watching), "%");
    }
}
