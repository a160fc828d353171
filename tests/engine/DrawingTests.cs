/*
 * Draws small scenes into bitmaps and checks their pixels. The stage measures 1080 by 1920 and the
 * usual picture 540 by 960, so a stage point (x, y), counted from the middle with y upwards, lies
 * at pixel (270 + x / 2, 480 - y / 2). Scenes are put up with Show, given sprites by Plain or
 * Encoded and aged with Pass. Two tests hold a canvas that keeps its pixels between draws against
 * one drawn from nothing.
 */
using SkiaSharp;

namespace Postcard.Tests;

public sealed class DrawingTests : StageTest
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Drawing_only_what_changed_gives_the_picture_that_drawing_everything_gives()
    {
        // The fixed seed repeats the same scene and changes in each run, so a failing round can be
        // reproduced.
        var dice = new Random(7);
        // The first twelve nodes go into this rounded, clipping window and the rest straight into
        // the interface, so changes are tried both under a clip and outside one.
        var window = Show(new Node().Sized(700, 1200).With(new Mask { Radius = 40 }));
        var nodes = Enumerable.Range(0, 24).Select(i => new Node().Sized(200, 140).With((i % 3) switch
        {
            0 => new Box { Color = new(dice.NextSingle(), 0.5f, 0.2f), Radius = i, Shadow = new(Color.Black, 10, 6) },
            1 => new Label { Text = "Quay", OutlineWidth = 3 },
            _ => new Image { Sprite = Plain(i % 2 == 0 ? Red : Blue.WithAlpha(0.5f)) },
        }).Do(node => node.SetParent(i < 12 ? window : Stage.Interface))).ToArray();
        // The values stay within what each node allows: sibling indices 0 to 11 fit both parents,
        // alpha is 0, 0.5 or 1, and scale 0.5, 1 or 1.5. Nodes without a Label ignore the text
        // change, and the last entry ignores the chosen node and moves the window with all its
        // children.
        Action<Node>[] changes =
        [
            node => node.At(dice.Next(-400, 400), dice.Next(-600, 600)),
            node => node.SetActive(!node.ActiveSelf),
            node => node.SiblingIndex = dice.Next(12),
            node => node.GetOrAdd<Group>().Alpha = dice.Next(3) / 2f,
            node => node.Get<Graphic>().Order = dice.Next(-2, 3),
            node => node.Scaled(dice.Next(1, 4) / 2f),
            node => node.TryGet<Label>()?.Text = $"{dice.Next(100_000)}",
            _ => window.At(dice.Next(-100, 100), 0),
        ];

        using SKBitmap kept = new(270, 480), fresh = new(270, 480);
        using SKCanvas keptCanvas = new(kept), freshCanvas = new(fresh);
        for (var round = 0; round < 300; round++)
        {
            // One change per round. If it should alter the picture but fails to raise NeedsDraw,
            // the kept canvas stays stale and the comparison shows it.
            changes[dice.Next(changes.Length)](nodes[dice.Next(nodes.Length)]);
            while (Stage.NeedsDraw) Stage.Draw(keptCanvas, 270, 480, keepsPixels: true);
            // Without keepsPixels everything is drawn anew, which makes this the reference
            // picture.
            Stage.Draw(freshCanvas, 270, 480);
            // Smooth edges come out a shade apart where a clip cuts through them.
            var differing = kept.Bytes.Zip(fresh.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 48);
            // A pixel has four bytes, so this tolerates hardly three pixels' worth of strong
            // differences in the 518,400 bytes of the picture.
            Assert.True(differing < 12, $"{differing} bytes differ in round {round}.");
        }
        // A second of frames in which nothing changes must not ask for another drawing.
        Pass(1);
        Assert.False(Stage.NeedsDraw);
    }

    [Fact]
    public void A_cover_fading_in_over_a_still_scene_shows_the_scene_as_it_is_now()
    {
        // Four columns 260 apart and three rows 400 apart. Box 5 sits in column 1, row 1, at
        // (-140, -200).
        var boxes = Enumerable.Range(0, 12).Select(i => Show(new Node().Sized(160).At(-400 + i % 4 * 260, -600 + i / 4 * 400)
            .With(new Box { Color = Red }))).ToArray();
        var cover = Show(new Node().Sized(1080, 1920).With(new Box { Color = Color.Black }).With(new Group { Alpha = 0 }));

        using SKBitmap kept = new(540, 960), fresh = new(540, 960);
        using SKCanvas keptCanvas = new(kept), freshCanvas = new(fresh);
        // Turns a stage position into a pixel; box 5 at (-140, -200) is read at (200, 580).
        SKColor At(SKBitmap picture, Vector2 place) => picture.GetPixel(270 + (int)place.X / 2, 480 - (int)place.Y / 2);
        var (recoloured, moved, movedFrom) = (boxes[0], boxes[5], boxes[5].AnchoredPosition);
        for (var frame = 1; frame <= 12; frame++)
        {
            // Alpha climbs from 1/24 to one half, so the scene still shows through in the last
            // frame and a stale copy of it would be seen.
            cover.Get<Group>().Alpha = frame / 24f;
            if (frame == 6) recoloured.Get<Box>().Color = Blue;
            // The box is 160 high and moves by 200, so its old centre lies bare and must show the
            // background.
            if (frame == 8) moved.At(movedFrom.X, movedFrom.Y + 200);
            Stage.Draw(keptCanvas, 540, 960, keepsPixels: true);

            var shown = At(kept, recoloured.AnchoredPosition);
            // The new colour has to show in frame 6 itself, not one frame later.
            Assert.True(frame < 6 ? shown.Red > shown.Blue : shown.Blue > shown.Red, $"The recoloured box in frame {frame} shows {shown}.");
            Assert.True(frame < 8 || At(kept, movedFrom).Red < 100, $"The moved box stays in frame {frame}.");
        }
        // By now the kept canvas has gone through twelve partial draws, and must still match one
        // full drawing.
        Stage.Draw(freshCanvas, 540, 960);
        Assert.True(kept.Bytes.Zip(fresh.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 48) < 12);
    }

    [Fact]
    public void Pictures_shown_for_the_first_time_are_all_in_that_frame()
    {
        Color[] colours = [Red, Blue, new(0, 1, 0)];
        // Centres at -300, 0 and 300 are read at pixel columns 120, 270 and 420.
        var pictures = colours.Select((colour, i) => Show(new Node().Sized(200).At(-300 + i * 300, 0)
            .With(new Image { Sprite = Encoded(colour) }))).ToArray();

        using SKBitmap frame = new(540, 960);
        using SKCanvas canvas = new(frame);
        // A single draw has to decode all three pictures. Nothing may be left pending in the
        // background, or a picture could appear a frame late.
        Stage.Draw(canvas, 540, 960);
        Assert.Equal(0, Stage.Background.Pending);
        Assert.Equal(
            colours.Select(colour => colour.ToSkia()),
            pictures.Select(picture => frame.GetPixel(270 + (int)picture.AnchoredPosition.X / 2, 480)));
    }

    [Theory]
    [InlineData(1f, 0f, 0, 0, 255)]
    [InlineData(0.5f, 0f, 0, 127, 127)]
    [InlineData(1f, 120f, 0, 255, 0)]
    public void A_turned_picture_shows_through_only_where_nothing_opaque_lies_over_it(
        float alphaAbove, float shiftAbove, int red, int green, int blue)
    {
        var card = Show(new Node().Sized(300, 400).Rotated(-8).With(new Mask { Radius = 20 }));
        new Node().Sized(300, 400).With(new Image { Sprite = Plain(new(0, 1, 0)) }).SetParent(card);
        // Unshifted, the blue picture covers the green one entirely. Shifted by 120 it spans -30
        // to 270 on the card and leaves the sampled place free.
        new Node().Sized(300, 400).At(shiftAbove, 0).With(new Image { Sprite = Plain(Blue) }).With(new Group { Alpha = alphaAbove })
            .SetParent(card);

        using SKBitmap frame = new(540, 960);
        using SKCanvas canvas = new(frame);
        Stage.Draw(canvas, 540, 960);
        // Pixel 210 is stage x -120, well inside the turned card. Opaque blue gives pure blue
        // there, half-transparent blue an even mix of 127 and 127, and the shifted picture leaves
        // green.
        var shown = frame.GetPixel(270 - 60, 480);
        Assert.True(
            Math.Abs(shown.Red - red) + Math.Abs(shown.Green - green) + Math.Abs(shown.Blue - blue) <= 6, $"The card shows {shown}.");
    }

    [Fact]
    public void Sparks_drawn_from_a_picture_show_it_where_they_are_and_fade_as_they_die()
    {
        // No speed, gravity or spin keeps the spark where it was born, and equal bounds for its
        // life fix that at one second, so the pixels can be foretold.
        var sparks = new Particles
        {
            Sprite = Plain(Red), Burst = 1, Speed = (0, 0), Gravity = 0, Size = (160, 160), Life = (1, 1), Spin = 0,
        };
        Show(new Node().Sized(10).At(200, 300).With(sparks));
        using SKBitmap frame = new(540, 960);
        using SKCanvas canvas = new(frame);
        // The node at (200, 300) is seen at pixel (370, 330).
        SKColor Middle() => frame.GetPixel(270 + 100, 480 - 150);

        Pass(0.3);
        Stage.Draw(canvas, 540, 960);
        // The spark is 160 wide on the stage and 80 in pixels, so it ends 40 pixels from its
        // middle; 60 pixels away must be background.
        var (young, beside) = (Middle(), frame.GetPixel(270 + 100 + 60, 480 - 150));
        // Brings the spark to 0.9 of its one second: faded, but not gone yet.
        Pass(0.6);
        Stage.Draw(canvas, 540, 960);
        var old = Middle();

        Assert.True(young is { Red: > 240, Green: < 20 }, $"A young spark shows {young}.");
        Assert.True(beside.Red < 100, $"Beside the sparks lies {beside}.");
        Assert.True(old.Red is > 60 and < 200, $"A dying spark shows {old}.");
    }

    [Fact]
    public void A_large_picture_that_comes_to_rest_keeps_its_looks_while_a_copy_is_made_and_after_it_is_dropped()
    {
        var sprite = Encoded(Red);
        Show(new Node().Sized(800).With(new Image { Sprite = sprite }));
        using SKBitmap frame = new(540, 960);
        using SKCanvas canvas = new(frame);
        var shown = new List<SKColor>();
        // The colour is sampled after each step: at first showing, at rest, after the texture
        // drops its pixels, and once background work has finished. Red must come out each time,
        // with no frame left blank or stale.
        foreach (var step in new Action[] { () => { }, () => { }, sprite.Texture.Unload, () => Stage.Background.WaitForJobs(TimeSpan.FromSeconds(5)) })
        {
            step();
            Pass(1 / 60.0);
            Stage.Draw(canvas, 540, 960);
            shown.Add(frame.GetPixel(270, 480));
        }
        // Waits once more, so that work begun by the last draw is finished before Pending is
        // checked.
        Stage.Background.WaitForJobs(TimeSpan.FromSeconds(5));
        Pass(1 / 60.0);
        Stage.Draw(canvas, 540, 960);
        shown.Add(frame.GetPixel(270, 480));
        Assert.All(shown, colour => Assert.Equal(Red.ToSkia(), colour));
        Assert.Equal(0, Stage.Background.Pending);
    }

    [Fact]
    public void Order_masks_fill_and_grey_decide_the_pixels()
    {
        // Despite its order of 30,000 the board sprite stays behind the interface, and shows
        // wherever the interface leaves a gap.
        new Node().With(new BoardSprite { Sprite = Plain(Blue), Size = new(20), Order = 30_000 }).SetParent(Stage.Root);
        // A quarter filled clockwise covers only the upper right, so (100, 100) is red and (-100,
        // 100) shows the blue board.
        Show(new Node().Sized(400).With(new Image { Sprite = Plain(Red), FillAmount = 0.25f, FillFrom = FillFrom.Clockwise }));
        Show(new Node().Sized(400).At(0, 600).With(new Image { Sprite = Plain(Red), Material = new("Gray") { Gray = true } }));
        // The half-transparent mask shape both cuts the larger red box to 200 and halves its
        // strength.
        Show(new Node().Sized(200).At(0, -600).With(new Mask { Shape = Plain(Color.White.WithAlpha(0.5f)) })
            .Holding(new Node().Sized(800).With(new Box { Color = Red })));

        // The helper below divides each channel by 26, which turns 0 to 255 into steps 0 to 9 and
        // hides small rounding differences.
        using var picture = SKBitmap.FromImage(Stage.Snapshot());
        (int, int, int) At(int x, int y) => picture.GetPixel(270 + x / 2, 480 - y / 2) is var c ? (c.Red / 26, c.Green / 26, c.Blue / 26) : default;
        // In order: filled quarter, unfilled part, red turned grey, red at half strength over blue
        // (127 / 26 gives 4), and the place just outside the mask.
        Assert.Equal(
            [(9, 0, 0), (0, 0, 9), (2, 2, 2), (4, 0, 4), (0, 0, 9)],
            [At(100, 100), At(-100, 100), At(0, 600), At(0, -600), At(150, -600)]);
    }

    [Theory]
    [InlineData("Win a deal to earn a postcard", 2, false)]
    [InlineData("Sammelkartenspielverwaltung", 1, true)]
    [InlineData("Выиграйте <color=#F2664B>открытку</color> сегодня", 2, false)]
    [InlineData("ゲームに勝って絵はがきを集めよう。", 2, false)]
    [InlineData("게임에서 이기고 엽서를 모으세요", 2, false)]
    public void Text_wraps_or_shrinks_to_fit_in_every_script(string text, int lines, bool shrinks)
    {
        // The box leaves room for two lines at size 40. The long German word offers no place to
        // break and has to shrink onto one line; the others wrap, including the scripts that are
        // written without spaces or with few.
        var layout = Show(new Node().Sized(440, 110)).Add(new Label { Text = text }).Layout;
        Assert.Equal((lines, shrinks), (layout.Lines.Count, layout.FontSize < 40));
        // Colour tags must be parsed away, so no angle bracket may be left in the plain text.
        Assert.False(layout.Overflows || layout.Text.HasMissingGlyphs || layout.Text.Plain.Contains('<'));
    }

    [Fact]
    public void Pictured_particles_keep_their_pictures_colour_and_fade_as_they_age()
    {
        var sparks = new Particles { Sprite = Plain(Red), Burst = 1, Speed = (0, 0), Spin = 0, Life = (1, 1), Size = (60, 60) };
        Show(new Node().With(sparks));
        Pass(0.3);

        Assert.Equal((255, 0, 0), Middle());
        // The spark is now 0.8 seconds old, out of one.
        Pass(0.5);
        var (red, green, blue) = Middle();
        // Over the stage's dark blue.
        Assert.True(red is > 120 and < 220 && green < 40 && blue < 50, $"{(red, green, blue)} is no faded red.");

        (int, int, int) Middle()
        {
            // Takes a new picture of the stage at each call, so it shows the particles at their
            // present age.
            using var picture = SKBitmap.FromImage(Stage.Snapshot());
            var pixel = picture.GetPixel(270, 480);
            return (pixel.Red, pixel.Green, pixel.Blue);
        }
    }

    /// <summary>A picture as it comes from a file, decoded only when drawn.</summary>
    static Sprite Encoded(Color color)
    {
        // Texture.Open wants the bytes of a file, so the plain picture is encoded to PNG. ToArray
        // copies them out before the encoder's data is disposed.
        using var plain = Plain(color).Texture.Pixels()!.Encode(SKEncodedImageFormat.Png, 100);
        return new(Texture.Open(plain.ToArray())!);
    }

    static Sprite Plain(Color color)
    {
        // Only a colour with alpha 1 gets the opaque format; others need the alpha channel to stay
        // see-through. The snapshot stays valid after the surface is disposed.
        using var surface = SKSurface.Create(Texture.Format(64, 64, opaque: color.A == 1));
        surface.Canvas.Clear(color.ToSkia());
        return new(new(surface.Snapshot()));
    }
}
