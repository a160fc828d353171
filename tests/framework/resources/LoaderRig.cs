/*
 * Fixture for tests of the remote loader, holding one server, one runtime and the list of answers
 * that Note collects. A test publishes encrypted files, optionally lists their sums in a manifest,
 * and calls StartLoader, which must come before Show or Settle because it creates the Loader.
 * Loads only start in Show; Settle steps frames until nothing is pending.
 */
using System.Text;
using SkiaSharp;

namespace Postcard.Tests;

/// <summary>The remote loader against a server on loopback. A test picture is known by its width.</summary>
public abstract class LoaderRig : IDisposable
{
    private protected readonly RuntimeRig rig = new();
    private protected readonly LoopbackServer server = new();
    protected readonly List<(CallBackStatus Status, string Url, PimResourceLoaderCacheData? Entry)> answers = [];

    protected PimResourceLoaderComponentBase Loader { get; private set; } = null!;

    /// <summary>
    /// Read from the configuration at each use, so a test that changes the entry must take the old
    /// value beforehand.
    /// </summary>
    protected static string Password => RuntimeRig.Config.CustomStr("CustomResourceEncPW");

    protected static string Salt => RuntimeRig.Config.CustomStr("CustomResourceEncSalt");

    protected IEnumerable<CallBackStatus> Statuses => answers.Select(answer => answer.Status);

    /// <summary>
    /// A test may have disposed of the server already to play an outage, so this can be its second
    /// disposal.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        rig.Dispose();
    }

    /// <summary>
    /// The address is set before the loader is added, and the wait lets the background work of its
    /// start finish before a test goes on.
    /// </summary>
    protected void StartLoader(string? baseUrl = null)
    {
        RuntimeRig.Config.NetConfigs["ResourceUrl"] = baseUrl ?? server.Address;
        Loader = rig.Home.Add<PimResourceLoaderComponentBase>();
        rig.Frame();
        rig.RunUntil(() => Stage.Background.Pending == 0);
    }

    /// <summary>
    /// Quits in good order first. Tests that imitate a crash call rig.Start without Stage.Quit.
    /// </summary>
    protected void QuitAndStartAgain()
    {
        Stage.Quit();
        rig.Start();
        StartLoader();
    }

    /// <summary>
    /// Encrypts with the key material configured at this moment; publishing under the same name
    /// again replaces the file.
    /// </summary>
    protected string Publish(string name, byte[] plain)
    {
        server.Files[name] = new ResourceCipher(Password, Salt).Encrypt(plain);
        return server.UrlOf(name);
    }

    protected string PublishPicture(int width) => Publish($"{width}.png", Picture(width));

    /// <summary>
    /// Sums are taken over the encrypted bytes as served, so publish the files first. A repeated
    /// name yields a repeated entry.
    /// </summary>
    protected void PublishManifest(params string[] names)
    {
        var files =
            names.Select(name => new ResourceMD5Data { Name = name, MD5 = MediaCourier.Settings.ComputeMD5(server.Files[name]) });
        var manifest = new ResourceConfigData { ResourceVersion = "2", ResourcesList = [.. files] };
        server.Files["ResoucesConfig.json"] = Encoding.UTF8.GetBytes(FieldJson.Write(manifest));
    }

    /// <summary>
    /// Returns without waiting. Pass an image to ask again for the same target.
    /// </summary>
    protected Image Show(string url, string owner = "Album", Image? image = null)
    {
        image ??= NewTarget<Image>();
        Loader.LoadImage(owner, image, url, callback: Note);
        return image;
    }

    protected Image ShowAndWait(string url)
    {
        var image = Show(url);
        Settle();
        return image;
    }

    protected void Note(CallBackStatus status, string url, PimResourceLoaderCacheData? entry) =>
        answers.Add((status, url, entry));

    protected void Settle() => rig.RunUntil(() => Loader.PendingCount == 0);

    /// <summary>
    /// Null when nothing is shown or the texture has no pixels.
    /// </summary>
    protected static int? WidthIn(SpriteGraphic graphic) => graphic.Sprite?.Texture.Pixels()?.Width;

    protected static T NewTarget<T>() where T : Component, new()
    {
        var node = new Node("Target").Sized(200, 200);
        node.SetParent(Stage.Interface);
        return node.Add<T>();
    }

    protected static byte[] Picture(int width)
    {
        using var bitmap = new SKBitmap(width, 8);
        bitmap.Erase(SKColors.Red);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
