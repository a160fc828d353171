using System.Buffers.Binary;

namespace Postcard.Engine;

/// <summary>
/// Named texts, and their stored form: a header, the count, each name and value, and a checksum. The table also
/// remembers what changed since it was last stored, and can write just that as one entry of a journal.
/// </summary>
public sealed class SettingsTable
{
    static readonly byte[] Header = [.. "PCS"u8, 0];

    readonly SortedList<string, string> values = new(StringComparer.Ordinal);
    readonly HashSet<string> changed = new(StringComparer.Ordinal);
    readonly MemoryStream buffer = new();
    bool wasCleared;

    /// <summary>True from a change until whoever stores the table calls <see cref="AcceptChanges"/>.</summary>
    public bool IsChanged => wasCleared || changed.Count > 0;

    public IList<string> Names => values.Keys;

    public string? Find(string name) => values.GetValueOrDefault(name);

    public void Set(string name, string value)
    {
        if (Find(name) == value) return;
        values[name] = value;
        changed.Add(name);
    }

    public bool Remove(string name)
    {
        var removed = values.Remove(name);
        if (removed) changed.Add(name);
        return removed;
    }

    public void Clear()
    {
        values.Clear();
        changed.Clear();
        wasCleared = true;
    }

    /// <summary>The changes so far are stored.</summary>
    public void AcceptChanges()
    {
        changed.Clear();
        wasCleared = false;
    }

    /// <summary>The names and values as they are now, to be encoded later, on any thread.</summary>
    public Snapshot TakeSnapshot() => new([.. values.Keys], [.. values.Values]);

    /// <summary>The bytes hold until the next call.</summary>
    public ReadOnlySpan<byte> Encode()
    {
        buffer.SetLength(0);
        Write(buffer, values.Keys, values.Values);
        return Written;
    }

    /// <summary>
    /// One entry of a journal, holding what changed since the changes were last accepted: its length, whether the table
    /// was cleared, each changed name with its value or its absence, and a checksum. The bytes hold until the next call.
    /// </summary>
    public ReadOnlySpan<byte> EncodeChanges()
    {
        buffer.SetLength(sizeof(uint));
        buffer.Position = sizeof(uint);
        var writer = new BinaryWriter(buffer);
        writer.Write(wasCleared);
        writer.Write7BitEncodedInt(changed.Count);
        foreach (var name in changed)
        {
            writer.Write(name);
            var value = Find(name);
            writer.Write(value != null);
            if (value != null) writer.Write(value);
        }
        var body = Written[sizeof(uint)..];
        writer.Write(Checksum(body));
        BinaryPrimitives.WriteUInt32LittleEndian(buffer.GetBuffer(), (uint)body.Length);
        return Written;
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole table; nothing has changed.</exception>
    public void Decode(byte[] bytes)
    {
        if (!IsWhole(bytes)) throw new InvalidDataException("The settings file is damaged or of an unknown version.");
        using var reader = new BinaryReader(new MemoryStream(bytes) { Position = Header.Length });
        values.Clear();
        for (var left = reader.Read7BitEncodedInt(); left > 0; left--) values[reader.ReadString()] = reader.ReadString();
        AcceptChanges();
    }

    /// <summary>
    /// Applies the entries of a journal in order, up to the end or to the first entry that was not written whole, and
    /// returns how many it applied. What it applies does not count as changed. An entry cut short at the very end is
    /// what a process that died in the writing leaves, and ends the journal quietly; <paramref name="damaged"/> says that
    /// the journal stopped at an entry that is all there but wrong, so that what followed it is lost.
    /// </summary>
    public int Replay(ReadOnlySpan<byte> journal, out bool damaged)
    {
        var applied = 0;
        damaged = false;
        while (journal.Length >= sizeof(uint) && BinaryPrimitives.ReadUInt32LittleEndian(journal) is var length
               && length <= journal.Length - 2 * sizeof(uint))
        {
            var body = journal.Slice(sizeof(uint), (int)length);
            if (BinaryPrimitives.ReadUInt32LittleEndian(journal[(sizeof(uint) + (int)length)..]) != Checksum(body)
                || !TryApply(body.ToArray()))
            {
                damaged = true;
                break;
            }
            journal = journal[(2 * sizeof(uint) + (int)length)..];
            applied++;
        }
        return applied;
    }

    public static bool IsWhole(ReadOnlySpan<byte> bytes) =>
        bytes.Length > Header.Length + sizeof(uint) && bytes.StartsWith(Header)
        && BinaryPrimitives.ReadUInt32LittleEndian(bytes[^sizeof(uint)..]) == Checksum(bytes[..^sizeof(uint)]);

    ReadOnlySpan<byte> Written => buffer.GetBuffer().AsSpan(0, (int)buffer.Length);

    bool TryApply(byte[] body)
    {
        try
        {
            Apply(body);
            return true;
        }
        catch (Exception error) when (error is EndOfStreamException or IOException or FormatException)
        {
            return false;
        }
    }

    void Apply(byte[] body)
    {
        using var reader = new BinaryReader(new MemoryStream(body));
        if (reader.ReadBoolean()) values.Clear();
        for (var left = reader.Read7BitEncodedInt(); left > 0; left--)
        {
            var name = reader.ReadString();
            if (reader.ReadBoolean()) values[name] = reader.ReadString();
            else values.Remove(name);
        }
    }

    static void Write(MemoryStream stream, IList<string> names, IList<string> texts)
    {
        var writer = new BinaryWriter(stream);
        writer.Write(Header);
        writer.Write7BitEncodedInt(names.Count);
        for (var i = 0; i < names.Count; i++)
        {
            writer.Write(names[i]);
            writer.Write(texts[i]);
        }
        writer.Write(Checksum(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
    }

    static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            sum = BitOperations.Crc32C(sum, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (var rest in bytes) sum = BitOperations.Crc32C(sum, rest);
        return sum;
    }

    /// <summary>A table's names and values at one moment.</summary>
    public sealed record Snapshot(string[] Names, string[] Values)
    {
        public byte[] Encode()
        {
            using var stream = new MemoryStream();
            Write(stream, Names, Values);
            return stream.ToArray();
        }
    }
}
