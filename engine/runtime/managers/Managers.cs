namespace Postcard.Engine;

public enum ShutdownType { None, Restart, Quit }

/// <summary>The managers of the running game, in the order in which they were made.</summary>
public static class Managers
{
    static readonly List<Manager> All = [];

    static Managers() => Statics.OnReset(() =>
    {
        All.Clear();
        Stopped = null;
    });

    /// <summary>Tells whoever assembled the game to start it again or to end the application.</summary>
    public static event Action<ShutdownType>? Stopped;

    public static T? Find<T>() where T : class => All.FindLast(manager => manager is T) as T;

    public static T Get<T>() where T : class => Find<T>() ?? throw new FrameworkException($"There is no {typeof(T).Name}.");

    /// <summary>Stops the managers, the newest first, but the settings last: the others may still write to them.</summary>
    public static void Shutdown(ShutdownType type = ShutdownType.None)
    {
        foreach (var manager in Enumerable.Reverse(All).OrderBy(manager => manager is SettingStore).ToArray())
            Log.Guard(manager.Shutdown);
        All.Clear();
        Pool.Empty();
        if (type != ShutdownType.None) Stopped?.Invoke(type);
    }

    internal static void Register(Manager manager) => All.Add(manager);
}
