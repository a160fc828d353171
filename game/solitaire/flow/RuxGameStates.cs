using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>A state of the running game, which hears the game's events while it is the current one.</summary>
public abstract class RuxGameState : State<RuxGameService>
{
    protected StateMachine<RuxGameService>? Machine { get; private set; }

    protected RuxGameService Service => Machine!.Owner;

    protected override void OnEnter(StateMachine<RuxGameService> machine)
    {
        Machine = machine;
        PimNotification.AddNotification(EventId, Hear);
        Enter();
    }

    protected override void OnLeave(StateMachine<RuxGameService> machine, bool isShutdown)
    {
        PimNotification.RemoveNotification(EventId, Hear);
        Machine = null;
    }

    protected abstract void Enter();

    protected abstract void OnEvent(string name);

    protected void Notify(string name, object? payload = null) => PimNotification.Push(this, EventId, name, payload);

    // The machine outlives a quit, and must not act on what was still under way then.
    void Hear(object? sender, PimGameEventArgs e)
    {
        if (Machine is { Owner.InGaming: true } && e is PimEventArgs news) OnEvent(news.EventType);
    }
}

/// <summary>A state that starts something, waits for one event and then moves on.</summary>
public abstract class RuxGameWaitingState<TNext>(string awaited) : RuxGameState where TNext : RuxGameState
{
    protected bool mComplete;

    protected override void OnEnter(StateMachine<RuxGameService> machine)
    {
        mComplete = false;
        base.OnEnter(machine);
    }

    protected override void OnEvent(string name) => mComplete |= name == awaited;

    protected override void OnUpdate(StateMachine<RuxGameService> machine, float elapseSeconds, float realElapseSeconds)
    {
        if (mComplete && Service.InGaming) machine.ChangeState<TNext>();
    }
}

/// <summary>Brings up the table, or has the one that is there deal the new level.</summary>
public sealed class RuxGameStateLoad() : RuxGameWaitingState<RuxGameStateShowMap>(Game_OnMapLoadComplete)
{
    protected override void Enter()
    {
        if (Service.InGaming)
        {
            Notify(Game_NewLevel, Service.GameData);
            return;
        }
        Service.InGaming = true;
        PimGameEntryBase.Entity.ShowScreenPhoto(Service.GameData);
        PimGameEntryBase.Entity.ShowGameNode(Service.GameData);
    }
}

/// <summary>Has the table lay out the same level again.</summary>
public sealed class RuxGameStateRestart() : RuxGameWaitingState<RuxGameStateShowMap>(Game_OnMapLoadComplete)
{
    protected override void Enter() => Notify(Game_Restart);
}

/// <summary>Has the table lay out the next stage of a showtime chapter.</summary>
public sealed class RuxGameStateChangeStage() : RuxGameWaitingState<RuxGameStateShowMap>(Game_OnMapLoadComplete)
{
    protected override void Enter() => Notify(Game_NewStage);
}

/// <summary>Asks for the main level in place of the running one.</summary>
public sealed class RuxGameStateBackMainLevel() : RuxGameWaitingState<RuxGameStateShowMap>(Game_OnMapLoadComplete)
{
    protected override void Enter() => Notify(Game_LoadMainLevel);
}

/// <summary>The cards are being dealt.</summary>
public sealed class RuxGameStateShowMap() : RuxGameWaitingState<RuxGameStateGame>(Game_OnDealCardComplete)
{
    protected override void Enter() => Service.GetGameLogic()?.DealCardAni();
}

/// <summary>The place for a lesson before play; there is none, so it passes straight on.</summary>
public sealed class RuxGameStateTeach() : RuxGameWaitingState<RuxGameStateGame>(UIFormClose)
{
    protected override void Enter() => mComplete = true;
}

/// <summary>The player is playing.</summary>
public sealed class RuxGameStateGame : RuxGameState
{
    protected override void Enter()
    {
        UIFormId? rules = Service.GameData.GameType switch
        {
            RuxGameType.Change => UIFormId.ChangeRuleForm,
            RuxGameType.Challenge => UIFormId.ChallengeRuleForm,
            RuxGameType.Newbie => UIFormId.GameGuideForm,
            _ => null,
        };
        if (rules is { } form) PimGameEntryBase.UI.OpenUIForm(form);
        Notify(Game_Start);
    }

    protected override void OnEvent(string name)
    {
        switch (name)
        {
            case Game_Success: Machine!.ChangeState<RuxGameStateSuccess>(); break;
            case Game_NextStage: Machine!.ChangeState<RuxGameStateChangeStage>(); break;
            case Game_BackToMainLevel: Machine!.ChangeState<RuxGameStateBackMainLevel>(); break;
            case Game_TimeOut: OnGameTimeOut(); break;
        }
    }

    public void CloseGamePopForm() { }

    public void OnGameFail() { }

    static void OnGameTimeOut() => PimGameEntryBase.UI.OpenUIForm(UIFormId.BuyItemForm, new RuxBuyItemFormData
    {
        ItemId = (int)ItemEnumType.AddTime,
        Title = PimGameEntryBase.Localization.GetString("Challenge.TimeUp"),
        CloseCallback = GiveUp,
    });

    static void GiveUp()
    {
        var game = RuxGameService.Instance;
        RuxAnalyticsService.Instance.SendLevelEndEvent(
            game.GameData.GameType, (int)(game.GetGameLogic()?.Data.UseTime ?? 0), false);
        game.QuitGame();
    }
}

/// <summary>The photo is revealed, and then the win is settled.</summary>
public sealed class RuxGameStateSuccess : RuxGameState
{
    bool settled;

    protected override void Enter()
    {
        settled = false;
        Notify(Game_PlaySuccessAnim);
    }

    // A video reports the end of every round, and a win is paid only once.
    protected override void OnEvent(string name)
    {
        if (name != Game_SuccessAnimEnd || settled) return;
        settled = true;
        ShowVictoryForm();
    }

    void ShowVictoryForm()
    {
        UIFormId? settlement = Service.GameData.GameType switch
        {
            RuxGameType.Main or RuxGameType.Challenge or RuxGameType.Newbie or RuxGameType.DatePack => UIFormId.GameSuccessForm,
            RuxGameType.Change => UIFormId.ChangeSuccessForm,
            RuxGameType.ShowTime => UIFormId.ShowtimeSuccessForm,
            _ => null,
        };
        if (settlement is not { } form) PimDebug.Error("Error : GameType no settlement interface");
        else if (!PimGameEntryBase.UI.HasUIForm(form))
        {
            BoardSound.Victory.Play();
            PimGameEntryBase.UI.OpenUIForm(form);
        }
    }
}
