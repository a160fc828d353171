/*
 * Turns the command line into a canvas choice, then sets up the run in a fixed order: quit
 * signals, content folder, data folder lock, log, window, game, frame loop. Failures meant for the
 * player travel up to Main as a StartFailure, whose message goes to standard error with exit code
 * 1. The using declarations undo the set-up in reverse, so the log closes before the folder lock
 * is let go.
 */
namespace Postcard.Desktop;

/// <summary>The executable: checks that the game can run here, opens the window, and runs the game until it quits.</summary>
public static class Program
{
    const string Usage = "Usage: postcard-solitaire [--cpu | --gpu]   (by default it draws on a graphics card if it can)";

    static int Main(string[] arguments)
    {
        try
        {
            if (arguments is ["--help" or "-h"]) Console.WriteLine(Usage);
            else return Run(ChooseCanvas(arguments));
            return 0;
        }
        catch (StartFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// Takes one flag at most: both flags together, or an unknown word, end in the usage text and
    /// exit code 1, whereas --help alone prints it with 0.
    /// </summary>
    static CanvasChoice ChooseCanvas(string[] arguments) => arguments switch
    {
        [] => CanvasChoice.Best,
        ["--cpu"] => CanvasChoice.Cpu,
        ["--gpu"] => CanvasChoice.Gpu,
        _ => throw new StartFailure(Usage),
    };

    static int Run(CanvasChoice canvas)
    {
        using var signals = new QuitSignals();
        var content = UserFolders.FindContent()
            ?? throw new StartFailure("The game's content is missing. Start the game with ./run.");
        // Must come before the log, whose first entry moves the former game.log aside; a second
        // copy of the game must not do that to the file of the running one.
        using var onlyCopy = DataFolderLock.Take(UserFolders.Data);
        var clock = new RealClock();
        using var log = new LogFile(UserFolders.Data, clock);
        // Neither needs the window, so both go on while it opens, which is mostly waiting for the display.
        var icon = Task.Run(() => GameWindow.ReadIcon(Path.Combine(content, "packaged", "art", "Window", "icon.png")));
        _ = Task.Run(Fonts.Prepare);
        try
        {
            using var window = new GameWindow(canvas);
            // Waits for the reading task. If that failed, its exception is raised here and lands
            // in the catch below.
            using (var picture = icon.Result) window.SetIcon(picture);
            StartGame(window, SurroundingsFor(content, clock));
            new FrameLoop(window, signals, clock).Run();
            Stage.Quit();
            Log.Info("The game has quit.");
            return 0;
        }
        catch (Exception error) when (error is not StartFailure)
        {
            // The window is already disposed here, but the log is still open, because it was
            // declared outside the try block.
            Log.Exception(error);
            throw new StartFailure($"The game has stopped: {error.Message.ReplaceLineEndings(" ")} (see {log.FilePath})");
        }
    }

    /// <summary>Names a seed for the game's random choices, so that a run can be repeated move for move.</summary>
    public const string SeedVariable = "POSTCARD_SEED";

    static Surroundings SurroundingsFor(string content, IClock clock) => new()
    {
        Clock = clock,
        Random = int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out var seed) ? new Random(seed) : new Random(),
        DataFolder = UserFolders.Data,
        CacheFolder = UserFolders.Cache,
        ContentFolder = content,
        PicturesFolder = UserFolders.Pictures,
        Http = new EmbeddedContentHandler(content),
        LanguageTag = SystemServices.LanguageTag,
    };

    static void StartGame(GameWindow window, Surroundings surroundings)
    {
        (Keyboard.ReadClipboard, Keyboard.WriteClipboard) = (SystemServices.ReadClipboard, SystemServices.WriteClipboard);
        VideoPlayer.Streams = true;
        GameAssembly.Start(surroundings, new DesktopHost(SystemServices.For(window)));
    }
}
