/*
 * Holds a static list of whatever is being wound on and advances it once per AdvanceAll call. A
 * subclass joins through Enlist and does its step in Advance; clearing IsRunning ends it, and the
 * pass drops it from the list when it finishes.
 */
namespace Postcard.Engine;

/// <summary>Something that the frame loop winds on until it ends or its owner is destroyed: a tween, timer or routine.</summary>
public abstract class Motion
{
    static readonly List<Motion> All = [];

    static Motion() => Statics.OnReset(() =>
    {
        All.ForEach(motion => motion.IsRunning = false);
        All.Clear();
    });

    long firstFrame;

    public bool IsRunning { get; private protected set; } = true;

    /// <summary>How many are running; it stays level unless something leaks.</summary>
    public static int RunningCount => All.Count(motion => motion.IsListed);

    private protected object? Owner { get; set; }

    private protected virtual bool IsWoundElsewhere => false;

    bool IsListed => IsRunning && !IsWoundElsewhere;

    internal static void AdvanceAll()
    {
        // The count is taken first, so motions enlisted during the pass wait for the next one; the
        // second test holds when a callback empties the list midway.
        for (int i = 0, count = All.Count; i < count && i < All.Count; i++)
        {
            var motion = All[i];
            if (motion.Owner is Node { IsDestroyed: true } or Component { IsDestroyed: true }) motion.IsRunning = false;
            if (motion.IsListed && Stage.FrameCount >= motion.firstFrame) motion.AdvanceGuarded();
        }
        All.RemoveAll(static motion => !motion.IsListed);
    }

    /// <summary>
    /// Returns a new list, so callers may end or enlist motions while walking it.
    /// </summary>
    private protected static List<T> Running<T>(object? owner = null) where T : Motion
    {
        List<T> found = [];
        foreach (var motion in All)
            if (motion.IsListed && (owner == null || Equals(motion.Owner, owner)) && motion is T match) found.Add(match);
        return found;
    }

    private protected void Enlist(bool fromNextFrame)
    {
        firstFrame = Stage.FrameCount + (fromNextFrame ? 1 : 0);
        All.Add(this);
    }

    private protected abstract void Advance();

    private protected void AdvanceGuarded()
    {
        try
        {
            Advance();
        }
        catch (Exception error)
        {
            // A motion that throws ends here, so it fails once and the others still advance.
            IsRunning = false;
            Log.Exception(error);
        }
    }
}
