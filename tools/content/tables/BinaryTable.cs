/*
 * Turns parsed rows into bytes. A row's cells are first written to a buffer of their own, because
 * the length that goes before them is known only afterwards. The cells carry no names or type
 * marks, so a reader must know the columns and their order from the same layout.
 */
namespace Postcard.Content;

/// <summary>Writes the binary form of a table: each row as its length in bytes and then its cells.</summary>
public static class BinaryTable
{
    public static byte[] Write(IEnumerable<PimModelBase> rows) => Bytes(table =>
    {
        foreach (var row in rows)
        {
            var cells = Bytes(writer => WriteRow(writer, row));
            table.Write7BitEncodedInt(cells.Length);
            table.Write(cells);
        }
    });

    static void WriteRow(BinaryWriter writer, PimModelBase row)
    {
        writer.Write7BitEncodedInt(row.Id);
        foreach (var column in TableLayout.Of(row.GetType()).Columns)
            WriteCell(writer, column.GetValue(row));
    }

    static void WriteCell(BinaryWriter writer, object? cell)
    {
        switch (cell)
        {
            // Small numbers take fewer bytes: 5 takes one, 300 takes two (AC 02), and a negative
            // number takes five.
            case int number: writer.Write7BitEncodedInt(number); break;
            case bool flag: writer.Write(flag); break;
            case float number: writer.Write(number); break;
            case string text: writer.Write(text); break;
            // Arrays are stored as one comma-separated string, so [1, 2, 3] becomes "1,2,3" and an
            // empty array an empty string.
            case int[] numbers: writer.Write(string.Join(',', numbers)); break;
            case string[] texts: writer.Write(string.Join(',', texts)); break;
            default: throw new NotSupportedException($"A cell cannot hold {cell}.");
        }
    }

    static byte[] Bytes(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
            write(writer);
        return stream.ToArray();
    }
}
