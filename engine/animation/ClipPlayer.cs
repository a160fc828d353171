namespace Postcard.Engine;

/// <summary>Plays one clip at a time on its node. Switching the node off stops it.</summary>
public sealed class ClipPlayer : Component
{
    readonly Dictionary<string, Clip> named = [];
    Playback? playback;

    /// <summary>Played whenever the node is switched on.</summary>
    public Clip? AutoPlay { get; set; }

    public bool IsPlaying => playback is { IsOver: false };

    public Clip? Current => IsPlaying ? playback!.Clip : null;

    /// <summary>The name of each clip event, as its time passes.</summary>
    public event Action<string>? EventReached;

    public void Add(Clip clip, string? name = null) => named[name ?? clip.Name] = clip;

    public Clip? Named(string name) => named.GetValueOrDefault(name);

    public Playback Play(string name) => Play(Named(name) ?? throw new KeyNotFoundException($"'{Node.Path}' has no clip '{name}'."));

    /// <summary>Starts the clip from its beginning, and shows its first pose at once.</summary>
    public Playback Play(Clip clip)
    {
        var started = playback = new(clip, clip.Loops);
        clip.Sample(Node, 0);
        return started;
    }

    public void Stop() => playback = null;

    protected override void OnEnable()
    {
        if (AutoPlay != null) Play(AutoPlay);
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (IsPlaying) playback!.Advance(Node, Stage.Delta, Raise);
    }

    void Raise(string name) => EventReached?.Invoke(name);
}
