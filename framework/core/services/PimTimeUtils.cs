/*
 * Works out the current time from a reading, which pairs a Unix time with the real-time counter,
 * plus what the counter has gained since. UnixTicks picks the device reading or, once SetNetTime
 * has run, the network one, and every "current" value comes from it. The other methods convert
 * between Unix seconds or milliseconds, UTC+8 DateTime values and text. Texts are written and
 * parsed with the invariant culture, so the device language doesn't matter.
 */
using System.Globalization;

namespace Postcard.Framework;

/// <summary>
/// The one clock of the game, in UTC+8 wall time. It reads the device clock once and then follows the real-time counter,
/// so setting the device clock during play changes nothing.
/// </summary>
public static partial class PimTimeUtils
{
    const string SecondsPattern = "yyyy-MM-dd HH:mm:ss";
    const string MillisPattern = SecondsPattern + " fff";

    /// <summary>
    /// The Unix epoch as seen in UTC+8. Adding Unix ticks to it gives wall time directly, without
    /// any time zone lookup.
    /// </summary>
    static readonly DateTime mBeiJingTime = new(1970, 1, 1, 8, 0, 0);
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    static Reading? start;
    static Reading net = new(0, 0);

    /// <summary>
    /// Forgets both readings on a reset, so the device clock is read afresh at the next use.
    /// </summary>
    static PimTimeUtils() => Statics.OnReset(() => (start, net, IsNetTime) = (null, new Reading(0, 0), false));

    public static bool IsNetTime { get; set; }

    public static DateTime CurrentNetTime => mBeiJingTime.AddTicks(UnixTicks);

    static IClock Clock => Surroundings.Current.Clock;

    static long UnixTicks
    {
        get
        {
            // Taken on first use even when network time is on, and then kept until a reset.
            start ??= new Reading((Clock.UtcNow - DateTime.UnixEpoch).Ticks, Clock.RealSeconds);
            var reading = IsNetTime ? net : start;
            // With a reading taken at counter 10.0 and the counter now at 12.5, 2.5 seconds or
            // 25,000,000 ticks are added.
            return reading.UnixTicks + (long)Math.Round((Clock.RealSeconds - reading.RealSeconds) * TimeSpan.TicksPerSecond);
        }
    }

    public static long CurrentTimeMillis() => UnixTicks / TimeSpan.TicksPerMillisecond;

    public static string CurrentTime(bool showMillis = false) => TextOf(CurrentNetTime, showMillis);

    public static string CurrentTime(long millis, bool showMillis = false) => TextOf(GetDateTimeM(millis), showMillis);

    public static void SetNetTime(long seconds) => SetNetTimeMillis(seconds * 1000);

    /// <summary>
    /// The counter is noted together with the given time, since the two are only meaningful as a
    /// pair; a later call replaces both.
    /// </summary>
    public static void SetNetTimeMillis(long millis) =>
        (net, IsNetTime) = (new Reading(millis * TimeSpan.TicksPerMillisecond, Clock.RealSeconds), true);

    public static DateTime GetDateTime(long seconds) => GetDateTimeM(seconds * 1000);

    public static DateTime GetDateTime(string seconds) => GetDateTime(long.Parse(seconds, Invariant));

    public static DateTime GetDateTimeM(long millis) => mBeiJingTime.AddTicks(millis * TimeSpan.TicksPerMillisecond);

    public static DateTime GetDateTimeM(string millis) => GetDateTimeM(long.Parse(millis, Invariant));

    public static DateTime MillisToDateTime(long millis) => GetDateTimeM(millis);

    /// <summary>
    /// Expects UTC+8 wall time and ignores the Kind of the DateTime: 1970-01-01 08:00 gives 0, and
    /// midnight of that day gives -28,800,000.
    /// </summary>
    public static long DateTimeToMillis(DateTime dateTime) =>
        (dateTime.Ticks - mBeiJingTime.Ticks) / TimeSpan.TicksPerMillisecond;

    public static long DateTime2SJC(DateTime dateTime) => DateTimeToMillis(dateTime);

    /// <summary>The written time cut to whole seconds; the epoch for a text that is no time.</summary>
    public static DateTime GetConvertIntDateTime(string? text) =>
        DateTime.TryParse(text, Invariant, out var time) ? GetDateTime(DateTimeToMillis(time) / 1000) : mBeiJingTime;

    /// <summary>
    /// Only type 1 produces a date, such as 1970.1.1 for 0 seconds; other types give an empty text.
    /// </summary>
    public static string GetShowTime(long seconds, int type) =>
        type == 1 ? GetDateTime(seconds).ToString("yyyy.M.d", Invariant) : "";

    public static string GetShowTime(string seconds, int type) => GetShowTime(long.Parse(seconds, Invariant), type);

    public static double GetTimeSpan(string text) => Since(text).TotalMilliseconds;

    public static string GetDataTimeSpan(string text) => Since(text).ToString();

    /// <summary>
    /// Takes Unix milliseconds, while the overload for text takes a written time.
    /// </summary>
    public static long GetTimeSpan(long millis) => CurrentTimeMillis() - millis;

    /// <summary>
    /// The text must carry milliseconds, as CurrentTime(true) writes it; one without them throws
    /// FormatException.
    /// </summary>
    static TimeSpan Since(string text) => CurrentNetTime - DateTime.ParseExact(text, MillisPattern, Invariant);

    static string TextOf(DateTime time, bool showMillis) => time.ToString(showMillis ? MillisPattern : SecondsPattern, Invariant);

    /// <summary>A time, and where the real-time counter stood at that time.</summary>
    sealed record Reading(long UnixTicks, double RealSeconds);
}
