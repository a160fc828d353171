/*
 * Defines the typed shapes of the games services' answers and the texts that name leaderboard
 * variants. HostJson fills the records from the host's JSON, so field names and types have to fit
 * that text. Records under GamesAnswer carry a callback name and a status, while those directly
 * under PimModelBase are either parts of an answer or snapshots handed to PimGPSaveGameService
 * without a callback name.
 */
namespace Postcard.Framework;

public static class PimGPConstant
{
    /// <summary>The texts that select a variant of a leaderboard.</summary>
    public static class LeaderboardVariant
    {
        public const string TimeSpan_TIME_SPAN_DAILY = "TimeSpan.TIME_SPAN_DAILY";
        public const string TimeSpan_TIME_SPAN_WEEKLY = "TimeSpan.TIME_SPAN_WEEKLY";
        public const string TimeSpan_TIME_SPAN_ALL_TIME = "TimeSpan.TIME_SPAN_ALL_TIME";
        public const string CollectionType_COLLECTION_PUBLIC = "CollectionType.COLLECTION_PUBLIC";
        public const string CollectionType_COLLECTION_FRIENDS = "CollectionType.COLLECTION_FRIENDS";
    }
}

/// <summary>An answer of the games services, carrying the name of the callback that waits for it.</summary>
public abstract class GamesAnswer : PimModelBase
{
    public string? callBackName;
    public int status;
}

public sealed class PimLeaderboardScores : GamesAnswer
{
    public string? leaderboardDisplayName;
    public List<PimLeaderboardScore> scores = [];
}

/// <summary>
/// Serves both as a row of PimLeaderboardScores and as the whole answer to LoadCurrentPlayerScore,
/// which is why it has the callback fields too.
/// </summary>
public sealed class PimLeaderboardScore : GamesAnswer
{
    public string? playerId;
    public string? displayRank;
    public string? displayScore;
    /// <summary>
    /// The numeric rank and rawScore are the ones to sort or compare by; as text, "10" would come
    /// before "9".
    /// </summary>
    public long rank;
    public long rawScore;
    public string? scoreTag;
    /// <summary>
    /// Needs a long: an int of milliseconds runs out after about 24.8 days.
    /// </summary>
    public long timestampMillis;
    public string? scoreHolderDisplayName;
}

public sealed class PimPlayerIconData : GamesAnswer
{
    public string? playerIcon;
    public string? playerId;
}

public sealed class PimScoreResult : PimModelBase
{
    public string? formattedScore;
    public bool newBest;
    public long rawScore;
    public string? scoreTag;
}

public sealed class PimScoreSubmissionDataResult : GamesAnswer
{
    public string? leaderboardId;
    public string? playerId;
    /// <summary>
    /// Each of the three periods may be null, so check it before reading its score.
    /// </summary>
    public PimScoreResult? scoreResultDaily;
    public PimScoreResult? scoreResultWeekly;
    public PimScoreResult? scoreResultAllTime;
}

public sealed class PimSnapshotData : PimModelBase
{
    public int status;
    /// <summary>
    /// Tells whether the conflict fields below matter; PimGPSaveGameService.ResolvedSnapshot sends
    /// the choice between the copies.
    /// </summary>
    public bool isConflict;
    public string? playerId;
    public string? snapshotData;
    public string? conflictPimSnapshotData;
    public string? conflictId;
    public string? saveName;
    public long snapshotSaveTime;
    public long conflictSnapshotSaveTime;
}

public sealed class PimSnapshotDataList : PimModelBase
{
    public List<PimSnapshotData> snapshotDatas = [];
}

public sealed class PimSnapshotResult : GamesAnswer
{
    public string? snapshotData;
}
