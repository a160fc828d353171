/*
 * Runs the rules over the design tables and collects each broken one as a line of text. Run makes
 * a fresh instance, calls the groups of checks in turn and returns the list, so nothing carries
 * over between runs. The rules rest on two primitives: Require reports on the current row, and
 * RequireOfTable on a table as a whole. Each sets the current row as it hands rows out, so Require
 * and the helpers built on it belong inside such a loop. The helpers take the column name from the
 * text of the caller's argument unless it is given.
 */
using System.Runtime.CompilerServices;

namespace Postcard.Content;

/// <summary>The rules of the design tables. This file holds the words in which the other files state them.</summary>
public sealed partial class TableChecks
{
    /// <summary>
    /// The mark for "nothing here" in many id cells, and what Numbers returns for a part it cannot
    /// read.
    /// </summary>
    const int None = -1;

    readonly ContentTables tables;
    readonly ContentAssets assets;
    readonly List<string> breaches = [];
    /// <summary>
    /// Filled by Exists, with one set of ids per type asked for. The sets are not refreshed, so the
    /// tables must stay unchanged during a run.
    /// </summary>
    readonly Dictionary<Type, HashSet<int>> ids = [];

    // The row whose cells are being checked, so that a rule need not repeat it.
    PimModelBase current = null!;

    TableChecks(ContentTables tables, ContentAssets assets) => (this.tables, this.assets) = (tables, assets);

    /// <summary>Every breach, each with its file, row and column.</summary>
    public static IReadOnlyList<string> Run(ContentTables tables, ContentAssets assets)
    {
        var checks = new TableChecks(tables, assets);
        checks.CheckCore();
        checks.CheckPhotos();
        checks.CheckEconomy();
        checks.CheckEvents();
        checks.CheckStories();
        return checks.breaches;
    }

    /// <summary>
    /// The row is set just before it is handed out, and only when the caller asks for it. Copying
    /// the rows to a list first would leave the last one current, and starting a second Each inside
    /// the loop would put later breaches on the wrong row.
    /// </summary>
    IEnumerable<T> Each<T>()
    {
        foreach (var row in tables.Rows<T>())
        {
            // T may be an interface such as IPhotoFileRow, hence the cast through object. A row
            // that is no PimModelBase would throw here.
            current = (PimModelBase)(object)row!;
            yield return row;
        }
    }

    /// <summary>Records a breach in the current row. The column may be given as the expression that reads it.</summary>
    void Require(bool holds, string column, string complaint)
    {
        if (holds)
            return;
        // Uses the row's own class, so the right file is named even when the loop runs over a
        // shared base or interface.
        var file = ContentTables.FileOf(ContentTables.NameOf(current.GetType()));
        // Keeps what follows the last dot: "item.ItemName" and "chapter => chapter.ItemName" both
        // give "ItemName". Without a dot the index is -1, and the whole text is kept.
        breaches.Add($"{file}: row {current.Id}, column {column[(column.LastIndexOf('.') + 1)..]}: {complaint}.");
    }

    /// <summary>
    /// Takes the file from T and not from a row, so it also works for an empty table.
    /// </summary>
    void RequireOfTable<T>(bool holds, string column, string complaint)
    {
        if (!holds)
            breaches.Add($"{ContentTables.FileOf(ContentTables.NameOf(typeof(T)))}: column {column}: {complaint}.");
    }

    void AtLeast<T>(int rows) => RequireOfTable<T>(tables.Rows<T>().Count >= rows, "Id", $"the table needs at least {rows} rows");

    void HasRows<T>(params IEnumerable<int> wanted)
    {
        // Only missing ids are reported; further rows are allowed.
        foreach (var id in wanted)
            RequireOfTable<T>(Exists<T>(id), "Id", $"row {id} is missing");
    }

    /// <summary>The ids run 1, 2, 3... in table order, and up to <paramref name="count"/> when that is given.</summary>
    void Numbered<T>(int? count = null) where T : PimModelBase
    {
        // The index starts at 0. With the ids 1, 2, 4 the third row is reported, as it should be
        // 3.
        foreach (var (index, row) in Each<T>().Index())
            Require(row.Id == index + 1, "Id", $"the ids must count up from 1, which makes this row {index + 1}");
        RequireOfTable<T>(count == null || tables.Rows<T>().Count == count, "Id", $"the table needs exactly {count} rows");
    }

    void Rising<T>(Func<T, int> read, [CallerArgumentExpression(nameof(read))] string column = "")
    {
        var previous = 0;
        foreach (var value in Each<T>().Select(read))
        {
            Require(value > previous, column, $"{value} must be greater than {previous}");
            // Moves on even after a breach, so each row is compared with its direct neighbour: in
            // 5, 3, 4 only the 3 is reported.
            previous = value;
        }
    }

    void Distinct<T>(Func<T, object> read, [CallerArgumentExpression(nameof(read))] string column = "")
    {
        var seen = new HashSet<object>();
        // The first row with a value passes, and the later ones are reported. Numbers are boxed
        // here but still compare by value.
        foreach (var value in Each<T>().Select(read))
            Require(seen.Add(value), column, $"{value} is already taken");
    }

    bool Exists<T>(int id)
    {
        if (!ids.TryGetValue(typeof(T), out var known))
            ids[typeof(T)] = known = [.. tables.Rows<T>().Cast<PimModelBase>().Select(row => row.Id)];
        return known.Contains(id);
    }

    void RowOf<T>(int id, [CallerArgumentExpression(nameof(id))] string column = "") =>
        Require(Exists<T>(id), column, $"{ContentTables.NameOf(typeof(T))} has no row {id}");

    void RowsOf<T>(int[] rowIds, int count, [CallerArgumentExpression(nameof(rowIds))] string column = "")
    {
        // Both halves are needed: the length alone would let 4, 4, 5 pass for three ids.
        Require(rowIds.Length == count && rowIds.Distinct().Count() == count, column, $"{count} different ids are needed");
        // The column is passed on, because RowOf would otherwise pick up the name "id" from this
        // call.
        foreach (var id in rowIds)
            RowOf<T>(id, column);
    }

    void Item(int id, [CallerArgumentExpression(nameof(id))] string column = "") => RowOf<PimItemInfo>(id, column);

    void Product(int payId, [CallerArgumentExpression(nameof(payId))] string column = "") =>
        RowOf<PimPurchaseInfo>(payId, column);

    void Photo(int id, [CallerArgumentExpression(nameof(id))] string column = "") =>
        Require(Exists<IPhotoFileRow>(id), column, $"no photo table has a row {id}");

    void Form(int id, [CallerArgumentExpression(nameof(id))] string column = "") =>
        Require(Enum.IsDefined((UIFormId)id), column, $"no screen has the id {id}");

    void Text(string key, [CallerArgumentExpression(nameof(key))] string column = "") =>
        Require(assets.TextKeys.Contains(key), column, $"there is no text \"{key}\"");

    /// <summary>
    /// The key must have the form of the entries in ContentAssets.Sprites, which is the path below
    /// content/art without ".svg".
    /// </summary>
    void Sprite(string atlas, string name, [CallerArgumentExpression(nameof(name))] string column = "") =>
        Require(assets.Sprites.Contains($"{atlas}/{name}"), column, $"there is no content/art/{atlas}/{name}.svg");

    void Folder(string folder, [CallerArgumentExpression(nameof(folder))] string column = "") =>
        Require(folder.EndsWith('/'), column, $"the folder \"{folder}\" must end with \"/\"");

    void ServerFile(string name, string extension, [CallerArgumentExpression(nameof(name))] string column = "")
    {
        Require(name.EndsWith(extension), column, $"\"{name}\" must be a {extension} file");
        // The ending and the existence are judged apart, so one name can cause two breaches.
        // Either source is enough: a photo in content/photos or an entry in the catalogue.
        var stem = PicturesStep.StemOf(name);
        var exists = assets.OwnPhotos.Contains(stem) || Catalogue.Find(stem) != null;
        Require(exists, column, $"\"{name}\" is neither known to the painter nor in content/photos");
    }

    /// <summary>
    /// Both limits are allowed values.
    /// </summary>
    void Within(int value, int least, int most, [CallerArgumentExpression(nameof(value))] string column = "") =>
        Require(value >= least && value <= most, column, $"{value} must be from {least} to {most}");

    void Positive(int value, [CallerArgumentExpression(nameof(value))] string column = "") =>
        Require(value > 0, column, $"{value} must be above 0");

    /// <summary>Parallel lists of item ids and their counts.</summary>
    void Rewards(int[] items, int[] counts, string itemColumn, string countColumn)
    {
        foreach (var item in items)
            Item(item, itemColumn);
        // The lengths must match, so items 5, 6 with the single count 10 fail. A count that
        // Numbers read as -1 fails too.
        Require(counts.Length == items.Length && counts.All(count => count > 0), countColumn, "each item needs a count above 0");
    }

    /// <summary>
    /// Two names of an enum may share a value, which would otherwise be returned twice.
    /// </summary>
    static IEnumerable<int> IdsOf<T>() where T : struct, Enum => Enum.GetValues<T>().Cast<int>().Distinct();

    /// <summary>
    /// Sorting makes the order irrelevant, while gaps, duplicates and extras fail: for 3, the
    /// numbers 3, 1, 2 pass and 1, 2, 2 do not.
    /// </summary>
    static bool IsOneTo(int last, IEnumerable<int> numbers) => numbers.Order().SequenceEqual(Enumerable.Range(1, last));

    /// <summary>The numbers in a text cell; a part that is no number reads as -1, which is neither an id nor a count.</summary>
    static int[] Numbers(string text, char separator) =>
        [.. text.Split(separator).Select(part => int.TryParse(part, out var number) ? number : None)];
}
