/*
 * Keeps the lists that Stage.Tick works through. Update files a component by its running state and
 * by the callbacks its type overrides, looked up once by reflection and then cached.
 * StartNewcomers empties the start queue, and the two walks call only components that have already
 * started.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Postcard.Engine;

/// <summary>Who is to be called in a frame. Only components that override a callback are listed for it.</summary>
sealed class Roster
{
    static readonly ConcurrentDictionary<Type, (bool Start, bool Frame, bool Late)> Overrides = new();

    readonly Queue<Component> unstarted = new();
    readonly List<Component> framed = [], late = [], walking = [];

    public List<LayoutComponent> Layouts { get; } = [];

    /// <summary>
    /// Expects one call per change of IsRunning, since a second call while running would list the
    /// component twice.
    /// </summary>
    public void Update(Component component)
    {
        var wants = Overrides.GetOrAdd(component.GetType(),
            static type => (Has(type, "OnStart"), Has(type, "OnFrame"), Has(type, "OnLateFrame")));
        if (component.IsRunning && !component.HasStarted)
        {
            if (wants.Start) unstarted.Enqueue(component);
            else component.RunStart();
        }
        if (wants.Frame) List(framed, component);
        if (wants.Late) List(late, component);
        if (component is LayoutComponent layout) List(Layouts, layout);
    }

    public void StartNewcomers()
    {
        // Layout comes first, so that OnStart reads settled sizes.
        if (unstarted.Count > 0) Stage.UpdateLayout();
        // Components queued by an OnStart are started in this same loop; one that stopped while
        // waiting is dropped.
        while (unstarted.TryDequeue(out var component))
            if (component.IsRunning) Log.Guard(component, static c => c.RunStart());
    }

    public void RunFrame() => Walk(framed, static c => c.RunFrame());

    public void RunLateFrame() => Walk(late, static c => c.RunLateFrame());

    static bool Has(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    static void List<T>(List<T> list, T component) where T : Component
    {
        if (component.IsRunning) list.Add(component);
        else list.Remove(component);
    }

    void Walk(List<Component> listed, Action<Component> call)
    {
        // Callbacks may start or stop components and so change the list, hence the walk over a
        // copy and the fresh check of IsRunning.
        walking.AddRange(listed);
        foreach (var component in walking)
            if (component is { IsRunning: true, HasStarted: true }) Log.Guard(component, call);
        walking.Clear();
    }
}
