namespace Postcard.Engine;

/// <summary>A change spread over time. It runs from its creation, and reads its starting value when its delay is over.</summary>
public class Tween : Motion
{
    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? started, stepped, completed, ended;
    Ease ease = Ease.OutQuad;
    int loops = 1;
    bool backAndForth, unscaled, begun;
    float delay, elapsed;

    /// <summary><paramref name="begin"/> is asked once, at the start, for what to do with the eased progress.</summary>
    public Tween(object? target, float seconds, Func<Action<float>>? begin)
    {
        (Owner, Duration, this.begin) = (target, seconds, begin);
        Enlist(fromNextFrame: false);
    }

    public float Duration { get; private protected set; }

    public bool IsPaused { get; set; }

    /// <summary>Its sequence winds it on, not the frame loop.</summary>
    internal bool InSequence { get; set; }

    private protected override bool IsWoundElsewhere => InSequence;

    internal float TotalDuration => delay + Duration * Math.Max(1, loops);

    public static Tween Value(float from, float to, float seconds, Action<float> set) => Value(() => from, to, seconds, set);

    public static Tween Value(Func<float> get, float to, float seconds, Action<float> set) => Of(null, get, to, seconds, set, float.Lerp);

    public static Tween Of<T>(object? target, Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> mix) =>
        new(target, seconds, () =>
        {
            var from = get();
            return t => set(t == 1 ? to : mix(from, to, t));
        });

    /// <summary>A delayed call.</summary>
    public static Tween After(float seconds, Action action) => new Tween(null, seconds, null).OnComplete(action);

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Ends every tween of the target, where it is or, with <paramref name="complete"/>, at its end.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        foreach (var tween in Running<Tween>(target)) tween.Kill(complete);
    }

    public static void CompleteAll(object target) => KillAll(target, complete: true);

    public static bool IsMoving(object target) => Running<Tween>(target).Count > 0;

    public Tween Eased(Ease easing) => Set(() => ease = easing);

    public Tween Delayed(float seconds) => Set(() => delay = seconds);

    /// <summary>Plays this many times; -1 for ever.</summary>
    public Tween Looped(int times = -1, bool backAndForth = false) => Set(() => (loops, this.backAndForth) = (times, backAndForth));

    public Tween Unscaled() => Set(() => unscaled = true);

    /// <summary>Names what the tween belongs to, for <see cref="KillAll"/>. It ends when that node or component is destroyed.</summary>
    public Tween For(object target) => Set(() => Owner = target);

    public Tween OnStart(Action action) => Set(() => started += action);

    public Tween OnStep(Action action) => Set(() => stepped += action);

    public Tween OnComplete(Action action) => Set(() => completed += action);

    /// <summary>Heard when the tween is over, whether it was completed or killed.</summary>
    public Tween OnEnd(Action action) => Set(() => ended += action);

    /// <summary>Jumps to the end, with the completion callback.</summary>
    public void Complete()
    {
        if (loops < 0) Kill();
        else Seek(TotalDuration);
    }

    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        if (!IsRunning) return;
        IsRunning = false;
        Killed();
        Log.Guard(ended);
    }

    internal void Seek(float time)
    {
        if (!IsRunning || time < delay) return;
        if (!begun)
        {
            begun = true;
            Log.Guard(started);
            apply = begin?.Invoke();
        }
        var over = loops >= 0 && time >= TotalDuration - Timer.Tolerance;
        var turns = over || Duration <= 0 ? Math.Max(1, loops) : (time - delay) / Duration;
        var turn = (int)turns - (over ? 1 : 0);
        Show(backAndForth && turn % 2 == 1 ? 1 - (turns - turn) : turns - turn, turn);
        Log.Guard(stepped);
        if (!over || !IsRunning) return;
        IsRunning = false;
        Log.Guard(completed);
        Log.Guard(ended);
    }

    internal virtual void Rewind() => IsRunning = true;

    private protected virtual void Show(float progress, int turn) => apply?.Invoke(ease.At(progress));

    private protected virtual void Killed() { }

    private protected override void Advance()
    {
        if (IsPaused) return;
        elapsed += unscaled ? Stage.UnscaledDelta : Stage.Delta;
        Seek(elapsed);
    }

    Tween Set(Action change)
    {
        change();
        return this;
    }
}

/// <summary>Tweens, waits and calls on one time line. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float lastStart;
    int currentTurn;

    internal Sequence(object? target) : base(target, 0, null) { }

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one added last.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(After(0, action));

    public Sequence At(float seconds, Tween tween)
    {
        tween.InSequence = true;
        parts.Insert(parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        parts.ForEach(part => part.Tween.Rewind());
    }

    private protected override void Show(float progress, int turn)
    {
        if (turn != currentTurn)
        {
            currentTurn = turn;
            PlayTo(float.MaxValue);
            if (IsRunning) Rewind();
        }
        PlayTo(progress >= 1 ? float.MaxValue : progress * Duration);
    }

    private protected override void Killed() => parts.ForEach(part => part.Tween.Kill());

    void PlayTo(float time)
    {
        for (var i = 0; i < parts.Count && IsRunning && parts[i].Start <= time; i++) parts[i].Tween.Seek(time - parts[i].Start);
    }
}
