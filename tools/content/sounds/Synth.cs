namespace Postcard.Content;

/// <summary>A stretch of mono sound onto which notes and noises are laid. Pitches count semitones; 60 is middle C.</summary>
public sealed class Synth(double seconds)
{
    public const int SampleRate = Mixer.SampleRate;

    const double Attack = 0.003;
    const double Release = 0.04;

    readonly float[] samples = new float[(int)(seconds * SampleRate)];
    uint noise = 0x9E3779B9;

    /// <summary>A wooden bar, struck softly.</summary>
    public Synth Marimba(double at, double pitch, double level = 1, double ring = 0.11) =>
        Partial(at, Hertz(pitch), level, ring).Partial(at, Hertz(pitch) * 4, level * 0.16, ring / 5);

    /// <summary>A small bell, as in a music box.</summary>
    public Synth Bell(double at, double pitch, double level = 1, double ring = 0.2) =>
        Partial(at, Hertz(pitch), level, ring)
            .Partial(at, Hertz(pitch) * 2.005, level * 0.25, ring / 2)
            .Partial(at, Hertz(pitch) * 3.01, level * 0.08, ring / 4);

    public Synth Bells(double at, double step, double[] pitches, double level = 1, double ring = 0.2)
    {
        for (var i = 0; i < pitches.Length; i++) Bell(at + i * step, pitches[i], level, ring);
        return this;
    }

    /// <summary>A warm chord that swells and dies away.</summary>
    public Synth Chord(double at, double length, double[] pitches, double level)
    {
        foreach (var hertz in pitches.Select(Hertz))
        {
            Lay(at, length, t => level * Swell(t / length, 0.12)
                * (Sine(hertz * 0.998 * t) + Sine(hertz * 1.002 * t) + 0.3 * Sine(hertz * 2 * t)) / 2);
        }
        return this;
    }

    /// <summary>A round note that slides from one pitch to another, like a drop of water.</summary>
    public Synth Drop(double at, double from, double to, double level = 1, double ring = 0.03)
    {
        var (start, end) = (Hertz(from), Hertz(to));
        return Lay(at, ring * 8, t => level * Strike(t, ring) * Sine(end * t + (start - end) * ring * (1 - Math.Exp(-t / ring))));
    }

    /// <summary>Noise in a band that sweeps between two frequencies, loudest at <paramref name="peak"/> (0 to 1).</summary>
    public Synth Rustle(double at, double length, double fromHertz, double toHertz, double level = 1, double peak = 0.3)
    {
        double low = 0, band = 0, smooth = 0;
        return Lay(at, length, t =>
        {
            var tuning = 2 * Math.Sin(Math.PI * double.Lerp(fromHertz, toHertz, t / length) / SampleRate);
            low += tuning * band;
            band += tuning * (NextNoise() - low - 0.9 * band);
            smooth += 0.5 * (band - smooth);
            return level * Swell(t / length, peak) * smooth * 2;
        });
    }

    /// <summary>A card touching the table.</summary>
    public Synth Pat(double at, double level = 1, double hertz = 1900) =>
        Rustle(at, 0.045, hertz, hertz * 0.6, level, peak: 0.08).Drop(at, 62, 52, level * 0.45, ring: 0.012);

    public Synth Repeat(int count, Action<Synth, int> lay)
    {
        for (var i = 0; i < count; i++) lay(this, i);
        return this;
    }

    /// <summary>Adds the faint echoes of a small room.</summary>
    public Synth InRoom()
    {
        foreach (var delay in new[] { 0.031, 0.047, 0.071, 0.109 }.Select(echo => (int)(echo * SampleRate)))
        {
            for (var i = delay; i < samples.Length; i++) samples[i] += samples[i - delay] * 0.14f;
        }
        return this;
    }

    /// <summary>The finished samples: brought to a peak level, and ending in silence.</summary>
    public float[] Master(float peak)
    {
        var scale = peak / samples.Max(Math.Abs);
        return [.. samples.Select((sample, i) =>
            sample * scale * (float)Math.Min(1, (samples.Length - 1 - i) / (Release * SampleRate)))];
    }

    Synth Partial(double at, double hertz, double level, double ring) =>
        Lay(at, ring * 8, t => level * Strike(t, ring) * Sine(hertz * t));

    Synth Lay(double at, double length, Func<double, double> wave)
    {
        var first = (int)(at * SampleRate);
        var count = Math.Min((int)(length * SampleRate), samples.Length - first);
        for (var i = 0; i < count; i++) samples[first + i] += (float)wave((double)i / SampleRate);
        return this;
    }

    // A generator of our own, so that every build makes the same file.
    double NextNoise()
    {
        noise = noise * 1664525 + 1013904223;
        return (int)noise / (double)int.MaxValue;
    }

    static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    static double Sine(double turns) => Math.Sin(turns * Math.Tau);

    static double Strike(double t, double ring) => Math.Min(1, t / Attack) * Math.Exp(-t / ring);

    static double Swell(double part, double peak) =>
        part < peak ? Math.Pow(Math.Sin(part / peak * Math.PI / 2), 2) : Math.Pow((1 - part) / (1 - peak), 2);
}
