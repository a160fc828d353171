using System.Buffers.Binary;
using System.Diagnostics;
using System.Threading;

namespace Postcard.Dev;

/// <summary>An X display that nobody sees, of a size on which the game's window is 540 x 960.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 800, Height = 1024;
    const int DragSteps = 8;

    readonly TemporaryFolder folder = new();
    readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-nocursor", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>The screen's pixels, four bytes each, row by row.</summary>
    public byte[] Picture()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        var headerSize = BinaryPrimitives.ReadInt32BigEndian(dump);
        var colours = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        return dump[(headerSize + colours * 12)..];
    }

    /// <summary>Waits until something has been drawn and has stayed as it is for a second.</summary>
    public byte[] WaitForStillPicture()
    {
        var (picture, unchanged) = (Picture(), Stopwatch.StartNew());
        Patience.Until("a still picture", () =>
        {
            var now = Picture();
            if (!now.AsSpan().SequenceEqual(picture) || !now.AsSpan().ContainsAnyExcept((byte)0)) unchanged.Restart();
            picture = now;
            return unchanged.Elapsed.TotalSeconds >= 1;
        });
        return picture;
    }

    /// <summary>Clicks a place on the stage, given in screen coordinates, of a window that has its first size.</summary>
    public void Click(Vector2 screen) => OnWindow([.. MoveTo(screen), "click", "1"]);

    /// <summary>Presses at one place, moves to the other in steps as a hand does, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        List<string> commands = [.. MoveTo(from), "mousedown", "1"];
        for (var step = 1; step <= DragSteps; step++)
            commands.AddRange(["sleep", "0.03", .. MoveTo(Vector2.Lerp(from, to, (float)step / DragSteps))]);
        OnWindow([.. commands, "sleep", "0.05", "mouseup", "1"]);
    }

    static string[] MoveTo(Vector2 screen) =>
        ["mousemove", "--window", "%1", $"{screen.X / 2:0}", $"{(Stage.Height - screen.Y) / 2:0}"];

    /// <summary>Runs xdotool commands, in which "%1" is the game's window.</summary>
    public void OnWindow(params string[] commands)
    {
        var start = new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--name", "Postcard Solitaire", .. commands]);
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        if (tool.ExitCode != 0) throw new InvalidOperationException($"xdotool failed at: {string.Join(' ', commands)}");
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket away.
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}

/// <summary>Waiting, in real time, for what other processes do.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void Until(string what, Func<bool> isThere)
    {
        for (var waited = Stopwatch.StartNew(); !isThere(); Thread.Sleep(20))
            if (waited.Elapsed > Limit) throw new TimeoutException($"Waited in vain for {what}.");
    }
}

/// <summary>A folder that is deleted with all that it holds.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("postcard-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
