/*
 * Shows the start of the game: the loading screen alone, with a failure text, and with a confirm
 * dialog opened. Loading runs first in all three scenes, and the other two add to the state it
 * leaves.
 */
namespace Postcard.Dev;

static class BootScreens
{
    [Screen("LoadingLayer", Level = 0)]
    static void Loading(TestGame game)
    {
        // Launch starts a stopped game, so the running one has to end first.
        game.Stop();
        game.Launch();
        game.WaitUntil(() => game.Find("LoadingLayer/LoadSlider").Get<Slider>().Value > 0.6f);
    }

    [Screen("LoadingLayer-failure", Level = 0)]
    static void Failure(TestGame game)
    {
        Loading(game);
        var text = GameEntry.Localization.GetString("LoadingLayer.Failed", "LevelInfo", "row 12, column Time: 'x' is no number.");
        UpdateResourceEventArgs.Fire(game, UpdateResourceEventType.LoadResourceFailure, text);
        game.Frame();
    }

    [Screen("ConfirmForm", Level = 0)]
    static void Confirm(TestGame game)
    {
        Loading(game);
        var button = GameEntry.Localization.GetString("UpdateResource.Confirm");
        ConfirmForm.OpenForm("The game has been updated, please go and download the new version", "", button, null);
        game.Frame();
    }
}
