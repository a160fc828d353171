/*
 * Brings the home screen and the forms that belong with it into view for the gallery, which calls
 * each marked method with a game at the attribute's level. Home does the shared groundwork, and
 * the icon, unlock, flight and preview methods call it around their own steps, so a change there
 * alters their pictures too. The last three methods open a form directly, without going through
 * Home.
 */
namespace Postcard.Dev;

static class HomeScreens
{
    [Screen("RuxHomeForm", Level = 13)]
    [Screen("RuxHomeForm-first", Level = 1)]
    [Screen("RuxHomeForm-makeover", Level = 6)]
    [Screen("RuxHomeForm-endless", Level = 101)]
    static void Home(TestGame game)
    {
        RuxChangeService.Instance.SilentDownLoadRes(0);
        game.RecordPastLevels();
        game.OpenHome();
        game.Wait(0.3);
    }

    /// <summary>
    /// Both services are driven before Home, so their state is already set when the home screen
    /// opens.
    /// </summary>
    [Screen("RuxHomeForm-full", Level = 30)]
    static void EveryIcon(TestGame game)
    {
        RuxTreasureService.Instance.OnLevelWin();
        RuxDatePackService.Instance.CheckOpen();
        Home(game);
    }

    [Screen("RuxFunctionUnlockForm", Level = 9)]
    static void Unlock(TestGame game)
    {
        Home(game);
        game.Open(UIFormId.FunctionUnlockForm, (int)RuxFunctionType.Journey);
        game.Wait(0.4);
    }

    [Screen("RuxChangeIconFlyForm", Level = 7)]
    static void MakeoverFlight(TestGame game)
    {
        Home(game);
        game.Open(UIFormId.ChangeIconFlyForm);
        game.Wait(0.7);
    }

    /// <summary>
    /// One set of steps gives five pictures: the tap is the same, and the level alone decides which
    /// preview form it brings up.
    /// </summary>
    [Screen("RuxChangePreviewForm", Level = 1)]
    [Screen("RuxJourneyPreviewForm", Level = 7)]
    [Screen("RuxShowtimePreviewForm", Level = 10)]
    [Screen("RuxPackInfoPreviewForm", Level = 15)]
    [Screen("RuxThemePreviewForm", Level = 18)]
    static void Preview(TestGame game)
    {
        Home(game);
        game.Tap("HomeForm/Preview");
        game.Wait(0.4);
    }

    [Screen("RuxNewContentForm", Level = 16)]
    static void NewContent(TestGame game) =>
        game.Open(UIFormId.NewContentForm, new RuxNewContentData { PhotoId = TestGame.MainPhoto(video: false) });

    [Screen("RuxRateForm")]
    static void Rate(TestGame game) => game.Open(UIFormId.RateForm);

    [Screen("RuxGMForm")]
    static void Developer(TestGame game)
    {
        RuxPlayerService.Instance.SetLoginTime();
        game.Open(UIFormId.GMForm);
    }
}
