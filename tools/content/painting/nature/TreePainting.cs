/*
 * Draws trees, bushes and boughs as extension methods on the easel, most in a scope scaled by
 * height / 100, so their paths are written for a plant 100 units tall. Crown supplies the leaf
 * mass for Tree and Bush, Frond the leaves for Palm, and Bough the bare winter branches of Tree.
 * Woods plants Pine and Tree along a Ridge. Within each plant the drawing order matters, as dark
 * shapes go down first and lighter ones cover part of them.
 */
using SkiaSharp;
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Trees, standing at x and y and as tall as asked.</summary>
static class TreePainting
{
    static readonly Hue Needles = 0x1F6650;
    static readonly Hue Bark = 0x5A3C32;

    /// <summary>
    /// Picks anew on each call. Tree keeps one result for its whole crown, while Overhang asks
    /// again for each leaf and gets a mixture.
    /// </summary>
    public static Hue Foliage(this Easel s) => s.Season switch
    {
        TimeOfYear.Spring => s.Pick<Hue>(0xF7A8C4, 0xFBC6D6, 0x86C860, 0xF490B4),
        TimeOfYear.Summer => s.Pick<Hue>(0x3F9A4E, 0x5CAE4A, 0x2F8858, 0x7ABA48),
        TimeOfYear.Autumn => s.Pick<Hue>(0xE8762E, 0xF4AE34, 0xD2482E, 0xEE9230),
        _ => s.Pick<Hue>(0xE4EEFA, 0xD4E2F4),
    };

    public static void Pine(this Easel s, float x, float y, float height)
    {
        using var scope = s.At(x, y, height / 100);
        // Detail follows the height asked for: 60 gives three tiers, 200 gives five and 300 gives
        // eight.
        var (hue, tiers, girth) = (Needles.Mix(Leaf, s.Any(0, 0.4f)), height < 70 ? 3 : height < 300 ? 5 : 8, s.Any(20, 26));
        s.Box(-2, -20, 4, 24, Bark);
        // Runs from the lowest, widest tier upwards, so each tier overlaps the one beneath.
        for (var tier = tiers; tier >= 1; tier--)
        {
            // With five tiers the lowest has the full girth and its hem at -10; the top one has
            // about 0.3 of the girth and its hem at -82.
            var (half, hem) = (girth * (0.12f + 0.88f * tier / tiers), -100 + 90f * tier / tiers);
            // The limit of -100 keeps the pine to its height: the top of five tiers would
            // otherwise reach -116.
            var (tip, notch) = (Max(-100, hem - 170f / tiers), 14f / tiers);
            s.Fill($"M0 {tip}Q{-half * 0.4f} {hem - notch * 2} {-half} {hem}l{half * 0.35f} {-notch * 0.3f}l{half * 0.1f} {notch}"
                + $"L0 {hem}L{half * 0.5f} {hem + notch * 0.8f}l{half * 0.12f} {-notch}L{half} {hem}"
                + $"Q{half * 0.4f} {hem - notch * 2} 0 {tip}Z",
                hue.Dark(0.28f));
            // Covers the left part of the tier in the plain hue and leaves the dark shape showing
            // as the shaded right side.
            s.Fill($"M0 {tip}Q{-half * 0.4f} {hem - notch * 2} {-half} {hem}l{half * 0.5f} {-notch * 0.5f}"
                + $"L{half * 0.15f} {hem - notch}Z", hue);
            if (s.IsWinter)
                s.Fill($"M0 {tip}Q{-half * 0.4f} {hem - notch * 2} {-half} {hem}"
                    + $"Q0 {hem - notch * 2.6f} {half * 0.7f} {hem - notch}Z", Snow);
        }
    }

    public static void Tree(this Easel s, float x, float y, float height, Hue? leaves = null)
    {
        using var scope = s.At(x, y, height / 100);
        s.Oval(10, 1, 30, 3.5f, Shade);
        s.Fill("M-5 1Q-2-18-3-34L-17-54-15-55-1-42 0-66H2L3-44 17-58 19-57 4-33Q3-16 6 1Z", Bark);
        // Passing leaves keeps the crown even in winter; only a tree without them goes bare.
        if (s.IsWinter && leaves == null)
        {
            s.Bough(0, -34, -90, 22, 3, height > 150 ? 5 : 3);
            return;
        }
        var hue = leaves ?? s.Foliage();
        // Tall trees get more and therefore smaller puffs, as a few big discs would look coarse at
        // that size.
        s.Crown(1, -64, 34, 28, hue, height > 400 ? 170 : height > 170 ? 36 : 9);
    }

    /// <summary>A mass of leaves in three tones.</summary>
    public static void Crown(this Easel s, float x, float y, float across, float down, Hue hue, int puffs = 14)
    {
        using var scope = s.At(x, y);
        // Fills the gaps that the scattered puffs may leave.
        s.Oval(0, 0, across * 0.9f, down * 0.9f, hue.Dark(0.24f));
        (Hue, float, float)[] tones = [(hue.Dark(0.24f), 0, 1), (hue, 0.17f, 0.78f), (hue.Pale(0.26f), 0.42f, 0.44f)];
        // Each lighter tone covers a smaller area, moved further up and to the left, which makes
        // the crown look lit from there.
        foreach (var (tone, shift, reach) in tones)
        {
            for (var i = 0; i < puffs; i++)
            {
                // A turn of 2.4 radians, close to the golden angle, with the square root for
                // distance spreads the puffs evenly, without rows or a crowded centre.
                var (angle, far) = (i * 2.4f, reach * Sqrt((i + 0.5f) / puffs));
                // Dividing by the root of the count keeps the covered area about the same: four
                // times the puffs have half the radius.
                var radius = (across + down) * 0.72f / Sqrt(puffs) * s.Any(0.7f, 1.1f) * Sqrt(reach) * reach;
                s.Disc((Cos(angle) * far * 0.9f - shift * 0.8f) * across, (Sin(angle) * far * 0.9f - shift) * down,
                    radius, tone.Pale(s.Any(-0.03f, 0.08f)));
            }
        }
        // Fine specks are for crowns of more than 20 puffs, so small trees and bushes go without.
        for (var i = 0; puffs > 20 && i < 50; i++)
            s.Oval(s.Any(-0.85f, 0.7f) * across, s.Any(-0.85f, 0.6f) * down, across * 0.03f, across * 0.02f,
                hue.Pale(s.Any(0.1f, 0.5f)));
    }

    public static void Bush(this Easel s, float x, float y, float size, Hue? flowers = null)
    {
        using var scope = s.At(x, y, size / 100);
        s.Crown(0, -34, 70, 40, s.IsWinter ? Snow : s.Season == TimeOfYear.Autumn ? s.Foliage() : Leaf, 18);
        // Runs only when a flower colour is given. The sum of two random offsets gathers the
        // flowers near the middle of the bush.
        for (var i = 0; flowers is { } hue && i < 26; i++)
            s.Disc(s.Any(-36, 36) + s.Any(-36, 36), s.Any(-70, -10), s.Any(4, 8), hue.Pale(s.Any(0, 0.4f)));
    }

    /// <summary>Trees along a ridge; the share of pines among them runs from 0 to 1.</summary>
    public static void Woods(this Easel s, Ridge ridge, float height, float pines = 1, float from = -30,
        float to = 1110, float gap = 0.26f)
    {
        using var scope = s.At();
        // Spacing follows height: at 100 and the default gap, trees stand 13 to 39 apart. Height
        // and gap must be above 0, or x never reaches the end.
        for (var x = from; x < to; x += height * gap * s.Any(0.5f, 1.5f))
        {
            // The foot goes 8 to 30% of the height below the ridge, so that no trunk floats above
            // a slope.
            var (y, tall) = (ridge[x] + height * s.Any(0.08f, 0.3f), height * s.Any(0.7f, 1.2f));
            if (s.Chance(pines))
                s.Pine(x, y, tall);
            else
                s.Tree(x, y, tall * 0.8f);
        }
    }

    public static void Cypress(this Easel s, float x, float y, float height)
    {
        using var scope = s.At(x, y, height / 100);
        s.Oval(12, 0, 16, 2, Shade);
        s.Fill("M0 1C-15-4-12-50 0-100C12-50 15-4 0 1Z", Needles.Dark(0.25f));
        s.Fill("M-2 0C-15-6-12-50 0-100C3-70-1-60 2-46S-2-24-2 0Z", Needles.Mix(Leaf, 0.5f));
    }

    public static void Palm(this Easel s, float x, float y, float height, float lean)
    {
        using var scope = s.At(x, y, height / 100);
        s.Fill($"M-3.5 0Q{lean * 0.1f - 2} -55 {lean - 1.6f} -100h3.2Q{lean * 0.1f + 3} -55 3.5 0Z", Wood);
        // Bark rings follow the trunk's curve, worked out from its control point: halfway along,
        // they sit at 0.3 of the lean and 52.5 up. Reshaping the trunk means changing this formula
        // too.
        for (var along = 0.06f; along < 1; along += 0.06f)
        {
            var (across, up) = (lean * along * (0.2f + 0.8f * along), -along * (110 - 10 * along));
            s.Line(across - 1.6f, up, across + 2, up + 0.7f, Bark.Fade(0.5f), 0.6f);
        }
        s.Live(t =>
        {
            for (var i = 0; i < 10; i++)
            {
                // Pairs share a base angle, from 38 down to -66. Later fronds are lighter and lie
                // over the darker ones.
                using (s.At(lean, -100, s.Any(0.36f, 0.48f), 38 - i / 2 * 26 + s.Any(-7, 7) + 2.5f * Loop.Swing(t, i * 0.13f),
                    i % 2 == 0))
                    s.Frond(Leaf.Dark(0.3f - i * 0.035f));
            }
            // The nuts come after the fronds to cover the point where they meet.
            s.Disc(lean - 2, -97, 2.6f, Bark);
            s.Disc(lean + 2.5f, -96.5f, 2.6f, Bark);
        });
    }

    /// <summary>A feathery leaf, 100 long, that arches out to the right.</summary>
    public static void Frond(this Easel s, Hue hue)
    {
        List<SKPoint> upper = [];
        List<SKPoint> lower = [];
        for (var i = 0; i <= 14; i++)
        {
            var (x, breadth) = (i * 7f, Sin(PI * (i + 1) / 15.5f));
            // The rib rises to 16.8 at x = 42, is level with its start again at 84 and droops
            // beyond that.
            var y = x * (x - 84) / 105;
            // Each step adds a point near the rib and one further out, and this zigzag makes the
            // feathery edge.
            upper.AddRange([new(x, y - 2), new(x + 9, y - 7 * breadth + x * 0.06f)]);
            lower.AddRange([new(x, y + 2), new(x + 7, y + 22 * breadth)]);
        }
        // The lower edge is reversed so that the outline runs out along the top and back
        // underneath without crossing itself.
        s.Fill(Outline.Through(upper.Concat(Enumerable.Reverse(lower))), hue);
    }

    public static void Acacia(this Easel s, float x, float y, float height)
    {
        using var scope = s.At(x, y, height / 100);
        s.Fill("M-4 0Q0-25-6-42L-40-78H-36L-8-54-10-84H-7L-2-48 10-60 14-86H17L14-62 44-76 45-74 3-40Q6-20 4 0Z", Bark);
        foreach (var (across, up, reach) in new[] { (-38, -78, 26), (42, -77, 24), (-14, -90, 32), (20, -91, 28) })
        {
            // Each pad is a stack of thin ovals, every one half a unit higher and a little lighter
            // than the last.
            for (var i = 0; i < 16; i++)
                s.Oval(across + s.Any(-0.8f, 0.8f) * reach, up + 3 - i * 0.5f, reach * 0.4f, 3,
                    ((Hue)0x56782F).Dark(0.36f - i * 0.026f));
        }
    }

    public static void Cactus(this Easel s, float x, float y, float height)
    {
        using var scope = s.At(x, y, height / 100);
        var (left, right) = (s.Any(-52, -34), s.Any(-62, -42));
        // Kept in one string, so the light stroke follows exactly the same limbs as the wide dark
        // one below it.
        var limbs = $"M0 0V-94M0 {left}h-10q-10 0-10-10v-18M0 {right}h10q10 0 10-10v-14";
        s.Oval(18, 4, 28, 3, Shade);
        s.Stroke(limbs, 0x2C6E52, 12);
        using (s.At(-2))
            s.Stroke(limbs, 0x54A068, 5);
    }

    /// <summary>A bough in leaf or blossom that reaches in from the upper right.</summary>
    public static void Overhang(this Easel s, float y) => s.Live(t =>
    {
        using var scope = s.At(1110, y, 1.25f, Loop.Swing(t));
        s.Depth = -0.05f;
        s.Stroke("M0 0Q-110 50-210 60", Bark, 17);
        s.Stroke("M-210 60Q-320 70-440 140M-110 42Q-170 130-260 190M-170 56Q-250-10-350-10M-30 14Q-50 130-110 220", Bark, 7);
        (int, int)[] twigs =
        [
            (-430, 135), (-350, 92), (-270, 70), (-250, 180), (-180, 125), (-340, -10),
            (-250, 6), (-105, 210), (-55, 115), (-120, 40), (-30, 10),
        ];
        foreach (var (x, down) in twigs)
        {
            // Winter leaves the twigs bare.
            for (var i = 0; i < (s.IsWinter ? 0 : 9); i++)
            {
                using var sprig = s.At(x + s.Any(-42, 42), down + s.Any(-36, 36), s.Any(0.7f, 1.2f), s.Any(0, 360));
                if (s.Season == TimeOfYear.Spring)
                    s.Blossom(0, 0, 15, Pink.Pale(s.Any(0, 0.7f)), Red.Pale(0.3f));
                else
                    s.Fill("M0 0Q20-20 48 0Q20 20 0 0Z", s.Foliage());
            }
        }
    });

    static void Bough(this Easel s, float x, float y, float angle, float length, float width, int forks)
    {
        // The angle is in degrees and -90 points straight up, since y grows downwards.
        var (endX, endY) = (x + Cos(angle * PI / 180) * length, y + Sin(angle * PI / 180) * length);
        s.Line(x, y, endX, endY, Bark, width);
        if (forks <= 1)
            s.Disc(endX, endY, 5, Snow.Fade(0.4f));
        // Each end splits in two with one fork fewer, and the recursion stops at 0. Three forks
        // make 15 lines and five make 63, so every further fork about doubles the work.
        for (var side = -1; forks > 0 && side <= 1; side += 2)
            s.Bough(endX, endY, angle + side * s.Any(18, 44), length * 0.72f, width * 0.66f, forks - 1);
    }
}
