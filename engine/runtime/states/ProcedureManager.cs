namespace Postcard.Engine;

/// <summary>One step in the life of the application.</summary>
public abstract class Procedure : State<ProcedureManager>;

/// <summary>Owns the state machine that takes the application from launch to play.</summary>
public sealed class ProcedureManager : Manager
{
    StateMachine<ProcedureManager>? machine;

    public Procedure? Current => machine?.Current as Procedure;

    public void Begin(Type entrance, params Procedure[] procedures)
    {
        machine = Managers.Get<StateMachineManager>().Create<ProcedureManager>(this, procedures);
        machine.Start(entrance);
    }
}
