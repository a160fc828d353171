using System.Buffers.Binary;

namespace Postcard.Engine;

/// <summary>Named texts, and their stored form: a header, the count, each name and value, and a checksum.</summary>
public sealed class SettingsTable
{
    static readonly byte[] Header = [.. "PCS"u8, 0];

    readonly SortedList<string, string> values = new(StringComparer.Ordinal);
    readonly MemoryStream buffer = new();

    /// <summary>Set by every change, and cleared by whoever stores the table.</summary>
    public bool IsChanged { get; set; }

    public IList<string> Names => values.Keys;

    public string? Find(string name) => values.GetValueOrDefault(name);

    public void Set(string name, string value)
    {
        if (Find(name) == value) return;
        values[name] = value;
        IsChanged = true;
    }

    public bool Remove(string name)
    {
        var removed = values.Remove(name);
        IsChanged |= removed;
        return removed;
    }

    public void Clear()
    {
        values.Clear();
        IsChanged = true;
    }

    /// <summary>The bytes hold until the next call.</summary>
    public ReadOnlySpan<byte> Encode()
    {
        buffer.SetLength(0);
        var writer = new BinaryWriter(buffer);
        writer.Write(Header);
        writer.Write7BitEncodedInt(values.Count);
        for (var i = 0; i < values.Count; i++)
        {
            writer.Write(values.GetKeyAtIndex(i));
            writer.Write(values.GetValueAtIndex(i));
        }
        writer.Write(Checksum(Written));
        return Written;
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole table; nothing has changed.</exception>
    public void Decode(byte[] bytes)
    {
        if (!IsWhole(bytes)) throw new InvalidDataException("The settings file is damaged or of an unknown version.");
        using var reader = new BinaryReader(new MemoryStream(bytes) { Position = Header.Length });
        values.Clear();
        for (var left = reader.Read7BitEncodedInt(); left > 0; left--) values[reader.ReadString()] = reader.ReadString();
        IsChanged = false;
    }

    public static bool IsWhole(ReadOnlySpan<byte> bytes) =>
        bytes.Length > Header.Length + sizeof(uint) && bytes.StartsWith(Header)
        && BinaryPrimitives.ReadUInt32LittleEndian(bytes[^sizeof(uint)..]) == Checksum(bytes[..^sizeof(uint)]);

    ReadOnlySpan<byte> Written => buffer.GetBuffer().AsSpan(0, (int)buffer.Length);

    static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            sum = BitOperations.Crc32C(sum, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (var rest in bytes) sum = BitOperations.Crc32C(sum, rest);
        return sum;
    }
}
