/*
 * Launches the game with a real HTTP handler against a web server on this machine, which offers
 * the built server folder. That folder must have been built beforehand; only the version files are
 * made here, from a config that points to the local address. The test then counts the requests
 * that reached the server.
 */
namespace Postcard.Tests;

public sealed class PublishedServerTests : IDisposable
{
    readonly ScratchCheckout checkout = new();
    readonly LoopbackServer server;

    public PublishedServerTests()
    {
        var built = Path.Combine(new TestOptions().ContentFolder, "server");
        server = new LoopbackServer { Folder = built };
        foreach (var file in new[] { "content/build_info.json", "content/version_info.json" })
            checkout.Write(file, File.ReadAllText(Path.Combine(TestOptions.RepositoryFolder, file)));
        var config = File.ReadAllText(Path.Combine(TestOptions.RepositoryFolder, "content/config.json"));
        // The port is known only once the server exists, so the address is swapped in before
        // VersionStep runs. Replace changes nothing, without complaint, if the config does not
        // hold the host in exactly this form.
        checkout.Write("content/config.json", config.Replace($"https://{EmbeddedContentHandler.Host}/", server.Address + "/"));
        checkout.Build(new VersionStep());
        // Keys are paths relative to the output's server folder, the form in which the requests
        // are counted below.
        foreach (var file in Directory.EnumerateFiles(checkout.Workspace.OutputPathOf("server"), "*", SearchOption.AllDirectories))
            server.Files[Path.GetRelativePath(checkout.Workspace.OutputPathOf("server"), file)] = File.ReadAllBytes(file);
    }

    public void Dispose()
    {
        server.Dispose();
        checkout.Dispose();
    }

    [Fact]
    public void The_built_server_folder_serves_the_game_from_a_plain_web_server()
    {
        using var game = TestGame.Launched(new()
        {
            Http = new SocketsHttpHandler(),
            BeforeLaunch = _ =>
            {
                // Set before the launch, because the version files are already requested on the
                // way to ProcedureMain.
                GameEntry.PimConfig.NetConfigs["android_url"] = server.Address + "/";
                GameEntry.PimConfig.NetConfigs["ResourceUrl"] = server.Address + "/resources";
            },
        });
        game.WaitUntil(() => GameEntry.Procedure.Current is ProcedureMain);
        Assert.Equal(1, server.RequestsFor("version_1_0_0/app_version_info.txt"));
        Assert.Equal(1, server.RequestsFor("version_1_0_0/version_info.json"));

        int[] photos = [.. TestGame.MainPhotos(1), .. TestGame.MainPhotos(1, video: true)];
        game.Fetch(photos);
        Assert.Empty(MissingFiles.Of(photos));
        // An exact count, so a file fetched twice fails here even though none is missing.
        Assert.Equal(4, server.Requests.Count(asked => asked.StartsWith("resources/postcards/")));
    }
}
