using System.Diagnostics;
using System.Threading;
using System.Runtime.InteropServices;

namespace Postcard.Dev;

/// <summary>The published game as a process of its own, with all its files below one folder.</summary>
public sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly Task<string> errors;

    /// <param name="seed">Seeds the game's random choices; by default as a test game is seeded, so that a twin of it in a test makes the same choices.</param>
    public GameProcess(string home, VirtualDisplay? display, string? program = null, int? seed = null)
    {
        DataFolder = Path.Combine(home, "data", "postcard-solitaire");
        // A shell's background job ignores SIGINT, and would hand that down to the game.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", program ?? PublishedProgram])
        {
            RedirectStandardError = true,
            WorkingDirectory = home,
        };
        foreach (var (name, value) in VariablesFor(home, display, seed ?? new TestOptions().Seed)) start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public static string ContentFolder =>
        UserFolders.FindContent() ?? throw new DirectoryNotFoundException("Run ./dev content first.");

    public static string PublishedProgram => Path.GetFullPath(Path.Combine(ContentFolder, "..", "game", "postcard-solitaire"));

    public string DataFolder { get; }

    public bool HasExited => process.HasExited;

    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>The share of one core that the process takes while the caller waits this long.</summary>
    public double ProcessorPercentOver(TimeSpan span)
    {
        var before = ProcessorTime;
        Thread.Sleep(span);
        return (ProcessorTime - before) / span * 100;
    }

    /// <summary>The most memory that the process has held at once, as the system counts it.</summary>
    public double PeakMemoryMegabytes => PeakMemoryOf(process.Id);

    public string LogText => Path.Combine(DataFolder, "game.log") is var log && File.Exists(log) ? File.ReadAllText(log) : "";

    /// <summary>Sends a signal by its short name, such as "TERM".</summary>
    public void Signal(string name) => Signal(process, name);

    public (int Code, string Errors) WaitForExit()
    {
        Patience.Until("the game to end", () => process.HasExited);
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    internal static double PeakMemoryOf(int processId)
    {
        var line = File.ReadLines($"/proc/{processId}/status").First(line => line.StartsWith("VmHWM:"));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    internal static void Signal(Process target, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {target.Id}"]);
        kill.WaitForExit();
    }

    static Dictionary<string, string?> VariablesFor(string home, VirtualDisplay? display, int seed) => new()
    {
        ["HOME"] = home,
        ["XDG_DATA_HOME"] = Path.Combine(home, "data"),
        ["XDG_CACHE_HOME"] = Path.Combine(home, "cache"),
        ["DISPLAY"] = display?.Name,
        ["WAYLAND_DISPLAY"] = null,
        ["LC_ALL"] = "C",
        [Postcard.Desktop.Program.SeedVariable] = $"{seed}",
        ["XDG_RUNTIME_DIR"] = home,
        ["DOTNET_ROOT"] = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..")),
    };
}
