namespace Postcard.Framework;

/// <summary>Turns MP3 bytes into an audio clip.</summary>
public static class Mp3AudioPlayer
{
    const string ClipName = "DecodedMP3";
    const int LongestSeconds = 3600;

    /// <summary>Decodes on a worker, and cuts a clip that is too long.</summary>
    public static async Task<AudioClip> FromMp3DataAsync(byte[] bytes, IProgress<float>? progress = null)
    {
        var clip = await Task.Run(() => Decode(bytes));
        progress?.Report(0.5f);
        clip = Limit(clip);
        progress?.Report(1);
        return clip;
    }

    public static AudioClip FromMp3Data(byte[] bytes)
    {
        PimDebug.LogD("Decoding MP3 audio Start Time: {0:0.000}", Stage.UnscaledTime);
        var clip = Decode(bytes);
        PimDebug.LogD(
            "Decoding complete: {0} Sample, {1} Audio channel, {2}Hz", clip.Samples.Length, clip.Channels, clip.Frequency);
        PimDebug.LogD("Duration: {0:0.000} seconds", clip.Seconds);
        return clip;
    }

    internal static AudioClip Decode(byte[] bytes) => AudioClip.FromMp3(ClipName, bytes);

    /// <summary>The limit counts the samples of all channels, so a stereo clip keeps half as long.</summary>
    internal static AudioClip Limit(AudioClip clip)
    {
        var limit = clip.Frequency * LongestSeconds;
        if (clip.Samples.Length <= limit) return clip;
        Log.Warning($"Audio is too long({clip.Samples.Length} samples > {limit} max), Truncation will be performed.");
        return new AudioClip(ClipName, clip.Samples[..limit], clip.Channels, clip.Frequency);
    }
}
