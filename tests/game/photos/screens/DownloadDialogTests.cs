/*
 * Tests the dialog that asks before it downloads missing files. Ask hands a list to the loader
 * service with two callbacks, which raise started and finished; the tests compare both counters
 * with whether the dialog is still open. The counters begin at 0 in each test, because the test
 * framework makes a new object for each one.
 */
namespace Postcard.Tests;

public sealed class DownloadDialogTests : PhotoScreenTest
{
    const string Ok = "DownloadResourceForm/Btn_Ok";

    int started, finished;

    bool IsOpen => game.IsOpen(UIFormId.DownloadResourceForm);

    [Fact]
    public void A_file_that_fails_is_offered_again_alone_until_it_arrives()
    {
        refused.Add(RowOf(p1).BigUrl);
        Ask([.. MissingFiles.Of([p1, v1])]);
        // p1 and v1 have two files each, so the first round counts to 4. Three arrive and the
        // refused one is left, so the second round counts to 1.
        for (var pass = 0; pass < 2; pass++)
        {
            game.Tap(Ok);
            Assert.EndsWith(pass == 0 ? "/4" : "/1", game.TextOf("DownloadResourceForm/Text_Desc"));
            game.Settle();
            Assert.Equal(("Try again", 0), (game.TextOf(Ok), finished));
        }
        refused.Clear();
        Fetch();
        // Ok was tapped three times, yet started is 1: a retry continues the same request.
        Assert.Equal((1, 1, false), (started, finished, IsOpen));
        Assert.True(Photos.HasBothFiles(p1) && Photos.HasBothFiles(v1));
    }

    [Fact]
    public void Repeated_and_cached_files_and_late_news_finish_it_exactly_once()
    {
        List<RuxDownloadResModel> files = [.. MissingFiles.Of([p1, p1, p2])];
        // p2 is fetched after the list was made, so the dialog receives files that are already
        // there.
        game.Fetch(p2);
        Ask([.. files]);
        game.Tap(Ok);
        game.WaitUntil(() => finished > 0);
        // Repeats a success message after the end, which must not raise finished again.
        game.Send(RuxConstant.Notification.DownLoadResSuccess, files[0]);
        game.Wait(0.3);
        Assert.Equal((1, false), (finished, IsOpen));
    }

    [Fact]
    public void It_finishes_by_itself_when_the_files_come_by_another_way()
    {
        Ask([.. MissingFiles.Of([p1])]);
        game.Fetch(p1);
        game.Wait(0.3);
        Assert.Equal((0, 1, false), (started, finished, IsOpen));
    }

    [Fact]
    public void Without_a_network_it_waits_and_an_empty_list_just_closes_it()
    {
        GoOffline();
        Ask([.. MissingFiles.Of([p1])]);
        Press(Ok);
        AssertToast("DownloadResource.CheckNet");
        Assert.True(game.IsShown(Ok));

        Ask([]);
        Assert.Equal((0, 0, false), (started, finished, IsOpen));
    }

    [Fact]
    public void Closing_it_lets_the_files_come_but_does_not_go_on()
    {
        var ids = TestGame.MainPhotos(int.MaxValue)[^30..];
        Ask([.. MissingFiles.Of(ids)]);
        game.Tap(Ok);
        Press("DownloadResourceForm/Btn_Close");
        // finished stays 0 although the files do arrive, as the next check shows.
        Assert.Equal((1, 0, false), (started, finished, IsOpen));
        Assert.Empty(MissingFiles.Of(ids));
    }

    void Ask(List<RuxDownloadResModel> files)
    {
        RuxResourceLoaderService.Instance.HandDownLoadRes(files, () => started++, () => finished++);
        game.Wait(0.4);
    }

    void Fetch()
    {
        game.Tap(Ok);
        game.Settle();
        game.Wait(0.3);
    }
}
