/*
 * Paints four wooded scenes on the Easel it is given: an avenue, a birch wood, a jungle and a mill
 * by a stream. Layers go from far to near, and clearings are left in the planting where the
 * subject will stand. TreeRows lays out the avenue in perspective, Birch draws one trunk with its
 * leaves, and Canopy and Vine supply the jungle's layers. Canopy leaves its depth set on the
 * easel, so the caller has to set Depth again before drawing at another distance. Seasons change
 * leaves, blossom and ground, with winter mostly passed on as a null hue.
 */
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Places among trees.</summary>
static class Woodlands
{
    public static void Avenue(Easel s)
    {
        const float Horizon = 1130;
        s.Sky(900, Horizon);
        s.Depth = 0.45f;
        s.Woods(new Ridge(_ => Horizon - 10), 110, 0.2f);
        s.Hill(new Ridge(_ => Horizon), s.Grass(), 0.12f);
        s.Depth = 0.2f;
        s.Chapel(556, Horizon + 4, 0.72f);
        s.Depth = 0;
        var gravel = s.Footpath();
        // The path narrows from 1000 wide at the bottom to 50 at the horizon, centred on 540 like
        // the rows of trees.
        s.Wash(Outline.Through(515, Horizon, 565, Horizon, 1040, 1930, 40, 1930), Horizon, 1920,
            gravel.Pale(0.4f), gravel.Dark(0.1f));
        using (s.At(540, Horizon))
            TreeRows(s);
        if (s.Subject(2) == 0)
            s.Bicycle(610, 1530, 1.25f);
        else
            s.Deer(570, 1490, 1.15f);
        s.Air();
    }

    /// <summary>
    /// Must be called inside a scope whose origin is the far end of the path, since offsets are
    /// multiples of near measured from there. At near = 0.5 the trees stand 300 to each side, 310
    /// down and 750 tall.
    /// </summary>
    static void TreeRows(Easel s)
    {
        // Null means bare trees. It passes through the ?. call below unchanged, and the scatter on
        // the ground falls back to Snow.
        var leaves = s.IsWinter ? (Hue?)null : s.Season == TimeOfYear.Spring ? Pink : s.Foliage();
        for (var near = 0.2f; near < 1.1f; near *= 1.36f)
        {
            s.Depth = 0.4f - near * 0.5f;
            s.Oval(0, near * 640, near * 620, near * 26, Shade.Fade(0.6f));
            foreach (var side in new[] { -1, 1 })
                s.Tree(side * near * 600, near * 620, near * 1500,
                    leaves?.Mix(s.Season == TimeOfYear.Spring ? White : Gold, s.Any(0, 0.35f)));
            // Of the six steps only those at about 0.37, 0.5 and 0.68 get lamps, leaving the
            // farthest and nearest trees without.
            if (near is > 0.3f and < 0.8f)
                s.Both(() => s.StreetLamp(near * 440, near * 700, near * 1.7f));
        }
        s.Depth = 0;
        for (var i = 0; i < 200; i++)
        {
            var near = s.Any(0.1f, 1);
            s.Oval(s.Any(-600, 600), near * 800, near * 12, near * 4.5f, (leaves ?? Snow).Pale(s.Any(0, 0.3f)));
        }
    }

    public static void Birches(Easel s)
    {
        s.Sky(900, 1150);
        s.Depth = 0.62f;
        s.Woods(s.Rolling(1120, 20), 380, 0.3f, gap: 0.16f);
        for (var row = 0; row < 3; row++)
        {
            var ground = s.Rolling(1160 + row * 130, 22);
            s.Hill(ground, s.Grass(), 0.55f - row * 0.27f);
            for (var x = s.Any(0, 60); x < 1100; x += s.Any(70, 130) + row * 60)
            {
                // Keeps a clearing around x = 590 that widens toward the viewer, with half-widths
                // of 60, 170 and 280, so trunks don't cover the deer or tent painted later.
                if (Abs(x - 590) > 60 + row * 110)
                    Birch(s, x, ground[x] + 40, 12 + row * 13);
            }
            // No fog after the last row, where the subject stands.
            if (row < 2)
                s.Fog(1180 + row * 120, 130, 0.4f);
        }
        s.Strew(new Ridge(_ => 1440), 260);
        if (s.Subject(2) == 0)
        {
            s.Deer(560, 1490, 1.6f, antlers: false);
            s.Deer(750, 1530, 0.9f, antlers: false);
        }
        else
            s.Tent(590, 1480, 1.15f);
        s.Depth = -0.08f;
        Birch(s, 90, 1860, 66);
        Birch(s, 1000, 1800, 54);
        s.Verge(1860);
        s.Air();
    }

    public static void Jungle(Easel s)
    {
        s.Sky(800, 1100);
        s.FarHill(s.Craggy(900, 100, 300), Teal, 0.66f);
        Canopy(s, 1080, 70, 0.5f);
        s.Fog(1120, 110);
        s.Depth = 0.12f;
        if (s.Subject(2) == 0)
            s.StepPyramid(620, 1290, 1.3f);
        else
        {
            s.RockFace("M330 1400L400 860 520 820 800 830 900 900 980 1400Z", new(330, 820, 980, 1400), 0x6E8890);
            s.Cascade(650, 815, 1330, 130);
            s.Crown(460, 850, 110, 56, Leaf, 24);
            s.Crown(830, 860, 110, 56, Leaf, 24);
        }
        // Comes after the pyramid or waterfall and before the palm; its crowns and dark band cover
        // the foot of the rock, which ends at 1400.
        Canopy(s, 1370, 110, 0.12f);
        s.Depth = 0.02f;
        s.Palm(1030, 1620, 860, -8);
        Canopy(s, 1620, 150, -0.2f);
        s.Depth = -0.2f;
        for (var vine = 0; vine < 7; vine++)
            Vine(s, vine < 4 ? vine * 60 : 740 + vine * 50, s.Any(260, 620));
        s.Depth = 0;
        // The branch has to come before the toucan that perches on it.
        s.Stroke("M-20 1400Q160 1330 420 1350M250 1344q60 40 130 50", Wood.Dark(0.4f), 22);
        s.Toucan(270, 1336, 1.35f);
        s.Ferns(60, 1960, 4.6f);
        s.Ferns(1020, 1970, 4.2f);
        for (var i = 0; i < 6; i++)
            s.Blossom(130 + i * 165, s.Any(1680, 1860), s.Any(26, 42), s.Pick(Coral, Red, Pink), Gold);
        s.Air();
    }

    public static void Millstream(Easel s)
    {
        const float Bank = 1380;
        s.Sky(820, 1100);
        var far = s.Rolling(1020, 50).Tilted(-120);
        s.FarHill(far, s.Grass().Mix(Teal, 0.4f), 0.52f);
        s.Woods(far, 70, 0.5f);
        var near = s.Rolling(1260, 20);
        s.Depth = 0.24f;
        s.Woods(near, 220, 0.25f);
        s.Hill(near, s.Grass(), 0.04f, Bank);
        s.Tree(980, 1330, 620);
        s.Smoke(800, 930, 60, 1.3f);
        s.House(680, Bank - 40, 2.65f, s.Pick(Cream, Sand, Stone.Pale(0.4f)), s.Pick(HousePainting.Tiles, Slate), 2);
        // The house stands 40 above the bank; this stone base fills the space down to the
        // waterline.
        s.Box(500, Bank - 40, 430, 40, Stone.Dark(0.2f));
        for (var x = 0; x < 380; x += 90)
            s.Bush(x, Bank - 4, s.Any(50, 80), s.IsWinter ? null : Cream);
        s.Bush(990, Bank, 100, s.IsWinter ? null : Pink);
        // The wheel, ripples and splash share x = 490 and have to be moved together.
        s.MillWheel(490, Bank - 110);
        s.Water(Bank, Teal.Mix(WaterPainting.Blue, 0.4f), 0.55f);
        s.Ripples(490, Bank + 14, 150);
        s.Splash(490, Bank, 60);
        s.Swan(760, 1560, 0.9f);
        s.LilyPads(820, 1740, 7);
        s.Reeds(100, 1960, 14);
        s.Air();
    }

    static void Birch(Easel s, float x, float foot, float girth)
    {
        using var scope = s.At(x, foot, turn: s.Any(-2.5f, 2.5f));
        // The trunk is 1950 tall and tapers to half its girth, so from the feet used here it runs
        // off the top of the picture.
        s.Poly(Snow, -girth / 2, 0, -girth / 4, -1950, girth / 4, -1950, girth / 2, 0);
        s.Poly(Shade, girth / 6, 0, girth / 12, -1950, girth / 4, -1950, girth / 2, 0);
        for (var y = -20f; y > -1900; y -= s.Any(30, 90))
            s.Oval(s.Any(-0.2f, 0.2f) * girth, y, girth * s.Any(0.1f, 0.24f), girth * 0.05f + 1, Navy.Fade(0.8f));
        s.Tuft(0, 8, girth * 1.6f, s.Grass().Dark(0.15f));
        for (var i = 0; i < 4; i++)
        {
            // The sign alternates, sending branches left and right in turn. Subtracting foot turns
            // a height in the picture into one relative to the scope: with foot = 1860, branches
            // end between -1820 and -1300 locally, which is 40 to 560 from the top.
            var (across, up) = (s.Any(50, 120) * (i % 2 * 2 - 1), s.Any(40, 560) - foot);
            s.Line(0, up + 130, across, up, Slate, 2 + girth / 12);
            var hue = s.Season == TimeOfYear.Spring ? 0xA4D468 : s.Foliage();
            for (var leaf = 0; leaf < (s.IsWinter ? 4 : 46); leaf++)
                s.Oval(across + s.Any(-55, 55) + s.Any(-55, 55), up + s.Any(-40, 40) + s.Any(-40, 40),
                    8 + girth / 5, 6 + girth / 7, hue.Pale(s.Any(-0.1f, 0.3f)));
        }
    }

    static void Canopy(Easel s, float y, float size, float depth)
    {
        s.Depth = depth;
        // The band goes first so that the crowns break up its straight upper edge.
        s.Fill(Outline.Band(y, 1930), Leaf.Dark(0.4f));
        for (var row = 0; row < 2; row++)
        {
            for (var x = s.Any(-40, 0); x < 1140; x += size * s.Any(1, 1.5f))
                s.Crown(x, y + size * (row + s.Any(-0.4f, 0.2f)), size, size * 0.7f,
                    s.Pick<Hue>(0x2F9058, 0x4CA84C, 0x1F8468), 24);
        }
    }

    static void Vine(Easel s, float x, float length) => s.Live(t =>
    {
        // Pivots just above the picture so the fixed end stays out of sight. Taking the phase from
        // x keeps vines from swinging together.
        using var scope = s.At(x, -10, turn: 1.5f * Loop.Swing(t, x / 400));
        s.Line(0, 0, 0, length, Leaf.Dark(0.4f), 4);
        for (var leaf = 0; leaf * 30 < length; leaf++)
        {
            // Leaves sit 30 apart, alternate sides and shrink downward. For a length of 300 the
            // scale goes from 1.3 to 0.64; the loop condition keeps it above 0.56.
            using (s.At(0, leaf * 30, 1.3f - leaf * 22 / length, 35, leaf % 2 == 0))
                s.Fill("M0 0Q24-26 62 0Q24 26 0 0Z", Leaf.Dark(s.Any(0, 0.3f)));
        }
    });
}
