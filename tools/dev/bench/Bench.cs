using System.Diagnostics;

namespace Postcard.Dev;

/// <summary>One measurement, as <c>./dev bench</c> prints it.</summary>
public sealed record Figure(string Name, double Value, string Unit)
{
    public override string ToString() => $"{Name} {Value:0.###} {Unit}";
}

/// <summary>Something to measure. Every class that implements this is found and run, each after a reset of the statics.</summary>
public interface IBenchScenario
{
    /// <summary>The word that picks it on the command line.</summary>
    string Name { get; }

    IEnumerable<Figure> Measure(string contentFolder);
}

/// <summary>The <c>bench</c> command.</summary>
public static class Bench
{
    public static IReadOnlyList<IBenchScenario> Scenarios { get; } =
    [
        .. typeof(Bench).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IBenchScenario)))
            .Select(type => (IBenchScenario)Activator.CreateInstance(type)!)
            .OrderBy(scenario => scenario.Name),
    ];

    public static string Summary => $"Measures: {string.Join(", ", Scenarios.Select(scenario => scenario.Name))}.";

    public static int Run(string[] names)
    {
        if (names.Except(Scenarios.Select(scenario => scenario.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no scenario '{unknown}'.");
            return 2;
        }
        var figures = new List<Figure>();
        foreach (var scenario in Scenarios.Where(scenario => names.Length == 0 || names.Contains(scenario.Name)))
        {
            Statics.Reset();
            foreach (var figure in scenario.Measure(GameProcess.ContentFolder))
            {
                Console.WriteLine(figure);
                figures.Add(figure);
            }
        }
        foreach (var figure in Headlines(figures)) Console.WriteLine(figure);
        return 0;
    }

    /// <summary>The frames whose worst case makes the headline figure of smoothness.</summary>
    static readonly string[] HeadlineFrames =
        ["dealing", "dragging", "album", "carousel", "video_reveal", "open_screen"];

    /// <summary>The figures by which the game as a whole is judged, taken from those of the scenarios that ran.</summary>
    static IEnumerable<Figure> Headlines(List<Figure> figures)
    {
        var frames = figures.Where(figure => HeadlineFrames.Any(name => figure.Name == $"{name}_frame_p99_ms")).ToList();
        if (frames.Count > 0) yield return new("frame_p99_ms", frames.Max(figure => figure.Value), "ms");
        if (figures.Find(figure => figure.Name == "save_frame_p99_ms") is { } save) yield return new("full_save_ms", save.Value, "ms");
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The value that this percentage of the samples does not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100) - 1);
}
