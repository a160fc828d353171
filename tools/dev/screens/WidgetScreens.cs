namespace Postcard.Dev;

/// <summary>One sheet of the effects and widgets that layouts can use but no screen does yet.</summary>
static class WidgetScreens
{
    const float TileWidth = 490, TileHeight = 280;

    [Screen("Widgets")]
    static void Sheet(TestGame game)
    {
        var tiles = Kit.Grid("Tiles", 2, new(TileWidth, TileHeight), 28, [.. TextEffects(), .. PictureEffects(), .. Collections()]);
        var sheet = Kit.Shape("Sheet", Palette.Sand, 0).Fill().With(new Layer { Order = 30_000 }).Holding(tiles);
        sheet.SetParent(Stage.Interface);
        game.Frame();
        sheet.Below<PimCardView>().ForEach(Deal);
        sheet.Below<PimUIGrid>().ForEach(Fill);
        foreach (var pager in sheet.Below<PimPageView>()) Pull(pager.Node, -150);
        game.Wait(0.5);
    }

    static Node Tile(string name, params Node[] shown) => Kit.Card(name).Holding(
        new Node("Shown").Sized(TileWidth - 40, TileHeight - 80).At(0, 22).Holding(shown),
        Kit.Value("Name", name, TypeSize.Least).Colored(Palette.Muted).AlongBottom(40, 10));

    static Node Words(string text, float size, Component effect) => Kit.Value("Text", text, size).Bold().Fill().With(effect);

    static Node Photo(int number) => Kit.Photo("Photo", $"Postcards/sample_{number}");

    static Node[] TextEffects() =>
    [
        Tile("Gradient, spacing, underline", Words("Greetings\nfrom afar", 56, new PimTextExpand
        {
            useGradientColor = true, gradientColor1 = Palette.Gold, gradientColor2 = Palette.Red,
            useAlign = true, wordSpace = 6, lineSpace = -10, useUnderline = true, lineHeight = 5, lineColor = Palette.Teal,
        }).Colored(Color.White).At(-24, 8)),
        Tile("Outline", Words("You win!", 84, new PimTextOutline { OutlineColor = Palette.Ink, OutlineWidth = 7 }).Colored(Palette.Gold)),
        Tile("Curve", Words("Over the hills", 56, new PimCurvedText { curveForText = new((0, -30), (150, 40), (300, -30), (450, 30)) })),
        Tile("Arc", Words("Bon voyage", 60, new ArcText { _arcAngle = 110, _spacing = 0.15f }).Colored(Palette.Teal).At(0, -90)),
        Tile("Links and pictures", new Node("Text").Fill().With(new PimLinkImageText
        {
            Color = Palette.Ink,
            Text = "Win <quad name=Common_Item/coin size=48 width=1 /> 200 and a <quad name=Common_Item/key size=48 width=1 />"
                + " in the <a href=album><color=#16897F>album</color></a>",
        })),
    ];

    static Node[] PictureEffects()
    {
        var (from, to) = (Kit.Icon("From", "Common_Item/magic", 90).At(-170, -30), Kit.Icon("To", "Common_Item/coin", 90).At(170, 30));
        var bolt = new Node("Bolt").With(new Polyline { Color = Palette.Amber })
            .With(new PimUVChainLightning { start = from, target = to, displacement = 1.4f, detail = 0.1f });
        var flipped = Enum.GetValues<EFlipType>().Select(way => Kit.Icon($"{way}", "Common_Item/key", 100).With(new Flip { FlipType = way }));
        return
        [
            Tile("Flip", Kit.Row("Keys", [Kit.Icon("Plain", "Common_Item/key", 100), .. flipped]).Spaced(8)),
            Tile("Gleam", Photo(3).With(new PimSetFlowTexMaterial { moveTime = 5, color = Color.White, power = 0.7f })),
            Tile("Lightning", bolt, from, to),
            Tile("Skinned mesh", Flag()),
        ];
    }

    static Node Flag()
    {
        Node[] bones = [.. Enumerable.Range(0, 9).Select(i => new Node($"Bone{i}").At(i * 40 - 160, 16 * MathF.Sin(i)))];
        (int Bone, int Row)[] corners = [.. from strip in Enumerable.Range(0, 8)
                                            from corner in new[] { (0, 0), (1, 0), (1, 1), (1, 1), (0, 1), (0, 0) }
                                            select (strip + corner.Item1, corner.Item2)];
        return new Node("Flag").Holding(bones).With(new SkinnedGraphic
        {
            Shape = [.. corners.Select(c => new Vertex(new(0, 78 - 156 * c.Row), Color.White, new(c.Bone / 8f, 0.35f + 0.3f * c.Row)))],
            BoneIndices = [.. corners.Select(corner => corner.Bone)],
            Bones = bones,
            Material = new("Flag") { MainTexture = Atlas.Find("Postcards/sample_7")?.Texture },
        });
    }

    static Node[] Collections()
    {
        Node[] pages = [new Node("A").Fill().Holding(Photo(1)), new Node("B").Fill().Holding(Photo(2))];
        var card = new Node("Card").Sized(140, 190).Holding(Photo(1));
        var grid = Kit.ScrollArea("Grid", horizontal: true).Fill().With<PimUIHorizontal>();
        Kit.Shape("item", Palette.Teal, Radii.Picture).Sized(94).Holding(Kit.Value("Text").Fill().Colored(Color.White))
            .SetParent(grid.Find("Viewport"));
        return
        [
            Tile("Pages", new Node("Pager").Fill().With<Mask>().Holding(pages).With(new PimPageView { m_Items = [.. pages], TotalPageNum = 5 })),
            Tile("Cards", card, new Node("Cards").With(new PimCardView { template = card, m_IsScale = true, offset = new(88, 0) })),
            Tile("Grid of reused cells", grid),
        ];
    }

    static void Deal(PimCardView view)
    {
        view.Clear();
        for (var number = 1; number <= 5; number++)
            view.Spawn($"{number}").Get<Image>("Photo").Sprite = Atlas.Find($"Postcards/sample_{number + 7}");
        view.BringUp("3");
    }

    static void Fill(PimUIGrid grid)
    {
        grid.Init(94, 94, 5, 2);
        grid.SetOffset(10, 10);
        grid.InitList(90, (cell, index) => cell.Get<Label>("Text").Text = $"{index + 1}");
        grid.Node.Get<ScrollView>().Offset = 2120;
    }

    /// <summary>Leaves the pointer down, so that two pages show.</summary>
    static void Pull(Node pager, float distance)
    {
        var middle = Stage.WorldToScreen(pager.Position);
        Pointer.Down(middle);
        Pointer.Move(middle + new Vector2(distance / 4, 0));
        Pointer.Move(middle + new Vector2(distance * 1.25f, 0));
    }
}
