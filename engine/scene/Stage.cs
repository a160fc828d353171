namespace Postcard.Engine;

/// <summary>
/// The scene and its frame loop. World coordinates are board units from the middle of the stage; screen coordinates are canvas
/// units from its lower left corner; in both, y grows upward.
/// </summary>
public static partial class Stage
{
    public const int Width = 1080, Height = 1920;
    public const float UnitsPerBoardUnit = 100;

    /// <summary>After a stall, animations go on from about where they were.</summary>
    const float LongestDelta = 1 / 3f;

    const int MostLayoutPasses = 10;

    static double? lastClockReading;
    static long frameStarted;
    static bool layoutIsStale, layingOut;

    static Stage()
    {
        Begin();
        Statics.OnReset(Begin);
    }

    public static Vector2 Size => new(Width, Height);

    /// <summary>Everything hangs below this node. What is not below <see cref="Interface"/> is the board.</summary>
    public static Node Root { get; private set; } = null!;

    /// <summary>A rectangle the size of the stage, in canvas units, drawn above the board and asked first about the pointer.</summary>
    public static Node Interface { get; private set; } = null!;

    public static Background Background { get; private set; } = null!;

    public static float TimeScale { get; set; }

    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static double Time { get; private set; }

    public static double UnscaledTime { get; private set; }

    public static long FrameCount { get; private set; }

    public static int TargetFrameRate { get; set; }

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>False while nothing has changed since the last drawing.</summary>
    public static bool NeedsDraw { get; private set; }

    /// <summary>The last thing in every frame, and after the pause and quit callbacks.</summary>
    public static event Action? FrameEnded;

    internal static Roster Roster { get; private set; } = null!;

    public static Vector2 WorldToScreen(Vector2 world) => world * UnitsPerBoardUnit + Size / 2;

    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - Size / 2) / UnitsPerBoardUnit;

    /// <summary>Runs one frame, as long as the clock says has passed since the last.</summary>
    public static void Tick()
    {
        var now = Surroundings.Current.Clock.RealSeconds;
        var passed = now - (lastClockReading ?? now);
        lastClockReading = now;
        Tick(passed);
    }

    public static void Tick(double seconds)
    {
        using var onMainThread = Background.Enter();
        frameStarted = System.Diagnostics.Stopwatch.GetTimestamp();
        UnscaledDelta = (float)seconds;
        Delta = Math.Min(UnscaledDelta, LongestDelta) * TimeScale;
        UnscaledTime += seconds;
        Time += Delta;
        FrameCount++;

        Roster.StartNewcomers();
        Background.Deliver();
        Roster.RunFrame();
        Motion.AdvanceAll();
        Roster.StartNewcomers();
        UpdateLayout();
        Roster.RunLateFrame();
        Roster.StartNewcomers();
        UpdateLayout();
        Log.Guard(FrameEnded);
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        if (paused) Pointer.Cancel();
        TellEveryone(component => component.RunAppPause(paused));
    }

    /// <summary>Asks whoever drives the frames to take the quit road.</summary>
    public static void RequestQuit() => QuitRequested = true;

    /// <summary>The quit road: every component hears of it, and then the scene is destroyed.</summary>
    public static void Quit()
    {
        TellEveryone(component => component.RunAppQuit());
        Root.Destroy();
    }

    public static void Invalidate() => NeedsDraw = true;

    public static void InvalidateLayout() => NeedsDraw = layoutIsStale = true;

    /// <summary>Brings every row, column, grid and fitted label up to date at once.</summary>
    public static void UpdateLayout()
    {
        if (layingOut) return;
        layingOut = true;
        // Sizes flow up through fitting groups and down through stretching ones, so passes repeat until nothing moves.
        for (var pass = 0; layoutIsStale && pass < MostLayoutPasses; pass++)
        {
            layoutIsStale = false;
            var layouts = Roster.Layouts;
            for (var i = layouts.Count - 1; i >= 0; i--) Log.Guard(layouts[i], static layout => layout.Arrange());
        }
        layingOut = layoutIsStale = false;
    }

    static void TellEveryone(Action<Component> news)
    {
        foreach (var component in Root.Below<Component>(includeInactive: false))
            if (component.IsRunning) Log.Guard(component, news);
        Log.Guard(FrameEnded);
    }

    static void Begin()
    {
        Roster = new();
        Background = new();
        Root = Node.NewRoot();
        Interface = new Node("Interface").Sized(Width, Height).Scaled(1 / UnitsPerBoardUnit);
        Interface.SetParent(Root);
        (TimeScale, Delta, UnscaledDelta, Time, UnscaledTime, FrameCount, TargetFrameRate) = (1, 0, 0, 0, 0, 0, 60);
        (IsPaused, QuitRequested, NeedsDraw, lastClockReading, FrameEnded) = (false, false, true, null, null);
        (renderer, drawnSize, drawsOnGpu) = (new(), default, false);
    }
}
