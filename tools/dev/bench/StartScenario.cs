using System.Diagnostics;
using System.Threading;

namespace Postcard.Dev;

/// <summary>
/// The published game in a real window: how soon it draws, how soon a returning player can use the home screen, what a
/// deal left alone costs, and how much memory the process takes over home, a deal and the album.
/// </summary>
sealed class StartScenario : IBenchScenario
{
    const int Starts = 3, Pictures = 11, Videos = 5;
    static readonly TimeSpan Stillness = TimeSpan.FromSeconds(1), Watching = TimeSpan.FromSeconds(10);

    // Places on the stage, y upward, of the home screen's tabs and of the two Play buttons.
    static readonly Vector2 AlbumTab = new(746, 80), HomeTab = new(540, 110), HomePlay = new(540, 350), ChoicePlay = new(540, 524);

    public string Name => "start";

    public IEnumerable<Figure> Measure(string contentFolder)
    {
        using var display = new VirtualDisplay();
        var empty = Median(() => SecondsToFirstPicture(display, () => EmptyWindow.Start(display.Name)));
        var game = Median(() =>
        {
            using var newPlayer = new TemporaryFolder();
            return SecondsToFirstPicture(display, () => new GameProcess(newPlayer.Path, display));
        });
        yield return new("empty_window_seconds", empty, "s");
        yield return new("first_frame_seconds", game, "s");
        yield return new("window_ratio", game / empty, "");

        using var home = ReturningPlayer(contentFolder);
        var started = Stopwatch.StartNew();
        using var process = new GameProcess(home.Path, display);
        yield return new("home_seconds", UntilStill(display, started), "s");

        Visit(display, AlbumTab, HomeTab, HomePlay, ChoicePlay);
        Thread.Sleep(TimeSpan.FromSeconds(4));
        yield return new("idle_cpu_percent", process.ProcessorPercentOver(Watching), "%");
        yield return new("memory_mb", process.PeakMemoryMegabytes, "MB");
    }

    static double Median(Func<double> measure) => Bench.Percentile([.. Enumerable.Range(0, Starts).Select(_ => measure())], 50);

    /// <summary>From the start of a program until the display first shows something; the program is ended after.</summary>
    static double SecondsToFirstPicture(VirtualDisplay display, Func<IDisposable> start)
    {
        Patience.Until("an empty display", () => !display.Picture().AsSpan().ContainsAnyExcept((byte)0));
        var started = Stopwatch.StartNew();
        using (start())
        {
            Patience.Until("a first picture", () => display.Picture().AsSpan().ContainsAnyExcept((byte)0));
            return started.Elapsed.TotalSeconds;
        }
    }

    /// <summary>The seconds from the start until the last change before the picture held still.</summary>
    static double UntilStill(VirtualDisplay display, Stopwatch started)
    {
        var (picture, lastChange) = (display.Picture(), started.Elapsed);
        Patience.Until("a still picture", () =>
        {
            var now = display.Picture();
            if (!now.AsSpan().SequenceEqual(picture) || !now.AsSpan().ContainsAnyExcept((byte)0)) lastChange = started.Elapsed;
            picture = now;
            return started.Elapsed - lastChange >= Stillness;
        });
        return lastChange.TotalSeconds;
    }

    static void Visit(VirtualDisplay display, params Vector2[] places)
    {
        foreach (var place in places)
        {
            display.Click(place);
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
        }
    }

    /// <summary>The data folder of a player who has won the tutorial and a chapter, answered the privacy question and
    /// won a postcard for each level, and seen what the levels unlocked, laid out as the published game expects it below a home folder.</summary>
    internal static TemporaryFolder ReturningPlayer(string contentFolder)
    {
        var home = new TemporaryFolder();
        var options = new TestOptions { ContentFolder = contentFolder, UtcStart = DateTime.UtcNow };
        using (var game = TestGame.AtHome(12, options))
        {
            game.RecordPastLevels();
            game.Collect([.. TestGame.MainPhotos(Pictures), .. TestGame.MainPhotos(Videos, video: true)]);
            game.Wait(2);
            while (RuxForcedPopupService.Instance.CheckUnlcokPopUIForm()) game.Wait(0.5);
            foreach (var popup in game.HomePopups) GameEntry.UI.CloseUIForm(popup);
            game.Wait(1);
            game.Stop();
            CopyFolder(game.DataFolder, Path.Combine(home.Path, "data", "postcard-solitaire"));
        }
        Statics.Reset();
        return home;
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
