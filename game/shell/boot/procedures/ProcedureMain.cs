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
        CloseLoading();
    }

    void CloseLoading() => UpdateResourceEventArgs.Fire(this, UpdateResourceEventType.CloseLoading);
}
