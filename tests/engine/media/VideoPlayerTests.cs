/*
 * Tests the video player against a tiny video whose grey level tells the frame number, so that a
 * shown picture can be turned back into a frame index. CountingVideo encodes that file once and is
 * shared by the tests of the class. A test adds a player to the stage, moves stage time by known
 * amounts and compares the frame shown and the recorded events with what that time demands. With
 * VideoPlayer.Streams set, decoding runs in separate processes, so those tests also poll in real
 * time, by ticks of zero length, until a picture arrives.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Postcard.Tests;

/// <summary>A one-second video of ten frames, in which frame n is a grey of 20 + 20 n.</summary>
public sealed class CountingVideo : IDisposable
{
    readonly TemporaryFolder folder = new();

    public CountingVideo()
    {
        // The format is set to gbrp before geq so that the r, g and b expressions apply. Frame 0
        // gets level 20 and frame 9 level 200, which stays clear of black and white.
        const string source = "color=s=64x96:r=10:d=1,format=gbrp,geq=r='20+20*N':g='20+20*N':b='20+20*N'";
        using var ffmpeg = Process.Start("ffmpeg", ["-v", "error", "-f", "lavfi", "-i", source, "-pix_fmt", "yuv420p", File]);
        ffmpeg.WaitForExit();
    }

    // A name that a shell, or ffmpeg itself, would misread.
    public string File => PathOf("-a b:c;$d.mp4");

    /// <summary>
    /// Also gives the tests names for their own damaged copies beside the good file.
    /// </summary>
    public string PathOf(string name) => Path.Combine(folder.Path, name);

    public static int FrameIn(SKImage picture)
    {
        using var pixels = SKBitmap.FromImage(picture);
        // Rounding to the nearest step of 20 absorbs the loss from encoding: a green of 118 gives
        // 4.9 and so frame 5. The middle pixel is read, away from scaled edges.
        return (int)Math.Round((pixels.GetPixel(pixels.Width / 2, pixels.Height / 2).Green - 20) / 20.0);
    }

    public void Dispose() => folder.Dispose();
}

public sealed class VideoPlayerTests(CountingVideo video) : StageTest, IClassFixture<CountingVideo>
{
    readonly List<string> events = [];

    [Fact]
    public void Without_a_window_it_keeps_time_with_no_decoder_and_a_snapshot_shows_the_exact_frame()
    {
        var player = AddPlayer(video.File);
        // Time that passes before Play must not move the video on, hence frame 0 afterwards.
        Pass(seconds: 5);
        Assert.Equal(["prepared"], events);
        Assert.Equal(0, FrameInSnapshot());

        player.IsLooping = true;
        player.Play();
        // A hundred full rounds of one second, and then 0.65 s, the middle of frame 6.
        Pass(seconds: 100.65);
        Assert.Equal(100, events.Count(name => name == "ended"));
        Assert.Equal(6, FrameInSnapshot());

        player.IsLooping = false;
        // With looping off the current round still finishes, which adds one last end, and the
        // picture stays on frame 9.
        Pass(seconds: 3);
        Assert.Equal(101, events.Count(name => name == "ended"));
        Assert.False(player.IsPlaying);
        Assert.Equal(9, FrameInSnapshot());
    }

    [Fact]
    public void Streaming_holds_the_first_frame_and_then_loops_without_losing_or_doubling_one()
    {
        VideoPlayer.Streams = true;
        var player = AddPlayer(video.File);
        TickUntil("the first frame", () => player.IsPrepared);
        Pass(seconds: 2);
        Assert.Equal(0, FrameShownBy(player));

        player.IsLooping = true;
        player.Play();
        // Half a frame of offset puts each later step of 0.1 s in the middle of a frame: after
        // step n the time is 0.05 + 0.1 n, so step 12 stands at 1.25 s and must show frame 2.
        Stage.Tick(0.05);
        for (var frame = 1; frame <= 35; frame++)
        {
            // Resized in the middle of a round, so the change of picture size must not cost or
            // repeat a frame either.
            if (frame == 12) player.Node.Size = new(400, 600);
            Stage.Tick(0.1);
            // The wait ticks by zero, so video time stands still while the decoder catches up. A
            // frame that was skipped would not come back, and the wait would fail.
            TickUntil($"frame {frame}", () => FrameShownBy(player) == frame % 10);
        }
        // The picture follows the node at half its measurements: 400 by 600 gives 200 by 300.
        TickUntil("the new size", () => PixelsOf(player).Info.Size == new SKSizeI(200, 300));
        TickUntil("the same frame at the new size", () => FrameShownBy(player) == 5);
        // 35 steps of a tenth of a second pass the end of the video three times, at 1, 2 and 3 s.
        Assert.Equal(["prepared", "ended", "ended", "ended"], events);
        player.Stop();
    }

    [Fact]
    public void Seven_play_at_once_and_however_they_end_no_decoder_is_left()
    {
        VideoPlayer.Streams = true;
        var players = Enumerable.Range(0, 7).Select(_ => AddPlayer(video.File)).ToList();
        TickUntil("seven first frames", () => players.All(player => player.IsPrepared));
        players.ForEach(player => player.Play());
        // 0.45 s is the middle of frame 4.
        Pass(seconds: 0.45);
        TickUntil("seven moving pictures", () => players.All(player => FrameShownBy(player) == 4));
        Assert.Equal(7, Decoders());

        // Four different ways to end a player: stopping it, taking its address away, hiding its
        // node and destroying its node. The other three are left to Stage.Quit.
        players[0].Stop();
        players[1].Url = null;
        players[2].Node.SetActive(false);
        players[3].Node.Destroy();
        // Polls without ticking the stage, so the decoders must end without a further frame.
        Patience.Until("four decoders to end", () => Decoders() == 3);
        Assert.Null(players[0].Node.Get<Image>().Sprite);
        Stage.Quit();
        Patience.Until("all decoders to end", () => Decoders() == 0);
    }

    [Theory]
    [InlineData("missing file")]
    [InlineData("not a video")]
    [InlineData("cut short")]
    [InlineData("damaged pictures")]
    [InlineData("missing decoder")]
    public void What_will_not_play_is_reported_once(string fault)
    {
        VideoPlayer.Streams = true;
        var (file, bytes) = (video.PathOf(fault), File.ReadAllBytes(video.File));
        // The span of picture data between two boxes of the MP4 file. A box starts with a
        // four-byte size and then its name, so the data begins 4 bytes after the start of "mdat"
        // and ends 4 bytes before "moov", whose size stands there. Overwriting just this span
        // leaves the index readable, so the fault appears only on decoding.
        var pictures = (bytes.AsSpan().IndexOf("mdat"u8) + 4)..(bytes.AsSpan().LastIndexOf("moov"u8) - 4);
        if (fault == "damaged pictures") bytes.AsSpan(pictures).Fill(0xFF);
        if (fault == "missing decoder") VideoPlayer.DecoderProgram = "no-such-program";
        // For the missing decoder the copy is written undamaged, so that the program name is the
        // sole fault. Cutting 200 bytes off the end damages the index, which lies behind the
        // pictures.
        if (fault != "missing file")
            File.WriteAllBytes(file, fault switch { "not a video" => new byte[500], "cut short" => bytes[..^200], _ => bytes });

        var player = AddPlayer(file);
        TickUntil("the failure", () => events.Count > 0);
        // Further time in which a second report, or a late "prepared", would show up.
        Pass(seconds: 2);

        Assert.Equal(["failed"], events);
        Assert.False(player.IsPrepared);
    }

    VideoPlayer AddPlayer(string file)
    {
        var player = new VideoPlayer { Url = file };
        Show(new Node("Video").Sized(640, 960).With(new Image()).With(player));
        player.Prepared += _ => events.Add("prepared");
        player.Ended += _ => events.Add("ended");
        player.Failed += (_, _) => events.Add("failed");
        // Comes after the node is shown and the handlers are attached, so no event can be missed.
        player.Prepare();
        return player;
    }

    /// <summary>
    /// Ticks by zero seconds before each check, which lets finished work reach the stage without
    /// advancing the video.
    /// </summary>
    static void TickUntil(string what, Func<bool> isThere) => Patience.Until(what, () =>
    {
        Stage.Tick(0);
        return isThere();
    });

    /// <summary>
    /// Throws if the player has no picture yet, so wait for IsPrepared first.
    /// </summary>
    static SKImage PixelsOf(VideoPlayer player) => player.Node.Get<Image>().Sprite!.Texture.Pixels()!;

    static int FrameShownBy(VideoPlayer player) => CountingVideo.FrameIn(PixelsOf(player));

    static int FrameInSnapshot()
    {
        using var picture = Stage.Snapshot();
        return CountingVideo.FrameIn(picture);
    }

    /// <summary>
    /// Counts the running processes whose command line names the video. This needs the /proc folder
    /// of Linux. The encoder, whose command line holds the path too, has exited before any test
    /// runs.
    /// </summary>
    int Decoders() => Directory.GetDirectories("/proc").Count(process =>
    {
        try
        {
            return File.ReadAllText(Path.Combine(process, "cmdline")).Contains(video.File);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    });
}
