/*
 * Gives the event screen tests their shared game and helpers. xUnit creates the test class anew
 * for each test, so each one starts with its own TestGame and disposes of it at the end. The
 * static helpers read the service singletons, while the others drive the screens of that game.
 */
namespace Postcard.Tests;

/// <summary>A player who has unlocked every event, on a Wednesday.</summary>
public abstract class EventScreenTest : IDisposable
{
    protected readonly TestGame game = TestGame.AtLevel(30);

    protected static int Coins
    {
        get => Held(ItemEnumType.Coin);
        // Adds the difference to the present balance, which may be negative: going from 200 to 150
        // adds -50.
        set => RuxItemService.Instance.AddItem(ItemEnumType.Coin, value - Coins);
    }

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Held(ItemEnumType item) => RuxItemService.Instance.GetItemCount(item);

    protected static bool Owns(int photoId) => RuxPhotoService.Instance.IsPhotoCollect(photoId);

    protected void OpenFromHome(RuxFunctionType feature, UIFormId screen)
    {
        if (!game.IsOpen(UIFormId.HomeForm)) game.OpenHome();
        game.Tap($"HomeForm/{RuxHomeNode.IconName(feature)}");
        FetchIfAsked();
        game.WaitForScreen(screen);
    }

    /// <summary>Agrees to the download dialog, when that has come up.</summary>
    protected void FetchIfAsked()
    {
        // Gives the dialog time to appear; without this pause the check could run too early and
        // leave it open over the screen.
        game.Wait(0.4);
        if (game.IsOpen(UIFormId.DownloadResourceForm) && game.IsShown("DownloadResourceForm/Btn_Ok"))
            game.Tap("DownloadResourceForm/Btn_Ok");
        game.WaitUntil(() => !game.IsOpen(UIFormId.DownloadResourceForm));
    }

    protected void Close(UIFormId screen)
    {
        game.Tap($"{screen}/Close");
        game.WaitUntil(() => !game.IsOpen(screen));
    }

    protected string? SpriteOf(string path) => game.Find(path).Get<Image>().Sprite?.Name;
}
