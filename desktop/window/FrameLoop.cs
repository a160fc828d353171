using static SDL.SDL3;

namespace Postcard.Desktop;

/// <summary>Runs the stage in the window until it is to quit: at full rate while things move, otherwise slowly.</summary>
sealed class FrameLoop(GameWindow window, QuitSignals signals, IClock clock)
{
    /// <summary>The full rate goes on this long after a change, since one change usually leads to the next.</summary>
    const double AlertSeconds = 0.25;

    /// <summary>Timers and downloads are looked at this often while nothing moves; input ends the wait at once.</summary>
    const int IdleMilliseconds = 50;

    readonly WindowInput input = new(window);
    double alertUntil, nextFrame;

    public void Run()
    {
        RunFrame();
        // Only now, so that a slow sound system does not hold up the first picture.
        using var audio = new AudioOutput();
        while (!Stage.QuitRequested && !signals.Received)
        {
            Wait();
            RunFrame();
            audio.Update(clock.RealSeconds);
        }
    }

    void RunFrame()
    {
        var hadInput = input.Deliver();
        if (Stage.IsPaused) return;
        Stage.Tick();
        input.FollowStage();
        if (window.DrawIfChanged() || hadInput || Stage.Background.Pending > 0) alertUntil = clock.RealSeconds + AlertSeconds;
    }

    unsafe void Wait()
    {
        var now = clock.RealSeconds;
        nextFrame = Math.Max(now, nextFrame + 1.0 / Math.Max(1, Stage.TargetFrameRate));
        if (now < alertUntil && !Stage.IsPaused)
        {
            SDL_DelayNS((ulong)((nextFrame - now) * 1e9));
            return;
        }
        SDL_WaitEventTimeout(null, IdleMilliseconds);
        nextFrame = clock.RealSeconds;
    }
}
