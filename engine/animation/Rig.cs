namespace Postcard.Engine;

/// <summary>
/// A figure or effect with named animations over ordinary child nodes, so that texts and buttons can ride on it.
/// Several tracks play at once, higher ones over lower, and each has a queue.
/// </summary>
public sealed class Rig : Component
{
    readonly List<List<Playback>> tracks = [];

    public Clip[] Animations { get; set; } = [];

    /// <summary>Looped on track 0 when the node is switched on with nothing to play.</summary>
    public string? Idle { get; set; }

    public float Speed { get; set; } = 1;

    public event Action<Playback>? Completed;

    public event Action<string>? EventReached;

    public Clip? Named(string name) => Array.Find(Animations, clip => clip.Name == name);

    public Playback? Current(int track = 0) => Track(track).FirstOrDefault();

    /// <summary>Replaces whatever the track plays and has queued.</summary>
    public Playback Play(string name, bool loop = false, int track = 0)
    {
        Clear(track);
        return Queue(name, loop, track);
    }

    /// <summary>Plays after the track's last animation has ended, or ended a round.</summary>
    public Playback Queue(string name, bool loop = false, int track = 0, float delay = 0)
    {
        var clip = Named(name) ?? throw new KeyNotFoundException($"'{Node.Path}' has no animation '{name}'.");
        var playback = new Playback(clip, loop) { Delay = delay };
        Track(track).Add(playback);
        if (Track(track).Count == 1 && delay <= 0) clip.Sample(Node, 0);
        return playback;
    }

    public void Clear(int track) => Track(track).Clear();

    public void ClearAll() => tracks.ForEach(track => track.Clear());

    protected override void OnEnable()
    {
        if (Idle != null && Current() is null or { IsOver: true }) Play(Idle, loop: true);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < tracks.Count; i++) Advance(tracks[i], Stage.Delta * Speed);
    }

    void Advance(List<Playback> queue, float seconds)
    {
        if (queue is [{ Rounds: > 0 }, _, ..]) queue.RemoveAt(0);
        if (queue is not [{ IsOver: false } playing, ..]) return;
        if (playing.Delay > 0) playing.Delay -= seconds;
        else if (playing.Advance(Node, seconds, Raise)) Completed?.Invoke(playing);
    }

    void Raise(string name) => EventReached?.Invoke(name);

    List<Playback> Track(int index)
    {
        while (tracks.Count <= index) tracks.Add([]);
        return tracks[index];
    }
}
