using SkiaSharp;

namespace Postcard.Engine;

/// <summary>
/// A picture. It is decoded no larger than it is shown, and keeps copies at the exact sizes at which it rests on the screen,
/// because copying pixels is many times cheaper on a CPU than scaling them.
/// </summary>
public sealed class Texture : IDisposable
{
    /// <summary>An icon appears in many sizes and colours, a photo in few.</summary>
    const int MostCopies = 16, MostCopiedPixels = 700_000;

    /// <summary>A copy of this many pixels or more takes longer than a frame can spare.</summary>
    const int LeastCopyAside = 60_000;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions SmoothOnGpu = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    static long frameOfLastCopy = -1;

    readonly List<(SKImage Image, Tint? Tint)> copies = [];
    SKImage? pixels, copyingFrom;
    bool isLive, isSharpening, isFullSize;
    bool? hasClearEdges;

    static Texture() => Statics.OnReset(() => frameOfLastCopy = -1);

    /// <summary>A texture without pixels yet, for <see cref="ShowFrame"/>.</summary>
    public Texture(int width, int height) => (Width, Height) = (width, height);

    /// <summary>Takes the image over.</summary>
    public Texture(SKImage image) : this(image.Width, image.Height) => (pixels, IsOpaque) = (image, image.AlphaType == SKAlphaType.Opaque);

    /// <summary>The share of its full size at which <see cref="Decode"/> first decodes a large JPEG; null to suit the window.</summary>
    public static float? DecodeScale { get; set; }

    internal static bool SharpensAtOnce { get; set; }

    /// <summary>The picture's full width, whatever size it is decoded at.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    public string Name { get; set; } = "";

    /// <summary>The file that it was decoded from, as it was.</summary>
    public byte[]? Encoded { get; private set; }

    public bool IsOpaque { get; private set; }

    public bool IsDisposed { get; private set; }

    public int Version { get; private set; }

    public static SKImageInfo Format(int width, int height, bool opaque) =>
        new(width, height, SKImageInfo.PlatformColorType, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    /// <summary>Decodes a PNG or JPEG now, on any thread. Null when the bytes are not a whole picture.</summary>
    public static Texture? Decode(byte[] encoded)
    {
        if (Open(encoded) is not { } texture) return null;
        // A thumbnail is usually shown nearer its full size than a picture that fills the stage.
        var scale = DecodeScale ?? Stage.PixelScale * Math.Clamp(Stage.Width / (float)texture.Width, 1, 1.5f);
        (texture.pixels, texture.isFullSize) = DecodePixels(encoded, scale);
        return texture.pixels == null ? null : texture;
    }

    /// <summary>Reads only the picture's size; it is decoded when first drawn.</summary>
    public static Texture? Open(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        return codec == null
            ? null
            : new(codec.Info.Width, codec.Info.Height) { Encoded = encoded, IsOpaque = codec.Info.AlphaType == SKAlphaType.Opaque };
    }

    /// <summary>Replaces the pixels with the next frame of a moving picture, and takes the image over.</summary>
    public void ShowFrame(SKImage frame)
    {
        if (Width == 0) (Width, Height) = (frame.Width, frame.Height);
        (isLive, IsOpaque) = (true, frame.AlphaType == SKAlphaType.Opaque);
        Replace(frame);
    }

    /// <summary>The pixels, at least this wide if the picture is. They stay the texture's.</summary>
    public SKImage? Pixels(float width = float.MaxValue)
    {
        if (Encoded is { } encoded && NeedsSharpening(width)) Sharpen(DecodePixels(encoded, width / Width));
        return pixels;
    }

    /// <summary>A small soft copy. The radius is a share of the width.</summary>
    public Texture? Blurred(float radius)
    {
        if ((pixels ?? Pixels(Width / 4f)) is not { } sharp) return null;
        var width = (int)Math.Clamp(3 / radius, 24, 160);
        using var small = Resized(sharp, width, Math.Max(1, width * Height / Width));
        using var surface = SKSurface.Create(Format(small.Width, small.Height, IsOpaque));
        using var blur = SKImageFilter.CreateBlur(radius * width, radius * width, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { ImageFilter = blur };
        using var shader = small.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        surface.Canvas.DrawRect(SKRect.Inflate(SKRect.Create(small.Width, small.Height), 16, 16), paint);
        return new(surface.Snapshot()) { Width = Width, Height = Height, Name = Name };
    }

    /// <summary>Draws the whole picture into a rectangle. <paramref name="steady"/>: it was this size in the last frame too.</summary>
    public void Draw(SKCanvas canvas, SKRect into, SKPaint paint, bool steady, Tint? tint = null)
    {
        var matrix = canvas.TotalMatrix;
        var width = (int)MathF.Round(into.Width * new Vector2(matrix.ScaleX, matrix.SkewY).Length());
        var height = (int)MathF.Round(into.Height * new Vector2(matrix.SkewX, matrix.ScaleY).Length());
        if (width <= 0 || height <= 0 || PixelsToDraw(Math.Max(width, height * Width / Math.Max(1, Height))) is not { } source) return;
        var onGpu = canvas.Context != null;
        var mayCopy = steady && !CopyCanWait(canvas, into, width);
        var (fitted, tinted) = onGpu || isLive ? (source, null) : Fitted(source, width, height, tint, mayCopy);
        using var filter = tinted == tint ? null : tint?.ToFilter();
        paint.ColorFilter = filter;
        if (!onGpu && fitted.Width == width && fitted.Height == height && matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 })
        {
            var corner = matrix.MapPoint(into.Left, into.Top);
            canvas.ResetMatrix();
            canvas.DrawImage(fitted, MathF.Round(corner.X), MathF.Round(corner.Y), Exact, paint);
            canvas.SetMatrix(matrix);
        }
        else if (!onGpu && IsHaste(steady, fitted.Width, width) && (IsOpaque || matrix is { SkewX: 0, SkewY: 0 }))
        {
            // The nearest pixel would give a turned photo stepped edges, so they are smoothed by the clip.
            var saved = canvas.Save();
            if (matrix is not { SkewX: 0, SkewY: 0 }) canvas.ClipRect(into, antialias: true);
            canvas.DrawImage(fitted, into, Exact, paint);
            canvas.RestoreToCount(saved);
        }
        else DrawTurned(canvas, fitted, into, paint, onGpu);
    }

    /// <summary>
    /// Scaled or turned. A picture with a clear rim, as cards and glows have, gets smooth edges from its own pixels, and
    /// smoothing the rectangle's edges as well would only cost a dragged run its frame.
    /// </summary>
    void DrawTurned(SKCanvas canvas, SKImage image, SKRect into, SKPaint paint, bool onGpu)
    {
        var smoothsEdges = paint.IsAntialias;
        hasClearEdges ??= !isLive && HasClearRim(image);
        paint.IsAntialias = smoothsEdges && !hasClearEdges.Value;
        canvas.DrawImage(image, into, onGpu && !isLive ? SmoothOnGpu : Smooth, paint);
        paint.IsAntialias = smoothsEdges;
    }

    /// <summary>True when the two outer rings of pixels are wholly transparent.</summary>
    static bool HasClearRim(SKImage image)
    {
        const int Rim = 2;
        if (image.AlphaType == SKAlphaType.Opaque || image.Width <= 2 * Rim || image.Height <= 2 * Rim) return false;
        using var pixmap = image.PeekPixels();
        if (pixmap == null) return false;
        bool IsClear(int x, int y) => pixmap.GetPixelColor(x, y).Alpha == 0;
        for (var ring = 0; ring < Rim; ring++)
        {
            for (var x = 0; x < image.Width; x++)
                if (!IsClear(x, ring) || !IsClear(x, image.Height - 1 - ring)) return false;
            for (var y = 0; y < image.Height; y++)
                if (!IsClear(ring, y) || !IsClear(image.Width - 1 - ring, y)) return false;
        }
        return true;
    }

    /// <summary>
    /// Decodes, side by side on all cores, the pictures that are about to be drawn for the first time, each at least this many
    /// pixels wide, as a screen that opens shows many at once.
    /// </summary>
    internal static void DecodeFirst(IReadOnlyDictionary<Texture, float> widths)
    {
        var due = widths.Where(wanted => wanted.Key.IsWaitingForPixels).ToArray();
        if (due.Length < 2) return;
        var decoded = new (SKImage? Pixels, bool IsFullSize)[due.Length];
        Parallel.For(0, due.Length, i => decoded[i] = DecodePixels(due[i].Key.Encoded!, due[i].Value / due[i].Key.Width));
        for (var i = 0; i < due.Length; i++) due[i].Key.Sharpen(decoded[i]);
    }

    /// <summary>Has no pixels yet and decodes them when first drawn.</summary>
    internal bool IsWaitingForPixels => pixels == null && Encoded != null && !isSharpening && Width > 0;

    /// <summary>
    /// While a picture grows, shrinks or turns on a CPU canvas, the nearest pixel is taken instead of a blend of four: three
    /// times cheaper, and it cannot be told apart in motion. Once it rests, it is drawn again from a smooth copy. A picture
    /// far from the size of its pixels is always blended, as it would shimmer, and so is a turned one with see-through parts,
    /// whose outlines would show steps.
    /// </summary>
    static bool IsHaste(bool steady, int pixelsWide, int shownWide) => !steady && pixelsWide <= 2 * shownWide && shownWide <= 2 * pixelsWide;

    /// <summary>Frees the pixels of a picture that can be decoded again.</summary>
    public void Unload()
    {
        if (Encoded == null) return;
        isFullSize = false;
        Replace(null);
    }

    public void Dispose()
    {
        (IsDisposed, Encoded, IsOpaque) = (true, null, false);
        Replace(null);
    }

    static (SKImage? Pixels, bool IsFullSize) DecodePixels(byte[] encoded, float scale)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        var size = codec.GetScaledDimensions(Math.Clamp(MathF.Ceiling(scale * 8 - 0.1f) / 8, 0.125f, 1));
        using var bitmap = new SKBitmap(Format(size.Width, size.Height, codec.Info.AlphaType == SKAlphaType.Opaque));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return (null, true);
        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), size == codec.Info.Size);
    }

    /// <summary>Halves until one smooth step remains, so that no pixel is skipped.</summary>
    static SKImage Resized(SKImage source, int width, int height, Tint? tint = null)
    {
        var (stepWidth, stepHeight) = (Math.Max(width, source.Width / 2), Math.Max(height, source.Height / 2));
        var isLast = stepWidth == width && stepHeight == height;
        using var filter = isLast ? tint?.ToFilter() : null;
        using var bitmap = new SKBitmap(Format(stepWidth, stepHeight, source.AlphaType == SKAlphaType.Opaque));
        using (var canvas = new SKCanvas(bitmap))
        using (var copy = new SKPaint { BlendMode = SKBlendMode.Src, ColorFilter = filter })
            canvas.DrawImage(source, SKRect.Create(stepWidth, stepHeight), Smooth, copy);
        bitmap.SetImmutable();
        var step = SKImage.FromBitmap(bitmap);
        if (isLast) return step;
        using (step) return Resized(step, width, height, tint);
    }

    bool NeedsSharpening(float width) => !isFullSize && (pixels == null || pixels.Width * 1.2f < width);

    SKImage? PixelsToDraw(int width)
    {
        if (pixels == null || SharpensAtOnce) return Pixels(width);
        if (Encoded is { } encoded && !isSharpening && NeedsSharpening(width))
        {
            isSharpening = true;
            Stage.Background.Run(() => DecodePixels(encoded, width / (float)Width), Sharpen);
        }
        return pixels;
    }

    void Sharpen((SKImage? Pixels, bool IsFullSize) decoded)
    {
        (isSharpening, isFullSize) = (false, decoded.IsFullSize);
        if (IsDisposed) decoded.Pixels?.Dispose();
        else if (pixels == null) pixels = decoded.Pixels;
        else if (decoded.Pixels != null) Replace(decoded.Pixels);
    }

    /// <summary>
    /// Photos that scroll into view side by side get their copies in different frames. Until then the little that shows of them
    /// is scaled as it is drawn, which looks the same.
    /// </summary>
    bool CopyCanWait(SKCanvas canvas, SKRect into, int width)
    {
        if (frameOfLastCopy != Stage.FrameCount || SharpensAtOnce || !IsOpaque || pixels?.Width > 2 * width) return false;
        var shown = SKRect.Intersect(canvas.LocalClipBounds, into);
        return shown.Width * shown.Height < into.Width * into.Height / 2;
    }

    /// <summary>The copy of exactly this size and tint, made now if it is worth keeping; otherwise the nearest larger one.</summary>
    (SKImage Image, Tint? Tint) Fitted(SKImage source, int width, int height, Tint? tint, bool steady)
    {
        (SKImage Image, Tint? Tint) best = (source, null);
        foreach (var copy in copies)
        {
            if (copy.Tint != tint) continue;
            if (copy.Image.Width == width && copy.Image.Height == height) return copy;
            var isLargeEnough = copy.Image.Width * 1.1f >= width && copy.Image.Height * 1.1f >= height;
            if (isLargeEnough && copy.Image.Width <= best.Image.Width) best = copy;
        }
        if (!steady || (long)width * height > 6_000_000 || (source.Width == width && source.Height == height && tint == null)) return best;
        frameOfLastCopy = Stage.FrameCount;
        if (SharpensAtOnce || width * height < LeastCopyAside) return Keep(Resized(source, width, height, tint), tint);
        CopyAside(source, width, height, tint);
        return best;
    }

    /// <summary>A large copy is made on a worker, one at a time, and until it comes the picture is scaled as it is drawn.</summary>
    void CopyAside(SKImage source, int width, int height, Tint? tint)
    {
        if (copyingFrom != null) return;
        copyingFrom = source;
        Stage.Background.Run(() => Resized(source, width, height, tint), copy =>
        {
            if (copyingFrom == pixels) Keep(copy, tint);
            else
            {
                copy.Dispose();
                copyingFrom.Dispose();
            }
            copyingFrom = null;
        }, error =>
        {
            Log.Exception(error);
            if (copyingFrom != pixels) copyingFrom?.Dispose();
            copyingFrom = null;
        });
    }

    (SKImage Image, Tint? Tint) Keep(SKImage copy, Tint? tint)
    {
        while (copies.Count >= MostCopies || (copies.Count > 1 && copies.Sum(copy => copy.Image.Width * copy.Image.Height) > MostCopiedPixels))
        {
            copies[0].Image.Dispose();
            copies.RemoveAt(0);
        }
        copies.Add((copy, tint));
        return copies[^1];
    }

    void Replace(SKImage? image)
    {
        copies.ForEach(copy => copy.Image.Dispose());
        copies.Clear();
        // The worker that copies from the pixels lets go of them when it is done.
        if (pixels != copyingFrom) pixels?.Dispose();
        pixels = image;
        Version++;
        Stage.Invalidate();
    }
}
