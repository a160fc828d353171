/*
 * Checks which log calls get through, how their text is formed, and where entries go afterwards.
 * The tests write through PimDebug or Log and then look at the entries kept by the rig, at the
 * reports kept by RecordingPlatform, or at the log file. Switches are set with
 * Config.AddCustomData before the lines that depend on them are written.
 */
using static Postcard.Tests.RuntimeRig;

namespace Postcard.Tests;

/// <summary>A release host that keeps its crash reports.</summary>
sealed class RecordingPlatform : PlatformComponentBase
{
    public List<(string Name, string Reason)> Reports { get; } = [];

    public override bool IsDebug() => false;

    public override void RecordCustomException(string name, string reason, string stackTrace)
    {
        // This logs while an error is being reported. The test below expects exactly two reports,
        // so this line must not set off another one.
        PimDebug.LogEST(stackTrace, "{0}-{1}", name, reason);
        Reports.Add((name, reason));
    }
}

public sealed class LoggingTests : IDisposable
{
    readonly RuntimeRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// LogError and LogW0 get through in each case, which gives 2 lines. Log and LogE add two more
    /// when both the switch and the platform are there.
    /// </summary>
    [Theory]
    [InlineData(false, true, 2)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 4)]
    public void Debug_lines_need_the_switch_and_a_platform(bool showAll, bool hasPlatform, int lines)
    {
        Config.AddCustomData("ShowAllLog", showAll);
        if (hasPlatform) PimGameEntryBase.Platform = rig.Home.Add<RecordingPlatform>();

        PimDebug.LogError("always");
        PimDebug.LogW0("always");
        PimDebug.Log("gated");
        PimDebug.LogE("gated {0}", 1);

        Assert.Equal(lines, rig.Logged.Count);
        // Despite its name, LogError writes an entry at Info level.
        Assert.Equal((LogLevel.Info, ">> always \n \n"), rig.Logged[0]);
    }

    /// <summary>
    /// A null argument or an unclosed brace leaves the format as it stands; logging must not throw
    /// over it.
    /// </summary>
    [Theory]
    [InlineData("{0} and {1}", "a", "b", "a and b")]
    [InlineData("{0} and {1}", "a", null, "{0} and {1}")]
    [InlineData("{0} and {1}", null, "b", "{0} and {1}")]
    [InlineData("{\"json\":{0}", "a", "b", "{\"json\":{0}")]
    public void A_format_that_does_not_fit_is_written_as_it_is(string format, string? first, string? second, string message)
    {
        PimDebug.LogD0(format, first, second);
        Assert.StartsWith($">> {message} \n", Assert.Single(rig.Logged).Message);
    }

    [Fact]
    public void Each_error_is_reported_once_and_every_entry_reaches_the_file()
    {
        var platform = rig.Home.Add<RecordingPlatform>();
        PimGameEntryBase.Platform = platform;
        Config.AddCustomData("ShowAllLog", true);
        Config.AddCustomData("LogLocalWriter", true);
        PimLogHelper.LogMessageReceived();

        // The text is split at its first colon, so the reason may hold further colons. Without a
        // colon the name falls back to "Exception".
        Log.Error("IOException: disk: full");
        Log.Error("no colon");
        // This is an Info entry, so it reaches the file but not the crash reports.
        PimDebug.LogError("only news");

        Assert.Equal([("IOException", "disk: full"), ("Exception", "no colon")], platform.Reports);
        // Sharing for read and write lets the file be opened even while the log writer still holds
        // it.
        using var file = File.Open(
            rig.PathOf("PostcardSolitaire_Log_2024-04-30-21-00-00.txt"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Assert.Contains("only news", new StreamReader(file).ReadToEnd());
    }

    [Fact]
    public void Stack_traces_are_cut_into_frames_and_links()
    {
        var frames = PimString.ParseStackTraceString(
            "Boom\n at Game.Deck.Deal(Int32 n) in /src/Deck.cs:12\n at Game.Run() in /x/<filename unknown>:3");
        // With an unknown file name, the frame takes the class name as its file and 0 as its line,
        // ignoring the 3 in the text.
        Assert.Equal(["Game.Deck Deal Deck.cs 12", "Game Run Game 0"], frames.Select(frame => string.Join(' ', frame.Values)));
        Assert.Empty(PimString.ParseStackTraceString("no frame\nGame.Run()"));
        Assert.Equal(
            """Go() (at <a href="a/B2.cs" line="31">a/B2.cs:31</a>)""", PimDebug.GetRealFileName("Go() (at a/B2.cs:31)"));
    }
}
