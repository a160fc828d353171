/*
 * Resamples a clip to the mixer's rate and adds it to a stereo buffer, under two ramps: fade
 * follows play, pause and stop, gain follows loudness. Start, Pause, Resume and Stop only set a
 * wish under the mixer's lock; MixInto and Skip then move fade and position towards it. Once
 * stopped, a voice cannot be played again.
 */
namespace Postcard.Engine;

/// <summary>One playing of a clip. Every change of loudness is a ramp, so that nothing clicks.</summary>
public sealed class Voice(AudioClip clip)
{
    const float ShortestRamp = 0.005f;

    enum Wish { Play, Pause, Stop }

    volatile Wish wish;
    double position;
    float fade = 1;
    float fadeSeconds = ShortestRamp;
    /// <summary>
    /// Null until the first mix, which therefore starts at the wanted loudness instead of ramping
    /// to it.
    /// </summary>
    float? gain;

    public AudioClip Clip => clip;

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public SoundGroup? Group { get; set; }

    /// <summary>True once the clip has run out or the voice was told to stop.</summary>
    public bool IsOver => wish == Wish.Stop;

    public bool IsPlaying => wish == Wish.Play;

    public void Start(float fadeInSeconds = 0)
    {
        if (fadeInSeconds > 0) fade = 0;
        Fade(Wish.Play, fadeInSeconds);
        Mixer.Add(this);
    }

    public void Pause(float fadeOutSeconds = 0) => Fade(Wish.Pause, fadeOutSeconds);

    public void Resume(float fadeInSeconds = 0) => Fade(Wish.Play, fadeInSeconds);

    public void Stop(float fadeOutSeconds = 0) => Fade(Wish.Stop, fadeOutSeconds);

    /// <summary>
    /// A paused or stopped voice still sounds until its fade reaches zero, although IsOver is
    /// already true.
    /// </summary>
    internal bool IsSilent => wish != Wish.Play && fade <= 0;

    /// <summary>Adds the next stretch of the clip to interleaved stereo.</summary>
    internal void MixInto(Span<float> output, float masterVolume)
    {
        var samples = clip.Samples;
        var length = samples.Length / clip.Channels;
        // Clip frames per output frame: a 22050 Hz clip mixed at 44100 Hz moves by 0.5. Negative
        // pitch counts as zero.
        var step = Math.Max(Pitch, 0) * (double)clip.Frequency / Mixer.SampleRate;
        var loudness = Volume * masterVolume * (Group?.Loudness ?? 1);
        var level = gain ?? loudness;
        for (var i = 0; i + 1 < output.Length && !IsSilent && Wrap(length); i += 2)
        {
            StepFade(1f / Mixer.SampleRate);
            level = Approach(level, loudness, 1 / (ShortestRamp * Mixer.SampleRate));
            output[i] += Sample(samples, length, 0) * level * fade;
            // A mono clip has only channel 0, so it feeds both sides.
            output[i + 1] += Sample(samples, length, Math.Min(1, clip.Channels - 1)) * level * fade;
            position += step;
        }
        gain = level;
    }

    /// <summary>Lets time pass unheard.</summary>
    internal void Skip(float seconds)
    {
        // A silent voice keeps its position, so Resume continues from there.
        if (IsSilent) return;
        StepFade(seconds);
        position += Math.Max(Pitch, 0) * clip.Frequency * seconds;
        Wrap(clip.Length);
    }

    void Fade(Wish next, float seconds)
    {
        lock (Mixer.Gate)
        {
            if (IsOver) return;
            // The minimum also keeps StepFade from dividing by zero.
            fadeSeconds = Math.Max(seconds, ShortestRamp);
            wish = next;
        }
    }

    void StepFade(float seconds) => fade = Approach(fade, wish == Wish.Play ? 1 : 0, seconds / fadeSeconds);

    /// <summary>Brings the position back into the clip; false when there is nothing more to play.</summary>
    bool Wrap(int length)
    {
        if (position < length) return true;
        if (Loop && length > 0)
        {
            // The remainder keeps the overshoot: 1003.5 in 1000 frames becomes 3.5.
            position %= length;
            return true;
        }
        (wish, fade) = (Wish.Stop, 0);
        return false;
    }

    float Sample(float[] samples, int length, int channel)
    {
        var index = (int)position;
        // The last frame blends into the first when looping, otherwise into itself.
        var next = index + 1 < length ? index + 1 : Loop ? 0 : index;
        return float.Lerp(
            samples[index * clip.Channels + channel], samples[next * clip.Channels + channel], (float)(position - index));
    }

    static float Approach(float value, float goal, float step) => value + Math.Clamp(goal - value, -step, step);
}
