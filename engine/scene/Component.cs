using System.Collections;

namespace Postcard.Engine;

/// <summary>Behaviour or looks attached to a node. An exception in a callback is logged and the frame goes on.</summary>
public abstract class Component
{
    bool awake;
    List<Routine>? routines;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Node is not { ActiveInHierarchy: true }) return;
            Stage.InvalidateLayout();
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on a node that is active on the stage.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the steps up to their first wait at once, the rest frame by frame until the node is switched off.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        (routines ??= []).RemoveAll(old => !old.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Takes this component off its node for good.</summary>
    public void Detach()
    {
        Die();
        Node.Remove(this);
    }

    /// <summary>Once, when the node first becomes active.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enabling and before the first frame callback or drawing.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame; <see cref="Stage.Delta"/> tells how much time passed.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, after all frame callbacks, timers, routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>A setter for anything that changes the picture.</summary>
    protected bool Change<T>(ref T slot, T value, bool affectsLayout = false)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return false;
        slot = value;
        Redraw();
        if (affectsLayout && IsRunning) Stage.InvalidateLayout();
        return true;
    }

    /// <summary>Asks for the picture to be drawn again.</summary>
    public virtual void Redraw()
    {
        if (IsRunning) Stage.Invalidate();
    }

    internal void RefreshRunning()
    {
        if (!Node.ActiveInHierarchy) StopAllRoutines();
        if (!awake && !IsDestroyed && Node.ActiveInHierarchy)
        {
            awake = true;
            Log.Guard(this, static c => c.OnWake());
        }
        var running = Enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (running == IsRunning) return;
        IsRunning = running;
        Stage.Roster.Update(this);
        if (running) Log.Guard(this, static c => c.OnEnable());
        else Log.Guard(this, static c => c.OnDisable());
    }

    internal void Die()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        StopAllRoutines();
        RefreshRunning();
        if (awake) Log.Guard(this, static c => c.OnDestroy());
    }

    internal void RunStart()
    {
        if (HasStarted) return;
        HasStarted = true;
        OnStart();
    }

    internal void RunFrame() => OnFrame();

    internal void RunLateFrame() => OnLateFrame();

    internal void RunAppPause(bool paused) => OnAppPause(paused);

    internal void RunAppQuit() => OnAppQuit();
}
