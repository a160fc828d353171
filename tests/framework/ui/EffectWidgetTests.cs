/*
 * Checks effects and widgets on a stage whose time the tests move by hand. Pass and Stage.Tick
 * advance the animations, after which positions, materials or points are compared with computed
 * values. The touch tests lay an overlay above a button and ask Pointer.NodeAt which node a point
 * reaches. The rest covers skinned parts, named node lists and the reading of binary values.
 */
namespace Postcard.Tests;

public sealed class EffectWidgetTests : StageTest
{
    /// <summary>
    /// The numbers fit six cycles of 0.2 seconds. At 0.25 the second cycle is a quarter through, at
    /// its peak, with 5/6 of the strength: the turn is 5 + 8.33 and x is 30 + 5.
    /// </summary>
    [Fact]
    public void A_shake_weakens_each_cycle_ends_where_it_began_and_switches_itself_off()
    {
        var node = Show(new Node("Shaken").At(30, 40).Do(n => n.Turn = 5));
        var shake = node.Add(new PimShakeCamera { mAngleShake = new(0, 10, 0), mPositionShake = new(6, 0, 0) });
        Pass(0.25);
        Assert.Equal(5 + 10 * 5 / 6f, node.Turn, 0.05f);
        Assert.Equal(30 + 6 * 5 / 6f, node.LocalPosition.X, 0.05f);

        Pass(0.95);
        Assert.Equal((5f, new Vector2(30, 40)), (node.Turn, node.LocalPosition));
        // The node is back in place while the effect is still enabled; it takes one more frame to
        // switch off.
        Assert.True(shake.Enabled);
        Stage.Tick(1 / 60.0);
        Assert.False(shake.Enabled);

        shake.Restart();
        Pass(0.05);
        Assert.NotEqual(30, node.LocalPosition.X);
        // Restarting in the middle must first put the node back, or the displaced position would
        // become the new resting place and the node would drift.
        shake.Restart();
        Assert.Equal(new(30, 40), node.LocalPosition);
    }

    /// <summary>
    /// Rounding halves upwards would turn 2.5 into 3. A count of zero leaves the default of 6.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(0, 6)]
    public void A_fractional_cycle_count_rounds_halves_to_even(float cycles, int rounded)
    {
        var shake = Show(new Node()).Add(new PimShakeCamera { mFCycleCount = cycles, mPositionShake = Vector3.UnitX });
        Assert.Equal(rounded, shake.mCycleCount);
    }

    /// <summary>
    /// Halving n times gives 2^n + 1 points: 4 rounds make 17 and 12 make 4097. Jags never shrink
    /// to a detail of zero or less, so there the limit on rounds ends the splitting.
    /// </summary>
    [Theory]
    [InlineData(1, 17)]
    [InlineData(0, 4097)]
    [InlineData(-3, 4097)]
    public void A_bolt_is_split_until_its_jags_are_small_and_a_detail_of_zero_still_ends(float detail, int points)
    {
        // A fixed seed keeps the random jags, and with them the number of points, the same in each
        // run.
        Roll(seed: 5);
        var (from, to) = (Show(new Node().At(-300, 0)), Show(new Node().At(300, 100)));
        var bolt = Show(new Node("Bolt")).Add(new PimUVChainLightning { start = from, target = to, detail = detail });
        Pass(2 / 60.0);
        var line = bolt.Node.Get<Polyline>().Points;
        Assert.Equal((points, from.Position, to.Position), (line.Length, line[0], line[^1]));
        var jagged = line.ToArray();

        Stage.Tick(1 / 60.0);
        Assert.NotEqual(jagged, bolt.Node.Get<Polyline>().Points);
        // The bolt changes its shape from frame to frame, but must stand still while the game's
        // time does.
        Stage.TimeScale = 0;
        jagged = bolt.Node.Get<Polyline>().Points;
        Stage.Tick(1 / 60.0);
        Assert.Equal(jagged, bolt.Node.Get<Polyline>().Points);
    }

    /// <summary>
    /// The length of 0.8 is held to 0.5 and the skew of -1 to 0. After 0.25 + 0.4 seconds the sweep
    /// of 0.5 is over and the material is gone.
    /// </summary>
    [Fact]
    public void A_gleam_sweeps_for_its_time_with_its_values_kept_in_bounds_and_then_leaves_the_image_plain()
    {
        var image = new Image { Sprite = new(new Texture(64, 64)) };
        var gleam = new PimSetFlowTexMaterial { moveTime = 0.5f, length = 0.8f, skewRadio = -1 };
        Show(new Node("Lit").Sized(64).With(image).With(gleam));
        Pass(0.25);
        Assert.Same(gleam.imageMat, image.Material);
        Assert.Equal((0.5f, 0f), (gleam.imageMat.Get<float>("_Lengthlitandlar"), gleam.imageMat.Get<float>("_SkewRadio")));
        Assert.InRange(gleam.imageMat.Get<float>("_MoveTime"), 0.2f, 0.25f);

        Pass(0.4);
        Assert.Null(image.Material);
        gleam.OnWaitAnim(1);
        Stage.Tick(1 / 60.0);
        Assert.Same(gleam.imageMat, image.Material);
        // Disabling in the middle of a sweep must also take the material off the image.
        gleam.Enabled = false;
        Assert.Null(image.Material);
    }

    /// <summary>
    /// As the material is shared, setting a texture for the second mesh changes the first one too.
    /// The bare node is reported and skipped, and the mesh after it is still converted.
    /// </summary>
    [Fact]
    public void Meshes_share_one_material_which_keeps_the_last_texture_and_a_node_without_a_mesh_is_named()
    {
        var (first, second) = (new Texture(4, 4), new Texture(8, 8));
        var meshes = new[] { first, second }.Select(texture => new MeshGraphic { Material = new("Own") { MainTexture = texture } }).ToArray();
        var helper = new PimShaderHelper();
        helper.ConvertGradientMat([new Node("A").With(meshes[0]), new Node("Bare"), new Node("B").With(meshes[1])]);
        Assert.All(meshes, mesh => Assert.Same(helper.SpriteDefaultMat, mesh.Material));
        Assert.Same(second, helper.SpriteDefaultMat.MainTexture);
        Assert.Equal("Bare身上没有挂在MeshRenderer组件", Assert.Single(Errors));
        Errors.Clear();
    }

    /// <summary>
    /// Bones come in the order of the part's names, not the figure's. Arm matches two nodes and
    /// takes both, Wing matches none, Hip comes last, and Tail is not asked for.
    /// </summary>
    [Fact]
    public void A_grafted_part_takes_every_bone_of_the_figure_that_bears_a_name_it_needs()
    {
        Node[] own = [new("Hip"), new("Arm"), new("Arm"), new("Tail")];
        var part = new SkinnedGraphic
        {
            Shape = [new(Vector2.Zero, Color.White), new(Vector2.One, Color.White), new(Vector2.UnitX, Color.White)],
            BoneIndices = [0, 1, 2],
            Bones = [new("Arm"), new("Wing"), new("Hip")],
            Material = new("Coat"),
        };
        var model = new Node("Model").Holding(new Node("Sleeve").With(part));
        var figure = new SkinnedGraphic();

        PimMeshRendererUtils.UpdateSkeleton(model, own, changeMaterial: false, figure, "Sleeve");
        Assert.Equal([own[1], own[2], own[0]], figure.Bones);
        Assert.Equal((part.Shape, part.BoneIndices, null), (figure.Shape, figure.BoneIndices, figure.Material));
        PimMeshRendererUtils.UpdateSkeleton(model, own, changeMaterial: true, figure, "Sleeve");
        Assert.Same(part.Material, figure.Material);
    }

    /// <summary>
    /// The hole reaches 100 to either side of the centre, so 0 is inside and 300 outside. A hidden
    /// hole counts as none, and the overlay then blocks its centre too.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "Button")]
    [InlineData(true, 300, "Overlay")]
    [InlineData(false, 0, "Overlay")]
    public void A_dark_overlay_lets_touches_through_only_where_its_hole_is(bool holeShown, float x, string reached)
    {
        var hole = new Node("Hole").Sized(200);
        Show(new Node("Button").Sized(200).With<Button>());
        Show(new Node("Overlay").Fill().With(new RectHollowPimGraphicRect { Hollow = hole }).Holding(hole));
        hole.SetActive(holeShown);
        Assert.Equal(reached, Pointer.NodeAt(Stage.WorldToScreen(hole.Parent!.ToWorld(new(x, 0))))?.Name);
    }

    /// <summary>
    /// The button reaches 200 to the side, so at 150 it is the overlay that stops the touch. A
    /// radius of 0 opens nothing, not even at the centre.
    /// </summary>
    [Theory]
    [InlineData(100, 0, "Button")]
    [InlineData(100, 150, "Overlay")]
    [InlineData(0, 0, "Overlay")]
    public void A_round_hole_lets_touches_through_inside_its_radius_and_none_without_one(float radius, float x, string reached)
    {
        Show(new Node("Button").Sized(400).With<Button>());
        var overlay = Show(new Node("Overlay").Fill().With(new PimCircleHollowPimGraphicRect { Radius = radius }));
        Assert.Equal(reached, Pointer.NodeAt(Stage.WorldToScreen(overlay.ToWorld(new(x, 0))))?.Name);
    }

    /// <summary>
    /// At y = -50 the triangle is 75 wide to either side, so x = 0 is inside. At y = 80 only 10
    /// remain, so x = -80 misses it although it lies within the node's square.
    /// </summary>
    [Theory]
    [InlineData(0, -50, "Triangle")]
    [InlineData(-80, 80, "Button")]
    public void A_polygon_button_takes_only_the_touches_inside_its_outline(float x, float y, string reached)
    {
        Show(new Node("Button").Sized(300).With<Button>());
        var triangle = Show(new Node("Triangle").Sized(200).With(new Polygon { Points = [new(-100, -100), new(100, -100), new(0, 100)] })
            .With<PimUIPolygonButton>());
        Assert.Equal(reached, Pointer.NodeAt(Stage.WorldToScreen(triangle.ToWorld(new(x, y))))?.Name);
    }

    [Theory]
    [InlineData(-50, "Button")]
    [InlineData(50, "Badge")]
    public void An_alpha_button_lets_touches_through_its_clear_half(float x, string reached)
    {
        // Two pixels, the left clear and the right opaque, are stretched over a width of 200, so
        // -50 falls on the clear one and 50 on the other.
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(2, 1));
        surface.Canvas.Clear(SkiaSharp.SKColors.Transparent);
        surface.Canvas.DrawPoint(1, 0, SkiaSharp.SKColors.Coral);
        Show(new Node("Button").Sized(300).With<Button>());
        var badge = Show(new Node("Badge").Sized(200, 100).With(new Image { Sprite = new(new Texture(surface.Snapshot())), TakesPointer = true })
            .With<PimUIAlphaButton>());
        Stage.Tick(1 / 60.0);
        Assert.Equal(reached, Pointer.NodeAt(Stage.WorldToScreen(badge.ToWorld(new(x, 0))))?.Name);
    }

    /// <summary>
    /// The field loses its focus only if it hides the mobile input and the keyboard is on screen;
    /// either alone changes nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void A_press_on_the_reactive_node_puts_the_on_screen_keyboard_away(bool hidesMobileInput, bool keyboardShown, bool stillTyping)
    {
        var text = new Node("Text").With(new Label());
        var field = new TextField { Label = text.Get<Label>(), HidesMobileInput = hidesMobileInput };
        var reactive = Show(new Node("Field").Sized(300, 80).Holding(text).With(field)).Add<PimInputFieldReactive>();
        reactive.Reset();
        Keyboard.SetFocus(field);
        Keyboard.IsOnScreen = keyboardShown;
        reactive.OnPointerDown(default);
        Assert.Equal(stillTyping, field.HasFocus);
    }

    /// <summary>
    /// The constructor's key and nodes do not enter the dictionary. Counting a missing key gives 0,
    /// while the indexer throws; an array control without an array counts 0.
    /// </summary>
    [Fact]
    public void Named_node_lists_answer_for_missing_keys_without_failing()
    {
        var (a, b) = (new Node("A"), new Node("B"));
        var lists = new PimDictionaryControl("ignored", [a]);
        Assert.Equal((0, 0, false), (lists.Count, lists.ListCount("Row"), lists.ContainsKey("ignored")));
        lists.m_Value!.Add("Row", [a, b]);
        Assert.Equal((1, 2), (lists.Count, lists.ListCount("Row")));
        Assert.Throws<KeyNotFoundException>(() => lists["Column"]);

        var array = new PimArrayControl([b, a]);
        Assert.Equal((2, a), (array.Count, array[1]));
        Assert.Equal(0, new PimArrayControl(null) { mValue = null }.Count);
    }

    [Fact]
    public void Binary_values_are_read_in_their_order_from_a_little_endian_stream()
    {
        using var bytes = new MemoryStream();
        // The stream must outlive the writer, because it is rewound and read below.
        using (var writer = new BinaryWriter(bytes, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write([255, 0, 51, 128]);
            // The 1f makes this an array of floats, so each value takes four bytes: four for the
            // colour, four for the rectangle and three for the vector.
            foreach (var value in new[] { 1f, 0.5f, 0, 1, 10, 20, 30, 40, -1, 2, 3 }) writer.Write(value);
            writer.Write(new DateTime(2024, 5, 1, 8, 30, 0).Ticks);
        }
        bytes.Position = 0;
        using var reader = new BinaryReader(bytes);
        Assert.Equal(PimColorUtils.RGBA(255, 0, 51, 128), reader.ReadColor32());
        Assert.Equal(new Color(1, 0.5f, 0, 1), reader.ReadColor());
        Assert.Equal(new Rect(10, 20, 30, 40), reader.ReadRect());
        Assert.Equal(new Vector3(-1, 2, 3), reader.ReadVector3());
        Assert.Equal(new DateTime(2024, 5, 1, 8, 30, 0), reader.ReadDateTime());
        // The reads above have used up 4 + 44 + 8 bytes, so nothing is left for another value.
        Assert.Throws<EndOfStreamException>(() => reader.ReadVector2());
    }
}
