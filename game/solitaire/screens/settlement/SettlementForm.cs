/*
 * Leads from a won game back out of it. Opening records the win, lets the reward item pay, and
 * registers the callback; the arrow starts only when the opening animation has ended. When the
 * coins arrive, the callback closes the form, and Close runs BeforeGoingHome before it quits the
 * game.
 */
namespace Postcard.Game;

/// <summary>What follows a win: it is recorded, its coins are paid, and the game ends when they reach the counter.</summary>
public abstract class SettlementForm : VuiForm
{
    RuxRewardMultipleItem mMultipleItem = null!;

    protected static RuxGameData Won => RuxGameService.Instance.GameData;

    protected static RuxPhotoService Photos => RuxPhotoService.Instance;

    public override void Close(bool ignoreFade)
    {
        base.Close(ignoreFade);
        BeforeGoingHome();
        RuxGameService.Instance.QuitGame();
    }

    public void OnGetRewardCallback() => Close(true);

    protected abstract void RecordWin();

    protected virtual void BeforeGoingHome() { }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mMultipleItem = Node.Get<RuxRewardMultipleItem>("ContentNode/Reward");
        mMultipleItem.OnInit();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RecordWin();
        mMultipleItem.OnOpen();
        // The item forgets its listener once it has called it, so each opening registers it anew.
        mMultipleItem.AddOnGetRewardListener(OnGetRewardCallback);
    }

    protected override void OnOpenAnimEnd()
    {
        base.OnOpenAnimEnd();
        mMultipleItem.ShowAnim();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        mMultipleItem.OnUpdate();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // The item's own OnClose leaves the arrow's tween alone, so it is killed here.
        mMultipleItem.CloseAnim();
        mMultipleItem.OnClose();
    }
}
