/*
 * Drives the album page of the home form by taps and checks which photos it lists, in what order,
 * and what its cells show. A test first collects photos and then opens the page, since the order
 * of collecting decides the order of the list. Cells and Listed read the live screen each time, so
 * they follow a page change without being refreshed.
 */
namespace Postcard.Tests;

public sealed class AlbumTests : PhotoScreenTest
{
    RuxPhotoItem[] Cells =>
        [.. game.Find("HomeForm/PhotoNode").Below<RuxPhotoItem>(includeInactive: false).OrderBy(cell => cell.Idx)];

    int[] Listed => [.. Cells.Select(cell => cell.PhotoDataTable.Id)];

    [Fact]
    public void Pages_list_the_newest_first_and_liked_videos_before_liked_pictures()
    {
        // A photo of type Change is collected among the others, yet neither the picture page nor
        // the video page may list it.
        var makeover = Photos.GetPhotoDataTableList(RuxPhotoType.Change, isAB: false)[0].Id;
        game.Collect(p1, p2, v1, makeover, p3);
        // Only p3 and v1 are fetched, because ToggleLike opens a photo, and one without its files
        // would bring up the download dialog instead.
        game.Fetch(p3, v1);
        game.OpenHome(RuxFunctionType.Photo);
        Assert.Equal([p3, p2, p1], Listed);
        ToggleLike(Cells[0]);

        Press("HomeForm/Toggle_Video");
        Assert.Equal([v1], Listed);
        ToggleLike(Cells[0]);

        Press("HomeForm/Toggle_Like");
        Assert.Equal([v1, p3], Listed);
        ToggleLike(Cells[0]);
        // v1 has just lost its like; the list is read after leaving the tab and coming back.
        game.TapTab(RuxFunctionType.Home);
        game.TapTab(RuxFunctionType.Photo);
        Assert.Equal([p3], Listed);
        Assert.False(game.IsShown("HomeForm/NotItemNode"));
        ToggleLike(Cells[0]);
        Assert.True(game.IsShown("HomeForm/NotItemNode/Like"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_recycled_cell_never_keeps_its_old_picture_and_shows_its_own_when_that_arrives(bool oldOneWasShown)
    {
        game.Collect(v1, p1);
        game.Fetch(v1);
        game.OpenHome(RuxFunctionType.Photo);
        var album = game.Find("HomeForm/PhotoNode").Get<RuxPhotoNode>();
        album.OnSelected(RuxPhotoNode.VideoPage, true);
        // Settling lets the video's picture appear before the cell is reused; without it the cell
        // changes hands while that picture may still be loading.
        if (oldOneWasShown) game.Settle();
        album.OnSelected(RuxPhotoNode.PicturePage, true);
        game.Settle();
        Assert.Null(PictureIn(Cells[0].Node.Find("Image_Photo")));

        game.Fetch(p1);
        Assert.Equal(Stem(RowOf(p1).PhotoPic), PictureIn(Cells[0].Node.Find("Image_Photo")));
    }

    [Fact]
    public void A_photo_whose_files_are_missing_is_fetched_and_then_shown()
    {
        game.Collect(p1);
        game.OpenHome(RuxFunctionType.Photo);
        var badge = Cells[0].Node.Find("PhotoDownNode");
        Assert.False(badge.ActiveSelf);
        game.Tap(Cells[0].Node.Find("Button"));
        game.Wait(0.3);
        game.Find("DownloadResourceForm/Btn_Ok").Get<Button>().Click();
        Assert.True(TestGame.IsShown(badge.Find("Downing")));

        game.WaitUntil(() => game.IsOpen(UIFormId.PhotoShowForm));
        game.Settle();
        Assert.Equal(Stem(RowOf(p1).BgPic), PictureIn(game.Find("PhotoShowForm/PhotoVideoNode/Image")));
        Assert.False(badge.ActiveSelf);
    }

    [Fact]
    public void An_unplayed_pack_photo_heads_its_page_and_starts_its_deal()
    {
        var pack = Photos.GetPhotoDataTableList(RuxPhotoType.DatePack, isAB: false).First(photo => photo.IsVideo).Id;
        // The pack photo is collected before v1, so newest first would give v1 and then the pack;
        // being unplayed moves it to the head.
        game.Collect(pack, v1);
        game.Fetch(pack);
        game.OpenHome(RuxFunctionType.Photo);
        Press("HomeForm/Toggle_Video");
        Assert.Equal([pack, v1], Listed);
        Assert.False(Cells[1].Node.Find("Play").ActiveSelf);

        game.Tap(Cells[0].Node.Find("Play/BtnPlay"));
        game.WaitForDeal();
        var deal = RuxGameService.Instance.GameData;
        Assert.Equal((RuxGameType.DatePack, pack), (deal.GameType, deal.PhotoId));
    }

    void ToggleLike(RuxPhotoItem cell)
    {
        game.Tap(cell.Node.Find("Button"));
        game.Wait(0.3);
        Press("PhotoShowForm/Button_SetLike");
        Press("PhotoShowForm/Button_Close");
    }
}
