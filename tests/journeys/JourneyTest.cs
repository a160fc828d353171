namespace Postcard.Tests;

/// <summary>A player's game that is driven by the pointer alone, from the home screen, and the steps that journeys share.</summary>
public abstract partial class JourneyTest(TestGame game) : IDisposable
{
    protected readonly TestGame game = game;

    protected JourneyTest(int level) : this(TestGame.AtHome(level))
    {
    }

    protected static int Coins => RuxItemService.Instance.GetItemCount(ItemEnumType.Coin);

    protected static int Level => RuxPlayerService.Instance.GetLevel();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends the game, lets that time pass, and starts it again up to the home screen.</summary>
    protected void Restart(TimeSpan away = default, bool crash = false)
    {
        game.Restart(crash, away);
        game.Enter();
        ClearHome();
    }

    /// <summary>
    /// Plays the next main level from the home screen on its picture, wins it and takes its photo. A makeover offered on
    /// the way is passed over.
    /// </summary>
    /// <param name="duringDeal">What the player does on the table before winning.</param>
    protected void WinMainLevel(Action? duringDeal = null)
    {
        game.TapTab(RuxFunctionType.Home);
        if (game.IsShown("HomeForm/HomeNode/Play/Makeover"))
        {
            Press("HomeForm/HomeNode/Play");
            Fetch();
            Press("ChangePlayForm/Skip");
            game.WaitUntil(() => !game.IsOpen(UIFormId.ChangeIconFlyForm));
        }
        game.StartLevelFromHome();
        Win(duringDeal);
        // A reward that was owed, such as the challenge's at a new week, may come before the photo.
        if (game.IsOpen(UIFormId.RewardForm)) game.CollectReward();
        game.ClaimPhotoIfAny();
        ClearHome();
    }

    /// <summary>Wins the deal that is being dealt, through all its stages, and takes the plain coins.</summary>
    protected void Win(Action? duringDeal = null)
    {
        game.WaitUntil(() => !game.IsOpen(UIFormId.HomeForm));
        game.WaitForDeal();
        game.WaitUntil(() => !game.IsOpen(UIFormId.TransitionForm));
        duringDeal?.Invoke();
        PlayToTheEnd();
        game.CollectWin();
        game.WaitUntil(() => game.IsOpen(UIFormId.HomeForm));
        game.Wait(1);
    }

    /// <summary>Wins every stage of the deal on the table, up to its settlement screen.</summary>
    protected virtual void PlayToTheEnd() => game.WinQuickly();

    /// <summary>Takes every announcement and reward, and taps away every offer that greets the player at home.</summary>
    protected void ClearHome()
    {
        for (game.Wait(1.5); game.HomePopups is [var form, ..]; game.Wait(1.5))
        {
            if (form is RuxFunctionUnlockForm) Press("FunctionUnlockForm/Button_Unlock");
            else if (form is RuxRewardForm) game.CollectReward();
            else game.DismissPopups();
        }
    }

    /// <summary>Agrees to the download dialog, when that has come up, and waits until it has gone.</summary>
    protected void Fetch() => game.AgreeToDownload();

    protected void Press(string path) => game.Press(path);

    protected void Press(Node widget) => game.Press(widget);

    protected void DoubleClick(string path) => game.DoubleClick(path);

    protected IEnumerable<string> PicturesOn(UIFormId screen) =>
        game.Screen(screen).Node.Below<Image>(includeInactive: false).Select(image => Path.GetFileNameWithoutExtension(image.Sprite?.Name ?? ""));

    protected string? PictureIn(string path) => Path.GetFileNameWithoutExtension(game.Find(path).Get<Image>().Sprite?.Name);

    /// <summary>Opens the feature from its icon on the home page.</summary>
    protected void OpenFromHome(RuxFunctionType feature, UIFormId screen)
    {
        game.TapTab(RuxFunctionType.Home);
        game.OpenFromHome(feature, screen);
    }

    /// <summary>Taps the screen's close button, and waits until it has gone.</summary>
    protected void Close(UIFormId screen, string button = "Close")
    {
        game.Tap($"{screen}/{button}");
        game.WaitUntil(() => !game.IsOpen(screen));
        game.Settle();
    }
}
