namespace Postcard.Engine;

/// <summary>
/// A keyframe animation over the nodes below whoever plays it, found by path ("" is the player's own node):
/// <c>new Clip("Open").Alpha("Panel", (0, 0), (0.2f, 1)).ShiftY("Panel", (0, -60), (0.2f, 0, Ease.OutCubic))</c>.
/// </summary>
public sealed class Clip(string name, float length = 0)
{
    readonly List<(string Path, Action<Node, float> Show)> tracks = [];
    readonly List<(float Time, string Name)> events = [];

    public string Name => name;

    /// <summary>The given length, or the time of the last key when that is later.</summary>
    public float Length { get; private set; } = length;

    public bool Loops { get; private set; }

    public IReadOnlyList<(float Time, string Name)> Events => events;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Fades the node with everything below it.</summary>
    public Clip Alpha(string path, params Key[] keys) => Track(path, keys, (node, value) => node.GetOrAdd<Group>().Alpha = value);

    /// <summary>Moves the node sideways from the place that its layout gives it.</summary>
    public Clip ShiftX(string path, params Key[] keys) => Track(path, keys, (node, x) => node.Shift = node.Shift with { X = x });

    public Clip ShiftY(string path, params Key[] keys) => Track(path, keys, (node, y) => node.Shift = node.Shift with { Y = y });

    public Clip Scale(string path, params Key[] keys) => Track(path, keys, (node, value) => node.Scale = new(value));

    public Clip ScaleX(string path, params Key[] keys) => Track(path, keys, (node, x) => node.Scale = node.Scale with { X = x });

    public Clip ScaleY(string path, params Key[] keys) => Track(path, keys, (node, y) => node.Scale = node.Scale with { Y = y });

    public Clip Rotation(string path, params Key[] keys) => Track(path, keys, (node, value) => node.Rotation = value);

    public Clip Turn(string path, params Key[] keys) => Track(path, keys, (node, value) => node.Turn = value);

    public Clip Fill(string path, params Key[] keys) => Track(path, keys, (node, value) => node.Get<Image>().FillAmount = value);

    /// <summary>Switches the node on and off; before the first key it is left alone.</summary>
    public Clip Active(string path, params (float Time, bool On)[] keys) => Switch(path, keys, (node, on) => node.SetActive(on));

    public Clip TakesPointer(string path, params (float Time, bool On)[] keys) =>
        Switch(path, keys, (node, on) => node.GetOrAdd<Group>().TakesPointer = on);

    public Clip Interactable(string path, params (float Time, bool On)[] keys) =>
        Switch(path, keys, (node, on) => node.GetOrAdd<Group>().Interactable = on);

    /// <summary>Drives anything else.</summary>
    public Clip Track(string path, Key[] keys, Action<Node, float> set)
    {
        var curve = new Curve(keys);
        tracks.Add((path, (node, time) => set(node, curve.At(time))));
        return Lasting(curve.Length);
    }

    public Clip Event(float time, string eventName)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, eventName));
        return Lasting(time);
    }

    /// <summary>Poses the nodes as they are at that time.</summary>
    public void Sample(Node root, float time)
    {
        foreach (var (path, show) in tracks) show(root.Find(path), time);
    }

    Clip Switch(string path, (float Time, bool On)[] keys, Action<Node, bool> set)
    {
        tracks.Add((path, (node, time) =>
        {
            var last = keys.Length - 1;
            while (last >= 0 && keys[last].Time > time) last--;
            if (last >= 0) set(node, keys[last].On);
        }));
        return Lasting(keys[^1].Time);
    }

    Clip Lasting(float seconds)
    {
        Length = Math.Max(Length, seconds);
        return this;
    }
}
