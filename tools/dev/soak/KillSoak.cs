using System.Diagnostics;
using System.Threading;

namespace Postcard.Dev;

/// <summary>
/// The published game, in a window on a display that nobody sees, is played by pointer and killed at a random moment, again
/// and again on the same save. The save must load each time, and hold what the game's log says was held at the end of the
/// last frame that ended, or of the frame that was cut short: nothing lost and nothing granted twice.
/// </summary>
sealed class KillSoak : ISoakPart
{
    const string MainLevel = "MainLevel";

    // Places on the stage, y upward, that lead from home into a deal: the Play button and the Play of the picture choice.
    static readonly Vector2[] WaysIntoADeal = [new(540, 350), new(540, 524)];
    // The shop's tab, and on its page the free coins, which an advertisement grants.
    static readonly Vector2[] WaysToFreeCoins = [new(124, 104), new(875, 1525)];
    // What grants or spends once a way is open: the advertisement's close button, the reward's Collect, and the ad and
    // coin buttons of the dialog that sells a booster the player has run out of.
    static readonly Vector2[] Grants = [new(540, 310), new(540, 360), new(540, 599), new(540, 429)];
    static readonly string[] Boosters = ["GameForm/Magic", "GameForm/Refresh", "GameForm/Undo"];

    public string Name => "kills";

    public void Run(SoakRun run, SoakReport report)
    {
        var random = new Random(run.Seed);
        var kills = run.Scale(200, 3);
        var (loads, lives) = (new List<double>(), new List<double>());
        var (withChanges, changes, faults) = (0, 0, 0);
        using var display = new VirtualDisplay();
        using var home = StartScenario.ReturningPlayer(GameProcess.ContentFolder);
        var dataFolder = Path.Combine(home.Path, "data", "postcard-solitaire");
        var held = LoadedLedger(dataFolder, loads) ?? throw new InvalidOperationException("The prepared save does not load.");
        Vector2[] places = [.. WaysIntoADeal, .. WaysToFreeCoins, .. Grants, .. PlacesOfBoosters()];
        for (var kill = 0; kill < kills && faults < 5; kill++)
        {
            var seed = random.Next();
            var life = TimeSpan.FromMilliseconds(random.Next(1_000, run.Quick ? 5_000 : 15_000));
            var (lines, ended) = PlayAndKill(home.Path, display, new Random(seed), life, places);
            lives.Add(life.TotalSeconds);
            var fault = ended ?? Check(dataFolder, held, lines, loads, out held);
            if (lines.Count > 0) (withChanges, changes) = (withChanges + 1, changes + lines.Count);
            if (fault == null) continue;
            faults++;
            report.Fail($"kill {kill} (game seed {seed}, killed after {life.TotalSeconds:0.0} s): {fault}");
        }
        report.Add("kills", kills, "count");
        report.Add("kills_after_changes", withChanges, "count");
        report.Add("changes_logged", changes, "count");
        report.Add("life_p50_s", Bench.Percentile(lives, 50), "s");
        if (loads.Count > 0) report.Add("load_after_kill_p99_ms", Bench.Percentile(loads, 99), "ms");
    }

    /// <summary>
    /// Starts the game on the save, clicks and drags over its window until its time is up, and kills it. Answers the lines
    /// in which its log named what the player holds, or why the game ended before it was killed.
    /// </summary>
    static (List<(string What, long Count, long Frame)> Lines, string? Ended) PlayAndKill(
        string home, VirtualDisplay display, Random random, TimeSpan life, Vector2[] places)
    {
        var dataFolder = Path.Combine(home, "data", "postcard-solitaire");
        foreach (var log in Directory.GetFiles(dataFolder, "game*.log")) File.Delete(log);
        string? ended = null;
        var game = new GameProcess(home, display, seed: random.Next());
        try
        {
            for (var alive = Stopwatch.StartNew(); alive.Elapsed < life && !game.HasExited;)
            {
                Act(display, random, places);
                Thread.Sleep(random.Next(50, 400));
            }
            if (game.HasExited) ended = $"the game ended by itself: {game.WaitForExit().Errors}";
        }
        finally
        {
            game.Dispose();
        }
        var lines = File.Exists(Path.Combine(dataFolder, "game.log"))
            ? File.ReadLines(Path.Combine(dataFolder, "game.log")).Select(GrantLog.Read).OfType<(string, long, long)>().ToList()
            : [];
        return (lines, ended);
    }

    /// <summary>
    /// Mostly random clicks, now and then a drag, and often enough the way into a deal and the boosters, whose use spends
    /// what the player holds.
    /// </summary>
    static void Act(VirtualDisplay display, Random random, Vector2[] places)
    {
        var anywhere = new Vector2(random.NextSingle() * Stage.Width, random.NextSingle() * Stage.Height);
        try
        {
            switch (random.Next(10))
            {
                case < 4:
                    display.Click(places[random.Next(places.Length)]);
                    break;
                case < 5:
                    display.Drag(anywhere, new(random.NextSingle() * Stage.Width, random.NextSingle() * Stage.Height));
                    break;
                default:
                    display.Click(anywhere);
                    break;
            }
        }
        catch (InvalidOperationException)
        {
            // The window is not up yet, or has just gone.
        }
    }

    /// <summary>
    /// Loads the save that the killed game left, and compares it with the log. What it holds becomes the start of the next
    /// round. Answers what was wrong, or null.
    /// </summary>
    static string? Check(
        string dataFolder, Dictionary<string, long> before, List<(string What, long Count, long Frame)> lines, List<double> loads,
        out Dictionary<string, long> loaded)
    {
        loaded = before;
        if (LoadedLedger(dataFolder, loads) is not { } now) return "the save did not load, and was set aside";
        loaded = now;
        var lastFrame = lines.Count > 0 ? lines[^1].Frame : 0;
        var ended = Apply(before, lines.Where(line => line.Frame < lastFrame));
        var cutShort = Apply(before, lines);
        return Same(now, ended) || Same(now, cutShort)
            ? null
            : $"the save holds {Show(now)}, but by the log the frames that ended left {Show(ended)}, and the one cut short {Show(cutShort)}";
    }

    static Dictionary<string, long> Apply(Dictionary<string, long> before, IEnumerable<(string What, long Count, long Frame)> lines)
    {
        var after = new Dictionary<string, long>(before);
        foreach (var (what, count, _) in lines)
            if (after.ContainsKey(what)) after[what] = count;
        return after;
    }

    static bool Same(Dictionary<string, long> one, Dictionary<string, long> other) =>
        one.Count == other.Count && one.All(entry => other.GetValueOrDefault(entry.Key, long.MinValue) == entry.Value);

    static string Show(Dictionary<string, long> ledger) => string.Join(", ", ledger.Select(entry => $"{entry.Key} {entry.Value}"));

    /// <summary>Where the boosters lie on the board, as a game without a window lays it out.</summary>
    static Vector2[] PlacesOfBoosters()
    {
        using var game = TestGame.AtLevel(13);
        game.StartDeal();
        game.ClearTheWay();
        return [.. Boosters.Select(path => game.PlaceOf(game.Find(path)))];
    }

    /// <summary>What a copy of the save holds once the game has loaded it, or null when it could not be read.</summary>
    static Dictionary<string, long>? LoadedLedger(string dataFolder, List<double> loads)
    {
        using var game = TestGame.Loaded(new() { UtcStart = DateTime.UtcNow });
        game.Stop();
        Directory.Delete(game.DataFolder, recursive: true);
        SoakFiles.CopyFolder(dataFolder, game.DataFolder);
        game.ExpectErrors("");
        loads.Add(Bench.Milliseconds(game.Load));
        if (Directory.GetFiles(game.DataFolder, "*.damaged-*", SearchOption.AllDirectories).Length > 0
            || game.Warnings.Any(warning => warning.StartsWith("Load settings failure"))) return null;
        var items = RuxItemService.Instance;
        var ledger = Enum.GetValues<ItemEnumType>().Distinct().Where(item => item is not (ItemEnumType.VipMonth or ItemEnumType.VipLife))
            .ToDictionary(item => item.ToString(), item => (long)items.GetItemCount(item));
        ledger[MainLevel] = RuxPlayerService.Instance.GetLevel();
        return ledger;
    }
}
