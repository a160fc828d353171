using System.Globalization;
using System.Text;

namespace Postcard.Game;

/// <summary>Hands out the cells of one table row, in order, from either of its two forms.</summary>
public abstract class CellReader
{
    public abstract int Int();

    public abstract bool Bool();

    public abstract float Float();

    public abstract string Text();

    /// <summary>Passes over cells that hold the author's remarks. Only the text form has them.</summary>
    public virtual void SkipRemarks(int count)
    {
    }

    // Lists are text in both forms.
    public string[] Texts() => Text().Split(',', '|');

    public int[] Ints() => Array.ConvertAll(Texts(), part => int.Parse(part, NumberStyles.Number, CultureInfo.InvariantCulture));
}

/// <summary>Reads a tab-separated line. Its first cell is left free for the comment mark.</summary>
public sealed class TextCellReader(string line) : CellReader
{
    readonly string[] cells = line.Split(DataTableExtension.DataSplitSeparators);
    int next = 1;

    public override int Int() => int.Parse(Text(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public override bool Bool() => bool.Parse(Text());

    public override float Float() => float.Parse(Text(), NumberStyles.Number, CultureInfo.InvariantCulture);

    public override string Text()
    {
        if (next >= cells.Length) throw new FormatException("The row has too few cells.");
        return cells[next++].Trim(DataTableExtension.DataTrimSeparators);
    }

    public override void SkipRemarks(int count) => next += count;
}

/// <summary>Reads a row of the binary form, and never past its end.</summary>
public sealed class BinaryCellReader(ReadOnlyMemory<byte> rest) : CellReader
{
    public override int Int()
    {
        var value = 0;
        for (var shift = 0; shift < 35; shift += 7)
        {
            var group = Take(1)[0];
            value |= (group & 0x7F) << shift;
            if (group < 0x80) return value;
        }
        throw new FormatException("A number runs over more than five bytes.");
    }

    public override bool Bool() => Take(1)[0] != 0;

    public override float Float() => System.Buffers.Binary.BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public override string Text() => Encoding.UTF8.GetString(Take(Int()));

    ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || count > rest.Length) throw new FormatException("The row ends too early.");
        var taken = rest.Span[..count];
        rest = rest[count..];
        return taken;
    }
}
