/*
 * Draws vehicles onto an Easel, one extension method to a vehicle, from path strings and simple
 * shapes in the vehicle's own coordinates. Each method opens a scope with At, which places, scales
 * and sometimes turns what is drawn until the scope is disposed. Later shapes cover earlier ones,
 * so the order of the calls is part of the picture. Moving parts are drawn in a Live callback from
 * its time t, through Loop.Swing or Loop.Age.
 */
using SkiaSharp;
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Ways to travel by land and air.</summary>
static class VehiclePainting
{
    public static void Balloon(this Easel s, float x, float y, float scale) => s.Live(t =>
    {
        var offset = s.Any();
        // Both swings start from the same offset, 0.25 apart, so the sideways and vertical drifts
        // keep step with each other. Only the vertical drift grows with scale.
        using var scope = s.At(x + 8 * Loop.Swing(t, offset), y + 14 * scale * Loop.Swing(t, offset + 0.25f), scale);
        var (first, second) = (s.Pick(Brights), s.Pick(Cream, White));
        // Outlines the envelope at a given half-width, with the same top and mouth heights at any
        // width. For 100 the mouth runs from -20 to 20 at y 122, and the arc spans -100 to 100 and
        // rises 98 above y -10.
        string Gore(float half) => $"M{-half * 0.2f} 122C{-half * 0.5f} 80 {-half} 46 {-half} -10A{half} 98 0 0 1 {half} -10"
            + $"C{half} 46 {half * 0.5f} 80 {half * 0.2f} 122Z";
        s.Stroke("M-19 122L-13 156M19 122L13 156", Wood.Dark(0.4f), 2);
        // The widest shape goes first and each narrower one covers its middle, which leaves curved
        // stripes in alternating colours. In the reverse order the widest would hide the others.
        foreach (var (index, half) in new[] { 100, 82, 54, 19 }.Index())
            s.Fill(Gore(half), index % 2 == 0 ? first : second);
        s.Wash(Gore(100), new(-10, -20), new SKPoint(100, 20), Shade.Fade(0), Shade.Fade(1.6f));
        s.Glow(0, 104, 120, Lamp.Fade(s.Light.Darkness * (0.8f + 0.2f * Loop.Swing(t * 3))));
        s.Box(-22, 118, 44, 9, first.Dark(0.3f), 3);
        s.Oval(0, 139, 4, 8, Lamp);
        s.Box(-16, 154, 32, 25, Wood, 5);
        s.Box(-18, 152, 36, 6, Wood.Dark(0.3f), 3);
    });

    public static void Train(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        var (engine, coach) = (s.Pick(Teal.Dark(0.2f), Navy, Red), s.Pick(Red, Teal, Coral));
        // Five coaches, at 96, 258, 420, 582 and 744. A coach is 152 wide on a pitch of 162, and
        // its navy underframe starts 14 to its left to bridge the gap; the first one thus begins
        // at 82, the back of the engine's cab.
        for (var left = 96; left < 900; left += 162)
        {
            s.Box(left, -70, 152, 56, coach, 4);
            s.Box(left, -66, 152, 26, Cream);
            s.Box(left - 4, -78, 160, 12, s.IsWinter ? Snow : Slate, 6);
            s.Box(left - 14, -22, 170, 7, Navy);
            for (var pane = 0; pane < 5; pane++)
                s.Box(left + 10 + pane * 28, -61, 19, 17, s.Light.LampsLit ? Lamp : 0x34507A, 3);
        }
        s.Box(-76, -66, 110, 44, engine, 18);
        s.Box(24, -88, 58, 68, engine, 3);
        s.Box(36, -78, 28, 24, Lamp, 3);
        s.Fill("M16-96h74v9H16ZM-60-64l-7-36h28l-7 36ZM-78-26H84v12H-78L-100 0h24Z", Navy);
        s.Stroke("M-34-65v42M0-65v42M-17-66v-8", Gold, 5);
        s.Glow(-82, -48, 80, Lamp.Fade(0.3f + s.Light.Darkness * 0.6f));
        s.Disc(-79, -48, 7, Lamp);
        // Integer division picks the coach and the remainder picks the axle: wheels 0 and 1 stand
        // at 124 and 220, wheels 2 and 3 at 286 and 382. Ten wheels serve five coaches, so this
        // count must change with the loop above.
        for (var wheel = 0; wheel < 10; wheel++)
            s.Disc(124 + wheel / 2 * 162 + wheel % 2 * 96, -9, 10, Navy);
        s.Live(t =>
        {
            for (var i = 0; i < 20; i++)
            {
                // Twenty puffs share one cycle, spaced by i / 20f. With age the height grows by
                // its square root and the drift by its 1.5th power, so smoke climbs first and
                // trails back later: at age 0.25 a puff is at x 8 with radius 24. Opacity rises
                // over the first 0.04 of age and is zero at 1, which hides the jump back to the
                // funnel.
                var age = Loop.Age(t, i / 20f);
                s.Disc(-52 + 480 * age * Sqrt(age), -104 - 130 * Sqrt(age) + s.Any(-24, 24) * age,
                    10 + age * 56, Snow.Fade(0.9f * (1 - age) * Min(1, age * 25)));
            }
        });
        for (var wheel = -44; wheel < 70; wheel += 46)
        {
            s.Disc(wheel, -18, 19, Navy);
            s.Ring(wheel, -18, 12, 12, Red, 4);
        }
        // Drawn after the wheels so that the rod lies over them, from the first hub's x to the
        // last.
        s.Line(-44, -13, 48, -13, Cream, 4);
    }

    public static void Camper(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        var paint = s.Pick(Teal.Pale(0.15f), Coral, Gold);
        s.Oval(14, 0, 160, 12, Shade.Fade(1.5f));
        s.Box(-40, -172, 74, 28, Wood, 5);
        s.Box(40, -164, 56, 20, Red, 9);
        s.Fill("M-134-24V-80Q-126-144-90-146H108Q134-146 134-112V-24Z", Cream);
        s.Fill("M-135-82H135V-22H-135Z", paint);
        s.Fill("M-120-90Q-114-130-92-132H-62V-90ZM-50-132H0V-90H-50ZM12-132H62V-90H12ZM74-132h34q12 0 12 14v28H74Z",
            s.Light.LampsLit ? Lamp : 0x4A7CA8);
        s.Stroke("M-56-82v54M6-82v54M-14-70h12", Shade, 3);
        s.Box(-142, -30, 284, 11, White, 5);
        s.Oval(-132, -60, 6, 11, Lamp);
        // The wheel is written out for x = 80 only, and Both repeats it on the other side, so a
        // change here affects the pair.
        s.Both(() =>
        {
            s.Disc(80, -20, 25, Navy);
            s.Disc(80, -20, 12, Cream);
        });
    }

    public static void CableCar(this Easel s, float x, float y)
    {
        using var scope = s.At(x, y);
        s.Stroke("M-1200 420L1200-420M-1200 436L1200-404", Navy, 3);
        s.Live(t =>
        {
            // The cable passes through the origin and stays outside Live, so the cabin rocks about
            // its grip while the cable keeps still.
            using var cabin = s.At(0, 0, 1.25f, 3 * Loop.Swing(t));
            s.Stroke("M-22 8L22-8M0 0q22 30 0 66", Navy, 8);
            s.Box(-66, 66, 132, 124, Red, 26);
            s.Box(-52, 58, 104, 16, Cream, 8);
            for (var pane = -56; pane < 50; pane += 39)
                s.Box(pane, 88, 34, 46, s.Light.LampsLit ? Lamp : 0xBFE4F4, 8);
            s.Box(-66, 148, 132, 9, Cream);
        });
    }

    public static void Seaplane(this Easel s, float x, float y, float scale) => s.Live(t =>
    {
        using var scope = s.At(x, y + 12 * Loop.Swing(t), scale, 6 + 2 * Loop.Swing(t, 0.25f));
        s.Wash(Outline.Through(130, -8, 620, -22, 620, 10, 130, -2), new(130, 0), new SKPoint(620, 0),
            White.Fade(0.6f), White.Fade(0));
        s.Stroke("M-60 20L-66 58M0 20L8 58M-40 10L-56-40M0 10L14-40", Navy, 4);
        s.Fill("M-104-14Q-80-26-60-24L-44-42H10L24-22 104-14 124-56H144L140-2Q20 30-70 26Q-104 22-104-14Z", Gold);
        s.Fill("M-52-22L-40-37H-18V-22ZM-12-37H6L15-22H-12Z", Navy);
        s.Stroke("M-98 2Q20 6 136-8", Red, 7);
        s.Oval(-14, -45, 62, 8, Red);
        s.Fill("M-110 54H60Q10 78-70 74Q-104 70-110 54Z", Cream);
        // Abs keeps the blur of the propeller from shrinking below its radius of 26 when the swing
        // turns negative.
        s.Oval(-110, 0, 4, 26 + 20 * Abs(Loop.Swing(t * 9)), White.Fade(0.7f));
    });

    public static void Airship(this Easel s, float x, float y, float scale) => s.Live(t =>
    {
        using var scope = s.At(x, y + 14 * Loop.Swing(t), scale, 3 + Loop.Swing(t, 0.25f));
        Outline hull = "M-260 0C-260-130 120-130 270 0C120 130-260 130-260 0Z";
        s.Fill("M150-50L230-120H280L250 0 280 120H230L150 50Z", Red);
        s.Stroke("M-120 80L-90 140M-20 90V140M80 76L50 140", Navy, 3);
        s.Wash(hull, -80, 110, Cream, Cream, Sand.Dark(0.25f));
        // The red bands start at y -110, while the hull's curve reaches only about -97, so they
        // must be cut off at its outline.
        s.Inside(hull, () =>
        {
            s.Stroke("M-260 0C-200-70 120-70 270 0C120 70-200 70-260 0H270", Shade.Fade(0.6f), 3);
            s.Stroke("M-190-110q-36 110 0 220M110-110q26 110 0 220", Red, 24);
        });
        s.Fill("M-120 134H80Q76 186 40 186H-76Q-112 180-120 134Z", Teal);
        for (var port = -80; port < 60; port += 30)
            s.Disc(port, 156, 8, Lamp);
        s.Oval(92, 156, 4, 12 + 20 * Abs(Loop.Swing(t * 7)), Navy.Fade(0.7f));
    });

    public static void Tram(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        var paint = s.Pick(Gold, Red, Teal);
        s.Oval(0, 0, 130, 16, Shade.Fade(1.6f));
        s.Stroke("M0-290L-34-340 0-386 34-340ZM-30-386h60", Navy, 4);
        s.Box(-84, -30, 168, 30, Navy, 6);
        s.Box(-104, -270, 208, 150, Cream, 22);
        s.Box(-108, -136, 216, 112, paint, 16);
        s.Fill("M-116-256Q-100-296 0-298T116-256Z", s.IsWinter ? Snow : paint.Dark(0.25f));
        foreach (var (left, width) in new[] { (-92, 44), (-40, 80), (48, 44) })
            s.Box(left, -238, width, 88, s.Light.LampsLit ? Lamp : 0x4A7CA8, 9);
        s.Box(-108, -124, 216, 7, Cream);
        s.Glow(0, -80, 110, Lamp.Fade(s.Light.Darkness));
        s.Disc(0, -80, 21, Cream);
        s.Disc(0, -80, 15, Lamp);
        s.Box(-116, -38, 232, 13, Slate, 6);
    }

    public static void Bicycle(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        s.Oval(10, 0, 160, 10, Shade);
        s.Both(() =>
        {
            s.Stroke("M34-58h112M90-114v112M50-98l80 80M50-18l80-80", Slate, 1.5f);
            s.Ring(90, -58, 56, 56, Navy, 7);
        });
        s.Stroke("M-90-58L-58-176M-64-150Q-40-70 14-56H90L40-136M14-56L46-156", s.Pick(Teal, Red), 8);
        s.Stroke("M-58-176q6-18 36-14M30-160h36M14-56l-10 24h-12", Navy, 8);
        // The flowers come before the basket, which then covers the feet of their stalks.
        for (var i = 0; i < 6; i++)
            s.Stalk(-104, -150, 44 + i % 2 * 22, i * 14 - 40, Brights[i].Pale(0.3f), isSpike: false);
        s.Poly(Wood.Pale(0.2f), -140, -170, -68, -170, -76, -122, -130, -122);
    }

    public static void Kite(this Easel s, float x, float y) => s.Live(t =>
    {
        using var scope = s.At(x + 16 * Loop.Swing(t), y + 10 * Loop.Swing(t * 2), 1, 20 + 6 * Loop.Swing(t));
        s.Stroke("M0 0Q-40 500-500 1200", Cream.Fade(0.7f), 2);
        // The sway grows from 6 to 36 along the tail and lags 0.15 more at each bow, so a wave
        // runs down it. Each scope closes before the next bow, which is therefore placed from the
        // kite and not from its neighbour. Brights needs at least seven entries.
        for (var bow = 1; bow < 7; bow++)
        {
            using (s.At(bow * 6 * Loop.Swing(t * 2, -bow * 0.15f), 90 + bow * 30))
                s.Poly(Brights[bow], -12, -7, 12, 7, 12, -7, -12, 7);
        }
        s.Poly(Coral, 0, -66, 54, 0, 0, 100, -54, 0);
        // The corners are listed out of order on purpose: the outline crosses itself at the origin
        // and fills only the upper right and lower left quarters, leaving Coral in the other two.
        s.Poly(Gold, 0, -66, 54, 0, -54, 0, 0, 100);
    });
}
