namespace Postcard.Tests;

/// <summary>
/// The chapters beside the main levels, by pointer on one game: a makeover, a guide's story bought through a paid
/// choice, the four seasons and a past level played again for its video, all of it kept over restarts.
/// </summary>
public sealed class ChaptersJourneyTests() : JourneyTest(level: 6)
{
    const string Line = "JourneyShowForm/MyTalk/Scroll View/Viewport/Content";

    static RuxShowtimeData FirstSeason => RuxShowtimeService.Instance.ShowtimeDataList[0];

    [Fact]
    public void A_player_makes_over_a_garden_reads_a_bought_story_wins_the_seasons_and_replays_a_past_level()
    {
        ClearHome();
        Press("HomeForm/HomeNode/Play");
        Fetch();
        DoubleClick("ChangePlayForm/Free");
        Win();
        Assert.EndsWith("(1/2)", RuxChangeService.Instance.GetFreeText());
        if (!game.IsOpen(UIFormId.ChangeListForm)) Press("HomeForm/HomeIcon_Change");
        Press("ChangeListForm/Enjoy");
        Press("ChangePhotoForm/Photo3");
        Assert.Equal("makeover_1_3", PictureIn("ChangePhotoForm/PhotoVideoNode/Image"));
        Press("ChangePhotoForm/Close");
        Press("ChangeListForm/Close");

        while (Level < 9) WinMainLevel();
        ReadABoughtStory();

        Restart();
        while (Level < 14) WinMainLevel();
        WinTheSeasons();
        var replayed = ReplayAPastLevel();

        Restart();
        Press("HomeForm/HomeIcon_Journey");
        Assert.Equal(("Marlo", "42%"), (game.TextOf("JourneyInfoNode/Title"), ProgressOf(0)));
        Press("JourneyForm/TopNode/Btn_Close");
        Press("HomeForm/HomeIcon_Show");
        Assert.False(game.IsShown("ShowtimeForm/0/PhotoListMask") || game.IsShown("ShowtimeForm/0/PlayBtn"));
        Assert.True(FirstSeason is { Unlock: true, IsCompleted: true });
        Assert.True(RuxPhotoService.Instance.IsPhotoCollect(replayed));
        Assert.True(RuxChangeService.Instance.GetChangeLevelIsFinish(1));
    }

    /// <summary>Unlocks the otter with advertisements, and reads her first chapter to its end through a choice paid in coins.</summary>
    void ReadABoughtStory()
    {
        Press("HomeForm/HomeIcon_Journey");
        game.Wait(3);
        Press("JourneyRuleForm/Image_Bg");
        Press("JourneyListNode/Content/1");
        Press("JourneyForm/Btn_Unlock");
        for (var watched = 1; watched <= 3; watched++)
        {
            Press("JourneyUnlockForm/Btn_Ad");
            game.WatchAd();
            game.Wait(0.3);
        }
        Press("JourneyUnlockForm/Btn_Ad");
        game.Wait(1.2);
        Assert.Equal("Marlo", game.TextOf("JourneyListNode/1/Info/Info"));

        Press("JourneyForm/Btn_Date");
        Press(Chapter(0).Find("PhotoNode/Button"));
        Press("DownloadResourceForm/Btn_Ok");
        game.HearStoryLine();
        var coins = Coins;
        Press("JourneyShowForm/Talk2");
        DoubleClick("JourneyBuyTipForm/Btn_Coin");
        game.HearStoryLine();
        Press("JourneyShowForm/Talk1");
        game.HearStoryLine();
        Assert.Equal((coins - 30, Popups.Text("Story.Otter.1.6")), (Coins, game.TextOf(Line)));
        Assert.True(game.IsShown("JourneyShowForm/AgainNode/End"));
        Press("JourneyShowForm/Btn_Back");
        Assert.Equal("42%", ProgressOf(0));
        Press("JourneyForm/TopNode/Btn_Close");
    }

    void WinTheSeasons()
    {
        Press("HomeForm/HomeIcon_Show");
        Fetch();
        DoubleClick("ShowtimeForm/0/Unlock/BuyBtn");
        game.Wait(0.3);
        Press("ShowtimeForm/0/PlayBtn");
        game.WaitForDeal();
        for (var stage = 0; stage < 4; stage++)
        {
            Assert.Equal(stage, game.Table.Data.CurStage);
            game.WaitUntil(() => !game.IsOpen(UIFormId.TransitionForm));
            game.ClearTheWay();
            game.Send(RuxConstant.Notification.Game_DirectPass);
            if (stage < 3) game.WaitForDeal();
        }
        game.CollectWin();
        game.WaitUntil(() => game.IsOpen(UIFormId.HomeForm) || game.IsOpen(UIFormId.ShowtimeForm));
        if (!game.IsOpen(UIFormId.ShowtimeForm)) Press("HomeForm/HomeIcon_Show");
        game.WaitForScreen(UIFormId.ShowtimeForm);
        Assert.False(game.IsShown("ShowtimeForm/0/PlayBtn"));
        Press("ShowtimeForm/0/PhotoList/winter");
        Assert.Contains("seasons_1_4", PicturesOn(UIFormId.PhotoShowForm));
        Press("PhotoShowForm/Button_Close");
        Press("ShowtimeForm/Close");
    }

    /// <summary>Plays the level before this one again, for the video that the player passed over then.</summary>
    int ReplayAPastLevel()
    {
        var level = Level;
        Press(game.Screen(UIFormId.HomeForm).Node.Below<RuxHomeMainPhotoItem>(includeInactive: false)
            .Select(item => item.Node.Find("Root/Button")).Last(TestGame.IsShown));
        var cells = game.Find("BackTrackForm/PhotoList").Get<RecyclingList>();
        var past = Enumerable.Range(0, 20).Select(cells.CellAt).Last(cell => cell?.Node.Find("Photo2/Ad").ActiveInHierarchy == true)!.Node;
        Press(past.Find("Photo2"));
        game.WatchAd();
        game.Wait(0.3);
        Press(past.Find("Photo2/Play"));
        var video = RuxGameService.Instance.GameData.PhotoId;
        Win();
        Assert.Equal(level, Level);
        Assert.True(RuxPhotoService.Instance.GetPhotoDataTable(video)!.IsVideo);
        return video;
    }

    string? PictureIn(string path) => Path.GetFileNameWithoutExtension(game.Find(path).Get<Image>().Sprite?.Name);

    Node Chapter(int index) => game.Find("JourneyForm/LevelListNode").Children[^(index + 1)];

    string ProgressOf(int chapter) => Chapter(chapter).Get<Label>("PhotoNode/TalkProgressNode/Image/Text").Text;
}
