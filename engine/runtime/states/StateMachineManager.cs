/*
 * Keeps state machines in a table keyed by owner type and drives them from the tick. Create and
 * Destroy change the table and then rebuild the array that Tick walks. Shutdown sends each
 * remaining owner type through the same Destroy.
 */
namespace Postcard.Engine;

/// <summary>Runs the state machines, one for each type of owner.</summary>
public sealed class StateMachineManager : Manager
{
    readonly OrderedDictionary<Type, IStateMachine> machines = [];
    IStateMachine[] running = [];

    public StateMachine<T> Create<T>(T owner, params State<T>[] states) where T : class
    {
        if (machines.ContainsKey(typeof(T))) throw new FrameworkException($"{typeof(T).Name} already has a state machine.");
        var machine = new StateMachine<T>(owner, states);
        machines.Add(typeof(T), machine);
        running = [.. machines.Values];
        return machine;
    }

    public StateMachine<T>? Find<T>() where T : class => machines.GetValueOrDefault(typeof(T)) as StateMachine<T>;

    /// <summary>False when the owner has no machine.</summary>
    public bool Destroy<T>() where T : class => Destroy(typeof(T));

    public override void Tick(float elapsed, float realElapsed)
    {
        // A state may create or destroy machines during this loop: that replaces the array and
        // leaves the one being walked intact. A machine destroyed meanwhile has no current state,
        // so its update does nothing.
        foreach (var machine in running)
            Log.Guard((machine, elapsed, realElapsed), static step => step.machine.Update(step.elapsed, step.realElapsed));
    }

    public override void Shutdown()
    {
        // Newest first, over a copy of the keys, because Destroy removes from the table.
        foreach (var owner in machines.Keys.Reverse().ToArray()) Destroy(owner);
    }

    bool Destroy(Type owner)
    {
        if (!machines.Remove(owner, out var machine)) return false;
        running = [.. machines.Values];
        machine.Destroy();
        return true;
    }
}
