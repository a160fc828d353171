using System.Globalization;
using System.Text.RegularExpressions;

namespace Postcard.Game;

/// <summary>
/// A line in the log for each change to what the player holds, with the frame in which it happened. Saves are made at the
/// end of a frame, so the log tells what a save that outlived a crash must hold.
/// </summary>
public static partial class GrantLog
{
    public static void Note(string what, long count) =>
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Holds {what} {count} since frame {Stage.FrameCount}."));

    /// <summary>What a line of the log says was held, and since which frame; null for any other line.</summary>
    public static (string What, long Count, long Frame)? Read(string line) =>
        Pattern().Match(line) is { Success: true } match
            ? (match.Groups[1].Value, long.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture),
                long.Parse(match.Groups[3].Value, CultureInfo.InvariantCulture))
            : null;

    [GeneratedRegex(@"Holds (\S+) (-?\d+) since frame (\d+)\.$")]
    private static partial Regex Pattern();
}
