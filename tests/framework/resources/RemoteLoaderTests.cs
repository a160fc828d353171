/*
 * Exercises the loader within one run: joining of requests, order of the queue, late arrivals, and
 * the freeing of pictures. The constructor starts the loader without a manifest, so files are
 * published afterwards in the tests. Hold and Release on the server fix the moment a file arrives,
 * which makes races repeatable. Results are read from the answers, the widths on show and the
 * server's list of requests.
 */
using System.Diagnostics;
using static Postcard.Framework.CallBackStatus;

namespace Postcard.Tests;

public class RemoteLoaderTests : LoaderRig
{
    public RemoteLoaderTests() => StartLoader();

    /// <summary>
    /// The first four calls join one download, whether they repeat a target, have none or only
    /// fetch ahead. Later calls are answered at once from memory, and an empty address fails at
    /// once.
    /// </summary>
    [Fact]
    public void Every_call_for_one_file_is_answered_once_from_one_download()
    {
        var url = PublishPicture(40);
        var image = Show(url);
        Show(url, image: image);
        Loader.LoadImage("Album", null, url, callback: Note);
        Loader.PreDownload(url, ResType.Image, Note);
        Assert.Empty(answers);
        Settle();
        Assert.Equal(4, answers.Count);

        Loader.PreDownload(url, ResType.Image, Note);
        Assert.Equal(40, WidthIn(Show(url)));
        Show("");

        Assert.Equal([.. Enumerable.Repeat(CALL_SUCCESS, 6), CALL_FALIED], Statuses);
        // The count fits the two images on show: the first, counted once though asked for twice,
        // and the one added after the download.
        Assert.Equal(2, answers[0].Entry!.ResourceCount);
        Assert.Equal(1, server.RequestsFor("40.png"));
    }

    /// <summary>
    /// The download begins without a target, and three join it. Only the one that asked for native
    /// size shrinks from 200 to 40.
    /// </summary>
    [Fact]
    public void Targets_that_join_a_download_keep_their_own_kind_owner_and_size()
    {
        var url = PublishPicture(40);
        var (board, native) = (NewTarget<BoardSprite>(), NewTarget<Image>());
        board.Size = new Vector2(10, 19);
        Loader.PreDownload(url, ResType.Image);
        Loader.LoadSprite("GameResources", board, url);
        Loader.LoadImage("Viewer", native, url, setNativeSize: true);
        var framed = ShowAndWait(url);

        Assert.Equal((40, new Vector2(10, 19)), (WidthIn(board), board.Size));
        Assert.Equal((40f, 200f), (native.Node.Width, framed.Node.Width));
        // Part of an owner's name is enough: "View" releases what "Viewer" holds and leaves the
        // other two owners alone.
        Loader.UnspawnCacheData("View");
        Assert.Equal((40, null, 40), (WidthIn(board), WidthIn(native), WidthIn(framed)));
    }

    /// <summary>
    /// Picture 1 is asked for first but arrives last. Its caller still gets a success, with a null
    /// entry, and the unused picture does not stay in memory.
    /// </summary>
    [Fact]
    public void A_late_picture_does_not_replace_the_one_asked_for_since_and_is_freed()
    {
        server.Hold("1.png");
        var image = Show(PublishPicture(1));
        Show(PublishPicture(2), image: image);
        rig.RunUntil(() => answers.Count == 1);
        server.Release("1.png");
        Settle();

        Assert.Equal(2, WidthIn(image));
        Assert.Equal((CALL_SUCCESS, server.UrlOf("1.png"), null), answers[1]);
        Assert.False(MediaCourier.MemoryCacheContains(server.UrlOf("1.png"), ResType.Image));
    }

    [Fact]
    public void A_picture_from_memory_wins_over_one_still_on_its_way()
    {
        ShowAndWait(PublishPicture(2));
        server.Hold("1.png");
        var image = Show(PublishPicture(1));
        // Picture 2 is in memory, so it shows without a frame passing, and the pending request for
        // 1 loses its claim on the target.
        Show(server.UrlOf("2.png"), image: image);
        Assert.Equal(2, WidthIn(image));

        server.Release("1.png");
        Settle();
        Assert.Equal(2, WidthIn(image));
        Assert.False(MediaCourier.MemoryCacheContains(server.UrlOf("1.png"), ResType.Image));
    }

    /// <summary>
    /// Four frames of 61 seconds pass while the file is held. Waiting targets must not expire, and
    /// the destroyed one must be skipped without harm.
    /// </summary>
    [Fact]
    public void A_download_that_takes_minutes_still_reaches_its_living_targets()
    {
        server.Hold("40.png");
        var (image, destroyed) = (Show(PublishPicture(40)), Show(server.UrlOf("40.png")));
        destroyed.Node.Destroy();
        for (var minute = 0; minute < 4; minute++) rig.Frame(61);
        server.Release("40.png");
        Settle();
        Assert.Equal((40, null), (WidthIn(image), WidthIn(destroyed)));
    }

    /// <summary>
    /// With one agent, 1 starts at once and the rest wait. Picture 6 goes first because it is to be
    /// shown, and fetching it ahead as well does not demote it; 3 and 4 share priority 5 and go by
    /// age, then 2. Cancelling removes the waiting 5 but comes too late for 1.
    /// </summary>
    [Fact]
    public void Waiting_files_start_foreground_first_and_then_by_priority_and_age()
    {
        Loader.m_LoadResourceAgentCount = 1;
        foreach (var (width, priority) in new[] { (1, 0), (2, 0), (3, 5), (4, 5), (5, 9) })
            Loader.PreDownload(PublishPicture(width), ResType.Image, priority: priority);
        Show(PublishPicture(6));
        Loader.PreDownload(server.UrlOf("6.png"), ResType.Image);
        Loader.CancelLoad(server.UrlOf("5.png"));
        Loader.CancelLoad(server.UrlOf("1.png"));
        Settle();
        // The skipped request is the one made when the loader started.
        Assert.Equal(["1.png", "6.png", "3.png", "4.png", "2.png"], server.Requests.Skip(1));
    }

    /// <summary>
    /// The file does not exist at first, so three callers are told of the failure. The first
    /// throws, the second publishes the picture and asks again, and the third must still be
    /// answered.
    /// </summary>
    [Fact]
    public void A_callback_may_throw_or_ask_again_without_costing_anyone_an_answer()
    {
        var url = server.UrlOf("40.png");
        Loader.PreDownload(url, ResType.Image, (_, _, _) => throw new InvalidOperationException("careless"));
        Loader.PreDownload(url, ResType.Image, (_, _, _) => Show(PublishPicture(40)));
        ShowAndWait(url);
        Assert.Equal([CALL_FALIED, CALL_SUCCESS], Statuses);
        // Counts the logged exception and takes it out of the log in one step.
        Assert.Equal(1, rig.Logged.RemoveAll(entry => entry.Level == LogLevel.Exception));
    }

    /// <summary>
    /// Seventeen pictures in use outlast a minute. Once their owner lets go, one is freed, the
    /// oldest, and 16 stay.
    /// </summary>
    [Fact]
    public void Only_idle_pictures_above_the_capacity_are_freed()
    {
        var textures = Enumerable.Range(1, 17).Select(width => ShowAndWait(PublishPicture(width)).Sprite!.Texture).ToArray();
        rig.Frame(61);
        Assert.Equal(17, Loader.CachedCount);

        Loader.UnspawnCacheData("Album");
        rig.Frames(2);

        Assert.Equal([textures[0]], textures.Where(texture => texture.IsDisposed));
        Assert.Equal(1, WidthIn(ShowAndWait(server.UrlOf("1.png"))));
    }

    /// <summary>
    /// The copy in memory does not count as downloaded, so the file is fetched again, without
    /// freeing the texture in use.
    /// </summary>
    [Fact]
    public void Fetching_a_deleted_file_again_leaves_its_picture_on_show()
    {
        var url = PublishPicture(40);
        var image = ShowAndWait(url);
        MediaCourier.ClearDiskCache(url);
        Loader.PreDownload(url, ResType.Image);
        Settle();
        Assert.True(Loader.HasDownImage(url));
        Assert.Equal(40, WidthIn(image));
    }

    [Fact]
    public void A_sound_loops_until_its_owner_lets_go()
    {
        var file = rig.PathOf("tone.mp3");
        using (var encoder = Process.Start("ffmpeg", ["-v", "error", "-nostdin", "-f", "lavfi", "-i", "sine=duration=1", file]))
            encoder.WaitForExit();
        var source = NewTarget<AudioSource>();

        Loader.LoadAudio("Story", source, Publish("tone.mp3", File.ReadAllBytes(file)));
        Settle();

        // The length has some room because MP3 encoding pads the sound.
        Assert.True(source is { IsPlaying: true, Loop: true, Clip: { Name: "DecodedMP3", Seconds: > 0.9 and < 1.2 } });
        Loader.UnspawnCacheData("Story");
        Assert.False(source.IsPlaying);
        // At one sample a second, 2 * 3601 values in two channels last 3601 seconds and are cut to
        // 1800.
        Assert.Equal(1800, Mp3AudioPlayer.Limit(new AudioClip("long", new float[2 * 3601], channels: 2, frequency: 1)).Seconds);
    }
}
