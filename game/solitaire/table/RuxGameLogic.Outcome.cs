using static Postcard.Game.RuxConstant.Game;
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

// The counters, the clock, the special cards and the win.
public sealed partial class RuxGameLogic
{
    const int MostMoves = 999;
    const float WinDelay = 0.5f;

    readonly HashSet<object> pausedBy = [];
    float ReduceScoreTimer;

    public bool IsStartTime { get; set; }

    public bool IsGamePause { get; set; }

    public void AddMoves()
    {
        if (!isGameStart) return;
        Data.Moves = Math.Min(Data.Moves + 1, MostMoves);
        Notify(Game_UpdateMoves);
        if (IsStartTime) return;
        IsStartTime = true;
        Notify(Game_UpdateTimes);
    }

    public void AddScore(int score)
    {
        Data.Score = Math.Max(0, Data.Score + score);
        Notify(Game_UpdateScore);
    }

    public void AddTime()
    {
        Data.LimitTime += RuxCommonParamService.Instance.GetIntValue("DailyAddTime");
        IsStartTime = true;
    }

    void RunClock(float elapsed)
    {
        if (!IsStartTime || IsGamePause || isGameComplete) return;
        Data.UseTime += elapsed;
        ReduceScoreTimer += elapsed;
        // Auto-complete cannot lose, and its win must not arrive under the offer of more time.
        if (Data.IsLimitTime && Data.UseTime >= Data.LimitTime && !ActiveAutoCompleted)
        {
            IsStartTime = false;
            Notify(Game_TimeOut);
        }
        if (ReduceScoreTimer < Score_Time_Interval) return;
        ReduceScoreTimer = 0;
        AddScore(-Score_Time_Reduce);
    }

    /// <summary>Pausing screens overlap, so the deal goes on only when the last of them has let go.</summary>
    void SetPaused(object screen, bool paused)
    {
        if (paused)
        {
            pausedBy.Add(screen);
            StopAutoPlay();
        }
        else pausedBy.Remove(screen);
        IsGamePause = pausedBy.Count > 0;
        HideHintCards();
    }

    /// <summary>True once the deal, or the stage, is won. Only the call that finds the win acts on it.</summary>
    public bool CheckGameComplete()
    {
        if (isGameComplete) return true;
        var isMakeover = GameType == RuxGameType.Change;
        if (!(isMakeover ? Data.ChangeCardIds.Count >= MakeoverPhotoCount() : Solitaire.IsComplete())) return false;

        isGameComplete = true;
        if (Data.HasStagesLeft)
        {
            After(WinDelay, FinishDeal);
            return true;
        }
        PimDebug.LogError("Game Complete");
        if (isMakeover) FinishDeal();
        else if (Data.GameData.GMAutoPlay) Notify(Game_GMSuccess);
        else
        {
            Data.ClearCacheLevelId();
            After(WinDelay, FinishDeal);
        }
        return true;
    }

    int MakeoverPhotoCount() => RuxChangeService.Instance.GetChangeInfoMain(Data.GameData.PhotoId)!.Photos.Length;

    void FinishDeal()
    {
        ClearGame();
        RuxArchiveService.Instance.ClearSaveData();
        if (Data.HasStagesLeft)
        {
            Data.CurStage++;
            Notify(Game_StageComplete);
        }
        else
        {
            Data.ClearCacheLevelId();
            Notify(Game_Success);
        }
        RuxAnalyticsService.Instance.SendLevelEndEvent(GameType, (int)Data.UseTime, true);
    }

    public bool IsChangeLevelTag(int cardId) => Data.TriggerChangeCardIds.Contains(cardId);

    public int GetChangeLevelCompleteCardsCount() => Data.ChangeCardIds.Count;

    public void AddChangeLevelCompleteList(RuxCardItem card)
    {
        if (Data.ChangeCardIds.Contains(card.CardId)) return;
        StopAutoPlay();
        StopAutoCollectCard();
        Data.ChangeCardIds.Add(card.CardId);
        Notify(Game_CollectChangeCard, new RuxGameChangePopFormData { CardId = card.CardId });
    }

    /// <summary>A card turned up before the deal was dealt again belongs to no card of this deal, and changes nothing.</summary>
    void OnSpecialCardTaken()
    {
        if (!isGameStart || CheckGameComplete() || Data.ChangeCardIds.Count == 0) return;
        FadeBoardTo(0);
        Notify(Game_ShowChangeScreenPhoto);
    }

    void FadeBoardTo(float alpha)
    {
        HideHintCards();
        CardItemDeck?.FadeTo(alpha);
        mGroupMaterialController.FadeTo(alpha);
    }
}
