/*
 * Runs the pause menu: it binds the rows once, and on each opening decides which of them appear
 * and whether they look locked. The game type of the current deal drives both this and the choice
 * of rules page. Shop, Home and ExitLevel share LeaveFor, which either refuses with a message or
 * swaps the menu for the next screen.
 */
namespace Postcard.Game;

/// <summary>The pause menu. In the tutorial, the ways out of the deal are locked.</summary>
public sealed class RuxGameMenuForm : VuiForm
{
    const int OpenSound = 2, ShopLockedSound = 16, HomeLockedSound = 21;

    Button mBtn_Shop = null!, mBtn_Home = null!, mBtn_ExitLevel = null!, mBtn_Rule = null!, mBtn_Close = null!;
    Node mShopBg_Normal = null!, mShopBg_Disable = null!, mHomeBg_Normal = null!, mHomeBg_Disable = null!;

    /// <summary>
    /// Read afresh on each use, so it needs a deal whose GameData is set.
    /// </summary>
    static RuxGameType GameType => RuxGameService.Instance.GameData.GameType;

    static bool IsTutorial => GameType == RuxGameType.Newbie;

    protected override bool PausesDeal => true;

    public void OnClick_GM()
    {
        RuxAnalyticsService.Instance.SendClickTelemetry();
        Popups.Open(UIFormId.GMForm);
    }

    public void OnClick_Setting() { }

    public void OnClick_ExitLevel() { }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mBtn_Shop = Node.Bind("ContentNode/List/Shop", () => LeaveFor(UIFormId.ExternalShopForm, ShopLockedSound));
        mBtn_Home = Node.Bind("ContentNode/List/Home", OnClick_Home);
        // ExitLevel asks the same question as Home; only the row differs.
        mBtn_ExitLevel = Node.Bind("ContentNode/List/ExitLevel", OnClick_Home);
        mBtn_Rule = Node.Bind("ContentNode/List/Rule", OnClick_Rule);
        mBtn_Close = Node.Bind("ContentNode/Close", OnClick_Close);
        (mShopBg_Normal, mShopBg_Disable) = (mBtn_Shop.Node.Find("Normal"), mBtn_Shop.Node.Find("Disable"));
        (mHomeBg_Normal, mHomeBg_Disable) = (mBtn_Home.Node.Find("Normal"), mBtn_Home.Node.Find("Disable"));
        Node.Bind("ContentNode/Resume", OnClick_Close);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Main and Newbie deals offer Home, other types offer ExitLevel in its place. ExitLevel
        // needs no locked look, since it is hidden in the tutorial.
        var leadsHome = GameType is RuxGameType.Main or RuxGameType.Newbie;
        mBtn_Home.Node.SetActive(leadsHome);
        mBtn_ExitLevel.Node.SetActive(!leadsHome);
        foreach (var normal in (Node[])[mShopBg_Normal, mHomeBg_Normal]) normal.SetActive(!IsTutorial);
        foreach (var disabled in (Node[])[mShopBg_Disable, mHomeBg_Disable]) disabled.SetActive(IsTutorial);
    }

    /// <summary>
    /// The menu is not closed here, so it remains open under the rules.
    /// </summary>
    static void OnClick_Rule() => Popups.Open(GameType switch
    {
        RuxGameType.Change => UIFormId.ChangeRuleForm,
        RuxGameType.Challenge => UIFormId.ChallengeRuleForm,
        _ => UIFormId.GameRuleForm,
    });

    void OnClick_Home() => LeaveFor(UIFormId.GameBackHomeForm, HomeLockedSound);

    void LeaveFor(UIFormId screen, int lockedSound)
    {
        // Sounds before the lock is checked, so a refused tap is heard too, with the sound of its
        // own row.
        GameEntry.Sound.PlaySoundById(IsTutorial ? lockedSound : OpenSound);
        if (IsTutorial)
        {
            Popups.Toast("Game.LockTips");
            return;
        }
        // The menu closes before the next screen opens; RuxGameBcakHomeForm opens it anew when the
        // player declines.
        Close(true);
        Popups.Open(screen);
    }
}
