/*
 * Gives the photo screen tests a running game and shared helpers. The constructor starts a game at
 * level 13 over an in-process server and picks five photos; a test then drives it through game,
 * and Dispose ends it. The server and the test share the set refused, so adding or removing an
 * address takes effect at the next request. GoOffline changes static state in Device, so it
 * reaches beyond the calling object until Reachability is set again.
 */
using System.Net;
using System.Threading;

namespace Postcard.Tests;

/// <summary>A player at level 13 with three pictures and two videos to test with, and a server that can refuse files.</summary>
public abstract class PhotoScreenTest : IDisposable
{
    protected readonly TestGame game;

    /// <summary>The addresses for which the server has nothing.</summary>
    protected readonly HashSet<string> refused = [];

    protected readonly int p1, p2, p3, v1, v2;

    /// <summary>
    /// The set refused already exists here, because field initializers run before the constructor
    /// body.
    /// </summary>
    protected PhotoScreenTest()
    {
        game = TestGame.AtLevel(13, new() { Http = new Server(refused) });
        // The last ones, which no main level fetches ahead.
        var (pictures, videos) = (TestGame.MainPhotos(int.MaxValue), TestGame.MainPhotos(int.MaxValue, video: true));
        (p1, p2, p3, v1, v2) = (pictures[^1], pictures[^2], pictures[^3], videos[^1], videos[^2]);
    }

    protected static RuxPhotoService Photos => RuxPhotoService.Instance;

    protected static int Coins => RuxItemService.Instance.GetItemCount(ItemEnumType.Coin);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static RuxPhotoDataTable RowOf(int id) => Photos.GetPhotoDataTable(id)!;

    protected static RuxPhotoModel ModelOf(int id) => Photos.GetPhotoModel(id)!;

    protected static void GoOffline() => Device.Reachability = () => PimEnumNetWorkState.No;

    /// <summary>
    /// The folder may not exist before the first save, and GetFiles would throw then, so a missing
    /// folder counts as no files.
    /// </summary>
    protected static string[] Saved() => Directory.Exists(Surroundings.Current.PicturesFolder)
        ? Directory.GetFiles(Surroundings.Current.PicturesFolder, "*", SearchOption.AllDirectories)
        : [];

    /// <summary>The photo's big file as it was published.</summary>
    protected static byte[] Original(int id) => EncryptionUtils.DecryptFile(
        Path.Join(new TestOptions().ContentFolder, "server", new Uri(RowOf(id).BigUrl).AbsolutePath));

    /// <summary>The name of the file that the image shows, without its extension.</summary>
    protected static string? PictureIn(Node image) => Path.GetFileNameWithoutExtension(image.Get<Image>().Sprite?.Name);

    protected static string Stem(string fileName) => Path.GetFileNameWithoutExtension(fileName);

    protected void Press(string path) => game.Press(path);

    protected void Press(Node widget) => game.Press(widget);

    protected void DoubleClick(string path) => game.DoubleClick(path);

    /// <summary>
    /// Looks at the toasts that are loaded now, so call it before the toast closes.
    /// </summary>
    protected void AssertToast(string key) => Assert.Contains(
        Popups.Text(key), GameEntry.UI.Loaded.OfType<RuxMsgDialog>().Select(toast => toast.Node.Below<Label>()[0].Text));

    /// <summary>
    /// The order matters: waiting first for the form to be closed would succeed at once, before it
    /// had opened.
    /// </summary>
    protected void FinishSaving()
    {
        game.WaitUntil(() => game.IsOpen(UIFormId.ScreenshotForm), 2);
        game.WaitUntil(() => !game.IsOpen(UIFormId.ScreenshotForm), 2.2);
    }

    sealed class Server(HashSet<string> refused) : DelegatingHandler(new EmbeddedContentHandler(new TestOptions().ContentFolder))
    {
        /// <summary>
        /// GetLeftPart drops the query, so an address in refused must be written without one to
        /// match.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            refused.Contains(request.RequestUri!.GetLeftPart(UriPartial.Path))
                ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound))
                : base.SendAsync(request, cancellationToken);
    }
}
