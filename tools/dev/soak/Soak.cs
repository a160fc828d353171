using System.Diagnostics;

namespace Postcard.Dev;

/// <summary>How long and from which seed the soak runs. Every random choice comes from the seed, so a failure replays.</summary>
public sealed record SoakRun(int Seed, bool Quick)
{
    /// <summary>The full count, or the one that lets <c>--quick</c> end within a minute.</summary>
    public int Scale(int full, int quick) => Quick ? quick : full;
}

/// <summary>What a part of the soak measured, and what broke.</summary>
public sealed class SoakReport(string part)
{
    public List<Figure> Figures { get; } = [];

    public List<string> Failures { get; } = [];

    public void Add(string name, double value, string unit) => Figures.Add(new($"{part}_{name}", value, unit));

    /// <summary>Said at once as well, so that a long run shows its faults while it goes on.</summary>
    public void Fail(string what)
    {
        Failures.Add(what);
        Console.Error.WriteLine($"{part}: {what}");
    }
}

/// <summary>One way of breaking the game on purpose.</summary>
public interface ISoakPart
{
    string Name { get; }

    void Run(SoakRun run, SoakReport report);
}

/// <summary>The <c>soak</c> command.</summary>
public static class Soak
{
    public const string Options = "[--quick] [--seed N] [PART...]";

    static readonly ISoakPart[] Parts = [new ClickSoak(), new KillSoak(), new DamageSoak(), new DealsSoak()];

    public static string Summary =>
        $"Plays at random and breaks things on purpose: {string.Join(", ", Parts.Select(part => part.Name))}. "
        + "Prints a \"name value unit\" line a figure, and fails on any failure; --quick ends within a minute.";

    public static int Run(string[] arguments)
    {
        var at = Array.IndexOf(arguments, "--seed");
        var seed = at >= 0 && int.TryParse(arguments.ElementAtOrDefault(at + 1), out var given) ? given : Environment.TickCount & 0xFFFF;
        var names = arguments.Where((argument, i) => !argument.StartsWith("--") && (at < 0 || i != at + 1)).ToArray();
        if (names.Except(Parts.Select(part => part.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no part '{unknown}'.");
            return 2;
        }
        var run = new SoakRun(seed, arguments.Contains("--quick"));
        Console.WriteLine(new Figure("seed", seed, "number"));
        var failures = 0;
        foreach (var part in Parts.Where(part => names.Length == 0 || names.Contains(part.Name)))
            failures += RunPart(part, run);
        Console.WriteLine(new Figure("failures", failures, "count"));
        return failures == 0 ? 0 : 1;
    }

    static int RunPart(ISoakPart part, SoakRun run)
    {
        var report = new SoakReport(part.Name);
        var time = Stopwatch.StartNew();
        Statics.Reset();
        try
        {
            part.Run(run, report);
        }
        catch (Exception error)
        {
            report.Fail(error.ToString());
        }
        report.Add("seconds", time.Elapsed.TotalSeconds, "s");
        report.Add("failures", report.Failures.Count, "count");
        foreach (var figure in report.Figures) Console.WriteLine(figure);
        foreach (var failure in report.Failures)
            Console.Error.WriteLine($"{part.Name}: {failure}\n    Replay: ./dev soak {part.Name} --seed {run.Seed}{(run.Quick ? " --quick" : "")}");
        return report.Failures.Count;
    }
}

/// <summary>Files that the soak moves between games.</summary>
static class SoakFiles
{
    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var inner in Directory.GetDirectories(from)) CopyFolder(inner, Path.Combine(to, Path.GetFileName(inner)));
    }
}
