/*
 * Builds each composite from smaller reads, down to bytes and singles. C# evaluates arguments from
 * left to right, so their order here is the order in the stream; swapping two of them would
 * silently misread the data.
 */
namespace Postcard.Framework;

/// <summary>Composite values from a little-endian byte stream.</summary>
public static class PimBinaryReaderExtension
{
    public static Color ReadColor32(this BinaryReader reader) =>
        PimColorUtils.RGBA(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte());

    public static Color ReadColor(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    /// <summary>
    /// The eight bytes are ticks; a count outside the range of DateTime throws.
    /// </summary>
    public static DateTime ReadDateTime(this BinaryReader reader) => new(reader.ReadInt64());

    public static Quaternion ReadQuaternion(this BinaryReader reader) => reader.ReadVector4().AsQuaternion();

    public static Rect ReadRect(this BinaryReader reader) => new(reader.ReadVector2(), reader.ReadVector2());

    public static Vector2 ReadVector2(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    public static Vector3 ReadVector3(this BinaryReader reader) => new(reader.ReadVector2(), reader.ReadSingle());

    public static Vector4 ReadVector4(this BinaryReader reader) => new(reader.ReadVector3(), reader.ReadSingle());
}
