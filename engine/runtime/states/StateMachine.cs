/*
 * Holds one state object per type for a single owner and passes each update to the current one.
 * The constructor initialises the states, Start enters the first, and ChangeState leaves the old
 * state before it enters the next. Update and Destroy are reached through a non-generic interface,
 * so machines with different owner types can share one collection.
 */
namespace Postcard.Engine;

/// <summary>One state of a machine that belongs to a <typeparamref name="T"/>.</summary>
public abstract class State<T> where T : class
{
    protected internal virtual void OnInit(StateMachine<T> machine) { }

    protected internal virtual void OnEnter(StateMachine<T> machine) { }

    protected internal virtual void OnUpdate(StateMachine<T> machine, float elapseSeconds, float realElapseSeconds) { }

    /// <summary>
    /// With isShutdown true the machine is already marked as destroyed, so a change of state asked
    /// for here is ignored.
    /// </summary>
    protected internal virtual void OnLeave(StateMachine<T> machine, bool isShutdown) { }

    protected internal virtual void OnDestroy(StateMachine<T> machine) { }
}

interface IStateMachine
{
    void Update(float elapsed, float realElapsed);

    void Destroy();
}

/// <summary>A set of states, one of each type, of which one is current.</summary>
public sealed class StateMachine<T> : IStateMachine where T : class
{
    readonly Dictionary<Type, State<T>> states;

    internal StateMachine(T owner, State<T>[] states)
    {
        Owner = owner;
        // Two states of the same type throw here, before any OnInit has run.
        this.states = states.ToDictionary(state => state.GetType());
        foreach (var state in states) state.OnInit(this);
    }

    public T Owner { get; }

    public State<T>? Current { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>What one state leaves for the next.</summary>
    public Dictionary<string, object?> Data { get; } = [];

    public void Start<TState>() where TState : State<T> => Start(typeof(TState));

    public void Start(Type stateType)
    {
        if (Current != null) throw new FrameworkException("The state machine is already running.");
        ChangeState(stateType);
    }

    public void ChangeState<TState>() where TState : State<T> => ChangeState(typeof(TState));

    /// <summary>Does nothing once destroyed, since a state's late callback may still ask.</summary>
    public void ChangeState(Type stateType)
    {
        if (IsDestroyed) return;
        // Looked up before anything is left, so an unknown type throws while the current state
        // stays in place.
        var next = states.GetValueOrDefault(stateType) ?? throw new FrameworkException($"There is no state {stateType.Name}.");
        Current?.OnLeave(this, isShutdown: false);
        // OnLeave may itself have destroyed the machine, and entering a state now would bring it
        // back to life.
        if (IsDestroyed) return;
        // Set before OnEnter, so that a state which moves on from within OnEnter is the one that
        // gets left.
        Current = next;
        next.OnEnter(this);
    }

    void IStateMachine.Update(float elapsed, float realElapsed) => Current?.OnUpdate(this, elapsed, realElapsed);

    void IStateMachine.Destroy()
    {
        IsDestroyed = true;
        Current?.OnLeave(this, isShutdown: true);
        Current = null;
        // States that were never entered are told as well, matching the OnInit each received.
        foreach (var state in states.Values) state.OnDestroy(this);
    }
}
