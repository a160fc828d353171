/*
 * Plays deals one after another in a single game and checks that what the process holds does not
 * climb. After the warm-up, each deal ends in a measurement; the first is kept as the baseline and
 * the newest replaces the one before. Once the loop is over, the two are compared under the keys
 * shared by the limits, the units and the measurements, so a new figure has to be entered in all
 * three.
 */
using System.Diagnostics;

namespace Postcard.Dev;

/// <summary>Deal after deal, won and back home: memory, nodes, subscriptions, timers and child processes stay level.</summary>
sealed class DealsSoak : ISoakPart
{
    /// <summary>
    /// Deals 0 to 2 are played but not measured, so what is loaded once and kept is already in the
    /// baseline.
    /// </summary>
    const int Warmup = 3;

    /// <summary>What may be left over from the deals, beyond what the first ones after the warm-up held.</summary>
    static readonly Dictionary<string, double> Allowed = new()
    {
        ["memory"] = 24, ["nodes"] = 50, ["subscriptions"] = 5, ["timers"] = 10, ["child_processes"] = 1,
    };

    static readonly Dictionary<string, string> Units = new()
    {
        ["memory"] = "MB", ["nodes"] = "count", ["subscriptions"] = "count", ["timers"] = "count", ["child_processes"] = "count",
    };

    public string Name => "deals";

    public void Run(SoakRun run, SoakReport report)
    {
        var deals = run.Scale(200, 12);
        var random = new Random(run.Seed);
        using var game = TestGame.AtHome(13, new() { Seed = random.Next() });
        Dictionary<string, double>? first = null;
        var last = first;
        Dictionary<string, int>? firstNodes = null;
        for (var deal = 0; deal < deals + Warmup; deal++)
        {
            game.DismissPopups();
            game.Settle();
            game.StartLevelFromHome();
            if (random.Next(2) == 0) game.DragBetween(Stage.Size * new Vector2(0.5f, 0.3f), Stage.Size * new Vector2(0.3f, 0.6f));
            game.WinQuickly();
            game.CollectWin();
            game.ClaimPhotoIfAny();
            game.Wait(2);
            // Emptied before measuring, or the entries gathered during the deals would count as
            // memory growth.
            game.Events.Clear();
            game.Logged.Clear();
            if (deal < Warmup) continue;
            last = Measure();
            first ??= last;
            firstNodes ??= NodesByScreen();
        }
        foreach (var (name, allowed) in Allowed)
        {
            report.Add($"{name}_first", first![name], Units[name]);
            report.Add($"{name}_last", last![name], Units[name]);
            // Only the two ends are compared, and growth equal to the limit passes: nodes going
            // from 400 to 450 pass, to 451 fail.
            if (last[name] - first[name] > allowed)
                report.Fail($"{name} grew from {first[name]:0.#} to {last[name]:0.#} over {deals} deals.{(name == "nodes" ? Growth(firstNodes!) : "")}");
        }
        report.Add("count", deals, "deals");
    }

    static Dictionary<string, int> NodesByScreen() => Stage.Root.SelfAndBelow(includeInactive: false)
        .GroupBy(node => string.Join('/', node.Path.Split('/').Take(6))).ToDictionary(group => group.Key, group => group.Count());

    /// <summary>
    /// Counts the nodes anew when the failure is written; a group absent from the baseline starts
    /// at 0, and groups that shrank or stayed level are left out.
    /// </summary>
    static string Growth(Dictionary<string, int> before) => string.Concat(NodesByScreen()
        .Where(now => now.Value > before.GetValueOrDefault(now.Key)).Select(now => $"\n    {now.Key}: {before.GetValueOrDefault(now.Key)} to {now.Value}"));

    /// <summary>
    /// The second collection frees objects whose finalizers had to run first.
    /// </summary>
    static Dictionary<string, double> Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return new()
        {
            ["memory"] = GC.GetTotalMemory(forceFullCollection: true) / 1e6,
            // Closed screens are kept for their next opening, switched off.
            ["nodes"] = Stage.Root.SelfAndBelow(includeInactive: false).Count(),
            ["subscriptions"] = GameEntry.Event.HandlerCount,
            ["timers"] = Motion.RunningCount,
            ["child_processes"] = ChildProcesses(),
        };
    }

    /// <summary>Counted from the system's list of processes, so that a decoder left running is seen.</summary>
    static int ChildProcesses()
    {
        var own = Environment.ProcessId.ToString();
        return Directory.GetDirectories("/proc").Where(folder => Path.GetFileName(folder).All(char.IsAsciiDigit)).Count(folder =>
        {
            try
            {
                var stat = File.ReadAllText(Path.Combine(folder, "stat"));
                // The name in parentheses may itself hold spaces or brackets, so fields are split
                // after the last one: "52 (a b) S 40 ..." gives "S", "40", and index 1 is the
                // parent's id.
                return stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1] == own;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The process has ended meanwhile.
                return false;
            }
        });
    }
}
