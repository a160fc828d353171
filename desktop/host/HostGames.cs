/*
 * Plays the games service for a single player, working on HostState and replying through the send
 * delegate. Perform reads the request: achievements and loading of saved games reply to receivers
 * of their own, while other actions go through AnswerTo, and Reply sends the result to the
 * callback named in the request. Changes are made in the shared state first and then saved, so
 * after a failed save the reply reports it while the change stays in memory.
 */
using System.Text.Json.Nodes;
using static Postcard.Framework.PimConstant;
using static Postcard.Framework.PimGPConstant.LeaderboardVariant;

namespace Postcard.Desktop;

/// <summary>Achievements, leaderboards and one saved game for the machine's only player, kept in the host's state file.</summary>
sealed class HostGames(HostState state, Action<string, object> send)
{
    const int Success = (int)CallBackStatus.CALL_SUCCESS;
    const int Failure = (int)CallBackStatus.CALL_FALIED;
    const int UnlockRequest = 2;
    public const string PlayerName = "Player";

    /// <summary>
    /// The clock must give UTC: with the zero offset, a DateTime of local kind would throw wherever
    /// the local zone differs from UTC.
    /// </summary>
    public static long Now => new DateTimeOffset(Surroundings.Current.Clock.UtcNow, TimeSpan.Zero).ToUnixTimeMilliseconds();

    public void Perform(string action, string? parameter)
    {
        // If no object can be read, an empty one stands in, and its numbers then read as 0.
        var request = HostJson.ReadObject(parameter) ?? [];
        switch (action)
        {
            // An achievement request of another type falls to the default case, where AnswerTo has
            // nothing for it and no reply is sent.
            case ActionName.PimAchievement when Number(request, "type") == UnlockRequest:
                Unlock($"{request["aid"]}");
                break;
            case ActionName.LoadSnapshot:
                send(nameof(PlatformComponentBase.OnGetSnapshot), FindSavedGame($"{request["saveName"]}"));
                break;
            case ActionName.ShowSavedGamesUI:
                var saves = new PimSnapshotDataList { snapshotDatas = state.SavedGame is { } saved ? [saved] : [] };
                send(nameof(PlatformComponentBase.OnGetMultipleSnapshots), saves);
                break;
            default:
                Reply(request, AnswerTo(action, request));
                break;
        }
    }

    GamesAnswer? AnswerTo(string action, JsonObject request) => action switch
    {
        ActionName.SubmitScore => Submit(Board(request), Number(request, "score_long")),
        ActionName.LoadTopScores or ActionName.LoadPlayerCenteredScores => Leaderboard(request),
        ActionName.LoadCurrentPlayerScore => PlayerScore(request) ?? new PimLeaderboardScore { status = Failure },
        ActionName.GetLeaderboardPlayIcon => new PimPlayerIconData { status = Failure, playerId = $"{request["playerId"]}" },
        ActionName.WriteSnapshot => WriteSavedGame($"{request["saveData"]}"),
        // With one machine there is never a conflict, so the stored game always stands.
        ActionName.ResolvedSnapshot => SnapshotResult(state.SavedGame is not null),
        _ => null,
    };

    void Reply(JsonObject request, GamesAnswer? answer)
    {
        // AnswerTo has already done its work by now, so a score or a saved game is kept even when
        // the request names no callback.
        if (answer is null || request["callBackName"] is not { } name) return;
        answer.callBackName = name.ToString();
        send(nameof(PlatformComponentBase.DoCustomCallBack), answer);
    }

    void Unlock(string id)
    {
        // An id is listed once, but the state is saved either way, so a repeated unlock can make
        // up for a save that failed. The reply's unlocked flag is the outcome of that save.
        if (!state.Achievements.Contains(id)) state.Achievements.Add(id);
        send(nameof(PlatformComponentBase.OnAchievementData), new PimAchievementData { id = id, unlocked = state.Save() });
    }

    PimScoreSubmissionDataResult Submit(int board, long score)
    {
        // The comparisons must run before the score is stored, or Compare would find the new score
        // itself and report no new best.
        var result = new PimScoreSubmissionDataResult
        {
            leaderboardId = $"{board}",
            playerId = Device.UniqueId,
            scoreResultDaily = Compare(board, TimeSpan_TIME_SPAN_DAILY, score),
            scoreResultWeekly = Compare(board, TimeSpan_TIME_SPAN_WEEKLY, score),
            scoreResultAllTime = Compare(board, TimeSpan_TIME_SPAN_ALL_TIME, score),
        };
        // Today's span lies within the other two, so a score that does not beat today's best beats
        // neither of theirs and need not be stored. With 500 as today's best, 400 is dropped;
        // after a night, 400 can be the new day's best and is kept beside the 500.
        if (result.scoreResultDaily.newBest)
        {
            // An older score that is no higher can never again be the best of any span.
            state.Scores.RemoveAll(stored => stored.Board == board && stored.Score <= score);
            state.Scores.Add(new StoredScore { Board = board, Score = score, Time = Now });
        }
        result.status = state.Save() ? Success : Failure;
        return result;
    }

    PimScoreResult Compare(int board, string span, long score)
    {
        // With no former score in the span, former is null and the score counts as a new best.
        // Against a former 500, a score of 700 gives 700 and true, while 400 or an equal 500 gives
        // 500 and false.
        var former = Best(board, span)?.Score;
        var best = Math.Max(score, former ?? score);
        return new PimScoreResult { newBest = best != former, rawScore = best, formattedScore = $"{best:N0}" };
    }

    StoredScore? Best(int board, string span)
    {
        var today = Surroundings.Current.Clock.UtcNow.Date;
        // Days and weeks begin at midnight UTC, and weeks on Monday: (day + 6) % 7 is 0 for Monday
        // (1), 2 for Wednesday (3) and 6 for Sunday (0). An unknown span counts as all time.
        var start = span switch
        {
            TimeSpan_TIME_SPAN_DAILY => today,
            TimeSpan_TIME_SPAN_WEEKLY => today.AddDays(-(((int)today.DayOfWeek + 6) % 7)),
            _ => DateTime.UnixEpoch,
        };
        var since = (start - DateTime.UnixEpoch).TotalMilliseconds;
        // MaxBy gives null when no score falls in the span, which callers take as "no score yet".
        return state.Scores.Where(stored => stored.Board == board && stored.Time >= since).MaxBy(stored => stored.Score);
    }

    /// <summary>
    /// Holds the player's own score or nothing. A missing or zero maxResults_int empties the list,
    /// but the status remains Success.
    /// </summary>
    PimLeaderboardScores Leaderboard(JsonObject request) => new()
    {
        status = Success,
        leaderboardDisplayName = Device.ProductName,
        scores = Number(request, "maxResults_int") > 0 && PlayerScore(request) is { } own ? [own] : [],
    };

    PimLeaderboardScore? PlayerScore(JsonObject request) =>
        Best(Board(request), $"{request["timeSpan"]}") is { } best ? Ranked(best) : null;

    static PimLeaderboardScore Ranked(StoredScore best) => new()
    {
        status = Success,
        playerId = Device.UniqueId,
        scoreHolderDisplayName = PlayerName,
        rank = 1,
        displayRank = "1",
        rawScore = best.Score,
        displayScore = $"{best.Score:N0}",
        timestampMillis = best.Time,
    };

    PimSnapshotResult WriteSavedGame(string data)
    {
        state.SavedGame = new() { status = Success, snapshotData = data, snapshotSaveTime = Now };
        // The player's id doubles as the name of the save, and FindSavedGame finds it under that
        // name.
        state.SavedGame.playerId = state.SavedGame.saveName = Device.UniqueId;
        return SnapshotResult(state.Save());
    }

    /// <summary>
    /// The data is what the state holds now, even if the save failed, and null when there is no
    /// saved game.
    /// </summary>
    PimSnapshotResult SnapshotResult(bool stored) =>
        new() { status = stored ? Success : Failure, snapshotData = state.SavedGame?.snapshotData };

    PimSnapshotData FindSavedGame(string name) =>
        state.SavedGame is { } saved && (name == "" || name == saved.saveName)
            ? saved : new() { status = Failure, saveName = name };

    static int Board(JsonObject request) => (int)Number(request, "type_int");

    /// <summary>
    /// Goes through the member's text, so 12 and "12" both give 12. A missing member, a fraction
    /// such as 2.5 or a number too large for a long gives 0.
    /// </summary>
    static long Number(JsonObject request, string member) => long.TryParse($"{request[member]}", out var number) ? number : 0;
}
