/*
 * Composes each recipe, pipes its raw samples through ffmpeg and returns the ogg bytes from
 * memory. One stamp covers the whole sounds folder, so an edit to one recipe changes the stamp of
 * every sound.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Postcard.Content;

/// <summary>Synthesises the sound book and encodes each sound as an ogg file.</summary>
public sealed class SoundsStep : IBuildStep
{
    /// <summary>
    /// The input options must match what Master returns: mono 32-bit floats at the Synth's rate.
    /// The bitexact flags keep encoder details out of the file.
    /// </summary>
    static readonly string[] EncoderArguments =
    [
        "-v", "error", "-f", "f32le", "-ar", $"{Synth.SampleRate}", "-ac", "1", "-i", "pipe:0",
        "-c:a", "libvorbis", "-q:a", "6", "-fflags", "+bitexact", "-flags", "+bitexact", "-f", "ogg", "pipe:1",
    ];

    public string Name => "sounds";

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var stamp = workspace.Stamp("tools/content/sounds");
        return SoundBook.All.Select(sound => Job.ForFile($"packaged/sounds/{sound.Name}.ogg", stamp, () => Encode(sound)));
    }

    static byte[] Encode(SoundRecipe sound)
    {
        var samples = sound.Compose().Master(sound.Peak);
        using var encoder = Process.Start(new ProcessStartInfo("ffmpeg", EncoderArguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        var ogg = new MemoryStream();
        var reading = encoder.StandardOutput.BaseStream.CopyToAsync(ogg);
        // Reading has already begun, or ffmpeg could block on a full output pipe while we block on
        // its input. Closing the input tells it that the sound is complete.
        using (var input = encoder.StandardInput.BaseStream) input.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        reading.Wait();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0) throw new ContentException($"ffmpeg could not encode the sound '{sound.Name}'.");
        return ogg.ToArray();
    }
}
