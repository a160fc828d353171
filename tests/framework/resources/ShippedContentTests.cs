/*
 * Runs the whole game against its own host, to show that the shipped files can be listed, fetched,
 * decrypted and used, and that they are still known after a crash.
 */
namespace Postcard.Tests;

public class ShippedContentTests
{
    [Fact]
    public void The_game_fetches_a_painted_picture_and_a_video_from_its_own_host_and_keeps_them()
    {
        using var game = TestGame.Loaded();
        game.Settle();
        // The addresses come from the manifest, so the game must have settled before they are
        // read.
        var listed = MediaCourier.settings.RemoteDicFilesMd5.Keys;
        var (picture, video) = (listed.First(url => url.EndsWith(".jpg")), listed.First(url => url.EndsWith(".mp4")));
        var node = new Node("Frame").With(new Image()).With(new VideoPlayer());
        node.SetParent(Stage.Interface);
        var player = node.Get<VideoPlayer>();

        GameEntry.ResourceLoader.LoadImage("Test", node.Get<Image>(), picture);
        GameEntry.ResourceLoader.LoadVideo("Test", player, video, (_, _, entry) => player.Url = entry?.VideoUrl);
        game.Settle();
        Assert.NotNull(node.Get<Image>().Sprite);
        player.Prepare();
        game.WaitUntil(() => player.IsPrepared);

        // A crash skips the orderly quit, so the downloads must be recognised without it.
        game.Restart(crash: true);
        game.Settle();
        Assert.True(GameEntry.ResourceLoader.HasDownImage(picture) && GameEntry.ResourceLoader.HasDownVideo(video));
    }
}
