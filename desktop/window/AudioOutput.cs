using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Postcard.Desktop;

/// <summary>Feeds the mixer's sound to the default audio device. Without a device the game runs silent.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const double QuietSecondsBeforeRest = 3;
    const int BlockSamples = 256 * Mixer.Channels;

    readonly SDL_AudioStream* stream;
    double lastHeard;
    bool isRunning;

    public AudioOutput()
    {
        // Asked for a sound card where there is none, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        Mixer.HasOutput = stream is not null;
        if (stream is null) Log.Info($"No audio device, so no sound: {SDL_GetError()}");
    }

    /// <summary>Runs the device only around the times when there is something to hear.</summary>
    public void Update(double now)
    {
        if (stream is null) return;
        var isHeard = !Mixer.IsQuiet;
        if (isHeard) lastHeard = now;
        var shouldRun = isHeard || (isRunning && now - lastHeard < QuietSecondsBeforeRest);
        if (shouldRun == isRunning) return;
        isRunning = shouldRun;
        if (isRunning) SDL_ResumeAudioStreamDevice(stream);
        else SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        Mixer.HasOutput = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesQueued)
    {
        var block = stackalloc float[BlockSamples];
        for (; bytesNeeded > 0; bytesNeeded -= BlockSamples * sizeof(float))
        {
            Mixer.Fill(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
