/*
 * Launches the game against a TamperedServer and checks which resource files it ends up using:
 * downloaded ones, those saved earlier or the shipped ones. Publish announces an update whose
 * dictionary holds a text that IsUpdated looks for, so that one flag tells whether the update is
 * in use. The server's Requests show what was asked for and how often, and settings on the server
 * are changed between restarts to play out going offline. Expected errors are passed to Start
 * before launch, as they arise during it.
 */
using System.Text;

namespace Postcard.Tests;

public class ResourceUpdateTests
{
    const string Dictionary = "texts/English/Default.json";

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so every case begins with no
    /// requests and no replaced answers.
    /// </summary>
    readonly TamperedServer server = new();

    /// <summary>
    /// Built anew at each use, so a test may add to its copy. The key "Updated" is what sets this
    /// dictionary apart from the shipped one.
    /// </summary>
    static Dictionary<string, byte[]> Update => new()
    {
        [Dictionary] = Encoding.UTF8.GetBytes("""[{ "Language": "English", "Updated": "yes" }]"""),
    };

    static bool IsUpdated => GameEntry.Localization.HasText("Updated");

    [Fact]
    public void An_update_is_fetched_once_serves_offline_and_is_fetched_again_when_damaged()
    {
        // Files are served compressed, under their name with .gz added, while Locate takes the
        // plain name.
        var file = server.Publish(Update) + Dictionary + ".gz";
        using var game = Start();
        Assert.True(IsUpdated);
        Assert.Empty(Stage.Root.Below<UpdateResourceForm>());

        game.Restart();
        server.IsDead = true;
        game.Restart();
        Assert.True(IsUpdated);
        // Three launches so far, the last of them offline, and still a single download.
        Assert.Single(server.Requests, file);

        // Damage is noticed at the next start. Offline, the game falls back to the shipped
        // dictionary. As soon as the server answers again, the file is replaced.
        File.WriteAllText(GameEntry.Resource.Locate(Dictionary), "damaged");
        game.Restart();
        Assert.False(IsUpdated);
        server.IsDead = false;
        game.Restart();
        Assert.True(IsUpdated);
    }

    /// <summary>
    /// The installed game is 1.9.0. Version 1.10.0 counts as newer, so the parts are compared as
    /// numbers, since as text "1.10.0" would sort before "1.9.0". A saved 1.8.5 is older than the
    /// game and is ignored.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", true)]
    [InlineData("1.9.0", true)]
    [InlineData("1.8.5", false)]
    public void Offline_a_saved_version_counts_unless_the_installed_game_is_newer(string savedVersion, bool isUsed)
    {
        using var content = new ContentCopy();
        File.WriteAllText(content.PathOf("version_info.json"),
            """{ "LatestGameVersion": "1.9.0", "InternalResourceVersion": 1 }""");
        server.Publish(Update, savedVersion);
        using var game = TestGame.Loaded(new() { Http = server, ContentFolder = content.Folder });
        server.IsDead = true;
        game.Restart();
        Assert.Equal(isUsed, IsUpdated);
    }

    [Fact]
    public void A_file_whose_hash_differs_is_refused_and_the_shipped_files_serve()
    {
        // The forged file unpacks to as many bytes as the real one, so its size when unpacked does
        // not give it away and the hash has to.
        var forged = ResourceList.Publish(2, "Base",
            new Dictionary<string, byte[]> { ["x"] = new byte[Update[Dictionary].Length] });
        var file = server.Publish(Update) + Dictionary + ".gz";
        server.Files[file] = forged.Files["x.gz"];
        using var game = Start("Update resource");

        Assert.False(IsUpdated);
        // Four requests in all before the game gives up on the file and starts with the shipped
        // ones.
        Assert.Equal(4, server.Requests.Count(request => request == file));
        Assert.Contains(game.Errors, error => error.Contains("hash does not match"));
    }

    [Theory]
    [InlineData("../../planted")]
    [InlineData("texts/../../../planted")]
    [InlineData("/planted")]
    [InlineData(@"..\..\planted")]
    public void A_list_that_names_a_file_outside_its_folder_is_refused_whole(string name)
    {
        // The bad entry stands beside a valid one. The list is rejected as a whole, so the valid
        // dictionary is not used either, and the bad name is not even requested.
        server.Publish(new(Update) { [name] = [1] });
        using var game = Start();

        Assert.False(IsUpdated);
        Assert.DoesNotContain(server.Requests, request => request.Contains("planted"));
        Assert.Contains(game.Warnings, warning => warning.Contains("invalid file entry"));
    }

    [Fact]
    public void An_unreadable_version_record_is_asked_for_four_times_and_not_saved()
    {
        server.Serve(TamperedServer.VersionFile, "{ nonsense");
        using var game = Start("Parse VersionInfo failure.");

        Assert.Equal(4, server.Requests.Count(request => request == TamperedServer.VersionFile));
        // Had the broken record been saved, a later offline start would read it back.
        Assert.False(GameEntry.Setting.HasSetting(ProcedureCheckVersion.SavedVersionKey));
    }

    /// <summary>
    /// The record lacks a release, has an empty one, or has one with an empty ResourceUrl. In none
    /// of these cases may the address from the configuration be overwritten.
    /// </summary>
    [Theory]
    [InlineData("""{ "config": {} }""")]
    [InlineData("""{ "release": {} }""")]
    [InlineData($$"""{"release":{"ResourceUrl":"","CheckVersionUrl":"{{TamperedServer.Root}}{{TamperedServer.VersionFile}}"} }""")]
    public void A_missing_or_empty_build_record_keeps_the_configured_address(string buildFile)
    {
        server.Serve(TamperedServer.BuildFile, buildFile);
        using var game = Start();
        Assert.Equal(TamperedServer.Root + "resources", GameEntry.PimConfig.NetConfigs["ResourceUrl"]);
    }

    [Theory]
    [InlineData("{ nonsense")]
    [InlineData("""{ "LatestGameVersion": "2.0.0", "InternalResourceVersion": 9 }""")]
    public void With_no_usable_record_at_all_the_game_starts_on_the_shipped_files(string saved)
    {
        server.IsDead = true;
        using var game = TestGame.Loaded(new()
        {
            Http = server,
            BeforeLaunch = _ =>
            {
                // Closes off the other sources as well: the server is dead, the built-in build
                // record cannot be parsed, and the saved record is either unreadable or promises
                // resource version 9, of which no files are present.
                GameEntry.BuiltinData.mAndroidBuildInfoTextAsset = new TextAsset("[");
                GameEntry.Setting.SetString(ProcedureCheckVersion.SavedVersionKey, saved);
            },
        });
        Assert.StartsWith(GameEntry.Resource.ReadOnlyPath, GameEntry.Resource.Locate(Dictionary));
    }

    [Fact]
    public void A_forced_update_opens_the_download_page_and_goes_no_further()
    {
        var opened = new List<Uri>();
        server.Serve(TamperedServer.BuildFile, $$"""
            { "release": { "StandaloneAppUrl": "https://example.org/get",
                           "CheckVersionUrl": "{{TamperedServer.Root}}{{TamperedServer.VersionFile}}" } }
            """);
        server.Serve(TamperedServer.VersionFile, """{ "ForceGameUpdate": true }""");
        // Launched is used instead of Loaded because this start does not get past the version
        // check.
        using var game = TestGame.Launched(new() { Http = server, Services = new() { OpenUrl = opened.Add } });
        game.ExpectErrors("DownloadApp:");
        // Three seconds leave time for a second opening of the page or for a further step of the
        // start, neither of which may happen.
        game.Wait(3);

        Assert.Equal([new Uri("https://example.org/get")], opened);
        Assert.IsType<ProcedureCheckVersion>(GameEntry.Procedure.Current);
    }

    [Fact]
    public void A_build_configured_for_packaged_resources_asks_no_server()
    {
        using var content = new ContentCopy();
        var config = content.PathOf("config.json");
        // The switch is made in a copy, so that the configuration shared with other tests stays as
        // it is.
        File.WriteAllText(config, File.ReadAllText(config).Replace("Updatable", "Package"));
        using var game = TestGame.Loaded(new() { Http = server, ContentFolder = content.Folder });
        Assert.DoesNotContain(TamperedServer.BuildFile, server.Requests);
    }

    /// <summary>
    /// The record turns gm on in both cases, and just the listed device id decides whether it
    /// holds. The fixed level does not depend on the device: 12 applies on one that is not allowed,
    /// and "abc", which is no number, gives -1.
    /// </summary>
    [Theory]
    [InlineData(false, "12", 12)]
    [InlineData(true, "abc", -1)]
    public void The_remote_developer_switch_holds_only_on_an_allowed_device(bool isAllowed, string fixedLevel, int expected)
    {
        // A first start is needed to learn the device's own identifier, which then goes into the
        // record that the restart reads.
        using var game = Start();
        server.Serve(TamperedServer.BuildFile, $$"""
            { "allowed": [{ "gaid": "{{(isAllowed ? GameEntry.PimConfig.DeviceUniqueIdentifier : "another")}}" }],
              "config": { "gm": true, "ab_fixed_level": "{{fixedLevel}}" } }
            """);
        game.Restart();
        Assert.Equal((isAllowed, expected), (GameEntry.Platform.IsSB(), GameEntry.Platform.ABFixedLevel()));
    }

    TestGame Start(params string[] expectedErrors) =>
        TestGame.Loaded(new() { Http = server, BeforeLaunch = game => game.ExpectErrors(expectedErrors) });
}
