/*
 * Paints terrace, pond and river scenes in which layers of hills, fog and water are set down from
 * far to near. Karsts sets Depth and then scatters towers through Karst, which reads that Depth
 * for its colour and for whether to add foliage; a direct call to Karst therefore needs Depth set
 * first. Volcano also reads Depth and, like SkyLanterns, is an extension on the easel that scenes
 * call as part of their own sequence. Heights are y values that grow downwards, so a foot is a
 * larger number than a top.
 */
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Terraces, water gardens and river country.</summary>
static class Gardens
{
    public static void Terraces(Easel s)
    {
        s.Sky(760, 1100);
        Karsts(s, 1130, 0.66f, 440);
        Karsts(s, 1200, 0.42f, 330);
        s.Fog(1160, 120);
        var crop = s.IsWinter ? Snow : s.Grass().Mix(Gold, 0.15f);
        var shape = s.Rolling(0, 20, 620);
        for (var step = 0; step < 15; step++)
        {
            // Steps go down from 1130 to about 1906, with gaps that grow by 4.2 each time, while
            // spread widens from 230 to 818.
            var (down, wobble, spread) = (1130 + step * 26 + step * step * 2.1f, s.Rolling(0, 7, 380), 230 + step * 42);
            // Each terrace is highest around x = 690, where the building stands, and drops by up
            // to 130 away from it. The shared shape is shifted by height so that neighbouring
            // edges are related but not identical, and is damped until down reaches 1500.
            var terrace = new Ridge(x =>
                down + 130 * (1 - Exp(-Pow((x - 690) / spread, 2))) + shape[x + down * 0.7f] * Min(1, down / 1500) + wobble[x]);
            s.Depth = 0.16f - step * 0.028f;
            // Steps 2, 6, 10 and 14 are flooded without calling Chance; the others have a 15%
            // chance.
            var flooded = step % 4 == 2 || s.Chance(0.15f);
            s.Wash(terrace.Body, terrace.Top, terrace.Top + 200,
                flooded ? [s.Light.Horizon.Glowing, s.Light.Sky.Mix(s.Light.Zenith, 0.4f).Glowing]
                    : [crop.Pale(step % 2 * 0.25f), crop.Dark(0.1f)]);
            // The dark line lies slightly below the edge and goes first, so the pale line after it
            // gives the terrace a lit lip.
            s.Stroke(terrace.Lowered(5 + step * 0.5f).Edge, Leaf.Dark(0.35f), 8 + step * 1.2f);
            s.Stroke(terrace.Edge, crop.Pale(0.35f), 4);
            for (var i = 0; step > 5 && i < 26; i++)
            {
                var x = s.Any(0, 1080);
                s.Tuft(x, terrace[x] + 30 + step * 2, 8 + step * 1.6f, Leaf);
            }
        }
        // The loop ends with Depth at about -0.23, so it is set again for the tree and building at
        // the top of the slope.
        s.Depth = 0.05f;
        s.Tree(860, 1210, 190);
        if (s.Subject(2) == 0)
            s.Pagoda(690, 1170, 1.1f);
        else
            s.Cabin(690, 1180, 0.85f);
        s.Bamboo(30, 2);
        s.Ferns(1040, 1960, 3.6f);
        s.Air();
    }

    public static void WaterGarden(Easel s)
    {
        const float Pond = 1350;
        s.Sky(820, 1200);
        s.Depth = 0.34f;
        s.Volcano(s.Any(470, 560), 660, 1260);
        s.Fog(1200, 110);
        var bank = s.Rolling(1270, 14);
        s.Depth = 0.3f;
        s.Woods(bank.Lowered(-20), 130, 0.3f);
        s.Hill(bank, s.Grass(), 0.06f, Pond);
        s.Pagoda(820, 1280, 1.2f);
        s.Tree(1030, 1330, 320);
        s.Tree(70, 1330, 380);
        for (var x = 0; x < 1100; x += 90)
        {
            // Leaves a gap for the bridge at x = 400: the bushes at 270, 360, 450 and 540 are
            // skipped.
            if (Abs(x - 400) > 170)
                s.Bush(x, Pond - 4, s.Any(45, 70), s.Season == TimeOfYear.Summer ? Pink : null);
        }
        s.Footbridge(400, Pond, 0.95f, Red);
        s.Water(Pond, Teal, 0.6f);
        if (!s.IsWinter)
        {
            s.LilyPads(170, 1660, 8);
            s.Live(t =>
            {
                for (var i = 0; i < 3; i++)
                    s.Fish(s.Any(560, 880), 1640 + i * 80, 1.1f, (i == 1 ? Gold : Coral).Fade(0.85f), t);
            });
        }
        if (s.Subject(2) == 1)
            s.Wader(860, 1570, 1.1f, White);
        s.Overhang(210);
        s.Air();
    }

    public static void River(Easel s)
    {
        const float Shore = 1220;
        s.Sky(760, Shore);
        Karsts(s, Shore, 0.72f, 560);
        s.Fog(Shore - 60, 160);
        // Fog is laid between the two ranges, so it veils the far one and leaves the nearer one
        // clear until the next fog.
        Karsts(s, Shore, 0.46f, 400);
        s.Fog(Shore, 110);
        s.Depth = 0.14f;
        Karst(s, 1010, Shore, 170, 700);
        Karst(s, 40, Shore, 150, 430);
        s.Pagoda(820, Shore - 20, 0.42f);
        s.Woods(new Ridge(_ => Shore - 14), 70, 0, 720);
        s.Water(Shore, Teal.Pale(0.1f), 0.6f);
        s.Junk(300, 1290, 0.4f);
        s.Junk(640, 1470, 1.35f);
        if (s.Light.LampsLit)
            s.SkyLanterns();
        s.LilyPads(860, 1750, 7);
        s.Bamboo(20, 3);
        s.Bamboo(90, -2);
        s.Air(hasTrees: false);
    }

    public static void Volcano(this Easel s, float x, float top, float foot)
    {
        // The cone is drawn 100 units high, so the scale follows from top and foot: 800 and 1240
        // give 4.4, and a base of 300 units becomes 1320 wide.
        using var scope = s.At(x, top, (foot - top) / 100);
        Outline cone = "M-150 100Q-56 66-13 2L-7 0 0 2 8 0 14 3Q56 66 150 100Z";
        s.Wash(cone, 20, 100, 0x5468A8, s.Light.Grade(Slate, s.Depth + 0.4f).Glowing);
        s.Inside(cone, () =>
        {
            s.Fill("M-50-2V36L-34 31-31 42-21 29-17 44-9 30-2 46 4 31 13 43 18 29 29 41 32 30 50 38V-2Z", Snow);
            s.Wash("M4-2L9 20 6 30 20 56 18 66 44 100H160V-2Z", 0, 100, Shade, Shade.Fade(0.2f));
        });
    }

    static void Karsts(Easel s, float foot, float depth, float height)
    {
        s.Depth = depth;
        // The last factor makes towers taller to the right, from 0.7 at x = 0 to 1.06 at 1080.
        for (var x = s.Any(-40, 60); x < 1160; x += s.Any(130, 240))
            Karst(s, x, foot, s.Any(90, 140), height * s.Any(0.5f, 1) * (0.7f + x / 3000));
    }

    static void Karst(Easel s, float x, float foot, float half, float height)
    {
        var (bumps, hue) = (s.Craggy(0, 16, 60), (Hue)0x3A8068);
        // The exponent of 3.2 gives a broad top and steep sides: about 90% of the rise is left
        // halfway out and 37% at a distance of half. The curve peaks at foot - height and settles
        // 30 below foot, before bumps, so its tails drop out of sight once cut at foot.
        var tower = new Ridge(at => foot + 30 - (height + 30) * Exp(-Pow(Abs(at - x) / half, 3.2f)) + bumps[at]);
        s.Wash(tower.DownTo(foot), foot - height, foot, hue, s.Light.Grade(hue, s.Depth + 0.3f).Glowing);
        s.Inside(tower.DownTo(foot), () =>
        {
            s.Wash($"M{x + 10} {foot - height - 30}q{half * 0.5f} {height * 0.3f} {half * 0.2f} {height + 30}h300V0Z",
                foot - height, foot, Shade, Shade.Fade(0));
            for (var i = 0; i < 16; i++)
                s.Oval(x + s.Any(-0.8f, 0.3f) * half, foot - height * s.Any(0.25f, 0.85f), s.Any(3, 8),
                    s.Any(20, 56), Stone.Fade(0.3f));
            // The Depth test limits foliage to near towers: of the depths used here, only the 0.14
            // set in River passes.
            for (var i = 0; s.Depth < 0.3f && i < 26; i++)
                s.Crown(x + s.Any(-1, 1) * half, foot - height * s.Any(0, 1), 34, 18, Leaf, 8);
        });
    }

    public static void SkyLanterns(this Easel s) => s.Live(t =>
    {
        for (var i = 0; i < 22; i++)
        {
            // Separate random phases for x and y let each lantern drift on its own. The scope ends
            // with each pass, so positions do not add up.
            using var scope = s.At(s.Any(160, 1040) + 8 * Loop.Swing(t, s.Any()),
                s.Any(150, 1020) + 16 * Loop.Swing(t, s.Any()), s.Any(0.35f, 1.1f));
            s.Glow(0, 0, 80, Lamp.Mix(Coral, 0.4f).Fade(0.55f));
            s.Wash("M-14 26L-22-16Q0-40 22-16L14 26Z", -30, 26, Coral.Mix(Gold, 0.4f).Glowing, Lamp.Pale(0.5f));
        }
    });
}
