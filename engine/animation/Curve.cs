namespace Postcard.Engine;

/// <summary>A value at a time, and how the way there from the key before is eased. Written as <c>(0.2f, 1)</c>.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time, through keys in rising order; level before the first and after the last.</summary>
public sealed class Curve(params Key[] keys)
{
    public IReadOnlyList<Key> Keys => keys;

    public float Length => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Line(float fromTime, float fromValue, float toTime, float toValue) =>
        new(new Key(fromTime, fromValue), new Key(toTime, toValue, Ease.Linear));

    public float At(float time)
    {
        if (keys.Length == 0) return 0;
        if (time < keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
