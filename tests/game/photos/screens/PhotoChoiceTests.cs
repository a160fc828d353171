/*
 * Tests the form on which the player chooses between a picture and a video for level 13. A test
 * picks a photo, presses Play, and checks which price the button showed, what was really spent,
 * and which photo the deal got. Look, Cell and Levels are read anew on each use, so a value taken
 * after a press shows the new state.
 */
namespace Postcard.Tests;

public sealed class PhotoChoiceTests : PhotoScreenTest
{
    const string Play = "SelectPhotoForm/Play";

    static RuxMainLevelService Levels => RuxMainLevelService.Instance;

    static MainLevelCellData Cell => Levels.GetMainLevelCellData(13);

    /// <summary>
    /// Single throws unless exactly one face is active, so reading this also checks that two faces
    /// do not overlap.
    /// </summary>
    string Look => game.Find(Play).Children.Single(face => face.ActiveSelf).Name;

    [Fact]
    public void A_double_click_spends_one_free_choice_and_starts_the_deal_behind_the_video()
    {
        game.Open(UIFormId.SelectPhotoForm);
        Assert.Equal("Normal", Look);
        game.Tap("SelectPhotoForm/Video");
        Assert.Equal("Free(3/3)", game.TextOf(Play));
        var button = game.Find(Play).Get<Button>();
        game.Tap(Play);
        // The second click goes straight to the button object right after the tap; one free choice
        // spent shows that it was ignored.
        button.Click();
        game.WaitForDeal();
        Assert.Equal(Cell.VideoId, RuxGameService.Instance.GameData.PhotoId);
        Assert.Equal((1, 2), (Levels.GetUseFreeTimes(1), Cell.SelectedIndex));
    }

    [Fact]
    public void Without_free_choices_the_video_costs_an_advertisement_that_was_really_watched()
    {
        ChooseVideoWithoutFreeChoices();
        Assert.Equal(("Ad", true), (Look, game.IsShown("SelectPhotoForm/ButtonNode/Vip")));
        // With no advertisement to show, the press must leave the choice at 0 and start no deal.
        game.Host.Faults = HostFaults.NoAd;
        game.Tap(Play);
        game.Wait(2);
        Assert.Equal((0, false), (Cell.SelectedIndex, RuxGameService.Instance.InGaming));

        game.Host.Faults = default;
        game.Tap(Play);
        game.WatchAd();
        game.WaitForDeal();
        Assert.Equal((Cell.VideoId, 1), (RuxGameService.Instance.GameData.PhotoId, RuxAdService.Instance.SavePhotoNum));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_video_is_free_for_a_VIP_and_for_its_owner_and_stays_chosen(bool vip)
    {
        ChooseVideoWithoutFreeChoices();
        // VIP time is added while the form is open, and the Frame below lets it redraw; the
        // owner's case collects the video and reopens the form.
        if (vip) RuxVipService.Instance.AddVipTime(RuxVipService.TopType, 30);
        else
        {
            game.Collect(Cell.VideoId);
            Press("SelectPhotoForm/Back");
            game.Open(UIFormId.SelectPhotoForm);
        }
        game.Frame();
        Assert.Equal(("Normal", true), (Look, game.IsShown("SelectPhotoForm/Video/Select")));
        Assert.False(game.IsShown("SelectPhotoForm/ButtonNode/Vip"));
    }

    [Fact]
    public void A_photo_that_is_still_on_its_way_costs_nothing_and_appears_when_it_arrives()
    {
        // GoOffline overwrites the check in Device, so the old one is kept here to go online
        // again.
        var online = Device.Reachability;
        GoOffline();
        game.Open(UIFormId.SelectPhotoForm);
        game.Tap("SelectPhotoForm/Video");
        game.Tap(Play);
        AssertToast("Game.LaterTips");
        Assert.Equal((0, true), (Levels.GetUseFreeTimes(1), game.IsShown("SelectPhotoForm/Video/Mask/PhotoDownNode/Downing")));

        Device.Reachability = online;
        game.Fetch(Cell.VideoId);
        Assert.Equal(Stem(RowOf(Cell.VideoId).PhotoPic), PictureIn(game.Find("SelectPhotoForm/Video/Mask/Photo")));
        Assert.False(game.IsShown("SelectPhotoForm/Video/Mask/PhotoDownNode"));
    }

    [Fact]
    public void A_photo_that_was_chosen_won_liked_and_saved_is_still_in_the_album_after_a_crash()
    {
        game.OpenHome();
        Press("HomeForm/Play");
        game.Tap(Play);
        game.WaitForDeal();
        game.WinQuickly();
        game.CollectWin();
        game.WaitUntil(() => game.IsOpen(UIFormId.RewardPhotoForm));
        game.Wait(0.6);
        game.Tap("RewardPhotoForm/Claim");
        game.WaitUntil(() => !game.IsOpen(UIFormId.RewardPhotoForm));

        ViewNewestAfterACrash(onPage: "Photo");
        Press("PhotoShowForm/Button_SetLike");
        game.Tap("PhotoShowForm/Button_Save");
        game.WatchAd();
        FinishSaving();
        // The saved file must equal the published one, once decrypted, byte for byte.
        Assert.Equal(Original(Cell.ImageId), File.ReadAllBytes(Assert.Single(Saved())));

        ViewNewestAfterACrash(onPage: "Like");
        Assert.Equal(Stem(RowOf(Cell.ImageId).BgPic), PictureIn(game.Find("PhotoShowForm/PhotoVideoNode/Image")));
        // Once saved, the photo no longer asks for an advertisement, even after a crash.
        Assert.False(game.IsShown("PhotoShowForm/Button_Save/Ad"));
    }

    void ViewNewestAfterACrash(string onPage)
    {
        game.Restart(crash: true);
        game.OpenHome();
        game.TapTab(RuxFunctionType.Photo);
        Press($"HomeForm/PhotoNode/ToggleGroup/Toggle_{onPage}");
        Press("HomeForm/PhotoNode/ScrollView/Viewport/Content/0/Button");
    }

    void ChooseVideoWithoutFreeChoices()
    {
        // Three is the full allowance, shown on the button as Free(3/3), so none is left when the
        // form opens.
        for (var used = 0; used < 3; used++) Levels.AddUseFreeTimes(1);
        game.Open(UIFormId.SelectPhotoForm);
        game.Tap("SelectPhotoForm/Video");
    }
}
