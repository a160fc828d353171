/*
 * Formats and parses with the invariant culture, so results do not depend on the device's
 * language. Durations are built from smaller pieces: days, then hours, then minutes and seconds,
 * each step clamping negative input to zero. The list readers split the text and hand each part to
 * Parse, which throws on a part it cannot convert; TryGetKeyVal returns false only for a wrong
 * number of parts.
 */
using System.Globalization;
using System.Text;

namespace Postcard.Framework;

/// <summary>Message formatting, Base64, duration texts and the splitting of lists written as text.</summary>
public static partial class PimString
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;

    /// <summary>
    /// Throws on invalid bytes or lone surrogates instead of replacing them, which is what lets the
    /// Base64 methods fall back to their input.
    /// </summary>
    static readonly Encoding StrictUtf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Format(string format, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    public static string Base64Encode(string input) => Base64Encode(StrictUtf8, input);

    public static string Base64Encode(Encoding encoding, string input)
    {
        try
        {
            return Convert.ToBase64String(encoding.GetBytes(input));
        }
        catch (ArgumentException)
        {
            return input;
        }
    }

    public static string Base64Decode(string input) => Base64Decode(StrictUtf8, input);

    /// <exception cref="FormatException">The input is not Base64.</exception>
    public static string Base64Decode(Encoding encoding, string input)
    {
        // Stays outside the try, so that only bytes invalid in the encoding return the input.
        var bytes = Convert.FromBase64String(input);
        try
        {
            return encoding.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return input;
        }
    }

    /// <summary>
    /// Hours are not capped at a day: 90061 gives "25:01:01".
    /// </summary>
    public static string GetHourAndMinAndSec(long second) => $"{Math.Max(second, 0) / Hour:D2}:{GetMinAndSec(second)}";

    public static string GetMinAndSec(long second)
    {
        second = Math.Max(second, 0);
        return $"{second % Hour / Minute:D2}:{second % Minute:D2}";
    }

    /// <summary>
    /// 90061 gives "1D 01:01:01": the remainder 3661 goes on to the hours.
    /// </summary>
    public static string GetDayAndHourAndMinAndSec(long second, string dayUnit = "D") =>
        GetDay(second, dayUnit) + GetHourAndMinAndSec(second % Day);

    public static string GetDay(long second, string dayUnit = "D") => $"{Math.Max(second, 0) / Day:D}{dayUnit} ";

    public static string FormatYYYYMMDD(DateTime dateTime) => dateTime.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static string ToJson(object? obj) => MapperJson.Write(obj);

    public static T ToObject<T>(string json) => MapperJson.Read<T>(json);

    public static T[]? ToArray<T>(string? str, char separator) => str.IsNullOrEmpty() ? null : str.ToArray<T>(separator);

    public static Dictionary<T, int> ToDictionary<T>(string? str, char separator) where T : notnull =>
        str.IsNullOrEmpty() ? [] : str.ToDictionary<T>(separator);

    /// <summary>Reads "key|value".</summary>
    public static bool TryGetKeyVal<K, V>(string str, out KeyValuePair<K, V> keyValue) =>
        TryGetKeyVal(str, "PimString.TryGetKeyVal.keyValue.count is error", out keyValue);

    /// <summary>Reads "key|value" pairs joined by ampersands, leaving out those that are no pair.</summary>
    public static KeyValuePair<K, V>[] ToKeyValArray<K, V>(string str)
    {
        // "1|10&bad&2|20" gives two pairs and logs one error; an empty text logs one and gives
        // none.
        var pairs = new List<KeyValuePair<K, V>>();
        foreach (var part in str.Split('&'))
            if (TryGetKeyVal<K, V>(part, out var pair)) pairs.Add(pair);
        return [.. pairs];
    }

    internal static bool TryGetKeyVal<K, V>(string str, string error, out KeyValuePair<K, V> keyValue)
    {
        var parts = str.Split('|');
        var isPair = parts.Length == 2;
        if (!isPair) Log.Error(error);
        // Without a pair both types still parse "0", so each must be able to read it: int gives 0,
        // string "0".
        keyValue = KeyValuePair.Create(Parse<K>(isPair ? parts[0] : "0"), Parse<V>(isPair ? parts[1] : "0"));
        return isPair;
    }

    /// <summary>
    /// ChangeType handles basic types such as int, double and string, but not enums or nullable
    /// ones.
    /// </summary>
    internal static T Parse<T>(string text) => (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
}
