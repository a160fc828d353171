/*
 * Covers loading that finishes some frames after the call: pictures fetched by address, web
 * transfers, assets, entities, scenes and skinned parts. The tests start their requests first and
 * then step the rig until the tasks have completed or the effects can be seen. Only then do they
 * await the tasks, so that an await finds its result ready and a failure surfaces as a
 * FrameworkException. Names such as "gone" or "Nothing" are deliberately not registered, to
 * provoke the failures.
 */
namespace Postcard.Tests;

public class AwaitableTests : LoaderRig
{
    /// <summary>
    /// One case has no file on the server, the other gets bytes that are no picture. Both must end
    /// the same way, and the logged warning is the sign that the attempt is over.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("junk")]
    public void A_failed_download_keeps_the_placeholder_and_stores_nothing(string name)
    {
        server.Files["junk"] = "<html>"u8.ToArray();
        var (pictures, image) = (PimAsyncImageDownload.Instance, NewTarget<Image>());
        pictures.placeholder = new Sprite(Texture.Decode(Picture(3))!);

        pictures.SetAsyncImage(server.UrlOf(name), image);
        rig.RunUntil(() => rig.HasLogged(LogLevel.Warning, "Can not load the picture"));

        Assert.Same(pictures.placeholder, image.Sprite);
        Assert.Empty(Directory.GetFiles(pictures.path));
    }

    /// <summary>
    /// Width 5 is asked for twice but requested once, so the third round is served from what the
    /// first one stored.
    /// </summary>
    [Fact]
    public void Each_address_shows_its_own_picture_and_is_downloaded_once()
    {
        var image = NewTarget<Image>();
        foreach (var width in new[] { 5, 6, 5 })
        {
            server.Files[$"{width}"] = Picture(width);
            PimAsyncImageDownload.Instance.SetAsyncImage(server.UrlOf($"{width}"), image);
            // A sprite left from the round before would satisfy this wait too early, and the width
            // check would then report the old picture.
            rig.RunUntil(() => image.Sprite != null);
            Assert.Equal(width, WidthIn(image));
        }
        Assert.Equal(["5", "6"], server.Requests);
    }

    /// <summary>
    /// The refused transfer runs beside two good ones, which shows that one failure does not
    /// disturb the others.
    /// </summary>
    [Fact]
    public async Task Transfers_can_be_awaited_side_by_side()
    {
        server.Files["here"] = [1, 2];
        var answer = PimGameEntryBase.WebRequest.AwaitAddWebRequest(server.UrlOf("here"));
        var refusal = PimGameEntryBase.WebRequest.AwaitAddWebRequest(server.UrlOf("gone"));
        var download = PimGameEntryBase.Download.AwaitAddDownload(rig.PathOf("copy"), server.UrlOf("here"));

        // The rig's frames are stepped from here, so the tasks are brought to their end before the
        // first await.
        rig.RunUntil(() => answer.IsCompleted && refusal.IsCompleted && download.IsCompleted);

        Assert.Equal([1, 2], await answer);
        Assert.True(await download);
        Assert.Contains("404", (await Assert.ThrowsAsync<FrameworkException>(() => refusal)).Message);
    }

    /// <summary>
    /// A list of assets must come back in the order of the request, and a shown entity must carry
    /// its id in the node's name and its position from the data.
    /// </summary>
    [Fact]
    public async Task Assets_and_entities_can_be_awaited()
    {
        var resources = rig.Home.Add<ResourceManager>();
        var entities = rig.Home.Add(new EntityManager(resources, rig.Home));
        entities.AddGroup("Game");
        // The names are out of alphabetical order on purpose, so a sorted result would not pass
        // for the requested order.
        string[] names = ["B", nameof(HPimEntityLogic), "A"];
        foreach (var name in names) LayoutCatalog.Add(name, () => new Node());
        var data = new HPimEntityData { Position = Vector2.One }.Fill(7, 1, "Script", null);

        var assets = resources.AwaitLoadAssets([.. names.Select(name => PimAssetUtility.GetEntityAsset(name))]);
        var shown = entities.AwaitShowEntity(typeof(HPimEntityLogic), 0, data);
        var missing = entities.AwaitShowEntity(typeof(HPimEntityLogic), 0, new EntityData(8, 1), "Nothing");
        rig.RunUntil(() => assets.IsCompleted && shown.IsCompleted && missing.IsCompleted);

        Assert.Equal(names, (await assets).Select(asset => ((Template)asset).Name));
        Assert.Equal(("[Entity 7]", Vector2.One), ((await shown).Name, (await shown).Node.LocalPosition));
        await Assert.ThrowsAsync<FrameworkException>(() => missing);
    }

    /// <summary>
    /// Both loads run at once; the failing one must not keep the other from completing.
    /// </summary>
    [Fact]
    public async Task A_scene_can_be_awaited_and_a_missing_one_fails()
    {
        var resources = rig.Home.Add<ResourceManager>();
        var scenes = rig.Home.Add(new SceneManager(resources));
        LayoutCatalog.Add("Harbour", () => new Node("Harbour"));

        var loaded = scenes.AwaitLoadScene(PimAssetUtility.GetSceneAsset("Harbour"));
        var missing = scenes.AwaitLoadScene(PimAssetUtility.GetSceneAsset("Nowhere"));
        rig.RunUntil(() => loaded.IsCompleted && missing.IsCompleted);

        Assert.True(await loaded);
        // Only the start of the name is compared, so a suffix added to the scene's node does no
        // harm.
        Assert.Single(Stage.Root.Children, scene => scene.Name.StartsWith("Harbour", StringComparison.Ordinal));
        await Assert.ThrowsAsync<FrameworkException>(() => missing);
    }

    /// <summary>
    /// Bones are matched by name and put in the order of the part. The part lists Arm, Hand and the
    /// skeleton holds Hand, Arm, so the expected result is skeleton[1], skeleton[0].
    /// </summary>
    [Fact]
    public void A_part_of_a_loaded_model_is_grafted_onto_a_figure_or_copied_beside_it()
    {
        // The static helpers take no resource manager as an argument, so it is set here before
        // they are called.
        PimGameEntryBase.Resource = rig.Home.Add<ResourceManager>();
        LayoutCatalog.Add("Figure", () => new Node("Figure").Holding(new Node("Sleeve").With(new SkinnedGraphic
        {
            Shape = [new(Vector2.Zero, Color.White), new(Vector2.One, Color.White), new(Vector2.UnitX, Color.White)],
            BoneIndices = [0, 0, 1],
            Bones = [new("Arm"), new("Hand")],
            Material = new("Coat"),
        })));
        Node[] skeleton = [new("Hand"), new("Arm")];
        var (coat, figure) = (new Texture(2, 2), new SkinnedGraphic());
        new Node("Wearer").Hidden().With(figure);
        var (grafted, copied) = (false, (Node?)null);

        PimMeshRendererUtils.UpdateSkeleton(skeleton, figure, "Figure", "Sleeve", coat, () => grafted = true);
        PimMeshRendererUtils.CreateSkeleton(skeleton, Stage.Root, "Figure", "Sleeve", coat, copy => copied = copy);
        // The model does not exist, so this callback must not run. If it did, it would set grafted
        // back to false; the logged error is what the wait below looks for instead.
        PimMeshRendererUtils.UpdateSkeleton(skeleton, figure, "Nothing", "Sleeve", coat, () => grafted = false);
        rig.RunUntil(() => grafted && copied != null && rig.HasLogged(LogLevel.Error, "error = "));

        Assert.Equal([skeleton[1], skeleton[0]], figure.Bones);
        Assert.Equal((coat, true), (figure.Material?.MainTexture, figure.Node.ActiveSelf));
        var copy = copied!.Get<SkinnedGraphic>();
        Assert.Equal(("Coat", coat, Stage.Root), (copy.Material?.Name, copy.Material?.MainTexture, copied.Parent));
        Assert.Equal([skeleton[1], skeleton[0]], copy.Bones);
    }
}
