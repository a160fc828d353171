/*
 * Paints four garden scenes on an Easel, with the integer stage choosing between a run-down, a
 * repaired and a flourishing version of one layout. Each scene lays its background first, through
 * Lawn or as a sea view, then its building or fountain, because later strokes cover earlier ones.
 * All four finish in Beds, directly or through Yard, and Beds paints the plants, the stage 3
 * decorations and the air. Buildings and the fountain use local coordinates opened by s.At, so
 * their numbers are offsets from a doorstep or a foot. Worn supplies the faded stage 1 colours,
 * here and in the room scenes.
 */
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Cottages and gardens. Stage 1 is neglected, stage 2 mended and stage 3 in full bloom.</summary>
static class OutdoorMakeovers
{
    public static void Cottage(Easel s, int stage)
    {
        Lawn(s, stage);
        s.Tree(960, 1280, 600, stage == 1 ? Leaf.Mix(Stone, 0.5f) : Leaf);
        Home(s, stage, Cream, 0xC4523A, Teal);
        Yard(s, stage);
    }

    public static void SeasideCottage(Easel s, int stage)
    {
        s.Sky(900, 1020);
        s.Water(1020, WaterPainting.Blue, 0);
        s.Sailboat(90, 1110, 0.4f);
        // This replaces Lawn for the seaside. Depth 0 is left set on the easel by Hill, so the
        // cottage that follows is painted as foreground.
        s.Hill(s.Rolling(1230, 10), Turf(s, stage).Mix(Sand, 0.45f), 0);
        s.Lighthouse(990, 1240, 0.9f);
        Home(s, stage, 0xA4D4E4, 0x3A5484, Coral);
        Yard(s, stage);
    }

    public static void Fountain(Easel s, int stage)
    {
        Lawn(s, stage);
        s.Cypress(110, 1200, 680);
        s.Cypress(970, 1200, 680);
        using (s.At())
        {
            // Thirteen crowns, 90 apart from 0 to 1080, form the hedge. Only stage 1 shifts their
            // height at random, which makes the hedge look untrimmed.
            for (var x = 0; x < 1100; x += 90)
                s.Crown(x, 1090 + (stage == 1 ? s.Any(-70, 20) : 0), 80, 170, Turf(s, stage).Dark(0.25f), 60);
            s.Stroke("M330 1240V900a210 210 0 0 1 420 0V1240", stage == 1 ? Stone.Dark(0.3f) : White, 18);
            // Seventeen bushes follow a half circle of radius 210 around (540, 930), matching the
            // arch stroked above: i = 0 lands at (330, 930), i = 8 at (540, 720) and i = 16 at
            // (750, 930). The stage test sits in the loop condition, so stage 2 keeps a bare arch.
            for (var i = 0; stage != 2 && i <= 16; i++)
                s.Bush(540 - 210 * Cos(i * PI / 16), 930 - 210 * Sin(i * PI / 16), 50, stage == 3 ? Red.Pale(0.25f) : null);
        }
        s.Poly(Sand, 400, 1480, 680, 1480, 800, 1930, 280, 1930);
        s.Oval(540, 1440, 430, 120, Sand);
        using (s.At(540, 1420, 1.25f))
            Basin(s, stage);
        Beds(s, stage, 1620);
    }

    public static void Greenhouse(Easel s, int stage)
    {
        Lawn(s, stage);
        s.Tree(110, 1260, 520, stage == 3 ? Pink : Turf(s, stage));
        s.Trail(540, 1380, 540, 400, Sand);
        using (s.At(540, 1390, 1.12f))
        {
            // One closed outline serves as the pane fill, the clip for what lies within and the
            // frame stroke, so a change of shape stays consistent. The origin is the middle of the
            // doorstep.
            Outline glass = "M-380 0V-250Q-360-370-170-390V-440Q-160-590 0-610Q160-590 170-440V-390Q360-370 380-250V0Z";
            var frame = stage == 1 ? Stone.Dark(0.3f) : White;
            s.Wash(glass, -600, 0, stage == 1 ? Stone.Fade(0.7f) : 0xC8F0F0,
                stage == 3 ? Lamp.Pale(0.3f) : Teal.Pale(0.5f).Fade(0.8f));
            // Stages 1, 2 and 3 give 0, 5 and 10 bushes in rows of five. The remainder scatters
            // them without random draws: i = 0, 1, 2 give x = -320, -30, 260, and from i = 5 the
            // row rises from y = -60 to -150.
            for (var i = 0; i < (stage - 1) * 5; i++)
                s.Bush(i * 290 % 640 - 320, -60 - i / 5 * 90, 80, stage == 3 ? Brights[i % 7] : null);
            if (stage == 3)
                s.Palm(-10, -60, 400, 4);
            s.Inside(glass, () =>
            {
                // Shards share the grid of the glazing bars: -5 * 68 + 34 is -306, which is also
                // the second bar. A shard is 66 wide, so it fills one 68-wide pane, and the bars
                // painted afterwards cover its edges. Change the 68 in both loops together.
                for (var i = 0; stage == 1 && i < 11; i++)
                    Shard(s, s.Count(-5, 4) * 68 + 34, -s.Count(2, 5) * 90);
                for (var x = -374; x < 380; x += 68)
                    s.Stroke($"M{x} 0V-390Q{x} -560 0 -620", frame, 6);
                s.Stroke("M-380-180H380M-380-270H380M-380-390H380M-200-480H200", frame, 7);
                s.Poly(White.Fade(0.2f), -300, 0, 0, -620, 90, -620, -210, 0);
            });
            // Stroked after the clip has ended, so the outer half of the line's width is not cut
            // away.
            s.Stroke(glass, frame, 14);
            s.Stroke("M0-610v-56m-16 26h32", frame, 9);
            s.Box(-390, -70, 780, 76, Coral.Mix(Stone, stage == 1 ? 0.8f : 0.4f));
            s.Fill(Outline.Arch(0, 6, 136, 250), stage == 1 ? Navy.Mix(Stone, 0.3f) : Teal);
            s.Stroke(Outline.Arch(0, 6, 136, 250), frame, 10);
            s.Line(0, 0, 0, -240, frame, 6);
        }
        Beds(s, stage, 1540);
    }

    /// <summary>
    /// Stage 1 mixes 62 percent of a grey-brown into the hue, and other stages return it unchanged,
    /// so callers can apply it without testing the stage. Applying it twice would grey a colour
    /// further.
    /// </summary>
    public static Hue Worn(this Hue hue, int stage) => stage == 1 ? hue.Mix(0x8C8478, 0.62f) : hue;

    /// <summary>
    /// The point (x, y) is the top left of a jagged hole 66 wide and 80 high. It stands for missing
    /// glass in the greenhouse and missing tiles on the cottage roof.
    /// </summary>
    public static void Shard(Easel s, float x, float y) =>
        s.Poly(Navy.Fade(0.7f), x, y, x + 40, y + 4, x + 66, y, x + 48, y + 34, x + 62, y + 80, x + 28,
            y + 50, x + 4, y + 70, x + 14, y + 30);

    static Hue Turf(Easel s, int stage) => s.Grass().Mix(0xA89C5C, stage == 1 ? 0.75f : 0);

    static void Lawn(Easel s, int stage)
    {
        s.Sky(760, 1100);
        // The same ridge is passed to FarHill and Woods so that the trees stand on the crest. The
        // nearer hill comes last, covers their feet and leaves the depth at 0 for the foreground.
        var far = s.Rolling(1060, 40);
        s.FarHill(far, Leaf, 0.5f);
        s.Woods(far, 90, 0.3f);
        s.Hill(s.Rolling(1200, 14), Turf(s, stage), 0);
    }

    static void Home(Easel s, int stage, Hue wall, Hue roof, Hue trim)
    {
        s.Trail(520, 1350, 540, 380, Sand.Worn(stage));
        // The trail above uses sheet coordinates, so it has to be painted before this scope moves
        // the origin to the doorstep. The three hues are then worn once for the whole method, and
        // CottageWindow receives trim already worn.
        using var scope = s.At(520, 1350, 1.1f);
        (wall, roof, trim) = (wall.Worn(stage), roof.Worn(stage), trim.Worn(stage));
        s.Oval(40, 6, 400, 26, Shade);
        s.Box(150, -580, 64, 160, Stone.Dark(0.15f));
        s.Box(142, -592, 80, 20, Stone.Dark(0.35f), 4);
        if (stage == 3)
            s.Smoke(182, -600, 70, 1.4f);
        s.Box(-300, -290, 600, 296, wall);
        s.Box(-300, -290, 600, 44, Shade);
        s.Box(-304, -28, 608, 36, Stone, 4);
        Outline tiles = "M-346-270L-250-500H250L346-270Z";
        s.Fill(tiles, roof);
        s.Inside(tiles, () =>
        {
            // Seven rows of 20 tiles, with odd rows shifted half a tile. For i = 21 the column is
            // 1 and the row is 1, so the tile starts at x = 38 - 380 + 19 = -323 and y = -454.
            for (var i = 0; i < 140; i++)
                s.Stroke($"M{i % 20 * 38 - 380 + i / 20 % 2 * 19} {-486 + i / 20 * 32}q19 30 38 0", roof.Dark(0.25f), 3);
            for (var i = 0; stage == 1 && i < 3; i++)
                Shard(s, i * 200 - 250, -440 + i * 30);
        });
        s.Poly(wall, -84, -268, -84, -380, 0, -456, 84, -380, 84, -268);
        s.Stroke("M-104-366L0-462 104-366", roof.Dark(0.3f), 18);
        s.Window(0, -344, 62, 72, 1);
        s.Fill(Outline.Arch(0, 0, 124, 212), Stone.Pale(0.4f));
        s.Fill(Outline.Arch(0, 0, 100, 198), trim);
        s.Stroke("M-17-6V-186M17-6V-186", Shade, 3);
        s.Disc(32, -92, 7, Gold);
        s.Both(() => CottageWindow(s, stage, trim));
        for (var i = 0; stage == 1 && i < 7; i++)
            s.Stroke($"M{s.Any(-280, 280)} {s.Any(-260, -90)}l14 20-12 14 16 26", Navy.Fade(0.4f), 3);
        // The climber goes up the left corner for i = 0 to 5, from y = 0 to -250, then turns along
        // the eaves for i = 6 to 8, reaching x = -144. Stage 2 has none, and stage 1 passes no
        // blossom hue.
        for (var i = 0; stage != 2 && i < 9; i++)
            s.Bush(-300 + Max(0, i - 5) * 52, -Min(i, 5) * 50, 46, stage == 3 ? 0xF0608C : null);
    }

    static void CottageWindow(Easel s, int stage, Hue trim)
    {
        s.Window(182, -150, 84, 100, 1);
        s.Box(110, -204, 26, 108, trim, 3);
        // This shutter gets its own origin at its top left corner, so in stage 1 it swings about
        // that corner and not about the doorstep.
        using (s.At(228, -204, turn: stage == 1 ? -14 : 0))
            s.Box(0, 0, 26, 108, trim, 3);
        if (stage == 1)
            s.Stroke("M130-184L236-130M130-122L236-176", Wood.Worn(stage), 18);
        if (stage == 3)
            s.Bush(182, -84, 66, Red);
        // Painted after the flowers so that the box hides the lower part of the bush.
        if (stage > 1)
            s.Box(128, -96, 108, 24, Wood, 4);
    }

    static void Yard(Easel s, int stage)
    {
        for (var x = 10; x < 1080; x += 44)
        {
            using var picket = s.At(x, 1570, turn: stage == 1 ? s.Any(-16, 16) : 0);
            // Pickets within 190 of the centre are left out for the path, so the last one on the
            // left stands at 318 and the first on the right at 758. The random test binds to stage
            // 1 alone, as && goes before ||. The scope above is still closed by continue.
            if (Abs(x - 540) < 190 || stage == 1 && s.Chance(0.35f))
                continue;
            // Each picket carries its own 48-wide piece of rail. With pickets 44 apart the pieces
            // overlap into one rail, and a lost picket leaves a gap in it.
            s.Box(-24, -84, 48, 11, Stone.Pale(0.5f).Worn(stage));
            s.Poly(White.Worn(stage), -13, 0, -13, -112, 0, -130, 13, -112, 13, 0);
        }
        Beds(s, stage, 1620);
    }

    static void Beds(Easel s, int stage, float y)
    {
        for (var i = 0; i < 16; i++)
        {
            // Plots alternate left and right, 300 to 520 from the centre, which keeps the path
            // clear. They step down from y towards 1900, so nearer plants cover farther ones: from
            // 1620 the step is 17.5 and the last plot sits at 1882.5.
            using var plot = s.At(540 + (i % 2 * 2 - 1) * s.Any(300, 520), y + i * (1900 - y) / 16);
            if (stage == 1)
            {
                s.Rock(s.Any(-90, 90), 0, s.Any(10, 40));
                s.Tuft(0, 0, s.Any(90, 180), Turf(s, stage).Dark(s.Any(0.1f, 0.4f)));
                s.Tuft(s.Any(-300, 300), -40, s.Any(50, 90), Turf(s, stage).Dark(0.3f));
                continue;
            }
            s.Oval(0, 0, 90, 16, Wood.Dark(0.2f));
            s.Bush(0, 0, stage == 2 ? 44 : 105, stage == 3 ? Brights[(i + 2) % 7].Pale(0.2f) : null);
            for (var stalk = 0; stage == 3 && stalk < 3; stalk++)
                s.Stalk(s.Any(-80, 80), 10, s.Any(90, 150), s.Any(-20, 20), s.Pick(Cream, Pink, 0x9A7BE0), stalk == 0);
        }
        if (stage == 3)
        {
            s.Garland(-40, 400, 1120, 330);
            s.Butterflies(540, 1500);
        }
        // Comes last so that rain, snow or birds pass in front of everything. Passing false skips
        // leaves, petals and fireflies. Scenes reach this through Beds and so must not call Air
        // themselves.
        s.Air(hasTrees: false);
    }

    static void Basin(Easel s, int stage)
    {
        var marble = Cream.Worn(stage);
        s.Fill("M-240-50V0a240 54 0 0 0 480 0V-50Z", marble.Dark(0.16f));
        s.Oval(0, -50, 246, 56, marble);
        s.Oval(0, -50, 216, 42, stage == 1 ? Wood.Worn(stage).Dark(0.3f) : WaterPainting.Turquoise.Pale(0.25f));
        s.Fill("M-44-44Q-10-90-18-180H18Q10-90 44-44ZM-130-214Q-100-160 0-160T130-214Z", marble.Dark(0.1f));
        s.Oval(0, -214, 132, 20, marble);
        // The upper tier is drawn around its own foot, so one path serves both cases: standing on
        // the pedestal at y = -214, or in stage 1 toppled by 64 degrees onto the rim.
        using (s.At(stage == 1 ? 150 : 0, stage == 1 ? -50 : -214, turn: stage == 1 ? 64 : 0))
        {
            s.Fill("M-20 0Q-6-30-10-70Q-56-76-70-106H70Q56-76 10-70Q6-30 20 0Z", marble.Dark(0.06f));
            s.Disc(0, -122, 17, marble);
        }
        if (stage == 1)
            s.Stroke("M-120-4l12 20-10 24M60 4l-12 18 14 26", Navy.Fade(0.5f), 4);
        if (stage < 3)
            return;
        s.Both(() => s.Stroke("M0-350Q50-480 96-220M0-350Q20-520 50-326M126-212Q170-200 176-56M70-198Q92-170 94-36",
            Snow.Fade(0.7f), 7));
        s.Splash(0, -340, 40);
    }
}
