/*
 * Runs the table from showing to hiding: OnInit fetches the scene's parts, OnShow takes the deal's
 * data, readies the executor and lays out a game, OnUpdate drives the clock and OnHide takes it
 * all down. In between, control arrives as events, which OnEventHandle passes to the matching
 * method. Restarting, a new level and a new stage go through Replace, which drops the save and
 * clears the old deal before the next is laid out. StopEverything is the teardown shared by
 * ClearGame and OnHide; it resets the engine, the deck, the card map and the auto-play flags.
 */
using System.Collections;
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>The table: it owns the board of the running deal, turns touches into moves and keeps the deal's counters.</summary>
public sealed partial class RuxGameLogic : BoardEntity
{
    Node mGameNode = null!;
    GroupMaterialController mGroupMaterialController = null!;
    Particles shuffleSparkles = null!;
    Solitaire? solitaire;

    public RuxGameLogicData Data { get; private set; } = null!;

    /// <summary>The rules engine, which exists from the laying out of a deal until it is cleared.</summary>
    public Solitaire Solitaire => solitaire ?? throw new InvalidOperationException("There is no deal on the table.");

    public CommandExecutor Excutor { get; } = new();

    public Material GroupMaterial { get; private set; } = null!;

    public RuxCardItemsDeck? CardItemDeck { get; private set; }

    public bool isGameStart { get; private set; }

    public bool isGameComplete { get; private set; }

    public bool IsGameStart => isGameStart;

    public bool IsGameComplete => isGameComplete;

    public bool Draw3 => Data.Draw3;

    RuxGameType GameType => Data.GameData.GameType;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mGameNode = Node.Find(GameNodePath);
        mGroupMaterialController = mGameNode.Get<GroupMaterialController>();
        GroupMaterial = mGroupMaterialController.InstantiateMaterial();
        shuffleSparkles = mGameNode.Get<Particles>("ShuffleSparkles");
    }

    protected override void OnShow(object? userData)
    {
        // Without the right data this returns before anything is set up: no game is laid out, and
        // Data keeps its former value.
        if (userData is not RuxGameLogicData data)
        {
            PimDebug.Error("GameLogicData is null");
            return;
        }
        base.OnShow(data);
        Data = data;
        Excutor.Init(this);
        RuxGameService.Instance.SetGameLogic(Id);
        ShowGame();
        Listen();
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        StopEverything();
        Excutor.Clear();
        RuxGameService.Instance.SetGameLogic(0);
        isGameStart = false;
        base.OnHide(isShutdown, userData);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        RunClock(elapseSeconds);
    }

    protected override void OnAppPause(bool paused)
    {
        // A deal that is laid out but not yet started, or already complete, is not written to
        // disk.
        if (paused && isGameStart && !isGameComplete) RuxArchiveService.Instance.SaveToDisk(true);
    }

    protected override void OnEventHandle(object? sender, PimEventArgs news)
    {
        // Each case tests the event and, where it uses one, the type of the payload. Game_NewLevel
        // without a RuxGameData, for example, matches nothing and is silently ignored, so a new
        // case must name the type its sender posts.
        switch (news.EventType, news.UserData)
        {
            case (Game_Pause, bool paused): SetPaused(sender ?? this, paused); break;
            case (Game_Restart, _): Restart(); break;
            case (Game_NewLevel, RuxGameData game): StartNewLevel(game); break;
            case (Game_NewStage, _): Replace(ShowMutipleStageGame); break;
            case (Game_Start, _): StartPlay(); break;
            case (Game_AddTime, _): AddTime(); break;
            case (Game_UseItem, RuxGameUseItemData use): UseItem(use); break;
            case (Game_MagicWandAnimationEnd, RuxMagicWandData wand): OnMagicWandPicked(wand.CardId, wand.ToId); break;
            case (Game_UpdateHintState, _): InitHintTimer(); break;
            case (Game_ShowAutoComplete, _): OfferAutoComplete(true); break;
            case (Game_ClickBg or Game_ShowHintComplete, _): HideHintCards(); break;
            case (Game_ChangeLeftHandMode, _): UpdateRootCardPosition(); break;
            case (Game_CollectChangeCard_Complete, _): OnSpecialCardTaken(); break;
            case (Game_HideChangeScreenPhoto, _): FadeBoardTo(1); break;
            case (Game_StartAutoPlay, _): StartAutoPlay(); break;
            case (Game_DirectPass, _): DirectPass(); break;
        }
    }

    void StartPlay()
    {
        isGameStart = true;
        InitHintTimer();
        if (Data.GameData.GMAutoPlay) StartAutoPlay();
    }

    void Restart()
    {
        // For a staged game CurStage is left alone here, whereas StartNewLevel sets it back to 0.
        Replace(Data.MutipleStage ? ShowMutipleStageGame : ShowGame);
        if (GameType is RuxGameType.Newbie or RuxGameType.Change) Notify(Game_ChangeBg);
    }

    void StartNewLevel(RuxGameData game)
    {
        // Must come before the new layout: ChooseLevel prefers a custom level id to the game's
        // own, so one left over would override the level asked for.
        Data.ClearCacheLevelId();
        Data.GameData = game;
        Data.CurStage = 0;
        Replace(ShowGame);
    }

    /// <summary>
    /// The order matters: showNext fills the same fields and card map that ClearGame empties, so
    /// clearing afterwards would wipe out the new deal.
    /// </summary>
    void Replace(Action showNext)
    {
        RuxArchiveService.Instance.ClearSaveData();
        ClearGame();
        showNext();
    }

    public void ClearGame()
    {
        StopEverything();
        Excutor.Reset();
        // Comes after StopEverything, which hands the engine back to the pool.
        Pool.Empty();
    }

    void StopEverything()
    {
        ClearSelect();
        ClearDirtyFlush();
        this.KillTweens();
        // This also cancels actions still waiting in NextFrame, so they cannot run against a
        // cleared table.
        StopAllRoutines();
        isAutoPlay = ActiveAutoCompleted = false;
        // The field is set to null right after the return, so the Solitaire property throws
        // instead of handing out an engine that is back in the pool.
        if (solitaire != null) Pool.Return(solitaire);
        solitaire = null;
        Entities.HideAll(mHintIds);
        Entities.HideAll(boardEntityIds);
        mCardDic.Clear();
        CardItemDeck = null;
        shuffleSparkles.Stop(clear: true);
    }

    /// <summary>
    /// Goes by way of world space into the game node's own space, so the result takes in the node's
    /// position and scale and can be compared with card positions.
    /// </summary>
    Vector2 ToBoard(Vector2 screenPosition) => mGameNode.ToLocal(Stage.ScreenToWorld(screenPosition));

    /// <summary>
    /// The single yield puts the action off until the routine is resumed on the next frame. The
    /// returned Routine lets the caller keep hold of the wait.
    /// </summary>
    Routine NextFrame(Action action)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return null;
            action();
        }
    }

    static string Localized(string key, params object[] values) => PimGameEntryBase.Localization.GetString(key, values);
}
