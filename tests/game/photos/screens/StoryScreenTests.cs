/*
 * Plays the story screens as a player would: a guide is picked from the list and unlocked with
 * coins or advertisements, a chapter is downloaded, and free or paid choices lead from line to
 * line. The steps act on the running game that PhotoScreenTest supplies, and the results are read
 * back from labels, the coin balance and Stories. A choice is pressed after HearStoryLine has let
 * the line before it run out, because the choices come after the line. Chapter and ProgressOf turn
 * a chapter's index into its node and its shown progress.
 */
namespace Postcard.Tests;

public sealed class StoryScreenTests : PhotoScreenTest
{
    /// <summary>
    /// These ids start at one while the cells of the list start at zero, so Otter, id 2, is pressed
    /// as JourneyListNode/Content/1 and Owl, id 3, as Content/2.
    /// </summary>
    const int Fox = 1, Otter = 2, Owl = 3;
    const string Line = "JourneyShowForm/MyTalk/Scroll View/Viewport/Content";

    /// <summary>
    /// Read again at each use rather than kept in a field, so that no reference is carried across
    /// game.Restart().
    /// </summary>
    static RuxJourneyService Stories => RuxJourneyService.Instance;

    public static TheoryData<Language> Languages => [.. new[]
    {
        Language.English, Language.German, Language.French, Language.Spanish, Language.PortugueseBrazil, Language.Russian,
        Language.Japanese, Language.Korean, Language.ChineseSimplified, Language.ChineseTraditional,
    }];

    [Fact]
    public void A_player_unlocks_a_guide_reads_a_chapter_through_a_paid_choice_and_keeps_it_all()
    {
        HoldCoins(700);
        game.OpenHome();
        Press("HomeForm/HomeIcon_Journey");
        game.Wait(3);
        Press("JourneyRuleForm/Image_Bg");
        Press("JourneyListNode/Content/1");
        Press("JourneyForm/Btn_Unlock");
        // The double click must charge once: 700 coins less a price of 600 leave the 100 that is
        // asserted below.
        DoubleClick("JourneyUnlockForm/Btn_Coin");
        game.Wait(1.2);
        Assert.Equal((100, "Marlo"), (Coins, game.TextOf("JourneyListNode/1/Info/Info")));

        Press("JourneyForm/Btn_Date");
        Press(Chapter(0).Find("PhotoNode/Button"));
        Press("DownloadResourceForm/Btn_Ok");
        game.HearStoryLine();
        Press("JourneyShowForm/Talk2");
        DoubleClick("JourneyBuyTipForm/Btn_Coin");
        game.HearStoryLine();
        Press("JourneyShowForm/Talk1");
        game.HearStoryLine();
        Assert.Equal((70, Popups.Text("Story.Otter.1.6")), (Coins, game.TextOf(Line)));
        Assert.Equal("story_otter_1_6", PictureIn(game.Find("JourneyShowForm/Image_BigPhoto")));

        Press("JourneyShowForm/Btn_Again");
        game.HearStoryLine();
        Assert.False(game.IsShown("JourneyShowForm/Talk2/Content/Image"));
        Press("JourneyShowForm/Talk2");
        Assert.Equal((70, Popups.Text("Story.Otter.1.3")), (Coins, game.TextOf(Line)));
        Press("JourneyShowForm/Btn_Back");
        Assert.Equal("42%", ProgressOf(0));

        // What was reached has to come from storage after the restart. The rules, which were
        // tapped away at the first visit, must not open again, and the chapter keeps its 42%.
        game.Restart();
        game.Open(UIFormId.JourneyForm);
        Assert.False(game.IsOpen(UIFormId.JourneyRuleForm));
        Assert.Equal(("Marlo", "42%"), (game.TextOf("JourneyInfoNode/Title"), ProgressOf(0)));
        Assert.Equal([false, false], ((int[])[0, 1]).Select(index => Chapter(index).Find("PhotoNode/Reddot").ActiveSelf));
        Press("JourneyInfoNode/Btn_Close");
        Assert.Equal((0, "6%"), (Stories.CurSelectId(), game.TextOf("JourneyListNode/1/Info/Text_Progress")));
    }

    /// <summary>
    /// No guide has id 99. The list must open with a usable date button instead of the game failing
    /// on the stale id.
    /// </summary>
    [Fact]
    public void A_saved_guide_who_is_gone_opens_the_list()
    {
        game.OpenStories(actorId: 99);
        Assert.True(game.IsShown("JourneyForm/Btn_Date"));
    }

    [Fact]
    public void Advertisements_unlock_a_guide_and_too_few_coins_or_levels_do_not()
    {
        game.StandIn(UIFormId.ExternalShopForm);
        game.OpenStories();
        Press("JourneyListNode/Content/2");
        Press("JourneyForm/Btn_Unlock");
        Assert.False(game.IsOpen(UIFormId.JourneyUnlockForm));

        // One coin below the price of 600, which pins the boundary: the toast appears and nothing
        // is taken, as the 599 in the last assertion confirms.
        HoldCoins(599);
        Press("JourneyListNode/Content/1");
        Press("JourneyForm/Btn_Unlock");
        Press("JourneyUnlockForm/Btn_Coin");
        AssertToast("Common.GoldLack");
        GameEntry.UI.CloseUIForm(UIFormId.ExternalShopForm);
        // The counter goes 1/3, 2/3, 3/3, and even at 3/3 the guide is still locked. The press
        // after the loop, which watches no further advertisement, is what unlocks it.
        for (var watched = 1; watched <= 3; watched++)
        {
            Press("JourneyUnlockForm/Btn_Ad");
            game.WatchAd();
            game.Wait(0.3);
            Assert.Equal(($"{watched}/3", false), (game.TextOf("JourneyListNode/1/Info/LockInfo/Info"), Stories.IsUnlock(Otter)));
        }
        Press("JourneyUnlockForm/Btn_Ad");
        Assert.Equal((599, true, false), (Coins, Stories.IsUnlock(Otter), Stories.IsUnlock(Owl)));
    }

    [Fact]
    public void A_choice_waits_for_its_line_and_advertisements_for_it_are_kept_until_spent()
    {
        game.OpenStory(Fox, chapter: 0);
        game.HearStoryLine();
        Press("JourneyShowForm/Talk2");
        Press("JourneyBuyTipForm/Btn_Ad");
        game.WatchAd();
        game.Wait(0.3);
        // Closing the dialog after the advertisement leaves a credit of one that has not been
        // spent, so picture 3 of the chapter is still locked.
        Press("JourneyBuyTipForm/Btn_Close");
        Assert.Equal((1, false), (Stories.GetAdCount(), Stories.IsPhotoUnlock(Fox, 0, 3)));

        // The place is taken while the free choice is on screen, because it is tapped later, when
        // the paid choice has already been made and the button can no longer be relied on.
        var freeChoice = game.PlaceOf(game.Find("JourneyShowForm/Talk1"));
        Press("JourneyShowForm/Talk2");
        Press("JourneyBuyTipForm/Btn_Ad");
        // This tap falls where the free choice was. It must neither pick that choice nor complete
        // the new line: the text is still 1.3, and at most half of its characters are shown, which
        // means that it is still being written out.
        game.TapAt(freeChoice);
        Assert.Equal((0, Popups.Text("Story.Fox.1.3")), (Stories.GetAdCount(), game.TextOf(Line)));
        Assert.InRange(game.Find(Line).Get<Label>().ShownCharacters, 1, game.TextOf(Line).Length / 2);
    }

    /// <summary>
    /// A source whose setting is muted keeps volume 1 during the advertisement, while one that is
    /// on drops to 0. With musicMuted true and soundMuted false the pair is (1, 0), and afterwards
    /// both are 1 again.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_advertisement_hushes_only_the_sounds_that_are_on_and_gives_them_back(bool musicMuted, bool soundMuted)
    {
        GameEntry.Setting.SetBool(RuxConstant.Setting.MusicMuted, musicMuted);
        GameEntry.Setting.SetBool(RuxConstant.Setting.SoundMuted, soundMuted);
        game.OpenStory(Fox, chapter: 0);
        game.HearStoryLine();
        var screen = GameEntry.UI.GetUIForm(UIFormId.JourneyShowForm)!.Node;
        var (music, sound) = (screen.Get<AudioSource>(), screen.Get<AudioSource>("ContentNode"));

        Press("JourneyShowForm/Talk2");
        Press("JourneyBuyTipForm/Btn_Ad");
        // The volumes mean something only while the advertisement lies over the game, so wait
        // until the host has a view on top before reading them.
        game.WaitUntil(() => game.Host.TopView is not null);
        Assert.Equal((musicMuted ? 1 : 0, soundMuted ? 1 : 0), (music.Volume, sound.Volume));
        game.WatchAd();
        Assert.Equal((1, 1), (music.Volume, sound.Volume));
    }

    [Fact]
    public void Leaving_just_before_the_choices_come_still_leaves()
    {
        game.OpenStory(Fox, chapter: 0);
        game.HearStoryLine();
        game.Tap("JourneyShowForm/Talk1");
        // The pause ends shortly before the next choices appear, so that leaving and their arrival
        // fall close together. The screen must still close and not be held open by choices that
        // are on their way.
        game.Wait(2.88);
        Press("JourneyShowForm/Btn_Back");
        Assert.False(game.IsOpen(UIFormId.JourneyShowForm));
    }

    [Fact]
    public void A_chapter_opens_when_its_last_file_arrives_and_a_failed_download_can_be_retried()
    {
        refused.Add(RowOf(Stories.GetPhotoId(Fox, 0, 5)).BigUrl);
        game.OpenStories(Fox);
        Press(Chapter(0).Find("PhotoNode/Button"));
        Press("DownloadResourceForm/Btn_Ok");
        Assert.Equal(Popups.Text("DownloadResource.Btn.Retry"), game.TextOf("DownloadResourceForm/Btn_Ok"));
        Assert.False(game.IsOpen(UIFormId.JourneyShowForm));

        refused.Clear();
        Press("DownloadResourceForm/Btn_Ok");
        Assert.Equal(Popups.Text("Story.Fox.1.1"), game.TextOf(Line));
    }

    [Fact]
    public void The_pass_opens_the_chapters_that_the_level_keeps_shut_and_makes_choices_free()
    {
        game.OpenStories(Fox);
        // Progress 0 is the end of the list at which the last chapters lie, so chapter 6 has to be
        // scrolled into view before it can be pressed.
        game.Find("JourneyInfoNode/Scroll View").Get<ScrollView>().Progress = 0;
        Press(Chapter(6).Find("PhotoNode/Button"));
        Assert.Equal("Opens after level 62", game.TextOf("MsgDialog/MessageTxt"));

        Press("JourneyInfoNode/Btn_Unlock");
        game.ConfirmPurchase();
        game.Wait(0.3);
        Assert.False(game.IsShown("JourneyInfoNode/UnlockTips"));
        Press(Chapter(6).Find("PhotoNode/Button"));
        Press("DownloadResourceForm/Btn_Ok");
        game.HearStoryLine();
        Press("JourneyShowForm/Talk2");
        Assert.Equal(Popups.Text("Story.Fox.7.3"), game.TextOf(Line));
    }

    [Fact]
    public void Buying_every_story_springs_every_padlock()
    {
        game.OpenStories();
        game.Open(UIFormId.JourneyBuyUnlockAllForm);
        Press("JourneyBuyUnlockAllForm/Btn_Buy");
        game.ConfirmPurchase();
        game.Wait(1.2);
        Assert.DoesNotContain((int[])[0, 1, 2], cell => game.IsShown($"JourneyListNode/{cell}/Info/Lock"));
    }

    [Fact]
    public void Only_the_chapters_in_view_play_their_videos_and_none_outlives_the_screen()
    {
        game.OpenStories(Fox);
        game.Wait(0.2);
        // The players are collected before anything scrolls or closes, since the chapters can no
        // longer be looked up by path once the form is gone, while the last assertion still needs
        // them.
        var players = Enumerable.Range(0, 7).Select(index => Chapter(index).Below<VideoPlayer>().Single()).ToArray();
        Assert.Equal([0, 1], Playing());

        game.Find("JourneyInfoNode/Scroll View").Get<ScrollView>().Progress = 0;
        game.Wait(0.2);
        Assert.Equal([5, 6], Playing());

        Press("JourneyForm/TopNode/Btn_Close");
        Assert.Empty(Playing());

        // Evaluated afresh at each call. A video counts when it is both prepared and playing, so
        // one that is merely loaded is left out.
        IEnumerable<int> Playing() =>
            Enumerable.Range(0, 7).Where(index => players[index] is { IsPrepared: true, IsPlaying: true });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_line_and_choice_fits_its_place(Language language)
    {
        // The language is stored first and taken up by the restart. The assertion after it makes
        // sure that the texts below are not measured in the wrong language.
        GameEntry.Setting.SetString(RuxConstant.Setting.Language, language.ToString());
        game.Restart();
        Assert.Equal(language, GameEntry.Localization.Language);
        game.OpenStory(Fox, chapter: 0);
        game.HearStoryLine();

        // Takes the rows of the whole story table, not just those of the open chapter, and
        // measures them in the labels of this one screen. Steps without a choice have an empty
        // key, which is skipped.
        var places = DesignRows.All<PimJourneyStory201>().SelectMany(step => ((string Path, string Key)[])
        [
            (Line, step.StoryTalk),
            ("JourneyShowForm/Talk1/Content/Text", step.StoryChoose1),
            ("JourneyShowForm/Talk2/Content/Text", step.StoryChoose2),
        ]);
        Assert.DoesNotContain(places, place => place.Key != "" && Overflows(place.Path, place.Key));
    }

    /// <summary>
    /// Adds the difference to the present balance, which may be negative: with 1000 coins held,
    /// asking for 700 adds -300.
    /// </summary>
    static void HoldCoins(int count) => RuxItemService.Instance.AddItem(ItemEnumType.Coin, count - Coins);

    /// <summary>
    /// Writes the text into the live label and leaves it there. The layout has to be updated before
    /// Overflows is read, or the answer would belong to the text before.
    /// </summary>
    bool Overflows(string path, string key)
    {
        var label = game.Find(path).Get<Label>();
        label.Text = Popups.Text(key);
        Stage.UpdateLayout();
        return label.Layout.Overflows;
    }

    /// <summary>
    /// The nodes lie in reverse order, so the index counts from the end: chapter 0 is the last
    /// child and chapter 6 the seventh from the end.
    /// </summary>
    Node Chapter(int index) => game.Find("JourneyForm/LevelListNode").Children[^(index + 1)];

    string ProgressOf(int chapter) => Chapter(chapter).Get<Label>("PhotoNode/TalkProgressNode/Image/Text").Text;
}
