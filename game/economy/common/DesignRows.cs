namespace Postcard.Game;

/// <summary>The rows of the loaded design tables; a table that is not loaded has none.</summary>
public static class DesignRows
{
    public static TRow[] All<TRow>() where TRow : DataRow, new() => [.. PimGameEntryBase.DataTable.Find<TRow>()?.Rows ?? []];

    public static TRow? Find<TRow>(int id) where TRow : DataRow, new() => PimGameEntryBase.DataTable.Find<TRow>()?.Find(id);
}
