namespace Postcard.Game;

// The clock, and the ticking of its last seconds.
public sealed partial class RuxGameForm
{
    const int CountdownSound = 24;
    const int CountdownSeconds = 10;

    /// <summary>The table keeps the time. Read once a second, it would lag after a pause and now and then skip.</summary>
    const double ClockReadingSeconds = 0.1;

    Label mText_Time = null!;
    Timer? mTimeTimer;
    int? mCoundDownSoundId;

    public static string ClockText(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    void InitTimer()
    {
        StopTimer();
        mTimeTimer = Timer.Every(ClockReadingSeconds, UpdateTimes, this);
        UpdateTimes();
    }

    void StopTimer()
    {
        mTimeTimer?.Cancel();
        GameEntry.Sound.StopSound(ref mCoundDownSoundId);
    }

    void UpdateTimes()
    {
        var deal = mLogic.Data;
        var seconds = deal.IsLimitTime ? Math.Max(0, deal.LimitTime - (int)deal.UseTime) : (int)deal.UseTime;
        var isRunningOut = deal.IsLimitTime && seconds <= CountdownSeconds;
        mText_Time.Text = ClockText(seconds);
        mText_Time.Color = isRunningOut ? Palette.Gold : Color.White;
        if (isRunningOut && seconds > 0 && mLogic is { IsGamePause: false, isGameComplete: false })
            mCoundDownSoundId ??= GameEntry.Sound.PlaySoundById(CountdownSound, loop: true);
        else GameEntry.Sound.StopSound(ref mCoundDownSoundId);
    }
}
