/*
 * Finds the path and line number in a stack trace line and rebuilds the line around a link.
 * GetRealFileName relies on the last run of digits being the line number, which
 * ParseFileLineStartIndex locates and LogFileNameToFileLine reads.
 */
namespace Postcard.Framework;

// Turns the lines of a stack trace into links for a console.
public static partial class PimDebug
{
    public static bool IsNumber(char c) => char.IsAsciiDigit(c);

    /// <summary>Where the last run of digits starts, or -1.</summary>
    public static int ParseFileLineStartIndex(string text)
    {
        var last = text.AsSpan().LastIndexOfAnyInRange('0', '9');
        // In "(at A/B2.cs:45)" the last digit is at 13 and the nearest non-digit before it at 11,
        // so the result is 12.
        return last < 0 ? -1 : text.AsSpan(0, last).LastIndexOfAnyExceptInRange('0', '9') + 1;
    }

    /// <summary>
    /// Without digits the start is -1, Skip drops nothing and the result is 0.
    /// </summary>
    public static int LogFileNameToFileLine(string text) =>
        text.Skip(ParseFileLineStartIndex(text)).TakeWhile(IsNumber).Aggregate(0, (number, digit) => number * 10 + digit - '0');

    public static string GetRealFileName(string text)
    {
        const string marker = "(at ";
        var pathStart = text.IndexOf(marker, StringComparison.Ordinal) + marker.Length;
        var colon = ParseFileLineStartIndex(text) - 1;
        // Text without the marker, or without digits after it, comes back unchanged.
        if (pathStart < marker.Length || colon < pathStart) return text;
        var (path, line) = (text[pathStart..colon], LogFileNameToFileLine(text));
        return $"{text[..pathStart]}<a href=\"{path}\" line=\"{line}\">{path}:{line}</a>)";
    }
}
