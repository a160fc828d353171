/*
 * Reads a video's size, length and frame count from the "moov" box of an MP4 file. Read loads that
 * box through ReadIndex, takes the first track whose handler is "vide", and lets FromTrack pick
 * the fields out of its nested boxes. Broken data shows up as exceptions from slicing or
 * searching, which Read turns into one InvalidDataException.
 */
using System.Buffers.Binary;

namespace Postcard.Engine;

/// <summary>What an MP4 file's index says of its picture track: enough to keep time without decoding anything.</summary>
public sealed record VideoInfo(int Width, int Height, int FrameCount, double Seconds)
{
    const int LargestIndex = 64 << 20;

    public double FrameRate => FrameCount / Seconds;

    /// <exception cref="InvalidDataException">The file is not an MP4 with pictures in it.</exception>
    public static VideoInfo Read(string path)
    {
        using var file = File.OpenRead(path);
        try
        {
            var track = Boxes(ReadIndex(file), "trak").FirstOrDefault(IsPictureTrack);
            var info = track.Count > 0 ? FromTrack(track) : null;
            // Zero time units give infinity or NaN seconds, and an overflowing frame count turns
            // negative; all of them fail here.
            if (info is { Width: > 0, Height: > 0, FrameCount: > 0, Seconds: > 0 and < double.PositiveInfinity }) return info;
        }
        catch (Exception error) when (error is ArgumentException or EndOfStreamException or InvalidOperationException)
        {
            // A box that is missing or cut short: reported below.
        }
        throw new InvalidDataException("It is not an MP4 video.");
    }

    static byte[] ReadIndex(FileStream file)
    {
        var header = new byte[8];
        while (true)
        {
            var start = file.Position;
            file.ReadExactly(header);
            long size = UInt32(header, 0);
            if (header.AsSpan(4).SequenceEqual("moov"u8) && size is > 8 and <= LargestIndex)
            {
                var index = new byte[size - 8];
                file.ReadExactly(index);
                return index;
            }
            // A size of 1 means that the real size follows as 64 bits.
            if (size == 1)
            {
                file.ReadExactly(header);
                size = BinaryPrimitives.ReadInt64BigEndian(header);
            }
            // An empty index holds no track, so Read refuses the file.
            if (size < 8 || size > file.Length - start) return [];
            file.Position = start + size;
        }
    }

    static bool IsPictureTrack(ArraySegment<byte> track) => Box(track, "mdia", "hdlr").AsSpan(8).StartsWith("vide"u8);

    static VideoInfo FromTrack(ArraySegment<byte> track)
    {
        // Counted from the end, because the fields before differ in length between box versions.
        // Sizes are 16.16 fixed point: 0x07800000 >> 16 is 1920.
        var header = Box(track, "tkhd").AsSpan();
        var (width, height) = ((int)(UInt32(header[^8..], 0) >> 16), (int)(UInt32(header[^4..], 0) >> 16));
        // A phone stores an upright film on its side, with a quarter turn in the matrix that precedes the size.
        if (UInt32(header[^44..], 0) == 0) (width, height) = (height, width);

        // Version 1 has 64-bit times, which moves the later fields. 900000 units at 90000 a second
        // make 10 seconds.
        var media = Box(track, "mdia", "mdhd").AsSpan();
        var seconds = media[..1][0] == 1
            ? (double)BinaryPrimitives.ReadUInt64BigEndian(media[24..]) / UInt32(media, 20)
            : (double)UInt32(media, 16) / UInt32(media, 12);
        return new VideoInfo(width, height, (int)UInt32(Box(track, "mdia", "minf", "stbl", "stsz"), 8), seconds);
    }

    static ArraySegment<byte> Box(ArraySegment<byte> parent, params string[] path) =>
        path.Aggregate(parent, (box, type) => Boxes(box, type).First());

    /// <summary>
    /// Yields contents without the 8-byte header, so offsets elsewhere start after it. A size
    /// beyond the parent makes the slice throw.
    /// </summary>
    static IEnumerable<ArraySegment<byte>> Boxes(ArraySegment<byte> parent, string type)
    {
        while (parent.Count >= 8 && (int)UInt32(parent, 0) is >= 8 and var size)
        {
            if (System.Text.Encoding.ASCII.GetString(parent[4..8]) == type) yield return parent[8..size];
            parent = parent[size..];
        }
    }

    static uint UInt32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);
}
