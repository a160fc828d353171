/*
 * Hands out the date, the time zone and a count of seconds that starts near zero when the object
 * is made, so one instance's RealSeconds cannot be compared with another's.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Postcard.Desktop;

/// <summary>The computer's own clocks.</summary>
public sealed class RealClock : IClock
{
    // Stopwatch stands still while Linux or macOS sleeps; these two clocks do not.
    const int LinuxBootClock = 7;
    const int MacMonotonicClock = 6;

    readonly double start = Now();

    public DateTime UtcNow => DateTime.UtcNow;

    public double RealSeconds => Now() - start;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    static double Now()
    {
        if (OperatingSystem.IsWindows()) return (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;
        ReadClock(OperatingSystem.IsLinux() ? LinuxBootClock : MacMonotonicClock, out var time);
        // The two parts are joined into one number: 12 seconds and 500000000 nanoseconds give
        // 12.5.
        return time.Seconds + time.Nanoseconds / 1e9;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out Reading time);

    readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
