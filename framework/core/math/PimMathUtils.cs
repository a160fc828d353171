using System.Globalization;

namespace Postcard.Framework;

/// <summary>Extremes, prices, and numbers written with unit letters.</summary>
public static class PimMathUtils
{
    static readonly string[] m_showUnit = PimDoubleConvert.mShowUnit;
    static readonly string[] m_showUnit1 = [.. Enumerable.Range('a', 26).Select(letter => ((char)letter).ToString())];

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static int GetRandNumber(int iMin, int iMax) => PimMath.RandomRange(iMin, iMax);

    public static float Distance(Vector3 p1, Vector3 p2) => PimMath.Distance(p1, p2);

    public static float Distance(Vector3[] points) => PimMath.Distance(points);

    public static int GetMaxValue(IEnumerable<int> values) => values.Max();

    public static int GetMinValue(int[] values, int defaultMinValue = 0) => values.Min();

    public static double CentToDollar(int cent) => cent * 0.01;

    public static string CentToDollarString(int cent) => (cent / 100.0).ToString(Invariant);

    public static string ScientificNotation(double value) => ScientificNotationByString(value.ToString(Invariant));

    /// <summary>The digits of the number's whole part, with any exponent written out.</summary>
    public static string ScientificNotationByString(string value)
    {
        var parts = value.Split('E', 'e');
        var exponent = parts.Length > 1 ? int.Parse(parts[1], Invariant) : 0;
        var mantissa = parts[0].Split('.');
        var wholeLength = mantissa[0].Length + exponent;
        return exponent < 0 ? "0" : string.Concat(mantissa).PadRight(wholeLength, '0')[..wholeLength];
    }

    /// <summary>Reads a number with or without a unit letter; NaN when it is neither.</summary>
    public static double ScientificNotation(string value)
    {
        var (number, factor) = SplitUnit(value);
        return double.TryParse(number, Invariant, out var parsed) ? parsed * factor : double.NaN;
    }

    public static double UnitToDouble(string valueStr)
    {
        var (number, factor) = SplitUnit(valueStr);
        return double.Parse(number, Invariant) * factor;
    }

    public static string GetFormattedData(double value, int digit, string mark) =>
        GetFormattedData(ScientificNotation(value), digit, mark);

    /// <summary>The first one or two groups of three digits, and the unit that stands for the rest.</summary>
    public static string GetFormattedData(string value, int digit, string mark)
    {
        if (value.Length < 4) return value;
        if (value.Contains("e+", StringComparison.OrdinalIgnoreCase)) value = ScientificNotation(PimMath.DoubleNumber(value));
        var groups = (value.Length + 2) / 3;
        var lead = value.Length - (groups - 1) * 3;
        var unit = UnitAt(groups - 1 - digit);
        return digit == 1 || groups == 1 ? value[..lead] + unit : $"{value[..lead]}{mark}{value[lead..(lead + 3)]}{unit}";
    }

    public static string StringToUnit(string value, int digit) => DoubleToUnit(float.Parse(value, Invariant), digit);

    /// <summary>The value in its largest unit, with one to three decimals when it is not whole there.</summary>
    public static string DoubleToUnit(float value, int digit)
    {
        var thousands = (ScientificNotationByString(Math.Abs(value).ToString(Invariant)).Length - 1) / 3;
        var scaled = (decimal)(float)(value / Math.Pow(1000, thousands));
        if (decimal.IsInteger(scaled)) return scaled.ToString("0", Invariant) + UnitAt(thousands - 1);
        if (digit is < 1 or > 3) return value.ToString(Invariant);
        return scaled.ToString($"F{digit}", Invariant) + UnitAt(thousands - 1);
    }

    static string UnitAt(int index) =>
        index < 0 ? "" : index < m_showUnit.Length ? m_showUnit[index] : TwoLetters(index - m_showUnit.Length);

    /// <summary>"aa", "ab" and so on, beyond the last unit.</summary>
    static string TwoLetters(int index) => m_showUnit1[index / 26] + m_showUnit1[index % 26];

    static (string Number, float Factor) SplitUnit(string text) =>
        text != "" && Array.IndexOf(m_showUnit, text[^1..]) is >= 0 and var index
            ? (text[..^1], MathF.Pow(10, 3 * (index + 1)))
            : (text, 1);
}
