using System.Collections.Concurrent;
using System.Reflection;

namespace Postcard.Game;

/// <summary>The text form of this table has that many cells for remarks between the id and the next column.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RemarksAttribute(int cells = 1) : Attribute
{
    public int Cells => cells;
}

/// <summary>The columns of a row class: after the id, its settable properties in the order in which they are written.</summary>
public sealed class TableLayout
{
    static readonly ConcurrentDictionary<Type, TableLayout> Known = [];

    static TableLayout() => Statics.OnReset(Known.Clear);

    TableLayout(Type rowType)
    {
        Columns = [.. ColumnsOf(rowType)];
        RemarkCells = rowType.GetCustomAttribute<RemarksAttribute>()?.Cells ?? 0;
    }

    public IReadOnlyList<PropertyInfo> Columns { get; }

    public int RemarkCells { get; }

    public static TableLayout Of(Type rowType) => Known.GetOrAdd(rowType, static type => new TableLayout(type));

    /// <summary>Sets every column of the row and returns its id. A bad cell throws, naming the row and the column.</summary>
    public static int Fill(PimModelBase row, CellReader cells)
    {
        var layout = Of(row.GetType());
        var id = (int)Read(cells, typeof(int), "Id", rowId: null);
        cells.SkipRemarks(layout.RemarkCells);
        foreach (var column in layout.Columns) column.SetValue(row, Read(cells, column.PropertyType, column.Name, id));
        return id;
    }

    static IEnumerable<PropertyInfo> ColumnsOf(Type type)
    {
        if (type == typeof(PimModelBase)) return [];
        var own = type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        return ColumnsOf(type.BaseType!).Concat(own.Where(column => column.CanWrite).OrderBy(column => column.MetadataToken));
    }

    static object Read(CellReader cells, Type type, string column, int? rowId)
    {
        try
        {
            return Read(cells, type);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            var place = rowId is null ? $"column {column}" : $"row {rowId}, column {column}";
            throw new FormatException($"{place}: {error.Message}", error);
        }
    }

    static object Read(CellReader cells, Type type)
    {
        if (type == typeof(int)) return cells.Int();
        if (type == typeof(string)) return cells.Text();
        if (type == typeof(bool)) return cells.Bool();
        if (type == typeof(float)) return cells.Float();
        if (type == typeof(int[])) return cells.Ints();
        if (type == typeof(string[])) return cells.Texts();
        throw new NotSupportedException($"A column cannot be of type {type.Name}.");
    }
}
