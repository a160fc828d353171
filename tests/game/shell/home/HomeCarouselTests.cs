namespace Postcard.Tests;

public sealed class HomeCarouselTests
{
    const string Play = "HomeForm/HomeNode/Play", Carousel = "HomeForm/ScrollView_LeftToRight";

    [Fact]
    public void The_level_to_play_lies_blurred_between_the_dated_and_the_locked_ones()
    {
        using var game = AtHome(13);
        Assert.Equal(["2026.12.16", "Level 13", "Locked"], [Caption(game, -1), Caption(game, 0), Caption(game, 1)]);
        Assert.Equal([false, true], [IsBlurred(game.HomeCard(-1)), IsBlurred(game.HomeCard(0))]);
        Assert.True(TestGame.IsShown(game.HomeCard(-1).Find("Photo/Image/Tag")));
        Assert.True(TestGame.IsShown(game.HomeCard(1).Find("Photo/Silhouette")));
        // The middle card has full size and its neighbour is scaled down; rounding to three places
        // absorbs float error.
        Assert.Equal([1, 0.864f], [game.HomeCard(0).Scale.X, MathF.Round(game.HomeCard(1).Scale.X, 3)]);

        game.StandIn(UIFormId.BackTrackForm);
        game.Tap(game.HomeCard(-1).Find("Button"));
        // The card left of level 13 hands over its own level, 12.
        Assert.Equal(12, ((BlankScreen)game.Screen(UIFormId.BackTrackForm)).UserData);
    }

    [Theory]
    [InlineData(2000, "Next")]
    [InlineData(-2000, "Back")]
    public void Play_on_another_card_only_leads_back_to_the_level(float drag, string caption)
    {
        using var game = AtHome(13);
        // Moves the row far enough to bring another card to the middle; the caption on Play then
        // tells which way leads back.
        game.Drag(Carousel, new(drag, 0));
        game.Wait(1);
        Assert.Equal(caption, game.TextOf(Play));
        game.Tap(Play);
        game.Settle();
        // The first tap just returns to the level; it takes a second one, with the level in the
        // middle again, to open the photo choice.
        Assert.Equal(("Level 13", "Play", false), (Caption(game, 0), game.TextOf(Play), game.IsOpen(UIFormId.SelectPhotoForm)));
        Assert.Equal([false, true], [IsBlurred(game.HomeCard(-1)), IsBlurred(game.HomeCard(0))]);
        game.Tap(Play);
        Assert.True(game.IsOpen(UIFormId.SelectPhotoForm));
    }

    [Fact]
    public void A_card_waits_for_its_files_and_shows_the_chosen_photo_when_the_last_arrives()
    {
        using var game = TestGame.AtLevel(13);
        // The network is off while the home screen opens, so no file can arrive by itself and the
        // test decides the order in which they come.
        Device.Reachability = () => PimEnumNetWorkState.No;
        RuxMainLevelService.Instance.SetMainLevelSelectResType(13, RuxPhotoResType.Video);
        game.OpenHome();
        var level = RuxMainLevelService.Instance.GetMainLevelCellData(13);
        Device.Reachability = () => PimEnumNetWorkState.Wifi;
        game.Fetch(level.VideoId);
        // The video alone is not enough: the card keeps its download mark until the image is there
        // too.
        Assert.True(TestGame.IsShown(game.HomeCard(0).Find("Photo/Download")));

        game.Fetch(level.ImageId);
        var picture = game.HomeCard(0).Get<Image>("Photo/Image");
        Assert.True(TestGame.IsShown(picture.Node));
        var video = RuxPhotoService.Instance.GetPhotoDataTable(level.VideoId)!;
        // Video was chosen for this level, so the picture must be the video's small one even
        // though the image arrived last.
        Assert.Contains(Path.GetFileNameWithoutExtension(video.SmallUrl), picture.Sprite!.Name);
    }

    [Theory]
    [InlineData(6, "2026.12.16", "Level 6")]
    [InlineData(86, "2026.12.16", "Level 86")]
    public void A_new_makeover_takes_the_middle_until_it_is_skipped(int level, string before, string after)
    {
        using var game = AtHome(level);
        Assert.Equal([before, "Makeover", after], [Caption(game, -1), Caption(game, 0), Caption(game, 1)]);
        game.StandIn(UIFormId.ChangePlayForm);
        game.Tap(Play);
        game.WaitUntil(() => game.IsOpen(UIFormId.ChangePlayForm));

        // Skipping takes the makeover out of the row, and the level that stood to its right moves
        // into the middle.
        RuxChangeService.Instance.UpdateSkip(true);
        game.Settle();
        Assert.Equal((after, "Play"), (Caption(game, 0), game.TextOf(Play)));
    }

    [Fact]
    public void After_the_last_level_the_endless_card_is_played_by_way_of_a_running_streak()
    {
        using var game = AtHome(101);
        Assert.Equal(("Endless journey", "Play"), (Caption(game, 0), game.TextOf(Play)));
        // While a streak runs, Play opens its form first and passes on the endless card's data,
        // here level 101.
        RuxTreasureService.Instance.StartNewCycle();
        game.StandIn(UIFormId.TreasureForm);
        game.Tap(Play);
        Assert.True(((BlankScreen)game.Screen(UIFormId.TreasureForm)).UserData is HomeItemData { LevelId: 101, PhotoType: 0 });
    }

    static TestGame AtHome(int level)
    {
        var game = TestGame.AtLevel(level);
        // Must come before the home screen opens, so that the past cards have dates to show.
        game.RecordPastLevels();
        game.OpenHome();
        return game;
    }

    /// <summary>
    /// Zero is the middle card, negative numbers lie to its left and positive ones to its right.
    /// </summary>
    static string Caption(TestGame game, int fromMiddle) => game.HomeCard(fromMiddle).Get<Label>("Text").Text;

    /// <summary>
    /// Blurring is recognised by the sprite's name, where the prefix marks the blurred picture.
    /// </summary>
    static bool IsBlurred(Node card) => card.Get<Image>("Photo/Image").Sprite!.Name.StartsWith("xxx");
}
