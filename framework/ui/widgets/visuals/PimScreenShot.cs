using SkiaSharp;

namespace Postcard.Framework;

/// <summary>Saves a picture of the screen.</summary>
public class PimScreenShot : Component
{
    /// <summary>A relative path starts at the data folder.</summary>
    public string? Path;

    /// <summary>How many times larger than the screen the picture is.</summary>
    public int SuperSize;

    public void Shot()
    {
        if (string.IsNullOrEmpty(Path))
        {
            Log.Error("Path IsNullOrEmpty");
            return;
        }
        if (!Path.EndsWith(".png", StringComparison.Ordinal)) Path = PimString.Format("{0}.png", Path);
        var size = Stage.SurfaceSize * Math.Max(1, SuperSize);
        using var picture = Stage.Snapshot((int)size.X, (int)size.Y);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Replace(System.IO.Path.Combine(Surroundings.Current.DataFolder, Path), png.AsSpan(), flushToDisk: false);
    }
}
