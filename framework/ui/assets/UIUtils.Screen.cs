/*
 * Fetches web pictures into images with a fallback on failure, sets particle orders, measures text
 * and areas, and turns parts of the stage into textures and PNG files. The GetNetImage overloads
 * with a default picture append it to the failure callback and share the first overload's request.
 * Captures meet in the CapturePimScreenShot that takes a save flag: it cuts the area out of a
 * stage snapshot, saves it through SaveCapture if asked, and returns the texture.
 */
using System.Collections;
using SkiaSharp;

namespace Postcard.Framework;

// Pictures from the web, measures, and captures of the stage.
public static partial class UIUtils
{
    const string CaptureFolder = "CacheImage";

    public static void GetNetImage(
        string? url, Image? image, Action<Sprite>? onSucceed, Action? onFail, bool isCenterPivot = true)
    {
        // The image stays disabled until PutSprite enables it, so after a failure it is hidden
        // unless a callback shows something.
        image?.Enabled = false;
        if (string.IsNullOrEmpty(url)) onFail?.Invoke();
        else PimNetService.Instance.CustomRequest(
            new PimCustomWebRequest(url, answer => Show(answer.Bytes), _ => onFail?.Invoke()));

        void Show(byte[] bytes)
        {
            // An answer whose bytes do not decode to a picture counts as a failure, just like a
            // failed request.
            if (Texture.Decode(bytes) is not { } texture)
            {
                onFail?.Invoke();
                return;
            }
            var sprite = new Sprite(texture) { Pivot = isCenterPivot ? Anchor.Center : Anchor.BottomLeft };
            if (image is not null) PutSprite(image, sprite, nativeSize: false);
            onSucceed?.Invoke(sprite);
        }
    }

    /// <summary>
    /// The caller's onFail runs first and the default picture is requested after it; adding to a
    /// null onFail leaves just the default. An empty url therefore shows the default without a web
    /// request.
    /// </summary>
    public static void GetNetImage(
        string? url, Image? image, string defaultImage, Action<Sprite>? onSucceed, Action? onFail, bool isCenterPivot = true) =>
        GetNetImage(url, image, onSucceed, onFail + (() => ReplaceUIImage(image, defaultImage)), isCenterPivot);

    public static void GetNetImage(string? url, Image? image, string defaultAltas, string defaultImage,
        Action<Sprite>? onSucceed, Action? onFail, string rootName = CommonRoot, bool isCenterPivot = true) =>
        GetNetImage(url, image, onSucceed,
            onFail + (() => ReplaceImageInAtlas(image, defaultAltas, defaultImage, false, rootName)), isCenterPivot);

    /// <summary>Orders the particles below <paramref name="targer"/> relative to the layer of the first node.</summary>
    public static void SetParticleOrder(Node transform, Node targer, int zOrder) =>
        SetParticleOrder(targer, transform.Above<Layer>()?.Order ?? 0, zOrder);

    /// <summary>
    /// With a layer order of 5 and a zOrder of 2, the particles get 7. The overload above uses 0
    /// when no layer is found.
    /// </summary>
    public static void SetParticleOrder(Node targer, int targerOrder, int zOrder) =>
        targer.Below<Particles>().ForEach(particles => particles.Order = targerOrder + zOrder);

    /// <summary>
    /// A display of height 2160 over a stage of 1080 gives 2; a display lower than the stage gives
    /// 1, never less.
    /// </summary>
    public static float GetHeightScale() => Math.Max(1, Display.Size.Y / Stage.Height);

    /// <summary>The width of the text set in one line; with <paramref name="isSplit"/>, of its first line only.</summary>
    public static float GetTextWidth(Label? text, bool isSplit = false) => text is null ? 0 : new Label
    {
        Text = isSplit ? text.Text.Split('\n')[0] : text.Text.Replace("\n", ""),
        FontSize = text.FontSize,
        Weight = text.Weight,
    }.PreferredWidth;

    public static Rect GetScreenCoordinates(Node rectTransform, Camera camera) =>
        Rect.Between(camera.WorldToScreen(rectTransform.WorldRect.Min), camera.WorldToScreen(rectTransform.WorldRect.Max));

    /// <summary>A routine that captures the node's area a frame later.</summary>
    public static IEnumerator CapturePimScreenShot(Node rectTransform, string name)
    {
        // The node may be destroyed during the wait, in which case nothing is captured. Its area
        // is read after the wait, so it reflects where the node is by then.
        yield return null;
        if (!rectTransform.IsDestroyed)
            CapturePimScreenShot(GetScreenCoordinates(rectTransform, PimGameEntryBase.UICamera), name);
    }

    public static Texture CapturePimScreenShot(Rect area, string name) => CapturePimScreenShot(area, save: true, name);

    public static Texture CapturePimScreenShot(Rect area, bool save, string name)
    {
        using var stage = Stage.Snapshot(Stage.Width, Stage.Height);
        // The size is cut to whole pixels and kept at 1 or more, so an empty area still gives a
        // surface.
        using var surface = SKSurface.Create(
            Texture.Format(Math.Max(1, (int)area.Width), Math.Max(1, (int)area.Height), opaque: true));
        // The area is measured upwards from the bottom while the canvas runs downwards. On a stage
        // 1000 high, an area with X 100 and Top 700 draws the stage at (-100, -300), which brings
        // the area's top left corner to (0, 0).
        surface.Canvas.DrawImage(stage, -area.X, area.Top - Stage.Height, SKSamplingOptions.Default);
        // Not disposed here, because the returned texture is built on it.
        var capture = surface.Snapshot();
        if (save) SaveCapture(capture, name);
        return new Texture(capture);
    }

    /// <summary>Every camera sees the whole stage.</summary>
    public static Texture CaptureCamera(Camera camera, Rect area, string name) => CapturePimScreenShot(area, name);

    static void SaveCapture(SKImage capture, string name)
    {
        var path = Path.Combine(PimFileUtils.GetReadWritePath(CaptureFolder), name + ".png");
        // PNG is lossless, so the quality value costs no detail.
        using var png = capture.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Replace(path, png.AsSpan());
        PimDebug.Log("Took a screenshot of an image: " + path, "FFCC00");
    }
}
