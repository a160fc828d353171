/*
 * Paints desert, canyon and savanna scenes, laying land down in bands from far to near and putting
 * the motif between the bands it belongs to. SandDune returns the ridge it painted, so the caller
 * can stand things on it, and leaves Depth at the dune's value for whatever comes next. Mesa and
 * StoneArch only build outlines around a local origin with the ground at y = 0; Layered then
 * fills, bands and shades both. Subject(n) is asked repeatedly within a scene and has to keep
 * giving the same answer.
 */
using SkiaSharp;
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Deserts, canyons and plains.</summary>
static class Drylands
{
    static readonly Hue Dune = 0xF0B468;
    static readonly Hue RedRock = 0xD8703E;

    public static void Desert(Easel s)
    {
        s.Sky(960, 1120);
        s.FarHill(s.Rolling(1080, 22, 600), Dune, 0.55f);
        s.Depth = 0.14f;
        // Drawn ahead of the dunes, so that the sand covers the pyramids wherever the two overlap.
        if (s.Subject(3) == 0)
        {
            s.Pyramid(930, 1170, 240);
            s.Pyramid(620, 1190, 400);
            s.Pyramid(260, 1190, 140);
        }
        // Base heights are 1220, 1362, 1528, 1718 and 1932, so the gaps widen towards the viewer
        // while depth falls from 0.26 to -0.14.
        for (var row = 0; row < 5; row++)
        {
            var crest = row % 2 == 0 ? s.Any(100, 400) : s.Any(700, 950);
            var dune = SandDune(s, 1220 + row * 130 + row * row * 12, crest, 50 + row * 26, 0.26f - row * 0.1f);
            // Placed after row 1, so rows 2 to 4 are painted over the front of the oasis.
            if (row == 1 && s.Subject(3) == 2)
                Oasis(s, 660, 1400);
            // The caravan walks on the crest line of row 2, at x = 520, 715 and 910, and takes its
            // Depth from that dune. Subject 2 is left out, as the oasis has a camel of its own.
            for (var i = 0; row == 2 && s.Subject(3) != 2 && i < 3; i++)
                s.Camel(520 + i * 195, dune[520 + i * 195] + 14, 0.92f - i * 0.05f);
        }
        if (s.Subject(3) == 1)
        {
            s.Depth = 0;
            s.Balloon(720, 760, 1.8f);
            s.Balloon(420, 980, 0.65f);
            s.Balloon(950, 1020, 0.45f);
        }
        s.Live(t =>
        {
            // Each streak has its own offset in the loop and drifts 260 right and 20 up per unit
            // of age, fading through Presence. Starts reach back to x = -200 so that sand also
            // blows in from the left.
            for (var i = 0; i < 40; i++)
            {
                var age = Loop.Age(t, s.Any());
                s.Oval(s.Any(-200, 1000) + age * 260, s.Any(1300, 1900) - age * 20, s.Any(20, 70),
                    1.6f, Cream.Fade(0.3f * Loop.Presence(age)));
            }
        });
        s.Air(hasTrees: false);
    }

    public static void Canyon(Easel s)
    {
        s.Sky(900, 1200);
        s.Depth = 0.58f;
        for (var x = s.Any(0, 100); x < 1200; x += s.Any(240, 340))
            Mesa(s, x, 1210, s.Any(70, 150), s.Any(130, 230));
        s.Depth = 0.28f;
        Mesa(s, 110, 1260, 110, 330);
        Mesa(s, 990, 1260, 60, 400);
        var floor = s.Rolling(1240, 6);
        s.Depth = 0.12f;
        s.Wash(floor.Body, 1240, 1920, Dune, RedRock, RedRock.Dark(0.35f));
        s.Depth = 0.03f;
        if (s.Subject(2) == 0)
            StoneArch(s, 650, 1400);
        else
            Mesa(s, 690, 1310, 130, 560);
        // The path starts at 1260 to show through the arch, whose feet are at 1400, but at 1312
        // for the mesa, just below its foot at 1310.
        s.Trail(620, s.Subject(2) == 0 ? 1260 : 1312, 520, 520, s.Subject(2) == 0 ? Sand : Slate);
        // Goes down the picture from y = 1400 to 1895, alternating sides to leave the path free.
        // Every fifth item is a rock, and sizes grow with i.
        for (var i = 0; i < 46; i++)
        {
            var (x, y) = (i % 2 == 0 ? s.Any(0, 330) : s.Any(800, 1080), 1400 + i * 11);
            if (i % 5 == 0)
                s.Rock(x, y, 20 + i, RedRock);
            else
                s.Tuft(x, y, 20 + i, 0x8C9C58);
        }
        if (s.Subject(2) == 1)
            s.Camper(640, 1540, 1.15f);
        s.Cactus(960, 1620, 260);
        s.Depth = -0.25f;
        s.Cactus(120, 1850, 560);
        s.Rock(950, 1950, 260, RedRock);
        s.Air(hasTrees: false);
    }

    public static void Savanna(Easel s)
    {
        Hue straw = 0xE4B454;
        s.Sky(1020, 1220);
        s.Depth = 0.55f;
        s.Volcano(720, 800, 1240);
        for (var row = 0; row < 3; row++)
        {
            var plain = s.Rolling(1220 + row * 80, 9);
            s.Hill(plain, straw, 0.42f - row * 0.2f);
            // The row test in the condition keeps trees off the nearest plain, where the large
            // acacia and the animals go.
            for (var i = 0; row < 2 && i < 4; i++)
                s.Acacia(s.Any(0, 1080), 1236 + row * 80, s.Any(40, 70) + row * 40);
        }
        s.Depth = -0.14f;
        s.Acacia(950, 1450, 520);
        if (s.Subject(2) == 0)
        {
            s.Giraffe(560, 1500, 1.4f);
            s.Giraffe(740, 1520, 0.85f);
        }
        else
        {
            s.Elephant(540, 1500, 1.45f);
            s.Elephant(820, 1520, 0.75f);
        }
        // Comes after the animals, so the grass covers their feet. Rows move down by 4 and tufts
        // grow from 22 to 76.5.
        for (var i = 0; i < 110; i++)
            s.Tuft(s.Any(0, 1080), 1440 + i * 4, 22 + i * 0.5f, straw.Dark(s.Any(0.05f, 0.3f)));
        s.Live(t =>
        {
            s.Depth = -0.4f;
            // The phase x / 900 makes the sway travel across the picture. Blades gain a quarter of
            // their distance from x = 540, up to 135, so the grass frames the view.
            for (var x = 0; x < 1100; x += 26)
                s.Tuft(x, s.Any(1900, 1960), s.Any(130, 200) + Abs(x - 540) * 0.25f, straw.Dark(s.Any(0, 0.35f)),
                    7 * Loop.Swing(t, x / 900f));
        });
        s.Air(hasTrees: false);
    }

    static Ridge SandDune(Easel s, float y, float crest, float rise, float depth)
    {
        var swell = s.Rolling(y, 16);
        // The swell is lifted by the full rise at the crest and by about 37% of it 300 away. The
        // rise is subtracted because y grows downwards.
        var dune = new Ridge(x => swell[x] - rise * Exp(-Pow(Abs(x - crest) / 300, 1.3f)));
        s.Depth = depth;
        s.Wash(dune.Body, dune.Top, y + 240, Dune.Pale(0.25f), Dune.Mix(RedRock, 0.6f));
        s.Inside(dune.Body, () =>
        {
            Hue lee = 0x8C3C4C;
            // The shadow starts at the crest, winds down the slope and then takes in everything to
            // the right, even above the ridge, so it has to be drawn inside the dune's outline.
            s.Wash($"M{crest} {dune[crest] - 4}c-70 70 110 90 20 170s-160 80-220 200H1200V{dune.Top - 60}Z",
                new(crest, 0), new SKPoint(crest + 700, 0), lee.Fade(0.45f), lee.Fade(0.08f));
            for (var i = 0; i < 14; i++)
                s.Stroke($"M{s.Any(-100, 1000)} {y + s.Any(0, 150)}q40-14 80-4t90-6", lee.Fade(0.13f), 3);
        });
        return dune;
    }

    static void Oasis(Easel s, float x, float y)
    {
        using var scope = s.At(x, y);
        s.Depth = 0.03f;
        // The green oval is larger than the water drawn over it, which leaves a planted rim.
        s.Oval(0, -60, 330, 44, Leaf);
        s.Oval(0, -54, 280, 32, WaterPainting.Turquoise);
        s.Palm(200, -80, 420, -16);
        s.Palm(270, -64, 300, 14);
        s.Palm(-250, -70, 320, 12);
        s.Camel(20, -88, 0.9f);
    }

    static void Mesa(Easel s, float x, float y, float half, float height)
    {
        using var scope = s.At(x, y);
        var (skirt, step) = (height * 0.42f, s.Any(0.06f, 0.2f) * height);
        // Traces the left skirt, a ledge one step below the summit, the summit at -height, a
        // notch, a right ledge at step + 16 below the summit, and the right skirt. The half width
        // passed on uses 2 skirts, just over the 1.9 reached here.
        Layered(s, $"M{-half - skirt * 1.9f} 0Q{-half - skirt * 0.5f} {-skirt * 0.4f} {-half} {-skirt}"
            + $"l6 {skirt - height + step + 12}l14-12h{half * 0.3f}"
            + $"l8 {-step}H{half * 0.6f}l12 16 4 {step * 2}h12l4 {-step}H{half}L{half + 10} {-skirt}"
            + $"Q{half + skirt * 0.5f} {-skirt * 0.4f} {half + skirt * 1.9f} 0Z",
            half + skirt * 2, height, $"M{half * 0.3f} {-height}l-12 {height - skirt}L{half * 0.9f} 0H900V{-height}Z");
    }

    static void StoneArch(Easel s, float x, float y)
    {
        using var scope = s.At(x, y);
        // One path goes up the outside and back down the inside, so the opening, from x = -140 to
        // 130 at the ground, lies outside the outline and stays unpainted.
        Layered(s, "M-400 10L-310-50-286-200-296-300Q-270-520-110-600L40-626 170-590Q300-500 310-320"
            + "L296-220 330-60 430 10H130L170-80 160-210 180-300"
            + "Q150-470 20-492Q-140-480-176-300L-166-190-186-70-140 10Z", 430, 630,
            "M-230 10L-216-300Q-190-500 20-530L200-300 110 10ZM120-640Q280-470 246-240L290 10H500V-640Z");
    }

    /// <summary>
    /// Expects the rock to stand on y = 0 and rise to -height, with half wide enough to reach both
    /// sides. The bands run the full width, and the shadow may overshoot, because Inside holds them
    /// to the rock.
    /// </summary>
    static void Layered(Easel s, Outline rock, float half, float height, Outline shadow)
    {
        s.Wash(rock, -height, 0, RedRock.Pale(0.1f), RedRock.Dark(0.08f), Dune.Mix(RedRock, 0.5f));
        s.Inside(rock, () =>
        {
            for (var y = -height; y < 0; y += s.Any(16, 44))
                s.Stroke($"M{-half} {y}q{half} {s.Any(-16, 16)} {half * 2} 0", s.Pick(Sand.Fade(0.3f), Shade.Fade(0.5f)),
                    s.Any(3, 13));
            // Cracks start in the top 40% and run down by a fifth of the height, so they stay in
            // the upper part of the rock.
            for (var i = 0; i < 24; i++)
                s.Stroke($"M{s.Any(-half, half) * 0.7f} {-height * s.Any(0.6f, 1)}l{s.Any(-4, 4)} {height * 0.2f}",
                    Shade.Fade(0.6f), 3);
            s.Fill(shadow, ((Hue)0x5A1E48).Fade(0.38f));
        });
    }
}
