using Machine = Postcard.Engine.StateMachine<Postcard.Engine.ProcedureManager>;

namespace Postcard.Game;

/// <summary>The base of the game's own start-up steps.</summary>
public abstract class ProcedureBase : PimProcedureBase
{
    public virtual bool UseNativeDialog => true;
}

/// <summary>Chooses between the packaged files alone and the version check.</summary>
public sealed class ProcedureSplash : ProcedureBase
{
    bool isInitRequested;

    protected override void OnUpdate(Machine machine, float elapseSeconds, float realElapseSeconds)
    {
        if (GameEntry.Resource.ResourceMode != ResourceMode.Package)
        {
            machine.ChangeState<ProcedureCheckVersion>();
            return;
        }
        if (!isInitRequested) GameEntry.Resource.InitResources(machine.ChangeState<ProcedurePreload>);
        isInitRequested = true;
    }
}
