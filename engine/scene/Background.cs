using System.Collections.Concurrent;
using System.Threading;

namespace Postcard.Engine;

/// <summary>Work on other threads, and the way back to the main thread for its results.</summary>
public sealed class Background : SynchronizationContext
{
    readonly ConcurrentQueue<Action> results = new();
    int working;

    /// <summary>Jobs that still run, and results that no frame has delivered yet.</summary>
    public int Pending => Volatile.Read(ref working) + results.Count;

    /// <summary>Runs the action on the main thread, early in the next frame. Any thread may call this.</summary>
    public void Post(Action action) => results.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    /// <summary>Does the work on a worker thread. Without a failure callback, a failure is logged.</summary>
    public void Run<T>(Func<T> work, Action<T> done, Action<Exception>? failed = null) => Follow(Task.Run(work), done, failed);

    /// <summary>Reports the task's end on the main thread.</summary>
    public void Follow<T>(Task<T> task, Action<T> done, Action<Exception>? failed = null)
    {
        Interlocked.Increment(ref working);
        task.ContinueWith(ended =>
        {
            if (ended.IsCompletedSuccessfully) Post(() => done(ended.Result));
            else Post(() => (failed ?? Log.Exception)(ended.Exception?.InnerException ?? new OperationCanceledException()));
            Interlocked.Decrement(ref working);
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    /// <summary>Blocks until no job runs, so that a hand-wound clock does not outrun them. False when the time ran out.</summary>
    public bool WaitForJobs(TimeSpan limit) => SpinWait.SpinUntil(() => Volatile.Read(ref working) == 0, limit);

    internal void Deliver()
    {
        for (var due = results.Count; due > 0 && results.TryDequeue(out var result); due--) Log.Guard(result);
    }

    /// <summary>Within the scope, awaited tasks resume on the main thread.</summary>
    internal Scope Enter()
    {
        var outer = Current;
        SetSynchronizationContext(this);
        return new(outer);
    }

    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
