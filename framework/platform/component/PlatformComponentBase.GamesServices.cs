/*
 * Turns achievement, leaderboard, saved-game and notification calls into actions on the generic
 * channel, and handles login through Platform's own methods. Calls without a callback just send
 * their parameters. Those with one go through Ask, which adds a unique callback name to the
 * parameters so that the host's later answer can be matched to its caller. Login files its
 * callback under a fixed key instead, and LoginData answers it and updates IsGPLogin. Incoming
 * snapshots are passed to PimGPSaveGameService.
 */
using static Postcard.Framework.PimConstant;

namespace Postcard.Framework;

// Achievements, leaderboards, saved games, login and notifications.
public partial class PlatformComponentBase
{
    const string LoginKey = "Login";

    /// <summary>
    /// The number used in the latest callback name. Ask only ever raises it.
    /// </summary>
    long lastCallBackTicks;

    /// <summary>Type 1 shows the achievement screen, type 2 unlocks the achievement.</summary>
    public struct AchievementStruct
    {
        public int type;
        public string aid;
    }

    /// <summary>
    /// Reflects the last login answer that LoginData accepted; it is false until one names a
    /// player.
    /// </summary>
    public bool IsGPLogin { get; private set; }

    public virtual void ShowAchievement() => OnAchievement(new AchievementStruct { type = 1, aid = "" });

    public virtual void UnlockAchievement(string id) => OnAchievement(new AchievementStruct { type = 2, aid = id });

    /// <summary>
    /// Calls Platform directly, so the log line of the CustomMethod wrapper is not written.
    /// </summary>
    public virtual void OnAchievement(AchievementStruct request) =>
        Platform.CustomMethod(ActionName.PimAchievement, HostJson.Write(request));

    public virtual void OnAchievementData(string text) { }

    public virtual void GetMyScore(string leaderboardId, Action<long>? callback) { }

    /// <summary>Only an iPhone has a local user of its own to authenticate.</summary>
    public virtual void LocalUserAuthenticate(Action? callback) { }

    public virtual void SubmitScore(int type, long score, string leaderboardId) =>
        CustomMethod(ActionName.SubmitScore, ScoreParameters(type, score));

    public virtual void LeaderboardsData(int type) =>
        CustomMethod(ActionName.PimLeaderboardScores, ParamDicOf(("type_int", $"{type}")));

    /// <summary>
    /// Sends the same action and parameters as SubmitScore, plus a callback name for the answer.
    /// </summary>
    public virtual void SubmitScoreByCallBack(int type, long score, Action<string>? callback) =>
        Ask(ActionName.SubmitScore, ScoreParameters(type, score), callback);

    public virtual void LoadTopScores(
        int type, string timeSpan, string collection, int maxResults, bool forceReload, Action<string>? callback) =>
        Ask(ActionName.LoadTopScores, BoardParameters(type, timeSpan, collection, maxResults, forceReload), callback);

    /// <summary>
    /// The two nulls make BoardParameters leave out maxResults_int and forceReload_boolean, which
    /// don't apply to a single player's score.
    /// </summary>
    public virtual void LoadCurrentPlayerScore(int type, string timeSpan, string collection, Action<string>? callback) =>
        Ask(ActionName.LoadCurrentPlayerScore, BoardParameters(type, timeSpan, collection, null, null), callback);

    public virtual void LoadPlayerCenteredScores(
        int type, string timeSpan, string collection, int maxResults, bool forceReload, Action<string>? callback) =>
        Ask(ActionName.LoadPlayerCenteredScores, BoardParameters(type, timeSpan, collection, maxResults, forceReload), callback);

    public virtual void GetLeaderboardPlayIcon(string playerId, Action<string>? callback) =>
        Ask(ActionName.GetLeaderboardPlayIcon, ParamDicOf(("playerId", playerId)), callback);

    public virtual void ShowSavedGamesUI() => Platform.CustomMethod(ActionName.ShowSavedGamesUI, null);

    public virtual void LoadSnapshot(string saveName) =>
        CustomMethod(ActionName.LoadSnapshot, ParamDicOf(("saveName", saveName)));

    public virtual void LoadSnapshotByPlayerId() => LoadSnapshot("");

    public virtual void WriteSnapshot(string saveData, Action<string>? callback) =>
        Ask(ActionName.WriteSnapshot, ParamDicOf(("saveData", saveData)), callback);

    /// <summary>
    /// The callback name starts with the WriteSnapshot action although another action is sent, so
    /// the answer comes back under a name of the same form as that of a normal write.
    /// </summary>
    public virtual void ResolvedSnapshot(bool isSaveConflict, Action<string>? callback) =>
        Ask(ActionName.ResolvedSnapshot, ParamDicOf(("isSaveConflict_boolean", $"{isSaveConflict}")), callback,
            namedAfter: ActionName.WriteSnapshot);

    public virtual void OnGetSnapshot(string text) => PimGPSaveGameService.Instance.OnGetSnapshot(text);

    public virtual void OnGetMultipleSnapshots(string text) => PimGPSaveGameService.Instance.OnGetMultipleSnapshots(text);

    /// <summary>A login that is still pending keeps its callback.</summary>
    public void Login(Action<PimNetLoginData?>? callback, int type = 0)
    {
        // While one login is pending, a second call files nothing, so its callback is never run,
        // yet Platform.Login is still called. A result of another type reaches the callback as
        // null.
        if (callback is not null) mCallBacks.TryAdd(LoginKey, result => callback(result as PimNetLoginData));
        Platform.Login(type);
    }

    /// <summary>Receiver of the login answer; an empty text means that nobody is logged in.</summary>
    public virtual void LoginData(string text)
    {
        var player = HostJson.Read<PimNetLoginData>(text);
        // Text that is not empty but can't be read is ignored: IsGPLogin keeps its value and the
        // pending callback stays filed.
        if (player is null && text != "") return;
        player?.mState = (int)CallBackStatus.CALL_SUCCESS;
        IsGPLogin = player is not null;
        // With nobody logged in, the callback is still answered, with null.
        Answer(LoginKey, player);
    }

    public void OnLoginOut() => Platform.OnLoginOut();

    public bool IsVisitor() => Platform.IsVisitor();

    /// <summary>
    /// An answer that doesn't parse as a bool counts as not joined.
    /// </summary>
    public bool JoinQQGroup(string key) =>
        bool.TryParse(CustomMethodByString(ActionName.JoinQQGroup, key), out var joined) && joined;

    /// <summary>
    /// An empty button title is turned into null, so ParamDicOf leaves the btnTitle key out
    /// altogether.
    /// </summary>
    public void LocalNotification(string title, string content, long time, string? buttonTitle) =>
        CustomMethod(ActionName.LocalNotification, ParamDicOf(
            ("type", "PushContent"), ("title", title), ("content", content), ("time_long", $"{time}"),
            ("btnTitle", buttonTitle == "" ? null : buttonTitle)));

    /// <summary>
    /// The key suffix names the value's type, but the value itself travels as text: a score of 1500
    /// is sent as "1500".
    /// </summary>
    Dictionary<string, string> ScoreParameters(int type, long score) =>
        ParamDicOf(("type_int", $"{type}"), ("score_long", $"{score}"));

    /// <summary>
    /// A null maxResults or forceReload stays null through ToString, and its key is then left out.
    /// </summary>
    Dictionary<string, string> BoardParameters(
        int type, string timeSpan, string collection, int? maxResults, bool? forceReload) =>
        ParamDicOf(
            ("type_int", $"{type}"), ("timeSpan", timeSpan), ("collection", collection),
            ("maxResults_int", maxResults?.ToString()), ("forceReload_boolean", forceReload?.ToString()));

    /// <summary>
    /// Consumes the dictionary: it is back in the pool before the action is sent, so callers must
    /// pass a fresh one and drop it. A null callback still sends a name, but nothing is filed, so
    /// the answer is ignored.
    /// </summary>
    void Ask(string action, Dictionary<string, string> values, Action<string>? callback, string? namedAfter = null)
    {
        // Two requests within one tick of the clock must not share a name.
        lastCallBackTicks = Math.Max(lastCallBackTicks + 1, Surroundings.Current.LocalNow.Ticks);
        // The name must be in the dictionary before it is written, because the host finds it there
        // and returns it.
        var name = values["callBackName"] = $"{namedAfter ?? action}_{lastCallBackTicks}";
        CustomMethodByCallBack(action, WriteAndRecycle(values), name, callback);
    }
}
