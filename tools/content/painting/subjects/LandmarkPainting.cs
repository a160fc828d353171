/*
 * Paints landmarks from towers to bridges, mostly in an At scope with the ground at y 0 and
 * negative y up. Viaduct and SuspensionBridge instead take deck and foot as heights on the sheet,
 * where deck is the smaller number. Larger subjects are built from smaller ones: Castle uses Tower
 * and House, Tower and Lookout use Flag, and Temple uses Column. Still parts are painted directly
 * in order of depth, while beams, sails, cars and flags are drawn in Live from a time t, arranged
 * so that t = 1 looks like t = 0.
 */
using SkiaSharp;
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>The buildings that a place is remembered by, each standing on the origin.</summary>
static class LandmarkPainting
{
    public static void Lighthouse(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        // Kept in a variable because the house roof, the tower's bands and the lantern's cap share
        // it.
        var band = s.Pick(Red, Red, Navy, Teal);
        s.House(84, 0, 0.95f, Cream, band);
        var tower = Outline.Through(-50, 8, -30, -290, 30, -290, 50, 8);
        s.Fill(tower, White);
        // The slanted bands run from x -60 to 60, wider than the tapering tower, and the clip
        // gives them its edges.
        s.Inside(tower, () =>
        {
            s.Fill("M-60-50l120-22v-52l-120 22ZM-60-160l120-22v-52l-120 22Z", band);
            s.Poly(Shade, 10, -290, 60, -290, 60, 10, 18, 10);
        });
        s.Fill(Outline.Arch(-6, 8, 24, 46), Navy);
        s.Window(-4, -146, 10, 16);
        s.Window(-3, -256, 10, 16);
        s.Box(-22, -346, 44, 52, Lamp);
        s.Fill("M-44-298h88l-10 14h-68ZM-30-344Q-24-372 0-378Q24-372 30-344Z", band.Dark(0.3f));
        s.Stroke("M-42-298v-20h84v20M-21-298v-46M0-298v-96M21-298v-46", Navy, 3);
        s.Live(t =>
        {
            // The cosine carries the beam from 900 on the left at t 0, through nothing at 0.25, to
            // 900 on the right at 0.5, which reads as a turning light. It also grows stronger with
            // darkness.
            var (reach, beam) = (-900 * Cos(t * Tau), Lamp.Pale(0.4f).Fade(0.2f + s.Light.Darkness * 0.45f));
            var cone = Outline.Through(0, -328, reach, -430, reach, -220, 0, -314);
            // The added 0.01 keeps a distance between the gradient's two points when reach comes
            // to zero.
            s.Wash(cone, default, new SKPoint(reach + 0.01f, 0), beam, beam.Fade(0));
            // Max drops the negative half of the swing, so the radius never falls below 90 and
            // swells only for part of the turn.
            s.Glow(0, -322, 90 + 70 * Max(0, Loop.Swing(t)), Lamp.Fade(0.8f));
        });
    }

    public static void Windmill(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        s.Oval(40, 4, 130, 12, Shade);
        s.Fill("M-76 6Q-52-100-42-230H42Q52-100 76 6Z", s.Pick(Cream, Cream, Coral.Mix(Wood, 0.5f)));
        s.Fill("M16-230H42Q52-100 76 6H30Z", Shade);
        s.Fill("M-52-226Q-46-284 0-296Q46-284 52-226Z", s.IsWinter ? Snow : HousePainting.Tiles.Dark(0.2f));
        s.Stroke("M-82-80H82M-82-100H82M-82-80v-20M-50-80v-20M-17-80v-20M17-80v-20M50-80v-20M82-80v-20M-80-80l20 26M80-80l-20 26",
            Wood, 4);
        s.Fill(Outline.Arch(-8, 6, 32, 58), Teal);
        s.Window(-6, -150, 16, 24, 1);
        s.Live(t =>
        {
            for (var sail = 0; sail < 4; sail++)
            {
                // The arms stand 90 degrees apart and turn by 90 over one loop, so at t = 1 each
                // one is where the next began. The scope's origin is the hub, the point they
                // rotate about.
                using var arm = s.At(-4, -244, turn: 28 + (sail + t) * 90);
                s.Box(4, -206, 44, 164, Cream.Fade(0.92f));
                s.Stroke("M4-206h44v164H4M26-206v164M4-179h44M4-152h44M4-124h44M4-97h44M4-70h44", Wood, 2.5f);
                s.Line(0, 0, 0, -214, Wood.Dark(0.3f), 7);
            }
            s.Disc(-4, -244, 11, Navy);
        });
    }

    public static void Castle(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        // Picked once and passed on, so that the towers and the house match.
        var (wall, roof) = (s.Pick<Hue>(0xF4E8D4, 0xE8CDB4, 0xF6DCD8), s.Pick<Hue>(0x3A5C9E, 0xC4523A, 0x1F8A86));
        // The first three towers and the house stand behind the curtain wall, which is painted
        // after them and hides their feet. The two corner towers come later to stand in front.
        s.Tower(30, 330 + s.Any(0, 50), 56, wall, roof);
        s.Tower(-74, 240 + s.Any(0, 40), 46, wall, roof);
        // Raised to y -96, the top of the curtain wall.
        s.House(0, -96, 1.15f, wall, roof, 2);
        s.Tower(112, 210 + s.Any(0, 40), 44, wall, roof);
        s.Box(-160, -96, 320, 120, wall.Dark(0.08f));
        // Twelve merlons, whose feet reach 2 units into the wall so that no line shows between.
        for (var merlon = -150; merlon < 150; merlon += 26)
            s.Box(merlon, -110, 15, 16, wall.Dark(0.08f));
        // Stones are scattered freely across, but their heights are multiples of 10, which lines
        // them up in courses.
        for (var i = 0; i < 26; i++)
            s.Box(s.Any(-140, 125), s.Count(-8, 0) * 10, 16, 7, Shade.Fade(0.5f), 2);
        s.Tower(-165, 150, 60, wall, roof);
        s.Tower(168, 136, 60, wall, roof);
        s.Fill(Outline.Arch(-10, 24, 66, 98), wall.Dark(0.25f));
        s.Fill(Outline.Arch(-10, 24, 50, 88), s.Light.LampsLit ? Lamp : Wood.Dark(0.4f));
    }

    /// <summary>
    /// Draws in the caller's coordinates, with x and y at the foot of a pole 36 units high, so it
    /// takes on the scale of the scope around it.
    /// </summary>
    public static void Flag(this Easel s, float x, float y, Hue hue) => s.Live(t =>
    {
        var flutter = 7 * Loop.Swing(t * 3, s.Any());
        s.Line(x, y, x, y - 36, Navy, 2.5f);
        // The flutter in the two curves cancels out: 8 - flutter plus 8 + flutter is 16, so the
        // edge at the pole keeps its length while the free end moves.
        s.Fill($"M{x} {y - 36}q18 {flutter} 42 {8 - flutter}q-24 {flutter + 4} -42 {8 + flutter}Z", hue);
    });

    public static void Pagoda(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        var (floors, roof) = (s.Count(4, 5), s.Pick<Hue>(0x2A4660, 0x1E6A66));
        s.Box(-110, -12, 220, 30, Stone, 3);
        for (var floor = 0; floor < floors; floor++)
        {
            // Storeys shrink by 0.11 each and draw closer together: the first three stand at y
            // -12, -92.4 and -165.6. Painting upwards lets each storey cover the top of the roof
            // below.
            using var storey = s.At(0, -12 - floor * (84 - floor * 3.6f), 1 - floor * 0.11f);
            s.Box(-70, -70, 140, 70, Red);
            for (var bay = -1; bay <= 1; bay++)
                s.Box(bay * 42 - 14, -48, 28, 36, s.Light.LampsLit ? Lamp : Cream);
            s.Box(34, -70, 36, 70, Shade);
            s.Stroke("M-84-2H84M-84-16H84M-84-2v-14M84-2v-14M-28-2v-14M28-2v-14", Red.Dark(0.25f), 4);
            s.Fill("M-136-76Q-84-68-46-102H46Q84-68 136-76Q120-52 80-54H-80Q-120-52-136-76Z", s.IsWinter ? Snow : roof);
            s.Stroke("M-136-76Q-120-52-80-54H80Q120-52 136-76", Gold, 3);
            s.Both(() => s.Oval(122, -46, 6, 8, s.Light.LampsLit ? Lamp : Gold));
            // Only the top storey goes on to the cap and spire. Leaving the pass early still
            // disposes the storey's scope.
            if (floor < floors - 1)
                continue;
            s.Fill("M-48-101Q-14-116 0-140Q14-116 48-101Z", s.IsWinter ? Snow : roof);
            s.Stroke("M0-136v-100M-15-158h30M-12-174h24M-9-190h18M-6-206h12", Gold, 6);
        }
    }

    public static void Temple(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        Hue marble = 0xFAEBD0;
        // The far row, darker and painted first. Its feet at y -30 fall behind the steps, which
        // start at -34.
        for (var column = 0; column < 4; column++)
            s.Column(-128 + column * 66, -30, 190, marble.Dark(0.35f));
        // Each step lies 14 lower and reaches 14 further on both sides, and the remainder
        // alternates two shades to set them apart.
        for (var step = 0; step < 4; step++)
            s.Box(-205 - step * 14, -34 + step * 14, 410 + step * 28, 14, marble.Dark(step % 2 * 0.1f + 0.05f));
        // The sixth column, at x 165, is only 110 high and stands clear of the beam, which ends at
        // 124; the other five meet it at y -224.
        for (var column = 0; column < 6; column++)
            s.Column(-165 + column * 66, -34, column < 5 ? 190 : 110, marble);
        s.Poly(marble, -194, -224, -194, -266, 96, -266, 108, -246, 124, -238, 122, -224);
        s.Poly(marble, -204, -266, -6, -336, 34, -320, 28, -298, 62, -286, 58, -266);
        s.Poly(Shade, -150, -275, -6, -322, 18, -312, 12, -292, 30, -275);
        s.Box(-194, -266, 290, 5, Shade);
        for (var glyph = -182; glyph < 90; glyph += 26)
            s.Box(glyph, -254, 12, 16, Shade);
    }

    /// <summary>
    /// Above 190 the whole column is scaled up; below that it keeps its thickness and is cut short.
    /// A height of 380 gives scale 2 and tall 190, while 110 gives scale 1 and tall 110.
    /// </summary>
    public static void Column(this Easel s, float x, float y, float height, Hue marble)
    {
        using var scope = s.At(x, y, Max(1, height / 190));
        var tall = Min(190, height);
        s.Poly(marble, -17, 0, -14, -tall + 6, 2, -tall, 14, -tall + 12, 17, 0);
        s.Poly(Shade, 6, 0, 5, -tall + 4, 14, -tall + 12, 17, 0);
        s.Stroke($"M-9-8V{14 - tall}M-2-8V{14 - tall}", Shade.Fade(0.6f), 2);
        s.Box(-21, -8, 42, 8, marble, 3);
        // A shortened column gets no capital, so it looks broken off.
        if (height >= 190)
            s.Fill("M-23-190h46v8l-9 8h-28l-9-8Z", marble);
    }

    public static void Pyramid(this Easel s, float x, float y, float height)
    {
        // Drawn with its tip at -100, so height is the real rise above the origin; the lines
        // between courses thicken with it.
        using var scope = s.At(x, y, height / 100);
        var body = Outline.Through(-118, 6, 0, -100, 118, 6);
        s.Fill(body, 0xF2C47C);
        // Courses, capstone and shaded face are all drawn wider than the body and cut to its
        // slopes here.
        s.Inside(body, () =>
        {
            for (var course = -88; course < 6; course += 6)
                s.Line(-120, course, 120, course, Wood.Fade(0.22f), 0.6f);
            s.Box(-20, -100, 40, 14, Cream);
            s.Poly(((Hue)0x6A2E4A).Fade(0.45f), 0, -100, 120, 8, 34, 8);
        });
    }

    public static void Observatory(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        s.Box(40, -66, 140, 76, Cream.Dark(0.15f));
        s.Box(36, -74, 150, 10, Slate);
        s.Window(118, -32, 18, 24, 1);
        s.Window(154, -32, 18, 24, 1);
        s.Box(-88, -110, 176, 120, Cream);
        s.Box(44, -110, 44, 120, Shade);
        s.Wash("M-94-112a94 98 0 0 1 188 0Z", new(-60, -180), new SKPoint(94, -112), White, 0x9FB2D6);
        s.Fill("M-66-112Q-66-180-16-209L14-209Q-30-176-30-112Z", s.Light.LampsLit ? Lamp : Navy);
        s.Line(-40, -150, -104, -218, Slate, 22);
        s.Line(-98, -212, -112, -227, Navy, 29);
        // Covers the joint between the dome, which ends at y -112, and the drum, which begins at
        // -110.
        s.Box(-100, -118, 200, 12, Red, 4);
        s.Fill(Outline.Arch(-10, 10, 34, 62), Teal);
        s.Window(-56, -60, 16, 24, 1);
    }

    public static void Lookout(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        // The legs lean in from x 70 to 42 over 270 units, so the crossbars end near x 60 at y -90
        // and near 51 at y -180. Changing the lean means moving these points too.
        s.Stroke("M-70 0L-42-270M70 0L42-270M-70 0L60-90H-60L51-180H-51L42-270M70 0L-60-90M60-90L-51-180M51-180L-42-270",
            Wood.Dark(0.3f), 7);
        s.Box(-54, -346, 108, 76, Wood);
        for (var pane = -1; pane <= 1; pane++)
            s.Window(pane * 33, -320, 24, 28, 1);
        s.Stroke("M-80-270H80M-80-294H80M-80-270v-24M-40-270v-24M0-270v-24M40-270v-24M80-270v-24", Wood.Dark(0.4f), 5);
        s.Poly(s.IsWinter ? Snow : Red, -84, -344, 0, -392, 84, -344);
        s.Flag(0, -390, Gold);
    }

    /// <summary>A stone bridge of tall arches right across the sheet.</summary>
    public static void Viaduct(this Easel s, float deck, float foot, float span, Hue stone)
    {
        // Centres of the arches from left to right, enough to pass both edges of the sheet. A span
        // of 200 gives seven, from -20 to 1180.
        var middles = Enumerable.Range(0, (int)(1200 / span) + 1).Select(arch => arch * span - 20).ToList();
        // The opening is the arch's radius, and tall is the straight part below it, chosen to
        // leave 50 units of stone under the deck. With span 200, deck 300 and foot 800 they are 74
        // and 376, which puts the crown at y 350. The drop must exceed 50 plus the radius, or tall
        // is no longer positive.
        var (opening, tall) = (span * 0.37f, foot - deck - 50 - span * 0.37f);
        // A single outline: it runs along the foot, climbs into each arch and comes down again,
        // then returns along the deck. The centres must stay in ascending order for this to work.
        Outline wall = $"M-200 {foot}"
            + string.Concat(middles.Select(x => $"H{x - opening}v{-tall}a{opening} {opening} 0 0 1 {opening * 2} 0v{tall}"))
            + $"H1400V{deck}H-200Z";
        // A darker copy shifted 14 to the left shows through the openings as the inner side of the
        // piers.
        using (s.At(-14))
            s.Fill(wall, stone.Dark(0.4f));
        s.Wash(wall, deck, foot, stone, stone.Dark(0.2f));
        s.Inside(wall, () =>
        {
            // Rows are whole multiples of 12 below the deck, and the clip keeps the scattered
            // stones out of the openings.
            for (var i = 0; i < 520; i++)
                s.Box(s.Any(0, 1080), deck + s.Count(1, (int)(foot - deck) / 12) * 12, s.Any(12, 24),
                    8, Shade.Fade(s.Any(0.2f, 0.6f)), 2);
            // The stroke is centred on the arch's edge, so the clip leaves the outer 10 of its 20
            // units, on the stone.
            foreach (var x in middles)
                s.Stroke($"M{x - opening} {foot - tall}a{opening} {opening} 0 0 1 {opening * 2} 0", stone.Pale(0.35f), 20);
        });
        s.Box(-20, deck + 10, 1120, 7, Shade);
        s.Box(-20, deck - 2, 1120, 13, s.IsWinter ? Snow : stone.Pale(0.35f));
    }

    public static void Footbridge(this Easel s, float x, float y, float scale, Hue hue)
    {
        using var scope = s.At(x, y, scale);
        s.Fill("M-260 0Q0-230 260 0H190Q0-170-190 0Z", hue.Dark(0.22f));
        for (var post = -240; post <= 240; post += 48)
        {
            // The same parabola as the walkway's curve, so the posts stand on it: 67600 is 260
            // squared, giving -115 in the middle and about -17 at x 240.
            var deck = -115 * (1 - post * post / 67600f);
            s.Line(post, deck, post, deck - 58, hue, 8);
            s.Disc(post, deck - 62, 6, Gold);
        }
        s.Stroke("M-260 0Q0-230 260 0M-250-54Q0-270 250-54", hue, 10);
        s.Stroke("M-250-32Q0-248 250-32", hue, 4);
    }

    public static void SuspensionBridge(this Easel s, float deck, float foot, Hue steel)
    {
        // Repeats every 560 units as a parabola, from deck - 30 at its lowest to deck - 360 at its
        // peaks. The shift of 20 in the next line puts the peaks at x 260 and 820, where the
        // towers stand, so the two must be changed together.
        float Cable(float x) => deck - 30 - 330 * Pow(Abs((x + 280) % 560 - 280) / 280, 2);
        var cable = new Ridge(x => Cable(x + 20));
        for (var x = 0; x < 1100; x += 26)
        {
            s.Line(x, cable[x], x, deck, steel, 2);
            if (s.Light.LampsLit)
                s.Disc(x, cable[x] - 4, 4, Lamp);
        }
        s.Stroke(cable.Edge, steel, 6);
        foreach (var x in new[] { 260, 820 })
        {
            s.Stroke($"M{x - 22} {foot}L{x - 15} {deck - 372}h30L{x + 22} {foot}M{x - 16} {deck - 290}h32m-33 90h34m-35 90h36",
                steel, 14);
            s.Box(x - 44, foot - 22, 88, 24, Stone.Dark(0.3f), 4);
        }
        s.Box(-20, deck, 1120, 20, steel.Dark(0.25f));
        s.Live(t =>
        {
            // Cars are 130 apart and move 130 in a loop, each ending where the next began.
            // Starting at -1 supplies the one that enters from the left.
            for (var car = -1; car < 9; car++)
                s.Box((car + t) * 130, deck - 9, 24, 9, s.Light.LampsLit ? Lamp : Cream, 4);
        });
    }

    public static void FerrisWheel(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        var frame = s.Light.HasMoon ? Pink.Pale(0.5f).Glowing : Red;
        s.Live(t =>
        {
            s.Ring(0, -250, 200, 200, frame, 5);
            s.Ring(0, -250, 168, 168, frame, 2.5f);
            for (var car = 0; car < 18; car++)
            {
                // The wheel advances two places per loop, not one, because the cabin colours
                // alternate: after a single place Coral and Gold would swap when the loop
                // restarts.
                var (across, down) = (Cos((car + t * 2) * Tau / 18) * 200, Sin((car + t * 2) * Tau / 18) * 200 - 250);
                s.Line(0, -250, across, down, frame, 2);
                // Placed by its point on the rim but not rotated, so the cabin hangs upright all
                // the way round.
                s.Box(across - 14, down, 28, 28, (car % 2 == 0 ? Coral : Gold) with { Glows = s.Light.LampsLit }, 9);
                s.Box(across - 10, down + 5, 20, 9, Cream, 3);
            }
        });
        s.Stroke("M-90 0L0-250 90 0", frame, 11);
        s.Disc(0, -250, 17, Coral);
    }

    public static void Skyscraper(this Easel s, float x, float y, float width, float height, bool detailed)
    {
        using var scope = s.At(x, y);
        var (hue, half) = (s.Pick<Hue>(0x5C7CB0, 0x7A9CC0, 0xC8A898, 0x4A6494, 0xD8CCC0, 0x4C94A4), width / 2);
        s.Box(-half, -height, width, height, hue);
        // Roof shapes start at 1 - height, one unit inside the body, to leave no seam. The stepped
        // one moves 1.4 halves across in total, which centres it.
        s.Fill(s.Pick(
            $"M{-half * 0.7f} {1 - height}v-34h{half * 0.3f}v-30h{half * 0.35f}l{half * 0.05f}-90 {half * 0.05f} 90"
            + $"h{half * 0.35f}v30h{half * 0.3f}v34Z",
            $"M{-half} {1 - height}l{width} -46v46Z",
            $"M{-half} {1 - height}l{half} -70 {half} 70Z",
            $"M{-half * 0.6f} {1 - height}v-16h{half}v16Z",
            $"M{-half * 0.3f} {1 - height}v-22h{half}v22Z"), hue);
        s.Box(half * 0.5f, -height, half * 0.5f, height, Shade);
        // With detailed false the condition fails at once and the windows are skipped.
        for (var up = 16f; detailed && up < height - 10; up += 22)
        {
            // For a width of 100 this gives six windows a row, from x -42 to 33; the limit keeps
            // the last one off the right edge.
            for (var across = 8 - half; across < half - 12; across += 15)
                s.Box(across, up - height, 8, 12,
                    s.Chance(0.5f) && s.Light.LampsLit ? Lamp.Fade(s.Any(0.5f, 1)) : hue.Pale(0.3f).Fade(0.6f));
        }
    }

    /// <summary>
    /// Draws in the caller's scope without opening one, so height and width are in the castle's
    /// units.
    /// </summary>
    static void Tower(this Easel s, float x, float height, float width, Hue wall, Hue roof)
    {
        // The roof rises 1.7 times the width above the wall: a tower 60 wide and 150 high has its
        // tip at -252, and the flag is set from that point.
        var (half, tip) = (width / 2, -height - width * 1.7f);
        // Runs 26 units below the base line, slightly past the foot of the curtain wall at y 24.
        s.Box(x - half, -height, width, height + 26, wall);
        s.Box(x - half - 5, -height, width + 10, 20, wall, 3);
        s.Box(x + half * 0.35f, -height, half * 0.65f, height + 26, Shade);
        s.Fill($"M{x - half - 10} {-height}Q{x - 8} {-height - width * 0.7f} {x} {tip}"
            + $"Q{x + 8} {-height - width * 0.7f} {x + half + 10} {-height}Z", roof);
        s.Poly(s.IsWinter ? Snow.Fade(0.8f) : roof.Pale(0.25f), x - half - 4, -height - 2, x, tip + 14, x - 3, -height - 2);
        s.Fill(Outline.Arch(x - 5, 58 - height, 12, 26), s.Light.LampsLit ? Lamp : Navy);
        s.Flag(x, tip + 4, Coral);
    }
}
