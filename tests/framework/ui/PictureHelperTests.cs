/*
 * Checks the UIUtils helpers that put sprites, greyness and captures on widgets, together with the
 * count of uses behind each atlas. The loading tests ask for pictures, call Settle so that pending
 * loads land, and compare the widget with the use counts kept by the resource manager. Put and
 * Uses shorten this for the shared image and the owner name "Shop". Once an atlas is loaded, a
 * request for one of its sprites takes effect at once, so some checks follow without a Settle.
 */
namespace Postcard.Tests;

public class PictureHelperTests : ScreenTest
{
    const string Items = "Common_Item", Chests = "Common_Box";

    /// <summary>
    /// xUnit builds the class anew for each test, so no sprite or pending load carries over on this
    /// image.
    /// </summary>
    readonly Image image = new Node().Add<Image>();

    [Fact]
    public void The_last_request_wins_and_a_widget_holds_one_use_until_its_owner_lets_go()
    {
        var shown = new List<string>();
        var other = new Node().Add<Image>();
        Put(Items, "coin", sprite => shown.Add(sprite.Name));
        Put(Chests, "chest_1", sprite => shown.Add(sprite.Name));
        UIUtils.ReplaceImageSpriteAsset("ShopItem", other, Chests, "chest_2");
        game.Settle();
        // Both requests reach the image before either atlas has arrived, so the coin is dropped
        // and its callback does not run.
        Assert.Equal(["chest_1"], shown);
        // The dropped request leaves no use on Items, while image and other hold one each on
        // Chests, which makes 2.
        Assert.Equal((0, 2), (Uses(Items), Uses(Chests)));

        // Both atlases are loaded by now, so no Settle is needed. The image trades its use of
        // Chests for one of Items, and its second request to the same atlas does not add another.
        Put(Items, "coin");
        Put(Items, "magic");
        Assert.Equal(("magic", 1, 1), (image.Sprite!.Name, Uses(Items), Uses(Chests)));

        // Owners are matched by their whole name: "Shop" gives up its use, but "ShopItem", which
        // begins the same, keeps the one on Chests.
        UIUtils.UnloadDependencyObjFromAsset("Shop");
        Assert.Equal((0, 1), (Uses(Items), Uses(Chests)));
    }

    [Fact]
    public void Closing_a_screen_gives_back_its_assets_with_their_dependencies()
    {
        // Items is made to depend on Chests, so a use of the first must count on the second too,
        // although no sprite is taken from there.
        GameEntry.Resource.Dependencies[PathOf(Items)] = [PathOf(Chests)];
        var picture = Show(Kit.Picture("Picture")).Get<Image>();
        foreach (var sprite in new[] { "coin", "magic", "refresh" })
        {
            UIUtils.ReplaceImageSpriteAsset(game.Screen(UIFormId.TaskForm), picture, $"{Items}/{sprite}");
            game.Settle();
        }
        Assert.Equal((1, 1), (Uses(Items), Uses(Chests)));

        game.Screen(UIFormId.TaskForm).Close(true);
        Assert.Equal((0, 0), (Uses(Items), Uses(Chests)));
        // Closing only brings the counts to zero. The asset itself is expected to be gone once
        // UnusedAssetSeconds have passed.
        game.Skip(TimeSpan.FromSeconds(ResourceManager.UnusedAssetSeconds));
        Assert.Null(GameEntry.Resource.PeckAssetObjectTarget(PathOf(Items)));
    }

    [Fact]
    public void A_superseded_load_that_fails_leaves_the_newer_request_alone()
    {
        game.ExpectErrors("Can not load Atlas 'Missing'");
        // The failing request goes first, so the image already belongs to the second one when the
        // error comes, and the error must not clear it.
        Put("Missing", "coin");
        Put(Items, "coin");
        game.Settle();
        Assert.Equal("coin", image.Sprite?.Name);
    }

    [Fact]
    public void Grey_that_is_still_loading_does_not_land_after_it_was_taken_back()
    {
        // This second image proves that the grey material did arrive. Without it, the null check
        // below would also pass if nothing had loaded.
        var staysGray = new Node().Add<Image>();
        UIUtils.SetGray(staysGray.Node, true);
        UIUtils.SetGray(image, true);
        UIUtils.SetGray(image, false);
        game.Settle();
        Assert.True(staysGray.Material?.Gray);
        Assert.Null(image.Material);
    }

    [Fact]
    public void An_atlas_that_failed_is_tried_again()
    {
        game.ExpectErrors("Can not load Atlas 'Missing'");
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            UIUtils.ReplaceImageInAtlas(image, "Missing/coin");
            game.Settle();
            // The count grows by one per attempt, so a failure is not remembered as an answer: the
            // second request loads anew and logs again.
            Assert.Equal(attempt, game.Errors.Count());
        }
        UIUtils.ReplaceImageInAtlas(image, $"{Items}/coin", setNativeSize: true);
        game.Settle();
        Assert.Equal((true, image.Sprite!.Size), (image.Enabled, image.Node.Size));
    }

    [Fact]
    public void Everyone_waiting_for_an_atlas_gets_their_part_when_it_arrives()
    {
        var heard = new List<Atlas>();
        var renderer = new Node().Add<BoardSprite>();
        UIUtils.ReplaceImageInMAtlas(image, Items, "coin");
        UIUtils.ReplaceSpriteRendererInMAtlas(renderer, Items, "magic");
        Atlas.Request(Items, heard.Add);
        // While they wait, both widgets are switched off, and the arrival of the atlas must switch
        // them on again.
        Assert.Equal((false, false, 0), (image.Enabled, renderer.Enabled, heard.Count));

        game.Settle();
        Assert.Equal(("coin", "magic", true, true), (image.Sprite?.Name, renderer.Sprite?.Name, image.Enabled, renderer.Enabled));
        Assert.Equal(Items, Assert.Single(heard).Name);
    }

    [Fact]
    public void A_board_sprite_keeps_its_drawn_size_unless_the_picture_size_is_asked_for()
    {
        var renderer = new Node().Add<BoardSprite>();
        UIUtils.ReplaceRendererSpriteAsset("Board", renderer, "Home", "postmark");
        game.Settle();
        var drawn = renderer.Bounds(default).Size;
        UIUtils.ReplaceRendererSpriteAsset("Board", renderer, "Home", "stamp");
        var stamp = renderer.Sprite!;
        // Guards the test itself: if the two pictures had the same size, the next check would
        // prove nothing.
        Assert.NotEqual(drawn, stamp.Size / stamp.PixelsPerUnit);
        Assert.Equal(drawn, renderer.Bounds(default).Size);

        UIUtils.ReplaceRendererSpriteAsset("Board", renderer, "Home", "stamp", setNativeSize: true);
        Assert.Equal(stamp.Size / stamp.PixelsPerUnit, renderer.Bounds(default).Size);
    }

    [Fact]
    public void A_capture_holds_the_asked_part_of_the_stage()
    {
        var patch = Show(Kit.Shape("Patch", Color.Hex(0xFF0000), 0).Sized(40, 20).At(-300, 500));
        // Taking 2 off each side keeps the patch's edge pixels out, as the check wants pure red:
        // 40 wide becomes 36, with one pixel of leeway.
        UIUtils.CapturePimScreenShot(UIUtils.GetScreenCoordinates(patch, GameEntry.UICamera).Grown(-2), "patch");

        using var saved = SkiaSharp.SKBitmap.Decode(Path.Combine(game.DataFolder, "CacheImage", "patch.png"));
        Assert.InRange(saved.Width, 35, 36);
        Assert.All(saved.Pixels, pixel => Assert.Equal(SkiaSharp.SKColors.Red, pixel));
    }

    [Fact]
    public void A_screenshot_gets_its_ending_once_and_is_as_large_as_asked()
    {
        var shot = Show(new Node("Shot")).Add(new PimScreenShot { Path = "first", SuperSize = 2 });
        shot.Shot();
        // The second shot finds the ending already on Path, so it must write to first.png again
        // and not to a doubled name.
        shot.Shot();
        Assert.Equal("first.png", shot.Path);
        using var saved = SkiaSharp.SKBitmap.Decode(Path.Combine(game.DataFolder, "first.png"));
        Assert.Equal(2 * Stage.SurfaceSize, new Vector2(saved.Width, saved.Height));
        Assert.Single(Directory.GetFiles(game.DataFolder, "first*"));

        game.ExpectErrors("Path IsNullOrEmpty");
        shot.Path = "";
        shot.Shot();
        Assert.Contains(game.Logged, entry => entry.Message == "Path IsNullOrEmpty");
    }

    [Fact]
    public void A_text_is_measured_whole_or_by_its_first_line()
    {
        var label = Show(Kit.Value("Text", "Card\nCard")).Get<Label>();
        Assert.Equal(label.PreferredWidth, UIUtils.GetTextWidth(label, isSplit: true));
        // Measured whole, the two equal words count as if they stood side by side, which gives
        // twice the width of one line.
        Assert.Equal(2 * label.PreferredWidth, UIUtils.GetTextWidth(label), tolerance: 2);
    }

    static string PathOf(string atlas) => PimAssetUtility.GetAtlasAsset(atlas, "Modules");

    static int Uses(string atlas) => GameEntry.Resource.GetUseCount(PathOf(atlas));

    void Put(string atlas, string sprite, Action<Sprite>? callback = null) =>
        UIUtils.ReplaceImageSpriteAsset("Shop", image, atlas, sprite, callback: callback);
}
