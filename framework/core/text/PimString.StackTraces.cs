/*
 * Splits an error message into name and reason, and a stack trace into frame records.
 * ParseStackTraceString tests a single line to choose one pattern for the whole trace, then passes
 * each line to ParseFrameString and drops those that come back null.
 */
using System.Text.RegularExpressions;

namespace Postcard.Framework;

// What the crash reporter needs to know of an error.
public static partial class PimString
{
    public const string FrameArgsRegex = @"\s?\(.*\)";
    public const string FrameRegexWithoutFileInfo = @"(?<class>[^\s]+)\.(?<method>[^\s\.]+)" + FrameArgsRegex;
    public const string FrameRegexWithFileInfo = FrameRegexWithoutFileInfo + @" .*[/|\\](?<file>.+):(?<line>\d+)";

    const string UnknownFile = "<filename unknown>";

    static readonly string[] StringDelimiters = [Environment.NewLine, "\n"];

    /// <summary>
    /// Only the first colon splits: "Error: a: b" gives "Error" and "a: b".
    /// </summary>
    public static (string Name, string Reason) GetMessageParts(string message) =>
        message.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var reason] ? (name, reason) : ("Exception", message);

    /// <summary>One record of "class", "method", "file" and "line" for each line that has the shape of the probed one.</summary>
    public static List<Dictionary<string, string>> ParseStackTraceString(string text)
    {
        var lines = text.Split(StringDelimiters, StringSplitOptions.None);
        var probe = lines[lines.Length < 3 ? 0 : 1];
        // The pattern with file info must be tried first, since the shorter one can match the same
        // line and would lose file and line.
        var pattern = Array.Find([FrameRegexWithFileInfo, FrameRegexWithoutFileInfo], shape => Regex.Count(probe, shape) == 1);
        if (pattern == null) return [];
        return [.. lines.Select(line => ParseFrameString(pattern, line)).OfType<Dictionary<string, string>>()];
    }

    public static Dictionary<string, string>? ParseFrameString(string pattern, string line)
    {
        var groups = Regex.Match(line, pattern).Groups;
        if (Captured("class") is not { } className || Captured("method") is not { } method) return null;
        var isUnknown = Captured("file") == UnknownFile;
        return new Dictionary<string, string>
        {
            ["class"] = className,
            ["method"] = method,
            ["file"] = isUnknown ? className : Captured("file") ?? className,
            ["line"] = isUnknown ? "0" : Captured("line") ?? "0",
        };

        // A group the pattern does not have counts as not captured, so the file falls back to the
        // class and the line to 0.
        string? Captured(string name) => groups[name].Success ? groups[name].Value : null;
    }
}
