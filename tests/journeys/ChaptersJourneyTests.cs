namespace Postcard.Tests;

/// <summary>
/// The chapters beside the main levels, by pointer on one game: a makeover, a guide's story bought through a paid
/// choice, the four seasons and a past level played again for its video, all of it kept over restarts.
/// </summary>
public sealed class ChaptersJourneyTests : IDisposable
{
    const string Line = "JourneyShowForm/MyTalk/Scroll View/Viewport/Content";

    readonly TestGame game = TestGame.AtHome(6);

    static RuxJourneyService Stories => RuxJourneyService.Instance;

    static RuxShowtimeData FirstSeason => RuxShowtimeService.Instance.ShowtimeDataList[0];

    static int Coins => RuxItemService.Instance.GetItemCount(ItemEnumType.Coin);

    public void Dispose() => game.Dispose();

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

        while (RuxPlayerService.Instance.GetLevel() < 9) WinMainLevel();
        ReadABoughtStory();

        game.Restart();
        game.Enter();
        ClearHome();
        while (RuxPlayerService.Instance.GetLevel() < 14) WinMainLevel();
        WinTheSeasons();
        var replayed = ReplayAPastLevel();

        game.Restart();
        game.Enter();
        ClearHome();
        Press("HomeForm/HomeIcon_Journey");
        Assert.Equal(("Marlo", "42%"), (game.TextOf("JourneyInfoNode/Title"), ProgressOf(0)));
        Press("JourneyForm/TopNode/Btn_Close");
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
        Assert.Contains("seasons_1_4", game.Screen(UIFormId.PhotoShowForm).Node.Below<Image>(includeInactive: false)
            .Select(image => Path.GetFileNameWithoutExtension(image.Sprite?.Name)));
        Press("PhotoShowForm/Button_Close");
        Press("ShowtimeForm/Close");
    }

    /// <summary>Plays the level before this one again, for the video that the player passed over then.</summary>
    int ReplayAPastLevel()
    {
        var level = RuxPlayerService.Instance.GetLevel();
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
        Assert.Equal(level, RuxPlayerService.Instance.GetLevel());
        Assert.True(RuxPhotoService.Instance.GetPhotoDataTable(video)!.IsVideo);
        return video;
    }

    void WinMainLevel()
    {
        Press("HomeForm/HomeNode/Play");
        Fetch();
        if (game.IsOpen(UIFormId.SelectPhotoForm))
        {
            game.Tap("SelectPhotoForm/Picture");
            game.Tap("SelectPhotoForm/ButtonNode/Play");
        }
        Win();
        if (game.IsOpen(UIFormId.RewardPhotoForm))
        {
            game.Wait(2);
            Press("RewardPhotoForm/Claim");
        }
        ClearHome();
    }

    void Win()
    {
        game.WaitUntil(() => !game.IsOpen(UIFormId.HomeForm));
        game.WaitForDeal();
        game.WaitUntil(() => !game.IsOpen(UIFormId.TransitionForm));
        game.WinQuickly();
        game.CollectWin();
        game.WaitUntil(() => game.IsOpen(UIFormId.HomeForm));
        game.Wait(1);
    }

    /// <summary>Takes every announcement, and closes every offer that greets the player at home.</summary>
    void ClearHome()
    {
        for (game.Wait(1.5); game.HomePopups is [var form, ..]; game.Wait(1.5))
        {
            if (form is RuxFunctionUnlockForm) Press("FunctionUnlockForm/Button_Unlock");
            else GameEntry.UI.CloseUIForm(form);
        }
    }

    void Fetch()
    {
        game.Wait(0.4);
        if (game.IsOpen(UIFormId.DownloadResourceForm)) Press("DownloadResourceForm/Btn_Ok");
        game.WaitUntil(() => !game.IsOpen(UIFormId.DownloadResourceForm));
    }

    void Press(string path) => Press(game.Find(path));

    void Press(Node widget)
    {
        game.Tap(widget);
        game.Wait(0.3);
        game.Settle();
    }

    void DoubleClick(string path)
    {
        var place = game.PlaceOf(game.Find(path));
        game.TapAt(place);
        game.TapAt(place);
        game.Wait(0.3);
    }

    string? PictureIn(string path) => Path.GetFileNameWithoutExtension(game.Find(path).Get<Image>().Sprite?.Name);

    Node Chapter(int index) => game.Find("JourneyForm/LevelListNode").Children[^(index + 1)];

    string ProgressOf(int chapter) => Chapter(chapter).Get<Label>("PhotoNode/TalkProgressNode/Image/Text").Text;
}
