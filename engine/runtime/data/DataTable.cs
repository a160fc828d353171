/*
 * Turns a table asset into typed rows, found by id or walked in the asset's order. Parse picks the
 * text or binary iterator by the asset's name, pulls rows from it one at a time and hands them to
 * Fill once the whole asset has been read. The generic table makes the row objects in NewRow and
 * stores them in Fill, so Parse works without knowing the row type. A later successful Parse
 * replaces the earlier rows.
 */
using System.Collections;

namespace Postcard.Engine;

/// <summary>One row of a design table, filled once from its text or binary form.</summary>
public abstract class DataRow
{
    public abstract int Id { get; }

    public virtual bool ParseDataRow(string dataRowString, object? userData) => false;

    public virtual bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData) => false;
}

/// <summary>Cuts a table asset into rows.</summary>
public abstract class DataTable
{
    public abstract int Count { get; }

    /// <summary>Takes all rows or none. A name ending in ".bytes" means the binary form.</summary>
    /// <exception cref="InvalidDataException">Says which row is bad, and why.</exception>
    public void Parse(string assetName, byte[] bytes, object? userData = null)
    {
        var isBinary = assetName.EndsWith(".bytes", StringComparison.Ordinal);
        var rows = new OrderedDictionary<int, DataRow>();
        try
        {
            foreach (var row in isBinary ? BinaryRows(bytes, userData) : TextRows(bytes, userData))
                if (!rows.TryAdd(row.Id, row)) throw new InvalidDataException($"The id {row.Id} is repeated.");
        }
        catch (Exception error)
        {
            // The iterators are lazy, so a bad row throws inside the try while rows holds just the
            // good ones before it. With two rows taken, a repeated id in the next gives "Row 3";
            // blank and "#" lines are not counted.
            throw new InvalidDataException($"Row {rows.Count + 1} of {Path.GetFileName(assetName)}: {error.Message}", error);
        }
        // Reached only when no row failed, so a bad asset leaves the table's earlier rows in
        // force.
        Fill(rows.Values);
    }

    private protected abstract DataRow NewRow();

    private protected abstract void Fill(IEnumerable<DataRow> parsed);

    IEnumerable<DataRow> TextRows(byte[] bytes, object? userData)
    {
        foreach (var line in AssetParsing.TextOf(bytes).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (line[0] == '#') continue;
            var row = NewRow();
            yield return row.ParseDataRow(line, userData) ? row : throw Refused();
        }
    }

    IEnumerable<DataRow> BinaryRows(byte[] bytes, object? userData)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        while (reader.BaseStream.Position < bytes.Length)
        {
            var length = reader.Read7BitEncodedInt();
            var start = (int)reader.BaseStream.Position;
            // Subtracting, rather than adding length to start, keeps a huge length from
            // overflowing. With 10 bytes and start 4, a length of 6 just fits and 7 is refused.
            if (length < 0 || length > bytes.Length - start) throw new InvalidDataException("The row runs past the end.");
            // The row reads from the array, not the reader, so the next row is found however much
            // of its span this one uses.
            reader.BaseStream.Position += length;
            var row = NewRow();
            yield return row.ParseDataRow(bytes, start, length, userData) ? row : throw Refused();
        }
    }

    static InvalidDataException Refused() => new("The row could not be parsed.");
}

/// <summary>The rows of one table, by id and in the order of the asset.</summary>
public sealed class DataTable<T> : DataTable, IReadOnlyCollection<T> where T : DataRow, new()
{
    T[] rows = [];
    Dictionary<int, T> byId = [];

    public override int Count => rows.Length;

    public IReadOnlyList<T> Rows => rows;

    public T this[int id] => Find(id) ?? throw new FrameworkException($"{typeof(T).Name} has no row {id}.");

    public T? Find(int id) => byId.GetValueOrDefault(id);

    public bool Has(int id) => byId.ContainsKey(id);

    public T? GetDataRow(int id) => Find(id);

    public bool HasDataRow(int id) => Has(id);

    /// <summary>The rows that meet the condition, in table order.</summary>
    public T[] GetDataRows(Predicate<T> condition) => Array.FindAll(rows, condition);

    public IEnumerator<T> GetEnumerator() => Rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected override DataRow NewRow() => new T();

    private protected override void Fill(IEnumerable<DataRow> parsed)
    {
        // Parse has already refused repeated ids, so ToDictionary does not meet one.
        rows = [.. parsed.Cast<T>()];
        byId = rows.ToDictionary(row => row.Id);
    }
}
