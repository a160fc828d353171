/*
 * Finds a table's row class by its name, lets that class parse each line of the text file, and
 * keeps the rows for later calls. The file reader is passed in, so the tables can come from a
 * workspace or from any other source. ServerFiles builds on the parsed rows and gives the paths
 * for which pictures have to be made. Bad input ends in a ContentException that names the file
 * and, for a faulty row, the line.
 */
namespace Postcard.Content;

/// <summary>The design tables as their text files hold them, parsed by the game's own row classes on first use.</summary>
public sealed class ContentTables(Func<string, string> readFile)
{
    public const string Folder = "content/tables";
    const string RowClassPrefix = "Pim";

    /// <summary>
    /// A table is stored only once it has been parsed in full, so a failed parse leaves no entry
    /// behind.
    /// </summary>
    readonly Dictionary<string, IReadOnlyList<PimModelBase>> parsed = [];

    public static ContentTables Read(Workspace workspace) => new(file =>
        File.Exists(workspace.PathOf(file)) ? workspace.ReadText(file) : throw new ContentException($"{file} is missing."));

    public static string FileOf(string table) => $"{Folder}/{table}.txt";

    /// <summary>
    /// The reverse of RowTypeOf: PimLevelInfo gives LevelInfo. It cuts off three characters without
    /// looking at them, so pass only row classes that have the prefix.
    /// </summary>
    public static string NameOf(Type rowType) => rowType.Name[RowClassPrefix.Length..];

    /// <summary>
    /// The row class must share the assembly and namespace of TableRow; an unknown name throws.
    /// </summary>
    public static Type RowTypeOf(string table) =>
        typeof(TableRow).Assembly.GetType($"{typeof(TableRow).Namespace}.{RowClassPrefix}{table}", throwOnError: true)!;

    public IReadOnlyList<PimModelBase> Rows(string table)
    {
        if (!parsed.TryGetValue(table, out var rows))
            parsed[table] = rows = Parse(table);
        return rows;
    }

    /// <summary>The rows of every table whose row class is a <typeparamref name="T"/>, in table order.</summary>
    public IReadOnlyList<T> Rows<T>() =>
        PimDataTableNameList.DataTableNames.Where(table => RowTypeOf(table).IsAssignableTo(typeof(T)))
            .SelectMany(Rows).Cast<T>().ToList();

    /// <summary>Every file that a table expects on the content server, as folder and name.</summary>
    public IEnumerable<string> ServerFiles() =>
        Rows<IPhotoFileRow>().SelectMany(photo => new[] { photo.Res + photo.PhotoPic, photo.Res + photo.BgPic })
            .Concat(Rows<PimChallengeInfoPhoto>().Where(row => row.DisplayPic != "").Select(row => row.Res + row.DisplayPic))
            .Concat(Rows<PimChangeInfoMain>().Select(chapter => chapter.HeadRes + chapter.HeadPic))
            .Concat(Rows<PimHolidayGiftMain>().Select(holiday => holiday.BannerRes + holiday.Banner))
            .Concat(Rows<PimHolidayGiftRole>().Select(role => role.HeadRes + role.HeadPic))
            .Distinct();

    List<PimModelBase> Parse(string table)
    {
        var rows = new OrderedDictionary<int, PimModelBase>();
        var rowType = RowTypeOf(table);
        // The index also counts blank lines and lines that start with #, so the reported place
        // matches the line that an editor shows.
        foreach (var (index, line) in readFile(FileOf(table)).ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (line is "" or ['#', ..])
                continue;
            var place = $"{FileOf(table)}:{index + 1}";
            var row = ParseRow(rowType, line, place);
            // The ordered dictionary refuses a second row with the same id and keeps the rows in
            // file order, on which the check of the deal blocks depends.
            if (!rows.TryAdd(row.Id, row))
                throw new ContentException($"{place}: row {row.Id}, column Id: an earlier row has the same id.");
        }
        return [.. rows.Values];
    }

    static PimModelBase ParseRow(Type rowType, string line, string place)
    {
        var row = (PimModelBase)Activator.CreateInstance(rowType)!;
        try
        {
            row.ParseDataRow(line, null);
            return row;
        }
        catch (FormatException failure)
        {
            // Only a FormatException gets the place added; other exceptions pass through
            // unchanged.
            throw new ContentException($"{place}: {failure.Message}");
        }
    }
}
