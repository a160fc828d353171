namespace Postcard.Game;

/// <summary>A row of a design table. Its class lists the columns once, as properties; see <see cref="TableLayout"/>.</summary>
public abstract class TableRow : PimModelBase
{
    public override bool ParseDataRow(string dataRowString, object? userData) => Parse(new TextCellReader(dataRowString));

    public override bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData) =>
        Parse(new BinaryCellReader(dataRowBytes.AsMemory(startIndex, length)));

    /// <summary>Gathers the numbered columns, in the tables that have any.</summary>
    protected virtual void GeneratePropertyArray()
    {
    }

    bool Parse(CellReader cells)
    {
        m_Id = TableLayout.Fill(this, cells);
        GeneratePropertyArray();
        return true;
    }
}
