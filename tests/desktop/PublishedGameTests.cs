namespace Postcard.Tests;

/// <summary>The published program, as a player starts it. <c>./test</c> publishes it first.</summary>
public sealed class PublishedGameTests : IDisposable
{
    readonly TemporaryFolder home = new();
    readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_takes_the_quit_road(string signal)
    {
        using var game = Start();
        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains("The game has quit.", game.LogText);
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
