/*
 * Runs the table rules over the checkout's own content tables: unedited they must give no breach,
 * and with one cell changed they must report the right place. Edited makes the changed set in
 * memory, and AssertReports runs the checks on it and searches what they report. A value that does
 * not parse is tested apart, since asking for the table's rows then throws instead of yielding a
 * report.
 */
namespace Postcard.Tests;

public class TableChecksTests
{
    static readonly Workspace Checkout = Workspace.Find();
    /// <summary>
    /// Static fields are initialised in the order written, so this must stay below Checkout.
    /// </summary>
    static readonly ContentAssets Assets = TableChecksStep.AssetsOf(Checkout);

    /// <summary>
    /// The baseline for the cases below: while this passes, a breach they find comes from their
    /// edit.
    /// </summary>
    [Fact]
    public void The_shipped_tables_break_no_rule() => Assert.Empty(TableChecks.Run(ContentTables.Read(Checkout), Assets));

    /// <summary>
    /// The expected place is the edited cell itself: ShopInfo, 2003, Showicon must give
    /// "ShopInfo.txt: row 2003, column Showicon:".
    /// </summary>
    [Theory]
    [InlineData("LevelInfo", 7, "Value", "1,2,3")]
    [InlineData("LevelInfo", 3001, "Time", "0")]
    [InlineData("CommonParamInfo", 1, "Value", "ten")]
    [InlineData("FunctionInfo", 2, "Priority", "10")]
    [InlineData("FunctionInfo", 2, "Name", "No.Such.Text")]
    [InlineData("FunctionInfo", 6, "UnlockPopB", "true")]
    [InlineData("FunctionInfo", 7, "UnlocklevelB", "5")]
    [InlineData("FunctionInfo", 17, "PopupFromId", "11100")]
    [InlineData("UIFormInfo", 10001, "AssetName", "OldRuxGameForm")]
    [InlineData("UIFormInfo", 10001, "UIGroupName", "Third")]
    [InlineData("SoundInfo", 3, "AssetName", "silence")]
    [InlineData("LanguageTypeInfo", 2, "Language", "Deutsch")]
    [InlineData("ShopInfo", 2002, "PayParam", "99999")]
    [InlineData("ShopInfo", 2002, "Packitem", "1001")]
    [InlineData("ShopInfo", 2002, "Itemcount", "5,5")]
    [InlineData("ShopInfo", 2002, "Photo", "80001,5")]
    [InlineData("ShopInfo", 2003, "Showicon", "sack,-1,-1")]
    [InlineData("VIPInfoMain", 3, "Permission", "1,1")]
    [InlineData("PhotoInfoUSMainB", 12001, "Res", "postcards")]
    [InlineData("PhotoInfoUSMainB", 12001, "BgPic", "holiday_snap.jpg")]
    [InlineData("PhotoInfoUSMainB", 12501, "BgPic", "card_1.jpg")]
    [InlineData("PhotoInfoUSMainB", 12501, "Pos", "11")]
    [InlineData("ChangeInfoMain", 1, "Photos", "30011,30012,30013,30021")]
    [InlineData("ShowInfoMain", 5, "UnlockParam", "3")]
    [InlineData("DatePackInfoMain", 2, "ListReward2", "1001,9")]
    [InlineData("HolidayGiftMain", 1, "RoleBuyUI", "sell")]
    [InlineData("HolidayGiftRole", 11, "PhotoGroup", "99")]
    [InlineData("TaskInfoCategory", 1, "Reward", "1001")]
    [InlineData("TaskInfoMileStone", 5, "Experience", "9000")]
    [InlineData("JourneyStory201", 112, "StoryFor2", "8")]
    public void A_breach_is_reported_with_its_file_row_and_column(string table, int row, string column, string value) =>
        AssertReports($"{table}.txt: row {row}, column {column}:", Edited(table, row, column, value));

    /// <summary>
    /// Here the report does not simply name the edited cell, so the case spells it out. A changed
    /// Id is reported under its new value: LevelInfo row 2005 becomes 2050 and is named as row
    /// 2050.
    /// </summary>
    [Theory]
    [InlineData("LevelInfo", 5001, "Id", "101", "LevelInfo.txt: row 101, column Id:")]
    [InlineData("LevelInfo", 2005, "Id", "2050", "LevelInfo.txt: row 2050, column Id:")]
    [InlineData("CommonParamInfo", 1, "Key", "Unknown", "CommonParamInfo.txt: column Key: the int parameter \"AToBLevel\"")]
    [InlineData("ShopInfo", 2010, "Id", "2011", "ShopInfo.txt: column Id: row 2010 is missing")]
    [InlineData("PackInfoPhoto", 350101, "Id", "12001", "row 12001, column Id:")]
    [InlineData("PhotoInfoJPMainB", 11001, "Pos", "12", "column Pos: the group needs 101 photos in slot 11")]
    [InlineData("LimitArtisticLimit320B", 320001, "ResType", "2", "column ResType: kind 1 must come in sixes")]
    [InlineData("LoginGiftsReward", 17, "DayIndex", "6", "LoginGiftsMain.txt: row 1, column Id:")]
    [InlineData("JourneyStory201", 111, "StoryFor2", "-1", "JourneyStory201.txt: row 117, column StoryNum:")]
    public void A_breach_elsewhere_is_reported_there(string table, int row, string column, string value, string report) =>
        AssertReports(report, Edited(table, row, column, value));

    [Theory]
    [InlineData("Volume", "loud", "row 2, column Volume")]
    [InlineData("Id", "1", "row 1, column Id")]
    public void A_table_that_does_not_parse_stops_the_build_at_its_line(string column, string value, string place)
    {
        // Row 2 given the Id 1 clashes with row 1, and the message names row 1.
        var failure = Assert.Throws<ContentException>(() => Edited("SoundInfo", 2, column, value).Rows("SoundInfo"));
        Assert.Matches($@"^content/tables/SoundInfo.txt:\d+: {place}: ", failure.Message);
    }

    /// <summary>
    /// One matching report is enough, as an edit may break further rules as well.
    /// </summary>
    static void AssertReports(string report, ContentTables tables) =>
        Assert.Contains(TableChecks.Run(tables, Assets), breach => breach.Contains(report));

    static ContentTables Edited(string table, int row, string column, string value)
    {
        var lines = Checkout.ReadText(ContentTables.FileOf(table)).Split('\n').Select(line => line.Split('\t')).ToList();
        var heading = lines.First(cells => cells is ["#", "Id", ..]);
        // A data row starts with an empty cell and then its Id. Single throws unless exactly one
        // row has that Id, and an unknown column gives index -1, which throws too, so a stale case
        // fails loudly.
        lines.Single(cells => cells is ["", var id, ..] && id == $"{row}")[Array.IndexOf(heading, column)] = value;
        var text = string.Join('\n', lines.Select(cells => string.Join('\t', cells)));
        // Other tables still come from the checkout, so rules that span tables see one change
        // only.
        return new ContentTables(file => file == ContentTables.FileOf(table) ? text : Checkout.ReadText(file));
    }
}
