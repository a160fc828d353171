using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Threading;

namespace Postcard.Tests;

/// <summary>The published program, as a player starts it. <c>./test</c> publishes it first.</summary>
public sealed class PublishedGameTests : IDisposable
{
    /// <summary>What the player's record holds once the tutorial is won, its quotes escaped or not.</summary>
    const string WonTutorial = @"mNewbieFinish\W+true";

    readonly TemporaryFolder home = new();
    readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }

    [Fact]
    public void A_click_on_the_first_screen_changes_the_picture()
    {
        var link = PlaceOnFirstScreen("Privacy/Policy");
        using var game = Start();
        var before = display.WaitForStillPicture();

        display.Click(link);

        // Far more than the link's answer to the hovering pointer.
        Patience.Until("the policy to open",
            () => display.Picture().Zip(before).Count(pair => pair.First != pair.Second) > 100_000);
        Assert.DoesNotContain(" Exception: ", game.LogText);
    }

    /// <summary>
    /// A twin of the game, on the same seed, plays the tutorial in the test; each of its taps and drags is made in the real
    /// window a little later, with xdotool.
    /// </summary>
    [Fact]
    public void A_player_wins_the_tutorial_deal_in_the_real_window()
    {
        using var twin = TestGame.Launched(new() { AnswersPrivacy = false });
        using var game = Start();
        display.WaitForStillPicture();
        var (real, twinStart) = (Stopwatch.StartNew(), twin.Clock.UtcNow);
        // The window is kept this far behind the twin, so that what the twin has seen is drawn there too.
        var behind = TimeSpan.FromSeconds(1);
        void CatchUp()
        {
            var due = twin.Clock.UtcNow - twinStart + behind;
            if (real.Elapsed < due) Thread.Sleep(due - real.Elapsed);
        }
        twin.Gesture += (from, to) =>
        {
            // A frame of the window may take longer than one of the twin, and a move that comes too soon is lost.
            behind += TimeSpan.FromSeconds(0.2);
            CatchUp();
            if (to is { } end) display.Drag(from, end);
            else display.Click(from);
        };

        twin.AnswerHost("Accept");
        // The window loads the deal in real time, which the twin's clock does not count.
        behind += TimeSpan.FromSeconds(5);
        twin.WaitForDeal();
        twin.ReadTheRules();
        twin.PlaySolution(until: () => twin.Table.ShowAutoCompleted);
        twin.FinishDeal();
        twin.WaitForSettlement();
        behind += TimeSpan.FromSeconds(3);
        CatchUp();
        game.Signal("TERM");
        twin.Stop();
        Assert.Contains(Directory.GetFiles(twin.DataFolder), file => Regex.IsMatch(File.ReadAllText(file), WonTutorial));

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Contains(Directory.GetFiles(game.DataFolder), file => Regex.IsMatch(File.ReadAllText(file), WonTutorial));
        Assert.DoesNotContain(" Exception: ", game.LogText);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_takes_the_quit_road(string signal)
    {
        using var game = Start();
        game.Signal(signal);

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Contains(Directory.GetFiles(game.DataFolder), file => File.ReadAllText(file).Contains("OffLineData"));
    }

    [Fact]
    public void A_second_copy_is_turned_away_but_not_after_the_first_was_killed()
    {
        using (var first = Start())
        {
            using var second = new GameProcess(home.Path, display);
            AssertRefuses(second, "already running");
            Assert.False(first.HasExited);
            Assert.Contains("Drawing on", first.LogText);
            File.Delete(Path.Combine(first.DataFolder, "game.log"));
        }
        using var third = Start();
    }

    [Fact]
    public void Without_a_display_it_says_so()
    {
        using var game = new GameProcess(home.Path, display: null);
        AssertRefuses(game, "no display");
    }

    [Fact]
    public void Without_a_data_folder_to_write_to_it_says_so()
    {
        File.WriteAllText(Path.Combine(home.Path, "data"), "A file is in the folder's way, even for root.");
        using var game = new GameProcess(home.Path, display);
        AssertRefuses(game, "Cannot write to the data folder");
    }

    [Fact]
    public void Without_its_content_it_says_so()
    {
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(GameProcess.PublishedProgram)!))
            File.Copy(file, Path.Combine(home.Path, Path.GetFileName(file)));
        using var game = new GameProcess(home.Path, display, Path.Combine(home.Path, "postcard-solitaire"));
        AssertRefuses(game, "content is missing");
    }

    static Vector2 PlaceOnFirstScreen(string path)
    {
        using var twin = TestGame.Launched(new() { AnswersPrivacy = false });
        twin.Wait(2);
        return twin.PlaceOf(twin.Find(path));
    }

    static void AssertRefuses(GameProcess game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    GameProcess Start()
    {
        var game = new GameProcess(home.Path, display);
        Patience.Until("the window", () => game.HasExited || game.LogText.Contains("Drawing on"));
        Assert.False(game.HasExited, game.LogText);
        return game;
    }
}
