/*
 * Tests the card that presents a won photo, and two plainer pop-ups that grant photos. Present
 * opens the card and waits until its opening clip is over; the tests then change files or VIP time
 * and check what the card offers, charges and saves. The field claimed counts runs of the close
 * callback, so a value of 1 after two presses shows that the second was ignored.
 */
namespace Postcard.Tests;

public sealed class RewardPhotoTests : PhotoScreenTest
{
    const string Download = "RewardPhotoForm/Download", Claim = "RewardPhotoForm/Claim";

    int claimed;

    [Fact]
    public void The_card_completes_itself_and_its_picture_is_saved_for_an_advertisement()
    {
        refused.Add(RowOf(p1).BigUrl);
        Present(p1);
        // The photo counts as collected as soon as it is presented, though its big file was
        // refused.
        Assert.True(Photos.IsPhotoCollect(p1));
        Assert.True(game.IsShown("RewardPhotoForm/PhotoDownNode/Downing"));
        Assert.False(game.IsShown("RewardPhotoForm/PhotoDownNode/Image"));
        Assert.NotNull(game.Find($"{Download}/Ad").Get<Image>().Material);

        refused.Clear();
        game.Fetch(p1);
        Assert.Equal(Stem(RowOf(p1).BgPic), PictureIn(game.Find("RewardPhotoForm/Mask/Photo/Image")));
        Assert.Null(game.Find($"{Download}/Ad").Get<Image>().Material);
        game.Tap(Download);
        game.WatchAd();
        FinishSaving();
        Assert.Equal(Original(p1), File.ReadAllBytes(Assert.Single(Saved())));
        Assert.Equal((true, false), (game.IsShown($"{Download}/Normal"), game.IsShown($"{Download}/Ad")));
    }

    [Fact]
    public void Claiming_twice_during_the_opening_clip_closes_it_once_and_the_next_one_opens_whole()
    {
        Popups.Open(UIFormId.RewardPhotoForm, new RuxRewardPhotoItemData { PhotoId = p1, CloseCallback = () => claimed++ });
        // Stops partway through the opening clip; Present waits 0.6 to get past it.
        game.Wait(0.15);
        game.Tap(Claim);
        game.Tap(Claim);
        game.Wait(0.7);
        Assert.Equal((1, false), (claimed, game.IsOpen(UIFormId.RewardPhotoForm)));
        Assert.Single(game.Events, heard => heard.Name == "ForcePopFormClose");

        Present(v1);
        var card = game.Find("RewardPhotoForm/ContentNode/Photo");
        // Closing during the clip could leave the card half scaled or shifted for the next photo,
        // so both are checked.
        Assert.Equal((true, Vector2.One, Vector2.Zero), (TestGame.IsShown(card), card.Scale, card.Shift));
        Assert.True(game.Find(Download).Get<Button>().CanInteract);
    }

    [Fact]
    public void A_video_is_not_paid_for_while_the_card_knows_only_the_file_of_the_one_before()
    {
        game.Fetch(v2);
        Present(v1);
        Assert.True(game.Find("RewardPhotoForm/VideoPlayer").Get<VideoPlayer>() is { IsPrepared: true, IsPlaying: false });
        var coins = Coins;
        // The card now stands for v2 while the player may still hold v1. The click follows at
        // once, so it must cost nothing; the tap after the wait saves v2 for 100 coins.
        game.Find("RewardPhotoForm/ContentNode/Photo").Get<RuxRewardPhotoItem>().UpdateContent(v2, showBg: true);
        game.Find(Download).Get<Button>().Click();
        game.Wait(1);
        Assert.Equal((coins, 0), (Coins, Saved().Length));

        game.Tap(Download);
        FinishSaving();
        Assert.Equal(Original(v2), File.ReadAllBytes(Assert.Single(Saved())));
        Assert.Equal(coins - 100, Coins);
    }

    /// <summary>
    /// A picture without VIP gets no offer at level 2 and type 3 at level 3. Owning type 2 is
    /// enough for a picture, so nothing is offered; owning type 3 is not enough for a video, so
    /// type 4 is offered even at level 2, and owning 4 ends the offers.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0, null)]
    [InlineData(false, 3, 0, 3)]
    [InlineData(false, 3, 2, null)]
    [InlineData(true, 2, 3, 4)]
    [InlineData(true, 3, 4, null)]
    public void VIP_is_offered_to_those_whom_it_would_help(bool video, int level, int owned, int? offered)
    {
        game.StandIn(UIFormId.ExternalVipForm);
        game.ReachLevel(level);
        Present(video ? v1 : p1);
        // VIP time comes after the card is open, so the next Frame has to update the offer.
        if (owned > 0) RuxVipService.Instance.AddVipTime(owned, 30);
        game.Frame();
        Assert.Equal(offered != null, game.IsShown("RewardPhotoForm/Vip"));
        if (offered == null) return;
        game.Tap("RewardPhotoForm/Vip");
        Assert.Equal(offered, ((BlankScreen)game.Screen(UIFormId.ExternalVipForm)).UserData);
    }

    [Fact]
    public void The_plain_pop_ups_grant_what_they_show_and_are_claimed_once()
    {
        foreach (var ids in new[] { TestGame.MainPhotos(9), [p1, v1] })
        {
            var cards = game.Open(UIFormId.RewardMutiplePhotoForm, ids).Node.Below<RuxRewardPhotoItem>(includeInactive: false);
            var shown = cards.Select(card => PictureIn(card.Node.Find("Mask/Photo/Image")));
            Assert.Equal(ids.Select(id => Stem(RowOf(id).PhotoPic)), shown);
            Assert.All(ids, id => Assert.True(Photos.IsPhotoCollect(id)));
            Press("RewardMutiplePhotoForm/Claim");
        }
        game.Open(UIFormId.PackRewardPhotoForm, new RuxRewardPhotoItemData { PhotoId = p2, CloseCallback = () => claimed++ });
        game.Tap("PackRewardPhotoForm/Claim");
        Press("PackRewardPhotoForm/Claim");
        // Three sounds make one for each pop-up: two with several photos and one for the pack,
        // whose second claim adds nothing.
        Assert.Equal((1, 3, true), (claimed, game.Sounds.Count(sound => sound == "photo"), Photos.IsPhotoCollect(p2)));
        Assert.Empty(GameEntry.UI.Loaded);
    }

    void Present(int id)
    {
        game.Open(UIFormId.RewardPhotoForm, new RuxRewardPhotoItemData { PhotoId = id });
        game.Wait(0.6);
    }
}
