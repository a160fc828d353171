/*
 * Packs text as gzip in Base64, formats remaining times and sizes, and compares versions; many
 * other methods pass straight to PimString or the string extensions, so their rules live there.
 * Both GetSurplusTime overloads work out the seconds left and let the duration methods format
 * them. The type of the first argument chooses between them: an int is a period, a long an end
 * time in milliseconds.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Postcard.Framework;

/// <summary>The compressed text codec, count-down and size texts, and version and name checks.</summary>
public static partial class PimStringUtils
{
    const int SecondsPerDay = 86400;
    const int UntilEndOfWeek = 2;
    const int UntilEndOfMonth = 3;

    public static string CompressString(string str)
    {
        var packed = new MemoryStream();
        // Closing the gzip stream writes its last block and trailer, so it must happen before
        // ToArray, which still works on the closed memory stream.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal)) gzip.Write(Encoding.UTF8.GetBytes(str));
        return Convert.ToBase64String(packed.ToArray());
    }

    public static string DecompressString(string str)
    {
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(str)), CompressionMode.Decompress);
        var plain = new MemoryStream();
        gzip.CopyTo(plain);
        return Encoding.UTF8.GetString(plain.ToArray());
    }

    public static string Base64Encode(string input) => PimString.Base64Encode(input);

    public static string Base64Encode(Encoding encoding, string input) => PimString.Base64Encode(encoding, input);

    public static string Base64Decode(string input) => PimString.Base64Decode(input);

    public static string Base64Decode(Encoding encoding, string input) => PimString.Base64Decode(encoding, input);

    /// <summary>
    /// "Level-12b3" gives -123. No digit at all, or a minus after a digit, throws.
    /// </summary>
    public static int GetNumbers(string eName) =>
        PimString.Parse<int>(string.Concat(eName.Where(c => char.IsNumber(c) || c == '-')));

    public static string GetHourAndMinAndSec(long second) => PimString.GetHourAndMinAndSec(second);

    public static string GetMinAndSec(long second) => PimString.GetMinAndSec(second);

    public static string GetDayAndHourAndMinAndSec(long second) => PimString.GetDayAndHourAndMinAndSec(second);

    public static string GetSurplusTime(long endMillis, bool showDay)
    {
        // Whole seconds, rounded toward zero: 999 milliseconds left already give an empty text.
        var second = (endMillis - PimTimeUtils.CurrentTimeMillis()) / 1000;
        if (second <= 0) return "";
        return showDay ? GetDayAndHourAndMinAndSec(second) : GetHourAndMinAndSec(second);
    }

    /// <summary>The time left of this week (type 2), this month (3) or today (any other).</summary>
    public static string GetSurplusTime(int type, bool showDay)
    {
        var now = PimTimeUtils.CurrentNetTime;
        // Full days after today. The week ends on Sunday, whose DayOfWeek is 0, so the remainder
        // turns its 7 into 0; Wednesday gives 4.
        var days = type switch
        {
            UntilEndOfWeek => (7 - (int)now.DayOfWeek) % 7,
            UntilEndOfMonth => DateTime.DaysInMonth(now.Year, now.Month) - now.Day,
            _ => 0,
        };
        // From 1 to 86400: midnight itself still has the whole day before it.
        var seconds = SecondsPerDay - (int)now.TimeOfDay.TotalSeconds;
        if (days > 0 && showDay) return $"{days}天 {GetHourAndMinAndSec(seconds)}";
        // The hours take in whole days: 4 days and 5 hours give "101:00:00".
        return GetHourAndMinAndSec(days * SecondsPerDay + seconds);
    }

    public static string Wrap(string str) => str.ToWrap();

    public static string SpecialCharacters(string str) => str.ToWrap().ToBlank();

    /// <summary>
    /// The unit is chosen before rounding: 1536 gives "1.50 KB", and 1048575 gives "1024.00 KB".
    /// </summary>
    public static string GetLengthString(long length) => length switch
    {
        < 1 << 10 => $"{length} B",
        < 1 << 20 => PimString.Format("{0:F2} KB", length / 1024f),
        < 1 << 30 => PimString.Format("{0:F2} MB", length / 1024f / 1024f),
        _ => PimString.Format("{0:F2} GB", length / 1024f / 1024f / 1024f),
    };

    /// <summary>Whether the first version is at least the second. Parts compare as numbers, and a missing one is 0.</summary>
    public static bool CompareVersion(string softVersion1, string softVersion2)
    {
        var (first, second) = (softVersion1.Split('.'), softVersion2.Split('.'));
        // The first differing part decides: "1.10" is above "1.9" since 10 is above 9. When none
        // differs the default 0 counts as equal, so "1.0" and "1" give true.
        return Enumerable.Range(0, Math.Max(first.Length, second.Length))
            .Select(i => ComparePart(first.ElementAtOrDefault(i) ?? "0", second.ElementAtOrDefault(i) ?? "0"))
            .FirstOrDefault(order => order != 0) >= 0;
    }

    /// <summary>
    /// The length test is needed because All is true for an empty text.
    /// </summary>
    public static bool IsLegalName(string input) =>
        input.Length > 0 && input.All(c => char.IsAsciiLetterOrDigit(c) || c is >= '\u4E00' and <= '\u9FA5');

    public static T[]? GetArray<T>(string? str, char separator) => PimString.ToArray<T>(str, separator);

    public static Dictionary<T, int> GetDictionary<T>(string? str, char separator) where T : notnull =>
        PimString.ToDictionary<T>(str, separator);

    public static KeyValuePair<K, V>[] GetKeyValArray<K, V>(string str) => PimString.ToKeyValArray<K, V>(str);

    public static bool TryGetKeyVal<K, V>(string str, out KeyValuePair<K, V> keyValue) =>
        PimString.TryGetKeyVal(str, "PimStringUtils.GetArray.keyValue.count is error", out keyValue);

    /// <summary>
    /// Unless both parts are numbers, they compare as text by character code.
    /// </summary>
    static int ComparePart(string a, string b) =>
        long.TryParse(a, CultureInfo.InvariantCulture, out var x) && long.TryParse(b, CultureInfo.InvariantCulture, out var y)
            ? x.CompareTo(y)
            : string.CompareOrdinal(a, b);
}
