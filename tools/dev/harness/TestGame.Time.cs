using System.Runtime.CompilerServices;

namespace Postcard.Dev;

// Winding the game on. Work on other threads is awaited before every frame, so it takes no game time.
public sealed partial class TestGame
{
    public const int FramesPerSecond = 60;

    static readonly TimeSpan FrameTime = TimeSpan.FromTicks((TimeSpan.TicksPerSecond + FramesPerSecond - 1) / FramesPerSecond);
    static readonly TimeSpan JobLimit = TimeSpan.FromSeconds(40);

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++) Skip(FrameTime);
    }

    /// <summary>Plays every frame of that time.</summary>
    public void Wait(double seconds) => Frame((int)Math.Ceiling(seconds * FramesPerSecond - 1e-6));

    public void WaitUntil(
        Func<bool> condition, double limitSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= limitSeconds * FramesPerSecond)
                throw new TestGameException($"Waited {limitSeconds} s in vain for {what}. {Situation}");
            Frame();
        }
    }

    /// <summary>Plays frames until no asset, download or queued event is outstanding. Animations may still run.</summary>
    public void Settle()
    {
        Frame();
        WaitUntil(() => !IsBusy, what: "loads and events to end");
    }

    /// <summary>Lets that time pass within one frame, as when the machine sleeps.</summary>
    public void Skip(TimeSpan time)
    {
        if (!Stage.Background.WaitForJobs(JobLimit)) throw new TestGameException("Work in the background does not end.");
        Clock.Wind(time);
        Stage.Tick(time.TotalSeconds);
        ThrowOnErrors();
    }

    static bool IsBusy => GameEntry.Resource.IsLoading || GameEntry.Event.QueuedCount > 0 || GameEntry.Download.IsBusy
        || GameEntry.ResourceLoader.PendingCount > 0 || Stage.Background.Pending > 0;

    static string Situation =>
        $"The step is {GameEntry.Procedure.Current?.GetType().Name}; "
        + $"open: {string.Join(", ", GameEntry.UI.Loaded.Select(form => form.Name))}.";
}
