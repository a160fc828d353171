/*
 * Paints three scenes on the Easel it is given: a fjord, a sea of clouds and a field of rock
 * chimneys. Each scene starts with the sky and works toward the viewer, so statement order decides
 * what hides what. Depth is state held on the easel, set before the drawing it applies to, and it
 * shrinks toward the viewer, going below zero for the nearest rocks. Y grows downward, so
 * subtracting from it moves a thing up. Pillar and CloudFloor build CloudSea, and Chimney fills
 * the rows of RockChimneys.
 */
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Steep places, and places above the clouds.</summary>
static class Heights
{
    public static void Fjord(Easel s)
    {
        const float Shore = 1220;
        s.Sky(760, Shore);
        s.Range(520, 760, Shore + 10, 0.5f);
        foreach (var (edge, reach, top, depth) in new[] { (1080, 600, 720, 0.4f), (0, 470, 640, 0.27f), (1120, 400, 470, 0.1f) })
        {
            var bumps = s.Craggy(0, 26, 70);
            // Peaks at x = edge and meets Shore where the distance equals reach, because the power
            // term is then 1. At half the reach the term is about 0.22, so the first wall, 720 to
            // 1220, has dropped only to about 829 there, before bumps.
            var wall = new Ridge(x => top + (Shore - top) * Pow(Abs(x - edge) / reach, 2.2f) + bumps[x]);
            s.Depth = depth;
            s.RockFace(wall.DownTo(Shore), new(edge - reach, top, edge + reach, Shore), 0x66789C);
            // The inner ridge runs 60 plus some bumps below the wall, so clipping to the wall but
            // outside that body leaves a ragged grass cap along the top.
            s.Inside(wall.DownTo(Shore), () => s.Outside(new Ridge(x => wall[x] + 60 + bumps[x + 300] * 2).Body,
                () => s.Fill(wall.Body, s.Grass())));
        }
        s.Depth = 0.08f;
        s.Woods(new Ridge(_ => Shore - 50), 130, 1, 640);
        s.Oval(900, Shore, 400, 44, s.Grass());
        for (var hut = 0; hut < 4; hut++)
        {
            using var scope = s.At(590 + hut * 140, Shore - 34);
            // The piles are 34 long and start at Shore - 34, so they end exactly on the waterline.
            s.Stroke("M-46 0v34M-10 0v34M26 0v34M64 0v34", Wood.Dark(0.4f), 5);
            s.House(0, 0, 0.85f, hut == 2 ? Gold : Red, Slate.Dark(0.3f), 1 + hut % 2);
        }
        s.Water(Shore, WaterPainting.Blue.Mix(Teal, 0.5f), 0.6f);
        switch (s.Subject(3))
        {
            case 0: s.Steamer(460, 1460, 1.2f); break;
            case 1: s.FishingBoat(480, 1470, 1.2f); break;
            default: s.TallShip(400, 1480, 1); break;
        }
        s.Depth = -0.3f;
        s.Rock(980, 1950, 300);
        s.Rock(720, 1950, 130);
        s.Air(hasTrees: false);
    }

    public static void CloudSea(Easel s)
    {
        s.Sky(1000, 1200);
        s.Range(240, 930, 1290, 0.52f);
        // A pillar reaches down to 1930, so the floors painted after it must hide its lower part.
        // Those at 1390, 1600 and 1810 fill 300 units downward, more than the 210 to the next, so
        // their strips overlap.
        CloudFloor(s, 1230, 44);
        s.Depth = 0.3f;
        Pillar(s, 170, 1180, 70);
        CloudFloor(s, 1390, 66);
        s.Depth = 0.04f;
        if (s.Subject(2) == 0)
        {
            Pillar(s, 720, 1080, 190);
            s.Chapel(720, 1076, 0.95f);
            s.House(630, 1084, 0.9f, Sand, HousePainting.Tiles, 2);
            s.Cypress(880, 1090, 170);
            s.Balloon(900, 560, 0.7f);
        }
        else
        {
            Pillar(s, 900, 1330, 130);
            s.Lookout(900, 1334, 0.6f);
            s.Airship(590, 820, 1.25f);
        }
        CloudFloor(s, 1600, 92);
        CloudFloor(s, 1810, 124);
        s.Air(hasTrees: false);
    }

    public static void RockChimneys(Easel s)
    {
        Hue tuff = 0xF8D8B4;
        s.Sky(1080, 1250);
        s.FarHill(s.Craggy(1180, 36), Slate.Mix(Coral, 0.3f), 0.62f);
        foreach (var (i, x) in new[] { 480, 970, 150, 360, 990, 130, 900, 400 }.Index())
        {
            // Later balloons are nearer, higher and larger: from i = 0 to 7 depth falls from 0.42
            // to 0.14, y from 1080 to 380, and size grows from 0.24 to 0.59.
            s.Depth = 0.42f - i * 0.04f;
            s.Balloon(x + s.Any(-30, 30), 1080 - i * 100, 0.24f + i * 0.05f);
        }
        for (var row = 0; row < 3; row++)
        {
            // The squared term widens the gap toward the viewer: the rows lie at 1320, 1550 and
            // 1900.
            var floor = s.Rolling(1320 + row * row * 60 + row * 170, 24);
            s.Hill(floor, tuff.Mix(HousePainting.Tiles, 0.55f), 0.4f - row * 0.22f);
            for (var x = s.Any(0, 90); x < 1140; x += s.Any(110, 190) + row * 70)
            {
                s.Bush(x + 70 + row * 40, floor[x] + 70, 26 + row * 26);
                Chimney(s, x, floor[x] + 80 + row * 30, s.Any(0.7f, 1.15f) * (0.6f + row * 0.42f), tuff);
            }
        }
        s.Depth = 0;
        s.Balloon(s.Any(640, 700), 780, 1.75f);
        s.Air(hasTrees: false);
    }

    static void Chimney(Easel s, float x, float y, float scale, Hue tuff)
    {
        using var scope = s.At(x, y, scale, s.Any(-4, 4));
        s.Fill("M-84 0Q-46-90-22-290H22Q46-90 84 0Q0 22-84 0Z", tuff);
        s.Fill("M8-290H22Q46-90 84 0Q60 8 30 10Q30-120 8-290Z", Shade);
        s.Stroke("M-52-80q50 12 104 0M-38-170q38 9 76 0", Coral.Fade(0.2f), 9);
        s.Fill("M-40-282Q-22-320 0-344Q22-320 40-282Q0-270-40-282Z", Wood.Mix(Slate, 0.3f));
        foreach (var (across, sill, size) in new[] { (-12, 8, 28), (-18, -110, 15), (6, -190, 12) })
            s.Fill(Outline.Arch(across, sill, size, size * 1.7f), s.Light.LampsLit ? Lamp : Wood.Dark(0.5f));
    }

    static void Pillar(Easel s, float x, float top, float half)
    {
        // The points must run up the left side and then down the right to form one outline. With x
        // = 720 and half = 190 the top spans 530 to 910 and the foot 482.5 to 957.5.
        var outline = s.Jagged(new(x - half * 1.25f, 1930), new(x - half, top), 0.04f)
            .Concat(s.Jagged(new(x + half, top), new(x + half * 1.25f, 1930), 0.04f));
        s.RockFace(Outline.Through(outline), new(x - half * 1.4f, top, x + half * 1.4f, 1700), 0xA08C94);
        s.Oval(x, top + 4, half + 10, 20, s.Grass());
        for (var i = -2; i <= 2; i++)
            s.Bush(x + i * half * 0.46f, top + s.Any(30, 50), half * s.Any(0.2f, 0.3f));
    }

    static void CloudFloor(Easel s, float y, float size) => s.Live(t =>
    {
        var (lit, shaded) = s.CloudHues();
        var (edge, drift) = (s.Rolling(y, size * 0.4f, 700), size * 0.2f * Loop.Swing(t, s.Any()));
        List<(float X, float Y, float Radius)> puffs = [];
        // Neighbouring puffs overlap: the widest step is 1.1 sizes, while two of the smallest
        // radii add up to 1.2.
        for (var x = -60f; x < 1160; x += size * s.Any(0.6f, 1.1f))
            puffs.Add((x + drift, edge[x] + s.Any(0, size * 0.3f), size * s.Any(0.6f, 1.15f)));
        // Both washes share these limits so that puffs and strip have the same shade where they
        // meet.
        var (top, bottom) = (y - size * 1.2f, y + size * 2.6f);
        s.Wash(Outline.Discs(puffs), top, bottom, lit, shaded.Mix(s.Light.Zenith, 0.2f));
        s.Wash(edge.DownTo(y + 300), top, bottom, lit, shaded.Mix(s.Light.Zenith, 0.2f));
    });
}
