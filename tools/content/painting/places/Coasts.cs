/*
 * Paints scenes of sea and shore on the easel it is handed, working from the background forward,
 * so the order of calls decides what covers what. Any, Pick and Count vary the details, while
 * Subject(n) chooses the main motif; some scenes ask Subject more than once and need the same
 * answer each time. Depth is state held on the easel: it is assigned before the things it should
 * affect and drops below zero for the nearest ones. The private helpers draw props, mostly around
 * a local origin that s.At opens and its disposal closes. Motion goes into Live callbacks that
 * take a time t.
 */
using SkiaSharp;
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>The sea and its shores.</summary>
static class Coasts
{
    public static void Cliffs(Easel s)
    {
        const float Horizon = 1100;
        s.Sky(1060, Horizon);
        s.FarHill(s.Craggy(1120, 14).Humped(1000, 420, 150), Slate, 0.6f, Horizon);
        s.Water(Horizon, WaterPainting.Blue, 0.12f);
        var (rock, top) = (s.Pick<Hue>(0xE8DCC8, 0xB87C5C, 0x7C7C98), s.Any(1090, 1170));
        s.Depth = 0.25f;
        if (s.Subject(2) == 0)
            s.Sailboat(200, 1270, 0.5f);
        else
            s.Steamer(220, 1230, 0.6f);
        s.Depth = 0.03f;
        for (var row = 0; row < 3; row++)
            s.Swell(1480 + row * 90, 20 + row * 6, 170 + row * 40, 0.1f + row * 0.1f);
        var face = s.Jagged(new(520, top + 20), new(400, 1720), 0.09f);
        // The jagged face runs downwards to y = 1720, so the bottom right corner is appended
        // before the top right one; swapped, the outline would cross itself.
        s.RockFace(Outline.Through(face.Concat([new(1100, 1760), new(1100, top - 20)])), new(380, top, 1080, 1760), rock);
        // The lower curves step left by 150, 150, 140 and 155 from x = 1100, which lands exactly
        // on the starting x of 505, and their heights return to top + 30 in the same way. Change
        // one offset and another has to make up for it.
        s.Fill($"M505 {top + 30}Q560 {top - 20} 760 {top - 22}T1100 {top - 50}V{top + 110}q-90 20-150-20t-150-10-140-24-155-26Z",
            s.Grass());
        s.Lighthouse(740, top + 10, 1.3f);
        s.Fence(new Ridge(_ => top + 30), 530, 640, 30, Cream);
        s.Bush(1030, top + 40, 70, Gold);
        s.Splash(400, 1690, 150);
        s.Rock(340, 1750, 130, rock.Dark(0.25f));
        // These swells sit at y = 1745 and 1845 and come after the rock, so water runs over the
        // foot of the cliff, which ends at 1760.
        for (var row = 0; row < 2; row++)
            s.Swell(1745 + row * 100, 44, 290 + row * 50, 0.42f + row * 0.14f);
        s.Air(hasTrees: false);
    }

    public static void Island(Easel s)
    {
        const float Horizon = 1080;
        s.Sky(980, Horizon);
        var isle = s.Craggy(1110, 14, 120).Humped(760, 150, 300).Humped(960, 160, 150).Humped(560, 130, 80);
        s.FarHill(isle, Leaf.Mix(Teal, 0.5f), 0.36f, Horizon);
        // The shade path reaches x = 1220 and y = 1090, past the isle and below the horizon, and
        // depends on Inside to confine it to the isle.
        s.Inside(isle.DownTo(Horizon), () => s.Fill("M760 700q-30 160 40 230t20 160h400V700Z", Shade.Fade(0.7f)));
        s.Oval(780, Horizon, 360, 9, Sand);
        s.Water(Horizon, WaterPainting.Turquoise, 0.2f);
        s.Beach(s.Rolling(1650, 22).Tilted(260));
        switch (s.Subject(3))
        {
            case 0: s.StiltHut(740, 1380, 1.25f); break;
            case 1:
                s.Seaplane(760, 560, 1.35f);
                s.Sailboat(740, 1350, 0.8f);
                break;
            default:
                s.Wader(860, 1440, 1.05f, 0xF88CA0);
                s.Wader(660, 1510, 1.4f, 0xF87C94);
                break;
        }
        s.Depth = -0.12f;
        s.Palm(40, 1760, 960, 17);
        s.Palm(110, 1790, 600, 30);
        Starfish(s, 560, 1820);
        s.Ferns(30, 1950, 3.4f);
        s.Air(hasTrees: false);
    }

    public static void Seaside(Easel s)
    {
        const float Horizon = 960;
        s.Sky(920, Horizon);
        s.FarHill(s.Rolling(975, 6).Humped(1080, 330, 130), Leaf, 0.45f, Horizon);
        s.Lighthouse(960, 870, 0.3f);
        s.Water(Horizon, WaterPainting.Turquoise.Mix(WaterPainting.Blue, 0.5f), 0.1f);
        s.Sailboat(s.Any(420, 620), 1060, 0.5f);
        s.Beach(s.Rolling(1270, 20).Tilted(-130));
        if (s.Subject(2) == 0)
        {
            // Seed % 5 shifts where the colours start: a seed of 7 gives the huts entries 2, 3, 4
            // and 5 of Brights, each wrapped by its length.
            for (var hut = 0; hut < 4; hut++)
                s.BeachHut(480 + hut * 175, 1450 - hut * 6, 1.3f, Brights[(hut + s.Recipe.Seed % 5) % Brights.Length]);
        }
        else
            s.Camper(720, 1480, 1.5f);
        Parasol(s, 270, 1640);
        if (!s.Light.HasMoon)
            s.Kite(760, 560);
        Starfish(s, 700, 1680);
        s.Live(t =>
        {
            // Even tufts go left of x = 260 and odd ones right of 760, which keeps the middle
            // open. Swing gets no phase here, so they lean together.
            for (var i = 0; i < 22; i++)
                s.Tuft(i % 2 == 0 ? s.Any(0, 260) : s.Any(760, 1080), s.Any(1925, 1970), s.Any(140, 300),
                    Leaf.Mix(Sand, s.Any(0, 0.5f)), 6 * Loop.Swing(t));
        });
        s.Air(hasTrees: false);
    }

    public static void OpenSea(Easel s)
    {
        const float Horizon = 1100;
        s.Sky(1040, Horizon);
        s.Water(Horizon, WaterPainting.Blue, 0.1f);
        for (var row = 0; row < 8; row++)
        {
            // The squared term widens the gaps towards the viewer: rows fall at 1230, 1296.5, 1372
            // and 1456.5, each gap 9 larger than the last.
            s.Swell(1230 + row * 62 + row * row * 4.5f, 14 + row * 9, 120 + row * 44, row * 0.09f);
            // The subject is drawn once, straight after row 2, so rows 3 to 7 are painted over its
            // lower part and it sits in the water.
            if (row != 2)
                continue;
            switch (s.Subject(3))
            {
                case 0: s.Whale(720, 1400, 1.4f); break;
                case 1: s.TallShip(640, 1440, 1.45f); break;
                default:
                    s.Dolphin(520, 1020, 1.9f, 8);
                    s.Dolphin(800, 1210, 1.4f, 22);
                    s.Splash(900, 1420, 100);
                    break;
            }
        }
        s.Air(hasTrees: false);
    }

    public static void Ice(Easel s)
    {
        const float Horizon = 1160;
        s.Sky(900, Horizon);
        s.Range(s.Any(200, 900), 850, Horizon + 10, 0.5f);
        s.Depth = 0.2f;
        Iceberg(s, 130, Horizon + 2, 190);
        s.Depth = 0.04f;
        Iceberg(s, s.Any(760, 880), Horizon + 2, s.Any(380, 480));
        // The bergs stand at Horizon + 2, so water drawn after them from Horizon overlaps their
        // bottom edge.
        s.Water(Horizon, WaterPainting.Blue.Dark(0.15f), 0.55f);
        for (var i = 0; i < 9; i++)
            Floe(s, s.Any(0, 1080), 1220 + i * i * 8, 30 + i * 11);
        // Subject 0 is the ship. The others get a wide floe to stand on: a reach of 380 puts its
        // rim at least 311 either side of x = 680, enough for animals placed from 560 to 860.
        if (s.Subject(4) == 0)
            s.TallShip(620, 1400, 1.05f);
        else
            Floe(s, 680, 1460, 380);
        switch (s.Subject(4))
        {
            case 1:
                // Listed by rising y, so that nearer penguins overlap those behind.
                foreach (var (x, y, size) in new[] { (820, 1430, 1.4f), (560, 1450, 1.7f), (700, 1480, 2f), (630, 1500, 0.95f) })
                    s.Penguin(x, y, size);
                break;
            case 2:
                s.Bear(620, 1460, 1.5f, 0xFFF4DC);
                s.Bear(860, 1480, 0.7f, 0xFFF4DC);
                break;
            case 3: s.Igloo(700, 1460, 1.4f); break;
        }
        Floe(s, 100, 1880, 360);
        s.Air(hasTrees: false);
    }

    public static void Reef(Easel s)
    {
        // Both water colours read the scene's own light, so they must be worked out before s.Light
        // is replaced by the noon variant below.
        Hue deep = s.Light.LampsLit ? 0x10185A : 0x0A3E80;
        var surface = ((Hue)0x6CE8DC).Mix(s.Light.Horizon, 0.3f).Dark(s.Light.Darkness * 0.6f);
        s.Light = Daylight.Noon with { Haze = deep.Mix(surface, 0.35f), Tone = deep, Deep = deep.Dark(0.6f) };
        s.Wash(Outline.Band(-10, 1930), 0, 1800, surface.Glowing, deep.Mix(WaterPainting.Blue, 0.7f).Glowing, deep.Glowing);
        s.Glow(330, 0, 700, Cream.Fade(0.7f));
        s.Live(t =>
        {
            // The rays share one origin above the picture and fan out in steps of 9 degrees, from
            // 18 down to -36, each swinging with its own phase.
            for (var ray = 0; ray < 7; ray++)
            {
                using (s.At(300, -300, turn: 18 - ray * 9 + Loop.Swing(t, ray * 0.3f)))
                    s.Wash(Outline.Through(0, 0, -s.Any(30, 90), 1600, 50, 1600), 200, 1600, White.Fade(0.2f), White.Fade(0));
            }
            s.Depth = 0.4f;
            // Before the random scatter the shoal follows an arch: y is 560 at i = 0, about 450 at
            // i = 11 and back near 560 at i = 22.
            for (var i = 0; i < 26; i++)
                s.Fish(130 + i * 32 + s.Any(-30, 30), 560 - 110 * Sin(i / 7f) + s.Any(-70, 70), 0.42f, Cream, t);
        });
        SeaBed(s);
        ReefLife(s);
    }

    static void SeaBed(Easel s)
    {
        for (var row = 0; row < 3; row++)
        {
            var bed = s.Craggy(1480 + row * 170, 30, 140).Humped(0, 260, 250).Humped(1080, 240, 330 - row * 60);
            s.Depth = 0.75f - row * 0.37f;
            // Kelp is rooted 40 below the line of the bed, so it comes before the wash that covers
            // its lower ends.
            Kelp(s, bed, 520 - row * 60);
            s.Wash(bed.Body, bed.Top, 1920, 0x4A5CA0, 0x202868);
            for (var x = s.Any(0, 50); x < 1100; x += s.Any(60, 120))
                CoralHead(s, x, bed[x] + s.Any(20, 90), s.Any(0.7f, 1.1f) + row * 0.25f);
        }
    }

    static void ReefLife(Easel s)
    {
        if (s.Subject(2) == 0)
            s.Turtle(580, 940, 1.9f);
        // The subject test sits in the loop condition, so nothing is drawn for subject 0. Min(i,
        // 1) singles out the first jellyfish: x is 620, 910 and 330, with sizes 1.8, 1 and 1.
        for (var i = 0; s.Subject(2) == 1 && i < 3; i++)
            s.Jellyfish(620 + (i % 2 * 2 - 1) * Min(i, 1) * 290, 800 + i * 110, 1.8f - Min(i, 1) * 0.8f);
        s.Live(t =>
        {
            for (var i = 0; i < 6; i++)
                s.Fish(s.Any(250, 850), 1250 + i * 60, s.Any(0.8f, 1.3f), s.Pick(Coral, Gold), t);
            for (var i = 0; i < 30; i++)
            {
                // A random offset gives each bubble its own point in the loop. Age then drives the
                // climb of up to 240 per unit, the sideways wobble and, through Presence, the
                // opacity.
                var (age, radius) = (Loop.Age(t, s.Any()), s.Any(4, 14));
                s.Ring(s.Any(0, 1080) + 9 * Sin(age * 9), s.Any(300, 1800) - 240 * age, radius, radius,
                    White.Fade(0.5f * Loop.Presence(age)), 2.5f);
            }
        });
    }

    static void Kelp(Easel s, Ridge bed, float height) => s.Live(t =>
    {
        for (var i = 0; i < 6; i++)
        {
            var (x, tall) = (i % 2 == 0 ? s.Any(0, 220) : s.Any(860, 1080), height * s.Any(0.6f, 1));
            var bend = 44 + 22 * Loop.Swing(t, i * 0.2f);
            // The bend cancels out at the foot: the offsets bend - 30 and 56 - bend add up to 26,
            // so the frond stays 26 wide at its root and only the curves and the tip move. A bend
            // of 44 puts the tip at x + 14.
            s.Fill($"M{x} {bed[x] + 40}q{-bend} {-tall / 4} 0 {-tall / 2}t{bend - 30} {-tall / 2}"
                + $"q{bend} {tall / 4} {56 - bend} {tall / 2}t0 {tall / 2}Z",
                Leaf.Mix(Teal, s.Any()).Pale(0.15f));
        }
    });

    static void CoralHead(Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale, s.Any(-14, 14));
        var hue = s.Pick<Hue>(Coral, Pink, Gold, 0xB48AF0, 0x4CD8C0);
        switch (s.Count(0, 2))
        {
            case 0:
                s.Stroke("M0 0V-120M0-20Q-44-30-48-96M0-40Q40-50 42-112M-36-50Q-70-56-74-84M34-68Q66-72 68-96M0-80Q-20-90-22-128",
                    hue, 12);
                break;
            case 1: s.Crown(0, -22, 52, 36, hue, 26); break;
            default:
                // The tubes spread as they rise, from feet at -14, 0 and 14 to tops at -30, 0 and
                // 30. The top is negative because y grows downwards.
                for (var tube = -1; tube <= 1; tube++)
                {
                    var top = -s.Any(60, 120);
                    s.Line(tube * 14, 0, tube * 30, top, hue.Dark(0.1f + tube * 0.1f), 27);
                    s.Oval(tube * 30, top - 3, 9, 5, hue.Dark(0.55f));
                }
                break;
        }
    }

    static void Iceberg(Easel s, float x, float y, float height)
    {
        // The shape is drawn 100 units tall with its base at y = 0, so a height of 190 gives a
        // scale of 1.9.
        using var scope = s.At(x, y, height / 100);
        // The peak is an x at y = -100 and the shoulder a y at x = 36. They are drawn once and
        // shared by the silhouette and its facets, so that the edges meet.
        var (peak, shoulder) = (s.Any(-24, 0), s.Any(-76, -56));
        s.Poly(Snow, -76, 0, -66, -34, -48, -42, -36, -80, peak, -100, 14, -72, 36, shoulder, 56, -48, 74, 0);
        s.Poly(0x8CC8EC, peak, -100, 14, -72, 36, shoulder, 56, -48, 74, 0, 4, 0, -8, -30, 0, -56);
        s.Poly(0x5CA4DC, 36, shoulder, 56, -48, 74, 0, 40, 0, 30, -30);
        s.Poly(0xC4E6F8, -48, -42, -36, -80, -30, -36, -40, 0, -58, 0);
        s.Poly(0xB0DCF4, 14, -72, 20, -30, 12, 0, 4, 0, 8, -40);
    }

    static void Floe(Easel s, float x, float y, float reach)
    {
        using var scope = s.At(x, y, reach / 100);
        // ToList fixes the random rim. Left lazy, the query would draw new radii on each pass and
        // the four layers below would not match.
        var rim = Enumerable.Range(0, 11)
            .Select(i => new SKPoint(Cos(i * Tau / 11) * s.Any(82, 108), Sin(i * Tau / 11) * s.Any(15, 22))).ToList();
        // Ordered from the lowest layer to the snow on top. The drops are in scaled units, so 15
        // becomes 57 at a reach of 380.
        foreach (var (down, hue) in new[] { (15, WaterPainting.Turquoise.Fade(0.3f)), (8, 0x7CB8E4), (4, 0x7CB8E4), (0, Snow) })
        {
            using (s.At(0, down))
                s.Fill(Outline.Through(rim), hue);
        }
    }

    static void Starfish(Easel s, float x, float y)
    {
        using var scope = s.At(x, y, turn: 20);
        s.Stroke("M0 0V-26M0 0L25-8M0 0L15 21M0 0L-15 21M0 0L-25-8", Coral, 11);
        s.Disc(0, 0, 4, Cream);
    }

    static void Parasol(Easel s, float x, float y)
    {
        using var scope = s.At(x, y, 1.2f);
        s.Oval(50, 6, 130, 20, Shade);
        s.Poly(Teal, 10, 0, 130, -6, 190, 36, 50, 46);
        s.Stroke("M34 2L76 42M106-2L160 36", Cream, 7);
        // Opened only now, so that the tilt applies to the pole and canopy while the shadow and
        // towel already drawn stay level.
        using var tilted = s.At(turn: -9);
        s.Line(0, 0, 0, -236, Cream, 6);
        s.Fill("M-136-156Q-100-228 0-228T136-156q-28-14-54 0q-28-14-55 0q-27-14-54 0q-27-14-55 0q-26-14-54 0Z", Coral);
        // This panel ends at x = 82 and 27, exactly where the scallops of the canopy meet (136 -
        // 54, then less 55).
        s.Both(() => s.Fill("M0-228Q66-214 82-156q-28-14-55 0Q22-206 0-228Z", Cream));
    }
}
