namespace Postcard.Tests;

/// <summary>A player's game that is driven by the pointer alone, from the home screen.</summary>
public abstract class JourneyTest(int level) : IDisposable
{
    protected readonly TestGame game = TestGame.AtHome(level);

    protected static int Coins => RuxItemService.Instance.GetItemCount(ItemEnumType.Coin);

    protected static int Level => RuxPlayerService.Instance.GetLevel();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends the game, lets that time pass, and starts it again up to the home screen.</summary>
    protected void Restart(TimeSpan away = default)
    {
        game.Restart(away: away);
        game.Enter();
        ClearHome();
    }

    /// <summary>Plays the next main level from the home screen on its picture, wins it and takes its photo. A makeover offered on the way is passed over.</summary>
    /// <param name="duringDeal">What the player does on the table before winning.</param>
    protected void WinMainLevel(Action? duringDeal = null)
    {
        game.TapTab(RuxFunctionType.Home);
        Press("HomeForm/HomeNode/Play");
        Fetch();
        if (game.IsOpen(UIFormId.ChangePlayForm))
        {
            Press("ChangePlayForm/Skip");
            game.WaitUntil(() => !game.IsOpen(UIFormId.ChangeIconFlyForm));
            Press("HomeForm/HomeNode/Play");
        }
        if (game.IsOpen(UIFormId.SelectPhotoForm))
        {
            game.Tap("SelectPhotoForm/Picture");
            game.Tap("SelectPhotoForm/ButtonNode/Play");
        }
        Win(duringDeal);
        if (game.IsOpen(UIFormId.RewardPhotoForm))
        {
            game.Wait(2);
            Press("RewardPhotoForm/Claim");
        }
        ClearHome();
    }

    /// <summary>Wins the deal that is being dealt, through all its stages, and takes the plain coins.</summary>
    protected void Win(Action? duringDeal = null)
    {
        game.WaitUntil(() => !game.IsOpen(UIFormId.HomeForm));
        game.WaitForDeal();
        game.WaitUntil(() => !game.IsOpen(UIFormId.TransitionForm));
        duringDeal?.Invoke();
        game.WinQuickly();
        game.CollectWin();
        game.WaitUntil(() => game.IsOpen(UIFormId.HomeForm));
        game.Wait(1);
    }

    /// <summary>Takes every announcement and reward, and closes every offer that greets the player at home.</summary>
    protected void ClearHome()
    {
        for (game.Wait(1.5); game.HomePopups is [var form, ..]; game.Wait(1.5))
        {
            if (form is RuxFunctionUnlockForm) Press("FunctionUnlockForm/Button_Unlock");
            else if (form is RuxRewardForm) game.CollectReward();
            else GameEntry.UI.CloseUIForm(form);
        }
    }

    /// <summary>Agrees to the download dialog, when that has come up, and waits until it has gone.</summary>
    protected void Fetch()
    {
        game.Wait(0.4);
        if (game.IsOpen(UIFormId.DownloadResourceForm)) Press("DownloadResourceForm/Btn_Ok");
        game.WaitUntil(() => !game.IsOpen(UIFormId.DownloadResourceForm));
    }

    protected void Press(string path) => game.Press(path);

    protected void Press(Node widget) => game.Press(widget);

    protected void DoubleClick(string path) => game.DoubleClick(path);

    protected IEnumerable<string> PicturesOn(UIFormId screen) =>
        game.Screen(screen).Node.Below<Image>(includeInactive: false).Select(image => Path.GetFileNameWithoutExtension(image.Sprite?.Name ?? ""));
}
