using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Threading;
using SkiaSharp;
using static System.FormattableString;

namespace Postcard.Engine;

/// <summary>
/// The frames of a video, round and round, decoded by ffmpeg a little ahead of their use. The program blocks on its pipe
/// while no frame is taken, and ends by itself when the pipe closes, however the game has died.
/// </summary>
sealed class VideoStream : IDisposable
{
    const int FramesAhead = 2;
    static readonly TimeSpan FirstFramePatience = TimeSpan.FromSeconds(20);

    readonly BlockingCollection<SKImage> frames = new(FramesAhead);
    readonly CancellationTokenSource closing = new();
    readonly SKImageInfo format;
    readonly int frameCount;
    volatile string? error;

    public VideoStream(string path, VideoInfo info, SKSizeI size, long firstFrame)
    {
        (frameCount, NextFrame) = (info.FrameCount, firstFrame);
        format = Texture.Format(size.Width, size.Height, opaque: true);
        var start = new ProcessStartInfo(VideoPlayer.DecoderProgram, Arguments(path, info, firstFrame % frameCount))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        new Thread(() => Decode(start)) { IsBackground = true, Name = "Video" }.Start();
    }

    public SKSizeI Size => format.Size;

    /// <summary>Why no more frames will come, once those already decoded have been taken.</summary>
    public string? Error => frames.IsCompleted ? error : null;

    public long NextFrame { get; private set; }

    public bool HasFrame => frames.Count > 0;

    /// <summary>Hands over the latest ready frame that is not past the wanted one, if there is any.</summary>
    public SKImage? TakeUpTo(long wanted)
    {
        // A decoder that has fallen whole repeats behind need not make them up.
        NextFrame += Math.Max(0, wanted - NextFrame) / frameCount * frameCount;
        SKImage? latest = null;
        for (; NextFrame <= wanted && frames.TryTake(out var frame); NextFrame++)
        {
            latest?.Dispose();
            latest = frame;
        }
        return latest;
    }

    public SKImage? WaitForFrame() => frames.TryTake(out var frame, Timeout.Infinite) ? frame : null;

    public void Dispose()
    {
        closing.Cancel();
        DropFrames();
    }

    string[] Arguments(string path, VideoInfo info, long firstFrame)
    {
        var rate = Invariant($"{info.FrameRate:0.######}");
        // Renumbering the frames keeps ffmpeg from dropping or doubling one where the loop joins.
        var filters = $"trim=start_frame={firstFrame},setpts=N/{rate}/TB,scale={format.Width}:{format.Height}:flags=bilinear";
        return
        [
            "-nostdin", "-v", "error", "-xerror", "-threads", "1", "-filter_threads", "1",
            "-stream_loop", "-1", "-f", "mp4", "-i", "file:" + Path.GetFullPath(path),
            "-map", "0:v:0", "-vf", filters, "-r", rate, "-threads", "1",
            "-pix_fmt", format.ColorType == SKColorType.Bgra8888 ? "bgra" : "rgba", "-f", "rawvideo", "pipe:1",
        ];
    }

    void Decode(ProcessStartInfo start)
    {
        try
        {
            using var process = Process.Start(start)!;
            var complaints = process.StandardError.ReadToEndAsync();
            Pump(process);
            error = complaints.Result.Split('\n')[0].Trim() is { Length: > 0 } line ? line : "The decoder stopped.";
        }
        catch (Win32Exception failure)
        {
            error = $"The program '{start.FileName}' could not be started ({failure.NativeErrorCode}). Is it installed?";
        }
        catch (Exception failure)
        {
            error = failure.Message;
        }
        frames.CompleteAdding();
        if (closing.IsCancellationRequested) DropFrames();
    }

    void Pump(Process process)
    {
        using var stopping = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        using var kill = stopping.Token.Register(process.Kill);
        using var pipe = process.StandardOutput.BaseStream;
        stopping.CancelAfter(FirstFramePatience);
        try
        {
            while (ReadFrame(pipe) is { } frame && Offer(frame, stopping)) continue;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    bool Offer(SKImage frame, CancellationTokenSource stopping)
    {
        stopping.CancelAfter(Timeout.Infinite);
        try
        {
            frames.Add(frame, stopping.Token);
            return true;
        }
        catch (OperationCanceledException)
        {
            frame.Dispose();
            return false;
        }
    }

    unsafe SKImage? ReadFrame(Stream pipe)
    {
        using var data = SKData.Create(format.BytesSize);
        var pixels = new Span<byte>((void*)data.Data, format.BytesSize);
        return pipe.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) < pixels.Length
            ? null
            : SKImage.FromPixels(format, data, format.RowBytes);
    }

    void DropFrames()
    {
        while (frames.TryTake(out var frame)) frame.Dispose();
    }
}
