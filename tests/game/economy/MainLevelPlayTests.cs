/*
 * Starts main levels in a full game and checks which level and photo end up in the deal. Dealing
 * takes several frames, so each test waits for the game data to appear.
 */
namespace Postcard.Tests;

public sealed class MainLevelPlayTests
{
    static RuxMainLevelService Levels => RuxMainLevelService.Instance;

    static RuxGameData? Deal => RuxGameService.Instance.GameData;

    [Fact]
    public void Play_deals_the_level_behind_the_chosen_photo_once_it_has_come_from_the_server()
    {
        using var game = TestGame.AtLevel(7);
        Levels.CheckMainLevelPhoto(7);
        var cell = Levels.GetMainLevelCellData(7);
        // The choice is made only after the level's files have arrived, since play asks again
        // while they are missing.
        game.WaitUntil(() => Levels.CheckCacheVaild(cell));
        Levels.SetMainLevelSelectResType(7, RuxPhotoResType.Picture);

        Levels.CheckOpenSelectPhoto(7);
        game.WaitUntil(() => Deal is not null);
        Assert.Equal((RuxGameType.Main, 7, cell.ImageId), (Deal!.GameType, Deal.LevelId, Deal.PhotoId));
    }

    [Fact]
    public void The_endless_level_is_played_behind_a_photo_that_the_player_owns()
    {
        // Level 101 lies past the last of the 100 levels; photo 10002 is granted so that there is
        // one to play behind.
        using var game = TestGame.AtLevel(101);
        RuxPhotoService.Instance.Grant([10002]);
        Levels.StartEndlessLevel();
        game.WaitUntil(() => Deal is not null);
        Assert.Equal((101, 10002), (Deal!.LevelId, Deal.PhotoId));
    }
}
