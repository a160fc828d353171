namespace Postcard.Tests;

static class HomeIcon
{
    /// <summary>Taps the feature's icon on the home page, lets its files come, and waits until its screen has opened.</summary>
    public static void Open(TestGame game, RuxFunctionType feature, UIFormId screen)
    {
        game.Tap($"HomeForm/{RuxHomeNode.IconName(feature)}");
        game.Wait(0.3);
        if (game.IsOpen(UIFormId.DownloadResourceForm)) game.Tap("DownloadResourceForm/Btn_Ok");
        game.WaitForScreen(screen);
        game.WaitUntil(() => !game.IsOpen(UIFormId.DownloadResourceForm));
    }
}
