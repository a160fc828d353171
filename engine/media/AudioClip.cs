/*
 * Holds a decoded sound and produces it from three file formats. Decode picks the format; the ogg
 * and MP3 paths drain a library's reader through ReadAll, while the wav path finds its chunks and
 * converts the samples itself. All of them end in the constructor, whose check for a positive
 * channel count and rate lets Length and Seconds divide without one.
 */
using System.Buffers.Binary;
using NLayer;
using NVorbis;

namespace Postcard.Engine;

/// <summary>A whole sound in memory, as interleaved samples from -1 to 1. Decoding is safe on any thread.</summary>
public sealed class AudioClip : IDisposable
{
    public AudioClip(string name, float[] samples, int channels, int frequency)
    {
        if (channels <= 0 || frequency <= 0) throw new InvalidDataException($"The sound '{name}' has no channels or no rate.");
        (Name, Samples, Channels, Frequency) = (name, samples, channels, frequency);
    }

    public string Name { get; }

    public float[] Samples { get; private set; }

    public int Channels { get; }

    public int Frequency { get; }

    /// <summary>Samples in each channel.</summary>
    public int Length => Samples.Length / Channels;

    public double Seconds => (double)Length / Frequency;

    /// <summary>Frees the samples; whatever is playing the clip ends.</summary>
    public void Dispose() => Samples = [];

    /// <summary>Decodes an ogg, wav or MP3 file, told apart by its first bytes.</summary>
    public static AudioClip Decode(string name, byte[] file)
    {
        if (file.AsSpan().StartsWith("OggS"u8)) return FromOgg(name, file);
        // MP3 comes last as the fallback, since such a file may begin with a tag or directly with
        // a frame and has no single signature to test.
        return file.AsSpan().StartsWith("RIFF"u8) ? FromWav(name, file) : FromMp3(name, file);
    }

    public static AudioClip FromOgg(string name, byte[] file) => Checked(name, () =>
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        return new AudioClip(name, ReadAll(reader.ReadSamples, reader.Channels), reader.Channels, reader.SampleRate);
    });

    public static AudioClip FromMp3(string name, byte[] file) => Checked(name, () =>
    {
        using var reader = new MpegFile(new MemoryStream(file));
        return new AudioClip(name, ReadAll(reader.ReadSamples, reader.Channels), reader.Channels, reader.SampleRate);
    });

    /// <summary>Reads 16-bit PCM, the common kind of wav file.</summary>
    public static AudioClip FromWav(string name, byte[] file)
    {
        var format = WavChunk(file, "fmt "u8);
        // The length is tested first so that the reads stay in range. At 0 stands the format tag,
        // where 1 means PCM, at 2 the channels, at 4 the rate and at 14 the bits per sample.
        if (format.Length < 16 || Int16(format, 0) != 1 || Int16(format, 14) != 16)
            throw new InvalidDataException($"The sound '{name}' is not 16-bit PCM.");

        var data = WavChunk(file, "data"u8);
        var samples = new float[data.Length / 2];
        // Maps -32768 to exactly -1 and 32767 to just below 1.
        for (var i = 0; i < samples.Length; i++) samples[i] = Int16(data, i * 2) / 32768f;
        return new AudioClip(name, samples, Int16(format, 2), BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
    }

    // The decoders answer a damaged file with all manner of exceptions; callers are promised one.
    static AudioClip Checked(string name, Func<AudioClip> decode)
    {
        // An InvalidDataException, such as the constructor's, passes through as it is. Others are
        // wrapped, with the cause kept inside, except for running out of memory, which does not
        // show that the file is damaged.
        try
        {
            return decode();
        }
        catch (Exception error) when (error is not (InvalidDataException or OutOfMemoryException))
        {
            throw new InvalidDataException($"The sound '{name}' is damaged: {error.Message}", error);
        }
    }

    static short Int16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt16LittleEndian(bytes[at..]);

    static ReadOnlySpan<byte> WavChunk(byte[] file, ReadOnlySpan<byte> id)
    {
        for (var at = 12; at + 8 <= file.Length;)
        {
            // A size beyond the end is cut to the bytes that are there, so a truncated last chunk
            // still yields its data and the cast cannot overflow.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at).StartsWith(id)) return file.AsSpan(at + 8, size);
            // Chunks are padded to an even length: a size of 5 moves on by 8 + 5 + 1 = 14 bytes.
            at += 8 + size + size % 2;
        }
        throw new InvalidDataException("The wav file is incomplete.");
    }

    static float[] ReadAll(Func<float[], int, int, int> read, int channels)
    {
        var samples = new List<float>();
        var block = new float[4096 * channels];
        while (read(block, 0, block.Length) is > 0 and var count) samples.AddRange(block.AsSpan(0, count));
        return [.. samples];
    }
}
