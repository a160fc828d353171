/*
 * Paints boats as extension methods on an Easel. Callers give a position and a scale, and the
 * drawing is mainly a closure handed to Afloat, written in local units where y 0 is the waterline
 * and negative y is up. Paint order is depth: sails and cabins go down first, and the hull follows
 * to cover their lower ends. Colours that depend on the hour are read from s.Light.
 */
using SkiaSharp;
using static Postcard.Content.Paints;

namespace Postcard.Content;

/// <summary>Boats, with the origin on the waterline.</summary>
static class BoatPainting
{
    public static void Sailboat(this Easel s, float x, float y, float scale) => s.Afloat(x, y, scale, 100, () =>
    {
        // Picked once and kept, so the stripes on the white sail match the smaller sail.
        var hue = s.Pick(Coral, Gold, Red, Teal);
        s.Fill("M6-268Q96-150 104-48L6-42Z", White);
        // The stripes run to x 120 but the sail ends at 104, so the same outline serves as a clip
        // to trim them.
        s.Inside("M6-268Q96-150 104-48L6-42Z", () => s.Stroke("M0-96l120-10M0-124l120-10", hue, 12));
        s.Fill("M-6-240Q-80-140-104-40Q-50-56-8-44Q-24-140-6-240Z", hue);
        s.Line(0, -28, 0, -280, Wood.Dark(0.3f), 5);
        s.Poly(Red, 0, -282, 30, -274, 0, -266);
        s.Fill("M-120-34Q0-22 108-30L90 2H-76Q-104-10-120-34Z", Navy.Mix(Teal, 0.3f));
        s.Stroke("M-116-32Q0-21 106-28", Cream, 5);
    });

    public static void FishingBoat(this Easel s, float x, float y, float scale) => s.Afloat(x, y, scale, 130, () =>
    {
        var hull = s.Pick(Red, Teal, 0x2C62B0);
        s.Stroke("M-44-50V-210L-140-70M-44-210L50-136M-44-160H-72", Wood.Dark(0.3f), 3.5f);
        s.Poly(Gold, -44, -212, -12, -202, -44, -192);
        s.Box(52, -154, 20, 36, Gold);
        s.Box(-6, -122, 96, 84, White);
        s.Box(-16, -130, 116, 11, hull.Dark(0.2f), 4);
        s.Window(18, -96, 22, 24, 1);
        s.Window(60, -96, 22, 24, 1);
        s.Fill("M-150-74Q-40-36 136-50Q134-14 116 2H-104Q-136-24-150-74Z", hull);
        s.Stroke("M-148-72Q-40-36 134-50", Cream, 8);
        s.Fill("M-116-10H126L116 2H-104Z", Navy);
        // Gives three fenders, at x -60, 2 and 64; the next would be 126, past the limit.
        for (var fender = -60; fender < 100; fender += 62)
            s.Ring(fender, -28, 9, 9, Cream, 5);
    });

    public static void Canoe(this Easel s, float x, float y, float scale) => s.Afloat(x, y, scale, 140, () =>
    {
        s.Oval(0, -30, 140, 15, Wood.Dark(0.25f));
        s.Box(30, -62, 44, 40, Teal, 12);
        s.Line(-86, -74, 10, -20, Wood.Pale(0.3f), 6);
        s.Line(-108, -86, -78, -70, Wood.Pale(0.3f), 16);
        // Painted after the oval, the box and the paddle so that it hides their lower parts and
        // they seem to sit inside.
        s.Fill("M-156-54Q-110-22 0-22T156-54Q170-6 110 2H-110Q-170-6-156-54Z", Red);
        s.Stroke("M-156-54Q-110-22 0-22T156-54", Cream, 5);
        s.Line(120, -38, 120, -96, Navy, 3);
        s.Glow(120, -100, 60, Lamp.Fade(s.Light.Darkness));
        s.Box(112, -112, 16, 22, Lamp, 5);
    });

    public static void TallShip(this Easel s, float x, float y, float scale) => s.Afloat(x, y, scale, 190, () =>
    {
        s.Stroke("M-290-112L-100-350L10-430L120-330L196-90M-290-112L-170-66", Wood.Dark(0.4f), 2.5f);
        s.Fill("M-276-120L-116-320Q-160-210-140-116Z", Cream.Dark(0.08f));
        // Each rig has its own scope, disposed at the end of the pass, so offsets and sizes do not
        // add up from mast to mast. Scaling is about the foot at y -50: the middle mast tops out
        // at -460, the one at 120 near -370.
        foreach (var (mast, size) in new[] { (120, 0.78f), (10, 1f), (-100, 0.84f) })
        {
            using var rig = s.At(mast, -50, size);
            s.Line(0, 0, 0, -410, Wood.Dark(0.3f), 7);
            s.Poly(Red, 0, -412, 48, -402, 0, -390);
            foreach (var (top, half, tall) in new[] { (-365, 40, 76), (-280, 56, 100), (-170, 70, 124) })
            {
                // Relative steps that must cancel out to close the sail. With half 40 and tall 76
                // the head is 80 wide, the foot is 92 (6 more on either side), and the last curve
                // returns to the starting corner.
                s.Wash($"M{-half} {top}h{half * 2}q-18 {tall / 2} 6 {tall}q{-half} -24 {-half * 2 - 12} 0"
                    + $"q-22 {-tall / 2} 6 {-tall}Z",
                    new(-half, 0), new SKPoint(half, 0), White, Cream, Sand.Dark(0.12f));
                s.Line(-half - 6, top, half + 6, top, Wood.Dark(0.3f), 4);
            }
        }
        s.Fill("M-206-82Q-60-44 110-62V-90L204-98Q196-30 164 2H-140Q-186-26-206-82Z", Wood.Dark(0.35f));
        s.Stroke("M-190-56Q0-22 192-50", Gold, 13);
        // The squared term lifts the ports towards the ends to follow the curved hull: y is about
        // -38 at x -4 and about -45 at x -130.
        for (var port = -130; port < 170; port += 42)
            s.Disc(port, -38 - port * port / 2400f, 4, s.Light.LampsLit ? Lamp : Navy);
    });

    public static void Junk(this Easel s, float x, float y, float scale) => s.Afloat(x, y, scale, 150, () =>
    {
        // The side masts come before the full-size one at 0, so the large sail overlaps them.
        foreach (var (mast, size) in new[] { (-104, 0.62f), (120, 0.5f), (0, 1f) })
        {
            using var rig = s.At(mast, -66, size);
            s.Fill("M-30-10L-34-210 30-290Q66-262 84-214Q108-170 110-120Q122-70 112-14Z", Coral.Mix(Red, 0.5f));
            s.Stroke("M-34-210L30-290M-33-164L84-214M-32-112L110-120M-31-62L116-66M-30-10L112-14M0 30V-290", Wood.Dark(0.5f), 4);
        }
        s.Box(10, -72, 110, 40, Wood, 8);
        for (var pane = 28; pane < 110; pane += 26)
            s.Box(pane, -62, 14, 16, Lamp);
        s.Fill("M-176-62Q-40-18 110-42L178-78Q164-20 126 2H-110Q-150-18-176-62Z", Wood.Dark(0.45f));
        s.Stroke("M-176-62Q-40-18 110-42L178-78", Gold, 4);
    });

    public static void Steamer(this Easel s, float x, float y, float scale)
    {
        // The smoke goes first to lie behind the funnel. Its scope closes before Afloat, which
        // receives the same position and scale itself.
        using (s.At(x, y, scale))
            s.Smoke(26, -176, 120, 1.2f);
        s.Afloat(x, y, scale, 190, () =>
        {
            s.Poly(Red, 4, -110, 10, -176, 46, -176, 44, -110);
            s.Box(9, -178, 38, 16, Navy);
            s.Box(-96, -120, 190, 40, White, 8);
            s.Box(-136, -86, 290, 44, White, 8);
            // One loop fills two rows: panes 0 to 9 run from x -120 to 123 on the lower deck, and
            // 10 to 15 from x -82 to 53 on the upper one.
            for (var pane = 0; pane < 16; pane++)
                s.Box(pane < 10 ? pane * 27 - 120 : pane * 27 - 352, pane < 10 ? -76 : -110, 17, 16,
                    s.Light.LampsLit ? Lamp : Slate, 4);
            s.Fill("M-212-60Q-100-42 196-48Q194-12 172 2H-166Z", Navy);
            s.Stroke("M-210-59Q-100-42 194-48", Gold, 5);
            s.Box(-170, -7, 346, 9, Red, 4);
        });
    }
}
