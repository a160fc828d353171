namespace Postcard.Dev;

static class HomeScreens
{
    [Screen("RuxHomeForm", Level = 13)]
    [Screen("RuxHomeForm-first", Level = 1)]
    [Screen("RuxHomeForm-makeover", Level = 6)]
    [Screen("RuxHomeForm-full", Level = 30)]
    [Screen("RuxHomeForm-endless", Level = 101)]
    static void Home(TestGame game)
    {
        RuxChangeService.Instance.SilentDownLoadRes(0);
        game.RecordPastLevels();
        game.OpenHome();
        game.Wait(0.3);
    }
}
