using System.Globalization;

namespace Postcard.Framework;

/// <summary>Large numbers in a short form with unit letters.</summary>
public static class PimDoubleConvert
{
    /// <summary>The letters of 10^3 to 10^27.</summary>
    internal static readonly string[] mShowUnit = ["K", "M", "B", "T", "P", "E", "Z", "Y", "S"];

    const int FirstPowerWithoutUnit = 28;

    public static string ToMString(this double value) => ToFormat(value, 4, false, 0, true);

    /// <param name="curLength">A text shorter than this is left as it is.</param>
    /// <param name="cutLength">How many more digits to keep before the unit.</param>
    public static string ToFormat(this double value, int curLength, bool isFloor, int cutLength, bool isN0)
    {
        var text = value.ToString(isN0 ? "N0" : "G", CultureInfo.InvariantCulture);
        if (text.Length < curLength || !double.IsFinite(value) || value < 1000) return text;
        var power = (int)Math.Log10(value) / 3 * 3 - cutLength;
        var unit = power < FirstPowerWithoutUnit
            ? mShowUnit[power / 3 - 1]
            : TwoLetters('A', (power - FirstPowerWithoutUnit) / 3);
        // Fifteen digits are all that a double has; beyond them the division's error would decide a half.
        var scaled = (decimal)(value / Math.Pow(10, power));
        return PimString.Format(
            "{0:N0}{1}", isFloor ? Math.Floor(scaled) : Math.Round(scaled, MidpointRounding.AwayFromZero), unit);
    }

    static string TwoLetters(char first, int index) => $"{(char)(first + index / 26)}{(char)(first + index % 26)}";
}
