namespace Postcard.Engine;

/// <summary>A call after some time, once or again and again. It ends with its owner, when it has one.</summary>
public sealed class Timer : Motion
{
    /// <summary>Sixty frames of a sixtieth of a second must make a second.</summary>
    internal const float Tolerance = 1e-4f;

    readonly Action? due;
    readonly Action<float>? eachFrame;
    readonly bool repeats, realTime;

    Timer(double seconds, Action? due, Component? owner, bool realTime, Action<float>? eachFrame, bool repeats)
    {
        (Duration, this.due, Owner, this.realTime, this.eachFrame, this.repeats) = (seconds, due, owner, realTime, eachFrame, repeats);
        Enlist(fromNextFrame: true);
    }

    public double Duration { get; }

    public double Elapsed { get; private set; }

    public double Remaining => Math.Max(0, Duration - Elapsed);

    public bool IsPaused { get; set; }

    /// <summary><paramref name="eachFrame"/> hears the seconds that have passed so far.</summary>
    public static Timer After(double seconds, Action? due, Component? owner = null, bool realTime = false, Action<float>? eachFrame = null) =>
        new(seconds, due, owner, realTime, eachFrame, repeats: false);

    public static Timer Every(double seconds, Action? due, Component? owner = null, bool realTime = false, Action<float>? eachFrame = null) =>
        new(seconds, due, owner, realTime, eachFrame, repeats: true);

    public static void CancelAll() => Running<Timer>().ForEach(timer => timer.Cancel());

    public void Cancel() => IsRunning = false;

    private protected override void Advance()
    {
        if (IsPaused) return;
        Elapsed += realTime ? Stage.UnscaledDelta : Stage.Delta;
        if (eachFrame != null) Log.Guard((float)Math.Min(Elapsed, Duration), eachFrame);
        if (!IsRunning || Elapsed < Duration - Tolerance) return;
        // However long the frame was, a repeating timer calls once.
        if (repeats) Elapsed = Duration > 0 ? Math.Max(0, Elapsed - Duration) % Duration : 0;
        else Cancel();
        Log.Guard(due);
    }
}
