namespace Postcard.Game;

/// <summary>Asks before the deal is dealt again.</summary>
public sealed class RuxGameRestartForm : VuiForm
{
    Button mBtn_Close = null!, mBtn_Restart = null!;

    protected override bool PausesDeal => true;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mBtn_Close = Node.Bind("ContentNode/Close", OnClick_Close);
        mBtn_Restart = Node.Bind("ContentNode/Replay", () =>
        {
            Close(true);
            RuxGameService.Instance.Restart();
        });
    }
}

/// <summary>Asks before the deal is given up. It stands in for the pause menu meanwhile, so the clock stays stopped.</summary>
public sealed class RuxGameBcakHomeForm : VuiForm
{
    protected override bool PausesDeal => true;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
        Node.Bind("ContentNode/OK", OnClick_OK);
    }

    protected override void OnClick_Close()
    {
        Close(true);
        Popups.Open(UIFormId.GameMenuForm);
    }

    /// <summary>With no deal under it there is nothing to give up, and the question only closes.</summary>
    void OnClick_OK()
    {
        var games = RuxGameService.Instance;
        if (games.InGaming)
        {
            RuxAnalyticsService.Instance.SendLevelEndEvent(games.GameData.GameType, 0, false);
            games.QuitGame();
        }
        Close(true);
    }
}

/// <summary>Asks before the application quits. Its open data says whether a no leads back to the pause menu.</summary>
public sealed class RuxGameQuitForm : VuiForm
{
    Button mBtn_Close = null!, mBtn_Quit = null!;
    bool mBackMenu;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mBtn_Close = Node.Bind("ContentNode/Close", OnClick_Close);
        mBtn_Quit = Node.Bind("ContentNode/OK", Stage.RequestQuit);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mBackMenu = userData is true;
    }

    protected override void OnClick_Close()
    {
        if (mBackMenu) Popups.Open(UIFormId.GameMenuForm);
        Close(true);
    }
}

/// <summary>Asks a new player whether they know the rules.</summary>
public sealed class RuxGameGuideForm : VuiForm
{
    Button mBtn_Yes = null!, mBtn_No = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mBtn_Yes = Node.Bind("ContentNode/Yes", OnClick_Close);
        mBtn_No = Node.Bind("ContentNode/No", () =>
        {
            Close(true);
            Popups.Open(UIFormId.GameRuleForm);
        });
    }
}

/// <summary>Suggests a booster that the stuck player holds or may use for free; the open data is its item id.</summary>
public sealed class RuxGameUseItemForm : VuiForm
{
    Button mBtn_Close = null!, mBtn_Use = null!;
    int mItemId;

    protected override bool PausesDeal => true;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mBtn_Close = Node.Bind("ContentNode/Close", OnClick_Close);
        mBtn_Use = Node.Bind("ContentNode/Use", OnClick_Use);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mItemId = (int)userData!;
        ItemLayouts.Present(this, mItemId);
    }

    void OnClick_Use()
    {
        var use =
            new RuxGameUseItemData { Item = (ItemEnumType)mItemId, Free = RuxItemService.Instance.GetItemCount(mItemId) <= 0 };
        if (use.Free) use.OnActed = () => RuxGameService.Instance.GetGameLogic()?.UseBuffItem(mItemId);
        Push(RuxConstant.Notification.Game_UseItem, use);
        Close(true);
    }
}
