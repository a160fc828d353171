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

    public static void Reset()
    {
        Action[] resets;
        lock (Resets) resets = [.. Resets];
        foreach (var reset in resets) reset();
    }
}
