namespace Postcard.Dev;

/// <summary>A clock that moves only when it is wound.</summary>
public sealed class HandClock(DateTime utcStart) : IClock
{
    /// <summary>Setting it is the player changing the device's date: no time passes.</summary>
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);

    public double RealSeconds { get; private set; }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public void Wind(TimeSpan time)
    {
        UtcNow += time;
        RealSeconds += time.TotalSeconds;
    }
}
