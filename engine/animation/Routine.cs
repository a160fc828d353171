using System.Collections;

namespace Postcard.Engine;

/// <summary>
/// Steps spread over frames. Yield null to wait one frame, a <see cref="Wait"/>, a tween or another routine to wait for its end,
/// or further steps to run them in place.
/// </summary>
public sealed class Routine : Motion
{
    readonly Stack<IEnumerator> steps = new();
    Func<bool>? isOver;

    internal Routine(IEnumerator first) => steps.Push(first);

    public void Stop() => IsRunning = false;

    internal void Begin()
    {
        Enlist(fromNextFrame: true);
        AdvanceGuarded();
    }

    private protected override void Advance()
    {
        if (isOver?.Invoke() == false) return;
        while (IsRunning && steps.TryPeek(out var current))
        {
            if (!current.MoveNext()) steps.Pop();
            else if (current.Current is IEnumerator inner) steps.Push(inner);
            else
            {
                isOver = current.Current switch
                {
                    Wait wait => wait.Begin(),
                    Motion motion => () => !motion.IsRunning,
                    _ => null,
                };
                return;
            }
        }
        Stop();
    }
}

/// <summary>What a routine can wait for.</summary>
public sealed class Wait
{
    Wait(Func<Func<bool>> begin) => Begin = begin;

    internal Func<Func<bool>> Begin { get; }

    public static Wait Seconds(float seconds) => Passing(seconds, () => Stage.Time);

    public static Wait RealSeconds(float seconds) => Passing(seconds, () => Stage.UnscaledTime);

    public static Wait Until(Func<bool> condition) => new(() => condition);

    static Wait Passing(float seconds, Func<double> now) => new(() =>
    {
        var end = now() + seconds - Timer.Tolerance;
        return () => now() >= end;
    });
}
