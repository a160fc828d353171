using System.Diagnostics;
using System.Threading;

namespace Postcard.Dev;

/// <summary>
/// A game in a process of its own plays levels and is killed at a random moment. Its save must load afterwards, with
/// everything granted in the frames that had ended, and nothing granted twice.
/// </summary>
sealed class KillSoak : ISoakPart
{
    public const string ChildFlag = "--child";

    const string FolderLine = "folder ", FinishedLine = "finished ", CurrentLine = "current ";

    public string Name => "kills";

    public void Run(SoakRun run, SoakReport report)
    {
        var random = new Random(run.Seed);
        var kills = run.Scale(200, 3);
        var loads = new List<double>();
        for (var kill = 0; kill < kills; kill++)
        {
            var seed = random.Next();
            if (Check(seed, loads) is { } fault) report.Fail($"kill {kill} (child seed {seed}): {fault}");
        }
        report.Add("kills", kills, "count");
        if (loads.Count > 0) report.Add("load_after_kill_p99_ms", Bench.Percentile(loads, 99), "ms");
    }

    static string? Check(int seed, List<double> loads)
    {
        var (output, folder) = RunChildUntilItDies(seed);
        if (folder == null) return $"the game died before it had a save: {output}";
        try
        {
            var finished = Last(output, FinishedLine);
            var current = Last(output, CurrentLine);
            if (current == null) return $"the game did not live to its moment of death: {output}";
            using var game = TestGame.Loaded(new() { Seed = seed });
            game.Stop();
            Directory.Delete(game.DataFolder, recursive: true);
            SoakFiles.CopyFolder(folder, game.DataFolder);
            loads.Add(Bench.Milliseconds(game.Load));
            if (Directory.GetFiles(game.DataFolder, "*.damaged-*").FirstOrDefault() is { } damaged)
                return $"the save did not load and was set aside as {Path.GetFileName(damaged)}";
            var loaded = Ledger();
            return loaded == finished || loaded == current
                ? null
                : $"the save holds '{loaded}', but the last frame that ended had '{finished}' and the one cut short '{current}'";
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
        }
    }

    static (string Output, string? Folder) RunChildUntilItDies(int seed)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(KillSoak).Assembly.Location, "soak", ChildFlag, $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var folder = Last(output, FolderLine);
        return (output + errors.Result, folder);
    }

    static string? Last(string output, string kind) =>
        output.Split('\n').LastOrDefault(line => line.StartsWith(kind) && line.EndsWith(';'))?[kind.Length..].TrimEnd(';');

    /// <summary>What the player has been granted, as one line.</summary>
    static string Ledger()
    {
        var items = RuxItemService.Instance;
        return $"level {RuxPlayerService.Instance.GetLevel()}, "
            + string.Join(", ", Enum.GetValues<ItemEnumType>().Distinct().Select(item => $"{item} {items.GetItemCount(item)}"));
    }

    /// <summary>Between two starts there are no services to ask, and nothing has changed since the last frame.</summary>
    static string LedgerOr(string lastFinished)
    {
        try
        {
            return Ledger();
        }
        catch (Exception)
        {
            return lastFinished;
        }
    }

    /// <summary>
    /// The game that is killed. After each frame it says what has been granted; at a random moment a second thread says what
    /// has been granted so far, mid-frame perhaps, and kills the process.
    /// </summary>
    public static int RunChild(string[] arguments)
    {
        var seed = int.Parse(arguments[0]);
        var random = new Random(seed);
        var game = TestGame.AtHome(random.Next(1, 30), new() { Seed = seed });
        var ledger = new object();
        var lastFinished = "";
        Console.WriteLine($"{FolderLine}{game.DataFolder};");
        void SayWhatEachFrameGranted() => Stage.FrameEnded += () =>
        {
            lock (ledger) Console.WriteLine($"{FinishedLine}{lastFinished = Ledger()};");
        };
        SayWhatEachFrameGranted();
        var killer = new Thread(() =>
        {
            Thread.Sleep(random.Next(500, 12_000));
            lock (ledger)
            {
                Console.WriteLine($"{CurrentLine}{LedgerOr(lastFinished)};");
                Console.Out.Flush();
                Process.GetCurrentProcess().Kill();
            }
        });
        killer.Start();
        while (true)
            if (PlayALevel(game, random))
            {
                SayWhatEachFrameGranted();
                game.Enter();
            }
    }

    /// <summary>Answers whether the game was started again, and waits to be entered.</summary>
    static bool PlayALevel(TestGame game, Random random)
    {
        game.DismissPopups();
        game.Settle();
        game.StartLevelFromHome();
        for (var taps = random.Next(5); taps > 0; taps--) game.TapAt(Stage.Size * new Vector2(random.NextSingle(), 0.6f));
        game.WinQuickly();
        game.CollectWin();
        if (random.Next(3) != 0)
        {
            game.ClaimPhotoIfAny();
            return false;
        }
        game.Restart(crash: random.Next(2) == 0);
        return true;
    }
}
