namespace Postcard.Game;

/// <summary>The stretch of time, up to now, within which a result is the best.</summary>
public enum Period { None, Today, Week, Month, All }

/// <summary>The saved statistics, kept apart for the two ways of drawing.</summary>
public sealed class StatsData
{
    public ModeStats draw1 = new();
    public ModeStats draw3 = new();
}

/// <summary>The totals and wins of one way of drawing.</summary>
public sealed class ModeStats
{
    public int totalStarts;
    public int totalWins;
    public List<WinRecord> winRecords = [];
    public float totalCompletionTimeSeconds;
    public float totalGameTimeSeconds;
    public int bestScore;
    public long totalScore;
    public int currentStreak;
    public int bestStreak;

    /// <summary>Wins that followed a win.</summary>
    public long accumulatedStreakWins;

    public bool lastWasWin;
}

/// <summary>One won deal.</summary>
public sealed class WinRecord
{
    /// <summary>On the game's clock, despite the name under which it is saved.</summary>
    public long utcTicks;

    public float durationSeconds;
    public int score;
    public int moves;
}
