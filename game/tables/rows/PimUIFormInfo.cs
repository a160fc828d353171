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

/// <summary>What the screens' table must hold, for a table that is damaged but still reads would leave start-up waiting.</summary>
public static class UIFormTable
{
    /// <summary>The screens that a start leads to: home, or the tutorial's deal.</summary>
    static readonly UIFormId[] StartScreens = [UIFormId.HomeForm, UIFormId.GameForm];

    /// <summary>
    /// Throws when a screen has no row, a row names a group that the game does not have, or a screen that a start leads
    /// to has no layout.
    /// </summary>
    public static void Check(IReadOnlyCollection<string> groups)
    {
        var rows = DesignRows.All<PimUIFormInfo>();
        foreach (var id in Enum.GetValues<UIFormId>().Where(id => !rows.Any(row => row.Id == (int)id)))
            throw new InvalidDataException($"Table UIFormInfo has no row for the screen {id}.");
        if (rows.FirstOrDefault(row => !groups.Contains(row.UIGroupName)) is { } lost)
            throw new InvalidDataException($"Table UIFormInfo puts screen {lost.Id} in a group '{lost.UIGroupName}' that there is not.");
        if (rows.FirstOrDefault(row => StartScreens.Contains((UIFormId)row.Id) && LayoutCatalog.Find(row.AssetName) is null) is { } blank)
            throw new InvalidDataException($"Table UIFormInfo gives screen {blank.Id} a layout '{blank.AssetName}' that there is not.");
    }
}
