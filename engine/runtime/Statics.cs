namespace Postcard.Engine;

/// <summary>
/// The one reset for process-wide state. A class that keeps such state registers, from its static constructor,
/// how to forget it; a second game can then be started in the same process.
/// </summary>
public static class Statics
{
    static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    public static void Reset() => Reset(_ => true);

    /// <summary>Forgets what the floors above the engine keep; the stage, the log and the devices stay.</summary>
    public static void ResetAboveEngine() => Reset(reset => reset.Method.Module != typeof(Statics).Module);

    static void Reset(Predicate<Action> which)
    {
        Action[] resets;
        lock (Resets) resets = [.. Resets.FindAll(which)];
        foreach (var reset in resets) reset();
    }
}
