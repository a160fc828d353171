namespace Postcard.Game;

/// <summary>A screen, by its <see cref="UIFormId"/>. Its columns are those of the framework's record.</summary>
public sealed class PimUIFormInfo : PimUIFormBaseInfo
{
    public override bool ParseDataRow(string dataRowString, object? userData) => Parse(new TextCellReader(dataRowString));

    public override bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData) =>
        Parse(new BinaryCellReader(dataRowBytes.AsMemory(startIndex, length)));

    bool Parse(CellReader cells)
    {
        m_Id = TableLayout.Fill(this, cells);
        return true;
    }
}
