/*
 * Keeps at most one Voice, which Play replaces and Stop lets go. Loop, Volume, Pitch and Group are
 * stored through Tune, which then copies all four to the current voice, so a change also reaches a
 * sound that is already playing. After the component is disabled, only another Play brings sound
 * back.
 */
namespace Postcard.Engine;

/// <summary>Plays one clip for as long as its node is active.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    /// <summary>Another clip stops what is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            // Assigning the same clip again leaves it playing.
            if (field != value) Stop();
            field = value;
        }
    }

    public bool Loop { get; set => Tune(ref field, value); }

    public float Volume { get; set => Tune(ref field, value); } = 1;

    public float Pitch { get; set => Tune(ref field, value); } = 1;

    public SoundGroup? Group { get; set => Tune(ref field, value); }

    public int Priority { get; set; } = 128;

    public bool IsPlaying => voice is { IsPlaying: true };

    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning) return;
        voice = new Voice(Clip);
        // The settings are copied before Start, so the sound does not begin with a new voice's
        // defaults.
        Retune();
        voice.Start();
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDisable() => Stop();

    void Tune<T>(ref T setting, T value)
    {
        setting = value;
        Retune();
    }

    void Retune()
    {
        if (voice is not null) (voice.Loop, voice.Volume, voice.Pitch, voice.Group) = (Loop, Volume, Pitch, Group);
    }
}
