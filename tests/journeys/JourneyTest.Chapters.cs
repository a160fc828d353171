namespace Postcard.Tests;

// The chapters beside the main levels: makeovers, stories, the seasons and past levels played again.
public abstract partial class JourneyTest
{
    const string StoryLine = "JourneyShowForm/MyTalk/Scroll View/Viewport/Content";

    /// <summary>Plays the makeover that the Play button offers for free, and looks at its finished room.</summary>
    protected void PlayAMakeover()
    {
        game.TapTab(RuxFunctionType.Home);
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
        ClearHome();
    }

    /// <summary>Unlocks the otter with advertisements, and reads her first chapter to its end through a choice paid in coins.</summary>
    protected void ReadABoughtStory()
    {
        game.TapTab(RuxFunctionType.Home);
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
        Assert.Equal((coins - 30, Popups.Text("Story.Otter.1.6")), (Coins, game.TextOf(StoryLine)));
        Assert.True(game.IsShown("JourneyShowForm/AgainNode/End"));
        Press("JourneyShowForm/Btn_Back");
        Assert.Equal("42%", StoryProgressOf(0));
        Press("JourneyForm/TopNode/Btn_Close");
    }

    /// <summary>Buys the first showtime, wins its four seasons, and looks at the winter picture.</summary>
    protected void WinTheSeasons()
    {
        game.TapTab(RuxFunctionType.Home);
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
            PlayTheStage();
            if (stage < 3) game.WaitForDeal();
        }
        game.CollectWin();
        game.WaitUntil(() => game.IsOpen(UIFormId.HomeForm) || game.IsOpen(UIFormId.ShowtimeForm));
        if (!game.IsOpen(UIFormId.ShowtimeForm)) Press("HomeForm/HomeIcon_Show");
        game.WaitForScreen(UIFormId.ShowtimeForm);
        Assert.False(game.IsShown("ShowtimeForm/0/PlayBtn"));
        // What the challenge's week owes may be paid on the way back.
        if (game.IsOpen(UIFormId.RewardForm)) game.CollectReward();
        Press("ShowtimeForm/0/PhotoList/winter");
        Assert.Contains("seasons_1_4", PicturesOn(UIFormId.PhotoShowForm));
        Press("PhotoShowForm/Button_Close");
        Press("ShowtimeForm/Close");
        ClearHome();
    }

    /// <summary>Wins the stage on the table, up to the next stage or the settlement.</summary>
    protected virtual void PlayTheStage()
    {
        game.ClearTheWay();
        game.Send(RuxConstant.Notification.Game_DirectPass);
    }

    /// <summary>Plays the level before this one again, for the video that the player passed over then, and answers its id.</summary>
    protected int ReplayAPastLevel()
    {
        game.TapTab(RuxFunctionType.Home);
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
        Assert.True(RuxPhotoService.Instance.IsPhotoCollect(video));
        ClearHome();
        return video;
    }

    protected Node Chapter(int index) => game.Find("JourneyForm/LevelListNode").Children[^(index + 1)];

    protected string StoryProgressOf(int chapter) => Chapter(chapter).Get<Label>("PhotoNode/TalkProgressNode/Image/Text").Text;
}
