namespace Postcard.Game;

/// <summary>A saved day of the game's calendar.</summary>
public sealed class RuxChallengeDate(DateTime date)
{
    public int Year = date.Year;
    public int Month = date.Month;
    public int Day = date.Day;

    public RuxChallengeDate() : this(DateTime.MinValue) { }

    public DateTime Date => new(Year, Month, Day);
}

/// <summary>One day of the weekly challenge.</summary>
public sealed class RuxChallengeDayData
{
    public const int NotWon = 0;
    public const int Won = 1;
    public const int FreeRewardGranted = 2;
    public const int SpecialsGranted = 3;

    /// <summary>Sunday is 0.</summary>
    public int DayOfWeek;

    public int RewardState;

    /// <summary>Challenge deals started on this day, whichever day's they were.</summary>
    public int BattleCount;

    public int PhotoId;

    /// <summary>Monday is 1 and Sunday 7.</summary>
    public int WeekValue => WeekValueOf(DayOfWeek);

    public bool AreSpecialsWaiting => RewardState is Won or FreeRewardGranted;

    public bool IsStillToCome => WeekValue > WeekValueOf((int)PimTimeUtils.CurrentNetTime.DayOfWeek);

    public static int WeekValueOf(int dayOfWeek) => dayOfWeek == 0 ? RuxChallengeService.WeeKDays : dayOfWeek;
}

/// <summary>One week, Monday first.</summary>
public sealed class RuxChallengeWeekData
{
    /// <summary>The day on which the game noticed that this week had begun.</summary>
    public RuxChallengeDate ActiveDate = new();

    public RuxChallengeDayData[] DayDatas = [];
}

/// <summary>The current week, and every week whose gift was bought.</summary>
public sealed class RuxChallengeData
{
    public RuxChallengeWeekData CurWeekData = new();
    public List<RuxChallengeDate> BuyDateList = [];
}
