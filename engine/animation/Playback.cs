namespace Postcard.Engine;

/// <summary>One playing of a clip.</summary>
public sealed class Playback(Clip clip, bool loops)
{
    int nextEvent;

    public Clip Clip => clip;

    public string Name => clip.Name;

    public bool Loops => loops;

    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    public bool IsOver { get; internal set; }

    /// <summary>At the clip's end; for a loop, at the end of every round.</summary>
    public event Action? Completed;

    internal float Delay { get; set; }

    internal int Rounds { get; private set; }

    /// <summary>True when the clip's end was reached.</summary>
    internal bool Advance(Node root, float seconds, Action<string> raise)
    {
        if (IsOver) return false;
        var passed = Time + seconds * Speed;
        var atEnd = passed >= clip.Length - Timer.Tolerance;
        Time = atEnd ? clip.Length : passed;
        // Over before anything is heard, so that a listener can start the next clip and a faulty track fails only once.
        IsOver = true;
        clip.Sample(root, Time);
        IsOver = atEnd && !loops;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time) raise(clip.Events[nextEvent++].Name);
        if (!atEnd) return false;
        Rounds++;
        if (loops) (Time, nextEvent) = (clip.Length > 0 ? Math.Max(0, passed - clip.Length) % clip.Length : 0, 0);
        Log.Guard(Completed);
        return true;
    }
}
