/*
 * Draws buildings and fairground rides onto an Easel, mostly within an At scope whose origin is
 * the middle of the ground line. Shapes go from back to front, so walls hide the feet of domes and
 * roofs hide the tops of poles. The private helpers at the end draw the shared parts: Dome and
 * PointedArch open a scope inside the caller's, so their scales multiply, while StripedRoof draws
 * directly in the caller's coordinates. Windows and doorways take the lamp colour when the easel's
 * light says lamps are lit.
 */
using SkiaSharp;
using static Postcard.Content.Paints;

namespace Postcard.Content;

/// <summary>Palaces, towers and the attractions of a fair, each standing on the origin.</summary>
static class WonderPainting
{
    public static void DomedPalace(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        // Wall and dome are picked as a pair, so only these three combinations occur.
        var (wall, dome) = s.Pick<(Hue, Hue)>((0xFFF6E8, 0x22A8B0), (0xF4BCA4, 0xFFF4E4), (0xFFF6E8, Gold));
        var inside = s.Light.LampsLit ? Lamp : wall.Dark(0.45f);
        // The wall is drawn later and covers the bottom of this drum, so the order must stay.
        s.Dome(0, -270, 1.3f, wall, dome);
        s.Both(() =>
        {
            s.Dome(180, -200, 0.56f, wall, dome);
            s.Box(90, -204, 170, 180, wall.Dark(0.07f));
            // Two rows of two: the remainder gives the column, at x 138 or 214, and the integer
            // quotient the row, at y -44 or -124.
            for (var bay = 0; bay < 4; bay++)
                s.PointedArch(138 + bay % 2 * 76, -44 - bay / 2 * 80, 0.46f, inside);
            s.Poly(wall.Dark(0.1f), 322, -24, 330, -380, 356, -380, 364, -24);
            s.Poly(Shade, 348, -24, 346, -380, 356, -380, 364, -24);
            s.Stroke("M320-140h46M322-260h42M324-376h38", wall.Dark(0.2f), 9);
            s.Dome(343, -380, 0.24f, wall, dome);
        });
        s.Box(-96, -276, 192, 252, wall);
        s.Stroke("M-80-28V-258H80V-28", dome.Dark(0.1f), 7);
        s.PointedArch(0, -26, 1.5f, wall.Dark(0.2f));
        s.PointedArch(0, -26, 0.95f, inside);
        s.Box(-500, -28, 1000, 28, wall.Dark(0.12f));
    }

    public static void ClockTower(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        s.Box(-64, -440, 128, 440, Sand);
        s.Box(36, -440, 28, 440, Shade);
        s.Fill("M-78-436Q-30-480-22-540H22Q30-480 78-436ZM-28-570L0-660 28-570Z", s.IsWinter ? Snow : Teal);
        s.Box(-20, -572, 40, 34, Sand);
        s.Fill(Outline.Arch(0, -540, 16, 26), Navy);
        s.Disc(0, -366, 48, Wood);
        s.Disc(0, -366, 41, s.Light.LampsLit ? Lamp : White);
        s.Stroke("M0-396v30l20 10", Navy, 5);
        s.Window(0, -260, 26, 44, 1);
        s.Fill(Outline.Arch(0, 0, 76, 150), Navy);
    }

    public static void StepPyramid(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        Hue stone = 0xD8C49C;
        for (var tier = 0; tier < 7; tier++)
        {
            // Each tier is 46 high and 33 narrower per side than the one below. Tier 0 has a
            // half-width of 300 and tier 6 has 102, with its top at -322. The stairs and the
            // temple are fixed to that height, so they must move if the tiers change.
            var (half, top) = (300 - tier * 33, -46 - tier * 46);
            s.Poly(stone.Dark(tier % 2 * 0.08f), -half, top + 46, 12 - half, top, half - 12, top, half, top + 46);
            s.Poly(Shade, half * 0.62f, top + 46, half * 0.6f, top, half - 12, top, half, top + 46);
            s.Box(10 - half, top + 7, half * 2 - 20, 5, Shade);
            // Stands on the ledge, which runs from half - 33 to half - 12, on a random side. The
            // next tier is drawn over the part that reaches behind it.
            s.Bush(s.Pick(-1, 1) * (half - 20), top + 6, 24);
        }
        s.Poly(stone.Pale(0.35f), -70, 0, -34, -322, 34, -322, 70, 0);
        // The steps shrink by 1.1 per side as they rise 12, from a half-width of 54 to 26.5, to
        // keep within the narrowing ramp.
        for (var step = 0; step < 26; step++)
            s.Line(-54 + step * 1.1f, -6 - step * 12, 54 - step * 1.1f, -6 - step * 12, Shade, 3);
        s.Box(-66, -396, 132, 74, stone);
        s.Box(-76, -412, 152, 20, Coral.Mix(stone, 0.4f));
        s.Box(-18, -376, 36, 54, s.Light.LampsLit ? Lamp : Navy);
    }

    public static void BigTop(this Easel s, float x, float y, float scale, Hue stripe)
    {
        using var scope = s.At(x, y, scale);
        s.Oval(20, 0, 260, 18, Shade);
        // The panels are 38 apart but 38.5 wide; the slight overlap keeps gaps from showing
        // between them.
        for (var i = 0; i < 11; i++)
            s.Box(i * 38 - 209, -150, 38.5f, 150, i % 2 == 0 ? stripe.Dark(0.1f) : Cream.Dark(0.1f));
        s.Fill("M0-150Q-10-50-70 0H70Q10-50 0-150Z", s.Light.LampsLit ? Lamp : Navy);
        s.StripedRoof(-150, stripe);
    }

    public static void Carousel(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        s.Glow(0, -130, 340, Lamp.Fade(s.Light.Darkness * 0.8f));
        s.Box(-44, -250, 88, 230, Teal);
        s.Box(-240, -26, 480, 30, Red, 10);
        s.Box(-240, -26, 480, 9, Gold, 4);
        s.Live(t =>
        {
            for (var horse = 0; horse < 4; horse++)
            {
                s.Line(horse * 116 - 174, -26, horse * 116 - 174, -250, Gold, 6);
                // The pole is drawn before this scope opens, so it stands still while the horse
                // rides up and down. The scope ends with each round of the loop, and the phase of
                // 0.5 per horse sets neighbours apart.
                using var ride = s.At(horse * 116 - 174, -100 + 16 * Loop.Swing(t * 2, horse * 0.5f));
                s.Stroke("M-24 8l-22 10 6 18M26 8l14 18 14 6", White, 8);
                s.Stroke("M-22-54q16 12 12 30M36-12q20-2 18 22", Brights[horse], 9);
                s.Fill("M-54-34L-34-60Q-16-52-12-22H26Q46-16 36 14H-26Q-38-6-34-30L-48-24Z", White);
                s.Box(-8, -25, 28, 20, Brights[horse], 7);
            }
        });
        s.StripedRoof(-250, Coral);
    }

    public static void MillWheel(this Easel s, float x, float y) => s.Live(t =>
    {
        for (var spoke = 0; spoke < 12; spoke++)
        {
            // Twelve spokes stand 30 degrees apart. When t grows by 1 the wheel turns 60 degrees,
            // two whole gaps, and looks the same as before; a factor of t that is not whole would
            // lose that match.
            using var scope = s.At(x, y, turn: (spoke + t * 2) * 30);
            s.Line(0, 0, 0, -128, Wood.Dark(0.2f), 9);
            s.Box(-15, -148, 30, 30, Wood.Dark(0.35f), 3);
        }
        s.Ring(x, y, 122, 122, Wood, 16);
        s.Ring(x, y, 70, 70, Wood, 8);
        s.Disc(x, y, 20, Navy);
    });

    /// <summary>
    /// Eleven panels of 44 run from -242 to 242 and meet at a peak 170 above the eaves. Each ends
    /// in a scallop hanging below the eaves, with a lamp at its middle.
    /// </summary>
    static void StripedRoof(this Easel s, float eaves, Hue stripe)
    {
        for (var i = 0; i < 11; i++)
        {
            var left = i * 44 - 242;
            // The right edge uses the same formula with left + 44, so it coincides with the left
            // edge of the next panel.
            s.Fill($"M0 {eaves - 170}Q{left * 0.35f} {eaves - 60} {left} {eaves}a22 24 0 0 0 44 0"
                + $"Q{(left + 44) * 0.35f} {eaves - 60} 0 {eaves - 170}Z",
                i % 2 == 0 ? stripe : Cream);
            s.Disc(left + 22, eaves + 2, 6, Lamp);
        }
        s.Flag(0, eaves - 166, Gold);
    }

    static void Dome(this Easel s, float x, float y, float scale, Hue drum, Hue hue)
    {
        using var scope = s.At(x, y, scale);
        s.Box(-64, -40, 128, 44, drum.Dark(0.1f));
        // The spire goes first so that the tip of the dome covers its foot.
        s.Line(0, -190, 0, -240, Gold, 5);
        s.Wash("M-64-38C-120-110-50-160 0-200C50-160 120-110 64-38Z", new(-50, -140), new SKPoint(90, -70),
            hue.Pale(0.25f), hue.Dark(0.25f));
        s.Stroke("M-24-40Q-50-120 0-198Q50-120 24-40", Shade.Fade(0.5f), 2);
    }

    /// <summary>
    /// The origin is the middle of the sill, and the arch is 84 wide and 140 high before scaling.
    /// </summary>
    static void PointedArch(this Easel s, float x, float y, float scale, Hue hue)
    {
        using var scope = s.At(x, y, scale);
        s.Fill("M-42 0V-80Q-42-116 0-140Q42-116 42-80V0Z", hue);
    }
}
