using Machine = Postcard.Engine.StateMachine<Postcard.Engine.ProcedureManager>;

namespace Postcard.Game;

/// <summary>The last step: lets the loading bar finish, then leads to the home screen or the tutorial deal.</summary>
/// <param name="entrance">Takes the place of both, for whoever wants the loaded game with nothing open.</param>
public sealed class ProcedureMain(Action? entrance = null) : ProcedureBase
{
    public override bool UseNativeDialog => false;

    protected override void OnEnter(Machine machine)
    {
        if (entrance is null)
        {
            UpdateResourceEventArgs.Fire(this, UpdateResourceEventType.LoadResourceFinish, new Action(EnterGame));
            return;
        }
        CloseLoading();
        entrance();
    }

    public void EnterGame()
    {
        RuxPlayerService.Instance.SetLoginTime();
        if (RuxPlayerService.Instance.IsNewbieFinish()) OpenHome();
        else RuxFormService.Instance.OpenTransition(0, AdsType.None, StartTutorial, 1);
    }

    /// <summary>The home screen takes the loading layer away itself, as it opens.</summary>
    static void OpenHome()
    {
        RuxGameService.Instance.SilentDownLoadRes(false);
        var data = new RuxHomeFormData { HomeSource = RuxHomeSource.FirstOpen, MenuType = RuxFunctionType.Home };
        GameEntry.UI.OpenUIForm(UIFormId.HomeForm, data);
    }

    void StartTutorial()
    {
        RuxGameService.Instance.Init(RuxGameType.Newbie, 0, 0);
        CloseLoading();
    }

    void CloseLoading() => UpdateResourceEventArgs.Fire(this, UpdateResourceEventType.CloseLoading);
}
