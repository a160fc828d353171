/*
 * Opens the listed screens in turn over the home screen and times 40 frames of each. Between
 * screens the pop-ups are closed and the game settles, off the clock. The samples of all the
 * screens are pooled into one median and one 99th percentile.
 */
namespace Postcard.Dev;

/// <summary>Screens opened over the home screen for the first time, from the tap to the end of their open motion.</summary>
sealed class OpeningScenario : IBenchScenario
{
    const int FramesEach = 40;

    static readonly UIFormId[] Screens =
    [
        UIFormId.SettingForm, UIFormId.TaskForm, UIFormId.JourneyForm, UIFormId.ExternalVipForm, UIFormId.LoginGiftsForm,
        UIFormId.MusePackListForm, UIFormId.ShowtimeForm, UIFormId.HolidayListForm,
    ];

    public string Name => "opening";

    public IEnumerable<Figure> Measure(string contentFolder)
    {
        using var game = TestGame.AtHome(30, new() { ContentFolder = contentFolder });
        game.Settle();
        foreach (var popup in game.HomePopups) GameEntry.UI.CloseUIForm(popup);
        game.Settle();
        Texture.DecodeScale = null;
        using var canvas = new BenchCanvas();
        // These two times are dropped, so the first draws on the new canvas do not count against
        // the first screen.
        canvas.TimeFrames(2, () => game.Frame());

        var times = new List<double>();
        foreach (var screen in Screens)
        {
            times.AddRange(canvas.TimeFrames(FramesEach, () =>
            {
                // Opening happens inside the timed callback, so its cost is part of the measured
                // frame.
                if (!game.IsOpen(screen) && times.Count % FramesEach == 0) GameEntry.UI.OpenUIForm(screen);
                game.Frame();
            }));
            foreach (var popup in game.HomePopups) GameEntry.UI.CloseUIForm(popup);
            game.Settle();
        }
        yield return new("open_screen_frame_median_ms", Bench.Percentile(times, 50), "ms");
        yield return new("open_screen_frame_p99_ms", Bench.Percentile(times, 99), "ms");
    }
}
