/*
 * Keeps totals and a list of wins for each way of drawing, and stores them as JSON under one
 * settings key. RecordEnd adds a finished deal and saves at once. Totals are read straight from
 * ModeStats, while the best values of a period are worked out from the win list on each call. The
 * tag methods compare a new result with those bests, so they must be asked before RecordEnd:
 * afterwards the result is in the list and cannot beat itself.
 */
using System.Text.Json;

namespace Postcard.Game;

/// <summary>Keeps the results of deals, and tells which period's record a new one beats.</summary>
public sealed class RuxGameStatisticsService : GameService<RuxGameStatisticsService>
{
    public const string FILE_NAME = "GameStats";

    /// <summary>
    /// Widest takes the first match, so the order decides: a result that beats the record of all
    /// time is not reported as merely today's.
    /// </summary>
    static readonly Period[] WidestFirst = [Period.All, Period.Month, Period.Week, Period.Today];

    StatsData? mData;

    RuxGameStatisticsService() { }

    public static string FormatTime(float seconds) => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss");

    /// <summary>
    /// From a full day on, minutes and seconds are dropped: 90000 seconds give "1d 01h", while 3725
    /// give "01:02:05".
    /// </summary>
    public static string FormatTimeHMS(float seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } time => $"{time.Days}d {time.Hours:D2}h",
        var time => time.ToString(@"hh\:mm\:ss"),
    };

    public override void InitData() => Load();

    /// <summary>
    /// Replaces whatever is in memory. Malformed JSON, or a read that yields null, leads to empty
    /// statistics instead of an exception.
    /// </summary>
    public void Load()
    {
        try
        {
            mData = FieldJson.Read<StatsData>(Settings.GetString(FILE_NAME, "")) ?? new();
        }
        catch (JsonException)
        {
            mData = new();
        }
    }

    /// <summary>
    /// Loads on first use, so the other methods work even when InitData has not run yet.
    /// </summary>
    public StatsData EnsureLoaded()
    {
        if (mData == null) Load();
        return mData!;
    }

    public void Save() => SavedRecord.Save(FILE_NAME, EnsureLoaded());

    public void ResetAll()
    {
        mData = new();
        Save();
    }

    public void RecordEnd(bool draw3, bool isWin, float durationSeconds, int score, int moves)
    {
        var stats = GetModeStats(draw3);
        stats.totalGameTimeSeconds += durationSeconds;
        stats.totalScore += score;
        stats.bestScore = Math.Max(stats.bestScore, score);
        // A lost deal without score or moves does not count as started, though its seconds have
        // been added above.
        if (isWin || score > 0 || moves > 0) stats.totalStarts++;
        var now = PimTimeUtils.CurrentNetTime.Ticks;
        // AddWin reads lastWasWin as the previous deal left it, so the flag may be overwritten
        // only afterwards.
        if (isWin) AddWin(stats, new() { utcTicks = now, durationSeconds = durationSeconds, score = score, moves = moves });
        else stats.currentStreak = 0;
        stats.lastWasWin = isWin;
        Save();
    }

    public ModeStats GetModeStats(bool draw3) => draw3 ? EnsureLoaded().draw3 : EnsureLoaded().draw1;

    /// <summary>
    /// The cast to a nullable makes Min return null for a period without wins, where a plain float
    /// would throw.
    /// </summary>
    public float? GetBestTime(bool draw3, Period period) => WinsOf(draw3, period).Min(win => (float?)win.durationSeconds);

    public float? GetAverageCompletionTime(bool draw3) =>
        GetModeStats(draw3) is { totalWins: > 0 } stats ? stats.totalCompletionTimeSeconds / stats.totalWins : null;

    public int GetBestSteps(bool draw3, Period period, int defaultValue) =>
        WinsOf(draw3, period).Min(win => (int?)win.moves) ?? defaultValue;

    public int GetBestScore(bool draw3, Period period, int defaultValue) =>
        WinsOf(draw3, period).Max(win => (int?)win.score) ?? defaultValue;

    /// <summary>
    /// A period without wins counts as infinitely slow, so any time beats it. With bests of 75 for
    /// all time and 90 for the month, a time of 80 fails All and gives Month. An equal time beats
    /// nothing.
    /// </summary>
    public Period GetBestTimeTags(bool draw3, float time) =>
        Widest(period => time < (GetBestTime(draw3, period) ?? float.PositiveInfinity));

    public Period GetBestStepsTags(bool draw3, int moves) => Widest(period => moves < GetBestSteps(draw3, period, int.MaxValue));

    public Period GetBestScoreTags(bool draw3, int score) => Widest(period => score > GetBestScore(draw3, period, int.MinValue));

    /// <summary>
    /// A streak has no periods: it is either level with the best one, giving All, or below it.
    /// </summary>
    public Period GetBestStreakTags(bool draw3) => GetCurrentStreak(draw3) < GetBestStreak(draw3) ? Period.None : Period.All;

    public int GetWinCountInPeriod(bool draw3, Period period) => WinsOf(draw3, period).Count();

    public float GetTotalGameTime(bool draw3) => GetModeStats(draw3).totalGameTimeSeconds;

    public long GetTotalScore(bool draw3) => GetModeStats(draw3).totalScore;

    public int GetTotalStarts(bool draw3) => GetModeStats(draw3).totalStarts;

    public int GetTotalWins(bool draw3) => GetModeStats(draw3).totalWins;

    public int GetCurrentStreak(bool draw3) => GetModeStats(draw3).currentStreak;

    public int GetBestStreak(bool draw3) => GetModeStats(draw3).bestStreak;

    public long GetAccumulatedStreakWins(bool draw3) => GetModeStats(draw3).accumulatedStreakWins;

    public void DebugStats()
    {
        foreach (var draw3 in (bool[])[false, true])
        {
            var stats = GetModeStats(draw3);
            PimDebug.Log($"Mode: {(draw3 ? "Draw3" : "Draw1")}, Starts: {stats.totalStarts}, Wins: {stats.totalWins}, "
                + $"Best Time: {GetBestTime(draw3, Period.Month)}, Avg Time: {GetAverageCompletionTime(draw3)}, "
                + $"Total Game Time: {stats.totalGameTimeSeconds}, Best Score: {stats.bestScore}, "
                + $"Total Score: {stats.totalScore}, "
                + $"Current Streak: {stats.currentStreak}, Best Streak: {stats.bestStreak}, "
                + $"Accumulated Streak Wins: {stats.accumulatedStreakWins}");
        }
    }

    static void AddWin(ModeStats stats, WinRecord win)
    {
        stats.totalWins++;
        stats.totalCompletionTimeSeconds += win.durationSeconds;
        stats.winRecords.Add(win);
        // The first win of a streak is not counted here. Three wins after a loss add 2, while
        // currentStreak reaches 3.
        if (stats.lastWasWin) stats.accumulatedStreakWins++;
        stats.currentStreak = stats.lastWasWin ? stats.currentStreak + 1 : 1;
        stats.bestStreak = Math.Max(stats.bestStreak, stats.currentStreak);
    }

    /// <summary>
    /// When no period matches, Find returns the enum's default, which is None and must stay the
    /// zero value.
    /// </summary>
    static Period Widest(Predicate<Period> isBeaten) => Array.Find(WidestFirst, isBeaten);

    /// <summary>
    /// Weeks begin on Monday: Wednesday is day 3 and goes back (3 + 6) % 7 = 2 days, Sunday is 0
    /// and goes back 6. For the month, the 15th goes back 14 days.
    /// </summary>
    static DateTime StartOf(Period period, DateTime today) => period switch
    {
        Period.Today => today,
        Period.Week => today.AddDays(-(((int)today.DayOfWeek + 6) % 7)),
        Period.Month => today.AddDays(1 - today.Day),
        _ => DateTime.MinValue,
    };

    IEnumerable<WinRecord> WinsOf(bool draw3, Period period)
    {
        // Uses the same clock as the stamps set in RecordEnd; another clock would shift wins
        // across the period's edge.
        var start = StartOf(period, PimTimeUtils.CurrentNetTime.Date).Ticks;
        return GetModeStats(draw3).winRecords.Where(win => win.utcTicks >= start);
    }
}
