using System.Diagnostics;
using System.Globalization;

namespace Postcard.Dev;

/// <summary>
/// The <c>soak</c> command: a restless player taps, drags, waits, sleeps the machine and restarts the game at random,
/// on the hand-wound clock, in runs of a few thousand steps from a fresh data folder until the time is up. Whatever the
/// game logs as an error, or any exception, ends its run and is reported with the steps that led to it.
/// </summary>
public static class Soak
{
    public const string Options = "[--minutes N] [--seed N]";

    public const string Summary =
        "Plays at random for that long (10 minutes) and reports what breaks, with the steps that led there.";

    const int TrailLength = 25, HighestStartLevel = 40, LeastSteps = 1_000, MostSteps = 6_000;

    public static int Run(string[] arguments)
    {
        if (!TryRead(arguments, out var minutes, out var seed))
        {
            Console.Error.WriteLine($"./dev soak {Options}");
            return 2;
        }
        var clock = Stopwatch.StartNew();
        var limit = TimeSpan.FromMinutes(minutes);
        var report = new SoakReport();
        for (var round = 0; clock.Elapsed < limit; round++)
        {
            Statics.Reset();
            var player = new SoakPlayer(seed + round, report);
            player.Play(() => clock.Elapsed >= limit);
        }
        return report.Print(clock.Elapsed, seed);
    }

    static bool TryRead(string[] arguments, out double minutes, out int seed)
    {
        (minutes, seed) = (10, Environment.TickCount & 0xFFFF);
        for (var i = 0; i < arguments.Length; i += 2)
        {
            var value = i + 1 < arguments.Length ? arguments[i + 1] : "";
            var isRead = arguments[i] switch
            {
                "--minutes" => double.TryParse(value, CultureInfo.InvariantCulture, out minutes) && minutes > 0,
                "--seed" => int.TryParse(value, CultureInfo.InvariantCulture, out seed),
                _ => false,
            };
            if (!isRead) return false;
        }
        return true;
    }

    /// <summary>One run of the game from a fresh data folder, ended by its number of steps, the time limit or a fault.</summary>
    sealed class SoakPlayer(int seed, SoakReport report)
    {
        readonly Random random = new(seed);
        readonly Queue<string> trail = new();
        TestGame? game;

        public void Play(Func<bool> isOver)
        {
            report.Runs++;
            try
            {
                game = Start(new TestOptions { Seed = seed });
                for (var steps = random.Next(LeastSteps, MostSteps); steps > 0 && !isOver(); steps--) Step();
                Note("quit");
                game.Stop();
            }
            catch (Exception error)
            {
                // Whatever else this run logs on its way down follows from the fault.
                game?.ExpectErrors("");
                report.Fault(error, seed, [.. trail]);
            }
            finally
            {
                game?.Dispose();
            }
        }

        /// <summary>Half the runs are a new player's very first start; the others are a player well on the way.</summary>
        TestGame Start(TestOptions options)
        {
            if (random.Next(2) == 0)
            {
                Note($"first start, seed {seed}");
                return TestGame.Launched(options);
            }
            var level = random.Next(1, HighestStartLevel);
            Note($"start at home before level {level}, seed {seed}");
            return TestGame.AtHome(level, options);
        }

        void Step()
        {
            report.Steps++;
            var roll = random.NextDouble();
            if (roll < 0.70) TapSomething();
            else if (roll < 0.82) DragSomething();
            else if (roll < 0.92) Wait(0.2 + random.NextDouble() * 3);
            else if (roll < 0.96) Sleep();
            else if (roll < 0.98) Minimise();
            else Restart();
            foreach (var form in GameEntry.UI.Loaded) report.Screens.Add(form.Name.Replace(Template.InstanceSuffix, ""));
        }

        void TapSomething()
        {
            if (Reachable() is not { } target) return;
            Note($"tap '{target.Widget.Path}'");
            game!.TapAt(target.Place);
        }

        void DragSomething()
        {
            if (Reachable() is not { } from) return;
            var by = new Vector2(random.Next(-500, 500), random.Next(-700, 700));
            Note($"drag '{from.Widget.Path}' by {by}");
            game!.DragBetween(from.Place, Vector2.Clamp(from.Place + by, Vector2.Zero, Stage.Size));
        }

        void Wait(double seconds)
        {
            Note($"wait {seconds:0.0} s");
            game!.Wait(seconds);
        }

        /// <summary>The machine sleeps: minutes, hours or days pass within one frame.</summary>
        void Sleep()
        {
            var away = TimeSpan.FromMinutes(Math.Pow(10, random.NextDouble() * 4));
            Note($"sleep {away.TotalHours:0.0} h");
            game!.Skip(away);
            game.Frame(2);
        }

        void Minimise()
        {
            Note("minimise and come back");
            Stage.SetPaused(true);
            game!.Frame();
            Stage.SetPaused(false);
            game.Frame(2);
        }

        void Restart()
        {
            var crash = random.Next(3) == 0;
            var away = TimeSpan.FromHours(random.NextDouble() * 30);
            Note(crash ? "the process dies" : "quit", $"start again after {away.TotalHours:0.0} h");
            game!.Restart(crash, away);
            game.Enter();
        }

        /// <summary>A widget that the pointer can reach now, at a place where it reaches it.</summary>
        (Node Widget, Vector2 Place)? Reachable()
        {
            var widgets = Stage.Root.Below<IPressHandler>(includeInactive: false).OfType<Component>()
                .Where(handler => handler.Enabled && TestGame.IsShown(handler.Node)).Select(handler => handler.Node)
                .Distinct().ToArray();
            random.Shuffle(widgets);
            foreach (var widget in widgets)
            {
                try
                {
                    return (widget, game!.PlaceOf(widget));
                }
                catch (TestGameException)
                {
                    // Hidden, off screen or covered: a player could not press it either.
                }
            }
            return null;
        }

        void Note(params string[] steps)
        {
            foreach (var step in steps)
            {
                trail.Enqueue(step);
                if (trail.Count > TrailLength) trail.Dequeue();
            }
        }
    }

    sealed class SoakReport
    {
        readonly Dictionary<string, (int Count, int Seed, string Detail, string[] Trail)> faults = [];

        public int Runs { get; set; }

        public long Steps { get; set; }

        public HashSet<string> Screens { get; } = [];

        public void Fault(Exception error, int seed, string[] trail)
        {
            var detail = error is TestGameException ? error.Message : error.ToString();
            var headline = detail.Split('\n').First(line => line.Trim().Length > 0 && !line.StartsWith("The game logged")).Trim();
            faults[headline] = faults.TryGetValue(headline, out var known)
                ? known with { Count = known.Count + 1 }
                : (1, seed, detail, trail);
        }

        public int Print(TimeSpan took, int seed)
        {
            foreach (var (headline, (count, runSeed, detail, trail)) in faults)
            {
                Console.WriteLine($"FAULT ({count}x): {headline}");
                Console.WriteLine($"  first in the run that ./dev soak --seed {runSeed} plays first");
                Console.WriteLine(Indent(detail));
                Console.WriteLine("  after:");
                foreach (var step in trail) Console.WriteLine($"    {step}");
                Console.WriteLine();
            }
            Console.WriteLine($"Screens seen: {string.Join(", ", Screens.Order())}");
            Console.WriteLine($"soak_minutes {took.TotalMinutes:0.0} min");
            Console.WriteLine($"soak_runs {Runs} runs");
            Console.WriteLine($"soak_steps {Steps} steps");
            Console.WriteLine($"soak_screens {Screens.Count} screens");
            Console.WriteLine($"soak_faults {faults.Values.Sum(fault => fault.Count)} faults");
            Console.WriteLine($"Seed {seed}: ./dev soak --seed {seed} plays the same again.");
            return faults.Count == 0 ? 0 : 1;
        }

        static string Indent(string text) => string.Join('\n', text.Split('\n').Take(30).Select(line => "  " + line));
    }
}
