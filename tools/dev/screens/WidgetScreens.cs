/*
 * Builds one sheet of labelled tiles, each showing a text effect, a picture effect, a collection
 * or a pointer widget at work. The four builder methods only assemble nodes; Sheet lays them out
 * in a grid, puts them on the stage and runs a frame. After that it drives the widgets that need
 * it, through Deal, Fill, Pull and Snap. Builders and drivers are tied by node names such as
 * Photo, Text and Dots, so a name changed in one place must be changed in the other.
 */
namespace Postcard.Dev;

/// <summary>One sheet of the effects and widgets that layouts can use but no screen does yet.</summary>
static class WidgetScreens
{
    /// <summary>
    /// Tile leaves 32 of the width and 66 of the height for its border and name, so the shown part
    /// measures 458 by 146. The numbers in PointerWidgets rest on that size and must follow any
    /// change here.
    /// </summary>
    const float TileWidth = 490, TileHeight = 212;

    [Screen("Widgets")]
    static void Sheet(TestGame game)
    {
        var tiles = Kit.Grid("Tiles", 2, new(TileWidth, TileHeight), 20,
            [.. TextEffects(), .. PictureEffects(), .. Collections(), .. PointerWidgets()]);
        // The high layer order is meant to lift the sheet over the game's own screens, which stay
        // open beneath it.
        var sheet = Kit.Shape("Sheet", Palette.Sand, 0).Fill().With(new Layer { Order = 30_000 }).Holding(tiles);
        sheet.SetParent(Stage.Interface);
        // The widgets get a frame on the stage before they are driven, so the calls below do not
        // meet nodes that have yet to be laid out.
        game.Frame();
        sheet.Below<PimCardView>().ForEach(Deal);
        sheet.Below<PimUIGrid>().ForEach(Fill);
        foreach (var pager in sheet.Below<PimPageView>()) Pull(pager.Node, -150);
        sheet.Below<PimPageView_Ex>().ForEach(Snap);
        sheet.Below<RuxGuideFingerItem>().ForEach(finger => finger.ShowFinger(GuideFingerType.Undo));
        game.Wait(0.5);
    }

    /// <summary>
    /// The shown part is 146 high in a tile of 212 and sits 19 off the middle, which leaves 14 on
    /// one side and 52 on the other; the name takes the wider strip.
    /// </summary>
    static Node Tile(string name, params Node[] shown) => Kit.Card(name).Holding(
        new Node("Shown").Sized(TileWidth - 32, TileHeight - 66).At(0, 19).Holding(shown),
        Kit.Value("Name", name, TypeSize.Least).Colored(Palette.Muted).AlongBottom(38, 8));

    static Node Words(string text, float size, Component effect) => Kit.Value("Text", text, size).Bold().Fill().With(effect);

    static Node Photo(int number) => Kit.Photo("Photo", $"Postcards/sample_{number}");

    /// <summary>
    /// Each sample carries its effect as a component on the text node. The last one builds a bare
    /// node instead of using Words, because PimLinkImageText holds the text itself, with pictures
    /// and a link written as tags.
    /// </summary>
    static Node[] TextEffects() =>
    [
        Tile("Gradient, spacing, underline", Words("Greetings\nfrom afar", 46, new PimTextExpand
        {
            useGradientColor = true, gradientColor1 = Palette.Gold, gradientColor2 = Palette.Red,
            useAlign = true, wordSpace = 6, lineSpace = -10, useUnderline = true, lineHeight = 5, lineColor = Palette.Teal,
        }).Colored(Color.White).At(-24, 8)),
        Tile("Outline", Words("You win!", 76, new PimTextOutline { OutlineColor = Palette.Ink, OutlineWidth = 7 }).Colored(Palette.Gold)),
        Tile("Curve", Words("Over the hills", 50, new PimCurvedText { curveForText = new((0, -24), (150, 30), (300, -24), (450, 24)) })),
        Tile("Arc", Words("Bon voyage", 52, new ArcText { _arcAngle = 110, _spacing = 0.15f }).Colored(Palette.Teal).At(0, -62)),
        Tile("Links and pictures", new Node("Text").Fill().With(new PimLinkImageText
        {
            Color = Palette.Ink,
            Text = "Win <quad name=Common_Item/coin size=48 width=1 /> 200 and a <quad name=Common_Item/key size=48 width=1 />"
                + " in the <a href=album><color=#16897F>album</color></a>",
        })),
    ];

    static Node[] PictureEffects()
    {
        var (from, to) = (Kit.Icon("From", "Common_Item/magic", 80).At(-170, -24), Kit.Icon("To", "Common_Item/coin", 80).At(170, 24));
        // The bolt refers to the same two icon nodes that the tile holds, so its ends follow
        // wherever the icons are placed.
        var bolt = new Node("Bolt").With(new Polyline { Color = Palette.Amber })
            .With(new PimUVChainLightning { start = from, target = to, displacement = 1.4f, detail = 0.1f });
        // Makes one key for each flip type, so a new value in the enum gets a sample by itself;
        // the plain key in front is there to compare with.
        var flipped = Enum.GetValues<EFlipType>().Select(way => Kit.Icon($"{way}", "Common_Item/key", 90).With(new Flip { FlipType = way }));
        return
        [
            Tile("Flip", Kit.Row("Keys", [Kit.Icon("Plain", "Common_Item/key", 90), .. flipped]).Spaced(8)),
            Tile("Gleam", Photo(3).With(new PimSetFlowTexMaterial { moveTime = 5, color = Color.White, power = 0.7f })),
            Tile("Lightning", bolt, from, to),
            Tile("Skinned mesh", Flag()),
        ];
    }

    static Node Flag()
    {
        // Nine bones stand 40 apart from -160 to 160, raised or lowered by a sine of at most 12.
        // Bone 2, for example, is at -80 and about 10.9. This alone gives the flag its wave.
        Node[] bones = [.. Enumerable.Range(0, 9).Select(i => new Node($"Bone{i}").At(i * 40 - 160, 12 * MathF.Sin(i)))];
        (int Bone, int Row)[] corners = [.. from strip in Enumerable.Range(0, 8)
                                            from corner in new[] { (0, 0), (1, 0), (1, 1), (1, 1), (0, 1), (0, 0) }
                                            select (strip + corner.Item1, corner.Item2)];
        // Eight strips of two triangles give 48 corners. Each vertex has x = 0 because its bone
        // supplies the place across, while the row picks y = 62 or -62. Bone 4 takes u = 0.5, and
        // the rows take v = 0.35 and 0.65, a middle band of the picture. Shape and BoneIndices
        // come from the same list and must keep the same order and length.
        return new Node("Flag").Holding(bones).With(new SkinnedGraphic
        {
            Shape = [.. corners.Select(c => new Vertex(new(0, 62 - 124 * c.Row), Color.White, new(c.Bone / 8f, 0.35f + 0.3f * c.Row)))],
            BoneIndices = [.. corners.Select(corner => corner.Bone)],
            Bones = bones,
            Material = new("Flag") { MainTexture = Atlas.Find("Postcards/sample_7")?.Texture },
        });
    }

    static Node[] Collections()
    {
        // Two page nodes stand for five pages, so the pager has to use them in turn.
        Node[] pages = [new Node("A").Fill().Holding(Photo(1)), new Node("B").Fill().Holding(Photo(2))];
        var card = new Node("Card").Sized(100, 136).Holding(Photo(1));
        var grid = Kit.ScrollArea("Grid", horizontal: true).Fill().With<PimUIHorizontal>();
        // This is the cell that the grid repeats. Its size of 64 matches the call to Init in Fill,
        // which also looks for the label by the name Text.
        Kit.Shape("item", Palette.Teal, Radii.Picture).Sized(64).Holding(Kit.Value("Text").Fill().Colored(Color.White))
            .SetParent(grid.Find("Viewport"));
        return
        [
            Tile("Pages", new Node("Pager").Fill().With<Mask>().Holding(pages).With(new PimPageView { m_Items = [.. pages], TotalPageNum = 5 })),
            Tile("Cards", card, new Node("Cards").With(new PimCardView { template = card, m_IsScale = true, offset = new(72, 0) })),
            Tile("Grid of reused cells", grid),
        ];
    }

    static Node[] PointerWidgets()
    {
        // The hole spans 214 to 364 across the 458 of the tile, and 21 to 125 up its 146.
        var hole = Kit.Shape("Hole", Color.Clear, 10).Sized(150, 104).At(60, 0).Outlined(Palette.Gold, 5)
            .Holding(Kit.Icon("Coin", "Common_Item/coin", 72));
        // The panes are given as insets from the left, top, right and bottom, and together frame
        // the hole. The first covers 0 to 214 across (458 - 244), the second 364 to 458, and the
        // other two the strips of 21 (146 - 125) on either side of the hole between them. Moving
        // or resizing the hole means changing all four.
        var overlay = new Node("Overlay").Fill().With(new RectHollowPimGraphicRect { Hollow = hole })
            .Holding(Pane(0, 0, 244, 0), Pane(364, 0, 0, 0), Pane(214, 125, 94, 0), Pane(214, 0, 94, 125), hole);
        var pages = Kit.ScrollArea("Pages", horizontal: true).Fill();
        // The content is four tile widths long, 1832, with page 2 for example at 916, so each page
        // fills the view exactly when the pager snaps.
        pages.Find("Viewport/Content").Sized(4 * 458, 146).Holding(
            [.. Enumerable.Range(0, 4).Select(page => Photo(page + 4).Pin(Anchor.TopLeft).Sized(458, 146).At(458 * page, 0))]);
        // One dot for each page, in page order. Snap finds the row by the name Dots beside the
        // pager and matches dots to pages by position.
        var dots = Kit.Row("Dots", [.. Enumerable.Range(0, 4).Select(page => Kit.Shape($"{page}", Color.White).Sized(18))]).Spaced(14).At(0, -52);
        return
        [
            Tile("Overlay with a hole", Photo(4).Fill(), overlay),
            Tile("Guide finger", new Node("Target").At(0, 12).Holding(Kit.Shape("Undo", Palette.Paper).Raised(Shadows.Small).Sized(96)
                .Holding(Kit.Icon("Icon", "Common_Item/refresh", 64)), Finger())),
            Tile("Snapping pages", pages.With(new PimPageView_Ex { mChildCount = 4, sensitivity = 1 }), dots),
            Tile("Colour followers", Follower(), Toggled(true).At(150, 34), Toggled(false).At(150, -34)),
        ];
    }

    static Node Pane(float left, float top, float right, float bottom) =>
        Kit.Shape("Pane", Palette.Ink.WithAlpha(0.62f), 0).Fill(left, top, right, bottom);

    static Node Finger()
    {
        // The clips name their targets, Hand and Ripple, so those must stay the names of the nodes
        // below. The ripple is kept at alpha 0 until 0.25 and is full at 0.3, just as the hand
        // reaches its smallest size.
        var press = new Clip("Press").Scale("Hand", (0, 1.15f), (0.3f, 0.92f)).Alpha("Ripple", (0, 0), (0.25f, 0), (0.3f, 1));
        // The ripple begins and ends at scale 0.8, so the loop has no jump.
        var hold = new Clip("Hold", 1.2f).Scale("Ripple", (0, 0.8f), (0.6f, 1.25f), (1.2f, 0.8f)).Looping();
        // The finger starts hidden and appears when Sheet calls ShowFinger, after the first frame.
        return new Node("Finger").Hidden().With(new Rig { Animations = [press, hold] }).With<RuxGuideFingerItem>().Holding(
            Kit.Icon("Ripple", "Game_Board/ripple", 130),
            new Node("Hand").Holding(Kit.Icon("Art", "Game_Board/finger", 84).At(22, -34)));
    }

    /// <summary>A key on a ribbon that takes the tint and fade of the rig's gem.</summary>
    static Node Follower()
    {
        // The slot name has to match the Gem node under the same rig, or the key has no colour to
        // follow.
        var key = Kit.Icon("Key", "Common_Item/key", 80).At(30, 0)
            .With(new SlotColorFollowerGraphic { slotName = "Gem", useCanvasGroup = false });
        var ribbon = Kit.Shape("Ribbon", Palette.Teal, 24).Sized(230, 110);
        var gem = Kit.Shape("Gem", Palette.Gold.WithAlpha(0.9f)).Sized(44).At(-70, 0);
        return new Node("Figure").At(-90, 0).With<Rig>().Holding(ribbon, gem, new Node("Holder").Holding(key));
    }

    /// <summary>
    /// The switch gets its state before the visual changer is attached, and the label is made
    /// before it too, because the changer holds a reference to it.
    /// </summary>
    static Node Toggled(bool on)
    {
        var switched = Kit.Switch("Switch").Toggling().At(-50, 0);
        switched.Get<Toggle>().IsOn = on;
        var label = Kit.Value("Label", on ? "On" : "Off", 36).Bold().At(50, 0).Sized(90, 50);
        return new Node(on ? "On" : "Off").Holding(switched.With(new RuxToggleVisualChanger
        {
            labelText = label.Get<Label>(), normalColor = Palette.Muted, selectedColor = Palette.Teal,
        }), label);
    }

    /// <summary>
    /// The handler is attached before Init and pageTo, so the page change they raise already
    /// colours the dots. The small step back in Progress afterwards leaves the view between two
    /// pages. The pager must have a parent with a Dots node.
    /// </summary>
    static void Snap(PimPageView_Ex pager)
    {
        var dots = pager.Node.Parent!.Find("Dots");
        pager.OnPageChanged += page => dots.Children.Index().ToList()
            .ForEach(dot => dot.Item.Get<Box>().Color = dot.Index == page ? Palette.Gold : Color.White.WithAlpha(0.7f));
        pager.Init();
        pager.pageTo(1);
        pager.Node.Get<ScrollView>().Progress -= 0.08f;
    }

    /// <summary>
    /// Clears the view first, then spawns cards named 1 to 5 with samples 8 to 12, so card 3 shows
    /// sample_10. BringUp takes a card by that name, and here picks the middle one.
    /// </summary>
    static void Deal(PimCardView view)
    {
        view.Clear();
        for (var number = 1; number <= 5; number++)
            view.Spawn($"{number}").Get<Image>("Photo").Sprite = Atlas.Find($"Postcards/sample_{number + 7}");
        view.BringUp("3");
    }

    /// <summary>
    /// The list is filled after the cell size and offset are set. Ninety entries share the reused
    /// cells, and the callback numbers them from 1, so index 89 reads 90. The scroll offset comes
    /// last and shows cells that have been given new numbers.
    /// </summary>
    static void Fill(PimUIGrid grid)
    {
        grid.Init(64, 64, 5, 2);
        grid.SetOffset(8, 8);
        grid.InitList(90, (cell, index) => cell.Get<Label>("Text").Text = $"{index + 1}");
        grid.Node.Get<ScrollView>().Offset = 1420;
    }

    /// <summary>Leaves the pointer down, so that two pages show.</summary>
    static void Pull(Node pager, float distance)
    {
        // Both moves are measured from the starting point and not from each other: a distance of
        // -150 moves the pointer to -37.5 and then to -187.5. The short first move comes before
        // the long one so that the drag arrives in steps.
        var middle = Stage.WorldToScreen(pager.Position);
        Pointer.Down(middle);
        Pointer.Move(middle + new Vector2(distance / 4, 0));
        Pointer.Move(middle + new Vector2(distance * 1.25f, 0));
    }
}
