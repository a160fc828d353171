namespace Postcard.Engine;

/// <summary>Holds the design tables by row type and variant name.</summary>
public sealed class DataTableManager : Manager
{
    readonly Dictionary<(Type Row, string Variant), DataTable> tables = [];

    public int Count => tables.Count;

    public DataTable Create(Type rowType, string? variant = null)
    {
        var table = (DataTable)Activator.CreateInstance(typeof(DataTable<>).MakeGenericType(rowType))!;
        if (!tables.TryAdd((rowType, variant ?? ""), table)) throw new FrameworkException($"{rowType.Name} already has a table.");
        return table;
    }

    public DataTable<T>? Find<T>(string? variant = null) where T : DataRow, new() =>
        tables.GetValueOrDefault((typeof(T), variant ?? "")) as DataTable<T>;

    public DataTable<T> Get<T>(string? variant = null) where T : DataRow, new() =>
        Find<T>(variant) ?? throw new FrameworkException($"The table of {typeof(T).Name} has not been created.");

    /// <summary>The rows of a table for a caller that knows only their base class; empty when there is no such table.</summary>
    public IEnumerable<T> RowsOf<T>() where T : DataRow => tables.Values.OfType<IEnumerable<T>>().SelectMany(rows => rows);

    /// <summary>
    /// Fills the table from an asset, then posts <see cref="TableLoadedEvent"/> or <see cref="TableFailedEvent"/>.
    /// </summary>
    public void Read(DataTable table, string assetName, int priority, object? userData) =>
        AssetParsing.Read<TableLoadedEvent, TableFailedEvent>(
            this, assetName, priority, userData, bytes => table.Parse(assetName, bytes, userData));

    public override void Shutdown() => tables.Clear();
}
