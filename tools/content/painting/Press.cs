/*
 * Renders posters through an Easel onto a Skia surface and encodes the result. Stills become JPEG
 * bytes directly, while videos are drawn frame by frame and piped raw into an ffmpeg process,
 * which writes a temporary file that is read back. FirstFrame uses the same process helper to go
 * from a video to a PNG.
 */
using System.ComponentModel;
using System.Diagnostics;
using SkiaSharp;

namespace Postcard.Content;

/// <summary>Turns posters into JPEG pictures and looping H.264 videos.</summary>
static class Press
{
    /// <summary>
    /// Must stay even, as must the height that follows from it: yuv420p stores colour for blocks of
    /// two by two pixels.
    /// </summary>
    public const int VideoWidth = 720;
    const int Quality = 80;
    const int FramesPerSecond = 24;
    /// <summary>
    /// Four seconds, 96 frames.
    /// </summary>
    const int Frames = 4 * FramesPerSecond;

    /// <summary>
    /// The caller owns the returned image and must dispose it; easel and surface are released here.
    /// </summary>
    public static SKImage Paint(Poster poster, int width, float phase = 0)
    {
        using var easel = new Easel(poster, width);
        using var surface = SKSurface.Create(easel.Pixels);
        easel.Render(surface.Canvas, phase);
        return surface.Snapshot();
    }

    public static byte[] Jpeg(Poster poster, int width)
    {
        using var image = Paint(poster, width);
        return Jpeg(image, width);
    }

    public static byte[] Jpeg(SKImage image, int width)
    {
        // The height keeps the proportions, rounded down: 1080 by 1920 at width 360 becomes 360 by
        // 640.
        using var surface = SKSurface.Create(new SKImageInfo(width, image.Height * width / image.Width));
        // At equal width pixels map one to one and need no filter; mipmaps keep a strongly reduced
        // picture from flickering into jagged detail.
        var sampling = width == image.Width ? SKSamplingOptions.Default
            : new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        surface.Canvas.DrawImage(image, surface.Canvas.DeviceClipBounds, sampling);
        using var pixels = surface.PeekPixels();
        using var jpeg = pixels.Encode(SKEncodedImageFormat.Jpeg, Quality)!;
        return jpeg.ToArray();
    }

    public static byte[] Video(Poster poster)
    {
        using var easel = new Easel(poster, VideoWidth, keepsStills: true);
        using var surface = SKSurface.Create(easel.Pixels);
        // A view of the surface's own memory, so one is enough: it shows whatever Render drew
        // last.
        using var pixels = surface.PeekPixels();
        string[] input = ["-f", "rawvideo", "-pix_fmt", "bgra", "-s", $"{pixels.Width}x{pixels.Height}",
            "-r", $"{FramesPerSecond}", "-i", "-"];
        // One thread and the bit-exact flags give the same bytes on any number of cores.
        string[] output =
        [
            "-sws_flags", "fast_bilinear", "-pix_fmt", "yuv420p", "-colorspace", "smpte170m",
            "-c:v", "libx264", "-preset", "veryfast", "-crf", "25",
            "-threads", "1", "-fflags", "+bitexact", "-movflags", "+faststart", "-f", "mp4",
        ];
        return Ffmpeg([.. input, .. output], frames =>
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                // The phase ends at 95/96, not 1, so the loop does not show its first moment
                // twice.
                easel.Render(surface.Canvas, (float)frame / Frames);
                frames.Write(pixels.GetPixelSpan());
            }
        });
    }

    /// <summary>The first frame of a video file, as a PNG.</summary>
    public static byte[] FirstFrame(string video) =>
        Ffmpeg(["-i", video, "-frames:v", "1", "-c:v", "png", "-f", "image2pipe"], _ => { });

    static byte[] Ffmpeg(string[] arguments, Action<Stream> feed)
    {
        // An MP4 is finished by seeking back in it, so it cannot go through a pipe.
        var result = Path.GetTempFileName();
        try
        {
            // GetTempFileName has already created the file, hence -y to overwrite it. Its
            // extension says nothing about the format, so callers name that with -f.
            var start = new ProcessStartInfo("ffmpeg",
                ["-v", "error", "-y", "-filter_threads", "1", .. arguments, result]) { RedirectStandardInput = true };
            using var ffmpeg = Process.Start(start)!;
            // Closing the input tells ffmpeg that the frames have ended; without that, WaitForExit
            // would wait for ever.
            using (var input = ffmpeg.StandardInput.BaseStream)
                feed(input);
            ffmpeg.WaitForExit();
            return ffmpeg.ExitCode == 0 ? File.ReadAllBytes(result)
                : throw new ContentException("ffmpeg failed; its message is above.");
        }
        catch (Win32Exception)
        {
            throw new ContentException("The videos need the program ffmpeg, which is not on the PATH.");
        }
        finally
        {
            File.Delete(result);
        }
    }
}
