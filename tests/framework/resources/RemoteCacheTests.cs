/*
 * Checks what the remote loader keeps on disk between runs and when it distrusts it. Cached files
 * hold the encrypted bytes as served, and their sums are kept in GameMData.dat. The tests damage,
 * replace or block these files, or change the key, and then judge by the shown width, the answers
 * and the number of requests. Restarting through Stage.Quit or without it decides whether the sums
 * are saved. Some tests also need the openssl program.
 */
using System.Diagnostics;
using System.Net;
using SkiaSharp;
using static Postcard.Framework.CallBackStatus;

namespace Postcard.Tests;

public class RemoteCacheTests : LoaderRig
{
    /// <summary>
    /// Encrypting with an outside tool proves that the cipher matches the standard algorithms and
    /// not merely itself.
    /// </summary>
    [Fact]
    public void A_file_encrypted_by_openssl_is_drawn_and_shows_again_with_the_server_off()
    {
        server.Files["p/1.png"] = EncryptWithOpenSsl(Picture(40));
        PublishManifest("p/1.png");
        StartLoader();
        var url = server.UrlOf("p/1.png");

        ShowAndWait(url);
        // The target covers the middle of the stage, so that pixel must have the colour of the
        // picture.
        using (var frame = Stage.Snapshot())
        using (var pixels = SKBitmap.FromImage(frame))
            Assert.Equal(SKColors.Red, pixels.GetPixel(pixels.Width / 2, pixels.Height / 2));
        Assert.Equal(server.Files["p/1.png"],
            File.ReadAllBytes(rig.PathOf($"ResourcesLoader/_Texture2D/_{MediaCourier.StringHash(url)}")));

        // With the server gone, the second run can only draw on the disk, and the count of
        // requests stays at 1.
        server.Dispose();
        QuitAndStartAgain();
        Assert.Equal(40, WidthIn(ShowAndWait(url)));
        Assert.Equal([CALL_SUCCESS, CALL_SUCCESS], Statuses);
        Assert.Equal(1, server.RequestsFor("p/1.png"));
    }

    /// <summary>
    /// The damage can be noticed by the manifest, by the sum saved on quitting or, in the last
    /// case, with neither at hand, by decryption alone. Cutting off five bytes leaves a length that
    /// is no multiple of the 16-byte cipher block.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_damaged_cached_copy_is_fetched_anew(bool isListed, bool keepsSums)
    {
        var url = PublishPicture(40);
        if (isListed) PublishManifest("40.png");
        StartLoader();
        ShowAndWait(url);
        var path = MediaCourier.DiskCachePath(url, ResType.Image);
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^5]);

        // Skipping the quit imitates a crash, after which the sums of this run are not on disk.
        if (keepsSums) Stage.Quit();
        rig.Start();
        StartLoader();

        Assert.Equal(40, WidthIn(ShowAndWait(url)));
        Assert.Equal(2, server.RequestsFor("40.png"));
        Assert.Equal(server.Files["40.png"], File.ReadAllBytes(path));
    }

    /// <summary>
    /// Unlike a cut, a changed byte in the middle leaves the length and the final padding intact
    /// under CBC, so decryption succeeds and only the sum gives the damage away.
    /// </summary>
    [Fact]
    public void A_video_damaged_in_its_middle_is_fetched_anew_and_its_plain_file_does_not_outlive_the_run()
    {
        var video = Enumerable.Range(0, 4000).Select(i => (byte)i).ToArray();
        var url = Publish("v/a.mp4", video);
        StartLoader();
        Loader.PreDownload(url, ResType.Video);
        Settle();
        var cached = File.ReadAllBytes(MediaCourier.DiskCachePath(url, ResType.Video));
        cached[2000]++;
        File.WriteAllBytes(MediaCourier.DiskCachePath(url, ResType.Video), cached);

        Loader.LoadVideo("Album", NewTarget<VideoPlayer>(), url, Note);
        Settle();

        // The player needs a plain file, so the decrypted video lies in the cache folder until the
        // next start removes it.
        var plainFile = Assert.Single(answers).Entry!.VideoUrl!;
        Assert.Equal(rig.PathOf($"cache/Video/_{MediaCourier.StringHash(url)}_a.mp4"), plainFile);
        Assert.Equal(video, File.ReadAllBytes(plainFile));
        QuitAndStartAgain();
        Assert.False(File.Exists(plainFile));
    }

    /// <summary>
    /// The tries are internal: the caller hears of one failure, with no entry, after the third
    /// request.
    /// </summary>
    [Fact]
    public void A_missing_file_gets_three_tries_and_one_failure()
    {
        StartLoader();
        ShowAndWait(server.UrlOf("gone.png"));
        Assert.Equal([(CALL_FALIED, server.UrlOf("gone.png"), null)], answers);
        Assert.Equal(3, server.RequestsFor("gone.png"));
    }

    /// <summary>
    /// The file is held and never released, so only the short timeout can end the load.
    /// </summary>
    [Fact]
    public void A_download_that_stalls_fails()
    {
        StartLoader();
        MediaCourier.settings.timeout = TimeSpan.FromMilliseconds(50);
        server.Hold("40.png");
        ShowAndWait(PublishPicture(40));
        Assert.Equal([CALL_FALIED], Statuses);
    }

    [Theory]
    [InlineData("CustomResourceEncPW", "another password")]
    [InlineData("CustomResourceEncSalt", "")]
    public void Other_key_material_fails_the_load_caches_nothing_and_is_not_logged(string key, string value)
    {
        // The picture is encrypted and the secrets are noted before the configuration changes
        // below, since both read it at the time of use.
        var (url, secrets) = (PublishPicture(40), new[] { Password, Salt, "another password" });
        RuntimeRig.Config.CustomDic[key].StrValue = value;
        RuntimeRig.Config.AddCustomData("ShowAllLog", true);
        PimGameEntryBase.Platform = rig.Home.Add<RecordingPlatform>();
        StartLoader();

        ShowAndWait(url);

        Assert.Equal([CALL_FALIED], Statuses);
        Assert.False(Loader.HasDownImage(url));
        // Shows that the detailed log was really on; without it, the search for secrets below
        // would prove nothing.
        Assert.True(rig.HasLogged(LogLevel.Info, ">>>> loaded complete True"));
        Assert.DoesNotContain(rig.Logged, entry => secrets.Any(entry.Message.Contains));
    }

    /// <summary>
    /// The manifest is written after the new picture, so its sum differs from that of the cached
    /// copy. The slash must not spoil the match between listed names and addresses, nor the
    /// repeated 7.png keep the rest of the list from being read.
    /// </summary>
    [Fact]
    public void A_changed_file_is_noticed_despite_a_trailing_slash_and_a_repeated_name()
    {
        var url = PublishPicture(40);
        PublishPicture(7);
        StartLoader();
        ShowAndWait(url);
        Publish("40.png", Picture(41));
        PublishManifest("7.png", "7.png", "40.png");

        Stage.Quit();
        rig.Start();
        StartLoader(server.Address + "/");

        Assert.True(rig.HasLogged(LogLevel.Warning, "'7.png'"));
        Assert.False(Loader.HasDownImage(url));
        Assert.Equal(41, WidthIn(ShowAndWait(url)));
        Assert.True(Loader.HasDownImage(url));
    }

    /// <summary>
    /// The file holds JSON cut off in the middle. After the warning the loader works on, and a
    /// pause writes keys and values as two parallel arrays.
    /// </summary>
    [Fact]
    public void An_unreadable_list_of_sums_starts_empty_and_is_saved_on_pause()
    {
        File.WriteAllText(rig.PathOf("GameMData.dat"), "{\"keys\":[\"ht");
        var url = PublishPicture(40);
        PublishManifest("40.png");
        StartLoader();
        Assert.True(rig.HasLogged(LogLevel.Warning, "GameMData.dat"));

        ShowAndWait(url);
        Stage.SetPaused(true);

        var sum = MediaCourier.settings.GetRemoteMD5(url);
        Assert.Equal($$"""{"keys":["{{url}}"],"values":["{{sum}}"]}""", File.ReadAllText(rig.PathOf("GameMData.dat")));
    }

    /// <summary>
    /// Sets up both causes of a warning, a broken sum file and a repeated name; the empty text
    /// matches a warning of any wording.
    /// </summary>
    [Fact]
    public void At_level_0_the_cache_and_the_manifest_keep_their_warnings_to_themselves()
    {
        File.WriteAllText(rig.PathOf("GameMData.dat"), "{\"keys\":[\"ht");
        PublishPicture(7);
        PublishManifest("7.png", "7.png");
        MediaCourier.settings.debugLevel = 0;
        StartLoader();
        Assert.False(rig.HasLogged(LogLevel.Warning, ""));
    }

    /// <summary>
    /// A file where the folder belongs makes writing fail. Showing needs only the picture in memory
    /// and succeeds, while a download ahead of time exists for the stored copy and so must report
    /// failure.
    /// </summary>
    [Fact]
    public void A_cache_that_cannot_be_written_still_shows_the_picture_but_fails_a_download()
    {
        File.WriteAllText(rig.PathOf("ResourcesLoader"), "a file in the folder's place");
        StartLoader();
        var image = Show(PublishPicture(40));
        Loader.PreDownload(server.UrlOf("40.png"), ResType.Image, Note);
        Settle();
        Assert.Equal(40, WidthIn(image));
        Assert.Equal([CALL_SUCCESS, CALL_FALIED], Statuses);
    }

    /// <summary>
    /// Fixed numbers guard the names of files cached by earlier runs. String.GetHashCode would not
    /// do, as .NET seeds it anew for each process.
    /// </summary>
    [Theory]
    [InlineData("abc", 1099313834)]
    [InlineData("", 371857150)]
    public void Cache_names_are_the_same_in_every_run(string text, int hash) => Assert.Equal(hash, MediaCourier.StringHash(text));

    /// <summary>
    /// Escapes are decoded and the query is ignored, but a folder is not served. The slash in the
    /// third path is escaped so that the client does not resolve the two dots before sending.
    /// </summary>
    [Theory]
    [InlineData("a%20b/c.txt?v=1", HttpStatusCode.OK)]
    [InlineData("a%20b", HttpStatusCode.NotFound)]
    [InlineData("..%2Fsecret.txt", HttpStatusCode.NotFound)]
    public async Task The_embedded_host_serves_the_server_folder_and_nothing_outside_it(string path, HttpStatusCode status)
    {
        AtomicFile.Replace(rig.PathOf("content/server/a b/c.txt"), "inside"u8);
        // This file exists, so a 404 means that it was refused, not that it was absent.
        AtomicFile.Replace(rig.PathOf("content/secret.txt"), "outside"u8);
        using var client = new HttpClient(Surroundings.Current.Http);
        using var response = await client.GetAsync(RuntimeRig.Config.NetConfigs["android_url"] + path);
        Assert.Equal(status, response.StatusCode);
    }

    /// <summary>
    /// PBKDF2 gives 48 bytes, printed as 96 hex digits once the colons are gone: the first 64 are
    /// the 32-byte key, the other 32 the 16-byte initial vector.
    /// </summary>
    byte[] EncryptWithOpenSsl(byte[] plain)
    {
        File.WriteAllBytes(rig.PathOf("plain"), plain);
        var stream =
            OpenSsl("kdf", "-keylen", "48", "-kdfopt", "digest:SHA1", "-kdfopt", $"pass:{Password}", "-kdfopt", $"salt:{Salt}",
            "-kdfopt", "iter:1000", "PBKDF2").Trim().Replace(":", "");
        OpenSsl("enc", "-aes-256-cbc", "-K", stream[..64], "-iv", stream[64..], "-in", rig.PathOf("plain"), "-out",
            rig.PathOf("sealed"));
        return File.ReadAllBytes(rig.PathOf("sealed"));
    }

    /// <summary>
    /// The output is read to its end before waiting; the other way round, a full pipe could block
    /// both processes.
    /// </summary>
    static string OpenSsl(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("openssl", arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }
}
