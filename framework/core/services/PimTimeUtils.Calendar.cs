/*
 * Compares dates by day, week, month and year, and remembers under named keys in the settings
 * store when something was last marked. The IsNew methods for each period go through IsNew, which
 * reads the marker and compares it with CurrentNetTime. The Set methods all write the same kind of
 * marker through Mark, so day and week checks under one name share it.
 */
namespace Postcard.Framework;

public static partial class PimTimeUtils
{
    const string DayMarker = "DayTime";

    static PimDictionaryData Markers => PimDictionaryData.Instance ?? throw new FrameworkException("There is no settings store.");

    public static bool IsSameDay(DateTime a, DateTime b) => a.Date == b.Date;

    public static bool IsToday(DateTime time) => IsSameDay(time, CurrentNetTime);

    public static bool IsSameMonth(DateTime a, DateTime b) => a.Year == b.Year && a.Month == b.Month;

    /// <summary>
    /// Counts whole 24-hour spans and not calendar dates, so times less than 48 hours apart pass,
    /// including two on the same day.
    /// </summary>
    public static bool IsConsecutiveDay(DateTime a, DateTime b) => Math.Abs((a - b).Days) <= 1;

    /// <summary>Whether no weekly reset, on the given weekday (Sunday 0) and hour, lies between the two times.</summary>
    public static bool IsSameWeek(DateTime date1, DateTime date2, int resetDay, int restHour)
    {
        var (earlier, later) = date1 < date2 ? (date1, date2) : (date2, date1);
        // The reset in the earlier time's Sunday-based week. For resetDay 1, restHour 5 and a
        // Wednesday this is (1 - 3) * 24 + 5 = -43 hours from its midnight, which is Monday 05:00.
        var boundary = earlier.Date.AddHours((resetDay - (int)earlier.DayOfWeek) * 24 + restHour);
        // Once the earlier time has passed that reset, the next one, seven days on, is the limit
        // the later time must stay below.
        return (earlier > boundary ? boundary.AddDays(7) : boundary) > later;
    }

    public static int GetWeekIndexByYear(DateTime time)
    {
        var newYear = new DateTime(time.Year, 1, 1);
        var offset = newYear.DayOfWeek == DayOfWeek.Sunday ? 0 : (int)newYear.DayOfWeek - 7;
        var days = (int)Math.Round((time - newYear).TotalDays);
        // Weeks start on Monday and the one holding 1 January is week 1. For Monday 1 January
        // 2024: (0 - 6 - 1 + 14) / 7 = 1, and for 8 January: (7 - 6 - 1 + 14) / 7 = 2.
        return (days + offset - (DaysSinceMonday(time) + 1) + 14) / 7;
    }

    /// <summary>
    /// Reading stores the same default that is tested for here, so asking alone doesn't change the
    /// answer.
    /// </summary>
    public static bool IsFirstDay() => Markers.GetValue(DayMarker, "") == "";

    public static bool IsNewDay(bool setDayTime = false) => IsNewDay(DayMarker, setDayTime);

    public static bool IsNewDay(string name, bool setDayTime = false) => IsNew(name, setDayTime, IsSameDay);

    /// <summary>
    /// Comparing the Mondays keeps a week whole when it runs across New Year.
    /// </summary>
    public static bool IsNewWeek(string name, bool setWeekTime = false) =>
        IsNew(name, setWeekTime, (a, b) => MondayOf(a) == MondayOf(b));

    public static bool IsNewMonth(string name, bool setMonthTime = false) => IsNew(name, setMonthTime, IsSameMonth);

    public static bool IsNewYear(string name, bool setYearTime = false) => IsNew(name, setYearTime, (a, b) => a.Year == b.Year);

    public static void SetDayTime(string name = DayMarker) => Mark(name);

    public static void SetWeekTime(string name) => Mark(name);

    public static void SetMonthTime(string name) => Mark(name);

    public static void SetYearTime(string name) => Mark(name);

    static bool IsNew(string name, bool mark, Func<DateTime, DateTime, bool> isSamePeriod)
    {
        var marker = Markers.GetValue(name, "");
        // A marker text that is no time is read as the epoch, so it counts as an old period.
        var isNew = marker == "" || !isSamePeriod(GetConvertIntDateTime(marker), CurrentNetTime);
        if (isNew && mark) Mark(name);
        return isNew;
    }

    static void Mark(string name) => Markers.SetValue(name, CurrentTime());

    /// <summary>
    /// Shifts Sunday from 0 to 6 and Monday from 1 to 0.
    /// </summary>
    static int DaysSinceMonday(DateTime time) => ((int)time.DayOfWeek + 6) % 7;

    static DateTime MondayOf(DateTime time) => time.Date.AddDays(-DaysSinceMonday(time));
}
