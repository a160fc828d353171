namespace Postcard.Tests;

/// <summary>
/// The chapters beside the main levels, by pointer on one game: a makeover, a guide's story bought through a paid
/// choice, the four seasons and a past level played again for its video, all of it kept over restarts.
/// </summary>
public sealed class ChaptersJourneyTests() : JourneyTest(level: 6)
{
    static RuxShowtimeData FirstSeason => RuxShowtimeService.Instance.ShowtimeDataList[0];

    [Fact]
    public void A_player_makes_over_a_garden_reads_a_bought_story_wins_the_seasons_and_replays_a_past_level()
    {
        ClearHome();
        PlayAMakeover();

        while (Level < 9) WinMainLevel();
        ReadABoughtStory();

        Restart();
        while (Level < 14) WinMainLevel();
        WinTheSeasons();
        var replayed = ReplayAPastLevel();

        Restart();
        Press("HomeForm/HomeIcon_Journey");
        Assert.Equal(("Marlo", "42%"), (game.TextOf("JourneyInfoNode/Title"), StoryProgressOf(0)));
        Press("JourneyForm/TopNode/Btn_Close");
        Press("HomeForm/HomeIcon_Show");
        Assert.False(game.IsShown("ShowtimeForm/0/PhotoListMask") || game.IsShown("ShowtimeForm/0/PlayBtn"));
        Assert.True(FirstSeason is { Unlock: true, IsCompleted: true });
        Assert.True(RuxPhotoService.Instance.IsPhotoCollect(replayed));
        Assert.True(RuxChangeService.Instance.GetChangeLevelIsFinish(1));
    }
}
