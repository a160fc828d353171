/*
 * Shapes land for an Easel: rolling and craggy ridges, hills, fog, mountain ranges, rocks and
 * winding paths. Ridge makers return a height function of x, and FarHill and Hill fill from that
 * line downwards. Range builds its chain from Peak, which joins two Flank lines and then adds
 * snow, shade, gullies and mist inside that outline. Jagged supplies the broken lines for flanks,
 * shaded edges and gullies. FarHill and Hill set the easel's depth and leave it set, so their
 * order also decides how later work is painted.
 */
using SkiaSharp;
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Hills, mountains and rocks.</summary>
static class LandPainting
{
    /// <summary>
    /// Colour of open ground for the season, with winter as the fallback. Hill compares the red and
    /// green parts of the hue it is given, so a new value here can change the colour of its shadow.
    /// </summary>
    public static Hue Grass(this Easel s) => s.Season switch
    {
        TimeOfYear.Spring => 0x8ECB5C,
        TimeOfYear.Summer => 0x66B24E,
        TimeOfYear.Autumn => 0xE8B044,
        _ => 0xE9F1FC,
    };

    public static Hue Footpath(this Easel s) => s.IsWinter ? 0xC4D4EE : Sand;

    public static Ridge Rolling(this Easel s, float y, float swell, float length = 900)
    {
        // The phases are drawn once, outside the function, so the ridge gives the same height each
        // time it is asked for the same x. The two waves together stray at most 1.35 * swell from
        // y.
        var (first, second) = (s.Any(0, Tau), s.Any(0, Tau));
        return new Ridge(x => y + swell * (Sin(x / length * Tau + first) + 0.35f * Sin(x / length * 2.1f * Tau + second)));
    }

    public static Ridge Craggy(this Easel s, float y, float swell, float length = 260)
    {
        // Heights between neighbouring knots are blended in a straight line, and the index wraps
        // at 64. Array positions cannot be negative, so the added 5, 20 and 40 leave room for x
        // left of the sheet. The third layer runs out first, at x = -40 / 9 * length, about -1156
        // for the default length.
        var knots = Enumerable.Range(0, 64).Select(_ => s.Any(-1, 1)).ToArray();
        float Noise(float at) => float.Lerp(knots[(int)at % 64], knots[((int)at + 1) % 64], at % 1);
        return new Ridge(x =>
            y + swell * (Noise(x / length + 5) + 0.35f * Noise(x / length * 3.1f + 20) + 0.1f * Noise(x / length * 9 + 40)));
    }

    /// <summary>Distant land whose foot is lost in the mist.</summary>
    public static void FarHill(this Easel s, Ridge ridge, Hue hue, float depth, float bottom = Easel.Height)
    {
        // The wash turns to the hue graded 0.28 deeper over 380 units, which is what dissolves the
        // foot of the hill.
        s.Depth = depth;
        s.Wash(ridge.DownTo(bottom), ridge.Top, ridge.Top + 380, hue, s.Light.Grade(hue, depth + 0.28f).Glowing);
    }

    /// <summary>Nearer land, with light along its crest.</summary>
    public static void Hill(this Easel s, Ridge ridge, Hue hue, float depth, float bottom = Easel.Height)
    {
        s.Depth = depth;
        // Winter is tested first. Otherwise a hue with more red than green gets a red-brown
        // shadow: autumn grass has E8 against B0 and takes it, while summer has 66 against B2 and
        // takes the green one.
        Hue shadow = s.IsWinter ? 0x7F9BE0 : hue.R > hue.G ? 0xA4442C : 0x146450;
        // The whole shape is filled with a paler hue first, and the main wash then starts slightly
        // lower, so a thin bright strip is left along the crest.
        s.Fill(ridge.DownTo(bottom), hue.Pale(0.3f));
        s.Wash(ridge.Lowered(7).Tilted(8).DownTo(bottom), ridge.Top, ridge.Top + 520, hue, hue.Mix(shadow, 0.45f));
    }

    public static void Fog(this Easel s, float y, float height, float strength = 0.6f)
    {
        var haze = s.Light.Haze.Mix(s.Light.Horizon, 0.4f).Glowing;
        // Here height is the reach on each side, so the band is twice as tall. It is strongest at
        // y and clear at both edges, which leaves no visible border.
        s.Wash(Outline.Band(y - height, y + height), y - height, y + height, haze.Fade(0), haze.Fade(strength), haze.Fade(0));
    }

    /// <summary>A chain of peaks across the sheet, with the highest at x.</summary>
    public static void Range(this Easel s, float x, float top, float foot, float depth)
    {
        using var scope = s.At();
        var rise = foot - top;
        // The row behind is painted first and deeper, with a cap of 0.85. Its peaks reach 50 to 72
        // percent of the full rise, so the main one stands above them.
        s.Depth = Min(0.85f, depth + 0.25f);
        for (var at = s.Any(-80, 60); at < 1200; at += s.Any(220, 330))
            s.Peak(at, foot - rise * s.Any(0.5f, 0.72f), foot, rise * s.Any(0.7f, 0.95f));
        s.Depth = depth;
        s.Peak(x, top, foot, rise * s.Any(0.85f, 1.1f));
        // The two side peaks follow the main one and overlap its flanks. They reach at most 66
        // percent of its rise.
        foreach (var side in new[] { -1, 1 })
            s.Peak(x + side * rise * s.Any(0.55f, 0.8f), foot - rise * s.Any(0.45f, 0.66f), foot, rise * 0.7f);
    }

    public static void Peak(this Easel s, float x, float top, float foot, float spread)
    {
        using var scope = s.At(x, top);
        var rise = foot - top;
        // Both flanks start at the summit, which is the origin here, so the left one is reversed
        // to run from foot to summit before the right one continues down. Each holds 17 points, as
        // does the spine below, and the gully loop uses one index for all three, so their split
        // counts must change together.
        var (left, right) = (s.Flank(-spread, rise), s.Flank(spread, rise));
        var body = Outline.Through(Enumerable.Reverse(left).Concat(right));
        Hue rock = 0x8490C0;
        s.Fill(body, rock);
        s.Inside(body, () =>
        {
            s.SnowCap(spread, rise * (s.IsWinter ? 0.68f : s.Season == TimeOfYear.Summer ? 0.3f : 0.42f), rise * 0.09f);
            var spine = s.Jagged(default, new(s.Any(-0.2f, 0.25f) * spread, rise), 0.26f);
            // The two added points lie far to the right, so the shape covers everything right of
            // the spine. The clip cuts it back to the mountain.
            s.Fill(Outline.Through(spine.Concat([new(spread * 2, rise), new(spread, -20)])), ((Hue)0x24389C).Fade(0.4f));
            for (var i = 2; i < left.Count - 2; i += s.Count(1, 3))
            {
                s.Gully(left[i], rise * s.Any(0.2f, 0.42f), 0.25f, Shade);
                s.Gully(spine[i], rise * s.Any(0.15f, 0.35f), -0.55f, Shade.Fade(0.7f));
                s.Gully(spine[i + 1], rise * s.Any(0.12f, 0.3f), 0.6f, Snow.Fade(0.16f));
                s.Gully(right[i], rise * s.Any(0.15f, 0.3f), -0.2f, Snow.Fade(0.13f));
            }
            var mist = s.Light.Grade(rock, s.Depth + 0.5f).Glowing;
            s.Wash(Outline.Box(-spread, 0, spread * 2, rise), rise * 0.4f, rise, mist.Fade(0), mist.Fade(0.9f));
        });
    }

    /// <summary>A broken line between two points.</summary>
    public static List<SKPoint> Jagged(this Easel s, SKPoint from, SKPoint to, float roughness, int splits = 4)
    {
        // Each level bends the middle of a segment and splits both halves, while the end points
        // stay fixed. The number of points is 2 to the power of splits, plus 1: four splits give
        // 17.
        if (splits == 0)
            return [from, to];
        var reach = SKPoint.Distance(from, to) * roughness;
        // The shift is in proportion to the segment's length, so deeper levels add ever smaller
        // breaks. Vertical shifts are held to 0.3 of the sideways ones.
        var middle = new SKPoint((from.X + to.X) / 2 + s.Any(-reach, reach), (from.Y + to.Y) / 2 + s.Any(-reach, reach) * 0.3f);
        // The second half begins with the point that ends the first, so that one is skipped.
        return [.. s.Jagged(from, middle, roughness, splits - 1), .. s.Jagged(middle, to, roughness, splits - 1).Skip(1)];
    }

    public static void Rock(this Easel s, float x, float y, float size, Hue? hue = null)
    {
        // The shape is drawn for size 100, where it is 164 wide; size 40 gives about 66.
        using var scope = s.At(x, y, size / 100);
        var (rock, peak, shoulder) = (hue ?? 0x8F93A6, s.Any(-30, 10), s.Any(-62, -40));
        s.Poly(rock, -80, 0, -64, shoulder + 8, peak, -78, 44, shoulder - 8, 78, -18, 84, 0, 10, 8);
        // The dark side and the pale top reuse the corners of the full shape, so the faces meet at
        // the same random peak and shoulder.
        s.Poly(rock.Dark(0.3f), peak, -78, 44, shoulder - 8, 78, -18, 84, 0, 10, 8, 18, -36);
        s.Poly(s.IsWinter ? Snow : rock.Pale(0.3f), -64, shoulder + 8, peak, -78, 18, -44, -22, -40);
    }

    /// <summary>A wall of rock with ledges and cracks inside any outline.</summary>
    public static void RockFace(this Easel s, Outline shape, SKRect bounds, Hue rock)
    {
        using var scope = s.At();
        s.Wash(shape, bounds.Top, bounds.Bottom, rock, rock.Dark(0.35f));
        s.Inside(shape, () =>
        {
            // One facet for every 5500 square units: bounds of 550 by 100 give ten. Even ones are
            // shadows, odd ones highlights. Bounds are not taken from the shape, so the caller has
            // to pass a rectangle that covers it.
            for (var i = 0; i < bounds.Width * bounds.Height / 5500; i++)
            {
                var (x, y) = (s.Any(bounds.Left - 30, bounds.Right), s.Any(bounds.Top - 60, bounds.Bottom));
                var (wide, tall) = (s.Any(25, 80), s.Any(80, 260));
                var hue = i % 2 == 0 ? Shade.Fade(0.75f) : rock.Pale(0.4f).Fade(0.3f);
                s.Poly(hue, x, y, x + wide, y + s.Any(-14, 22), x + wide * 0.8f, y + tall * 0.6f, x + wide * 0.3f, y + tall);
            }
        });
    }

    /// <summary>A path that winds from a far point down to the bottom of the sheet.</summary>
    public static void Trail(this Easel s, float x, float y, float endX, float width, Hue hue)
    {
        var (bend, bends) = (s.Any(90, 150) * s.Pick(-1, 1), s.Any(1.2f, 1.7f));
        // One point on an edge of the path, with step from 0 to 50 and side -1 or 1. The path is
        // 12 wide at the far end and 12 + 1.2 * width at the near end, so 400 gives 492. The bend
        // is not zero at the last step, so the path ends near endX and not exactly on it.
        SKPoint Side(int step, int side)
        {
            var along = step / 50f;
            var middle = float.Lerp(x, endX, along) + bend * Sin(Pow(along, 0.8f) * Tau * bends) * (0.25f + along);
            return new(middle + side * (12 + width * along * along + width * along * 0.2f) / 2,
                y + (1930 - y) * Pow(along, 1.6f));
        }
        var steps = Enumerable.Range(0, 51).ToList();
        // Runs down one edge and back up the other, which is why the second pass counts from 50 to
        // 0.
        var shape = Outline.Through(steps.Select(step => Side(step, -1)).Concat(steps.Select(step => Side(50 - step, 1))));
        s.Wash(shape, y, Easel.Height, hue, hue.Dark(0.18f));
    }

    static void SnowCap(this Easel s, float spread, float line, float fringe)
    {
        using var scope = s.At();
        // The list starts with two corners above the summit, then the lower edge is added from
        // left to right. Fringe must be above zero, since it sets the step of the loop.
        List<SKPoint> edge = [new(spread, -10), new(-spread, -10)];
        for (var x = -spread; x < spread; x += fringe * s.Any(0.2f, 0.9f))
        {
            // Tongues of snow run down the slope, so they lean away from the summit.
            var tongue = fringe * (edge.Count % 2 == 0 ? 2 * Pow(s.Any(), 2) : -s.Any(0, 0.7f));
            edge.Add(new(x + tongue * x / line * 0.6f, line + tongue - Abs(x) * 0.15f + fringe * 0.6f * Sin(x / fringe)));
        }
        // A smaller depth than the rock's sets the snow apart from the mountain under it.
        s.Depth *= 0.55f;
        s.Fill(Outline.Through(edge), White);
    }

    static List<SKPoint> Flank(this Easel s, float spread, float rise)
    {
        // At 48 percent of the way down, the flank is only 34 to 48 percent of the way out, so the
        // upper slope is steeper and the foot spreads. A negative spread gives the left side.
        var shoulder = new SKPoint(spread * s.Any(0.34f, 0.48f), rise * 0.48f);
        return [.. s.Jagged(default, shoulder, 0.16f, 3), .. s.Jagged(shoulder, new(spread, rise), 0.16f, 3).Skip(1)];
    }

    static void Gully(this Easel s, SKPoint from, float length, float lean, Hue hue)
    {
        // The sign of lean gives the usual direction, but the random factor can turn the tip back
        // by up to 0.6 of it. One outer point at 45 percent of the length then widens the jagged
        // line into a sliver.
        var end = from + new SKPoint(length * lean * s.Any(-0.6f, 1), length);
        var side = s.Jagged(from, end, 0.18f, 2);
        s.Fill(Outline.Through(side.Append(from + new SKPoint(length * lean * 1.2f, length * 0.45f))), hue);
    }
}
