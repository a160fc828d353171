/*
 * Keeps the data of the current game and drives it with a state machine that is rebuilt for each
 * start or restart. Init records what to play and begins in the load state, Restart begins in the
 * restart state, and QuitGame closes the game form and opens the home form. InGaming links them:
 * the load state sets it, QuitGame clears it, and the states ignore events while it is false. The
 * table itself is held by entity id, which SetGameLogic must supply before GetGameLogic can find
 * it.
 */
namespace Postcard.Game;

/// <summary>The only way to start, restart and leave a game of solitaire.</summary>
public sealed class RuxGameService : PimInstance<RuxGameService>
{
    const int DatePackAlbumPage = 2;

    int mGameLogicEntityId;

    /// <summary>The running game, or the last one; null before the first.</summary>
    public RuxGameData GameData { get; private set; } = null!;

    public bool InGaming { get; internal set; }

    /// <summary>Starts a game. While one is running, the new deal replaces it on the same table.</summary>
    public void Init(RuxGameType gameType, int levelId, int photoId, bool backTrack = false, bool gm = false)
    {
        GameData =
            new RuxGameData { GameType = gameType, LevelId = levelId, PhotoId = photoId, BackTrack = backTrack, GMAutoPlay = gm };
        InitGameFsm(new RuxGameStateLoad());
    }

    public void Restart()
    {
        if (InGaming) InitGameFsm(new RuxGameStateRestart());
    }

    void InitGameFsm(RuxGameState start)
    {
        // The old machine goes first, since the new one has the same owner. Load and restart are
        // present only as the start state, so no other state can change to them.
        PimGameEntryBase.Fsm.Destroy<RuxGameService>();
        var machine = PimGameEntryBase.Fsm.Create(
            this, start, new RuxGameStateShowMap(), new RuxGameStateChangeStage(), new RuxGameStateTeach(),
            new RuxGameStateGame(), new RuxGameStateSuccess(), new RuxGameStateBackMainLevel());
        machine.Start(start.GetType());
    }

    public void SetGameLogic(int entityId) => mGameLogicEntityId = entityId;

    public RuxGameLogic? GetGameLogic() => PimGameEntryBase.Entity.GetGameEntity(mGameLogicEntityId) as RuxGameLogic;

    public void QuitGame()
    {
        if (!InGaming) return;
        // Cleared before anything closes, so that the states ignore events from the closing and a
        // second call returns at once.
        InGaming = false;
        if (PimGameEntryBase.UI.HasUIForm(UIFormId.GameForm)) PimGameEntryBase.UI.CloseUIForm(UIFormId.GameForm);
        var home = PrepareReturn();
        home.OnMenuFormOpenComplete = ClearAway;
        PimGameEntryBase.UI.OpenUIForm(UIFormId.HomeForm, home);
    }

    /// <summary>The player comes back to where the game was started from.</summary>
    RuxHomeFormData PrepareReturn()
    {
        // Besides choosing the menu, this sets up what the player sees there: the album page for a
        // date pack, a queued popup for a makeover or showtime. Types without a case go plainly
        // home.
        switch (GameData.GameType)
        {
            case RuxGameType.Challenge:
                return new() { HomeSource = RuxHomeSource.Other, MenuType = RuxFunctionType.Challenge };
            case RuxGameType.DatePack:
                RuxPhotoService.Instance.CurrentSelectedPageIndex = DatePackAlbumPage;
                return new() { HomeSource = RuxHomeSource.Other, MenuType = RuxFunctionType.Photo };
            case RuxGameType.Change:
                QueueHomePopup(RuxForcedPopType.ChangeList, UIFormId.ChangeListForm);
                break;
            case RuxGameType.ShowTime:
                QueueHomePopup(RuxForcedPopType.Showtime, UIFormId.ShowtimeForm);
                break;
        }
        return new() { HomeSource = RuxHomeSource.MainReturnOpen, MenuType = RuxFunctionType.Home };
    }

    static void QueueHomePopup(RuxForcedPopType type, UIFormId form) =>
        RuxForcedPopupService.Instance.AddForcedPopModel(new RuxForcedPopModel { ForcedPopType = type, UIFormId = form });

    static void ClearAway()
    {
        // Entities go first, those still loading included, and the cached resources they may use
        // are released last.
        PimGameEntryBase.Entity.HideAllLoading();
        PimGameEntryBase.Entity.HideAllLoaded();
        GameEntry.ResourceLoader.UnspawnCacheData(RuxConstant.Game.GameResources);
    }

    /// <summary>Fetches, in the background, the photos that the next main levels will offer.</summary>
    public void SilentDownLoadRes(bool extra)
    {
        var missing = MissingFiles.Of(RuxMainLevelService.Instance.GetPreloadList(extra)).ToList();
        if (missing.Count > 0) RuxResourceLoaderService.Instance.SilentDownLoadRes(missing, 0);
    }
}
