/*
 * Gives engine tests a clean stage without a window, and helpers to show nodes, pass time and move
 * the pointer. The constructor resets the static state and starts collecting errors; Dispose
 * resets again and fails the test if any error is left, so a test that provokes one must remove it
 * from Errors.
 */
namespace Postcard.Tests;

/// <summary>An empty stage and a record of the errors logged on it.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        Statics.Reset();
        // Half the stage size, 540 by 960, which the pixel positions in snapshots rely on.
        Stage.SetSurfaceSize(Stage.Width / 2, Stage.Height / 2);
        Log.Written += (message, stack, level) =>
        {
            if (level >= LogLevel.Error) Errors.Add(message + stack);
        };
    }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        // Comes before the assertion, which may throw and would then leave static state to the
        // next test.
        Statics.Reset();
        Assert.Empty(Errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>Surroundings with nothing but a seeded die, for what draws lots without touching files.</summary>
    protected static void Roll(int seed) => Surroundings.Current = new()
    {
        Clock = new RealClock(),
        Random = new Random(seed),
        DataFolder = "",
        CacheFolder = "",
        ContentFolder = "",
        PicturesFolder = "",
        Http = new HttpClientHandler(),
    };

    protected static Node Show(Node node) => node.Do(n => n.SetParent(Stage.Interface));

    protected static void Pass(double seconds)
    {
        // Rounding keeps floating-point error in the product from adding a frame.
        for (var frame = 0; frame < Math.Round(seconds * 60); frame++) Stage.Tick(1 / 60.0);
    }

    protected static Vector2 Middle(Node node) => Stage.WorldToScreen(node.WorldRect.Center);

    protected static void Click(Vector2 screen)
    {
        Pointer.Down(screen);
        Pointer.Up(screen);
    }

    protected static void Drag(Vector2 from, Vector2 by, int frames, int restingFrames = 0)
    {
        Pointer.Down(from);
        for (var frame = 1; frame <= frames + restingFrames; frame++)
        {
            // The pointer arrives after the given frames and then holds still, so resting frames
            // let its speed die before it is released.
            Pointer.Move(from + by * Math.Min(frame, frames) / frames);
            Stage.Tick(1 / 60.0);
        }
        Pointer.Up(from + by);
    }

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
