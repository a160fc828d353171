/*
 * Checks the clock, calendar, text and codec helpers against fixed inputs. xUnit builds a new
 * instance of the class for each test case, so a case starts with its own RuntimeRig, which
 * Dispose ends. The rig's UtcNow plays the device clock, while Frame moves game time on. The
 * countdown test sets no time itself, so its results hang on the rig's starting moment.
 */
namespace Postcard.Tests;

public sealed class ClockAndTextTests : IDisposable
{
    readonly RuntimeRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_clock_shows_UTC_plus_8_ignores_the_device_once_read_and_stays_exact_for_weeks()
    {
        Assert.Equal("2024-05-01 10:00:00", PimTimeUtils.CurrentTime());
        rig.UtcNow = rig.UtcNow.AddYears(1);
        rig.Frame(TimeSpan.FromDays(20).TotalSeconds + 0.1235);

        // The year added to the device clock leaves no trace; just the 20 days of frame time
        // count. The 123.5 milliseconds show as 123, so the fraction is cut, not rounded.
        Assert.Equal("2024-05-21 10:00:00 123", PimTimeUtils.CurrentTime(true));
        Assert.Equal(PimTimeUtils.CurrentTimeMillis(), PimTimeUtils.DateTimeToMillis(PimTimeUtils.CurrentNetTime));
        Assert.Equal(new DateTime(1970, 1, 1, 8, 0, 0), PimTimeUtils.GetDateTimeM(0));
        PimTimeUtils.SetNetTime(60);
        Assert.Equal(60_000, PimTimeUtils.CurrentTimeMillis());
    }

    /// <summary>
    /// The third case has two Wednesdays in the same week number and month of different years, so
    /// comparing those numbers alone would fail. The fourth stays within one week across New Year.
    /// </summary>
    [Theory]
    [InlineData("2024-04-29 00:00:00", "2024-05-05 23:59:59", false, true)]
    [InlineData("2024-05-05 23:59:59", "2024-05-06 00:00:00", true, false)]
    [InlineData("2023-03-15 10:00:00", "2024-03-13 10:00:00", true, true)]
    [InlineData("2024-12-31 10:00:00", "2025-01-02 10:00:00", false, true)]
    public void Weeks_begin_on_Monday_and_the_year_counts(string marked, string now, bool isNewWeek, bool isNewMonth)
    {
        rig.UtcNow = DateTime.Parse(now).AddHours(-8);
        PimDictionaryData.Instance!.SetValue("mark", marked);

        Assert.Equal((isNewWeek, isNewMonth), (PimTimeUtils.IsNewWeek("mark"), PimTimeUtils.IsNewMonth("mark")));
        Assert.Equal(!isNewWeek, PimTimeUtils.IsSameWeek(DateTime.Parse(now), DateTime.Parse(marked).AddTicks(1), 1, 0));
        // Passing true records the day as well as testing it, so the second call finds today's
        // mark.
        Assert.Equal((true, false), (PimTimeUtils.IsNewDay("mark", true), PimTimeUtils.IsNewDay("mark", true)));
    }

    [Fact]
    public void Count_downs_and_sizes_read_well()
    {
        Assert.Equal("25:01:01", PimString.GetHourAndMinAndSec(90061));
        Assert.Equal("1D 01:01:01", PimString.GetDayAndHourAndMinAndSec(90061));
        Assert.Equal("0D 00:00:00", PimString.GetDayAndHourAndMinAndSec(-90061));
        // From Wednesday 10:00, type 2 runs to Monday midnight, and type 3 to the first of next
        // month: 30 days and 14 hours, or 734 hours.
        Assert.Equal("4天 14:00:00", PimStringUtils.GetSurplusTime(type: 2, showDay: true));
        Assert.Equal("734:00:00", PimStringUtils.GetSurplusTime(type: 3, showDay: false));
        Assert.Equal(["1023 B", "1.50 KB", "2.00 GB"], new[] { 1023, 1536, 1L << 31 }.Select(PimStringUtils.GetLengthString));
    }

    [Theory]
    [InlineData("1.10", "1.9", true)]
    [InlineData("1.9", "1.10", false)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.2", "1.2.1", false)]
    public void Versions_compare_by_number(string first, string second, bool isAtLeast) =>
        Assert.Equal(isAtLeast, PimStringUtils.CompareVersion(first, second));

    [Fact]
    public void The_codecs_give_back_what_they_were_given()
    {
        const string text = "Grüße 明信片", key = "0123456789abcdef0123456789abcdef", vector = "k47qp-318820\0\0\0\0";
        // Characters of the key past the 32nd must not matter, since decryption below uses the key
        // without them.
        var sealedText = PimStringUtils.EncryptByAES(text, key + "ignored");

        Assert.Equal(text, PimStringUtils.DecryptByAES(sealedText, key));
        // Both calls must yield the same cipher bytes, one written as dashed hex and the other as
        // Base64.
        Assert.Equal(sealedText, BitConverter.ToString(Convert.FromBase64String(PimStringUtils.AesEncrypt(text, key, vector)!)));
        Assert.Null(PimStringUtils.AesDecrypt("AAAA", key, vector));
        Assert.Equal(text, PimStringUtils.DecompressString(PimStringUtils.CompressString(text)));
        // "/w==" decodes to the single byte 0xFF, which is not valid UTF-8, so the input comes
        // back unchanged.
        Assert.Equal((text, "/w=="), (PimString.Base64Decode(PimString.Base64Encode(text)), PimString.Base64Decode("/w==")));
        Assert.Throws<FormatException>(() => PimString.Base64Decode("<html>"));
    }

    [Fact]
    public void Pairs_written_as_text_are_read_and_a_bad_one_is_logged()
    {
        Assert.Equal([new(1, "a"), new(3, "c")], PimString.ToKeyValArray<int, string>("1|a&2&3|c"));
        Assert.True(rig.HasLogged(LogLevel.Error, "PimString.TryGetKeyVal.keyValue.count is error"));
    }
}
