/*
 * Checks how content rows are read from tab-separated text and from the binary form, how bad input
 * is refused, and how tables are found by name. Tests of whole tables take the shipped content and
 * go through a RuntimeRig's table component, while tests of single cells parse one line with Row
 * and need no table. LinesOf supplies the shipped text, both for its headings and for a good row
 * to set beside a bad one.
 */
using System.Text;

namespace Postcard.Tests;

public class TableRowTests
{
    static readonly ContentTables Shipped = ContentTables.Read(Workspace.Find());

    [Fact]
    public void Every_table_gives_the_same_rows_from_its_text_and_its_binary_form()
    {
        using var rig = new RuntimeRig();
        // Fails when a name is repeated or the number of tables changes, so a new table means
        // raising this number.
        Assert.Equal(50, PimDataTableNameList.DataTableNames.Distinct().Count());
        foreach (var name in PimDataTableNameList.DataTableNames)
        {
            var text = Parse(name, "txt", Workspace.Find().ReadBytes(ContentTables.FileOf(name)));
            var binary = Parse(name, "bytes", BinaryTable.Write(Shipped.Rows(name)));
            // Without this, two empty lists would pass as equal.
            Assert.NotEmpty(text);
            Assert.Equal(text, binary);
        }

        static List<string> Parse(string name, string form, byte[] bytes)
        {
            var table = PimGameEntryBase.DataTable.Create(ContentTables.RowTypeOf(name), form);
            table.Parse($"{name}.{form}", bytes);
            // Serialized as object, a row is written by its run-time type, so the lists compare by
            // the rows' values and not by reference.
            return [.. ((IEnumerable<PimModelBase>)table).Select(row => System.Text.Json.JsonSerializer.Serialize<object>(row))];
        }
    }

    [Fact]
    public void The_heading_of_every_table_names_its_columns_in_the_order_in_which_they_are_read()
    {
        foreach (var name in PimDataTableNameList.DataTableNames)
        {
            var layout = TableLayout.Of(ContentTables.RowTypeOf(name));
            var heading = LinesOf(name).First(line => line.StartsWith("#\tId"));
            // Skips the # cell, the Id cell and the remarks: with one remark cell, names are
            // compared from the fourth cell on.
            Assert.Equal(layout.Columns.Select(column => column.Name), heading.Split('\t').Skip(2 + layout.RemarkCells));
        }
    }

    [Fact]
    public void Text_cells_lose_their_quotes_and_keep_their_blanks()
    {
        // The first cell is ignored and so is a surplus one at the end. Numbers may have blanks, a
        // sign or a thousands comma around them, but the blanks inside the quotes belong to the
        // text.
        var sound = Row<PimSoundInfo>("anything\t 12 \t\"\" Summer \"\t1,000.5\t+2\t-3\t TRUE \tleft over");
        Assert.Equal((12, " Summer ", 1000.5f), (sound.Id, sound.AssetName, sound.Volume));
        Assert.Equal((2, -3, true), (sound.Type, sound.Priority, sound.Loop));

        // Lists split at both | and the comma. 5.0 passes as a whole number, 7- reads as -7, and a
        // comma at the end leaves an empty last text.
        var offer = Row<PimShopInfo>("\t1\t\t0\t0\t0\t0\t0\t0\tfalse\t3|4,5.0\t7-\ta| b,\t-1\t0\t0\t0");
        Assert.Equal([3, 4, 5], offer.Packitem);
        Assert.Equal([-7], offer.Itemcount);
        Assert.Equal(["a", " b", ""], offer.Showicon);

        // Four remark cells stand between the id and the first column that is read.
        var photo = Row<PimJourneyA201>("\t9\tfour\tcells\tof\tremarks\t201\t2\tsmall\tbig\tfolder/");
        Assert.Equal((201, 2, "folder/"), (photo.PhotoType, photo.ResType, photo.Res));
    }

    /// <summary>
    /// A row is named by its id, so a bad id can name its column alone. 2147483648 is one above the
    /// largest int, and a missing cell is reported as the column it should have filled. The
    /// repeated id relies on the first shipped sound having id 1.
    /// </summary>
    [Theory]
    [InlineData("SoundInfo", "\tx\tclick\t1\t2\t0\tfalse", "column Id")]
    [InlineData("SoundInfo", "\t2\tclick\t1e0\t2\t0\tfalse", "row 2, column Volume")]
    [InlineData("SoundInfo", "\t2\tclick\t1\t2.0\t0\tfalse", "row 2, column Type")]
    [InlineData("SoundInfo", "\t2\tclick\t1\t2\t2147483648\tfalse", "row 2, column Priority")]
    [InlineData("SoundInfo", "\t2\tclick\t1\t2\t0\t1", "row 2, column Loop")]
    [InlineData("SoundInfo", "\t2\tclick\t1\t2\t0", "row 2, column Loop")]
    [InlineData("SoundInfo", "\t1\tclick\t1\t2\t0\tfalse", "id 1 is repeated")]
    [InlineData("PackInfoTheme", "\t9\t\tName\t1\t", "row 9, column Cards")]
    [InlineData("PackInfoTheme", "\t9\t\tName\t1\t1,,2", "row 9, column Cards")]
    [InlineData("PackInfoTheme", "\t9\t\tName\t1\t5.5", "row 9, column Cards")]
    [InlineData("UIFormInfo", "\t9\tModules\tGame\tName\tSecond\tno\tfalse", "row 9, column AllowMultiInstance")]
    public void A_bad_cell_or_a_repeated_id_fails_the_whole_table(string name, string badRow, string complaint)
    {
        using var rig = new RuntimeRig();
        var table = PimGameEntryBase.DataTable.Create(ContentTables.RowTypeOf(name));
        // A good row goes first, so that a count of 0 shows that rows read before the failure are
        // dropped too.
        var goodRow = LinesOf(name).First(line => line[0] != '#');
        var bytes = Encoding.UTF8.GetBytes($"{goodRow}\r\n{badRow}");

        var failure = Assert.Throws<InvalidDataException>(() => table.Parse("t.txt", bytes));

        Assert.Contains(complaint, failure.Message);
        Assert.Equal(0, table.Count);
    }

    [Fact]
    public void The_binary_form_is_seven_bit_numbers_and_counted_text()
    {
        // The leading 10 is the row's length, 16 bytes. AC02 is 44 + 2 * 128 = 300, 02 counts the
        // two UTF-8 bytes of é, and -1 takes five bytes.
        var bytes = Convert.FromHexString("10" + "AC02" + "02C3A9" + "0000003F" + "02" + "FFFFFFFF0F" + "01");
        Assert.Equal(bytes, BinaryTable.Write([Row<PimSoundInfo>("\t300\té\t0.5\t2\t-1\ttrue")]));

        var table = new DataTable<PimSoundInfo>();
        // The length 0B covers 11 bytes, including two that no column reads. The row after it is
        // found by that length, and 07 counts as true.
        var rowWithSpareBytes = Convert.FromHexString("0B" + "01" + "00" + "00000000" + "00" + "00" + "07" + "EEEE");
        table.Parse("t.bytes", [.. rowWithSpareBytes, .. bytes]);

        Assert.True(table[1].Loop);
        Assert.Equal(("é", 0.5f, 2, -1), (table[300].AssetName, table[300].Volume, table[300].Type, table[300].Priority));
    }

    /// <summary>
    /// In the first case the text of 5 bytes would fit the data but not its row of 3. The second
    /// has a number that goes on past its fifth byte, and the third a text whose length is -1.
    /// </summary>
    [Theory]
    [InlineData("03" + "01" + "0541" + "03020141")]
    [InlineData("07" + "FFFFFFFF8F00" + "00")]
    [InlineData("06" + "01" + "FFFFFFFF0F")]
    public void A_binary_row_that_overruns_its_end_or_has_a_malformed_number_fails(string hex) =>
        Assert.Throws<InvalidDataException>(() => new DataTable<PimEntityInfo>().Parse("t.bytes", Convert.FromHexString(hex)));

    [Fact]
    public void Numbered_columns_answer_by_number_and_by_position()
    {
        // Numbers start at 1 and positions at 0, so GetItem(2) gives 20, from the second pair, and
        // GetItemNumAt(0) gives 11, from the first.
        var bundle = Row<PimItemInfoStreakBroken>("\t1\t\t10\t11\t20\t21\t0");
        Assert.Equal((2, 20, 11), (bundle.ItemCount, bundle.GetItem(2), bundle.GetItemNumAt(0)));
        Assert.Equal("GetItem with invalid id '3'.", Failure(() => bundle.GetItem(3)));
        Assert.Equal("GetItemNumAt with invalid index '-1'.", Failure(() => bundle.GetItemNumAt(-1)));
        Assert.Equal("GetItemAt with invalid index '2'.", Failure(() => bundle.GetItemAt(2)));

        // The one StoryMP column carries the number 3, so it answers to number 3 and position 0,
        // and number 1 fails.
        var step = Row<PimJourneyStory201>("\t1\t0\t0\t1\t0\t0\t-1\t5\tvoice\turl\ttalk\ta\tb");
        Assert.Equal((1, "voice", "voice"), (step.StoryMPCount, step.GetStoryMP(3), step.GetStoryMPAt(0)));
        Assert.Equal("GetStoryMP with invalid id '1'.", Failure(() => step.GetStoryMP(1)));

        static string Failure(Func<object> read) => Assert.Throws<FrameworkException>(read).Message;
    }

    [Fact]
    public void A_table_is_loaded_by_its_name_and_variant()
    {
        using var rig = new RuntimeRig();
        rig.Assets["prices.txt"] = Encoding.UTF8.GetBytes("\t7\t$1");

        // The part before the underscore picks the row class and the part after it the variant; a
        // second underscore makes the name invalid.
        PimGameEntryBase.DataTable.LoadDataTable("PurchaseInfo_Sale", "prices.txt", null);
        rig.Frames(2);

        Assert.Equal("$1", PimGameEntryBase.DataTable.Get<PimPurchaseInfo>("Sale")[7].Price);
    }

    [Theory]
    [InlineData("", "Data table name is invalid.")]
    [InlineData("PurchaseInfo_A_B", "Data table name is invalid.")]
    [InlineData("Nothing", "Can not get data row type with class name 'Postcard.Game.PimNothing, Postcard.Game'.")]
    public void A_name_without_a_row_class_only_warns(string name, string warning)
    {
        using var rig = new RuntimeRig();
        PimGameEntryBase.DataTable.LoadDataTable(name, "prices.txt", null);
        // Comparing the whole list above Info also rules out an error logged beside the warning.
        Assert.Equal([(LogLevel.Warning, warning)], rig.Logged.Where(entry => entry.Level != LogLevel.Info));
    }

    static IEnumerable<string> LinesOf(string table) => File.ReadLines(Workspace.Find().PathOf(ContentTables.FileOf(table)));

    /// <summary>
    /// Parses a line outside any table, so a repeated id goes unnoticed here.
    /// </summary>
    static T Row<T>(string line) where T : PimModelBase, new()
    {
        var row = new T();
        Assert.True(row.ParseDataRow(line, null));
        return row;
    }
}
