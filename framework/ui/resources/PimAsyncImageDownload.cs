/*
 * Loads pictures into images through a folder of PNG files named by a hash of the URL. A request
 * shows the placeholder first, then reads the kept file if there is one, or else downloads the
 * bytes and converts them. Both ways end in one routine that hands reading and decoding to the
 * background runner and waits for its answer. The shared instance is made on first use and again
 * after it was destroyed.
 */
using System.Collections;
using SkiaSharp;

namespace Postcard.Framework;

/// <summary>
/// Shows a plain picture from a URL, keeping a PNG copy. When that fails, the placeholder stays and nothing is kept.
/// </summary>
public class PimAsyncImageDownload : Component
{
    static PimAsyncImageDownload? _instance;

    public Sprite? placeholder;

    static PimAsyncImageDownload() => Statics.OnReset(() => _instance = null);

    public static PimAsyncImageDownload Instance => GetInstance();

    public string path => Surroundings.Current.DataFolder + "/ImageCache/";

    public static PimAsyncImageDownload GetInstance()
    {
        if (_instance is { IsDestroyed: false }) return _instance;
        var node = new Node("AsyncImageLoad");
        node.SetParent(Stage.Root);
        _instance = node.Add<PimAsyncImageDownload>();
        // Called here as well as in OnStart, because the caller may ask for a picture before
        // OnStart has run. Running it twice does no harm: an existing folder and a placeholder
        // already set are kept.
        _instance.Init();
        return _instance;
    }

    public bool Init()
    {
        Directory.CreateDirectory(path);
        placeholder ??= Atlas.Open("Common")?.Get("placeholder");
        return true;
    }

    public void SetAsyncImage(string url, Image image)
    {
        image.Sprite = placeholder;
        StartRoutine(File.Exists(FileOf(url)) ? LoadLocalImage(url, image) : LoadNetworkImage(url, image));
    }

    /// <summary>
    /// With a null image the picture is only stored, which is how DownloadImage fills the folder
    /// ahead of use.
    /// </summary>
    public IEnumerator LoadNetworkImage(string url, Image? image)
    {
        Log.Info($"downloading new image :{path}{MediaCourier.StringHash(url)}");
        var (transfer, file) = (new HttpTransfer(url), FileOf(url));
        yield return Wait.Until(() => transfer.Result != null);
        var (bytes, error) = transfer.Result!.Value;
        // The conversion is passed on as the read step, so it runs in the background job and its
        // errors reach Fail.
        if (bytes != null) yield return Show(url, image, () => KeepAsPng(bytes, file));
        else Warn(url, error);
    }

    /// <summary>
    /// Not an iterator itself, so the log line is written at the call, before the returned routine
    /// starts.
    /// </summary>
    public IEnumerator LoadLocalImage(string url, Image image)
    {
        var file = FileOf(url);
        Log.Info("getting local image: file:///" + file);
        return Show(url, image, () => File.ReadAllBytes(file));
    }

    public IEnumerator DownloadImage(string url)
    {
        if (!File.Exists(FileOf(url))) yield return LoadNetworkImage(url, null);
    }

    protected override void OnStart() => Init();

    string FileOf(string url) => $"{path}{MediaCourier.StringHash(url)}.png";

    static IEnumerator Show(string url, Image? image, Func<byte[]> read)
    {
        var isOver = false;
        // Exactly this flag ends the wait below, so both callbacks must set it, whatever else they
        // do.
        Stage.Background.Run(() => Texture.Decode(read()) ?? throw NotAPicture(), Arrive, Fail);
        yield return Wait.Until(() => isOver);

        void Arrive(Texture texture)
        {
            isOver = true;
            // The image may have been destroyed during the load, or be null for a mere download;
            // the texture then has no owner and is disposed here.
            if (image is { IsDestroyed: false }) image.Sprite = new Sprite(texture) { Pivot = Anchor.BottomLeft };
            else texture.Dispose();
        }

        void Fail(Exception error)
        {
            isOver = true;
            Warn(url, error.Message);
        }
    }

    static byte[] KeepAsPng(byte[] bytes, string file)
    {
        // Throws before anything is written, so bytes that are no picture leave no file that a
        // later request would take for a kept copy.
        using var picture = SKImage.FromEncodedData(bytes) ?? throw NotAPicture();
        using var encoded = picture.Encode(SKEncodedImageFormat.Png, 100);
        var png = encoded.ToArray();
        AtomicFile.Replace(file, png);
        // The picture shown is decoded from these converted bytes, the same ones that a later
        // local load reads.
        return png;
    }

    static InvalidDataException NotAPicture() => new("The file is not a picture.");

    static void Warn(string url, string error) => Log.Warning($"Can not load the picture '{url}': {error}");
}
