/*
 * Finds the row class for a design table by name, creates the table and has the manager read its
 * asset. The class name is the configured namespace and prefix, built on the first load and kept,
 * followed by the table's name. A bad name or a missing class is logged as a warning and the load
 * is dropped, so callers get no exception for either. The Parse methods are separate helpers that
 * turn comma-separated text into colours, vectors and the like.
 */
using System.Globalization;

namespace Postcard.Game;

/// <summary>Turns a table's name into its row class and starts reading its asset.</summary>
public static class DataTableExtension
{
    const int LoadPriority = 100;

    public static readonly char[] DataSplitSeparators = ['\t'];
    public static readonly char[] DataTrimSeparators = ['"'];

    /// <summary>
    /// A reset empties the prefix, so the next load builds it again from the configuration.
    /// </summary>
    static DataTableExtension() => Statics.OnReset(() => DataRowClassPrefixName = "");

    public static string DataRowClassPrefixName { get; private set; } = "";

    public static void LoadDataTable(this DataTableManager manager, string? dataTableName, string assetName, object? userData) =>
        manager.LoadDataTable(dataTableName, assetName, userData, Configured("CustomAssembly"));

    /// <summary>The name is that of the table, or "table_variant". The outcome arrives as an event of the manager.</summary>
    public static void LoadDataTable(
        this DataTableManager manager, string? dataTableName, string assetName, object? userData, string assemblyName)
    {
        if (DataRowClassPrefixName == "")
            DataRowClassPrefixName = $"{Configured("CustomNameSpace")}.{Configured("CustomFilePrefix")}";

        // "LevelInfo" gives one part and "LevelInfo_B" two. An empty or null name gives none, and
        // a second underscore gives three; both are refused.
        var parts = string.IsNullOrEmpty(dataTableName) ? [] : dataTableName.Split('_');
        if (parts.Length is 0 or > 2)
        {
            Log.Warning("Data table name is invalid.");
            return;
        }

        var typeName = DataRowClassPrefixName + parts[0];
        var className = $"{typeName}, {assemblyName}";
        PimDebug.LogD(className);
        // Searches only assemblies already loaded, by simple name, and loads none itself.
        if (FindType(typeName, assemblyName) is not { } rowType)
        {
            Log.Warning($"Can not get data row type with class name '{className}'.");
            return;
        }
        // The variant is null when the name has no underscore. Variants of one table share the row
        // class, since only the first part went into the type name.
        manager.Read(manager.Create(rowType, parts.ElementAtOrDefault(1)), assetName, LoadPriority, userData);
    }

    public static Color ParseColor32(string value)
    {
        // Channels are whole numbers from 0 to 255 in the order in which Color takes them:
        // "255,0,0,255" becomes 1, 0, 0, 1. Byte.Parse throws on 256, and fewer than four parts
        // fail on the index below.
        var parts = Array.ConvertAll(value.Split(','), part => byte.Parse(part, CultureInfo.CurrentCulture) / 255f);
        return new Color(parts[0], parts[1], parts[2], parts[3]);
    }

    public static Color ParseColor(string value) => FromFloats(value, part => new Color(part[0], part[1], part[2], part[3]));

    public static Quaternion ParseQuaternion(string value) =>
        FromFloats(value, part => new Quaternion(part[0], part[1], part[2], part[3]));

    public static Rect ParseRect(string value) => FromFloats(value, part => new Rect(part[0], part[1], part[2], part[3]));

    public static Vector2 ParseVector2(string value) => FromFloats(value, part => new Vector2(part));

    public static Vector3 ParseVector3(string value) => FromFloats(value, part => new Vector3(part));

    public static Vector4 ParseVector4(string value) => FromFloats(value, part => new Vector4(part));

    /// <summary>
    /// Every part is converted before make sees the array, so one bad number throws even if make
    /// would not use it.
    /// </summary>
    static T FromFloats<T>(string value, Func<float[], T> make) =>
        make(Array.ConvertAll(value.Split(','), part => float.Parse(part, CultureInfo.CurrentCulture)));

    static string Configured(string key) => PimGameEntryBase.PimConfig.CustomStr(key);

    static Type? FindType(string typeName, string assemblyName) =>
        AppDomain.CurrentDomain.GetAssemblies()
            .FirstOrDefault(found => found.GetName().Name == assemblyName)?.GetType(typeName);
}
