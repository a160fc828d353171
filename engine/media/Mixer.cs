namespace Postcard.Engine;

/// <summary>Sums every voice into the stereo stream that an output device pulls, from a thread of its own.</summary>
public static class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>Above this level the sum is squeezed towards 1 instead of being cut off.</summary>
    const float Knee = 0.8f;

    internal static readonly object Gate = new();
    static readonly List<Voice> Voices = [];

    static Mixer() => Statics.OnReset(() =>
    {
        lock (Gate) Voices.Clear();
        (Paused, Volume, HasOutput) = (false, 1, false);
    });

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get; set; }

    public static float Volume { get; set; } = 1;

    /// <summary>Set by the device that calls <see cref="Fill"/>. Without one, sounds run their course unheard.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>True while <see cref="Fill"/> would give nothing but silence, so that the device may rest.</summary>
    public static bool IsQuiet
    {
        get
        {
            lock (Gate) return Paused || Voices.TrueForAll(voice => voice.IsSilent);
        }
    }

    /// <summary>Writes the next stretch of sound as interleaved stereo.</summary>
    public static void Fill(Span<float> output)
    {
        output.Clear();
        if (Paused) return;
        lock (Gate)
        {
            foreach (var voice in Voices) voice.MixInto(output, Volume);
            DropFinished();
        }
        foreach (ref var sample in output) sample = Limit(sample);
    }

    /// <summary>Called every frame: takes the place of the device when there is none.</summary>
    public static void Advance(float seconds)
    {
        if (HasOutput || Paused) return;
        lock (Gate)
        {
            foreach (var voice in Voices) voice.Skip(seconds);
            DropFinished();
        }
    }

    internal static void Add(Voice voice)
    {
        lock (Gate) Voices.Add(voice);
    }

    static void DropFinished() => Voices.RemoveAll(voice => voice.IsOver && voice.IsSilent);

    static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
